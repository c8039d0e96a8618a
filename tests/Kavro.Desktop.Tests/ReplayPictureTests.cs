/*
 * Plays bot runs recorded by RecordedRuns.Bot and checks what the player sees of them in a real
 * window. The first test opens the raylib window itself and steps a ReplayScreen over a running
 * HeadlessGame, one Frame call for each 1/60 s. The other two save the run to a settings file,
 * reopen that file in a DrawnWindow and tap their way to the page. Assertions read the game's
 * state; the pictures are saved for the eye and not compared. GameEngine.Current and the managers
 * are static, so the class shares a collection, within which xUnit runs nothing in parallel.
 */
using Kavro.Engine;
using Kavro.Game;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>
/// A replay watched in a real window over the player's game: the picture is the replayed run's,
/// with the replay's mark round it and its band at the foot, at x1 and x4, paused, fitted into a
/// window of another shape, and at its end; leaving gives the window back to the player's game.
/// The pictures go to KAVRO_SHOTS (a folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ReplayPictureTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case opens this folder anew and
    /// Dispose closes it.
    /// </summary>
    private readonly ShotFolder m_Shots = new("replay");

    [WindowFact]
    public void A_replay_is_drawn_with_its_mark_at_each_speed_and_its_end()
    {
        var replay = RecordedRuns.Bot(6);
        Directory.CreateDirectory(m_Shots.Path);
        // Set before InitWindow so that the messages of opening the window already obey it.
        Raylib.SetTraceLogLevel(GameWindow.TraceLevel);
        Raylib.InitWindow(1280, 720, GameWindow.Title);
        try
        {
            // These using variables live inside the try block, so they are disposed in reverse
            // order before the finally closes the window, while the graphics context their
            // resources need still exists.
            using var player = new HeadlessGame(width: Raylib.GetRenderWidth(), height: Raylib.GetRenderHeight());
            player.Host.RunFrames(60);
            using var renderer = new SceneRenderer(HeadlessGame.FindContent());
            using var screen = new ReplayScreen(player.Engine, renderer);
            screen.Begin(replay, "BEST " + replay.Title);
            var watch = screen.Watch!;

            void Frame(string? file)
            {
                // The size is read afresh for each frame, which is how a SetWindowSize below
                // reaches the replay screen.
                screen.Update(1f / 60, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
                Raylib.BeginDrawing();
                screen.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
                // Saved before EndDrawing, which swaps the buffers. A frame with a picture
                // advances the replay like the others.
                if (file != null) Assert.True(Screenshot.Save(Path.Combine(m_Shots.Path, file)), file);
                Raylib.EndDrawing();
            }

            for (int i = 0; i < 240; i++) Frame(null);
            Frame("replay-x1.png");
            int atX1 = watch.Run.Played;
            watch.SetSpeed(4);
            for (int i = 0; i < 120; i++) Frame(null);
            Frame("replay-x4.png");
            // 120 frames and the pictured one make 121 at x4, about 484 steps; with 40 to spare
            // either way the range is 440 to 524.
            Assert.InRange(watch.Run.Played - atX1, 4 * 120 - 40, 4 * 121 + 40);
            ReplayOverlay.Press(watch, ReplayOverlay.Button.Pause);
            Frame("replay-paused.png");
            // The second press lets the replay go on; while paused it would never reach the end
            // awaited below.
            ReplayOverlay.Press(watch, ReplayOverlay.Button.Pause);
            // A window of another shape: the replay keeps its own and is fitted in with bars.
            Raylib.SetWindowSize(1000, 900);
            for (int i = 0; i < 3; i++) Frame(null);
            Frame("replay-fitted.png");
            Raylib.SetWindowSize(1280, 720);
            // Check stays null until the replay is over. The speed is still x4, so the bound of
            // 3600 frames covers about 14400 steps, four minutes of play.
            for (int i = 0; i < 60 * 60 && watch.Check == null; i++) Frame(null);
            Frame("replay-end.png");
            Assert.True(watch.Check!.Verified, watch.Check.Why);
            Assert.True(screen.Watching);
            // Leave with the button under the pointer's place.
            Assert.Equal(ReplayOverlay.Button.Leave, new ReplayOverlay(renderer.Fonts).ButtonAt(new System.Numerics.Vector2(1220, 692), 1280, 720));
            ReplayOverlay.Press(watch, ReplayOverlay.Button.Leave);
            // Leaving is checked after one more update, and the current engine must then be the
            // very one the player had.
            Frame(null);
            Assert.False(screen.Watching);
            Assert.Same(player.Engine, GameEngine.Current);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    [WindowTheory]
    [InlineData(900, 1000, "0.9")]
    [InlineData(1280, 720, "1.78")]
    [InlineData(1680, 700, "2.4")]
    public void The_statistics_page_shows_its_replay_buttons_and_what_they_play(int width, int height, string shape)
    {
        Directory.CreateDirectory(m_Shots.Path);
        string data = Path.Combine(m_Shots.Path, "data-" + shape);
        // The deletion at the end is skipped when an assertion fails, so a folder left by such a
        // run is cleared here.
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        RecordedRuns.Bot(4, record: SettingsStore.Open(Path.Combine(data, DataFolder.SettingsFileName)));
        // A second store opened on the same path, so the window sees only what the recorded run
        // put on disk.
        using var window = new DrawnWindow(width, height, SettingsStore.Open(Path.Combine(data, DataFolder.SettingsFileName)));
        window.Play(() => GameManager.MenuDone && DrawnWindow.MenuAtRest());
        foreach (var path in new[] { MenuPaths.OPTIONS + "/OptionsButton", MenuPaths.OPTIONS + "/OPTIONS/StatsButton" })
        {
            // Looked up inside the loop, since the second button belongs to the menu that the
            // first tap opens.
            var at = window.Game.ScreenOf(window.Game.Engine.Scene.Find(path)!.Transform.Position);
            window.Game.Host.Input.Press(at);
            window.Frames(6);
            window.Game.Host.Input.LiftAt(at);
            window.Frames(2);
            window.Play(DrawnWindow.MenuAtRest);
            window.Frames(20);
        }
        Assert.Equal(MenuManager.OpenMenu.Stats, MenuManager.Instance.CurrentMenu);
        window.Draw(Path.Combine(m_Shots.Path, $"statistics-{shape}.png"));
        Directory.Delete(data, recursive: true);
    }

    [WindowFact]
    public void The_leaderboard_marks_a_best_whose_replay_verifies()
    {
        Directory.CreateDirectory(m_Shots.Path);
        string data = Path.Combine(m_Shots.Path, "data-board");
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        string record = Path.Combine(data, DataFolder.SettingsFileName);
        RecordedRuns.Bot(6, record: SettingsStore.Open(record));
        using var window = new DrawnWindow(1280, 720, SettingsStore.Open(record));
        window.Play(() => GameManager.MenuDone && DrawnWindow.MenuAtRest());
        // Taps the object at the path, then plays until the caller's condition holds, as each tap
        // here ends in something different.
        void Tap(string path, Func<bool> until)
        {
            var at = window.Game.ScreenOf(window.Game.Engine.Scene.Find(path)!.Transform.Position);
            window.Game.Host.Input.Press(at);
            window.Frames(6);
            window.Game.Host.Input.LiftAt(at);
            window.Play(until);
            window.Frames(10);
        }
        Tap(MenuPaths.LEADERBOARD_ICON, () => MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Rank && DrawnWindow.MenuAtRest());
        Tap(MenuPaths.SUBMENU + "/TOP100/PlayIcon", () => window.Game.Engine.Scene.Find(ServiceScreen.ROOT + "/SIGNIN")!.ActiveSelf);
        Tap(ServiceScreen.ROOT + "/SIGNIN/SignInOk", () => GameServicesManager.Instance.LoggedIn);
        var service = (LocalGameService)GameServicesManager.Instance.Service;
        Assert.True(GameServicesManager.Instance.LoggedIn, "the sign-in did not succeed");
        // The service's pending replays must be worked off before the board is shown, or the best
        // could still stand unverified.
        window.Play(() => service.Replays.Pending == 0, 3000);
        // Another player on this computer, whose best has no replay to show.
        int other = service.Record.AddProfile("SUNNY HERON");
        // The 4 must stay below the recorded run's best: the checks expect that run at Shown[0]
        // and this player at Shown[1].
        service.Record.OfferScore(other, GameServicesManager.LEADERBOARD, 4, new DateTime(2026, 11, 2));
        service.ShowLeaderboard(GameServicesManager.LEADERBOARD);
        window.Frames(20);
        Assert.True(service.Leaderboard.Shown[0].Verified);
        Assert.False(service.Leaderboard.Shown[1].Verified);
        window.Draw(Path.Combine(m_Shots.Path, "leaderboard-verified.png"));
        // The data lies inside the pictures' folder, so it is removed to leave only the pictures
        // there.
        Directory.Delete(data, recursive: true);
    }

    public void Dispose() => m_Shots.Dispose();
}
