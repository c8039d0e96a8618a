using System.Diagnostics;
using Kavro.Engine.Hosting;
using Xunit.Abstractions;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// A bot plays a whole high-score run from the first checkpoint: on every level it throws the
/// level's stored demonstration throw as soon as the ball is ready, and must reach a score of 100
/// without a miss, whatever order the stages deal the levels in.
/// </summary>
public sealed class BotRunTests(ITestOutputHelper output)
{
    [Fact]
    public void A_bot_throwing_the_stored_demonstrations_scores_100_in_a_high_score_run()
    {
        var wall = Stopwatch.StartNew();
        using var play = new PlayFixture(KavroManager.GameMode.HighScore, 0, 0, 0);
        var hud = HUDManager.Instance;
        long frames = 0;
        var levels = new List<string>();
        while (hud.CurrentScore < 100 && frames < 100 * 60 * 30)
        {
            if (!play.RunUntil(HeadlessGame.BallReadyToThrow, 60 * 30)) break;
            int score = hud.CurrentScore;
            var run = play.Run;
            levels.Add($"{run.CurrentWorld}.{run.CurrentLevel}");
            play.Ball.GetComponent<RubberScript>()!.HandleReplay();
            bool scored = play.RunUntil(() => hud.CurrentScore > score, 60 * 12);
            frames = play.Game.Engine.Time.FrameCount;
            Assert.True(scored, $"the stored throw of {levels[^1]} missed at score {score}; ball at {play.BallPosition}");
        }
        output.WriteLine($"score {hud.CurrentScore} after {frames} frames ({frames / 60.0:0} s of play), {wall.Elapsed.TotalSeconds:0.0} s wall time");
        output.WriteLine("levels: " + string.Join(" ", levels));
        Assert.Equal(100, hud.CurrentScore);
        Assert.Equal(0, play.Run.ShotsMissed);
    }
}
