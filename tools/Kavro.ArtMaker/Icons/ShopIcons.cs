namespace Kavro.Tools.Art;

/// <summary>
/// The shop's own pictures, drawn like the HUD's: flat shapes with a dark outline, so each reads
/// on the shop's dark cards at the size of a card's icon. Written to Textures/Shop/&lt;Name&gt;.png.
/// </summary>
public static class ShopIcons
{
    public const int Size = 128;
    private const float OUTLINE = 7f;
    private static readonly Rgb Ink = Rgb.Hex("#1C1A2E");

    public static string RelativePath(string name) => $"Textures/Shop/{name}.png";

    public static IReadOnlyList<(string Name, Func<byte[]> Render)> All { get; } = new (string, Func<byte[]>)[]
    {
        ("Clover", Clover),
    };

    /// <summary>Luck: a four-leaf clover, each leaf two round lobes, on a curved stem.</summary>
    public static byte[] Clover()
    {
        const float cx = 62, cy = 56, reach = 28, lobe = 14.5f, spread = 16;
        var leaves = new IShape[4];
        for (int i = 0; i < 4; i++)
        {
            float angle = MathF.PI / 4 + i * MathF.PI / 2;
            float dx = MathF.Cos(angle), dy = MathF.Sin(angle);
            // Two lobes side by side across the leaf's axis make the heart shape of a clover leaf.
            leaves[i] = new Union(
                new Circle(cx + dx * reach - dy * spread * 0.5f, cy + dy * reach + dx * spread * 0.5f, lobe),
                new Circle(cx + dx * reach + dy * spread * 0.5f, cy + dy * reach - dx * spread * 0.5f, lobe),
                new Circle(cx + dx * reach * 0.45f, cy + dy * reach * 0.45f, lobe * 0.55f));
        }
        var head = new Union(leaves);
        var stem = new Union(Leaf.At(76, 102, 44, 13, 1.05f), new Circle(87, 120, 5.5f));
        var silhouette = new Union(head, stem);

        var icon = new IconCanvas(Size, Ink);
        icon.Fill(new Grown(silhouette, OUTLINE), Ink);
        icon.Fill(stem, Rgb.Hex("#3E8E3A"));
        icon.Fill(head, Paints.Vertical(18, Rgb.Hex("#8BEA6A"), 100, Rgb.Hex("#2F9B45")));
        // The leaves' middle ribs, and a shine on the upper left leaf.
        icon.Fill(new Union(Leaf.At(cx, cy, 50, 3f, MathF.PI / 4), Leaf.At(cx, cy, 50, 3f, -MathF.PI / 4)), Rgb.Hex("#1F6E33"), 0.55f);
        icon.Tint(new Ellipse(cx - 22, cy - 26, 9, 6), Rgb.White, 0.6f);
        return icon.ToPng();
    }
}
