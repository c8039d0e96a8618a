namespace Kavro.Tools.Sound;

/// <summary>
/// Phase-accumulating oscillators. Frequency is a function of time so sweeps, glides and
/// vibrato come for free; the phase is integrated, so a sweep never jumps.
/// </summary>
public static class Oscillator
{
    public static double[] Render(Waveform wave, double seconds, Func<double, double> frequency, double startPhase = 0)
    {
        var output = new double[Audio.Samples(seconds)];
        double phase = startPhase - Math.Floor(startPhase);
        for (int i = 0; i < output.Length; i++)
        {
            double step = frequency(Audio.Seconds(i)) / Audio.SampleRate;
            output[i] = Sample(wave, phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return output;
    }

    public static double[] Render(Waveform wave, double seconds, double frequency, double startPhase = 0) =>
        Render(wave, seconds, _ => frequency, startPhase);

    /// <summary>
    /// Two-operator FM: a sine carrier whose phase is pushed by a sine modulator at
    /// <paramref name="ratio"/> times the carrier. A decaying index gives bell and e-piano tones.
    /// </summary>
    public static double[] Fm(double seconds, Func<double, double> carrier, double ratio, Func<double, double> index)
    {
        var output = new double[Audio.Samples(seconds)];
        double carrierPhase = 0, modulatorPhase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double t = Audio.Seconds(i);
            double f = carrier(t);
            double modulation = index(t) * Math.Sin(2 * Math.PI * modulatorPhase);
            output[i] = Math.Sin(2 * Math.PI * carrierPhase + modulation);
            carrierPhase += f / Audio.SampleRate;
            modulatorPhase += f * ratio / Audio.SampleRate;
            carrierPhase -= Math.Floor(carrierPhase);
            modulatorPhase -= Math.Floor(modulatorPhase);
        }
        return output;
    }

    private static double Sample(Waveform wave, double phase, double step) => wave switch
    {
        Waveform.Sine => Math.Sin(2 * Math.PI * phase),
        Waveform.Triangle => 1.0 - 4.0 * Math.Abs(phase - 0.5),
        Waveform.Saw => 2.0 * phase - 1.0 - PolyBlep(phase, step),
        Waveform.Square => (phase < 0.5 ? 1.0 : -1.0) + PolyBlep(phase, step) - PolyBlep((phase + 0.5) % 1.0, step),
        _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, "unknown waveform"),
    };

    /// <summary>Polynomial correction that rounds off a hard edge over one sample either side.</summary>
    private static double PolyBlep(double phase, double step)
    {
        if (step <= 0) return 0;
        if (phase < step)
        {
            double x = phase / step;
            return x + x - x * x - 1.0;
        }
        if (phase > 1.0 - step)
        {
            double x = (phase - 1.0) / step;
            return x * x + x + x + 1.0;
        }
        return 0;
    }
}
