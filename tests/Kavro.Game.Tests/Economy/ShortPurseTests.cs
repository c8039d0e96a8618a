using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using static Kavro.Game.Tests.Economy.BallShelf;

namespace Kavro.Game.Tests.Economy;

/// <summary>
/// A purchase a coin short is refused so that a newcomer cannot miss it: the balance pulses red,
/// "NOT ENOUGH COINS" stands by the button that was touched, the refusal sounds, and nothing is
/// taken; a moment later the screen is as it was.
/// </summary>
public class ShortPurseTests
{
    private const string STORE = ShopManager.STORE_PATH;
    private const string FACTORY_NOTICE = BallManager.ROOT + "/BallFactory/" + ShopManager.NOT_ENOUGH_COINS;

    /// <summary>What the refusal leaves on screen for the test to read.</summary>
    private readonly record struct Refusal(bool Red, bool NoticeShown, string NoticeText, float NoticeFromButton, bool Sounded);

    private static Refusal Read(MenuFixture menu, string notice, Vector3 button)
    {
        var label = menu.Find(notice).GetComponent<TextLabel>()!;
        var balance = ShopManager.Instance.TotalCoins!.GetComponent<TextLabel>()!.Color;
        var sound = AudioManager.Instance.NotEnoughCoinsEntry.Sound;
        return new Refusal(balance.R > 0.9f && balance.G < 0.4f && balance.B < 0.4f, label.GameObject.ActiveInHierarchy, label.CommittedText,
            Vector2.Distance(new Vector2(label.Transform.Position.X, label.Transform.Position.Y), new Vector2(button.X, button.Y)),
            sound != null && sound.IsPlaying);
    }

    /// <summary>A moment later: the notice is gone and the balance has its own colour back.</summary>
    private static void AssertOver(MenuFixture menu, string notice, Color balanceColour)
    {
        Assert.True(menu.RunForUpTo(() => !menu.Find(notice).ActiveSelf && !ShopManager.Instance.ShowingShort, CoinShortNotice.SHOWN_FOR + 0.5), "the notice stayed");
        Assert.Equal(balanceColour, ShopManager.Instance.TotalCoins!.GetComponent<TextLabel>()!.Color);
    }

    private static void AssertRefused(Refusal refusal)
    {
        Assert.True(refusal.Red, "the balance did not turn red");
        Assert.True(refusal.NoticeShown, "no notice");
        Assert.Equal(CoinShortNotice.TEXT, refusal.NoticeText);
        Assert.True(refusal.NoticeFromButton < 2f, $"the notice stands {refusal.NoticeFromButton:0.0} units from the button");
        Assert.True(refusal.Sounded, "the refusal did not sound");
    }

    [Theory]
    [InlineData(ShopManager.ShopType.Luck, "BuyLuck")]
    [InlineData(ShopManager.ShopType.Life, "BuyLife")]
    [InlineData(ShopManager.ShopType.Bomb, "BuyBomb")]
    public void An_upgrade_a_coin_short_is_refused_in_red_by_its_button(ShopManager.ShopType type, string button)
    {
        using var menu = new MenuFixture(best: 30, prepare: r => r.SetInt(Account.COINFLIP_LUCK, 50));
        menu.Tap(MenuPaths.SHOP + "/SHOP");
        Assert.Equal(MenuManager.OpenMenu.Shop, menu.Menu.CurrentMenu);
        var account = Account.Instance;
        account.AddMoney(account.GetPrice(type) - 1);
        var colour = ShopManager.Instance.TotalCoins!.GetComponent<TextLabel>()!.Color;
        int money = account.Money, lives = account.PermanentLives(), bombs = account.PermanentBombs(), luck = account.CoinflipLuck();

        menu.Tap(STORE + "/" + button, settle: 0.05);

        AssertRefused(Read(menu, STORE + "/" + ShopManager.NOT_ENOUGH_COINS, menu.Find(STORE + "/" + button).Transform.Position));
        Assert.Equal((money, lives, bombs, luck), (account.Money, account.PermanentLives(), account.PermanentBombs(), account.CoinflipLuck()));
        AssertOver(menu, STORE + "/" + ShopManager.NOT_ENOUGH_COINS, colour);
        // Enough coins after all: the same button buys, with no refusal.
        int price = account.GetPrice(type);
        account.AddMoney(1);
        menu.Tap(STORE + "/" + button, settle: 0.2);
        Assert.Equal(money + 1 - price, account.Money);
        Assert.False(menu.Find(STORE + "/" + ShopManager.NOT_ENOUGH_COINS).ActiveSelf);
        Assert.False(ShopManager.Instance.ShowingShort);
    }

    [Fact]
    public void A_draw_a_coin_short_is_refused_in_red_over_the_factory_button_and_the_back_key_still_leads_out()
    {
        using var menu = Open(coins: BallManager.PRICE - 1);
        PressButton(menu);
        Assert.True(InFactory());
        var colour = ShopManager.Instance.TotalCoins!.GetComponent<TextLabel>()!.Color;

        PressButton(menu);

        AssertRefused(Read(menu, FACTORY_NOTICE, ButtonPoint(menu)));
        Assert.Equal(BallManager.PRICE - 1, Account.Instance.Money);
        Assert.False(Balls.BringingBox);
        AssertOver(menu, FACTORY_NOTICE, colour);

        // Refused again, and straight away back to the shelf: the notice does not wait there.
        PressButton(menu);
        Assert.True(menu.Find(FACTORY_NOTICE).ActiveSelf);
        menu.Back();
        Assert.True(menu.RunForUpTo(OnShelf, 2), $"{menu.Menu.CurrentMenu}");
        Assert.False(menu.Find(FACTORY_NOTICE).ActiveSelf);
        menu.Back();
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 2), $"{menu.Menu.CurrentMenu}");
    }
}
