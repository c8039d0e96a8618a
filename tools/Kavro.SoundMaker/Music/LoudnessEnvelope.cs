namespace Kavro.Tools.Sound;

/// <summary>
/// The loudness envelope the game's dancing objects follow: one value per 1/18 s, each the mean
/// magnitude of an 8192-bin spectrum (the sum of the bins divided by 8192). The spectrum is an
/// 8192-point FFT of a Hann-windowed stretch of the samples centred on the value's moment (0.37 s
/// at 22.05 kHz). Bins are two-sided amplitudes (|X| over the window's sum): a sine of amplitude
/// A shows A/2 in each of its two mirror bins, which puts music mastered at -17 dB RMS between
/// about 0.0001 and 0.001, the range the dancing is tuned for.
/// </summary>
public static class LoudnessEnvelope
{
    public const int ValuesPerSecond = 18;
    public const int SpectrumBins = 8192;

    /// <summary>Values for a sound of this many samples: one per started 1/18 s.</summary>
    public static int LengthFor(int samples, int sampleRate) =>
        (int)Math.Ceiling(samples * (double)ValuesPerSecond / sampleRate - 1e-9);

    public static float[] Compute(ReadOnlySpan<short> samples, int sampleRate)
    {
        int count = LengthFor(samples.Length, sampleRate);
        var values = new float[count];
        var window = HannWindow();
        double scale = 1.0 / window.Sum();
        var re = new double[SpectrumBins];
        var im = new double[SpectrumBins];
        for (int v = 0; v < count; v++)
        {
            int centre = (int)Math.Round(v * (double)sampleRate / ValuesPerSecond);
            int start = centre - SpectrumBins / 2;
            for (int i = 0; i < SpectrumBins; i++)
            {
                int at = start + i;
                re[i] = at >= 0 && at < samples.Length ? samples[at] / 32768.0 * window[i] : 0;
                im[i] = 0;
            }
            Fft.Transform(re, im);
            double sum = 0;
            for (int k = 0; k < SpectrumBins; k++) sum += Math.Sqrt(re[k] * re[k] + im[k] * im[k]);
            values[v] = (float)(sum * scale / SpectrumBins);
        }
        return values;
    }

    private static double[] HannWindow()
    {
        var window = new double[SpectrumBins];
        for (int i = 0; i < SpectrumBins; i++) window[i] = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / SpectrumBins);
        return window;
    }
}

/// <summary>In-place radix-2 complex FFT.</summary>
public static class Fft
{
    public static void Transform(double[] re, double[] im)
    {
        int n = re.Length;
        if ((n & (n - 1)) != 0) throw new ArgumentException("FFT length must be a power of two", nameof(re));
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) { (re[i], re[j]) = (re[j], re[i]); (im[i], im[j]) = (im[j], im[i]); }
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = -2 * Math.PI / length;
            double wRe = Math.Cos(angle), wIm = Math.Sin(angle);
            for (int i = 0; i < n; i += length)
            {
                double uRe = 1, uIm = 0;
                for (int k = 0; k < length / 2; k++)
                {
                    int a = i + k, b = a + length / 2;
                    double tRe = re[b] * uRe - im[b] * uIm;
                    double tIm = re[b] * uIm + im[b] * uRe;
                    re[b] = re[a] - tRe; im[b] = im[a] - tIm;
                    re[a] += tRe; im[a] += tIm;
                    double next = uRe * wRe - uIm * wIm;
                    uIm = uRe * wIm + uIm * wRe;
                    uRe = next;
                }
            }
        }
    }
}
