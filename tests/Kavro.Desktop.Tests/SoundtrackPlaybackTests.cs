using Kavro.Desktop;
using Kavro.Tools.Sound;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>
/// Raylib is what plays the soundtracks: it must decode our QOA files to exactly the samples our
/// envelopes were measured from, and open each as a stream of the right length. Neither needs a
/// window or a sound card.
/// </summary>
public unsafe class SoundtrackPlaybackTests
{
    private static string Track(int number) => Path.Combine(ContentLocator.Find(null), "Sounds", "Soundtracks", number + ".qoa");

    [Fact]
    public void Raylib_decodes_a_soundtrack_sample_for_sample_as_our_decoder_does()
    {
        string path = Track(5);
        var ours = QoaDecoder.Decode(File.ReadAllBytes(path));
        var wave = Raylib.LoadWave(path);
        try
        {
            Assert.Equal((ours.SampleRate, ours.Channels, 16), ((int)wave.SampleRate, (int)wave.Channels, (int)wave.SampleSize));
            Assert.Equal(ours.Samples.Length, (int)(wave.SampleCount * wave.Channels));
            var theirs = new ReadOnlySpan<short>(wave.Data, ours.Samples.Length);
            Assert.True(theirs.SequenceEqual(ours.Samples), "raylib hears other samples than the envelopes were measured from");
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }

    [Theory]
    [InlineData(0, 156.333f)]
    [InlineData(3, 176.056f)]
    [InlineData(5, 88.556f)]
    public void Raylib_opens_a_soundtrack_as_a_stream_of_its_length(int number, float seconds)
    {
        var music = Raylib.LoadMusicStream(Track(number));
        try
        {
            Assert.True(Raylib.IsMusicValid(music));
            Assert.Equal(seconds, music.FrameCount / 22050f, 2);
        }
        finally
        {
            Raylib.UnloadMusicStream(music);
        }
    }
}
