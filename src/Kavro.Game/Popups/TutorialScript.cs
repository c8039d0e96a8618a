using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The swipe hint of a first run: a pointer comes in, lands on the ball, and sweeps up toward
/// the basket with a trail, over and over, until the first goal. It follows the ball's own spot
/// on every level, hides while a throw flies, and is not seen outside a run.
/// </summary>
public sealed class TutorialScript : Behaviour
{
    /// <summary>From the ball's spot: where the pointer comes in from, and where the sweep ends.</summary>
    public static readonly Vector3 START_OFFSET = new(2.2f, 4.5f, -13f);
    public static readonly Vector3 SWEEP = new(3.2f, 7.5f, 0f);
    /// <summary>The pointer goes over the ball, a little in front of it.</summary>
    public const float HINT_Z = -7f;

    private Vector3 m_StartPos, m_FirstTarget, m_SecondTarget;
    private float m_Timer;
    private TrailRenderer? m_Trail;
    private bool m_Shown = true;

    internal bool Shown => m_Shown;
    internal Vector3 FirstTarget => m_FirstTarget;

    protected override void Start()
    {
        m_Trail = GetComponentInChildren<TrailRenderer>(true);
        Aim();
        Transform.Position = m_StartPos;
    }

    /// <summary>The gesture starts from where the ball stands now.</summary>
    private void Aim()
    {
        var ball = KavroManager.Instance.GetBallPosition();
        m_FirstTarget = new Vector3(ball.X, ball.Y, HINT_Z);
        m_StartPos = m_FirstTarget + START_OFFSET;
        m_SecondTarget = m_FirstTarget + SWEEP;
    }

    protected override void Update()
    {
        if (HUDManager.Instance.CurrentScore > 0)
        {
            Engine.Scene.Destroy(GameObject);
            return;
        }
        if (RubberScript.MiniTimerStarted || GameManager.CurrentGameState != GameManager.GameState.MainGame)
        {
            SetShown(false);
            m_Timer = 0;
            return;
        }
        if (RubberScript.Launched || !TransitionManager.Instance.LevelLanded) return;

        if (m_Timer == 0)
        {
            Aim();
            SetShown(true);
            SetTrail(false);
        }
        if (m_Timer < 1f)
        {
            m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 3f, 1f);
            Transform.Position = Vector3.Lerp(m_StartPos, m_FirstTarget, m_Timer);
            if (m_Timer < 1f) return;
            SetTrail(true);
            RubberScript.ShockWave?.Play();
            m_Timer = 1.1f;
        }
        if (m_Timer < 2f)
        {
            m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 1.2f, 2f);
            Transform.Position = Vector3.Lerp(m_FirstTarget, m_SecondTarget, m_Timer - 1f);
            if (m_Timer == 2f) m_Timer = 2.1f;
            return;
        }
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 2f, 3f);
        if (m_Timer < 3f) return;
        SetTrail(false);
        m_Timer = 0;
    }

    private void SetShown(bool shown)
    {
        if (shown == m_Shown) return;
        m_Shown = shown;
        foreach (var c in GameObject.Components) if (c is Renderer or TextLabel) c.Enabled = shown;
        for (int i = 0; i < Transform.ChildCount; i++)
            foreach (var c in Transform.GetChild(i).GameObject.Components)
                if (c is Renderer or TextLabel) c.Enabled = shown;
        if (!shown) SetTrail(false);
    }

    private void SetTrail(bool on)
    {
        if (m_Trail == null) return;
        m_Trail.Emitting = on;
        if (!on) m_Trail.Clear();
    }
}
