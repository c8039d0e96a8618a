using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class RubberScript
{
    /// <summary>The player's input as the ball taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Ball);

    /// <summary>A touch must land this close to the ball (in x and in y, open bounds) to start a throw.</summary>
    public const float GRAB_RANGE = 3f;
    public const float TOUCH_RAY_LENGTH = 100f;
    public const float MIN_SWIPE = 1f;
    public const float MAX_SWIPE = 15f;
    public const float MINI_TIME = 0.5f;

    protected override void Update()
    {
        if (ReplayOn) FixUpdate();

        var run = KavroManager.Instance;
        if (GameManager.CurrentGameState != GameManager.GameState.MainGame && !run.GameOver) return;

        if (m_WaitForReplay) WaitForReplay();
        PlaceShadow(m_Shadow, m_ShadowRenderer, true);
        // A ball that lay still in the cup just before its reset may be put to sleep by the physics
        // on the step after it: it would hang over its spot for good.
        if (!Landed && m_Body is { IsSleeping: true }) m_Body.WakeUp();

        var velocity = m_Body?.Velocity ?? Vector3.Zero;
        // The average is not a number when the two have opposite signs; the sounds then keep their base pitch.
        Shot.Moving(velocity.Y, MathF.Sqrt(velocity.Y * velocity.X));

        if (MiniTimerStarted)
        {
            RunMiniTimer();
            return;
        }
        if (run.Paused || TutorialManager.Showing) return;

        var transitions = TransitionManager.Instance;
        if (!Launched && Landed && transitions.LevelLanded && !ReplayOn)
        {
            ReadTouch();
            Aim();
        }
        bool scored = GameRoot.Current.Shots.Scored;
        if (!scored && Launched && !transitions.Running()) WatchStoppedBall();

        if (scored)
        {
            // Out of sight below the basket; the goal itself, and its coins, were handled after the steps.
            var p = Transform.Position;
            if (p.Y > -10f && p.Y < -6.5f) Transform.Position = new Vector3(p.X, -10f, p.Z);
        }
    }

    /// <summary>The ball turns toward the pointer, in whole degrees.</summary>
    private void Aim()
    {
        var hit = PointerHit(float.PositiveInfinity);
        var ball = Transform.Position;
        m_Distance = new Vector2(hit.X - ball.X, hit.Y - ball.Y);
        int degrees = (int)(MathF.Atan2(m_Distance.Y, m_Distance.X) * 57.29578f);
        if (degrees < 0) degrees += 360;
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, Rotations.Euler(0, 0, degrees), Time.DeltaTime * 10f);
        m_Angle = degrees * 0.017453292f;
    }

    private void ReadTouch()
    {
        if (TransitionManager.Instance.Running() || m_WaitForReplay || ReplayOn) return;

        if (Player.PointerDown && !m_Charge)
        {
            if (Rays.FromPointer(TOUCH_RAY_LENGTH, out var hit))
            {
                var ball = Transform.Position;
                float dx = hit.Point.X - ball.X, dy = hit.Point.Y - ball.Y;
                if (dx > -GRAB_RANGE && dx < GRAB_RANGE && dy > -GRAB_RANGE && dy < GRAB_RANGE)
                {
                    m_Spin = (hit.Point.X - ball.X) + (ball.Y - hit.Point.Y);
                    m_TouchPoint = m_HoldPoint = hit.Point;
                    m_Charge = true;
                    if (m_FingertrailRenderer != null)
                    {
                        m_Fingertrail!.Transform.Position = new Vector3(hit.Point.X, hit.Point.Y, PLAY_DEPTH);
                        m_FingertrailRenderer.Clear();
                        m_FingertrailRenderer.Emitting = true;
                    }
                }
            }
        }

        if (Player.PointerHeld && m_Charge)
        {
            var point = PointerHit(TOUCH_RAY_LENGTH);
            if (m_SwipeTimer < 1f)
            {
                m_SwipeTimer += Time.DeltaTime * m_TimeCoef;
                Shot.Charge(m_TargetForce * (1f - Math.Clamp(m_SwipeTimer, 0f, 1f)));
            }
            m_HoldPoint = point;
            if (m_Fingertrail != null) m_Fingertrail.Transform.Position = new Vector3(point.X, point.Y, PLAY_DEPTH);
            if (Force.X == 0)
            {
                // Held too long: a held finger never throws.
                DropCharge();
                ShockWave?.Play();
            }
        }

        if (Player.PointerUp && m_Charge) Release(PointerHit(float.PositiveInfinity));
    }

    /// <summary>The finger left the screen at <paramref name="point"/>: throw toward it, or drop a tap or tiny swipe.</summary>
    private void Release(Vector3 point)
    {
        var engine = Engine;
        m_ReleasePoint = point;
        engine.Time.TimeScale = 1f + SpeedBoost;
        if (m_FingertrailRenderer != null) m_FingertrailRenderer.Emitting = false;

        float length = Vector3.Distance(m_TouchPoint, point);
        if (length < MIN_SWIPE || Force.X == 0)
        {
            DropCharge();
            return;
        }

        if (m_Body != null) m_Body.IsKinematic = false;
        if (m_Trail != null) m_Trail.Emitting = true;
        Shot.Charge(LaunchForce(Force, m_Angle, length, m_DistanceCoef));
        m_Charge = false;

        m_Body?.AddForce(new Vector3(Force.X, Force.Y, 0), ForceMode.Force);
        SetBounciness(Bounce);
        m_Body?.AddTorque(new Vector3(0, 0, m_Spin * Force.X), ForceMode.Force);

        Shot.Throw();
        Log.Info($"throw: force {Force.X:0},{Force.Y:0}");
        AudioManager.Instance.Play(AudioManager.GameAudio.BallSound, MathF.Sqrt(Force.X * Force.X + Force.Y * Force.Y) * 0.00015f + 0.57f);

        KavroManager.Instance.CountThrow();
    }

    /// <summary>
    /// The force law of a release: the force held now, toward the aim angle, times 1 + the swipe's
    /// length (at most <see cref="MAX_SWIPE"/>) × the distance coefficient.
    /// </summary>
    internal static Vector2 LaunchForce(Vector2 held, float angle, float length, float distanceCoef)
    {
        float gain = 1f + MathF.Min(length, MAX_SWIPE) * distanceCoef;
        return new Vector2(held.X * MathF.Cos(angle) * gain, held.Y * MathF.Sin(angle) * gain);
    }

    /// <summary>
    /// What lifting the finger now would launch, as a share of the strongest throw this ball has
    /// (a quick swipe of full length): 0 while a release would throw nothing. For the swipe cue.
    /// </summary>
    internal float StrengthNow()
    {
        if (!m_Charge) return 0f;
        float length = Vector3.Distance(m_TouchPoint, m_HoldPoint);
        if (length < MIN_SWIPE || Force.X == 0) return 0f;
        // The held force is the same on both axes, so the launch's size does not depend on the angle.
        float strongest = m_ConstForce * (1f + MAX_SWIPE * m_DistanceCoef);
        return Math.Clamp(LaunchForce(Force, m_Angle, length, m_DistanceCoef).Length() / strongest, 0f, 1f);
    }

    /// <summary>Lets go of a swipe in progress: no throw comes of it (also when the run pauses under the finger).</summary>
    internal void DropCharge()
    {
        m_Charge = false;
        m_SwipeTimer = 0;
        m_TargetForce = new Vector2(m_ConstForce, m_ConstForce);
        if (m_FingertrailRenderer != null) m_FingertrailRenderer.Emitting = false;
    }

    /// <summary>The first half second after a release; then the shot counts as under way.</summary>
    private void RunMiniTimer()
    {
        m_MiniTimer = MathF.Min(m_MiniTimer + Time.DeltaTime, MINI_TIME);
        if (m_MiniTimer < MINI_TIME) return;
        Shot.UnderWay();
        m_MiniTimer = 0;
        // Read now, not when the ball was placed: in most worlds the ball is placed before the next level is built.
        m_BasketPos = TransitionManager.Instance.BasketCentre();
        if (m_Clone != null && m_Clone.IsAlive)
        {
            var cloneCollider = m_Clone.GetComponent<Collider>();
            if (cloneCollider != null && m_Collider != null) Engine.Physics.IgnoreCollision(cloneCollider, m_Collider, false);
            Log.Info("NOW COLLIDE");
        }
    }

    /// <summary>Where the pointer's ray meets the scene; a miss counts as the origin.</summary>
    private static Vector3 PointerHit(float maxDistance) =>
        Rays.FromPointer(maxDistance, out var hit) ? hit.Point : Vector3.Zero;
}
