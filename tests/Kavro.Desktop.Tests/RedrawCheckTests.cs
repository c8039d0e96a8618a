using System.Text.RegularExpressions;

namespace Kavro.Desktop.Tests;

/// <summary>
/// Redrawing only what changed must give the very picture of the whole frame. The program plays
/// a high-score run by itself (throws, goals, level and world changes, popups, coins flying) with
/// every frame drawn in part also drawn whole and compared pixel for pixel.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed partial class RedrawCheckTests : IDisposable
{
    private readonly string m_Data = Directory.CreateTempSubdirectory("kavro-redraw-").FullName;

    [WindowFact]
    public void Every_frame_redrawn_in_part_of_a_played_run_equals_the_whole_frame()
    {
        const int frames = 2400;
        var run = ProgramRun.Within(TimeSpan.FromMinutes(3), "--width", "640", "--height", "360", "--data-dir", m_Data, "--start", "highscore", "--autoplay",
                                "--seed", "1", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--redraw", "check");
        Assert.True(run.ExitCode == 0, run.Errors);
        // A graphics card draws whole frames, and there is nothing to compare.
        if (run.Errors.Contains("drawing: whole frames", StringComparison.Ordinal)) return;
        Assert.Contains("drawing: changed areas only", run.Errors);
        var check = CheckLine().Match(run.Errors);
        Assert.True(check.Success, run.Errors);
        Assert.Equal("0", check.Groups["different"].Value);
        // Most frames of a run are drawn in part: the check compared enough of them to mean something.
        Assert.True(int.Parse(check.Groups["frames"].Value, System.Globalization.CultureInfo.InvariantCulture) > frames / 2, check.Value);
        Assert.Contains("next level: world 2", run.Errors);
    }

    /// <summary>
    /// A resized window gets its new back buffer only after a swap; a copy of the new size from the
    /// old one was refused by the X server, and the game took that for its window gone and closed.
    /// </summary>
    [LiveWindowFact]
    public void A_window_resized_again_and_again_while_only_changes_are_redrawn_keeps_playing_with_the_whole_frames_picture()
    {
        using var game = new LiveProgram("--width", "1000", "--height", "600", "--redraw", "check");
        var window = Xdo.FindWindow("Kavro", game.ProcessId, TimeSpan.FromSeconds(20));
        Assert.True(window != null, "the window never showed:\n" + game.Transcript());
        Assert.True(game.WaitFor("BlackToAlpha", TimeSpan.FromSeconds(20)) != null, game.Transcript());
        foreach (var (width, height) in new[] { (700, 760), (1200, 500), (900, 900), (640, 400), (1000, 600) })
        {
            window.Resize(width, height);
            Thread.Sleep(700);
            Assert.True(game.Running, $"the game closed when its window became {width}x{height}:\n" + game.Transcript());
        }
        if (game.Transcript().Contains("drawing: whole frames", StringComparison.Ordinal)) return;
        window.Key("Escape");
        Thread.Sleep(500);
        window.Key("Escape");
        Assert.True(game.WaitFor("quit from the menu", TimeSpan.FromSeconds(20)) != null, game.Transcript());
        var check = game.WaitFor("redraw check: ", TimeSpan.FromSeconds(20));
        Assert.True(check != null, game.Transcript());
        Assert.Contains(" 0 differed", check);
    }

    /// <summary>
    /// Leaving play for another screen hides the level, its ball and its back picture at once: each
    /// frame of the way, drawn in part, must equal the whole frame, on to the main screen and out.
    /// </summary>
    [LiveWindowFact]
    public void Pausing_free_throws_to_the_stage_strip_and_on_to_the_menu_redraws_in_part_the_whole_frames_picture()
    {
        var pause = GameScreen.FreeThrowPauseButton(1000, 600);
        using var game = new LiveProgram("--width", "1000", "--height", "600", "--start", "freethrows:0.0", "--redraw", "check");
        var window = Xdo.FindWindow("Kavro", game.ProcessId, TimeSpan.FromSeconds(20));
        Assert.True(window != null, "the window never showed:\n" + game.Transcript());
        Assert.True(game.WaitFor("ball on its spot", TimeSpan.FromSeconds(20)) != null, game.Transcript());
        if (game.Transcript().Contains("drawing: whole frames", StringComparison.Ordinal)) return;
        Assert.True(game.Retry(() => window.Click(pause), "run paused", TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(15)) != null, game.Transcript());
        Thread.Sleep(2500);
        // Back leads from the stage strip to the main screen, and from there out of the game.
        Assert.True(game.Retry(() => window.Key("Escape"), "quit from the menu", TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(20)) != null, game.Transcript());
        var check = game.WaitFor("redraw check: ", TimeSpan.FromSeconds(20));
        Assert.True(check != null, game.Transcript());
        Assert.Contains(" 0 differed", check);
    }

    [GeneratedRegex(@"redraw check: (?<frames>\d+) frames redrawn in part, (?<different>\d+) differed")]
    private static partial Regex CheckLine();

    public void Dispose() => Directory.Delete(m_Data, recursive: true);
}
