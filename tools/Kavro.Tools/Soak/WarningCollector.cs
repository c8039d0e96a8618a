using Kavro.Engine;

namespace Kavro.Tools.Soak;

/// <summary>Keeps the game's log warnings and errors during a soak (the info lines are the game's normal chatter).</summary>
public sealed class WarningCollector : ILogSink
{
    private readonly HashSet<string> m_Seen = new(StringComparer.Ordinal);
    private readonly List<string> m_Distinct = new();

    public int Count { get; private set; }
    public IReadOnlyList<string> Distinct => m_Distinct;

    public void Write(LogLevel level, string line)
    {
        if (level == LogLevel.Info) return;
        Count++;
        string text = (level == LogLevel.Error ? "error: " : "warning: ") + line;
        if (m_Seen.Add(text)) m_Distinct.Add(text);
    }
}
