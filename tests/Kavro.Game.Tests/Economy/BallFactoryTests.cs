/*
 * Tests the ball factory, where 500 coins buy a random ball, from its odds to its way back to the
 * shelf. The odds test calls DrawBall directly on a headless game, without coins or box; the
 * others go through the menu, where one press of the button on the shelf leads into the factory
 * and further presses draw. A new ball is added to the collection and stored, while a repeat is
 * paid back in part once the box has gone. Seeds fix the random sequence, so a run can be
 * repeated.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using Xunit.Abstractions;
using static Kavro.Game.Tests.Economy.BallShelf;

namespace Kavro.Game.Tests.Economy;

/// <summary>The factory's draw: its class odds, its rules for new players and repeats, the box, the rake-back.</summary>
public class BallFactoryTests(ITestOutputHelper output)
{
    /// <summary>
    /// Opens the shelf, then presses its button once to get inside. That press costs nothing; the
    /// tests count their coins from the first draw after it.
    /// </summary>
    private static MenuFixture OpenFactory(string clock = "1/60 s", int coins = 5000, string owned = "", int seed = 1234)
    {
        var menu = Open(clock, coins, owned, seed: seed);
        PressButton(menu);
        Assert.True(InFactory(), $"{MenuManager.Instance.CurrentMenu}");
        return menu;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(77)]
    public void Over_many_draws_the_classes_come_out_nine_tenths_normal_eight_in_a_hundred_rare_and_two_epic(int seed)
    {
        // With all balls owned, the rule that gives new players a new ball stays out of the way
        // and the plain class odds show.
        using var game = new HeadlessGame(seed: seed, settings: Record(AllBut()));
        var balls = BallManager.Instance;
        const int draws = 20000;
        var counts = new int[3];
        var perBall = new int[BallCatalogue.COUNT];
        int previous = balls.PreviousDraw;
        for (int i = 0; i < draws; i++)
        {
            balls.DrawBall();
            // The same ball must not come twice running, so the number before each draw is carried
            // along, starting with the one the game already holds.
            Assert.NotEqual(previous, balls.CurrentBallNum);
            previous = balls.CurrentBallNum;
            // The class serves as an array index, with Normal at 0, Rare at 1 and Epic at 2.
            counts[(int)BallCatalogue.All[balls.CurrentBallNum].Class]++;
            perBall[balls.CurrentBallNum]++;
        }
        output.WriteLine($"seed {seed}: {draws} draws, normal {counts[0] * 100.0 / draws:F2} %, rare {counts[1] * 100.0 / draws:F2} %, epic {counts[2] * 100.0 / draws:F2} %");
        // The bands leave room for chance. Of 20000 draws, about 18000 should be normal and 17800
        // to 18200 pass; for rare it is 1440 to 1760, for epic 320 to 480.
        Assert.InRange(counts[0] / (double)draws, 0.89, 0.91);
        Assert.InRange(counts[1] / (double)draws, 0.072, 0.088);
        Assert.InRange(counts[2] / (double)draws, 0.016, 0.024);
        // The standard ball is never drawn; every other ball is.
        Assert.Equal(0, perBall[0]);
        // Ball 0 is skipped, as it was checked just above. One unreachable ball would fail here
        // even with the class shares right.
        Assert.All(perBall.Skip(1), n => Assert.True(n > 0));
    }

    private static SettingsStore Record(string owned)
    {
        var record = SettingsStore.InMemory();
        // The stored form is a list of ball numbers with a comma after each, such as 4,11, and
        // Stored makes it from names.
        record.SetString(Account.BALLS_DISCOVERED, Stored(owned));
        return record;
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void The_first_six_draws_each_uncover_a_new_ball_paid_500_and_shown_on_the_shelf(string clock)
    {
        // Enough for exactly six draws: 3200 - 6 * 500 leaves 200, which is too little for a
        // seventh.
        using var menu = OpenFactory(clock, coins: 3200);
        var balls = Balls;
        var drawn = new List<int>();
        for (int draw = 1; draw <= 6; draw++)
        {
            PressButton(menu);
            int ball = balls.PreviousDraw;
            Assert.DoesNotContain(ball, drawn);
            Assert.NotEqual(0, ball);
            drawn.Add(ball);
            // One more than the draws, because the standard ball is owned from the start.
            Assert.Equal(draw + 1, balls.UnlockedBalls.Count);
            // After the third draw, 3200 - 1500 leaves 1700; a new ball brings no refund that
            // would disturb the sum.
            Assert.Equal(3200 - 500 * draw, Account.Instance.Money);
            Assert.Equal("New!", menu.Text(BallManager.ROOT + "/BallFactory/New"));
            Assert.Equal(BallCatalogue.DisplayName(BallCatalogue.All[ball].Name), menu.Text(BallManager.ROOT + "/BallFactory/Name"));
            // The drawn ball is the ball for play and the menu's ball.
            Assert.Equal(BallCatalogue.All[ball].Name, menu.Run.BallName);
            Assert.EndsWith(BallCatalogue.All[ball].Name, MenuBallMaterial());
            Assert.Equal(0, balls.PendingRakeback);
        }
        // Stored: a restart finds the same seven balls, uncovered.
        Assert.Equal(string.Concat(drawn.Select(b => b + ",")), menu.Record.GetString(Account.BALLS_DISCOVERED));
        // BallsUncovered leaves out the standard ball, so it says 6 where UnlockedBalls has 7.
        Assert.Equal(6, Account.Instance.BallsUncovered());
        Assert.Equal(200, menu.Record.GetInt(Account.TOTAL_MONEY));

        // Too few coins left: the button draws nothing.
        PressButton(menu);
        // A refused press must change neither the collection nor the coins.
        Assert.Equal(7, balls.UnlockedBalls.Count);
        Assert.Equal(200, Account.Instance.Money);

        menu.Back();
        Assert.True(menu.RunForUpTo(OnShelf, 2));
        foreach (int ball in drawn)
            Assert.False(menu.Find(BallManager.ROOT + "/Selves/Balls/Box" + ball).ActiveSelf, $"ball {ball} still covered");
        // Balls 1 to 29 have boxes; six were opened, so 29 - 6 = 23 remain.
        Assert.Equal(23, Enumerable.Range(1, 29).Count(b => menu.Find(BallManager.ROOT + "/Selves/Balls/Box" + b).ActiveSelf));
        Assert.Equal("7 / 30", menu.Text(BallManager.ROOT + "/Selves/Count"));
    }

    /// <summary>
    /// Each seed is tied to the class that its first draw gives. A change in how many random
    /// numbers are used before the draw can break these rows though the rake-back itself still
    /// works.
    /// </summary>
    [Theory]
    [InlineData(1, BallManager.Class.Normal)]
    [InlineData(23, BallManager.Class.Rare)]
    [InlineData(85, BallManager.Class.Epic)]
    public void A_ball_already_owned_gives_back_its_rake_back_by_class_when_the_box_has_gone(int seed, BallManager.Class expected)
    {
        // Owning all but one epic ball, nearly every draw is one already owned.
        using var menu = OpenFactory(coins: 1000, owned: AllBut("Cosmic"), seed: seed);
        var balls = Balls;

        // Press and lift are sent by hand, so that the test gets hold of the moment in which the
        // box is still on its way.
        var at = menu.Game.Host.ScreenOf(ButtonPoint(menu));
        menu.Game.Host.Input.Press(at);
        menu.Game.Host.RunInput();
        menu.Game.Host.Input.LiftAt(at);
        menu.Game.Host.RunInput();
        Assert.True(balls.BringingBox);
        // The price is taken at the press, before the box shows anything: 1000 - 500.
        Assert.Equal(500, Account.Instance.Money);
        // While the box runs the back key waits.
        menu.Game.Host.Input.Back();
        menu.Game.Host.RunInput();
        // Stops late in the box's run, when the result is already on show but the refund is not
        // yet paid.
        Assert.True(menu.RunForUpTo(() => balls.BoxTimer > 2.05f, 3));
        // The back key sent above had no effect and was not saved up for later either.
        Assert.Equal(MenuManager.OpenMenu.BallFactory, menu.Menu.CurrentMenu);

        int ball = balls.PreviousDraw;
        var cls = BallCatalogue.All[ball].Class;
        Assert.Equal(expected, cls);
        // Cosmic is the one ball not owned, so any other result is a repeat and owes a refund.
        Assert.NotEqual(BallCatalogue.IndexOf("Cosmic"), ball);
        int refund = BallManager.RakebackOf(cls);
        // Held as pending until the box has gone; the sign already shows the amount while the
        // coins stay at 500.
        Assert.Equal(refund, balls.PendingRakeback);
        Assert.Equal(500, Account.Instance.Money); // not yet: the box is still there
        Assert.Equal("+" + refund, menu.Text(BallManager.ROOT + "/BallFactory/DoubleBall/Text"));
        Assert.True(menu.Find(BallManager.ROOT + "/BallFactory/DoubleBall").ActiveSelf);
        Assert.Equal("", menu.Text(BallManager.ROOT + "/BallFactory/New"));

        Assert.True(menu.RunForUpTo(() => !balls.BringingBox, 2));
        output.WriteLine($"seed {seed}: drew {BallCatalogue.All[ball].Name} ({cls}), already owned: 1000 - 500 + {refund} = {Account.Instance.Money} coins");
        Assert.Equal(500 + refund, Account.Instance.Money);
        // The refund must also reach the record, or a restart would lose it.
        Assert.Equal(500 + refund, menu.Record.GetInt(Account.TOTAL_MONEY));
        Assert.Equal(0, balls.PendingRakeback);
        // All thirty but Cosmic: a repeat adds nothing to the collection.
        Assert.Equal(29, balls.UnlockedBalls.Count);
    }

    [Fact]
    public void The_last_ball_uncovered_hides_the_factory_button()
    {
        using var menu = OpenFactory(coins: 600, owned: AllBut("GolfBall"));
        var balls = Balls;
        // Seven or more owned: a repeat may come out; draw until the last ball does.
        for (int i = 0; i < 200 && balls.UnlockedBalls.Count < 30; i++)
        {
            // Pays for the coming draw, so the coins cannot run out however many repeats come
            // first.
            Account.Instance.AddMoney(500);
            PressButton(menu);
        }
        // If the limit of 200 tries is reached without the last ball, the test fails here instead
        // of looping on.
        Assert.Equal(30, balls.UnlockedBalls.Count);
        Assert.False(menu.Find(BallManager.ROOT + "/Button").ActiveSelf);
        menu.Back();
        Assert.True(menu.RunForUpTo(OnShelf, 2));
        Assert.Equal("30 / 30", menu.Text(BallManager.ROOT + "/Selves/Count"));
    }

    [Fact]
    public void Escape_in_the_fade_into_the_factory_leaves_for_the_menu_and_the_shelf_opens_again_next_time()
    {
        using var menu = Open(coins: 600);
        var at = menu.Game.Host.ScreenOf(ButtonPoint(menu));
        menu.Game.Host.Input.Press(at);
        menu.Game.Host.RunInput();
        menu.Game.Host.Input.LiftAt(at);
        menu.Game.Host.RunInput();
        // Just the scripted input has been run since the press, so the fade is caught while it is
        // under way.
        Assert.True(Balls.Fading);
        menu.Back();
        // Leaving during the fade goes straight to the main screen, not back to the shelf.
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 2), $"{GameManager.CurrentGameState} {menu.Menu.CurrentMenu}");
        Assert.False(Balls.Fading);
        // The overlay that darkens the screen has to be fully clear again, or the menu would stay
        // dimmed.
        Assert.Equal(0, CameraManager.Instance.CameraTexture!.Color.A, 0.001f);
        TapMenuBall(menu);
        Assert.True(menu.RunForUpTo(OnShelf, 2), $"{menu.Menu.CurrentMenu}");
        // Waits on after the shelf has opened, so that a remnant of the broken-off fade would have
        // time to carry the player into the factory.
        menu.RunForUpTo(() => false, 0.5);
        Assert.Equal(MenuManager.OpenMenu.Balls, menu.Menu.CurrentMenu);
        Assert.Equal(0, CameraManager.Instance.CameraTexture!.Color.A, 0.001f);
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void Escape_leaves_the_factory_for_the_shelf_and_the_shelf_for_the_menu(string clock)
    {
        using var menu = OpenFactory(clock);
        menu.Back();
        Assert.True(menu.RunForUpTo(OnShelf, 2), $"{menu.Menu.CurrentMenu}");
        Assert.True(menu.Find(BallManager.ROOT + "/Selves").ActiveSelf);
        Assert.False(menu.Find(BallManager.ROOT + "/BallFactory").ActiveSelf);
        menu.Back();
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 2), $"{GameManager.CurrentGameState} {menu.Menu.CurrentMenu}");
        Assert.False(menu.Find(BallManager.ROOT).ActiveSelf);
        // The ball shown in the menu is moved about by these screens, so on leaving it must hang
        // under its menu parent again.
        Assert.Same(menu.Find(MenuPaths.MENU_BALLS), MenuManager.Instance.MainBall!.Transform.Parent!.GameObject);
        // Home again, beside the main screen's buttons.
        Assert.Equal(System.Numerics.Vector3.Zero, MenuManager.Instance.MainBall.Transform.LocalPosition);
    }

    /// <summary>
    /// A capital after a small letter starts a new word. The capital after the hyphen in 10-Ball
    /// gets no space, nor does the first letter of a name.
    /// </summary>
    [Theory]
    [InlineData("GolfBall", "Golf Ball")]
    [InlineData("TennisBallDirty", "Tennis Ball Dirty")]
    [InlineData("10-Ball", "10-Ball")]
    [InlineData("Kavro", "Kavro")]
    [InlineData("YinYang", "Yin Yang")]
    public void A_balls_name_reads_as_words_on_its_sign(string name, string shown) =>
        Assert.Equal(shown, BallCatalogue.DisplayName(name));
}
