using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The main menu. This first cut holds what the rest of the game calls on it and a simple start
/// screen (title, best score, a play button) so a run can begin from the menu; the full menu with
/// its modes, shop, statistics and checkpoints screens builds on these members.
/// </summary>
public sealed partial class MenuManager
{
    public enum MenuAction
    {
        Idle, GoToShop, ReturnFromShop, GoToStats, ReturnFromStats, GoToCheckpoints, ReturnFromCheckpoints,
        GoToLevelSelect, ReturnFromLevelSelect, SwitchCheckpoint, BringMenu, ModeSwitch, GoToRank, ReturnFromRank,
        GoToBalls, ReturnFromBalls, GoToMiniGame, ReturnFromMiniGame, GivingReward, BringCheckpoints,
    }

    public enum OpenMenu { Main, Shop, Stats, Credits, Sfx, Checkpoints, Options, Rank, Balls, BallFactory, MiniGame }

    public const string MENU_ROOT = "/MENU";
    public const string PLAY_BUTTON = "PLAY";
    /// <summary>The question shown on the main screen after one press of the back key.</summary>
    public const string QUIT_CONFIRM = MENU_ROOT + "/QuitConfirm";
    public const float TOUCH_RAY_LENGTH = 100f;

    private static MenuManager? s_Instance;
    public static MenuManager Instance => s_Instance ??= new MenuManager();

    public OpenMenu CurrentMenu;
    public MenuAction CurrentAction;
    /// <summary>The checkpoint the player chose for the coming run.</summary>
    public int SelectedCheckpoint;
    /// <summary>Speed factor of the end-of-run sequence (the floor closes at three times it).</summary>
    public float GameOverSpeed = 1f;
    public GameObject? LeaderboardIcon;
    public ParticleEffect? HighscoreParticles;
    /// <summary>The main screen asks whether to quit (the back key was pressed there once).</summary>
    public bool QuitAsked { get; private set; }

    private GameObject? m_Menu;
    private GameObject? m_Walls;
    private readonly List<GameObject> m_HudGroups = new(3);
    private GameObject? m_Backprint;
    private TextLabel? m_BestText;
    private GameObject? m_QuitConfirm;
    private bool m_ScreenJustChanged;

    public void Init()
    {
        var scene = GameEngine.Current.Scene;
        m_Menu = scene.Find(MENU_ROOT);
        m_Walls = scene.Find("/CONSTANTS/WALLS");
        m_HudGroups.Clear();
        foreach (var path in s_HudGroupPaths)
            if (scene.Find(path) is { } group) m_HudGroups.Add(group);
        m_Backprint = scene.Find("/CONSTANTS/HUD/BackPrint");
        m_BestText = scene.Find(MENU_ROOT + "/Best")?.GetComponent<TextLabel>();
        HighscoreParticles = scene.Find(MENU_ROOT + "/HighscoreParticles")?.GetComponent<ParticleEffect>();
        m_QuitConfirm = scene.Find(QUIT_CONFIRM);
        m_QuitConfirm?.SetActive(false);
        CurrentAction = MenuAction.Idle;
        CurrentMenu = OpenMenu.Main;
        ShowWalls(false);
        ActivateMenu(true);
        ShowBest();
        GameManager.MenuDone = true;
    }

    /// <summary>
    /// Per-frame step: the running menu action, else the input of the open screen — the main
    /// screen's touches and its quit question, or a sub-screen's back key.
    /// </summary>
    public void Update()
    {
        switch (CurrentAction)
        {
            case MenuAction.BringMenu:
            case MenuAction.BringCheckpoints:
                BringMenu();
                break;
            case MenuAction.Idle:
                if (m_ScreenJustChanged) m_ScreenJustChanged = false; // this frame's input already led here
                else if (OnMainScreen()) CheckTouches();
                else CheckBackButton();
                break;
        }
    }

    private bool OnMainScreen() =>
        GameManager.CurrentGameState == GameManager.GameState.Menu && CurrentMenu is OpenMenu.Main or OpenMenu.Options;

    /// <summary>Back from a run: what it earned is banked, the spent ball is parked out of sight and the menu comes back.</summary>
    private void BringMenu()
    {
        Account.Instance.BankRun();
        ParkBall();
        ActivateMenu(true);
        ShowBest();
        CameraManager.Instance.QuickSwitch();
        GameOverSpeed = 1f;
        CurrentAction = MenuAction.Idle;
    }

    /// <summary>
    /// The ball of an ended run falls with its level; once the menu is back it is frozen out of sight,
    /// so it does not fall for as long as the player stays in the menu.
    /// </summary>
    private static void ParkBall()
    {
        var ball = KavroManager.Instance.Ball;
        if (ball == null || !ball.IsAlive) return;
        if (ball.GetComponent<Rigidbody>() is { } body) body.IsKinematic = true;
        ball.Transform.Position = s_BallParking;
    }

    private static readonly Vector3 s_BallParking = new(100, -100, 0);

