using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Where each of the 100 levels (20 worlds × 5 levels) puts its basket, where the ball is thrown
/// from, and the force of the demonstration throw, copied from the content file
/// "Levels/Layout.table" when the run manager creates this object at the start of a game. The
/// tables are read from then on; only the discovered marks and the last chosen spot change during
/// play. The static members reach the tables of the game running now.
/// </summary>
public sealed class LevelSettings
{
    public const int WORLDS = LevelTable.WORLDS;
    public const int LEVELS = LevelTable.LEVELS;
    public const int SPOTS = LevelTable.SPOTS;

    /// <summary>Extra spots whose position lies this close to the main spot count as the main spot.</summary>
    private const float SAME_SPOT_SQR = 1e-10f;

    /// <summary>One throwing spot of every level: spot 0 is the main spot, spots 1 to 3 are the collectable extras.</summary>
    public sealed class Spots
    {
        public readonly Vector2[,] Pos = new Vector2[WORLDS, LEVELS];
        public readonly bool[,] Discovered = new bool[WORLDS, LEVELS];
        /// <summary>"world.level.spot", only where the spot differs from the main spot.</summary>
        public readonly string?[,] Name = new string?[WORLDS, LEVELS];
    }

    /// <summary>Centre of each level's basket. World 11 keeps the origin: its goals are shown at the ball instead.</summary>
    public static Vector2[,] BasketPosition => Current.m_BasketPosition;
    public static Spots[] Spot => Current.m_Spot;
    /// <summary>x, y: force of the demonstration throw; z: wait before it in seconds (0 = the default wait).</summary>
    public static Vector4[,] AutoGoal => Current.m_AutoGoal;

    private static LevelSettings Current => KavroManager.Instance.Tables;

    private readonly Vector2[,] m_BasketPosition = new Vector2[WORLDS, LEVELS];
    private readonly Spots[] m_Spot = { new(), new(), new(), new() };
    private readonly Vector4[,] m_AutoGoal = new Vector4[WORLDS, LEVELS];
    /// <summary>The spot the last placement chose: a bonus round keeps the ball there.</summary>
    private int m_CachedPos;

    /// <summary>The spot the last placement chose, kept with a recorded run's start and put back for its replay.</summary>
    internal int LastSpot
    {
        get => m_CachedPos;
        set => m_CachedPos = Math.Clamp(value, 0, SPOTS - 1);
    }

    public LevelSettings()
    {
        var table = LoadTable();
        SetBasketPositions(table);
        SetBallPositions(table);
        SetSecondBallPositions(table);
        SetAutoGoals(table);
        RestoreDiscoveredSpots();
    }

    /// <summary>
    /// The ball's start position for this placement; in a high-score run it may be an extra spot.
    /// Only chooses: finding a spot the player has not seen is the run's next step
    /// (<see cref="KavroManager.FindNewSpot"/>).
    /// </summary>
    public static Vector2 GetBallPosition(int world, int level)
    {
        var tables = Current;
        int spot = tables.ChooseSpot(KavroManager.Instance.CurrentMode, HUDManager.Instance.CurrentScore);
        return tables.m_Spot[spot].Pos[world, level];
    }

    /// <summary>Remembers a found spot in the player record.</summary>
    public static void DiscoverSpot(string name) => Account.Instance.SetSpotDiscovered(name);

    /// <summary>
    /// Marks the spot the last placement chose in this level as discovered, when it is an extra
    /// spot not found before; its name, or null when there was nothing to find.
    /// </summary>
    internal string? MarkLastSpotDiscovered(int world, int level)
    {
        int spot = m_CachedPos;
        if (spot == 0 || m_Spot[spot].Discovered[world, level] || !DiffersFromMain(spot, world, level)) return null;
        m_Spot[spot].Discovered[world, level] = true;
        return m_Spot[spot].Name[world, level];
    }

    private int ChooseSpot(KavroManager.GameMode mode, int score)
    {
        m_CachedPos = mode switch
        {
            KavroManager.GameMode.HighScore => ChooseHighScoreSpot(score),
            // The bonus round keeps the ball where the run last put it.
            KavroManager.GameMode.InGameChallenge => m_CachedPos,
            _ => 0,
        };
        return m_CachedPos;
    }

    /// <summary>
    /// Each hundred points opens one more spot (1 from 100, 2 from 200, 3 from 300) and every
    /// placement draws anew; the first level at exactly 100 always shows the first extra spot.
    /// </summary>
    private static int ChooseHighScoreSpot(int score)
    {
        if (score == 100) return 1;
        int highest = Math.Min(score / 100, SPOTS - 1);
        if (highest <= 0) return 0;
        return GameEngine.Current.Random.Range(0, highest + 1);
    }

    private bool DiffersFromMain(int spot, int world, int level) =>
        Vector2.DistanceSquared(m_Spot[spot].Pos[world, level], m_Spot[0].Pos[world, level]) >= SAME_SPOT_SQR;

    /// <summary>The game's start-up has checked the file; a game without content plays on empty tables.</summary>
    private static LevelTable? LoadTable()
    {
        var table = GameEngine.Current.Resources.Load<LevelTable>(LevelTable.RESOURCE_PATH);
        if (table == null) Log.Error($"level tables: {LevelTable.FILE} could not be read; every basket, spot and demonstration throw stays at the origin");
        return table;
    }

    private void SetBasketPositions(LevelTable? table)
    {
        if (table == null) return;
        for (int w = 0; w < WORLDS; w++)
            for (int l = 0; l < LEVELS; l++)
                m_BasketPosition[w, l] = table.Basket(w, l);
    }

    /// <summary>Every spot record starts on the main spot.</summary>
    private void SetBallPositions(LevelTable? table)
    {
        if (table == null) return;
        for (int w = 0; w < WORLDS; w++)
            for (int l = 0; l < LEVELS; l++)
                for (int s = 0; s < SPOTS; s++)
                    m_Spot[s].Pos[w, l] = table.MainSpot(w, l);
    }

    /// <summary>Moves the extra spots the table gives, then names every one that differs from its main spot.</summary>
    private void SetSecondBallPositions(LevelTable? table)
    {
        for (int w = 0; w < WORLDS; w++)
            for (int l = 0; l < LEVELS; l++)
                for (int s = 1; s < SPOTS; s++)
                {
                    if (table?.ExtraSpot(s, w, l) is { } extra) m_Spot[s].Pos[w, l] = extra;
                    if (DiffersFromMain(s, w, l)) m_Spot[s].Name[w, l] = $"{w}.{l}.{s}";
                }
    }

    private void SetAutoGoals(LevelTable? table)
    {
        if (table == null) return;
        for (int w = 0; w < WORLDS; w++)
            for (int l = 0; l < LEVELS; l++)
                m_AutoGoal[w, l] = table.Demonstration(w, l);
    }

    /// <summary>Marks the spots the player record lists as found; unknown names and empty parts are ignored.</summary>
    private void RestoreDiscoveredSpots()
    {
        string[] found = Account.Instance.GetSpotsDiscovered().Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (found.Length == 0) return;
        for (int s = 1; s < SPOTS; s++)
            for (int w = 0; w < WORLDS; w++)
                for (int l = 0; l < LEVELS; l++)
                {
                    string? name = m_Spot[s].Name[w, l];
                    if (name != null && Array.IndexOf(found, name) >= 0)
                        m_Spot[s].Discovered[w, l] = true;
                }
    }
}
