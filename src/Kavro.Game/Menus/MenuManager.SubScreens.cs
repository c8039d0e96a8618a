using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The screens of the coin economy and the services over the menu: the shop, the ranking page,
/// the ball collection and the gift game. Each is reached and left behind a blink of the camera;
/// the work at full black and at the end of the blink is here.
/// </summary>
public sealed partial class MenuManager
{
    /// <summary>Where the menu ball waits while the gift game has it (below the view).</summary>
    public static readonly Vector3 MENU_BALL_PARKED = new(-21, -4.6f, -4.5f);

    private GameObject? m_LeaderboardMenu, m_LivesAlert;
    /// <summary>The player visited the shop since the last run started (the shop alert then waits).</summary>
    private bool m_WentToShop;

    /// <summary>The ranking page (the game service's buttons).</summary>
    public GameObject? LeaderboardMenu => m_LeaderboardMenu;

    private void FindSubScreens()
    {
        var scene = GameEngine.Current.Scene;
        m_LeaderboardMenu = scene.Find(MenuPaths.SUBMENU + "/TOP100");
        m_LeaderboardMenu?.SetActive(false);
        LeaderboardIcon = scene.Find(MenuPaths.LEADERBOARD_ICON);
        m_LivesAlert = scene.Find(MenuPaths.SUBMENU + "/STORE/BuyLife/ALERT");
        m_LivesAlert?.SetActive(false);
    }

    /// <summary>
    /// The marks that call a player who has played a little into the shop: one on the menu's shop
    /// button and one on the life for sale when a life is affordable; else the menu's mark alone
    /// while a gift is ready and the shop was not visited since the run began.
    /// </summary>
    public void CheckAlerts()
    {
        var account = Account.Instance;
        if (account.Highscore <= 3) return;
        m_LivesAlert?.SetActive(false);
        m_MainAlert?.SetActive(false);
        if (account.Money >= account.GetPrice(ShopManager.ShopType.Life) && account.PermanentLives() < ShopManager.MAXLIVES)
        {
            m_LivesAlert?.SetActive(true);
            m_MainAlert?.SetActive(true);
        }
        else if (AdsManager.Instance.MiniGameAvailable() && !m_WentToShop) m_MainAlert?.SetActive(true);
    }

    /// <summary>
    /// The main screen's ranking button: in survival it opens the service's survival board (or
    /// asks to sign in); in the other modes it opens the ranking page.
    /// </summary>
    private void OnLeaderboardTouch()
    {
        LerpButtonManager.Instance.Set(LerpButtonManager.Button.Leaderboard);
        AudioManager.Instance.PlayClick();
        m_DoubleCoins?.SetActive(false);
        var services = GameServicesManager.Instance;
        if (KavroManager.Instance.CurrentMode == KavroManager.GameMode.Survival)
        {
            if (services.LoggedIn) services.ShowSurvivalLeaderboard();
            else services.LoginFromButton();
            return;
        }
        if (m_LeaderboardMenu == null) return;
        AudioManager.Instance.PlayClick();
        StartAction(MenuAction.GoToRank);
    }

    /// <summary>Opens the gift game from the gift box (the gift was ready).</summary>
    public void OpenMiniGame(bool open)
    {
        if (!open || !MinigameManager.Instance.HasScreen) return;
        m_LerpTimer = 0;
        CurrentAction = MenuAction.GoToMiniGame;
    }

    /// <summary>The step of one of the sub-screen actions; false for any other action.</summary>
    private bool RunSubScreenAction()
    {
        switch (CurrentAction)
        {
            case MenuAction.GoToShop: Blink(ScreenChange.ToShop); return true;
            case MenuAction.ReturnFromShop: Blink(ScreenChange.FromShop); return true;
            case MenuAction.GoToRank: Blink(ScreenChange.ToRank); return true;
            case MenuAction.ReturnFromRank: Blink(ScreenChange.FromRank); return true;
            case MenuAction.GoToBalls: Blink(ScreenChange.ToBalls); return true;
            case MenuAction.ReturnFromBalls: Blink(ScreenChange.FromBalls); return true;
            case MenuAction.GoToMiniGame: Blink(ScreenChange.ToMiniGame); return true;
            case MenuAction.ReturnFromMiniGame: Blink(ScreenChange.FromMiniGame); return true;
            default: return false;
        }
    }

