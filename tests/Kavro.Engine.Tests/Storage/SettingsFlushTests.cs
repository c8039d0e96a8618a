/*
 * Checks when SettingsStore.Flush writes and what remains when it fails. A flush writes the whole
 * record to a .tmp file beside the real one, calls BeforeReplace, swaps the new record in and then
 * calls SyncFolder. Tests use those two hooks to fail or look at the disk at a known moment, and
 * reopen the path to see what was really saved. Flush reports failure by returning false and
 * setting LastFlushError; it does not throw.
 */
namespace Kavro.Engine.Tests.Storage;

/// <summary>Saving: atomic replacement, no needless writes, failures that never reach the game.</summary>
[Collection(LogCollection.Name)]
public class SettingsFlushTests
{
    [Fact]
    public void An_interrupted_flush_leaves_the_last_flushed_record_intact()
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        string path = dir.File("settings.txt");
        var store = SettingsStore.Open(path);
        store.SetInt("COINS", 1);
        // Puts a good record on disk, the one that must survive the failure below.
        store.Flush();

        store.SetInt("COINS", 2);
        store.SetString("NEW", "value");
        // Holds the temporary file's text for the check after the flush. Its last nine characters
        // are the eight checksum digits and a line break, so ending in "end 2 " plus those means a
        // whole end line that counts both COINS and NEW.
        string? tempSeenAtCut = null;
        store.BeforeReplace = () =>
        {
            tempSeenAtCut = File.ReadAllText(path + ".tmp");
            throw new IOException("power cut");
        };

        Assert.False(store.Flush());

