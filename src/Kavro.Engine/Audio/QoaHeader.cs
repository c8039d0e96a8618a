using System.Buffers.Binary;

namespace Kavro.Engine;

/// <summary>
/// What a QOA file says about itself in its first 16 bytes: samples per channel, channels and
/// rate. Enough to know a streamed track's length without decoding it (the sound card streams it).
/// </summary>
public readonly record struct QoaHeader(int SampleRate, int Channels, int FrameCount)
{
    private const uint Magic = 0x716f6166; // "qoaf"

    /// <summary>Reads the header of <paramref name="filePath"/>; throws <see cref="AudioClipLoadException"/> saying what is wrong.</summary>
    public static QoaHeader Read(string filePath)
    {
        Span<byte> bytes = stackalloc byte[16];
        try
        {
            using var file = File.OpenRead(filePath);
            if (file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length)
                throw new AudioClipLoadException(filePath, "too short for a QOA file (under 16 bytes)");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            string problem = e is FileNotFoundException or DirectoryNotFoundException ? "file not found" : "cannot be read: " + e.Message;
            throw new AudioClipLoadException(filePath, problem, e);
        }
        return Parse(bytes, filePath);
    }

    public static QoaHeader Parse(ReadOnlySpan<byte> bytes, string source)
    {
        if (bytes.Length < 16) throw new AudioClipLoadException(source, "too short for a QOA file (under 16 bytes)");
        if (BinaryPrimitives.ReadUInt32BigEndian(bytes) != Magic) throw new AudioClipLoadException(source, "not a QOA file (no 'qoaf' at the start)");
        uint frames = BinaryPrimitives.ReadUInt32BigEndian(bytes[4..]);
        int channels = bytes[8];
        int rate = (bytes[9] << 16) | (bytes[10] << 8) | bytes[11];
        if (frames == 0) throw new AudioClipLoadException(source, "QOA file with no samples (streaming files must give their length)");
        if (channels is not (1 or 2)) throw new AudioClipLoadException(source, $"{channels} channels; music is played mono or stereo");
        if (rate < WavReader.MinSampleRate || rate > WavReader.MaxSampleRate)
            throw new AudioClipLoadException(source, $"sample rate {rate} Hz; must be {WavReader.MinSampleRate} to {WavReader.MaxSampleRate} Hz");
        if (frames > int.MaxValue) throw new AudioClipLoadException(source, "QOA file too long");
        return new QoaHeader(rate, channels, (int)frames);
    }
}
