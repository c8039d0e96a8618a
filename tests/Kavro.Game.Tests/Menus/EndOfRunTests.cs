/*
 * Plays runs to their end in the real game and checks what is then on screen and in the saved
 * account. A MenuFixture is built over a prepared record, taps on the menu start a run, and the
 * run ends either by a missed throw (PlaySurvivalToItsEnd) or by calling RequestGameOver directly.
 * The tests then wait, in seconds of play, for the menu or stage screen to come to rest before
 * they read labels, transforms and static instances such as Account. The coin gift theory needs no
 * game and calls CoinGift directly.
 */
using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>The ends of a run played out on screen: the menu brought in, the stage screen after free throws, the coin gift, the statistics.</summary>
public class EndOfRunTests
{
    /// <summary>Starts a survival run from the menu, gives it a score, and misses: one miss ends survival.</summary>
    private static void PlaySurvivalToItsEnd(MenuFixture menu, int score)
    {
        // Survival is two steps on from the mode the menu opens in; the check below stops the test
        // before it plays the wrong mode.
        for (int i = 0; i < 2; i++) menu.Tap(MenuPaths.MODES + "/ChangeMode");
        Assert.Equal(KavroManager.GameMode.Survival, menu.Run.CurrentMode);
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        // The goals the run scored before its miss, as a goal records them.
        menu.Run.SurvivalShots = score;
        menu.Run.Arrange(score: score);
        // Only a higher score is stored: 3 over a best of 2 is written, while a run of 0 leaves
        // the stored best alone.
        if (score > Account.Instance.SurvivalScore) Account.Instance.SetSurvivalScore(score, score);
        menu.WeakThrow();
        // The launch has to be seen first, because the tap that follows gives up a shot already
        // thrown.
        Assert.True(menu.RunForUpTo(() => RubberScript.Launched, 3), "the weak throw never launched");
        menu.TapPlayArea();
    }

    /// <summary>
    /// Runs once per frame clock. The time limits are in seconds of play, so they mean the same at
    /// steady, uneven and hitching frame times.
    /// </summary>
    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void The_whole_game_over_sequence_plays_on_screen_and_ends_on_the_menu_with_new_best(string clock)
    {
        // The survival best of 2 is one below the score of 3 played next, which is what makes
        // "NEW!" due.
        using var menu = new MenuFixture(clock, best: 30, survivalBest: 2);
        PlaySurvivalToItsEnd(menu, 3);

        Assert.True(menu.RunForUpTo(() => menu.Menu.CurrentAction == MenuManager.MenuAction.BringMenu, 8), "the menu never came in");
        // The wait returns as soon as the action is set, so one more frame runs before the menu's
        // position is read.
        menu.Game.Host.Frame();
        // The menu comes in over the ended run, in the game's view.
        var root = menu.Find(MenuPaths.MENU).Transform.Position;
        Assert.Equal(CameraManager.GAME_X, root.X, 0.01f);
        Assert.Equal("NEW!", menu.Text(MenuPaths.HEADLINE + "/NEW_BEST"));
        var seen = new HashSet<string>();
        // This condition also samples: RunForUpTo calls it before each frame, so passing states of
        // the animation are collected in the set while it waits for the main screen.
        Assert.True(menu.RunForUpTo(() =>
        {
            float headline = menu.Find(MenuPaths.HEADLINE).Transform.LocalScale.X;
            // Strictly between 0 and 1, so neither a hidden headline nor a full-sized one counts
            // as growing.
            if (headline > 0 && headline < 1) seen.Add("headline growing");
            if (menu.Find(MenuPaths.MODES).Transform.LocalPosition.X < -1) seen.Add("buttons flying in");
            return MenuFixture.OnMainScreen();
        }, 6), "the sequence never ended");

        Assert.Contains("headline growing", seen);
        Assert.Contains("buttons flying in", seen);
        Assert.Equal(CameraManager.MENU_X, menu.Find(MenuPaths.MENU).Transform.Position.X, 0.01f);
        Assert.Equal(CameraManager.MENU_X, Camera.Main!.Transform.Position.X, 0.01f);
        Assert.Equal("Survival\n3", menu.Text(MenuPaths.HEADLINE + "/HEADLINE"));
        Assert.Equal("NEW!", menu.Text(MenuPaths.HEADLINE + "/NEW_BEST"));
        // The play buttons that flew in over the run have given way to the menu's own.
        Assert.False(menu.Find("/CONSTANTS/OTHER/PLAY_Clone").ActiveSelf);
        Assert.Equal(1f, menu.Find(MenuPaths.SIGN).Transform.LocalScale.X);
        Assert.Equal(3, Account.Instance.SurvivalScore);

        // And the next run starts from the menu as usual.
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
    }

