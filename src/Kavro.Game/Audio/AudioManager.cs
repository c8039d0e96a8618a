using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Every sound effect of the game, through a fixed table of 32 scene sources (one per
/// <see cref="GameAudio"/> id) under "/CONSTANTS/SOUNDS/". Effects play at the source's own level
/// boosted by <see cref="AMPLIFIER"/>, times the effects switch <see cref="SfxVolume"/>. The music
/// belongs to the music analysis; this class only tells it which scoring effect is sounding.
/// Split by concern: the effects (Effects), the rolling ball (Ball), what the music analysis reads (Analysis).
/// </summary>
public sealed partial class AudioManager
{
    public const string SOUNDS_PATH = "/CONSTANTS/SOUNDS/";
    public const string POP_PATH = "Sounds/POP_";
    public const int POP_COUNT = 3;
    /// <summary>The source under <see cref="SOUNDS_PATH"/> of the purse's refusal, outside the table.</summary>
    public const string NOT_ENOUGH_COINS_SOURCE = "NotEnoughCoins";
    /// <summary>The loudness boost over each source's own level.</summary>
    public const float AMPLIFIER = 2.1f;

    public static AudioManager Instance => GameRoot.Current.AudioManager;

    private readonly AudioFile[] m_Sounds = new AudioFile[SOUND_COUNT];
    private readonly AudioClip?[] m_Pops = new AudioClip?[POP_COUNT];
    private readonly AudioFile m_NotEnoughCoins = new();
    private float m_Amplifier = AMPLIFIER;
    private bool m_BallSoundPlaying;
    private float m_BallStartPitch;

    /// <summary>The source played last by <see cref="Play"/> or <see cref="PlayBasketPop"/> (or set by <see cref="SetForAnalysis"/>).</summary>
    public AudioSource? CurrentSound;
    /// <summary>1 = effects on, 0 = off; set by the options panel and at start-up from the player record.</summary>
    public int SfxVolume = 1;
    /// <summary>The player's effects volume, 0 to 1, on top of the switch.</summary>
    public float EffectsLevel = 1f;
    /// <summary>Id (0 to 4) of the scoring effect <see cref="FxPlaying"/> last found sounding.</summary>
    public int FxInPlay;

    /// <summary>
    /// Loads a sample by resource path ("Sounds/POP_0"); null when it cannot. Until sounds come
    /// through the resource registry this reads the content folder's WAV file itself.
    /// </summary>
    internal Func<string, AudioClip?> ClipLoader { get; set; } = LoadSoundFile;

    internal AudioManager()
    {
        for (int i = 0; i < m_Sounds.Length; i++) m_Sounds[i] = new AudioFile();
    }

    /// <summary>Forgets the singleton, so a fresh game in the same process starts from scratch (test host).</summary>
    internal static void ResetInstance() => GameRoot.Current.ResetAudioManager();

    /// <summary>Start-up: the pop samples, then the table from the scene's sound objects.</summary>
    public void Init()
    {
        for (int i = 0; i < POP_COUNT; i++) m_Pops[i] = ClipLoader(POP_PATH + i);

        var scene = GameEngine.Current.Scene;
        for (int i = 0; i < SOUND_COUNT; i++)
        {
            var source = scene.Find(SOUNDS_PATH + SourceObjectNames[i])?.GetComponent<AudioSource>();
            m_Sounds[i].Sound = source;
            m_Sounds[i].Volume = source?.Volume ?? 0f;
        }

        var refusal = scene.Find(SOUNDS_PATH + NOT_ENOUGH_COINS_SOURCE)?.GetComponent<AudioSource>();
        m_NotEnoughCoins.Sound = refusal;
        m_NotEnoughCoins.Volume = refusal?.Volume ?? 0f;

        // The boost lives in the table only; the sources keep the level the scene gave them.
        m_Amplifier = AMPLIFIER;
        for (int i = 0; i < SOUND_COUNT; i++) m_Sounds[i].Volume *= m_Amplifier;
        m_NotEnoughCoins.Volume *= m_Amplifier;
    }

    /// <summary>The table entry of an id (tests and tools look at it).</summary>
    internal AudioFile Entry(GameAudio sound) => m_Sounds[(int)sound];

    /// <summary>The loaded pop sample <paramref name="index"/> (0 to 2), or null.</summary>
    internal AudioClip? Pop(int index) => m_Pops[index];

    /// <summary>Samples come through the engine's resources (cached; a missing or bad file is logged there).</summary>
    private static AudioClip? LoadSoundFile(string resourcePath) => GameEngine.Current.Resources.Load<AudioClip>(resourcePath);

    /// <summary>A source that can still play (the ball's source goes when the ball is destroyed).</summary>
    private static bool Exists(AudioSource? source) => source != null && source.IsAlive;

    /// <summary>The engine takes only pitches above 0; anything else keeps the source's pitch.</summary>
    private static void SetPitch(AudioSource source, float pitch)
    {
        if (pitch > 0f && float.IsFinite(pitch)) source.Pitch = pitch;
    }

    /// <summary>Level and start shared by every effect.</summary>
    private void Start(AudioFile entry)
    {
        var source = entry.Sound;
        if (!Exists(source)) return;
        source!.Volume = entry.Volume * SfxVolume * EffectsLevel;
        source.Play();
    }
}
