/*
 * Plays a run without lives through the shop and back, on headless fixtures driven by simulated
 * presses. LastLife sets up a run on its last life with a chosen purse, Miss spends a ball, Tap
 * presses a scene path, and InShop tells when the shop has settled. Every wait goes through a
 * condition and a time limit, so the same steps hold on even and uneven frame clocks. Purchases
 * are followed from the purse to the shop's pending counters, and from there into the run once it
 * goes on.
 */
using Kavro.Engine;
using Kavro.Engine.Hosting;
using Kavro.Game.Tests.Menus;
using Kavro.Game.Tests.Play;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Economy;

/// <summary>
/// The shop of a run that has run out: the HUD's shop sign, the packs of the paused run with their
/// limit of three a stage, the purchases handed out when play goes on, and a new stage opening the
/// packs again.
/// </summary>
public class ShopInRunTests
{
    private const string PACKS = ShopManager.STORE_PATH + "/CONSUMABLES";

    /// <summary>
    /// Hands out the names, not the factories: a string shows legibly in the test's name, and
    /// LastLife looks the clock up by it. The InlineData rows further down must spell these keys
    /// exactly, or the lookup throws.
    /// </summary>
    public static TheoryData<string> Clocks() => new(s_Clocks.Keys);

    /// <summary>
    /// Each entry is a factory, so every fixture gets a clock of its own and no test starts from
    /// one that another has advanced.
    /// </summary>
    private static readonly Dictionary<string, Func<FrameClock>> s_Clocks = new()
    {
        ["1/60 s"] = () => FrameClock.Fixed(1f / 60),
        ["1/60 s ±60%"] = () => FrameClock.Varied(1f / 60, 0.6f, 0, 0, 5),
        ["30 ms ±50%, 0.1 s hitches"] = () => FrameClock.Varied(0.03f, 0.5f, 0.05f, 0.1f, 6),
    };

    /// <summary>A run two goals in, on its last life, with coins in the purse and no bombs (a miss before any goal is free).</summary>
    private static PlayFixture LastLife(string clock, int money)
    {
        var play = new PlayFixture(clock: s_Clocks[clock]());
        Account.Instance.SetBalance(money);
        // The score of 2 matters as much as the single life: at zero goals a miss would cost
        // nothing, and the sign these tests wait for would not come out.
        play.Run.Arrange(score: 2, lives: 1, bombs: 0);
        return play;
    }

