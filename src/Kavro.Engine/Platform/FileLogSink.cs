using System.Globalization;
using System.Text;

namespace Kavro.Engine;

/// <summary>
/// Appends timestamped lines to the log file ("2025-03-01 14:02:11.250 warning: …"). A file over
/// <see cref="RollBytes"/> at open is renamed to "&lt;file&gt;.1" first, so the log never grows
/// without bound. Never throws: if the file cannot be opened or written, one line goes to stderr
/// and the sink stays silent from then on.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long RollBytes = 1024 * 1024;

    private readonly object m_Lock = new();
    private readonly Func<DateTime> m_Clock;
    private StreamWriter? m_Writer;

    public FileLogSink(string path) : this(path, () => DateTime.Now) { }

    internal FileLogSink(string path, Func<DateTime> clock)
    {
        Path = path;
        m_Clock = clock;
        try
        {
            RollIfLarge(path);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            m_Writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e)
        {
            Disable($"cannot open log file {path}: {e.Message}");
        }
    }

    public string Path { get; }

    /// <summary>False once the sink gave up (or was disposed).</summary>
    public bool Enabled { get { lock (m_Lock) return m_Writer != null; } }

    public void Write(LogLevel level, string line)
    {
        lock (m_Lock)
        {
            if (m_Writer == null) return;
            try
            {
                m_Writer.Write(Format(m_Clock(), level, line));
            }
            catch (Exception e)
            {
                Disable($"writing to log file {Path} failed, file logging stops: {e.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (m_Lock)
        {
            try { m_Writer?.Dispose(); }
            catch (Exception) { /* closing a broken file must not fail the shutdown */ }
            m_Writer = null;
        }
    }

    internal static string Format(DateTime time, LogLevel level, string line)
    {
        string label = level switch { LogLevel.Warning => "warning: ", LogLevel.Error => "error: ", _ => "" };
        // Continuation lines are indented so every entry still starts with its timestamp.
        string body = line.Replace("\r\n", "\n").Replace("\n", "\n    ");
        return time.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " " + label + body + "\n";
    }

    private static void RollIfLarge(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.Exists && info.Length > RollBytes) File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be rolled is still worth appending to.
        }
    }

    private void Disable(string reason)
    {
        try { m_Writer?.Dispose(); } catch (Exception) { /* already broken */ }
        m_Writer = null;
        try { Console.Error.WriteLine("kavro: " + reason); } catch (Exception) { /* nowhere left to report */ }
    }
}
