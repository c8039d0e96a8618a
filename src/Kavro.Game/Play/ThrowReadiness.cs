using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// When a throw can start: what the demonstration bot, a scripted throw and a waiting test all ask
/// before they swipe, so none of them presses on a ball that is still moving or being placed.
/// </summary>
public static class ThrowReadiness
{
    /// <summary>The ball rests on its spot in a running game, the level is in place and the camera is still.</summary>
    public static bool BallReady() =>
        GameManager.CurrentGameState == GameManager.GameState.MainGame
        && RubberScript.Landed && !RubberScript.Launched && !RubberScript.MiniTimerStarted
        && TransitionManager.Instance.LevelLanded && !TransitionManager.Instance.Running()
        && CameraManager.Instance.CurrentState == CameraManager.State.Idle
        && KavroManager.Instance.Ball is { IsAlive: true } ball && ball.GetComponent<Rigidbody>() is { IsKinematic: true };
}
