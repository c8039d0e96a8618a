using System.Numerics;

namespace Kavro.Engine;

/// <summary>
/// Gives the keyboard's and the gamepad's state its meaning for the game: directions, confirm, back,
/// the held strength button, page keys and the aim. A d-pad button or a flick of the stick counts as
/// a direction pressed once, when it goes down; the stick leans the aim as far as it is pushed, past
/// a small dead zone. It keeps the last frame's pad so that it sees the edges itself.
/// </summary>
public sealed class DeviceMapper
{
    /// <summary>A stick leaning less than this is at rest (every stick drifts a little).</summary>
    public const float DEAD_ZONE = 0.25f;
    /// <summary>A stick pushed past this along one axis is a direction pressed; it must come back under <see cref="FLICK_RESET"/> to press again.</summary>
    public const float FLICK = 0.6f;
    public const float FLICK_RESET = 0.4f;
    /// <summary>A trigger pressed past this holds the strength.</summary>
    public const float TRIGGER_HELD = 0.6f;

    private PadButtons m_PadBefore;
    private int m_StickX, m_StickY;

    public void Map(in DeviceState state, ref InputFrame frame)
    {
        var keys = state.KeysPressed;
        var pad = state.PadHeld;
        var padPressed = pad & ~m_PadBefore;
        m_PadBefore = pad;

        // A stick that reports nonsense on either axis is at rest on both.
        var stick = float.IsFinite(state.Stick.X) && float.IsFinite(state.Stick.Y) ? state.Stick : Vector2.Zero;
        int flickX = Flick(stick.X, ref m_StickX), flickY = Flick(stick.Y, ref m_StickY);
        frame.NavX = Direction(Has(keys, GameKeys.Right) || Has(padPressed, PadButtons.Right) || flickX > 0,
                               Has(keys, GameKeys.Left) || Has(padPressed, PadButtons.Left) || flickX < 0);
        frame.NavY = Direction(Has(keys, GameKeys.Up) || Has(padPressed, PadButtons.Up) || flickY > 0,
                               Has(keys, GameKeys.Down) || Has(padPressed, PadButtons.Down) || flickY < 0);
        frame.Arrow = Direction(Has(keys, GameKeys.PageOn) || Has(padPressed, PadButtons.ShoulderRight),
                                Has(keys, GameKeys.PageBack) || Has(padPressed, PadButtons.ShoulderLeft));
        frame.Confirm = Has(keys, GameKeys.Confirm) || Has(padPressed, PadButtons.A);
        frame.Back = Has(keys, GameKeys.Back) || Has(padPressed, PadButtons.B) || Has(padPressed, PadButtons.Start);
        frame.Mute = Has(keys, GameKeys.Mute);
        frame.Charge = Has(state.KeysHeld, GameKeys.Charge) || state.Trigger > TRIGGER_HELD;
        var held = state.KeysHeld;
        frame.Aim = new Vector2(
            Direction(Has(held, GameKeys.Right) || Has(pad, PadButtons.Right), Has(held, GameKeys.Left) || Has(pad, PadButtons.Left)),
            Direction(Has(held, GameKeys.Up) || Has(pad, PadButtons.Up), Has(held, GameKeys.Down) || Has(pad, PadButtons.Down)));
        frame.Stick = Lean(stick);
    }

    /// <summary>The stick past its dead zone: from the zone's edge it leans from nothing to all the way.</summary>
    private static Vector2 Lean(Vector2 stick)
    {
        float lean = stick.Length();
        if (lean < DEAD_ZONE) return Vector2.Zero;
        float scaled = MathF.Min(1f, (lean - DEAD_ZONE) / (1f - DEAD_ZONE));
        return stick / lean * scaled;
    }

    /// <summary>One stick axis as a button: 1 or −1 on the frame it is pushed past the flick, else 0.</summary>
    private static int Flick(float value, ref int side)
    {
        int pushed = value >= FLICK ? 1 : value <= -FLICK ? -1 : 0;
        if (pushed != 0 && side != pushed)
        {
            side = pushed;
            return pushed;
        }
        if (MathF.Abs(value) < FLICK_RESET) side = 0;
        return 0;
    }

    private static int Direction(bool positive, bool negative) => positive == negative ? 0 : positive ? 1 : -1;

    private static bool Has(GameKeys set, GameKeys key) => (set & key) != 0;
    private static bool Has(PadButtons set, PadButtons button) => (set & button) != 0;
}
