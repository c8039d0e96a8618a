using System.Globalization;

namespace Kavro.Desktop.Tests;

/// <summary>A window destroyed from outside closes the game as the close button does: progress and the window's place saved.</summary>
[Collection(WindowCollection.Name)]
public class WindowClosedFromOutsideTests
{
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(20);

    [LiveWindowFact]
    public void The_game_ends_cleanly_and_remembers_where_the_window_was()
    {
        // A run in play: the record has been read and changed, so closing has something to save
        // however long a busy machine takes to get there.
        using var game = new LiveProgram("--width", "900", "--height", "500", "--start", "freethrows:0.0");
        var window = Xdo.FindWindow("Kavro", game.ProcessId, Long);
        Assert.True(window != null, "the window never showed:\n" + game.Transcript());
        var (width, height) = window.Size();
        // Some frames first, so the window's place has been seen.
        Assert.True(game.WaitFor("ball on its spot at ", Long) != null, "the run never started:\n" + game.Transcript());
        Thread.Sleep(500);

        window.Destroy();

        Assert.Equal(DesktopProgram.ExitOk, game.ExitCode(Long));
        Assert.Contains(game.Lines(), line => line.StartsWith("record saved: ", StringComparison.Ordinal));
        var saved = WindowPlacement.Load(game.DataDir);
        Assert.Equal((width, height), (saved.Width, saved.Height));
        Assert.True(saved.X is >= 0 and < 1280 && saved.Y is >= 0 and < 720,
            string.Create(CultureInfo.InvariantCulture, $"the saved place {saved.X},{saved.Y} is not on the screen"));
    }
}
