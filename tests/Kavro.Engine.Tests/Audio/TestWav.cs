/*
 * Assembles a WAV file in memory from public fields that a test sets before calling Build. Build
 * writes the form id and the chosen chunks into a body first, then puts the RIFF header in front,
 * because the header needs the body's length. The defaults describe 16-bit mono PCM at 8000 Hz
 * with no samples. The fields are not checked against each other, so a test can write
 * contradictory or incomplete files.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kavro.Engine.Tests.Audio;

/// <summary>Builds WAV files byte by byte, including broken ones.</summary>
public sealed class TestWav
{
    public ushort Format = 1;
    public int Channels = 1;
    public int SampleRate = 8000;
    public int Bits = 16;
    /// <summary>
    /// Null means the value is worked out as Channels x Bits / 8. A value set here is written as it
    /// is and also changes the byte rate.
    /// </summary>
    public int? BlockAlign;
    public byte[] Data = Array.Empty<byte>();
    public bool Extensible;
    public bool WriteFmt = true;
    public bool WriteData = true;
    public bool DataBeforeFmt;
    /// <summary>Chunks written before the format chunk (id, body).</summary>
    public readonly List<(string Id, byte[] Body)> Extra = new();
    /// <summary>Bytes cut off the end of the finished file.</summary>
    public int Truncate;
    public string RiffId = "RIFF", FormId = "WAVE";

    /// <summary>
    /// Each sample takes two bytes, low byte first, so the sample 1 becomes 01 00.
    /// </summary>
    public static byte[] Pcm16(params short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(2 * i), samples[i]);
        return bytes;
    }

    public byte[] Build()
    {
        var body = new MemoryStream();
        body.Write(Encoding.ASCII.GetBytes(FormId));
        foreach (var (id, chunk) in Extra) WriteChunk(body, id, chunk);
        if (DataBeforeFmt && WriteData) WriteChunk(body, "data", Data);
        if (WriteFmt) WriteChunk(body, "fmt ", FmtBody());
        if (!DataBeforeFmt && WriteData) WriteChunk(body, "data", Data);

        var file = new MemoryStream();
        file.Write(Encoding.ASCII.GetBytes(RiffId));
        // The size counts the form id, the chunks and their pad bytes, but not the eight bytes of
        // this header. With default settings and 8 data bytes it is 4 + 24 + 16 = 44, in a file of
        // 52.
        file.Write(Le32((int)body.Length));
        body.WriteTo(file);
        var bytes = file.ToArray();
        // The cut comes after the sizes are written, so a truncated file still claims its full
        // length. Truncate must not exceed the file's length, or the range throws.
        return bytes[..(bytes.Length - Truncate)];
    }

    private byte[] FmtBody()
    {
        // The plain form is 16 bytes. The extensible one is 40: those 16, a two-byte extension
        // size and 22 bytes of extension.
        var fmt = new byte[Extensible ? 40 : 16];
        int align = BlockAlign ?? Channels * Bits / 8;
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, Extensible ? (ushort)0xFFFE : Format);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)Channels);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(8), SampleRate * align);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)align);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)Bits);
        if (Extensible)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(16), 22);
            // In the extensible form the tag at the start is only a marker, and the real format
            // code goes here, at the start of the sub-format field. Bytes 18 to 23 and the rest of
            // that field stay zero.
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), Format);
        }
        return fmt;
    }

    private static void WriteChunk(Stream s, string id, byte[] body)
    {
        s.Write(Encoding.ASCII.GetBytes(id));
        s.Write(Le32(body.Length));
        s.Write(body);
        // RIFF chunks start at even offsets, so an odd body gets a zero byte that its size field
        // leaves out. A 3-byte body has size 3 but takes 8 + 3 + 1 = 12 bytes.
        if ((body.Length & 1) == 1) s.WriteByte(0);
    }

    private static byte[] Le32(int v)
    {
        var b = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(b, v);
        return b;
    }
}
