using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// The sound card, opened on a worker while the boot checks the content rather than first thing:
/// opening it loads the sound libraries and reads ALSA's configuration, and the window opening on
/// the main thread at the same moment loads its own libraries through the same system loader, one
/// at a time, which made the window some 10 ms slower. The engine is made with this stand-in;
/// <see cref="Finish"/> waits for the card (the boot calls it before it hands the engine over), and
/// from then on every call goes to the card, or to a silent device when there is none.
/// </summary>
internal sealed class OpeningAudioDevice : IAudioDevice
{
    private readonly Func<IAudioDevice?> m_Open;
    private Task<IAudioDevice?>? m_Opening;
    private IAudioDevice? m_Device;

    /// <param name="open">Opens the card; null when there is none.</param>
    public OpeningAudioDevice(Func<IAudioDevice?> open) => m_Open = open;

    /// <summary>Starts opening the card on a worker thread (once).</summary>
    public void StartOpening() => m_Opening ??= Task.Run(m_Open);

    /// <summary>Waits for the card (opening it now if it was not started); true when there is one.</summary>
    public bool Finish()
    {
        if (m_Device != null) return m_Device.IsReal;
        StartOpening();
        var card = m_Opening!.GetAwaiter().GetResult();
        m_Device = card ?? new SilentAudioDevice();
        return card != null;
    }

    private IAudioDevice Device
    {
        get
        {
            if (m_Device == null) Finish();
            return m_Device!;
        }
    }

    public bool IsReal => Device.IsReal;
    public int Load(AudioClip clip) => Device.Load(clip);
    public void Unload(int clipHandle) => Device.Unload(clipHandle);
    public int Play(int clipHandle, float volume, float pitch, bool loop) => Device.Play(clipHandle, volume, pitch, loop);
    public void Stop(int voice) => Device.Stop(voice);
    public void Pause(int voice) => Device.Pause(voice);
    public void Resume(int voice) => Device.Resume(voice);
    public void SetVolume(int voice, float volume) => Device.SetVolume(voice, volume);
    public void SetPitch(int voice, float pitch) => Device.SetPitch(voice, pitch);
    public void SetLoop(int voice, bool loop) => Device.SetLoop(voice, loop);
    public void Update() => Device.Update();
    public void Dispose() => Device.Dispose();
}
