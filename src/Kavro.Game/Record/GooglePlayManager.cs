using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The online game service (offline on the desktop).</summary>
public sealed class GooglePlayManager
{
    private static GooglePlayManager? s_Instance;
    public static GooglePlayManager Instance => s_Instance ??= new GooglePlayManager();

    // Added for the press animation of the sign-in, leaderboard and achievement buttons.
    public GameObject? PlayIcon;
    public GameObject? LeaderboardIcon;
    public GameObject? AchievementIcon;

    public void Init()
    {
    }
}
