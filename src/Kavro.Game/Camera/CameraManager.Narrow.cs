using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class CameraManager
{
    /// <summary>The state the window's narrowing interrupted, to come back to when it is wide again.</summary>
    private GameManager.GameState m_StateBeforeNarrow;
    /// <summary>The narrowing paused a run in play, with no screen change under way: widened, play goes on.</summary>
    private bool m_PlayBeforeNarrow;
    /// <summary>The narrowing cut a screen change short: there is no screen to come back to.</summary>
    private bool m_MoveCutByNarrow;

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
        var state = GameManager.CurrentGameState;
        bool first = state != GameManager.GameState.GlobalPause;
        if (first)
        {
            m_StateBeforeNarrow = state;
            m_PlayBeforeNarrow = false;
            m_MoveCutByNarrow = false;
            if (GameManager.MenuDone) MenuManager.Instance.BeforeNarrowPause();
        }
        if (state == GameManager.GameState.MainGame)
        {
            if (!run.Paused)
            {
                run.PauseGame();
                m_PlayBeforeNarrow = first;
            }
        }
        else FreezeEndedRunBall();
        if (m_CurrentState is not (State.Idle or State.BlackToAlpha or State.Blink))
        {
            DropMove();
            // A screen change cut short has no screen to come back to: the menu shows.
            m_PlayBeforeNarrow = false;
            m_MoveCutByNarrow = true;
        }
        GameManager.RequestState(GameManager.GameState.GlobalPause);
        m_CameraMenuPosition = new Vector3(MENU_X, 6.5f, CAMERA_Z);
        PlaceCamera(m_CameraMenuPosition);
        if (GameManager.MenuDone) MenuManager.Instance.ActivateMenu(false);
    }

    /// <summary>
    /// Wide enough again: the player is back where they were, a run in play playing on and a menu
    /// screen as it stood. A run the narrowing found paused, or a screen change it cut short,
    /// comes back to the menu (the run resumes from its play button).
    /// </summary>
    private void LeaveNarrowPause()
    {
        if (m_PlayBeforeNarrow && KavroManager.Instance.Paused)
        {
            m_PlayBeforeNarrow = false;
            Log.Info("run resumed after the window was widened");
            KavroManager.Instance.ResumeGame();
            return;
        }
        bool backToScreen = !m_MoveCutByNarrow && m_StateBeforeNarrow is not (GameManager.GameState.MainGame or GameManager.GameState.GlobalPause);
        Log.Info("switched to menu");
        GameManager.RequestState(backToScreen ? m_StateBeforeNarrow : GameManager.GameState.Menu);
        if (!GameManager.MenuDone) return;
        MenuManager.Instance.AfterNarrowPause(backToScreen);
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
