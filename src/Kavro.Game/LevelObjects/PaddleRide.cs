using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The paddle: a trigger under a <see cref="Move"/> object. The ball resting on it rides along in x
/// until it is thrown. The paddle sets its mover's pace: wait half a second, then legs of 2 s.
/// </summary>
public sealed class PaddleRide : Behaviour
{
    private Transform? m_Parent;
    private Collider? m_Trigger;

    protected override void Start()
    {
        m_Parent = Transform.Parent;
        m_Trigger = GetComponent<Collider>();
        var move = m_Parent?.GameObject.GetComponent<Move>();
        if (move == null) return;
        move.Delay = 2f;
        move.Speed = 0.5f;
    }

    // A ball frozen on its spot is kinematic, and the physics reports no overlap between a
    // kinematic body and a fixed trigger; so the overlap is tested by position every step.
    protected override void FixedUpdate()
    {
        if (m_Parent == null || m_Trigger == null) return;
        if (GameManager.CurrentGameState != GameManager.GameState.MainGame || RubberScript.Thrown) return;
        if (TransitionManager.Instance.Running()) return;
        var ball = KavroManager.Instance.Ball;
        if (ball == null || !ball.IsAlive) return;
        var position = ball.Transform.Position;
        if (!m_Trigger.Bounds.Contains(position)) return;
        position.X = m_Parent.Position.X;
        ball.Transform.Position = position;
    }
}
