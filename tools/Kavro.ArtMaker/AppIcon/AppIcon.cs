namespace Kavro.Tools.Art;

/// <summary>
/// The program's icon: an orange ball on its way over a dotted arc into a basket, on a rounded
/// square of evening sky. Painted afresh at each size (shapes, not a scaled picture), so the small
/// sizes stay sharp; the packages take the PNGs, the Windows icon file and the macOS one.
/// </summary>
public static class AppIcon
{
    /// <summary>The sizes a desktop asks for: the Linux icon theme's, Windows' and macOS's.</summary>
    public static readonly int[] Sizes = { 16, 24, 32, 48, 64, 128, 256, 512, 1024 };

    private static readonly Rgb Ink = Rgb.Hex("#1C1A2E");

    public static byte[] Render(int size)
    {
        float s = size / 128f;
        var icon = new IconCanvas(size, Ink);
        var tile = new Box(64 * s, 64 * s, 60 * s, 60 * s, 22 * s);
        icon.Fill(tile, Paints.Vertical(4 * s, Rgb.Hex("#3B4B8C"), 124 * s, Rgb.Hex("#F2A477")));
        // The path the ball took: dots that fade toward the start (left out where they would blur).
        if (size >= 32)
            for (int i = 0; i < 4; i++)
            {
                float t = i / 4f;
                float x = 22 + t * 40, y = 92 - 58 * t + 30 * t * t;
                icon.Tint(new Circle(x * s, y * s, (2.2f + i * 0.6f) * s), Rgb.White, 0.35f + 0.12f * i);
            }
        // The basket: a rim and a net that narrows, lower right.
        var net = new Polygon((80 * s, 86 * s), (112 * s, 86 * s), (106 * s, 112 * s), (86 * s, 112 * s));
        icon.Tint(net, Rgb.Hex("#E8E4F0"), 0.85f);
        if (size >= 48)
            for (int i = 1; i < 4; i++)
                icon.Tint(new Box((80 + i * 8) * s, 99 * s, 0.9f * s, 13 * s), Rgb.Hex("#8A86A0"), 0.8f);
        icon.Tint(new Box(96 * s, 86 * s, 19 * s, 3.2f * s, 3 * s), Rgb.Hex("#E0462E"), 1f);
        // The ball, with its two seams and a highlight.
        float bx = 70 * s, by = 48 * s, r = 24 * s;
        var ball = new Circle(bx, by, r);
        icon.Tint(new Grown(ball, 2.5f * s), Ink, 0.9f);
        icon.Tint(ball, Rgb.Hex("#FF7A1A"), 1f);
        icon.Tint(new Intersection(new Ring(bx - 30 * s, by + 6 * s, 34 * s, 2.6f * s), ball), Rgb.Hex("#7A2E08"), 0.9f);
        icon.Tint(new Intersection(new Ring(bx + 30 * s, by - 6 * s, 34 * s, 2.6f * s), ball), Rgb.Hex("#7A2E08"), 0.9f);
        icon.Tint(new Ellipse(bx - 10 * s, by - 11 * s, 8 * s, 5 * s), Rgb.White, 0.55f);
        return icon.ToPng();
    }

    /// <summary>Writes kavro-SIZE.png for every size, kavro.ico and kavro.icns into <paramref name="folder"/>.</summary>
    public static int Write(string folder, TextWriter log)
    {
        Directory.CreateDirectory(folder);
        var pngs = Sizes.ToDictionary(size => size, Render);
        foreach (var (size, png) in pngs) File.WriteAllBytes(Path.Combine(folder, $"kavro-{size}.png"), png);
        File.WriteAllBytes(Path.Combine(folder, "kavro.ico"), IconFiles.Ico(new[] { 16, 24, 32, 48, 64, 128, 256 }.Select(z => (z, pngs[z]))));
        File.WriteAllBytes(Path.Combine(folder, "kavro.icns"), IconFiles.Icns(pngs));
        log.WriteLine($"app icon: {Sizes.Length} sizes, kavro.ico and kavro.icns in {folder}");
        return 0;
    }
}
