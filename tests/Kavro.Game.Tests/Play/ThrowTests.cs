/*
 * Feeds presses, moves and releases through the host's input and checks how far a throw gets. A
 * throw shows in stages: the charge builds a force while the finger is down, the release starts a
 * short timer and counts the shot, and the ball is launched some frames later. Tests for rejected
 * input therefore run extra frames before they assert, so that a delayed launch would still be
 * caught. RubberScript keeps the timer, launch flag and force as static state.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Play;

/// <summary>The throw through the pointer: what starts, drops and launches a shot.</summary>
public class ThrowTests
{
    /// <summary>
    /// The second case is a swipe of about 0.64 units (the root of 0.5² + 0.4²), so it falls short
    /// by length and not by its start point.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1)]      // a tap
    [InlineData(0.5f, 0.4f, 3)]  // a swipe shorter than one unit
    public void A_tap_or_a_tiny_swipe_does_not_throw(float dx, float dy, int frames)
    {
        using var play = new PlayFixture();
        var start = play.BallPosition;
        play.Swipe(new Vector2(dx, dy), frames);
        play.Frames(90);

        Assert.False(RubberScript.MiniTimerStarted);
        Assert.False(RubberScript.Launched);
        Assert.True(play.Body.IsKinematic);
        // Compared exactly: a rejected swipe must not move the ball at all.
        Assert.Equal(start, play.BallPosition);
        Assert.Equal(0, play.Run.ShotsThrown);
    }

    [Fact]
    public void A_touch_three_units_from_the_ball_does_not_start_a_throw()
    {
        using var play = new PlayFixture();
        var ball = play.BallPosition;
        // The swipe is about 4.8 units long, enough for a throw by length, so its start 3.4 units
        // from the ball is what rules it out.
        play.Game.Host.Input.Swipe(play.Screen(ball.X + 3.4f, ball.Y), play.Screen(ball.X + 6, ball.Y + 4), 3);
        play.Frames(60);
        Assert.False(RubberScript.MiniTimerStarted);
        Assert.Equal(0, play.Run.ShotsThrown);
    }

    [Fact]
    public void A_finger_held_for_a_second_and_a_quarter_is_dropped_and_never_throws()
    {
        using var play = new PlayFixture();
        var ball = play.BallPosition;
        var input = play.Game.Host.Input;
        input.Press(play.Game.ScreenOf(ball));
        input.Move(play.Screen(ball.X + 3, ball.Y + 3));
        // 1.25 s at 60 frames per second is 75 frames of holding; the charge falls to nothing then.
        input.Wait(71);
        // Press and move take a frame each, which with the 71 frames of waiting makes 73, just
        // short of the limit of 75. The three frames run below bring it to 76, just past it.
        play.Game.Host.RunInput();
        var ballScript = play.Ball.GetComponent<RubberScript>()!;
        Assert.True(ballScript.Charging, "still charging after 73 frames (1.22 s)");
        Assert.True(RubberScript.Force.X > 0);
        play.Game.Host.RunFrames(3);
        Assert.False(ballScript.Charging, "dropped by 76 frames (1.27 s)");
        Assert.Equal(0f, RubberScript.Force.X);

        // Letting go after the charge was dropped must not start the timer.
        input.Release();
        play.Game.Host.RunInput();
        play.Frames(30);
        Assert.False(RubberScript.MiniTimerStarted);
        Assert.True(play.Body.IsKinematic);
    }

    [Fact]
    public void A_quick_swipe_launches_the_ball_toward_the_release_point_and_counts_the_throw()
    {
        using var play = new PlayFixture();
        var start = play.BallPosition;
        play.Swipe(new Vector2(2.5f, 2.5f), 3);
        play.Game.Host.RunInput();
        // The shot is counted on release, while the ball is still waiting for its launch.
        Assert.True(RubberScript.MiniTimerStarted);
        Assert.Equal(1, play.Run.ShotsThrown);
        // The aim is whole degrees toward the lift point, and the force grows with the swipe's length.
        float angle = MathF.Atan2(RubberScript.Force.Y, RubberScript.Force.X) * Rotations.Rad2Deg;
        // A swipe of equal parts right and up aims at about 45 degrees; the range leaves room for
        // rounding and the exact lift point.
        Assert.InRange(angle, 40f, 50f);

        play.Frames(40);
        Assert.True(RubberScript.Launched);
        Assert.True(play.BallPosition.X > start.X + 3, $"ball at {play.BallPosition}");
        Assert.True(play.BallPosition.Y > start.Y, $"ball at {play.BallPosition}");
        // The flight stays in the play plane, so the depth must match exactly.
        Assert.Equal(RubberScript.PLAY_DEPTH, play.BallPosition.Z);
    }
}
