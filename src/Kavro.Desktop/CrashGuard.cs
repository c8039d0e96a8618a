using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// An error nobody caught ends the program the same way wherever it was thrown, on the main loop
/// or on any other thread: one line on stderr that says what happened and where the details are,
/// the whole trace in the log file for a bug report, and exit code 1.
/// </summary>
public static class CrashGuard
{
    private static ILogSink? s_LogFile;
    private static string? s_LogPath;
    private static int s_Installed;

    /// <summary>Catches what escapes every thread (once per process is enough).</summary>
    public static void Install()
    {
        if (Interlocked.Exchange(ref s_Installed, 1) == 1) return;
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            Report(e.ExceptionObject as Exception ?? new Exception(e.ExceptionObject?.ToString()), Console.Error);
            Environment.Exit(DesktopProgram.ExitFailed);
        };
    }

    /// <summary>The log file that takes the traces, once it is open.</summary>
    public static void TraceTo(FileLogSink? logFile)
    {
        s_LogFile = logFile;
        s_LogPath = logFile?.Path;
    }

    /// <summary>Writes the one line and the trace (to the log file given by <see cref="TraceTo"/>); the exit code to end with.</summary>
    public static int Report(Exception error, TextWriter stderr) => Report(error, stderr, s_LogFile, s_LogPath);

    public static int Report(Exception error, TextWriter stderr, ILogSink? logFile, string? logPath)
    {
        try { logFile?.Write(LogLevel.Error, "the program stopped on an unexpected error: " + error); }
        catch (Exception) { /* the one line below still tells the player */ }
        string where = logPath != null ? $"; the details are in {logPath}" : "";
        try
        {
            stderr.WriteLine($"kavro: stopped on an unexpected error: {error.GetType().Name}: {FirstLine(error.Message)}{where}");
            stderr.Flush();
        }
        catch (Exception) { /* nowhere left to report */ }
        return DesktopProgram.ExitFailed;
    }

    private static string FirstLine(string text)
    {
        int end = text.IndexOfAny(['\r', '\n']);
        return end < 0 ? text : text[..end];
    }
}
