using Kavro.Engine;

namespace Kavro.Engine.Tests.Audio;

/// <summary>An engine with a recording device and helpers to make sources and run frames.</summary>
internal sealed class AudioFixture
{
    public readonly RecordingAudioDevice Device = new();
    public readonly GameEngine Engine;

    public AudioFixture() => Engine = new GameEngine(new EngineOptions { AudioDevice = Device, Seed = 1 });

    public AudioSystem Audio => Engine.Audio;

    /// <summary>A one-second mono clip at 1000 Hz unless said otherwise.</summary>
    public static AudioClip Clip(string name, float seconds = 1f) => AudioClip.Silence(name, seconds, 1000);

    public AudioSource Source(string name, AudioClip? clip = null)
    {
        var obj = Engine.Scene.CreateObject(name);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    /// <summary>Runs frames of <paramref name="dt"/> unscaled seconds.</summary>
    public void Frames(int count, float dt = 0.05f)
    {
        for (int i = 0; i < count; i++) Engine.Frame(dt);
    }
}
