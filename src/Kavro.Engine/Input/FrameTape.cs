namespace Kavro.Engine;

/// <summary>
/// The byte form of a run of <see cref="TapeFrame"/>s, shared by <see cref="FrameTapeWriter"/> and
/// <see cref="FrameTapeReader"/>. Each frame says only what changed since the frame before it:
/// <code>
/// tag byte, then in this order the parts its bits name:
///   0x01 length in ticks (FrameTicks), change from the last frame's, zigzag varint
///   0x02 length as a raw float (4 bytes, little-endian), when it is no whole number of ticks
///   0x04 pointer moved by whole pixels: dx, dy as zigzag varints
///   0x08 pointer at a raw position: x, y as floats (8 bytes)
///   0x10 keys: a varint of flags, bit 0 down, 1 held, 2 up, 3 back, 4 mute, 5 confirm, 6 charge,
///        then the parts its bits 7 to 9 name:
///        bit 7 a direction pressed: NavX, NavY as zigzag varints
///        bit 8 the held aim changed: x, y as floats
///        bit 9 the stick changed: x, y as floats
///   0x20 wheel turned: a float
///   0x40 page key: one signed byte
///   0x80 surface resized: width, height as varints
/// tag 0: a run of idle frames (the same length, nothing changed), its count as a varint.
/// </code>
/// The first frame is compared with a frame of zero length, no input and no surface, so it says
/// everything. Keys are written when an event happened (a press, a lift, back, mute, confirm, a
/// direction) or something held changed (the pointer's button, the strength button, the aim, the
/// stick); a frame of the mouse alone writes them in one byte.
/// </summary>
public static class FrameTape
{
    public const byte TicksDelta = 0x01;
    public const byte RawLength = 0x02;
    public const byte PixelMove = 0x04;
    public const byte RawPosition = 0x08;
    public const byte Keys = 0x10;
    public const byte WheelTurn = 0x20;
    public const byte ArrowKey = 0x40;
    public const byte Resize = 0x80;

    public const uint KeyDown = 0x01, KeyHeld = 0x02, KeyUp = 0x04, KeyBack = 0x08, KeyMute = 0x10,
        KeyConfirm = 0x20, KeyCharge = 0x40, KeyNav = 0x80, KeyAim = 0x100, KeyStick = 0x200;
    internal const uint KnownKeys = 0x3FF;

    /// <summary>Largest surface side a frame may give.</summary>
    public const int MaxSide = 1 << 16;

    /// <summary>Pixel moves larger than this are stored as raw positions.</summary>
    internal const float MaxPixel = 1 << 24;

    internal static bool IsWholePixel(float v) => v == MathF.Round(v) && MathF.Abs(v) <= MaxPixel;

    /// <summary>The keys' flags of <paramref name="f"/>, compared with the frame before it, <paramref name="last"/>.</summary>
    internal static uint KeyBits(in InputFrame f, in InputFrame last) =>
        (f.Down ? KeyDown : 0) | (f.Held ? KeyHeld : 0) | (f.Up ? KeyUp : 0) | (f.Back ? KeyBack : 0) | (f.Mute ? KeyMute : 0)
        | (f.Confirm ? KeyConfirm : 0) | (f.Charge ? KeyCharge : 0) | (f.NavX != 0 || f.NavY != 0 ? KeyNav : 0)
        | (f.Aim != last.Aim ? KeyAim : 0) | (f.Stick != last.Stick ? KeyStick : 0);

    /// <summary>The keys must be written: an event happened or something held changed.</summary>
    internal static bool KeysChanged(in InputFrame f, in InputFrame last) =>
        f.Down || f.Up || f.Back || f.Mute || f.Confirm || f.NavX != 0 || f.NavY != 0
        || f.Held != last.Held || f.Charge != last.Charge || f.Aim != last.Aim || f.Stick != last.Stick;

    /// <summary>What lasts only its frame gone (presses, lifts, keys, the wheel), what is held kept.</summary>
    internal static void EndEvents(ref InputFrame f)
    {
        f.Down = f.Up = f.Back = f.Mute = f.Confirm = false;
        f.Wheel = 0;
        f.Arrow = f.NavX = f.NavY = 0;
    }

    internal static uint ZigZag(int v) => (uint)((v << 1) ^ (v >> 31));
    internal static int UnZigZag(uint v) => (int)(v >> 1) ^ -(int)(v & 1);
}
