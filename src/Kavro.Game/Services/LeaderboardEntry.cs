namespace Kavro.Game;

/// <summary>One line of a local leaderboard: a profile's best, when it was set, and its place.</summary>
public readonly record struct LeaderboardEntry(int Rank, string Name, int Score, string Date, bool Mine)
{
    /// <summary>The replay of the run that set this best plays back to exactly this score (<see cref="BoardReplays"/>).</summary>
    public bool Verified { get; init; }
}
