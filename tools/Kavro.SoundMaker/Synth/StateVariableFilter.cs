namespace Kavro.Tools.Sound;

public enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>
/// Resonant 12 dB/octave state-variable filter (trapezoidal form), stable under fast cutoff
/// sweeps, which is what whooshes and swishes are made of. The band-pass output has unity
/// gain at its centre whatever the Q, so sweeps do not change loudness.
/// </summary>
public static class StateVariableFilter
{
    public static double[] Filter(this double[] samples, FilterMode mode, Func<double, double> cutoff, double q)
    {
        double k = 1.0 / Math.Max(q, 0.05);
        double ic1 = 0, ic2 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double fc = Math.Clamp(cutoff(Audio.Seconds(i)), 10.0, Audio.SampleRate * 0.45);
            double g = Math.Tan(Math.PI * fc / Audio.SampleRate);
            double a1 = 1.0 / (1.0 + g * (g + k));
            double a2 = g * a1;
            double a3 = g * a2;
            double v0 = samples[i];
            double v3 = v0 - ic2;
            double v1 = a1 * ic1 + a2 * v3;
            double v2 = ic2 + a2 * ic1 + a3 * v3;
            ic1 = 2 * v1 - ic1;
            ic2 = 2 * v2 - ic2;
            samples[i] = mode switch
            {
                FilterMode.LowPass => v2,
                FilterMode.BandPass => k * v1,
                _ => v0 - k * v1 - v2,
            };
        }
        return samples;
    }

    public static double[] BandPass(this double[] samples, Func<double, double> centre, double q) =>
        samples.Filter(FilterMode.BandPass, centre, q);

    public static double[] BandPass(this double[] samples, double centre, double q) =>
        samples.Filter(FilterMode.BandPass, _ => centre, q);

    public static double[] ResonantLowPass(this double[] samples, Func<double, double> cutoff, double q) =>
        samples.Filter(FilterMode.LowPass, cutoff, q);

    public static double[] ResonantHighPass(this double[] samples, Func<double, double> cutoff, double q) =>
        samples.Filter(FilterMode.HighPass, cutoff, q);
}
