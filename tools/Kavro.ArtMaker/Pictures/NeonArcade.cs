/*
 * Builds the scene around x = 512: a gradient sky with stars, a banded sun, then a dark floor with
 * a grid running to the horizon at 300. The floor must follow the sun because it hides the part
 * that reaches below the horizon. Outline and Plus add the floating shapes at the end, and only
 * the stars use the generator.
 */
namespace Kavro.Tools.Art;

/// <summary>A striped sun setting over a glowing grid that runs to the horizon, floating outlines.</summary>
public sealed class NeonArcade : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        const float horizon = 300, vx = 512;
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#5A44A8")), (220, Rgb.Hex("#B173D6")), (horizon, Rgb.Hex("#F2A8D6"))));
        Scenery.Stars(canvas, rng, 70, 0, 200, Rgb.Hex("#FFE9FF"), 1.3f);

        // The sun's lower half is cut by bands that thicken toward the horizon.
        var cuts = new List<IShape>();
        // Bands start at 222 and grow from 2 to 10 thick while their spacing widens. The fifth
        // begins at about 297, and the last falls below the horizon, where the floor covers it.
        for (int i = 0; i < 6; i++)
        {
            float y = 222 + i * 14 + i * i * 1.2f;
            cuts.Add(Box.FromEdges(vx - 140, y, vx + 140, y + 2 + i * 1.6f));
        }
        canvas.Glow(vx, 220, 260, Rgb.Hex("#FFC2E2"), 0.45f);
        // The bands are cut out of the disc rather than painted on it, so the sky and glow show
        // through.
        canvas.Fill(new Difference(new Circle(vx, 220, 112), new Union([.. cuts])),
            Paints.Vertical(108, Rgb.Hex("#FFE77A"), 300, Rgb.Hex("#FF6FA8")));

        canvas.Fill(Box.FromEdges(-2, horizon, canvas.Width + 2, canvas.Height + 2), Paints.Vertical(horizon, Rgb.Hex("#4A3690"), canvas.Height, Rgb.Hex("#2E2268")));
        Rgb line = Rgb.Hex("#FF86D6");
        // The squared term spreads the lines with nearness: the first lies 3.7 below the horizon,
        // the second 8.8 and the eleventh about 208. Width and opacity grow with them.
        for (int i = 1; i < 12; i++)
        {
            float y = horizon + 2 + i * i * 1.7f;
            canvas.Fill(new Capsule(-5, y, canvas.Width + 5, y, 0.6f + i * 0.09f), line, 0.35f + i * 0.04f);
        }
        // The lines are 6 apart on the horizon and 110 apart at the bottom, all spreading from the
        // middle.
        for (int i = -14; i <= 14; i++)
        {
            float bottomX = vx + i * 110;
            canvas.Fill(new Capsule(vx + i * 6, horizon, bottomX, canvas.Height + 4, 1.1f), line, 0.6f);
        }
        canvas.Fill(new Capsule(-5, horizon, canvas.Width + 5, horizon, 1.4f), Rgb.Hex("#FFD1EF"));

        Rgb cyan = Rgb.Hex("#7FF3FF"), gold = Rgb.Hex("#FFE27A");
        Outline(canvas, Polygon.Regular(150, 110, 36, 3, -MathF.PI / 2), Polygon.Regular(150, 110, 27, 3, -MathF.PI / 2), cyan);
        canvas.Fill(new Ring(880, 80, 28, 5), gold, 0.85f);
        Outline(canvas, Polygon.Regular(820, 200, 30, 4, 0.3f), Polygon.Regular(820, 200, 23, 4, 0.3f), cyan);
        canvas.Fill(new Ring(260, 230, 16, 4), cyan, 0.85f);
        Plus(canvas, 380, 70, 14, gold);
        Plus(canvas, 680, 60, 11, cyan);
    }

    /// <summary>
    /// Leaves the frame between two shapes. Callers pass the same centre, side count and angle for
    /// both, which keeps the frame even.
    /// </summary>
    private static void Outline(Canvas canvas, IShape outer, IShape inner, Rgb colour) =>
        canvas.Fill(new Difference(outer, inner), colour, 0.85f);

    private static void Plus(Canvas canvas, float x, float y, float size, Rgb colour) =>
        canvas.Fill(new Union(new Capsule(x - size, y, x + size, y, 2.5f), new Capsule(x, y - size, x, y + size, 2.5f)), colour, 0.85f);
}
