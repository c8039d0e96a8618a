using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The screens the menu changes between behind a blink of the camera.</summary>
public enum ScreenChange
{
    ToStats, FromStats, ToCheckpoints, FromCheckpoints, ToShop, FromShop, ToRank, FromRank,
    ToBalls, FromBalls, ToMiniGame, FromMiniGame,
}

/// <summary>Where a blink stands after a frame's step.</summary>
public enum BlinkPhase { Darkening, AtBlack, Ended }

/// <summary>
/// Screen changes behind a blink of the camera: it darkens, the screens change at full black, it
/// brightens. This shows and hides the screens and hands the game's state over; which screen the
/// menu reads input from is the menu's own business.
/// </summary>
public sealed class ScreenChanges
{
    /// <summary>Speed of the blink: a fifth of a second each way.</summary>
    public const float BLINK_SPEED = 5f;

    private readonly MainScreen m_Main;
    private readonly StatisticsPages m_Pages;
    private readonly MenuBall m_Ball;
    private readonly BackButton m_Back;
    private readonly PlayFieldView m_Field;
    private float m_Timer;

    public ScreenChanges(MainScreen main, StatisticsPages pages, MenuBall ball, BackButton back, PlayFieldView field)
    {
        m_Main = main;
        m_Pages = pages;
        m_Ball = ball;
        m_Back = back;
        m_Field = field;
    }

    /// <summary>The last return from the ball collection went back to the stage select screen it was opened from.</summary>
    public bool BackOnStages { get; private set; }

    /// <summary>A change that was cut short starts again from its beginning.</summary>
    public void Reset() => m_Timer = 0;

    /// <summary>
    /// One frame of the change. The gift game can be opened from the ball factory or the shop
    /// (<paramref name="fromFactory"/>, <paramref name="fromShop"/>): that screen closes at black.
    /// </summary>
    public BlinkPhase Step(ScreenChange change, bool fromFactory = false, bool fromShop = false)
    {
        var phase = BlinkPhase.Darkening;
        if (m_Timer == 0) CameraManager.Instance.SetState(CameraManager.State.Blink);
        if (m_Timer < 1f)
        {
            m_Timer = MathF.Min(m_Timer + Time.DeltaTime * BLINK_SPEED, 1f);
            if (m_Timer < 1f) return phase;
            AtBlack(change, fromFactory, fromShop);
            phase = BlinkPhase.AtBlack;
            m_Timer = change == ScreenChange.ToMiniGame ? 1.01f : 1.1f;
        }
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * BLINK_SPEED, 2f);
        if (m_Timer < 2f) return phase;
        m_Timer = 0;
        AtEnd(change);
        return BlinkPhase.Ended;
    }

    private void AtBlack(ScreenChange change, bool fromFactory, bool fromShop)
    {
        var stages = StageManager.Instance;
        var shop = ShopManager.Instance;
        var balls = BallManager.Instance;
        switch (change)
        {
            case ScreenChange.ToStats:
                m_Pages.OpenStatistics();
                m_Main.Hide();
                m_Back.Show(true);
                break;
            case ScreenChange.FromStats:
                m_Main.Show();
                m_Pages.HideAll();
                m_Back.Show(false);
                m_Main.Options.Close(true);
                break;
            case ScreenChange.ToCheckpoints:
                stages.ActivateCheckpoints(true);
                FreeThrowTotals.Show(KavroManager.Instance.CurrentMode == KavroManager.GameMode.FreeThrows);
                m_Ball.Parent(false);
                m_Main.Hide();
                break;
            case ScreenChange.FromCheckpoints:
                stages.ActivateCheckpoints(false);
                FreeThrowTotals.Show(false);
                m_Ball.Parent(true);
                m_Main.Show();
                break;
            case ScreenChange.ToShop:
                m_Main.Hide();
                shop.ActivateShop(true);
                break;
            case ScreenChange.FromShop:
                m_Main.Purse.MarkShopVisited();
                shop.ActivateShop(false);
                m_Main.Show();
                break;
            case ScreenChange.ToRank:
                m_Pages.ShowRanking(true);
                m_Main.Hide();
                m_Back.Show(true);
                break;
            case ScreenChange.FromRank:
                m_Main.Show();
                m_Pages.ShowRanking(false);
                m_Back.Show(false);
                break;
            case ScreenChange.ToBalls:
                if (!GameManager.BallsDone) balls.Init();
                m_Ball.Parent(false);
                m_Back.Show(true);
                balls.BallMenu?.SetActive(true);
                stages.ActivateCheckpoints(false);
                m_Main.Hide();
                break;
            case ScreenChange.FromBalls:
                m_Ball.Parent(true);
                balls.OpenFactory(false);
                balls.BallMenu?.SetActive(false);
                if (shop.TotalCoins != null && shop.Store != null) shop.TotalCoins.Transform.SetParent(shop.Store.Transform, false);
                if (stages.ClickedOnBall)
                {
                    m_Ball.Parent(false);
                    stages.ActivateCheckpoints(true);
                }
                else m_Main.Show();
                break;
            case ScreenChange.ToMiniGame:
                if (fromFactory)
                {
                    balls.OpenFactory(false);
                    balls.BallMenu?.SetActive(false);
                    m_Ball.Hide();
                }
                else if (fromShop)
                {
                    shop.ActivateShop(false);
                    // The gift game closes to the main screen: a run's trip to the shop ends here,
                    // so the shop's back button later leads to the menu, not into the run.
                    HUDManager.Instance.ForgetShopVisit();
                }
                m_Main.Hide();
                MinigameManager.Instance.Activate(true);
                break;
            case ScreenChange.FromMiniGame:
                m_Ball.ComeBackFromGiftGame();
                MinigameManager.Instance.Activate(false);
                Enter(GameManager.GameState.Menu);
                m_Main.Show();
                break;
        }
    }

    private void AtEnd(ScreenChange change)
    {
        switch (change)
        {
            case ScreenChange.ToStats or ScreenChange.ToShop or ScreenChange.ToRank:
                break;
            case ScreenChange.ToCheckpoints:
                Enter(GameManager.GameState.Checkpoints);
                break;
            case ScreenChange.ToBalls:
                Enter(GameManager.GameState.Balls);
                break;
            case ScreenChange.FromBalls:
                var stages = StageManager.Instance;
                BackOnStages = stages.ClickedOnBall;
                stages.EndBallTrip();
                Enter(BackOnStages ? GameManager.GameState.Checkpoints : GameManager.GameState.Menu);
                break;
            case ScreenChange.ToMiniGame:
                Enter(GameManager.GameState.MiniGame);
                break;
            default:
                Enter(GameManager.GameState.Menu);
                break;
        }
    }

    /// <summary>Every screen over the menu closes at once, and the options panel with them; the main screen shows, at the menu view.</summary>
    public void BackToMainScreen()
    {
        StageManager.Instance.ActivateCheckpoints(false);
        ShopManager.Instance.ActivateShop(false);
        FreeThrowTotals.Show(false);
        m_Pages.HideAll();
        m_Back.Show(false);
        m_Ball.Parent(true);
        m_Field.ShowWalls(false);
        m_Main.Show();
        m_Main.Options.Close(true);
        Enter(GameManager.GameState.Menu);
        CameraManager.Instance.QuickSwitch();
    }

    private static void Enter(GameManager.GameState state) => GameManager.RequestState(state);
}
