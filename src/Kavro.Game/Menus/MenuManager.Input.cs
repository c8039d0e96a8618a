/*
 * Turns taps, the back key and the arrow keys into menu actions, with CheckMouse serving the main
 * screen with its options panel and CheckBackButton the sub-screens. Both ignore input until the
 * camera is idle. Touched objects are found by a ray from the pointer and told apart by name (the
 * menu ball by tag), so renaming an object in the scene stops its case from matching. Most screen
 * changes are only requested here: the handler sets m_LerpTimer to 0 and names a CurrentAction,
 * and the main screen's taps and arrows then wait until that action is Idle again.
 */
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The input of the menu's screens: the main screen's touches, the options panel, the sub-screens' back.</summary>
public sealed partial class MenuManager
{
    /// <summary>The main screen (and its options panel).</summary>
    private void CheckMouse()
    {
        if (CameraManager.Instance.CurrentState != CameraManager.State.Idle) return;
        if (Player.BackPressed)
        {
            // The back key never quits at once: the first press asks, the second quits.
            if (QuitAsked) Quit();
            else AskQuit(true);
            return;
        }
        // Tested on the press, not the release, so the question goes away as soon as the finger
        // lands. The rest of that press is swallowed below through m_PressDismissedQuestion.
        if (Player.PointerDown && QuitAsked)
        {
            AskQuit(false); // a tap anywhere stays, and does nothing else
            m_PressDismissedQuestion = true;
            return;
        }
        // While the question is up, the arrows and the menu items behind it get no input.
        if (QuitAsked) return;
        if (m_PressDismissedQuestion)
        {
            // The frame of the release clears the flag but still returns, so the release that ends
            // the dismissing press never reaches OnMainTouch. The test for a pointer no longer
            // held covers a release that passed while this method returned early, for instance
            // during a camera move.
            if (Player.PointerUp || !Player.PointerHeld) m_PressDismissedQuestion = false;
            return;
        }

        // Arrows act while the finger is down; everything else waits for the release. A step makes
        // CurrentAction SwitchCheckpoint, so the next line then stops the same frame from also
        // handling a tap.
        if (Player.PointerHeld) CheckIfArrow();
        else if (Player.ArrowPressed != 0) StepCheckpoint(Player.ArrowPressed);
        if (CurrentAction != MenuAction.Idle || !Player.PointerUp) return;

        bool hitSomething = Rays.FromPointer(TOUCH_RAY_LENGTH, out var hit);
        // Read before OnMainTouch, which may itself open or close the panel. The panel's own
        // handling runs only if it was open before the tap and still is after it, so the tap that
        // opens it is not also taken as a tap inside or beside it.
        bool panelOpen = CurrentMenu == OpenMenu.Options;
        if (hitSomething) OnMainTouch(hit.GameObject);
        if (!panelOpen || CurrentMenu != OpenMenu.Options || CurrentAction != MenuAction.Idle) return;
        if (hitSomething) CheckOptions(hit.GameObject);
        else CloseOptions(true);
    }

    private void OnMainTouch(GameObject target)
    {
        // Without a ball screen the tap falls through to the names below instead of starting an
        // action that has nowhere to go.
        if (target.Tag == MENU_BALL_TAG && BallManager.Instance.HasScreen)
        {
            CloseOptions(true);
            m_DoubleCoins?.SetActive(false);
            AudioManager.Instance.PlayClick();
            // Recorded once. It ends the ball pointer's score condition in MenuCursors, but that
            // pointer can still come due through coins enough for a new ball.
            if (Account.Instance.HasSeenBalls() != 1) Account.Instance.SetBallsViewed();
            StartAction(MenuAction.GoToBalls);
            return;
        }
        var parentName = target.Transform.Parent?.GameObject.Name ?? "";
        switch (target.Name)
        {
            case "SIGN":
                CloseOptions(true);
                m_DoubleCoins?.SetActive(false);
                AudioManager.Instance.PlayClick();
                // The timer is shared by the menu's actions, and several of them do their opening
                // work only while it is exactly 0, so it must be reset whenever an action is set.
                m_LerpTimer = 0;
                CurrentAction = MenuAction.GoToCheckpoints;
                break;
            case PLAY_BUTTON:
                CloseOptions(true);
                m_DoubleCoins?.SetActive(false);
                if (m_ResumeVisible) Resume();
                else Restart();
                break;
            case "RESTART":
                m_DoubleCoins?.SetActive(false);
                Restart();
                break;
            case "SHUFFLE": OnShuffleTouch(); break;
            case "EXTRA_SHUFFLE": OnExtraTouch(); break;
            case "ChangeMode":
                CloseOptions(true);
                m_DoubleCoins?.SetActive(false);
                AudioManager.Instance.PlayClick();
                m_LerpTimer = 0;
                CurrentAction = MenuAction.ModeSwitch;
                break;
            case "OptionsButton":
                // Hiding the skip button makes the next touch on MusicOn offer the track change
                // again, rather than switch the music off straight away.
                m_SkipTrack?.SetActive(false);
                AudioManager.Instance.PlayClick();
                CloseOptions(CurrentMenu == OpenMenu.Options);
                break;
            case "SHOP" when ShopManager.Instance.HasScreen:
                CloseOptions(true);
                m_DoubleCoins?.SetActive(false);
                AudioManager.Instance.PlayClick();
                StartAction(MenuAction.GoToShop);
                break;
            case "LeaderboardIcon":
                OnLeaderboardTouch();
                break;
            case "CoinsGift":
                AudioManager.Instance.Play(AudioManager.GameAudio.Purchase, 1.75f);
                // GiveRewardMoney pays and saves the coins only on the frame where the timer is 0.
                // A value left over from another action would play the count without the payment.
                m_LerpTimer = 0;
                CurrentAction = MenuAction.GivingReward;
                break;
            default:
                // The play buttons that flew in over the ended run start the next one.
                if (parentName.StartsWith("PLAY_Clone", StringComparison.Ordinal)) Restart();
                break;
        }
    }

