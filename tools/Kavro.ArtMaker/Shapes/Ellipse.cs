namespace Kavro.Tools.Art;

/// <summary>An axis-aligned ellipse. The distance is the scaled-circle estimate, exact enough near
/// the edge for one pixel of anti-aliasing on the gentle ellipses we draw.</summary>
public sealed record Ellipse(float Cx, float Cy, float Rx, float Ry) : IShape
{
    public float Distance(float x, float y)
    {
        float u = (x - Cx) / Rx, v = (y - Cy) / Ry;
        float k = MathF.Sqrt(u * u + v * v);
        if (k < 1e-6f) return -MathF.Min(Rx, Ry);
        // Divide by the gradient length so the value is in pixels along the normal.
        float gx = u / Rx, gy = v / Ry;
        return (k - 1f) * k / MathF.Sqrt(gx * gx + gy * gy);
    }

    public Bounds Bounds => new(Cx - Rx, Cy - Ry, Cx + Rx, Cy + Ry);
}
