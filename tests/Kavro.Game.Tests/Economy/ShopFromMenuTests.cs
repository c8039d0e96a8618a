/*
 * Drives the shop by taps from the main menu and checks the account, the saved settings, the
 * labels and the run that follows. Open writes a player's record, starts the game on it and waits
 * until the shop is at rest; each test that needs the shop starts there with its own coins and
 * upgrades. The account and the managers are reached through static instances, so they are read
 * after Open has built the game. Animations and counting take frames, which is why checks of
 * settled values come after a wait with a time limit.
 */
using Kavro.Game.Tests.Support;
using Kavro.Engine;
using Kavro.Game.Tests.Menus;

namespace Kavro.Game.Tests.Economy;

/// <summary>The shop as a player meets it from the main menu: the upgrades, their prices, the locked packs and the way back.</summary>
public class ShopFromMenuTests
{
    private const string STORE = ShopManager.STORE_PATH;

    /// <summary>A player who has reached the third checkpoint, with coins to spend.</summary>
    private static MenuFixture Open(string clock, int money, int lives = 5, int bombs = 0, int luck = 50)
    {
        // The best score of 30 decides which checkpoints count as reached, and so which ones a
        // purchase raises.
        var menu = new MenuFixture(clock, best: 30, prepare: record =>
        {
            record.SetString(Account.PLAYER_ID, "shopper");
            record.SetInt(Account.TOTAL_MONEY, money);
            record.SetInt(Account.PERMANENT_LIVES, lives);
            record.SetInt(Account.PERMANENT_BOMBS, bombs);
            record.SetInt(Account.COINFLIP_LUCK, luck);
            // The first three checkpoints get the same counts as the permanent ones, so the record
            // is consistent before anything is bought.
            for (int s = 0; s < 3; s++)
            {
                record.SetInt(Account.LIVES_AT_STAGE_ + s, lives);
                record.SetInt(Account.BOMBS_AT_STAGE_ + s, bombs);
            }
        });
        menu.Tap(MenuPaths.SHOP + "/SHOP");
        // The menu must have come to rest as well as name the shop, or the next tap could fall
        // into the transition.
        Assert.True(menu.RunForUpTo(() => MenuFixture.AtRest() && menu.Menu.CurrentMenu == MenuManager.OpenMenu.Shop, 3), "the shop never opened");
        return menu;
    }

    private static int StageLives(int s) => Account.Instance.GetLivesAtStage(s);
    private static int StageBombs(int s) => Account.Instance.GetBombsAtStage(s);

