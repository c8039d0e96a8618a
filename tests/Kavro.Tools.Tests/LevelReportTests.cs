using Kavro.Engine;
using Kavro.Game;
using Kavro.Tools.Report;

namespace Kavro.Tools.Tests;

/// <summary>
/// The level report on real levels: what counts as a piece, what a goal met on its way (a paddle
/// it rode, a pane it broke, even when the goal rebuilds the level at once), and what the one-line
/// form of a level's figures carries through the jobs.
/// </summary>
public sealed class LevelReportTests
{
    private static PlayerGrid.Swipe Grid(int index) => PlayerGrid.All[index];

    [Fact]
    public void A_level_is_read_as_pieces_with_their_world_behaviours_and_decor_that_floats_or_rests()
    {
        // 4.1: three perches (furniture), a rising gate, a log that gives under hits, a plain board, the basket.
        var gate = Anatomy(4, 1);
        Assert.Equal(new[] { "Gate", "LogSlide", "Backstop" }, gate.Pieces.Select(p => p.Name));
        Assert.Equal(new[] { "Move" }, gate.Pieces.Single(p => p.Name == "Gate").Kinds);
        Assert.Equal(new[] { "MoveUpFromHit" }, gate.Pieces.Single(p => p.Name == "LogSlide").Kinds);
        Assert.False(gate.Pieces.Single(p => p.Name == "Backstop").Featured);
        Assert.Empty(gate.Decors);

        // 4.4: the swing's two vines rest on the log they hold up.
        var swing = Anatomy(4, 4);
        Assert.Equal(new[] { "Vine0", "Vine1" }, swing.Decors.Select(d => d.Name));
        Assert.All(swing.Decors, d => Assert.False(d.Floating, $"{d.Name} floats"));
    }

    private static LevelAnatomy Anatomy(int world, int level)
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, world, level));
        Assert.True(game.RunUntilReady());
        return LevelAnatomy.Read(game.Engine.Scene)!;
    }

    [Fact]
    public void A_paddle_the_ball_rides_is_a_piece_every_throw_meets()
    {
        var result = PlayerThrow.Play(2, 0, Grid(24));
        Assert.True(result.Scored);
        Assert.Contains("Perch", result.Touched);
    }

    [Fact]
    public void A_pane_counts_once_it_breaks_though_the_goal_rebuilds_the_level_at_once()
    {
        var measure = LevelMeasure.Take(16, 4, new[] { Grid(165), Grid(0) });
        Assert.Equal(2, measure.Tried);
        Assert.Equal(1, measure.Goals);
        Assert.Equal(1, measure.FeaturedGoals);
        Assert.Equal(1, measure.Pieces.Single(p => p.Name == "LeftPane").Goals);
    }

    [Fact]
    public void A_swipe_that_would_leave_the_screen_is_not_part_of_the_grid()
    {
        // 12.4's ball sits high on the left: a long swipe up and to the left leaves the window.
        var result = PlayerThrow.Play(12, 4, new PlayerGrid.Swipe(168, 14, 3, 0));
        Assert.False(result.OnScreen);
    }

    [Fact]
    public void A_levels_line_reads_back_as_the_same_figures()
    {
        var measure = new LevelMeasure(7, 2, 312, 38, 18,
            new[] { new LevelMeasure.PieceGoals("Step", Array.Empty<string>(), 5), new LevelMeasure.PieceGoals("Shuttle", new[] { "Move" }, 16),
                    new LevelMeasure.PieceGoals("Spinner3", new[] { "Move", "RotateScript" }, 0) },
            new[] { "Decor0", "Decor1" }, 12.5);
        var back = LevelMeasure.Parse(measure.Line())!;
        Assert.Equal(measure.Line(), back.Line());
        Assert.Equal(new[] { "Spinner3" }, back.Untouched);
        Assert.Null(LevelMeasure.Parse("WORLD  7 scores 10.8 %"));
    }
}
