/*
 * Plays the gift game through its real input path and checks what the player sees against what the
 * account stores. Most tests fix the prizes with Deal, open boxes by taps, wait out the finale and
 * then leave by a touch or Escape. Deal must come before the box is opened, since it rewrites the
 * faces the box will stop on. Two flags mark the stages: Opening while a box plays, then
 * FinalePending after the third. Many tests repeat at each of the fixture's frame clocks, so waits
 * are bounded in time and not in frames.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using Gift = Kavro.Game.MinigameManager.Gift;

namespace Kavro.Game.Tests.Economy;

/// <summary>The gift game as a player meets it: the gift box, three taps on three boxes, the finale, the way out.</summary>
public sealed class MiniGameTests
{
    /// <summary>
    /// Separates the money itself, which grows as each box opens, from the shop's balance label,
    /// which holds the old figure until the finale is over.
    /// </summary>
    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void Coins_of_250_500_and_150_show_250_750_900_and_the_balance_counts_up_after_the_finale(string clock)
    {
        using var game = new MiniGameFixture(clock);
        var gifts = game.Gifts;
        int before = Account.Instance.Money;
        game.Deal(0, Gift.Coins, 250);
        game.Deal(1, Gift.Coins, 500);
        game.Deal(2, Gift.Coins, 150);

        // The shop's balance, under this screen while it is open, and its label of the coins added.
        var purse = ShopManager.Instance.TotalCoins!;
        // Local functions, so each call reads the label's text as it stands at that moment.
        string Balance() => purse.GetComponent<TextLabel>()!.CommittedText;
        string Added() => purse.Transform.Find("AddedCoins")!.GameObject.GetComponent<TextLabel>()!.CommittedText;
        // Running sums of the dealt coins: 250, then 250 + 500 = 750, then 750 + 150 = 900.
        int[] totals = { 250, 750, 900 };
        for (int box = 0; box < 3; box++)
        {
            game.OpenBox(box);
            Assert.Equal(totals[box], gifts.CoinsWon);
            Assert.Equal("+" + totals[box], Added());
            Assert.Equal(before + totals[box], Account.Instance.Money);
            Assert.True(game.Box(box).Opened);
            // After the third box the finale takes over, so the checks for a still balance and no
            // finale hold only for the first two.
            if (box < 2)
            {
                Assert.False(MinigameManager.UpdateShop, "the balance counted up before the finale");
                Assert.Equal(ShopManager.GroupThousands(before), Balance());
                Assert.False(gifts.FinalePending);
            }
        }
        Assert.True(game.Menu.RunForUpTo(() => !gifts.FinalePending, 1), "the finale never ended");
        Assert.True(MinigameManager.UpdateShop, "the balance does not count up after the finale");
        Assert.Equal(before + 900, Account.Instance.Money);
        game.Frames(0.5);
        int midway = int.Parse(Balance().Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
        // InRange includes both ends, so the bounds sit one coin inside the old and new balance:
        // the label must be on its way, neither unmoved nor finished.
        Assert.InRange(midway, before + 1, before + 899);
        Assert.True(game.Menu.RunForUpTo(() => Balance() == ShopManager.GroupThousands(before + 900), 2), "the balance never reached its new value");
    }

    /// <summary>
    /// Two lives boxes check that the counter sums up and does not just show the latest prize; the
    /// bombs box checks that the other counter is kept apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void Lives_won_twice_add_up_on_the_counter_and_wait_in_the_record_for_the_next_run(string clock)
    {
        using var game = new MiniGameFixture(clock);
        game.Deal(0, Gift.Lives, 2);
        game.Deal(1, Gift.Lives, 1);
        game.Deal(2, Gift.Bombs, 1);

        game.OpenBox(0);
        Assert.Equal("+2", game.Text("LivesHud"));
        Assert.Equal(1.2f, game.Scale("LivesHud").X, 3);
        // A counter with nothing won yet is scaled to zero, which hides it.
        Assert.Equal(0f, game.Scale("BombsHud").X);
        game.OpenBox(1);
        Assert.Equal("+3", game.Text("LivesHud"));
        // Two boxes are open, yet nothing is stored: the bonus is written only once the third has
        // finished.
        Assert.Equal((0f, 0f), Account.Instance.GetBonus());
        game.OpenBox(2);
        Assert.Equal("+1", game.Text("BombsHud"));

        Assert.True(game.Menu.RunForUpTo(() => !game.Gifts.FinalePending, 1));
        Assert.Equal((3f, 1f), Account.Instance.GetBonus());
        Assert.Equal((3, 1), (KavroManager.Instance.BonusLives, KavroManager.Instance.BonusBombs));
        Assert.False(MinigameManager.UpdateShop, "no coins were won, so the balance has nothing to count");
    }

    /// <summary>
    /// Ties three things together: the side the box selected, the face nearest the camera and the
    /// angle at which the box rests.
    /// </summary>
    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void Each_box_stops_turned_back_onto_the_face_whose_prize_it_gives(string clock)
    {
        using var game = new MiniGameFixture(clock);
        for (int box = 0; box < 3; box++)
        {
            game.Deal(box, Gift.Coins, 150);
            game.OpenBox(box);
            var b = game.Box(box);
            Assert.Equal(b.SelectedSide, game.FrontFace(box));
            // The half-degree shift keeps a box resting just below a full turn from reading as
            // 360. For example 359.99 becomes 360.49, wraps to 0.49 and ends at -0.01, close to
            // the 0 expected for face 0.
            float y = Rotations.Wrap(game.BoxObject(box).Transform.LocalEulerAngles.Y + 0.5f) - 0.5f;
            Assert.Equal(90f * b.SelectedSide, y, 2);
        }
    }

    /// <summary>
    /// Boxes are opened in the order 0, 2, 1, so the finale has to depend on how many are open and
    /// not on which one comes last.
    /// </summary>
    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void The_finale_comes_only_at_the_end_of_the_third_opening_and_only_then_may_the_player_leave(string clock)
    {
        using var game = new MiniGameFixture(clock);
        var gifts = game.Gifts;
        for (int box = 0; box < 3; box++) game.Deal(box, Gift.Bombs, 2);

        game.Menu.Back();
        Assert.True(MiniGameFixture.InMiniGame(), "Escape left before any box was opened");
        game.OpenBox(0);
        game.OpenBox(2);
        game.Menu.Back();
        Assert.True(MiniGameFixture.InMiniGame(), "Escape left with a box still closed");

        game.TapBox(1);
        // The count rises at the tap, while the box is still turning, so a count of three alone
        // does not mean that the opening is over.
        Assert.Equal(3, gifts.BoxesOpened);
        Assert.True(gifts.Opening);
        // Checks before each frame and leaves at the first one where the opening has ended, so the
        // bonus read below is the value at that very moment.
        while (gifts.Opening)
        {
            Assert.False(gifts.FinalePending, "the finale began before the third box had stopped");
            Assert.Equal((0f, 0f), Account.Instance.GetBonus());
            game.Menu.Game.Host.Frame();
        }
        Assert.True(gifts.FinalePending || MinigameManager.Instance.CanReturn());
        // Three boxes of 2 bombs each give 6, stored by the time the opening ends, without waiting
        // for the finale to play out.
        Assert.Equal((0f, 6f), Account.Instance.GetBonus());

        // Escape in the third spin, and in the finale, does nothing; once it is over it closes.
        Assert.True(MiniGameFixture.InMiniGame());
        Assert.True(game.Menu.RunForUpTo(() => !gifts.FinalePending, 1));
        game.Menu.Back(settle: 2);
        Assert.True(MenuFixture.OnMainScreen(), $"not back on the main screen: {MenuManager.Instance.CurrentMenu}");
        Assert.False(game.Menu.Find(MiniGameFixture.SCREEN).ActiveSelf);
        // Closing resets the count, ready for the next gift.
        Assert.Equal(0, gifts.BoxesOpened);
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void Escape_during_the_third_spin_does_not_skip_the_finale(string clock)
    {
        using var game = new MiniGameFixture(clock);
        for (int box = 0; box < 3; box++) game.Deal(box, Gift.Lives, 1);
        game.OpenBox(0);
        game.OpenBox(1);
        game.TapBox(2);
        game.Frames(0.5);
        // Sent half a second into the third spin, when all three boxes already count as opened but
        // the last has not stopped.
        game.Menu.Game.Host.Input.Back();
        game.Menu.Game.Host.RunInput();
        // Both flags must be down: Opening falls first and the finale follows, so waiting for one
        // alone could return too early.
        Assert.True(game.Menu.RunForUpTo(() => !game.Gifts.Opening && !game.Gifts.FinalePending, 6));
        Assert.True(MiniGameFixture.InMiniGame(), "Escape mid-spin closed the game");
        Assert.Equal((3f, 0f), Account.Instance.GetBonus());
    }

    /// <summary>
    /// Uses the prizes the game dealt itself, so the reset is checked whatever they happen to be.
    /// </summary>
    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void A_touch_after_the_finale_closes_and_the_next_gift_deals_anew(string clock)
    {
        var log = new MemoryLogSink();
        // The log is shared by the whole process, so the sink is taken off in the finally block
        // even when an assertion fails. The game is declared inside the try and is therefore
        // disposed before that.
        Log.AddSink(log);
        try
        {
            using var game = new MiniGameFixture(clock);
            game.OpenAllAndFinish();
            Assert.Equal(MinigameManager.HINT_DONE, game.Text("Hint"));
            game.TouchToLeave();
            Assert.True(log.Contains("reeset mini game"));
            Assert.All(game.Gifts.Boxes, b => Assert.False(b.Opened));
            // Must be down after closing even if coins were won in this game.
            Assert.False(MinigameManager.UpdateShop);
        }
        finally { Log.RemoveSink(log); }
    }

    /// <summary>
    /// The ball box is opened last, so the test also shows that the finale waits for the ball to
    /// come out.
    /// </summary>
    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void A_ball_on_the_middle_box_shakes_it_then_comes_out_as_the_players_ball(string clock)
    {
        using var game = new MiniGameFixture(clock);
        var gifts = game.Gifts;
        game.Deal(0, Gift.Coins, 150);
        game.Deal(1, Gift.Ball, 1, ball: 5);
        game.Deal(2, Gift.Coins, 150);
        game.OpenBox(0);
        game.OpenBox(2);

        game.TapBox(1);
        var box = game.Box(1);
        // For a ball, stopping and finishing are two steps: Opened is set when the box stops,
        // while Opening stays up through the shaking that follows.
        Assert.True(game.Menu.RunForUpTo(() => box.Opened, 4), "the middle box never stopped");
        Assert.True(gifts.Opening, "the ball came out without its drums");
        Assert.True(box.Spin!.Shake);
        var shown = box.SideMat[box.SelectedSide]!.Material;
        // While it shakes, the box wears the ball's material on all its faces and shows no
        // numbers.
        Assert.All(box.SideMat, icon => Assert.Same(shown, icon!.Material));
        Assert.All(box.NumberText, text => Assert.Equal("", text!.CommittedText));
        Assert.False(gifts.FinalePending);

        Assert.True(game.Menu.RunForUpTo(() => !gifts.Opening, 2));
        string name = BallManager.Instance.GetBallName(5);
        // The box object is switched off once the ball is out, and the ball becomes the player's
        // chosen one, no longer a random pick.
        Assert.False(game.BoxObject(1).ActiveSelf);
        Assert.Equal(BallCatalogue.DisplayName(name), game.Text("Name"));
        Assert.Equal(name, KavroManager.Instance.BallName);
        Assert.True(KavroManager.Instance.SwitchedBall);
        Assert.False(KavroManager.Instance.SelectedRandom);
        // Only Rare and Epic are announced; another class leaves the label empty.
        Assert.Equal(BallManager.Instance.CurrentClass switch { BallManager.Class.Rare => "Rare!", BallManager.Class.Epic => "Epic!", _ => "" }, game.Text("Class"));
        Assert.True(game.Menu.RunForUpTo(() => !gifts.FinalePending, 1));

        game.TouchToLeave();
        Assert.True(game.BoxObject(1).ActiveSelf, "the emptied box did not come back for the next gift");
        Assert.False(game.Box(1).Spin!.Shake);
        Assert.Equal("", game.Text("Name"));
    }

    /// <summary>
    /// Fixes the convention the stopping test relies on: face s is in front at 90 × s degrees, so
    /// face 2 faces the camera at 180.
    /// </summary>
    [Fact]
    public void Turned_to_90_times_s_degrees_a_box_shows_its_face_s()
    {
        using var game = new MiniGameFixture(open: false);
        var screen = game.Menu.Find(MiniGameFixture.SCREEN);
        screen.SetActive(true);
        for (int box = 0; box < 3; box++)
        {
            var spin = game.Box(box).Spin!;
            spin.Speed = 0;
            for (int s = 0; s < MinigameManager.Box.SIDES; s++)
            {
                game.BoxObject(box).Transform.LocalRotation = Rotations.Euler(0, 90f * s, 0);
                Assert.Equal(s, game.FrontFace(box));
            }
        }
    }

    /// <summary>
    /// These paths are names in the scene, so renaming or moving an object there breaks the match.
    /// They must exist while the screen is still hidden, before any gift is opened.
    /// </summary>
    [Theory]
    [InlineData("LivesHud")]
    [InlineData("BombsHud")]
    [InlineData("Name")]
    [InlineData("Class")]
    [InlineData("New")]
    [InlineData("Particles")]
    [InlineData("BallParticles")]
    [InlineData("GiftFinaleParticles")]
    [InlineData("Gift_0/Icon_0/number")]
    [InlineData("Gift_1/Icon_3/number")]
    [InlineData("Gift_2/Icon_2/number")]
    public void The_screen_holds_what_the_game_finds(string path)
    {
        using var game = new MiniGameFixture(open: false);
        Assert.NotNull(game.Menu.Game.Engine.Scene.Find(MiniGameFixture.SCREEN + "/" + path));
        Assert.True(MinigameManager.Instance.HasScreen);
        Assert.False(game.Menu.Find(MiniGameFixture.SCREEN).ActiveSelf);
    }

    /// <summary>
    /// One balance label serves both screens: it is moved under the gift screen on opening and
    /// handed back on closing.
    /// </summary>
    [Fact]
    public void The_shops_balance_stands_beside_the_title_while_the_gift_game_is_open_and_goes_back_after()
    {
        using var game = new MiniGameFixture(open: false);
        var store = ShopManager.Instance.Store!;
        var balance = ShopManager.Instance.TotalCoins!;
        // A local position means something only relative to its parent, which is why the parent is
        // checked again before this value is compared.
        var home = balance.Transform.LocalPosition;

        game.Open();
        var banner = game.Menu.Find(MiniGameFixture.SCREEN + "/Banner").Transform.Position;
        Assert.Same(game.Menu.Find(MiniGameFixture.SCREEN).Transform, balance.Transform.Parent);
        Assert.Equal(MenuLayout.PLANE_Z, balance.Transform.Position.Z, 3);
        Assert.Equal(banner.Y, balance.Transform.Position.Y, 1);

        game.OpenAllAndFinish();
        game.TouchToLeave();
        Assert.Same(store.Transform, balance.Transform.Parent);
        Assert.Equal(home, balance.Transform.LocalPosition);
    }

    [Fact]
    public void The_counters_wear_the_sky_colour_through_a_colour_fade()
    {
        using var game = new MiniGameFixture();
        TransitionManager.Instance.ChangeColours(7);
        // Gives the fade time to end; the last assertion confirms that it has reached colour 7, so
        // the labels are compared with the final colour and not one on the way.
        game.Frames(1.5);
        var sky = TransitionManager.Instance.GetColor();
        Assert.Equal(sky, game.Menu.Find(MiniGameFixture.SCREEN + "/LivesHud").GetComponent<TextLabel>()!.Color);
        Assert.Equal(sky, game.Menu.Find(MiniGameFixture.SCREEN + "/BombsHud").GetComponent<TextLabel>()!.Color);
        Assert.Equal(TransitionManager.Instance.GetColor(7), sky);
    }
}