    /// <summary>An arrow under the held finger steps the checkpoint; holding it steps again, faster each time.</summary>
    private void CheckIfArrow()
    {
        // A step under way blocks the next one, so a held finger steps once each time the action
        // returns to Idle, not once per frame.
        if (CurrentAction != MenuAction.Idle || !Rays.FromPointer(TOUCH_RAY_LENGTH, out var hit)) return;
        if (hit.GameObject.Name == "ARROW_NEXT") StepCheckpoint(1);
        else if (hit.GameObject.Name == "ARROW_PREVIOUS") StepCheckpoint(-1);
    }

    /// <summary>One checkpoint on or back, within those reached; the arrow keys do the same as the arrows.</summary>
    private void StepCheckpoint(int direction)
    {
        if (CurrentAction != MenuAction.Idle || m_MainSign == null || !m_MainSign.ActiveSelf) return;
        // With 3 checkpoints available and more stages than that, going on from 2 gives 3, and
        // going on from 3 is clamped back to 3. The unchanged target then returns before any
        // sound, record or action.
        int target = Math.Clamp(SelectedCheckpoint + direction, 0, Math.Min(CheckpointsAvailable, StageManager.STAGES - 1));
        if (target == SelectedCheckpoint) return;
        var account = Account.Instance;
        if (account.HasSeenStageArrow() != 1) account.SetStageArrowViewed();
        // Kept before SelectedCheckpoint is overwritten; afterwards the old position could no
        // longer be read from it.
        m_PreviousCheckpoint = SelectedCheckpoint;
        SelectedCheckpoint = CheckpointPosition = target;
        AudioManager.Instance.Play(AudioManager.GameAudio.Switch, 0f);
        m_LerpTimer = 0;
        CurrentAction = MenuAction.SwitchCheckpoint;
        m_SwitchSpeed += 0.75f;
    }

    /// <summary>The options panel is open: its buttons; a touch beside them (on nothing, or on the scenery behind) closes it.</summary>
    private void CheckOptions(GameObject? target)
    {
        // OnMainTouch has already handled this button for the same tap; the default case below
        // would close the panel on top of that.
        if (target == null || target.Name == "OptionsButton") return;
        var account = Account.Instance;
        switch (target.Name)
        {
            case "StatsButton":
                if (account.HasSeenStats() != 1) account.SetStatsViewed();
                AudioManager.Instance.PlayClick();
                m_DoubleCoins?.SetActive(false);
                m_LerpTimer = 0;
                CurrentAction = MenuAction.GoToStats;
                break;
            // The music and sound names are the reverse of what a touch does: MusicOff passes true
            // to SetMusic, and SfxOff does the same for the sound effects.
            case "MusicOff":
                AudioManager.Instance.PlayClick();
                SetMusic(true);
                break;
            case "MusicOn":
                AudioManager.Instance.PlayClick();
                // The first touch offers the next track; a second one switches the music off.
                if (m_SkipTrack == null || !m_SkipTrack.ActiveSelf) m_SkipTrack?.SetActive(true);
                else SetMusic(false);
                break;
            case "SkipTrack":
                AudioManager.Instance.PlayClick();
                Analysis.PlayNext();
                break;
            case "SfxOff":
                SetSoundEffects(true);
                break;
            case "SfxOn":
                SetSoundEffects(false);
                break;
            default:
                CloseOptions(true);
                break;
        }
    }

