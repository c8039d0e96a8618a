using System.Globalization;

namespace Kavro.Engine;

/// <summary>Loading and saving of a file-backed store; nothing here throws into the game.</summary>
public sealed partial class SettingsStore
{
    /// <summary>What was wrong with the file at open (it was set aside), or null when it loaded or was absent.</summary>
    public string? LastLoadProblem { get; private set; }

    /// <summary>Where an unreadable file was moved, or null.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>
    /// Why the record on disk could not be read (permissions, a failing drive), or null. While set the
    /// store saves nothing, so the player's file is left exactly as it is for a later launch to read.
    /// </summary>
    public string? ReadFailure { get; private set; }

    /// <summary>Why the last flush failed, or null after a successful one.</summary>
    public string? LastFlushError { get; private set; }

    /// <summary>The same failure in a player's words ("the disk is full"), or null.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>Called between writing the temporary file and renaming it (tests interrupt a flush here).</summary>
    internal Action? BeforeReplace { get; set; }

    /// <summary>Makes the rename of a flush durable by syncing the record's folder (tests watch it).</summary>
    internal Func<string, bool> SyncFolder { get; set; } = FolderSync.TrySync;

    /// <summary>
    /// Opens the record at <paramref name="filePath"/>. An absent file gives an empty store; an
    /// damaged one is moved aside to "&lt;file&gt;.bad-&lt;time&gt;", the store starts empty and one
    /// warning says why. A file that exists but cannot be read is never moved or replaced: the store
    /// starts empty and saves nothing (<see cref="ReadFailure"/>). A leftover "&lt;file&gt;.tmp" from an
    /// interrupted flush is removed.
    /// </summary>
    public static SettingsStore Open(string filePath) => Open(filePath, () => DateTime.Now);

    internal static SettingsStore Open(string filePath, Func<DateTime> clock, Func<string, byte[]>? readFile = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        var store = new SettingsStore(Path.GetFullPath(filePath));
        store.Load(clock, readFile ?? File.ReadAllBytes);
        return store;
    }

    private string TempPath => AtomicFile.TempPathOf(FilePath!);

    private void Load(Func<DateTime> clock, Func<string, byte[]> readFile)
    {
        string path = FilePath!;
        RemoveStaleTemp();

        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return;
            bytes = readFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing is known about what the file holds, so it may be the player's whole progress:
            // replacing it with a fresh record would lose it for good.
            ReadFailure = e.Message;
            Log.Warning($"settings: {path} exists but could not be read ({e.Message}); playing with default settings "
                + "and saving nothing this session, so the file stays as it is (check its permissions, then restart)");
            return;
        }

        string? problem = SettingsFileFormat.TryRead(bytes, out Dictionary<string, SettingsValue> values);
        if (problem != null)
        {
            SetAside(problem, clock);
            return;
        }
        foreach (var (key, value) in values) m_Values[key] = value;
    }

    private void RemoveStaleTemp()
    {
        try
        {
            if (!File.Exists(TempPath)) return;
            File.Delete(TempPath);
            Log.Info($"settings: removed {TempPath} left by an unfinished save; {FilePath} is the record");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Harmless: the next flush overwrites it.
        }
    }

    /// <summary>Keeps an unreadable record to be looked at later and never overwrites an earlier one.</summary>
    private void SetAside(string problem, Func<DateTime> clock)
    {
        LastLoadProblem = problem;
        string path = FilePath!;
        string stem = path + ".bad-" + clock().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string? failure = null;
        for (int attempt = 1; attempt <= 1000; attempt++)
        {
            string target = attempt == 1 ? stem : $"{stem}-{attempt}";
            if (File.Exists(target) || Directory.Exists(target)) continue;
            try
            {
                File.Move(path, target, overwrite: false);
                SetAsidePath = target;
                break;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (File.Exists(target)) continue; // lost a race for this name; try the next
                failure = e.Message;
                break;
            }
        }

        string where = SetAsidePath != null
            ? $"the file was kept as {SetAsidePath}"
            : $"the file could not be moved aside ({failure ?? "no free name"}) and will be replaced at the next save";
        Log.Warning($"settings: {path} could not be loaded: {problem}; starting with default settings, {where}");
    }

    /// <summary>
    /// Writes the record if anything changed since the last successful flush. The whole record
    /// goes to "&lt;file&gt;.tmp", is forced to disk, then renamed over the file, so a crash at any
    /// moment leaves either the old or the new record; the folder is synced after the rename so a
    /// power cut cannot bring the old one back. Failures are logged once, the values stay in memory,
    /// the next flush tries again and <see cref="RetryIfDue"/> writes the failed record meanwhile. Returns true when the disk is up to date; never true while
    /// the record that was there could not be read (<see cref="ReadFailure"/>).
    /// </summary>
    public bool Flush()
    {
        if (ReadFailure != null) return false;
        if (!HasUnsavedChanges) return true;
        long writing = m_ChangeCount;
        if (FilePath == null)
        {
            m_FlushedChangeCount = writing;
            return true;
        }

        byte[] record = SettingsFileFormat.Write(m_Values);
        if (!TryWrite(record))
        {
            // Kept as it stands now, a moment the game chose to save at, for the retries in between.
            m_Unwritten = (record, writing);
            m_NextRetry = long.MinValue;
            return false;
        }
        m_FlushedChangeCount = writing;
        return true;
    }

    /// <summary>Writes a whole record; a failure is logged once, kept in <see cref="LastFlushError"/> and never thrown.</summary>
    private bool TryWrite(byte[] record)
    {
        try
        {
            AtomicFile.Write(FilePath!, record, BeforeReplace, SyncFolder);
        }
        catch (Exception e)
        {
            // Anything at all (disk full, read-only folder, a vanished drive) must not reach the game.
            string reason = $"{e.GetType().Name}: {e.Message}";
            if (LastFlushError == null)
                Log.Error($"settings: could not save {FilePath} ({reason}); keeping the values in memory and trying again");
            LastFlushError = reason;
            SaveProblem = PlainWords(e);
            return false;
        }

        if (LastFlushError != null) Log.Info($"settings: saved {FilePath} again after an earlier failure");
        LastFlushError = null;
        SaveProblem = null;
        m_Unwritten = null;
        return true;
    }
}
