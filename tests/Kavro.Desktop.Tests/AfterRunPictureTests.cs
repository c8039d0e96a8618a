using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>
/// What the menus say to a player at every window shape: the word after a run on the main screen,
/// the modes button's hint while survival is shut, the card of a tapped closed box with the key to
/// the box colours, and the statistics page's captions. Each label must lie whole in the window,
/// clear of its neighbours and tall enough to read. The pictures go to KAVRO_SHOTS when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class AfterRunPictureTests : IDisposable
{
    private readonly ShotFolder m_Shots = new("afterrun");

    private sealed class Screen : DrawnWindow
    {
        public Screen(int width, int height, SettingsStore record) : base(width, height, record) =>
            Play(() => GameManager.MenuDone && OnMain(), 900);

        public static bool OnMain() => MenuAtRest() && GameManager.CurrentGameState == GameManager.GameState.Menu
            && MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Main;

        public TextLabel Label(string path) => Game.Engine.Scene.Find(path)!.GetComponent<TextLabel>()!;

        public void Tap(string path, Func<bool> until) => Tap(Game.Engine.Scene.Find(path)!.Transform.Position, until);

        public void Tap(System.Numerics.Vector3 world, Func<bool> until)
        {
            var at = Game.ScreenOf(world);
            Game.Host.Input.Press(at);
            Frames(3);
            Game.Host.Input.LiftAt(at);
            Frames(2);
            Play(until, 600);
            Frames(20);
        }
    }

    /// <summary>The label's faults: cut by the window's edge, too small to read, or over one of its neighbours.</summary>
    private static IEnumerable<string> Faults(Screen screen, string path, float minLine, params string[] neighbours)
    {
        var label = screen.Label(path);
        var rect = LabelRects.Of(screen, label);
        string name = $"\"{label.CommittedText.Replace("\n", " / ")}\"";
        if (rect.IsEmpty) yield return name + " draws nothing";
        else if (!LabelRects.InsideWindow(rect)) yield return $"{name} at {rect} is cut by the window's edge";
        float line = LabelRects.LineHeight(label);
        if (line < minLine) yield return $"{name} is {line:0.0} px tall";
        foreach (var other in neighbours)
        {
            var near = screen.Game.Engine.Scene.Find(other)!.GetComponent<TextLabel>()!;
            // The boxes hold the glyphs' rims: lines that only touch rim to rim are apart.
            var theirs = LabelRects.Of(screen, near);
            if (near.GameObject.ActiveInHierarchy && Inner(rect).Intersects(Inner(theirs)))
                yield return $"{name} at {rect} lies over {other} at {theirs}";
        }
    }

    private static PixelRect Inner(PixelRect r) => new(r.X0 + 2, r.Y0 + 2, r.X1 - 2, r.Y1 - 2);

    /// <summary>
    /// The least height of a screen's small print: most of the legible line, and at 0.9 wide (where
    /// the whole screen is drawn smaller) no less than the screen's own small print there.
    /// </summary>
    private static float SmallPrint(Screen screen, string shape, string ownSmallPrint, float minLine) =>
        shape == "0.9x1" ? LabelRects.LineHeight(screen.Label(ownSmallPrint)) - 0.5f : minLine * 0.8f;

    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void The_menus_words_for_a_newcomer_read_whole_at_every_shape(int width, int height, string shape)
    {
        var record = SettingsStore.InMemory();
        record.SetInt(Account.HIGHSCORE, 10);
        record.SetInt(Account.TOTAL_MONEY, 600);
        using var screen = new Screen(width, height, record);
        var faults = new List<string>();
        float minLine = 12f * height / 720f;

        // A high-score run that ends at a new best that still leaves survival shut.
        screen.Tap(MenuPaths.PLAY, () => KavroManager.Instance.Ball != null && HeadlessGame.BallReadyToThrow());
        KavroManager.Instance.Arrange(score: 12);
        KavroManager.Instance.EarnCoins(1250);
        TransitionManager.Instance.RequestGameOver();
        screen.Play(Screen.OnMain, 1200);
        screen.Frames(30);
        m_Shots.Picture(screen, "runover-" + shape);
        Assert.Equal("RUN OVER\nSCORE 12   +1,250 COINS\nNEW BEST!", screen.Label(MenuPaths.RUN_OVER).CommittedText);
        faults.AddRange(Faults(screen, MenuPaths.RUN_OVER, minLine,
            MenuPaths.PLAY_LABEL, MenuPaths.MODES + "/ChangeMode/Label", MenuPaths.HEADLINE + "/HEADLINE", MenuPaths.SIGN + "/SIGN/Caption"));

        // The round of the modes back at high score, where survival would come.
        screen.Tap(MenuPaths.MODES + "/ChangeMode", Screen.OnMain);
        screen.Tap(MenuPaths.MODES + "/ChangeMode", Screen.OnMain);
        m_Shots.Picture(screen, "modes-hint-" + shape);
        Assert.Equal(ModesButton.LockedHintText, screen.Label(MenuPaths.MODES + "/LockedHint").CommittedText);
        faults.AddRange(Faults(screen, MenuPaths.MODES + "/LockedHint", minLine,
            MenuPaths.PLAY_LABEL, MenuPaths.MODES + "/ChangeMode/Label", MenuPaths.SIGN + "/SIGN/Caption"));

        // The collection: a closed box tapped, and the key to the colours.
        screen.Tap(MenuManager.Instance.MainBall!.Transform.Position, () =>
            GameManager.CurrentGameState == GameManager.GameState.Balls && DrawnWindow.MenuAtRest() && !BallManager.Instance.Fading);
        screen.Tap(BallManager.ROOT + "/Selves/Balls/Box" + BallCatalogue.IndexOf("Cosmic"), () => BallManager.Instance.TappedBox >= 0);
        m_Shots.Picture(screen, "closed-box-" + shape);
        float smallPrint = SmallPrint(screen, shape, BallManager.ROOT + "/Selves/Hint", minLine);
        faults.AddRange(Faults(screen, BallManager.CARD + "/HowWon", smallPrint, BallManager.CARD + "/Name", BallManager.CARD + "/Material"));
        faults.AddRange(Faults(screen, BallManager.ROOT + "/Selves/BoxKey", smallPrint, BallManager.ROOT + "/Selves/Hint"));
        screen.Game.Host.Input.Back();
        screen.Play(Screen.OnMain, 600);

        // The statistics page and its captions.
        screen.Tap(MenuPaths.OPTIONS + "/OptionsButton", DrawnWindow.MenuAtRest);
        screen.Tap(MenuPaths.OPTIONS + "/OPTIONS/StatsButton", () => MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Stats && DrawnWindow.MenuAtRest());
        m_Shots.Picture(screen, "statistics-" + shape);
        const string stats = MenuPaths.SUBMENU + "/STATS/";
        smallPrint = SmallPrint(screen, shape, stats + "REPLAYS/WatchBest/Label", minLine);
        foreach (var caption in new[] { "SpotsCaption", "ThunderCaption" })
            faults.AddRange(Faults(screen, stats + caption, smallPrint, stats + "StatsText", stats + "REPLAYS/WatchBest/Label", stats + "REPLAYS/WatchLast/Label"));
        faults.AddRange(Faults(screen, stats + "SpotsCaption", smallPrint, stats + "ThunderCaption"));

        Assert.True(faults.Count == 0, shape + ":\n" + string.Join("\n", faults));
    }

    public void Dispose() => m_Shots.Dispose();
}
