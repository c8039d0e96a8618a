using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The music: plays the seven soundtracks as a playlist on its object's sound source and publishes
/// the loudness of what sounds now, from the precomputed envelopes (<see cref="SongValues"/>), as
/// <see cref="RotatingValue"/> and <see cref="ScalingValue"/> for everything that moves to the music.
/// While a scoring effect sounds its own envelope takes over. The values come from the sources'
/// play clocks, never from the sound card, so a machine without sound dances the same.
/// Split by concern: the playlist (Playlist).
/// </summary>
public sealed partial class Analysis : Behaviour
{
    public const int SIGNAL_BUFFER_LENGTH = 8192;
    public const int NUM_OF_TRACKS = 7;
    public const string SOUNDTRACKS_PATH = "Sounds/Soundtracks/";
    /// <summary>Envelope values per second, and so the rate of <see cref="Read"/>.</summary>
    public const int VALUES_PER_SECOND = 18;
    public const float READ_INTERVAL = 1f / VALUES_PER_SECOND;
    /// <summary>The level the music is set to at start (times the source's own level).</summary>
    public const float START_VOLUME = 2.5f;

    /// <summary>The music's sound source.</summary>
    public static AudioSource? Soundtrack { get => GameRoot.Current.Music.Soundtrack; set => GameRoot.Current.Music.Soundtrack = value; }
    /// <summary>The source's level when the game started.</summary>
    public static float SoundtrackVolume { get => GameRoot.Current.Music.SoundtrackVolume; set => GameRoot.Current.Music.SoundtrackVolume = value; }
    /// <summary>Loudness × 10000: the pace and reach of swinging and stepping.</summary>
    public static float RotatingValue { get => GameRoot.Current.Music.RotatingValue; set => GameRoot.Current.Music.RotatingValue = value; }
    /// <summary>About 0.97 in silence, 1.03 at a typical 0.0003, 1.17 at 0.001: the pulse of scaling objects.</summary>
    public static float ScalingValue { get => GameRoot.Current.Music.ScalingValue; set => GameRoot.Current.Music.ScalingValue = value; }
    /// <summary>Move to another track at the next <see cref="Read"/>.</summary>
    public static bool Skip { get => GameRoot.Current.Music.Skip; set => GameRoot.Current.Music.Skip = value; }

    private readonly AudioClip?[] m_Soudtracks = new AudioClip?[NUM_OF_TRACKS];
    private SongValues m_SongValues = new();
    private int m_SongAverageIterator;
    private int m_EffectAverageIterator;
    private int m_PreviousEffect;
    private float m_SpectrumAverage;
    private float m_RangeSetter;
    private float m_SignalFraction;
    private object? m_Timer;

    /// <summary>The envelope value published last.</summary>
    public float SpectrumAverage => m_SpectrumAverage;

    protected override void Start()
    {
        RotatingValue = ScalingValue = 0f;
        m_RangeSetter = 2.3025f;
        m_SignalFraction = 1f / SIGNAL_BUFFER_LENGTH;
        Soundtrack = GetComponent<AudioSource>();

        var resources = Engine.Resources;
        for (int i = 0; i < NUM_OF_TRACKS; i++) m_Soudtracks[i] = resources.Load<AudioClip>(SOUNDTRACKS_PATH + i);
        m_SongValues = resources.Load<SongValues>(SongValues.RESOURCE_PATH) ?? new SongValues();
        ReportMissing();

        BuildPlaylist();
        if (Soundtrack != null)
        {
            PlayTrack(FirstTrack());
            SoundtrackVolume = Soundtrack.Volume;
            Soundtrack.Volume = SoundtrackVolume * (1 - Account.Instance.MusicOff());
            SetVolume(START_VOLUME);
        }
        m_Timer = Engine.Timers.Repeat(Read, 0f, READ_INTERVAL);
    }

    protected override void OnDestroy()
    {
        Engine.Timers.Cancel(m_Timer);
        if (Soundtrack != null && Soundtrack.GameObject == GameObject) Soundtrack = null;
    }

