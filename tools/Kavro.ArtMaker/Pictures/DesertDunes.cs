/*
 * Paints the sky and sun, then five dune layers from pale and far to dark and near, and last three
 * cacti. The cacti take their height from front, the last dune drawn, so they must follow the
 * loop.
 */
namespace Kavro.Tools.Art;

/// <summary>Warm dunes lying one behind the other under a big pale sun, a few cacti in front.</summary>
public sealed class DesertDunes : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#F2C486")), (270, Rgb.Hex("#FBE8C2"))));
        Scenery.Sun(canvas, 760, 150, 72, Rgb.Hex("#FFF7E2"), Rgb.Hex("#FFE4A6"), 0.5f);

        string[] sand = ["#F1CF98", "#E9BA7D", "#DEA566", "#D08F52", "#BF7A43"];
        Ground? front = null;
        // The first contour argument runs from 272 to 464, so each dune starts lower and leaves a
        // strip of the one behind in view.
        for (int i = 0; i < sand.Length; i++)
            front = Scenery.Hill(canvas, Contours.Dunes(rng, 272 + i * 48, 16 + i * 6, 520 + rng.Range(-80, 80)), Rgb.Hex(sand[i]), 120, -0.1f);

        Rgb cactus = Rgb.Hex("#6F8A4C");
        foreach (float x in new[] { 140f, 610f, 930f })
        {
            float baseY = front!.TopAt(x) + 24;
            float h = rng.Range(70, 110);
            canvas.Fill(new Capsule(x, baseY, x, baseY - h, 10), cactus);
            // With h = 100 the arms leave the trunk 55 and 43 above the foot and end 83 and 67
            // above it, so they look uneven.
            float armY = baseY - h * 0.55f;
            canvas.Fill(new Union(new Capsule(x, armY, x - 24, armY, 7), new Capsule(x - 24, armY, x - 24, armY - 28, 7)), cactus);
            canvas.Fill(new Union(new Capsule(x, armY + 12, x + 22, armY + 12, 7), new Capsule(x + 22, armY + 12, x + 22, armY - 12, 7)), cactus);
            canvas.Fill(new Capsule(x - 3, baseY - 6, x - 3, baseY - h + 4, 2.5f), cactus.Shade(0.15f), 0.7f);
        }
    }
}
