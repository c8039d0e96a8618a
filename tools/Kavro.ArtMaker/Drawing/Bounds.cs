namespace Kavro.Tools.Art;

/// <summary>An axis-aligned box in pixel units; shapes report one so painting only visits the
/// pixels they can touch.</summary>
public readonly record struct Bounds(float MinX, float MinY, float MaxX, float MaxY)
{
    public static Bounds Around(float cx, float cy, float radius) =>
        new(cx - radius, cy - radius, cx + radius, cy + radius);

    public Bounds Grow(float by) => new(MinX - by, MinY - by, MaxX + by, MaxY + by);

    public Bounds Union(Bounds other) =>
        new(MathF.Min(MinX, other.MinX), MathF.Min(MinY, other.MinY),
            MathF.Max(MaxX, other.MaxX), MathF.Max(MaxY, other.MaxY));

    public Bounds Intersect(Bounds other) =>
        new(MathF.Max(MinX, other.MinX), MathF.Max(MinY, other.MinY),
            MathF.Min(MaxX, other.MaxX), MathF.Min(MaxY, other.MaxY));
}
