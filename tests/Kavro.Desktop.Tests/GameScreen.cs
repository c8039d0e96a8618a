using System.Numerics;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>
/// Where things are on a window of a given size, from the game's own camera and layout played in
/// the headless host: nothing here is a pixel written by hand, so a new layout moves the clicks too.
/// </summary>
internal static class GameScreen
{
    /// <summary>The menu's PLAY button.</summary>
    public static Vector2 PlayButton(int width, int height)
    {
        using var game = new HeadlessGame(width: width, height: height);
        // The menu lays itself out for the window when the game starts: measure after that.
        Assert.True(game.Host.RunUntil(() => GameManager.MenuDone && GameManager.CurrentGameState == GameManager.GameState.Menu
                                             && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 600), "the headless menu never settled");
        return game.Host.ScreenOf(MenuPaths.PLAY);
    }

    /// <summary>The HUD's pause button in a free-throw run at its first level.</summary>
    public static Vector2 FreeThrowPauseButton(int width, int height)
    {
        using var game = new HeadlessGame(width: width, height: height, start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, 0, 0));
        Assert.True(game.RunUntilReady(), "the headless run never became ready");
        return game.ScreenOf(game.Engine.Scene.Find("/CONSTANTS/HUD/GEAR")!.Transform.Position);
    }

    /// <summary>The pixels over world points seen by the camera of a run at rest (the camera does not move from level to level).</summary>
    public static Func<Vector3, Vector2> InPlay(int width, int height)
    {
        var game = new HeadlessGame(width: width, height: height, start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        try
        {
            Assert.True(game.RunUntilReady(), "the headless run never became ready");
            // Keep only the camera's numbers: the headless game is gone before the live one is played.
            var camera = Kavro.Engine.Camera.Main!;
            var (position, rotation, fov) = (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
            return world =>
            {
                var p = Kavro.Engine.CameraProjection.WorldToScreen(world, position, rotation, fov, width, height);
                return new Vector2(p.X, p.Y);
            };
        }
        finally
        {
            game.Dispose();
        }
    }
}
