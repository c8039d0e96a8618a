/*
 * Paints a canyon from back to front: sky, sun and cloud, three rows of mesas that get darker and
 * lower on the canvas, then a strip of near ground. Later rows cover the feet of earlier ones, so
 * their order matters.
 */
namespace Kavro.Tools.Art;

/// <summary>Layered mesas with banded rock walls in copper and rust under a warm afternoon sky.</summary>
public sealed class CopperCanyon : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#EC9660")), (260, Rgb.Hex("#F9D6A8"))));
        Scenery.Sun(canvas, 290, 130, 40, Rgb.Hex("#FFF3DC"), Rgb.Hex("#FFE0B0"), 0.5f);
        Scenery.Cloud(canvas, rng, 760, 90, 55, Rgb.Hex("#FCE3C8"), 0.6f);

        Mesas(canvas, rng, 330, 4, 50, 110, Rgb.Hex("#DA9A72"));
        Mesas(canvas, rng, 400, 3, 70, 150, Rgb.Hex("#C0704A"));
        Mesas(canvas, rng, 476, 2, 50, 120, Rgb.Hex("#9A4E30"));
        Scenery.Hill(canvas, Contours.Hills(rng, 488, 6, 400), Rgb.Hex("#7E3F27"), 30, -0.05f);
    }

    /// <summary>
    /// Bands are spaced from top edge to top edge by 22 to 40 pixels and are 3 to 8 thick, so at
    /// least 14 pixels of plain rock stay between them. They overrun the canvas by 2 pixels at both
    /// sides to keep their ends out of sight.
    /// </summary>
    private static void Mesas(Canvas canvas, Rng rng, float baseY, int count, float minHeight, float maxHeight, Rgb rock)
    {
        var ground = new Ground(Contours.Mesas(rng, baseY, canvas.Width, count, minHeight, maxHeight), canvas.Width, canvas.Height + 1);
        canvas.Fill(ground, Paints.Vertical(baseY - maxHeight, rock.Shade(0.06f), baseY + 40, rock.Shade(-0.06f)));
        // Rock strata: thin darker bands clipped to the mesas.
        for (float y = baseY - maxHeight + rng.Range(8, 20); y < canvas.Height; y += rng.Range(22, 40))
            canvas.Fill(new Intersection(ground, Box.FromEdges(-2, y, canvas.Width + 2, y + rng.Range(3, 8))), rock.Shade(-0.1f), 0.35f);
    }
}
