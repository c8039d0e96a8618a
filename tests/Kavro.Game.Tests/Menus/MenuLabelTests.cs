/*
 * Measures the menu's labels and buttons as pixel boxes through LabelCover, at a range of window
 * sizes. AssertWhole plays the screen and fails on the faults that Faults gathers, while
 * AssertReadable takes one look at the height of the text on the narrowest window. Tests reach a
 * screen by taps, with Open leading to the pages over the menu, and pass that screen's scene path
 * as the root to measure. Both checks advance the game, so a step that follows sees a later moment
 * of the animation.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>
/// Every label of the menu's screens is whole in the window and nothing stands in front of it, at
/// the window shapes from narrow to very wide, while the decor dances and with a paused level
/// behind the menu.
/// </summary>
public class MenuLabelTests
{
    /// <summary>
    /// Width and height in pixels. The ratio runs from 0.9 (648 by 720) to 2.4 (1728 by 720), and
    /// 900 by 600 adds a window that is lower than the others.
    /// </summary>
    public static TheoryData<int, int> Shapes() => new() { { 648, 720 }, { 770, 720 }, { 1024, 768 }, { 1280, 720 }, { 1728, 720 }, { 900, 600 } };

    /// <summary>
    /// Writes into the record it is given and returns that same record, so it serves both as a
    /// prepare step and inline as a settings argument. The best of 137 lies just under the
    /// checkpoint at 150, which the stage strip test needs to be locked.
    /// </summary>
    internal static SettingsStore Played(SettingsStore record)
    {
        record.SetInt(Account.HIGHSCORE, 137);
        record.SetInt(Account.TOTAL_MONEY, 1250);
        return record;
    }

    /// <summary>Plays eight seconds of the screen (the decor's dance), noting every label cut at the window's edge or covered.</summary>
    internal static List<string> Faults(HeadlessGame game, string root, int width, int height)
    {
        // A set, because a label that stays covered is found again in sample after sample: each
        // fault is listed once, and in a steady order.
        var faults = new SortedSet<string>();
        for (int frame = 0; frame < 480; frame++)
        {
            // The frame is played before the skip below, so the dance runs on at its normal pace
            // while labels are measured in every eighth frame: 60 samples out of 480.
            game.Host.Frame();
            if (frame % 8 != 0) continue;
            foreach (var label in LabelCover.Labels(game, root))
            {
                // A label wholly outside the window is not on show and is passed over. In a window
                // 648 wide, one spanning 700 to 800 is skipped, while one spanning 600 to 700 goes
                // on to the next check and is reported as cut.
                if (!label.Box.Overlaps(new LabelCover.Box(0, 0, width, height))) continue;
                if (!label.Box.Inside(width, height)) faults.Add($"{label.Name} runs out of the window");
                foreach (var mesh in LabelCover.Covering(game, label)) faults.Add($"{label.Name} covered by {mesh}");
            }
        }
        return faults.ToList();
    }

    /// <summary>
    /// Costs 480 frames per call. The message carries the screen and the window size, since one
    /// test may sweep several screens in turn.
    /// </summary>
    internal static void AssertWhole(HeadlessGame game, string root, int width, int height, string screen)
    {
        var faults = Faults(game, root, width, height);
        Assert.True(faults.Count == 0, $"{screen} at {width}x{height}:\n" + string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_main_screen_and_its_options_show_every_label_whole(int width, int height)
    {
        using var menu = new MenuFixture(width: width, height: height, prepare: r => Played(r));
        AssertWhole(menu.Game, MenuPaths.MENU, width, height, "main screen");
        menu.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        Assert.Equal(MenuManager.OpenMenu.Options, menu.Menu.CurrentMenu);
        // The open panel stands over the buttons behind it: its own labels must read.
        AssertWhole(menu.Game, MenuPaths.OPTIONS, width, height, "options");
        // The first touch on the music switch offers the next track beside it, with a hint under it.
        menu.Tap(MenuPaths.OPTIONS + "/OPTIONS/MusicButton/MusicOn");
        Assert.True(menu.Find(MenuPaths.OPTIONS + "/OPTIONS/MusicButton/SkipTrack").ActiveInHierarchy);
        AssertWhole(menu.Game, MenuPaths.OPTIONS, width, height, "options offering the next track");
    }

    /// <summary>A run paused in free throws at world 2, level 3 (its pillars stand far to the sides), and one at the first level.</summary>
    public static TheoryData<int, int, int, int> PausedRuns() => new()
    {
        { 1024, 768, 2, 2 }, { 900, 600, 2, 2 }, { 1728, 720, 2, 2 }, { 648, 720, 2, 2 }, { 1280, 720, 0, 0 }, { 1024, 768, 7, 4 },
    };

    /// <summary>A piece of the level, or the ball of the paused run.</summary>
    private static bool InPlay(Transform t)
    {
        // Level pieces are known to the TransitionManager. The ball is looked for by climbing the
        // parents, so a mesh nested anywhere under the ball object counts as the ball.
        if (TransitionManager.Instance.IsInLevel(t)) return true;
        for (var p = t; p != null; p = p.Parent) if (p.GameObject == KavroManager.Instance.Ball) return true;
        return false;
    }

    [Theory]
    [MemberData(nameof(PausedRuns))]
    public void A_paused_level_stays_out_of_sight_behind_the_menu(int width, int height, int world, int level)
    {
        // Started straight into a run, without a tap in the menu. World and level count from 0, so
        // level 2 here is the third level.
        using var game = new HeadlessGame(width: width, height: height, settings: Played(SettingsStore.InMemory()),
            start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, world, level));
        Assert.True(game.RunUntilReady(), "the run never became ready");
        // Back pauses the run and the game then makes its way to the menu; the limit of 600 turns
        // a pause that does not get there into a failure.
        game.Host.Input.Back();
        game.Host.RunInput();
        Assert.True(game.Host.RunUntil(() => MenuFixture.OnMainScreen(), 600), "the pause never reached the menu");
        Assert.True(KavroManager.Instance.Paused);
        // The filter keeps the level and the ball and drops the rest, since the menu's own meshes
        // are meant to be seen.
        var seen = LabelCover.SeenInWindow(game, width, height, 120, r => InPlay(r.Transform));
        Assert.True(seen.Count == 0, $"seen behind the menu at {width}x{height}: " + string.Join(", ", seen));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_stage_strip_shows_every_label_whole(int width, int height)
    {
        using var menu = new MenuFixture(width: width, height: height, prepare: r => Played(r));
        menu.Tap(MenuPaths.SIGN + "/SIGN");
        Assert.True(MenuFixture.OnStageScreen());
        AssertWhole(menu.Game, StageManager.SCREEN_ROOT, width, height, "stage strip");
        // Page 5: a checkpoint not reached yet (150), its sign greyed with a padlock.
        for (int i = 0; i < 5; i++)
        {
            // One page per key press, waiting for the strip between presses, so that five presses
            // lead to page 5.
            menu.Game.Host.Input.Arrow(1);
            menu.Game.Host.RunInput();
            Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 3));
        }
        // Makes sure the sweep that follows really measures a locked sign: with a best of 150 or
        // more the page would show an open one and the greyed sign would go untested.
        Assert.True(menu.Stages.SignLooksLocked(5));
        AssertWhole(menu.Game, StageManager.SCREEN_ROOT, width, height, "stage strip at a checkpoint not reached");
    }

    /// <summary>The smallest label a screen may show, in pixels, on a window 720 pixels tall.</summary>
    private const float SMALLEST_LABEL = 14f;

    /// <summary>
    /// Judges the height of one line, not of the whole box: three lines in 45 pixels make 15 and
    /// pass, three in 39 make 13 and fail. The window bounds are fixed at 648 by 720, so the
    /// fixture must be built at that size.
    /// </summary>
    internal static void AssertReadable(HeadlessGame game, string root, string screen)
    {
        game.Host.RunFrames(5);
        var small = LabelCover.Labels(game, root)
            .Where(l => l.Box.Overlaps(new LabelCover.Box(0, 0, 648, 720)) && l.Box.Height / l.Label.CommittedText.Split('\n').Length < SMALLEST_LABEL)
            .Select(l => $"{l.Name}: {l.Box.Height / l.Label.CommittedText.Split('\n').Length:F1} px")
            .ToList();
        Assert.True(small.Count == 0, $"{screen} at 648x720, labels under {SMALLEST_LABEL} px:\n" + string.Join("\n", small));
    }

    [Fact]
    public void On_the_narrowest_window_the_main_screen_and_its_options_read_at_a_good_size()
    {
        using var menu = new MenuFixture(width: 648, height: 720, prepare: r => Played(r));
        AssertReadable(menu.Game, MenuPaths.MENU, "main screen");
        menu.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        AssertReadable(menu.Game, MenuPaths.OPTIONS, "options");
    }

    [Fact]
    public void On_the_narrowest_window_the_stage_strip_reads_at_a_good_size()
    {
        using var menu = new MenuFixture(width: 648, height: 720, prepare: r => Played(r));
        menu.Tap(MenuPaths.SIGN + "/SIGN");
        AssertReadable(menu.Game, StageManager.SCREEN_ROOT, "stage strip");
        // A drag moves the strip with the finger however the screen is grown.
        var root = menu.Find(StageManager.SCREEN_ROOT).Transform.Position;
        float before = menu.Stages.StripX;
        // The finger goes down 3 units right of the strip's root and moves to 1 unit right of it,
        // so it travels 2 world units to the left. ScreenOf turns those points into window
        // positions.
        menu.Game.Host.Input.Press(menu.Game.Host.ScreenOf(root + new Vector3(3, 0.8f, 0)));
        // The press has to be handled before the move is set, or the game would not see a drag
        // from the first point to the second.
        menu.Game.Host.RunInput();
        menu.Game.Host.Input.Move(menu.Game.Host.ScreenOf(root + new Vector3(1, 0.8f, 0)));
        menu.Game.Host.RunInput();
        float scale = menu.Find(StageManager.SCREEN_ROOT).Transform.LossyScale.X;
        // The drag check means little at a scale near 1, where a strip that ignores its growth
        // would pass as well, so a clearly grown strip is required first.
        Assert.True(scale > 1.3f, $"the strip is not grown on the narrow window ({scale:F2})");
        // The drag surface stands a little behind the page, so the finger travels a little more there.
        Assert.Equal(-2f, (menu.Stages.StripX - before) * scale, 0.1f);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_open_options_panel_stands_over_no_other_button_or_label_of_the_main_screen(int width, int height)
    {
        using var menu = new MenuFixture(width: width, height: height, prepare: r => Played(r));
        // If the shuffle buttons were hidden by the record, the search for covered buttons would
        // pass without having tested them.
        Assert.True(menu.Find(MenuPaths.SHUFFLE).ActiveInHierarchy, "the record calls for the shuffle buttons");
        menu.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        Assert.Equal(MenuManager.OpenMenu.Options, menu.Menu.CurrentMenu);
        // The panel's backing gives the area to keep clear. OnScreen may return null; here that
        // throws, as there would be nothing to compare with.
        var panel = LabelCover.OnScreen(menu.Game, menu.Find(MenuPaths.OPTIONS + "/OPTIONS/Back").GetComponent<Renderer>()!)!.Value;
        var options = menu.Find(MenuPaths.OPTIONS).Transform;
        // Compares scene paths, so whatever sits below the options object, the panel's own labels
        // included, does not count as covered by it.
        bool Outside(Transform t) => !LabelCover.Path(t.GameObject).StartsWith(LabelCover.Path(options.GameObject), StringComparison.Ordinal);
        // The title is no button: on the narrowest window the open panel may stand over its first letter.
        var title = menu.Find(MenuPaths.MENU + "/Title").GetComponent<TextLabel>();
        // Two searches joined into one list: labels outside the options, reported by their text,
        // and button faces plus the menu ball, reported by path. A button with no object, no
        // renderer or no box on the screen gets a null box and drops out, and the options button
        // is left out by its path.
        var covered = LabelCover.Labels(menu.Game, MenuPaths.MENU).Where(l => l.Label != title && Outside(l.Label.Transform) && l.Box.Overlaps(panel))
            .Select(l => $"\"{l.Label.CommittedText}\"")
            .Concat(s_Buttons.Append(MenuPaths.MENU_BALLS + "/MenuBall").Select(p => (Path: p, Box: menu.Game.Engine.Scene.Find(p)?.GetComponentInChildren<Renderer>() is { } r ? LabelCover.OnScreen(menu.Game, r) : null))
                .Where(b => b.Box is { } box && box.Overlaps(panel) && !b.Path.StartsWith(MenuPaths.OPTIONS, StringComparison.Ordinal)).Select(b => b.Path))
            .ToList();
        Assert.True(covered.Count == 0, $"under the open panel at {width}x{height}: " + string.Join(", ", covered));

        // The same button closes the panel. The shuffle buttons and the menu balls must then be
        // active, so they may make room for the panel while it is open but not for longer.
        menu.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        Assert.Equal(MenuManager.OpenMenu.Main, menu.Menu.CurrentMenu);
        Assert.True(menu.Find(MenuPaths.SHUFFLE).ActiveInHierarchy && menu.Find(MenuPaths.MENU_BALLS).ActiveInHierarchy, "the closed panel did not give its place back");
    }

    /// <summary>
    /// These paths do double duty: they are the theory data that names a screen, and the root under
    /// which its labels are measured. Open compares its argument with them, so a new page needs a
    /// way there as well as a constant.
    /// </summary>
    private const string STORE = MenuPaths.SUBMENU + "/STORE";
    private const string STATS = MenuPaths.SUBMENU + "/STATS";
    private const string RANKING = MenuPaths.SUBMENU + "/TOP100";
    private const string CREDITS = MenuPaths.SUBMENU + "/CREDITS";
    private const string SOUND_CREDITS = MenuPaths.SUBMENU + "/SFX_CREDITS";

    /// <summary>Opens the shop, the ranking, or the statistics page through the options and the credits after it, from the main screen.</summary>
    private static void Open(MenuFixture menu, string screen)
    {
        // The shop and the ranking have buttons of their own on the main screen and return early;
        // the other three pages share the way through the options.
        if (screen == STORE)
        {
            menu.Tap(MenuPaths.SHOP + "/SHOP");
            Assert.Equal(MenuManager.OpenMenu.Shop, menu.Menu.CurrentMenu);
            return;
        }
        if (screen == RANKING)
        {
            menu.Tap(MenuPaths.LEADERBOARD_ICON);
            Assert.Equal(MenuManager.OpenMenu.Rank, menu.Menu.CurrentMenu);
            return;
        }
        menu.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        menu.Tap(MenuPaths.OPTIONS + "/OPTIONS/StatsButton");
        Assert.True(menu.Find(STATS).ActiveInHierarchy, "the statistics page did not open");
        if (screen != STATS)
        {
            // The credits open from the statistics page and the sound credits from the credits, so
            // the second tap depends on the first.
            menu.Tap(STATS + "/InfoButton");
            if (screen == SOUND_CREDITS) menu.Tap(CREDITS + "/SFX");
            Assert.True(menu.Find(screen).ActiveInHierarchy, $"{screen} did not open");
            return;
        }
        // The time played stands between the replay buttons and the clock once asked for.
        menu.Tap(STATS + "/Clock");
        // An empty time would leave that label with nothing to measure, so the sweep needs the
        // clock's answer to be there.
        Assert.NotEqual("", menu.Text(STATS + "/Clock/Time"));
    }

    public static TheoryData<int, int, string> ScreensAtShapes()
    {
        // Each of the five pages at each of the six shapes makes 30 cases. A row of TheoryData
        // comes back as an object array, hence the casts to int.
        var data = new TheoryData<int, int, string>();
        foreach (var screen in new[] { STORE, STATS, RANKING, CREDITS, SOUND_CREDITS })
            foreach (var shape in Shapes()) data.Add((int)shape[0], (int)shape[1], screen);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScreensAtShapes))]
    public void The_pages_over_the_menu_show_every_label_whole_and_the_back_key_leaves_them(int width, int height, string screen)
    {
        using var menu = new MenuFixture(width: width, height: height, prepare: r => Played(r));
        Open(menu, screen);
        AssertWhole(menu.Game, screen, width, height, screen);
        // A single back press must close the page that was opened. It need not reach the main
        // screen: the credits, for one, lead back to the statistics.
        menu.Back(2);
        Assert.False(menu.Find(screen).ActiveInHierarchy, $"{screen} still open after the back key");
    }

    [Theory]
    [InlineData(STORE)]
    [InlineData(STATS)]
    [InlineData(RANKING)]
    [InlineData(CREDITS)]
    [InlineData(SOUND_CREDITS)]
    public void On_the_narrowest_window_the_pages_over_the_menu_read_at_a_good_size(string screen)
    {
        // A purse of 100 coins: the shop refuses the bomb below.
        using var menu = new MenuFixture(width: 648, height: 720, prepare: r => { Played(r); r.SetInt(Account.TOTAL_MONEY, 100); });
        Open(menu, screen);
        AssertReadable(menu.Game, screen, screen);
        // The other pages are done here; the refused purchase below concerns the shop alone.
        if (screen != STORE) return;
        // A purchase the purse cannot pay: the notice by the button reads as well.
        Assert.True(Account.Instance.GetPrice(ShopManager.ShopType.Bomb) > Account.Instance.Money);
        // The assert above guards the setup. Played gives 1250 coins and the 100 written after it
        // replaces them; if the bomb cost 100 or less, the tap would buy it and there would be no
        // notice to read.
        menu.Tap(STORE + "/BuyBomb", settle: 0.3);
        Assert.True(menu.Find(STORE + "/" + ShopManager.NOT_ENOUGH_COINS).ActiveSelf, "no notice");
        AssertReadable(menu.Game, screen, "shop refusing a purchase");
    }

    [Fact]
    public void A_window_widened_with_the_shop_open_brings_back_the_wide_shop_and_narrowed_again_the_tall_one()
    {
        using var menu = new MenuFixture(width: 648, height: 720, prepare: r => Played(r));
        Open(menu, STORE);
        // Position and scale are copied as values now, so they still describe the tall layout
        // after the window has changed.
        var caption = menu.Find(STORE + "/GiftCard/Caption0").Transform;
        var tall = (caption.Position, caption.LossyScale);
        // Between the shapes the shop stands whole.
        foreach (var (width, check) in new[] { (810, false), (1280, true), (648, false) })
        {
            menu.Game.Engine.Screen.SetSize(width, 720);
            // A few frames let the shop take its new layout before Faults plays its own 480.
            menu.Game.Host.RunFrames(3);
            Assert.Empty(Faults(menu.Game, STORE, width, 720));
            // Asked at 1280 alone, where the wide layout must be in force: if the tall scale were
            // 1.3, the caption would have to be below 1 here. At 810 it is enough that no label is
            // cut or covered.
            if (check) Assert.True(caption.LossyScale.X < tall.LossyScale.X / 1.3f, $"the gift card's small print is still grown at {width} wide");
        }
        // Back at 648, the caption must match the first measurement. A layout that built each new
        // scale upon the last would drift on the way through 810 and 1280 and fail here.
        Assert.True(Vector3.Distance(tall.Position, caption.Position) < 1e-3f, $"the gift card's small print moved: {tall.Position} then {caption.Position}");
        Assert.Equal(tall.LossyScale.X, caption.LossyScale.X, 1e-3f);
    }

    /// <summary>The faces of the main screen's buttons, each a separate place to press.</summary>
    private static readonly string[] s_Buttons =
    {
        MenuPaths.PLAY, MenuPaths.RESTART + "/Face", MenuPaths.MODES + "/ChangeMode/Face", MenuPaths.SIGN + "/SIGN/Board",
        MenuPaths.SHUFFLE + "/Back", MenuPaths.SHOP + "/SHOP/Board", MenuPaths.OPTIONS + "/OptionsButton/Face",
        MenuPaths.LEADERBOARD_ICON + "/Face", MenuPaths.SIGN + "/ARROW_NEXT/Face",
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void With_a_run_paused_the_main_screens_buttons_stand_apart_and_its_labels_are_whole(int width, int height)
    {
        using var menu = new MenuFixture(width: width, height: height, prepare: r => Played(r));
        // Starts a run and pauses it with back, because a paused run changes what the main screen
        // shows and the restart button has to be among the faces compared.
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        menu.Back(2);
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 3));
        Assert.True(menu.Run.Paused);
        AssertWhole(menu.Game, MenuPaths.MENU, width, height, "main screen with a run paused");

        var boxes = s_Buttons.Select(p => (Path: p, Box: LabelCover.OnScreen(menu.Game, menu.Find(p).GetComponent<Renderer>()!)))
            .Where(b => b.Box != null).ToList();
        // The filter above drops faces without a box in silence, so the restart button is asked
        // for by name; otherwise its absence would merely leave fewer pairs to compare.
        Assert.Contains(boxes, b => b.Path == MenuPaths.RESTART + "/Face");
        // Starting j after i takes each pair once and keeps a face from being compared with
        // itself: nine faces give at most 36 pairs.
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i].Box!.Value, boxes[j].Box!.Value);
                // A pixel or two of a bevel's edge may meet; the faces themselves must not.
                var inner = new LabelCover.Box(a.Left + 2, a.Top + 2, a.Right - 2, a.Bottom - 2);
                // One box of the pair is shrunk by 2 pixels a side, so that is the slack for the
                // pair. If the first ends at 100, a neighbour starting at 99 passes and one
                // starting at 97 fails.
                Assert.False(inner.Overlaps(b), $"{boxes[i].Path} and {boxes[j].Path} overlap at {width}x{height}");
            }
    }

    [Fact]
    public void On_a_tall_window_the_menu_ball_comes_back_from_the_stage_strip_at_its_own_size()
    {
        using var menu = new MenuFixture(width: 648, height: 720, prepare: r => Played(r));
        // The ball is found by its tag among the children. LossyScale includes the scale of the
        // parents, so a parent left resized after the trip to the strip is caught as well as a
        // change to the ball.
        var ball = menu.Find(MenuPaths.MENU_BALLS).Transform.Children.First(c => c.GameObject.Tag == MenuPaths.MENU_BALL_TAG);
        var size = ball.LossyScale;
        menu.Tap(MenuPaths.SIGN + "/SIGN");
        Assert.True(MenuFixture.OnStageScreen());
        menu.Back(2);
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 3));
        Assert.Equal(size.X, ball.LossyScale.X, 0.01f);
    }
}
