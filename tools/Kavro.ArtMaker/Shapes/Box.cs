/*
 * Gives the signed distance to a rounded rectangle by folding the point into one quadrant around
 * the centre.
 */
namespace Kavro.Tools.Art;

/// <summary>An axis-aligned box given by its centre and half sizes, with rounded corners.</summary>
public sealed record Box(float Cx, float Cy, float HalfWidth, float HalfHeight, float CornerRadius = 0f) : IShape
{
    public static Box FromEdges(float left, float top, float right, float bottom, float cornerRadius = 0f) =>
        new((left + right) * 0.5f, (top + bottom) * 0.5f, (right - left) * 0.5f, (bottom - top) * 0.5f, cornerRadius);

    public float Distance(float x, float y)
    {
        // Measures from the box shrunk by the corner radius, which is taken off again at the end.
        // With half sizes 10 and 5 and radius 2, a point 13 right of centre gives qx 5, qy -3 and
        // distance 3.
        float qx = MathF.Abs(x - Cx) - HalfWidth + CornerRadius;
        float qy = MathF.Abs(y - Cy) - HalfHeight + CornerRadius;
        float ox = MathF.Max(qx, 0f), oy = MathF.Max(qy, 0f);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - CornerRadius;
    }

    public Bounds Bounds => new(Cx - HalfWidth, Cy - HalfHeight, Cx + HalfWidth, Cy + HalfHeight);
}
