/*
 * Turns frame time into fixed ticks after launch and, on each tick, judges from averaged velocity
 * whether the object should be slowed, frozen, pulled into the web or pushed off a stuck spot.
 * Update gates and counts the ticks, and Watch makes the decisions. Making the body kinematic ends
 * the work, except in world 8, where the web animation must keep running on a frozen body.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Gives a ball-like object of the level the ball's own stopped-ball rules (slowing, the rim nudge,
/// world 8's web, world 17's slowing above the basket), without trail or skull: once at rest it
/// simply freezes.
/// </summary>
public sealed class AlienAI : Behaviour
{
    private Rigidbody? m_Body;
    private Vector2 m_BasketPos;
    private readonly VelocityWindow m_Samples = new();
    private float m_WatchClock;
    private int m_StuckIterations;
    private float m_IterationTimer;
    private float m_SpiderTimer;
    private Vector3 m_CaughtScale = Vector3.One;
    private bool m_GoRight;
    /// <summary>
    /// Set by a nudge and cleared when the next sample window fills, so the late phase cannot
    /// freeze the body before the push has taken effect.
    /// </summary>
    private bool m_Tilting;

    internal int StuckIterations => m_StuckIterations;

    protected override void Start()
    {
        m_Body = GetComponent<Rigidbody>();
        m_BasketPos = TransitionManager.Instance.BasketCentre();
    }

    protected override void Update()
    {
        if (GameRoot.Current.Shots.Scored || !RubberScript.Launched || GameManager.CurrentGameState != GameManager.GameState.MainGame) return;
        if (TransitionManager.Instance.Running() || m_Body == null) return;
        int world = KavroManager.Instance.CurrentWorld;
        if (world != 8 && m_Body.IsKinematic) return;
        // Ticks at the ball's watch rate, so its windows and pushes do not follow the frame rate.
        m_WatchClock += Time.DeltaTime;
        while (m_WatchClock >= RubberScript.WATCH_TICK - 1e-6f)
        {
            // The tolerance in the loop test can let a tick run slightly early, so the remainder
            // is clamped to keep it from going negative.
            m_WatchClock = MathF.Max(0, m_WatchClock - RubberScript.WATCH_TICK);
            Watch(world, RubberScript.WATCH_TICK);
        }
    }

    private void Watch(int world, float dt)
    {
        // Checked again because an earlier tick in the same frame may have frozen the body.
        if (m_Body == null || (world != 8 && m_Body.IsKinematic)) return;
        m_IterationTimer += dt;
        var mean = m_Samples.Add(m_Body.Velocity);
        float ax = mean.X;
        float d = (mean.X + mean.Y) / 2f;
        var p = Transform.Position;
        float dx = p.X - m_BasketPos.X;
        bool far = MathF.Abs(dx) > RubberScript.NEAR_BASKET;
        bool low = p.Y <= m_BasketPos.Y + RubberScript.ABOVE_CUP;
        bool skipWeb = false;

        if (m_IterationTimer >= RubberScript.LATE_PHASE && !m_Tilting)
        {
            if (d > 5f)
            {
                if (m_Samples.IsFull) m_Samples.Restart();
                return;
            }
            if (d < 0.01f) m_Body.IsKinematic = true;
            if (far || low)
            {
                if (world != 17) SlowDown(dt);
            }
            else if (world == 17)
            {
                m_Body.AddTorque(-20f * dt * m_Body.AngularVelocity, ForceMode.Force);
                SlowDown(dt);
                skipWeb = true;
            }
        }
        if (!skipWeb && world == 8 && d < 1f) CaptureInWeb(dt, low);

        float spin = m_Body.AngularVelocity.Z;
        // Pushes the way the object is rolling: a spin of 2 gives a force of -20 * dt in x.
        if (m_IterationTimer < 3f && MathF.Abs(spin) > 1f) m_Body.AddForce(new Vector3(-10f * dt * spin, 0, 0), ForceMode.Force);

        if (!m_Samples.IsFull) return;
        m_Tilting = false;
        m_Samples.Restart();
        if (world is 11 or 12 or 17 || ax >= 0.5f || m_Body.IsKinematic || far || low || dx == 0) return;
        m_GoRight = dx < 0;
        m_Tilting = true;
        float e;
        if (MathF.Abs(spin) > 0.1f) e = MathF.Abs(spin);
        else
        {
            m_StuckIterations++;
            // Grows with each push given to a barely spinning object: 10, 40, then 90.
            e = 10f * m_StuckIterations * m_StuckIterations;
        }
        float f = m_GoRight ? e : -e;
        // Torque and force agree: left of the basket f is positive, giving a clockwise roll and a
        // push to the right.
        m_Body.AddTorque(new Vector3(0, 0, -f), ForceMode.Force);
        m_Body.AddForce(new Vector3(f, 0, 0), ForceMode.Force);
    }

    private void CaptureInWeb(float dt, bool low)
    {
        SlowDown(dt);
        var p = Transform.Position;
        if (!((!low && m_Body!.Drag > 5f) || m_IterationTimer >= 2f)) return;
        if (MathF.Abs(p.X) > 2.7f || MathF.Abs(p.Y) > 2.7f) return;
        // Zero only on the first caught tick, so the size is stored once, before shrinking begins.
        if (m_SpiderTimer == 0f)
        {
            Engine.Time.TimeScale = 1f + RubberScript.SpeedBoost;
            m_Body!.IsKinematic = true;
            m_CaughtScale = Transform.LocalScale;
        }
        // Takes two seconds of ticks to reach 1; the size reaches zero halfway, and the last step
        // lands exactly on the origin.
        m_SpiderTimer = MathF.Min(m_SpiderTimer + dt * 0.5f, 1f);
        // From its own size, as the ball shrinks from its own.
        if (m_SpiderTimer <= 0.5f) Transform.LocalScale = m_CaughtScale * (1f - 2f * m_SpiderTimer);
        Transform.Position = Vector3.Lerp(Transform.Position, Vector3.Zero, m_SpiderTimer);
        if (m_SpiderTimer > 0.5f) m_IterationTimer = RubberScript.LATE_PHASE;
    }

    private void SlowDown(float dt)
    {
        // Compounds per call, and world 8 can call it twice in a tick; a drag of zero stays zero.
        if (m_Body!.Drag < RubberScript.MAX_SLOWING_DRAG) m_Body.Drag *= 1f + dt;
    }
}
