namespace Kavro.Tools.Art;

/// <summary>
/// The menu's own pictures, drawn like the HUD's (flat shapes with the same dark outline) so a
/// star, a bolt, a heart or a bomb looks the same on every screen: the world badges of the stage
/// strip (stars empty, half and full, in gold and, for a world with thunder levels, in ice blue;
/// the bolt filled by its thunder levels), the shuffle symbol, the checkpoint arrow, the modes button's turning arrows and the padlock on
/// a checkpoint not reached yet.
/// Written to Textures/Menu/&lt;Name&gt;.png, 128 × 128 RGBA.
/// </summary>
public static class MenuIcons
{
    public const int Size = 128;
    /// <summary>Levels of a world: the bolt is filled a fifth per thunder level.</summary>
    public const int THUNDER_STEPS = 5;
    private const float OUTLINE = 7f;
    private static readonly Rgb Ink = Rgb.Hex("#1C1A2E");
    private static readonly Rgb Unlit = Rgb.Hex("#5B5872");

    private static readonly (Rgb Light, Rgb Deep) Gold = (Rgb.Hex("#FFE766"), Rgb.Hex("#F2A007"));
    private static readonly (Rgb Light, Rgb Deep) Ice = (Rgb.Hex("#D8F6FF"), Rgb.Hex("#3BA7E0"));

    public static string RelativePath(string name) => $"Textures/Menu/{name}.png";

    public static IReadOnlyList<(string Name, Func<byte[]> Render)> All { get; } = BuildList();

    private static IReadOnlyList<(string, Func<byte[]>)> BuildList()
    {
        var list = new List<(string, Func<byte[]>)>
        {
            ("StarEmpty", () => Star(0f, Gold)),
            ("StarHalf", () => Star(0.5f, Gold)),
            ("StarFull", () => Star(1f, Gold)),
            ("StarIceEmpty", () => Star(0f, Ice)),
            ("StarIceHalf", () => Star(0.5f, Ice)),
            ("StarIceFull", () => Star(1f, Ice)),
            ("Shuffle", Shuffle),
            ("Arrow", Arrow),
            ("Modes", Modes),
            ("Lock", Lock),
        };
        for (int n = 1; n <= THUNDER_STEPS; n++)
        {
            int levels = n;
            list.Add(($"Thunder{levels}", () => Thunder(levels)));
        }
        return list;
    }

    private static IconCanvas Start(IShape silhouette)
    {
        var icon = new IconCanvas(Size, Ink);
        icon.Fill(new Grown(silhouette, OUTLINE), Ink);
        return icon;
    }

    /// <summary>A five-pointed star lit from the left up to <paramref name="share"/> of its width; the rest unlit.</summary>
    public static byte[] Star(float share, (Rgb Light, Rgb Deep) colours)
    {
        var star = Polygon.Star(64, 68, 58, 25, 5);
        var icon = Start(star);
        icon.Fill(star, Unlit, 0.95f);
        if (share > 0f)
        {
            float right = 6 + share * 116;
            var lit = new Intersection(star, Box.FromEdges(0, 0, right, Size));
            icon.Fill(lit, Paints.Vertical(14, colours.Light, 118, colours.Deep));
            icon.Tint(new Intersection(Polygon.Star(58, 58, 18, 8, 5), Box.FromEdges(0, 0, right, Size)), Rgb.White, 0.45f);
        }
        return icon.ToPng();
    }

    private static Polygon Bolt() => new((74, 6), (30, 72), (60, 72), (46, 122), (98, 50), (68, 50), (88, 6));

    /// <summary>The HUD's bolt, filled from the bottom a fifth for each thunder level of the world.</summary>
    public static byte[] Thunder(int levels)
    {
        var bolt = Bolt();
        var icon = Start(bolt);
        icon.Fill(bolt, Unlit, 0.95f);
        float top = 122 - 116f * levels / THUNDER_STEPS;
        icon.Fill(new Intersection(bolt, Box.FromEdges(0, top, Size, Size)), Paints.Vertical(6, Rgb.Hex("#FFF7A8"), 122, Rgb.Hex("#FFB300")));
        return icon.ToPng();
    }

    /// <summary>Two arrows that cross, white so the menu can tint it (green while shuffle is on).</summary>
    public static byte[] Shuffle()
    {
        IShape Arrow(float y0, float y1)
        {
            // A band from the left edge that crosses over to the other height, with a head at the right.
            var band = new Polygon((10, y0 - 7), (40, y0 - 7), (78, y1 - 7), (96, y1 - 7), (96, y1 + 7), (72, y1 + 7), (34, y0 + 7), (10, y0 + 7));
            var head = new Polygon((92, y1 - 20), (120, y1), (92, y1 + 20));
            return new Union(band, head);
        }
        var down = Arrow(36, 92);
        var up = Arrow(92, 36);
        var icon = Start(new Union(down, up));
        icon.Fill(down, Rgb.Hex("#D9DEE8"));
        // The second arrow passes over the first, with its own rim so the crossing reads.
        icon.Fill(new Grown(up, 5), Ink);
        icon.Fill(up, Rgb.White);
        return icon.ToPng();
    }

    /// <summary>A round button with a chevron pointing right (turned for the other direction).</summary>
    public static byte[] Arrow()
    {
        var disc = new Circle(64, 64, 54);
        var chevron = new Polygon((46, 28), (62, 28), (98, 64), (62, 100), (46, 100), (82, 64));
        var icon = Start(disc);
        icon.Fill(disc, Paints.Vertical(10, Rgb.Hex("#5FE0B0"), 118, Rgb.Hex("#1E9E74")));
        icon.Fill(new Grown(chevron, 4), Ink, 0.5f);
        icon.Fill(chevron, Rgb.White);
        icon.Tint(new Ellipse(44, 34, 14, 8), Rgb.White, 0.35f);
        return icon.ToPng();
    }

    /// <summary>Two arrows chasing each other round a circle: the modes button, which turns once at each press.</summary>
    public static byte[] Modes()
    {
        var upper = new Difference(new Ring(64, 64, 38, 9), Box.FromEdges(0, 58, Size, Size));
        var lower = new Difference(new Ring(64, 64, 38, 9), Box.FromEdges(0, 0, Size, 70));
        // Each half ends in a head that points on round the circle (clockwise on screen).
        var upperHead = new Polygon((88, 50), (122, 50), (105, 76));
        var lowerHead = new Polygon((40, 78), (6, 78), (23, 52));
        var arrows = new Union(upper, lower, upperHead, lowerHead);
        var icon = Start(arrows);
        icon.Fill(arrows, Paints.Vertical(14, Rgb.White, 114, Rgb.Hex("#E4DAFF")));
        return icon.ToPng();
    }

    /// <summary>A padlock on its own (the covers' padlock tile without the tile), for a sign not reached yet.</summary>
    public static byte[] Lock()
    {
        var shackle = new Difference(new Ring(64, 50, 26, 10), Box.FromEdges(0, 52, Size, Size));
        var legs = new Union(new Box(38, 62, 5, 12), new Box(90, 62, 5, 12));
        var body = new Box(64, 88, 40, 30, 8);
        var keyhole = new Union(new Circle(64, 82, 8), new Box(64, 96, 4, 10));
        var icon = Start(new Union(shackle, legs, body));
        icon.Fill(new Union(shackle, legs), Rgb.Hex("#B9C0CF"));
        icon.Fill(body, Paints.Vertical(58, Rgb.Hex("#F2C14E"), 118, Rgb.Hex("#C8902A")));
        icon.Fill(keyhole, Ink);
        return icon.ToPng();
    }
}
