using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>
/// Whichever way the player leaves play for a screen, nothing of the play field stays in the
/// menu's view: not the level, not the paused ball and not the level's back picture, whose edge
/// cut across the stage strip's sky when free throws were paused with the HUD's pause button.
/// </summary>
public class PlayFieldOutOfSightTests
{
    public static TheoryData<string, int, int> Routes()
    {
        var routes = new TheoryData<string, int, int>();
        foreach (var route in new[] { "pause button to the stage strip", "back key to the main screen" })
            foreach (var (width, height) in new[] { (648, 720), (1024, 768), (1280, 720), (1728, 720) })
                routes.Add(route, width, height);
        return routes;
    }

    private const string BACK_PICTURE = "/CONSTANTS/HUD/BackPrint";

    /// <summary>A piece of the level, the ball of the paused run or the level's back picture.</summary>
    private static bool OfPlayField(Transform t, Renderer backPicture)
    {
        if (t == backPicture.Transform || TransitionManager.Instance.IsInLevel(t)) return true;
        for (var p = t; p != null; p = p.Parent)
            if (p.GameObject == KavroManager.Instance.Ball) return true;
        return false;
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void Nothing_of_the_play_field_stays_in_sight_of_the_screen_play_was_left_for(string route, int width, int height)
    {
        using var game = new HeadlessGame(width: width, height: height, start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, 0, 0));
        Assert.True(game.RunUntilReady(), "the run never became ready");
        var backPicture = game.Engine.Scene.Find(BACK_PICTURE)!.GetComponentInChildren<Renderer>(true)!;
        Assert.Contains(backPicture, game.Engine.Rendering.Renderers);

        Func<bool> arrived;
        if (route.StartsWith("pause button", StringComparison.Ordinal))
        {
            var at = game.Host.ScreenOf(game.Engine.Scene.Find("/CONSTANTS/HUD/GEAR")!.Transform.Position);
            game.Host.Input.Press(at);
            game.Host.RunInput();
            game.Host.RunFrames(6);
            game.Host.Input.LiftAt(at);
            game.Host.RunInput();
            arrived = MenuFixture.OnStageScreen;
        }
        else
        {
            game.Host.Input.Back();
            game.Host.RunInput();
            arrived = MenuFixture.OnMainScreen;
        }
        Assert.True(game.Host.RunUntil(arrived, 600), $"the {route} never arrived: {GameManager.CurrentGameState}");
        Assert.True(KavroManager.Instance.Paused);

        var seen = LabelCover.SeenInWindow(game, width, height, 60, r => OfPlayField(r.Transform, backPicture));
        Assert.True(seen.Count == 0, $"seen on the screen after the {route} at {width}x{height}: " + string.Join(", ", seen));
    }
}
