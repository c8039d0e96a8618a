using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Slow motion that deepens the nearer the ball is to the middle of the play area: each step inside,
/// time slows by 0.02 less the ball's distance from the origin, gravity fades toward nothing and the
/// ball loses a little speed. Leaving puts time, gravity and bounce back.
/// </summary>
public sealed class SlowTime : Behaviour
{
    public const float SLOWEST = 0.1f;
    public const float SLOW_PER_STEP = 0.02f;
    public const float GRAVITY_FADE_PER_STEP = 0.75f;
    public const float SPEED_KEPT_PER_STEP = 0.973f;

    protected override void OnTriggerStay(Collider other)
    {
        var engine = Engine;
        var run = KavroManager.Instance;
        if (engine.Time.TimeScale <= SLOWEST || run.Paused || run.GameOver) return;
        if (TransitionManager.Instance.CurrentState != TransitionManager.State.Idle || run.Ball == null) return;
        var ball = run.Ball.Transform.Position;
        float scale = engine.Time.TimeScale - SLOW_PER_STEP;
        scale += MathF.Abs(ball.X) * 0.01f;
        scale += MathF.Abs(ball.Y) * 0.01f;
        var gravity = engine.Physics.Gravity;
        engine.Physics.Gravity = new Vector3(gravity.X, MathF.Min(gravity.Y + GRAVITY_FADE_PER_STEP, 0f), 0);
        engine.Time.TimeScale = MathF.Min(scale, 1f);
        var body = run.Ball.GetComponent<Rigidbody>();
        if (body is { IsKinematic: false })
        {
            var v = body.Velocity;
            body.Velocity = new Vector3(v.X * SPEED_KEPT_PER_STEP, v.Y * SPEED_KEPT_PER_STEP, 0);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        var engine = Engine;
        KavroManager.Instance.Ball?.GetComponent<RubberScript>()?.SetBounciness(RubberScript.Bounce);
        engine.Time.TimeScale = 1f + RubberScript.SpeedBoost;
        engine.Physics.Gravity = RubberScript.GRAVITY;
    }
}
