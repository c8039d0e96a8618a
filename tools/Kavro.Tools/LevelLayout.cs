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

/// <summary>One box of a generated level; <see cref="Solid"/> parts collide, the others are trim. <see cref="Lines"/> add components.</summary>
public sealed record LevelPart(string Name, PlaneRect Rect, string Material, float? Bounciness = null, bool Solid = true, IReadOnlyList<string>? Lines = null);

/// <summary>What a generated level holds: its parts, its basket and the sentence its file starts with.</summary>
public sealed record LevelLayout(int World, int Level, IReadOnlyList<Vector2> Spots, Vector2 TableBasket, Vector2 Basket,
    IReadOnlyList<LevelPart> Parts, string Summary, IReadOnlyList<LevelPiece>? Pieces = null);

/// <summary>
/// An object of a generated level beyond the plain boxes: a moving, turning, pulsing, breaking or
/// zone object, or decor. <see cref="Lines"/> are its component lines as the file writes them, at
/// the object's own indentation; <see cref="Children"/> hang under it.
/// </summary>
public sealed record LevelPiece(string Name, Vector3 Position, Vector3 Scale, IReadOnlyList<string> Lines,
    float RotationZ = 0, IReadOnlyList<LevelPiece>? Children = null, float RotationX = 0);
