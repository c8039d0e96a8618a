/*
 * Decodes a tape held in a byte array into frames, one for each successful call of TryNext. A call
 * either hands out another frame of the idle run in progress, or reads a tag byte and applies the
 * parts it names to a copy of the last tagged frame, which then becomes the base for the next.
 * Frames can therefore only be read forward, and the parts must be taken in the order the writer
 * puts them. The first fault sets Problem through Fail, and TryNext returns false from then on.
 * Check uses a reader of its own, so no other reader's place moves.
 */
namespace Kavro.Engine;

/// <summary>
/// Reads the frames of a tape (<see cref="FrameTape"/>) one after another, allocating nothing. A
/// tape that breaks off or holds what no writer makes is reported by <see cref="Problem"/>; check a
/// whole tape with <see cref="Check"/> before playing any of it.
/// </summary>
public sealed class FrameTapeReader
{
    private readonly byte[] m_Bytes;
    private int m_At;
    /// <summary>
    /// Frames of the current idle run still to hand out. The run's bytes are consumed when it
    /// starts, so AtEnd has to look at this as well as at the position.
    /// </summary>
    private int m_Idle;
    /// <summary>
    /// The last frame read from a tag other than 0, events included. Idle frames do not replace it:
    /// they differ from it only in the events, which are cleared from each copy taken.
    /// </summary>
    private TapeFrame m_Last;
    private int m_LastTicks;
    /// <summary>
    /// Starts true with zero ticks, as in the writer, so the first length is a change counted from
    /// 0.
    /// </summary>
    private bool m_LastWasTicks = true;

    public FrameTapeReader(byte[] bytes) => m_Bytes = bytes;

    /// <summary>Frames read so far.</summary>
    public int Read { get; private set; }

    /// <summary>What was wrong with the tape, once <see cref="TryNext"/> has said false for a fault.</summary>
    public string? Problem { get; private set; }

    /// <summary>True when every byte has been read and no idle frames are left.</summary>
    public bool AtEnd => m_Idle == 0 && m_At >= m_Bytes.Length;

    /// <summary>Counts a whole tape's frames; null and the problem when it is not a sound tape.</summary>
    public static int? Check(byte[] bytes, out string? problem)
    {
        var reader = new FrameTapeReader(bytes);
        // False means the end or a fault, and only Problem tells which. An empty array gives 0
        // frames, not null.
        while (reader.TryNext(out _)) { }
        problem = reader.Problem;
        return problem == null ? reader.Read : null;
    }

    /// <summary>The next frame; false at the end of the tape or at a fault (<see cref="Problem"/>).</summary>
    public bool TryNext(out TapeFrame frame)
    {
        frame = default;
        if (Problem != null) return false;
        if (m_Idle > 0)
        {
            m_Idle--;
            frame = Idle();
            Read++;
            return true;
        }
        if (m_At >= m_Bytes.Length) return false;
        int at = m_At;
        byte tag = m_Bytes[m_At++];
        if (tag == 0)
        {
            if (!TryVarint(out uint run) || run == 0 || run > int.MaxValue) return Fail(at, "an idle run with no frames");
            // This call hands out the first frame of the run itself: a run of 5 leaves 4 for the
            // next calls.
            m_Idle = (int)run - 1;
            frame = Idle();
            Read++;
            return true;
        }
        if ((tag & FrameTape.TicksDelta) != 0 && (tag & FrameTape.RawLength) != 0) return Fail(at, "a frame with two lengths");
        if ((tag & FrameTape.PixelMove) != 0 && (tag & FrameTape.RawPosition) != 0) return Fail(at, "a frame with two pointer positions");

        // What no part names carries over from the last frame, except events, which last a single
        // frame and must be cleared before the parts are applied.
        frame = m_Last;
        ref var input = ref frame.Input;
        FrameTape.EndEvents(ref input);
        if ((tag & FrameTape.TicksDelta) != 0)
        {
            if (!TryVarint(out uint change)) return Fail(at, "a frame length that breaks off");
            // Added up as a long so that a large change cannot wrap past the range check. With 100
            // ticks before, a change of -20 gives 80; after a raw length the same change gives -20
            // and is refused.
            long ticks = (long)(m_LastWasTicks ? m_LastTicks : 0) + FrameTape.UnZigZag(change);
            if (ticks < 0 || ticks > FrameTicks.MaxTicks) return Fail(at, $"a frame length of {ticks} ticks");
            m_LastTicks = (int)ticks;
            m_LastWasTicks = true;
            frame.Seconds = FrameTicks.Seconds((int)ticks);
        }
        if ((tag & FrameTape.RawLength) != 0)
        {
            if (!TryFloat(out frame.Seconds)) return Fail(at, "a frame length that breaks off");
            m_LastWasTicks = false;
            m_LastTicks = 0;
        }
        if ((tag & FrameTape.PixelMove) != 0)
        {
            if (!TryVarint(out uint dx) || !TryVarint(out uint dy)) return Fail(at, "a pointer move that breaks off");
            input.Position = new System.Numerics.Vector2(input.Position.X + FrameTape.UnZigZag(dx), input.Position.Y + FrameTape.UnZigZag(dy));
        }
        if ((tag & FrameTape.RawPosition) != 0)
        {
            if (!TryFloat(out float x) || !TryFloat(out float y)) return Fail(at, "a pointer position that breaks off");
            input.Position = new System.Numerics.Vector2(x, y);
        }
        // TryKeys has already set Problem when it returns false, so nothing is reported here.
        if ((tag & FrameTape.Keys) != 0 && !TryKeys(ref input, at)) return false;
        if ((tag & FrameTape.WheelTurn) != 0 && !TryFloat(out input.Wheel)) return Fail(at, "a wheel turn that breaks off");
        if ((tag & FrameTape.ArrowKey) != 0)
        {
            if (m_At >= m_Bytes.Length) return Fail(at, "an arrow key that breaks off");
            // The signed cast restores the direction: byte 0xFF is -1.
            input.Arrow = (sbyte)m_Bytes[m_At++];
        }
        if ((tag & FrameTape.Resize) != 0)
        {
            if (!TryVarint(out uint w) || !TryVarint(out uint h)) return Fail(at, "a resize that breaks off");
            if (w < 1 || h < 1 || w > FrameTape.MaxSide || h > FrameTape.MaxSide) return Fail(at, $"a surface of {w}x{h}");
            frame.Width = (int)w;
            frame.Height = (int)h;
        }
        // Checked before the frame is kept in m_Last, since a value that is not finite would
        // otherwise carry into the frames after it.
        if (!float.IsFinite(input.Position.X) || !float.IsFinite(input.Position.Y) || !float.IsFinite(input.Wheel))
            return Fail(at, "a pointer or wheel that is not a number");
        if (!float.IsFinite(input.Aim.X) || !float.IsFinite(input.Aim.Y) || !float.IsFinite(input.Stick.X) || !float.IsFinite(input.Stick.Y))
            return Fail(at, "an aim or stick that is not a number");
        m_Last = frame;
        Read++;
        return true;
    }

