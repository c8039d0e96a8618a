/*
 * Switches the tip bulb on and off, and turns a touch on it into a demonstration throw in free
 * throws only. The hiding is a step to be called once per frame, with its progress kept in
 * m_TipBulbTimer between calls.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class HUDManager
{
    private bool m_HidingTip;
    private float m_TipBulbTimer;
    private static readonly Vector3 s_TipScale = new(1.2f, 1.2f, 1);

    /// <summary>Free throws: the tip bulb is out until the level's first goal.</summary>
    public void ShowTipIcons(bool show)
    {
        // With either object missing nothing changes, TipBulbShowing included.
        if (TipBulb == null || m_TipVid == null) return;
        TipBulbShowing = show;
        TipBulb.SetActive(show);
        m_TipVid.SetActive(false);
    }

    private void HideTipBulb()
    {
        // Runs from 0 to 1 in a quarter of a second: frames of 0.1 s give 0.4, 0.8, then 1 by the
        // cap.
        m_TipBulbTimer = MathF.Min(m_TipBulbTimer + Time.DeltaTime * 4f, 1f);
        if (TipBulb != null) TipBulb.Transform.LocalScale = Vector3.Lerp(s_TipScale, Vector3.Zero, m_TipBulbTimer);
        if (m_TipBulbTimer < 1f) return;
        TipBulb?.SetActive(false);
        m_TipVid?.SetActive(false);
        // Full size returns only after the bulb is inactive; ShowTipIcons sets no scale, so
        // without this the next bulb would appear at size zero.
        if (TipBulb != null) TipBulb.Transform.LocalScale = s_TipScale;
        if (m_TipVid != null) m_TipVid.Transform.LocalScale = new Vector3(1.2f);
        m_TipBulbTimer = 0;
        m_HidingTip = false;
    }

    /// <summary>A touch on the bulb: the level starts again with the standard ball, which throws itself with the level's scoring force.</summary>
    public void ShowReplay()
    {
        var run = KavroManager.Instance;
        if (run.CurrentMode != KavroManager.GameMode.FreeThrows) return;
        AudioManager.Instance.Play(AudioManager.GameAudio.Bubble, 2f);
        LerpButtonManager.Instance.Set(LerpButtonManager.Button.TipBulb);
        if (m_CountdownParticles != null && TipBulb != null)
        {
            m_CountdownParticles.Transform.Position = TipBulb.Transform.Position;
            m_CountdownParticles.Play();
        }
        run.PrepareDemonstration();
        TransitionManager.Instance.Restart();
        Reset();
        run.Ball?.GetComponent<RubberScript>()?.HandleReplay();
    }
}
