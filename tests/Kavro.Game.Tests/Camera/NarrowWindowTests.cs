using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Play;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.CameraDirector;

/// <summary>
/// A window narrowed below the supported shape holds the game under its notice in every phase
/// of the fades into and out of a run and during a level change; widened, a run that was in play
/// plays on, and a fade cut short comes back to the menu, from where play carries on.
/// </summary>
public class NarrowWindowTests
{
    private const int NARROW_W = 600, NARROW_H = 800;

    // The fades run at 5.5 per second: at 60 frames a second full black comes on the 11th frame
    // and the fade back ends on the 22nd, so these cover the fade out, full black, the fade in and after.
    [Theory]
    [InlineData("play", 0)]
    [InlineData("play", 1)]
    [InlineData("play", 5)]
    [InlineData("play", 10)]
    [InlineData("play", 11)]
    [InlineData("play", 12)]
    [InlineData("play", 17)]
    [InlineData("play", 21)]
    [InlineData("play", 40)]
    [InlineData("back", 0)]
    [InlineData("back", 6)]
    [InlineData("back", 11)]
    [InlineData("back", 12)]
    [InlineData("back", 20)]
    [InlineData("resume", 4)]
    [InlineData("resume", 11)]
    [InlineData("resume", 16)]
    public void A_window_narrowed_in_any_phase_of_a_fade_holds_the_game_until_widened(string move, int framesIn)
    {
        using var game = new HeadlessGame();
        game.Host.RunFrames(30);
        if (move is "back" or "resume")
        {
            game.Tap(MenuPaths.PLAY);
            Assert.True(game.RunUntilReady());
            game.Host.Input.Back();
            game.Host.RunInput();
            if (move == "resume")
            {
                Assert.True(game.Host.RunUntil(HeadlessGameMoves.InMenuAtRest, 120));
                game.Tap(MenuPaths.PLAY);
            }
        }
        else game.Tap(MenuPaths.PLAY);
        game.Host.RunFrames(framesIn);

        game.Engine.Screen.SetSize(NARROW_W, NARROW_H);
        game.Host.Frame();
        var ball = KavroManager.Instance.Ball;
        var heldAt = ball?.Transform.Position;
        game.Host.RunFrames(90);

        Assert.Equal(GameManager.GameState.GlobalPause, GameManager.CurrentGameState);
        Assert.Equal(CameraManager.State.Idle, CameraManager.Instance.CurrentState);
        Assert.Equal(0f, CameraManager.Instance.CameraTexture!.Color.A, 0.001f); // the notice is not under a black overlay
        Assert.True(game.Engine.Scene.FindByName("NarrowNotice")!.ActiveSelf);
        if (ball != null && ball.IsAlive)
        {
            Assert.True(ball.GetComponent<Rigidbody>()!.IsKinematic, "the ball is frozen");
            Assert.Equal(heldAt, ball.Transform.Position);
        }

        game.Engine.Screen.SetSize(1280, 720);
        if (move == "play" && framesIn >= 40)
        {
            // The run was in play, with no fade left: it plays on, without a stop at the menu.
            Assert.True(game.RunUntilReady(), "play does not go on after the window is wide again");
            Assert.Equal(GameManager.GameState.MainGame, GameManager.CurrentGameState);
            Assert.False(KavroManager.Instance.Paused);
            return;
        }
        Assert.True(game.Host.RunUntil(HeadlessGameMoves.InMenuAtRest, 30));
        Assert.True(game.Engine.Scene.Find(MenuPaths.MENU)!.ActiveSelf);
        game.Tap(MenuPaths.PLAY);
        Assert.True(game.RunUntilReady(), $"play goes on after the window is wide again (ball kinematic: {KavroManager.Instance.Ball?.GetComponent<Rigidbody>()?.IsKinematic}, landed: {RubberScript.Landed})");
        Assert.False(KavroManager.Instance.Paused);
    }

    [Fact]
    public void A_window_narrowed_during_a_level_change_holds_it_and_the_change_carries_on_once_widened()
    {
        using var play = new PlayFixture();
        play.Swipe(new Vector2(2.25f, 2.5f), 14); // scores in level 0.0
        play.Game.Host.RunInput();
        Assert.True(play.RunUntil(() => TransitionManager.Instance.CurrentState == TransitionManager.State.DropLevel, 60 * 10), "no level change");

        play.Game.Engine.Screen.SetSize(NARROW_W, NARROW_H);
        play.Game.Host.Frame();
        var level = TransitionManager.Instance.Level!;
        var heldAt = level.Transform.Position;
        play.Frames(120);
        Assert.Equal(TransitionManager.State.DropLevel, TransitionManager.Instance.CurrentState);
        Assert.Equal(heldAt, level.Transform.Position);
        Assert.True(play.Run.Paused);

        // Widened, the level change carries on from where it was held, without a stop at the menu.
        play.Game.Engine.Screen.SetSize(1280, 720);
        play.Game.Host.Frame();
        Assert.False(play.Run.Paused);
        Assert.Equal(GameManager.GameState.MainGame, GameManager.CurrentGameState);
        Assert.True(play.Game.RunUntilReady(60 * 10), "the level change finished and the next level is ready");
        Assert.Equal((0, 1), (play.Run.CurrentWorld, play.Run.CurrentLevel));
        Assert.Equal(1, HUDManager.Instance.CurrentScore);
    }

    [Fact]
    public void A_window_narrowed_as_a_run_ends_holds_its_falling_ball_until_the_menu_parks_it()
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.Survival, 0, 0, 0));
        Assert.True(game.RunUntilReady());
        var ball = KavroManager.Instance.Ball!;
        game.Swipe(ball.Transform.Position + new Vector3(-3, 1, 0), 3);
        game.Host.RunInput();
        Assert.True(game.Host.RunUntil(() => RubberScript.Launched, 120));
        game.Tap("/CONSTANTS/OTHER/Front"); // one miss ends survival
        // The frame the HUD hands over to the menu, before the menu's end-of-run step has run.
        Assert.True(game.Host.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.Menu, 60 * 10), "the run never ended");
        Assert.Equal(MenuManager.MenuAction.BringMenu, MenuManager.Instance.CurrentAction);

        game.Engine.Screen.SetSize(NARROW_W, NARROW_H);
        game.Host.Frame();
        var heldAt = ball.Transform.Position;
        game.Host.RunFrames(60);
        Assert.True(ball.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.Equal(heldAt, ball.Transform.Position);

        game.Engine.Screen.SetSize(1280, 720);
        Assert.True(game.Host.RunUntil(HeadlessGameMoves.InMenuAtRest, 60 * 5));
    }
}