    private void CheckTouches()
    {
        if (CameraManager.Instance.CurrentState != CameraManager.State.Idle || TutorialManager.Showing) return;
        if (Input.BackPressed)
        {
            // The back key never quits at once: the first press asks, the second quits.
            if (QuitAsked) Quit();
            else AskQuit(true);
            return;
        }
        if (!Input.PointerDown) return;
        if (QuitAsked)
        {
            AskQuit(false); // a tap anywhere stays
            return;
        }
        if (!Rays.FromPointer(TOUCH_RAY_LENGTH, out var hit)) return;
        if (hit.GameObject.Name != PLAY_BUTTON && !(hit.GameObject.Transform.Parent?.GameObject.Name.StartsWith("PLAY_Clone", StringComparison.Ordinal) ?? false)) return;
        var run = KavroManager.Instance;
        if (run.Paused) Resume();
        else StartRun(run.CurrentMode == KavroManager.GameMode.FreeThrows ? KavroManager.GameMode.HighScore : run.CurrentMode, SelectedCheckpoint);
    }

    /// <summary>Back into the paused run, in its own mode: the camera's move into the game resumes it.</summary>
    public void Resume()
    {
        AudioManager.Instance.PlayClick();
        CameraManager.Instance.SetState(CameraManager.State.GoToGame);
    }

    /// <summary>A sub-screen (or a state whose screen is open over the menu): the back key returns to the main screen.</summary>
    private void CheckBackButton()
    {
        if (!Input.BackPressed || CameraManager.Instance.CurrentState != CameraManager.State.Idle) return;
        HandleBackButton();
    }

    private void HandleBackButton()
    {
        AudioManager.Instance.PlayClick();
        ReturnToMainScreen();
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
        ParentBall(true);
        ShowWalls(false);
        ActivateMenu(true);
        CurrentMenu = OpenMenu.Main;
        GameManager.CurrentGameState = GameManager.GameState.Menu;
        CameraManager.Instance.QuickSwitch();
        m_ScreenJustChanged = true;
    }

    private void AskQuit(bool ask)
    {
        AudioManager.Instance.PlayClick();
        ShowQuitQuestion(ask);
    }

    private void ShowQuitQuestion(bool show)
    {
        QuitAsked = show;
        m_QuitConfirm?.SetActive(show);
    }

    private void Quit()
    {
        ShowQuitQuestion(false);
        Log.Info("quit from the menu");
        GameEngine.Current.System.Quit();
    }

    /// <summary>What the menu does when the player picks a mode and a checkpoint: the camera flies into the game.</summary>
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
    /// Shows or hides the whole menu. The level's back picture belongs to the play field: it is hidden
    /// while the menu shows, so its edge never cuts across the menu's sky.
    /// </summary>
    public void ActivateMenu(bool show)
    {
        if (!show) ShowQuitQuestion(false);
        m_Menu?.SetActive(show);
        var picture = m_Backprint?.GetComponentInChildren<Renderer>(true);
        if (picture != null) picture.Enabled = !show;
    }

    /// <summary>The play field's walls are up in play and down in the menus.</summary>
    /// <summary>
    /// The play field's walls, and the HUD's groups with them: on a wide window the menu view sees
    /// where they stand (the HUD keeps to the game picture's edges), so they are shown only in play.
    /// </summary>
    public void ShowWalls(bool show)
    {
        m_Walls?.SetActive(show);
        foreach (var group in m_HudGroups) group.SetActive(show);
    }

    private static readonly string[] s_HudGroupPaths = { "/CONSTANTS/HUD/MAIN_HUD", "/CONSTANTS/HUD/GEAR", "/CONSTANTS/HUD/SCORESIGN" };

    /// <summary>Hands the menu's ball to the play field (true) or takes it back (false).</summary>
    public void ParentBall(bool toGame) => _ = toGame;

    /// <summary>The star ratings on the checkpoint covers in free-throw mode.</summary>
    public void SetFreeThrowStars(bool show) => _ = show;

    /// <summary>Places the menu's groups for the window's shape.</summary>
    public void SetMenuPositions()
    {
        if (m_Menu == null || GameManager.ButtonPosition == null) return;
        var main = GameManager.ButtonPosition.GetPosition(ButtonPositions.Type.MenuMain);
        m_Menu.Transform.Position = new Vector3(CameraManager.MENU_X, main.Y, 0);
    }

    /// <summary>Refreshes the alert marks of the menu buttons.</summary>
    public void CheckAlerts() { }

    /// <summary>Starts the transition into the gift mini-game.</summary>
    public void OpenMiniGame(bool open) => _ = open;

    /// <summary>The level editor's menu; never reached in the game.</summary>
    public void SetEditorMode() { }

    /// <summary>The menu's lives and bombs labels take the sky colour during a colour fade.</summary>
    public void TintCounters(GameManager.GameState state, Color color)
    {
        _ = state;
        _ = color;
    }

    public void PlayHighscoreParticles(Vector3 position)
    {
        if (HighscoreParticles == null) return;
        HighscoreParticles.Transform.Position = position;
        HighscoreParticles.Play();
    }

    private void ShowBest()
    {
        if (m_BestText == null) return;
        int best = Account.Instance.Highscore;
        m_BestText.SetText(best > 0 ? "BEST " + best : "SWIPE THE BALL INTO THE BASKET");
    }
}
