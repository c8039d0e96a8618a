namespace Kavro.Tools.Art;

/// <summary>A pointed oval (two circle arcs meeting at the tips): leaves, petals, feathers.</summary>
public static class Leaf
{
    /// <summary>A leaf of the given length and width centred at (cx, cy), its axis turned by angle.</summary>
    public static IShape At(float cx, float cy, float length, float width, float angle)
    {
        float half = length * 0.5f, bulge = width * 0.5f;
        float radius = (half * half + bulge * bulge) / (2f * bulge);
        float offset = radius - bulge;
        IShape lens = new Intersection(new Circle(cx, cy - offset, radius), new Circle(cx, cy + offset, radius));
        return new Rotated(new Clipped(lens, new Bounds(cx - half, cy - bulge, cx + half, cy + bulge)), cx, cy, angle);
    }

    /// <summary>Keeps a shape's honest distance but reports a tighter box than its parts would.</summary>
    private sealed record Clipped(IShape Shape, Bounds Bounds) : IShape
    {
        public float Distance(float x, float y) => Shape.Distance(x, y);
    }
}
