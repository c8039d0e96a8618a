/*
 * These tests pin down how a source's play state and position move as the engine runs frames. Each
 * test builds an AudioFixture, drives a source through Play, Pause, Stop or a property, and then
 * calls Frames, since the clock moves only when a frame runs. The frame that first sees a Play
 * adds no time, so n frames after Play put the clock at (n - 1) x 0.05 s x pitch. The expected
 * values follow from that rule and from the clip length.
 */
using Kavro.Engine;

namespace Kavro.Engine.Tests.Audio;

/// <summary>The play clock: what IsPlaying and Time say, frame by frame, with no sound card involved.</summary>
public class AudioSourceClockTests
{
    /// <summary>
    /// Five frames run but only four move the clock, so pitch 2 gives 4 x 0.05 x 2 = 0.4. The rows
    /// with time scale 3 and 0 expect the same 0.2 as scale 1, which fails if scaled time ever
    /// drives the clock.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.2f)]
    [InlineData(2f, 1f, 0.4f)]
    [InlineData(0.5f, 1f, 0.1f)]
    // The game speeds time up during a flight; sound keeps to real time.
    [InlineData(1f, 3f, 0.2f)]
    [InlineData(1f, 0f, 0.2f)]
    public void The_clock_runs_on_real_frame_time_times_pitch(float pitch, float timeScale, float expected)
    {
        var f = new AudioFixture();
        var source = f.Source("S", AudioFixture.Clip("c", 10f));
        source.Pitch = pitch;
        f.Engine.Time.TimeScale = timeScale;

        source.Play();
        f.Frames(1);
        Assert.Equal(0f, source.Time); // the frame it started in counts from the start
        f.Frames(4);

        Assert.True(source.IsPlaying);
        Assert.Equal(expected, source.Time, 4);
    }

    /// <summary>
    /// Nine frames are eight steps, 0.4 s, still inside the 0.5 s clip. Twelve frames reach 0.55 s:
    /// without looping the source stops and Time goes back to 0, while a looping one carries the
    /// excess over and reads 0.55 - 0.5 = 0.05.
    /// </summary>
    [Theory]
    [InlineData(false, 9, true, 0.4f)]
    [InlineData(false, 12, false, 0f)]
    [InlineData(true, 12, true, 0.05f)]
    [InlineData(true, 13, true, 0.1f)]
    public void A_clip_ends_at_its_length_unless_it_loops(bool loop, int frames, bool playing, float time)
    {
        var f = new AudioFixture();
        var source = f.Source("S", AudioFixture.Clip("c", 0.5f));
        source.Loop = loop;
        source.Play();
        f.Frames(frames);
        Assert.Equal(playing, source.IsPlaying);
        Assert.Equal(time, source.Time, 3);
    }

    [Fact]
    public void Play_while_playing_starts_again_from_the_beginning()
    {
        var f = new AudioFixture();
        var source = f.Source("S", AudioFixture.Clip("c", 0.5f));
        source.Play();
        f.Frames(8);
        // The restart again gets a first frame that adds nothing, so the next eight frames give 7
        // x 0.05 = 0.35.
        source.Play();
        f.Frames(8);
        Assert.True(source.IsPlaying); // 16 frames of 0.05 s would have ended a 0.5 s clip
        Assert.Equal(0.35f, source.Time, 3);
    }

