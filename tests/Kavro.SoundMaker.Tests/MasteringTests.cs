/*
 * Feeds synthetic signals through Master.Finish and measures the PCM after converting it back to
 * unit scale. The tests cover its level targets, offset removal, closing fade and trimming, mostly
 * with a 440 Hz sine whose exact shape is known.
 */
namespace Kavro.Tools.Sound.Tests;

public class MasteringTests
{
    private static double[] Tone(double seconds, double amplitude) =>
        Oscillator.Render(Waveform.Sine, seconds, 440).Gain(amplitude);

    [Theory]
    [InlineData(0.01)]
    [InlineData(3.0)]
    public void A_sparse_sound_is_scaled_to_the_peak_target_whatever_its_raw_level(double rawAmplitude)
    {
        // One short ping in a long silence: the loudness ceiling does not bind, the peak does.
        var raw = new Mixer().Add(Tone(0.01, rawAmplitude).Shape(Envelope.Percussive(0.001, 0.002)), 0.05).Add(new double[Audio.Samples(0.3)]).ToArray();
        // A peak of -6 dB is about 0.501 of full scale. Both raw levels must end there, one far
        // below it and the other three times full scale.
        var pcm = Master.Finish(raw, new MasteringSettings { PeakDb = -6 });
        double peak = Loudness.ToUnit(pcm).Peak();
        Assert.Equal(-6.0, Audio.GainToDb(peak), 1);
    }

    [Fact]
    public void A_dense_sound_is_held_to_the_loudness_ceiling_below_the_peak_target()
    {
        var raw = Tone(0.5, 1.0);
        var pcm = Master.Finish(raw, new MasteringSettings { PeakDb = -3, LoudnessDb = -20 });
        var unit = Loudness.ToUnit(pcm);
        Assert.Equal(-20.0, Audio.GainToDb(Loudness.Perceived(unit)), 0);
        // The peak target allows -3 dB, yet a sine peaks only about 3 dB above its RMS level, so
        // holding the loudness at -20 must pull the peak far down.
        Assert.True(Audio.GainToDb(unit.Peak()) < -15);
    }

    [Fact]
    public void A_dc_offset_in_the_recipe_is_removed()
    {
        var raw = Tone(0.5, 0.5);
        var rise = Envelope.Linear(0, 0.3, 0.02);
        for (int i = 0; i < raw.Length; i++) raw[i] += rise(Audio.Seconds(i));
        var unit = Loudness.ToUnit(Master.Finish(raw, new MasteringSettings()));
        // The window avoids the start, where the offset is still settling, and the fade at the
        // end. Its 0.3 s hold 132 whole periods of 440 Hz, so the sine itself averages to zero and
        // what remains is the offset.
        var steady = unit[Audio.Samples(0.1)..Audio.Samples(0.4)];
        Assert.True(Math.Abs(steady.Average()) < 0.001, $"mean {steady.Average()}");
    }

    [Fact]
    public void A_sound_that_ends_abruptly_is_faded_out_to_silence()
    {
        var unit = Loudness.ToUnit(Master.Finish(Tone(0.3, 1.0), new MasteringSettings()));
        Assert.Equal(0.0, unit[^1], 3);
        // Checking the tenth sample from the end as well shows that the level is already close to
        // zero before the last sample.
        Assert.True(Math.Abs(unit[^10]) < 0.01);
    }

    [Fact]
    public void Silence_after_the_sound_is_trimmed_but_a_loop_keeps_its_length()
    {
        // The added zeros make the mix much longer than its 0.1 s tone. Trimming must bring it
        // below 0.2 s, but a loop has to keep its exact length to stay in time.
        var raw = new Mixer().Add(Tone(0.1, 0.8)).Add(new double[Audio.Samples(1.0)]).ToArray();
        Assert.True(Master.Finish(raw, new MasteringSettings()).Length < Audio.Samples(0.2));
        Assert.Equal(raw.Length, Master.Finish(raw, new MasteringSettings { Loopable = true }).Length);
    }
}
