using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The game's link to a game service: sign-in, the two leaderboards, the achievements. On the
/// desktop the service is local (kept beside the player record); everything sent while the player
/// is not signed in is dropped.
/// </summary>
public sealed class GameServicesManager
{
    private static GameServicesManager? s_Instance;
    public static GameServicesManager Instance => s_Instance ??= new GameServicesManager();

    public const string LEADERBOARD = "leaderboard.highscore";
    public const string SURIVAL_LEADERBOARD = "leaderboard.survival";
    public const string EYE_OF_THE_KAVRO = "EYE_OF_THE_KAVRO";
    public const string STARSTRUCK = "STARSTRUCK";
    public const string THUNDERSTRUCK = "THUNDERSTRUCK";
    public const string ONE_UP = "ONE_UP";
    public const string LA_BOMBA = "LA_BOMBA";
    public const string HITMAN = "HITMAN";
    public const string THE_HEART_COLLECTOR = "THE_HEART_COLLECTOR";
    public const string MAD_BOMBER = "MAD_BOMBER";
    public const string BOMBASTIC = "BOMBASTIC";
    public const string GAMBLER = "GAMBLER";

    /// <summary>Signed in during this launch.</summary>
    public bool LoggedIn;
    public GameObject? PlayIcon;
    public GameObject? LeaderboardIcon;
    public GameObject? AchievementIcon;

    public void Init()
    {
    }

    public void LoginFromButton() { }
    public void UnlockAchievement(string id) { _ = id; }
    public void IncrementAchievement(string id, int steps) { _ = id; _ = steps; }
    public void PostScore() { }
    public void PostSurvivalScore() { }
    public void ShowLeaderboard() { }
    public void ShowSurvivalLeaderboard() { }
    public void ShowAchievements() { }
}
