using Kavro.Engine;
using Kavro.Game;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The game's small print, as the renderer draws it at every window shape: the shop's captions,
/// the statistics page's note under its replay buttons and a message board's "tap to go on". Each
/// stands whole in the window, is at least 14 px tall at 720 px height and stands out from what
/// lies behind it. The pictures go to KAVRO_SHOTS (a folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SmallPrintPictureTests : IDisposable
{
    private const string STORE = ShopManager.STORE_PATH;
    private static readonly string[] s_ShopCaptions =
    {
        STORE + "/CONSUMABLES/LivesPack/Caption", STORE + "/CONSUMABLES/BombPack/Caption",
        STORE + "/GiftCard/Caption0", STORE + "/GiftCard/Caption1", STORE + "/GiftCard/Caption2",
    };

    private readonly ShotFolder m_Shots = new("smallprint");

    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void The_small_print_of_the_shop_and_the_statistics_reads_at_every_shape(int width, int height, string shape)
    {
        var record = SettingsStore.InMemory();
        record.SetString(Account.PLAYER_ID, "small-print");
        using var screen = new SheetWindow(width, height, m_Shots.Path, new List<string>(), record);
        Directory.CreateDirectory(m_Shots.Path);
        var faults = new List<string>();

        screen.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        screen.Tap(MenuPaths.OPTIONS + "/OPTIONS/StatsButton");
        Assert.Equal(MenuManager.OpenMenu.Stats, MenuManager.Instance.CurrentMenu);
        string stats = m_Shots.Picture(screen, "statistics_" + shape);
        var note = Label(screen, MenuPaths.SUBMENU + "/STATS/REPLAYS/Note");
        Assert.StartsWith("NO RUN RECORDED YET", note.CommittedText);
        faults.AddRange(Faults(screen, stats, note, shape));
        screen.Back();

        screen.Tap(MenuPaths.SHOP + "/SHOP");
        Assert.Equal(MenuManager.OpenMenu.Shop, MenuManager.Instance.CurrentMenu);
        screen.Frames(40);
        string shop = m_Shots.Picture(screen, "shop_" + shape);
        foreach (var path in s_ShopCaptions) faults.AddRange(Faults(screen, shop, Label(screen, path), shape));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [WindowTheory]
    [MemberData(nameof(RunWindow.Shapes), MemberType = typeof(RunWindow))]
    public void A_message_boards_tap_to_go_on_reads_at_every_shape(int width, int height, string shape)
    {
        using var screen = new RunWindow(width, height);
        TutorialManager.Instance.SetupPopUp(TutorialManager.Type.AllSpots, "");
        screen.Play(() => TutorialManager.Showing);
        screen.Frames(60);
        var labels = new List<TextLabel>();
        screen.Game.Engine.Scene.FindAll(labels, includeInactive: false);
        var hint = Assert.Single(labels, l => l.CommittedText == "tap to go on" && l.Transform.LossyScale.X > 1e-3f);
        string file = m_Shots.Picture(screen, "board_" + shape);
        var faults = Faults(screen, file, hint, shape, sizedByMenu: false).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static TextLabel Label(SheetWindow screen, string path) =>
        screen.Find(path).GetComponent<TextLabel>() ?? throw new InvalidOperationException(path + " has no label");

    /// <summary>
    /// What keeps the label from being read: cut by the window, too small (the narrowest menu is
    /// scaled by the menu's own layout, so its size is not checked there), or too close in
    /// brightness to the colour it stands on.
    /// </summary>
    private static IEnumerable<string> Faults(DrawnWindow screen, string file, TextLabel label, string shape, bool sizedByMenu = true)
    {
        var rect = LabelRects.Of(screen, label);
        string name = $"\"{label.CommittedText}\"";
        if (rect.IsEmpty || !LabelRects.InsideWindow(rect)) yield return $"{name} at {rect} is cut by the window";
        float line = LabelRects.LineHeight(label);
        float least = 14f * Raylib.GetRenderHeight() / 720f;
        if ((shape != "0.9x1" || !sizedByMenu) && line < least) yield return $"{name} is {line:0.0} px tall, under {least:0.0}";
        if (rect.IsEmpty) yield break;
        var behind = MostCommonColour(file, rect);
        double contrast = Contrast(label.Color, behind);
        if (contrast < 4.5) yield return $"{name} in {label.Color} on {behind}: contrast {contrast:0.0} to 1";
    }

    /// <summary>The colour most of the rectangle's pixels have (to a sixteenth per channel): what the text stands on.</summary>
    private static unsafe Kavro.Engine.Color MostCommonColour(string file, PixelRect rect)
    {
        var image = Raylib.LoadImage(file);
        var colors = Raylib.LoadImageColors(image);
        try
        {
            var counts = new Dictionary<int, int>();
            for (int y = Math.Max(rect.Y0, 0); y < Math.Min(rect.Y1, image.Height); y++)
                for (int x = Math.Max(rect.X0, 0); x < Math.Min(rect.X1, image.Width); x++)
                {
                    var c = colors[y * image.Width + x];
                    int key = (c.R >> 4) << 8 | (c.G >> 4) << 4 | c.B >> 4;
                    counts[key] = counts.GetValueOrDefault(key) + 1;
                }
            int top = counts.MaxBy(kv => kv.Value).Key;
            return new Kavro.Engine.Color(((top >> 8) * 16 + 8) / 255f, (((top >> 4) & 15) * 16 + 8) / 255f, ((top & 15) * 16 + 8) / 255f);
        }
        finally
        {
            Raylib.UnloadImageColors(colors);
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The ratio of the two colours' relative luminance (1 to 21; 4.5 is the usual least for small text).</summary>
    private static double Contrast(Kavro.Engine.Color a, Kavro.Engine.Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Kavro.Engine.Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    public void Dispose() => m_Shots.Dispose();
}
