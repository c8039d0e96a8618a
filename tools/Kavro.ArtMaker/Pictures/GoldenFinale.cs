/*
 * Builds the scene outward from one centre: a radial gradient, pale rays and a glow share the
 * point (512, 300). Two golden hills then cover the lower part, and two Bunting calls hang flags
 * across the top. Confetti and stars come last, so they drift in front of the rest.
 */
namespace Kavro.Tools.Art;

/// <summary>A celebration: a golden sunburst, bunting across the top, drifting confetti and stars.</summary>
public sealed class GoldenFinale : IBackprint
{
    /// <summary>
    /// Bunting cycles through the first four by index, and the confetti picks from the whole array.
    /// Reordering the entries changes the flags.
    /// </summary>
    private static readonly string[] s_Festive = ["#5A3686", "#E85D75", "#3FB8AF", "#F08A3C", "#FFFFFF"];

    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        const float cx = 512, cy = 300;
        canvas.FillAll(Paints.Radial(cx, cy, 620, Rgb.Hex("#FFF4C8"), Rgb.Hex("#F4C25A")));
        const int rays = 28;
        // The step of 2 fills every second of 28 equal wedges, giving 14 rays with gaps of the
        // same width, about 12.9 degrees each.
        for (int i = 0; i < rays; i += 2)
        {
            float a0 = i * MathF.Tau / rays, a1 = (i + 1) * MathF.Tau / rays;
            canvas.Fill(new Polygon((cx, cy), (cx + 900 * MathF.Cos(a0), cy + 900 * MathF.Sin(a0)), (cx + 900 * MathF.Cos(a1), cy + 900 * MathF.Sin(a1))), Rgb.Hex("#FFF6D6"), 0.28f);
        }
        canvas.Glow(cx, cy, 200, Rgb.Hex("#FFFBEA"), 0.6f);

        Scenery.Hill(canvas, Contours.Hills(rng, 440, 16, 520), Rgb.Hex("#E6A83C"), 60, -0.08f);
        Scenery.Hill(canvas, Contours.Hills(rng, 480, 10, 400), Rgb.Hex("#CF8E2A"), 40, -0.08f);

        // Two strings hang from one point above the middle, so they meet rather than cross.
        Bunting(canvas, -20, 512, 14, 76);
        // Both spans are 532 wide with equal sag, so the halves mirror each other; the knot drawn
        // next covers the join.
        Bunting(canvas, 512, 1044, 14, 76);
        canvas.Fill(new Circle(512, 14, 5), Rgb.Hex("#8A5A2A"));

        for (int i = 0; i < 50; i++)
        {
            float x = rng.Range(0, canvas.Width), y = rng.Range(90, 430);
            // The piece turns about its own centre, and half a turn is enough because a rectangle
            // looks the same after it.
            var piece = new Rotated(new Box(x, y, rng.Range(2.5f, 4.5f), rng.Range(5, 8), 1), x, y, rng.Range(0, MathF.PI));
            canvas.Fill(piece, Rgb.Hex(rng.Pick(s_Festive)), 0.85f);
        }
        for (int i = 0; i < 8; i++)
        {
            float x = rng.Range(40, canvas.Width - 40), y = rng.Range(120, 380);
            canvas.Fill(Polygon.Star(x, y, rng.Range(10, 16), rng.Range(4, 6), 5, rng.Range(-0.3f, 0.3f)), Rgb.Hex("#FFFDF2"), 0.9f);
        }
    }

    /// <summary>A sagging string of triangular flags between two points.</summary>
    private static void Bunting(Canvas canvas, float x0, float x1, float y0, float sag)
    {
        // A parabola that is y0 at both ends and y0 + sag in the middle. With y0 = 14 and sag = 76
        // it gives 71 at a quarter of the way and 90 at half.
        float Y(float x) { float t = (x - x0) / (x1 - x0); return y0 + sag * 4 * t * (1 - t); }
        for (float x = x0; x < x1; x += 8)
            canvas.Fill(new Capsule(x, Y(x), x + 8, Y(x + 8), 1.2f), Rgb.Hex("#8A5A2A"));
        int flag = 0;
        // Flags are 28 wide and 44 apart, leaving gaps of 16. Both top corners are taken from the
        // string's curve, so each flag hangs along its slope.
        for (float x = x0 + 24; x < x1 - 20; x += 44, flag++)
        {
            float yl = Y(x - 14), yr = Y(x + 14);
            canvas.Fill(new Polygon((x - 14, yl), (x + 14, yr), (x, (yl + yr) * 0.5f + 32)), Rgb.Hex(s_Festive[flag % 4]));
        }
    }
}
