/*
 * Sends command lines through DesktopOptions.TryParse and then CommandLineCheck.FindProblem, and
 * compares the answer with the expected text. The constructor lays out a temporary folder for the
 * cases, and Problem swaps the word TEMP for its path on the way in and back on the way out, so
 * the expected messages hold although the folder's name changes. xUnit makes a new instance for
 * each case, so no case sees what another left on disk.
 */
namespace Kavro.Desktop.Tests;

/// <summary>
/// Paths on the command line are checked before anything starts: a wrong one ends the program at
/// once as a bad command line (exit code 2), not after every frame has run.
/// </summary>
public sealed class CommandLineCheckTests : IDisposable
{
    private readonly string m_Temp = Path.Combine(Path.GetTempPath(), "kavro-paths-" + Guid.NewGuid().ToString("N"));

    public CommandLineCheckTests()
    {
        Directory.CreateDirectory(m_Temp);
        File.WriteAllText(Path.Combine(m_Temp, "a-file"), "");
        // The name ends in .png, so being a folder is the only thing wrong with it as a screenshot
        // path.
        Directory.CreateDirectory(Path.Combine(m_Temp, "a-folder.png"));
    }

    public void Dispose() => Directory.Delete(m_Temp, recursive: true);

    private string? Problem(params string[] args)
    {
        var filled = args.Select(a => a.Replace("TEMP", m_Temp, StringComparison.Ordinal)).ToArray();
        // The parser has to accept the arguments first, so a message from here on comes from the
        // path check; null means it found nothing wrong.
        Assert.True(DesktopOptions.TryParse(filled, out var options, out var error), error);
        return CommandLineCheck.FindProblem(options)?.Replace(m_Temp, "TEMP", StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--content: there is no folder TEMP/nowhere", "--content", "TEMP/nowhere")]
    [InlineData("--content: there is no folder TEMP/a-file", "--content", "TEMP/a-file")]
    [InlineData("--screenshot: TEMP/a-folder.png is a folder; give a file name", "--screenshot", "TEMP/a-folder.png")]
    [InlineData("--screenshot: TEMP/a-file is a file, so no folder can be made in it for TEMP/a-file/shot.png", "--screenshot", "TEMP/a-file/shot.png")]
    [InlineData("--screenshot: the picture is saved as a PNG, so the file name ends in .png (got \"TEMP/shot.jpg\")", "--screenshot", "TEMP/shot.jpg")]
    [InlineData("--frame-report: TEMP is a folder; give a file name", "--frame-report", "TEMP")]
    [InlineData("--frame-report: TEMP/a-file is a file, so no folder can be made in it for TEMP/a-file/deeper/report.txt", "--frame-report", "TEMP/a-file/deeper/report.txt")]
    [InlineData("--frame-report: cannot write /proc/report.txt", "--frame-report", "/proc/report.txt")]
    public void A_path_that_cannot_be_used_is_named_with_its_option(string problem, params string[] args)
    {
        // A null from Problem, meaning no complaint, fails here as well.
        Assert.StartsWith(problem, Problem(args));
    }

    [Fact]
    public void Usable_paths_pass_and_the_check_leaves_nothing_behind_but_the_folders_the_run_writes_into()
    {
        // The content shows at the end whether the check emptied or rewrote a file that was
        // already there.
        File.WriteAllText(Path.Combine(m_Temp, "old.png"), "kept");

        Assert.Null(Problem("--content", ContentLocator.Find(null), "--screenshot", "TEMP/shots/new.png", "--frame-report", "TEMP/old.png"));

        // The folder shots did not exist before: the check makes it, and a trial file left inside
        // would fail the next line.
        Assert.True(Directory.Exists(Path.Combine(m_Temp, "shots")));
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(m_Temp, "shots")));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(m_Temp, "old.png")));
    }
}
