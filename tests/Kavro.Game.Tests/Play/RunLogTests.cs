using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// The log tells a run's story for a player's bug report: one line per event, in the order they
/// happened, and nothing per frame.
/// </summary>
public class RunLogTests
{
    /// <summary>The lines from the run's start on, without the camera's fixed line.</summary>
    private static string[] Events(MemoryLogSink log) =>
        log.Lines.SkipWhile(l => !l.StartsWith("run started", StringComparison.Ordinal))
            .Where(l => l != "BlackToAlpha").ToArray();

    [Fact]
    public void A_goal_logs_the_run_start_the_ball_on_its_spot_the_throw_the_goal_and_the_next_level()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            using var play = new PlayFixture();
            play.Swipe(new Vector2(2.25f, 2.5f), 14);
            Assert.True(play.RunUntil(() => play.Run.CurrentLevel == 1 && HeadlessGame.BallReadyToThrow(), 60 * 10), "no goal and level change");
        }
        finally
        {
            Log.RemoveSink(log);
        }

        AssertLines(Events(log),
            @"run started: highscore, checkpoint 0, world 0 level 0",
            @"ball on its spot at -?\d+\.\d\d,-?\d+\.\d\d",
            @"throw: force \d+,\d+",
            @"goal: score 1",
            @"next level: world 0 level 1, checkpoint 0",
            @"record saved: \d+ coins, best score 1", // the run is banked at every level change
            @"ball on its spot at -?\d+\.\d\d,-?\d+\.\d\d");
    }

    [Fact]
    public void A_survival_miss_logs_the_stopped_shot_the_miss_the_game_over_and_the_saved_record()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            using var play = new PlayFixture(KavroManager.GameMode.Survival);
            MissTests.WeakThrow(play);
            Assert.True(play.RunUntil(() => RubberScript.Launched && play.Body.IsKinematic, 60 * 15), "the weak throw never stopped");
            play.TapPlayArea();
            Assert.True(play.RunUntil(() => log.Lines.Any(l => l.StartsWith("record saved", StringComparison.Ordinal)), 60 * 10), "no save after the game over");
        }
        finally
        {
            Log.RemoveSink(log);
        }

        AssertLines(Events(log).Where(l => !l.StartsWith("ball on its spot", StringComparison.Ordinal)).ToArray(),
            @"run started: survival, checkpoint 10, world \d+ level \d",
            @"throw: force \d+,\d+",
            @"shot stopped without a goal",
            @"miss: survival, score 0, lives 0",
            @"game over: score 0",
            @"record saved: 0 coins, best score 0");
    }

    /// <summary>Each line matches its pattern whole (numbers that depend on the level and the view are patterns).</summary>
    private static void AssertLines(string[] lines, params string[] patterns)
    {
        Assert.True(lines.Length == patterns.Length, "the log has other lines than expected:\n" + string.Join("\n", lines));
        for (int i = 0; i < lines.Length; i++) Assert.Matches("^" + patterns[i] + "$", lines[i]);
    }
}
