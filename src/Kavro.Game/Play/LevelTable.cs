using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Data;

namespace Kavro.Game;

/// <summary>
/// The level tables as the content file "Levels/Layout.table" writes them: for every level its
/// basket, its main throwing spot, up to three extra spots and its demonstration throw. Loaded
/// through the resources like any other content; a file with problems is refused whole, with each
/// problem on its line. <see cref="LevelSettings"/> copies it for a game; tools read it directly.
/// </summary>
public sealed class LevelTable
{
    public const string RESOURCE_PATH = "Levels/Layout";
    public const string EXTENSION = ".table";
    public const string FILE = RESOURCE_PATH + EXTENSION;

    private const int WORLDS = LevelSettings.WORLDS, LEVELS = LevelSettings.LEVELS, SPOTS = LevelSettings.SPOTS;

    internal readonly Vector2[,] Baskets = new Vector2[WORLDS, LEVELS];
    /// <summary>Spot 0 is the main spot of every level; an extra spot is null where the level has none.</summary>
    internal readonly Vector2?[,,] Spots = new Vector2?[SPOTS, WORLDS, LEVELS];
    internal readonly Vector2[,] DemoForces = new Vector2[WORLDS, LEVELS];
    internal readonly float[,] DemoWaits = new float[WORLDS, LEVELS];

    internal LevelTable() { }

    public Vector2 Basket(int world, int level) => Baskets[world, level];

    public Vector2 MainSpot(int world, int level) => Spots[0, world, level]!.Value;

    /// <summary>Extra spot 1 to 3 of a level, or null when the table gives none.</summary>
    public Vector2? ExtraSpot(int spot, int world, int level) =>
        spot is > 0 and < SPOTS ? Spots[spot, world, level] : throw new ArgumentOutOfRangeException(nameof(spot), spot, "extra spots are 1 to 3");

    /// <summary>The demonstration throw as the game keeps it: x, y = force, z = wait in seconds (0 = the default), w = 0.</summary>
    public Vector4 Demonstration(int world, int level) => new(DemoForces[world, level], DemoWaits[world, level], 0);

    /// <summary>Reads a table file; throws <see cref="ContentException"/> with every problem when it has any.</summary>
    public static LevelTable Parse(string text, string file) => LevelTableReader.Read(text, file);

    /// <summary>The table of a content folder, read straight from its file (for tools); throws as <see cref="Parse"/> does.</summary>
    public static LevelTable ReadFrom(string contentRoot)
    {
        string path = Path.Combine(contentRoot, FILE);
        if (!File.Exists(path))
            throw new ContentException([new ContentError(FILE, 0, null, null, $"missing: no level tables in {contentRoot}")]);
        return Parse(File.ReadAllText(path), FILE);
    }

    /// <summary>Teaches resources to load table files.</summary>
    public static void RegisterKind(Resources resources) =>
        resources.RegisterKind("Levels/", EXTENSION, file => Parse(file.ReadAllText(), file.Path + EXTENSION));
}
