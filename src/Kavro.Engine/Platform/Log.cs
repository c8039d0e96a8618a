using System.Runtime.CompilerServices;

namespace Kavro.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where log lines go: stderr, a file, a test's list.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);

    /// <summary>
    /// A line formatted into a buffer that is reused once this returns. Sinks that can write it as
    /// it stands (the file, stderr) do, so play's lines cost no string; the others keep a copy.
    /// </summary>
    void Write(LogLevel level, ReadOnlySpan<char> line) => Write(level, line.ToString());
}

/// <summary>
/// The engine's log. The game's fixed lines ("switched to menu", "NOW COLLIDE", …) are passed as
/// they stand; sinks decide how to decorate them.
/// </summary>
public static class Log
{
    private static readonly List<ILogSink> s_Sinks = new();
    private static readonly object s_Lock = new();

    public static void AddSink(ILogSink sink) { lock (s_Lock) s_Sinks.Add(sink); }
    public static void RemoveSink(ILogSink sink) { lock (s_Lock) s_Sinks.Remove(sink); }

    public static void Info(string line) => Write(LogLevel.Info, line);
    public static void Warning(string line) => Write(LogLevel.Warning, line);
    public static void Error(string line) => Write(LogLevel.Error, line);

    // An interpolated string picks these over the string ones: it is formatted into a pooled buffer.
    public static void Info(ref LogLine line) => Write(LogLevel.Info, ref line);
    public static void Warning(ref LogLine line) => Write(LogLevel.Warning, ref line);
    public static void Error(ref LogLine line) => Write(LogLevel.Error, ref line);

    /// <summary>False while the engine on this thread is quiet: a line then is neither formatted nor written.</summary>
    internal static bool Listening => !GameEngine.CurrentIsQuiet;

    public static void Write(LogLevel level, string line)
    {
        if (!Listening) return;
        lock (s_Lock)
            for (int i = 0; i < s_Sinks.Count; i++) s_Sinks[i].Write(level, line);
    }

    public static void Write(LogLevel level, ref LogLine line)
    {
        if (!line.Active) return;
        try
        {
            lock (s_Lock)
                for (int i = 0; i < s_Sinks.Count; i++) s_Sinks[i].Write(level, line.Text);
        }
        finally
        {
            line.Release();
        }
    }
}

/// <summary>
/// Keeps lines in memory (tests read them back). By default only the lines written on the thread
/// that made it: a game runs on one thread, so a test hears its own game and not the games that
/// other tests run beside it.
/// </summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<string> m_Lines = new();
    private readonly int m_Thread;

    public MemoryLogSink(bool allThreads = false) => m_Thread = allThreads ? -1 : Environment.CurrentManagedThreadId;

    public IReadOnlyList<string> Lines { get { lock (m_Lines) return m_Lines.ToArray(); } }
    public void Write(LogLevel level, string line)
    {
        if (m_Thread >= 0 && Environment.CurrentManagedThreadId != m_Thread) return;
        lock (m_Lines) m_Lines.Add(line);
    }
    public bool Contains(string line) { lock (m_Lines) return m_Lines.Contains(line); }
}

/// <summary>Writes "[level] line" to a text writer (stderr or the log file).</summary>
public sealed class TextLogSink : ILogSink
{
    private readonly TextWriter m_Writer;
    public TextLogSink(TextWriter writer) => m_Writer = writer;
    public void Write(LogLevel level, string line) => Write(level, line.AsSpan());

    public void Write(LogLevel level, ReadOnlySpan<char> line)
    {
        m_Writer.Write(LevelLabel.Of(level));
        m_Writer.WriteLine(line);
        m_Writer.Flush();
    }
}
