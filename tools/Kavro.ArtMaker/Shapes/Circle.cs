/*
 * Gives the exact signed distance: -Radius at the centre, zero on the rim.
 */
namespace Kavro.Tools.Art;

public sealed record Circle(float Cx, float Cy, float Radius) : IShape
{
    public float Distance(float x, float y) => MathF.Sqrt((x - Cx) * (x - Cx) + (y - Cy) * (y - Cy)) - Radius;
    public Bounds Bounds => Bounds.Around(Cx, Cy, Radius);
}
