namespace Kavro.Tools.Art;

/// <summary>
/// Tiles screenshots into one contact sheet, each shrunk and numbered in order, so a set of levels
/// can be judged side by side: <c>--tile OUT.png IN.png…</c>.
/// </summary>
public static class ShotSheet
{
    private const int Columns = 5;
    private const int Gap = 8;

    public static int Run(IReadOnlyList<string> args, TextWriter log)
    {
        if (args.Count < 2) throw new ArgumentException("--tile needs the sheet's file and at least one screenshot");
        var shots = args.Skip(1).Select(PngReader.Read).ToList();
        int shrink = shots[0].Width > 800 ? 2 : 1;
        int w = shots[0].Width / shrink, h = shots[0].Height / shrink;
        int rows = (shots.Count + Columns - 1) / Columns;
        var sheet = new Canvas(Columns * (w + Gap) + Gap, rows * (h + Gap) + Gap);
        sheet.FillAll(Paints.Solid(Rgb.Hex("#2A2A30")));
        for (int i = 0; i < shots.Count; i++)
        {
            var thumb = shrink > 1 ? shots[i].Shrink(shrink) : shots[i];
            int left = Gap + i % Columns * (w + Gap), top = Gap + i / Columns * (h + Gap);
            sheet.Place(thumb, left, top);
            sheet.Fill(Box.FromEdges(left, top, left + 44, top + 30), Rgb.Hex("#2A2A30"), 0.8f);
            DigitFont.Write(sheet, i, left + 6, top + 5, 4, Rgb.White);
        }
        File.WriteAllBytes(args[0], sheet.ToPng());
        log.WriteLine($"sheet {args[0]}: {shots.Count} shots, {sheet.Width}x{sheet.Height}");
        return 0;
    }
}
