using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;

namespace Kavro.Game.Tests.Play;

/// <summary>Pausing a run freezes the ball and the level's moving objects; resuming gives back exactly what they had.</summary>
public class PauseTests
{
    [Fact]
    public void Pause_and_resume_restore_the_ball_and_moving_objects_velocities_bit_for_bit()
    {
        using var play = new PlayFixture();
        // A floating crate drifting and turning high above the play, part of the level as a moving object.
        var level = TransitionManager.Instance.Level!;
        var crate = play.Game.Engine.Scene.CreateObject("Crate", new Vector3(-6, 9, -4.5f), level.Transform);
        crate.AddComponent<BoxCollider>();
        var crateBody = crate.AddComponent<Rigidbody>();
        crateBody.UseGravity = false;
        crateBody.Constraints = RigidbodyConstraints.FreezePositionZ;
        // Fast enough not to doze off (the game's sleep threshold is high), slow enough to stay in view.
        crateBody.Velocity = new Vector3(5f, 1.5f, 0);
        crateBody.AngularVelocity = new Vector3(0, 0, 0.75f);
        TransitionManager.Instance.CollectLevelBodies();

        play.Swipe(new Vector2(2.5f, 2.5f), 3);
        play.Game.Host.RunInput();
        play.Frames(25);
        Assert.True(RubberScript.Launched || RubberScript.MiniTimerStarted);

        var ballVelocity = play.Body.Velocity;
        var ballSpin = play.Body.AngularVelocity;
        var crateVelocity = crateBody.Velocity;
        Assert.NotEqual(Vector3.Zero, ballVelocity);
        Assert.NotEqual(Vector3.Zero, crateVelocity);

        play.Run.PauseGame();
        var frozenAt = play.BallPosition;
        play.Frames(30);
        Assert.Equal(frozenAt, play.BallPosition);
        Assert.True(play.Body.IsKinematic);
        Assert.True(crateBody.IsKinematic);

        play.Run.ResumeGame();

        Assert.Equal(ballVelocity, play.Body.Velocity);
        Assert.Equal(ballSpin, play.Body.AngularVelocity);
        Assert.Equal(crateVelocity, crateBody.Velocity);
        Assert.False(play.Body.IsKinematic);
        Assert.Equal(GameManager.GameState.MainGame, GameManager.CurrentGameState);
    }

    /// <summary>
    /// A back key pressed just after the release lands in the first half second of the shot, before
    /// it counts as under way; the menu comes up while that phase is still running.
    /// </summary>
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.05f)]
    public void A_run_paused_in_the_first_half_second_of_a_throw_resumes_with_the_ball_flying_on(float frameTime)
    {
        using var play = new PlayFixture(clock: FrameClock.Fixed(frameTime));
        var host = play.Game.Host;
        play.Swipe(new Vector2(2.5f, 2.5f), 3);
        host.RunInput();
        host.Frame();
        Assert.True(RubberScript.MiniTimerStarted, "the swipe did not throw");
        var flying = play.Body.Velocity;

        host.Input.Back();
        Assert.True(play.RunForUpTo(() => GameManager.CurrentGameState == GameManager.GameState.Menu
                                          && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 3), "never reached the menu");
        Assert.True(RubberScript.MiniTimerStarted, "the pause should fall in the first half second of the shot");
        var frozenAt = play.BallPosition;

        host.PressOver(MenuPaths.PLAY);
        host.Input.Release();
        host.RunInput();
        Assert.True(play.RunForUpTo(() => !play.Run.Paused, 3), "the run never resumed");
        Assert.False(play.Body.IsKinematic);
        Assert.Equal(flying.X, play.Body.Velocity.X, 3f);

        Assert.True(play.RunForUpTo(() => RubberScript.Launched, 1), "the shot never got under way");
        play.RunForUpTo(() => false, 0.2);
        Assert.True(play.BallPosition.X > frozenAt.X + 1, $"the ball stayed at {play.BallPosition}, paused at {frozenAt}");
    }

    [Fact]
    public void A_swipe_held_when_the_run_pauses_is_dropped_so_a_later_click_does_not_throw()
    {
        using var play = new PlayFixture();
        var host = play.Game.Host;
        var ball = play.BallPosition;
        host.Input.Press(play.Game.ScreenOf(ball));
        host.Input.Move(play.Screen(ball.X + 1.5f, ball.Y + 1.5f));
        host.RunInput();
        Assert.True(play.Ball.GetComponent<RubberScript>()!.Charging);

        host.Input.Back();
        host.Input.Release();
        Assert.True(play.RunForUpTo(() => GameManager.CurrentGameState == GameManager.GameState.Menu
                                          && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 3), "never reached the menu");
        host.PressOver(MenuPaths.PLAY);
        host.Input.Release();
        host.RunInput();
        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 3), "the run never came back ready");

        // A click far from the ball, as on the play area: nothing to throw.
        play.TapPlayArea();
        play.Frames(5);
        Assert.False(RubberScript.Thrown, "a click away from the ball threw it");
        Assert.Equal(0, play.Run.ShotsThrown);
    }
}
