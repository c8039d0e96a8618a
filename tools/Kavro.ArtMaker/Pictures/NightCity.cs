/*
 * Paints a dusk sky with stars and a crescent moon, then calls Skyline twice. The first row is
 * taller, paler and unlit; the second is lower, darker and closer set, and covers the first where
 * they overlap. Both rows draw from one generator, so a change to the far row also changes the
 * near one.
 */
namespace Kavro.Tools.Art;

/// <summary>A city skyline at dusk: two rows of towers with lit windows, a crescent moon, stars.</summary>
public sealed class NightCity : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#3F4088")), (260, Rgb.Hex("#7B7DC6")), (440, Rgb.Hex("#E2B2D2"))));
        Scenery.Stars(canvas, rng, 120, 0, 260, Rgb.Hex("#FFF8E6"));
        canvas.Glow(820, 100, 120, Rgb.Hex("#FFF1C8"), 0.35f);
        // The second circle sits 18 right and 12 above the first, and cutting it away leaves a
        // crescent open to the upper right.
        canvas.Fill(new Difference(new Circle(820, 100, 38), new Circle(838, 88, 32)), Rgb.Hex("#FFF4D2"));

        Skyline(canvas, rng, canvas.Height + 2, 150, 290, 10, 44, Rgb.Hex("#7473B4"), windows: 0f);
        Skyline(canvas, rng, canvas.Height + 2, 60, 190, 4, 20, Rgb.Hex("#403F7A"), windows: 0.16f);
    }

    private static void Skyline(Canvas canvas, Rng rng, float baseY, float minHeight, float maxHeight, float minGap, float maxGap, Rgb colour, float windows)
    {
        Rgb lit = Rgb.Hex("#FFD98A");
        // Starting at or left of the edge, with towers at least 36 wide, makes the first tower
        // always reach into view. The step at the end of the body moves past the tower and a
        // random gap.
        for (float x = rng.Range(-30, 0); x < canvas.Width; )
        {
            float w = rng.Range(36, 84), h = rng.Range(minHeight, maxHeight);
            float left = x, right = x + w, top = baseY - h;
            canvas.Fill(Box.FromEdges(left, top, right, baseY), Paints.Vertical(top, colour.Shade(0.06f), baseY, colour.Shade(-0.06f)));
            if (rng.Next() < 0.3f)
                canvas.Fill(new Capsule(x + w * 0.5f, top, x + w * 0.5f, top - rng.Range(18, 40), 1.5f), colour);
            if (rng.Next() < 0.25f)
                canvas.Fill(Box.FromEdges(left + w * 0.2f, top - 12, right - w * 0.2f, top + 1), colour);
            // A share of 0 skips the grid and its random draws. Otherwise each cell is lit with
            // this chance; a tower 60 wide has three columns, at 8, 22 and 36.
            if (windows > 0)
            {
                for (float wy = top + 14; wy < baseY - 24; wy += 20)
                    for (float wx = left + 8; wx < right - 10; wx += 14)
                        if (rng.Next() < windows)
                            canvas.Fill(Box.FromEdges(wx, wy, wx + 6, wy + 9, 1), lit, 0.9f);
            }
            x += w + rng.Range(minGap, maxGap);
        }
    }
}
