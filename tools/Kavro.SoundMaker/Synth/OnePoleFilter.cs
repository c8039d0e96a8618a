/*
 * Smooths a buffer in place with one running state that closes part of its gap to each input
 * sample; the low-pass keeps that state and the high-pass keeps what is left after subtracting it.
 */
namespace Kavro.Tools.Sound;

/// <summary>Gentle 6 dB/octave filters: for taming fizz, thinning rumble and blocking DC.</summary>
public static class OnePoleFilter
{
    public static double[] LowPass(this double[] samples, Func<double, double> cutoff)
    {
        double state = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            state += Coefficient(cutoff(Audio.Seconds(i))) * (samples[i] - state);
            samples[i] = state;
        }
        return samples;
    }

    public static double[] LowPass(this double[] samples, double cutoff) => samples.LowPass(_ => cutoff);

    public static double[] HighPass(this double[] samples, Func<double, double> cutoff)
    {
        double state = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            state += Coefficient(cutoff(Audio.Seconds(i))) * (samples[i] - state);
            samples[i] -= state;
        }
        return samples;
    }

    public static double[] HighPass(this double[] samples, double cutoff) => samples.HighPass(_ => cutoff);

    /// <summary>
    /// Turns a cutoff in Hz into the fraction of the gap closed per sample, about 0.248 at 1000 Hz.
    /// The clamp holds it between 0 and 1, so the state cannot overshoot its input.
    /// </summary>
    private static double Coefficient(double cutoff) =>
        1.0 - Math.Exp(-2.0 * Math.PI * Math.Clamp(cutoff, 1.0, Audio.SampleRate * 0.49) / Audio.SampleRate);
}
