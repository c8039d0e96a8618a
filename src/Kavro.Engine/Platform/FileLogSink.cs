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

    public void Write(LogLevel level, string line) => Write(level, line.AsSpan());

    public void Write(LogLevel level, ReadOnlySpan<char> line)
    {
        lock (m_Lock)
        {
            if (m_Writer == null) return;
            try
            {
                WriteEntry(m_Writer, m_Clock(), level, line);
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

    /// <summary>
    /// One entry, written piece by piece so that a line costs no string: the timestamp, the level,
    /// the line with its continuation lines indented (every entry still starts with its timestamp).
    /// </summary>
    internal static void WriteEntry(TextWriter writer, DateTime time, LogLevel level, ReadOnlySpan<char> line)
    {
        Span<char> stamp = stackalloc char[TimestampFormat.Length];
        time.TryFormat(stamp, out int written, TimestampFormat, CultureInfo.InvariantCulture);
        writer.Write(stamp[..written]);
        writer.Write(' ');
        writer.Write(LevelLabel.Of(level));
        while (true)
        {
            int end = line.IndexOf('\n');
            if (end < 0) break;
            var piece = line[..end];
            writer.Write(piece.EndsWith('\r') ? piece[..^1] : piece);
            writer.Write("\n    ");
            line = line[(end + 1)..];
        }
        writer.Write(line);
        writer.Write('\n');
    }

    private const string TimestampFormat = "yyyy-MM-dd HH:mm:ss.fff";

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
