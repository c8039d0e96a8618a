using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// What anyone throwing in the player's place needs (the demonstration bot, the program's scripted
/// throw, a test): when the ball can be thrown, so nobody presses on a ball that is still moving or
/// being placed, and the plane in which a swipe's release point is read.
/// </summary>
public static class ThrowStart
{
    /// <summary>Depth of the game scene's "Front" touch plane.</summary>
    public const float TOUCH_PLANE_Z = -6.5f;

    /// <summary>The ball rests on its spot in a running game, the level is in place and the camera is still.</summary>
    public static bool BallReady() =>
        GameManager.CurrentGameState == GameManager.GameState.MainGame
        && RubberScript.Landed && !RubberScript.Launched && !RubberScript.MiniTimerStarted
        && TransitionManager.Instance.LevelLanded && !TransitionManager.Instance.Running()
        && CameraManager.Instance.CurrentState == CameraManager.State.Idle
        && KavroManager.Instance.Ball is { IsAlive: true } ball && ball.GetComponent<Rigidbody>() is { IsKinematic: true };
}
