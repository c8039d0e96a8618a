/*
 * Turns the bytes of a WAV file into 16-bit samples. Read first walks the chunks and only notes
 * where the 'fmt ' and 'data' bodies lie, then checks the format fields, and converts samples once
 * everything has passed. Each rejection goes through Fail, which throws with the source name, so a
 * returned Result has met every check. Nothing is kept between calls.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kavro.Engine;

/// <summary>
/// Parses RIFF/WAVE files of integer PCM (8-bit unsigned or 16-bit signed, mono or stereo), the
/// plain and the "extensible" header. 8-bit samples are widened to 16 bits so every clip has one format.
/// </summary>
internal static class WavReader
{
    public const int MinSampleRate = 1000;
    public const int MaxSampleRate = 192000;

    private const ushort FormatPcm = 1;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>
    /// Samples holds the channels interleaved as in the file, so stereo has two entries per frame
    /// and the frame count is Samples.Length / Channels.
    /// </summary>
    public readonly record struct Result(int SampleRate, int Channels, short[] Samples);

    public static Result Read(ReadOnlySpan<byte> bytes, string source)
    {
        if (bytes.Length < 12) Fail(source, $"too short for a WAV file ({bytes.Length} bytes)");
        if (!bytes[..4].SequenceEqual("RIFF"u8)) Fail(source, $"not a RIFF file (starts with '{FourCc(bytes[..4])}')");
        if (!bytes[8..12].SequenceEqual("WAVE"u8)) Fail(source, $"RIFF file of type '{FourCc(bytes[8..12])}', not WAVE");

        int fmtAt = -1, fmtSize = 0, dataAt = -1, dataSize = 0;
        // The first chunk follows the 12 bytes of "RIFF", size and "WAVE". Fewer than 8 bytes left
        // at the end cannot hold a chunk header and are ignored.
        int at = 12;
        // Walk every chunk; the declared RIFF size is ignored because many writers get it wrong.
        while (at + 8 <= bytes.Length)
        {
            var id = bytes.Slice(at, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(at + 4, 4));
            int body = at + 8;
            // The loop condition keeps body within the file, so the subtraction is never negative.
            // Passing this check also proves that size fits an int, which the casts below depend
            // on.
            if (size > (uint)(bytes.Length - body))
                Fail(source, $"'{FourCc(id)}' chunk declares {size} bytes but only {bytes.Length - body} follow (file cut short?)");
            // The first chunk of each kind wins. Only positions are stored, so 'data' may come
            // before 'fmt '.
            if (id.SequenceEqual("fmt "u8) && fmtAt < 0) { fmtAt = body; fmtSize = (int)size; }
            else if (id.SequenceEqual("data"u8) && dataAt < 0) { dataAt = body; dataSize = (int)size; }
            // Chunks are padded to an even length.
            at = body + (int)size + (int)(size & 1);
        }

        if (fmtAt < 0) Fail(source, "no 'fmt ' chunk");
        if (dataAt < 0) Fail(source, "no 'data' chunk");
        if (fmtSize < 16) Fail(source, $"'fmt ' chunk is {fmtSize} bytes, needs at least 16");

        var fmt = bytes.Slice(fmtAt, fmtSize);
        ushort format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        uint sampleRate = BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
        int blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(fmt[12..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);

        if (format == FormatExtensible)
        {
            // The sub-format GUID starts with the plain format tag.
            if (fmtSize < 40) Fail(source, "extensible 'fmt ' chunk is too short to name its sample format");
            format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);
        }
        if (format != FormatPcm) Fail(source, $"sample format {format} is not integer PCM (save the file as 8- or 16-bit PCM)");
        if (channels is not (1 or 2)) Fail(source, $"{channels} channels; only mono and stereo are supported");
        if (bits is not (8 or 16)) Fail(source, $"{bits}-bit samples; only 8- and 16-bit are supported");
        if (sampleRate < MinSampleRate || sampleRate > MaxSampleRate)
            Fail(source, $"sample rate {sampleRate} Hz is outside {MinSampleRate} to {MaxSampleRate} Hz");
        // Channels and bits are already checked, so this is 1, 2 or 4 (stereo 16-bit: 2 * 16 / 8 =
        // 4) and the remainder below cannot divide by zero.
        int frameBytes = channels * bits / 8;
        if (blockAlign != frameBytes) Fail(source, $"block align {blockAlign} does not match {channels} channel(s) of {bits} bits ({frameBytes})");
        if (dataSize % frameBytes != 0) Fail(source, $"'data' chunk of {dataSize} bytes is not a whole number of {frameBytes}-byte frames");

        var data = bytes.Slice(dataAt, dataSize);
        // Counts samples over all channels: 8 bytes of 16-bit stereo give 4 samples, or 2 frames.
        // An empty 'data' chunk gives an empty array. In the 8-bit branch 128 is the zero level: 0
        // becomes -32768, 128 becomes 0 and 255 becomes 32512.
        var samples = new short[dataSize / (bits / 8)];
        if (bits == 16)
            for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(2 * i)..]);
        else
            for (int i = 0; i < samples.Length; i++) samples[i] = (short)((data[i] - 128) << 8);

        return new Result((int)sampleRate, channels, samples);
    }

    private static string FourCc(ReadOnlySpan<byte> id)
    {
        var sb = new StringBuilder(4);
        foreach (byte b in id) sb.Append(b is >= 32 and < 127 ? (char)b : '?');
        return sb.ToString();
    }

    /// <summary>
    /// Read relies on this throwing: if it returned, a missing chunk would leave an offset of -1 to
    /// slice with.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private static void Fail(string source, string problem) => throw new AudioClipLoadException(source, problem);
}
