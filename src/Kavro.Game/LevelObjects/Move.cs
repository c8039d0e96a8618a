using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Shuttles its object between two world positions: an optional wait once, then out and back for
/// ever. It holds still while the level drops in, while the run is paused and until the ball has
/// settled on its spot, and carries on from where it stopped. A fresh attempt starts it over,
/// wait included.
/// </summary>
public sealed class Move : Behaviour, IFreshAttempt
{
    public Vector3 StartPos;
    public Vector3 Target;
    /// <summary>Legs per second.</summary>
    public float Speed;
    /// <summary>Rate of the one wait before the first leg (the wait lasts 1 / Delay s; 0 = none).</summary>
    public float Delay;

    private float m_Timer;
    private Rigidbody? m_Body;
    // As the level made it, taken at the first frame: a paddle sets its mover's pace when it starts.
    private bool m_Made;
    private float m_MadeDelay;
    private Vector3 m_MadePosition;
    private Quaternion m_MadeRotation;

    internal float Timer => m_Timer;

    protected override void Start() => m_Body = GetComponent<Rigidbody>();

    protected override void Update()
    {
        if (!m_Made)
        {
            m_Made = true;
            m_MadeDelay = Delay;
            m_MadePosition = Transform.LocalPosition;
            m_MadeRotation = Transform.LocalRotation;
        }
        if (TransitionManager.LevelPiecesHold) return;
        float dt = Time.DeltaTime;
        if (m_Timer < 1f)
        {
            if (Delay == 0f) m_Timer = 1.01f;
            else if ((m_Timer = MathF.Min(m_Timer + dt * Delay, 1f)) >= 1f) m_Timer = 1.01f;
            return;
        }
        if (m_Timer < 2f)
        {
            m_Timer = MathF.Min(m_Timer + dt * Speed, 2f);
            Place(Vector3.Lerp(StartPos, Target, m_Timer - 1f));
            if (m_Timer >= 2f) m_Timer = 2.01f;
            return;
        }
        m_Timer = MathF.Min(m_Timer + dt * Speed, 3f);
        Place(Vector3.Lerp(Target, StartPos, m_Timer - 2f));
        if (m_Timer >= 3f)
        {
            // The wait belongs to the first leg only: from now on the object shuttles without pause.
            m_Timer = 0f;
            Delay = 0f;
        }
    }

    public void BeginAttempt()
    {
        if (!m_Made) return;
        m_Timer = 0f;
        Delay = m_MadeDelay;
        FreshAttempt.Place(Transform, m_Body, m_MadePosition, m_MadeRotation);
    }

    /// <summary>A kinematic body is moved through the solver, so it pushes the ball instead of jumping through it.</summary>
    private void Place(Vector3 position)
    {
        if (m_Body is { IsKinematic: true }) m_Body.MovePosition(position);
        else Transform.Position = position;
    }
}
