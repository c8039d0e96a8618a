namespace Kavro.Tools.Sound;

/// <summary>Level measurements used for mastering and for the listing.</summary>
public static class Loudness
{
    public const double WindowSeconds = 0.05;

    // Below this the ear (and a laptop speaker) hears far less of the energy, so it counts less.
    private const double WeightingCutoff = 150.0;

    /// <summary>
    /// How loud a short effect feels: RMS of its loudest 50 ms window after a high-pass that
    /// stands in for the ear's low sensitivity to deep bass. Without the weighting a thud
    /// would be mastered far quieter than a chime at the same reading.
    /// </summary>
    public static double Perceived(double[] samples)
    {
        var weighted = ((double[])samples.Clone()).ResonantHighPass(_ => WeightingCutoff, 0.7);
        return LoudestWindowRms(weighted);
    }

    /// <summary>RMS of the loudest 50 ms window.</summary>
    public static double LoudestWindowRms(ReadOnlySpan<double> samples)
    {
        int window = Math.Max(1, Audio.Samples(WindowSeconds));
        if (samples.Length <= window) return Rms(samples);
        double sum = 0;
        for (int i = 0; i < window; i++) sum += samples[i] * samples[i];
        double loudest = sum;
        for (int i = window; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - samples[i - window] * samples[i - window];
            loudest = Math.Max(loudest, sum);
        }
        return Math.Sqrt(Math.Max(0, loudest) / window);
    }

    public static double Rms(ReadOnlySpan<double> samples)
    {
        if (samples.IsEmpty) return 0;
        double sum = 0;
        foreach (double s in samples) sum += s * s;
        return Math.Sqrt(sum / samples.Length);
    }

    public static double[] ToUnit(short[] pcm) => pcm.Select(s => s / 32768.0).ToArray();
}
