/*
 * Starts the game on a record in a chosen state and reads what the RecordNotice label shows.
 * Record prepares the state in m_Folder, which lives for one test and is disposed with it. Two
 * kinds of notice are told apart: one about opening the record, which goes at a touch or after a
 * while, and one about a failing save, which stays until a save succeeds.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Menus;

/// <summary>The player hears on the main menu, not only in the log, when the saved progress could not be used.</summary>
public sealed class RecordNoticeTests : IDisposable
{
    private readonly RecordFolder m_Folder = new();
    private string RecordFile => m_Folder.RecordFile;

    public void Dispose() => m_Folder.Dispose();

    /// <summary>
    /// Looked up in the current engine's scene at each read, so a HeadlessGame must be running
    /// first.
    /// </summary>
    private static GameObject Notice => GameEngine.Current.Scene.FindByName("RecordNotice")!;
    /// <summary>
    /// A hidden label reads as an empty string whatever text it still holds, so the tests can
    /// compare with "" for both hidden and blank.
    /// </summary>
    private static string Shown => Notice.ActiveInHierarchy ? Notice.GetComponent<TextLabel>()!.CommittedText : "";

    private SettingsStore Record(string state)
    {
        // A good record is written and flushed first, so the damage below meets a file that
        // exists, and the default case simply opens this one again.
        var good = m_Folder.Open();
        good.SetString(Account.PLAYER_ID, "p-1");
        good.Flush();
        switch (state)
        {
            case "damaged":
                File.WriteAllText(RecordFile, "kavro-settings 1\ni HIGHSCORE 50\n");
                return m_Folder.Open();
            case "damaged services":
                // Only the services file is spoilt; the settings file stays good, so this notice
                // has to come from the other record.
                File.WriteAllText(System.IO.Path.Combine(m_Folder.Path, LocalServiceRecord.FILE_NAME), "kavro-settings 1\ns 0:HIGHSCORE:SCORE 9\n");
                return m_Folder.Open();
            case "unreadable":
                // The delegate throws for whatever path it is given, which plays a refused read
                // without changing real file permissions.
                return SettingsStore.Open(RecordFile, () => DateTime.Now, p => throw new UnauthorizedAccessException($"Access to the path '{p}' is denied."));
            default:
                return m_Folder.Open();
        }
    }

    [Theory]
    [InlineData("damaged", "was damaged", "kept as settings.txt.bad-")]
    [InlineData("unreadable", "could not be read", "Nothing will be saved")]
    [InlineData("damaged services", "ranking profiles and achievements were damaged", "kept as services.txt.bad-")]
    public void The_main_menu_says_so_until_the_next_touch(string state, string problem, string consequence)
    {
        using var game = new HeadlessGame(settings: Record(state));
        game.Host.RunFrames(3);

        Assert.Contains(problem, Shown);
        Assert.Contains(consequence, Shown);

        game.Host.Input.Press(new Vector2(20, 20));
        game.Host.Input.Release();
        game.Host.RunInput();
        Assert.Equal("", Shown);
    }

    [Fact]
    public void Untouched_the_notice_goes_after_some_seconds()
    {
        using var game = new HeadlessGame(settings: Record("damaged"));
        // Still shown after 240 frames and gone after 540, so the notice's time may be tuned
        // between these two without breaking the test.
        game.Host.RunFrames(60 * 4);
        Assert.NotEqual("", Shown);

        game.Host.RunFrames(60 * 5);
        Assert.Equal("", Shown);
    }

    [Fact]
    public void A_sound_record_shows_no_notice()
    {
        using var game = new HeadlessGame(settings: Record("sound"));
        game.Host.RunFrames(3);
        Assert.Equal("", Shown);
    }

    [Fact]
    public void A_save_that_fails_shows_on_the_main_menu_until_a_save_works_again()
    {
        using var game = new HeadlessGame(settings: Record("sound"));
        game.Host.RunFrames(3);
        // What a player's folder may hold by mistake: a folder where the record file goes.
        File.Delete(RecordFile);
        // The file had to go first, since a directory cannot be created where a file of that name
        // exists. With the directory in place the save cannot write its file.
        Directory.CreateDirectory(RecordFile);

        Account.Instance.AddMoney(50);
        Account.Instance.Save();
        // 720 frames is longer than the 540 after which the opening notice is gone, so a text
        // still shown here does not run out with time.
        game.Host.RunFrames(60 * 12);

        Assert.Equal("Your progress could not be saved: there is a folder where the record should be.\nThe game keeps trying while it runs.", Shown);
        // Unlike the notice about the opened record, this one stays while the failure lasts.
        game.Host.Input.Press(new Vector2(20, 20));
        game.Host.Input.Release();
        game.Host.RunInput();
        Assert.NotEqual("", Shown);

        Directory.Delete(RecordFile);
        Account.Instance.Save();
        game.Host.RunFrames(1);
        Assert.Equal("", Shown);
        // Only a lower bound, so money from elsewhere does not break the test. The next line opens
        // the record anew from disk, which proves that the later save really wrote the amount.
        Assert.InRange(Account.Instance.Money, 50, int.MaxValue);
        Assert.Equal(Account.Instance.Money, m_Folder.Open().GetInt(Account.TOTAL_MONEY));
    }
}