        // The cut came after the new record was complete on disk, before it replaced the old one.
        Assert.EndsWith("end 2 " + tempSeenAtCut![^9..], tempSeenAtCut);
        var reopened = SettingsStore.Open(path);
        Assert.Equal(1, reopened.GetInt("COINS"));
        Assert.False(reopened.HasKey("NEW"));
        Assert.Null(reopened.LastLoadProblem);
        // The store in memory keeps the new value, so a later flush can still save it.
        Assert.Equal(2, store.GetInt("COINS"));
        Assert.Contains("power cut", store.LastFlushError);
    }

    [Fact]
    public void The_folder_is_synced_once_the_new_record_is_in_place()
    {
        using var dir = new TempFolder();
        string path = dir.File("settings.txt");
        var store = SettingsStore.Open(path);
        var synced = new List<(string Folder, string Record, bool Done)>();
        // Reading the record inside the hook proves the order: if the sync came before the swap,
        // the file would not be there yet.
        store.SyncFolder = folder =>
        {
            bool done = FolderSync.TrySync(folder);
            synced.Add((folder, File.ReadAllText(path), done));
            return done;
        };

        store.SetInt("COINS", 7);
        store.Flush();
        store.Flush(); // nothing new: no write, no sync

        var sync = Assert.Single(synced);
        Assert.Equal(dir.Path, sync.Folder);
        Assert.Contains("i COINS 7\n", sync.Record);
        // TrySync reports false on Windows and true elsewhere.
        Assert.Equal(!OperatingSystem.IsWindows(), sync.Done);
    }

    [Fact]
    public void Syncing_a_folder_that_is_not_there_fails_quietly()
    {
        using var dir = new TempFolder();
        Assert.False(FolderSync.TrySync(dir.File("gone")));
    }

    [Fact]
    public void Failed_flushes_log_once_keep_values_and_succeed_on_retry()
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        string path = dir.File("settings.txt");
        var store = SettingsStore.Open(path);
        store.SetInt("COINS", 5);
        // Stays in place over several flushes, so each one fails at the same step.
        store.BeforeReplace = () => throw new IOException("No space left on device");

        Assert.False(store.Flush());
        Assert.False(store.Flush());
        store.SetInt("COINS", 6);
        Assert.False(store.Flush());

        // Three failures give one log entry, even with a changed value between them, so a full
        // disk doesn't flood the log.
        string error = Assert.Single(log.Lines(LogLevel.Error));
        Assert.Contains("No space left on device", error);
        Assert.Contains(path, error);
        Assert.True(store.HasUnsavedChanges);

        store.BeforeReplace = null;
        Assert.True(store.Flush());
        Assert.Null(store.LastFlushError);
        // The retry saves the latest value, 6, and not the 5 from the first attempt.
        Assert.Equal(6, SettingsStore.Open(path).GetInt("COINS"));
        Assert.Equal(new[] { "settings.txt" }, dir.FileNames());
    }

    [Theory]
    [InlineData("folder is a file")]
    [InlineData("record is a folder")]
    public void A_folder_that_cannot_be_written_does_not_throw(string obstacle)
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        string blocker = dir.File("blocker");
        // In one case the parent folder's name is taken by a file, so the folder can't be made. In
        // the other the record's own path is a folder, so the new file can't take its place.
        string path = obstacle == "folder is a file" ? Path.Combine(blocker, "settings.txt") : blocker;
        if (obstacle == "folder is a file") File.WriteAllText(blocker, "");
        else Directory.CreateDirectory(blocker);

        // Opening must cope with the obstacle as well; the failure is reported only at the flush.
        var store = SettingsStore.Open(path);
        store.SetString("PLAYER_ID", "p1");

        Assert.False(store.Flush());
        Assert.NotNull(store.LastFlushError);
        Assert.Equal("p1", store.GetString("PLAYER_ID"));
        Assert.Single(log.Lines(LogLevel.Error));

        // Once the obstacle is gone, the next flush writes the record.
        if (obstacle == "folder is a file") File.Delete(blocker); else Directory.Delete(blocker);
        // With the blocking file gone the parent folder does not exist at all, so in that case the
        // flush has to create it.
        Assert.True(store.Flush());
        Assert.Equal("p1", SettingsStore.Open(path).GetString("PLAYER_ID"));
    }

    [Fact]
    public void Flush_writes_only_when_something_changed()
    {
        using var dir = new TempFolder();
        string path = dir.File("settings.txt");
        var store = SettingsStore.Open(path);
        // Having nothing to save counts as success.
        Assert.True(store.Flush());
        Assert.False(File.Exists(path)); // nothing to save yet

        store.SetInt("A", 1);
        store.Flush();
        File.Delete(path); // any later write would bring the file back

        store.Flush();
        // Setting a key to the value it already has, or deleting one that isn't there, is no
        // change.
        store.SetInt("A", 1);
        store.DeleteKey("B");
        store.Flush();
        Assert.False(File.Exists(path));

        // A real change brings back the whole record, although the file was deleted behind the
        // store's back.
        store.SetInt("A", 2);
        store.Flush();
        Assert.Equal(2, SettingsStore.Open(path).GetInt("A"));
    }

    [Fact]
    public void A_freshly_loaded_record_is_not_rewritten()
    {
        using var dir = new TempFolder();
        string path = dir.File("settings.txt");
        var first = SettingsStore.Open(path);
        first.SetInt("A", 1);
        first.Flush();

        var second = SettingsStore.Open(path);
        // With the file gone, any write by the second store would show up as a new file.
        File.Delete(path);
        second.Flush();
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void Deleting_keys_is_saved_like_any_other_change()
    {
        using var dir = new TempFolder();
        string path = dir.File("settings.txt");
        var store = SettingsStore.Open(path);
        store.SetInt("A", 1);
        store.SetInt("B", 2);
        store.Flush();
        store.DeleteKey("A");
        store.Flush();
        // Reads the keys back from disk, since the first store would show them gone even if
        // nothing had been saved.
        Assert.Equal(new[] { "B" }, SettingsStore.Open(path).Keys);
        // Clearing the store must replace the old record with an empty one, or key B would be back
        // at the next start.
        store.DeleteAll();
        store.Flush();
        Assert.Empty(SettingsStore.Open(path).Keys);
    }
}
