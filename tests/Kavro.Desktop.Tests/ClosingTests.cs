using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>
/// However the game is made to close (a signal from a logout or a shutdown, the display going away),
/// the run in play is banked and the record and the window's place are saved first, and the log
/// says why. Each plays a live game as a child process that has thrown once and not yet saved.
/// </summary>
[Collection(WindowCollection.Name)]
public class ClosingTests
{
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(30);
    private static readonly string[] OneThrow = ["--start", "highscore", "--throw", "2.25,2.5,14", "--width", "900", "--height", "500"];

    [WindowTheory]
    [InlineData("SIGTERM", 15)]
    [InlineData("SIGHUP", 1)]
    [InlineData("SIGINT", 2)]
    public void A_signal_saves_the_run_in_play_and_the_window_before_the_game_closes(string name, int signal)
    {
        using var game = new LiveProgram(OneThrow);
        Assert.True(game.WaitFor("throw: force ", Long) != null, "the scripted throw never came:\n" + game.Transcript());

        game.Signal(signal);

        Assert.True(game.ExitCode(Long) == DesktopProgram.ExitOk, "the game did not close cleanly:\n" + game.Transcript());
        AssertSavedOnClosing(game, $"closing: {name} received; saving the record first");
    }

    [OwnDisplayFact]
    public void Losing_the_display_saves_the_run_in_play_and_the_window_and_ends_with_exit_code_3()
    {
        using var display = OwnDisplay.Start(1280, 720);
        using var game = new LiveProgram(new LiveProgram.Setup(Display: display.Name), OneThrow);
        Assert.True(game.WaitFor("throw: force ", Long) != null, "the scripted throw never came:\n" + game.Transcript());

        display.Stop();

        Assert.True(game.ExitCode(Long) == DesktopProgram.ExitNoDisplay, "the game did not end as having no display:\n" + game.Transcript());
        AssertSavedOnClosing(game, "closing: the display went away; saving the record first");
        Assert.Contains("kavro: the display went away, so the game closed", game.Errors());
    }

    private static void AssertSavedOnClosing(LiveProgram game, string why)
    {
        var lines = game.Lines();
        int closing = lines.ToList().IndexOf(why);
        Assert.True(closing >= 0, $"no \"{why}\" in the log:\n" + game.Transcript());
        Assert.Contains(lines.Skip(closing), line => line.StartsWith("record saved: ", StringComparison.Ordinal));
        var record = SettingsStore.Open(Path.Combine(game.DataDir, DataFolder.SettingsFileName));
        Assert.Equal(1, record.GetInt(Account.SHOTS));
        var placement = WindowPlacement.Load(game.DataDir);
        Assert.Equal((900, 500), (placement.Width, placement.Height));
    }
}
