/*
 * Draws the HUD's icons from geometric shapes and returns each as PNG bytes. A typical method
 * builds its silhouette, hands it to Start for a fresh canvas with the ink already laid down,
 * fills the coloured parts over that, tints a highlight and encodes the result. Later fills cover
 * earlier ones, so the order of calls is part of the drawing. The methods share constants but no
 * canvas, so they can run in any order, and All pairs them with their names.
 */
namespace Kavro.Tools.Art;

/// <summary>
/// The HUD's pictures: flat shapes with a dark outline, so each reads on any sky, at the small
/// size of a counter on a narrow window. Written to Textures/Hud/&lt;Name&gt;.png, 128 × 128 RGBA.
/// </summary>
public static class HudIcons
{
    /// <summary>
    /// GiftIcons draws at this size too. The coordinates in the methods are literals for a
    /// 128-pixel square with y pointing down, so changing this alone would not scale the drawings.
    /// </summary>
    public const int Size = 128;
    /// <summary>
    /// A silhouette needs this much room to the picture's edge to keep its whole outline: the coin
    /// reaches 118, its ink 125.
    /// </summary>
    private const float OUTLINE = 7f;
    private static readonly Rgb Ink = Rgb.Hex("#1C1A2E");

    public static string RelativePath(string name) => $"Textures/Hud/{name}.png";

    /// <summary>
    /// Holds delegates, so nothing is drawn until a Render is called. Star takes an argument and is
    /// therefore wrapped in a lambda, once for each state.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<byte[]> Render)> All { get; } = new (string, Func<byte[]>)[]
    {
        ("Heart", Heart),
        ("Bomb", Bomb),
        ("Coin", Coin),
        ("Star", () => Star(full: true)),
        ("StarEmpty", () => Star(full: false)),
        ("Thunder", Thunder),
        ("Bulb", Bulb),
        ("AidKit", AidKit),
        ("Stamp", Stamp),
        ("Tick", Tick),
        ("Skull", Skull),
        ("Pointer", Pointer),
        ("Padlock", Padlock),
        ("Clover", Clover),
    };

    /// <summary>Paints the silhouette's outline first, then the parts inside it.</summary>
    private static IconCanvas Start(IShape silhouette)
    {
        var icon = new IconCanvas(Size, Ink);
        // The ink fills the whole grown silhouette, not just a rim, so whatever the caller leaves
        // unpainted inside it stays dark.
        icon.Fill(new Grown(silhouette, OUTLINE), Ink);
        return icon;
    }

    /// <summary>
    /// Two round lobes over a triangle, all in proportion to r. For Heart's (64, 58, 50) the lobes
    /// have radius 29 at x = 36.5 and 91.5, and the tip is at y = 110.5, which the gradient there
    /// roughly spans.
    /// </summary>
    private static IShape HeartShape(float cx, float cy, float r) => new Union(
        new Circle(cx - r * 0.55f, cy - r * 0.2f, r * 0.58f),
        new Circle(cx + r * 0.55f, cy - r * 0.2f, r * 0.58f),
        new Polygon((cx - r * 1.08f, cy + r * 0.02f), (cx + r * 1.08f, cy + r * 0.02f), (cx, cy + r * 1.05f)));

    public static byte[] Heart()
    {
        var shape = HeartShape(64, 58, 50);
        var icon = Start(shape);
        icon.Fill(shape, Paints.Vertical(20, Rgb.Hex("#FF5A6E"), 110, Rgb.Hex("#C8163A")));
        icon.Tint(new Ellipse(44, 44, 13, 9), Rgb.White, 0.75f);
        return icon.ToPng();
    }

