namespace Kavro.Tools.Sound.Tests;

public class SoundLevelTests
{
    [Theory]
    [MemberData(nameof(RenderedSounds.Names), MemberType = typeof(RenderedSounds))]
    public void Peak_leaves_headroom_for_the_game_boost_but_is_not_faint(string name)
    {
        // The game multiplies effect volume by 2.1 (about +6.4 dB), so we stay at or below -3 dBFS.
        Assert.InRange(RenderedSounds.Stats(name).PeakDb, -12.0, -3.0);
    }

    [Theory]
    [MemberData(nameof(RenderedSounds.Names), MemberType = typeof(RenderedSounds))]
    public void Loudness_is_consistent_across_the_set(string name)
    {
        // Quieter allowed for the UI click; nothing may stick out above the common ceiling.
        Assert.InRange(RenderedSounds.Stats(name).LoudnessDb, -24.0, -13.5);
    }

    [Theory]
    [MemberData(nameof(RenderedSounds.Names), MemberType = typeof(RenderedSounds))]
    public void Starts_and_ends_near_silence_with_no_dc_offset(string name)
    {
        var stats = RenderedSounds.Stats(name);
        Assert.Equal(0, WavReader.Decode(RenderedSounds.Wav(name)).Samples[0]);
        Assert.True(stats.StartLevel < 0.08, $"start edge at {stats.StartLevel:0.0000}");
        Assert.True(stats.EndLevel < 0.003, $"end edge at {stats.EndLevel:0.0000}");
        Assert.True(Math.Abs(stats.DcOffset) < 0.001, $"DC offset {stats.DcOffset:0.00000}");
    }
}
