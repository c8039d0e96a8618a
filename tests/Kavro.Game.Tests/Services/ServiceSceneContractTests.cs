/*
 * Boots the real game headlessly, builds a list of scene paths from the menu and service
 * constants, and looks each one up in the loaded scene. The row and achievement paths are
 * generated from LeaderboardScreen.ROWS and ServiceCatalogue, so the list grows with them.
 */
namespace Kavro.Game.Tests.Services;

/// <summary>Every object the ranking page and the service screens look up is in the game scene.</summary>
public sealed class ServiceSceneContractTests : IDisposable
{
    private readonly HeadlessGame m_Game = new();
    public void Dispose() => m_Game.Dispose();

    private static List<string> Paths()
    {
        const string top = MenuPaths.SUBMENU + "/TOP100", s = ServiceScreen.ROOT;
        var data = new List<string>
        {
            MenuPaths.LEADERBOARD_ICON, top, top + "/PlayIcon", top + "/PlayIcon/PlayText", top + "/Status",
            top + "/Leaderboard/GoogleLb", top + "/Achievements/GoogleAchiev",
            s + "/SIGNIN/Name", s + "/SIGNIN/Kind", s + "/SIGNIN/Message", s + "/SIGNIN/NamePrev", s + "/SIGNIN/NameNext",
            s + "/SIGNIN/SignInOk", s + "/SIGNIN/SignInCancel",
            s + "/BOARD/ServiceBack", s + "/BOARD/TabHigh/Lit", s + "/BOARD/TabSurvival/Lit", s + "/BOARD/Empty",
            s + "/ACHIEVEMENTS/ServiceBack", s + "/ACHIEVEMENTS/Summary",
        };
        // Rows count from 0 to ROWS - 1, and each adds five paths, the first being
        // BOARD/Rows/Row0/Lit.
        for (int row = 0; row < LeaderboardScreen.ROWS; row++)
            foreach (var part in new[] { "Lit", "Rank", "Name", "Score", "Date" }) data.Add($"{s}/BOARD/Rows/Row{row}/{part}");
        // The achievement's Id doubles as its object's name, so a changed Id needs the same change
        // in the scene.
        foreach (var a in ServiceCatalogue.Achievements)
            foreach (var part in new[] { "Icon", "Lock", "Title", "Description", "Progress", "Bar/Fill" }) data.Add($"{s}/ACHIEVEMENTS/Items/{a.Id}/{part}");
        return data;
    }

    [Fact]
    public void The_game_scene_holds_every_one()
    {
        // Misses are gathered before asserting, so one failing run names them all.
        var missing = Paths().Where(path => m_Game.Engine.Scene.Find(path) == null).ToList();
        Assert.True(missing.Count == 0, "missing: " + string.Join(", ", missing));
    }
}
