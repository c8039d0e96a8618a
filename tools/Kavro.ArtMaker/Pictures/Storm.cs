/*
 * Works from back to front: sky, rain, a glow with the bolt over it, three cloud layers, then two
 * dark hills. The clouds come after the bolt so that they can hang over its upper end, and the
 * hills close off the bottom.
 */
namespace Kavro.Tools.Art;

/// <summary>Heavy layered clouds, slanting rain and one bolt of lightning over dark hills.</summary>
public sealed class Storm : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#6C7A8E")), (320, Rgb.Hex("#B9C3CF"))));

        // Rain goes in first so it falls from behind the cloud bank rather than across it.
        for (int i = 0; i < 170; i++)
        {
            // Drops lean right, 7 across for 20 down, so starting as far as 60 left of the canvas
            // lets some slant in over that edge.
            float x = rng.Range(-60, canvas.Width), y = rng.Range(150, 470), len = rng.Range(16, 30);
            canvas.Fill(new Capsule(x, y, x + len * 0.35f, y + len, 0.8f), Rgb.Hex("#E2E8EF"), rng.Range(0.18f, 0.35f));
        }

        var bolt = new Polygon((650, 190), (678, 190), (654, 262), (682, 262), (612, 384), (630, 290), (602, 290));
        canvas.Glow(640, 285, 200, Rgb.Hex("#F4F1D8"), 0.45f);
        canvas.Fill(bolt, Rgb.Hex("#FFF7CC"));

        string[] layers = ["#8794A6", "#737F92", "#5D697C"];
        for (int layer = 0; layer < layers.Length; layer++)
        {
            var puffs = new List<IShape>();
            // Layers sit at 150, 105 and 60. Each darker one is higher than the last, so the paler
            // undersides stay visible below it.
            float y = 150 - layer * 45;
            for (float x = -40 + layer * 30; x < canvas.Width + 60; x += rng.Range(60, 100))
                puffs.Add(new Circle(x, y + rng.Range(-18, 18), rng.Range(50, 80)));
            // Fills the space from above the top edge down to y, so the puffs shape only the lower
            // rim of the bank.
            puffs.Add(Box.FromEdges(-10, -10, canvas.Width + 10, y));
            canvas.Fill(new Union([.. puffs]), Paints.Vertical(y - 80, Rgb.Hex(layers[layer]).Shade(0.06f), y + 60, Rgb.Hex(layers[layer]).Shade(-0.06f)), 1f, 2.5f);
        }

        Scenery.Hill(canvas, Contours.Hills(rng, 410, 22, 520), Rgb.Hex("#566275"), 80, -0.08f);
        Scenery.Hill(canvas, Contours.Hills(rng, 458, 14, 380), Rgb.Hex("#3F4A5A"), 60, -0.08f);
    }
}
