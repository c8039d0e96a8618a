using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Tools;

/// <summary>
/// A copy of the game's level tables: every spot, basket and demonstration throw. The tables are
/// built by the game's own code, which needs an engine with a player record for a moment.
/// </summary>
public sealed class LevelTables
{
    public readonly Vector2[][,] Spots = new Vector2[LevelSettings.SPOTS][,];
    public readonly Vector2[,] Baskets = new Vector2[LevelSettings.WORLDS, LevelSettings.LEVELS];
    public readonly Vector4[,] Goals = new Vector4[LevelSettings.WORLDS, LevelSettings.LEVELS];

    public static LevelTables Read()
    {
        var tables = new LevelTables();
        try
        {
            _ = new GameEngine(new EngineOptions { Settings = SettingsStore.InMemory(), Seed = 1 });
            _ = new LevelSettings();
            for (int s = 0; s < LevelSettings.SPOTS; s++) tables.Spots[s] = (Vector2[,])LevelSettings.Spot[s].Pos.Clone();
            Array.Copy(LevelSettings.BasketPosition, tables.Baskets, tables.Baskets.Length);
            Array.Copy(LevelSettings.AutoGoal, tables.Goals, tables.Goals.Length);
        }
        finally
        {
            GameEngine.ClearCurrent();
        }
        return tables;
    }

    /// <summary>The extra spots of a level that differ from its main spot, by spot number.</summary>
    public IEnumerable<(int Spot, Vector2 Pos)> ExtraSpots(int world, int level)
    {
        var main = Spots[0][world, level];
        for (int s = 1; s < LevelSettings.SPOTS; s++)
            if (Vector2.DistanceSquared(Spots[s][world, level], main) >= 1e-10f) yield return (s, Spots[s][world, level]);
    }

    /// <summary>The level's distinct throwing spots, the main one first.</summary>
    public List<Vector2> DistinctSpots(int world, int level)
    {
        var list = new List<Vector2> { Spots[0][world, level] };
        list.AddRange(ExtraSpots(world, level).Select(e => e.Pos).Where(p => !list.Any(q => Vector2.DistanceSquared(p, q) < 1e-10f)));
        return list;
    }
}
