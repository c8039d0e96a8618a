using Kavro.Game.Tests.Menus;

namespace Kavro.Game.Tests.Services;

/// <summary>Moves of the service tests: signing in through the ranking page, a run paused back to the menu.</summary>
public static class ServiceFixture
{
    public const string TOP100 = MenuPaths.SUBMENU + "/TOP100";
    public const string SERVICE = MenuPaths.SUBMENU + "/SERVICE";

    /// <summary>The menu's service replaced by a recorder (the game booted with the local one).</summary>
    public static RecordingService Record(MenuFixture menu)
    {
        var recorder = new RecordingService();
        GameServicesManager.Instance.Service = recorder;
        return recorder;
    }

    /// <summary>Main screen → ranking page → sign in (through the prompt when the service has one) → back on the main screen.</summary>
    public static void SignIn(MenuFixture menu)
    {
        menu.Tap(MenuPaths.LEADERBOARD_ICON);
        Assert.Equal(MenuManager.OpenMenu.Rank, menu.Menu.CurrentMenu);
        menu.Tap(TOP100 + "/PlayIcon");
        if (menu.Find(SERVICE + "/SIGNIN").ActiveSelf) menu.Tap(SERVICE + "/SIGNIN/SignInOk");
        menu.Game.Host.Frame();
        Assert.True(GameServicesManager.Instance.LoggedIn, "the sign-in did not succeed");
        menu.Back();
        Assert.True(MenuFixture.OnMainScreen());
    }

    /// <summary>Starts a high-score run, lets <paramref name="during"/> stand in for what it collects, and pauses back to the menu.</summary>
    public static void PlayAndPause(MenuFixture menu, Action during)
    {
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady(), "the run never became ready");
        during();
        menu.Back(settle: 5);
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 5), "the pause never reached the menu");
    }
}
