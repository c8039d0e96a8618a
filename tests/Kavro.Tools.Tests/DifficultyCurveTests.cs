using Kavro.Tools;
using Measure = Kavro.Tools.DifficultyCommand.Measure;

namespace Kavro.Tools.Tests;

/// <summary>The difficulty command's verdict on a curve: world means, steep levels, dips and unscorable levels.</summary>
public sealed class DifficultyCurveTests
{
    /// <summary>Five levels of a world, each scoring <paramref name="hits"/> of the 81 throws.</summary>
    private static IEnumerable<Measure> World(int world, params int[] hits) =>
        hits.Select((h, l) => new Measure(world, l, h, 3, 3, 1));

    [Fact]
    public void A_rising_curve_only_gets_its_world_means()
    {
        var lines = DifficultyCommand.Summarise(World(0, 60, 60, 60, 60, 60).Concat(World(1, 50, 50, 50, 50, 50)).ToList()).ToList();

        Assert.Equal(new[] { "WORLD  0 difficulty  26.0  (levels 26 to 26)", "WORLD  1 difficulty  38.0  (levels 38 to 38)" }, lines);
    }

    [Theory]
    // 0.2 scores 10 of 81 (difficulty 88), world 1's mean is 38: more than 15 above it.
    [InlineData(10, "STEEP 0.2: difficulty 88, more than 15 above every later world's mean")]
    // World 1 (38) comes after a world 0 of difficulty 51 (40 of 81): more than 5 easier.
    [InlineData(40, "DIP world 1 (38.0) is easier than world 0 (51.0)")]
    [InlineData(0, "UNSCORABLE 0.2: no throw near its stored one scores")]
    public void A_curve_that_breaks_says_where(int hitsOfOneEarlyLevel, string expected)
    {
        int[] early = hitsOfOneEarlyLevel == 40 ? new[] { 40, 40, 40, 40, 40 } : new[] { 60, 60, hitsOfOneEarlyLevel, 60, 60 };
        var lines = DifficultyCommand.Summarise(World(0, early).Concat(World(1, 50, 50, 50, 50, 50)).ToList()).ToList();

        Assert.Contains(expected, lines);
    }
}
