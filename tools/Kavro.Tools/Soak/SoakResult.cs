namespace Kavro.Tools.Soak;

/// <summary>The outcome of soaking one seed: how much was played and what went wrong.</summary>
public sealed class SoakResult
{
    public int Seed { get; init; }
    public long Frames { get; set; }
    /// <summary>Seconds of game time the frames added up to.</summary>
    public double GameSeconds { get; set; }
    public TimeSpan Wall { get; set; }
    public List<SoakFinding> Findings { get; } = new();
    /// <summary>How often each kind of thing happened: runs started per mode, throws, goals, resizes, quits…</summary>
    public SortedDictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    public int CountOf(SoakFindingKind kind) => Findings.Count(f => f.Kind == kind);

    public void Count(string what, int by = 1) => Counts[what] = Counts.GetValueOrDefault(what) + by;
}
