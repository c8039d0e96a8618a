/*
 * Runs the bot command in process through ToolCommands.Run with string writers, and checks the
 * exit code (0 when the seeds run well, 2 for a refused argument) along with the fixed parts of
 * the printed lines.
 */
namespace Kavro.Tools.Tests;

/// <summary>The bot command: one line per seed and the count of clean runs; a bad argument is refused.</summary>
public sealed class BotCommandTests
{
    [Fact]
    public void Each_seed_gets_its_line_and_the_total_says_how_many_reached_100_without_a_miss()
    {
        var output = new StringWriter();
        int code = ToolCommands.Run(new[] { "bot", "2", "3" }, output, new StringWriter());
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(0, code);
        Assert.StartsWith("SEED 2 score 100 frames ", lines[0]);
        // Splitting on '\n' leaves a '\r' on each line where the platform ends lines with both, so
        // this check of a line's end needs the trim.
        Assert.EndsWith(" clean", lines[1].TrimEnd());
        Assert.StartsWith("2 of 2 seeds reached 100 without a miss", lines[2]);
    }

    [Theory]
    [InlineData("--seeds", "0")]
    [InlineData("two")]
    public void A_bad_argument_is_refused_with_the_usage(params string[] args)
    {
        var errors = new StringWriter();
        Assert.Equal(2, ToolCommands.Run(args.Prepend("bot").ToArray(), new StringWriter(), errors));
        Assert.StartsWith("bot: ", errors.ToString());
    }
}
