namespace Kavro.Engine;

/// <summary>
/// Runs the sound sources: once a frame it moves their play clocks on and makes the device follow
/// them (start, restart, stop, pause, volume, pitch, loop). Sources are the truth and the device
/// only follows, so a missing sound card changes nothing the game can see. A voice starts in the
/// frame its source was played (at the end of the frame's updates).
/// </summary>
public sealed class AudioSystem
{
    /// <summary>The one line logged when the engine was given no device.</summary>
    public const string SilentFallbackLine = "audio: no sound device found, running silent";

    private readonly List<AudioSource> m_Sources = new();
    private readonly Dictionary<AudioClip, int> m_ClipHandles = new();
    private float m_MasterVolume = 1f;

    public IAudioDevice Device { get; }

    internal AudioSystem(GameEngine engine, IAudioDevice? device)
    {
        _ = engine;
        if (device == null) Log.Info(SilentFallbackLine);
        Device = device ?? new SilentAudioDevice();
    }

    /// <summary>Scales every source's volume on the device, 0 to 1 (the sources' own volumes stay as set).</summary>
    public float MasterVolume
    {
        get => m_MasterVolume;
        set
        {
            if (float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "master volume must be a number from 0 to 1");
            m_MasterVolume = Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>Enabled sources (playing or not).</summary>
    public int SourceCount => m_Sources.Count;

    internal void Register(AudioSource source)
    {
        if (source.m_SystemIndex >= 0) return;
        source.m_SystemIndex = m_Sources.Count;
        m_Sources.Add(source);
    }

    internal void Unregister(AudioSource source)
    {
        int index = source.m_SystemIndex;
        if (index < 0) return;
        // Silence it now: an unregistered source is no longer visited by Advance.
        StopVoice(source);
        int last = m_Sources.Count - 1;
        m_Sources[index] = m_Sources[last];
        m_Sources[index].m_SystemIndex = index;
        m_Sources.RemoveAt(last);
        source.m_SystemIndex = -1;
    }

    /// <summary>
    /// Stage "time-driven effects". Clocks run on <paramref name="unscaledDt"/>: sound, like the
    /// speakers, does not follow the game's time scale (<paramref name="scaledDt"/> is unused).
    /// </summary>
    internal void Advance(float scaledDt, float unscaledDt)
    {
        _ = scaledDt;
        var sources = m_Sources;
        for (int i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            // A source started since the last frame begins its clock now, at 0.
            if (source.m_SyncedGeneration == source.m_PlayGeneration) source.AdvanceClock(unscaledDt);
            Sync(source);
        }
        Device.Update();
    }

    private readonly List<int> m_Held = new();

    /// <summary>
    /// Holds every sounding voice where it is while the game is not being played (a replay is
    /// watched over it): the sources keep their state, only the device is paused.
    /// </summary>
    public void HoldAll()
    {
        for (int i = 0; i < m_Sources.Count; i++)
        {
            var source = m_Sources[i];
            if (source.m_Voice == 0 || source.m_VoicePaused || m_Held.Contains(source.m_Voice)) continue;
            Device.Pause(source.m_Voice);
            m_Held.Add(source.m_Voice);
        }
    }

    /// <summary>Lets the voices <see cref="HoldAll"/> held go on.</summary>
    public void ReleaseAll()
    {
        foreach (int voice in m_Held) Device.Resume(voice);
        m_Held.Clear();
    }

    /// <summary>Stops every voice and releases every clip and the device (end of the program).</summary>
    public void Shutdown()
    {
        for (int i = 0; i < m_Sources.Count; i++) StopVoice(m_Sources[i]);
        foreach (var handle in m_ClipHandles.Values) Device.Unload(handle);
        m_ClipHandles.Clear();
        Device.Dispose();
    }

    private void Sync(AudioSource source)
    {
        bool wanted = source.m_State != AudioSource.PlayState.Stopped;
        bool restarted = source.m_SyncedGeneration != source.m_PlayGeneration;
        source.m_SyncedGeneration = source.m_PlayGeneration;

        if (source.m_Voice != 0 && (!wanted || restarted)) StopVoice(source);
        if (!wanted) return;

        float volume = source.Mute ? 0f : source.Volume * m_MasterVolume;
        bool paused = source.m_State == AudioSource.PlayState.Paused;
        if (restarted)
        {
            int handle = HandleOf(source.Clip!);
            source.m_Voice = handle == 0 ? 0 : Device.Play(handle, volume, source.Pitch, source.Loop);
            source.m_VoiceVolume = volume;
            source.m_VoicePitch = source.Pitch;
            source.m_VoiceLoop = source.Loop;
            source.m_VoicePaused = false;
        }
        int voice = source.m_Voice;
        if (voice == 0) return;
        if (volume != source.m_VoiceVolume) { Device.SetVolume(voice, volume); source.m_VoiceVolume = volume; }
        if (source.Pitch != source.m_VoicePitch) { Device.SetPitch(voice, source.Pitch); source.m_VoicePitch = source.Pitch; }
        if (source.Loop != source.m_VoiceLoop) { Device.SetLoop(voice, source.Loop); source.m_VoiceLoop = source.Loop; }
        if (paused != source.m_VoicePaused)
        {
            if (paused) Device.Pause(voice); else Device.Resume(voice);
            source.m_VoicePaused = paused;
        }
    }

    private void StopVoice(AudioSource source)
    {
        if (source.m_Voice == 0) return;
        Device.Stop(source.m_Voice);
        source.m_Voice = 0;
    }

    /// <summary>Clips go to the device the first time they play and stay there.</summary>
    private int HandleOf(AudioClip clip)
    {
        if (!m_ClipHandles.TryGetValue(clip, out int handle))
        {
            handle = Device.Load(clip);
            m_ClipHandles.Add(clip, handle);
        }
        return handle;
    }
}