    [Theory]
    [InlineData(ShopManager.ShopType.Life, "1/60 s")]
    [InlineData(ShopManager.ShopType.Bomb, "1/60 s")]
    [InlineData(ShopManager.ShopType.Luck, "1/60 s")]
    [InlineData(ShopManager.ShopType.Life, "30 ms ±50%, 0.1 s hitches")]
    [InlineData(ShopManager.ShopType.Bomb, "1/60 s ±60%")]
    [InlineData(ShopManager.ShopType.Luck, "30 ms ±50%, 0.1 s hitches")]
    public void Each_upgrade_is_bought_at_its_price_raises_every_reached_checkpoint_and_the_next_run_starts_with_it(ShopManager.ShopType type, string clock)
    {
        using var menu = Open(clock, money: 5000);
        var account = Account.Instance;
        // Price, money and luck are noted before the tap, because the purchase changes the money
        // and may change the others.
        int price = account.GetPrice(type);
        int money = account.Money;
        int luck = account.CoinflipLuck();
        var stages = StageManager.Instance.Stage!;
        // Ends as the index of the last checkpoint whose start score the best score meets; an
        // equal score counts as reached. The bound on the next index keeps the loop inside the
        // table.
        int reached = 0;
        while (reached + 1 < stages.Length && stages[reached + 1].StartScore <= account.Highscore) reached++;
        Assert.True(reached >= 1, "the fixture's best should reach a checkpoint past the first");
        int startLives = account.PermanentLives(), startBombs = account.PermanentBombs();
        // Room for the reached checkpoints and one beyond: with reached at 2 there are four
        // entries, 0 to 3, and entry 3 is the one that must stay unchanged.
        var lives = new int[reached + 2];
        var bombs = new int[reached + 2];
        for (int s = 0; s < lives.Length; s++) (lives[s], bombs[s]) = (StageLives(s), StageBombs(s));
        string button = type switch { ShopManager.ShopType.Life => "BuyLife", ShopManager.ShopType.Bomb => "BuyBomb", _ => "BuyLuck" };

        menu.Tap(STORE + "/" + button);
        string burst = type switch { ShopManager.ShopType.Life => "ShopLife", ShopManager.ShopType.Bomb => "ShopBomb", _ => "ShopLuck" };
        // Counted straight after the tap, before the wait below, as a burst dies away with time.
        Assert.True(menu.Find(STORE + "/" + burst + "_Particles").GetComponent<ParticleEffect>()!.ParticleCount > 0, "no purchase burst");
        // The balance label counts towards the new sum over several frames, so its text is
        // compared further down, once the counting has ended.
        Assert.True(menu.RunForUpTo(() => !ShopManager.Instance.CountingCoins, 2), "the balance never stopped counting");

        Assert.Equal(money - price, account.Money);
        Assert.Equal(money - price, menu.Game.Engine.Settings.GetInt(Account.TOTAL_MONEY)); // paid and saved at once
        // Both stay 0 for luck, so the loop below then checks that lives and bombs did not move at
        // all.
        int addLife = type == ShopManager.ShopType.Life ? 1 : 0, addBomb = type == ShopManager.ShopType.Bomb ? 1 : 0;
        for (int s = 0; s <= reached; s++)
        {
            Assert.Equal(lives[s] + addLife, StageLives(s));
            Assert.Equal(bombs[s] + addBomb, StageBombs(s));
            // The shop told the stage table: a run from this checkpoint starts with the new counts.
            Assert.Equal((StageLives(s), StageBombs(s)), (stages[s].StartLives, stages[s].StartBombs));
        }
        // A checkpoint not reached yet is left alone.
        Assert.Equal((lives[reached + 1], bombs[reached + 1]), (StageLives(reached + 1), StageBombs(reached + 1)));
        // One purchase of luck adds two points, so the 50 percent set by Open becomes 52.
        Assert.Equal(luck + (type == ShopManager.ShopType.Luck ? 2 : 0), account.CoinflipLuck());
        Assert.Equal($"{account.PermanentLives()}/20", menu.Text(STORE + "/PermaLives"));
        Assert.Equal($"{account.PermanentBombs()}/10", menu.Text(STORE + "/PermaBombs"));
        Assert.Equal($"{account.CoinflipLuck()}%", menu.Text(STORE + "/PermaLuck"));
        Assert.Equal(ShopManager.GroupThousands(account.Money), menu.Text(STORE + "/TOTALCOINS"));

        // Back to the main menu, and the next run starts with what was bought.
        menu.Back(settle: 3);
        Assert.True(MenuFixture.OnMainScreen(), "the back key did not lead to the main menu");
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady(), "the run never started");
        // The HUD adds lives and bombs over time, and the run's counts are compared when both
        // arrivals are done.
        Assert.True(menu.RunForUpTo(() => !HUDManager.Instance.Arrivals.AddingLives && !HUDManager.Instance.Arrivals.AddingBombs, 6), "the HUD never finished adding");
        // The expected counts come from the permanent values noted before the purchase: 5 lives
        // become 6 after buying a life and stay 5 after buying a bomb or luck.
        Assert.Equal(startLives + addLife, menu.Run.Lives);
        Assert.Equal(startBombs + addBomb, menu.Run.Bombs);
        // Nothing bought is left waiting in the shop once the run has its lives and bombs.
        Assert.Equal(0, ShopManager.Instance.BoughtLives + ShopManager.Instance.BoughtBombs);
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void Without_enough_coins_a_touch_presses_the_button_takes_nothing_and_the_balance_pulses(string clock)
    {
        using var menu = Open(clock, money: 10);
        int money = Account.Instance.Money;
        bool pulsed = false;
        var balance = menu.Find(STORE + "/TOTALCOINS").Transform;
        var button = menu.Find(STORE + "/BuyBomb").Transform;
        float smallest = 1;
        menu.Game.Host.PressOver(STORE + "/BuyBomb");
        // The condition returns false on purpose: the wait lasts its full 0.1 s with the finger
        // down, and the condition serves to sample the button's scale on the way.
        menu.RunForUpTo(() => { smallest = MathF.Min(smallest, button.LocalScale.X); return false; }, 0.1);
        menu.Game.Host.Input.Release();
        // Sampling goes on after the release, and the wait ends when a pulse has been seen and
        // both animations are over. The scales checked below are therefore resting ones.
        Assert.True(menu.RunForUpTo(() =>
        {
            // The balance rests at scale 1.7, so a value above 1.9 can only come from the pulse.
            // Once seen it stays noted, though the label shrinks back.
            pulsed |= balance.LocalScale.X > 1.9f;
            smallest = MathF.Min(smallest, button.LocalScale.X);
            return pulsed && !ShopManager.Instance.Pulsing && !LerpButtonManager.Instance.IsAnimating;
        }, 2), "no pulse");
        // The button was pressed in and came back.
        Assert.True(smallest < 0.9f, $"smallest {smallest}");
        Assert.Equal(1f, button.LocalScale.X, 0.001f);
        Assert.Equal(money, Account.Instance.Money);
        Assert.Equal(1.7f, balance.LocalScale.X, 0.001f);
        // The record began with no bombs, so zero here means the refused touch gave nothing.
        Assert.Equal(0, Account.Instance.PermanentBombs());
    }

