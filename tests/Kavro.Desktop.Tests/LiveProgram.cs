using System.Diagnostics;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The desktop program running live in its own window, with its own clock, and its log
/// (kavro.log in a fresh data folder) read back as it grows; what it says on stderr is kept too.
/// Dispose ends it and removes the folder it made.
/// </summary>
internal sealed class LiveProgram : IDisposable
{
    /// <param name="Display">The X display to open the window on; null keeps the tests' own.</param>
    /// <param name="DataDir">A data folder to play with (left in place at the end); null makes a fresh one.</param>
    public sealed record Setup(string? Display = null, string? DataDir = null);

    private readonly Process m_Process;
    private readonly string m_DataDir;
    private readonly bool m_OwnsDataDir;
    private readonly List<string> m_Errors = [];
    private int m_Seen;

    public LiveProgram(params string[] args) : this(new Setup(), args) { }

    public LiveProgram(Setup setup, params string[] args)
    {
        m_OwnsDataDir = setup.DataDir == null;
        m_DataDir = setup.DataDir ?? Path.Combine(Path.GetTempPath(), $"kavro-live-{Guid.NewGuid():N}");
        var start = ProgramRun.StartInfo(["--data-dir", m_DataDir, .. args]);
        if (setup.Display != null) start.Environment["DISPLAY"] = setup.Display;
        m_Process = Process.Start(start)!;
        // Read at once, so the program never blocks on a full pipe.
        m_Process.OutputDataReceived += (_, _) => { };
        m_Process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (m_Errors) m_Errors.Add(e.Data); };
        m_Process.BeginOutputReadLine();
        m_Process.BeginErrorReadLine();
    }

    public int ProcessId => m_Process.Id;
    public bool Running => !m_Process.HasExited;
    public string DataDir => m_DataDir;

    /// <summary>The program's exit code once it ends within <paramref name="wait"/>; null if it is still running.</summary>
    public int? ExitCode(TimeSpan wait) => m_Process.WaitForExit(wait) ? m_Process.ExitCode : null;

    /// <summary>The log's lines so far, without their timestamps.</summary>
    public IReadOnlyList<string> Lines()
    {
        var file = Path.Combine(m_DataDir, "kavro.log");
        if (!File.Exists(file)) return [];
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        var lines = new List<string>();
        for (var line = reader.ReadLine(); line != null; line = reader.ReadLine())
            if (line.Length > 24 && char.IsDigit(line[0])) lines.Add(line[24..]); // "yyyy-MM-dd HH:mm:ss.fff "
        return lines;
    }

    /// <summary>
    /// Polls the log for the next line (after the ones already matched) that starts with
    /// <paramref name="prefix"/>; null when <paramref name="wait"/> ran out or the program ended.
    /// </summary>
    public string? WaitFor(string prefix, TimeSpan wait) => WaitForAny(wait, prefix);

    /// <summary>As <see cref="WaitFor"/>, for the first line that starts with any of <paramref name="prefixes"/>.</summary>
    public string? WaitForAny(TimeSpan wait, params string[] prefixes)
    {
        var end = DateTime.UtcNow + wait;
        while (true)
        {
            var lines = Lines();
            for (int i = m_Seen; i < lines.Count; i++)
                if (prefixes.Any(p => lines[i].StartsWith(p, StringComparison.Ordinal)))
                {
                    m_Seen = i + 1;
                    return lines[i];
                }
            if (DateTime.UtcNow >= end || !Running) return null;
            Thread.Sleep(100);
        }
    }

    /// <summary>Does <paramref name="act"/>, then waits for the line; again while it does not come, until <paramref name="wait"/> runs out.</summary>
    public string? Retry(Action act, string prefix, TimeSpan each, TimeSpan wait)
    {
        var end = DateTime.UtcNow + wait;
        while (DateTime.UtcNow < end && Running)
        {
            act();
            var line = WaitFor(prefix, each);
            if (line != null) return line;
        }
        return null;
    }

    /// <summary>What the program wrote to stderr so far, line by line (its log lines among them).</summary>
    public IReadOnlyList<string> Errors() { lock (m_Errors) return m_Errors.ToArray(); }

    /// <summary>Polls stderr for a line that contains <paramref name="text"/>; null when <paramref name="wait"/> ran out or the program ended.</summary>
    public string? WaitForError(string text, TimeSpan wait)
    {
        var end = DateTime.UtcNow + wait;
        while (true)
        {
            var found = Errors().FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal));
            if (found != null || DateTime.UtcNow >= end || !Running) return found;
            Thread.Sleep(100);
        }
    }

    /// <summary>Sends the program a signal (SIGTERM is 15, SIGHUP 1, SIGINT 2, SIGKILL 9).</summary>
    public void Signal(int signal) => Assert.Equal(0, kill(m_Process.Id, signal));

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    public string Transcript() => string.Join("\n", Lines()) + "\n--- stderr:\n" + string.Join("\n", Errors());

    public void Dispose()
    {
        try
        {
            if (!m_Process.HasExited) m_Process.Kill(entireProcessTree: true);
            m_Process.WaitForExit(10_000);
        }
        catch (InvalidOperationException) { /* already gone */ }
        m_Process.Dispose();
        if (!m_OwnsDataDir) return;
        try { Directory.Delete(m_DataDir, recursive: true); }
        catch (IOException) { /* a log still held open by a dying process: the temp folder is cleaned later */ }
    }
}
