/*
 * Tests how one frame's input is shared among several takers ranked by the order of the InputTaker
 * enum. Hold hides input from the takers ranked after the holder until Release, while Take hides a
 * press for the current frame alone. The first two tests drive the router directly; the last two
 * play a run and check that a tutorial board keeps a tap or a swipe from what lies under it.
 */
using System.Numerics;
using Kavro.Game.Tests.Play;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Core;

/// <summary>Who gets the player's input: one reading a frame, handed on in the declared order of takers.</summary>
public sealed class InputRouterTests
{
    /// <summary>
    /// GetValues returns the members in ascending value, which is the ranking that the router is
    /// tested against.
    /// </summary>
    private static readonly InputTaker[] s_All = Enum.GetValues<InputTaker>();

    [Theory]
    [InlineData(InputTaker.Board)]
    [InlineData(InputTaker.Hud)]
    [InlineData(InputTaker.Screens)]
    public void A_holder_hides_the_input_from_every_taker_after_it_and_from_none_before_or_at_it(InputTaker holder)
    {
        using var game = new TestGame();
        var router = GameRoot.Current.Input;
        router.Hold(holder);
        game.Host.Input.Press(new Vector2(100, 100));
        game.Host.Input.Mute();
        game.Host.RunInput();

        // The press came in the first scripted frame, the mute key in the second: look at both.
        foreach (var taker in s_All)
            Assert.Equal(taker <= holder, router.For(taker).MutePressed);
        // Holding hides presses but not where the pointer is: Ball still reads the position while
        // a taker ahead of it holds.
        Assert.Equal(new Vector2(100, 100), router.For(InputTaker.Ball).PointerPosition);

        // A hold lasts over frames until it is released, so the back key has to come in a new
        // frame to show that all takers are served again.
        router.Release(holder);
        game.Host.Input.Back();
        game.Host.RunInput();
        Assert.All(s_All, taker => Assert.True(router.For(taker).BackPressed, $"{taker} missed the back key after the board let go"));
    }

    [Fact]
    public void A_taken_press_is_gone_for_the_takers_after_the_taker_for_that_frame_only()
    {
        using var game = new TestGame();
        var router = GameRoot.Current.Input;
        game.Host.Input.Press(new Vector2(10, 10));
        game.Host.Frame();

        // Taken after the frame has read its input: the taker itself and Board before it still see
        // the press, those after it do not.
        router.Take(InputTaker.Hud);
        Assert.True(router.For(InputTaker.Board).PointerDown);
        Assert.True(router.For(InputTaker.Hud).PointerDown);
        Assert.False(router.For(InputTaker.Screens).PointerDown);
        Assert.False(router.For(InputTaker.Ball).PointerDown);

        game.Host.Frame(); // still pressed: held, and offered to every taker again
        Assert.All(s_All, taker => Assert.True(router.For(taker).PointerHeld));
    }

    [Fact]
    public void The_tap_that_pages_a_board_over_the_pause_button_does_not_pause_the_run()
    {
        using var play = new PlayFixture();
        Assert.True(play.Game.RunUntilReady());
        TutorialManager.Instance.SetupPopUp(TutorialManager.Type.Stars, "");
        // Waits for Idle as well as Showing, so the tap lands on a board that has settled.
        Assert.True(play.RunForUpTo(() => TutorialManager.Showing && TutorialManager.Instance.CurrentState == TutorialManager.State.Idle, 3));

        play.Game.Host.PressOver("/CONSTANTS/HUD/GEAR");
        play.Game.Host.Input.Release();
        play.Game.Host.RunInput();

        // Some frames pass before the check, so a pause that came late would still be caught.
        play.Frames(5);
        Assert.False(KavroManager.Instance.Paused, "the board's tap also pressed the pause button under it");
        Assert.Equal(1, TutorialManager.Instance.Page); // the tap turned the board to its second page
    }

    [Fact]
    public void No_swipe_starts_on_the_ball_while_a_board_is_up()
    {
        using var play = new PlayFixture();
        Assert.True(play.Game.RunUntilReady());
        TutorialManager.Instance.SetupPopUp(TutorialManager.Type.Paused, "");
        // Showing is enough here, so the swipe may start before the board has come to rest.
        Assert.True(play.RunForUpTo(() => TutorialManager.Showing, 3));

        play.Swipe(new Vector2(3, 3), 8);
        // Leaves a throw time to happen; checking at once could pass for the wrong reason.
        play.Frames(60);

        Assert.False(RubberScript.Thrown, "the ball was thrown through a board");
    }
}