    public static byte[] Bomb()
    {
        var body = new Circle(58, 74, 42);
        var cap = new Rotated(new Box(84, 34, 13, 9, 3), 84, 34, 0.7f);
        var fuse = new Union(new Circle(96, 22, 5), new Circle(101, 15, 5), new Circle(108, 11, 4));
        var spark = Polygon.Star(112, 12, 15, 6, 6);
        var silhouette = new Union(body, cap, fuse);
        var icon = Start(silhouette);
        // The spark is not part of the silhouette and gets its own thinner outline. That ink goes
        // down before the fuse is filled, otherwise it would cover the fuse's end.
        icon.Fill(new Grown(spark, 4), Ink);
        icon.Fill(body, Paints.Radial(44, 58, 60, Rgb.Hex("#56607A"), Rgb.Hex("#1E2233")));
        icon.Fill(cap, Rgb.Hex("#8A93A8"));
        icon.Fill(fuse, Rgb.Hex("#C8A165"));
        icon.Fill(spark, Paints.Radial(112, 12, 15, Rgb.Hex("#FFF6B0"), Rgb.Hex("#FF9A1F")));
        icon.Tint(new Ellipse(40, 56, 12, 8), Rgb.White, 0.55f);
        return icon.ToPng();
    }

    public static byte[] Coin()
    {
        var rim = new Circle(64, 64, 54);
        var icon = Start(rim);
        // The gradient's heights are the rim's top and bottom, 64 - 54 and 64 + 54; move them
        // along with the circle.
        icon.Fill(rim, Paints.Vertical(10, Rgb.Hex("#FFE27A"), 118, Rgb.Hex("#D98E04")));
        icon.Fill(new Ring(64, 64, 40, 6), Rgb.Hex("#C07A00"));
        icon.Fill(Polygon.Star(64, 66, 26, 11, 5), Rgb.Hex("#FFF3B8"));
        icon.Tint(new Ellipse(44, 38, 12, 7), Rgb.White, 0.6f);
        return icon.ToPng();
    }

    public static byte[] Star(bool full)
    {
        var star = Polygon.Star(64, 68, 58, 25, 5);
        var icon = Start(star);
        if (full)
        {
            icon.Fill(star, Paints.Vertical(14, Rgb.Hex("#FFE766"), 118, Rgb.Hex("#F2A007")));
            icon.Tint(Polygon.Star(58, 58, 18, 8, 5), Rgb.White, 0.45f);
        }
        else
        {
            // Same star and outline as the full one, so the two can be swapped without a shift; at
            // 0.9 opacity a little ink shows through the grey.
            icon.Fill(star, Rgb.Hex("#5B5872"), 0.9f);
        }
        return icon.ToPng();
    }

    public static byte[] Thunder()
    {
        // The points go round the bolt's edge in order, with the lower tip at (46, 122); swapping
        // two would make the edge cross itself.
        var bolt = new Polygon((74, 6), (30, 72), (60, 72), (46, 122), (98, 50), (68, 50), (88, 6));
        var icon = Start(bolt);
        icon.Fill(bolt, Paints.Vertical(6, Rgb.Hex("#FFF7A8"), 122, Rgb.Hex("#FFB300")));
        return icon.ToPng();
    }

    public static byte[] Bulb()
    {
        var glass = new Circle(64, 50, 38);
        var neck = new Polygon((44, 76), (84, 76), (78, 96), (50, 96));
        var socket = new Box(64, 106, 15, 11, 4);
        var silhouette = new Union(glass, neck, socket);
        var icon = Start(silhouette);
        // Glass and neck are filled as one shape so that a single gradient runs across the join;
        // the socket starts at y = 95 and overlaps the neck by a pixel.
        icon.Fill(new Union(glass, neck), Paints.Radial(56, 42, 50, Rgb.Hex("#FFFBD0"), Rgb.Hex("#FFD32A")));
        icon.Fill(socket, Rgb.Hex("#9AA3B5"));
        icon.Fill(new Box(64, 102, 15, 1.5f), Rgb.Hex("#5C6478"));
        icon.Fill(new Box(64, 109, 15, 1.5f), Rgb.Hex("#5C6478"));
        icon.Fill(new Ring(64, 56, 10, 4), Rgb.Hex("#E0A100"));
        icon.Tint(new Ellipse(50, 34, 9, 6), Rgb.White, 0.8f);
        return icon.ToPng();
    }

