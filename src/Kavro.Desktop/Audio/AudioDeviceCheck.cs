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
        var source = engine.Scene.CreateObject("Beep").AddComponent<AudioSource>();
        source.Clip = Beep(440, 0.3f);
        source.Play();
        while (source.IsPlaying)
        {
            engine.Frame(1f / 60);
            Thread.Sleep(16);
        }
        engine.Audio.Shutdown();
        output.WriteLine("sound device opened and a 0.3 s beep was played");
        return 0;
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
