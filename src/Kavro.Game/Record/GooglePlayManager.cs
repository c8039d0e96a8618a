using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The online game service (offline on the desktop).</summary>
public sealed class GooglePlayManager
{
    private static GooglePlayManager? s_Instance;
    public static GooglePlayManager Instance => s_Instance ??= new GooglePlayManager();

    // Added for the player record's start-up check; the service manager fills in the rest.
    public const string EYE_OF_THE_KAVRO = "EYE_OF_THE_KAVRO";

    /// <summary>Reports an unlock; dropped while not signed in (placeholder until the service lands).</summary>
    public void UnlockAchievement(string id) { _ = id; }
    // Added for the press animation of the sign-in, leaderboard and achievement buttons.
    public GameObject? PlayIcon;
    public GameObject? LeaderboardIcon;
    public GameObject? AchievementIcon;

    public void Init()
    {
    }
}