    /// <summary>A shot thrown away and the play area tapped, as a player gives up a miss.</summary>
    private static void Miss(PlayFixture play)
    {
        // Throwing before the ball is ready would leave nothing to give up, so each stage is
        // awaited in turn: ball ready, weak throw launched, and only then the tap.
        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 8), "the ball never became ready");
        new Finger(play).WeakThrow();
        Assert.True(play.RunForUpTo(() => RubberScript.Launched, 3), "the weak throw never launched");
        play.TapPlayArea();
    }

    /// <summary>
    /// Both halves are needed: the menu can already be Shop while the camera is still travelling,
    /// and the tests press scene objects as soon as this holds.
    /// </summary>
    private static bool InShop() =>
        MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Shop && CameraManager.Instance.CurrentState == CameraManager.State.Idle;

    /// <summary>A tap with the pointer held a tenth of a second, then a little time for the press to play.</summary>
    private static void Tap(PlayFixture play, string path)
    {
        play.Game.Host.PressOver(path);
        // The condition is never true, so the full tenth of a second passes with the pointer down;
        // the result says nothing and is dropped.
        play.RunForUpTo(() => false, 0.1);
        play.Game.Host.Input.Release();
        play.RunForUpTo(() => false, 0.3);
    }

    [Theory]
    [MemberData(nameof(Clocks))]
    public void Out_of_lives_the_shop_sells_three_lives_for_the_run_a_fourth_only_clicks_and_play_goes_on_with_them(string clock)
    {
        using var play = LastLife(clock, money: 1000);
        var hud = HUDManager.Instance;
        var shop = ShopManager.Instance;

        // The last life goes: the shop sign comes out, and the next miss points at it.
        Miss(play);
        // Arguments are evaluated left to right, so the message is built after the wait and
        // reports the state at its end, not at its start.
        Assert.True(play.RunForUpTo(() => play.Run.Lives == 0 && hud.Shop.IsOut && !hud.Shop.Requested, 6), $"the shop sign never came out: lives {play.Run.Lives}, sign out {hud.Shop.IsOut}, asked {hud.Shop.Requested}, nothing {hud.Shop.NothingToShop}, paused {play.Run.Paused}, state {GameManager.CurrentGameState}, money {Account.Instance.Money}");
        Assert.True(shop.CanBuy());
        Miss(play);
        Assert.True(play.RunForUpTo(() => hud.Pulse.PulsingShop, 3), "the miss did not point at the shop");
        Assert.True(play.Run.AvailableShopShown);

        // The sign is tapped only after the second miss has been seen to pulse it, since entering
        // the shop pauses the run.
        Tap(play, "/CONSTANTS/HUD/MAIN_HUD/GearUp");
        Assert.True(play.RunForUpTo(InShop, 4), "the sign did not lead to the shop");
        Assert.True(play.Run.Paused);
        Assert.False(play.Game.Engine.Scene.Find(PACKS + "/LivesPack/Lock")!.ActiveSelf);
        Assert.True(play.Game.Engine.Scene.Find(PACKS + "/LivesPack/Open")!.ActiveSelf);
        Assert.True(play.Game.Engine.Scene.Find(PACKS + "/BombPack/Open")!.ActiveSelf, "no bombs either: the bomb pack is open too");

        var balance = play.Game.Engine.Scene.Find(ShopManager.STORE_PATH + "/TOTALCOINS")!.GetComponent<TextLabel>()!;
        var shown = new List<string>();
        // Starting from 1000 at 100 a life, the rounds leave 900, 800 and 700 in the purse while
        // the pack's label reads 1/3, 2/3 and 3/3.
        for (int bought = 1; bought <= 3; bought++)
        {
            int before = Account.Instance.Money;
            play.Game.Host.PressOver(PACKS + "/LivesPack");
            // The press is held for a whole second and the label read before the release, so the
            // list also catches what the balance shows while the button is still down.
            play.RunUntil(() => false, 1);
            shown.Add(balance.CommittedText);
            play.Game.Host.Input.Release();
            // The condition doubles as a probe: each time it is checked it records the balance
            // text, then ends the wait once the coins have stopped counting. That gives the
            // in-between values the checks after the loop rely on.
            play.RunForUpTo(() => { shown.Add(balance.CommittedText); return !shop.CountingCoins; }, 2);
            Assert.Equal(before - ShopManager.EXTRA_LIFE_PRICE, Account.Instance.Money);
            Assert.Equal($"{bought}/3", play.Game.Engine.Scene.Find(PACKS + "/LivesPack/Open/Num")!.GetComponent<TextLabel>()!.CommittedText);
        }
        // The last payment of 100 counted the balance down from 800 to 700, never up.
        var last = shown.Skip(shown.LastIndexOf("800")).Select(int.Parse).ToList();
        // One value strictly between 800 and 700 proves that the balance counts rather than jumps;
        // comparing the list with its own descending sort proves that it never rises, while
        // repeated values are allowed.
        Assert.Contains(last, v => v is > 700 and < 800);
        Assert.Equal(last.OrderByDescending(v => v), last);
        Assert.Equal("700", balance.CommittedText);
        Assert.True(shop.ExtraLives.Maxed);
        Assert.False(play.Game.Engine.Scene.Find(PACKS + "/LivesPack/Open")!.ActiveSelf);
        Assert.True(play.Game.Engine.Scene.Find(PACKS + "/LivesPack/Equipped")!.ActiveSelf);

        // The fourth tap on a full pack must change neither side: the purse stays at 700 and three
        // lives stay pending.
        Tap(play, PACKS + "/LivesPack");
        Assert.Equal(700, Account.Instance.Money);
        Assert.Equal(3, shop.ConsuLives);

        // Back into the run: the three lives arrive.
        Tap(play, MenuPaths.BACK_BUTTON);
        Assert.True(play.RunForUpTo(() => !play.Run.Paused && GameManager.CurrentGameState == GameManager.GameState.MainGame, 4), "the run did not go on");
        // Lives are handed over by an arrival on the HUD, so the test waits for that to end as
        // well as for the count; only then must the pending counter be empty.
        Assert.True(play.RunForUpTo(() => !hud.Arrivals.AddingLives && play.Run.Lives == 3, 6), $"lives {play.Run.Lives}");
        Assert.Equal(0, shop.ConsuLives);
        Assert.Equal(0, play.Run.Bombs);
        Assert.False(play.Game.Engine.Scene.Find(ShopManager.STORE_PATH)!.ActiveSelf);
    }

    [Theory]
    [InlineData("1/60 s", "resume")]
    [InlineData("30 ms ±50%, 0.1 s hitches", "resume")]
    [InlineData("1/60 s", "new run")]
    [InlineData("1/60 s ±60%", "new run")]
    public void A_permanent_life_and_bomb_bought_while_the_run_waits_in_the_menu_reach_the_run_it_goes_on_with(string clock, string how)
    {
        using var play = LastLife(clock, money: 5000);
        // All four numbers are read before buying, because they are the bases for the expected
        // results. A resumed run has 1 life and 0 bombs here, so it must end with 2 and 1; a new
        // run is measured against the permanent counts instead.
        int lives = play.Run.Lives, bombs = play.Run.Bombs;
        int startLives = Account.Instance.PermanentLives(), startBombs = Account.Instance.PermanentBombs();

        play.Game.Host.Input.Back();
        play.Game.Host.RunInput();
        Assert.True(play.RunForUpTo(HeadlessGameMoves.InMenuAtRest, 4), "Escape did not pause to the menu");
        Tap(play, MenuPaths.SHOP + "/SHOP");
        Assert.True(play.RunForUpTo(() => InShop() && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle, 4), "the purse did not open the shop");
        Tap(play, ShopManager.STORE_PATH + "/BuyLife");
        Tap(play, ShopManager.STORE_PATH + "/BuyBomb");
        // The purchases wait in these two counters until play goes on; the last assertion checks
        // that they were emptied, so nothing can be handed out twice.
        Assert.Equal((1, 1), (ShopManager.Instance.BoughtLives, ShopManager.Instance.BoughtBombs));
        Tap(play, MenuPaths.BACK_BUTTON);
        // The main screen must be at rest before the next tap, which presses one of its buttons.
        Assert.True(play.RunForUpTo(() => HeadlessGameMoves.InMenuAtRest() && MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Main, 4));

        Tap(play, how == "resume" ? MenuPaths.PLAY : MenuPaths.RESTART);
        Assert.True(play.RunForUpTo(() => GameManager.CurrentGameState == GameManager.GameState.MainGame && !play.Run.Paused, 6), "the run did not go on");
        var hud = HUDManager.Instance;
        // Lives and bombs arrive separately, so both arrivals must be over before the totals are
        // compared.
        Assert.True(play.RunForUpTo(() => !hud.Arrivals.AddingLives && !hud.Arrivals.AddingBombs && HeadlessGame.BallReadyToThrow(), 8), "the HUD never finished adding");
        if (how == "resume") Assert.Equal((lives + 1, bombs + 1), (play.Run.Lives, play.Run.Bombs));
        else Assert.Equal((startLives + 1, startBombs + 1), (play.Run.Lives, play.Run.Bombs));
        Assert.Equal(0, ShopManager.Instance.BoughtLives + ShopManager.Instance.BoughtBombs);
    }

    [Theory]
    [MemberData(nameof(Clocks))]
    public void A_new_stage_opens_the_packs_again(string clock)
    {
        using var play = LastLife(clock, money: 1000);
        var shop = ShopManager.Instance;
        shop.ExtraLives.NumUsed = ShopManager.MAX_PER_STAGE;
        // Two is below the limit, so the reset is checked on a pack that is partly used as well as
        // on one that is full.
        shop.ExtraBombs.NumUsed = 2;
        Assert.False(shop.CanBuy() && !shop.ExtraLives.Maxed);
        Assert.True(shop.ExtraLives.Maxed);

        // One goal short of the first checkpoint's end, the goal reaches the next stage.
        play.Run.Arrange(score: StageManager.Instance.Stage![0].FinishScore - 1);
        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 8));
        new Finger(play).ScoringThrow();
        // Stages count from zero: Stage[0] is the one being finished, and a CurrentStage of 1 is
        // the second.
        Assert.True(play.RunForUpTo(() => play.Run.CurrentStage == 1, 8), $"no new stage; ball at {play.BallPosition}");

        Assert.Equal((0, 0), (shop.ExtraLives.NumUsed, shop.ExtraBombs.NumUsed));
        Assert.False(shop.ExtraLives.Maxed);
        Assert.False(play.Game.Engine.Scene.Find(PACKS + "/LivesPack/Equipped")!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Clocks))]
    public void A_gift_opened_from_a_runs_shop_closes_to_the_menu_and_the_next_shop_visit_goes_back_to_the_menu(string clock)
    {
        using var play = LastLife(clock, money: 1000);
        var hud = HUDManager.Instance;
        Miss(play);
        Assert.True(play.RunForUpTo(() => play.Run.Lives == 0 && hud.Shop.IsOut && !hud.Shop.Requested, 6), "the shop sign never came out");
        Miss(play);
        Assert.True(play.RunForUpTo(() => hud.Pulse.PulsingShop, 3), "the miss did not point at the shop");
        Tap(play, "/CONSTANTS/HUD/MAIN_HUD/GearUp");
        Assert.True(play.RunForUpTo(InShop, 4), "the sign did not lead to the shop");

        // The ready gift box, its three boxes, and a touch to leave: the main screen, the run paused.
        Assert.True(play.RunForUpTo(() => AdsManager.Instance.Spinning, 2), "the gift never became ready");
        Tap(play, MiniGameFixture.GIFT_BOX);
        Assert.True(play.RunForUpTo(MiniGameFixture.InMiniGame, 3), "the box did not open the gift game");
        var gifts = MinigameManager.Instance;
        for (int box = 0; box < 3; box++)
        {
            Tap(play, MiniGameFixture.SCREEN + "/" + MinigameManager.BOX_PREFIX + box);
            // Opened alone is not enough: the next box is tapped only once the current opening has
            // ended.
            Assert.True(play.RunForUpTo(() => !gifts.Opening && gifts.Boxes[box].Opened, 8), $"box {box} never opened");
        }
        Assert.True(play.RunForUpTo(() => gifts.CanReturn(), 3), "the finale never ended");
        Tap(play, MiniGameFixture.SCREEN + "/Title");
        Assert.True(play.RunForUpTo(MenuFixture.OnMainScreen, 3), "the gift game did not close to the main screen");
        Assert.True(play.Run.Paused);

        // The shop again, from the menu this time: its back button leads to the menu.
        Tap(play, MenuPaths.SHOP + "/SHOP");
        Assert.True(play.RunForUpTo(InShop, 3), "the menu's shop button did not open the shop");
        Tap(play, MenuPaths.BACK_BUTTON);
        Assert.True(play.RunForUpTo(MenuFixture.OnMainScreen, 3), $"back from the shop did not reach the menu: {MenuManager.Instance.CurrentMenu}, {GameManager.CurrentGameState}");
        // In the first test the same back button resumes the run, because that shop was entered
        // from the HUD's sign. This visit came from the menu, so the earlier entry must not decide
        // where back leads.
        Assert.True(play.Run.Paused, "back from the menu's shop went into the run");
    }
}
