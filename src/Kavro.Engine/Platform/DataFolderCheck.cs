namespace Kavro.Engine;

/// <summary>
/// Makes the data folder and proves a file can be written in it; when that fails, says in words
/// which folder and why (a file in the way, no permission, a read-only or special file system),
/// rather than passing on the system's message about some file.
/// </summary>
internal static class DataFolderCheck
{
    /// <summary>Null when <paramref name="full"/> exists and takes files; else the reason it cannot be used.</summary>
    public static string? Prepare(string full)
    {
        if (File.Exists(full)) return "it is a file, not a folder";
        string? blocker = FileInTheWay(full);
        if (blocker != null) return $"\"{blocker}\" is a file, so no folder can be made inside it";

        try
        {
            Directory.CreateDirectory(full);
        }
        catch (UnauthorizedAccessException)
        {
            return $"there is no permission to create it in \"{ExistingParent(full)}\"";
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // The parent exists (checked above), so the file system itself refuses new folders (/proc, /sys).
            return $"folders cannot be made in \"{ExistingParent(full)}\"";
        }
        catch (IOException e)
        {
            return $"it cannot be created ({Sentence(e.Message)})";
        }

        // The log is opened for appending anyway: a first open proves the folder takes files.
        try
        {
            using var probe = new FileStream(Path.Combine(full, DataFolder.LogFileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (UnauthorizedAccessException)
        {
            return "there is no permission to write files in it";
        }
        catch (IOException e)
        {
            return $"files cannot be written in it ({Sentence(e.Message)})";
        }
        return null;
    }

    /// <summary>The nearest existing ancestor when it is a file (nothing can be made below it).</summary>
    private static string? FileInTheWay(string full)
    {
        for (string? dir = Path.GetDirectoryName(full); dir != null; dir = Path.GetDirectoryName(dir))
        {
            if (Directory.Exists(dir)) return null;
            if (File.Exists(dir)) return dir;
        }
        return null;
    }

    private static string ExistingParent(string full)
    {
        for (string? dir = Path.GetDirectoryName(full); dir != null; dir = Path.GetDirectoryName(dir))
            if (Directory.Exists(dir)) return dir;
        return Path.GetPathRoot(full) ?? full;
    }

    /// <summary>The system's words as a clause: no final full stop to clash with ours.</summary>
    private static string Sentence(string message) => message.Trim().TrimEnd('.');
}
