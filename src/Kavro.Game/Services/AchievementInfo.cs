namespace Kavro.Game;

/// <summary>One achievement of the local service: its identifier, its words and, for an incremental one, its steps.</summary>
/// <param name="TotalSteps">Steps to unlock it; 0 for one that is unlocked in one go.</param>
public sealed record AchievementInfo(string Id, string Title, string Description, int TotalSteps)
{
    public bool Incremental => TotalSteps > 0;
}
