/*
 * Encodes frames by comparing each with the one before it and writing only the parts that differ,
 * behind a tag byte that names them. A frame with nothing to say only raises the idle count, which
 * EndIdleRun writes out before the next tagged frame or when ToArray is called. The order of the
 * parts and the rule for counting ticks must match FrameTapeReader exactly, because nothing else
 * in the bytes marks where a part begins.
 */
namespace Kavro.Engine;

/// <summary>
/// Appends frames to a tape in the form of <see cref="FrameTape"/>. The bytes go into blocks kept
/// from one frame to the next, so recording a steady frame allocates nothing; idle frames only
/// count up.
/// </summary>
public sealed class FrameTapeWriter
{
    private const int BLOCK = 16 * 1024;

    private readonly List<byte[]> m_Blocks = new();
    private byte[] m_Block;
    private int m_Used;
    /// <summary>
    /// Bytes in the blocks before the current one; m_Used counts those in the current block.
    /// </summary>
    private int m_Full;
    private int m_Idle;
    private TapeFrame m_Last;
    private int m_LastTicks;
    private bool m_LastWasTicks;

    public FrameTapeWriter()
    {
        m_Block = new byte[BLOCK];
        m_Blocks.Add(m_Block);
        m_LastWasTicks = true;
    }

    /// <summary>Frames written so far.</summary>
    public int Count { get; private set; }

    /// <summary>Bytes written so far (an idle run in progress not yet counted).</summary>
    public int Length => m_Full + m_Used;

    public void Add(in TapeFrame frame)
    {
        ref readonly var input = ref frame.Input;
        ref readonly var last = ref m_Last.Input;
        byte tag = 0;
        // Compared by bits, so a repeated length comes back exactly as it was given.
        bool sameLength = BitConverter.SingleToInt32Bits(frame.Seconds) == BitConverter.SingleToInt32Bits(m_Last.Seconds);
        bool ticked = FrameTicks.TryTicks(frame.Seconds, out int ticks);
        if (!sameLength) tag |= ticked ? FrameTape.TicksDelta : FrameTape.RawLength;
        bool moved = input.Position != last.Position;
        // Both ends must be whole pixels, because the reader adds the move to the old position:
        // going from 10.5 to 12 is stored raw.
        bool wholePixels = FrameTape.IsWholePixel(input.Position.X) && FrameTape.IsWholePixel(input.Position.Y)
                           && FrameTape.IsWholePixel(last.Position.X) && FrameTape.IsWholePixel(last.Position.Y);
        if (moved) tag |= wholePixels ? FrameTape.PixelMove : FrameTape.RawPosition;
        if (FrameTape.KeysChanged(input, last)) tag |= FrameTape.Keys;
        if (input.Wheel != 0) tag |= FrameTape.WheelTurn;
        if (input.Arrow != 0) tag |= FrameTape.ArrowKey;
        if (frame.Width != m_Last.Width || frame.Height != m_Last.Height) tag |= FrameTape.Resize;

        Count++;
        if (tag == 0)
        {
            // m_Last may stay as it is: the frame differs from it at most in events that have
            // ended, and those are not compared with the last frame's.
            m_Idle++;
            return;
        }
        EndIdleRun();
        WriteByte(tag);
        if ((tag & FrameTape.TicksDelta) != 0)
        {
            // After a raw length the change is counted from zero ticks.
            WriteVarint(FrameTape.ZigZag(ticks - (m_LastWasTicks ? m_LastTicks : 0)));
        }
        if ((tag & FrameTape.RawLength) != 0) WriteFloat(frame.Seconds);
        if ((tag & FrameTape.PixelMove) != 0)
        {
            // A move from 100 to 97 is -3, which zigzag turns into 5, a single byte.
            WriteVarint(FrameTape.ZigZag((int)input.Position.X - (int)last.Position.X));
            WriteVarint(FrameTape.ZigZag((int)input.Position.Y - (int)last.Position.Y));
        }
        if ((tag & FrameTape.RawPosition) != 0)
        {
            WriteFloat(input.Position.X);
            WriteFloat(input.Position.Y);
        }
        if ((tag & FrameTape.Keys) != 0) WriteKeys(input, last);
        if ((tag & FrameTape.WheelTurn) != 0) WriteFloat(input.Wheel);
        if ((tag & FrameTape.ArrowKey) != 0) WriteByte((byte)(sbyte)Math.Clamp(input.Arrow, -128, 127));
        if ((tag & FrameTape.Resize) != 0)
        {
            WriteVarint((uint)frame.Width);
            WriteVarint((uint)frame.Height);
        }
        // Updated only after the change has been written from the old values. With lengths of 100
        // ticks, a raw one, then 120 ticks, the last is written as +120, since the raw length set
        // the count back to zero.
        if (!sameLength)
        {
            m_LastWasTicks = ticked;
            m_LastTicks = ticked ? ticks : 0;
        }
        m_Last = frame;
    }

    /// <summary>The tape so far, in one array.</summary>
    public byte[] ToArray()
    {
        // Must come before Length is read, as it may add bytes. Recording can go on afterwards;
        // further idle frames then start a new run.
        EndIdleRun();
        var bytes = new byte[Length];
        int at = 0;
        for (int i = 0; i < m_Blocks.Count; i++)
        {
            // A new block is opened only when the current one is full, so just the last can be
            // partly used.
            int n = i == m_Blocks.Count - 1 ? m_Used : m_Blocks[i].Length;
            Array.Copy(m_Blocks[i], 0, bytes, at, n);
            at += n;
        }
        return bytes;
    }

    private void WriteKeys(in InputFrame input, in InputFrame last)
    {
        // Written in the order TryKeys reads: the flags, then direction, aim and stick, each only
        // when its bit is set.
        uint keys = FrameTape.KeyBits(input, last);
        WriteVarint(keys);
        if ((keys & FrameTape.KeyNav) != 0)
        {
            WriteVarint(FrameTape.ZigZag(input.NavX));
            WriteVarint(FrameTape.ZigZag(input.NavY));
        }
        if ((keys & FrameTape.KeyAim) != 0)
        {
            WriteFloat(input.Aim.X);
            WriteFloat(input.Aim.Y);
        }
        if ((keys & FrameTape.KeyStick) != 0)
        {
            WriteFloat(input.Stick.X);
            WriteFloat(input.Stick.Y);
        }
    }

    private void EndIdleRun()
    {
        // Without this check a run of 0 would be written, which the reader refuses. Sixty idle
        // frames take two bytes, 0 and 60.
        if (m_Idle == 0) return;
        WriteByte(0);
        WriteVarint((uint)m_Idle);
        m_Idle = 0;
    }

    private void WriteFloat(float value)
    {
        uint bits = (uint)BitConverter.SingleToInt32Bits(value);
        for (int i = 0; i < 4; i++) WriteByte((byte)(bits >> (8 * i)));
    }

    private void WriteVarint(uint value)
    {
        // Low seven bits first, the top bit set while more follow: 300 becomes 0xAC, then 0x02.
        while (value >= 0x80)
        {
            WriteByte((byte)(value | 0x80));
            value >>= 7;
        }
        WriteByte((byte)value);
    }

    private void WriteByte(byte b)
    {
        // The full block stays in the list and is never copied to grow it; only ToArray joins the
        // blocks.
        if (m_Used == m_Block.Length)
        {
            m_Full += m_Used;
            m_Block = new byte[BLOCK];
            m_Blocks.Add(m_Block);
            m_Used = 0;
        }
        m_Block[m_Used++] = b;
    }
}
