/*
 * Writes the local service's file in a test's own folder, then opens the folder again as a new
 * launch would and checks what came back. Two tests go through whole menu games, for a normal
 * restart and for a damaged file; the others use LocalServiceRecord directly, for an interrupted
 * write and for edited names. Reopening matters in each, because the object that made the change
 * would answer from memory and not from the disk.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Services;

/// <summary>The local service's file in the record folder: kept across launches, and never a danger to the record.</summary>
public sealed class ServiceFileTests : IDisposable
{
    private readonly RecordFolder m_Folder = new();
    private string ServiceFile => Path.Combine(m_Folder.Path, LocalServiceRecord.FILE_NAME);

    public void Dispose() => m_Folder.Dispose();

    /// <summary>The lines this test's game writes (other tests' games run on other threads).</summary>
    private sealed class Lines : IDisposable
    {
        /// <summary>
        /// Collects log lines from construction until Dispose. The sink is added to the shared Log,
        /// so it has to be removed again or it would go on collecting after the test.
        /// </summary>
        private readonly MemoryLogSink m_Sink = new();
        public Lines() => Log.AddSink(m_Sink);
        public IReadOnlyList<string> Written => m_Sink.Lines;
        public void Dispose() => Log.RemoveSink(m_Sink);
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void The_leaderboards_and_the_steps_survive_a_restart(string clock)
    {
        string me;
        // The block ends the first game before the second opens the same folder, and the name is
        // kept outside it for the comparison.
        using (var first = new MenuFixture(clock, record: m_Folder.Open(), best: 64, survivalBest: 9))
        {
            ServiceFixture.SignIn(first);
            me = GameServicesManager.Instance.Service.PlayerName!;
            ServiceFixture.PlayAndPause(first, () => HUDManager.Instance.Tally.Arrange(bombsThrown: 3));
        }

        // No bests are given and nobody signs in, so the name, the scores and the steps can come
        // only from the files.
        using var second = new MenuFixture(clock, record: m_Folder.Open());
        var local = (LocalGameService)GameServicesManager.Instance.Service;
        Assert.Equal(me, local.PlayerName);
        int profile = local.Record.IndexOf(me);
        Assert.Equal(64, local.Record.GetBest(profile, GameServicesManager.LEADERBOARD));
        Assert.Equal(9, local.Record.GetBest(profile, GameServicesManager.SURIVAL_LEADERBOARD));
        Assert.Equal(3, local.Record.GetSteps(profile, ServiceCatalogue.Find(GameServicesManager.MAD_BOMBER)!));

        second.Tap(MenuPaths.LEADERBOARD_ICON);
        second.Tap(ServiceFixture.TOP100 + "/Leaderboard/GoogleLb");
        Assert.Equal(me, second.Text(ServiceFixture.SERVICE + "/BOARD/Rows/Row0/Name"));
        Assert.Equal("64", second.Text(ServiceFixture.SERVICE + "/BOARD/Rows/Row0/Score"));
        Assert.Equal(LeaderboardScreen.ShownDate(Today()), second.Text(ServiceFixture.SERVICE + "/BOARD/Rows/Row0/Date"));
    }

    /// <summary>
    /// Formatted with the invariant culture, so the text does not depend on the machine's regional
    /// settings.
    /// </summary>
    private static string Today() => DateTime.Now.ToString(LocalServiceRecord.DATE_FORMAT, System.Globalization.CultureInfo.InvariantCulture);

    [Theory]
    [InlineData("not a service file at all \u0001")]
    [InlineData("kavro-settings 1\ni PROFILES 1\n")] // cut off before its end line
    public void A_damaged_service_file_is_kept_aside_and_neither_stops_the_game_nor_touches_the_record(string contents)
    {
        // The best and the remembered sign-in are flushed to disk, because the game below opens
        // the folder afresh.
        var record = m_Folder.Open();
        record.SetInt(Account.HIGHSCORE, 77);
        record.SetInt(Account.HAS_LOGGED_IN, 1);
        record.Flush();
        File.WriteAllText(ServiceFile, contents);
        using var lines = new Lines();

        using (var menu = new MenuFixture(record: m_Folder.Open()))
        {
            // The remembered sign-in has no profile to go back to: the player is asked again, and can.
            Assert.False(GameServicesManager.Instance.LoggedIn);
            Assert.StartsWith("Sign in to keep", menu.Text(ServiceFixture.TOP100 + "/Status"));
            Assert.Equal(77, Account.Instance.Highscore);
            ServiceFixture.SignIn(menu);
            ServiceFixture.PlayAndPause(menu, () => HUDManager.Instance.Tally.Arrange(hearts: 1));
        }

        // Exactly one copy is set aside, although the game goes on to sign in and save a new
        // service file, and the copy still holds the damaged text unchanged.
        Assert.Single(Directory.GetFiles(m_Folder.Path, LocalServiceRecord.FILE_NAME + ".bad-*"));
        Assert.Equal(contents, File.ReadAllText(Directory.GetFiles(m_Folder.Path, LocalServiceRecord.FILE_NAME + ".bad-*")[0]));
        // Looks for this test's own file path, so a line about another file cannot satisfy it.
        Assert.Contains(lines.Written, l => l.Contains(ServiceFile) && l.Contains("could not be loaded"));
        var reread = m_Folder.Open();
        Assert.Null(reread.LastLoadProblem);
        Assert.Equal(77, reread.GetInt(Account.HIGHSCORE));
        // The file written after the damage must load without a problem; the next line checks that
        // the player's settings file was never set aside as bad.
        Assert.Null(LocalServiceRecord.Open(m_Folder.Path).Store.LastLoadProblem);
        Assert.Empty(Directory.GetFiles(m_Folder.Path, DataFolder.SettingsFileName + ".bad-*"));
    }

    [Fact]
    public void A_write_killed_midway_leaves_the_last_whole_file()
    {
        var service = LocalServiceRecord.Open(m_Folder.Path);
        int p = service.AddProfile("BRAVE OTTER");
        service.OfferScore(p, GameServicesManager.LEADERBOARD, 40, new DateTime(2026, 12, 1));
        // This save puts the whole file with 40 on disk, the state that the failed write must
        // leave behind.
        Assert.True(service.Save());

        service.OfferScore(p, GameServicesManager.LEADERBOARD, 90, new DateTime(2026, 12, 2));
        // The hook throws just before the new file would replace the old one. Save must report
        // this by returning false and not let the exception out.
        service.Store.BeforeReplace = () => throw new IOException("the power went");
        Assert.False(service.Save());

        var reopened = LocalServiceRecord.Open(m_Folder.Path);
        Assert.Null(reopened.Store.LastLoadProblem);
        // The 90 was only ever in memory, so the reopened record gives 40, and the unfinished
        // temporary file must be gone too.
        Assert.Equal(40, reopened.GetBest(reopened.IndexOf("BRAVE OTTER"), GameServicesManager.LEADERBOARD));
        Assert.False(File.Exists(ServiceFile + ".tmp"));
    }

    [Fact]
    public void A_hand_edited_name_that_is_not_safe_is_left_out_of_the_profiles()
    {
        var service = LocalServiceRecord.Open(m_Folder.Path);
        service.AddProfile("BRAVE OTTER");
        Assert.True(service.Save());
        // The edit goes through SettingsStore, so the file stays well formed and loads; it is the
        // names that are turned down, not the file.
        var store = SettingsStore.Open(ServiceFile);
        // The count of 3 takes in the genuine name at index 0, one with a line break at 1 and a
        // repeat of the first at 2. Only the first may remain.
        store.SetInt("PROFILES", 3);
        store.SetString("PROFILE_1", "evil\nname");
        store.SetString("PROFILE_2", "BRAVE OTTER");
        store.Flush();

        var reopened = LocalServiceRecord.Open(m_Folder.Path);
        Assert.Equal(new[] { "BRAVE OTTER" }, reopened.ProfileNames);
        // Asking for the index of a rejected name gives null, not an exception or the unsafe text.
        Assert.Null(reopened.NameOf(1));
    }
}
