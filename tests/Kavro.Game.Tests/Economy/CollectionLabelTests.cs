using Kavro.Engine;
using Kavro.Game.Tests.Menus;

namespace Kavro.Game.Tests.Economy;

/// <summary>
/// The ball collection, its factory and the gift game read on the narrowest window, and stand whole
/// at every shape (the shelf itself runs past the window's edge by design: it is dragged for more).
/// </summary>
public class CollectionLabelTests
{
    private const string ROOT = BallManager.ROOT;

    /// <summary>The collection's pieces besides the shelf, each whole in the window.</summary>
    private static readonly string[] s_CollectionPieces =
        { ROOT + "/Selves/Title", ROOT + "/Selves/Count", ROOT + "/Selves/Hint", ROOT + "/Selves/Card", ROOT + "/Button" };

    private static MenuFixture OpenCollection(int width, int height)
    {
        var menu = new MenuFixture(width: width, height: height, prepare: r =>
        {
            MenuLabelTests.Played(r);
            r.SetInt(Account.TOTAL_MONEY, 100);
            r.SetString(Account.BALLS_DISCOVERED, BallShelf.Stored("BeachBall TennisBall"));
        });
        BallShelf.TapMenuBall(menu);
        Assert.True(BallShelf.OnShelf(), $"{GameManager.CurrentGameState} {MenuManager.Instance.CurrentMenu}");
        return menu;
    }

    private static void PressFactoryButton(MenuFixture menu)
    {
        var at = menu.Game.Host.ScreenOf(menu.Find(ROOT + "/Button/ButtonCylinder").Transform.Position);
        menu.Game.Host.Input.Press(at);
        menu.Game.Host.RunInput();
        menu.Game.Host.Input.LiftAt(at);
        menu.Game.Host.RunInput();
        menu.RunForUpTo(() => MenuFixture.AtRest() && !BallShelf.Balls.Fading && !BallShelf.Balls.BringingBox, 3);
    }

    [Fact]
    public void On_the_narrowest_window_the_collection_and_its_factory_read_at_a_good_size()
    {
        using var menu = OpenCollection(648, 720);
        MenuLabelTests.AssertReadable(menu.Game, ROOT, "collection");
        PressFactoryButton(menu);
        Assert.True(BallShelf.InFactory());
        MenuLabelTests.AssertReadable(menu.Game, ROOT, "factory");
        // A draw the purse cannot pay: the notice over the button reads as well.
        PressFactoryButton(menu);
        Assert.True(menu.Find(ROOT + "/BallFactory/" + ShopManager.NOT_ENOUGH_COINS).ActiveSelf, "no notice");
        MenuLabelTests.AssertReadable(menu.Game, ROOT, "factory refusing a draw");
        menu.Back();
        Assert.True(menu.RunForUpTo(BallShelf.OnShelf, 2), "the back key did not lead to the shelf");
    }

    [Theory]
    [MemberData(nameof(MenuLabelTests.Shapes), MemberType = typeof(MenuLabelTests))]
    public void The_collection_shows_its_title_card_and_button_whole_and_the_back_key_leaves_it(int width, int height)
    {
        using var menu = OpenCollection(width, height);
        var faults = s_CollectionPieces.SelectMany(p => MenuLabelTests.Faults(menu.Game, p, width, height)).Distinct().ToList();
        Assert.True(faults.Count == 0, $"collection at {width}x{height}:\n" + string.Join("\n", faults));
        // The count and the hint are light print: off the shelf's dark frame they would stand on the light sky.
        var frame = LabelCover.OnScreen(menu.Game, menu.Find(ROOT + "/Selves/Balls/Slider/Frame").GetComponent<Renderer>()!)!.Value;
        foreach (var label in new[] { "Count", "Hint" }.SelectMany(n => LabelCover.Labels(menu.Game, ROOT + "/Selves/" + n)))
            Assert.True(label.Box.Top >= frame.Top && label.Box.Bottom <= frame.Bottom, $"{label.Name} stands off the shelf's frame at {width}x{height}");
        menu.Back();
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 3), $"not back on the main screen: {MenuManager.Instance.CurrentMenu}");
    }

    /// <summary>The gift game's flat labels (the prizes on the turning boxes are hidden on their far faces by design).</summary>
    private static readonly string[] s_GiftLabels =
        { MiniGameFixture.SCREEN + "/Title", MiniGameFixture.SCREEN + "/Hint", MiniGameFixture.SCREEN + "/Rakeback", MiniGameFixture.SCREEN + "/Name", MiniGameFixture.SCREEN + "/Class" };

    private static void AssertGiftLabels(MiniGameFixture gifts, int width, int height, string moment)
    {
        var faults = s_GiftLabels.SelectMany(p => MenuLabelTests.Faults(gifts.Menu.Game, p, width, height)).Distinct().ToList();
        Assert.True(faults.Count == 0, $"{moment} at {width}x{height}:\n" + string.Join("\n", faults));
        if (width != 648 || height != 720) return;
        foreach (var label in s_GiftLabels) MenuLabelTests.AssertReadable(gifts.Menu.Game, label, moment);
    }

    [Theory]
    [MemberData(nameof(MenuLabelTests.Shapes), MemberType = typeof(MenuLabelTests))]
    public void The_gift_game_shows_its_hint_and_notes_whole_and_on_the_narrowest_window_they_read(int width, int height)
    {
        using var gifts = new MiniGameFixture(width: width, height: height, prepare: r => r.SetString(Account.BALLS_DISCOVERED, BallShelf.Stored("BeachBall")));
        AssertGiftLabels(gifts, width, height, "gift game");
        // A ball the player owns already, on every box: the note of the coins it brings stands over the prizes.
        for (int box = 0; box < 3; box++) gifts.Deal(box, MinigameManager.Gift.Ball, 1, BallCatalogue.IndexOf("BeachBall"));
        gifts.OpenAllAndFinish();
        Assert.NotEqual("", gifts.Menu.Text(MiniGameFixture.SCREEN + "/Rakeback"));
        AssertGiftLabels(gifts, width, height, "gift game after a ball given again");
        gifts.TouchToLeave();
    }

    [Fact]
    public void The_shops_balance_stays_beside_the_gift_games_banner_while_a_tall_window_is_resized()
    {
        using var gifts = new MiniGameFixture(width: 648, height: 720);
        var balance = ShopManager.Instance.TotalCoins!.Transform;
        var parked = balance.LocalPosition;
        Assert.Equal(MiniGameFixture.SCREEN, "/" + LabelCover.Path(balance.Parent!.GameObject));
        gifts.Menu.Game.Engine.Screen.SetSize(700, 720);
        gifts.Menu.Game.Host.RunFrames(3);
        Assert.Equal(parked, balance.LocalPosition);
        gifts.OpenAllAndFinish();
        gifts.TouchToLeave();
    }
}
