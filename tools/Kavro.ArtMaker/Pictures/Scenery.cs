namespace Kavro.Tools.Art;

/// <summary>Pieces several back pictures share: sky gradients, suns, clouds, stars, hill layers
/// and simple trees. Kept plain so each picture reads as a short list of layers.</summary>
public static class Scenery
{
    public static void Sky(Canvas canvas, Rgb top, Rgb horizon, float horizonY) =>
        canvas.FillAll(Paints.Vertical(0, top, horizonY, horizon));

    public static void Sun(Canvas canvas, float cx, float cy, float radius, Rgb colour, Rgb glow, float glowStrength = 0.45f)
    {
        canvas.Glow(cx, cy, radius * 3.2f, glow, glowStrength);
        canvas.Fill(new Circle(cx, cy, radius), colour);
    }

    /// <summary>A cloud of overlapping puffs on a rounded base, its underside a touch darker.</summary>
    public static void Cloud(Canvas canvas, Rng rng, float cx, float cy, float size, Rgb colour, float opacity = 1f)
    {
        int puffs = 4 + rng.Int(3);
        float baseRadius = size * 0.26f;
        var parts = new List<IShape> { new Capsule(cx - size * 0.95f, cy - baseRadius, cx + size * 0.95f, cy - baseRadius, baseRadius) };
        for (int i = 0; i < puffs; i++)
        {
            float t = (i + 0.5f) / puffs;
            float px = cx + (t - 0.5f) * size * 1.7f;
            float r = size * (0.3f + 0.35f * MathF.Sin(t * MathF.PI)) * rng.Range(0.85f, 1.1f);
            parts.Add(new Circle(px, cy - baseRadius - r * 0.45f, r));
        }
        canvas.Fill(new Union([.. parts]), Paints.Vertical(cy - size, colour, cy, colour.Shade(-0.04f)), opacity, 1.5f);
    }

    /// <summary>Scattered small stars, fewer and fainter toward the bottom of the region.</summary>
    public static void Stars(Canvas canvas, Rng rng, int count, float top, float bottom, Rgb colour, float maxRadius = 1.6f)
    {
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(0, canvas.Width), t = rng.Next();
            float y = top + (bottom - top) * t * t;
            float r = rng.Range(0.6f, maxRadius);
            canvas.Fill(new Circle(x, y, r), colour, rng.Range(0.45f, 1f) * (1f - 0.6f * t));
        }
    }

    public static Ground Hill(Canvas canvas, Func<float, float> top, Paint paint, float softness = 1f)
    {
        var ground = new Ground(top, canvas.Width, canvas.Height + 1);
        canvas.Fill(ground, paint, 1f, softness);
        return ground;
    }

    /// <summary>A hill lit from above: its colour darkens with depth below its own skyline.</summary>
    public static Ground Hill(Canvas canvas, Func<float, float> top, Rgb colour, float shadeDepth = 160f, float shade = -0.15f)
    {
        var ground = new Ground(top, canvas.Width, canvas.Height + 1);
        canvas.Fill(ground, (x, y) => colour.Shade(shade * Math.Clamp((y - ground.TopAt(x)) / shadeDepth, 0f, 1f)));
        return ground;
    }

    /// <summary>A stacked-triangle conifer standing on (x, baseY).</summary>
    public static void Pine(Canvas canvas, float x, float baseY, float height, Rgb colour)
    {
        float w = height * 0.42f;
        canvas.Fill(Box.FromEdges(x - height * 0.03f, baseY - height * 0.2f, x + height * 0.03f, baseY + 2), colour.Shade(-0.25f));
        for (int tier = 0; tier < 3; tier++)
        {
            float bottom = baseY - height * (0.12f + tier * 0.26f);
            float top = bottom - height * 0.42f;
            float half = w * (1f - tier * 0.25f);
            canvas.Fill(new Polygon((x, top), (x + half, bottom), (x - half, bottom)), colour.Shade(tier * 0.04f));
        }
    }

    /// <summary>A round-crowned tree on (x, baseY).</summary>
    public static void RoundTree(Canvas canvas, float x, float baseY, float height, Rgb crown, Rgb trunk)
    {
        float r = height * 0.33f;
        canvas.Fill(new Capsule(x, baseY, x, baseY - height + r, height * 0.045f), trunk);
        canvas.Fill(new Circle(x, baseY - height + r, r), Paints.Vertical(baseY - height, crown.Shade(0.08f), baseY - height + 2 * r, crown.Shade(-0.1f)));
    }
}
