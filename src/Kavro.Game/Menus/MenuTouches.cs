using Kavro.Engine;
using MenuAction = Kavro.Game.MenuManager.MenuAction;
using OpenMenu = Kavro.Game.MenuManager.OpenMenu;

namespace Kavro.Game;

/// <summary>
/// The menu's input while no action runs: the main screen's touches, the options panel, the arrows
/// and arrow keys, and on the screens over the menu their buttons, the back button and the back
/// key. It is the input side of the menu's state machine and asks it through the same requests
/// the other screens use (<see cref="MenuManager.StartAction"/>, <see cref="MenuManager.OpenScreen"/>).
/// </summary>
public sealed class MenuTouches
{
    /// <summary>The player's input as the screens taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Screens);

    private readonly MenuManager m_Menu;
    private readonly MainScreen m_Main;
    private readonly CoinGift m_Gift;
    private readonly StatisticsPages m_Pages;
    private readonly RunStart m_RunStart;
    private readonly CheckpointSwitch m_Switch;

    public MenuTouches(MenuManager menu, MainScreen main, CoinGift gift, StatisticsPages pages, RunStart runStart, CheckpointSwitch checkpointSwitch)
    {
        m_Menu = menu;
        m_Main = main;
        m_Gift = gift;
        m_Pages = pages;
        m_RunStart = runStart;
        m_Switch = checkpointSwitch;
    }

    /// <summary>The main screen (and its options panel).</summary>
    public void CheckMouse()
    {
        if (!MenuObjects.CameraAtRest || m_Main.Options.Controls.TakeInput(Player) || ClosePanelOnBack() || m_Main.Quit.TakeInput(Player)) return;
        if (m_Menu.CurrentMenu == OpenMenu.Options) m_Main.Options.Settings.Refresh();
        if (Player.PointerHeld) CheckIfArrow();
        else if (Player.ArrowPressed != 0) StepCheckpoint(Player.ArrowPressed);
        if (m_Menu.CurrentAction != MenuAction.Idle || !Player.PointerUp) return;

        bool hitSomething = Rays.FromPointer(MenuObjects.TOUCH_RAY_LENGTH, out var hit);
        bool panelOpen = m_Menu.CurrentMenu == OpenMenu.Options;
        if (hitSomething) OnMainTouch(hit.GameObject);
        if (!panelOpen || m_Menu.CurrentMenu != OpenMenu.Options || m_Menu.CurrentAction != MenuAction.Idle) return;
        if (hitSomething) CheckOptions(hit.GameObject);
        else m_Menu.CloseOptions(true);
    }

    /// <summary>The back key with the options panel open closes the panel, before it would ask to quit.</summary>
    private bool ClosePanelOnBack()
    {
        if (!Player.BackPressed || m_Menu.CurrentMenu != OpenMenu.Options || m_Menu.CurrentAction != MenuAction.Idle) return false;
        AudioManager.Instance.PlayClick();
        m_Menu.CloseOptions(true);
        return true;
    }

