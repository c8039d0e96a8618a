/*
 * Scatters short decaying sine pings through a buffer by rejection sampling: a candidate time is
 * kept with the probability density gives it, and a null density keeps them all. Pitch is drawn
 * evenly in log frequency, so each octave is equally likely.
 */
namespace Kavro.Tools.Sound;

/// <summary>Magic-dust glitter: many tiny high pings scattered in time.</summary>
public static class Sparkle
{
    /// <param name="density">Shape of the scattering over time, 0..1 (where the pings fall).</param>
    public static double[] Glitter(SeededRandom random, double seconds, int count, double low, double high,
        double decay = 0.04, Func<double, double>? density = null)
    {
        var mix = new Mixer(seconds);
        int placed = 0, attempts = 0;
        // Fifty tries per ping bound the loop where density is near zero, so fewer than count may
        // be placed.
        while (placed < count && attempts++ < count * 50)
        {
            double at = random.Range(0, seconds * 0.9);
            if (density is not null && random.NextDouble() > density(at)) continue;
            double frequency = Math.Exp(random.Range(Math.Log(low), Math.Log(high)));
            double level = random.Range(0.3, 1.0);
            var ping = Oscillator.Render(Waveform.Sine, decay * 6, frequency, random.NextDouble())
                .Shape(Envelope.Percussive(0.001, decay * random.Range(0.6, 1.3)));
            mix.Add(ping, at, level);
            placed++;
        }
        return mix.ToArray();
    }
}
