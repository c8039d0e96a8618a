namespace Kavro.Game;

/// <summary>What a replay played to its end reached, against what its file claims.</summary>
public sealed record ReplayCheck(RunOutcome Claimed, RunOutcome? Reached, string? Failure)
{
    /// <summary>The run reached exactly what the file claims.</summary>
    public bool Verified => Failure == null && Reached != null && Claimed.Differences(Reached).Count == 0;

    /// <summary>Why it did not, in one line; empty when verified.</summary>
    public string Why => Failure ?? (Reached == null ? "it did not play" : string.Join("; ", Claimed.Differences(Reached)));
}
