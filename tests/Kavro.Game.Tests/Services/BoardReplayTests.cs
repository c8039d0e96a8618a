using System.Text.RegularExpressions;
using Kavro.Game.Tests.Menus;
using Kavro.Game.Tests.Play;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Services;

/// <summary>
/// A profile's new best on the local leaderboard keeps the replay of the run that set it and is
/// marked verified once that replay has played back to the score; a replay that does not hold
/// leaves the best unmarked.
/// </summary>
[Collection(GameStaticsCollection.NAME)]
public sealed class BoardReplayTests : IDisposable
{
    private const string ROW0 = ServiceScreen.ROOT + "/BOARD/Rows/Row0";
    private readonly RecordFolder m_Folder = new();

    private string BestFile => Path.Combine(m_Folder.Path, KeptRuns.FOLDER, KeptRuns.FileName(KeptRun.BestHighScore));
    private string BoardFile => Path.Combine(m_Folder.Path, KeptRuns.FOLDER, BoardReplays.FileName(0, GameServicesManager.LEADERBOARD));

    /// <summary>Signs in (which posts the best), plays the menu until the check is done, opens the board.</summary>
    private LeaderboardEntry PostAndCheck(MenuFixture menu)
    {
        ServiceFixture.SignIn(menu);
        var service = (LocalGameService)GameServicesManager.Instance.Service;
        Assert.True(menu.RunForUpTo(() => service.Replays.Pending == 0, 60), "the check never finished");
        service.ShowLeaderboard(GameServicesManager.LEADERBOARD);
        menu.Game.Host.RunFrames(2);
        return service.Leaderboard.Shown[0];
    }

    [Fact]
    public void A_new_best_keeps_its_runs_replay_and_is_marked_verified_once_it_plays_back()
    {
        RecordedRuns.Bot(6, record: m_Folder.Open());
        using var menu = new MenuFixture(record: m_Folder.Open());
        var entry = PostAndCheck(menu);

        Assert.Equal(6, entry.Score);
        Assert.True(entry.Verified);
        Assert.Equal(LeaderboardScreen.VERIFIED_MARK, menu.Text(ROW0 + "/Proof"));
        Assert.Equal(6, ReplayFile.TryLoad(BoardFile, PlayVersion.For(HeadlessGame.FindContent()), out _)?.Claim.Score);
    }

    [Fact]
    public void A_best_whose_replay_does_not_hold_is_left_unmarked()
    {
        RecordedRuns.Bot(6, record: m_Folder.Open());
        // The kept run's coins edited (and its checksum made good): the score still matches the best.
        File.WriteAllBytes(BestFile, ReplayEdits.Resealed(File.ReadAllBytes(BestFile),
            text => Regex.Replace(text, " coins (\\d+) goals", m => $" coins {int.Parse(m.Groups[1].Value) + 1} goals")));

        using var menu = new MenuFixture(record: m_Folder.Open());
        var entry = PostAndCheck(menu);

        Assert.Equal(6, entry.Score);
        Assert.False(entry.Verified);
        Assert.Equal("", menu.Text(ROW0 + "/Proof"));
        var service = (LocalGameService)GameServicesManager.Instance.Service;
        Assert.StartsWith("refused: coins", service.Record.GetProof(0, GameServicesManager.LEADERBOARD));
    }

    public void Dispose() => m_Folder.Dispose();
}
