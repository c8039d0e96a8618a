namespace Kavro.Tools.Sound;

/// <summary>Turns a recipe's raw voice into the samples we ship.</summary>
public static class Master
{
    // Tail below this (relative to the peak) is inaudible in the game; cut it to save bytes.
    private const double TrimBelowDb = -54.0;
    private const double FadeInSeconds = 0.0015;

    public static short[] Finish(double[] raw, MasteringSettings settings)
    {
        var samples = (double[])raw.Clone();
        // A DC blocker well below anything we play; keeps the waveform centred so the start and
        // end of the sound sit at zero and the game's mixer does not thump.
        samples.HighPass(18.0);
        if (!settings.Loopable) samples = TrimTail(samples);
        ApplyFades(samples, FadeInSeconds, settings.Loopable ? FadeInSeconds : settings.FadeOutSeconds);
        Normalise(samples, settings);
        return Quantise(samples);
    }

    private static double[] TrimTail(double[] samples)
    {
        double threshold = samples.Peak() * Audio.DbToGain(TrimBelowDb);
        int last = samples.Length - 1;
        while (last > 0 && Math.Abs(samples[last]) < threshold) last--;
        int keep = Math.Min(samples.Length, last + 1 + Audio.Samples(0.01));
        return samples[..keep];
    }

    private static void ApplyFades(double[] samples, double fadeIn, double fadeOut)
    {
        int inLength = Math.Min(samples.Length, Audio.Samples(fadeIn));
        for (int i = 0; i < inLength; i++) samples[i] *= (double)i / inLength;
        int outLength = Math.Min(samples.Length, Audio.Samples(fadeOut));
        for (int i = 0; i < outLength; i++)
        {
            double x = (double)i / outLength; // 0 at the very last sample
            samples[samples.Length - 1 - i] *= x * x;
        }
    }

    private static void Normalise(double[] samples, MasteringSettings settings)
    {
        double peak = samples.Peak();
        if (peak <= 0) return;
        double gain = Audio.DbToGain(settings.PeakDb) / peak;
        double loudness = Loudness.Perceived(samples) * gain;
        double ceiling = Audio.DbToGain(settings.LoudnessDb);
        if (loudness > ceiling) gain *= ceiling / loudness;
        samples.Gain(gain);
    }

    private static short[] Quantise(double[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Clamp(Math.Round(samples[i] * 32767.0), -32768, 32767);
        return pcm;
    }
}
