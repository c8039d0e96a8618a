using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The in-game display: the score sign, the lives and bombs counters, the gear button and the
/// touches on the play area. One exclusive state runs one animation at a time (score display, life
/// removal, game-over removal); independent flags run the adding of lives and bombs beside it.
/// </summary>
public sealed partial class HUDManager
{
    public enum State { Idle = 0, DisplayScore = 1, RemoveLife = 2, RemoveBomb = 3, LevelUnlocked = 4, WorldUnlocked = 5, Achievement = 6, RemoveHud = 7, ShowCoin = 8, FlipCoin = 9 }

    public const int COINS_CONST = 10;
    public const int MAX_LIVES = 100;
    public const int MAX_BOMBS = 20;
    public const float TOUCH_RAY_LENGTH = 100f;

    public static HUDManager Instance => GameRoot.Current.HUDManager;

    /// <summary>The exclusive animation; others start one through <see cref="SetState"/>.</summary>
    public State CurrentState { get; private set; }
    public bool WentToCheckpoints, WentToShop;
    public int BombsThrown, HeartsCollected, BombsCollected, CoinflipsWon;
    public GameObject? DanceDude;
    public bool NewSpot, BonusShowing, JustReviewed;
    /// <summary>Whether the tip bulb was last shown (<see cref="ShowTipIcons"/>).</summary>
    public bool TipBulbShowing { get; private set; }

    // What the HUD shows of the run's numbers: the run owns them (KavroManager.Stock.cs).
    /// <summary>The run's score, as the score sign shows it.</summary>
    public int CurrentScore => KavroManager.Instance.Score;
    /// <summary>The throw in flight is a bomb.</summary>
    public bool UsedBomb => KavroManager.Instance.UsedBomb;
    /// <summary>The run's coins, as the coin counter shows them, and those of them spent.</summary>
    public int CoinsNum => KavroManager.Instance.CoinsNum;
    public int CoinsSpent => KavroManager.Instance.CoinsSpent;
    /// <summary>Lives and bombs on their way to the counters.</summary>
    public int ExtraLives => KavroManager.Instance.ExtraLives;
    public int ExtraBombs => KavroManager.Instance.ExtraBombs;
    public GameObject? TipBulb;
    public GameObject? Lives, Bombs;
    public TextLabel? LivesText, BombsText;

    private float m_LerpTimer;
    private readonly int m_MaxFTGoals = 6;
    private bool m_HasUsedBomb;

    private GameObject? m_MainHud, m_MainSign, m_ScoreSign, m_Gear, m_ExtraLife, m_ExtraBomb, m_FreeThrowStars, m_Thunder, m_TipVid, m_CoinFlip;
    private GameObject? m_LevelSwitch, m_FreeHighscore, m_ComboHud, m_GearUpSign, m_Score, m_ScoreClone;
    private TextLabel? m_ScoreText, m_ScoreCloneText, m_LevelNumText, m_MaxLives, m_MaxBombs, m_HighScoreText, m_ComboText, m_ComboHudText;
    private ParticleEffect? m_BasketParticles, m_CountdownParticles;
    private readonly List<ParticleEffect> m_BurstScratch = new(4);

    private Vector3 m_GearStartPos, m_ScoreSignStartPos, m_ScoreStartPos, m_ScoreTargetPos;
    private Vector3 m_ExtraLifeStartPos, m_ExtraLifeTargetPos, m_ExtraLifeWaitPos;
    private Vector3 m_LivesStartPos, m_LivesRemovePos, m_BombsStartPos, m_BombRemovePos;
    private Vector3 m_ExtraBombStartPos, m_ExtraBombTargetPos;

    internal float LerpTimer => m_LerpTimer;