    public static byte[] AidKit()
    {
        var box = new Box(64, 72, 54, 40, 12);
        // The hole runs from y = 27 to 41, but the case painted later starts at 32. The five
        // pixels left showing are narrower than the outline, so they come out as ink.
        var handle = new Difference(new Box(64, 30, 22, 12, 6), new Box(64, 34, 13, 7, 3));
        var icon = Start(new Union(box, handle));
        icon.Fill(handle, Rgb.Hex("#B9C0CF"));
        icon.Fill(box, Paints.Vertical(32, Rgb.White, 112, Rgb.Hex("#D9DEE8")));
        icon.Fill(new Union(new Box(64, 72, 9, 26, 2), new Box(64, 72, 26, 9, 2)), Rgb.Hex("#E8283F"));
        return icon.ToPng();
    }

    public static byte[] Stamp()
    {
        // Sixteen points with radii of 60 and 52 give shallow teeth, and the ring at 42 stays
        // clear of the notches.
        var seal = Polygon.Star(64, 64, 60, 52, 16);
        var icon = Start(seal);
        icon.Fill(seal, Paints.Radial(64, 64, 60, Rgb.Hex("#FF7A45"), Rgb.Hex("#D9381E")));
        icon.Fill(new Ring(64, 64, 42, 4), Rgb.Hex("#FFE0C2"));
        return icon.ToPng();
    }

    public static byte[] Tick()
    {
        var tick = new Polygon((14, 66), (34, 46), (54, 68), (98, 20), (116, 40), (54, 108));
        var disc = new Circle(64, 64, 58);
        var icon = Start(disc);
        icon.Fill(disc, Rgb.Hex("#2FBF71"));
        // The negative amount pulls the tick's edge inward. Its corner (116, 40) is 57.3 from the
        // centre, almost on the disc's edge at 58, so unshrunk it would touch the rim.
        icon.Fill(new Grown(tick, -6), Rgb.White);
        return icon.ToPng();
    }

    /// <summary>The losing face of the flip coin.</summary>
    public static byte[] Skull()
    {
        var head = new Union(new Circle(64, 54, 40), new Box(64, 92, 24, 18, 6));
        var icon = Start(head);
        icon.Fill(head, Rgb.Hex("#F2EEE6"));
        icon.Fill(new Circle(48, 56, 11), Ink);
        icon.Fill(new Circle(80, 56, 11), Ink);
        icon.Fill(new Polygon((64, 68), (57, 80), (71, 80)), Ink);
        // Three dark gaps at x = 54, 64 and 74 mark the teeth. They end at y = 108, two pixels
        // above the jaw's lower edge.
        for (int i = -1; i <= 1; i++) icon.Fill(new Box(64 + i * 10, 100, 1.8f, 8), Ink);
        return icon.ToPng();
    }

    /// <summary>The tutorial's hand: the index finger points up, its tip at the top middle of the picture.</summary>
    public static byte[] Pointer()
    {
        // The corner radius equals the half width, which makes the fingertip fully round; the
        // lower end, at y = 66, is sunk four pixels into the palm.
        var finger = new Box(60, 36, 11, 30, 11);
        var palm = new Box(68, 88, 30, 26, 14);
        var knuckles = new Union(new Circle(80, 64, 11), new Circle(96, 70, 10), new Circle(104, 82, 9));
        var thumb = new Rotated(new Box(36, 84, 9, 20, 9), 36, 84, -0.6f);
        var cuff = new Box(70, 118, 24, 8, 3);
        var hand = new Union(finger, palm, knuckles, thumb);
        var icon = Start(new Union(hand, cuff));
        icon.Fill(hand, Paints.Vertical(6, Rgb.Hex("#FFFFFF"), 114, Rgb.Hex("#FFD9B8")));
        // Filling the joined hand hides the seams between its parts. The cuff comes next because
        // it overlaps the palm from y = 110 to 114.
        icon.Fill(cuff, Rgb.Hex("#3D7BFF"));
        icon.Tint(new Ellipse(56, 22, 4, 8), Rgb.White, 0.9f);
        return icon.ToPng();
    }

