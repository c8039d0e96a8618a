namespace Kavro.Engine.Tests.Storage;

/// <summary>
/// A record that exists but cannot be read may hold all of a player's progress: it is never moved
/// or replaced, the session plays on defaults and saves nothing, and one warning says why.
/// </summary>
[Collection(LogCollection.Name)]
public class SettingsUnreadableFileTests
{
    private static byte[] WriteRecord(string path)
    {
        var store = SettingsStore.Open(path);
        store.SetInt("TOTAL_MONEY", 4200);
        store.SetString("PLAYER_ID", "p-1");
        Assert.True(store.Flush());
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// The file's permissions are taken away for real. A process that reads it anyway (root ignores
    /// permissions) gets the error the system would give everyone else, injected at the read.
    /// </summary>
    private static Func<string, byte[]>? Deny(string path)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.None);
        try { File.ReadAllBytes(path); }
        catch (UnauthorizedAccessException) { return null; }
        return p => throw new UnauthorizedAccessException($"Access to the path '{p}' is denied.");
    }

    [Theory]
    [InlineData("no read permission", "denied")]
    [InlineData("drive error", "Input/output error")]
    public void An_unreadable_record_is_left_untouched_and_nothing_is_saved(string how, string reason)
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        string path = dir.File("settings.txt");
        byte[] original = WriteRecord(path);
        Func<string, byte[]>? reader = how == "drive error" ? _ => throw new IOException("Input/output error") : Deny(path);
        UnixFileMode mode = OperatingSystem.IsWindows() ? default : File.GetUnixFileMode(path);

        var store = SettingsStore.Open(path, () => DateTime.Now, reader);

        Assert.Empty(store.Keys);
        Assert.Contains(reason, store.ReadFailure);
        Assert.Null(store.LastLoadProblem);
        Assert.Null(store.SetAsidePath);
        string warning = Assert.Single(log.Lines(LogLevel.Warning));
        Assert.Contains(path, warning);
        Assert.Contains(reason, warning);
        Assert.Contains("saving nothing", warning);

        // The session plays on: values change in memory, saves quietly do nothing.
        store.SetInt("TOTAL_MONEY", 5);
        Assert.False(store.Flush());
        Assert.False(store.Flush());
        Assert.Empty(log.Lines(LogLevel.Error));
        Assert.Equal(5, store.GetInt("TOTAL_MONEY"));

        Assert.Equal(new[] { "settings.txt" }, dir.FileNames());
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(mode, File.GetUnixFileMode(path));
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        Assert.Equal(original, File.ReadAllBytes(path));
        Assert.Equal(4200, SettingsStore.Open(path).GetInt("TOTAL_MONEY"));
    }
}
