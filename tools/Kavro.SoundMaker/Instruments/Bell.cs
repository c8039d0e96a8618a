namespace Kavro.Tools.Sound;

/// <summary>Struck metal: a few inharmonic sine partials, the higher ones dying faster.</summary>
public static class Bell
{
    // Partials of a small bell/chime bar relative to the fundamental, and their strike levels.
    private static readonly double[] ChimeRatios = [1.0, 2.0, 2.76, 4.07, 5.40];
    private static readonly double[] ChimeLevels = [1.0, 0.45, 0.35, 0.18, 0.10];

    // A thin coin disc rings with widely spread, clangy modes.
    private static readonly double[] CoinRatios = [1.0, 1.51, 2.33, 3.17, 4.28];
    private static readonly double[] CoinLevels = [1.0, 0.55, 0.40, 0.25, 0.15];

    public static double[] Chime(double frequency, double seconds, double decay, double brightness = 1.0) =>
        Strike(frequency, seconds, decay, brightness, ChimeRatios, ChimeLevels);

    public static double[] Coin(double frequency, double seconds, double decay, double brightness = 1.0) =>
        Strike(frequency, seconds, decay, brightness, CoinRatios, CoinLevels);

    private static double[] Strike(double frequency, double seconds, double decay, double brightness, double[] ratios, double[] levels)
    {
        var output = new double[Audio.Samples(seconds)];
        for (int p = 0; p < ratios.Length; p++)
        {
            double f = frequency * ratios[p];
            if (f > Audio.SampleRate * 0.45) continue; // above what we can represent: leave it out
            double level = levels[p] * Math.Pow(brightness, p);
            double tau = decay / (1.0 + 0.9 * p);
            // A slightly different start phase per partial avoids a spiky first cycle.
            output.Add(Oscillator.Render(Waveform.Sine, seconds, f, 0.13 * p).Shape(Envelope.Percussive(0.001, tau)), level);
        }
        return output.Release();
    }
}
