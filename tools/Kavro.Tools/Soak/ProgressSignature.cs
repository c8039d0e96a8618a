using System.Numerics;
using Kavro.Game;

namespace Kavro.Tools.Soak;

/// <summary>
/// Everything whose change means the game went somewhere: the game state, every manager's
/// state machine, the open menu screen (or a game service screen over it), score, lives and the ball's flags. The screen size is left
/// out on purpose: a resize that changes nothing else (a narrow window that never pauses, a wide
/// one that never brings the menu back) is no way out.
/// </summary>
public readonly record struct ProgressSignature(
    GameManager.GameState Game,
    CameraManager.State Camera,
    TransitionManager.State Transition,
    MenuManager.MenuAction MenuAction,
    MenuManager.OpenMenu Menu,
    bool QuitAsked,
    bool ServiceScreen,
    HUDManager.State Hud,
    int Score,
    int Lives,
    int Bombs,
    int World,
    int Level,
    bool Paused,
    bool GameOver,
    bool Launched,
    bool Landed)
{
    public static ProgressSignature Now()
    {
        var run = KavroManager.Instance;
        var menu = MenuManager.Instance;
        return new ProgressSignature(
            GameManager.CurrentGameState,
            CameraManager.Instance.CurrentState,
            TransitionManager.Instance.CurrentState,
            menu.CurrentAction,
            menu.CurrentMenu,
            menu.QuitAsked,
            GameServicesManager.Instance.TakesInput,
            HUDManager.Instance.CurrentState,
            HUDManager.Instance.CurrentScore,
            run.Lives,
            run.Bombs,
            run.CurrentWorld,
            run.CurrentLevel,
            run.Paused,
            run.GameOver,
            RubberScript.Launched,
            RubberScript.Landed);
    }

    /// <summary>The ball's position, or null without a live ball.</summary>
    public static Vector3? BallPosition() =>
        KavroManager.Instance.Ball is { IsAlive: true } ball ? ball.Transform.Position : null;
}
