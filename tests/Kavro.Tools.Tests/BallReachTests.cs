using System.Numerics;
using Kavro.Game;

namespace Kavro.Tools.Tests;

/// <summary>The swipe a player would make for a wanted throw, and the check that every ball can score.</summary>
public sealed class BallReachTests
{
    [Theory]
    [InlineData("Kavro", 1750f, 2000f)]
    [InlineData("BeachBall", 600f, 900f)]     // light: a gentle throw needs a slow, short swipe
    [InlineData("StoneBall", -2500f, 5200f)]  // heavy: a strong one to the left needs a long, quick one
    public void The_swipe_worked_out_for_a_throw_gives_that_throw_through_the_real_input(string ball, float fx, float fy)
    {
        using var game = BallGame.FreeThrows(0, 0, ball);
        Assert.True(game.RunUntilReady());
        var (weight, _) = BallGame.Heft();
        var wanted = new Vector2(fx, fy);
        var swipe = PlayerSwipe.For(wanted, weight);
        Assert.True(swipe.HasValue, $"no swipe for {wanted} with weight {weight}");
        Assert.InRange(swipe.Value.Frames, PlayerSwipe.MIN_FRAMES, PlayerSwipe.MAX_FRAMES);

        var thrown = swipe.Value.Play(game);
        float degrees = MathF.Atan2(thrown.Y, thrown.X) - MathF.Atan2(wanted.Y, wanted.X);
        Assert.InRange(degrees * 180f / MathF.PI, -1f, 1f);
        Assert.InRange(thrown.Length() / wanted.Length(), 0.97f, 1.03f);
    }

    [Theory]
    [InlineData(1f, 8000f, 0f)]  // beyond the strongest swipe
    [InlineData(1f, 0f, -2000f)] // a swipe cannot throw downwards
    public void A_throw_no_swipe_gives_has_no_swipe(float weight, float fx, float fy) =>
        Assert.Null(PlayerSwipe.For(new Vector2(fx, fy), weight));

    [Fact]
    public void The_check_finds_a_scoring_swipe_for_each_ball_named_and_says_how_many_pairs_scored()
    {
        var output = new StringWriter();
        int code = ToolCommands.Run(new[] { "ball-reach", "0.0", "--balls", "Kavro,StoneBall,BeachBall" }, output, new StringWriter());
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(0, code);
        Assert.All(lines[..3], line => Assert.StartsWith("REACH 0.0 ", line));
        Assert.StartsWith("3 of 3 level and ball pairs scored by a swipe, 0 not", lines[3]);
    }

    [Theory]
    [InlineData("--balls", "Marble")]
    [InlineData("20.0")]
    public void A_bad_argument_is_refused(params string[] args)
    {
        var errors = new StringWriter();
        Assert.Equal(2, ToolCommands.Run(args.Prepend("ball-reach").ToArray(), new StringWriter(), errors));
        Assert.StartsWith("ball-reach: ", errors.ToString());
    }
}