    /// <summary>The music's level: its start level × <paramref name="volume"/> × the player's music volume, silent while music is switched off.</summary>
    public static void SetVolume(float volume)
    {
        if (Soundtrack == null || !Soundtrack.IsAlive || !float.IsFinite(volume)) return;
        var account = Account.Instance;
        Soundtrack.Volume = SoundtrackVolume * volume * (1 - account.MusicOff()) * account.MusicVolume() / Account.VOLUME_STEPS;
    }

    /// <summary>
    /// The player switched the music off or on: the record keeps it, the dancing decorations hear it,
    /// and the soundtrack goes to its start level (silent while off).
    /// </summary>
    public static void SwitchMusic(bool off)
    {
        Account.Instance.SetMusicOff(off ? 1 : 0);
        Dance.CloseMusic(off);
        SetVolume(START_VOLUME);
    }

    /// <summary>The player changed the music's volume: the soundtrack follows at once.</summary>
    public static void ApplyMusicVolume() => SetVolume(START_VOLUME);

    /// <summary>Moves to another track at the next tick.</summary>
    public static void PlayNext() => Skip = true;

    /// <summary>Every 1/18 s: change track when one ended or was skipped, then publish the loudness of now.</summary>
    public void Read()
    {
        if (GameManager.CurrentGameState == GameManager.GameState.GlobalPause || !IsActiveAndEnabled) return;
        var source = Soundtrack;
        if (source == null || !source.IsAlive) return;

        if (!source.IsPlaying || Skip)
        {
            Skip = false;
            PlayTrack(NextTrack());
            m_SongAverageIterator = 0;
        }

        var song = m_SongValues.Songs[m_PlaylistIterator].AverageValues;
        if (source.IsPlaying && source.Time > 0f && song.Length > 1)
        {
            // The place in the envelope follows the track's own clock, so the dancing stays on the
            // music even when frames are slower than a tick or the game's time scale is not 1.
            m_SongAverageIterator = Math.Min((int)(source.Time * VALUES_PER_SECOND), song.Length - 2);
            Publish(song[m_SongAverageIterator]);
        }

        var audio = AudioManager.Instance;
        if (audio.FxPlaying())
        {
            if (audio.FxInPlay != m_PreviousEffect) m_EffectAverageIterator = 0;
            var effect = m_SongValues.Effects[audio.FxInPlay].AverageValues;
            if (effect.Length > 1)
            {
                if (m_EffectAverageIterator >= effect.Length - 1) m_EffectAverageIterator = 0;
                Publish(effect[m_EffectAverageIterator]);
                m_EffectAverageIterator++;
                if (m_EffectAverageIterator >= effect.Length - 1) m_EffectAverageIterator = 0;
            }
            m_PreviousEffect = audio.FxInPlay;
        }
    }

    /// <summary>The two values everything dances to, from one envelope value.</summary>
    private void Publish(float average)
    {
        m_SpectrumAverage = average;
        RotatingValue = average * 10000f;
        ScalingValue = ScalingFor(average, m_RangeSetter);
    }

    /// <summary>((ln(a + 10) − 2.3025) × 10000 − 1) × 0.2 + 1, in double: in float the logarithm is too coarse at this scale.</summary>
    public static float ScalingFor(float average, float rangeSetter = 2.3025f) =>
        (float)(((Math.Log(average + 10.0) - rangeSetter) * 10000.0 - 1.0) * 0.2 + 1.0);

    private void ReportMissing()
    {
        int missing = 0;
        for (int i = 0; i < NUM_OF_TRACKS; i++)
        {
            if (m_Soudtracks[i] == null) missing++;
            else if (!m_SongValues.Songs[i].IsSet) Log.Warning($"music: soundtrack {i} has no loudness envelope in {SongValues.RESOURCE_PATH}; the decor rests while it plays");
        }
        if (missing > 0) Log.Warning($"music: {missing} of {NUM_OF_TRACKS} soundtracks are missing under {SOUNDTRACKS_PATH}; those are skipped");
        _ = m_SignalFraction;
    }
}
