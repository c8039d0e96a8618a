using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The game's data folder on a disk that fills up while it plays (a small tmpfs, really full): the
/// refused save is said, tried again and lands once there is room; a disk still full at closing is
/// said too, and the record from before is left whole. The game is a child process; what it says
/// is read from stderr, since a full disk stops the log file too.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class FullDiskTests : IDisposable
{
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(30);
    private readonly SmallDisk m_Disk;

    /// <summary>Only made for a test that runs (a skipped one is never constructed): the disk with the player's earlier record of 50 coins.</summary>
    public FullDiskTests()
    {
        m_Disk = SmallDisk.Mount();
        EarlierRecord.Write(RecordFile, coins: 50, best: 0);
    }

    public void Dispose() => m_Disk.Dispose();

    private string RecordFile => Path.Combine(m_Disk.Path, DataFolder.SettingsFileName);

    private LiveProgram PlayOneThrow()
    {
        var game = new LiveProgram(new LiveProgram.Setup(DataDir: m_Disk.Path), "--start", "highscore", "--throw", "2.25,2.5,14");
        Assert.True(game.WaitForError("throw: force ", Long) != null, "the scripted throw never came:\n" + game.Transcript());
        return game;
    }

    [SmallDiskFact]
    public void A_save_refused_by_a_full_disk_is_tried_again_and_lands_once_there_is_room()
    {
        using var game = PlayOneThrow();
        var window = Xdo.FindWindow("Kavro", game.ProcessId, Long);
        Assert.True(window != null, "the window never showed:\n" + game.Transcript());

        m_Disk.Fill();
        // A pause saves the run.
        window.Key("Escape");
        Assert.True(game.WaitForError("run paused", Long) != null, "Escape did not pause:\n" + game.Transcript());
        var refused = game.WaitForError("settings: could not save ", Long);
        Assert.True(refused != null, "the full disk was never met:\n" + game.Transcript());
        Assert.Contains("No space left on device", refused);

        m_Disk.Free();

        // Within one wait between tries (five seconds), with room to spare for a slow machine.
        var saved = game.WaitForError($"settings: saved {RecordFile} again after an earlier failure", TimeSpan.FromSeconds(15));
        Assert.True(saved != null, "the refused record was never written again:\n" + game.Transcript());
        var record = SettingsStore.Open(RecordFile);
        Assert.Equal((50, 1), (record.GetInt(Account.TOTAL_MONEY), record.GetInt(Account.SHOTS)));
        game.Signal(15);
        Assert.Equal(DesktopProgram.ExitOk, game.ExitCode(Long));
    }

    [SmallDiskFact]
    public void A_disk_still_full_at_closing_is_said_and_the_record_from_before_stays_whole()
    {
        using var game = PlayOneThrow();

        m_Disk.Fill();
        game.Signal(15);

        Assert.True(game.ExitCode(Long) == DesktopProgram.ExitOk, "the game did not close:\n" + game.Transcript());
        Assert.Contains("kavro: your progress could not be saved: the disk is full (the log has the details)", game.Errors());
        m_Disk.Free();
        var record = SettingsStore.Open(RecordFile);
        Assert.Null(record.LastLoadProblem);
        Assert.Equal(50, record.GetInt(Account.TOTAL_MONEY));
        Assert.False(File.Exists(RecordFile + ".tmp"));
    }
}
