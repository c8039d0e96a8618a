/*
 * Opens the shop, reshapes the window while it is showing, and projects the corners of its main
 * parts to screen pixels to see that none falls outside. Resizing after the screen has come to
 * rest is what makes this a test of laying out again, not just of the first layout. The gift box
 * is a separate object outside the store's tree, so its position is compared with the spot on the
 * card.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Menus;

namespace Kavro.Game.Tests.Economy;

/// <summary>The shop's screen stands whole inside the picture at every window shape, with its gift box on its card, even after a resize.</summary>
public class ShopLayoutTests
{
    private const string STORE = ShopManager.STORE_PATH;
    private const int HEIGHT = 1000;

    /// <summary>The shop's panels, buttons and the balance: each a box whose corners must show.</summary>
    private static readonly string[] s_Parts =
    {
        STORE + "/Backdrop", STORE + "/LifeCard/Board", STORE + "/BombCard/Board", STORE + "/LuckCard/Board",
        STORE + "/BuyLife/Face", STORE + "/BuyLuck/Face", STORE + "/CONSUMABLES/LivesPack/Board", STORE + "/CONSUMABLES/BombPack/Board",
        STORE + "/GiftCard/Board", MenuPaths.BACK_BUTTON + "/Face", "/CONSTANTS/GiftBoxMain/GiftBox/Box",
    };

    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.33f)]
    [InlineData(1.78f)]
    [InlineData(2.4f)]
    public void Every_panel_of_the_shop_shows_whole_and_the_gift_box_stays_on_its_card_after_a_resize(float aspect)
    {
        using var menu = new MenuFixture();
        menu.Tap(MenuPaths.SHOP + "/SHOP");
        Assert.True(menu.RunForUpTo(() => MenuFixture.AtRest() && menu.Menu.CurrentMenu == MenuManager.OpenMenu.Shop, 3));

        // The height stays at 1000, so an aspect of 1.78 gives 1780 pixels across and 0.9 gives
        // 900.
        menu.Game.Engine.Screen.SetSize((int)MathF.Round(aspect * HEIGHT), HEIGHT);
        menu.RunForUpTo(() => false, 0.5);

        var camera = Camera.Main!;
        // Faults are collected rather than asserted one by one, so a failure lists every corner
        // that is out.
        var faults = new List<string>();
        foreach (var path in s_Parts)
        {
            var part = menu.Find(path).Transform;
            var half = part.LossyScale / 2;
            foreach (var corner in new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(-1, 1), new Vector2(1, 1) })
            {
                // Half the world scale leads from the centre to a corner, on the face with the
                // lower Z. The offsets run along the world axes; a part's rotation is not taken
                // into account.
                var p = camera.WorldToScreenPoint(part.Position + new Vector3(corner.X * half.X, corner.Y * half.Y, -half.Z));
                if (p.X < 0 || p.Y < 0 || p.X > camera.PixelWidth || p.Y > camera.PixelHeight) faults.Add($"{path} corner {corner} at {p}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Equal(menu.Find(STORE + "/GiftSpot").Transform.Position, menu.Find("/CONSTANTS/GiftBoxMain").Transform.Position);
    }
}
