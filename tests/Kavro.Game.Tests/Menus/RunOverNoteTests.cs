namespace Kavro.Game.Tests.Menus;

/// <summary>The word on the main screen after a run: what it says, and when it goes.</summary>
public class RunOverNoteTests
{
    private const string NOTE = MenuPaths.RUN_OVER;

    /// <summary>A survival run from the menu with this score and these coins, ended by one miss; true once the menu is back.</summary>
    private static bool EndSurvivalRun(MenuFixture menu, int score, int coins)
    {
        while (menu.Run.CurrentMode != KavroManager.GameMode.Survival) menu.Tap(MenuPaths.MODES + "/ChangeMode");
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        Assert.Equal("", menu.Text(NOTE));
        menu.Run.SurvivalShots = score;
        menu.Run.Arrange(score: score);
        if (score > Account.Instance.SurvivalScore) Account.Instance.SetSurvivalScore(score, score);
        menu.Run.EarnCoins(coins);
        menu.WeakThrow();
        Assert.True(menu.RunForUpTo(() => RubberScript.Launched, 3), "the weak throw never launched");
        menu.TapPlayArea();
        return menu.RunForUpTo(MenuFixture.OnMainScreen, 12);
    }

    public static TheoryData<int, int, int, string> Runs() => new()
    {
        // survival best before the run, the run's score and coins: what the note reads
        { 2, 3, 40, "RUN OVER\nSCORE 3   +40 COINS\nNEW BEST!" },
        { 5, 5, 1, "RUN OVER\nSCORE 5   +1 COIN" },
        { 5, 1, 1250, "RUN OVER\nSCORE 1   +1,250 COINS" },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_menu_that_comes_back_over_a_run_says_its_score_coins_and_a_new_best(int best, int score, int coins, string expected)
    {
        using var menu = new MenuFixture(best: 30, survivalBest: best);
        Assert.True(EndSurvivalRun(menu, score, coins), "the menu never came back");
        Assert.Equal(expected, menu.Text(NOTE));
        // It waits for the player, however long they look.
        menu.RunForUpTo(() => false, 5);
        Assert.Equal(expected, menu.Text(NOTE));
    }

    [Fact]
    public void The_note_goes_with_the_next_run_and_does_not_come_back_after_another_screen()
    {
        using var menu = new MenuFixture(best: 30, survivalBest: 9);
        Assert.True(EndSurvivalRun(menu, 2, 5));
        Assert.StartsWith("RUN OVER", menu.Text(NOTE));
        // The statistics page and back: the note has had its moment.
        menu.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        menu.Tap(MenuPaths.OPTIONS + "/OPTIONS/StatsButton");
        Assert.Equal(MenuManager.OpenMenu.Stats, menu.Menu.CurrentMenu);
        Assert.Equal("", menu.Text(NOTE));
        menu.Back();
        Assert.True(MenuFixture.OnMainScreen());
        Assert.Equal("", menu.Text(NOTE));

        // The next run's end has a note of its own, and the run after it clears it at once.
        Assert.True(EndSurvivalRun(menu, 4, 0));
        Assert.Equal("RUN OVER\nSCORE 4   +0 COINS", menu.Text(NOTE));
        menu.Tap(MenuPaths.PLAY);
        Assert.Equal("", menu.Text(NOTE));
    }
}
