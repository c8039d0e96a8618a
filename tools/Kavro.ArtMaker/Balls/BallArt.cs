using System.Text;

namespace Kavro.Tools.Art;

/// <summary>
/// Writes the collection's balls: for each, its texture (Textures/Balls), its material
/// (Materials/Balls) and the ball of the menu and the shelf (Prefabs/MenuBalls), and the standard
/// ball's menu one. The balls thrown in play (Prefabs/RubberBalls) are written by hand: how each
/// flies, bounces and sounds is tuned there, against the levels. Also the contact sheet of all thirty.
/// </summary>
public static class BallArt
{
    public const string StandardBall = "Kavro";

    public static string TexturePath(string name) => $"Textures/Balls/{name}.png";
    public static string MaterialPath(string name) => $"Materials/Balls/{name}.mat";
    public static string MenuPath(string name) => $"Prefabs/MenuBalls/{name}.tpl";

    /// <summary>Every file, as (relative path, bytes), in catalogue order.</summary>
    public static IEnumerable<(string Path, byte[] Bytes)> Files(IReadOnlyList<BallFace> faces)
    {
        yield return (MenuPath(StandardBall), Text(StandardMenuBall()));
        var looks = LooksWithRandom();
        for (int i = 0; i < looks.Count; i++)
        {
            var look = looks[i];
            yield return (TexturePath(look.Name), SphereTexture.Wrap(faces[i]).ToPng());
            yield return (MaterialPath(look.Name), Text($"# Written by the art maker: the {look.Name} ball, its face wrapped round the sphere.\nTexture: Textures/Balls/{look.Name}\nColor: #FFFFFF\n"));
            yield return (MenuPath(look.Name), Text(MenuBall(look)));
        }
    }

    /// <summary>
    /// Random comes last so that Sheet can drop it by taking only the first BallLooks.All.Count
    /// faces.
    /// </summary>
    public static List<BallLook> LooksWithRandom() => BallLooks.All.Append(BallLooks.Random).ToList();

    /// <summary>Paints every face (in parallel; each painter owns its generators).</summary>
    public static BallFace[] PaintAll()
    {
        var looks = LooksWithRandom();
        var faces = new BallFace[looks.Count];
        Parallel.For(0, looks.Count, i => faces[i] = looks[i].Paint());
        return faces;
    }

    /// <summary>
    /// GetBytes writes no byte order mark, so the file starts directly with its first character.
    /// </summary>
    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    private static string MenuBall(BallLook look) => $$"""
# Written by the art maker (tools/Kavro.ArtMaker/Balls): the {{look.Name}} ball on the menu and the shelf.
Object: {{look.Name}}
  Tag: MenuBalls
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/{{look.Name}}

""";

    /// <summary>
    /// Points at Materials/Kavro and Materials/KavroBand, which Files does not produce, so both
    /// must already be in the content. The name in the text has to agree with StandardBall, which
    /// gives the file its path.
    /// </summary>
    private static string StandardMenuBall() => """
# Written by the art maker (tools/Kavro.ArtMaker/Balls): the standard ball on the menu and the shelf.
Object: Kavro
  Tag: MenuBalls
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Kavro
  Object: Band
    Scale: 1.02, 0.22, 1.02
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/KavroBand

""";

    /// <summary>The standard ball's face for the sheet: its orange with the band round it.</summary>
    public static BallFace StandardFace()
    {
        var face = new BallFace(Rgb.Hex("#FF7A1A"));
        face.Fill(BallFace.Rect(0, 0, 1.2f, 0.22f), Rgb.Hex("#FFE2C4"));
        return face;
    }

    /// <summary>The thirty balls in catalogue order, six to a row, each numbered, lit as in the game.</summary>
    public static Canvas Sheet(IReadOnlyList<BallFace> faces)
    {
        // A cell and its gap take 160 pixels, with one more gap at the far edge: six columns are 6
        // * 160 + 10 = 970 wide.
        const int columns = 6, cell = 150, gap = 10;
        var all = new List<BallFace> { StandardFace() };
        all.AddRange(faces.Take(BallLooks.All.Count));
        // Rounds up to whole rows: 30 balls give 35 / 6 = 5, and a 31st would start a sixth.
        int rows = (all.Count + columns - 1) / columns;
        var sheet = new Canvas(columns * (cell + gap) + gap, rows * (cell + gap) + gap);
        var background = Rgb.Hex("#E8E0D8");
        sheet.FillAll(Paints.Solid(Rgb.Hex("#2A2A30")));
        for (int i = 0; i < all.Count; i++)
        {
            // The remainder picks the column and the quotient the row: ball 7 is at column 1, row
            // 1, so left and top are both 170.
            int left = gap + i % columns * (cell + gap), top = gap + i / columns * (cell + gap);
            sheet.Place(SphereTexture.Preview(all[i], cell, background), left, top);
            // Numbers start at 0, the standard ball, so a look's number on the sheet is its index
            // in BallLooks.All plus one.
            DigitFont.Write(sheet, i, left + 5, top + 5, 3, Rgb.Hex("#2A2A30"));
        }
        return sheet;
    }
}
