namespace Kavro.Tools.Soak;

/// <summary>What a soak can find.</summary>
public enum SoakFindingKind
{
    Exception,
    NonFinite,
    Stuck,
    /// <summary>A window narrower than the game supports while the game still plays.</summary>
    PlaysWhileNarrow,
}

/// <summary>
/// One fault met by the soak: what it was, where, and the seed and frame that bring it back
/// (<c>kavro-tools soak --seed SEED --frames FRAME</c> plays up to it).
/// </summary>
public sealed record SoakFinding(SoakFindingKind Kind, int Seed, long Frame, string Summary, string Detail)
{
    public string Reproduce => $"kavro-tools soak --seed {Seed} --frames {Frame}";

    public override string ToString() =>
        $"{Kind.ToString().ToLowerInvariant()} at frame {Frame} (seed {Seed}): {Summary}\n  reproduce: {Reproduce}"
        + (Detail.Length > 0 ? "\n" + Indent(Detail) : "");

    private static string Indent(string text) => "  " + text.Replace("\n", "\n  ");
}
