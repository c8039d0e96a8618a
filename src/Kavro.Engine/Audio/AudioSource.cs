namespace Kavro.Engine;

/// <summary>
/// A sound source on a scene object: one clip, played at a volume and pitch, once or looping.
/// The source is the truth about what is playing: <see cref="IsPlaying"/> and <see cref="Time"/>
/// come from the engine's own play clock, never from the sound card, so the game behaves the same
/// with or without one. The clock runs on unscaled frame time × <see cref="Pitch"/>: a real voice
/// is not slowed by the game's time scale (the ball's flight runs at 1 + ExtraSpeed), and neither
/// is ours. A source only plays while it is enabled and its object is active; disabling stops it.
/// </summary>
public sealed class AudioSource : Component
{
    internal enum PlayState { Stopped, Playing, Paused }

    private AudioClip? m_Clip;
    private float m_Volume = 1f;
    private float m_Pitch = 1f;
    private float m_Time;
    private bool m_Destroyed;

    // Bookkeeping of the audio system (which voice follows this source, with what settings).
    internal PlayState m_State;
    internal int m_PlayGeneration;
    internal int m_SyncedGeneration;
    internal int m_Voice;
    internal float m_VoiceVolume, m_VoicePitch;
    internal bool m_VoiceLoop, m_VoicePaused;
    internal int m_SystemIndex = -1;

    /// <summary>Play again from the start when the clip ends.</summary>
    public bool Loop;
    /// <summary>Start playing each time the source becomes enabled (when its object enters the scene, too).</summary>
    public bool PlayOnAwake;
    /// <summary>Keeps the clock running but sends nothing to the speakers.</summary>
    public bool Mute;

    /// <summary>Raised after <see cref="Clip"/> was replaced by a different clip.</summary>
    public event Action<AudioSource>? ClipChanged;

    /// <summary>The sample. Replacing it stops the source (the next <see cref="Play"/> uses the new one).</summary>
    [Data]
    public AudioClip? Clip
    {
        get => m_Clip;
        set
        {
            if (ReferenceEquals(m_Clip, value)) return;
            Stop();
            m_Clip = value;
            ClipChanged?.Invoke(this);
        }
    }

    /// <summary>0 to 1; values outside are clamped, as a mixer would.</summary>
    [Data]
    public float Volume
    {
        get => m_Volume;
        set
        {
            if (float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "volume must be a number from 0 to 1");
            m_Volume = Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>Playback rate (1 = as recorded, 2 = an octave up and twice as fast); must be above 0.</summary>
    [Data]
    public float Pitch
    {
        get => m_Pitch;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "pitch must be a finite number above 0 (1 plays the clip as recorded)");
            m_Pitch = value;
        }
    }

    /// <summary>Playing now (false when stopped, paused or finished).</summary>
    public bool IsPlaying => m_State == PlayState.Playing;
    public bool IsPaused => m_State == PlayState.Paused;

    /// <summary>
    /// Position in the clip, in seconds of the clip (0 when stopped). Setting it moves the engine's
    /// clock and so where the sound ends; a device voice already sounding is not moved (sound cards
    /// here cannot seek a sample), the next <see cref="Play"/> starts cleanly from the beginning.
    /// </summary>
    public float Time
    {
        get => m_Time;
        set
        {
            if (float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "time must be a number of seconds");
            m_Time = Math.Clamp(value, 0f, m_Clip?.Length ?? 0f);
        }
    }

    /// <summary>False once the source or its object was destroyed.</summary>
    public bool IsAlive => !m_Destroyed && GameObject.IsAlive;

    /// <summary>
    /// Plays the clip from its start, restarting it when it is already playing. Does nothing
    /// without a clip or while the source is disabled.
    /// </summary>
    public void Play()
    {
        if (m_Clip == null || !IsActiveAndEnabled) return;
        m_State = PlayState.Playing;
        m_Time = 0f;
        m_PlayGeneration++;
    }

    public void Stop()
    {
        m_State = PlayState.Stopped;
        m_Time = 0f;
    }

    /// <summary>Played since the sound system last ran: its clock starts with the next frame's sounds.</summary>
    public bool PlayedThisFrame => m_State != PlayState.Stopped && m_SyncedGeneration != m_PlayGeneration;

    /// <summary>
    /// Puts the source where another game's stood (a replay's start): playing or paused at
    /// <paramref name="time"/> of its clip, its clock starting with the next frame when it had just
    /// been played. Only the clock is set: no sound card voice starts or moves for it.
    /// </summary>
    public void ContinueAt(bool paused, float time, bool playedThisFrame)
    {
        if (m_Clip == null || !IsActiveAndEnabled || float.IsNaN(time)) return;
        m_State = paused ? PlayState.Paused : PlayState.Playing;
        m_Time = Math.Clamp(time, 0f, m_Clip.Length);
        if (playedThisFrame == (m_SyncedGeneration != m_PlayGeneration)) return;
        if (playedThisFrame) m_PlayGeneration++;
        else m_SyncedGeneration = m_PlayGeneration;
    }

    /// <summary>Holds the position; <see cref="UnPause"/> continues from it.</summary>
    public void Pause()
    {
        if (m_State == PlayState.Playing) m_State = PlayState.Paused;
    }

    public void UnPause()
    {
        if (m_State == PlayState.Paused) m_State = PlayState.Playing;
    }

    /// <summary>Moves the clock on by <paramref name="seconds"/> of real time; ends or wraps at the clip's end.</summary>
    internal void AdvanceClock(float seconds)
    {
        var clip = m_Clip;
        if (m_State != PlayState.Playing || clip == null) return;
        float length = clip.Length;
        float t = m_Time + seconds * m_Pitch;
        if (t < length) { m_Time = t; return; }
        if (Loop && length > 0f) m_Time = t % length;
        else Stop();
    }

    protected internal override void OnEnable()
    {
        Engine.Audio.Register(this);
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        Engine.Audio.Unregister(this);
    }

    protected internal override void OnDestroy() => m_Destroyed = true;
}
