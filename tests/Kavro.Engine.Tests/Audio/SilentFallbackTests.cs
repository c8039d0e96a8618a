/*
 * Checks that an engine given no audio device logs a single line about it and still runs the play
 * clock. The log is shared by the whole process, so the class sits in a collection that does not
 * run in parallel with others.
 */
using Kavro.Engine;

namespace Kavro.Engine.Tests.Audio;

/// <summary>Runs alone: it reads the process-wide log.</summary>
[CollectionDefinition(nameof(SilentFallbackTests), DisableParallelization = true)]
public sealed class SilentFallbackCollection { }

[Collection(nameof(SilentFallbackTests))]
public class SilentFallbackTests
{
    [Fact]
    public void Without_a_device_the_engine_says_so_once_and_plays_on_silently()
    {
        var log = new MemoryLogSink();
        // The sink goes in before the engine is made, so a line logged during construction is
        // caught too.
        Log.AddSink(log);
        try
        {
            var engine = new GameEngine(new EngineOptions { Seed = 1 });
            var source = engine.Scene.CreateObject("S").AddComponent<AudioSource>();
            source.Clip = AudioClip.Silence("c", 1f, 1000);
            source.Play();
            for (int i = 0; i < 5; i++) engine.Frame(0.05f);

            Assert.False(engine.Audio.Device.IsReal);
            // The whole log is compared, so any other line written by these five frames would fail
            // the test as well.
            Assert.Equal(new[] { AudioSystem.SilentFallbackLine }, log.Lines);
            Assert.Equal(0.2f, source.Time, 4);

            _ = new GameEngine(new EngineOptions { Seed = 1, AudioDevice = new SilentAudioDevice() });
            Assert.Single(log.Lines); // a device chosen on purpose is no fallback
        }
        finally
        {
            // Runs even when an assertion fails, so the sink does not stay in the shared log for
            // later tests.
            Log.RemoveSink(log);
        }
    }
}