    /// <summary>The last frame again with its events gone: an idle frame.</summary>
    private TapeFrame Idle()
    {
        var frame = m_Last;
        FrameTape.EndEvents(ref frame.Input);
        return frame;
    }

    private bool TryKeys(ref InputFrame input, int at)
    {
        if (!TryVarint(out uint keys)) return Fail(at, "keys that break off");
        if ((keys & ~FrameTape.KnownKeys) != 0) return Fail(at, $"unknown keys 0x{keys:x}");
        // These flags are set outright, so a keys part without the held bit lets the pointer go,
        // while a frame without a keys part keeps it held. Directions not named stay at the 0
        // EndEvents gave them; an aim or stick not named keeps its last value.
        input.Down = (keys & FrameTape.KeyDown) != 0;
        input.Held = (keys & FrameTape.KeyHeld) != 0;
        input.Up = (keys & FrameTape.KeyUp) != 0;
        input.Back = (keys & FrameTape.KeyBack) != 0;
        input.Mute = (keys & FrameTape.KeyMute) != 0;
        input.Confirm = (keys & FrameTape.KeyConfirm) != 0;
        input.Charge = (keys & FrameTape.KeyCharge) != 0;
        if ((keys & FrameTape.KeyNav) != 0)
        {
            if (!TryVarint(out uint x) || !TryVarint(out uint y)) return Fail(at, "a direction that breaks off");
            input.NavX = FrameTape.UnZigZag(x);
            input.NavY = FrameTape.UnZigZag(y);
        }
        if ((keys & FrameTape.KeyAim) != 0)
        {
            if (!TryFloat(out float x) || !TryFloat(out float y)) return Fail(at, "an aim that breaks off");
            input.Aim = new System.Numerics.Vector2(x, y);
        }
        if ((keys & FrameTape.KeyStick) != 0)
        {
            if (!TryFloat(out float x) || !TryFloat(out float y)) return Fail(at, "a stick that breaks off");
            input.Stick = new System.Numerics.Vector2(x, y);
        }
        return true;
    }

    private bool Fail(int at, string what)
    {
        // Read counts the frames already handed out, hence the one added; the byte given is where
        // the frame's tag stands, not the part that failed.
        Problem = $"frame {Read + 1} (byte {at}): {what}";
        return false;
    }

    private bool TryFloat(out float value)
    {
        value = 0;
        if (m_At + 4 > m_Bytes.Length) return false;
        value = BitConverter.Int32BitsToSingle(m_Bytes[m_At] | m_Bytes[m_At + 1] << 8 | m_Bytes[m_At + 2] << 16 | m_Bytes[m_At + 3] << 24);
        m_At += 4;
        return true;
    }

    private bool TryVarint(out uint value)
    {
        value = 0;
        // Seven bits a byte, lowest first, the top bit saying that more follow: 0xAC 0x02 is 44 +
        // (2 << 7) = 300. A fifth byte that still asks for more is refused, as a uint needs no
        // more than five.
        for (int shift = 0; shift < 35; shift += 7)
        {
            if (m_At >= m_Bytes.Length) return false;
            byte b = m_Bytes[m_At++];
            value |= (uint)(b & 0x7F) << shift;
            if ((b & 0x80) == 0) return true;
        }
        return false;
    }
}
