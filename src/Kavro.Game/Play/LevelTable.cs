using System.Numerics;

namespace Kavro.Game;

/// <summary>
/// The level tables as the content file "Levels/Layout.table" writes them: for every level its
/// basket, its main throwing spot, up to three extra spots and its demonstration throw. Read by
/// <see cref="LevelTableReader"/>, through the resources like any other content; the game's level
/// settings copy it for a game, tools read it directly.
/// </summary>
public sealed class LevelTable
{
    public const string RESOURCE_PATH = "Levels/Layout";
    public const string EXTENSION = ".table";
    public const string FILE = RESOURCE_PATH + EXTENSION;

    public const int WORLDS = 20;
    public const int LEVELS = 5;
    /// <summary>The main spot and three extra spots.</summary>
    public const int SPOTS = 4;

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
}
