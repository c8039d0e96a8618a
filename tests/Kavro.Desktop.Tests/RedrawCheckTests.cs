using System.Text.RegularExpressions;

namespace Kavro.Desktop.Tests;

/// <summary>
/// Redrawing only what changed must give the very picture of the whole frame. The program plays
/// a high-score run by itself (throws, goals, level and world changes, popups, coins flying) with
/// every frame drawn in part also drawn whole and compared pixel for pixel.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed partial class RedrawCheckTests : IDisposable
{
    private readonly string m_Data = Directory.CreateTempSubdirectory("kavro-redraw-").FullName;

    [WindowFact]
    public void Every_frame_redrawn_in_part_of_a_played_run_equals_the_whole_frame()
    {
        const int frames = 2400;
        var run = ProgramRun.Within(TimeSpan.FromMinutes(3), "--width", "640", "--height", "360", "--data-dir", m_Data, "--start", "highscore", "--autoplay",
                                "--seed", "1", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--redraw", "check");
        Assert.True(run.ExitCode == 0, run.Errors);
        // A graphics card draws whole frames, and there is nothing to compare.
        if (run.Errors.Contains("drawing: whole frames", StringComparison.Ordinal)) return;
        Assert.Contains("drawing: changed areas only", run.Errors);
        var check = CheckLine().Match(run.Errors);
        Assert.True(check.Success, run.Errors);
        Assert.Equal("0", check.Groups["different"].Value);
        // Most frames of a run are drawn in part: the check compared enough of them to mean something.
        Assert.True(int.Parse(check.Groups["frames"].Value, System.Globalization.CultureInfo.InvariantCulture) > frames / 2, check.Value);
        Assert.Contains("next level: world 2", run.Errors);
    }

    [GeneratedRegex(@"redraw check: (?<frames>\d+) frames redrawn in part, (?<different>\d+) differed")]
    private static partial Regex CheckLine();

    public void Dispose() => Directory.Delete(m_Data, recursive: true);
}
