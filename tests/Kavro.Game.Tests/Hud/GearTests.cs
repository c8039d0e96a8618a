/*
 * Pauses a run with the gear or the back key, waits for the menu to come to rest, and presses play
 * again. One test checks that mode, level and ball object survive the round trip. The other
 * compares the ball's velocity after a single pause with that after a doubled one, using a helper
 * that repeats the same steps in a new fixture each time.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Play;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Hud;

/// <summary>The gear pauses every mode to a screen that exists, and play resumes the same run.</summary>
public class GearTests
{
    [Theory]
    [InlineData(KavroManager.GameMode.HighScore)]
    [InlineData(KavroManager.GameMode.FreeThrows)]
    [InlineData(KavroManager.GameMode.Survival)]
    public void The_gear_pauses_to_the_main_menu_and_play_resumes_the_run_in_its_own_mode(KavroManager.GameMode mode)
    {
        using var play = new PlayFixture(mode, world: 2, level: 3);
        var ball = play.Ball;
        // Taken from the run itself, so the check after resuming holds whatever level the mode
        // really started on.
        int world = play.Run.CurrentWorld, level = play.Run.CurrentLevel;

        play.Game.Tap("/CONSTANTS/HUD/GEAR");
        if (mode == KavroManager.GameMode.FreeThrows)
        {
            // Free throws pause to the stage select screen; its back button leads on to the main menu.
            Assert.True(play.Game.Host.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.Checkpoints
                                                      && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 120));
            play.Game.Tap(MenuPaths.BACK_BUTTON);
        }
        Assert.True(play.Game.Host.RunUntil(HeadlessGameMoves.InMenuAtRest, 120), $"never back in the menu: state {GameManager.CurrentGameState}");
        Assert.True(play.Game.Engine.Scene.Find(MenuPaths.MENU)!.ActiveSelf);
        Assert.True(play.Run.Paused);

        play.Game.Tap(MenuPaths.PLAY);
        Assert.True(play.Game.RunUntilReady(), "the run did not resume");
        Assert.Equal(mode, play.Run.CurrentMode);
        // Resuming must keep the same ball object; a newly spawned ball would mean the run had
        // been restarted.
        Assert.Same(ball, play.Ball);
        Assert.Equal((world, level), (play.Run.CurrentWorld, play.Run.CurrentLevel));
    }

    [Theory]
    [InlineData("gear")]
    [InlineData("back")]
    public void A_second_back_key_or_gear_while_the_run_flies_to_the_menu_keeps_the_ball_flight(string second)
    {
        var once = FlightAfterPauseAndResume(null);
        var twice = FlightAfterPauseAndResume(second);
        // Guards the comparison below: two balls that had both lost their flight would be equal at
        // zero.
        Assert.NotEqual(Vector3.Zero, once);
        Assert.Equal(once, twice);
    }

    /// <summary>A ball in flight, the back key, optionally a second press a few frames into the fade, then play: the ball's velocity.</summary>
    private static Vector3 FlightAfterPauseAndResume(string? second)
    {
        using var play = new PlayFixture();
        play.Swipe(new Vector2(2.5f, 2.5f), 3);
        play.Game.Host.RunInput();
        play.Frames(25);
        // The pause must catch a throw already under way, or there would be no flight to keep.
        Assert.True(RubberScript.Launched || RubberScript.MiniTimerStarted);

        play.Game.Host.Input.Back();
        play.Game.Host.RunInput();
        Assert.True(play.Run.Paused);
        // A few frames let the move to the menu begin, so the second press lands in the middle of
        // it.
        play.Frames(3);
        if (second == "gear") play.Game.Tap("/CONSTANTS/HUD/GEAR");
        else if (second == "back")
        {
            play.Game.Host.Input.Back();
            play.Game.Host.RunInput();
        }
        else play.Frames(1);
        Assert.True(play.Game.Host.RunUntil(HeadlessGameMoves.InMenuAtRest, 120));

        play.Game.Tap(MenuPaths.PLAY);
        Assert.True(play.Game.Host.RunUntil(() => !play.Run.Paused, 120));
        // Read as soon as the pause ends, so both runs are sampled at the same point of the flight
        // and can be compared exactly.
        return play.Body.Velocity;
    }
}
