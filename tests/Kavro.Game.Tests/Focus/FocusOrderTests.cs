/*
 * Checks how focus moves between buttons when a screen is worked by keys or pad. A table of mouse
 * routes opens each screen, and Open builds a fixture of the wanted shape and follows one. The
 * tests then search the direction moves as a graph, compare the listed order with a fixed text,
 * and walk the options with real key presses. The first works on a candidate list it gathers
 * itself, the others on the live focus of the running game.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Menus;

namespace Kavro.Game.Tests.Focus;

/// <summary>
/// Each screen's buttons for the keys and the pad: in reading order, and every one of them reached
/// from any other with the four directions, at the narrowest, the usual and the widest window shapes.
/// </summary>
public sealed class FocusOrderTests
{
    /// <summary>How each screen is reached with the mouse from the main screen (a best score of 60 shows the shuffle options).</summary>
    private static readonly Dictionary<string, Action<MenuFixture>> s_Screens = new()
    {
        ["main"] = _ => { },
        ["options"] = m => m.Tap(MenuPaths.OPTIONS + "/OptionsButton"),
        ["controls"] = m =>
        {
            m.Tap(MenuPaths.OPTIONS + "/OptionsButton");
            m.Tap(MenuPaths.OPTIONS + "/OPTIONS/ControlsButton");
        },
        ["statistics"] = m =>
        {
            m.Tap(MenuPaths.OPTIONS + "/OptionsButton");
            m.Tap(MenuPaths.OPTIONS + "/OPTIONS/StatsButton");
        },
        ["credits"] = m =>
        {
            m.Tap(MenuPaths.OPTIONS + "/OptionsButton");
            m.Tap(MenuPaths.OPTIONS + "/OPTIONS/StatsButton");
            m.Tap(MenuPaths.SUBMENU + "/STATS/InfoButton");
        },
        ["ranking"] = m => m.Tap(MenuPaths.LEADERBOARD_ICON),
        ["stage select"] = m => m.Tap(MenuPaths.SIGN + "/SIGN"),
        ["shop"] = m => m.Tap(MenuPaths.SHOP + "/SHOP"),
        ["balls"] = m => m.Tap(MenuPaths.MENU_BALLS + "/MenuBall"),
        ["play"] = m =>
        {
            // The tap only starts the run; its buttons are of use once it is ready, so the route
            // waits for that.
            m.Tap(MenuPaths.PLAY);
            Assert.True(m.RunUntilReady());
        },
    };

    /// <summary>
    /// The aspects are 0.9, 1.33, 1.78 and 2.4.
    /// </summary>
    private static readonly (int Width, int Height)[] s_Shapes = { (900, 1000), (1024, 768), (1280, 720), (2400, 1000) };

    /// <summary>
    /// Crosses ten screens with four shapes into forty cases, so a failure names one screen at one
    /// size.
    /// </summary>
    public static TheoryData<string, int, int> ScreensAndShapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var screen in s_Screens.Keys)
            foreach (var (w, h) in s_Shapes) data.Add(screen, w, h);
        return data;
    }

    /// <summary>
    /// The best score is part of the setup: the order expected for the main screen includes the
    /// shuffle buttons, which a lower score might not show.
    /// </summary>
    private static MenuFixture Open(string screen, int width = 1280, int height = 720)
    {
        var menu = new MenuFixture(best: 60, width: width, height: height);
        s_Screens[screen](menu);
        menu.Game.Host.RunFrames(2);
        return menu;
    }

    [Theory]
    [MemberData(nameof(ScreensAndShapes))]
    public void Every_button_of_a_screen_is_reached_with_the_four_directions(string screen, int width, int height)
    {
        using var menu = Open(screen, width, height);
        var kind = FocusScreens.Current(GameRoot.Current.Input.IsHeldBy(InputTaker.Board));
        var buttons = new FocusCandidates(menu.Game.Engine);
        buttons.Gather(kind);
        // Without this check an empty list would pass, since the search below would have no start
        // to try.
        Assert.True(buttons.Count > 0, $"{screen}: no buttons");
        if (kind == FocusScreens.Kind.Play) return; // up and down step through the list itself
        var directions = new[] { new Vector2(1, 0), new Vector2(-1, 0), new Vector2(0, 1), new Vector2(0, -1) };
        // Every button serves as a start because moves need not be reversible: going right from
        // one to another does not promise that left leads back. A search from a single start could
        // miss a button that focus cannot leave.
        for (int start = 0; start < buttons.Count; start++)
        {
            // Buttons are tracked by index, not name, since names repeat: the stage select lists
            // COVERCOL_0 twice.
            var seen = new HashSet<int> { start };
            var next = new Queue<int>(seen);
            while (next.Count > 0)
            {
                int at = next.Dequeue();
                foreach (var d in directions)
                {
                    int to = FocusMove.Toward(buttons, at, d, height);
                    // A negative result means there is no button that way. Add returns false for
                    // an index already seen, so each is queued at most once and the search ends
                    // even when moves form a circle.
                    if (to >= 0 && seen.Add(to)) next.Enqueue(to);
                }
            }
            var missed = Enumerable.Range(0, buttons.Count).Where(i => !seen.Contains(i)).Select(i => buttons[i].Name);
            Assert.True(seen.Count == buttons.Count, $"{screen} at {width}x{height}: from {buttons[start].Name} never reached {string.Join(", ", missed)}");
        }
    }

    /// <summary>
    /// Each row is compared as one joined string, so a missing, extra or swapped button fails it.
    /// Adding a button to a screen means adding its name here at its place in the order.
    /// </summary>
    [Theory]
    [InlineData("main", "OptionsButton, SHOP, SIGN, SHUFFLE, PLAY, EXTRA_SHUFFLE, MenuBall, ChangeMode, LeaderboardIcon")]
    [InlineData("options", "OptionsButton, MusicOn, SfxOn, MusicVolumeDown, MusicVolumeUp, SfxVolumeDown, SfxVolumeUp, WindowMode, "
        + "RenderScaleDown, RenderScaleUp, ControlsButton, StatsButton")]
    [InlineData("controls", "CONTROLS_PAGE")]
    [InlineData("statistics", "BACKBUTTON, WatchBest, WatchLast, Clock, InfoButton")]
    [InlineData("credits", "BACKBUTTON, SFX, Rate, Privacy")]
    [InlineData("ranking", "BACKBUTTON, PlayIcon, GoogleLb, GoogleAchiev")]
    [InlineData("stage select", "BACKBUTTON, SIGN0, COVERCOL_0, COVERCOL_1, COVERCOL_2, COVERCOL_3, COVERCOL_4, COVERCOL_0, MenuBall")]
    [InlineData("shop", "BACKBUTTON, BuyLife, BuyBomb, BuyLuck, GiftBox, LivesPack, BombPack")]
    [InlineData("balls", "BACKBUTTON, Random, Kavro, Box3, Box4, Box5, Box6, Box7, Box8, Box1, Box2, Box17, Box18, Box19, Box20, Box21, Button, MenuBall")]
    [InlineData("play", "GEAR, bombastic, SIGN")]
    public void A_screen_lists_its_buttons_in_reading_order(string screen, string order)
    {
        using var menu = Open(screen);
        Assert.Equal(order, string.Join(", ", GameRoot.Current.Input.Focus.ButtonNames()));
    }

    [Theory]
    [InlineData(900, 1000)]
    [InlineData(1280, 720)]
    [InlineData(1920, 800)]
    public void The_keys_open_the_options_and_walk_its_rows_one_by_one(int width, int height)
    {
        using var menu = Open("main", width, height);
        var input = menu.Game.Host.Input;
        var focus = GameRoot.Current.Input.Focus;
        // On a tall window the main screen is one column: the sign stands over the play button.
        bool column = (float)width / height < NarrowMenuLayout.WIDE_FROM;
        var toOptions = column
            ? new (GameKeys Key, string Focused)[] { (GameKeys.Down, "SIGN"), (GameKeys.Down, "PLAY"), (GameKeys.Up, "SIGN"), (GameKeys.Up, "SHOP"), (GameKeys.Left, "OptionsButton") }
            : new (GameKeys Key, string Focused)[] { (GameKeys.Down, "PLAY"), (GameKeys.Up, "SHOP"), (GameKeys.Left, "OptionsButton") };
        // Confirm opens the options and leaves the focus where it was. Going down keeps to the
        // side the focus is on: from MusicVolumeUp it reaches SfxVolumeUp, not SfxVolumeDown. The
        // last Up shows that the way back works too.
        var steps = toOptions.Concat(new (GameKeys Key, string Focused)[]
        {
            (GameKeys.Confirm, "OptionsButton"),
            (GameKeys.Down, "MusicOn"), (GameKeys.Down, "SfxOn"), (GameKeys.Down, "MusicVolumeDown"), (GameKeys.Right, "MusicVolumeUp"),
            (GameKeys.Down, "SfxVolumeUp"), (GameKeys.Down, "WindowMode"), (GameKeys.Down, "RenderScaleDown"), (GameKeys.Down, "ControlsButton"),
            (GameKeys.Down, "StatsButton"), (GameKeys.Up, "ControlsButton"),
        });
        foreach (var (key, focused) in steps)
        {
            input.Tap(key);
            menu.Game.Host.RunInput();
            // The screen may still be moving after a key, above all after Confirm, so it gets up
            // to a second to come to rest before the focus is read.
            menu.RunForUpTo(MenuFixture.AtRest, 1);
            Assert.True(focused == focus.Focused?.Name, $"{width}x{height}: after {key} the focus is on {focus.Focused?.Name}, not {focused}");
        }
        // Only one Confirm was pressed, so walking over the rows must not have opened or closed
        // anything.
        Assert.Equal(MenuManager.OpenMenu.Options, menu.Menu.CurrentMenu);
    }
}
