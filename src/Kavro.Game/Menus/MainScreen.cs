using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The main screen and its parts: the headline, the checkpoint sign, the play buttons with the
/// shuffle options, the modes button, the purse and the options. Shown and hidden as a whole,
/// placed for the window's shape, and refreshed for the mode, the selected checkpoint and a paused
/// run each time it comes back.
/// </summary>
public sealed class MainScreen
{
    private readonly PlayFieldView m_Field;
    private readonly BackButton m_Back;
    private GameObject? m_SubMenu;

    public MainScreen(PlayFieldView field, BackButton back)
    {
        m_Field = field;
        m_Back = back;
        Options = new OptionsPanel(Modes);
    }

    public CheckpointChoice Choice { get; } = new();
    public Headline Headline { get; } = new();
    public ModesButton Modes { get; } = new();
    public OptionsPanel Options { get; }
    public CheckpointSign Sign { get; } = new();
    public ShuffleButtons Shuffle { get; } = new();
    public PlayButtons Play { get; } = new();
    public PurseButton Purse { get; } = new();
    public QuitQuestion Quit { get; } = new();
    public RunOverNote RunOver { get; } = new();
    public PausedRunQuestion PausedRun { get; } = new();
    /// <summary>The whole main menu.</summary>
    public GameObject? Root { get; private set; }
    /// <summary>Where the groups stand for the window's shape (a column on tall windows).</summary>
    public NarrowMenuLayout Layout { get; } = new();

    /// <summary>Raised each time the screen comes back: it is the open screen again.</summary>
    public event Action? Shown;

    /// <summary>Start-up: the screen's objects, and its state as the record left it.</summary>
    public void Init()
    {
        Root = MenuObjects.Find(MenuPaths.MENU);
        Layout.Find();
        m_SubMenu = MenuObjects.Find(MenuPaths.SUBMENU);
        Quit.Find();
        PausedRun.Find();
        Headline.Find();
        Modes.Find();
        Options.Find();
        Sign.Find();
        Shuffle.Find();
        Play.Find();
        Purse.Find();
        RunOver.Find();

        Options.Close(true);
        Headline.ShowNewBest(false);
        Shuffle.ReadPreference();
        Modes.ReadRecord();
        Headline.Show(KavroManager.GameMode.HighScore);
        Sign.MakeClone();

        // A new gift is ready: the lives and bombs of the last one, never taken into a run, are dropped.
        if (AdsManager.Instance.MiniGameAvailable())
        {
            Account.Instance.SetBonus(0, 0);
            KavroManager.Instance.GiveBonus(0, 0);
        }
    }

    /// <summary>
    /// The main screen as it comes back: the mode's headline, the sign of the selected checkpoint,
    /// play or resume. The level's back picture belongs to the play field: it stays hidden while the
    /// menu shows, so its edge never cuts across the menu's sky.
    /// </summary>
    public void Show()
    {
        GameEngine.Current.Time.TimeScale = 1f;
        GameServicesManager.Instance.ReportRun();
        m_Back.Show(false);
        Shown?.Invoke();
        Root?.SetActive(true);
        m_Field.SetBackPicture(false);
        AdsManager.Instance.ActivateBox(false);
        Purse.SetupCoinsText();

        var run = KavroManager.Instance;
        Choice.Recount();
        ShowModeGroups(run.CurrentMode);
        if (run.CurrentMode == KavroManager.GameMode.FreeThrows)
        {
            Shuffle.Show(false);
            Play.SetResumeButton(run.Paused);
            return;
        }

        Purse.CheckAlerts();
        Headline.ShowNewBest(false);
        Shuffle.Show(true);
        ShowSignAndPlay(run);
        Sign.ShowArrows(Choice.Selected, Choice.Available);
        Sign.ShowCounts(Choice.Selected);

        if (run.CurrentMode == KavroManager.GameMode.Survival)
        {
            Shuffle.Show(false);
            Shuffle.PlayRandomLevelsForSurvival();
        }
        else
        {
            Shuffle.ReadPreference();
            Shuffle.Set(Choice.Selected);
        }
    }

    /// <summary>
    /// No paused run: the sign shows where a new run starts. A paused run: resume it from its own
    /// checkpoint, unless the player just picked another one on the stage select screen.
    /// </summary>
    private void ShowSignAndPlay(KavroManager run)
    {
        bool picked = StageManager.Instance.TakeCoverPick();
        if (!run.Paused)
        {
            Sign.ShowScore(CheckpointChoice.StartScore(Choice.Selected), Choice.Selected);
            Play.SetResumeButton(false);
        }
        else if (!picked)
        {
            Choice.Select(run.CurrentStage);
            Sign.ShowScore(HUDManager.Instance.CurrentScore, Choice.Selected);
            Play.SetResumeButton(true);
        }
        else
        {
            bool own = Choice.Selected == run.CurrentStage;
            Sign.ShowScore(own ? HUDManager.Instance.CurrentScore : CheckpointChoice.StartScore(Choice.Selected), Choice.Selected);
            Play.SetResumeButton(own);
        }
        Choice.SyncPosition();
    }

    /// <summary>The sign, the purse and the shuffle options belong to the high-score modes.</summary>
    private void ShowModeGroups(KavroManager.GameMode mode)
    {
        bool highScore = mode is KavroManager.GameMode.HighScore or KavroManager.GameMode.InGameChallenge;
        Sign.Group?.SetActive(highScore);
        Purse.Group?.SetActive(highScore);
        Shuffle.Group?.SetActive(highScore);
        Headline.Show(mode);
    }

    /// <summary>Shows the menu again as it stood (a sequence that was running carries on over it).</summary>
    public void Reveal() => Root?.SetActive(true);

    public void Hide()
    {
        Quit.Hide();
        Root?.SetActive(false);
    }

    /// <summary>Places the menu's screens for the window's shape (<see cref="MenuLayout"/>), and the back button by the options.</summary>
    public void SetMenuPositions()
    {
        var root = new Vector3(CameraManager.MENU_X, MenuLayout.RootY(), 0);
        if (Root != null) Root.Transform.Position = root;
        if (m_SubMenu != null) m_SubMenu.Transform.Position = root;
        Layout.Place(GameEngine.Current.Screen.Aspect);
        if (StageManager.Instance.CheckpointsMenu is { ActiveSelf: true }) StageManager.Instance.ScaleScreen(1f);
        Play.Place();
        m_Back.PlaceOver(Options.ButtonPosition, Options.Group is { } options ? options.Transform.LocalScale.X : 1f);
        Sign.RecordPositions();
    }

    /// <summary>The lives and bombs labels of the screen open in <paramref name="state"/> take the sky colour during a colour fade.</summary>
    public void TintCounters(GameManager.GameState state, Color color)
    {
        switch (state)
        {
            case GameManager.GameState.Checkpoints:
                StageManager.Instance.TintCounters(color);
                break;
            case GameManager.GameState.MiniGame:
                MinigameManager.Instance.TintCounters(color);
                break;
            default:
                Sign.Tint(color);
                break;
        }
    }
}
