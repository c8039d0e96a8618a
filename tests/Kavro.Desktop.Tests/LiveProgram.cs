using System.Diagnostics;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The desktop program running live in its own window, with its own clock, and its log
/// (kavro.log in a fresh data folder) read back as it grows. Dispose ends it and removes the folder.
/// </summary>
internal sealed class LiveProgram : IDisposable
{
    private readonly Process m_Process;
    private readonly string m_DataDir;
    private int m_Seen;

    public LiveProgram(params string[] args)
    {
        m_DataDir = Path.Combine(Path.GetTempPath(), $"kavro-live-{Guid.NewGuid():N}");
        m_Process = Process.Start(ProgramRun.StartInfo(["--data-dir", m_DataDir, .. args]))!;
        // Nobody reads the console here: drain it so the program never blocks on a full pipe.
        m_Process.OutputDataReceived += (_, _) => { };
        m_Process.ErrorDataReceived += (_, _) => { };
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

    public string Transcript() => string.Join("\n", Lines());

    public void Dispose()
    {
        try
        {
            if (!m_Process.HasExited) m_Process.Kill(entireProcessTree: true);
            m_Process.WaitForExit(10_000);
        }
        catch (InvalidOperationException) { /* already gone */ }
        m_Process.Dispose();
        try { Directory.Delete(m_DataDir, recursive: true); }
        catch (IOException) { /* a log still held open by a dying process: the temp folder is cleaned later */ }
    }
}
