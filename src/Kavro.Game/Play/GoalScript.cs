using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The basket's trigger: reports the goal on the first physics step the ball spends inside it. The
/// goal is handled after the fixed steps (<see cref="ShotEvents"/>), not in the step.
/// </summary>
public sealed class GoalScript : Behaviour
{
    /// <summary>A goal was scored in this shot (the shot's events own it).</summary>
    public static bool Goal => GameRoot.Current.Shots.Scored;

    private float m_Timer;
    private float m_Speed = 0.002f;

    protected override void Awake()
    {
        GameRoot.Current.Shots.NewShot();
        m_Timer = 0;
        m_Speed = 0.002f;
    }

    protected override void OnTriggerEnter(Collider other) => GoalTest(other);

    protected override void OnTriggerStay(Collider other) => GoalTest(other);

    private void GoalTest(Collider other)
    {
        var shots = GameRoot.Current.Shots;
        if (shots.GoalReported || other.GameObject.Tag != "Ball" || KavroManager.Instance.Paused) return;
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime, m_Speed);
        // The ball settles into the basket instead of bouncing out.
        var material = other.Material;
        if (material != null) material.Bounciness = RubberScript.Bounce * 0.6f;
        if (m_Timer >= m_Speed && !TransitionManager.Instance.Running())
        {
            shots.ReportGoal();
            m_Timer = 0;
        }
    }
}