    [Fact]
    public void The_nineteenth_life_is_free_and_then_the_button_gives_way_to_MAX()
    {
        // The player holds 19 lives and no coins, so the purchase below is the twentieth life,
        // which reaches the limit, and it can go through only at a price of nothing.
        using var menu = Open("1/60 s", money: 0, lives: 19);
        Assert.Equal("Free!", menu.Text(STORE + "/BuyLife/Life_Price"));
        Assert.True(menu.Find(STORE + "/BuyLife/Jelly").GetComponent<Renderer>()!.Enabled, "a free life is something to buy");

        menu.Tap(STORE + "/BuyLife");

        Assert.Equal(20, Account.Instance.PermanentLives());
        Assert.False(menu.Find(STORE + "/BuyLife").ActiveSelf);
        Assert.Equal("MAX!", menu.Text(STORE + "/MAX_LIVES"));
        // The count gives way to the MAX! text in place of reading 20/20.
        Assert.Equal("", menu.Text(STORE + "/PermaLives"));
        // Bombs are still at zero, so their own MAX label must stay empty: the limit is shown per
        // upgrade.
        Assert.Equal("", menu.Text(STORE + "/MAX_BOMBS"));
    }

    [Fact]
    public void From_the_main_menu_both_packs_stay_locked_and_touching_them_only_clicks()
    {
        using var menu = Open("1/60 s", money: 5000);
        // With no lives, no bombs and 5000 coins, neither a full stock nor a short purse can
        // explain the locks. The shop is activated again afterwards so that it shows itself for
        // these counts.
        menu.Run.Arrange(lives: 0, bombs: 0);
        ShopManager.Instance.ActivateShop(true);
        foreach (var pack in new[] { "LivesPack", "BombPack" })
        {
            Assert.True(menu.Find(STORE + "/CONSUMABLES/" + pack + "/Lock").ActiveSelf, pack + " should be locked");
            Assert.False(menu.Find(STORE + "/CONSUMABLES/" + pack + "/Open").ActiveSelf);
            menu.Tap(STORE + "/CONSUMABLES/" + pack);
        }
        // An untouched balance and no consumables show that the taps on both packs bought nothing.
        Assert.Equal(5000, Account.Instance.Money);
        Assert.Equal(0, ShopManager.Instance.ConsuLives + ShopManager.Instance.ConsuBombs);
    }

    [Fact]
    public void Affordable_luck_lights_its_highlight_but_does_not_count_as_something_to_buy()
    {
        // Lives and bombs start at their limits, which hides their buttons and leaves luck as the
        // one upgrade on sale.
        using var menu = Open("1/60 s", money: 0, lives: 20, bombs: 10);
        // The balance is set to the exact price, the least that makes luck affordable. The
        // highlight lights up for it, yet CanBuy still answers no.
        Account.Instance.SetBalance(Account.Instance.GetPrice(ShopManager.ShopType.Luck));
        Assert.False(ShopManager.Instance.CanBuy());
        Assert.True(menu.Find(STORE + "/BuyLuck/Jelly").GetComponent<Renderer>()!.Enabled);
        Assert.False(menu.Find(STORE + "/BuyLife").ActiveSelf);
        Assert.False(menu.Find(STORE + "/BuyBomb").ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void The_gift_box_stands_in_the_shop_spins_when_ready_and_is_only_used_up_when_the_gift_game_opens(string clock)
    {
        using var menu = Open(clock, money: 0);
        var box = menu.Find("/CONSTANTS/GiftBoxMain/GiftBox");
        Assert.True(box.ActiveInHierarchy);
        var spot = menu.Find(STORE + "/GiftSpot").Transform.Position;
        Assert.Equal(spot, menu.Find("/CONSTANTS/GiftBoxMain").Transform.Position);
        // A new player's gift is ready: the first tick starts the spin.
        Assert.True(menu.RunForUpTo(() => AdsManager.Instance.Spinning, 1.5), "the ready box never spun");
        var turned = box.Transform.Rotation;
        // The condition is false throughout, so this simply lets 0.2 s pass for the box to turn.
        menu.RunForUpTo(() => false, 0.2);
        Assert.NotEqual(turned, box.Transform.Rotation);

        // No settling time, so the action the tap set off can be read while it is still under way.
        menu.Tap("/CONSTANTS/GiftBoxMain/GiftBox", settle: 0);
        bool opening = menu.Menu.CurrentAction == MenuManager.MenuAction.GoToMiniGame;
        // Whether the tap opens the gift game depends on its screen being there, and the test
        // accepts both cases. The running counter and the saved time of the next gift must agree
        // with it: both are set when the game opens, and neither when it does not.
        Assert.Equal(MinigameManager.Instance.HasScreen, opening);
        Assert.Equal(opening, AdsManager.Instance.CounterRunning);
        Assert.Equal(opening, menu.Game.Engine.Settings.GetInt(Account.AD_TARGET_TIME) > 0);

        // Leaving the shop puts the box away.
        if (!opening)
        {
            menu.Back(settle: 3);
            Assert.False(box.ActiveInHierarchy);
        }
    }

    /// <summary>
    /// Groups are counted from the right, so 1234567 splits into 1, 234 and 567. The minus sign is
    /// no digit: -300 has three digits and gets no comma.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(-300, "-300")]
    public void Coin_amounts_read_with_a_comma_every_three_digits(int coins, string text) =>
        Assert.Equal(text, ShopManager.GroupThousands(coins));
}
