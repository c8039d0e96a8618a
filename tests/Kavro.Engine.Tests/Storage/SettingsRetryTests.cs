namespace Kavro.Engine.Tests.Storage;

/// <summary>A save the disk refused is said in a player's words and written again while the game runs.</summary>
[Collection(LogCollection.Name)]
public class SettingsRetryTests
{
    private const long Now = 1_000_000;

    /// <summary>What the system throws when the disk is full (ENOSPC is 28).</summary>
    private static IOException DiskFull() => new("No space left on device", 28);

    /// <summary>A record of 5 coins whose save the disk refused.</summary>
    private static SettingsStore RefusedSave(string path, Action refusal)
    {
        var store = SettingsStore.Open(path);
        store.SetInt("COINS", 5);
        store.BeforeReplace = refusal;
        Assert.False(store.Flush());
        return store;
    }

    [Theory]
    [InlineData("disk full", "the disk is full")]
    [InlineData("no permission", "there is no permission to write in")]
    [InlineData("folder in the way", "there is a folder where the record should be")]
    public void A_refused_save_is_named_in_a_players_words(string fault, string words)
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        string path = dir.File("settings.txt");
        var store = SettingsStore.Open(path);
        store.SetInt("COINS", 5);
        switch (fault)
        {
            // The exceptions the system gives for these, with the codes it sets (ENOSPC is 28).
            case "disk full": store.BeforeReplace = () => throw DiskFull(); break;
            case "no permission": store.BeforeReplace = () => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."); break;
            default: Directory.CreateDirectory(path); break;
        }

        Assert.False(store.Flush());

        Assert.StartsWith(words, store.SaveProblem);
        Assert.NotNull(store.LastFlushError);
    }

    [Fact]
    public void The_refused_record_is_written_again_after_a_wait_and_the_later_changes_wait_for_the_next_save()
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        string path = dir.File("settings.txt");
        var store = RefusedSave(path, () => throw DiskFull());
        // A change after the failed save, at a moment the game did not choose to save at.
        store.SetInt("COINS", 6);

        store.RetryIfDue(Now);
        store.BeforeReplace = null;
        store.RetryIfDue(Now + SettingsStore.RetryMilliseconds - 1);
        Assert.False(File.Exists(path));

        store.RetryIfDue(Now + SettingsStore.RetryMilliseconds);
        Assert.Equal(5, SettingsStore.Open(path).GetInt("COINS"));
        Assert.Null(store.SaveProblem);
        Assert.Null(store.LastFlushError);
        Assert.True(store.HasUnsavedChanges);
        Assert.Contains(log.Lines(LogLevel.Info), line => line.Contains("saved " + path + " again", StringComparison.Ordinal));

        Assert.True(store.Flush());
        Assert.Equal(6, SettingsStore.Open(path).GetInt("COINS"));
    }

    [Fact]
    public void Without_a_failure_retrying_writes_nothing()
    {
        using var dir = new TempFolder();
        string path = dir.File("settings.txt");
        var store = SettingsStore.Open(path);
        store.SetInt("COINS", 5);

        store.RetryIfDue(Now);
        store.RetryIfDue(Now + 10 * SettingsStore.RetryMilliseconds);

        Assert.False(File.Exists(path));
        Assert.True(store.HasUnsavedChanges);
    }

    [Fact]
    public void A_retry_that_fails_again_waits_as_long_again()
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        int tries = 0;
        var store = RefusedSave(dir.File("settings.txt"), () => { tries++; throw DiskFull(); });

        for (long t = Now; t <= Now + 3 * SettingsStore.RetryMilliseconds; t += 100) store.RetryIfDue(t);

        // The failed save, then one try at each full wait after the first call.
        Assert.Equal(1 + 3, tries);
        Assert.Single(log.Lines(LogLevel.Error));
    }
}
