namespace Kavro.Tools.Art;

/// <summary>A shape grown outward by a margin (a shrink with a negative one): an icon's outline.</summary>
public sealed record Grown(IShape Shape, float Margin) : IShape
{
    public float Distance(float x, float y) => Shape.Distance(x, y) - Margin;
    public Bounds Bounds => Shape.Bounds.Grow(Math.Max(Margin, 0f));
}
