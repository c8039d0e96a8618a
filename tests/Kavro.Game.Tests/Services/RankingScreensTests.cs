/*
 * Walks the ranking page and the service's sign-in, board and achievements screens by tapping
 * paths and pressing Escape, then reads back which objects are active and what they show. Both
 * tests sign in through the same helper, which needs the ranking page open and the player signed
 * out. The first follows every way in and out on the booted service; the second puts in a service
 * filled with rivals, to push the player off the visible rows.
 */
using Kavro.Game.Tests.Menus;

namespace Kavro.Game.Tests.Services;

/// <summary>The ranking page and the service's screens, reached and left through the pointer and Escape.</summary>
public class RankingScreensTests
{
    private const string TOP100 = MenuPaths.SUBMENU + "/TOP100";
    private const string SERVICE = MenuPaths.SUBMENU + "/SERVICE";

    private static bool Open(MenuFixture menu, string path) => menu.Find(path).ActiveSelf;

    /// <summary>
    /// Signs in through the prompt by way of its NameNext button, so the name that results is not
    /// fixed here; tests read it from the service.
    /// </summary>
    private static void SignInFromThePage(MenuFixture menu)
    {
        menu.Tap(TOP100 + "/PlayIcon");
        Assert.True(Open(menu, SERVICE + "/SIGNIN"), "the sign-in prompt did not open");
        menu.Tap(SERVICE + "/SIGNIN/NameNext");
        menu.Tap(SERVICE + "/SIGNIN/SignInOk");
        // The service's answer is handed to the manager on the next frame, so LoggedIn cannot be
        // checked before this one.
        menu.Game.Host.Frame();
        Assert.False(Open(menu, SERVICE + "/SIGNIN"));
        Assert.True(GameServicesManager.Instance.LoggedIn);
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void The_ranking_page_leads_to_both_service_screens_and_every_one_backs_out_to_the_menu(string clock)
    {
        // The bests are 42 and 7, so the score in the first row tells which of the two boards is
        // showing.
        using var menu = new MenuFixture(clock, best: 42, survivalBest: 7);
        menu.Tap(MenuPaths.LEADERBOARD_ICON);
        Assert.Equal(MenuManager.OpenMenu.Rank, menu.Menu.CurrentMenu);
        Assert.True(Open(menu, TOP100));
        Assert.Equal("SIGN IN", menu.Text(TOP100 + "/PlayIcon/PlayText"));

        // Signed out, the leaderboard button asks to sign in; Escape cancels and stays on the page.
        menu.Tap(TOP100 + "/Leaderboard/GoogleLb");
        Assert.True(Open(menu, SERVICE + "/SIGNIN"));
        menu.Back();
        menu.Game.Host.Frame(); // the result reaches the manager on the next frame
        Assert.False(Open(menu, SERVICE + "/SIGNIN"));
        Assert.False(GameServicesManager.Instance.LoggedIn);
        Assert.Equal(MenuManager.OpenMenu.Rank, menu.Menu.CurrentMenu);
        Assert.Equal("Sign-in cancelled.", menu.Text(TOP100 + "/Status"));

        SignInFromThePage(menu);
        // With the player signed in the button is gone, so SignInFromThePage cannot be used a
        // second time here.
        Assert.False(Open(menu, TOP100 + "/PlayIcon"));

        menu.Tap(TOP100 + "/Leaderboard/GoogleLb");
        Assert.True(Open(menu, SERVICE + "/BOARD"));
        string me = GameServicesManager.Instance.Service.PlayerName!;
        Assert.Equal(me, menu.Text(SERVICE + "/BOARD/Rows/Row0/Name"));
        Assert.Equal("42", menu.Text(SERVICE + "/BOARD/Rows/Row0/Score"));
        Assert.True(Open(menu, SERVICE + "/BOARD/Rows/Row0/Lit"));
        menu.Tap(SERVICE + "/BOARD/TabSurvival");
        Assert.Equal("7", menu.Text(SERVICE + "/BOARD/Rows/Row0/Score"));
        // Escape closes the board only; the ranking page beneath stays the current menu.
        menu.Back();
        Assert.False(Open(menu, SERVICE + "/BOARD"));
        Assert.Equal(MenuManager.OpenMenu.Rank, menu.Menu.CurrentMenu);

        menu.Tap(TOP100 + "/Achievements/GoogleAchiev");
        Assert.True(Open(menu, SERVICE + "/ACHIEVEMENTS"));
        // No run has been played, so the count of steps is still 0.
        Assert.Equal("0/500", menu.Text(SERVICE + "/ACHIEVEMENTS/Items/HITMAN/Progress"));
        // This screen is left by its own button, where the board was left by Escape, so both ways
        // out are covered.
        menu.Tap(SERVICE + "/ACHIEVEMENTS/ServiceBack");
        Assert.False(Open(menu, SERVICE + "/ACHIEVEMENTS"));
        Assert.Equal(MenuManager.OpenMenu.Rank, menu.Menu.CurrentMenu);

        menu.Back();
        Assert.True(MenuFixture.OnMainScreen(), "Escape on the ranking page did not lead to the main screen");
        Assert.False(Open(menu, TOP100));
    }

    [Fact]
    public void A_player_placed_below_the_page_sees_their_own_line_in_its_last_row()
    {
        // The best of 5 is lower than the rivals' scores, which run down from 100 by one each.
        using var menu = new MenuFixture(best: 5);
        var record = LocalServiceRecord.Open(null);
        for (int i = 0; i < LeaderboardScreen.ROWS + 2; i++)
            record.OfferScore(record.AddProfile(ProfileName.Suggestion(i)), GameServicesManager.LEADERBOARD, 100 - i, new DateTime(2026, 12, 1));
        // The service is replaced before the sign-in, so the player's profile and best join the
        // board that holds the rivals.
        GameServicesManager.Instance.Service = new LocalGameService(record);
        menu.Tap(MenuPaths.LEADERBOARD_ICON);
        SignInFromThePage(menu);
        menu.Tap(TOP100 + "/Leaderboard/GoogleLb");

        string last = SERVICE + "/BOARD/Rows/Row" + (LeaderboardScreen.ROWS - 1);
        // ROWS + 2 rivals stand ahead, so the player ranks ROWS + 3: with 10 rows that would be
        // 13th, shown in the row with index 9.
        Assert.Equal((LeaderboardScreen.ROWS + 3).ToString(), menu.Text(last + "/Rank"));
        Assert.Equal("5", menu.Text(last + "/Score"));
        Assert.True(Open(menu, last + "/Lit"));
        Assert.Equal("1", menu.Text(SERVICE + "/BOARD/Rows/Row0/Rank"));
        // The leader's row belongs to a rival, so the highlight must be on the player's line alone
        // of these two.
        Assert.False(Open(menu, SERVICE + "/BOARD/Rows/Row0/Lit"));
    }
}
