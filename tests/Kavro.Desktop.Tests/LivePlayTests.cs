using System.Globalization;
using System.Numerics;
using Kavro.Game;
using Xunit.Abstractions;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The program as a player meets it: a live window on its own clock, played with the real mouse
/// and keyboard, and what happened read from its log. Waits poll the log, generously, so a slow
/// software-GL machine passes as a fast one does.
/// </summary>
[Collection(WindowCollection.Name)]
public class LivePlayTests(ITestOutputHelper output)
{
    private const int Width = 1280, Height = 720;
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(20);

    [LiveWindowFact]
    public void Play_from_the_menu_a_real_swipe_throws_escape_pauses_to_the_menu_and_play_resumes_the_shot()
    {
        using var game = new LiveProgram("--width", Width.ToString(CultureInfo.InvariantCulture), "--height", Height.ToString(CultureInfo.InvariantCulture));
        var window = Xdo.FindWindow("Kavro", game.ProcessId, Long);
        Assert.True(window != null, "the window never showed:\n" + game.Transcript());
        // The size the window really got (a small screen or a window manager may change it) sets the layout.
        var (width, height) = window.Size();
        var playButton = GameScreen.PlayButton(width, height);
        var screen = GameScreen.InPlay(width, height);

        // The menu takes clicks once it has faded in; a click before that is simply not seen.
        var started = game.Retry(() => window.Click(playButton), "run started: ", TimeSpan.FromSeconds(3), Long);
        Assert.True(started != null, "PLAY never started a run:\n" + game.Transcript());
        Assert.StartsWith("run started: highscore, checkpoint 0, world ", started);

        var spotLine = game.WaitFor("ball on its spot at ", Long);
        Assert.True(spotLine != null, "the ball never settled on its spot:\n" + game.Transcript());
        var spot = ParsePoint(spotLine["ball on its spot at ".Length..]);
        var ball = screen(new Vector3(spot, RubberScript.PLAY_DEPTH));
        var release = screen(new Vector3(spot + new Vector2(2.5f, 2.5f), ThrowStart.TOUCH_PLANE_Z));

        // The level may still be coming to rest when the ball does: swipe again until one throws.
        var thrown = game.Retry(() => window.Swipe(ball, release, 0.2), "throw: force ", TimeSpan.FromSeconds(3), Long);
        Assert.True(thrown != null, $"no swipe from {ball} to {release} threw:\n" + game.Transcript());

        window.Key("Escape");
        Assert.True(game.WaitFor("run paused", Long) != null, "Escape did not pause:\n" + game.Transcript());
        // The camera flies to the menu first; PLAY is only heard once it is there.
        var resumed = game.Retry(() => window.Click(playButton), "run resumed", TimeSpan.FromSeconds(6), Long);
        Assert.True(resumed != null, "PLAY never resumed the run:\n" + game.Transcript());

        // The shot plays on to its end: in the basket, or stopped under the skull and given up with a tap.
        var end = game.WaitForAny(Long, "goal: ", "shot stopped without a goal");
        Assert.True(end != null, "the resumed shot never ended:\n" + game.Transcript());
        if (end.StartsWith("goal: ", StringComparison.Ordinal))
        {
            Assert.True(game.WaitFor("next level: ", Long) != null, "no level change after the goal:\n" + game.Transcript());
        }
        else
        {
            var playArea = screen(new Vector3(0, 0, ThrowStart.TOUCH_PLANE_Z));
            Assert.True(game.Retry(() => window.Click(playArea), "miss: highscore", TimeSpan.FromSeconds(3), Long) != null,
                "a tap on the play area did not give up the shot:\n" + game.Transcript());
            Assert.True(game.WaitFor("ball on its spot at ", Long) != null, "the ball never came back:\n" + game.Transcript());
        }
        Assert.True(game.Running, "the program ended:\n" + game.Transcript());
        output.WriteLine(game.Transcript());
    }

    private static Vector2 ParsePoint(string text)
    {
        var parts = text.Split(',');
        return new Vector2(float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