    /// <summary>A sub-screen is open: its buttons, its back button and the back key.</summary>
    private void CheckBackButton()
    {
        if (CameraManager.Instance.CurrentState != CameraManager.State.Idle) return;
        if (Player.BackPressed)
        {
            HandleBackButton();
            return;
        }
        if (!Player.PointerUp || !Rays.FromPointer(TOUCH_RAY_LENGTH, out var hit)) return;
        // Runs for every object hit, ahead of the switch, and does not end the method: an object
        // known to both is handled twice.
        CheckServiceButtons(hit.GameObject);
        switch (hit.GameObject.Name)
        {
            case "BACKBUTTON":
                HandleBackButton();
                break;
            // The page guards matter because the name alone does not decide: a tap counts only on
            // the page that CurrentMenu says is open.
            case "InfoButton" when CurrentMenu == OpenMenu.Stats:
                AudioManager.Instance.PlayClick();
                ShowPage(OpenMenu.Credits);
                break;
            case "SFX" when CurrentMenu == OpenMenu.Credits:
                AudioManager.Instance.PlayClick();
                ShowPage(OpenMenu.Sfx);
                break;
            case "Rate" or "Privacy" when CurrentMenu == OpenMenu.Credits:
                AudioManager.Instance.PlayClick();
                SetLabel(m_LinkNotice, m_Links?.Open() ?? "");
                break;
            case "Clock" when CurrentMenu == OpenMenu.Stats:
                AudioManager.Instance.PlayClick();
                // A toggle: if the label already holds text it is emptied, otherwise it is filled
                // with the time played as it stands now.
                SetLabel(m_TimeText, m_TimeText is { CommittedText.Length: > 0 } ? "" : Account.Instance.GetTimePlayed());
                break;
        }
    }

    /// <summary>One screen back: credits to statistics, sound credits to credits, the others to the main screen.</summary>
    private void HandleBackButton()
    {
        // Other code gets the first say; a true result means the step back is done and nothing
        // below may run.
        if (HandleSubScreenBack()) return;
        switch (CurrentMenu)
        {
            case OpenMenu.Stats:
                AudioManager.Instance.PlayClick();
                m_LerpTimer = 0;
                CurrentAction = MenuAction.ReturnFromStats;
                break;
            case OpenMenu.Credits:
                AudioManager.Instance.PlayClick();
                ShowPage(OpenMenu.Stats);
                break;
            case OpenMenu.Sfx:
                AudioManager.Instance.PlayClick();
                ShowPage(OpenMenu.Credits);
                break;
            case OpenMenu.Checkpoints when StageManager.Instance.HasScreen && GameManager.CurrentGameState == GameManager.GameState.Checkpoints:
                AudioManager.Instance.PlayClick();
                // Both are needed: the flag says the player came from a run, and Paused that there
                // is still a run to go back to. Otherwise the screen closes towards the menu
                // through an action.
                if (HUDManager.Instance.WentToCheckpoints && KavroManager.Instance.Paused)
                {
                    // Sent here from a run: back into it.
                    HUDManager.Instance.WentToCheckpoints = false;
                    TransitionManager.Instance.ChangeColours(KavroManager.Instance.CurrentWorld);
                    CameraManager.Instance.SetState(CameraManager.State.GoToGame);
                }
                else
                {
                    m_LerpTimer = 0;
                    CurrentAction = MenuAction.ReturnFromCheckpoints;
                }
                break;
            // Already at the top, so there is nothing to go back to. In any other game state these
            // two fall to the default, which returns to the main screen.
            case OpenMenu.Main or OpenMenu.Options when GameManager.CurrentGameState == GameManager.GameState.Menu:
                break;
            default:
                AudioManager.Instance.PlayClick();
                ReturnToMainScreen();
                break;
        }
    }

    /// <summary>One of the pages that follow each other on the statistics screen.</summary>
    private void ShowPage(OpenMenu page)
    {
        // At most one page is active after this. CurrentMenu must change along with them, since it
        // decides which buttons answer and where back leads.
        m_Stats?.SetActive(page == OpenMenu.Stats);
        m_Credits?.SetActive(page == OpenMenu.Credits);
        m_SfxCredits?.SetActive(page == OpenMenu.Sfx);
        // Clears the message of an earlier link touch, so credits open without it.
        if (page == OpenMenu.Credits) SetLabel(m_LinkNotice, "");
        CurrentMenu = page;
    }

    /// <summary>
    /// Separate from QuitAsked, which is already false while the dismissing finger is still down.
    /// </summary>
    private bool m_PressDismissedQuestion;

    private void AskQuit(bool ask)
    {
        AudioManager.Instance.PlayClick();
        ShowQuitQuestion(ask);
    }

    /// <summary>
    /// Keeps the flag and the visible question in step, so change them only here. It makes no
    /// click, which lets Quit use it silently.
    /// </summary>
    private void ShowQuitQuestion(bool show)
    {
        QuitAsked = show;
        m_QuitConfirm?.SetActive(show);
    }

    private void Quit()
    {
        ShowQuitQuestion(false);
        Log.Info("quit from the menu");
        GameEngine.Current.System.Quit();
    }
}
