/*
 * Gives the signed distance to a closed outline of straight edges. The constructor stores the
 * corners and computes the bounds once; Star and Regular only generate corners and pass them to
 * it. Distance visits each edge once, tracking both the nearest point and whether the pixel is
 * inside.
 */
namespace Kavro.Tools.Art;

/// <summary>Any simple polygon (convex or not): exact distance to the nearest edge, sign from
/// the crossing count.</summary>
public sealed class Polygon : IShape
{
    private readonly (float X, float Y)[] m_Points;

    public Polygon(params (float X, float Y)[] points)
    {
        if (points.Length < 3)
            throw new ArgumentException($"a polygon needs at least 3 points, got {points.Length}", nameof(points));
        // The array is kept, not copied, so a caller that changes it later would leave Bounds out
        // of date.
        m_Points = points;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var (px, py) in points)
        {
            minX = MathF.Min(minX, px); maxX = MathF.Max(maxX, px);
            minY = MathF.Min(minY, py); maxY = MathF.Max(maxY, py);
        }
        Bounds = new Bounds(minX, minY, maxX, maxY);
    }

    /// <summary>A star with <paramref name="points"/> tips, the first pointing up.</summary>
    public static Polygon Star(float cx, float cy, float outer, float inner, int points, float turn = 0f)
    {
        var corners = new (float, float)[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            // Subtracting a quarter turn points the first tip up, as y grows downward. Five tips
            // make ten corners 36 degrees apart, alternating outer and inner.
            float angle = turn - MathF.PI / 2 + i * MathF.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = (cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle));
        }
        return new Polygon(corners);
    }

    /// <summary>A regular polygon (hexagon, triangle ...) of circumradius <paramref name="radius"/>.</summary>
    public static Polygon Regular(float cx, float cy, float radius, int sides, float turn = 0f)
    {
        var corners = new (float, float)[sides];
        for (int i = 0; i < sides; i++)
        {
            // With turn 0 the first corner lies to the right of the centre, unlike Star. Fewer
            // than 3 sides is refused by the constructor.
            float angle = turn + i * 2 * MathF.PI / sides;
            corners[i] = (cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return new Polygon(corners);
    }

    public Bounds Bounds { get; }

    public float Distance(float x, float y)
    {
        float best = float.MaxValue;
        bool inside = false;
        // J trails i and starts at the last corner, so the closing edge is included.
        for (int i = 0, j = m_Points.Length - 1; i < m_Points.Length; j = i++)
        {
            var (ax, ay) = m_Points[j];
            var (bx, by) = m_Points[i];
            float ex = bx - ax, ey = by - ay, wx = x - ax, wy = y - ay;
            float len2 = ex * ex + ey * ey;
            float t = len2 > 0 ? Math.Clamp((wx * ex + wy * ey) / len2, 0f, 1f) : 0f;
            float dx = wx - ex * t, dy = wy - ey * t;
            // Squared distances are compared, leaving a single square root for the end.
            best = MathF.Min(best, dx * dx + dy * dy);
            // Counts edges crossed by a ray going right. The first test skips horizontal edges, so
            // ey is never 0 in the division, and counts a shared corner once. In a square from 0
            // to 10, the point (5, 5) crosses only the right edge, so it is inside.
            if ((ay > y) != (by > y) && x < ax + (y - ay) * ex / ey)
                inside = !inside;
        }
        float d = MathF.Sqrt(best);
        return inside ? -d : d;
    }
}
