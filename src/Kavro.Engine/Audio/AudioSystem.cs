namespace Kavro.Engine;

/// <summary>Sound playback (placeholder until the audio layer lands).</summary>
public sealed class AudioSystem
{
    private readonly GameEngine m_Engine;
    public IAudioDevice Device { get; }
    internal AudioSystem(GameEngine engine, IAudioDevice? device) { m_Engine = engine; Device = device ?? new SilentAudioDevice(); }
    internal void Advance(float scaledDt, float unscaledDt) { _ = m_Engine; _ = scaledDt; _ = unscaledDt; }
}

public interface IAudioDevice { }

public sealed class SilentAudioDevice : IAudioDevice { }
