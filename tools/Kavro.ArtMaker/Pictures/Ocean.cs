/*
 * Paints sky, sun and clouds, then a low island, the flat sea and six rows of waves from far to
 * near. Each wave is two hill fills, foam first and water over it. The sailboat is drawn inside
 * the loop so that nearer waves come after it.
 */
namespace Kavro.Tools.Art;

/// <summary>Open sea under a high sun: rows of waves with foam rims, a sailboat far out.</summary>
public sealed class Ocean : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        const float horizon = 292;
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#6DBBE6")), (horizon, Rgb.Hex("#D2F0FB"))));
        Scenery.Sun(canvas, 250, 112, 40, Rgb.Hex("#FFFCEC"), Rgb.White, 0.4f);
        for (int i = 0; i < 4; i++)
            Scenery.Cloud(canvas, rng, 120 + i * 260 + rng.Range(-40, 40), rng.Range(70, 190), rng.Range(40, 70), Rgb.White, 0.9f);

        // The sea drawn next covers the lower half of this ellipse, leaving a low hump on the
        // horizon.
        canvas.Fill(new Ellipse(860, horizon, 110, 16), Rgb.Hex("#8FC7C0"));
        Scenery.Hill(canvas, Contours.Flat(horizon), Paints.Vertical(horizon, Rgb.Hex("#7CC6E2"), 340, Rgb.Hex("#5FB2D6")));

        Rgb near = Rgb.Hex("#1D6E98"), far = Rgb.Hex("#58B0D6"), foam = Rgb.Hex("#E6F7FC");
        for (int i = 0; i < 6; i++)
        {
            // Runs from 0 at the farthest wave to 1 at the nearest, driving both the water colour
            // and the foam's thickness.
            float t = i / 5f;
            var wave = Contours.Hills(rng, 318 + i * 36, 4 + i * 2.2f, 140 + i * 70, 2);
            Rgb body = Rgb.Lerp(far, near, t);
            // The same contour raised by 2.5 to 4.5; the water drawn over it leaves just that
            // strip as a foam rim.
            Scenery.Hill(canvas, x => wave(x) - 2.5f - t * 2f, Paints.Solid(foam.Mix(body, 0.35f)));
            Scenery.Hill(canvas, wave, Paints.Vertical(wave(0) - 10, body.Shade(0.05f), wave(0) + 60, body.Shade(-0.05f)));
            if (i == 1) Sailboat(canvas, 380, wave(380) + 2);
        }
    }

    /// <summary>
    /// The hull's bottom rests on waterY, and the sails rise from there.
    /// </summary>
    private static void Sailboat(Canvas canvas, float x, float waterY)
    {
        canvas.Fill(new Polygon((x - 34, waterY - 12), (x + 34, waterY - 12), (x + 24, waterY), (x - 24, waterY)), Rgb.Hex("#B4564A"));
        canvas.Fill(new Polygon((x - 2, waterY - 82), (x - 2, waterY - 16), (x - 40, waterY - 16)), Rgb.Hex("#FFFDF6"));
        canvas.Fill(new Polygon((x + 3, waterY - 70), (x + 3, waterY - 16), (x + 30, waterY - 16)), Rgb.Hex("#F2E6CF"));
    }
}
