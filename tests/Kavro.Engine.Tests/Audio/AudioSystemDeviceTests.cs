/*
 * These tests check the exact calls the audio system makes on its device as sources change.
 * Sources only record what they want; the system compares that with the running voices during
 * Frame and sends the differences, which RecordingAudioDevice keeps as text. Take returns those
 * lines and empties the list, so each assertion covers just the frames since the previous Take.
 * Clip handles and voice numbers count up from 1 separately, which is why the expected lines can
 * name them.
 */
using Kavro.Engine;

namespace Kavro.Engine.Tests.Audio;

/// <summary>The device follows the sources: what it is told, and that it is told nothing more.</summary>
public class AudioSystemDeviceTests
{
    [Fact]
    public void A_played_source_starts_one_voice_in_the_same_frame_and_stops_it_when_the_clip_ends()
    {
        var f = new AudioFixture();
        var source = f.Source("S", AudioFixture.Clip("goal", 0.2f));
        source.Volume = 0.5f;
        source.Pitch = 1.25f;
        source.Play();
        Assert.Empty(f.Device.Calls); // nothing happens before the frame's sound stage
        f.Frames(1);
        Assert.Equal(new[] { "load goal -> 1", "play goal v=0.5 p=1.25 -> 1" }, f.Device.Take());
        f.Frames(3);
        Assert.Empty(f.Device.Take()); // steady play sends nothing
        // After four frames the clock stands at 0.15 s of the 0.2 s clip. Two more take it past
        // the end, and the voice is stopped once.
        f.Frames(2);
        Assert.Equal(new[] { "stop 1" }, f.Device.Take());
    }

    [Fact]
    public void Changes_reach_the_voice_once_and_a_restart_replaces_it()
    {
        var f = new AudioFixture();
        var source = f.Source("S", AudioFixture.Clip("spin"));
        source.Play();
        f.Frames(1);
        f.Device.Take();

        source.Volume = 0.3f;
        source.Pitch = 2f;
        source.Loop = true;
        // The second frame would repeat the three lines if the system sent the settings each frame
        // and not just on change.
        f.Frames(2);
        Assert.Equal(new[] { "volume 1 0.3", "pitch 1 2", "loop 1 True" }, f.Device.Take());

        source.Pause();
        f.Frames(1);
        source.UnPause();
        f.Frames(1);
        Assert.Equal(new[] { "pause 1", "resume 1" }, f.Device.Take());

        source.Play();
        source.Play(); // twice in one frame is one restart
        f.Frames(1);
        // A restart does not rewind the voice: the old one is stopped and a new one starts with
        // the current volume, pitch and loop. The clip keeps its handle, so there is no second
        // load.
        Assert.Equal(new[] { "stop 1", "play spin v=0.3 p=2 loop -> 2" }, f.Device.Take());
    }

    [Fact]
    public void Master_volume_and_mute_scale_what_the_device_hears_but_not_the_source()
    {
        var f = new AudioFixture();
        var source = f.Source("S", AudioFixture.Clip("c"));
        source.Volume = 0.8f;
        f.Audio.MasterVolume = 0.5f;
        source.Play();
        f.Frames(1);
        // The device gets the product, 0.8 x 0.5 = 0.4. Contains is used because the load line is
        // in the same batch.
        Assert.Contains("play c v=0.4 p=1 -> 1", f.Device.Take());

        source.Mute = true;
        f.Frames(1);
        source.Mute = false;
        f.Audio.MasterVolume = 2f; // clamped to 1
        f.Frames(1);
        // Muting sends 0. Unmuting and raising the master fall in one frame, so they arrive as a
        // single line, 0.8 x 1 = 0.8.
        Assert.Equal(new[] { "volume 1 0", "volume 1 0.8" }, f.Device.Take());
        Assert.Equal(0.8f, source.Volume);
    }

    [Fact]
    public void One_clip_is_loaded_once_and_can_sound_on_several_voices()
    {
        var f = new AudioFixture();
        var clip = AudioFixture.Clip("pop");
        var a = f.Source("A", clip);
        var b = f.Source("B", clip);
        a.Play();
        b.Play();
        f.Frames(1);
        Assert.Equal(new[] { "load pop -> 1", "play pop v=1 p=1 -> 1", "play pop v=1 p=1 -> 2" }, f.Device.Take());
    }

    [Fact]
    public void A_clip_the_device_refuses_still_plays_on_the_engine_clock()
    {
        var f = new AudioFixture();
        f.Device.RefuseClip = "odd";
        var source = f.Source("S", AudioFixture.Clip("odd", 0.2f));
        source.Play();
        f.Frames(3);
        // Handle 0 means refused: no play line follows, and the two later frames do not try the
        // load again. The clock still moves, two steps of 0.05 s.
        Assert.Equal(new[] { "load odd -> 0" }, f.Device.Take());
        Assert.True(source.IsPlaying);
        Assert.Equal(0.1f, source.Time, 4);
    }

    [Fact]
    public void A_new_clip_on_a_playing_source_silences_the_old_voice()
    {
        var f = new AudioFixture();
        var source = f.Source("Goal", AudioFixture.Clip("pop0"));
        source.Play();
        f.Frames(1);
        f.Device.Take();
        source.Clip = AudioFixture.Clip("pop1");
        source.Play();
        f.Frames(1);
        // The old voice is stopped before the new clip is loaded and played, so the two never
        // overlap. The 2 after load is a clip handle and the 2 after play is a voice.
        Assert.Equal(new[] { "stop 1", "load pop1 -> 2", "play pop1 v=1 p=1 -> 2" }, f.Device.Take());
    }

    [Fact]
    public void Shutdown_stops_voices_unloads_clips_and_closes_the_device()
    {
        var f = new AudioFixture();
        f.Source("S", AudioFixture.Clip("c")).Play();
        f.Frames(1);
        f.Device.Take();
        f.Audio.Shutdown();
        // Voices stop before their clips are unloaded, so no voice is left on a released clip.
        // Closing shows only in the Disposed flag, as Dispose writes no line.
        Assert.Equal(new[] { "stop 1", "unload 1" }, f.Device.Take());
        Assert.True(f.Device.Disposed);
    }
}
