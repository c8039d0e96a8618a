namespace Kavro.Engine;

/// <summary>
/// Writes a whole file so that a crash at any moment leaves either the old file or the new one:
/// the bytes go to "&lt;file&gt;.tmp", are forced to disk, and the temporary file is renamed over
/// the file; the folder is then synced so a power cut cannot bring the old one back. The player
/// record and the kept replays are written this way.
/// </summary>
public static class AtomicFile
{
    /// <summary>The temporary file a write goes through.</summary>
    public static string TempPathOf(string path) => path + ".tmp";

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/> (its folder is made when
    /// missing). Throws what the file system throws; the temporary file is then removed.
    /// </summary>
    /// <param name="beforeReplace">Called between writing the temporary file and renaming it (tests interrupt a write there).</param>
    /// <param name="syncFolder">Makes the rename durable; by default the folder is synced where the platform can.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, Action? beforeReplace = null, Func<string, bool>? syncFolder = null)
    {
        string temp = TempPathOf(path);
        string? folder = Path.GetDirectoryName(path);
        try
        {
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke();
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        // The rename lives in the folder's own data; until that reaches the disk, a power cut may
        // bring back the previous file. Where the platform cannot sync a folder, this does nothing.
        if (!string.IsNullOrEmpty(folder)) (syncFolder ?? FolderSync.TrySync)(folder);
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
