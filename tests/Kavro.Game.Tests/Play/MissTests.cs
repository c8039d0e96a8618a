/*
 * Plays shots that miss and checks what follows: the skull on the stopped ball, a shot given up by
 * a tap, and the end of a survival run. Each test throws with WeakThrow, waits until
 * RubberScript.Launched is set, and then either lets the shot time out or taps the play area.
 * Waiting goes through PlayFixture.RunUntil, whose limits are frame counts and which also records
 * the transitions that the survival test inspects.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Play;

/// <summary>Shots that cannot score: the skull, giving up, and the end of a survival run.</summary>
public class MissTests
{
    /// <summary>A weak throw: held for a second, it only tips the ball off its perch onto the floor.</summary>
    internal static void WeakThrow(PlayFixture play)
    {
        // The pointer is pulled 2.2 units along both axes and then held still for 57 frames before
        // the release, which is what makes the throw weak. MiniTimerStarted marks the first phase
        // of a shot; Launched follows later, so callers still have to wait for it.
        var ball = play.BallPosition;
        var input = play.Game.Host.Input;
        input.Press(play.Game.ScreenOf(ball));
        input.Move(play.Screen(ball.X + 2.2f, ball.Y + 2.2f));
        input.Wait(57);
        input.Release();
        play.Game.Host.RunInput();
        Assert.True(RubberScript.MiniTimerStarted, "the weak throw should still launch");
    }

    /// <summary>
    /// World scale is used because the skull hangs under the ball and inherits its scale. A scale
    /// of 0.9995 on all axes gives 7.5e-7 and counts as full, 0.999 gives 3e-6 and does not. A
    /// missing skull counts as not full.
    /// </summary>
    private static bool SkullIsFull(PlayFixture play)
    {
        var skull = play.Ball.GetComponent<RubberScript>()!.Skull;
        return skull != null && Vector3.DistanceSquared(skull.Transform.LossyScale, Vector3.One) < 1e-6f;
    }

    [Fact]
    public void A_ball_that_stops_off_target_gets_its_skull_only_in_the_late_phase_and_is_frozen()
    {
        using var play = new PlayFixture();
        WeakThrow(play);
        var script = play.Ball.GetComponent<RubberScript>()!;

        Assert.True(play.RunUntil(() => RubberScript.Launched, 60));
        // Stopping at 4.9 seconds samples the skull before it may grow. The next wait ends on the
        // first frame with a full skull, so the timer read after it shows the earliest moment that
        // happened.
        Assert.True(play.RunUntil(() => script.IterationTimer >= 4.9f, 60 * 6));
        Assert.Equal(Vector3.Zero, script.Skull!.Transform.LocalScale);

        Assert.True(play.RunUntil(() => SkullIsFull(play), 60 * 10), $"no skull; ball at {play.BallPosition}");
        Assert.True(script.IterationTimer >= RubberScript.LATE_PHASE);
        Assert.True(play.Body.IsKinematic);
        Assert.Same(play.Ball.Transform, script.Skull.Transform.Parent);
        Assert.False(GoalScript.Goal);
    }

    [Fact]
    public void Tapping_the_play_area_after_a_miss_in_high_score_before_any_goal_costs_nothing()
    {
        using var play = new PlayFixture();
        // Read before the throw, so that a life taken at any point of the miss would show.
        int lives = play.Run.Lives;
        WeakThrow(play);
        Assert.True(play.RunUntil(() => RubberScript.Launched, 60));

        play.TapPlayArea();

        Assert.Equal(1, play.Run.ShotsMissed);
        Assert.Equal(lives, play.Run.Lives);
        Assert.True(play.Game.RunUntilReady(), "the ball comes back on its spot");
    }

    [Fact]
    public void A_miss_in_survival_ends_the_run_through_the_game_over_sequence()
    {
        using var play = new PlayFixture(KavroManager.GameMode.Survival);
        WeakThrow(play);
        Assert.True(play.RunUntil(() => RubberScript.Launched, 60));

        play.TapPlayArea();
        Assert.True(play.RunUntil(() => play.Run.GameOver, 60 * 4), "the game-over sequence never finished");
        Assert.True(play.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.Menu
                                         && TransitionManager.Instance.CurrentState == TransitionManager.State.Idle
                                         && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle, 60 * 4));

        // Transitions holds a state only when it changes, so the entry after GameOver is the next
        // step seen, however many frames GameOver lasted.
        int over = play.Transitions.IndexOf(TransitionManager.State.GameOver);
        Assert.True(over >= 0, string.Join(" ", play.Transitions));
        Assert.Equal(TransitionManager.State.CloseFloor, play.Transitions[over + 1]);
        Assert.Equal(MenuManager.MenuAction.Idle, MenuManager.Instance.CurrentAction);
        // Back at the menu the run's miss has been handed to the record.
        Assert.Equal(1, Account.Instance.GetShotsMissed());
        Assert.Equal(0, play.Run.ShotsMissed);
    }
}
