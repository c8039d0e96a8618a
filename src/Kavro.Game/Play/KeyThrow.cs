using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// A throw without a mouse. Left and right (keys or d-pad) turn the aim, the stick points it; holding
/// Space or a trigger builds the strength, and letting go throws. The throw is played to the ball as
/// the swipe a finger would make for that aim and strength: a press on the ball, a frame on the aim,
/// and the lift on the aim at the length that, with the hold the ball has counted, gives the strength
/// asked for. So the ball's own swipe code and its force law decide the flight, as for a mouse.
/// While aiming, the pointer stands on the aim, so the ball turns to face it, and dots show it.
/// </summary>
public sealed class KeyThrow
{
    /// <summary>Seconds of holding from the weakest throw to the strongest.</summary>
    public const float FILL_SECONDS = 1.2f;
    /// <summary>The weakest and strongest throw, as the share of a swipe's full force (one minus the hold's loss, times the length's gain).</summary>
    public const float WEAKEST = 0.35f;
    public const float STRONGEST = 2.7f;
    /// <summary>Degrees a held key turns the aim each second; a tap turns it one degree.</summary>
    public const float TURN_SPEED = 60f;
    /// <summary>A stick leaning this far points the aim.</summary>
    private const float STICK_POINTS = 0.5f;
    /// <summary>How far along the aim the pointer stands while aiming.</summary>
    private const float AIM_REACH = 4f;
    /// <summary>The first aim on a new spot: toward the basket, raised by this many degrees.</summary>
    private const float LOB = 25f;
    private const int NOT_THROWING = -1;
    /// <summary>The aim a game's keys start with.</summary>
    private const float FIRST_AIM = 60f;
    /// <summary>The ball lets go of a charge held 1.25 s; a swipe is over long before.</summary>
    private const int MAX_SWIPE_FRAMES = 240;

    private readonly GameEngine m_Engine;
    private readonly AimCue m_Cue = new();
    private bool m_Using;
    private float m_Angle = FIRST_AIM;
    private Vector2 m_Spot = new(float.NaN, float.NaN);
    private bool m_Charging;
    private float m_HeldFor;
    private int m_Step = NOT_THROWING;
    private float m_Share;
    private Vector3 m_Touch;

    public KeyThrow(GameEngine engine) => m_Engine = engine;

    /// <summary>The aim in whole degrees, counter-clockwise from the right, as the ball reads it.</summary>
    public int AimDegrees => (int)MathF.Floor(m_Angle) % 360;
    /// <summary>The strength held so far, 0 to 1.</summary>
    public float Strength => Math.Clamp(m_HeldFor / FILL_SECONDS, 0f, 1f);
    /// <summary>The keys or the pad aim the ball now (the dots show).</summary>
    public bool Aiming => m_Using && m_Cue.Visible;
    public bool Throwing => m_Step != NOT_THROWING;
    /// <summary>The keys or the pad took the ball last, not the mouse (the dots come back as soon as the ball is ready).</summary>
    public bool InUse
    {
        get => m_Using;
        set => m_Using = value;
    }
    public AimCue Cue => m_Cue;

    /// <summary>The share of a swipe's full force a strength of <paramref name="strength"/> (0 to 1) throws with.</summary>
    public static float ShareFor(float strength) => WEAKEST + (STRONGEST - WEAKEST) * Math.Clamp(strength, 0f, 1f);

    /// <summary>A run begins: the aim kept for the last spot, a strength held and a throw under way are dropped.</summary>
    public void StartRun()
    {
        m_Angle = FIRST_AIM;
        m_Spot = new Vector2(float.NaN, float.NaN);
        m_Charging = false;
        m_HeldFor = 0;
        m_Step = NOT_THROWING;
        m_Cue.Hide();
    }

    /// <summary>The frame's keys and pad for the ball; <paramref name="mouseUsed"/>: the mouse moved or pressed, and takes the ball back.</summary>
    public void Apply(ref PlayerInput input, float seconds, bool mouseUsed)
    {
        if (m_Step != NOT_THROWING)
        {
            PlaySwipe(ref input);
            return;
        }
        if (mouseUsed) m_Using = m_Charging = false;
        var ball = KavroManager.Instance.Ball;
        if (!Ready() || ball == null)
        {
            m_Charging = false;
            m_HeldFor = 0;
            m_Cue.Hide();
            return;
        }
        var at = ball.Transform.Position;
        bool asked = input.NavX != 0 || input.Aim.X != 0 || input.Stick.Length() >= STICK_POINTS || input.Charge;
        if (asked && !m_Using) m_Using = true;
        if (!m_Using)
        {
            m_Cue.Hide();
            return;
        }
        // A new spot (or the run's first: no spot yet, NaN, which no distance compares above) aims afresh.
        if (float.IsNaN(m_Spot.X) || Vector2.Distance(m_Spot, new Vector2(at.X, at.Y)) > 0.5f) AimAtBasket(at);
        Turn(ref input, seconds);

        if (input.Charge)
        {
            m_Charging = true;
            m_HeldFor = MathF.Min(m_HeldFor + seconds, FILL_SECONDS);
        }
        else if (m_Charging)
        {
            m_Charging = false;
            m_Share = ShareFor(Strength);
            m_HeldFor = 0;
            m_Step = 0;
            m_Cue.Hide();
            PlaySwipe(ref input);
            return;
        }
        m_Touch = TouchUnder(at);
        PointAlongAim(ref input, at, AIM_REACH);
        input.Down = input.Held = input.Up = false;
        m_Cue.Show(at, AimDegrees, m_Charging ? Strength : -1f);
    }

