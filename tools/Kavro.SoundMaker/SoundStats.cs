namespace Kavro.Tools.Sound;

/// <summary>What we check about a finished file: length, level, offset and its edges.</summary>
public sealed record SoundStats(string Name, double Duration, double PeakDb, double LoudnessDb, double DcOffset,
    double StartLevel, double EndLevel, long Bytes)
{
    // The first and last 2 ms decide whether the sound starts or stops with a click.
    private const double EdgeSeconds = 0.002;

    public static SoundStats Measure(string name, byte[] wavBytes)
    {
        var wav = WavReader.Decode(wavBytes);
        var samples = Loudness.ToUnit(wav.Samples);
        int edge = Math.Min(samples.Length, Audio.Samples(EdgeSeconds));
        return new SoundStats(
            name,
            wav.Duration,
            Audio.GainToDb(samples.Peak()),
            Audio.GainToDb(Loudness.Perceived(samples)),
            samples.Length == 0 ? 0 : samples.Average(),
            samples.AsSpan(0, edge).ToArray().Peak(),
            samples.AsSpan(samples.Length - edge).ToArray().Peak(),
            wavBytes.LongLength);
    }
}
