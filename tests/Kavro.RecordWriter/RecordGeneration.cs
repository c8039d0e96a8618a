using System.Globalization;
using Kavro.Engine;

namespace Kavro.RecordWriter;

/// <summary>
/// One generation of a record shaped like the player's: every value follows from the generation
/// number, so a reload shows at once whether it is one complete generation or a mix of two. The
/// strings grow and shrink, so the file's length changes from one save to the next.
/// </summary>
public static class RecordGeneration
{
    public const string GENERATION = "GENERATION";
    private const int LEVELS = 100;
    private const int STAGES = 11;

    public static void Fill(SettingsStore store, int generation)
    {
        store.SetInt(GENERATION, generation);
        store.SetInt("TOTAL_MONEY", Money(generation));
        store.SetInt("HIGHSCORE", generation % 1000);
        for (int n = 0; n < LEVELS; n++) store.SetInt(LevelKey(n), LevelScore(generation, n));
        for (int s = 0; s < STAGES; s++) store.SetInt(StageKey(s), (generation + s) % 101);
        store.SetString("PLAYER_ID", PlayerId(generation));
        store.SetString("BALLS_DISCOVERED", Balls(generation));
    }

    /// <summary>The generation the store holds, and null; or what makes it no single generation.</summary>
    public static (int Generation, string? Problem) Check(SettingsStore store)
    {
        if (store.Count == 0) return (0, null); // nothing saved yet
        int g = store.GetInt(GENERATION, -1);
        if (g < 1) return (g, $"{GENERATION} is missing or {g}");
        if (store.GetInt("TOTAL_MONEY") != Money(g)) return (g, $"TOTAL_MONEY {store.GetInt("TOTAL_MONEY")} is not generation {g}'s");
        if (store.GetInt("HIGHSCORE") != g % 1000) return (g, $"HIGHSCORE {store.GetInt("HIGHSCORE")} is not generation {g}'s");
        for (int n = 0; n < LEVELS; n++)
            if (store.GetInt(LevelKey(n), -1) != LevelScore(g, n)) return (g, $"{LevelKey(n)} is not generation {g}'s");
        for (int s = 0; s < STAGES; s++)
            if (store.GetInt(StageKey(s), -1) != (g + s) % 101) return (g, $"{StageKey(s)} is not generation {g}'s");
        if (store.GetString("PLAYER_ID") != PlayerId(g)) return (g, $"PLAYER_ID is not generation {g}'s");
        if (store.GetString("BALLS_DISCOVERED") != Balls(g)) return (g, $"BALLS_DISCOVERED is not generation {g}'s");
        int expected = 3 + LEVELS + STAGES + 2;
        if (store.Count != expected) return (g, $"{store.Count} keys instead of {expected}");
        return (g, null);
    }

    private static int Money(int g) => unchecked(g * 7919);
    private static int LevelScore(int g, int n) => (g + n) % 7;
    private static string LevelKey(int n) => "WORLD" + (n / 5).ToString(CultureInfo.InvariantCulture) + "LEVEL_SCORE" + (n % 5).ToString(CultureInfo.InvariantCulture);
    private static string StageKey(int s) => "LIVES_AT_STAGE_" + s.ToString(CultureInfo.InvariantCulture);
    private static string PlayerId(int g) => "player \\ " + g.ToString("x8", CultureInfo.InvariantCulture) + "\n";

    private static string Balls(int g)
    {
        var balls = new System.Text.StringBuilder();
        for (int i = 0; i < g % 30; i++) balls.Append(((g + i) % 30).ToString(CultureInfo.InvariantCulture)).Append(',');
        return balls.ToString();
    }
}
