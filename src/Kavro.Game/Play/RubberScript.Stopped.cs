using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class RubberScript
{
    private readonly VelocityWindow m_Samples = new();
    private float m_IterationTimer;
    private int m_StuckIterations;
    private bool m_Tilting;
    private bool m_GoRight;
    private float m_SkullTimer;
    private float m_SpiderTimer;
    private Vector3 m_CaughtScale = Vector3.One;

    /// <summary>Seconds after the release when a ball that still moves gets slowed, and one at rest gets its skull.</summary>
    public const float LATE_PHASE = 5f;
    /// <summary>How far to either side of the cup's centre a stopped ball still counts as over the basket.</summary>
    public const float NEAR_BASKET = 6f;
    /// <summary>
    /// A stopped ball whose centre is this far above the cup's centre lies over the basket: our rim's
    /// top is 1.625 up, so a ball caught on it (centre from about 1.9) is nudged into the cup.
    /// </summary>
    public const float ABOVE_CUP = 1.6f;
    public const float MAX_SLOWING_DRAG = 10f;
    /// <summary>
    /// The watch looks at the ball 60 times a second of game time, the rate its sample window and
    /// pushes were made for: at 240 frames a second it would push four times as often and judge the
    /// ball on a twelfth of a second; at 10 frames a second on two seconds.
    /// </summary>
    public const float WATCH_TICK = 1f / 60f;

    private float m_WatchClock;
    private bool m_PlainMiss;

    /// <summary>A ball slower than this (its window's mean speed) on the floor, away from the basket, has plainly missed.</summary>
    public const float PLAIN_MISS_SPEED = 3f;
    /// <summary>How far to either side of the cup's centre a ball on the floor is outside it (the cup and the ball's width).</summary>
    public const float AWAY_FROM_BASKET = 2.2f;
    /// <summary>How close above the floor's top the ball's underside is still on the floor.</summary>
    private const float ON_FLOOR = 0.35f;
    /// <summary>A ball faster than this has come back into play: the skull goes, and so does the offer to give up.</summary>
    private const float BACK_IN_PLAY_SPEED = 5f;

    /// <summary>
    /// The shot can be given up and the player should be told so: it has plainly missed, or it has
    /// stopped under its skull.
    /// </summary>
    internal bool OffersGiveUp => Launched && (m_PlainMiss || m_SkullTimer > 0f);

    /// <summary>The point a prompt about this shot marks: the skull once it shows, else just above the ball.</summary>
    internal Vector3 PromptAnchor =>
        m_SkullTimer > 0f && m_Skull != null ? m_Skull.Transform.Position : Transform.Position + new Vector3(0, 1.2f, 0);

    /// <summary>On the floor, away from the basket and slow: no bounce of this shot is going to score.</summary>
    private bool PlainlyMissed(Vector3 ball, float dx, float meanSpeed)
    {
        if (meanSpeed >= PLAIN_MISS_SPEED || MathF.Abs(dx) <= AWAY_FROM_BASKET || m_FloorCollider == null) return false;
        var floor = m_FloorCollider.Bounds;
        float underside = ball.Y - 0.5f * Transform.LocalScale.Y;
        return underside <= floor.Max.Y + ON_FLOOR && ball.X >= floor.Min.X && ball.X <= floor.Max.X;
    }

    internal float IterationTimer => m_IterationTimer;
    internal int StuckIterations => m_StuckIterations;

    private void ResetSamples()
    {
        m_Samples.Restart();
        m_PlainMiss = false;
    }

    /// <summary>Each frame of a shot under way: as many watch ticks as the frame's game time holds.</summary>
    private void WatchStoppedBall()
    {
        m_WatchClock += Time.DeltaTime;
        // A hair of tolerance so that 1/60 s frames give exactly one tick each despite rounding.
        while (m_WatchClock >= WATCH_TICK - 1e-6f)
        {
            m_WatchClock = MathF.Max(0, m_WatchClock - WATCH_TICK);
            CheckIfStopped(WATCH_TICK);
        }
    }

    /// <summary>
    /// One watch tick of a shot under way: damp spin, nudge a ball stuck on the rim toward the basket,
    /// slow a ball that keeps moving after 5 s, and freeze a motionless one under a skull.
    /// </summary>
    public void CheckIfStopped(float dt)
    {
        if (m_Body == null) return;
        int world = KavroManager.Instance.CurrentWorld;
        if (world != 8 && m_Body.IsKinematic) return;

        m_IterationTimer += dt;
        var mean = m_Samples.Add(m_Body.Velocity);
        float avgX = mean.X;
        float d = (mean.X + mean.Y) / 2f;

        if (d < 1f)
        {
            DampSpin(dt);
            if (m_Trail != null) m_Trail.Emitting = false;
        }
        if (m_Trail != null)
        {
            if (m_Trail.Emitting)
            {
                m_Trail.StartWidth = MathF.Min(d * 0.05f, 0.5f);
                m_Trail.EndWidth = MathF.Min(d * 0.002f, 0.5f);
            }
            else if (d > 20f)
            {
                m_Trail.Emitting = true;
            }
        }

        var ball = Transform.Position;
        float dx = ball.X - m_BasketPos.X;
        bool aboveBasket = MathF.Abs(dx) <= NEAR_BASKET && ball.Y > m_BasketPos.Y + ABOVE_CUP;
        bool skipCapture = false;
        if (d > BACK_IN_PLAY_SPEED) m_PlainMiss = false;
        else if (!m_PlainMiss) m_PlainMiss = PlainlyMissed(ball, dx, d);

        if (m_IterationTimer >= LATE_PHASE && !m_Tilting)
        {
            if (d > BACK_IN_PLAY_SPEED)
            {
                HideSkull();
                if (m_Samples.IsFull) m_Samples.Restart();
                return;
            }
            if (d < 0.01f && m_Skull != null && Vector3.DistanceSquared(m_Skull.Transform.LocalScale, Vector3.One) >= 1e-10f)
                GrowSkull(dt, world);

            if (!aboveBasket)
            {
                if (world != 17) SlowDown(dt);
            }
            else if (world == 17)
            {
                DampSpin(dt);
                SlowDown(dt);
                skipCapture = true;
            }
        }

        if (!skipCapture && world == 8 && d < 1f) CaptureInWeb(dt);

        float spin = m_Body.AngularVelocity.Z;
        if (MathF.Abs(spin) > 1f && m_IterationTimer < 3f)
            m_Body.AddForce(new Vector3(spin * -10f * dt, 0, 0), ForceMode.Force);

        if (m_Samples.IsFull)
        {
            m_Tilting = false;
            m_Samples.Restart();
            if (world is not (11 or 12 or 17) && avgX < 0.5f && !m_Body.IsKinematic) NudgeTowardBasket(aboveBasket, dx, ball.Y);
        }
    }

    private void GrowSkull(float dt, int world)
    {
        var skull = m_Skull!;
        if (m_SkullTimer == 0)
        {
            skull.Transform.SetParent(null);
            skull.Transform.Rotation = Quaternion.Identity;
            skull.Transform.Position = Transform.Position + new Vector3(0, 1.2f, 0);
            skull.Transform.LocalScale = Vector3.Zero;
            skull.SetActive(true);
        }
        if (m_SkullTimer < 1f)
        {
            m_SkullTimer = MathF.Min(m_SkullTimer + dt * 3f, 1f);
            skull.Transform.LocalScale = m_SkullTimer * Vector3.One;
            if (m_SkullTimer == 1f)
            {
                m_Body!.IsKinematic = true;
                Log.Info("shot stopped without a goal");
                if (world != 8) skull.Transform.SetParent(Transform);
            }
        }
    }

    private void HideSkull()
    {
        if (m_Skull != null)
        {
            m_Skull.SetActive(false);
            m_Skull.Transform.LocalScale = Vector3.Zero;
        }
        m_SkullTimer = 0;
    }

    /// <summary>World 8: a slow ball near the middle is drawn into the web and vanishes.</summary>
    private void CaptureInWeb(float dt)
    {
        SlowDown(dt);
        var p = Transform.Position;
        bool caught = (p.Y > m_BasketPos.Y + ABOVE_CUP && m_Body!.Drag > 5f) || m_IterationTimer >= 2f;
        if (!caught || MathF.Abs(p.X) > 2.7f || MathF.Abs(p.Y) > 2.7f) return;

        if (m_SpiderTimer == 0)
        {
            Engine.Time.TimeScale = 1f + SpeedBoost;
            m_Body!.IsKinematic = true;
            m_CaughtScale = Transform.LocalScale;
        }
        if (m_SpiderTimer < 1f)
        {
            m_SpiderTimer = MathF.Min(m_SpiderTimer + dt * 0.5f, 1f);
            // From the size it was caught at: a ball is not 1 across, and a jump to 1 would show.
            Transform.LocalScale = m_CaughtScale * (1f - MathF.Min(2f * m_SpiderTimer, 1f));
            Transform.Position = Vector3.Lerp(Transform.Position, Vector3.Zero, m_SpiderTimer);
        }
        if (m_SpiderTimer > 0.5f) m_IterationTimer = LATE_PHASE;
    }

    /// <summary>Once per window, a ball resting on the rim is pushed toward the basket's centre, harder each time it has no spin.</summary>
    private void NudgeTowardBasket(bool aboveBasket, float dx, float ballY)
    {
        bool right;
        if (aboveBasket && dx < 0) right = true;
        else if (ballY > m_BasketPos.Y + ABOVE_CUP && dx > 0 && MathF.Abs(dx) <= NEAR_BASKET) right = false;
        else return;

        m_GoRight = right;
        m_Tilting = true;
        float spin = MathF.Abs(m_Body!.AngularVelocity.Z);
        float e;
        if (spin > 0.1f) e = spin;
        else
        {
            m_StuckIterations++;
            e = 10f * m_StuckIterations * m_StuckIterations;
        }
        if (m_GoRight)
        {
            m_Body.AddTorque(new Vector3(0, 0, -e), ForceMode.Force);
            m_Body.AddForce(new Vector3(e, 0, 0), ForceMode.Force);
        }
        else
        {
            m_Body.AddTorque(new Vector3(0, 0, e), ForceMode.Force);
            m_Body.AddForce(new Vector3(-e, 0, 0), ForceMode.Force);
        }
    }

    private void SlowDown(float dt)
    {
        if (m_Body != null && m_Body.Drag < MAX_SLOWING_DRAG) m_Body.Drag *= 1f + dt;
    }

    private void DampSpin(float dt) => m_Body?.AddTorque(-m_Body.AngularVelocity * dt * 20f, ForceMode.Force);
}
