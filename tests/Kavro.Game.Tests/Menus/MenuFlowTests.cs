/*
 * Plays the main menu through MenuFixture: a test taps scene paths or presses back, lets frames
 * run, then reads labels, active flags and the game's singletons. The saved record is seeded
 * through best and prepare, or handed in as a store when two fixtures must share it. GameManager,
 * Account, HUDManager and the other singletons are reached statically, so within a test one
 * fixture is disposed before the next is built. Waits carry a limit, so a screen that does not
 * arrive fails an assert instead of hanging the run.
 */
using System.Reflection;
using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>The main menu as a player meets it: each mode started and resumed, checkpoints, shuffle, the sub-screens.</summary>
public class MenuFlowTests
{
    /// <summary>
    /// A prefix, not a whole path: the test appends the column, so Cover0 + "0" is the first cover
    /// of checkpoint 0.
    /// </summary>
    private const string Cover0 = StageManager.SCREEN_ROOT + "/CHECKPOINTS/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_";
    private const string Options = MenuPaths.OPTIONS;

    /// <summary>
    /// Taps the mode button until the wanted mode comes round, or not at all if it is already set.
    /// The cap of three taps keeps a button that stopped working from looping for ever; the assert
    /// then reports the mode it stuck on.
    /// </summary>
    private static void SwitchModeTo(MenuFixture menu, KavroManager.GameMode mode)
    {
        for (int i = 0; i < 3 && menu.Run.CurrentMode != mode; i++) menu.Tap(MenuPaths.MODES + "/ChangeMode");
        Assert.Equal(mode, menu.Run.CurrentMode);
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void Each_mode_starts_from_the_menu_and_a_paused_run_resumes_in_its_own_mode(string clock)
    {
        foreach (var mode in new[] { KavroManager.GameMode.HighScore, KavroManager.GameMode.FreeThrows, KavroManager.GameMode.Survival })
        {
            // A fresh fixture for each mode, disposed at the end of the pass, so a run left paused
            // in one mode cannot be the one resumed in the next.
            using var menu = new MenuFixture(clock, best: 30);
            SwitchModeTo(menu, mode);
            // The best of 30 belongs to the high score headline alone: survival must show its own
            // 0 and free throws no number.
            Assert.Equal(mode == KavroManager.GameMode.Survival ? "Survival\n0" : mode == KavroManager.GameMode.FreeThrows ? "Free Throws" : "Best : 30",
                menu.Text(MenuPaths.HEADLINE + "/HEADLINE"));

            menu.Tap(MenuPaths.PLAY);
            if (mode == KavroManager.GameMode.FreeThrows)
            {
                // Free throws open the stage select screen; a world cover starts the run there.
                Assert.True(MenuFixture.OnStageScreen(), $"state {GameManager.CurrentGameState}");
                // The cover chosen here is what the check of CurrentWorld below expects: column 0
                // starts world 0.
                menu.Tap(Cover0 + "0");
            }
            Assert.True(menu.RunUntilReady(), $"{mode}: the run never became ready");
            Assert.Equal(mode, menu.Run.CurrentMode);
            if (mode == KavroManager.GameMode.FreeThrows) Assert.Equal(0, menu.Run.CurrentWorld);
            // Held to be compared by reference after the resume: Assert.Same fails if the second
            // tap on play builds a new run instead of carrying on with the paused one.
            var ball = menu.Run.Ball;

            menu.Back(2);
            Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 3), $"{mode}: not on the main screen: {GameManager.CurrentGameState} {menu.Menu.CurrentMenu}");
            Assert.True(menu.Run.Paused);
            Assert.Equal("RESUME", menu.Text(MenuPaths.PLAY_LABEL));

            // The same button that started the run now resumes it. No stage screen is expected
            // this time, not even in free throws.
            menu.Tap(MenuPaths.PLAY);
            Assert.True(menu.RunUntilReady(), $"{mode}: the run did not resume");
            Assert.False(menu.Run.Paused);
            Assert.Equal(mode, menu.Run.CurrentMode);
            Assert.Same(ball, menu.Run.Ball);
        }
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void The_arrows_choose_a_later_checkpoint_and_the_run_starts_there(string clock)
    {
        using var menu = new MenuFixture(clock, best: 60, prepare: r =>
        {
            // The keys are a prefix plus the stage number. Seeing 9 lives and 3 bombs again in the
            // run shows that the counters saved for stage 2 were used.
            r.SetInt(Account.LIVES_AT_STAGE_ + 2, 9);
            r.SetInt(Account.BOMBS_AT_STAGE_ + 2, 3);
        });
        // An arrow with nowhere to lead is scaled to zero width, not deactivated, so the test
        // reads LocalScale.X; ActiveSelf would not tell.
        Assert.Equal(0f, menu.Find(MenuPaths.SIGN + "/ARROW_PREVIOUS").Transform.LocalScale.X);

        menu.Tap(MenuPaths.SIGN + "/ARROW_NEXT");
        menu.Tap(MenuPaths.SIGN + "/ARROW_NEXT");
        Assert.Equal(2, menu.Menu.SelectedCheckpoint);
        Assert.Equal("50", menu.Text(MenuPaths.SIGN + "/SIGN/Score"));
        Assert.Equal("9", menu.Text(MenuPaths.SIGN + "/InGameLB/InGameLives/Count"));
        // Two of the best score's stages are finished: the next arrow stops at the third.
        Assert.Equal(0f, menu.Find(MenuPaths.SIGN + "/ARROW_NEXT").Transform.LocalScale.X);
        // A tap where the hidden arrow stands must change nothing: the selection stays at 2 and
        // does not run past the last checkpoint reached.
        menu.Tap(MenuPaths.SIGN + "/ARROW_NEXT");
        Assert.Equal(2, menu.Menu.SelectedCheckpoint);

        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        Assert.Equal(2, menu.Run.CurrentStage);
        Assert.Equal(9, menu.Run.Lives);
        Assert.Equal(3, menu.Run.Bombs);
        // The run opens with the checkpoint's own score of 50, neither zero nor the best of 60.
        Assert.Equal(50, HUDManager.Instance.CurrentScore);
    }