    public void Init()
    {
        var scene = GameEngine.Current.Scene;
        CurrentState = State.Idle;
        m_MainHud = scene.Find("/CONSTANTS/HUD/MAIN_HUD");
        m_FreeHighscore = scene.Find("/CONSTANTS/HUD/GEAR/HIGHSCORE");
        m_HighScoreText = m_FreeHighscore?.GetComponent<TextLabel>();
        Lives = scene.Find("/CONSTANTS/HUD/MAIN_HUD/LIVES");
        m_MaxLives = scene.Find("/CONSTANTS/HUD/MAIN_HUD/LIVES/MAXLIVES")?.GetComponent<TextLabel>();
        Bombs = scene.Find("/CONSTANTS/HUD/MAIN_HUD/BOMBS");
        m_MaxBombs = scene.Find("/CONSTANTS/HUD/MAIN_HUD/BOMBS/MAXBOMBS")?.GetComponent<TextLabel>();
        m_FreeThrowStars = scene.Find("/CONSTANTS/HUD/MAIN_HUD/STARS");
        FindStars();
        m_GearUpSign = scene.Find("/CONSTANTS/HUD/MAIN_HUD/GearUp");
        m_ExtraLife = scene.Find("/CONSTANTS/HUD/MAIN_HUD/ExtraLife");
        m_LevelSwitch = scene.Find("/CONSTANTS/HUD/SCORESIGN/Level_Switch");
        m_Thunder = scene.Find("/CONSTANTS/HUD/MAIN_HUD/STARS/THUNDER_HUD");
        TipBulb = scene.Find("/CONSTANTS/HUD/MAIN_HUD/Tip/TipBulb");
        m_TipVid = scene.Find("/CONSTANTS/HUD/MAIN_HUD/Tip/TipVid");
        m_ExtraBomb = scene.Find("/CONSTANTS/HUD/MAIN_HUD/ExtraBomb");
        m_ComboHud = scene.Find("/CONSTANTS/HUD/MAIN_HUD/COMBOHUD");
        m_ComboHudText = m_ComboHud?.GetComponent<TextLabel>();
        m_ComboText = scene.Find("/CONSTANTS/HUD/MAIN_HUD/COMBOHUD/ComboText")?.GetComponent<TextLabel>();
        m_MainSign = scene.Find("/CONSTANTS/HUD/SCORESIGN");
        m_Score = scene.Find("/CONSTANTS/HUD/SCORESIGN/SIGN/SCORE");
        m_ScoreText = m_Score?.GetComponent<TextLabel>();
        m_ScoreClone = scene.Find("/CONSTANTS/HUD/SCORESIGN/SIGN/SCORECLONE");
        m_ScoreCloneText = m_ScoreClone?.GetComponent<TextLabel>();
        m_ScoreSign = scene.Find("/CONSTANTS/HUD/SCORESIGN/SIGN");
        m_LevelNumText = scene.Find("/CONSTANTS/HUD/SCORESIGN/SIGN/LevelNum")?.GetComponent<TextLabel>();
        m_CoinFlip = scene.Find("/CONSTANTS/HUD/COINFLIP");
        m_Gear = scene.Find("/CONSTANTS/HUD/GEAR");
        m_BasketParticles = scene.Find("/CONSTANTS/PARTICLES/GoalParticles")?.GetComponentInChildren<ParticleEffect>(true);
        m_CountdownParticles = scene.Find("/CONSTANTS/PARTICLES/BONUSROUND")?.GetComponentInChildren<ParticleEffect>(true);

        m_SpotStamp = Instantiate("Prefabs/Spot");
        if (m_SpotStamp != null)
        {
            m_SpotStamp.Transform.LocalScale = Vector3.Zero;
            m_SpotStamp.SetActive(false);
            m_SpotText = m_SpotStamp.GetComponentInChildren<TextLabel>(true);
        }
        if (m_BonusAid == null || !m_BonusAid.IsAlive)
        {
            m_BonusAid = Instantiate("Prefabs/BonusAidPro");
            if (m_BonusAid != null && m_MainHud != null) m_BonusAid.Transform.SetParent(m_MainHud.Transform);
        }

        if (m_GearUpSign != null) m_GearUpSign.Transform.LocalScale = Vector3.Zero;
        m_FreeThrowStars?.SetActive(false);
        m_Thunder?.SetActive(false);
        SetLabel(m_LevelNumText, "");
        SetLabel(m_ScoreText, CurrentScore.ToString(System.Globalization.CultureInfo.InvariantCulture));

        SetHudPositions();
        SetupCoinFlip();
        SetupComboHud();
        SetupLivesAndBombs();
        SetupBonus();
        GameManager.HudDone = true;
    }

    /// <summary>An object from a template, or nothing when the template is missing.</summary>
    private static GameObject? Instantiate(string path) =>
        GameEngine.Current.Resources.Exists(path) ? GameEngine.Current.Scene.Instantiate(path) : null;