    private void OnMainTouch(GameObject target)
    {
        if (target.Tag == MenuPaths.MENU_BALL_TAG && SubScreenExits.BallsShown)
        {
            LeaveMainScreen();
            var account = Account.Instance;
            if (account.HasSeenBalls() != 1) account.SetBallsViewed();
            m_Menu.StartAction(MenuAction.GoToBalls);
            return;
        }
        switch (target.Name)
        {
            case "SIGN":
                LeaveMainScreen();
                m_Menu.StartAction(MenuAction.GoToCheckpoints);
                break;
            case MenuPaths.PLAY_BUTTON:
                m_Menu.CloseOptions(true);
                m_Gift.Hide();
                if (m_Main.Play.ResumeVisible) m_Menu.Resume();
                else m_Menu.Restart();
                break;
            case "RESTART":
                m_Gift.Hide();
                m_Menu.Restart();
                break;
            case "SHUFFLE": m_RunStart.OnShuffleTouch(); break;
            case "EXTRA_SHUFFLE": m_RunStart.OnExtraTouch(); break;
            case "ChangeMode":
                LeaveMainScreen();
                // Another mode starts with no paused run: the player is asked before the old one goes.
                m_Main.PausedRun.Ask(SwitchMode);
                break;
            case "OptionsButton":
                m_Main.Options.HideSkipTrack();
                AudioManager.Instance.PlayClick();
                m_Menu.CloseOptions(m_Menu.CurrentMenu == OpenMenu.Options);
                break;
            case "SHOP" when SubScreenExits.ShopShown:
                LeaveMainScreen();
                m_Menu.StartAction(MenuAction.GoToShop);
                break;
            case "LeaderboardIcon":
                m_Gift.Hide();
                if (!ServiceButtons.OnRankingButton() || m_Pages.Ranking == null) break;
                AudioManager.Instance.PlayClick();
                m_Menu.StartAction(MenuAction.GoToRank);
                break;
            case "CoinsGift":
                AudioManager.Instance.Play(AudioManager.GameAudio.Purchase, 1.75f);
                m_Menu.StartAction(MenuAction.GivingReward);
                break;
            default:
                // The play buttons that flew in over the ended run start the next one.
                if (target.Transform.Parent?.GameObject.Name.StartsWith("PLAY_Clone", StringComparison.Ordinal) == true) m_Menu.Restart();
                break;
        }
    }

    private void SwitchMode()
    {
        m_Main.Modes.Turn();
        m_Menu.StartAction(MenuAction.ModeSwitch);
    }

    /// <summary>A touch that leaves the main screen: the panel and the gift close, with a click.</summary>
    private void LeaveMainScreen()
    {
        m_Menu.CloseOptions(true);
        m_Gift.Hide();
        AudioManager.Instance.PlayClick();
    }

    /// <summary>An arrow under the held finger steps the checkpoint; holding it steps again, faster each time.</summary>
    private void CheckIfArrow()
    {
        if (m_Menu.CurrentAction != MenuAction.Idle || !Rays.FromPointer(MenuObjects.TOUCH_RAY_LENGTH, out var hit)) return;
        if (hit.GameObject.Name == "ARROW_NEXT") StepCheckpoint(1);
        else if (hit.GameObject.Name == "ARROW_PREVIOUS") StepCheckpoint(-1);
    }

    /// <summary>One checkpoint on or back, within those reached; the arrow keys do the same as the arrows.</summary>
    private void StepCheckpoint(int direction)
    {
        if (m_Menu.CurrentAction != MenuAction.Idle || !m_Main.Sign.Shown || !m_Main.Choice.Step(direction)) return;
        var account = Account.Instance;
        if (account.HasSeenStageArrow() != 1) account.SetStageArrowViewed();
        AudioManager.Instance.Play(AudioManager.GameAudio.Switch, 0f);
        m_Menu.StartAction(MenuAction.SwitchCheckpoint);
        m_Switch.SpeedUp();
    }

    /// <summary>The options panel is open: its buttons; a touch beside them (on nothing, or on the scenery behind) closes it.</summary>
    private void CheckOptions(GameObject? target)
    {
        if (target == null || target.Name == "OptionsButton") return;
        if (target.Name != "StatsButton")
        {
            if (!m_Main.Options.Touch(target.Name)) m_Menu.CloseOptions(true);
            return;
        }
        var account = Account.Instance;
        if (account.HasSeenStats() != 1) account.SetStatsViewed();
        AudioManager.Instance.PlayClick();
        m_Gift.Hide();
        m_Menu.StartAction(MenuAction.GoToStats);
    }

