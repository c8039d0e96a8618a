/*
 * Works the menus and a message board by key presses and reads the outcome from the focus, the
 * stage strip, the selected checkpoint and the pop-up. Each test builds its own MenuFixture and
 * sends its keys through Press, which lets the screen settle before the next step. The order of
 * presses matters, because each one starts from the focus the previous one left.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Menus;

namespace Kavro.Game.Tests.Focus;

/// <summary>Left and right where the focus has nowhere to go: the page steps of the screens, and the checkpoint sign's own steps.</summary>
public sealed class FocusPagingTests
{
    /// <summary>
    /// The wait ends early once the menu is at rest and the strip has stopped snapping. Its result
    /// is dropped, so a screen still moving after two seconds shows up only in the caller's next
    /// assertion.
    /// </summary>
    private static void Press(MenuFixture menu, GameKeys key)
    {
        menu.Game.Host.Input.Tap(key);
        menu.Game.Host.RunInput();
        menu.RunForUpTo(() => MenuFixture.AtRest() && !StageManager.Instance.Snapping, 2);
    }

    [Fact]
    public void Right_past_the_last_cover_of_a_page_turns_the_stage_strip_to_the_next_page()
    {
        using var menu = new MenuFixture(best: 300);
        menu.Tap(MenuPaths.SIGN + "/SIGN");
        Assert.True(MenuFixture.OnStageScreen());
        Assert.Equal(0, menu.Stages.CheckpointPosition);
        var focus = GameRoot.Current.Input.Focus;
        Press(menu, GameKeys.Down);
        Assert.NotNull(focus.Focused);
        // The number of covers on a page is not assumed: Right is pressed until the position
        // leaves 0, and the cap of 12 turns a stuck strip into a failed assertion instead of an
        // endless loop.
        for (int i = 0; i < 12 && menu.Stages.CheckpointPosition == 0; i++) Press(menu, GameKeys.Right);
        Assert.Equal(1, menu.Stages.CheckpointPosition);
        // On the new page the focus finds a button of its own again.
        Press(menu, GameKeys.Up);
        Assert.NotNull(focus.Focused);
    }

    [Fact]
    public void With_the_checkpoint_sign_chosen_left_and_right_step_the_checkpoint()
    {
        using var menu = new MenuFixture(best: 60);
        var focus = GameRoot.Current.Input.Focus;
        Press(menu, GameKeys.Down);
        Assert.Equal(MenuPaths.PLAY_BUTTON, focus.Focused?.Name);
        Press(menu, GameKeys.Right);
        Assert.Equal("SIGN", focus.Focused?.Name);
        // The Right before this only moved the focus onto the sign; from here the same key changes
        // the checkpoint, 0 to 1, and the focus stays put.
        Press(menu, GameKeys.Right);
        Assert.Equal(1, menu.Menu.SelectedCheckpoint);
        Press(menu, GameKeys.Left);
        Assert.Equal(0, menu.Menu.SelectedCheckpoint);
        Assert.Equal("SIGN", focus.Focused?.Name);
        // Up and down still leave it.
        Press(menu, GameKeys.Down);
        Assert.NotEqual("SIGN", focus.Focused?.Name);
    }

    [Fact]
    public void A_message_board_turns_its_page_on_enter()
    {
        using var menu = new MenuFixture();
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        var popups = TutorialManager.Instance;
        popups.SetupPopUp(TutorialManager.Type.ReachBest, "");
        Assert.True(menu.RunForUpTo(() => TutorialManager.Showing, 3), "the board never opened");
        Press(menu, GameKeys.Confirm);
        Assert.True(menu.RunForUpTo(() => !TutorialManager.Showing && !popups.PopUp!.ActiveSelf, 3), "Enter did not close the board");
        Assert.True(HeadlessGame.BallReadyToThrow(), "the ball waits for the next throw");
    }
}
