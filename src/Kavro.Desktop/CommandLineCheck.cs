namespace Kavro.Desktop;

/// <summary>
/// What the command line names on disk, checked before anything starts: the content folder asked
/// for is there, the replay to watch is there, and the screenshot and the frame report can be written where they
/// were asked for.
/// A wrong path ends the program at once as a bad command line, not after every frame has run.
/// </summary>
public static class CommandLineCheck
{
    /// <summary>Null when every path given can be used, else the first problem, naming the option.</summary>
    public static string? FindProblem(DesktopOptions options)
    {
        if (options.ContentDir != null)
        {
            string content = ContentLocator.Find(options.ContentDir);
            if (!Directory.Exists(content)) return $"--content: there is no folder {content}";
        }
        if (options.ScreenshotFile is { } shot)
        {
            if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                return $"--screenshot: the picture is saved as a PNG, so the file name ends in .png (got \"{shot}\")";
            if (OutputProblem(shot) is { } problem) return "--screenshot: " + problem;
        }
        if (options.FrameReportFile is { } report && OutputProblem(report) is { } reportProblem)
            return "--frame-report: " + reportProblem;
        if (options.Replay is { } replay && !File.Exists(replay)) return $"--replay: there is no file {Path.GetFullPath(replay)}";
        return null;
    }

    /// <summary>
    /// Null when <paramref name="file"/> can be written: its folder is made (as the writer would) and
    /// a file is made there and removed again, or an existing one opened for writing and left as it is.
    /// </summary>
    private static string? OutputProblem(string file)
    {
        string full;
        try { full = Path.GetFullPath(file); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"\"{file}\" is not a file name";
        }
        if (Directory.Exists(full)) return $"{full} is a folder; give a file name";
        for (string? above = Path.GetDirectoryName(full); above != null && !Directory.Exists(above); above = Path.GetDirectoryName(above))
            if (File.Exists(above)) return $"{above} is a file, so no folder can be made in it for {full}";
        try
        {
            string? folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            if (File.Exists(full)) new FileStream(full, FileMode.Open, FileAccess.Write).Dispose();
            else new FileStream(full, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return $"there is no permission to write {full}";
        }
        catch (IOException e)
        {
            return $"cannot write {full} ({e.Message.Trim().TrimEnd('.')})";
        }
    }
}
