/*
 * Layers a warm sky, a huge sun and two grass hills, then plants three acacias on the second hill.
 * A darker foreground hill follows, then grass tufts and birds. The acacias need the Ground kept
 * in plain to find their footing, so that hill must come before them.
 */
namespace Kavro.Tools.Art;

/// <summary>A huge low sun over grassland, flat-topped acacias and a few birds.</summary>
public sealed class Savannah : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        const float horizon = 330;
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#F5AE50")), (220, Rgb.Hex("#F9D77C")), (horizon, Rgb.Hex("#FCEBB6"))));
        // The disc reaches down to 438, so the hills drawn after it cover its lower part and it
        // seems to sit on the horizon.
        Scenery.Sun(canvas, 600, 318, 120, Rgb.Hex("#FFF2C6"), Rgb.Hex("#FFD983"), 0.45f);

        Scenery.Hill(canvas, Contours.Hills(rng, horizon, 8, 700), Rgb.Hex("#E8B65C"), 60, -0.05f);
        var plain = Scenery.Hill(canvas, Contours.Hills(rng, 372, 10, 600), Rgb.Hex("#D9A242"), 140, -0.12f);

        Rgb wood = Rgb.Hex("#5E3D20");
        // Each trunk starts a little below the skyline, and less so for smaller trees: 10, 6 and
        // 2. The smallest is also mixed with the plain's colour to look farther off.
        Acacia(canvas, 210, plain.TopAt(210) + 10, 1.1f, wood);
        Acacia(canvas, 830, plain.TopAt(830) + 6, 0.8f, wood);
        Acacia(canvas, 470, plain.TopAt(470) + 2, 0.45f, wood.Mix(Rgb.Hex("#D9A242"), 0.45f));

        Scenery.Hill(canvas, Contours.Hills(rng, 462, 12, 500), Rgb.Hex("#B98032"), 50, -0.1f);
        for (int i = 0; i < 40; i++)
        {
            float x = rng.Range(0, canvas.Width), y = rng.Range(470, 512), h = rng.Range(10, 22);
            // A tuft is a triangle 8 wide at the foot whose tip leans up to 5 to either side.
            canvas.Fill(new Polygon((x - 4, y), (x + 4, y), (x + rng.Range(-5, 5), y - h)), Rgb.Hex("#A06E2A"), 0.9f);
        }
        for (int i = 0; i < 5; i++)
        {
            float x = 300 + i * 38 + rng.Range(-10, 10), y = 110 + rng.Range(-20, 20), s = rng.Range(7, 11);
            // Two strokes meet at (x, y) with their outer ends 0.4 of the wing's width higher,
            // which gives a shallow V.
            canvas.Fill(new Union(new Capsule(x - s, y - s * 0.4f, x, y, 1.3f), new Capsule(x, y, x + s, y - s * 0.4f, 1.3f)), Rgb.Hex("#7A4E2A"), 0.8f);
        }
    }

    private static void Acacia(Canvas canvas, float x, float baseY, float scale, Rgb colour)
    {
        // Every length is multiplied by scale, so a tree keeps its shape at any size; at 0.8 the
        // crown's middle is 96 above the foot. The trunk's rounded end reaches to 14 units below
        // that middle, inside the crown's 16, so they join.
        float top = baseY - 120 * scale;
        canvas.Fill(new Capsule(x, baseY, x + 6 * scale, top + 20 * scale, 6 * scale), colour);
        canvas.Fill(new Capsule(x + 4 * scale, top + 50 * scale, x - 40 * scale, top + 8 * scale, 3.5f * scale), colour);
        canvas.Fill(new Capsule(x + 5 * scale, top + 40 * scale, x + 50 * scale, top + 6 * scale, 3.5f * scale), colour);
        canvas.Fill(new Union(
            new Ellipse(x, top, 95 * scale, 16 * scale),
            new Ellipse(x - 45 * scale, top + 4 * scale, 55 * scale, 13 * scale),
            new Ellipse(x + 50 * scale, top + 2 * scale, 60 * scale, 14 * scale)), colour);
    }
}
