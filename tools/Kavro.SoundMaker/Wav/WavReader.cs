/*
 * Decodes a WAV byte array held wholly in memory into its format fields and 16-bit samples. The
 * outer header is checked first, then a loop steps from chunk to chunk, picking out the format and
 * sample data and passing over other ids. Whether both were found is decided only after the loop,
 * so they may come in either order.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kavro.Tools.Sound;

/// <summary>Reads 16-bit PCM WAV files back, walking the chunks rather than trusting a fixed layout.</summary>
public static class WavReader
{
    public static WavData Decode(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.Length < 12 || Encoding.ASCII.GetString(span[..4]) != "RIFF" || Encoding.ASCII.GetString(span[8..12]) != "WAVE")
            throw new InvalidDataException("not a RIFF/WAVE file");
        int riffSize = BinaryPrimitives.ReadInt32LittleEndian(span[4..]);
        // The RIFF size leaves out its own 8-byte preamble, so 100 mono samples after a 44-byte
        // header need 236 in a 244-byte file; a truncated file or extra trailing bytes fail here.
        if (riffSize != span.Length - 8)
            throw new InvalidDataException($"RIFF size {riffSize} does not match file length {span.Length} - 8");

        int? sampleRate = null, channels = null, bits = null;
        short[]? samples = null;
        int position = 12;
        while (position + 8 <= span.Length)
        {
            string id = Encoding.ASCII.GetString(span.Slice(position, 4));
            int size = BinaryPrimitives.ReadInt32LittleEndian(span[(position + 4)..]);
            var body = span.Slice(position + 8, size);
            if (id == "fmt ")
            {
                if (BinaryPrimitives.ReadInt16LittleEndian(body) != 1) throw new InvalidDataException("not PCM");
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
                if (bits != 16) throw new InvalidDataException($"{bits}-bit samples; only 16-bit is read");
            }
            else if (id == "data")
            {
                samples = new short[size / 2];
                for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]);
            }
            // An odd-sized body is followed by a pad byte that its size omits: size 5 at position
            // 12 leads to 26, not 25.
            position += 8 + size + (size & 1);
        }
        if (sampleRate is null || channels is null || bits is null) throw new InvalidDataException("no fmt chunk");
        if (samples is null) throw new InvalidDataException("no data chunk");
        return new WavData(sampleRate.Value, channels.Value, bits.Value, samples);
    }
}
