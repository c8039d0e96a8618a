namespace Kavro.Tools.Art;

/// <summary>
/// The ball prizes on the gift game's boxes: a rubber ball with two seams and a sparkle, one per
/// ball class (green for the common balls, blue for the rare, gold for the epic), drawn like the
/// HUD's pictures so they sit well beside its coin, heart and bomb. Written to
/// Textures/Gift/&lt;Name&gt;.png, 128 × 128 RGBA.
/// </summary>
public static class GiftIcons
{
    private const float OUTLINE = 7f;
    private static readonly Rgb Ink = Rgb.Hex("#1C1A2E");

    public static string RelativePath(string name) => $"Textures/Gift/{name}.png";

    public static IReadOnlyList<(string Name, Func<byte[]> Render)> All { get; } = new (string, Func<byte[]>)[]
    {
        ("BallGreen", () => Ball(Rgb.Hex("#7CF29A"), Rgb.Hex("#1E9E4A"), sparkles: 1)),
        ("BallBlue", () => Ball(Rgb.Hex("#7FB2FF"), Rgb.Hex("#1D4FD8"), sparkles: 2)),
        ("BallYellow", () => Ball(Rgb.Hex("#FFF08A"), Rgb.Hex("#E09A00"), sparkles: 3)),
    };

    /// <summary>The rarer the class, the more sparkles around the ball.</summary>
    public static byte[] Ball(Rgb light, Rgb deep, int sparkles)
    {
        var ball = new Circle(60, 68, 46);
        var icon = new IconCanvas(HudIcons.Size, Ink);
        icon.Fill(new Grown(ball, OUTLINE), Ink);
        icon.Fill(ball, Paints.Radial(46, 52, 66, light, deep));
        // Two seams bowing in from either side, as on a play ball, kept inside its outline.
        icon.Fill(new Intersection(new Ring(-4, 68, 46, 6), ball), Ink, 0.85f);
        icon.Fill(new Intersection(new Ring(124, 68, 46, 6), ball), Ink, 0.85f);
        icon.Tint(new Ellipse(44, 48, 12, 8), Rgb.White, 0.7f);

        (float X, float Y, float R)[] spots = { (106, 22, 16), (112, 64, 10), (22, 18, 11) };
        for (int i = 0; i < sparkles && i < spots.Length; i++)
        {
            var star = Polygon.Star(spots[i].X, spots[i].Y, spots[i].R, spots[i].R * 0.38f, 4);
            icon.Fill(new Grown(star, 3.5f), Ink);
            icon.Fill(star, Paints.Radial(spots[i].X, spots[i].Y, spots[i].R, Rgb.White, Rgb.Hex("#FFE27A")));
        }
        return icon.ToPng();
    }
}
