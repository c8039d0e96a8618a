using Kavro.Engine;
using Kavro.Engine.Hosting;

namespace Kavro.Game.Tests.Play;

/// <summary>The basket and the ball report during the physics steps; what they report is handled after the steps.</summary>
public class ShotEventsTests
{
    /// <summary>Looks at the shot before each physics step.</summary>
    private sealed class StepWatch : Behaviour
    {
        public readonly List<(long Frame, bool GoalReported, int Score, int Touches)> Steps = new();

        protected internal override void FixedUpdate()
        {
            var ball = KavroManager.Instance.Ball?.GetComponent<RubberScript>();
            Steps.Add((Engine.Time.FrameCount, GameRoot.Current.Shots.GoalReported, HUDManager.Instance.CurrentScore, ball?.NumCollisions ?? 0));
        }
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    public void A_goal_is_scored_once_after_the_steps_of_its_frame_however_many_the_frame_holds(float frameLength)
    {
        using var play = new PlayFixture(clock: FrameClock.Fixed(frameLength));
        var watch = play.Game.Engine.Scene.CreateObject("StepWatch").AddComponent<StepWatch>();
        new Finger(play).ScoringThrow();
        Assert.True(play.RunForUpTo(() => GoalScript.Goal, 4), $"no goal; ball at {play.BallPosition}");

        // The steps after the basket's report still see the score before the goal, but only within
        // the frame that made it: the goal is scored once that frame's steps are done.
        var reportedNotScored = watch.Steps.Where(s => s.GoalReported && s.Score == 0).Select(s => s.Frame).Distinct().ToList();
        if (frameLength >= 0.05f) Assert.Single(reportedNotScored);
        else Assert.True(reportedNotScored.Count <= 1);
        Assert.Equal(1, HUDManager.Instance.CurrentScore);

        // The ball lies in the basket for many more steps: the goal is not scored again.
        play.RunForUpTo(() => false, 0.3);
        Assert.Equal(1, HUDManager.Instance.CurrentScore);
        Assert.Equal(1, play.Run.Combo);
    }

    [Fact]
    public void The_steps_of_one_frame_all_see_the_same_count_of_touches()
    {
        using var play = new PlayFixture(clock: FrameClock.Fixed(0.1f));
        var watch = play.Game.Engine.Scene.CreateObject("StepWatch").AddComponent<StepWatch>();
        new Finger(play).ScoringThrow();
        Assert.True(play.RunForUpTo(() => GoalScript.Goal, 4), $"no goal; ball at {play.BallPosition}");

        foreach (var frame in watch.Steps.GroupBy(s => s.Frame))
            Assert.Single(frame.Select(s => s.Touches).Distinct());
        Assert.True(watch.Steps[^1].Touches > watch.Steps[0].Touches, "the shot touched nothing on its way");
    }
}
