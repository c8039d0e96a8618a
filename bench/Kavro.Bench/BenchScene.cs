using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Bench;

/// <summary>The scenes the benchmark runs: the real game scene in the menu, and a run with the ball thrown.</summary>
internal static class BenchScene
{
    /// <summary>The game scene straight from the content folder, in the menu.</summary>
    public static HeadlessGame Menu() => new(seed: 1);

    /// <summary>The stage select screen with a finger held on its strip: a ray and a drag step every frame.</summary>
    public static HeadlessGame StageScreen()
    {
        var game = Menu();
        game.Host.RunUntil(() => GameManager.MenuDone && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 600);
        game.Host.PressOver(MenuPaths.SIGN + "/SIGN");
        game.Host.Input.Release();
        game.Host.RunInput();
        if (!game.Host.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.Checkpoints
                                      && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle, 600))
            throw new InvalidOperationException("the stage screen never opened");
        game.Host.PressOver(StageManager.SCREEN_ROOT + "/SLIDER");
        game.Host.RunInput();
        return game;
    }

    /// <summary>The game service's leaderboard open over the ranking page, signed in through the pointer.</summary>
    public static HeadlessGame ServiceBoard()
    {
        var game = Menu();
        bool Idle() => GameManager.MenuDone && CameraManager.Instance.CurrentState == CameraManager.State.Idle
                       && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle;
        game.Host.RunUntil(Idle, 600);
        const string top = MenuPaths.SUBMENU + "/TOP100";
        foreach (var path in new[] { MenuPaths.LEADERBOARD_ICON, top + "/PlayIcon", ServiceScreen.ROOT + "/SIGNIN/SignInOk", top + "/Leaderboard/GoogleLb" })
        {
            game.Host.PressOver(path);
            game.Host.Input.Release();
            game.Host.RunInput();
            game.Host.RunUntil(Idle, 600);
            game.Host.RunFrames(2);
        }
        if (!GameServicesManager.Instance.TakesInput) throw new InvalidOperationException("the leaderboard never opened");
        return game;
    }

    /// <summary>The shop, opened from the menu's purse, with a new player's gift box spinning in it.</summary>
    public static HeadlessGame Shop()
    {
        var game = Menu();
        game.Host.RunUntil(() => GameManager.MenuDone && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 600);
        game.Host.PressOver(MenuPaths.SHOP + "/SHOP");
        game.Host.Input.Release();
        game.Host.RunInput();
        if (!game.Host.RunUntil(() => MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Shop
                                      && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle, 600))
            throw new InvalidOperationException("the shop never opened");
        return game;
    }

    /// <summary>
    /// A high-score run in world 0, level 0, with a throw under way that misses: the ball bounces,
    /// rolls, slows and gets its skull (physics, ball rules, HUD and camera all busy, no level change).
    /// </summary>
    public static HeadlessGame Run() => Throw(new Vector3(3.2f, 3.4f, -2f), 40);

    /// <summary>
    /// A run with a finger held on the ball, moving away from it, for the swipe cue: one hold is
    /// played through first (held past 1.25 s it throws nothing), and a second is queued, its press
    /// then 70 frames of moves, for the frames to be measured.
    /// </summary>
    public static HeadlessGame HeldSwipe()
    {
        var game = new HeadlessGame(seed: 1, start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        if (!game.RunUntilReady()) throw new InvalidOperationException("the run never became ready");
        QueueHold(game);
        game.Host.RunInput();
        QueueHold(game);
        return game;
    }

    private static void QueueHold(HeadlessGame game)
    {
        var ball = KavroManager.Instance.Ball!.Transform.Position;
        var input = game.Host.Input;
        input.Press(game.ScreenOf(ball));
        for (int i = 1; i <= 90; i++) input.Move(game.ScreenOf(ball + new Vector3(0.06f * i, 0.05f * i, -2f)));
        input.Release();
    }

    /// <summary>A run whose throw scores: the frames include the whole level change.</summary>
    public static HeadlessGame Goal() => Throw(new Vector3(2.6f, 3f, -2f), 0);

    private static HeadlessGame Throw(Vector3 offset, int holdFrames)
    {
        var game = new HeadlessGame(seed: 1, start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        if (!game.RunUntilReady()) throw new InvalidOperationException("the run never became ready");
        var ball = KavroManager.Instance.Ball!.Transform.Position;
        var input = game.Host.Input;
        input.Press(game.ScreenOf(ball));
        input.Move(game.ScreenOf(ball + offset));
        input.Wait(holdFrames);
        input.Release();
        game.Host.RunInput();
        return game;
    }

    /// <summary>The gift game, opened from a ready gift box, with its first box touched: the spin, the braking and the prize.</summary>
    public static HeadlessGame GiftGame()
    {
        var game = Menu();
        game.Host.RunUntil(() => GameManager.MenuDone && AdsManager.Instance.MiniGameAvailable(), 600);
        game.Host.RunFrames(70); // the gift timer's once-a-second check notices the gift
        AdsManager.Instance.ActivateBox(true);
        game.Host.PressOver("/CONSTANTS/GiftBoxMain/GiftBox");
        game.Host.Input.Release();
        game.Host.RunInput();
        if (!game.Host.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.MiniGame
                                      && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle, 600))
            throw new InvalidOperationException("the gift game never opened");
        game.Host.PressOver(MinigameManager.SCREEN_PATH + "/" + MinigameManager.BOX_PREFIX + "0");
        game.Host.Input.Release();
        game.Host.RunInput();
        return game;
    }
}
