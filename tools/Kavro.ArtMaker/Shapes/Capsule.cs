/*
 * Gives the signed distance to a thick line by finding the nearest point on its centre segment.
 */
namespace Kavro.Tools.Art;

/// <summary>A line segment with round ends: stems, trunks, rain streaks, grid lines.</summary>
public sealed record Capsule(float X0, float Y0, float X1, float Y1, float Radius) : IShape
{
    public float Distance(float x, float y)
    {
        float ex = X1 - X0, ey = Y1 - Y0, wx = x - X0, wy = y - Y0;
        float len2 = ex * ex + ey * ey;
        // T is the position along the segment, clamped so the ends come out round; a zero-length
        // segment keeps t at 0 and becomes a circle.
        float t = len2 > 0 ? Math.Clamp((wx * ex + wy * ey) / len2, 0f, 1f) : 0f;
        float dx = wx - ex * t, dy = wy - ey * t;
        return MathF.Sqrt(dx * dx + dy * dy) - Radius;
    }

    public Bounds Bounds => new Bounds(MathF.Min(X0, X1), MathF.Min(Y0, Y1), MathF.Max(X0, X1), MathF.Max(Y0, Y1)).Grow(Radius);
}