    private static bool Ready() =>
        ThrowStart.BallReady() && !KavroManager.Instance.Paused && !TutorialManager.Showing && !RubberScript.ReplayOn;

    private void AimAtBasket(Vector3 ball)
    {
        m_Spot = new Vector2(ball.X, ball.Y);
        var basket = TransitionManager.Instance.BasketCentre();
        float toward = MathF.Atan2(basket.Y - ball.Y, basket.X - ball.X) * 180f / MathF.PI;
        // Raised toward straight up, whichever side the basket is on.
        toward += basket.X >= ball.X ? LOB : -LOB;
        m_Angle = Wrap(toward);
    }

    private void Turn(ref PlayerInput input, float seconds)
    {
        var stick = input.Stick;
        if (stick.Length() >= STICK_POINTS) m_Angle = Wrap(MathF.Atan2(stick.Y, stick.X) * 180f / MathF.PI);
        else if (input.NavX != 0) m_Angle = Wrap(MathF.Floor(m_Angle) - input.NavX);
        else if (input.Aim.X != 0) m_Angle = Wrap(m_Angle - input.Aim.X * TURN_SPEED * seconds);
        // Left and right are the aim's here, not a page step for anyone.
        input.NavX = 0;
    }

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees < 0 ? degrees + 360f : degrees;
    }

    /// <summary>
    /// One frame of the swipe: the press on the ball, a frame with the pointer on the aim (so the
    /// ball faces it), then the lift as soon as the hold the ball has counted lets a length of at
    /// least one unit give the share asked for.
    /// </summary>
    private void PlaySwipe(ref PlayerInput input)
    {
        var ball = KavroManager.Instance.Ball;
        var script = ball?.GetComponent<RubberScript>();
        var camera = Camera.Main;
        if (ball == null || script == null || camera == null || m_Step > MAX_SWIPE_FRAMES || GameManager.CurrentGameState != GameManager.GameState.MainGame)
        {
            m_Step = NOT_THROWING;
            return;
        }
        var at = ball.Transform.Position;
        input.Down = input.Up = false;
        input.Held = true;
        if (m_Step == 0)
        {
            var press = camera.WorldToScreenPoint(at);
            input.Position = new Vector2(press.X, press.Y);
            input.Down = true;
            m_Touch = TouchUnder(at);
            m_Step = 1;
            return;
        }
        float left = RubberScript.Force.X / (2600f / (script.Weight == 0 ? 1 : script.Weight));
        float length = left > 0 ? (m_Share / left - 1f) / 0.12f : 0f;
        m_Step++;
        if (m_Step > 2 && length >= RubberScript.MIN_SWIPE)
        {
            PointAtLength(ref input, at, MathF.Min(length, RubberScript.MAX_SWIPE));
            input.Held = false;
            input.Up = true;
            m_Step = NOT_THROWING;
            return;
        }
        PointAtLength(ref input, at, Math.Clamp(length, RubberScript.MIN_SWIPE, RubberScript.MAX_SWIPE));
        if (left <= 0) m_Step = NOT_THROWING;
    }

    /// <summary>
    /// Where a press over the ball touches: the face of the play area in front of it, whose depth
    /// the pointer's points along the aim then keep, so the ball reads them where they are meant.
    /// </summary>
    private Vector3 TouchUnder(Vector3 ball)
    {
        var camera = Camera.Main;
        if (camera == null) return ball;
        var screen = camera.WorldToScreenPoint(ball);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        return m_Engine.Physics.Raycast(ray, out var hit, RubberScript.TOUCH_RAY_LENGTH, Physics.AllLayers) ? hit.Point : ball with { Z = ThrowStart.TOUCH_PLANE_Z };
    }

    /// <summary>The pointer on the aim, at <paramref name="length"/> from the touch point in the touch's plane.</summary>
    private void PointAtLength(ref PlayerInput input, Vector3 ball, float length)
    {
        // The point on the aim from the ball whose distance from the touch point is the length.
        var u = Direction();
        var d = new Vector2(m_Touch.X - ball.X, m_Touch.Y - ball.Y);
        float along = Vector2.Dot(d, u);
        float reach = along + MathF.Sqrt(MathF.Max(0f, along * along - d.LengthSquared() + length * length));
        PointAlongAim(ref input, ball, reach);
    }

    private void PointAlongAim(ref PlayerInput input, Vector3 ball, float reach)
    {
        var camera = Camera.Main;
        if (camera == null) return;
        var u = Direction();
        var p = camera.WorldToScreenPoint(new Vector3(ball.X + u.X * reach, ball.Y + u.Y * reach, m_Touch.Z));
        input.Position = new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The aim as a direction half a degree inside its whole degree, so the ball's reading of the
    /// pointer (whole degrees, cut toward zero) gives exactly the aim shown.
    /// </summary>
    private Vector2 Direction()
    {
        int whole = AimDegrees;
        float degrees = whole == 180 ? 180f : whole < 180 ? whole + 0.5f : whole - 360f - 0.5f;
        float radians = degrees * MathF.PI / 180f;
        return whole == 180 ? new Vector2(-1, 0) : new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }
}
