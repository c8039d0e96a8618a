using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// A check to run by hand on a machine ("does sound work here?"): opens the sound card, plays a
/// short beep through the engine and reports what happened. Without a card it must say so and
/// return cleanly.
/// </summary>
public static class AudioDeviceCheck
{
    public static int Run(TextWriter output)
    {
        var device = RaylibAudioDevice.TryCreate();
        if (device == null)
        {
            output.WriteLine("no sound device: the game runs silent");
            return 0;
        }

        var engine = new GameEngine(new EngineOptions { AudioDevice = device });
        var beep = Beep(440, 0.3f);
        var first = engine.Scene.CreateObject("Beep").AddComponent<AudioSource>();
        var second = engine.Scene.CreateObject("Echo").AddComponent<AudioSource>();
        first.Clip = second.Clip = beep;
        first.Play();
        Run(engine, 0.1f);
        // The same clip on a second voice (an alias), higher and looping, paused for a moment.
        second.Pitch = 1.5f;
        second.Volume = 0.5f;
        second.Loop = true;
        second.Play();
        Run(engine, 0.3f);
        second.Pause();
        Run(engine, 0.1f);
        second.UnPause();
        Run(engine, 0.5f);
        second.Stop();
        Run(engine, 0.05f);
        engine.Audio.Shutdown();
        output.WriteLine("sound device opened; a beep, a looping echo on a second voice, pause and resume were played");
        return 0;
    }

    private static void Run(GameEngine engine, float seconds)
    {
        for (float t = 0; t < seconds; t += 1f / 60)
        {
            engine.Frame(1f / 60);
            Thread.Sleep(16);
        }
    }

    private static AudioClip Beep(float hertz, float seconds)
    {
        const int rate = 22050;
        var samples = new short[(int)(rate * seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(8000 * MathF.Sin(2 * MathF.PI * hertz * i / rate));
        return AudioClip.FromSamples("beep", rate, 1, samples);
    }
}