    [Fact]
    public void Statistics_grow_by_the_runs_shots_misses_and_time_once_the_menu_is_back()
    {
        // The totals go into the record before the game is built on it, so the run has to add to
        // 10 shots and 4 misses and not start from nothing.
        using var menu = new MenuFixture(best: 30, prepare: r =>
        {
            r.SetInt(Account.SHOTS, 10);
            r.SetInt(Account.SHOTS_MISSED, 4);
        });
        var account = Account.Instance;
        int before = menu.Record.GetInt(Account.TIME_PLAYED);
        PlaySurvivalToItsEnd(menu, 0);
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 10));

        // The single weak throw counts as a shot and as a miss: 10 becomes 11 and 4 becomes 5.
        Assert.Equal(11, account.GetShots());
        Assert.Equal(5, account.GetShotsMissed());
        Assert.True(menu.Record.GetInt(Account.TIME_PLAYED) > before, "no time counted");
        Assert.Contains("SHOTS MISSED : 45%", StatisticsPages.StatisticsText()); // 5 of 11
        // The banked counters start again: a second return to the menu adds nothing.
        menu.Tap(MenuPaths.SIGN + "/SIGN");
        menu.Back();
        Assert.Equal(11, account.GetShots());
    }

    [Fact]
    public void A_free_throw_run_ends_on_the_stage_screen_with_its_stars()
    {
        using var menu = new MenuFixture(best: 30, prepare: r =>
        {
            // World 0: three levels on three stars, one on one: a world score of 2 (by halves), world 1 opens.
            foreach (var (level, score) in new[] { (0, 3), (1, 3), (2, 3), (3, 1), (4, 0) }) r.SetInt(Account.LevelScoreKey(0, level), score);
        });
        // One tap selects the free throw mode, whose play button opens the stage screen instead of
        // starting a run.
        menu.Tap(MenuPaths.MODES + "/ChangeMode");
        menu.Tap(MenuPaths.PLAY);
        Assert.True(MenuFixture.OnStageScreen());
        menu.Tap(StageManager.SCREEN_ROOT + "/CHECKPOINTS/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_0");
        Assert.True(menu.RunUntilReady());
        Assert.Equal(3, menu.Run.CurrentLevel); // the first level still at two stars or fewer

        // Ends the run without a throw, so the level scores prepared above are still the ones the
        // stage screen has to show.
        TransitionManager.Instance.RequestGameOver(); // the run's end
        Assert.True(menu.RunForUpTo(() => menu.Menu.CurrentAction == MenuManager.MenuAction.BringCheckpoints, 6));
        Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 4), $"{GameManager.CurrentGameState} {menu.Menu.CurrentAction}");

        const string stars = StageManager.SCREEN_ROOT + "/CHECKPOINTS/CHECKPOINT_0/STAGE_STARS_0/";
        Assert.True(menu.Find(stars + "0").ActiveSelf);
        var badges = menu.Find(stars + "0").Transform;
        // Materials are compared by name, so a badge matches even if its material is a separate
        // object of that name.
        string Badge(int i) => badges.GetChild(i).GameObject.GetComponent<Renderer>()!.Material!.Name;
        var full = MenuManager.Instance.StarsMaterials;
        // A world score of 2 shows as two badges with the material at index 2 and a third with the
        // one at index 0.
        Assert.Equal(full[2]!.Name, Badge(0));
        Assert.Equal(full[2]!.Name, Badge(1));
        Assert.Equal(full[0]!.Name, Badge(2));
        Assert.True(menu.Find(stars + "1").ActiveSelf, "world 1 is open after a world score of 2");
        Assert.False(menu.Find(stars + "2").ActiveSelf, "world 2 stays locked");
        Assert.True(menu.Find(StageManager.FREE_STARS).ActiveSelf);
        Assert.Equal(1f, menu.Find(StageManager.SCREEN_ROOT).Transform.LocalScale.X);

        // Its back button leads to the main screen.
        menu.Tap(MenuPaths.BACK_BUTTON);
        Assert.True(MenuFixture.OnMainScreen());
    }

    /// <summary>
    /// All five levels of world 0 get the same score: at 1 the star effect must play and at 6 the
    /// thunder effect, with the other one silent in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, "StarParticles", "ThunderParticles")]
    [InlineData(6, "ThunderParticles", "StarParticles")]
    public void The_world_just_played_gets_stars_or_with_every_level_full_its_thunder(int levelScore, string played, string quiet)
    {
        using var menu = new MenuFixture(best: 30, prepare: r =>
        {
            for (int level = 0; level < 5; level++) r.SetInt(Account.LevelScoreKey(0, level), levelScore);
        });
        menu.Tap(MenuPaths.MODES + "/ChangeMode");
        menu.Tap(MenuPaths.PLAY);
        menu.Tap(StageManager.SCREEN_ROOT + "/CHECKPOINTS/CHECKPOINT_0/STAGE_COVERS_0/COVERCOL_0");
        Assert.True(menu.RunUntilReady());
        TransitionManager.Instance.RequestGameOver();
        Assert.True(menu.RunForUpTo(() => menu.Menu.CurrentAction == MenuManager.MenuAction.BringCheckpoints, 6));
        Assert.True(menu.RunForUpTo(MenuFixture.OnStageScreen, 4));

        int Particles(string name) => menu.Find(MenuPaths.PARTICLES + "/" + name).GetComponent<ParticleEffect>()!.ParticleCount;
        // Nested effects are checked one by one, so a child that emits nothing fails with its own
        // path even when its parent plays.
        Assert.All(menu.Find(MenuPaths.PARTICLES + "/" + played).GetComponentsInChildren<ParticleEffect>(),
            effect => Assert.True(effect.ParticleCount > 0, effect.GameObject.Path + " did not play"));
        Assert.Equal(0, Particles(quiet));
        // The effect must sit exactly on the cover of world 0, the world this run was played in.
        Assert.Equal(StageManager.Instance.CoverSlotInWorld(0), menu.Find(MenuPaths.PARTICLES + "/" + played).Transform.Position);
    }

    /// <summary>
    /// The first two rows stand on either side of the threshold: 20 coins give nothing, 21 give all
    /// 21. Then 120 earned and 30 spent make 150, which gives 138, and the last two rows reach the
    /// cap of 500.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0)]
    [InlineData(21, 0, 21)]
    [InlineData(120, 30, 138)]
    [InlineData(1000, 0, 500)]
    [InlineData(5000, 5000, 500)]
    public void The_coin_gift_is_the_runs_coins_a_little_less_per_fifty_at_most_500(int earned, int spent, int gift)
    {
        // The threshold is tested here against the earned coins alone, while the amount comes from
        // earned and spent together. For 20 coins CoinGift.For is not called at all.
        Assert.Equal(gift, earned > CoinGift.GIFT_THRESHOLD ? CoinGift.For(earned + spent) : 0);
    }

    [Fact]
    public void The_coin_gift_is_offered_after_a_run_that_earned_coins_and_pays_into_the_purse()
    {
        using var menu = new MenuFixture(best: 30, prepare: r => r.SetInt(Account.TOTAL_MONEY, 100));
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        menu.Run.EarnCoins(120); // what the run's goals paid
        menu.Run.Arrange(lives: 0);
        TransitionManager.Instance.RequestGameOver();
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 10), $"{menu.Menu.CurrentAction}");

        const string gift = MenuPaths.SHOP + "/DOUBLECOINS/DoubleGift/CoinsGift";
        Assert.True(menu.Find(gift).ActiveInHierarchy);
        // The purse already holds the run's coins, 100 + 120 = 220. The gift for 120 is 114, and
        // taking it brings the purse to 220 + 114 = 334.
        Assert.Equal("+114", menu.Text(MenuPaths.SHOP + "/DOUBLECOINS/DoubleGift/CoinsDoubled"));
        Assert.Equal("220", menu.Text(MenuPaths.SHOP + "/Coins"));

        menu.Tap(gift, 3);
        Assert.Equal(334, Account.Instance.Money);
        Assert.Equal("334", menu.Text(MenuPaths.SHOP + "/Coins"));
        // Taking the gift switches off the whole offer, not just its button.
        Assert.False(menu.Find(MenuPaths.SHOP + "/DOUBLECOINS").ActiveSelf);
    }
}
