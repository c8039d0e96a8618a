using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The basket's trigger: declares the goal on the first physics step the ball spends inside it.</summary>
public sealed class GoalScript : Behaviour
{
    /// <summary>A goal was scored in this shot.</summary>
    public static bool Goal { get => GameRoot.Current.Shot.Goal; set => GameRoot.Current.Shot.Goal = value; }

    private float m_Timer;
    private float m_Speed = 0.002f;

    protected override void Awake()
    {
        Goal = false;
        m_Timer = 0;
        m_Speed = 0.002f;
    }

    protected override void OnTriggerEnter(Collider other) => GoalTest(other);

    protected override void OnTriggerStay(Collider other) => GoalTest(other);

    private void GoalTest(Collider other)
    {
        if (Goal || other.GameObject.Tag != "Ball" || KavroManager.Instance.Paused) return;
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime, m_Speed);
        // The ball settles into the basket instead of bouncing out.
        var material = other.Material;
        if (material != null) material.Bounciness = RubberScript.Bounce * 0.6f;
        if (m_Timer >= m_Speed && !TransitionManager.Instance.Running())
        {
            Goal = true;
            HUDManager.Instance.HandleGoal();
            Log.Info($"goal: score {HUDManager.Instance.CurrentScore}");
            m_Timer = 0;
        }
    }
}
