/*
 * Plays whole runs through PlayFixture under each frame clock in s_Clocks, to show that throwing,
 * scoring, missing, pausing and a game over do not depend on frame length. The tests take a clock
 * by name, and Start turns the name into a fixture with a new clock. Finger then supplies throws
 * timed in seconds, and RunForUpTo steps frames until a condition holds or its limit runs out.
 * Outcomes are read from the game's shared state, such as RubberScript's flags and the manager
 * instances, so every wait must succeed before the checks after it mean anything.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// The run as a player's machine delivers it: frames from 1/240 s to 0.1 s, wandering, with long
/// frames now and then. Every case plays the same moves, timed in seconds as a hand moves.
/// </summary>
public class FrameTimeTests
{
    /// <summary>
    /// Hands the test runner only the keys; Start looks the factory up again, so a new entry in
    /// s_Clocks joins every theory here without further changes.
    /// </summary>
    public static TheoryData<string> Clocks() => new(s_Clocks.Keys);

    /// <summary>
    /// The values are factories rather than clocks, so each test case starts its clock from the
    /// beginning instead of going on from where another case left it.
    /// </summary>
    private static readonly Dictionary<string, Func<FrameClock>> s_Clocks = new()
    {
        ["1/60 s"] = () => FrameClock.Fixed(1f / 60),
        ["1/240 s"] = () => FrameClock.Fixed(1f / 240),
        ["1/30 s"] = () => FrameClock.Fixed(1f / 30),
        ["0.05 s"] = () => FrameClock.Fixed(0.05f),
        ["0.1 s"] = () => FrameClock.Fixed(0.1f),
        ["1/60 s ±60%"] = () => FrameClock.Varied(1f / 60, 0.6f, 0, 0, 5),
        ["30 ms ±50%, 0.1 s hitches"] = () => FrameClock.Varied(0.03f, 0.5f, 0.05f, 0.1f, 6),
        ["1/60 s, 0.08 s hitches"] = () => FrameClock.Varied(1f / 60, 0.2f, 0.15f, 0.08f, 7),
    };

    private static PlayFixture Start(string clock, KavroManager.GameMode mode = KavroManager.GameMode.HighScore) =>
        new(mode, clock: s_Clocks[clock]());

    [Theory]
    [MemberData(nameof(Clocks))]
    public void The_ball_becomes_ready_and_a_swipe_throws_it(string clock)
    {
        using var play = Start(clock);
        var start = play.BallPosition;
        var finger = new Finger(play);
        finger.Swipe(new Vector2(2.5f, 2.5f), 0.1f);

        // Either flag will do here, because the frames that pass during the swipe differ in length
        // with the clock; the wait below then insists on Launched itself.
        Assert.True(RubberScript.MiniTimerStarted || RubberScript.Launched, "the swipe did not throw");
        Assert.Equal(1, play.Run.ShotsThrown);
        Assert.True(play.RunForUpTo(() => RubberScript.Launched, 1), "the shot never got under way");
        Assert.True(play.BallPosition.X > start.X + 1, $"ball at {play.BallPosition}");
    }

    [Theory]
    [MemberData(nameof(Clocks))]
    public void A_scoring_throw_scores_once_and_the_next_level_comes_in_ready(string clock)
    {
        using var play = Start(clock);
        new Finger(play).ScoringThrow();

        Assert.True(play.RunForUpTo(() => GoalScript.Goal, 4), $"no goal; ball at {play.BallPosition}");
        // The level number alone is not enough: the ball must also be ready to throw, or the
        // position checks below would read a ball still on its way.
        Assert.True(play.RunForUpTo(() => play.Run.CurrentLevel == 1 && HeadlessGame.BallReadyToThrow(), 8),
            "the level change never finished: " + string.Join(" ", play.Transitions));
        // Read after the level change, so a goal counted a second time during the transition would
        // show up as 2.
        Assert.Equal(1, HUDManager.Instance.CurrentScore);
        // Idle entries are dropped before comparing; the remaining states must match in order and
        // number, so a repeated or skipped step fails.
        Assert.Equal(new[] { TransitionManager.State.OpenFloor, TransitionManager.State.DropLevel, TransitionManager.State.CloseFloor, TransitionManager.State.BringLevel },
            play.Transitions.Where(s => s != TransitionManager.State.Idle).ToArray());
        // With one point the score is below 100, so the lookup gives the main spot of level 1.
        var spot = LevelSettings.GetBallPosition(0, 1);
        Assert.Equal(spot.X, play.BallPosition.X, 0.01f);
        Assert.Equal(spot.Y, play.BallPosition.Y, 0.1f);
    }

    [Theory]
    [MemberData(nameof(Clocks))]
    public void A_miss_gets_its_skull_and_a_tap_brings_the_ball_back(string clock)
    {
        using var play = Start(clock);
        new Finger(play).WeakThrow();

        // Both conditions must hold in the same frame: the throw is under way and physics no
        // longer moves the ball.
        Assert.True(play.RunForUpTo(() => RubberScript.Launched && play.Body.IsKinematic, 15), $"the missed ball never stopped; at {play.BallPosition}");
        play.TapPlayArea();
        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 5), "the ball never came back");
        Assert.Equal(1, play.Run.ShotsMissed);
    }

    [Theory]
    [MemberData(nameof(Clocks))]
    public void The_back_key_pauses_to_the_menu_and_play_resumes_the_same_run(string clock)
    {
        using var play = Start(clock);
        var ball = play.Ball;
        play.Game.Host.Input.Back();
        // Waits for the camera as well as the menu state, so the play button is pressed only once
        // the view has stopped moving.
        Assert.True(play.RunForUpTo(() => GameManager.CurrentGameState == GameManager.GameState.Menu
                                          && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 5), "never reached the menu");
        Assert.True(play.Run.Paused);

        play.Game.Host.PressOver(MenuPaths.PLAY);
        play.Game.Host.Input.Release();
        play.Game.Host.RunInput();
        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 5), "the run never came back ready");
        Assert.False(play.Run.Paused);
        // Compares the object itself, so a resume that built a new ball would fail even if it
        // stood in the same place.
        Assert.Same(ball, play.Ball);
    }

    [Theory]
    [MemberData(nameof(Clocks))]
    public void A_miss_in_survival_ends_the_run_back_in_the_menu(string clock)
    {
        using var play = Start(clock, KavroManager.GameMode.Survival);
        new Finger(play).WeakThrow();
        // Waits only for the launch, not for the ball to stop as in the miss test above, so the
        // tap ends the run with the throw already under way.
        Assert.True(play.RunForUpTo(() => RubberScript.Launched, 2));

        play.TapPlayArea();
        Assert.True(play.RunForUpTo(() => play.Run.GameOver, 5), "the game-over sequence never finished");
        Assert.True(play.RunForUpTo(() => GameManager.CurrentGameState == GameManager.GameState.Menu
                                          && TransitionManager.Instance.CurrentState == TransitionManager.State.Idle
                                          && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 6), "never back in the menu");
        // The state is back to Idle by now, so the game over has to be looked up in the recorded
        // transitions.
        Assert.Contains(TransitionManager.State.GameOver, play.Transitions);
    }
}
