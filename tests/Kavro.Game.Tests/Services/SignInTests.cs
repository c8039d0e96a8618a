/*
 * Drives signing in through menu taps and headless frames, then checks the manager's LoggedIn, the
 * PlayIcon button and the account's record. Most tests put a recording service from ServiceFixture
 * in place and compare its ordered call list; the last two work on a real record folder. An answer
 * takes effect in a frame, so a tap is followed by Host.Frame() before its outcome is checked.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Services;

/// <summary>Signing in: what it posts, what a failure leaves, and where its answer is acted on.</summary>
public class SignInTests
{
    /// <summary>
    /// The high score is posted even at 0, while a survival best of 0 posts nothing. The list is
    /// compared in order, so sign-in has to come first and the unlock, which only the 520 row
    /// earns, last.
    /// </summary>
    [Theory]
    [InlineData(42, 0, new[] { "sign-in", "score leaderboard.highscore 42" })]
    [InlineData(42, 7, new[] { "sign-in", "score leaderboard.highscore 42", "score leaderboard.survival 7" })]
    [InlineData(0, 3, new[] { "sign-in", "score leaderboard.highscore 0", "score leaderboard.survival 3" })]
    [InlineData(520, 0, new[] { "sign-in", "score leaderboard.highscore 520", "unlock EYE_OF_THE_KAVRO" })]
    public void Signing_in_posts_the_best_at_once_and_the_survival_best_only_when_there_is_one(int best, int survival, string[] expected)
    {
        using var menu = new MenuFixture(best: best, survivalBest: survival, prepare: record =>
        {
            // A record that adds up to a best above the plausibility threshold.
            record.SetInt(Account.SHOTS, 2000);
            record.SetInt(Account.SHOTS_MISSED, 600);
            record.SetInt(Account.LivesAtStageKey(10), 4);
        });
        var service = ServiceFixture.Record(menu);

        ServiceFixture.SignIn(menu);

        Assert.Equal(expected, service.Calls);
        Assert.False(menu.Find(ServiceFixture.TOP100 + "/PlayIcon").ActiveSelf);
        Assert.Equal("", menu.Text(ServiceFixture.TOP100 + "/PlayIcon/PlayText"));
        Assert.Equal(1, Account.Instance.HasLoggedIn());
    }

    [Theory]
    [InlineData(SignInStatus.Canceled, "Sign-in cancelled.")]
    [InlineData(SignInStatus.InternalError, "Sign-in failed: your profile could not be saved.")]
    public void A_failed_sign_in_leaves_the_button_for_another_try_and_posts_nothing(SignInStatus answer, string status)
    {
        using var menu = new MenuFixture(best: 42);
        var service = ServiceFixture.Record(menu);
        service.Answer = answer;
        menu.Tap(MenuPaths.LEADERBOARD_ICON);
        menu.Tap(ServiceFixture.TOP100 + "/PlayIcon");
        menu.Game.Host.Frame();

        Assert.False(GameServicesManager.Instance.LoggedIn);
        // The exact list, not a Contains: a lone sign-in entry proves that no score followed the
        // failure.
        Assert.Equal(new[] { "sign-in" }, service.Calls);
        Assert.True(menu.Find(ServiceFixture.TOP100 + "/PlayIcon").ActiveSelf);
        Assert.Equal("SIGN IN", menu.Text(ServiceFixture.TOP100 + "/PlayIcon/PlayText"));
        Assert.Equal(status, menu.Text(ServiceFixture.TOP100 + "/Status"));
        Assert.Equal(0, Account.Instance.HasLoggedIn());

        // The same menu and service carry on, so this success shows that the failure left nothing
        // behind to block a second try.
        service.Answer = SignInStatus.Success;
        menu.Tap(ServiceFixture.TOP100 + "/PlayIcon");
        menu.Game.Host.Frame();
        Assert.True(GameServicesManager.Instance.LoggedIn);
    }

    [Fact]
    public void An_answer_from_another_thread_is_acted_on_in_the_next_frame_on_the_main_thread()
    {
        using var menu = new MenuFixture(best: 42);
        var service = ServiceFixture.Record(menu);
        // The service keeps its callback in HeldAnswer instead of answering, which lets the test
        // choose the thread that calls it.
        service.HoldAnswer = true;
        menu.Tap(MenuPaths.LEADERBOARD_ICON);
        menu.Tap(ServiceFixture.TOP100 + "/PlayIcon");

        var answering = new Thread(() => service.HeldAnswer!(SignInStatus.Success));
        answering.Start();
        // Join guarantees the callback has returned, so LoggedIn still being false means the
        // answer is waiting for a frame, not that the thread is late.
        answering.Join();
        // Nothing changed off the main thread...
        Assert.False(GameServicesManager.Instance.LoggedIn);
        Assert.True(menu.Find(ServiceFixture.TOP100 + "/PlayIcon").ActiveSelf);

        menu.Game.Host.Frame();
        Assert.True(GameServicesManager.Instance.LoggedIn);
        Assert.False(menu.Find(ServiceFixture.TOP100 + "/PlayIcon").ActiveSelf);
        Assert.Contains("score leaderboard.highscore 42", service.Calls);
    }

    [Fact]
    public void The_local_sign_in_fails_when_its_file_cannot_be_written_and_the_record_is_untouched()
    {
        using var folder = new RecordFolder();
        // A folder where the service's file should be: nothing can be written there.
        Directory.CreateDirectory(Path.Combine(folder.Path, LocalServiceRecord.FILE_NAME));
        var record = folder.Open();
        record.SetInt(Account.HIGHSCORE, 42);
        // Puts the score on disk, so the bytes read next are a real baseline for the comparison at
        // the end.
        record.Flush();
        byte[] before = File.ReadAllBytes(folder.RecordFile);

        // The block disposes the menu before the file is read again, so a write made while closing
        // would be caught too.
        using (var menu = new MenuFixture(record: record))
        {
            menu.Tap(MenuPaths.LEADERBOARD_ICON);
            menu.Tap(ServiceFixture.TOP100 + "/PlayIcon");
            // Here the sign-in screen has to be confirmed by a tap, a step the recording service's
            // tests do without.
            menu.Tap(ServiceFixture.SERVICE + "/SIGNIN/SignInOk");
            menu.Game.Host.Frame();
            Assert.False(GameServicesManager.Instance.LoggedIn);
            Assert.Equal("Sign-in failed: your profile could not be saved.", menu.Text(ServiceFixture.TOP100 + "/Status"));
            Assert.True(menu.Find(ServiceFixture.TOP100 + "/PlayIcon").ActiveSelf);
        }
        Assert.Equal(before, File.ReadAllBytes(folder.RecordFile));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_later_launch_signs_in_again_without_asking_when_the_record_says_it_did_before(int hasLoggedIn, bool signedIn)
    {
        // Declared first and so disposed last: the folder is deleted only after the second menu is
        // gone.
        using var folder = new RecordFolder();
        using (var first = new MenuFixture(record: folder.Open(), best: 30))
        {
            ServiceFixture.SignIn(first);
        }
        var record = folder.Open();
        // Both rows sign in during the first launch, so this overwritten flag is all that differs
        // between them. The changed store is handed straight to the second menu and needs no
        // flush.
        record.SetInt(Account.HAS_LOGGED_IN, hasLoggedIn);

        using var second = new MenuFixture(record: record, best: 30);
        Assert.Equal(signedIn, GameServicesManager.Instance.LoggedIn);
        Assert.Equal(signedIn, !second.Find(ServiceFixture.TOP100 + "/PlayIcon").ActiveSelf);
        // The sign-in screen stays hidden in both rows: the second launch either signs in silently
        // or waits for the button.
        Assert.False(second.Find(ServiceFixture.SERVICE + "/SIGNIN").ActiveSelf);
    }
}
