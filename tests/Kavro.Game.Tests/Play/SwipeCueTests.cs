using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// The cue while a swipe is held: it runs from the press point to the finger and shows the
/// strength the release would give now, by the ball's own force law.
/// </summary>
public class SwipeCueTests
{
    private static RubberScript Ball(PlayFixture play) => play.Ball.GetComponent<RubberScript>()!;

    /// <summary>Presses on the ball, moves to ball + offset and holds there for the frames; the finger stays down.</summary>
    private static void Hold(PlayFixture play, Vector2 offset, int frames)
    {
        var at = play.BallPosition;
        var input = play.Game.Host.Input;
        input.Press(play.Game.ScreenOf(at));
        input.Move(play.Screen(at.X + offset.X, at.Y + offset.Y));
        input.Wait(frames);
        play.Game.Host.RunInput();
    }

    [Fact]
    public void The_cue_runs_from_the_press_to_the_finger_and_shows_the_strength_the_release_then_launches()
    {
        using var play = new PlayFixture();
        var ball = Ball(play);
        var cue = ball.Cue!;
        Assert.False(cue.Showing);

        Hold(play, new Vector2(4f, 3f), 8);
        Assert.True(ball.Charging);
        play.Frames(1);
        Assert.True(cue.Showing);
        float strength = ball.StrengthNow();
        Assert.InRange(strength, 0.1f, 0.99f);
        Assert.Equal(strength, cue.Strength, 2);
        var dots = cue.DotTransforms;
        Assert.Equal(ball.HoldPoint, dots[^1].Position);
        Assert.True(Vector3.Distance(ball.TouchPoint, dots[0].Position) < Vector3.Distance(ball.TouchPoint, ball.HoldPoint) / 6f);

        play.Game.Host.Input.Release();
        play.Game.Host.RunInput();
        Assert.True(RubberScript.MiniTimerStarted, "the swipe did not throw");
        // The launch is the one the cue showed: the same law, the same held force and length.
        float strongest = 2600f / ball.Weight * (1f + RubberScript.MAX_SWIPE * ball.DistanceCoef);
        Assert.Equal(strength, RubberScript.Force.Length() / strongest, 3);
        play.Frames(1);
        Assert.False(cue.Showing);
    }

    [Fact]
    public void A_longer_swipe_lights_more_of_the_row_and_holding_it_dims_the_row()
    {
        float StrengthAfter(Vector2 offset, int frames)
        {
            using var play = new PlayFixture();
            Hold(play, offset, frames);
            play.Frames(1);
            return Ball(play).Cue!.Strength;
        }

        float shortQuick = StrengthAfter(new Vector2(2f, 1.5f), 6);
        float longQuick = StrengthAfter(new Vector2(6f, 4.5f), 6);
        float longHeld = StrengthAfter(new Vector2(6f, 4.5f), 50);
        Assert.True(longQuick > shortQuick, $"{longQuick} after a long swipe, {shortQuick} after a short one");
        Assert.True(longHeld < longQuick * 0.6f, $"{longHeld} after holding, {longQuick} quick");
    }

    [Fact]
    public void A_press_that_would_throw_nothing_shows_no_cue()
    {
        using var play = new PlayFixture();
        Hold(play, new Vector2(0.4f, 0.3f), 6); // under the shortest swipe that throws
        play.Frames(1);
        Assert.True(Ball(play).Charging);
        Assert.False(Ball(play).Cue!.Showing);
    }
}