    /// <summary>The cover of a world not reached yet: a dark tile with a padlock on it.</summary>
    public static byte[] Padlock()
    {
        var tile = new Box(64, 64, 64, 64, 10);
        // The box cuts the ring off below y = 62. The body starts at 56 and is painted later, so
        // it hides the shackle's cut ends.
        var shackle = new Difference(new Ring(64, 52, 22, 9), new Box(64, 76, 40, 14));
        var body = new Box(64, 80, 30, 24, 6);
        var keyhole = new Union(new Circle(64, 74, 6), new Box(64, 86, 3, 9));
        // Start is not used here: the tile fills the picture, leaving no room for an outline, so
        // the ink goes round the lock instead.
        var icon = new IconCanvas(Size, Ink);
        icon.Fill(tile, Rgb.Hex("#2B2F3A"));
        icon.Fill(new Grown(new Union(shackle, body), 5), Ink);
        icon.Fill(shackle, Rgb.Hex("#9AA3B8"));
        icon.Fill(body, Paints.Vertical(56, Rgb.Hex("#F2C14E"), 104, Rgb.Hex("#C8902A")));
        icon.Fill(keyhole, Ink);
        return icon.ToPng();
    }

    /// <summary>Luck: a four-leaf clover, each leaf two round lobes, on a curved stem.</summary>
    public static byte[] Clover()
    {
        const float cx = 62, cy = 56, reach = 28, lobe = 14.5f, spread = 16;
        var leaves = new IShape[4];
        for (int i = 0; i < 4; i++)
        {
            // The leaves point along the diagonals. For i = 0 the leaf's middle is 28 away at
            // about (81.8, 75.8), the lower right, with lobes 8 to either side of it.
            float angle = MathF.PI / 4 + i * MathF.PI / 2;
            float dx = MathF.Cos(angle), dy = MathF.Sin(angle);
            // Two lobes side by side across the leaf's axis make the heart shape of a clover leaf.
            leaves[i] = new Union(
                new Circle(cx + dx * reach - dy * spread * 0.5f, cy + dy * reach + dx * spread * 0.5f, lobe),
                new Circle(cx + dx * reach + dy * spread * 0.5f, cy + dy * reach - dx * spread * 0.5f, lobe),
                new Circle(cx + dx * reach * 0.45f, cy + dy * reach * 0.45f, lobe * 0.55f));
        }
        // The small inner circles stop about 4.6 pixels short of the clover's centre, and the
        // outline's ink fills that gap.
        var head = new Union(leaves);
        var stem = new Union(Leaf.At(76, 102, 44, 13, 1.05f), new Circle(87, 120, 5.5f));
        var silhouette = new Union(head, stem);

        var icon = Start(silhouette);
        // The stem goes first so that the leaves overlap its upper end.
        icon.Fill(stem, Rgb.Hex("#3E8E3A"));
        icon.Fill(head, Paints.Vertical(18, Rgb.Hex("#8BEA6A"), 100, Rgb.Hex("#2F9B45")));
        // The leaves' middle ribs, and a shine on the upper left leaf.
        icon.Fill(new Union(Leaf.At(cx, cy, 50, 3f, MathF.PI / 4), Leaf.At(cx, cy, 50, 3f, -MathF.PI / 4)), Rgb.Hex("#1F6E33"), 0.55f);
        icon.Tint(new Ellipse(cx - 22, cy - 26, 9, 6), Rgb.White, 0.6f);
        return icon.ToPng();
    }
}
