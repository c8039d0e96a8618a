namespace Kavro.Engine;

/// <summary>A device that plays nothing: for machines without a sound card, tests and tools.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private int m_LastHandle;
    private int m_LastVoice;

    public bool IsReal => false;

    // Distinct ids keep the system's bookkeeping the same as with a real device.
    public int Load(AudioClip clip) => ++m_LastHandle;
    public void Unload(int clipHandle) { }
    public int Play(int clipHandle, float volume, float pitch, bool loop) => ++m_LastVoice;
    public void Stop(int voice) { }
    public void Pause(int voice) { }
    public void Resume(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public void SetPitch(int voice, float pitch) { }
    public void SetLoop(int voice, bool loop) { }
    public void Update() { }
    public void Dispose() { }
}
