namespace Kavro.Tools.Sound;

/// <summary>What we check about a finished file: length, level, offset and its edges.</summary>
public sealed record SoundStats(string Name, double Duration, double PeakDb, double LoudnessDb, double DcOffset,
    double StartLevel, double EndLevel, long Bytes)
{
    // A sound clicks if it jumps in at full level or is cut off: we look at its first quarter
    // millisecond (a fade-in must still be near zero there) and its last 2 ms.
    private const double StartEdgeSeconds = 0.00025;
    private const double EndEdgeSeconds = 0.002;

    public static SoundStats Measure(string name, byte[] wavBytes)
    {
        var wav = WavReader.Decode(wavBytes);
        var samples = Loudness.ToUnit(wav.Samples);
        int start = Math.Min(samples.Length, Audio.Samples(StartEdgeSeconds));
        int end = Math.Min(samples.Length, Audio.Samples(EndEdgeSeconds));
        return new SoundStats(
            name,
            wav.Duration,
            Audio.GainToDb(samples.Peak()),
            Audio.GainToDb(Loudness.Perceived(samples)),
            samples.Length == 0 ? 0 : samples.Average(),
            samples.AsSpan(0, start).ToArray().Peak(),
            samples.AsSpan(samples.Length - end).ToArray().Peak(),
            wavBytes.LongLength);
    }
}
