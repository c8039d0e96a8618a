/*
 * Starts the game headless on a settings store from a record folder and checks what comes back
 * from disk. One test saves through Account, disposes the game and reads the values in a second
 * one; the other plants a damaged file before the game opens it. The test class owns the folder
 * and deletes nothing itself: Dispose hands that to RecordFolder.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Record;

/// <summary>The player's record on disk, across restarts of the whole game.</summary>
public sealed class RecordFileTests : IDisposable
{
    private readonly RecordFolder m_Folder = new();
    private string RecordFile => m_Folder.RecordFile;

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void Played_values_are_intact_after_quitting_and_starting_the_game_again()
    {
        string id;
        // The first game must be disposed before the second opens the folder, so that the two
        // never run together and the second has to load what Save left.
        using (var first = new HeadlessGame(settings: m_Folder.Open()))
        {
            first.Host.RunFrames(3);
            var account = Account.Instance;
            id = account.Id;
            account.SetHighScore(37);
            account.AddMoney(1234);
            account.SetLivesAtStage(1, 8, 2);
            account.Save();
        }

        using var second = new HeadlessGame(settings: m_Folder.Open());
        second.Host.RunFrames(3);
        var again = Account.Instance;
        Assert.Equal(id, again.Id);
        Assert.Equal(37, again.Highscore);
        Assert.Equal(1234, again.Money);
        Assert.Equal(8, again.GetLivesAtStage(1));
        // The saved lives must reach the stage table too: stage 1 starts with the 8 stored for it.
        Assert.Equal(8, StageManager.Instance.Stage![1].StartLives);
    }

    [Theory]
    [InlineData("garbage \u0001\u0002 not a record")]
    [InlineData("kavro-settings 1\ni HIGHSCORE 50\n")] // cut off before its end line
    [InlineData("")]
    public void A_garbled_record_starts_the_game_fresh_and_is_kept_aside(string contents)
    {
        File.WriteAllText(RecordFile, contents);

        using var game = new HeadlessGame(settings: m_Folder.Open(), start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        Assert.True(game.RunUntilReady(), "the game plays on a fresh record");

        Assert.Equal(0, Account.Instance.Highscore);
        Assert.Equal(5, KavroManager.Instance.Lives);
        // The empty file is held only to the fresh start and the clean save, not to a copy kept
        // aside.
        if (contents.Length > 0)
            Assert.Single(Directory.GetFiles(m_Folder.Path, DataFolder.SettingsFileName + ".bad-*"));
        Account.Instance.Save();
        Assert.True(m_Folder.Open().LastLoadProblem == null, "the new record reads back cleanly");
    }
}
