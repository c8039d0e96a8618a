using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Free throws: the tip bulb under the rating, out until the level's first goal. A touch on it
/// replays the level's demonstration throw; the bulb turns while the ball waits to throw itself.
/// The demonstration's goal is the game's, not the player's: it scores nothing, and a moment
/// later the ball is back on its spot for the player's own throw, with the bulb out again.
/// </summary>
internal sealed class FreeThrowTip
{
    private static readonly Vector3 s_TipScale = new(1.2f, 1.2f, 1);

    private readonly GoalBursts m_Bursts;
    private GameObject? m_TipVid;
    /// <summary>How long the demonstration's ball is watched after it went in.</summary>
    public const float DEMONSTRATION_WATCHED = 0.8f;

    private bool m_HidingTip;
    private float m_TipBulbTimer;
    private float m_DemonstrationTimer = -1;

    /// <summary>The bulb asked for the demonstration that is (or was last) thrown on this level.</summary>
    public bool Demonstrating { get; private set; }

    public FreeThrowTip(GoalBursts bursts) => m_Bursts = bursts;

    public GameObject? TipBulb { get; private set; }
    /// <summary>Whether the bulb was last shown (<see cref="ShowTipIcons"/>).</summary>
    public bool TipBulbShowing { get; private set; }

    public void Find(Scene scene)
    {
        TipBulb = scene.Find("/CONSTANTS/HUD/MAIN_HUD/Tip/TipBulb");
        m_TipVid = scene.Find("/CONSTANTS/HUD/MAIN_HUD/Tip/TipVid");
    }

    /// <summary>On the second row, after the lives counter's place.</summary>
    public void Place(HudRow row)
    {
        if (TipBulb?.Transform.Parent is { } tip) tip.Position = new Vector3(row.LivesX + HudLayout.TIP_OFFSET, row.Y - HudLayout.SECOND_ROW, -7);
    }

    public void ShowTipIcons(bool show)
    {
        if (TipBulb == null || m_TipVid == null) return;
        TipBulbShowing = show;
        TipBulb.SetActive(show);
        m_TipVid.SetActive(false);
    }

    /// <summary>A free-throw level starts: the bulb upright and out.</summary>
    public void ResetForLevel()
    {
        if (TipBulb != null) TipBulb.Transform.LocalRotation = Quaternion.Identity;
        Demonstrating = false;
        ShowTipIcons(true);
    }

    /// <summary>A free throw went in: the bulb shrinks away.</summary>
    public void StartHiding() => m_HidingTip = true;

    /// <summary>The demonstration went in: it is watched a moment, then the level is the player's again.</summary>
    public void DemonstrationScored()
    {
        Demonstrating = false;
        m_DemonstrationTimer = 0;
    }

    public void DemonstrationStep()
    {
        if (m_DemonstrationTimer < 0) return;
        m_DemonstrationTimer += Time.DeltaTime;
        if (m_DemonstrationTimer < DEMONSTRATION_WATCHED) return;
        m_DemonstrationTimer = -1;
        TransitionManager.Instance.Reload();
        ResetForLevel();
    }

    public void HideStep()
    {
        if (!m_HidingTip) return;
        m_TipBulbTimer = MathF.Min(m_TipBulbTimer + Time.DeltaTime * 4f, 1f);
        if (TipBulb != null) TipBulb.Transform.LocalScale = Vector3.Lerp(s_TipScale, Vector3.Zero, m_TipBulbTimer);
        if (m_TipBulbTimer < 1f) return;
        TipBulb?.SetActive(false);
        m_TipVid?.SetActive(false);
        if (TipBulb != null) TipBulb.Transform.LocalScale = s_TipScale;
        if (m_TipVid != null) m_TipVid.Transform.LocalScale = new Vector3(1.2f);
        m_TipBulbTimer = 0;
        m_HidingTip = false;
    }

    /// <summary>A touch on the bulb (free throws only): it pops and the level starts again with its demonstration.</summary>
    public void Replay(KavroManager run)
    {
        if (run.CurrentMode != KavroManager.GameMode.FreeThrows) return;
        Pop();
        run.StartDemonstration();
        // After the level's restart, which puts the tip back as a fresh level has it.
        Demonstrating = true;
    }

    private void Pop()
    {
        AudioManager.Instance.Play(AudioManager.GameAudio.Bubble, 2f);
        LerpButtonManager.Instance.Set(LerpButtonManager.Button.TipBulb);
        if (TipBulb != null) m_Bursts.Countdown(TipBulb.Transform.Position);
    }

    /// <summary>The ball waits <paramref name="waited"/> seconds before its demonstration throw: the bulb turns meanwhile.</summary>
    public void TurnWhileWaiting(float waited)
    {
        if (TipBulb != null) TipBulb.Transform.Rotation *= Rotations.Euler(0, 0, -1f / waited);
    }
}
