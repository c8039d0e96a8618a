namespace Kavro.Tools.Art;

/// <summary>The colour a shape has at a point, so a shape can carry a gradient rather than a flat fill.</summary>
public delegate Rgb Paint(float x, float y);

public static class Paints
{
    public static Paint Solid(Rgb colour) => (_, _) => colour;

    /// <summary>A top-to-bottom gradient between two heights, held flat beyond them.</summary>
    public static Paint Vertical(float top, Rgb topColour, float bottom, Rgb bottomColour) =>
        (_, y) => Rgb.Lerp(topColour, bottomColour, Smooth((y - top) / (bottom - top)));

    /// <summary>A vertical gradient through several (height, colour) stops in increasing height.</summary>
    public static Paint Stops(params (float Y, Rgb Colour)[] stops) => (_, y) =>
    {
        if (y <= stops[0].Y) return stops[0].Colour;
        for (int i = 1; i < stops.Length; i++)
        {
            if (y <= stops[i].Y)
            {
                float t = (y - stops[i - 1].Y) / (stops[i].Y - stops[i - 1].Y);
                return Rgb.Lerp(stops[i - 1].Colour, stops[i].Colour, Smooth(t));
            }
        }
        return stops[^1].Colour;
    };

    public static Paint Radial(float cx, float cy, float radius, Rgb inner, Rgb outer) => (x, y) =>
    {
        float d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / radius;
        return Rgb.Lerp(inner, outer, Smooth(d));
    };

    /// <summary>Smoothstep on 0..1: gradients without a visible kink where they start and stop.</summary>
    public static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
