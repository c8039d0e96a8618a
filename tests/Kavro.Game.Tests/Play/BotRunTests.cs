using System.Diagnostics;
using System.Numerics;
using Kavro.Engine.Hosting;
using Xunit.Abstractions;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// A bot plays a whole high-score run from the first checkpoint: on every level it throws the
/// level's stored demonstration throw as soon as the ball is ready, and must reach a score of 100
/// without a miss, whatever order the stages deal the levels in (bonus rounds included: their
/// goals count toward the score only when the round ends, so a goal is what the bot waits for).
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
        var misses = new List<string>();
        while (hud.CurrentScore < 100 && frames < 100 * 60 * 30)
        {
            if (!play.RunUntil(HeadlessGame.BallReadyToThrow, 60 * 30)) break;
            int score = hud.CurrentScore;
            var run = play.Run;
            levels.Add($"{run.CurrentWorld}.{run.CurrentLevel}");
            // A bomb of the bonus round sets the ball over the basket: there it is only let go.
            int w = run.CurrentWorld, l = run.CurrentLevel;
            var stored = LevelSettings.AutoGoal[w, l];
            var spot = LevelSettings.Spot[0].Pos[w, l];
            bool onSpot = Vector2.Distance(new Vector2(play.BallPosition.X, play.BallPosition.Y), spot) < 0.5f;
            if (!onSpot) LevelSettings.AutoGoal[w, l] = new Vector4(0, 400, 0, 0);
            play.Ball.GetComponent<RubberScript>()!.HandleReplay();
            bool scored = play.RunUntil(() => GoalScript.Goal || hud.CurrentScore > score, 60 * 12); // a bonus-round goal counts later
            LevelSettings.AutoGoal[w, l] = stored;
            frames = play.Game.Engine.Time.FrameCount;
            if (scored) continue;
            misses.Add($"{levels[^1]} at score {score} in {run.CurrentMode} from {(onSpot ? "its spot" : "off its spot")}");
            play.TapPlayArea(); // give the shot up, as a player does, to report every miss
        }
        output.WriteLine($"score {hud.CurrentScore} after {frames} frames ({frames / 60.0:0} s of play), {wall.Elapsed.TotalSeconds:0.0} s wall time");
        output.WriteLine("levels: " + string.Join(" ", levels));
        output.WriteLine($"{misses.Count} misses: " + string.Join(", ", misses));
        Assert.True(hud.CurrentScore >= 100, $"score {hud.CurrentScore}");
        Assert.True(misses.Count == 0, "misses: " + string.Join(", ", misses));
    }
}
