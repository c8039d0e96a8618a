/*
 * Gives the signed distance to a circular band centred on Radius: radius 10 with thickness 4
 * covers 8 to 12 from the centre.
 */
namespace Kavro.Tools.Art;

public sealed record Ring(float Cx, float Cy, float Radius, float Thickness) : IShape
{
    public float Distance(float x, float y) =>
        MathF.Abs(MathF.Sqrt((x - Cx) * (x - Cx) + (y - Cy) * (y - Cy)) - Radius) - Thickness * 0.5f;

    public Bounds Bounds => Bounds.Around(Cx, Cy, Radius + Thickness);
}
