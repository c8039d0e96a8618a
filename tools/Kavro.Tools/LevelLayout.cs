using System.Numerics;

namespace Kavro.Tools;

/// <summary>A box of a level in the play plane: its side, bottom and top edges.</summary>
public readonly record struct PlaneRect(float Left, float Right, float Bottom, float Top)
{
    public float CentreX => (Left + Right) / 2;
    public float CentreY => (Bottom + Top) / 2;
    public float Width => Right - Left;
    public float Height => Top - Bottom;

    public PlaneRect Grow(float by) => new(Left - by, Right + by, Bottom - by, Top + by);

    /// <summary>True when the two share area; boxes that only touch do not overlap.</summary>
    public bool Overlaps(PlaneRect other) =>
        Left < other.Right - 1e-4f && other.Left < Right - 1e-4f && Bottom < other.Top - 1e-4f && other.Bottom < Top - 1e-4f;
}

/// <summary>One box of a generated level; <see cref="Solid"/> parts collide, the others are trim.</summary>
public sealed record LevelPart(string Name, PlaneRect Rect, string Material, float? Bounciness = null, bool Solid = true);

/// <summary>What a generated level holds: its parts, its basket and the sentence its file starts with.</summary>
public sealed record LevelLayout(int World, int Level, IReadOnlyList<Vector2> Spots, Vector2 TableBasket, Vector2 Basket,
    IReadOnlyList<LevelPart> Parts, string Summary);

/// <summary>Each world's own look: the material of its obstacle bodies and of their accents.</summary>
public static class WorldLooks
{
    private static readonly (string Main, string Accent)[] s_Looks =
    {
        ("Obstacle", "Bouncer"),   // 0, designed by hand
        ("Coral", "Bouncer"),      // 1
        ("Sandstone", "Board"),    // 2
        ("Pink", "Bouncer"),       // 3
        ("Leaf", "Board"),         // 4
        ("Ice", "Obstacle"),       // 5
        ("Basalt", "Copper"),      // 6
        ("Obstacle", "Neon"),      // 7
        ("Board", "Copper"),       // 8
        ("Neon", "Lilac"),         // 9
        ("Coral", "Sandstone"),    // 10
        ("Lilac", "Board"),        // 11
        ("Basalt", "Ice"),         // 12
        ("Sandstone", "Leaf"),     // 13
        ("Obstacle", "Neon"),      // 14
        ("Pink", "Board"),         // 15
        ("Bouncer", "Obstacle"),   // 16
        ("Copper", "Sandstone"),   // 17
        ("Ice", "Neon"),           // 18
        ("Gold", "Lilac"),         // 19
    };

    public static string Body(int world) => "Materials/" + s_Looks[world].Main;
    public static string Accent(int world) => "Materials/" + s_Looks[world].Accent;
}
