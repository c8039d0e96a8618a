namespace Kavro.Game;

/// <summary>The local service's two leaderboards and ten achievements (listed in the order of its screen; their pictures are the screen's).</summary>
public static class ServiceCatalogue
{
    public static readonly AchievementInfo[] Achievements =
    {
        new(GameServicesManager.HITMAN, "HITMAN", "Score 500 goals", 500),
        new(GameServicesManager.THE_HEART_COLLECTOR, "THE HEART COLLECTOR", "Collect 50 hearts", 50),
        new(GameServicesManager.MAD_BOMBER, "MAD BOMBER", "Throw 100 bombs", 100),
        new(GameServicesManager.BOMBASTIC, "BOMBASTIC", "Collect 25 bombs", 25),
        new(GameServicesManager.GAMBLER, "GAMBLER", "Win 10 coin flips", 10),
        new(GameServicesManager.ONE_UP, "ONE UP", "Collect a heart in a run", 0),
        new(GameServicesManager.LA_BOMBA, "LA BOMBA", "Collect a bomb in a run", 0),
        new(GameServicesManager.EYE_OF_THE_KAVRO, "EYE OF THE KAVRO", "Reach a best score of 500", 0),
        new(GameServicesManager.STARSTRUCK, "STARSTRUCK", "Earn all 300 free-throw stars", 0),
        new(GameServicesManager.THUNDERSTRUCK, "THUNDERSTRUCK", "Earn all 100 thunders", 0),
    };

    /// <summary>The achievement with this identifier, or null for one the service does not know.</summary>
    public static AchievementInfo? Find(string id)
    {
        foreach (var a in Achievements) if (a.Id == id) return a;
        return null;
    }

    public static bool IsLeaderboard(string id) => id == GameServicesManager.LEADERBOARD || id == GameServicesManager.SURIVAL_LEADERBOARD;

    /// <summary>The two leaderboards.</summary>
    public static readonly IReadOnlyList<string> Leaderboards = new[] { GameServicesManager.LEADERBOARD, GameServicesManager.SURIVAL_LEADERBOARD };
}
