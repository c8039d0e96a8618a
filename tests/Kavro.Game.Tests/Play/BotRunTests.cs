using System.Collections.Concurrent;
using System.Diagnostics;
using Kavro.Engine.Hosting;
using Xunit.Abstractions;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// The autoplay bot plays whole high-score runs from the first checkpoint: on every level it throws
/// the level's stored demonstration as soon as the ball is ready, and must reach a score of 100
/// without a miss, whatever order the stages deal the levels in and whatever bonus rounds the
/// seed brings (their later throws meet the level's moving pieces as the first one did).
/// </summary>
public sealed class BotRunTests(ITestOutputHelper output)
{
    /// <summary>Seeds that once missed (in a bonus round on 4.1, 13.3 and 19.1), then a run of others: fifty in all.</summary>
    private static readonly int[] s_Seeds = new[] { 2, 3, 5, 8, 819157925 }.Concat(Enumerable.Range(100, 45)).ToArray();

    [Fact]
    public void The_bot_reaches_100_without_a_miss_from_fifty_seeds()
    {
        var wall = Stopwatch.StartNew();
        var runs = new ConcurrentBag<BotRun>();
        // Each game is a world of its own: the seeds play side by side.
        Parallel.ForEach(s_Seeds, seed => runs.Add(BotRun.Play(seed)));
        foreach (var run in runs.OrderBy(r => r.Seed)) output.WriteLine(Line(run));
        output.WriteLine($"{runs.Count} seeds in {wall.Elapsed.TotalSeconds:0.0} s wall time");

        var failed = runs.Where(r => r.Misses.Count > 0 || r.Score < BotRun.TARGET).OrderBy(r => r.Seed).Select(Line).ToList();
        Assert.True(failed.Count == 0, string.Join("\n", failed));
    }

    /// <summary>Frames of 1/60 s give or take 60 %, as a desktop's are: the demonstrations keep to their own steps.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(21)]
    public void The_bot_reaches_100_without_a_miss_on_uneven_frames(int seed)
    {
        var run = BotRun.Play(seed, BotRun.TARGET, FrameClock.Varied(1f / 60, 0.6f, 0, 0, seed));
        output.WriteLine(Line(run));
        Assert.True(run.Misses.Count == 0 && run.Score >= BotRun.TARGET, Line(run));
    }

    private static string Line(BotRun run) =>
        $"seed {run.Seed}: score {run.Score} after {run.Frames} frames ({run.Frames / 60.0:0} s of play), {run.Throws} throws, " +
        $"{run.Seconds:0.0} s wall time{(run.Misses.Count == 0 ? "" : ", missed " + string.Join(", ", run.Misses))}";
}
