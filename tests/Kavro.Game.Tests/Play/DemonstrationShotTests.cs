using System.Numerics;
using Kavro.Engine.Hosting;

namespace Kavro.Game.Tests.Play;

/// <summary>The free-throw demonstration: the game throws by itself with the level's stored force, and scores.</summary>
public class DemonstrationShotTests
{
    public static TheoryData<int, int> AllLevels()
    {
        var data = new TheoryData<int, int>();
        for (int w = 0; w < 20; w++)
            for (int l = 0; l < 5; l++) data.Add(w, l);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void The_demonstration_shot_of_every_level_scores(int world, int level)
    {
        using var play = new PlayFixture(KavroManager.GameMode.FreeThrows, world, level);
        play.Ball.GetComponent<RubberScript>()!.HandleReplay();

        // In free throws a goal reloads the ball at once, so the score tells that it went in.
        Assert.True(play.RunUntil(() => HUDManager.Instance.CurrentScore > 0, 60 * 9),
            $"the demonstration of {world}.{level} missed; ball at {play.BallPosition}");
    }

    /// <summary>Each level under uneven frame times: the two clocks of the tuner take turns by level.</summary>
    [Theory]
    [MemberData(nameof(AllLevels))]
    public void The_demonstration_shot_of_every_level_scores_under_uneven_frame_times(int world, int level)
    {
        var clock = (world + level) % 2 == 0 ? FrameClock.Varied(1f / 60, 0.6f, 0, 0, 5) : FrameClock.Varied(0.03f, 0.5f, 0.05f, 0.1f, 6);
        using var play = new PlayFixture(KavroManager.GameMode.FreeThrows, world, level, clock: clock);
        play.Ball.GetComponent<RubberScript>()!.HandleReplay();
        Assert.True(play.RunForUpTo(() => HUDManager.Instance.CurrentScore > 0, 9),
            $"the demonstration of {world}.{level} missed on {clock}; ball at {play.BallPosition}");
    }

    [Fact]
    public void The_demonstration_waits_then_steps_the_physics_itself()
    {
        using var play = new PlayFixture(KavroManager.GameMode.FreeThrows, 0, 0);
        var start = play.BallPosition;
        play.Ball.GetComponent<RubberScript>()!.HandleReplay();
        play.Frames(10); // 0.17 s: still waiting the default quarter second
        Assert.Equal(start, play.BallPosition);
        Assert.False(RubberScript.ReplayOn);
        play.Frames(10);
        Assert.True(RubberScript.ReplayOn);
        Assert.False(play.Game.Engine.Physics.AutoSimulation);
        Assert.NotEqual(start, play.BallPosition);
    }
}
