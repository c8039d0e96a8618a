using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The keyboard's and the gamepad's aim on the play field: a row of dots from the ball along the
/// aim, four while aiming and up to ten as the strength builds. Made from "Prefabs/AimCue" the
/// first time it shows.
/// </summary>
public sealed class AimCue
{
    public const string TEMPLATE = "Prefabs/AimCue";
    private const int DOTS = 10;
    private const int AIMING_DOTS = 4;
    private const float FIRST = 1.4f;
    private const float SPACING = 0.75f;
    /// <summary>Just in front of the ball's plane, toward the camera.</summary>
    private const float DEPTH = RubberScript.PLAY_DEPTH - 0.8f;

    private GameObject? m_Root;
    private readonly GameObject?[] m_Dots = new GameObject?[DOTS];
    private bool m_Missing;
    private int m_Shown = -1;

    public bool Visible => m_Root != null && m_Root.IsAlive && m_Root.ActiveSelf;

    /// <summary>Dots shown now (0 while hidden).</summary>
    public int DotsShown => Visible ? Math.Max(m_Shown, 0) : 0;

    public void Hide()
    {
        if (Visible) m_Root!.SetActive(false);
    }

    /// <param name="degrees">The aim, counter-clockwise from the right.</param>
    /// <param name="strength">0 to 1 while the strength builds, negative while only aiming.</param>
    public void Show(Vector3 ball, float degrees, float strength)
    {
        if (!Make()) return;
        if (!m_Root!.ActiveSelf) m_Root.SetActive(true);
        float radians = degrees * MathF.PI / 180f;
        var along = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        int shown = strength < 0 ? AIMING_DOTS : AIMING_DOTS + (int)MathF.Round((DOTS - AIMING_DOTS) * Math.Clamp(strength, 0f, 1f));
        for (int i = 0; i < DOTS; i++)
        {
            var dot = m_Dots[i];
            if (dot == null) continue;
            var at = new Vector2(ball.X, ball.Y) + along * (FIRST + SPACING * i);
            dot.Transform.Position = new Vector3(at.X, at.Y, DEPTH);
            if (shown != m_Shown) dot.SetActive(i < shown);
        }
        m_Shown = shown;
    }

    private bool Make()
    {
        if (m_Root != null && m_Root.IsAlive) return true;
        if (m_Missing) return false;
        var engine = GameEngine.Current;
        m_Missing = !engine.Resources.Exists(TEMPLATE);
        if (m_Missing) return false;
        m_Root = engine.Scene.Instantiate(TEMPLATE);
        m_Root.Name = "AimCue";
        for (int i = 0; i < DOTS; i++) m_Dots[i] = m_Root.Transform.Find("Dot" + i)?.GameObject;
        m_Shown = -1;
        return true;
    }
}
