using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>
/// One copy of the game per data folder: a second one says so and leaves the first one's progress
/// alone; a copy that was killed leaves nothing that blocks the next one. Copies are child processes.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class OneCopyTests : IDisposable
{
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(30);
    private readonly string m_Data = Path.Combine(Path.GetTempPath(), $"kavro-one-copy-{Guid.NewGuid():N}");

    public void Dispose()
    {
        try { Directory.Delete(m_Data, recursive: true); }
        catch (IOException) { /* a log still held by a dying copy: the temp folder is cleaned later */ }
    }

    private string RecordFile => Path.Combine(m_Data, DataFolder.SettingsFileName);

    [WindowFact]
    public void A_second_copy_says_so_and_leaves_the_first_ones_progress_alone()
    {
        // What the player had before: 50 coins and a best of 5.
        Directory.CreateDirectory(m_Data);
        EarlierRecord.Write(RecordFile, coins: 50, best: 5);
        using var first = new LiveProgram(new LiveProgram.Setup(DataDir: m_Data), "--start", "highscore", "--throw", "2.25,2.5,14");
        Assert.True(first.WaitFor("throw: force ", Long) != null, "the first copy never threw:\n" + first.Transcript());
        var recordBefore = File.ReadAllBytes(RecordFile);

        // A launch like any other: it would play until closed if nothing stopped it.
        var second = ProgramRun.Of("--data-dir", m_Data);

        Assert.Equal(DesktopProgram.ExitInUse, second.ExitCode);
        Assert.Equal($"kavro: another copy of the game is already running with the data folder \"{m_Data}\"; this one closes without touching your progress "
                     + "(close the other one first, or give this one another folder with --data-dir DIR)", second.Errors.Trim());
        Assert.Equal(recordBefore, File.ReadAllBytes(RecordFile));

        first.Signal(15);
        Assert.Equal(DesktopProgram.ExitOk, first.ExitCode(Long));
        var record = SettingsStore.Open(RecordFile);
        Assert.Equal((50, 5, 1), (record.GetInt(Account.TOTAL_MONEY), record.GetInt(Account.HIGHSCORE), record.GetInt(Account.SHOTS)));
        // The second copy wrote nothing, not even to the log.
        Assert.Single(first.Lines(), line => line.StartsWith("data folder: ", StringComparison.Ordinal));
    }

    [WindowFact]
    public void A_copy_that_was_killed_leaves_no_lock_behind()
    {
        using (var killed = new LiveProgram(new LiveProgram.Setup(DataDir: m_Data)))
        {
            Assert.True(killed.WaitFor("data folder: ", Long) != null, "the game never started:\n" + killed.Transcript());
            killed.Signal(9);
            Assert.NotNull(killed.ExitCode(Long));
        }

        var next = ProgramRun.Of("--data-dir", m_Data, "--frames", "5");

        Assert.True(next.ExitCode == DesktopProgram.ExitOk, $"exit code {next.ExitCode}: {next.Errors}");
    }
}
