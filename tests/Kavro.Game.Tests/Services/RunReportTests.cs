/*
 * Checks the report of a run's counters to the game service. Most tests start a run, set its
 * counters by hand through PlayAndPause and pause back to the menu, which sends the report; the
 * last banks levels and calls ReportRun directly, without a menu. A recorder shows the exact
 * calls, while the local service shows what they add up to on a profile. Whether or not anything
 * is sent, the counters must end at zero, or the next run would report them again.
 */
using Kavro.Game.Tests.Menus;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Services;

/// <summary>What a run sends to the game service when the menu comes back.</summary>
public class RunReportTests
{
    /// <summary>A run's counters as its play would leave them: 9 throws with 2 misses, 3 hearts, 4 bombs thrown, 2 collected, 1 flip won.</summary>
    private static void Collect(MenuFixture menu)
    {
        menu.Run.ShotsThrown = 9;
        menu.Run.ShotsMissed = 2;
        HUDManager.Instance.Tally.Arrange(hearts: 3, bombsThrown: 4, bombsCollected: 2, coinflipsWon: 1);
    }

    /// <summary>
    /// GoalsToReport is checked beside the throws and misses because it holds the goals of levels
    /// already banked, which those two no longer show.
    /// </summary>
    private static void AssertCountersCleared(MenuFixture menu)
    {
        var hud = HUDManager.Instance;
        Assert.Equal(0, menu.Run.ShotsThrown);
        Assert.Equal(0, menu.Run.ShotsMissed);
        Assert.Equal(0, menu.Run.GoalsToReport);
        Assert.Equal(new[] { 0, 0, 0, 0 }, new[] { hud.HeartsCollected, hud.BombsThrown, hud.BombsCollected, hud.CoinflipsWon });
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void Back_on_the_menu_the_run_is_sent_as_five_counts_then_the_two_unlocks(string clock)
    {
        using var menu = new MenuFixture(clock, best: 12);
        var service = ServiceFixture.Record(menu);
        ServiceFixture.SignIn(menu);
        // Drops the calls made by the sign-in, so the list below holds the run's report alone.
        service.Calls.Clear();

        ServiceFixture.PlayAndPause(menu, () => Collect(menu));

        // The whole list is compared, order included. The 7 for HITMAN is 9 throws less 2 misses;
        // the other counts are passed on as they were collected.
        Assert.Equal(new[]
        {
            "increment HITMAN 7", "increment THE_HEART_COLLECTOR 3", "increment MAD_BOMBER 4", "increment BOMBASTIC 2",
            "increment GAMBLER 1", "unlock ONE_UP", "unlock LA_BOMBA",
        }, service.Calls);
        AssertCountersCleared(menu);
        // The record still got the run's throws.
        Assert.Equal(9, Account.Instance.GetShots());
    }

    [Fact]
    public void A_run_ended_while_signed_out_sends_nothing_and_its_counters_are_cleared_all_the_same()
    {
        // The recorder is put in place but nobody signs in, so an empty list means the report was
        // held back.
        using var menu = new MenuFixture(best: 12);
        var service = ServiceFixture.Record(menu);

        ServiceFixture.PlayAndPause(menu, () => Collect(menu));

        Assert.Empty(service.Calls);
        AssertCountersCleared(menu);
        // Signing in afterwards does not bring the old run back.
        ServiceFixture.SignIn(menu);
        // The sign-in itself is recorded, so the list is not empty; only increments and unlocks
        // would show that the old run was sent late.
        Assert.DoesNotContain(service.Calls, c => c.StartsWith("increment") || c.StartsWith("unlock"));
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void A_run_with_one_heart_adds_one_step_to_the_heart_collector_and_unlocks_one_up(string clock)
    {
        using var menu = new MenuFixture(clock, best: 12);
        ServiceFixture.SignIn(menu);
        var local = (LocalGameService)GameServicesManager.Instance.Service;
        // The profile is looked up by the name the sign-in gave it, so this has to come after
        // SignIn.
        int me = local.Record.IndexOf(local.PlayerName!);

        ServiceFixture.PlayAndPause(menu, () => HUDManager.Instance.Tally.Arrange(hearts: 1));

        var collector = ServiceCatalogue.Find(GameServicesManager.THE_HEART_COLLECTOR)!;
        // One heart is one step of the 50 needed, so the collector stays locked while ONE_UP,
        // which needs a single heart, opens.
        Assert.Equal(1, local.Record.GetSteps(me, collector));
        Assert.False(local.Record.IsUnlocked(me, collector));
        Assert.True(local.Record.IsUnlocked(me, ServiceCatalogue.Find(GameServicesManager.ONE_UP)!));
        Assert.False(local.Record.IsUnlocked(me, ServiceCatalogue.Find(GameServicesManager.LA_BOMBA)!));
        // Only hearts were arranged, so without throws there are no goals to count.
        Assert.Equal(0, local.Record.GetSteps(me, ServiceCatalogue.Find(GameServicesManager.HITMAN)!));

        // And the achievements screen says so.
        menu.Tap(MenuPaths.LEADERBOARD_ICON);
        menu.Tap(ServiceFixture.TOP100 + "/Achievements/GoogleAchiev");
        Assert.Equal("1/50", menu.Text(ServiceFixture.SERVICE + "/ACHIEVEMENTS/Items/THE_HEART_COLLECTOR/Progress"));
        Assert.StartsWith("UNLOCKED ", menu.Text(ServiceFixture.SERVICE + "/ACHIEVEMENTS/Items/ONE_UP/Progress"));
        // ONE_UP is the one achievement of the ten that this run opened.
        Assert.Equal("1/10 UNLOCKED", menu.Text(ServiceFixture.SERVICE + "/ACHIEVEMENTS/Summary"));
    }

    [Fact]
    public void The_goals_of_every_level_banked_during_the_run_all_count_towards_the_hitman()
    {
        using var game = new TestGame();
        game.StartRecord();
        var recorder = new RecordingService();
        GameServicesManager.Instance.Service = recorder;
        // There is no ranking page to sign in through here, so the flag is set directly; signed
        // out, the report would send nothing.
        GameServicesManager.Instance.LoggedIn = true;
        var run = KavroManager.Instance;
        // Three levels, each banked at its level change: 1 + 2 + 0 goals, then 2 more in the level in play.
        foreach (var (thrown, missed) in new[] { (1, 0), (3, 1), (2, 2) })
        {
            // Adding to the counters works only because BankRun clears them: left standing, the
            // second level would begin with the first one's throw.
            run.ShotsThrown += thrown;
            run.ShotsMissed += missed;
            KavroManager.Instance.BankRun();
        }
        // ShotsMissed is not set, as the last bank cleared it. Had its 2 misses remained, this
        // level would give 0 goals instead of 2.
        run.ShotsThrown = 2;
        KavroManager.Instance.BankRun();

        GameServicesManager.Instance.ReportRun();
        // The goals are 1 + 2 + 0 + 2 = 5, sent as one increment, and counters at zero send no
        // call. The throws kept in the record include the misses: 1 + 3 + 2 + 2 = 8.
        Assert.Equal(new[] { "increment HITMAN 5" }, recorder.Calls);
        Assert.Equal(8, Account.Instance.GetShots());
    }
}
