namespace Kavro.Engine;

/// <summary>
/// What plays sound: a sound card through a library, or nothing. The <see cref="AudioSystem"/>
/// drives it from the sources' state once a frame; the device never decides anything the game can
/// see (no "is it still playing?" answers), so play with and without a sound card is the same.
/// Handles and voice ids are positive; 0 means "could not" and the system carries on silently.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>True when sound really comes out (false for the silent device).</summary>
    bool IsReal { get; }

    /// <summary>Makes a clip playable; returns its handle, or 0 when the device cannot take it.</summary>
    int Load(AudioClip clip);
    void Unload(int clipHandle);

    /// <summary>Starts a clip from its beginning on a new voice; returns the voice id, or 0.</summary>
    int Play(int clipHandle, float volume, float pitch, bool loop);
    /// <summary>Ends a voice; its id is not used again. Unknown or finished voices are ignored.</summary>
    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);
    /// <summary>Volume 0 to 1 (the master volume is already applied).</summary>
    void SetVolume(int voice, float volume);
    /// <summary>Playback rate, above 0 (1 = as recorded).</summary>
    void SetPitch(int voice, float pitch);
    void SetLoop(int voice, bool loop);

    /// <summary>Once a frame after the voices were updated (devices that must restart loops do it here).</summary>
    void Update();
}