    /// <summary>A sub-screen is open: its buttons, its back button and the back key.</summary>
    public void CheckBackButton()
    {
        if (!MenuObjects.CameraAtRest) return;
        if (Player.BackPressed)
        {
            HandleBackButton();
            return;
        }
        if (!Player.PointerUp || !Rays.FromPointer(MenuObjects.TOUCH_RAY_LENGTH, out var hit)) return;
        ServiceButtons.Touch(hit.GameObject);
        switch (hit.GameObject.Name)
        {
            case "BACKBUTTON":
                HandleBackButton();
                break;
            case "InfoButton" when m_Menu.CurrentMenu == OpenMenu.Stats:
                AudioManager.Instance.PlayClick();
                ShowPage(OpenMenu.Credits);
                break;
            case "SFX" when m_Menu.CurrentMenu == OpenMenu.Credits:
                AudioManager.Instance.PlayClick();
                ShowPage(OpenMenu.Sfx);
                break;
            case "Rate" or "Privacy" when m_Menu.CurrentMenu == OpenMenu.Credits:
                AudioManager.Instance.PlayClick();
                m_Pages.OpenLink();
                break;
            case "Clock" when m_Menu.CurrentMenu == OpenMenu.Stats:
                AudioManager.Instance.PlayClick();
                m_Pages.ToggleTimePlayed();
                break;
            case ReplayButtons.WATCH_BEST or ReplayButtons.WATCH_LAST when m_Menu.CurrentMenu == OpenMenu.Stats:
                m_Pages.Replays.Touch(hit.GameObject.Name);
                break;
        }
    }

    /// <summary>One screen back: credits to statistics, sound credits to credits, the others to the main screen.</summary>
    private void HandleBackButton()
    {
        if (HandleSubScreenBack()) return;
        switch (m_Menu.CurrentMenu)
        {
            case OpenMenu.Stats:
                AudioManager.Instance.PlayClick();
                m_Menu.StartAction(MenuAction.ReturnFromStats);
                break;
            case OpenMenu.Credits:
                AudioManager.Instance.PlayClick();
                ShowPage(OpenMenu.Stats);
                break;
            case OpenMenu.Sfx:
                AudioManager.Instance.PlayClick();
                ShowPage(OpenMenu.Credits);
                break;
            case OpenMenu.Checkpoints when SubScreenExits.StagesShown:
                AudioManager.Instance.PlayClick();
                if (!SubScreenExits.LeaveStagesIntoRun()) m_Menu.StartAction(MenuAction.ReturnFromCheckpoints);
                break;
            case OpenMenu.Main or OpenMenu.Options when GameManager.CurrentGameState == GameManager.GameState.Menu:
                break;
            default:
                AudioManager.Instance.PlayClick();
                m_Menu.ReturnToMainScreen();
                break;
        }
    }

    /// <summary>
    /// The back button or key on a screen another owner runs; false when the open screen is another
    /// one (or its screen is missing: the menu then simply returns to the main screen).
    /// </summary>
    private bool HandleSubScreenBack()
    {
        switch (m_Menu.CurrentMenu)
        {
            case OpenMenu.Shop when SubScreenExits.ShopShown:
                AudioManager.Instance.PlayClick();
                if (!SubScreenExits.LeaveShopIntoRun()) m_Menu.StartAction(MenuAction.ReturnFromShop);
                return true;
            case OpenMenu.Rank when m_Pages.Ranking != null:
                AudioManager.Instance.PlayClick();
                m_Menu.CloseOptions(true);
                m_Menu.StartAction(MenuAction.ReturnFromRank);
                return true;
            case OpenMenu.Balls when SubScreenExits.BallsShown:
                AudioManager.Instance.PlayClick();
                m_Menu.StartAction(MenuAction.ReturnFromBalls);
                return true;
            case OpenMenu.BallFactory when SubScreenExits.BallsShown:
                if (SubScreenExits.FactoryBusy) return true;
                AudioManager.Instance.PlayClick();
                SubScreenExits.LeaveFactory();
                return true;
            case OpenMenu.MiniGame when SubScreenExits.GiftGameShown:
                if (!SubScreenExits.GiftGameOver) return true;
                AudioManager.Instance.PlayClick();
                m_Menu.StartAction(MenuAction.ReturnFromMiniGame);
                return true;
            default:
                return false;
        }
    }

    /// <summary>One of the pages that follow each other on the statistics screen.</summary>
    private void ShowPage(OpenMenu page)
    {
        if (page == OpenMenu.Stats) m_Pages.ShowStatistics();
        else if (page == OpenMenu.Credits) m_Pages.ShowCredits();
        else m_Pages.ShowSoundCredits();
        m_Menu.OpenScreen(page);
    }
}
