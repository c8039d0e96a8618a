namespace Kavro.Engine.Tests;

/// <summary>
/// Collects what the engine logs during a test. The log is process-wide, so tests that read it
/// belong to <see cref="LogCollection"/> and never run alongside other tests.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Line)> m_Entries = new();
    private readonly Sink m_Sink;

    public LogCapture()
    {
        m_Sink = new Sink(this);
        Log.AddSink(m_Sink);
    }

    public IReadOnlyList<(LogLevel Level, string Line)> Entries { get { lock (m_Entries) return m_Entries.ToArray(); } }

    public string[] Lines(LogLevel level) => Entries.Where(e => e.Level == level).Select(e => e.Line).ToArray();

    public void Dispose() => Log.RemoveSink(m_Sink);

    private sealed class Sink(LogCapture owner) : ILogSink
    {
        public void Write(LogLevel level, string line) { lock (owner.m_Entries) owner.m_Entries.Add((level, line)); }
    }
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogCollection
{
    public const string Name = "Engine log";
}
