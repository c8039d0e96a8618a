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
    /// <summary>Seeds that once missed (in a bonus round on 4.1, 13.3 and 19.1), then a spread of others.</summary>
    public static TheoryData<int> Seeds()
    {
        var data = new TheoryData<int>();
        foreach (int seed in new[] { 2, 3, 5, 8, 819157925 }) data.Add(seed);
        for (int seed = 10; seed < 160; seed += 10) data.Add(seed);
        return data;
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_bot_reaches_100_without_a_miss(int seed) => Reaches100(seed, null);

    /// <summary>Frames of 1/60 s give or take 60 %, as a desktop's are: the demonstrations keep to their own steps.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(21)]
    public void The_bot_reaches_100_without_a_miss_on_uneven_frames(int seed) => Reaches100(seed, FrameClock.Varied(1f / 60, 0.6f, 0, 0, seed));

    private void Reaches100(int seed, FrameClock? clock)
    {
        var wall = Stopwatch.StartNew();
        var run = BotRun.Play(seed, BotRun.TARGET, clock);
        output.WriteLine($"seed {seed}: score {run.Score} after {run.Frames} frames ({run.Frames / 60.0:0} s of play), " +
                         $"{run.Throws} throws, {wall.Elapsed.TotalSeconds:0.0} s wall time");
        Assert.True(run.Misses.Count == 0, $"seed {seed} missed: {string.Join(", ", run.Misses)}");
        Assert.True(run.Score >= 100, $"seed {seed} stopped at score {run.Score}");
    }
}
