/*
 * Brings the menu to the moments when the game posts by itself and compares what the service
 * received. The posting tests put in a recorder, sign in, and clear its calls, so that only what
 * follows is compared. The tests of the main screen's button keep the local service, because they
 * need its real board and sign-in prompt. Scores are arranged by hand, with no ball thrown, and
 * the mode is reached by tapping ChangeMode: once for free throws, twice for survival.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Menus;

namespace Kavro.Game.Tests.Services;

/// <summary>When the game posts on its own: a new best at the end of a run, the free-throw totals, the main screen's button.</summary>
public class PostingMomentTests
{
    /// <summary>A record whose bests add up, so the plausibility check lets them through.</summary>
    private static void Played(SettingsStore record)
    {
        // 5000 throws less 900 misses leaves 4100 goals, well above the highest score used here,
        // 500.
        record.SetInt(Account.SHOTS, 5000);
        record.SetInt(Account.SHOTS_MISSED, 900);
        record.SetInt(Account.LivesAtStageKey(10), 3);
    }

    /// <summary>
    /// Goes through a whole run without shooting: starts it, arranges its score, asks for the game
    /// over and waits for the main screen. The menu must be on the main screen in high-score mode
    /// when this is called.
    /// </summary>
    private static void EndHighScoreRun(MenuFixture menu, int score)
    {
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        // The goals of the run, as the HUD records them.
        menu.Run.Arrange(score: score);
        // Only a score strictly above the best is stored, so the 30 against 30 case leaves the
        // best as it was.
        if (score > Account.Instance.Highscore) Account.Instance.SetHighScore(score);
        TransitionManager.Instance.RequestGameOver();
        // The return is awaited in two halves, the menu starting to come in and then the main
        // screen, so a timeout tells which half failed.
        Assert.True(menu.RunForUpTo(() => menu.Menu.CurrentAction == MenuManager.MenuAction.BringMenu, 8), "the menu never came in");
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 8), "the end of the run never finished");
    }

    /// <summary>
    /// One point above the best posts a score, reaching 500 also unlocks an achievement, and
    /// equalling the best posts nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 31, new[] { "score leaderboard.highscore 31" })]
    [InlineData(499, 500, new[] { "score leaderboard.highscore 500", "unlock EYE_OF_THE_KAVRO" })]
    [InlineData(30, 30, new string[0])]
    public void A_high_score_run_that_beat_the_best_posts_it_when_the_menu_comes_back(int best, int score, string[] posted)
    {
        using var menu = new MenuFixture(best: best, prepare: Played);
        var service = ServiceFixture.Record(menu);
        ServiceFixture.SignIn(menu);
        // The recorder writes down the sign-in as well, so it is emptied before the run.
        service.Calls.Clear();

        EndHighScoreRun(menu, score);

        // The increments are left out because they report the run's counters, not its score. What
        // remains must match in order as well as content.
        Assert.Equal(posted, service.Calls.Where(c => !c.StartsWith("increment")));
    }

    [Fact]
    public void A_survival_run_that_beat_the_survival_best_posts_it()
    {
        // The survival best of 2 is below the 5 scored later, so the run has something new to
        // post.
        using var menu = new MenuFixture(best: 30, survivalBest: 2);
        var service = ServiceFixture.Record(menu);
        ServiceFixture.SignIn(menu);
        for (int i = 0; i < 2; i++) menu.Tap(MenuPaths.MODES + "/ChangeMode");
        Assert.Equal(KavroManager.GameMode.Survival, menu.Run.CurrentMode);
        service.Calls.Clear();

        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        // The goals of the run, as a survival goal records them.
        menu.Run.Arrange(score: 5);
        menu.Run.SurvivalShots = 5;
        // The account's survival best is set here by hand, since no goal is played to raise it.
        Account.Instance.SetSurvivalScore(5, 5);
        TransitionManager.Instance.RequestGameOver();
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 12), "the end of the run never finished");

        // Calls of other kinds are ignored, but a score sent to the high-score board as well would
        // fail.
        Assert.Equal(new[] { "score leaderboard.survival 5" }, service.Calls.Where(c => c.StartsWith("score")));
    }

    /// <summary>
    /// The value goes to 20 times 5 levels, so 3 gives a total of 300 and the first unlock, 6 gives
    /// 600 and both, and 2 gives 200 and neither.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { "unlock STARSTRUCK" })]
    [InlineData(6, new[] { "unlock STARSTRUCK", "unlock THUNDERSTRUCK" })]
    [InlineData(2, new string[0])]
    public void The_free_throw_screen_unlocks_the_full_star_and_thunder_totals(int everyLevel, string[] unlocked)
    {
        using var menu = new MenuFixture(best: 30, prepare: r =>
        {
            for (int w = 0; w < 20; w++)
                for (int l = 0; l < 5; l++) r.SetInt(Account.LevelScoreKey(w, l), everyLevel);
        });
        var service = ServiceFixture.Record(menu);
        ServiceFixture.SignIn(menu);
        service.Calls.Clear();

        // One tap leads to free throws, where PLAY opens the stage screen instead of starting a
        // run. The unlocks must have been sent by the time that screen is up.
        menu.Tap(MenuPaths.MODES + "/ChangeMode");
        menu.Tap(MenuPaths.PLAY);
        Assert.True(MenuFixture.OnStageScreen());

        Assert.Equal(unlocked, service.Calls.Where(c => c.StartsWith("unlock")));
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void In_survival_the_main_screens_button_opens_the_survival_board_and_escape_leaves_it(string clock)
    {
        // The two bests differ, so the 11 read from the first row proves that the survival board
        // was opened and not the high-score one.
        using var menu = new MenuFixture(clock, best: 30, survivalBest: 11);
        ServiceFixture.SignIn(menu);
        for (int i = 0; i < 2; i++) menu.Tap(MenuPaths.MODES + "/ChangeMode");
        Assert.True(menu.Find(MenuPaths.LEADERBOARD_ICON).ActiveSelf);

        menu.Tap(MenuPaths.LEADERBOARD_ICON);
        Assert.True(menu.Find(ServiceFixture.SERVICE + "/BOARD").ActiveSelf);
        Assert.Equal("11", menu.Text(ServiceFixture.SERVICE + "/BOARD/Rows/Row0/Score"));
        Assert.True(menu.Find(ServiceFixture.SERVICE + "/BOARD/TabSurvival/Lit").ActiveSelf);

        // One Escape may close only the board. If the same press also reached the main screen, it
        // would ask to quit.
        menu.Back();
        Assert.False(menu.Find(ServiceFixture.SERVICE + "/BOARD").ActiveSelf);
        Assert.True(MenuFixture.OnMainScreen());
        Assert.False(menu.Menu.QuitAsked, "the Escape that closed the board also asked to quit");
    }

    [Fact]
    public void In_survival_signed_out_the_button_asks_to_sign_in_over_the_main_screen_and_escape_cancels()
    {
        using var menu = new MenuFixture(best: 30, survivalBest: 11);
        for (int i = 0; i < 2; i++) menu.Tap(MenuPaths.MODES + "/ChangeMode");
        menu.Tap(MenuPaths.LEADERBOARD_ICON);
        Assert.True(menu.Find(ServiceFixture.SERVICE + "/SIGNIN").ActiveSelf);
        // The menu under the prompt does not take the prompt's touches.
        menu.Tap(ServiceFixture.SERVICE + "/SIGNIN/NameNext");
        Assert.Equal(MenuManager.MenuAction.Idle, menu.Menu.CurrentAction);

        // Cancelling must leave the player signed out and on the main screen, with this press not
        // counted as a wish to quit.
        menu.Back();
        Assert.False(menu.Find(ServiceFixture.SERVICE + "/SIGNIN").ActiveSelf);
        Assert.False(GameServicesManager.Instance.LoggedIn);
        Assert.True(MenuFixture.OnMainScreen());
        Assert.False(menu.Menu.QuitAsked);
    }

    [Fact]
    public void Free_throws_have_no_ranking_button()
    {
        using var menu = new MenuFixture(best: 30);
        menu.Tap(MenuPaths.MODES + "/ChangeMode");
        Assert.Equal(KavroManager.GameMode.FreeThrows, menu.Run.CurrentMode);
        Assert.False(menu.Find(MenuPaths.LEADERBOARD_ICON).ActiveSelf);
    }
}
