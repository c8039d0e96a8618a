namespace Kavro.Tools.Sound;

/// <summary>
/// In-place operations on sample buffers. Each returns the same array so a voice reads as one
/// chain: <c>Oscillator.Render(...).Shape(env).Gain(0.5)</c>.
/// </summary>
public static class Signal
{
    public static double[] Shape(this double[] samples, Func<double, double> envelope)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= envelope(Audio.Seconds(i));
        return samples;
    }

    public static double[] Gain(this double[] samples, double gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    /// <summary>Adds <paramref name="other"/> sample by sample (up to the shorter length).</summary>
    public static double[] Add(this double[] samples, double[] other, double gain = 1)
    {
        int n = Math.Min(samples.Length, other.Length);
        for (int i = 0; i < n; i++) samples[i] += other[i] * gain;
        return samples;
    }

    /// <summary>Ring/amplitude modulation by another buffer.</summary>
    public static double[] Multiply(this double[] samples, double[] other)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= i < other.Length ? other[i] : 0;
        return samples;
    }

    /// <summary>tanh saturation: warms and thickens, and rounds peaks instead of clipping them flat.</summary>
    public static double[] SoftClip(this double[] samples, double drive)
    {
        double norm = Math.Tanh(drive);
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Tanh(samples[i] * drive) / norm;
        return samples;
    }

    /// <summary>Fades the last <paramref name="seconds"/> to zero so a voice never ends on a step.</summary>
    public static double[] Release(this double[] samples, double seconds = 0.004)
    {
        int length = Math.Min(samples.Length, Audio.Samples(seconds));
        for (int i = 0; i < length; i++) samples[samples.Length - 1 - i] *= i / (double)length;
        return samples;
    }

    public static double Peak(this double[] samples)
    {
        double peak = 0;
        foreach (double s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public static double[] Sum(params double[][] parts)
    {
        var output = new double[parts.Max(p => p.Length)];
        foreach (var part in parts) output.Add(part);
        return output;
    }
}
