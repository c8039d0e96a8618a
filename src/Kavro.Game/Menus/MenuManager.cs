using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The main menu and the screens over it (statistics, credits, sound credits and the hand-over to
/// the stage select screen): one state machine of a running action (<see cref="CurrentAction"/>)
/// and an open screen (<see cref="CurrentMenu"/>). While no action runs, the open screen's handler
/// reads the frame's input; an input that starts a transition sets the action, and the per-frame
/// step runs it until it sets the action back to <see cref="MenuAction.Idle"/>.
/// </summary>
public sealed partial class MenuManager
{
    /// <summary>The player's input as the screens taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Screens);

    public enum MenuAction
    {
        Idle, GoToShop, ReturnFromShop, GoToStats, ReturnFromStats, GoToCheckpoints, ReturnFromCheckpoints,
        GoToLevelSelect, ReturnFromLevelSelect, SwitchCheckpoint, BringMenu, ModeSwitch, GoToRank, ReturnFromRank,
        GoToBalls, ReturnFromBalls, GoToMiniGame, ReturnFromMiniGame, GivingReward, BringCheckpoints,
    }

    public enum OpenMenu { Main, Shop, Stats, Credits, Sfx, Checkpoints, Options, Rank, Balls, BallFactory, MiniGame }

    public const string PLAY_BUTTON = "PLAY";
    public const float TOUCH_RAY_LENGTH = 100f;
    /// <summary>Best score from which survival can be played.</summary>
    public const int SURVIVAL_UNLOCK = 24;

    public static MenuManager Instance => GameRoot.Current.MenuManager;

    public OpenMenu CurrentMenu;
    public MenuAction CurrentAction;
    /// <summary>The checkpoint (stage 0 to 10) the coming run starts from.</summary>
    public int SelectedCheckpoint;
    /// <summary>Copy of the selection made by the arrows.</summary>
    public int CheckpointPosition;
    /// <summary>Stages whose finish score the best score has reached.</summary>
    public int CheckpointsAvailable;
    /// <summary>The shuffle and extra options of the coming run.</summary>
    public bool Shuffled, ExtraShuffled;
    /// <summary>Speed factor of the end-of-run sequence (the floor closes at three times it).</summary>
    public float GameOverSpeed = 1f;
    public bool StageMapSeen;
    public GameObject? LeaderboardIcon;
    public ParticleEffect? HighscoreParticles, StarParticles, ThunderParticles;
    /// <summary>Star badges: empty, half, full, and the variants of a world with thunder levels.</summary>
    public readonly Material?[] StarsMaterials = new Material?[6];
    /// <summary>Thunder badges for one to five thunder levels.</summary>
    public readonly Material?[] ThunderMaterials = new Material?[5];
    /// <summary>The main screen asks whether to quit (the back key was pressed there once).</summary>
    public bool QuitAsked { get; private set; }

    private int m_PreviousCheckpoint;
    private bool m_ClickedShuffle, m_ResumeVisible, m_SurvivalUnlocked;
    private float m_LerpTimer;
    private float m_BlinkSpeed = 5f;
    private float m_SwitchSpeed = 3.5f;
    private int m_CoinsReward;
    private bool m_ScreenJustChanged;

    public void Init()
    {
        GameOverSpeed = 1f;
        FindObjects();
        LoadBadges();
        m_SwitchSpeed = 3.5f;
        m_BlinkSpeed = 5f;
        CurrentAction = MenuAction.Idle;
        CurrentMenu = OpenMenu.Main;

        HideSubScreens();
        CloseOptions(true);
        SetLabel(m_NewBest, "");
        SetScale(m_RestartButton, Vector3.Zero);
        SetScale(m_MenuLb, Vector3.Zero);
        m_NewModeAlert?.SetActive(false);
        CreateMenuBall();

        var account = Account.Instance;
        int pref = account.GetShufflePref();
        Shuffled = pref >= 1;
        ExtraShuffled = pref == 2;
        StageMapSeen = account.HasSeenStageMap() == 1;
        m_SurvivalUnlocked = account.Highscore > SURVIVAL_UNLOCK;
        if (m_SurvivalUnlocked && !account.GetSurvivalSeen()) m_NewModeAlert?.SetActive(true);
        m_ModeText = HighscoreText();
        SetLabel(m_Headline, m_ModeText);

        if (m_Sign != null)
        {
            m_SignClone = GameEngine.Current.Scene.Instantiate(m_Sign, m_Sign.Transform.Parent);
            m_SignClone.SetActive(false);
            m_SignCloneScore = FindLabel(m_SignClone, "Score");
            m_SignCloneCaption = FindLabel(m_SignClone, "Caption");
        }

        // A new gift is ready: the lives and bombs of the last one, never taken into a run, are dropped.
        if (AdsManager.Instance.MiniGameAvailable())
        {
            account.SetBonus(0, 0);
            KavroManager.Instance.BonusLives = KavroManager.Instance.BonusBombs = 0;
        }

        ShowWalls(false);
        SetMenuPositions();
        SetSoundOptions();
        ShowMenu();
        CreateCursors();
        GameManager.MenuDone = true;
    }

    /// <summary>
    /// Per-frame step: the running menu action, else the input of the open screen — the main
    /// screen's touches (and the options panel's), or a sub-screen's back button and back key.
    /// </summary>
    public void Update()
    {
        if (Player.PointerUp) m_SwitchSpeed = 3.5f;
        switch (CurrentAction)
        {
            case MenuAction.Idle:
                if (GameServicesManager.Instance.TakesInput) break; // a service screen is over the menu
                if (m_ScreenJustChanged) m_ScreenJustChanged = false; // this frame's input already led here
                else if (OnMainScreen()) CheckMouse();
                else CheckBackButton();
                break;
            case MenuAction.ModeSwitch: SwitchMode(); break;
            case MenuAction.SwitchCheckpoint: SwitchCheckpoint(); break;
            case MenuAction.GoToStats: Blink(ScreenChange.ToStats); break;
            case MenuAction.ReturnFromStats: Blink(ScreenChange.FromStats); break;
            case MenuAction.GoToCheckpoints: Blink(ScreenChange.ToCheckpoints); break;
            case MenuAction.ReturnFromCheckpoints: Blink(ScreenChange.FromCheckpoints); break;
            case MenuAction.BringMenu:
                if (KavroManager.Instance.CurrentMode == KavroManager.GameMode.Survival && Player.PointerDown) GameOverSpeed += 0.25f;
                BringMenu();
                break;
            case MenuAction.BringCheckpoints: BringCheckpoints(); break;
            case MenuAction.GivingReward: GiveRewardMoney(); break;
            default:
                // An action with no step of its own ends at once, so the menu never hangs in it.
                if (!RunSubScreenAction()) CurrentAction = MenuAction.Idle;
                break;
        }
    }

    private bool OnMainScreen() =>
        GameManager.CurrentGameState == GameManager.GameState.Menu && CurrentMenu is OpenMenu.Main or OpenMenu.Options;

    /// <summary>What the command line's --start asks for: a run of a mode from a checkpoint, at once.</summary>
    public void StartRun(KavroManager.GameMode mode, int checkpoint)
    {
        AudioManager.Instance.PlayClick();
        // A new run replaces a paused one: the move into the game then starts it instead of
        // resuming the old run under the new mode. The new run rebuilds the level and the ball.
        KavroManager.Instance.Paused = false;
        KavroManager.Instance.CurrentMode = mode;
        SelectedCheckpoint = Math.Clamp(checkpoint, 0, StageManager.STAGES - 1);
        CameraManager.Instance.SetState(CameraManager.State.GoToGame);
    }

    /// <summary>
    /// Closes whatever screen is open over the menu and shows the main screen, at the menu view.
    /// A paused run stays paused: the play button resumes it.
    /// </summary>
    public void ReturnToMainScreen()
    {
        StageManager.Instance.ActivateCheckpoints(false);
        ShopManager.Instance.ActivateShop(false);
        SetFreeThrowStars(false);
        HideSubScreens();
        ParentBall(true);
        ShowWalls(false);
        ActivateMenu(true);
        CurrentMenu = OpenMenu.Main;
        CurrentAction = MenuAction.Idle;
        m_LerpTimer = 0;
        GameManager.RequestState(GameManager.GameState.Menu);
        CameraManager.Instance.QuickSwitch();
        m_ScreenJustChanged = true;
    }

    /// <summary>
    /// Wide enough again after a narrow spell: a running end-of-run sequence or screen change
    /// carries on where it stopped; otherwise the main screen comes back, with nothing of a
    /// sub-screen left over it.
    /// </summary>
    public void AfterNarrowPause()
    {
        if (CurrentAction != MenuAction.Idle)
        {
            m_Menu?.SetActive(true);
            return;
        }
        ReturnToMainScreen();
    }

    /// <summary>
    /// The play field's walls, and the HUD's groups with them: on a wide window the menu view sees
    /// where they stand (the HUD keeps to the game picture's edges), so they are shown only in play.
    /// </summary>
    public void ShowWalls(bool show)
    {
        m_Walls?.SetActive(show);
        foreach (var group in m_HudGroups) group.SetActive(show);
        // The floor reaches into the menu's view on wide windows: the menus stand on the sky alone.
        if (m_Floor != null) m_Floor.Enabled = show;
        if (show) SetBackPicture(true);
    }

    /// <summary>Shows or hides the back button the sub-screens share.</summary>
    public void ActivateBackButton(bool activate) => m_BackButton?.SetActive(activate);

    /// <summary>The level editor's menu; never reached in the game.</summary>
    public void SetEditorMode() { }

    /// <summary>The checkpoint's lives and bombs labels take the sky colour during a colour fade.</summary>
    public void TintCounters(GameManager.GameState state, Color color)
    {
        if (state == GameManager.GameState.Checkpoints)
        {
            StageManager.Instance.TintCounters(color);
            return;
        }
        if (state == GameManager.GameState.MiniGame)
        {
            MinigameManager.Instance.TintCounters(color);
            return;
        }
        TintLabel(m_StageLives, color);
        TintLabel(m_StageBombs, color);
        TintLabel(m_BonusLivesText, color);
        TintLabel(m_BonusBombsText, color);
    }

    public void PlayHighscoreParticles(Vector3 position)
    {
        if (HighscoreParticles == null) return;
        HighscoreParticles.Transform.Position = position;
        HighscoreParticles.Play();
    }

    /// <summary>The coin purse shows the coins, with a "," every three digits.</summary>
    public void SetupCoinsText() => SetLabel(m_CoinsText, Grouped(Account.Instance.Money));

    /// <summary>Refreshes the alert mark of the coin purse (the shop it would lead to is not in this build).</summary>

    /// <summary>12345 as "12,345".</summary>
    public static string Grouped(int value) => value.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);

    private void HideSubScreens()
    {
        m_Stats?.SetActive(false);
        m_Credits?.SetActive(false);
        m_SfxCredits?.SetActive(false);
        m_LeaderboardMenu?.SetActive(false);
        ActivateBackButton(false);
    }
}
