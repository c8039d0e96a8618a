/*
 * Checks the loudness envelope computed from 16-bit samples: how many values it has, its absolute
 * scale and its proportion to the input level. The scale is tested against a sine whose spectrum
 * can be worked out by hand, the proportion with seeded noise.
 */
namespace Kavro.Tools.Sound.Tests.Music;

public class LoudnessEnvelopeTests
{
    /// <summary>
    /// At 22050 Hz one value covers 22050 / 18 = 1225 samples, rounded up: 12250 samples give 10
    /// values and one more sample gives 11. Empty input gives none.
    /// </summary>
    [Theory]
    [InlineData(1225 * 10, 10)]
    [InlineData(1225 * 10 + 1, 11)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void One_value_per_started_eighteenth_of_a_second(int samples, int values)
    {
        Assert.Equal(values, LoudnessEnvelope.LengthFor(samples, 22050));
        Assert.Equal(values, LoudnessEnvelope.Compute(new short[samples], 22050).Length);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0.125)]
    public void A_steady_sine_gives_the_mean_of_its_two_sided_spectrum(double amplitude)
    {
        // On a bin centre a Hann window shows A/2 in the bin and A/4 either side, in both halves: 2A in all.
        double frequency = 200 * 22050.0 / LoudnessEnvelope.SpectrumBins;
        var samples = new short[22050 * 2];
        for (int i = 0; i < samples.Length; i++) samples[i] = (short)Math.Round(amplitude * 32767 * Math.Sin(2 * Math.PI * frequency * i / 22050));
        // Two seconds give 36 values, so 18 and 20 lie near the middle, where the analysis window
        // is full of signal.
        var envelope = LoudnessEnvelope.Compute(samples, 22050);

        // Within 1%: the 16-bit rounding adds a faint noise floor across all 8192 bins.
        Assert.Equal(1.0, envelope[18] / (2 * amplitude / LoudnessEnvelope.SpectrumBins), 0.01);
        Assert.Equal(envelope[18], envelope[20], 1e-9);
    }

    [Fact]
    public void Louder_music_gives_larger_values_and_silence_none()
    {
        var quiet = new short[22050];
        var loud = new short[22050];
        var random = new SeededRandom(3);
        for (int i = 0; i < quiet.Length; i++)
        {
            // Both signals use the same random number, so they differ only in level.
            double noise = random.Bipolar();
            quiet[i] = (short)(noise * 2000);
            loud[i] = (short)(noise * 8000);
        }
        // 8000 / 2000 = 4, and the envelope must grow by the same factor because it is linear and
        // not in decibels. Two decimals leave room for the casts, which cut off fractions.
        Assert.Equal(4.0, LoudnessEnvelope.Compute(loud, 22050)[9] / LoudnessEnvelope.Compute(quiet, 22050)[9], 2);
        Assert.All(LoudnessEnvelope.Compute(new short[22050], 22050), v => Assert.Equal(0f, v));
    }
}
