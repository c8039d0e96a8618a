namespace Kavro.Tools.Art;

/// <summary>Several shapes painted as one (a cloud from its puffs), so overlaps do not double up
/// their opacity.</summary>
public sealed class Union : IShape
{
    private readonly IShape[] m_Parts;

    public Union(params IShape[] parts)
    {
        m_Parts = parts;
        Bounds = parts[0].Bounds;
        foreach (IShape part in parts) Bounds = Bounds.Union(part.Bounds);
    }

    public Bounds Bounds { get; }

    public float Distance(float x, float y)
    {
        float d = float.MaxValue;
        foreach (IShape part in m_Parts) d = MathF.Min(d, part.Distance(x, y));
        return d;
    }
}

/// <summary>The part of one shape inside another: snow caps on a mountain, stripes in a sun.</summary>
public sealed record Intersection(IShape A, IShape B) : IShape
{
    public float Distance(float x, float y) => MathF.Max(A.Distance(x, y), B.Distance(x, y));
    public Bounds Bounds => A.Bounds.Intersect(B.Bounds);
}

/// <summary>One shape with another cut out: a crescent moon, a gear's hole.</summary>
public sealed record Difference(IShape A, IShape Cut) : IShape
{
    public float Distance(float x, float y) => MathF.Max(A.Distance(x, y), -Cut.Distance(x, y));
    public Bounds Bounds => A.Bounds;
}

/// <summary>Everything above (or below) a straight line through a point, for clipping.</summary>
public sealed record HalfPlane(float X, float Y, float NormalX, float NormalY, Bounds Limit) : IShape
{
    public static HalfPlane Above(float y, float width) => new(0, y, 0, 1, new Bounds(0, -1, width, y));

    public float Distance(float x, float y) => ((x - X) * NormalX + (y - Y) * NormalY) / MathF.Sqrt(NormalX * NormalX + NormalY * NormalY);
    public Bounds Bounds => Limit;
}
