/*
 * Paints an icy sea from back to front: sky and sun, two mountain ranges, water with floes, a
 * snowy shore, then falling snow. Later fills cover earlier ones, so the order of calls is the
 * order of depth. One rng feeds the whole picture, so an added or removed draw shifts the values
 * that later steps get.
 */
namespace Kavro.Tools.Art;

/// <summary>Icy peaks with snow caps over a still sea of floes, light snow falling.</summary>
public sealed class Arctic : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#A7D2EC")), (300, Rgb.Hex("#EAF6FC"))));
        Scenery.Sun(canvas, 810, 110, 34, Rgb.White, Rgb.White, 0.35f);

        SnowyRange(canvas, rng, 300, 120, 420, Rgb.Hex("#BDD8EA"), 0.55f);
        SnowyRange(canvas, rng, 350, 100, 300, Rgb.Hex("#93BAD8"), 0.5f);

        Scenery.Hill(canvas, Contours.Flat(372), Paints.Vertical(372, Rgb.Hex("#9CC7E0"), 470, Rgb.Hex("#6FA3C8")));
        for (int i = 0; i < 9; i++)
        {
            // Floes grow toward the viewer: the factor is about 0.64 at y = 385 and 1.18 at y =
            // 450.
            float x = rng.Range(30, canvas.Width - 30), y = rng.Range(385, 450), w = rng.Range(30, 80) * (0.6f + (y - 380) / 120f);
            canvas.Fill(new Ellipse(x + 3, y + 4, w, w * 0.16f), Rgb.Hex("#5E92B8"), 0.5f);
            canvas.Fill(new Ellipse(x, y, w, w * 0.16f), Rgb.Hex("#F3F9FD"));
        }
        Scenery.Hill(canvas, Contours.Hills(rng, 478, 10, 500), Rgb.Hex("#EEF6FB"), 60, -0.06f);

        for (int i = 0; i < 160; i++)
            canvas.Fill(new Circle(rng.Range(0, canvas.Width), rng.Range(0, canvas.Height), rng.Range(1f, 2.4f)), Rgb.White, rng.Range(0.4f, 0.8f));
    }

    /// <summary>A mountain range whose tops above a wavy snow line are white.</summary>
    private static void SnowyRange(Canvas canvas, Rng rng, float baseY, float height, float wavelength, Rgb rock, float capShare)
    {
        var top = Contours.Peaks(rng, baseY, height, wavelength, 3);
        var range = new Ground(top, canvas.Width, canvas.Height + 1);
        canvas.Fill(range, Paints.Vertical(baseY - height, rock.Shade(0.08f), baseY + 60, rock.Shade(-0.08f)));
        // Y grows downward: base 300, height 120 and share 0.55 put the line at 234. A larger
        // share raises it and leaves less snow.
        float line = baseY - height * capShare;
        var snowLine = Contours.Hills(rng, line, 8, 70, 2);
        canvas.Fill(new Difference(range, new Ground(snowLine, canvas.Width, canvas.Height + 1)), Rgb.Hex("#F7FBFE"));
    }
}
