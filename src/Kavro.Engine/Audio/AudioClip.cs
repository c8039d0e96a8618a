namespace Kavro.Engine;

/// <summary>
/// A sound sample held in memory: interleaved 16-bit PCM, mono or stereo. Clips are immutable, so
/// one clip can be shared by any number of sources and loaded on the device once. A streamed clip
/// (music) holds no samples: it knows its file and length, and the device reads the file as it plays.
/// </summary>
public sealed class AudioClip
{
    private readonly short[] m_Samples;
    private readonly int m_FrameCount;

    /// <summary>The resource path or file name the clip was made from (for messages and lookups).</summary>
    public string Name { get; }
    public int SampleRate { get; }
    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }
    /// <summary>Sample frames (one sample per channel each).</summary>
    public int FrameCount => m_FrameCount;
    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;
    /// <summary>Interleaved samples (left, right, left, … for stereo); empty for a streamed clip.</summary>
    public ReadOnlySpan<short> Samples => m_Samples;
    /// <summary>The file a streamed clip plays from; null for a clip in memory.</summary>
    public string? StreamPath { get; }
    public bool IsStreamed => StreamPath != null;

    private AudioClip(string name, int sampleRate, int channels, short[] samples, int frameCount, string? streamPath = null)
    {
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        m_Samples = samples;
        m_FrameCount = frameCount;
        StreamPath = streamPath;
    }

    private AudioClip(string name, int sampleRate, int channels, short[] samples)
        : this(name, sampleRate, channels, samples, samples.Length / channels) { }

    /// <summary>
    /// A clip streamed from a QOA file (music): only the header is read here, so a three-minute
    /// track costs nothing until it plays. Throws <see cref="AudioClipLoadException"/> for a bad file.
    /// </summary>
    public static AudioClip OpenStream(string filePath, string name)
    {
        var header = QoaHeader.Read(filePath);
        return new AudioClip(name, header.SampleRate, header.Channels, [], header.FrameCount, Path.GetFullPath(filePath));
    }

    /// <summary>A clip from samples made in code (tests, synthesised effects). The samples are copied.</summary>
    public static AudioClip FromSamples(string name, int sampleRate, int channels, ReadOnlySpan<short> samples)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "a clip has 1 (mono) or 2 (stereo) channels");
        if (sampleRate < WavReader.MinSampleRate || sampleRate > WavReader.MaxSampleRate)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate,
                $"sample rate must be {WavReader.MinSampleRate} to {WavReader.MaxSampleRate} Hz");
        if (samples.Length % channels != 0)
            throw new ArgumentException($"{samples.Length} samples do not make whole frames of {channels} channels", nameof(samples));
        return new AudioClip(name, sampleRate, channels, samples.ToArray());
    }

    /// <summary>A silent mono clip of about <paramref name="seconds"/> (tests and placeholders).</summary>
    public static AudioClip Silence(string name, float seconds, int sampleRate = 8000)
    {
        if (!(seconds >= 0) || !float.IsFinite(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "length must be a finite number of seconds, 0 or more");
        int frames = (int)MathF.Round(seconds * sampleRate);
        return FromSamples(name, sampleRate, 1, new short[frames]);
    }

    /// <summary>
    /// Reads a RIFF/WAVE file of 8- or 16-bit PCM, mono or stereo; the clip is named after the file
    /// (without folder and extension). Throws <see cref="AudioClipLoadException"/> naming the file
    /// and what is wrong with it; this is the loader the resource registry uses for "Sounds/".
    /// </summary>
    public static AudioClip LoadWav(string filePath) => LoadWav(filePath, Path.GetFileNameWithoutExtension(filePath));

    /// <summary>As <see cref="LoadWav(string)"/>, with the clip's name given (its resource path).</summary>
    public static AudioClip LoadWav(string filePath, string name)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            string problem = e is FileNotFoundException or DirectoryNotFoundException ? "file not found" : "cannot be read: " + e.Message;
            throw new AudioClipLoadException(filePath, problem, e);
        }
        return ParseWav(bytes, name, filePath);
    }

    /// <summary>Parses WAV bytes already in memory; <paramref name="source"/> names them in errors.</summary>
    public static AudioClip ParseWav(ReadOnlySpan<byte> bytes, string name, string source)
    {
        var wav = WavReader.Read(bytes, source);
        return new AudioClip(name, wav.SampleRate, wav.Channels, wav.Samples);
    }

    public override string ToString() => $"{Name} ({Channels} ch, {SampleRate} Hz, {Length:0.###} s{(IsStreamed ? ", streamed" : "")})";
}
