/*
 * Plays the camera's timed moves and screen changes, each call advancing one by dt. The moves
 * share a few timers: 0 marks the first step, and in the two-part moves 0 to 1 is the first half
 * and 1 to 2 the second. Timers are clamped to their end values, so the exact comparisons with 1
 * and 2 hold even after a long frame. A finished move zeroes its timer and sets the state to Idle,
 * leaving the timer ready for the next; MoveUp alone does not end itself. MoveUp also records the
 * camera pose from which MoveDown returns.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class CameraManager
{
    private static readonly Color s_Black = new(0, 0, 0, 1);

    /// <summary>Fade to black, switch screens at full black, fade back.</summary>
    private void FadeMove(float dt)
    {
        // Levels still to load: the loading indicator shows while the fade runs.
        if (m_LerpToMenuTimer == 0 && m_CurrentState == State.GoToGame && !GameManager.LevelsLoaded)
            m_LoadingBar?.SetActive(true);

        if (m_LerpToMenuTimer < 1f)
        {
            // With a timer of 0.9 and a step of 0.3 the clamp gives 1, not 1.2, so the switch at
            // black cannot be skipped, and it runs once.
            m_LerpToMenuTimer = MathF.Min(m_LerpToMenuTimer + dt * m_BlinkSpeed, 1f);
            SetOverlay(new Color(0, 0, 0, m_LerpToMenuTimer));
            if (m_LerpToMenuTimer == 1f) SwitchAtBlack();
            return;
        }

        m_LerpToMenuTimer = MathF.Min(m_LerpToMenuTimer + dt * m_BlinkSpeed, 2f);
        SetOverlay(new Color(0, 0, 0, 1f - (m_LerpToMenuTimer - 1f)));
        if (m_LerpToMenuTimer == 2f) EndFadeMove();
    }

    /// <summary>
    /// Swaps the screens while the overlay is opaque, so the change itself is not seen. Each case
    /// then sets the timer past 1, which starts the fade back slightly advanced: 1.1 gives an
    /// overlay alpha of 0.9 less the next step.
    /// </summary>
    private void SwitchAtBlack()
    {
        var menu = MenuManager.Instance;
        switch (m_CurrentState)
        {
            case State.GoToMenu:
                menu.ActivateMenu(true);
                PlaceCamera(m_CameraMenuPosition, m_CameraStartRotation);
                menu.ShowWalls(false);
                m_LerpToMenuTimer = 1.1f;
                break;

            case State.GoToGame:
                AdsManager.Instance.ActivateBox(false);
                menu.ActivateMenu(false);
                StageManager.Instance.ActivateCheckpoints(false);
                ShopManager.Instance.ActivateShop(false);
                SetOverlay(s_Black);
                menu.ShowWalls(true);
                menu.ParentBall(true);
                // Set-up and level loading happen on the first entry only and must come before
                // StartAgain, which needs the levels.
                if (!GameManager.KavroDone) KavroManager.Instance.Init();
                if (!GameManager.HudDone) HUDManager.Instance.Init();
                if (!GameManager.LevelsLoaded) TransitionManager.Instance.LoadLevels();
                // A paused run is kept as it stands and resumed by EndFadeMove once the picture is
                // clear; otherwise a new run starts here, still under black.
                if (!KavroManager.Instance.Paused)
                {
                    GameRoot.Current.Replays.RunStarting();
                    KavroManager.Instance.StartAgain();
                }
                // After the run's level is built: the game view frames it.
                PlaceCamera(m_CameraStartPosition, m_CameraStartRotation);
                m_LoadingBar?.SetActive(false);
                m_LerpToMenuTimer = 1.01f;
                break;

            case State.GoToCheckpoints:
                if (KavroManager.Instance.CurrentMode == KavroManager.GameMode.FreeThrows) menu.SetFreeThrowStars(true);
                StageManager.Instance.ActivateCheckpoints(true);
                PlaceCamera(m_CameraMenuPosition, m_CameraStartRotation);
                menu.ShowWalls(false);
                menu.ParentBall(false);
                m_LerpToMenuTimer = 1.1f;
                break;

            case State.GoToShop:
                ShopManager.Instance.ActivateShop(true);
                PlaceCamera(m_CameraMenuPosition, m_CameraStartRotation);
                Log.Info("switched to menu");
                // The shop requests the menu state already at black, while the way to the menu
                // requests it only when the fade has ended.
                GameManager.RequestState(GameManager.GameState.Menu);
                menu.ShowWalls(false);
                m_LerpToMenuTimer = 1.1f;
                break;
        }
    }

    private void EndFadeMove()
    {
        // Kept because the state is reset to Idle before the follow-up work is chosen from it.
        var finished = m_CurrentState;
        m_LerpToMenuTimer = m_LerpUpTimer = m_LerpDownTimer = 0;
        m_CurrentState = State.Idle;
        if (finished == State.GoToMenu) GameManager.RequestState(GameManager.GameState.Menu);
        else if (finished == State.GoToGame && KavroManager.Instance.Paused) KavroManager.Instance.ResumeGame();
    }

    private void BlackToAlpha(float dt)
    {
        if (m_LerpTimer == 0)
        {
            Log.Info("BlackToAlpha");
            SetOverlay(s_Black);
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + dt * m_BlinkSpeed, 1f);
        float k = 1f - m_LerpTimer;
        SetOverlay(new Color(k, k, k, k));
        if (m_LerpTimer == 1f)
        {
            // Blink uses the same timer and would start partway through if this were not zeroed.
            m_LerpTimer = 0;
            m_CurrentState = State.Idle;
        }
    }

    /// <summary>A fade out and in without a screen change.</summary>
    private void Blink(float dt)
    {
        if (m_LerpTimer < 1f)
        {
            if (m_LerpTimer == 0) SetOverlay(s_Black);
            m_LerpTimer = MathF.Min(m_LerpTimer + dt * m_BlinkSpeed, 1f);
            SetOverlay(new Color(0, 0, 0, m_LerpTimer));
            if (m_LerpTimer == 1f) m_LerpTimer = 1.01f;
            return;
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + dt * m_BlinkSpeed, 2f);
        SetOverlay(new Color(0, 0, 0, 1f - (m_LerpTimer - 1f)));
        if (m_LerpTimer == 2f)
        {
            m_LerpTimer = 0;
            m_CurrentState = State.Idle;
        }
    }

    /// <summary>
    /// Shows the loading indicator for a fixed time, 2 seconds at 0.5 per second, without asking
    /// whether anything is still loading.
    /// </summary>
    private void ShowLoading(float dt)
    {
        if (m_LerpToMenuTimer == 0) m_LoadingBar?.SetActive(true);
        m_LerpToMenuTimer = MathF.Min(m_LerpToMenuTimer + dt * 0.5f, 1f);
        if (m_LerpToMenuTimer == 1f)
        {
            m_LoadingBar?.SetActive(false);
            m_LerpToMenuTimer = 0;
            m_CurrentState = State.Idle;
        }
    }

    /// <summary>
    /// Glides from the game view to the menu view in half a second. The walls stay until the camera
    /// has arrived.
    /// </summary>
    private void LerpToCheckpoints(float dt)
    {
        m_LerpToMenuTimer = MathF.Min(m_LerpToMenuTimer + dt * 2f, 1f);
        PlaceCamera(Vector3.Lerp(m_CameraStartPosition, m_CameraMenuPosition, m_LerpToMenuTimer));
        if (m_LerpToMenuTimer == 1f)
        {
            PlaceCamera(m_CameraMenuPosition, m_CameraStartRotation);
            m_LerpToMenuTimer = 0;
            m_CurrentState = State.Idle;
            MenuManager.Instance.ShowWalls(false);
        }
    }

    /// <summary>The ball flies above the screen: pull back and level the camera, then rise with it.</summary>
    private void MoveUp(float dt)
    {
        // The pace follows the ball's upward speed: 10 gives 1.2 per second, and the cap of 3.5 is
        // reached from about 29. A falling ball makes it negative, so the timer runs back and the
        // camera retraces its way.
        float r = MathF.Min(RubberScript.VelocityY * 0.12f, 3.5f);
        if (m_LerpUpTimer == 0)
        {
            IsMoving = true;
            m_LerpDownTimer = 0;
        }
        if (m_LerpUpTimer < 1f)
        {
            m_LerpUpTimer = MathF.Min(m_LerpUpTimer + dt * r, 1f);
            // The timer can drop below 0 when the ball falls early in the move; the blend must not
            // go past the start pose.
            float t = MathF.Max(m_LerpUpTimer, 0f);
            var euler = m_CameraStartRotation * (1f - t) + m_CameraTargetRotation * t;
            var position = Vector3.Lerp(m_CameraStartPosition, m_CameraTargetPosition, t);
            PlaceCamera(position, euler);
            // Saved at each step, since MoveDown may take over at any point of the rise.
            m_SavedPosition = position;
            m_SavedRotation = new Vector3(Rotations.Wrap(euler.X), Rotations.Wrap(euler.Y), Rotations.Wrap(euler.Z));
            if (m_LerpUpTimer == 1f) m_LerpUpTimer = 1.01f;
            return;
        }
        m_LerpUpTimer = MathF.Min(m_LerpUpTimer + dt * r, 2f);
        // Second half: u of 0.5 puts the camera 5 above the target height and halfway from
        // PULLED_BACK_Z to -88. The clamp covers a timer that has just run back below 1; the next
        // call then continues in the first half.
        float u = Math.Clamp(m_LerpUpTimer - 1f, 0f, 1f);
        var high = new Vector3(m_CameraTargetPosition.X, m_CameraTargetPosition.Y + u * 10f, PULLED_BACK_Z + u * (-88f - PULLED_BACK_Z));
        PlaceCamera(high);
        m_SavedPosition = high;
    }

    /// <summary>The ball is back in view: return to the game view at a speed that grows with the ball's height.</summary>
    private void MoveDown(float dt)
    {
        if (m_LerpDownTimer == 0) m_LerpUpTimer = 0;
        float height = KavroManager.Instance.GetBallPosition().Y;
        // At height 8 the return takes about an eighth of a second. The minimum of 2 keeps it
        // moving when the ball is at or below 0, so it lasts half a second at most.
        m_LerpDownTimer = MathF.Min(m_LerpDownTimer + dt * MathF.Max(height, 2f), 1f);
        var euler = Vector3.Lerp(m_SavedRotation, m_CameraStartRotation, m_LerpDownTimer);
        // The start of the blend is fixed, but the goal is read anew at each step, so the camera
        // still ends on the game view if that moves meanwhile.
        PlaceCamera(Vector3.Lerp(m_SavedPosition, m_CameraStartPosition, m_LerpDownTimer), euler);
        if (m_LerpDownTimer == 1f)
        {
            IsMoving = false;
            m_LerpUpTimer = m_LerpDownTimer = 0;
            m_CurrentState = State.Idle;
        }
    }
}
