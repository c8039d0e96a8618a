using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The menu's screens as the renderer draws them at the four shapes they must hold at (0.9, 4:3,
/// 16:9, 2.4:1): the main screen, its options offering the next track, the stage strip and the
/// shop, and the menu over a paused level. Each picture is drawn a second time with the dancing
/// decor (or the paused level) taken away: where the two differ inside a label, something stood
/// over it. The pictures go to KAVRO_SHOTS (a folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MenuScreenPictureTests : IDisposable
{
    private const string DECOR = MenuPaths.MENU + "/DECOR";

    private readonly ShotFolder m_Shots = new("menu-screens");

    private sealed class Screen : DrawnWindow
    {
        public Screen(int width, int height, SettingsStore record, StartRequest? start = null) : base(width, height, record, start)
        {
            if (start == null) Play(() => GameManager.MenuDone && MenuAtRest(), 400);
            else Assert.True(Game.RunUntilReady(), "the run never became ready");
        }

        public void Tap(string path)
        {
            var at = Game.ScreenOf(Game.Engine.Scene.Find(path)!.Transform.Position);
            Game.Host.Input.Press(at);
            Draw(null);
            Game.Host.Input.LiftAt(at);
            Draw(null);
            Play(MenuAtRest);
            Frames(30);
        }

        /// <summary>The window box of a label (its line height by an estimate of its width), trimmed a little.</summary>
        public (int X0, int Y0, int X1, int Y1) LabelBox(string path)
        {
            var obj = Game.Engine.Scene.Find(path)!;
            var label = obj.GetComponent<TextLabel>()!;
            var t = obj.Transform;
            float size = label.FontSize * t.LossyScale.Y;
            float width = label.CommittedText.Length * 0.55f * size;
            var centre = label.Alignment == TextAlignment.Left ? t.Position + t.Right * width / 2 : t.Position;
            var a = Game.ScreenOf(centre - t.Right * width * 0.45f + t.Up * size * 0.35f);
            var b = Game.ScreenOf(centre + t.Right * width * 0.45f - t.Up * size * 0.35f);
            return ((int)MathF.Min(a.X, b.X), (int)MathF.Min(a.Y, b.Y), (int)MathF.Max(a.X, b.X), (int)MathF.Max(a.Y, b.Y));
        }

        /// <summary>Draws the frame, then again without <paramref name="hidden"/>; the two files.</summary>
        public (string With, string Without) DrawWithAndWithout(string folder, string name, GameObject hidden)
        {
            string with = Path.Combine(folder, name + ".png"), without = Path.Combine(folder, name + "-bare.png");
            Draw(with);
            hidden.SetActive(false);
            DrawAgain(without, Raylib_cs.Color.Black);
            hidden.SetActive(true);
            return (with, without);
        }
    }

    private static SettingsStore Record()
    {
        var record = SettingsStore.InMemory();
        record.SetInt(Account.HIGHSCORE, 137);
        record.SetInt(Account.TOTAL_MONEY, 1250);
        return record;
    }

    /// <summary>The four shapes the menus must hold at, each 720 or 768 pixels tall.</summary>
    public static TheoryData<int, int, string> Shapes() => new()
    {
        { 648, 720, "0.9" }, { 1024, 768, "4x3" }, { 1280, 720, "16x9" }, { 1728, 720, "2.4" },
    };

    private static bool OnMainScreen() => DrawnWindow.MenuAtRest() && MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Main;

    private static void AssertUncovered(Screen screen, (string With, string Without) pictures, params string[] labels)
    {
        foreach (var label in labels)
        {
            var (x0, y0, x1, y1) = screen.LabelBox(label);
            Assert.True(x1 > x0 && y1 > y0, $"{label} has no box on screen");
            int covered = ScreenshotProbe.Differing(pictures.With, pictures.Without, x0, y0, x1, y1);
            Assert.True(covered == 0, $"{Path.GetFileName(pictures.With)}: {covered} pixels of {label} are covered by the decor");
        }
    }

    [WindowTheory]
    [MemberData(nameof(Shapes))]
    public void The_menu_screens_are_drawn_whole_with_nothing_over_their_labels(int width, int height, string shape)
    {
        Directory.CreateDirectory(m_Shots.Path);
        using var screen = new Screen(width, height, Record());
        var decor = screen.Game.Engine.Scene.Find(DECOR)!;
        // Long enough for the decor to dance a few steps.
        screen.Frames(120);
        AssertUncovered(screen, screen.DrawWithAndWithout(m_Shots.Path, $"main-{shape}", decor),
            MenuPaths.SHOP + "/SHOP/Label", MenuPaths.LEADERBOARD_ICON + "/Label", MenuPaths.MODES + "/ChangeMode/Label",
            MenuPaths.SIGN + "/SIGN/Caption", MenuPaths.PLAY_LABEL, MenuPaths.OPTIONS + "/OptionsButton/Label");

        screen.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        screen.Tap(MenuPaths.OPTIONS + "/OPTIONS/MusicButton/MusicOn");
        Assert.True(screen.Game.Engine.Scene.Find(MenuPaths.OPTIONS + "/OPTIONS/MusicButton/SkipTrack")!.ActiveInHierarchy);
        screen.Frames(60);
        AssertUncovered(screen, screen.DrawWithAndWithout(m_Shots.Path, $"options-{shape}", decor),
            MenuPaths.OPTIONS + "/OPTIONS/MusicButton/SkipTrack/Hint", MenuPaths.OPTIONS + "/OPTIONS/MusicButton/SkipTrack/Label");
        screen.Tap(MenuPaths.OPTIONS + "/OptionsButton");

        screen.Tap(MenuPaths.SIGN + "/SIGN");
        Assert.Equal(GameManager.GameState.Checkpoints, GameManager.CurrentGameState);
        screen.Draw(Path.Combine(m_Shots.Path, $"stages-{shape}.png"));
        screen.Game.Host.Input.Back();
        screen.Draw(null);
        screen.Play(OnMainScreen);

        screen.Tap(MenuPaths.SHOP + "/SHOP");
        Assert.Equal(MenuManager.OpenMenu.Shop, MenuManager.Instance.CurrentMenu);
        screen.Draw(Path.Combine(m_Shots.Path, $"shop-{shape}.png"));
    }

    /// <summary>A run started as asked, then paused by the back key and at rest on the main screen.</summary>
    private Screen PausedOnMain(int width, int height, StartRequest start)
    {
        Directory.CreateDirectory(m_Shots.Path);
        var screen = new Screen(width, height, Record(), start);
        screen.Game.Host.Input.Back();
        screen.Draw(null);
        screen.Play(OnMainScreen);
        return screen;
    }

    [WindowTheory]
    [MemberData(nameof(Shapes))]
    public void A_paused_level_leaves_no_trace_in_the_menu(int width, int height, string shape)
    {
        using var screen = PausedOnMain(width, height, new StartRequest(KavroManager.GameMode.FreeThrows, 0, 2, 2));
        Assert.True(KavroManager.Instance.Paused);
        screen.Frames(30);
        var level = TransitionManager.Instance.Level!;
        var (with, without) = screen.DrawWithAndWithout(m_Shots.Path, $"paused-{shape}", level);
        // Hidden, the level changes nothing of the picture.
        int seen = ScreenshotProbe.Differing(with, without, 0, 0, width, height);
        Assert.True(seen == 0, $"{seen} pixels of the paused level show behind the menu at {width}x{height}");
    }

    [WindowTheory]
    [MemberData(nameof(Shapes))]
    public void The_question_before_a_paused_run_ends_is_whole_on_the_main_and_stage_screens(int width, int height, string shape)
    {
        using var screen = PausedOnMain(width, height, new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        var board = screen.Game.Engine.Scene.Find(PausedRunQuestion.ROOT)!;
        string[] labels = { "/Question", "/GoOn", "/Keep" };

        screen.Tap(MenuPaths.SHUFFLE);
        AssertWholeAndShown(screen, screen.DrawWithAndWithout(m_Shots.Path, $"paused-question-main-{shape}", board), width, height, labels);
        screen.Tap(PausedRunQuestion.ROOT + "/Keep");
        Assert.False(board.ActiveSelf);

        screen.Tap(MenuPaths.SIGN + "/SIGN");
        Assert.Equal(GameManager.GameState.Checkpoints, GameManager.CurrentGameState);
        screen.Tap(StageManager.SCREEN_ROOT + "/CHECKPOINTS/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_3");
        AssertWholeAndShown(screen, screen.DrawWithAndWithout(m_Shots.Path, $"paused-question-stages-{shape}", board), width, height, labels);
        Assert.True(KavroManager.Instance.Paused);
    }

    /// <summary>Each label of the board inside the window, and drawn (the picture without the board differs there).</summary>
    private static void AssertWholeAndShown(Screen screen, (string With, string Without) pictures, int width, int height, string[] labels)
    {
        foreach (var label in labels)
        {
            var (x0, y0, x1, y1) = screen.LabelBox(PausedRunQuestion.ROOT + label);
            Assert.True(x0 >= 0 && y0 >= 0 && x1 <= width && y1 <= height, $"{Path.GetFileName(pictures.With)}: {label} is cut ({x0},{y0})-({x1},{y1})");
            Assert.True(ScreenshotProbe.Differing(pictures.With, pictures.Without, x0, y0, x1, y1) > 0, $"{Path.GetFileName(pictures.With)}: {label} is not drawn");
        }
    }

    public void Dispose() => m_Shots.Dispose();
}
