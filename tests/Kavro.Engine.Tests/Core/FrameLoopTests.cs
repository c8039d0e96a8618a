/*
 * Checks how GameEngine.Frame splits a frame into fixed physics steps, the stage after them and
 * the updates, and how timers and the time scale behave. Each test builds its own engine, drives
 * it frame by frame and looks at what was recorded or counted on the way. Where components are
 * involved, a leading Frame(0) lets them start without spending any game time.
 */
using Kavro.Engine;

namespace Kavro.Engine.Tests.Core;

public class FrameLoopTests
{
    [Theory]
    [InlineData(1f / 60f, 1f, 60, 100)]   // a second of frames at 60 per second is 100 physics steps
    [InlineData(1f / 60f, 2.1f, 60, 210)] // scaled time drives the steps
    [InlineData(1f / 30f, 1f, 30, 100)]
    [InlineData(0.5f, 1f, 2, 20)]         // a slow frame counts as 0.1 s: no spiral
    [InlineData(1f / 60f, 0f, 60, 0)]     // time scale 0 freezes physics
    public void Fixed_steps_follow_scaled_time_with_a_cap(float frame, float scale, int frames, int expectedSteps)
    {
        var e = new GameEngine(new EngineOptions());
        var journal = new List<string>();
        Probe.NextJournal = journal;
        e.Scene.CreateObject("P").AddComponent<Probe>();
        e.Frame(0); // let the probe start
        e.Time.TimeScale = scale;

        for (int i = 0; i < frames; i++) e.Frame(frame);

        // Only FixedUpdate entries count, since the journal also holds the probe's Awake,
        // OnEnable, Start and Update.
        Assert.Equal(expectedSteps, journal.Count(s => s == "P.FixedUpdate"));
    }

    [Fact]
    public void Delta_time_is_the_fixed_step_inside_physics_steps_and_the_scaled_frame_otherwise()
    {
        var e = new GameEngine(new EngineOptions());
        var seen = new List<float>();
        e.Scene.CreateObject("D").AddComponent<DeltaRecorder>().Seen = seen;
        e.Time.TimeScale = 2f;
        e.Frame(0);

        e.Frame(0.02f);

        // 0.02 s at scale 2 is 0.04 s of game time: four steps that each see 0.01, then one update
        // that sees the whole 0.04.
        Assert.Equal(new[] { 0.01f, 0.01f, 0.01f, 0.01f, 0.04f }, seen);
    }

    private sealed class DeltaRecorder : Behaviour
    {
        public List<float> Seen = new();
        protected internal override void FixedUpdate() => Seen.Add(Time.DeltaTime);
        /// <summary>
        /// Skips the update of the opening Frame(0), which would put an extra zero at the head of
        /// the list.
        /// </summary>
        protected internal override void Update() { if (Time.FrameCount > 1) Seen.Add(Time.DeltaTime); }
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.01f, 1)]
    [InlineData(0.05f, 5)]
    public void The_stage_after_the_fixed_steps_runs_once_after_the_last_step_and_before_the_updates(float frame, int steps)
    {
        var e = new GameEngine(new EngineOptions());
        var journal = new List<string>();
        Probe.NextJournal = journal;
        e.Scene.CreateObject("P").AddComponent<Probe>();
        e.Frame(0); // let the probe start
        e.AfterFixedSteps = () => journal.Add("after the steps");
        // Drops the entries of waking, starting and the opening frame, so the journal holds the
        // measured frame alone.
        journal.Clear();

        e.Frame(frame);

        var expected = Enumerable.Repeat("P.FixedUpdate", steps).Append("after the steps").Append("P.Update");
        Assert.Equal(expected, journal);
    }

    [Fact]
    public void Repeating_timers_fire_at_their_interval_of_game_time()
    {
        var e = new GameEngine(new EngineOptions());
        int calls = 0;
        e.Timers.Repeat(() => calls++, 0f, 1f / 18f);

        for (int i = 0; i < 60; i++) e.Frame(1f / 60f);

        // The interval is 3.33 frames long, so the remainder must carry over: a timer restarted at
        // each firing frame would fire every 4 frames, only 15 times in 60. The upper bound leaves
        // room for a call at time zero.
        Assert.InRange(calls, 18, 19);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Bad_time_scales_are_refused_with_a_message(float scale)
    {
        var e = new GameEngine(new EngineOptions());
        var ex = Assert.Throws<ArgumentOutOfRangeException>(() => e.Time.TimeScale = scale);
        Assert.Contains("time scale", ex.Message);
    }
}
