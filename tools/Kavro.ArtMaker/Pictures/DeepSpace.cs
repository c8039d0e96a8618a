/*
 * Lays a violet gradient, three wide glows and the stars first, then sets a planet, a moon and a
 * small disc over them. Planet is a helper with its own strict drawing order. The generator
 * affects only the stars; the bodies stand at fixed places.
 */
namespace Kavro.Tools.Art;

/// <summary>Violet space with soft nebulae and stars, a ringed planet and a cratered moon.</summary>
public sealed class DeepSpace : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#3A3D88")), (300, Rgb.Hex("#5E50A6")), (512, Rgb.Hex("#8466B6"))));
        canvas.Glow(300, 330, 320, Rgb.Hex("#C58CE8"), 0.35f);
        canvas.Glow(820, 120, 260, Rgb.Hex("#6FA8E8"), 0.3f);
        canvas.Glow(560, 460, 240, Rgb.Hex("#E89CC8"), 0.25f);
        Scenery.Stars(canvas, rng, 260, 0, canvas.Height, Rgb.Hex("#FFFFFF"), 1.5f);
        for (int i = 0; i < 7; i++)
        {
            // The margins of 40 and 30 exceed the largest star size of 10, which keeps the points
            // inside the picture.
            float x = rng.Range(40, canvas.Width - 40), y = rng.Range(30, canvas.Height - 30);
            canvas.Fill(Polygon.Star(x, y, rng.Range(6, 10), 1.6f, 4), Rgb.White, 0.85f);
        }

        Planet(canvas, 700, 250, 86, -0.32f);

        const float mx = 240, my = 150, mr = 36;
        // The gradient centre sits 12 up and left of the moon's middle, which puts the light on
        // the same side as the planet's.
        canvas.Fill(new Circle(mx, my, mr), Paints.Radial(mx - 12, my - 12, mr * 1.6f, Rgb.Hex("#E4DDF2"), Rgb.Hex("#9C93C0")));
        // Each crater is an offset from the moon's centre plus a radius. The outermost, at (16,
        // -14), reaches about 21 + 4 = 25, well inside the moon's 36.
        foreach (var (dx, dy, r) in new[] { (-10f, -6f, 7f), (12f, 8f, 9f), (-4f, 18f, 5f), (16f, -14f, 4f) })
            canvas.Fill(new Circle(mx + dx, my + dy, r), Rgb.Hex("#A89FC8"), 0.8f);

        canvas.Fill(new Circle(120, 400, 14), Paints.Radial(115, 395, 22, Rgb.Hex("#9FE3E0"), Rgb.Hex("#4F9CB0")));
    }

    /// <summary>A banded planet with a tilted ring: the ring's far half is drawn before the
    /// planet and its near half after, so the planet sits inside it.</summary>
    private static void Planet(Canvas canvas, float cx, float cy, float radius, float tilt)
    {
        // Taking a smaller ellipse from a larger one leaves the ring. Its hole is 1.45 radii to
        // each side, so sky shows between the planet and the ring.
        IShape ring = new Difference(new Ellipse(cx, cy, radius * 2.0f, radius * 0.42f), new Ellipse(cx, cy, radius * 1.45f, radius * 0.27f));
        // The ring is cut along cy while still level and then rotated, so the cut tilts with it
        // and the two halves meet again exactly.
        IShape farHalf = new Rotated(new Intersection(ring, new HalfPlane(cx, cy, 0, 1, new Bounds(cx - radius * 2.1f, cy - radius, cx + radius * 2.1f, cy))), cx, cy, tilt);
        IShape nearHalf = new Rotated(new Intersection(ring, new HalfPlane(cx, cy, 0, -1, new Bounds(cx - radius * 2.1f, cy, cx + radius * 2.1f, cy + radius))), cx, cy, tilt);
        Rgb ringColour = Rgb.Hex("#F2D4A8");

        canvas.Fill(farHalf, ringColour.Shade(-0.15f));
        var body = new Circle(cx, cy, radius);
        canvas.Fill(body, Paints.Vertical(cy - radius, Rgb.Hex("#F7B98A"), cy + radius, Rgb.Hex("#C96F7A")));
        // Five bands, 12 thick, lie 30 apart from cy - 60 to cy + 60. These steps are fixed and
        // don't scale with radius; the intersection with the body trims the ends to the disc.
        for (int i = -2; i <= 2; i++)
        {
            var band = new Rotated(Box.FromEdges(cx - radius, cy + i * 30 - 6, cx + radius, cy + i * 30 + 6), cx, cy, tilt);
            canvas.Fill(new Intersection(body, band), Rgb.Hex("#FFE0B8"), 0.35f);
        }
        // Shade the side away from the light.
        canvas.Fill(new Difference(body, new Circle(cx - radius * 0.3f, cy - radius * 0.3f, radius * 1.1f)), Rgb.Hex("#5A3E86"), 0.35f, 6);
        canvas.Fill(nearHalf, ringColour);
    }
}
