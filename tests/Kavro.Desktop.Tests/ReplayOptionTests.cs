namespace Kavro.Desktop.Tests;

/// <summary>--replay FILE: the file to watch, named either way; nothing given is a bad command line, and so is a file that is not there.</summary>
public sealed class ReplayOptionTests
{
    [Theory]
    [InlineData("--replay", "runs/best.kreplay")]
    [InlineData("--replay=runs/best.kreplay")]
    public void The_replay_to_watch_is_read_in_both_spellings(params string[] args)
    {
        Assert.True(DesktopOptions.TryParse(args, out var options, out var error), error);
        Assert.Equal("runs/best.kreplay", options.Replay);
    }

    [Fact]
    public void A_replay_option_without_a_file_or_with_a_missing_one_is_refused()
    {
        Assert.False(DesktopOptions.TryParse(["--replay"], out _, out var error));
        Assert.Equal("--replay needs a value", error);
        Assert.True(DesktopOptions.TryParse(["--replay", "no-such-run.kreplay"], out var options, out _));
        Assert.StartsWith("--replay: there is no file ", CommandLineCheck.FindProblem(options));
    }
}
