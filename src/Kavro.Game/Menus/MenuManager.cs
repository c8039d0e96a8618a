using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The main menu and the screens over it: one state machine of a running action
/// (<see cref="CurrentAction"/>) and an open screen (<see cref="CurrentMenu"/>), the only writer of
/// both. While no action runs, the open screen's handler reads the frame's input; an input that
/// starts a transition sets the action, and the per-frame step runs it until it is over. What the
/// screens show and how they move is theirs: the main screen (<see cref="MainScreen"/>), the
/// statistics pages, the screen changes, the end of a run; this class routes to them.
/// </summary>
public sealed class MenuManager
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

    public static MenuManager Instance => GameRoot.Current.MenuManager;

    private readonly PlayFieldView m_Field = new();
    private readonly BackButton m_Back = new();
    private readonly MenuBall m_Ball = new();
    private readonly MenuBursts m_Bursts = new();
    private readonly WorldBadges m_Badges = new();
    private readonly MenuCursors m_Cursors = new();
    private readonly StatisticsPages m_Pages = new();
    private readonly NarrowScreens m_Narrow = new();
    private readonly MainScreen m_Main;
    private readonly CoinGift m_Gift;
    private readonly EndOfRun m_EndOfRun;
    private readonly CheckpointSwitch m_Switch;
    private readonly ModeSwitch m_Modes;
    private readonly RunStart m_RunStart;
    private readonly ScreenChanges m_Changes;
    private readonly MenuTouches m_Touches;
    /// <summary>The open screen; the main screen with its options panel open reads as <see cref="OpenMenu.Options"/>.</summary>
    private OpenMenu m_Screen;
    /// <summary>This frame's input already led to the screen now open: it is not read again there.</summary>
    private bool m_ScreenJustChanged;
    private bool m_MainShownBeforeNarrow;

    public MenuManager()
    {
        m_Main = new MainScreen(m_Field, m_Back);
        m_Main.Shown += () => m_Screen = OpenMenu.Main;
        m_Gift = new CoinGift(m_Main.Purse);
        m_EndOfRun = new EndOfRun(m_Main, m_Gift, m_Bursts, m_Field, m_Cursors);
        m_Switch = new CheckpointSwitch(m_Main);
        m_Modes = new ModeSwitch(m_Main, m_EndOfRun);
        m_RunStart = new RunStart(m_Main, m_EndOfRun);
        m_Changes = new ScreenChanges(m_Main, m_Pages, m_Ball, m_Back, m_Field);
        m_Touches = new MenuTouches(this, m_Main, m_Gift, m_Pages, m_RunStart, m_Switch);
    }

    public OpenMenu CurrentMenu => m_Screen == OpenMenu.Main && m_Main.Options.IsOpen ? OpenMenu.Options : m_Screen;
    public MenuAction CurrentAction { get; private set; }

    /// <summary>The checkpoint (stage 0 to 10) the coming run starts from.</summary>
    public int SelectedCheckpoint => m_Main.Choice.Selected;
    /// <summary>Copy of the selection made by the arrows.</summary>
    public int CheckpointPosition => m_Main.Choice.Position;
    /// <summary>Stages whose finish score the best score has reached.</summary>
    public int CheckpointsAvailable => m_Main.Choice.Available;
    /// <summary>The shuffle and extra options of the coming run.</summary>
    public bool Shuffled => m_Main.Shuffle.Shuffled;
    public bool ExtraShuffled => m_Main.Shuffle.ExtraShuffled;
    /// <summary>Speed factor of the end-of-run sequence (the floor closes at three times it).</summary>
    public float GameOverSpeed => m_EndOfRun.GameOverSpeed;
    public bool StageMapSeen => m_Cursors.StageMapSeen;
    public GameObject? LeaderboardIcon => m_Main.Headline.LeaderboardIcon;
    public ParticleEffect? HighscoreParticles => m_Bursts.Highscore;
    public ParticleEffect? StarParticles => m_Bursts.Stars;
    public ParticleEffect? ThunderParticles => m_Bursts.Thunder;
    public Material?[] StarsMaterials => m_Badges.Stars;
    public Material?[] ThunderMaterials => m_Badges.Thunder;
    /// <summary>The ball shown on the menu.</summary>
    public GameObject? MainBall => m_Ball.Ball;
    /// <summary>The main screen asks whether to quit (the back key was pressed there once).</summary>
    public bool QuitAsked => m_Main.Quit.Asked;
    /// <summary>The board that asks before a choice gives the paused run up is showing.</summary>
    public bool PausedRunAsked => m_Main.PausedRun.Asked;

    /// <summary>A choice that gives a paused run up: made at once without one, else after the player's go on.</summary>
    public void AskBeforeEndingPausedRun(Action choice) => m_Main.PausedRun.Ask(choice);

    public void Init()
    {
        m_EndOfRun.ResetSpeed();
        m_Field.Find();
        m_Back.Find();
        m_Pages.Find();
        m_Narrow.Find();
        m_Bursts.Find();
        m_Badges.Load();
        m_Main.Init();
        m_Gift.Find();
        m_Switch.ResetSpeed();
        CurrentAction = MenuAction.Idle;
        m_Screen = OpenMenu.Main;
        m_Back.Show(false);
        m_Ball.Create();
        ShowWalls(false);
        SetMenuPositions();
        SetSoundOptions();
        m_Main.Show();
        CreateCursors();
        GameManager.MenuDone = true;
    }

    /// <summary>Starts a screen change or a sequence of the menu (the others' way to ask for one).</summary>
    public void StartAction(MenuAction action)
    {
        ResetSteps();
        CurrentAction = action;
    }

    /// <summary>The screen that now reads the input (the shop, the stage select screen and the ball collection say when they open).</summary>
    public void OpenScreen(OpenMenu screen) => m_Screen = screen == OpenMenu.Options ? OpenMenu.Main : screen;

    public void SelectCheckpoint(int checkpoint) => m_Main.Choice.Select(checkpoint);

    /// <summary>The stage select screen put a world first by hand: the shuffle options are off.</summary>
    public void TurnShuffleOff() => m_Main.Shuffle.TurnOff();

    /// <summary>
    /// Per-frame step: the running menu action, else the input of the open screen — the main
    /// screen's touches (and the options panel's), or a sub-screen's back button and back key.
    /// </summary>
    public void Update()
    {
        if (m_Main.PausedRun.Step()) return;
        if (Player.PointerUp) m_Switch.ResetSpeed();
        m_Main.Modes.FollowHint(Time.UnscaledDeltaTime, OnMainScreen());
        m_Main.RunOver.Follow(CurrentAction is MenuAction.BringMenu or MenuAction.GivingReward
            || (CurrentAction == MenuAction.Idle && OnMainScreen()));
        switch (CurrentAction)
        {
            case MenuAction.Idle:
                if (ServiceButtons.ScreenOpen) break; // a service screen is over the menu
                if (m_ScreenJustChanged) m_ScreenJustChanged = false;
                else if (OnMainScreen()) CheckMouse();
                else CheckBackButton();
                break;
            case MenuAction.ModeSwitch: SwitchMode(); break;
            case MenuAction.SwitchCheckpoint: SwitchCheckpoint(); break;
            case MenuAction.BringMenu:
                if (Player.PointerDown) m_EndOfRun.Touched();
                BringMenu();
                break;
            case MenuAction.BringCheckpoints: BringCheckpoints(); break;
            case MenuAction.GivingReward: GiveRewardMoney(); break;
            case MenuAction.GoToStats: Blink(ScreenChange.ToStats); break;
            case MenuAction.ReturnFromStats: Blink(ScreenChange.FromStats); break;
            case MenuAction.GoToCheckpoints: Blink(ScreenChange.ToCheckpoints); break;
            case MenuAction.ReturnFromCheckpoints: Blink(ScreenChange.FromCheckpoints); break;
            case MenuAction.GoToShop: Blink(ScreenChange.ToShop); break;
            case MenuAction.ReturnFromShop: Blink(ScreenChange.FromShop); break;
            case MenuAction.GoToRank: Blink(ScreenChange.ToRank); break;
            case MenuAction.ReturnFromRank: Blink(ScreenChange.FromRank); break;
            case MenuAction.GoToBalls: Blink(ScreenChange.ToBalls); break;
            case MenuAction.ReturnFromBalls: Blink(ScreenChange.FromBalls); break;
            case MenuAction.GoToMiniGame: Blink(ScreenChange.ToMiniGame); break;
            case MenuAction.ReturnFromMiniGame: Blink(ScreenChange.FromMiniGame); break;
            default:
                // An action with no step of its own ends at once, so the menu never hangs in it.
                CurrentAction = MenuAction.Idle;
                break;
        }
    }

    private bool OnMainScreen() =>
        GameManager.CurrentGameState == GameManager.GameState.Menu && CurrentMenu is OpenMenu.Main or OpenMenu.Options;

    private void CheckMouse() => m_Touches.CheckMouse();
    private void CheckBackButton() => m_Touches.CheckBackButton();

    private void SwitchMode()
    {
        if (m_Modes.Step()) EndAction();
    }

    private void SwitchCheckpoint()
    {
        if (m_Switch.Step()) EndAction();
    }

    private void BringMenu()
    {
        if (m_EndOfRun.BringMenu()) EndAction(screenChanged: true);
    }

    private void BringCheckpoints()
    {
        if (!m_EndOfRun.BringCheckpoints()) return;
        m_Screen = OpenMenu.Checkpoints;
        EndAction(screenChanged: true);
    }

    private void GiveRewardMoney()
    {
        if (m_Gift.Give()) EndAction();
    }

    /// <summary>A screen change behind a blink: the gift game opens at black, the others' screen is open once the view is bright.</summary>
    private void Blink(ScreenChange change)
    {
        var phase = m_Changes.Step(change, fromFactory: m_Screen == OpenMenu.BallFactory, fromShop: m_Screen == OpenMenu.Shop);
        if (phase == BlinkPhase.AtBlack && change == ScreenChange.ToMiniGame) m_Screen = OpenMenu.MiniGame;
        if (phase != BlinkPhase.Ended) return;
        EndAction();
        switch (change)
        {
            case ScreenChange.ToStats: m_Screen = OpenMenu.Stats; break;
            case ScreenChange.ToCheckpoints: m_Screen = OpenMenu.Checkpoints; break;
            case ScreenChange.ToRank: m_Screen = OpenMenu.Rank; break;
            case ScreenChange.ToBalls: m_Screen = OpenMenu.Balls; break;
            case ScreenChange.FromBalls: m_Screen = m_Changes.BackOnStages ? OpenMenu.Checkpoints : OpenMenu.Main; break;
            case ScreenChange.ToShop or ScreenChange.ToMiniGame: break; // opened at black
            default: m_Screen = OpenMenu.Main; break;
        }
    }

    private void EndAction(bool screenChanged = false)
    {
        CurrentAction = MenuAction.Idle;
        if (screenChanged) m_ScreenJustChanged = true;
    }

    /// <summary>Every step starts from its beginning: one that was cut short never resumes halfway.</summary>
    private void ResetSteps()
    {
        m_Changes.Reset();
        m_Switch.Reset();
        m_Modes.Reset();
        m_EndOfRun.Reset();
        m_Gift.Reset();
    }

    /// <summary>Shows the main screen as it comes back, or hides the whole menu.</summary>
    public void ActivateMenu(bool show)
    {
        if (show) m_Main.Show();
        else m_Main.Hide();
    }

    /// <summary>Closes the options panel (<paramref name="yes"/>) or opens it.</summary>
    public void CloseOptions(bool yes) => m_Main.Options.Close(yes);
    public void SetSoundOptions() => m_Main.Options.SetSoundOptions();
    public void SetMenuPositions()
    {
        m_Main.SetMenuPositions();
        m_Narrow.Place(GameEngine.Current.Screen.Aspect);
    }
    public void CheckAlerts() => m_Main.Purse.CheckAlerts();
    public void CreateCursors() => m_Cursors.CreateCursors();
    public void ActivateBackButton(bool activate) => m_Back.Show(activate);
    public void ShowWalls(bool show) => m_Field.ShowWalls(show);
    public void ParentBall(bool yes) => m_Ball.Parent(yes);
    public void SwitchMenuBall(string name) => m_Ball.Switch(name);
    public void SetupCoinsText() => m_Main.Purse.SetupCoinsText();
    public void SetHighscoreMode() => m_Modes.SetHighscoreMode();
    public void SetFreeThrowsMode() => m_Modes.SetFreeThrowsMode();
    public void SetSurvivalMode() => m_Modes.SetSurvivalMode();
    public void SetResumeButton(bool yes) => m_Main.Play.SetResumeButton(yes);
    public void SetShuffleButtons() => m_Main.Shuffle.Set(SelectedCheckpoint);
    public bool IsShuffleAvailable() => ShuffleButtons.IsShuffleAvailable(SelectedCheckpoint);
    public bool IsExtraAvailable() => ShuffleButtons.IsExtraAvailable(SelectedCheckpoint);
    public void SetBonusStuff(int lives, int bombs) => m_Main.Sign.SetBonusStuff(lives, bombs);
    public void SetFreeThrowStars(bool yes) => FreeThrowTotals.Show(yes);
    public void TintCounters(GameManager.GameState state, Color color) => m_Main.TintCounters(state, color);
    public void PlayHighscoreParticles(Vector3 position) => m_Bursts.PlayHighscore(position);
    /// <summary>Where the play button stands in the world while the menu is brought in over an ended run.</summary>
    public Vector3 PlayButtonOverGame() => m_Main.Play.OverGame();
    public void Resume() => m_RunStart.Resume();
    /// <summary>What the command line's --start asks for: a run of a mode from a checkpoint, at once.</summary>
    public void StartRun(KavroManager.GameMode mode, int checkpoint) => m_RunStart.StartRun(mode, checkpoint);

    /// <summary>A new run in the current mode (a paused one is given up); free throws open the stage select screen first.</summary>
    public void Restart()
    {
        if (m_RunStart.Restart()) StartAction(MenuAction.GoToCheckpoints);
    }

    /// <summary>The level editor's menu; never reached in the game.</summary>
    public void SetEditorMode() { }

    /// <summary>Opens the gift game from the gift box (the gift was ready).</summary>
    public void OpenMiniGame(bool open)
    {
        if (open && SubScreenExits.GiftGameShown) StartAction(MenuAction.GoToMiniGame);
    }

    /// <summary>
    /// Closes whatever screen is open over the menu and shows the main screen, at the menu view.
    /// A paused run stays paused: the play button resumes it.
    /// </summary>
    public void ReturnToMainScreen()
    {
        ResetSteps();
        m_Changes.BackToMainScreen();
        m_Screen = OpenMenu.Main;
        EndAction(screenChanged: true);
    }

    /// <summary>The window is going narrow: whether the main screen shows, to show it again (or not) as it was.</summary>
    public void BeforeNarrowPause() => m_MainShownBeforeNarrow = m_Main.Root is { ActiveSelf: true };

    /// <summary>
    /// The window is wide again. A menu action that was running carries on where it stopped; a
    /// screen the player was on (<paramref name="backToScreen"/>) stands as it was, the main screen
    /// shown again only if it showed before; otherwise the main screen comes back, with nothing of
    /// a sub-screen left over it.
    /// </summary>
    public void AfterNarrowPause(bool backToScreen)
    {
        if (CurrentAction != MenuAction.Idle) m_Main.Reveal();
        else if (!backToScreen) ReturnToMainScreen();
        else if (m_MainShownBeforeNarrow) m_Main.Reveal();
    }
}
