using Kavro.Tools.Report;
using Piece = Kavro.Tools.Report.LevelMeasure.PieceGoals;

namespace Kavro.Tools.Tests;

/// <summary>The level report's verdict: the share band, the welcome, the world piece, untouched pieces, decor, and the curve.</summary>
public sealed class ReportRulesTests
{
    private static readonly Piece[] s_Gate = { new("Gate", new[] { "Move" }, 0) };

    /// <summary>A level scoring <paramref name="goals"/> of 200 swipes, every goal meeting its gate.</summary>
    private static LevelMeasure Level(int world, int level, int goals) =>
        new(world, level, 200, goals, goals, new[] { s_Gate[0] with { Goals = goals } }, Array.Empty<string>(), 1);

    /// <summary>Five levels of a world, by their goals out of 200.</summary>
    private static IEnumerable<LevelMeasure> World(int world, params int[] goals) => goals.Select((g, l) => Level(world, l, g));

    /// <summary>World 0 welcomes (40 of 200 = 20 %), then each world 2 points harder than the one before.</summary>
    private static List<LevelMeasure> Curve(int worlds) =>
        Enumerable.Range(0, worlds).SelectMany(w => World(w, Enumerable.Repeat(40 - 4 * w, 5).ToArray())).ToList();

    [Fact]
    public void A_fair_curve_of_levels_that_use_their_pieces_breaks_no_rule()
    {
        Assert.Empty(ReportRules.Flags(Curve(8)));
    }

    [Theory]
    [InlineData(1, 2, 3, "SHARE 1.2: scores on 1.5 % of the player grid (2-35 % wanted)")]
    [InlineData(1, 2, 72, "SHARE 1.2: scores on 36.0 % of the player grid (2-35 % wanted)")]
    [InlineData(0, 1, 28, "WELCOME 0.1: scores on 14.0 %, the first 3 levels want 15 % or more")]
    public void A_level_outside_its_band_is_named(int world, int level, int goals, string expected)
    {
        var levels = Curve(3);
        levels[world * 5 + level] = Level(world, level, goals);
        Assert.Contains(expected, ReportRules.Flags(levels));
    }

    [Fact]
    public void A_level_whose_goals_mostly_miss_its_piece_leaves_pieces_untouched_or_flies_through_decor_is_named()
    {
        var levels = Curve(2);
        levels[6] = new LevelMeasure(1, 1, 200, 30, 14, new[] { new Piece("Gate", new[] { "Move" }, 14), new Piece("Step", Array.Empty<string>(), 0) },
            new[] { "Decor1" }, 1);
        levels[7] = new LevelMeasure(1, 2, 200, 30, 0, new[] { new Piece("Wall", Array.Empty<string>(), 30) }, Array.Empty<string>(), 1);
        var flags = ReportRules.Flags(levels).ToList();

        Assert.Contains("FEATURE 1.1: 47 % of its goals meet a world piece (50 % wanted)", flags);
        Assert.Contains("UNTOUCHED 1.1: no goal meets Step", flags);
        Assert.Contains("DECOR 1.1: Decor1 float in the flight lane without a collider", flags);
        Assert.Contains("FEATURE 1.2: no world piece", flags);
        // World 0 has no world pieces to use.
        levels[1] = new LevelMeasure(0, 1, 200, 40, 0, Array.Empty<Piece>(), Array.Empty<string>(), 1);
        Assert.DoesNotContain(ReportRules.Flags(levels), f => f.StartsWith("FEATURE 0.", StringComparison.Ordinal));
    }

    [Fact]
    public void The_curve_across_the_worlds_wants_world_0_easiest_and_few_small_steps_back()
    {
        var levels = Curve(8);
        // World 3 as easy as world 0; world 5 a big step back after world 4.
        levels.RemoveAll(m => m.World is 3 or 5);
        levels.AddRange(World(3, 40, 40, 40, 40, 40));
        levels.AddRange(World(5, 36, 36, 36, 36, 36));
        levels.Sort((a, b) => (a.World * 5 + a.Level).CompareTo(b.World * 5 + b.Level));
        var flags = ReportRules.Flags(levels).ToList();

        Assert.Contains("EASIEST world 3 (20.0 %) is as easy as world 0 (20.0 %)", flags);
        Assert.Contains("RISE world 3 (20.0 %) is easier than world 2 (16.0 %) by more than 2 points", flags);
        Assert.Contains("RISE world 5 (18.0 %) is easier than world 4 (12.0 %) by more than 2 points", flags);
    }

    [Fact]
    public void More_than_three_small_steps_back_break_the_rise()
    {
        // 20, 19, 20, 19, 20, 19, 20, 19, 20 … each step back one point: small, but four of them.
        var levels = Enumerable.Range(0, 9).SelectMany(w => World(w, Enumerable.Repeat(w == 0 ? 44 : w % 2 == 0 ? 40 : 38, 5).ToArray())).ToList();
        var flags = ReportRules.Flags(levels).ToList();
        Assert.Contains("RISE 4 small steps back between worlds (1→2, 3→4, 5→6, 7→8), at most 3 wanted", flags);
        Assert.DoesNotContain(flags, f => f.Contains("by more than", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(new[] { 60, 10, 58, 10, 56 }, true)]  // the zigzag of old
    [InlineData(new[] { 40, 34, 38, 30, 26 }, false)] // a ramp with one breather
    [InlineData(new[] { 40, 39, 40, 39, 40 }, false)] // changes too small to count
    public void A_world_that_zigzags_from_level_to_level_is_named(int[] goals, bool zigzag)
    {
        var levels = World(0, 70, 70, 70, 70, 70).Concat(World(1, goals)).ToList();
        Assert.Equal(zigzag, ReportRules.Flags(levels).Any(f => f.StartsWith("ZIGZAG world 1", StringComparison.Ordinal)));
    }
}
