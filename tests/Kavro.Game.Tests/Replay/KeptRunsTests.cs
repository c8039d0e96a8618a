using Kavro.Game.Tests.Play;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Replay;

/// <summary>
/// The data folder keeps the last run and the best run of each mode, written whole and swapped in:
/// a run that ranks higher replaces the best, a lower or equal one does not, and a kept best this
/// game cannot read gives way to the next run.
/// </summary>
[Collection(GameStaticsCollection.NAME)]
public sealed class KeptRunsTests : IDisposable
{
    private readonly RecordFolder m_Folder = new();

    private string Kept(KeptRun which) => Path.Combine(m_Folder.Path, KeptRuns.FOLDER, KeptRuns.FileName(which));

    private RunReplay? Read(KeptRun which) => ReplayFile.TryLoad(Kept(which), PlayVersion.For(HeadlessGame.FindContent()), out _);

    [Fact]
    public void The_last_run_and_the_best_of_its_mode_are_kept_and_only_a_better_run_replaces_the_best()
    {
        RecordedRuns.Bot(5, record: m_Folder.Open());
        Assert.Equal(5, Read(KeptRun.Last)?.Claim.Score);
        Assert.Equal(5, Read(KeptRun.BestHighScore)?.Claim.Score);
        Assert.False(File.Exists(Kept(KeptRun.BestSurvival)));

        RecordedRuns.Bot(3, record: m_Folder.Open());
        Assert.Equal(3, Read(KeptRun.Last)?.Claim.Score);
        Assert.Equal(5, Read(KeptRun.BestHighScore)?.Claim.Score);

        RecordedRuns.Bot(7, record: m_Folder.Open());
        Assert.Equal(7, Read(KeptRun.Last)?.Claim.Score);
        Assert.Equal(7, Read(KeptRun.BestHighScore)?.Claim.Score);
        Assert.Empty(Directory.GetFiles(Path.Combine(m_Folder.Path, KeptRuns.FOLDER), "*.tmp"));
    }

    [Fact]
    public void A_kept_best_this_game_cannot_read_gives_way_to_the_next_run()
    {
        Directory.CreateDirectory(Path.Combine(m_Folder.Path, KeptRuns.FOLDER));
        File.WriteAllText(Kept(KeptRun.BestHighScore), "kavro-replay 1\nnot a replay any more\n");
        RecordedRuns.Bot(2, record: m_Folder.Open());
        Assert.Equal(2, Read(KeptRun.BestHighScore)?.Claim.Score);
    }

    public void Dispose() => m_Folder.Dispose();
}
