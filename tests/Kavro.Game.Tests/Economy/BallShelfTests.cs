/*
 * Drives the real game through a MenuFixture and checks how the ball shelf answers taps, drags,
 * the wheel, the arrow keys and Escape. A test starts on the shelf with Open or on the menu with
 * Menu, sends input through the host, and lets the game run until OnShelf or a screen check holds
 * before it reads results. Those come from the run, the saved record and the scene's objects.
 * Balls and MenuManager.Instance are reached statically, so a test should keep to one live
 * fixture.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using static Kavro.Game.Tests.Economy.BallShelf;

namespace Kavro.Game.Tests.Economy;

/// <summary>The shelf as a player uses it: picking a ball, the boxes, paging, "Random", and the way back.</summary>
public class BallShelfTests
{
    /// <summary>
    /// Read at the moment of the call: the position moves with the shelf, so take it again after
    /// paging rather than keep an earlier one.
    /// </summary>
    private static Vector3 On(MenuFixture menu, string name) => menu.Find(ShelfBall(name)).Transform.Position;

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void A_tap_on_an_owned_ball_makes_it_the_ball_for_play_and_the_next_run_throws_it(string clock)
    {
        using var menu = Open(clock, owned: "FootBall StoneBall");
        // Opening the shelf is enough to set this flag; no ball has been picked yet.
        Assert.Equal(1, menu.Record.GetInt(Account.HAS_SEEN_BALLS));
        // One tap must reach the run, its random switch, the saved record and the material of the
        // menu's ball.
        menu.Tap(ShelfBall("StoneBall"));
        Assert.Equal("StoneBall", menu.Run.BallName);
        Assert.False(menu.Run.SelectedRandom);
        Assert.Equal("StoneBall", menu.Record.GetString(Account.SELECTED_BALL));
        Assert.EndsWith("StoneBall", MenuBallMaterial());
        // Rests again at its size on the shelf, the halo of the chosen ball behind it.
        Assert.Equal(1.15f, menu.Find(ShelfBall("StoneBall")).Transform.LocalScale.X, 0.001f);
        var halo = menu.Find(BallManager.ROOT + "/Selves/Balls/Chosen").Transform.Position;
        // Only X and Y are compared, because the halo stands behind the ball and so differs in
        // depth.
        Assert.Equal(On(menu, "StoneBall").X, halo.X, 0.001f);
        Assert.Equal(On(menu, "StoneBall").Y, halo.Y, 0.001f);

        menu.Back();
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 2));
        Assert.EndsWith("StoneBall", MenuBallMaterial());
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        Assert.Equal("StoneBall" + Scene.CloneSuffix, menu.Run.Ball!.Name);
        Assert.Equal(BallMaterial.Stone, menu.Run.Ball.GetComponent<BounceSound>()!.Material);
    }

    [Fact]
    public void A_ball_still_in_its_box_cannot_be_picked()
    {
        using var menu = Open(owned: "FootBall");
        // Boxes are named by catalogue number, so the index completes the object's path.
        int golf = BallCatalogue.IndexOf("GolfBall");
        Assert.True(menu.Find(BallManager.ROOT + "/Selves/Balls/Box" + golf).ActiveSelf);
        // GolfBall is on the second page. The tap has to wait for OnShelf, which stays false while
        // the shelf is still swiping.
        menu.Game.Host.Input.Arrow(1);
        menu.Game.Host.RunInput();
        Assert.True(menu.RunForUpTo(OnShelf, 3));
        menu.Tap(ShelfBall("GolfBall"));
        Assert.Equal(KavroManager.DEFAULT_BALL, menu.Run.BallName);
        Assert.False(menu.Run.SwitchedBall);
        Assert.Equal("", menu.Record.GetString(Account.SELECTED_BALL));
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void A_drag_pages_the_shelf_and_stops_at_its_ends_and_a_drag_is_no_pick(string clock)
    {
        using var menu = Open(clock, owned: "FootBall BeachBall");
        var from = On(menu, "BeachBall");
        // Six units to the left turn one page. Page 0 rests at ShelfX 0 and page 1 at -PAGE_WIDTH,
        // so the sign is negative going forward.
        menu.Drag(from, from + new Vector3(-6, 0, 0), 0.3);
        Assert.True(menu.RunForUpTo(OnShelf, 3));
        Assert.Equal(1, Balls.Page);
        Assert.Equal(-BallManager.PAGE_WIDTH, Balls.ShelfX, 0.001f);
        // The drag started on a ball: it moved the shelf and chose nothing.
        Assert.Equal(KavroManager.DEFAULT_BALL, menu.Run.BallName);

        // Past the last page it stays there; dragged hard right it comes back to the first.
        from = On(menu, "GolfBall");
        menu.Drag(from, from + new Vector3(-6, 0, 0), 0.3);
        Assert.True(menu.RunForUpTo(OnShelf, 3));
        Assert.Equal(-BallManager.PAGE_WIDTH, Balls.ShelfX, 0.001f);
        var slider = menu.Find(BallManager.ROOT + "/Selves/Balls/Slider").Transform.Position;
        menu.Drag(slider + new Vector3(-8, 3.2f, 0), slider + new Vector3(8, 3.2f, 0), 0.2);
        Assert.True(menu.RunForUpTo(OnShelf, 3));
        Assert.Equal(0, Balls.Page);
        Assert.Equal(0, Balls.ShelfX, 0.001f);
    }

    [Fact]
    public void Dragged_past_its_first_page_the_shelf_stops_a_unit_beyond_and_settles_back_to_it()
    {
        using var menu = Open();
        var host = menu.Game.Host;
        var slider = menu.Find(BallManager.ROOT + "/Selves/Balls/Slider").Transform.Position + new Vector3(0, 3.2f, 0);
        // Press, moves and lift are sent one by one so that ShelfX can be sampled after each move.
        host.Input.Press(host.ScreenOf(slider));
        host.RunInput();
        float most = float.MinValue;
        // Twenty steps of 0.5 pull the pointer 10 units right, yet the shelf may follow for 1 unit
        // only.
        for (int step = 1; step <= 20; step++)
        {
            host.Input.Move(host.ScreenOf(slider + new Vector3(step * 0.5f, 0, 0)));
            host.RunInput();
            most = MathF.Max(most, Balls.ShelfX);
        }
        Assert.Equal(1f, most, 0.001f);
        // Lifted where the last move ended (20 * 0.5 = 10), so the release adds no distance of its
        // own.
        host.Input.LiftAt(host.ScreenOf(slider + new Vector3(10, 0, 0)));
        host.RunInput();
        float least = float.MaxValue;
        // Both extremes are updated on each poll before OnShelf is asked, so a swing past the page
        // is caught even if the shelf ends at 0. The value of most carries over from the drag, so
        // its limit covers the whole gesture.
        Assert.True(menu.RunForUpTo(() => { least = MathF.Min(least, Balls.ShelfX); most = MathF.Max(most, Balls.ShelfX); return OnShelf(); }, 3));
        Assert.Equal(0, Balls.ShelfX, 0.001f);
        Assert.True(least >= -0.001f, $"passed its page to {least}");
        Assert.True(most <= 1.001f, $"went on to {most}");
    }

    /// <summary>
    /// Wheel(-1) and Arrow(1) both go forward. The second forward step is made on the last page and
    /// must leave Page at 1; Arrow(-1) then goes back.
    /// </summary>
    [Fact]
    public void The_wheel_and_the_arrow_keys_page_the_shelf()
    {
        using var menu = Open();
        menu.Game.Host.Input.Wheel(-1);
        menu.Game.Host.RunInput();
        Assert.True(menu.RunForUpTo(OnShelf, 3));
        Assert.Equal(1, Balls.Page);
        menu.Game.Host.Input.Arrow(1);
        menu.Game.Host.RunInput();
        Assert.True(menu.RunForUpTo(OnShelf, 3));
        Assert.Equal(1, Balls.Page);
        menu.Game.Host.Input.Arrow(-1);
        menu.Game.Host.RunInput();
        Assert.True(menu.RunForUpTo(OnShelf, 3));
        Assert.Equal(0, Balls.ShelfX, 0.001f);
    }

    /// <summary>
    /// With no extra ball there is nothing to choose between: the tap still stores "Random" and
    /// changes the menu ball's material, but SelectedRandom stays false. With two extra balls it
    /// becomes true.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("FootBall Candy", true)]
    public void Random_plays_a_different_owned_ball_each_run_once_there_is_more_than_one(string owned, bool random)
    {
        using var menu = Open(owned: owned);
        menu.Tap(BallManager.ROOT + "/Selves/Balls/Random");
        Assert.Equal(random, menu.Run.SelectedRandom);
        Assert.EndsWith(BallCatalogue.RANDOM, MenuBallMaterial());
        Assert.Equal(BallCatalogue.RANDOM, menu.Record.GetString(Account.SELECTED_BALL));
        // The halo stands behind the ball the next run throws: "Random", or still the only ball.
        Assert.Equal(menu.Find(BallManager.ROOT + "/Selves/Balls/" + (random ? "Random" : "Kavro")).Transform.Position.X,
            menu.Find(BallManager.ROOT + "/Selves/Balls/Chosen").Transform.Position.X, 0.001f);
        if (!random) return;
        menu.Back();
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 2));
        var seen = new HashSet<string>();
        // Forty draws give each of three balls ample chance to appear. The sets must be equal, so
        // a ball that is not owned fails the test just as a missing one does. Kavro is expected
        // although the owned list does not name it.
        for (int i = 0; i < 40; i++) seen.Add(BallManager.Instance.GetRandomBall());
        Assert.Equal(new HashSet<string> { "Kavro", "FootBall", "Candy" }, seen);
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        Assert.Contains(menu.Run.Ball!.Name.Replace(Scene.CloneSuffix, ""), seen);
    }

    /// <summary>
    /// The rows in turn: an owned ball is taken up again; one not owned, or an unknown name, falls
    /// back to Kavro; "Random" holds only when a second ball is owned, and BallName reads Kavro
    /// even then.
    /// </summary>
    [Theory]
    [InlineData("FootBall", "FootBall", "FootBall", false)]
    [InlineData("FootBall", "StoneBall", "Kavro", false)]
    [InlineData("FootBall", "NoSuchBall", "Kavro", false)]
    [InlineData("FootBall", "Random", "Kavro", true)]
    [InlineData("", "Random", "Kavro", false)]
    public void The_ball_chosen_last_time_is_the_ball_again_at_the_next_start_if_it_is_owned(string owned, string stored, string ball, bool random)
    {
        using var menu = Menu(owned: owned, prepare: r => r.SetString(Account.SELECTED_BALL, stored));
        Assert.Equal(ball, menu.Run.BallName);
        Assert.Equal(random, menu.Run.SelectedRandom);
        // In the last row this is Kavro's material: a stored "Random" with no second ball is
        // dropped at the start, whereas a tap on "Random" shows its material even then.
        Assert.EndsWith(random ? BallCatalogue.RANDOM : ball, MenuBallMaterial());
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        // With random on, either owned ball may be thrown, so no single name can be expected.
        if (!random) Assert.Equal(ball + Scene.CloneSuffix, menu.Run.Ball!.Name);
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void Escape_and_the_menu_ball_both_lead_back_from_the_shelf(string clock)
    {
        using var menu = Open(clock);
        menu.Back();
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 2), $"{GameManager.CurrentGameState} {menu.Menu.CurrentMenu}");
        // TapMenuBall waits up to 2 s for the fade but does not check how it ended, so the caller
        // has to assert the screen.
        TapMenuBall(menu);
        Assert.True(OnShelf());
        // Below the shelf the menu's ball waits: a touch on it goes back too.
        TapMenuBall(menu);
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 2));
        Assert.Same(menu.Find(MenuPaths.MENU_BALLS), MenuManager.Instance.MainBall!.Transform.Parent!.GameObject);
        // Home again, beside the main screen's buttons.
        Assert.Equal(System.Numerics.Vector3.Zero, MenuManager.Instance.MainBall.Transform.LocalPosition);
    }

    [Fact]
    public void From_the_stage_screen_the_menu_ball_opens_the_shelf_and_back_leads_to_the_stage_screen()
    {
        using var menu = Menu(best: 300, owned: "Smiley");
        // Open would not do here, since it taps the menu's ball at once; the sign must be tapped
        // first to reach the stage screen.
        menu.Tap(MenuPaths.SIGN + "/SIGN");
        Assert.True(MenuFixture.OnStageScreen());
        TapMenuBall(menu);
        Assert.True(OnShelf(), $"{GameManager.CurrentGameState} {menu.Menu.CurrentMenu}");
        menu.Tap(ShelfBall("Smiley"));
        Assert.Equal("Smiley", menu.Run.BallName);
        menu.Back();
        Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 2), $"{GameManager.CurrentGameState} {menu.Menu.CurrentMenu}");
        Assert.Equal(MenuManager.OpenMenu.Checkpoints, menu.Menu.CurrentMenu);
        // The click flag must be down again after the return, while the ball picked on the shelf
        // stays on the menu.
        Assert.False(menu.Stages.ClickedOnBall);
        Assert.EndsWith("Smiley", MenuBallMaterial());
    }

    /// <summary>
    /// Coins bring the pointer, but not with 29 balls uncovered; a best of 16 brings it without
    /// coins, but not once the shelf has been seen. The uncovered column does two jobs: above zero
    /// it is stored as the count, below zero it sets the seen flag, and zero writes neither.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 500, 0, true)]
    [InlineData(0, 500, 29, false)]
    [InlineData(16, 0, 0, true)]
    [InlineData(16, 0, -1, false)]
    public void The_pointer_at_the_menu_ball_comes_with_coins_for_the_factory_or_a_best_past_15(int best, int coins, int uncovered, bool shown)
    {
        using var menu = Menu(best: best, coins: coins, prepare: r =>
        {
            // Other pointers seen, so this one is next in turn.
            foreach (var key in new[] { Account.HAS_SWITCHED_MODE, Account.HAS_SEEN_STAGE_MAP, Account.HAS_SEEN_SHUFFLE })
                r.SetInt(key, 1);
            if (uncovered > 0) r.SetInt(Account.BALLS_UNCOVERED, uncovered);
            if (uncovered < 0) r.SetInt(Account.HAS_SEEN_BALLS, 1);
        });
        var pointer = menu.Game.Engine.Scene.FindByName("BallCursor" + Scene.CloneSuffix);
        Assert.Equal(shown, pointer != null);
        if (pointer == null) return;
        // Its fingertip reaches the menu's ball.
        var ball = MenuManager.Instance.MainBall!.Transform.Position;
        // Reads the pointer's place anew on each call, leaving depth out, while the ball's
        // position was taken once.
        float Distance() => Vector2.Distance(new Vector2(pointer.Transform.Position.X, pointer.Transform.Position.Y), new Vector2(ball.X, ball.Y));
        float nearest = Distance();
        // The condition never holds, so the full 1.5 s run and the closest approach of the moving
        // pointer is kept.
        menu.RunForUpTo(() => { nearest = MathF.Min(nearest, Distance()); return false; }, 1.5);
        Assert.InRange(nearest, 0, 0.6f);
    }
}