    /// <summary>Places the HUD for the window's shape (the camera calls it again on every resize).</summary>
    public void SetHudPositions()
    {
        var positions = GameManager.ButtonPosition;
        if (positions == null) return;
        var main = positions.GetPosition(ButtonPositions.Type.HudMain);
        float a = main.Y;
        if (m_MainHud != null) m_MainHud.Transform.Position = main;
        m_GearStartPos = positions.GetPosition(ButtonPositions.Type.HudGear);
        if (m_Gear != null) m_Gear.Transform.Position = m_GearStartPos;
        if (m_ComboHud != null) m_ComboHud.Transform.Position = new Vector3(0, a, -7);
        m_ScoreSignStartPos = positions.GetPosition(ButtonPositions.Type.HudSign);
        if (m_MainSign != null) m_MainSign.Transform.Position = m_ScoreSignStartPos;
        m_ScoreTargetPos = m_ScoreSign?.Transform.Position ?? m_ScoreSignStartPos;
        // The counters follow the pause button along the top row.
        float livesX = m_GearStartPos.X + HudLayout.COUNTER_STEP;
        float bombsX = livesX + HudLayout.COUNTER_STEP;
        m_ExtraLifeStartPos = new Vector3(livesX - 0.1f, a, -6);
        m_ExtraLifeTargetPos = new Vector3(livesX - 0.1f, a - 20, -6);
        m_LivesStartPos = new Vector3(livesX, a, -7);
        m_LivesRemovePos = new Vector3(livesX, a + 10, -7);
        m_ExtraLifeWaitPos = new Vector3(0, 100, 0);
        m_BombsStartPos = new Vector3(bombsX, a, -7);
        m_BombRemovePos = new Vector3(bombsX, a + 10, -7);
        // The thrown bomb leaves from its counter, wherever the window's shape put it.
        m_ExtraBombStartPos = new Vector3(bombsX, a, -6.5f);
        m_ExtraBombTargetPos = new Vector3(0, 5, -20);
        if (Lives != null) Lives.Transform.Position = m_LivesStartPos;
        if (Bombs != null) Bombs.Transform.Position = m_BombsStartPos;
        // Free throws show the rating where the counters stand, and the tip bulb after it.
        if (m_FreeThrowStars != null) m_FreeThrowStars.Transform.Position = new Vector3(livesX - 0.2f, a, -7);
        if (TipBulb?.Transform.Parent is { } tip) tip.Position = new Vector3(livesX + HudLayout.TIP_OFFSET, a - HudLayout.SECOND_ROW, -7);
        if (m_GearUpSign != null) m_GearUpSign.Transform.Position = new Vector3(bombsX + 0.3f, a - HudLayout.SECOND_ROW, -7);
        m_AidKitPos = new Vector3(livesX - 0.1f, a - HudLayout.SECOND_ROW, -7);
        if (m_BonusAid != null) m_BonusAid.Transform.Position = m_AidKitPos;
    }

    private void SetupLivesAndBombs()
    {
        LivesText = Lives?.GetComponent<TextLabel>();
        BombsText = Bombs?.GetComponent<TextLabel>();
        ShowCount(LivesText, KavroManager.Instance.Lives);
        ShowCount(BombsText, KavroManager.Instance.Bombs);
        Hide(m_ExtraLife);
        Hide(m_ExtraBomb);
        m_HasUsedBomb = Account.Instance.HasUsedBomb() == 1;
    }

    /// <summary>Per-frame step (only in a run): the exclusive state, then every running flag animation.</summary>
    public void Update()
    {
        switch (CurrentState)
        {
            case State.Idle:
                if (!(m_AddLife && m_AddBomb) && TransitionManager.Instance.CurrentState == TransitionManager.State.Idle) CheckMouse();
                break;
            case State.DisplayScore: DisplayScore(); break;
            case State.RemoveLife: RemoveLife(); break;
            case State.RemoveHud: RemoveHud(); break;
            case State.RemoveBomb: RemoveBomb(); break;
            case State.ShowCoin: ShowCoin(); break;
            case State.FlipCoin: FlipCoin(); break;
        }
        if (m_IsSpawning) SpawnCoins();
        if (m_ShowCoinsHud) ShowCoinsHud();
        if (m_HideCoins) HideCoinsHud();
        if (m_AddLife) AddLife();
        if (m_AddBomb) AddBomb();
        if (m_ShowGearUp) ShowGearUp();
        if (m_HideGearUp) HidingGearUp();
        if (m_ShowGift) ShowGift();
        if (m_LerpBombs || m_LerpGift || m_LerpShop) LerpBomb();
        if (m_ShowBonus) ShowBonus();
        if (m_HideBonus) HideBonus();
        if (NewSpot) ShowSpot();
        if (m_AddingAid || m_HideGift) HideAid();
        if (m_HidingTip) HideTipBulb();
    }

    public void SetState(State setState)
    {
        m_LerpTimer = 0;
        CurrentState = setState;
    }

    private static void SetLabel(TextLabel? label, string text) => label?.SetText(text);

    /// <summary>Hidden: its drawing is off (renderers and labels of the object and its children), it stays in the scene.</summary>
    private static void Hide(GameObject? obj) => SetDrawn(obj, false);

    private static void Show(GameObject? obj) => SetDrawn(obj, true);

    private static void SetDrawn(GameObject? obj, bool drawn)
    {
        if (obj == null) return;
        foreach (var c in obj.Components)
            if (c is Renderer or TextLabel) c.Enabled = drawn;
        for (int i = 0; i < obj.Transform.ChildCount; i++) SetDrawn(obj.Transform.GetChild(i).GameObject, drawn);
    }
}
