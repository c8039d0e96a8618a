using System.Numerics;
using Kavro.Engine;
using Kavro.Game;
using Gift = Kavro.Game.MinigameManager.Gift;

namespace Kavro.Desktop.Tests;

/// <summary>
/// A sheet of every screen and high point at one window shape, reached as a player reaches them,
/// for someone to look over by eye: the menus and their pages, the shop, the collection and the
/// gift game (each with its "not enough coins" or "already yours"), the HUD of each mode, the
/// end of the lives, the checkpoint display, a message board and the tutorial finger. It runs only
/// when KAVRO_SHEET names a folder (tools/screen-sheet does, and makes a montage per shape).
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ScreenSheetTests
{
    private const string STORE = ShopManager.STORE_PATH;
    private const int BEACH_BALL = 5;

    public static TheoryData<int, int, string> Shapes() => new()
    {
        { 648, 720, "0.9x1" }, { 960, 720, "4x3" }, { 1280, 720, "16x9" }, { 1728, 720, "2.4x1" },
    };

    /// <summary>A player some way in: a best of 137, coins, a few balls, statistics, nothing seen yet.</summary>
    private static SettingsStore PlayedRecord(int coins)
    {
        var record = SettingsStore.InMemory();
        record.SetString(Account.PLAYER_ID, "sheet");
        record.SetInt(Account.HIGHSCORE, 137);
        record.SetInt(Account.SURVIVALSCORE, 23);
        record.SetInt(Account.TOTAL_MONEY, coins);
        record.SetInt(Account.SHOTS, 900);
        record.SetInt(Account.SHOTS_MISSED, 320);
        record.SetInt(Account.SPOTS_NUM, 12);
        record.SetInt(Account.COINS_BEST, 1250);
        record.SetInt(Account.COMBO_BEST, 6);
        record.SetString(Account.BALLS_DISCOVERED, "5,9,12,23,");
        record.SetInt(Account.BALLS_UNCOVERED, 4);
        for (int s = 0; s < 5; s++) record.SetInt(Account.LivesAtStageKey(s), 6 + s);
        return record;
    }

    /// <summary>Someone who has played a little: the first-run hints are behind them.</summary>
    private static SettingsStore RunRecord(int best)
    {
        var record = SettingsStore.InMemory();
        record.SetString(Account.PLAYER_ID, "sheet-run");
        if (best > 0) record.SetInt(Account.HIGHSCORE, best);
        return record;
    }

    [SheetTheory]
    [MemberData(nameof(Shapes))]
    public void Every_screen_and_high_point_is_pictured(int width, int height, string shape)
    {
        string folder = Path.Combine(Environment.GetEnvironmentVariable(SheetTheoryAttribute.FOLDER)!, shape);
        Directory.CreateDirectory(folder);
        foreach (var old in Directory.GetFiles(folder, "*.png")) File.Delete(old);
        var written = new List<string>();

        Menus(new SheetWindow(width, height, folder, written, PlayedRecord(coins: 100)));
        Economy(new SheetWindow(width, height, folder, written, PlayedRecord(coins: 100)));
        HighScoreRun(new SheetWindow(width, height, folder, written, RunRecord(30), new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0)));
        Checkpoint(new SheetWindow(width, height, folder, written, RunRecord(30), new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0)));
        using (var first = new SheetWindow(width, height, folder, written, RunRecord(0), new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0)))
        {
            var hint = first.Game.Engine.Scene.FindByName("CURSOR(Clone)")!.GetComponent<TutorialScript>()!;
            first.Play(() => hint.Shown && hint.Transform.Position == hint.FirstTarget);
            first.Shot("finger-first-throw");
        }
        using (var free = new SheetWindow(width, height, folder, written, RunRecord(30), new StartRequest(KavroManager.GameMode.FreeThrows, 0, 1, 0)))
        {
            HUDManager.Instance.HandleGoal();
            free.Play(() => HUDManager.Instance.CurrentState == HUDManager.State.Idle);
            free.Frames(30);
            free.Shot("hud-free-throw");
        }
        using (var survival = new SheetWindow(width, height, folder, written, RunRecord(30), new StartRequest(KavroManager.GameMode.Survival, 0, 0, 0)))
        {
            survival.Frames(30);
            survival.Shot("hud-survival");
        }

        Assert.All(written, file => Assert.True(new FileInfo(file).Length > 1000, file));
    }

    /// <summary>The main menu, its options, the statistics, the stage strip and the ranking; back to the main screen after each.</summary>
    private static void Menus(SheetWindow w)
    {
        using var _ = w;
        var menu = MenuManager.Instance;
        w.Frames(30);
        w.Shot("main-menu");
        w.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        Assert.Equal(MenuManager.OpenMenu.Options, menu.CurrentMenu);
        w.Shot("options");
        w.Tap(MenuPaths.OPTIONS + "/OPTIONS/StatsButton");
        Assert.Equal(MenuManager.OpenMenu.Stats, menu.CurrentMenu);
        w.Shot("statistics");
        w.Back();
        Assert.Equal(MenuManager.OpenMenu.Main, menu.CurrentMenu);
        w.Tap(MenuPaths.SIGN + "/SIGN");
        Assert.Equal(GameManager.GameState.Checkpoints, GameManager.CurrentGameState);
        w.Shot("stage-strip");
        w.Back();
        Assert.Equal(MenuManager.OpenMenu.Main, menu.CurrentMenu);
        w.Tap(MenuPaths.LEADERBOARD_ICON);
        Assert.Equal(MenuManager.OpenMenu.Rank, menu.CurrentMenu);
        w.Shot("ranking");
        w.Back();
        Assert.Equal(MenuManager.OpenMenu.Main, menu.CurrentMenu);
    }

    /// <summary>The shop and a purchase it refuses, the collection and a draw it refuses, the gift game and a ball it gives again.</summary>
    private static void Economy(SheetWindow w)
    {
        using var _ = w;
        var menu = MenuManager.Instance;
        var account = Account.Instance;
        w.Tap(MenuPaths.SHOP + "/SHOP");
        Assert.Equal(MenuManager.OpenMenu.Shop, menu.CurrentMenu);
        w.Frames(40);
        w.Shot("shop");
        var dearest = new[] { ShopManager.ShopType.Life, ShopManager.ShopType.Bomb, ShopManager.ShopType.Luck }.MaxBy(account.GetPrice);
        Assert.True(account.GetPrice(dearest) > account.Money, "everything is affordable: no refusal to show");
        w.Tap(STORE + "/" + dearest switch { ShopManager.ShopType.Life => "BuyLife", ShopManager.ShopType.Bomb => "BuyBomb", _ => "BuyLuck" }, settle: false);
        w.Frames(12);
        w.Shot("shop-not-enough-coins");
        w.Frames(120);

        // The gift box in the shop opens the gift game; a rare ball the player owns is on the middle box.
        w.Tap("/CONSTANTS/GiftBoxMain/GiftBox");
        w.Play(() => GameManager.CurrentGameState == GameManager.GameState.MiniGame && DrawnWindow.MenuAtRest());
        Assert.Equal(MenuManager.OpenMenu.MiniGame, menu.CurrentMenu);
        w.Frames(30);
        w.Shot("gift-game");
        var gifts = MinigameManager.Instance;
        for (int s = 0; s < MinigameManager.Box.SIDES; s++)
        {
            gifts.SetPrize(0, s, Gift.Coins, 150);
            gifts.SetPrize(1, s, Gift.Ball, 1, ball: BEACH_BALL);
            gifts.SetPrize(2, s, Gift.Lives, 2);
        }
        for (int box = 0; box < 3; box++)
        {
            w.Tap(gifts.Boxes[box].BoxObject!.Transform.Position, settle: false);
            w.Play(() => !gifts.Opening);
        }
        w.Play(() => !gifts.FinalePending);
        w.Frames(30);
        w.Shot("gift-game-ball-already-yours");
        w.Tap(MinigameManager.SCREEN_PATH + "/Title");
        Assert.Equal(MenuManager.OpenMenu.Main, menu.CurrentMenu);

        // The collection, its factory and a draw the purse cannot pay.
        w.Tap(menu.MainBall!.Transform.Position);
        w.Play(() => GameManager.CurrentGameState == GameManager.GameState.Balls && !BallManager.Instance.Fading && DrawnWindow.MenuAtRest());
        w.Shot("collection");
        var button = w.Find(BallManager.ROOT + "/Button/ButtonCylinder");
        w.Tap(button.Transform.Position);
        w.Play(() => BallManager.Instance.InFactory && !BallManager.Instance.Fading);
        Assert.True(account.Money < BallManager.PRICE);
        w.Tap(button.Transform.Position, settle: false);
        w.Frames(12);
        w.Shot("factory-not-enough-coins");
    }

    /// <summary>A high-score run: its HUD, a message board, the last life gone with a bomb left, the coin flip.</summary>
    private static void HighScoreRun(SheetWindow w)
    {
        using var _ = w;
        var run = KavroManager.Instance;
        var hud = HUDManager.Instance;
        run.Arrange(score: 7, combo: 2);
        w.Frames(30);
        w.Shot("hud-high-score");

        TutorialManager.Instance.SetupPopUp(TutorialManager.Type.AllSpots, "");
        w.Play(() => TutorialManager.Showing);
        w.Shot("popup");
        w.Tap(Vector3.Zero, settle: false);
        w.Play(() => !TutorialManager.Showing && TutorialManager.Instance.CurrentState == TutorialManager.State.Idle);

        // No lives left and a bomb in hand: a throw that misses, and what the game says then.
        run.Arrange(lives: 0, bombs: 1);
        hud.Counters.ShowLives(0);
        hud.Counters.ShowBombs(1);
        var ball = w.ThrowAMiss();
        Assert.Equal(KavroManager.SHOW_BOMBS_HINT, ball.Prompt!.Shown);
        w.Frames(20);
        w.Shot("no-lives-throw-a-bomb");

        hud.SetState(HUDManager.State.ShowCoin);
        w.Play(() => hud.CurrentState == HUDManager.State.FlipCoin && hud.LerpTimer > 0.4f, 2000);
        w.Shot("no-lives-coin-flip");
    }

    /// <summary>One goal short of the first checkpoint, the stored throw: the checkpoint grows, then the new best.</summary>
    private static void Checkpoint(SheetWindow w)
    {
        using var _ = w;
        var run = KavroManager.Instance;
        var transitions = TransitionManager.Instance;
        run.Arrange(score: 24);
        run.Ball!.GetComponent<RubberScript>()!.HandleReplay();
        w.Play(() => transitions.ShowingCheckpoint, 900);
        Assert.True(transitions.ShowingCheckpoint, "no checkpoint at 25");
        var label = w.Find("/CONSTANTS/HUD/SCORESIGN/CHECKPOINT_TEXT").Transform;
        w.Play(() => label.LocalScale.X >= 1.95f, 200);
        w.Shot("checkpoint");
        w.Play(() => transitions.NewBestLives && ScaledNewBest(w) > 2.3f, 400);
        w.Shot("checkpoint-new-best");
    }

    /// <summary>The size the "New Best !" copy has grown to (0 while it is not there).</summary>
    private static float ScaledNewBest(SheetWindow w)
    {
        var labels = new List<TextLabel>();
        foreach (var root in w.Game.Engine.Scene.Roots) root.CollectComponents(labels, includeInactive: false);
        return labels.Where(l => l.CommittedText == "New Best !").Select(l => l.Transform.LocalScale.X).DefaultIfEmpty(0).Max();
    }
}

/// <summary>The sheet runs when KAVRO_SHEET names its folder and a window can open.</summary>
public sealed class SheetTheoryAttribute : TheoryAttribute
{
    public const string FOLDER = "KAVRO_SHEET";

    public SheetTheoryAttribute() =>
        Skip = string.IsNullOrEmpty(Environment.GetEnvironmentVariable(FOLDER))
            ? $"set {FOLDER} to a folder (tools/screen-sheet does) to draw the sheet of every screen"
            : WindowTests.SkipReason();
}