    private void SubScreenAtBlack(ScreenChange change)
    {
        var shop = ShopManager.Instance;
        var balls = BallManager.Instance;
        switch (change)
        {
            case ScreenChange.ToShop:
                ActivateMenu(false);
                shop.ActivateShop(true);
                break;
            case ScreenChange.FromShop:
                m_WentToShop = true;
                shop.ActivateShop(false);
                ActivateMenu(true);
                break;
            case ScreenChange.ToRank:
                m_LeaderboardMenu?.SetActive(true);
                ActivateMenu(false);
                ActivateBackButton(true);
                CurrentMenu = OpenMenu.Options; // until the change ends, no screen reads input
                break;
            case ScreenChange.FromRank:
                ActivateMenu(true);
                m_LeaderboardMenu?.SetActive(false);
                ActivateBackButton(false);
                break;
            case ScreenChange.ToBalls:
                if (!GameManager.BallsDone) balls.Init();
                ParentBall(false);
                ActivateBackButton(true);
                balls.BallMenu?.SetActive(true);
                StageManager.Instance.ActivateCheckpoints(false);
                ActivateMenu(false);
                break;
            case ScreenChange.FromBalls:
                ParentBall(true);
                balls.OpenFactory(false);
                balls.BallMenu?.SetActive(false);
                if (shop.TotalCoins != null && shop.Store != null) shop.TotalCoins.Transform.SetParent(shop.Store.Transform, false);
                if (StageManager.Instance.ClickedOnBall)
                {
                    ParentBall(false);
                    StageManager.Instance.ActivateCheckpoints(true);
                }
                else ActivateMenu(true);
                break;
            case ScreenChange.ToMiniGame:
                if (CurrentMenu == OpenMenu.BallFactory)
                {
                    balls.OpenFactory(false);
                    balls.BallMenu?.SetActive(false);
                    MainBall?.SetActive(false);
                }
                else if (CurrentMenu == OpenMenu.Shop)
                {
                    shop.ActivateShop(false);
                    // The gift game closes to the main screen: a run's trip to the shop ends here,
                    // so the shop's back button later leads to the menu, not into the run.
                    HUDManager.Instance.WentToShop = false;
                }
                CurrentMenu = OpenMenu.MiniGame;
                ActivateMenu(false);
                MinigameManager.Instance.Activate(true);
                break;
            case ScreenChange.FromMiniGame:
                if (MainBall != null) MainBall.Transform.Position = MENU_BALL_PARKED;
                ParentBall(true);
                MinigameManager.Instance.Activate(false);
                GameManager.RequestState(GameManager.GameState.Menu);
                ActivateMenu(true);
                break;
        }
    }

    private void SubScreenAtEnd(ScreenChange change)
    {
        switch (change)
        {
            case ScreenChange.ToShop:
                break; // the shop set its own screen when it opened
            case ScreenChange.ToRank:
                CurrentMenu = OpenMenu.Rank;
                break;
            case ScreenChange.ToBalls:
                GameManager.RequestState(GameManager.GameState.Balls);
                CurrentMenu = OpenMenu.Balls;
                break;
            case ScreenChange.FromBalls:
                if (StageManager.Instance.ClickedOnBall)
                {
                    StageManager.Instance.ClickedOnBall = false;
                    CurrentMenu = OpenMenu.Checkpoints;
                    GameManager.RequestState(GameManager.GameState.Checkpoints);
                }
                else
                {
                    CurrentMenu = OpenMenu.Main;
                    GameManager.RequestState(GameManager.GameState.Menu);
                }
                break;
            case ScreenChange.ToMiniGame:
                GameManager.RequestState(GameManager.GameState.MiniGame);
                break;
        }
    }

    /// <summary>
    /// The back button or key on a sub-screen of the economy; false when the open screen is
    /// another one (or its screen is missing: the menu then simply returns to the main screen).
    /// </summary>
    private bool HandleSubScreenBack()
    {
        switch (CurrentMenu)
        {
            case OpenMenu.Shop when ShopManager.Instance.HasScreen:
                AudioManager.Instance.PlayClick();
                if (HUDManager.Instance.WentToShop)
                {
                    // Sent here from a paused run: back into it.
                    HUDManager.Instance.WentToShop = false;
                    HUDManager.Instance.HideGearUp();
                    CameraManager.Instance.SetState(CameraManager.State.GoToGame);
                }
                else StartAction(MenuAction.ReturnFromShop);
                return true;
            case OpenMenu.Rank when m_LeaderboardMenu != null:
                AudioManager.Instance.PlayClick();
                CloseOptions(true);
                StartAction(MenuAction.ReturnFromRank);
                return true;
            case OpenMenu.Balls when BallManager.Instance.HasScreen:
                AudioManager.Instance.PlayClick();
                StartAction(MenuAction.ReturnFromBalls);
                return true;
            case OpenMenu.BallFactory when BallManager.Instance.HasScreen:
                if (BallManager.Instance.BringingBox) return true;
                AudioManager.Instance.PlayClick();
                BallManager.Instance.ReturnFromFactory();
                return true;
            case OpenMenu.MiniGame when MinigameManager.Instance.HasScreen:
                if (!MinigameManager.Instance.CanReturn()) return true;
                AudioManager.Instance.PlayClick();
                StartAction(MenuAction.ReturnFromMiniGame);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The game service's buttons, on any sub-screen that shows them.</summary>
    private void CheckServiceButtons(GameObject target)
    {
        var services = GameServicesManager.Instance;
        switch (target.Name)
        {
            case "PlayIcon":
                LerpButtonManager.Instance.Set(LerpButtonManager.Button.PlayIcon);
                AudioManager.Instance.PlayClick();
                if (!services.LoggedIn) services.LoginFromButton();
                break;
            case "GoogleLb":
                AudioManager.Instance.PlayClick();
                LerpButtonManager.Instance.Set(LerpButtonManager.Button.GoogleLb);
                if (services.LoggedIn) services.ShowLeaderboard();
                else services.LoginFromButton();
                break;
            case "GoogleAchiev":
                AudioManager.Instance.PlayClick();
                LerpButtonManager.Instance.Set(LerpButtonManager.Button.GoogleAchiev);
                if (services.LoggedIn) services.ShowAchievements();
                else services.LoginFromButton();
                break;
        }
    }

    private void StartAction(MenuAction action)
    {
        m_LerpTimer = 0;
        CurrentAction = action;
    }
}
