/*
 * Checks the camera's view for a given aspect ratio, its reaction to a resized window, and the
 * fade that leads from the menu into a run. The first test asks CameraManager for a view directly;
 * the other two drive a headless game frame by frame and read the main camera, the overlay and the
 * static game state.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.CameraDirector;

/// <summary>The camera director: the view by screen shape, resizes, and the fade into a run.</summary>
public class CameraTests
{
    /// <summary>
    /// Each row gives the aspect, the expected table row, then field of view, height and tilt,
    /// which LookUpView returns as X, Y and Z. Aspects 1.11 and 0.9 share row 0 yet differ in field
    /// of view, 31.8 against 38.1, because the view is blended and not taken from one row.
    /// </summary>
    [Theory]
    [InlineData(16f / 9f, 5, 20.6f, 6.1f, 10f)]
    [InlineData(1.5f, 2, 23.17f, 7.02f, 10f)]
    [InlineData(4f / 3f, 1, 26.03f, 6.13f, 7.31f)]
    [InlineData(1.11f, 0, 31.8f, 6.57f, 5f)]
    [InlineData(0.9f, 0, 38.1f, 8.87f, 5f)]
    [InlineData(2.4f, 6, 20.6f, 6.1f, 10f)]
    [InlineData(3.2f, 6, 20.6f, 6.1f, 10f)]   // wider than the table: the last row's view
    public void The_view_blends_the_two_rows_around_the_screen_shape(float aspect, int row, float fov, float height, float tilt)
    {
        using var game = new TestGame();
        var view = CameraManager.Instance.LookUpView(aspect);
        Assert.Equal(row, CameraManager.RatioIndex);
        Assert.Equal(fov, view.X, 0.02f);
        Assert.Equal(height, view.Y, 0.02f);
        Assert.Equal(tilt, view.Z, 0.02f);
    }

    [Fact]
    public void Resizing_the_window_reruns_the_shape_check_and_a_narrow_window_pauses_the_run_until_widened_then_it_plays_on()
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        Assert.True(game.RunUntilReady());
        var camera = Kavro.Engine.Camera.Main!;
        Assert.Equal(20.6f, camera.FieldOfView, 0.01f);

        // 1024 by 768 is 4:3, so one frame later the field of view must match the 26.03 that the
        // table lookup gives for that shape.
        game.Engine.Screen.SetSize(1024, 768);
        game.Host.Frame();
        Assert.Equal(26.03f, camera.FieldOfView, 0.02f);

        // 600 by 800 is an aspect of 0.75, narrow enough to pause the run.
        game.Engine.Screen.SetSize(600, 800);
        game.Host.RunFrames(3);
        Assert.Equal(GameManager.GameState.GlobalPause, GameManager.CurrentGameState);
        Assert.True(KavroManager.Instance.Paused);
        Assert.True(game.Engine.Scene.FindByName("NarrowNotice")!.ActiveSelf, "the player is asked to widen the window");
        var frozen = KavroManager.Instance.Ball!.Transform.Position;
        game.Host.RunFrames(30);
        Assert.Equal(frozen, KavroManager.Instance.Ball!.Transform.Position);

        // Widened, the run plays on where it stood, in the game's view.
        game.Engine.Screen.SetSize(1600, 900);
        game.Host.Frame();
        Assert.Equal(GameManager.GameState.MainGame, GameManager.CurrentGameState);
        Assert.False(KavroManager.Instance.Paused);
        Assert.False(game.Engine.Scene.FindByName("NarrowNotice")!.ActiveSelf);
        // Camera position and hidden menu together show that the resumed game went back to play
        // and not to the menu.
        Assert.Equal(CameraManager.GAME_X, camera.Transform.Position.X, 0.01f);
        Assert.False(game.Engine.Scene.Find(MenuPaths.MENU)!.ActiveSelf);
    }

    [Fact]
    public void The_move_into_a_run_fades_to_black_starts_the_run_at_full_black_and_fades_back()
    {
        using var game = new HeadlessGame();
        // The opening fade has to finish first; otherwise its own black could be counted in
        // darkest as if StartRun had caused it.
        game.Host.RunFrames(30);
        var overlay = CameraManager.Instance.CameraTexture!;
        Assert.Equal(0f, overlay.Color.A, 0.001f); // the opening fade is over

        MenuManager.Instance.StartRun(KavroManager.GameMode.HighScore, 0);
        float darkest = 0;
        bool startedAtBlack = false;
        // Ends when the director returns to Idle, with 60 frames as the limit so that a stuck fade
        // fails the assertions below instead of hanging.
        for (int i = 0; i < 60 && CameraManager.Instance.CurrentState != CameraManager.State.Idle; i++)
        {
            game.Host.Frame();
            darkest = MathF.Max(darkest, overlay.Color.A);
            if (GameManager.CurrentGameState == GameManager.GameState.MainGame && !startedAtBlack) startedAtBlack = darkest >= 0.999f;
        }
        Assert.True(startedAtBlack, "the run must start while the screen is black");
        Assert.Equal(CameraManager.State.Idle, CameraManager.Instance.CurrentState);
        Assert.Equal(0f, overlay.Color.A, 0.001f);
        Assert.Equal(CameraManager.GAME_X, Kavro.Engine.Camera.Main!.Transform.Position.X, 0.001f);
    }
}
