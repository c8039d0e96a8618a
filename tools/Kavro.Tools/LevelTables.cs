using System.Numerics;
using Kavro.Game;

namespace Kavro.Tools;

/// <summary>
/// A copy of the level tables of a content folder (Levels/Layout.table): every spot, basket and
/// demonstration throw, with every extra spot the table leaves out on its level's main spot, as
/// the game places them.
/// </summary>
public sealed class LevelTables
{
    public readonly Vector2[][,] Spots = new Vector2[LevelSettings.SPOTS][,];
    public readonly Vector2[,] Baskets = new Vector2[LevelSettings.WORLDS, LevelSettings.LEVELS];
    public readonly Vector4[,] Goals = new Vector4[LevelSettings.WORLDS, LevelSettings.LEVELS];

    /// <summary>The tables of <paramref name="contentRoot"/>; a table file with problems throws with every one of them.</summary>
    public static LevelTables Read(string contentRoot)
    {
        var table = LevelTableReader.ReadFrom(contentRoot);
        var tables = new LevelTables();
        for (int s = 0; s < LevelSettings.SPOTS; s++) tables.Spots[s] = new Vector2[LevelSettings.WORLDS, LevelSettings.LEVELS];
        for (int w = 0; w < LevelSettings.WORLDS; w++)
            for (int l = 0; l < LevelSettings.LEVELS; l++)
            {
                tables.Baskets[w, l] = table.Basket(w, l);
                tables.Goals[w, l] = table.Demonstration(w, l);
                tables.Spots[0][w, l] = table.MainSpot(w, l);
                for (int s = 1; s < LevelSettings.SPOTS; s++) tables.Spots[s][w, l] = table.ExtraSpot(s, w, l) ?? table.MainSpot(w, l);
            }
        return tables;
    }

    /// <summary>The tables of the content folder here or above.</summary>
    public static LevelTables Read() => Read(ContentRoot());

    /// <summary>The content folder found from the current folder.</summary>
    public static string ContentRoot() =>
        Kavro.Engine.Data.ContentValidator.FindContentRoot(Environment.CurrentDirectory)
        ?? throw new DirectoryNotFoundException("no content folder here or above");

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
