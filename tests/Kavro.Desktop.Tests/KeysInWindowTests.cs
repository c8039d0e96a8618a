using System.Globalization;

namespace Kavro.Desktop.Tests;

/// <summary>The options on the keyboard alone in a live window: the program applies what they ask and keeps it with the window's place.</summary>
[Collection(WindowCollection.Name)]
public class KeysInWindowTests
{
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(20);

    [LiveWindowFact]
    public void The_keys_open_the_options_lower_the_detail_go_fullscreen_and_quit_and_the_window_keeps_both()
    {
        using var game = new LiveProgram("--width", "1280", "--height", "720");
        var window = Xdo.FindWindow("Kavro", game.ProcessId, Long);
        Assert.True(window != null, "the window never showed:\n" + game.Transcript());
        // The menu hears keys once it has faded in and the camera rests: the first one heard shows the focus, on PLAY.
        Assert.True(game.Retry(() => window.Key("Down"), "input: the keys or a gamepad choose the buttons", TimeSpan.FromSeconds(1), Long) != null,
            "the keys never showed the focus:\n" + game.Transcript());
        // Up to the shop, left to the options, open them, down their rows to the detail's minus.
        foreach (var key in new[] { "Up", "Left", "Return", "Down", "Down", "Down", "Down", "Down", "Down", "Return" })
        {
            window.Key(key);
            Thread.Sleep(250);
        }
        Assert.True(game.WaitFor("options: the scene drawn at 75% of the window asked for", Long) != null,
            "the keys never reached the detail row:\n" + game.Transcript());

        window.Key("Up");
        Thread.Sleep(150);
        window.Key("Return");
        Assert.True(game.WaitFor("options: fullscreen asked for", Long) != null, "the fullscreen row was not pressed:\n" + game.Transcript());
        Thread.Sleep(500);
        // Back closes the panel, asks, and quits.
        foreach (var key in new[] { "Escape", "Escape", "Escape" })
        {
            window.Key(key);
            Thread.Sleep(300);
        }
        Assert.True(game.ExitCode(Long) == 0, "the game did not quit on the keys:\n" + game.Transcript());
        var placement = File.ReadAllText(Path.Combine(game.DataDir, WindowPlacement.FileName));
        Assert.Contains("render-percent 75", placement);
        Assert.Contains("fullscreen 1", placement);
        Assert.Contains("quit from the menu", string.Join("\n", game.Lines()));
    }
}
