/*
 * Paints sky, sun and a cloud, then a far hill with a line of trees, and then covers everything
 * below the horizon with a green field. Lavender rows narrowing toward x = 470 on the horizon go
 * over the field, and a thin line finishes its edge.
 */
namespace Kavro.Tools.Art;

/// <summary>Rows of lavender running to a far line of trees under a soft lilac evening.</summary>
public sealed class LavenderFields : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        const float horizon = 300, vx = 470;
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#B6A6E4")), (260, Rgb.Hex("#F4DDEA"))));
        Scenery.Sun(canvas, 790, 200, 44, Rgb.Hex("#FFF4E6"), Rgb.Hex("#FFE4DA"), 0.5f);
        Scenery.Cloud(canvas, rng, 260, 110, 60, Rgb.Hex("#FBEFF6"), 0.7f);

        var far = Scenery.Hill(canvas, Contours.Hills(rng, 282, 14, 500), Rgb.Hex("#B8B2D8"), 40, -0.05f);
        // The random step is drawn after each tree, so the spacing and the number of trees both
        // depend on the generator.
        for (float x = 10; x < canvas.Width; x += rng.Range(26, 60))
            Scenery.RoundTree(canvas, x, far.TopAt(x) + 6, rng.Range(26, 40), Rgb.Hex("#8A8FB4"), Rgb.Hex("#7A7CA2"));

        canvas.Fill(Box.FromEdges(-2, horizon, canvas.Width + 2, canvas.Height + 2), Paints.Vertical(horizon, Rgb.Hex("#B9C49A"), canvas.Height, Rgb.Hex("#8FA270")));
        // Used as a clip: the rows start 4 above the horizon and are cut off there cleanly.
        IShape field = Box.FromEdges(-2, horizon, canvas.Width + 2, canvas.Height + 2);
        // Rows lie 104 apart and 70 wide at the bottom but 2.2 apart and 1.5 wide at the top,
        // which makes the perspective. For i = 1 the row runs from x = 472.2 to a centre of 574.
        // The outer rows end far off the canvas but still cross its sides higher up.
        for (int i = -16; i <= 16; i++)
        {
            float spacing = 104, rowWidth = 70;
            float bx = vx + i * spacing;
            IShape row = new Polygon((vx + i * 2.2f, horizon - 4), (vx + i * 2.2f + 1.5f, horizon - 4), (bx + rowWidth * 0.5f, canvas.Height + 4), (bx - rowWidth * 0.5f, canvas.Height + 4));
            canvas.Fill(new Intersection(row, field), Paints.Vertical(horizon, Rgb.Hex("#A793D8"), canvas.Height, Rgb.Hex("#6A4AAE")));
        }
        canvas.Fill(new Capsule(-5, horizon, canvas.Width + 5, horizon, 1.2f), Rgb.Hex("#A6A7C8"), 0.7f);
    }
}
