using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The shuffle options beside the play button: SHUFFLE gives the stages a new world order each
/// run, eXtra plays random levels in the stages already finished. Stored in the record as 0 (off),
/// 1 (shuffle) or 2 (shuffle and extra); each button is there only where its option can act.
/// </summary>
public sealed class ShuffleButtons
{
    private static readonly Vector3 s_ShuffleScale = new(1.6f, 1.6f, 1);
    private static readonly Vector3 s_ExtraScale = new(2.3f, 2.3f, 1);
    private static readonly Vector3 s_ExtraOnScale = new(2.5f, 2.5f, 1);

    private GameObject? m_Shuffle, m_ExtraShuffle;
    private Renderer? m_Symbol, m_ExtraGlow;
    private TextLabel? m_ShuffleText, m_ExtraText;
    private ParticleEffect? m_ExtraParticles;
    private Collider? m_ExtraCollider;
    /// <summary>The option was switched on since the last run started (that switch already shuffled).</summary>
    private bool m_ClickedShuffle;
    private bool m_ShowShuffle, m_ShowExtra, m_HideShuffle, m_HideExtra;

    /// <summary>The shuffle group on the main screen.</summary>
    public GameObject? Group { get; private set; }
    public bool Shuffled { get; private set; }
    public bool ExtraShuffled { get; private set; }

    public void Find()
    {
        Group = MenuObjects.Find(MenuPaths.SHUFFLE_BUTTONS);
        m_Shuffle = MenuObjects.Find(MenuPaths.SHUFFLE);
        m_ExtraShuffle = MenuObjects.Find(MenuPaths.EXTRA_SHUFFLE);
        if (m_Shuffle != null)
        {
            m_Symbol = m_Shuffle.Transform.Find("Symbol")?.GameObject.GetComponent<Renderer>();
            // The symbol is tinted on and off: a private copy, so nothing else changes colour with it.
            if (m_Symbol?.Material != null) m_Symbol.Material = m_Symbol.Material.Clone();
            m_ShuffleText = m_Shuffle.GetComponentInChildren<TextLabel>(true);
        }
        if (m_ExtraShuffle != null)
        {
            m_ExtraGlow = m_ExtraShuffle.Transform.Find("Glow")?.GameObject.GetComponent<Renderer>();
            m_ExtraText = m_ExtraShuffle.GetComponentInChildren<TextLabel>(true);
            m_ExtraParticles = m_ExtraShuffle.GetComponentInChildren<ParticleEffect>(true);
            m_ExtraCollider = m_ExtraShuffle.GetComponent<Collider>();
        }
    }

    /// <summary>The options as the record holds them.</summary>
    public void ReadPreference()
    {
        int pref = Account.Instance.GetShufflePref();
        Shuffled = pref >= 1;
        ExtraShuffled = pref == 2;
    }

    /// <summary>Survival plays random levels throughout: its world changes keep the back picture away.</summary>
    public void PlayRandomLevelsForSurvival()
    {
        Shuffled = ExtraShuffled = true;
        StageManager.Instance.PlayRandomLevelsInLastStage();
    }

    /// <summary>The stage select screen put a world first by hand: the options are off.</summary>
    public void TurnOff() => Shuffled = ExtraShuffled = false;

    public void Show(bool shown) => MenuObjects.SetScale(Group, shown ? 1f : 0f);

    /// <summary>The buttons show the options' state for the checkpoint; each is there only where its option can act.</summary>
    public void Set(int checkpoint)
    {
        Show(true);
        MenuObjects.SetScale(m_Shuffle, s_ShuffleScale);
        MenuObjects.SetScale(m_ExtraShuffle, ExtraShuffled ? s_ExtraOnScale : s_ExtraScale);
        if (m_Symbol?.Material != null) m_Symbol.Material.Color = Shuffled ? new Color(0, 1, 0, 1) : Color.White;
        if (m_ShuffleText != null) m_ShuffleText.Color = Shuffled ? new Color(1, 0.92156863f, 0.015686275f, 1) : new Color(1, 1, 1, 0.6f);
        if (m_ExtraGlow != null) m_ExtraGlow.Enabled = !ExtraShuffled;
        if (m_ExtraText != null) m_ExtraText.Color = ExtraShuffled ? new Color(1, 0, 0, 1) : new Color(0.6f, 0.6f, 0.6f, 1);
        // Extra is switched off by the shuffle button only.
        if (m_ExtraCollider != null) m_ExtraCollider.Enabled = !ExtraShuffled;
        m_Shuffle?.SetActive(IsShuffleAvailable(checkpoint));
        m_ExtraShuffle?.SetActive(IsExtraAvailable(checkpoint));
    }

    /// <summary>Shuffling needs two worlds of the checkpoint's stage cleared (always there past the fixed stages).</summary>
    public static bool IsShuffleAvailable(int checkpoint) =>
        checkpoint >= StageManager.FIXED_STAGES || Account.Instance.Highscore >= CheckpointChoice.StartScore(checkpoint) + 10;

