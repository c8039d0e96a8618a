using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class CameraManager
{
    /// <summary>
    /// The window became narrower than the game supports: everything holds under the "Widen the
    /// window" notice. A run in play is paused; a screen change under way is dropped, whatever
    /// phase of its fade it is in — otherwise the fade into a run would still start the run at full
    /// black, and the fade back would resume it, under the notice. The opening fade and a blink
    /// only darken the overlay and may finish.
    /// </summary>
    private void EnterNarrowPause()
    {
        var run = KavroManager.Instance;
        if (GameManager.CurrentGameState == GameManager.GameState.MainGame) { if (!run.Paused) run.PauseGame(); }
        else FreezeEndedRunBall();
        if (m_CurrentState is not (State.Idle or State.BlackToAlpha or State.Blink)) DropMove();
        GameManager.RequestState(GameManager.GameState.GlobalPause);
        m_CameraMenuPosition = new Vector3(MENU_X, 6.5f, CAMERA_Z);
        PlaceCamera(m_CameraMenuPosition);
        if (GameManager.MenuDone) MenuManager.Instance.ActivateMenu(false);
    }

    /// <summary>Wide enough again: the menu comes back (a paused run resumes from its play button).</summary>
    private void LeaveNarrowPause()
    {
        Log.Info("switched to menu");
        GameManager.RequestState(GameManager.GameState.Menu);
        if (!GameManager.MenuDone) return;
        MenuManager.Instance.AfterNarrowPause();
    }

    /// <summary>
    /// The ball of a run that has just ended still falls with its sinking level until the menu's
    /// end-of-run step parks it; that step waits while the window is narrow, so the ball is held here.
    /// </summary>
    private static void FreezeEndedRunBall()
    {
        var ball = KavroManager.Instance.Ball;
        if (ball != null && ball.IsAlive && ball.GetComponent<Rigidbody>() is { IsKinematic: false } body) body.IsKinematic = true;
    }

    /// <summary>Stops the current move where it is: no switch at black, no end work, a clear overlay.</summary>
    private void DropMove()
    {
        m_CurrentState = State.Idle;
        m_LerpToMenuTimer = m_LerpTimer = m_LerpUpTimer = m_LerpDownTimer = 0;
        IsMoving = false;
        m_LoadingBar?.SetActive(false);
        SetOverlay(new Color(0, 0, 0, 0));
    }
}