    [Fact]
    public void The_arrow_keys_step_the_checkpoint_too()
    {
        using var menu = new MenuFixture(best: 60);
        // Setting the key on Input is half the step: RunInput makes the game handle it, and the
        // wait for AtRest lets the sign settle before the selection is read and the next key is
        // pressed.
        menu.Game.Host.Input.Arrow(1);
        menu.Game.Host.RunInput();
        Assert.True(menu.RunForUpTo(MenuFixture.AtRest, 2));
        Assert.Equal(1, menu.Menu.SelectedCheckpoint);
        menu.Game.Host.Input.Arrow(-1);
        menu.Game.Host.RunInput();
        Assert.True(menu.RunForUpTo(MenuFixture.AtRest, 2));
        Assert.Equal(0, menu.Menu.SelectedCheckpoint);
    }

    [Fact]
    public void Shuffle_gives_the_coming_run_a_new_world_order_and_extra_plays_random_levels_in_finished_stages()
    {
        using var menu = new MenuFixture(best: 60);
        // Fetched once and read after each tap, so the shuffles have to show through this same
        // table. If the menu put a new one in Stage, the test would go on reading the old entries.
        var table = menu.Stages.Stage!;
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, table[0].Worlds);

        menu.Tap(MenuPaths.SHUFFLE);
        Assert.True(menu.Menu.Shuffled);
        Assert.Equal(1, Account.Instance.GetShufflePref());
        // Together with the next assert this asks for a true reordering: the order must differ
        // from 0 to 4, yet sorted it must give the same five worlds, so none is lost, doubled or
        // taken from another stage.
        Assert.NotEqual(new[] { 0, 1, 2, 3, 4 }, table[0].Worlds);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, table[0].Worlds.Order());
        Assert.Equal(new[] { 15, 16, 17, 18, 19 }, table[3].Worlds); // not two worlds of stage 3 cleared yet

        // A second tap switches the shuffle off and must bring back the plain order, not a further
        // random one.
        menu.Tap(MenuPaths.SHUFFLE);
        Assert.False(menu.Menu.Shuffled);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, table[0].Worlds);

        // The two shuffles share one saved preference: 1 stands for the plain shuffle and 2 for
        // the extra one.
        menu.Tap(MenuPaths.EXTRA_SHUFFLE);
        Assert.True(menu.Menu.ExtraShuffled);
        Assert.Equal(2, Account.Instance.GetShufflePref());
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        // Stages 0 and 1 are finished (60 ≥ 50): random levels; stage 2 is shuffled (60 ≥ 50 + 10); stage 3 keeps its order.
        Assert.True(table[0].ExtraShuffled && table[1].ExtraShuffled);
        // Shuffled and ExtraShuffled are separate flags, so a stage with reordered worlds must
        // have the first set and the second clear.
        Assert.True(table[2].Shuffled && !table[2].ExtraShuffled);
        Assert.False(table[3].Shuffled || table[3].ExtraShuffled);
        // The rule about finished stages does not simply carry on up the table: stage 3 keeps its
        // order, yet the entries from index 4 to the end must play random levels.
        Assert.All(table[4..], s => Assert.True(s.ExtraShuffled));
    }

    [Fact]
    public void Survival_plays_random_levels_so_its_world_changes_keep_the_back_picture_away()
    {
        using var menu = new MenuFixture(best: 30);
        SwitchModeTo(menu, KavroManager.GameMode.Survival);
        // Choosing the mode is enough: no shuffle button has been tapped, and the last stage of
        // the table is extra shuffled all the same. The buttons themselves are then hidden.
        Assert.True(menu.Stages.Stage![StageManager.STAGES - 1].ExtraShuffled);
        Assert.False(menu.Find(MenuPaths.SHUFFLE_BUTTONS).ActiveSelf);
    }

    [Fact]
    public void Every_sub_screen_is_left_by_its_back_button_and_by_escape()
    {
        using var menu = new MenuFixture(best: 60);
        // Both ways of leaving are walked in one fixture, so the second pass also shows that the
        // first left the main screen in a usable state.
        foreach (bool escape in new[] { false, true })
        {
            // Captures escape from the loop, so the same walk below is left by the back button in
            // the first pass and by the escape key in the second.
            void Back()
            {
                if (escape) menu.Back();
                else menu.Tap(MenuPaths.BACK_BUTTON);
            }

            menu.Tap(Options + "/OptionsButton");
            Assert.Equal(MenuManager.OpenMenu.Options, menu.Menu.CurrentMenu);
            menu.Tap(Options + "/OPTIONS/StatsButton");
            Assert.Equal(MenuManager.OpenMenu.Stats, menu.Menu.CurrentMenu);
            menu.Tap(MenuPaths.SUBMENU + "/STATS/InfoButton");
            Assert.Equal(MenuManager.OpenMenu.Credits, menu.Menu.CurrentMenu);
            menu.Tap(MenuPaths.SUBMENU + "/CREDITS/SFX");
            Assert.Equal(MenuManager.OpenMenu.Sfx, menu.Menu.CurrentMenu);
            // Back undoes one page at a time: sound credits to credits, credits to statistics. The
            // third step goes from statistics straight to the main screen without stopping at the
            // options, so three steps undo four openings.
            Back();
            Assert.Equal(MenuManager.OpenMenu.Credits, menu.Menu.CurrentMenu);
            Back();
            Assert.Equal(MenuManager.OpenMenu.Stats, menu.Menu.CurrentMenu);
            Back();
            Assert.True(MenuFixture.OnMainScreen(), $"{menu.Menu.CurrentMenu}");
            Assert.False(menu.Find(MenuPaths.SUBMENU + "/STATS").ActiveSelf);

            menu.Tap(MenuPaths.SIGN + "/SIGN");
            Assert.True(MenuFixture.OnStageScreen());
            Back();
            Assert.True(MenuFixture.OnMainScreen(), $"{GameManager.CurrentGameState} {menu.Menu.CurrentMenu}");
            // The state alone is not enough: the strip's root must be switched off too, or it
            // would stay on show with the main screen reported as current.
            Assert.False(menu.Find(StageManager.SCREEN_ROOT).ActiveSelf);
            // Escape that leaves a sub-screen must not count as a request to quit the game as
            // well.
            Assert.False(menu.Game.Engine.System.QuitRequested);
        }
    }

    /// <summary>
    /// The first number is what the record holds; the page adds one for the starting ball. A stored
    /// 0 reads 1/30, 3 reads 4/30 and 29 reads 30/30.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "BALLS UNCOVERED : 1/30", "SHOTS MISSED : 0%")]
    [InlineData(3, 8, "BALLS UNCOVERED : 4/30", "SHOTS MISSED : 37%")]
    [InlineData(29, 3, "BALLS UNCOVERED : 30/30", "SHOTS MISSED : 100%")]
    public void The_statistics_page_counts_the_starting_ball_among_the_balls_uncovered(int uncovered, int shots, string balls, string missed)
    {
        using var menu = new MenuFixture(best: 57, prepare: r =>
        {
            r.SetInt(Account.SPOTS_NUM, 12);
            r.SetInt(Account.BALLS_UNCOVERED, uncovered);
            r.SetInt(Account.COINS_BEST, 1250);
            r.SetInt(Account.COMBO_BEST, 6);
            r.SetInt(Account.SHOTS, shots);
            // Three misses in each case, so the shots fired decide the percentage: 3 of 8 is 37.5
            // and must be cut to 37, 3 of 3 is 100, and with no shots the page must show 0%
            // instead of dividing by zero.
            r.SetInt(Account.SHOTS_MISSED, 3);
        });
        menu.Tap(Options + "/OptionsButton");
        menu.Tap(Options + "/OPTIONS/StatsButton");
        Assert.Equal(MenuManager.OpenMenu.Stats, menu.Menu.CurrentMenu);
        // The page is a single label, so this also fixes the order of its six lines and the
        // thousands separator in 1,250.
        Assert.Equal(string.Join("\n", "BEST SCORE : 57", "SPOTS DISCOVERED : 12/100", balls, "MOST COINS IN A RUN : 1,250", "BEST COMBO : x6", missed),
            menu.Text(MenuPaths.SUBMENU + "/STATS/StatsText"));
    }

    [Fact]
    public void The_credits_links_say_so_when_no_project_page_is_set()
    {
        using var menu = new MenuFixture();
        menu.Tap(Options + "/OptionsButton");
        menu.Tap(Options + "/OPTIONS/StatsButton");
        menu.Tap(MenuPaths.SUBMENU + "/STATS/InfoButton");
        // With no page to open, the link answers in a label on the credits page itself, which is
        // where the test looks.
        menu.Tap(MenuPaths.SUBMENU + "/CREDITS/Rate");
        Assert.Equal("This copy of the game has no project page set.", menu.Text(MenuPaths.SUBMENU + "/CREDITS/LinkNotice"));
    }

    [Fact]
    public void The_credits_page_shows_the_version_the_build_files_set()
    {
        using var menu = new MenuFixture();
        menu.Tap(Options + "/OptionsButton");
        menu.Tap(Options + "/OPTIONS/StatsButton");
        menu.Tap(MenuPaths.SUBMENU + "/STATS/InfoButton");
        menu.Game.Host.RunFrames(2);
        // Read from the assembly that holds GameVersion, so the test needs no edit when the
        // version changes. The pattern has no end anchor: 1.2.3 passes, and so does 1.2.3 with a
        // suffix, but 1.2 does not.
        string version = typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
        Assert.Matches(@"^\d+\.\d+\.\d+", version);
        Assert.Equal("version " + version, menu.Text(MenuPaths.SUBMENU + "/CREDITS/Version"));
    }

    [Fact]
    public void The_options_survive_a_restart_of_the_game()
    {
        // One in-memory store goes to both fixtures and plays the part of the saved settings. The
        // first game is disposed before the second is built, as in a real restart.
        var record = SettingsStore.InMemory();
        using (var menu = new MenuFixture(record: record))
        {
            menu.Tap(Options + "/OptionsButton");
            // The music switch works in two steps: the first tap on it shows SkipTrack and leaves
            // the music on, and a later tap on the same face turns it off.
            menu.Tap(Options + "/OPTIONS/MusicButton/MusicOn");
            Assert.True(menu.Find(Options + "/OPTIONS/MusicButton/SkipTrack").ActiveSelf);
            Assert.Equal(0, Account.Instance.MusicOff()); // the first touch only offers the next track
            var music = menu.Find("/MUSIC").GetComponent<Analysis>()!;
            int track = music.CurrentTrack;
            menu.Tap(Options + "/OPTIONS/MusicButton/SkipTrack");
            Assert.NotEqual(track, music.CurrentTrack);
            menu.Tap(Options + "/OPTIONS/MusicButton/MusicOn");
            Assert.Equal(1, Account.Instance.MusicOff());
            // The sound switch has no such first step: a single tap brings the volume to 0.
            menu.Tap(Options + "/OPTIONS/SoundButton/SfxOn");
            Assert.Equal(0, AudioManager.Instance.SfxVolume);
        }

        using var again = new MenuFixture(record: record);
        Assert.Equal(0, AudioManager.Instance.SfxVolume);
        // Both volumes are read before the options are opened, so the saved settings must be
        // applied at the start and not by showing the panel.
        Assert.Equal(0f, Analysis.Soundtrack!.Volume);
        again.Tap(Options + "/OptionsButton");
        // Of each switch's two faces, the one on show names the present state, not what a tap will
        // do. Music is turned back on below by tapping MusicOff, and one tap is enough in that
        // direction.
        Assert.True(again.Find(Options + "/OPTIONS/MusicButton/MusicOff").ActiveSelf);
        Assert.False(again.Find(Options + "/OPTIONS/MusicButton/MusicOn").ActiveSelf);
        Assert.True(again.Find(Options + "/OPTIONS/SoundButton/SfxOff").ActiveSelf);

        again.Tap(Options + "/OPTIONS/MusicButton/MusicOff");
        Assert.Equal(0, Account.Instance.MusicOff());
        Assert.True(Analysis.Soundtrack!.Volume > 0f);
    }

    [Fact]
    public void A_touch_on_nothing_closes_the_options_panel()
    {
        using var menu = new MenuFixture();
        menu.Tap(Options + "/OptionsButton");
        Assert.True(menu.Find(Options + "/OPTIONS").ActiveSelf);
        // The press goes to a raw window position because Tap aims at a named object, and here
        // nothing must be hit. If the layout ever puts a button at this point, choose another.
        menu.Game.Host.Input.Press(new System.Numerics.Vector2(640, 200));
        menu.Game.Host.Input.Release();
        menu.Game.Host.RunInput();
        Assert.False(menu.Find(Options + "/OPTIONS").ActiveSelf);
        Assert.Equal(MenuManager.OpenMenu.Main, menu.Menu.CurrentMenu);
    }

    [Theory]
    [InlineData("stats")]
    [InlineData("stages")]
    [InlineData("options")]
    [InlineData("shop")]
    public void A_narrow_spell_comes_back_to_the_screen_the_player_was_on_and_back_leads_to_the_main_screen(string screen)
    {
        using var menu = new MenuFixture(best: 60);
        // "stats" and "options" share the last arm, since the statistics page is reached through
        // the options panel; the extra tap after the switch goes the rest of the way.
        menu.Tap(screen switch
        {
            "stages" => MenuPaths.SIGN + "/SIGN",
            "shop" => MenuPaths.SHOP + "/SHOP",
            _ => Options + "/OptionsButton",
        });
        if (screen == "stats") menu.Tap(Options + "/OPTIONS/StatsButton");
        // The menu, the state and the visibility of the main menu are recorded before the window
        // changes and compared afterwards, so the test need not know which values belong to which
        // screen.
        var open = menu.Menu.CurrentMenu;
        var state = GameManager.CurrentGameState;
        bool mainShown = menu.Find(MenuPaths.MENU).ActiveSelf;
        Assert.NotEqual(MenuManager.OpenMenu.Main, open);

        menu.Game.Engine.Screen.SetSize(600, 900);
        // A condition that is never true makes RunForUpTo run its full time: a plain wait, used
        // the same way further down.
        menu.RunForUpTo(() => false, 0.3);
        // At 600 by 900 the window is too narrow and the game must pause itself. Without this
        // check, the rest could pass with the narrow state never entered.
        Assert.Equal(GameManager.GameState.GlobalPause, GameManager.CurrentGameState);
        menu.Game.Engine.Screen.SetSize(1280, 720);
        menu.RunForUpTo(() => false, 0.5);
        Assert.Equal((state, open), (GameManager.CurrentGameState, menu.Menu.CurrentMenu));
        Assert.Equal(mainShown, menu.Find(MenuPaths.MENU).ActiveSelf);
        Assert.Equal(screen == "stats", menu.Find(MenuPaths.SUBMENU + "/STATS").ActiveSelf);
        Assert.Equal(screen == "stages", menu.Find(StageManager.SCREEN_ROOT).ActiveSelf);
        // The statistics page opens over the options panel and leaves it active, so the panel is
        // expected for both.
        Assert.Equal(screen is "options" or "stats", menu.Find(Options + "/OPTIONS").ActiveSelf);

        // Back from there leads to the main screen, as it would have without the narrow spell.
        bool OnBareMainScreen() => MenuFixture.OnMainScreen() && !menu.Find(Options + "/OPTIONS").ActiveSelf;
        // Stricter than OnMainScreen, as the options panel must be closed too. The loop stops as
        // soon as that holds, so no extra back press falls on the main screen; two presses are the
        // most a screen may need.
        for (int i = 0; i < 2 && !OnBareMainScreen(); i++) menu.Back(2);
        Assert.True(OnBareMainScreen(), $"{GameManager.CurrentGameState} {menu.Menu.CurrentMenu}");
        Assert.True(menu.Find(MenuPaths.MENU).ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_colour_fade_tints_the_checkpoint_counters_of_the_screen_on_show(bool stageScreen)
    {
        using var menu = new MenuFixture(best: 60);
        if (stageScreen) menu.Tap(MenuPaths.SIGN + "/SIGN");
        TransitionManager.Instance.ChangeColours(7);
        menu.RunForUpTo(() => false, 2);
        var sky = TransitionManager.Instance.GetColor();
        // The sign and the strip have counters of their own, so the label is looked up on the
        // screen that is open.
        string label = stageScreen
            ? StageManager.SCREEN_ROOT + "/CHECKPOINTS/CHECKPOINT_1/STAGELIVES_1/Count"
            : MenuPaths.SIGN + "/InGameLB/InGameLives/Count";
        Assert.Equal(sky, menu.Find(label).GetComponent<TextLabel>()!.Color);
        // Label and sky could agree halfway through a fade, or if none had begun; comparing the
        // sky with colour 7 itself shows that the fade reached its end.
        Assert.Equal(TransitionManager.Instance.GetColor(7), sky);
    }
}