    /// <summary>Extra needs the checkpoint's stage finished (always there past the fixed stages).</summary>
    public static bool IsExtraAvailable(int checkpoint)
    {
        var table = StageManager.Instance.Stage;
        if (checkpoint >= StageManager.FIXED_STAGES || table == null) return true;
        return Account.Instance.Highscore >= table[checkpoint].FinishScore;
    }

    /// <summary>The shuffle button: the option on (a new order at once) or off (the worlds in their own order).</summary>
    public void Toggle(int checkpoint)
    {
        var account = Account.Instance;
        if (account.HasSeenShuffle() != 1) account.SetShuffleViewed();
        m_ClickedShuffle = true;
        AudioManager.Instance.PlayClick();
        ExtraShuffled = false;
        Shuffled = !Shuffled;
        Set(checkpoint);
        var stages = StageManager.Instance;
        if (Shuffled)
        {
            account.SetShufflePref(1);
            AudioManager.Instance.Play(AudioManager.GameAudio.ShuffleOn, 0f);
            stages.ShuffleReachedStages(account.Highscore);
        }
        else
        {
            account.SetShufflePref(0);
            AudioManager.Instance.Play(AudioManager.GameAudio.ShuffleOff, 0f);
            stages.SetupStages();
            stages.RestoreWorldOrder();
            stages.ClearShuffleFlags();
        }
        CheckpointChoice.FadeToFirstWorld(checkpoint);
    }

    /// <summary>The extra button (there only while extra is off): shuffle and extra both on; the stages are marked when the run starts.</summary>
    public void SwitchOnExtra(int checkpoint)
    {
        var account = Account.Instance;
        if (account.HasSeenShuffle() != 1) account.SetShuffleViewed();
        if (account.HasSeenExtra() != 1) account.SetExtraViewed();
        var stages = StageManager.Instance;
        stages.SetupStages();
        stages.RestoreWorldOrder();
        var worlds = CheckpointChoice.Worlds(checkpoint);
        if (worlds is { Count: > 0 })
            TransitionManager.Instance.ChangeColours(worlds[GameEngine.Current.Random.Range(0, Math.Min(5, worlds.Count))]);
        Shuffled = ExtraShuffled = true;
        account.SetShufflePref(2);
        Set(checkpoint);
        m_ExtraParticles?.Play();
        AudioManager.Instance.PlayClick();
        AudioManager.Instance.Play(AudioManager.GameAudio.ExtraOn, 0f);
    }

    /// <summary>The world orders of a new run in the high-score modes, as the options ask.</summary>
    public void PrepareRun(KavroManager.GameMode mode)
    {
        var stages = StageManager.Instance;
        if (stages.Stage == null || mode is not (KavroManager.GameMode.HighScore or KavroManager.GameMode.InGameChallenge)) return;
        int best = Account.Instance.Highscore;
        if (ExtraShuffled) stages.PlayRandomLevels(best);
        else if (m_ClickedShuffle) m_ClickedShuffle = false; // shuffled when the option was switched on
        else if (Shuffled) stages.ShuffleReachedStages(best);
    }

    /// <summary>At the start of a checkpoint change: a button that becomes available grows in, one that stops being available shrinks away.</summary>
    public void BeginSwitch(int checkpoint)
    {
        bool shuffleShown = m_Shuffle is { ActiveSelf: true }, extraShown = m_ExtraShuffle is { ActiveSelf: true };
        bool shuffleNow = IsShuffleAvailable(checkpoint), extraNow = IsExtraAvailable(checkpoint);
        m_ShowShuffle = shuffleNow && !shuffleShown;
        m_HideShuffle = !shuffleNow && shuffleShown;
        m_ShowExtra = extraNow && !extraShown && !ExtraShuffled;
        m_HideExtra = !extraNow && extraShown;
        if (m_ShowShuffle)
        {
            m_Shuffle?.SetActive(true);
            MenuObjects.SetScale(m_Shuffle, Vector3.Zero);
        }
        if (m_ShowExtra)
        {
            m_ExtraShuffle?.SetActive(true);
            MenuObjects.SetScale(m_ExtraShuffle, Vector3.Zero);
        }
    }

    public void SwitchTowards(float u)
    {
        GrowOrShrink(m_Shuffle, m_ShowShuffle, m_HideShuffle, s_ShuffleScale, u);
        GrowOrShrink(m_ExtraShuffle, m_ShowExtra, m_HideExtra, s_ExtraScale, u);
    }

    public void EndSwitch() => m_ShowShuffle = m_ShowExtra = m_HideShuffle = m_HideExtra = false;

    private static void GrowOrShrink(GameObject? button, bool grow, bool shrink, Vector3 full, float u)
    {
        if (grow) MenuObjects.SetScale(button, Vector3.Lerp(Vector3.Zero, full, u));
        else if (shrink) MenuObjects.SetScale(button, Vector3.Lerp(full, Vector3.Zero, u));
    }
}
