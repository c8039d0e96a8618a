/*
 * Plays a recorded bot run in a ReplayWatch, once beside a live menu game and once alone, and
 * drives the statistics page that asks for such watches. The run is recorded once and shared, but
 * each Watch() wraps it in a new ReplayRun, so no test inherits another's playback position. Files
 * go to a folder made for each test and disposed after it. The tests reach the game through
 * statics such as Account.Instance and GameRoot.Current, so they belong to the collection that
 * keeps them from running beside its other tests.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using Kavro.Game.Tests.Play;
using Kavro.Game.Tests.Services;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Replay;

/// <summary>
/// A replay watched beside the player's game: it plays at its pace, twice or four times as fast,
/// pauses and is left; it changes nothing of the player's record, coins or leaderboard; and the
/// statistics page asks for the kept runs.
/// </summary>
[Collection(GameStaticsCollection.NAME)]
public sealed class ReplayWatchTests : IDisposable
{
    /// <summary>
    /// Recorded on first use and then reused. The run scores 10, on a record whose coins and best
    /// are far from the player's, so anything carried over would show in the comparisons.
    /// </summary>
    private static readonly Lazy<RunReplay> s_Run = new(() => RecordedRuns.Bot(10, record: RichRecord()));
    private readonly RecordFolder m_Folder = new();

    /// <summary>A record other than the player's: many coins, a best far above theirs.</summary>
    private static SettingsStore RichRecord()
    {
        // Kept in memory, so making the recording writes nothing to the test's folder.
        var record = SettingsStore.InMemory();
        record.SetInt(Account.TOTAL_MONEY, 50_000);
        record.SetInt(Account.HIGHSCORE, 400);
        return record;
    }

    private static ReplayWatch Watch() => new(new ReplayRun(s_Run.Value, HeadlessGame.FindContent()), "A RUN");

    [Fact]
    public void Watching_a_replay_changes_nothing_of_the_players_record_coins_or_leaderboard()
    {
        // The best of 3 is below the replay's 10 points: a replay that counted as play would raise
        // it.
        using var menu = new MenuFixture(record: m_Folder.Open(), best: 3);
        ServiceFixture.SignIn(menu);
        var service = (LocalGameService)GameServicesManager.Instance.Service;
        // The snapshots come after the sign-in, because signing in posts the best and so changes
        // the board by itself.
        var record = menu.Game.Engine.Settings.ToRecordText();
        int coins = Account.Instance.Money;
        var board = service.Record.Ranking(GameServicesManager.LEADERBOARD, 0);
        var files = Directory.GetFiles(m_Folder.Path, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);

        var watch = Watch();
        watch.SetSpeed(4);
        // The limit is 3600 ticks, one minute at 1/60 second each. A replay that never ends then
        // fails on the next line instead of hanging the test.
        for (int i = 0; i < 60 * 60 && !watch.Over; i++) watch.Tick(1f / 60);
        Assert.True(watch.Over, "the replay never ended");
        Assert.True(watch.Check!.Verified, watch.Check.Why);

        Assert.Same(menu.Game.Engine, GameEngine.Current);
        Assert.Equal(record, menu.Game.Engine.Settings.ToRecordText());
        Assert.Equal(coins, Account.Instance.Money);
        Assert.Equal(board, service.Record.Ranking(GameServicesManager.LEADERBOARD, 0));
        // Compares the bytes of the files that were there before; the next line compares the
        // sorted paths, so an added file fails too.
        foreach (var (file, bytes) in files) Assert.Equal(bytes, File.ReadAllBytes(file));
        Assert.Equal(files.Keys.Order(), Directory.GetFiles(m_Folder.Path, "*", SearchOption.AllDirectories).Order());
        // The player's game plays on where it was.
        menu.Game.Host.RunFrames(30);
        Assert.True(MenuFixture.OnMainScreen());
    }

    [Fact]
    public void A_watch_plays_at_its_pace_faster_paused_and_until_left()
    {
        // Measures the change in Run.Played, so it can be called repeatedly on one watch without
        // starting again.
        int Played(ReplayWatch w, int ticks)
        {
            int before = w.Run.Played;
            for (int i = 0; i < ticks; i++) w.Tick(1f / 60);
            return w.Run.Played - before;
        }
        var watch = Watch();
        // No time passes in this tick, yet the run must have started after it.
        watch.Tick(0);
        Assert.True(watch.Run.Started, "the way into the run is played at once");
        int x1 = Played(watch, 120);
        watch.SetSpeed(4);
        int x4 = Played(watch, 120);
        // The margin of 8 leaves room for rounding to whole steps: if x1 were 120, x4 could be 472
        // to 488.
        Assert.InRange(x4, 4 * x1 - 8, 4 * x1 + 8);
        // The speed is 4 here, the fastest used, so one more step goes round to 1.
        watch.Faster();
        Assert.Equal(1, watch.Speed);
        watch.TogglePause();
        Assert.Equal(0, Played(watch, 60));
        watch.TogglePause();
        Assert.True(Played(watch, 10) > 0);
        Assert.False(watch.Over);
        // Over was false just above, so it is leaving, not the end of the run, that sets it.
        watch.Leave();
        Assert.True(watch.Over);
        Assert.Equal(0, Played(watch, 10));
    }

    [Fact]
    public void The_statistics_page_asks_for_the_kept_runs_and_says_when_there_are_none()
    {
        const string stats = MenuPaths.SUBMENU + "/STATS/REPLAYS";
        // The block disposes this game before a run is recorded into the same folder and a second
        // game opens it.
        using (var fresh = new MenuFixture(record: m_Folder.Open()))
        {
            OpenStatistics(fresh);
            Assert.StartsWith("NO RUN RECORDED YET", fresh.Text(stats + "/Note"));
            fresh.Tap(stats + "/WatchLast");
            Assert.Null(GameRoot.Current.Replays.TakeWatchRequest());
            Assert.Equal("NO SUCH RUN RECORDED YET", fresh.Text(stats + "/Note"));
        }

        // This is the only run in the folder, so it is both the last and the best; the titles
        // below tell the two requests apart.
        RecordedRuns.Bot(3, record: m_Folder.Open());
        using var menu = new MenuFixture(record: m_Folder.Open());
        OpenStatistics(menu);
        Assert.Contains("BEST: HIGH SCORE RUN, 3 POINTS", menu.Text(stats + "/Note"));
        menu.Tap(stats + "/WatchLast");
        var request = GameRoot.Current.Replays.TakeWatchRequest();
        Assert.NotNull(request);
        Assert.StartsWith("LAST HIGH SCORE RUN, 3 POINTS", request.Value.Title);
        menu.Tap(stats + "/WatchBest");
        Assert.StartsWith("BEST HIGH SCORE RUN, 3 POINTS", GameRoot.Current.Replays.TakeWatchRequest()!.Value.Title);
    }

    private static void OpenStatistics(MenuFixture menu)
    {
        // The statistics are reached through the options, so the order of the taps matters. The
        // check on CurrentMenu makes a wrong turn fail here and not later as a wrong text.
        menu.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        menu.Tap(MenuPaths.OPTIONS + "/OPTIONS/StatsButton");
        Assert.Equal(MenuManager.OpenMenu.Stats, menu.Menu.CurrentMenu);
    }

    [Theory]
    [InlineData(0, "POINT", "0 POINTS")]
    [InlineData(1, "POINT", "1 POINT")]
    [InlineData(57, "POINT", "57 POINTS")]
    [InlineData(1, "GOAL", "1 GOAL")]
    public void A_run_s_title_counts_its_points_and_goals_in_words_that_agree(int count, string word, string shown) =>
        Assert.Equal(shown, RunReplay.Counted(count, word));

    public void Dispose() => m_Folder.Dispose();
}
