using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using static Kavro.Game.Tests.Economy.BallShelf;
using Gift = Kavro.Game.MinigameManager.Gift;

namespace Kavro.Game.Tests.Economy;

/// <summary>
/// A ball the gift game gives that the player already owns: its coins are announced as it comes
/// out of the box, and they come as announced, at the end of the next factory draw, whatever
/// happens in between.
/// </summary>
public class GiftRakebackTests
{
    private const int BEACH_BALL = 5;
    private static readonly string Later = MinigameManager.RAKEBACK_OWNED + ": +100 COINS\n" + MinigameManager.RAKEBACK_LATER;

    /// <summary>A gift game whose middle box gives the beach ball (a normal ball, 100 back) and the others a life each.</summary>
    private static MiniGameFixture PlayBallGift(string owned, int coins)
    {
        var game = new MiniGameFixture(prepare: r =>
        {
            r.SetString(Account.BALLS_DISCOVERED, Stored(owned));
            r.SetInt(Account.TOTAL_MONEY, coins);
        });
        game.Deal(0, Gift.Lives, 1);
        game.Deal(1, Gift.Ball, 1, ball: BEACH_BALL);
        game.Deal(2, Gift.Lives, 1);
        game.OpenAllAndFinish();
        return game;
    }

    private const string OWED = BallManager.ROOT + "/Button/Owed";

    /// <summary>The factory from the main menu; what it says is owed.</summary>
    private static string OpenTheFactory(MenuFixture menu)
    {
        TapMenuBall(menu);
        PressButton(menu);
        Assert.True(InFactory(), $"{menu.Menu.CurrentMenu}");
        return menu.Text(OWED);
    }

    /// <summary>In the factory, a draw paid and the box let to the end.</summary>
    private static void DrawAtTheFactory(MenuFixture menu, Action? whileTheBoxRuns = null)
    {
        var at = menu.Game.Host.ScreenOf(ButtonPoint(menu));
        menu.Game.Host.Input.Press(at);
        menu.Game.Host.RunInput();
        menu.Game.Host.Input.LiftAt(at);
        menu.Game.Host.RunInput();
        Assert.True(Balls.BringingBox, "no draw");
        Assert.True(menu.RunForUpTo(() => Balls.BoxTimer > 2.05f, 3));
        whileTheBoxRuns?.Invoke();
        Assert.True(menu.RunForUpTo(() => !Balls.BringingBox, 2));
    }

    [Fact]
    public void The_gift_games_ball_owned_already_says_its_coins_and_they_come_at_the_end_of_the_next_draw_even_after_a_restart()
    {
        SettingsStore record;
        using (var game = PlayBallGift("BeachBall", coins: 600))
        {
            Assert.Equal(Later, game.Text("Rakeback"));
            Assert.Equal("", game.Text("New"));
            Assert.Equal(600, Account.Instance.Money);
            record = game.Menu.Record;
            Assert.Equal(100, record.GetInt(Account.RAKEBACK_DUE));
            game.TouchToLeave();
        }

        // The game closes and starts again; the next draw uncovers a new ball, and pays the 100 at its end.
        using var menu = new MenuFixture(record: record);
        Assert.Equal(100, Balls.PendingRakeback);
        Assert.Equal("+100 COINS OWED\n" + BallManager.OWED_WHEN, OpenTheFactory(menu));
        DrawAtTheFactory(menu, () => Assert.Equal(100, Account.Instance.Money));
        Assert.Equal("", menu.Text(OWED));
        Assert.Equal(3, Balls.UnlockedBalls.Count);
        Assert.Equal(600 - BallManager.PRICE + 100, Account.Instance.Money);
        Assert.Equal(0, record.GetInt(Account.RAKEBACK_DUE));
        Assert.Equal(600 - BallManager.PRICE + 100, record.GetInt(Account.TOTAL_MONEY));
    }

    [Fact]
    public void A_ball_drawn_again_before_that_adds_its_own_coins_to_the_promised_ones()
    {
        // Owning all but one epic ball, this seed's draw is a rare ball already owned (500 back).
        using var menu = new MenuFixture(seed: 23, prepare: r =>
        {
            r.SetString(Account.BALLS_DISCOVERED, Stored(AllBut("Cosmic")));
            r.SetInt(Account.TOTAL_MONEY, 1000);
            r.SetInt(Account.RAKEBACK_DUE, 100);
        });
        OpenTheFactory(menu);
        DrawAtTheFactory(menu, () => Assert.Equal("+500", menu.Text(BallManager.ROOT + "/BallFactory/DoubleBall/Text")));
        Assert.Equal(1000 - BallManager.PRICE + 500 + 100, Account.Instance.Money);
        Assert.Equal(0, Balls.PendingRakeback);
        Assert.Equal(0, menu.Record.GetInt(Account.RAKEBACK_DUE));
    }

    [Fact]
    public void With_every_ball_owned_there_is_no_draw_to_wait_for_and_the_coins_come_with_the_gift_game()
    {
        using var game = PlayBallGift(AllBut(), coins: 0);
        Assert.Equal(MinigameManager.RAKEBACK_OWNED + ": +100 COINS", game.Text("Rakeback"));
        Assert.True(game.Menu.RunForUpTo(() => !ShopManager.Instance.CountingCoins && Account.Instance.Money == 100, 3), $"{Account.Instance.Money} coins");
        Assert.Equal(0, game.Menu.Record.GetInt(Account.RAKEBACK_DUE));
        game.TouchToLeave();
        Assert.Equal("", game.Text("Rakeback"));
    }
}
