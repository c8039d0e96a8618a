/*
 * Covers the message boards of TutorialManager, the pointer that leads a new player to the bombs,
 * and the swipe hint over the ball. Boards are opened with SetupPopUp, waited for with Open, and
 * turned or closed by taps on the play area. The pointer and the hint are scene objects that can
 * be hidden while they stay alive, so the tests check visibility apart from IsAlive. Most waits
 * are bounded in seconds, so an animation that never ends fails its test.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using Kavro.Game.Tests.Play;

namespace Kavro.Game.Tests.Hud;

/// <summary>Message boards, the pointer at the bombs and the swipe hint of a first run.</summary>
public class PopupAndHintTests
{
    /// <summary>
    /// Built from the enum, so a new board type is tested without a change here. Paused is left out
    /// because taps do not close it; it has its own test below.
    /// </summary>
    public static TheoryData<TutorialManager.Type> ClosedByTaps()
    {
        var data = new TheoryData<TutorialManager.Type>();
        foreach (var type in Enum.GetValues<TutorialManager.Type>())
            if (type != TutorialManager.Type.Paused) data.Add(type);
        return data;
    }

    /// <summary>
    /// Showing alone is not enough: the board must also have reached Idle, its opening movement
    /// over, before its text is checked or it is tapped.
    /// </summary>
    private static bool Open(PlayFixture play) => play.RunForUpTo(() => TutorialManager.Showing && TutorialManager.Instance.CurrentState == TutorialManager.State.Idle, 3);

    [Theory]
    [MemberData(nameof(ClosedByTaps))]
    public void Every_board_opens_pages_with_taps_and_closes_on_the_last(TutorialManager.Type type)
    {
        using var play = new PlayFixture();
        var popups = TutorialManager.Instance;
        var pages = TutorialManager.PagesOf(type);

        popups.SetupPopUp(type, "Hello\nthere");
        Assert.True(Open(play), "the board never opened");
        Assert.True(popups.PopUp!.ActiveInHierarchy);
        // Only the Generic board shows the text passed in; the others ignore it and show their own
        // first page.
        Assert.Equal(type == TutorialManager.Type.Generic ? "Hello\nthere" : pages[0], popups.Text);

        // Starts at 1 because page 0 is already up; a board with one page skips the loop and
        // closes on its first tap.
        for (int page = 1; page < pages.Count; page++)
        {
            play.TapPlayArea();
            Assert.True(Open(play), $"page {page} never showed");
            Assert.Equal(pages[page], popups.Text);
        }
        play.TapPlayArea();
        // Showing drops at once with the tap, while the board object stays active until its
        // closing movement ends.
        Assert.False(TutorialManager.Showing);
        Assert.True(play.RunForUpTo(() => !popups.PopUp!.ActiveSelf, 2), "the board never closed");
        // The page goes back to 0, so the next board does not begin in the middle.
        Assert.Equal(0, popups.Page);
    }

    [Theory]
    [MemberData(nameof(MenuLabelTests.Shapes), MemberType = typeof(MenuLabelTests))]
    public void A_board_over_the_level_stands_whole_and_on_the_narrowest_window_its_text_reads(int width, int height)
    {
        // Uses HeadlessGame directly, since the window size has to be set before the run starts.
        using var game = new HeadlessGame(width: width, height: height, start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        Assert.True(game.RunUntilReady(), "the run never became ready");
        var popups = TutorialManager.Instance;
        popups.SetupPopUp(TutorialManager.Type.AllSpots, "");
        Assert.True(game.Host.RunUntil(() => TutorialManager.Showing && popups.CurrentState == TutorialManager.State.Idle, 180), "the board never opened");
        string board = "/" + LabelCover.Path(popups.PopUp!);
        // Faults are collected and reported together, so one failure lists all that is wrong at
        // this size.
        var faults = MenuLabelTests.Faults(game, board, width, height);
        Assert.True(faults.Count == 0, $"board at {width}x{height}:\n" + string.Join("\n", faults));
        // Readability is checked only at the 648x720 window, where the board's text has the least
        // room.
        if (width == 648 && height == 720) MenuLabelTests.AssertReadable(game, board, "message board");
    }

    [Fact]
    public void A_board_opened_over_the_menu_stands_in_front_of_every_menu_button()
    {
        using var play = new PlayFixture();
        var popups = TutorialManager.Instance;
        popups.SetupPopUp(TutorialManager.Type.ReachBest, "");
        Assert.True(Open(play), "the board never opened");

        var colliders = new List<BoxCollider>();
        // Inactive objects are included because menu buttons may be switched off during a run, and
        // they would otherwise escape the check.
        play.Game.Engine.Scene.Find(MenuPaths.MENU)!.CollectComponents(colliders, includeInactive: true);
        Assert.NotEmpty(colliders);
        // Smaller z is nearer the viewer, so the board's back is its centre plus half its depth: a
        // centre at 2 with depth 1 gives 2.5.
        float boardBack = popups.PopUp!.Transform.Position.Z + 0.5f * popups.PopUp.Transform.LossyScale.Z;
        foreach (var c in colliders)
        {
            // The near face of the button: its centre less half of collider size times world
            // scale.
            float front = c.Transform.Position.Z - 0.5f * c.Transform.LossyScale.Z * c.Size.Z;
            Assert.True(boardBack < front, $"{c.GameObject.Path} reaches z {front}, in front of the board's back at {boardBack}");
        }
    }

    [Fact]
    public void The_paused_board_stays_until_another_replaces_it_and_the_previous_kind_is_remembered()
    {
        using var play = new PlayFixture();
        var popups = TutorialManager.Instance;
        popups.SetupPopUp(TutorialManager.Type.Paused, "");
        Assert.True(Open(play));
        play.TapPlayArea();
        // Gives a closing board time to vanish, so a delayed reaction to the tap would be noticed
        // too.
        play.Frames(30);
        Assert.True(TutorialManager.Showing);

        popups.SetupPopUp(TutorialManager.Type.ThankYou, "");
        // Read after the new board is set up, when the kind it replaced becomes the previous one.
        Assert.Equal(TutorialManager.Type.Paused, popups.PreviousType);
        Assert.True(Open(play));
        Assert.Equal(TutorialManager.PagesOf(TutorialManager.Type.ThankYou)[0], popups.Text);
    }

    [Fact]
    public void While_a_board_shows_the_HUD_ignores_touches()
    {
        using var play = new PlayFixture();
        play.Run.Arrange(bombs: 2);
        TutorialManager.Instance.SetupPopUp(TutorialManager.Type.AllSpots, "");
        Assert.True(Open(play));
        // The bombs counter is a live button, and two bombs are there to spend, so only the open
        // board can stop this tap.
        HudFixture.Tap(play, HudFixture.Find(play, "/CONSTANTS/HUD/MAIN_HUD/BOMBS").Transform.Position);
        Assert.Equal(HUDManager.State.Idle, HUDManager.Instance.CurrentState);
        Assert.Equal(2, play.Run.Bombs);
    }

    [Fact]
    public void Bombs_for_a_player_who_never_threw_one_bring_the_pointer_which_a_touch_removes()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        // No lives and one bomb are owed; AddBombs then hands it over, and the pointer follows.
        play.Run.OweLives(0, 1);
        hud.AddBombs();
        Assert.True(play.RunForUpTo(() => !hud.Arrivals.AddingBombs, 3));
        var pointer = hud.Bomb.BombCursor!;
        Assert.True(pointer.IsAlive);
        play.Frames(20);
        // It glides toward the bombs counter.
        var bombs = HudFixture.Find(play, "/CONSTANTS/HUD/MAIN_HUD/BOMBS").Transform.Position;
        Assert.True(MathF.Abs(pointer.Transform.Position.X - bombs.X) < 1.5f);

        HudFixture.Tap(play, bombs);
        play.Frames(1);
        // The touch hides the pointer; whether the object lives on is checked in the next test.
        Assert.False(hud.Bomb.PointingAtBombs);
    }

    [Fact]
    public void The_pointer_at_the_bombs_is_made_with_the_hud_and_shown_again_from_its_start_without_allocating()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        var pointer = hud.Bomb.BombCursor;
        Assert.True(pointer != null && pointer.IsAlive, "the pointer was not made with the HUD");
        Assert.False(hud.Bomb.PointingAtBombs);

        // Two shows are needed, as the second proves that the pointer is reused and its path
        // reset.
        for (int show = 0; show < 2; show++)
        {
            // The byte count is read right before and after the call on this thread, so nothing
            // else may be put between the two readings.
            long before = GC.GetAllocatedBytesForCurrentThread();
            hud.Bomb.PointAtBombsIfNew();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Same(pointer, hud.Bomb.BombCursor);
            play.Frames(2);
            Assert.True(hud.Bomb.PointingAtBombs);
            // Every show starts low and glides up toward the counter.
            float low = pointer.Transform.Position.Y;
            play.Frames(20);
            Assert.True(pointer.Transform.Position.Y > low + 0.5f, $"show {show}: the pointer did not start its path again");
            // Its one pass over, it hides and stays made.
            Assert.True(play.RunForUpTo(() => !hud.Bomb.PointingAtBombs, 4), $"show {show}: the pointer stayed");
            Assert.True(pointer.IsAlive);
        }
    }

    [Fact]
    public void The_bomb_pointer_waits_unseen_through_a_level_change_and_shows_once_a_tap_can_throw()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        var transitions = TransitionManager.Instance;
        play.Run.Arrange(bombs: 1);
        transitions.RequestLevelChange();
        // Asked for while the level change is pending, so the pointer has to hold its show back.
        hud.Bomb.PointAtBombsIfNew();
        var pointer = hud.Bomb.BombCursor!;
        play.Frames(3);
        Assert.True(transitions.Running(), "no level change under way");
        // Waiting is done by a zero scale: the object exists but cannot be seen.
        Assert.Equal(Vector3.Zero, pointer.Transform.LocalScale);

        // A ready ball alone could still belong to the old level, so the transition must be over
        // as well.
        Assert.True(play.RunForUpTo(() => HeadlessGame.BallReadyToThrow() && !transitions.Running(), 10), "the next level never came");
        play.Frames(2);
        Assert.True(pointer.IsAlive);
        Assert.Equal(Vector3.One, pointer.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 2)]
    public void The_swipe_hint_lands_on_the_ball_hides_for_the_throw_and_goes_with_the_first_goal(int world, int level)
    {
        // The run always starts at world 0, level 0; the second case then moves to 3, 2 with the
        // same hint object, which must survive the restart and find the ball at its new place.
        using var play = new PlayFixture(KavroManager.GameMode.HighScore, world: 0, level: 0);
        var cursor = play.Game.Engine.Scene.FindByName("CURSOR(Clone)")!;
        var hint = cursor.GetComponent<TutorialScript>()!;
        if (world != 0 || level != 0)
        {
            play.Run.ChooseWorld(world);
            play.Run.ChooseLevel(level);
            TransitionManager.Instance.Restart();
            Assert.True(play.Game.RunUntilReady());
        }
        // Only x and y are compared, because the hint may stand at another depth than the ball.
        Assert.True(play.RunForUpTo(() => hint.Shown && Vector2.Distance(XY(cursor.Transform.Position), XY(play.BallPosition)) < 0.3f, 3),
            $"the hint never reached the ball at {play.BallPosition}: {cursor.Transform.Position}");

        MissTests.WeakThrow(play);
        play.Frames(1);
        Assert.False(hint.Shown, "the hint stayed during the throw");

        // The goal is reported directly, so the weak throw above need not go in.
        HUDManager.Instance.HandleGoal();
        play.Frames(2);
        // After the first goal the hint is destroyed, not just hidden as it is during a throw.
        Assert.False(cursor.IsAlive, "the hint outlived the first goal");
    }

    [Fact]
    public void The_swipe_hint_is_not_seen_in_the_menu()
    {
        using var play = new PlayFixture();
        var hint = play.Game.Engine.Scene.FindByName("CURSOR(Clone)")!.GetComponent<TutorialScript>()!;
        play.Game.Host.Input.Back();
        Assert.True(play.RunForUpTo(() => GameManager.CurrentGameState == GameManager.GameState.Menu, 3));
        // Two more frames let the hint react to the change of game state before it is checked.
        play.Frames(2);
        Assert.False(hint.Shown);
    }

    private static Vector2 XY(Vector3 v) => new(v.X, v.Y);
}
