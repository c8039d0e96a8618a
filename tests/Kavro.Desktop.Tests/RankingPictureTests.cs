using Kavro.Engine;
using Kavro.Game;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The ranking page and the game service's leaderboard and achievement screens as the renderer
/// draws them, reached through the pointer, at the three window shapes the menus must read at.
/// The pictures go to KAVRO_SHOTS (a folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class RankingPictureTests : IDisposable
{
    private const string TOP100 = MenuPaths.SUBMENU + "/TOP100";
    private const string SERVICE = MenuPaths.SUBMENU + "/SERVICE";

    private readonly ShotFolder m_Shots = new("ranking");
    private string m_Folder => m_Shots.Path;

    private sealed class Screen : DrawnWindow
    {
        public Screen(int width, int height, SettingsStore record) : base(width, height, record) =>
            Play(() => GameManager.MenuDone && MenuAtRest());

        public void Tap(string path)
        {
            var at = Game.ScreenOf(Game.Engine.Scene.Find(path)!.Transform.Position);
            Game.Host.Input.Press(at);
            Draw(null);
            for (int i = 0; i < 6; i++) Draw(null);
            Game.Host.Input.LiftAt(at);
            Draw(null);
            Draw(null);
            Play(MenuAtRest);
            for (int i = 0; i < 20; i++) Draw(null);
        }
    }

    /// <summary>A record of a player some way in: a best of 137, a survival best, a few runs' statistics.</summary>
    private static SettingsStore PlayedRecord()
    {
        var record = SettingsStore.InMemory();
        record.SetInt(Account.HIGHSCORE, 137);
        record.SetInt(Account.SURVIVALSCORE, 23);
        record.SetInt(Account.SHOTS, 900);
        record.SetInt(Account.SHOTS_MISSED, 320);
        record.SetInt(Account.LivesAtStageKey(4), 6);
        return record;
    }

    [WindowTheory]
    [InlineData(900, 1000, "0.9")]
    [InlineData(1280, 720, "1.78")]
    [InlineData(1680, 700, "2.4")]
    public void The_ranking_page_and_the_service_screens_are_drawn_whole_at_each_shape(int width, int height, string shape)
    {
        Directory.CreateDirectory(m_Folder);
        using var screen = new Screen(width, height, PlayedRecord());
        screen.Draw(Path.Combine(m_Folder, $"menu-{shape}.png"));
        screen.Tap(MenuPaths.LEADERBOARD_ICON);
        Assert.Equal(MenuManager.OpenMenu.Rank, MenuManager.Instance.CurrentMenu);
        screen.Draw(Path.Combine(m_Folder, $"ranking-{shape}.png"));

        // Others who play on this computer, with their bests.
        var service = (LocalGameService)GameServicesManager.Instance.Service;
        var day = new DateTime(2026, 11, 2);
        foreach (var (name, best, survival) in new[] { ("SUNNY HERON", 214, 31), ("BRAVE OTTER", 96, 12), ("NIMBLE COMET", 58, 40), ("MIGHTY PANDA", 12, 3) })
        {
            int p = service.Record.AddProfile(name);
            service.Record.OfferScore(p, GameServicesManager.LEADERBOARD, best, day);
            service.Record.OfferScore(p, GameServicesManager.SURIVAL_LEADERBOARD, survival, day.AddDays(9));
            day = day.AddDays(5);
        }
        screen.Tap(TOP100 + "/PlayIcon");
        screen.Draw(Path.Combine(m_Folder, $"sign-in-{shape}.png"));
        screen.Tap(SERVICE + "/SIGNIN/SignInOk");
        Assert.True(GameServicesManager.Instance.LoggedIn);
        // Some progress to show: goals towards the first, a heart run, a coin flip.
        var services = GameServicesManager.Instance;
        services.IncrementAchievement(GameServicesManager.HITMAN, 312);
        services.IncrementAchievement(GameServicesManager.THE_HEART_COLLECTOR, 9);
        services.UnlockAchievement(GameServicesManager.ONE_UP);
        services.IncrementAchievement(GameServicesManager.GAMBLER, 10);

        screen.Tap(TOP100 + "/Leaderboard/GoogleLb");
        screen.Draw(Path.Combine(m_Folder, $"leaderboard-{shape}.png"));
        screen.Game.Host.Input.Back();
        screen.Draw(null);
        screen.Tap(TOP100 + "/Achievements/GoogleAchiev");
        screen.Draw(Path.Combine(m_Folder, $"achievements-{shape}.png"));
        Assert.True(screen.Game.Engine.Scene.Find(SERVICE + "/ACHIEVEMENTS")!.ActiveSelf);
    }

    public void Dispose()
    {
        m_Shots.Dispose();
    }
}
