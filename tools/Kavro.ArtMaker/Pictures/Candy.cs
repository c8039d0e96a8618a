/*
 * Paints a candy landscape from back to front: slanted stripes, a frosted hill, three lollipops, a
 * nearer frosted hill, then sprinkles over everything. FrostedHill lays down frosting first and
 * covers it with a body that has the drips cut out. Lollipop colours its disc point by point
 * through Swirl.
 */
namespace Kavro.Tools.Art;

/// <summary>Candy land: soft pink stripes, frosted hills with drips, swirl lollipops, sprinkles.</summary>
public sealed class Candy : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Solid(Rgb.Hex("#F9C9DE")));
        // Stripes lean 300 pixels to the right on the way down, so they start far off the left
        // edge to fill the bottom left corner too. A step of 88 leaves a 44-pixel gap beside each
        // 44-pixel stripe.
        for (float x = -600; x < canvas.Width + 200; x += 88)
            canvas.Fill(new Polygon((x, -5), (x + 44, -5), (x + 44 + 300, canvas.Height + 5), (x + 300, canvas.Height + 5)), Rgb.Hex("#F6B9D5"), 0.6f);

        FrostedHill(canvas, rng, 330, 22, Rgb.Hex("#FFF7FA"), Rgb.Hex("#C6A2E6"));

        Lollipop(canvas, 190, 170, 62, 380, Rgb.Hex("#FF8DB8"));
        Lollipop(canvas, 820, 130, 74, 360, Rgb.Hex("#8ED8F0"));
        Lollipop(canvas, 560, 230, 44, 400, Rgb.Hex("#FFC15E"));

        FrostedHill(canvas, rng, 420, 18, Rgb.Hex("#FFFFFF"), Rgb.Hex("#9E7BD4"));

        string[] sprinkles = ["#FFD166", "#7BDFF2", "#B388EB", "#FF8FB8", "#FFFFFF"];
        for (int i = 0; i < 46; i++)
        {
            float x = rng.Range(10, canvas.Width - 10), y = rng.Range(10, canvas.Height - 10);
            // Half a turn covers all directions, as a capsule looks the same from either end.
            float a = rng.Range(0, MathF.PI), half = 7;
            canvas.Fill(new Capsule(x - half * MathF.Cos(a), y - half * MathF.Sin(a), x + half * MathF.Cos(a), y + half * MathF.Sin(a), 2.6f), Rgb.Hex(rng.Pick(sprinkles)));
        }
    }

    /// <summary>A hill whose top is a band of frosting with drips running down into the body.</summary>
    private static void FrostedHill(Canvas canvas, Rng rng, float baseY, float amplitude, Rgb frosting, Rgb body)
    {
        var top = Contours.Hills(rng, baseY, amplitude, 600, 2);
        Scenery.Hill(canvas, top, frosting, 200, -0.04f);
        var drips = new List<IShape>();
        // A drip starts inside the 18-pixel frosting band, so it joins it without a seam, and its
        // lower end centre lies 26 to 52 pixels below the hill's top.
        for (float x = rng.Range(10, 40); x < canvas.Width; x += rng.Range(45, 90))
            drips.Add(new Capsule(x, top(x) + 10, x, top(x) + 18 + rng.Range(8, 34), rng.Range(6, 10)));
        // Drips are holes in the body, through which the frosting painted earlier shows.
        IShape bodyShape = new Difference(new Ground(x => top(x) + 18, canvas.Width, canvas.Height + 1), new Union([.. drips]));
        canvas.Fill(bodyShape, Paints.Vertical(baseY, body.Shade(0.06f), baseY + 180, body.Shade(-0.08f)));
    }

    private static void Lollipop(Canvas canvas, float cx, float cy, float radius, float stickEnd, Rgb colour)
    {
        // The stick goes first so that the disc hides its upper end.
        canvas.Fill(new Capsule(cx, cy, cx, stickEnd, radius * 0.09f), Rgb.Hex("#FFF9F3"));
        canvas.Fill(new Circle(cx, cy, radius), (x, y) => Swirl(x - cx, y - cy, radius, colour));
        canvas.Fill(new Ring(cx, cy, radius - 1, 2.5f), colour.Shade(-0.15f), 0.6f);
    }

    /// <summary>A two-colour spiral with its stripe edges blended over about a pixel.</summary>
    private static Rgb Swirl(float dx, float dy, float radius, Rgb colour)
    {
        float r = MathF.Sqrt(dx * dx + dy * dy);
        // Three arms, winding 9 radians from centre to rim. The arm count must be whole: Atan2
        // jumps by a full turn at its seam, and only then does the sine repeat there without a
        // visible cut.
        float phase = 3f * MathF.Atan2(dy, dx) + r / radius * 9f;
        float stripe = MathF.Sin(phase);
        // The phase changes by about 3/r + 9/radius per pixel; use it to blend one pixel wide.
        float perPixel = 3f / MathF.Max(r, 1f) + 9f / radius;
        // An even mix at a stripe's edge, pure colour once the sine passes perPixel. With radius
        // 62 and r = 31, perPixel is about 0.24.
        float t = Math.Clamp(0.5f + stripe / (2f * perPixel), 0f, 1f);
        return Rgb.Lerp(Rgb.Hex("#FFF8FB"), colour, t);
    }
}