    [Fact]
    public void Pause_holds_the_position_and_unpause_goes_on_from_it()
    {
        var f = new AudioFixture();
        var source = f.Source("S", AudioFixture.Clip("c"));
        source.Play();
        f.Frames(3);
        source.Pause();
        f.Frames(10);
        // A paused source reports IsPlaying as false, so only IsPaused tells it apart from a
        // stopped one. The position stays at the 0.1 s that the first three frames gave, though
        // ten more have run.
        Assert.Equal((false, true), (source.IsPlaying, source.IsPaused));
        Assert.Equal(0.1f, source.Time, 4);
        source.UnPause();
        // Both frames count here, 0.1 + 2 x 0.05 = 0.2, because going on from a pause has no free
        // first frame as Play has.
        f.Frames(2);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.2f, source.Time, 4);
    }

    [Fact]
    public void Time_can_be_set_and_moves_where_the_clip_ends()
    {
        var f = new AudioFixture();
        var source = f.Source("S", AudioFixture.Clip("c", 1f));
        source.Play();
        f.Frames(1);
        // Seeking gives no free frame either: one frame later the clock reads 0.95. The next two
        // would take it to 1.05, past the 1 s clip, so it ends well before its full second of
        // frames has run.
        source.Time = 0.9f;
        f.Frames(1);
        Assert.Equal(0.95f, source.Time, 4);
        f.Frames(2);
        Assert.False(source.IsPlaying);
        // The source has already stopped, yet its position can still be set and is held to the
        // clip length.
        source.Time = 5f;
        Assert.Equal(1f, source.Time); // clamped to the clip
    }

    [Fact]
    public void Replacing_the_clip_stops_the_source_and_tells_listeners_once()
    {
        var f = new AudioFixture();
        var first = AudioFixture.Clip("first");
        var source = f.Source("S", first);
        int changes = 0;
        source.ClipChanged += _ => changes++;
        source.Play();
        f.Frames(2);

        source.Clip = first; // the same sample is no change
        Assert.Equal((true, 0), (source.IsPlaying, changes));

        source.Clip = AudioFixture.Clip("second");
        // The swap takes effect in the setter, with no frame in between: playback is off, the
        // position is 0 and the event has fired once. The new clip does not start by itself, so
        // Play has to be called again.
        Assert.Equal((false, 0f, 1), (source.IsPlaying, source.Time, changes));
        source.Play();
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Without_a_clip_or_while_disabled_play_does_nothing()
    {
        var f = new AudioFixture();
        var empty = f.Source("Empty");
        empty.Play();
        Assert.False(empty.IsPlaying);

        var source = f.Source("S", AudioFixture.Clip("c"));
        source.Enabled = false;
        source.Play();
        Assert.False(source.IsPlaying);

        var hidden = f.Source("H", AudioFixture.Clip("c"));
        // The component itself stays enabled here; it is the inactive object that keeps Play from
        // starting.
        hidden.GameObject.SetActive(false);
        hidden.Play();
        Assert.False(hidden.IsPlaying);
    }

    [Theory]
    [InlineData("disable the source")]
    [InlineData("deactivate the object")]
    [InlineData("deactivate the parent")]
    [InlineData("destroy the object")]
    public void A_source_that_leaves_the_scene_stops(string how)
    {
        var f = new AudioFixture();
        // The extra parent lets one case switch the source off from above, without touching the
        // source or its own object.
        var parent = f.Engine.Scene.CreateObject("P");
        var obj = f.Engine.Scene.CreateObject("S", parent.Transform);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = AudioFixture.Clip("c");
        source.Play();
        f.Frames(1);
        switch (how)
        {
            case "disable the source": source.Enabled = false; break;
            case "deactivate the object": obj.SetActive(false); break;
            case "deactivate the parent": parent.SetActive(false); break;
            default: f.Engine.Scene.Destroy(obj); break;
        }
        // No frame runs after the switch, so the change itself must stop the clock, stop the voice
        // and take the source off the system's count. Only destruction also ends the component's
        // life; a disabled source can be used again.
        Assert.False(source.IsPlaying);
        Assert.Contains("stop 1", f.Device.Take());
        Assert.Equal(0, f.Audio.SourceCount);
        Assert.Equal(how != "destroy the object", source.IsAlive);
    }

    [Fact]
    public void Play_on_awake_starts_each_time_the_source_is_enabled()
    {
        var f = new AudioFixture();
        var obj = f.Engine.Scene.CreateObject("S");
        // The object is inactive while the component is added and set up. Otherwise the source
        // would be enabled before its clip and PlayOnAwake were in place.
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = AudioFixture.Clip("c");
        source.PlayOnAwake = true;
        Assert.False(source.IsPlaying);
        obj.SetActive(true);
        Assert.True(source.IsPlaying);
        // The explicit Stop makes sure that the later IsPlaying comes from enabling the source
        // again and not from the earlier playback.
        source.Stop();
        source.Enabled = false;
        source.Enabled = true;
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Pitch_must_be_a_finite_number_above_zero(float pitch)
    {
        var source = new AudioFixture().Source("S");
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => source.Pitch = pitch);
        Assert.Contains("above 0", e.Message);
        // A refused value must leave the old pitch in force, here the default of 1.
        Assert.Equal(1f, source.Pitch);
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.26f, 1f)]
    [InlineData(-0.5f, 0f)]
    public void Volume_is_clamped_to_zero_to_one(float set, float expected)
    {
        var source = new AudioFixture().Source("S");
        source.Volume = set;
        Assert.Equal(expected, source.Volume);
        // NaN cannot be clamped to either end, so it is refused with an exception, unlike numbers
        // that are merely out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => source.Volume = float.NaN);
    }
}
