namespace Kavro.Tools.Sound;

/// <summary>Seeded noise sources.</summary>
public static class Noise
{
    public static double[] White(SeededRandom random, double seconds)
    {
        var output = new double[Audio.Samples(seconds)];
        for (int i = 0; i < output.Length; i++) output[i] = random.Bipolar();
        return output;
    }

    /// <summary>
    /// Pink noise (-3 dB per octave) from a bank of one-pole filters; softer and more "airy"
    /// than white, which suits whooshes and rumbles.
    /// </summary>
    public static double[] Pink(SeededRandom random, double seconds)
    {
        var output = new double[Audio.Samples(seconds)];
        double b0 = 0, b1 = 0, b2 = 0, b3 = 0, b4 = 0, b5 = 0, b6 = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double white = random.Bipolar();
            b0 = 0.99886 * b0 + white * 0.0555179;
            b1 = 0.99332 * b1 + white * 0.0750759;
            b2 = 0.96900 * b2 + white * 0.1538520;
            b3 = 0.86650 * b3 + white * 0.3104856;
            b4 = 0.55000 * b4 + white * 0.5329522;
            b5 = -0.7616 * b5 - white * 0.0168980;
            output[i] = (b0 + b1 + b2 + b3 + b4 + b5 + b6 + white * 0.5362) * 0.11;
            b6 = white * 0.115926;
        }
        return output;
    }

    /// <summary>Brown (random-walk) noise for deep rumbles, kept from drifting by a leak.</summary>
    public static double[] Brown(SeededRandom random, double seconds)
    {
        var output = new double[Audio.Samples(seconds)];
        double level = 0;
        for (int i = 0; i < output.Length; i++)
        {
            level = level * 0.995 + random.Bipolar() * 0.06;
            output[i] = level;
        }
        return output;
    }
}
