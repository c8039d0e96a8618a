namespace Kavro.Tools.Art;

/// <summary>All worlds on one page: each picture shrunk, with its sky and floor swatches beneath
/// and a ball with its shadow on the floor swatch, so the set can be judged at a glance.</summary>
public static class ContactSheet
{
    private const int Columns = 4;
    private const int Shrink = 4;
    private const int Gap = 12;
    private const int SwatchHeight = 28;

    public static Canvas Build(IReadOnlyList<(WorldLook Look, Canvas Picture)> worlds)
    {
        int thumbW = Backprints.Width / Shrink, thumbH = Backprints.Height / Shrink;
        int cellW = thumbW + Gap, cellH = thumbH + SwatchHeight + Gap;
        int rows = (worlds.Count + Columns - 1) / Columns;
        var sheet = new Canvas(Columns * cellW + Gap, rows * cellH + Gap);
        sheet.FillAll(Paints.Solid(Rgb.Hex("#3A3A40")));

        for (int i = 0; i < worlds.Count; i++)
        {
            var (look, picture) = worlds[i];
            int left = Gap + i % Columns * cellW, top = Gap + i / Columns * cellH;
            sheet.Place(picture.Shrink(Shrink), left, top);

            int swatchTop = top + thumbH;
            int half = thumbW / 2;
            sheet.Fill(Box.FromEdges(left, swatchTop, left + half, swatchTop + SwatchHeight), look.Sky);
            sheet.Fill(Box.FromEdges(left + half, swatchTop, left + thumbW, swatchTop + SwatchHeight), look.Floor);

            // A ball and its shadow on the floor, and the world number in sky-tinted text as the
            // HUD labels show it, to check both stay readable.
            float ballX = left + half + half * 0.5f, floorMid = swatchTop + SwatchHeight * 0.5f;
            sheet.Fill(new Ellipse(ballX, floorMid + 8, 13, 4), look.Floor.Shade(-0.55f), 0.8f, 2f);
            sheet.Fill(new Circle(ballX, floorMid - 2, 8), Rgb.Hex("#F2F2F2"));
            sheet.Fill(new Circle(ballX - 2.5f, floorMid - 4.5f, 2.5f), Rgb.White, 0.8f);
            DigitFont.Write(sheet, look.World, left + 6, swatchTop + 4, 4, look.Sky.Shade(-0.6f));
            DigitFont.Write(sheet, look.World, left + half + 8, swatchTop + 4, 4, look.Sky);
        }
        return sheet;
    }
}
