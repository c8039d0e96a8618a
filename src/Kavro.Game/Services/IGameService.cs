namespace Kavro.Game;

/// <summary>
/// What the game needs of a game service: a sign-in that reports how it ended, score reports to a
/// leaderboard, achievement unlocks and increments by identifier, and the service's own
/// leaderboard and achievement screens. <see cref="GameServicesManager"/> calls it only while the
/// player is signed in. The local service in the record folder is one; an online one could take
/// its place.
/// </summary>
public interface IGameService
{
    /// <summary>
    /// Starts a sign-in; <paramref name="done"/> is called once with the result, possibly later and
    /// from another thread (the manager hands it to the main thread). A silent sign-in shows nothing
    /// and succeeds only when the service remembers the player.
    /// </summary>
    void Authenticate(bool silent, Action<SignInStatus> done);

    /// <summary>The signed-in player's name, or null.</summary>
    string? PlayerName { get; }

    void ReportScore(string leaderboard, int score);
    void UnlockAchievement(string achievement);
    void IncrementAchievement(string achievement, int steps);
    void ShowLeaderboard(string leaderboard);
    void ShowAchievements();

    /// <summary>
    /// Once per frame on the main thread: the service's own screens and its housekeeping. True
    /// while one of its screens holds the pointer and the back key (and on the frame it closed),
    /// so the game's menus leave that input alone.
    /// </summary>
    bool Update();
}
