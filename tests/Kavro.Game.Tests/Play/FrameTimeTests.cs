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
    public static TheoryData<string> Clocks() => new(s_Clocks.Keys);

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
        Assert.True(play.RunForUpTo(() => play.Run.CurrentLevel == 1 && HeadlessGame.BallReadyToThrow(), 8),
            "the level change never finished: " + string.Join(" ", play.Transitions));
        Assert.Equal(1, HUDManager.Instance.CurrentScore);
        Assert.Equal(new[] { TransitionManager.State.OpenFloor, TransitionManager.State.DropLevel, TransitionManager.State.CloseFloor, TransitionManager.State.BringLevel },
            play.Transitions.Where(s => s != TransitionManager.State.Idle).ToArray());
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
        Assert.True(play.RunForUpTo(() => GameManager.CurrentGameState == GameManager.GameState.Menu
                                          && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 5), "never reached the menu");
        Assert.True(play.Run.Paused);

        play.Game.Host.PressOver("/MENU/PLAY");
        play.Game.Host.Input.Release();
        play.Game.Host.RunInput();
        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 5), "the run never came back ready");
        Assert.False(play.Run.Paused);
        Assert.Same(ball, play.Ball);
    }

    [Theory]
    [MemberData(nameof(Clocks))]
    public void A_miss_in_survival_ends_the_run_back_in_the_menu(string clock)
    {
        using var play = Start(clock, KavroManager.GameMode.Survival);
        new Finger(play).WeakThrow();
        Assert.True(play.RunForUpTo(() => RubberScript.Launched, 2));

        play.TapPlayArea();
        Assert.True(play.RunForUpTo(() => play.Run.GameOver, 5), "the game-over sequence never finished");
        Assert.True(play.RunForUpTo(() => GameManager.CurrentGameState == GameManager.GameState.Menu
                                          && TransitionManager.Instance.CurrentState == TransitionManager.State.Idle
                                          && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 6), "never back in the menu");
        Assert.Contains(TransitionManager.State.GameOver, play.Transitions);
    }

    /// <summary>
    /// A hand on the mouse: it moves in real time whatever the frames are, and the frame it lifts in
    /// carries the lift point, as a mouse-up does.
    /// </summary>
    private sealed class Finger(PlayFixture play)
    {
        private ScriptedInput Input => play.Game.Host.Input;
        private double Now => play.Game.Engine.Time.UnscaledTime;

        /// <summary>Press on the ball, move to ball + offset over <paramref name="seconds"/>, lift there.</summary>
        public void Swipe(Vector2 offset, float seconds)
        {
            var ball = play.BallPosition;
            Hold(play.Game.ScreenOf(ball), play.Screen(ball.X + offset.X, ball.Y + offset.Y), seconds);
            Input.LiftAt(play.Screen(ball.X + offset.X, ball.Y + offset.Y));
            play.Frames(1);
        }

        /// <summary>A press held for most of a second: it only tips the ball off its perch.</summary>
        public void WeakThrow()
        {
            var ball = play.BallPosition;
            Hold(play.Game.ScreenOf(ball), play.Screen(ball.X + 2.2f, ball.Y + 2.2f), 0.95f);
            Input.LiftAt(play.Screen(ball.X + 2.2f, ball.Y + 2.2f));
            play.Frames(1);
            Assert.True(RubberScript.MiniTimerStarted, "the weak throw should still launch");
        }

        /// <summary>
        /// The scoring throw of world 0, level 0 (ball + (2.25, 2.5) in 0.25 s at 60 frames a second),
        /// as a practised player gives it at any frame rate: the same direction, and a lift a little
        /// nearer or further to make up for the time the frames happened to count.
        /// </summary>
        public void ScoringThrow()
        {
            var ball = play.BallPosition;
            var script = play.Ball.GetComponent<RubberScript>()!;
            var aim = new Vector3(ball.X + 2.25f, ball.Y + 2.5f, ScriptedThrow.TOUCH_PLANE_Z);
            Hold(play.Game.ScreenOf(ball), play.Screen(aim.X, aim.Y), 0.2f);
            // One more held frame exactly on the aim: the throw's angle is read from the pointer then.
            Input.Move(play.Screen(aim.X, aim.Y));
            play.Frames(1);

            var touch = script.TouchPoint;
            const float referenceTimer = 15 * (1f / 60) * 0.8f;
            float referenceGain = 1 + Vector3.Distance(touch, aim) * script.DistanceCoef;
            float gain = referenceGain * (1 - referenceTimer) / (1 - script.SwipeTimer);
            float length = (gain - 1) / script.DistanceCoef;
            // The lift point on the line from the ball through the aim, at the length the gain needs from the touch.
            var along = Vector2.Normalize(new Vector2(aim.X - ball.X, aim.Y - ball.Y));
            var lift = PointAtDistance(new Vector2(ball.X, ball.Y), along, new Vector2(touch.X, touch.Y), length, aim.Z - touch.Z);
            Input.LiftAt(play.Screen(lift.X, lift.Y));
            play.Frames(1);
            Assert.True(RubberScript.MiniTimerStarted, "the scoring throw did not launch");
        }

        private void Hold(Vector2 from, Vector2 to, float seconds)
        {
            Input.Press(from);
            play.Frames(1);
            double start = Now;
            while (Now - start < seconds)
            {
                float t = (float)Math.Min(1, (Now - start) / seconds);
                Input.Move(Vector2.Lerp(from, to, t));
                play.Frames(1);
            }
        }

        /// <summary>The point origin + s·direction (s ≥ 0) whose distance to <paramref name="touch"/>, with a depth gap dz, is <paramref name="length"/>.</summary>
        private static Vector2 PointAtDistance(Vector2 origin, Vector2 direction, Vector2 touch, float length, float dz)
        {
            var d = origin - touch;
            float b = Vector2.Dot(d, direction);
            float c = d.LengthSquared() + dz * dz - length * length;
            float s = -b + MathF.Sqrt(MathF.Max(0, b * b - c));
            return origin + direction * s;
        }
    }
}
