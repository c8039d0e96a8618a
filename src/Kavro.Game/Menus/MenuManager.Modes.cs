/*
 * Chooses the mode and the shuffle option, and starts or resumes a run. SwitchMode is stepped over
 * several frames: its first one calls the next mode's Set method, which leaves the headline in
 * m_ModeText, and the rest type that text out. The shuffle touches set Shuffled and ExtraShuffled
 * and store the choice with the account. Restart reads those flags, works on the stage table held
 * by StageManager and then moves the camera into the game, or to the stage select screen for free
 * throws.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>Choosing and starting a run: the modes, play and resume, the shuffle options.</summary>
public sealed partial class MenuManager
{
    private static readonly Vector3 s_ShuffleScale = new(1.6f, 1.6f, 1);
    private static readonly Vector3 s_ExtraScale = new(2.3f, 2.3f, 1);
    private static readonly Vector3 s_ExtraOnScale = new(2.5f, 2.5f, 1);
    /// <summary>
    /// The whole headline of the mode; the Set methods must fill it before SwitchMode takes its
    /// length.
    /// </summary>
    private string m_ModeText = "";
    /// <summary>
    /// m_Count is the index of the last letter shown, so m_Count + 1 letters are visible;
    /// m_PrevCount keeps the label from being written again while the index stands still.
    /// </summary>
    private int m_TextLength, m_Count, m_PrevCount;

    /// <summary>The modes button: high score, free throws, survival (once unlocked), and round again; the headline types itself out.</summary>
    private void SwitchMode()
    {
        // The timer at 0 marks the first frame, where the mode changes at once; the frames after
        // it only animate the headline.
        if (m_LerpTimer == 0)
        {
            AudioManager.Instance.Play(AudioManager.GameAudio.Switch, 0f);
            switch (KavroManager.Instance.CurrentMode)
            {
                case KavroManager.GameMode.HighScore:
                case KavroManager.GameMode.InGameChallenge:
                    SetFreeThrowsMode();
                    break;
                case KavroManager.GameMode.FreeThrows:
                    if (m_SurvivalUnlocked) SetSurvivalMode();
                    else SetHighscoreMode();
                    break;
                case KavroManager.GameMode.Survival:
                    SetHighscoreMode();
                    break;
            }
            m_TextLength = m_ModeText.Length;
            SetLabel(m_Headline, "");
            m_Count = 0;
            // No index equals -1, so the first letter counts as a change and gets written.
            m_PrevCount = -1;
        }

        if (m_LerpTimer < 1f)
        {
            // At three units a second the typing takes about a third of a second, whatever the
            // length of the text.
            m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 3f, 1f);
            // With 11 letters, a timer of 0.5 gives index 5, so six letters show; at 1 it gives
            // 10, the whole text. An empty text gives 0 or -1, and the range test below keeps it
            // from being sliced.
            m_Count = (int)(m_LerpTimer * (m_TextLength - 1));
            if (m_Count != m_PrevCount && m_Count >= 0 && m_Count < m_TextLength && m_Headline != null)
                m_Headline.SetText(m_ModeText[..(m_Count + 1)]);
            m_PrevCount = m_Count;
        }
        if (m_LerpTimer < 1f) return;
        SetLabel(m_Headline, m_ModeText);
        AudioManager.Instance.StopCoinCount();
        m_LerpTimer = 0;
        CurrentAction = MenuAction.Idle;
    }

    /// <summary>
    /// Does not go through BeginOtherMode, so it leaves the stage table, CurrentWorld and
    /// CurrentLevel as they are.
    /// </summary>
    public void SetHighscoreMode()
    {
        GameOverSpeed = 1f;
        SelectedCheckpoint = 0;
        var run = KavroManager.Instance;
        run.Paused = false;
        run.CurrentMode = KavroManager.GameMode.HighScore;
        m_ModeText = HighscoreText();
        TransitionManager.Instance.ChangeColours(0);
        ActivateMenu(true);
    }

    /// <summary>What switching to free throws or survival shares: the first checkpoint, world and level, no paused run, the worlds in their own order.</summary>
    private KavroManager BeginOtherMode()
    {
        // CurrentMode is still the old one throughout this method; the caller sets the new one on
        // the run it gets back.
        SetLabel(m_NewBest, "");
        var account = Account.Instance;
        if (account.HasSwitchedMode() != 1) account.SetSwitchedMode();
        SelectedCheckpoint = 0;
        var run = KavroManager.Instance;
        run.CurrentWorld = run.CurrentLevel = 0;
        run.Paused = false;
        // The same two calls in the same order undo a shuffle in OnShuffleTouch and come first in
        // OnExtraTouch.
        StageManager.Instance.SetupStages();
        StageManager.Instance.RestoreWorldOrder();
        return run;
    }

    public void SetFreeThrowsMode()
    {
        var run = BeginOtherMode();
        run.CurrentMode = KavroManager.GameMode.FreeThrows;
        m_ModeText = FreeThrowsText;
        ActivateMenu(true);
    }

    public void SetSurvivalMode()
    {
        GameOverSpeed = 1f;
        var account = Account.Instance;
        // Choosing the mode once is what marks it as seen; its alert goes out with it.
        if (!account.GetSurvivalSeen()) account.SetSurvivalSeen();
        m_NewModeAlert?.SetActive(false);
        var run = BeginOtherMode();
        run.CurrentMode = KavroManager.GameMode.Survival;
        m_ModeText = SurvivalText();
        // Only the colours are drawn by chance; the number is not stored as the run's world.
        TransitionManager.Instance.ChangeColours(GameEngine.Current.Random.Range(0, TransitionManager.WORLD_COUNT));
        ActivateMenu(true);
    }

    /// <summary>A new run in the current mode (a paused one is given up); free throws open the stage select screen first.</summary>
    public void Restart()
    {
        GameOverSpeed = 1f;
        m_WentToShop = false;
        CloseOptions(true);
        AudioManager.Instance.PlayClick();
        var run = KavroManager.Instance;
        run.Paused = false;
        var stages = StageManager.Instance;
        var table = stages.Stage;
        int best = Account.Instance.Highscore;

        // The "or" belongs to the pattern, so the null test covers both modes.
        if (table != null && run.CurrentMode is KavroManager.GameMode.HighScore or KavroManager.GameMode.InGameChallenge)
        {
            // Extra goes first, as it is on together with Shuffled. With the plain option the
            // stages get a new order at each start, except right after a touch on the button:
            // m_ClickedShuffle then says the order is fresh, and is used up here.
            if (ExtraShuffled)
            {
                for (int s = 0; s < table.Length; s++)
                {
                    // For a fixed stage with StartScore 40 and FinishScore 65, a best of 65 or
                    // more marks it extra, 50 to 64 gives it the plain shuffle, and below 50 it
                    // keeps its order.
                    if (s >= StageManager.FIXED_STAGES || best >= table[s].FinishScore) table[s].ExtraShuffled = true;
                    else if (best >= table[s].StartScore + 10)
                    {
                        stages.ShuffleStage(s);
                        table[s].Shuffled = true;
                    }
                }
            }
            else if (m_ClickedShuffle) m_ClickedShuffle = false; // shuffled when the option was switched on
            else if (Shuffled) ShuffleReachedStages();
        }

        if (run.CurrentMode != KavroManager.GameMode.FreeThrows)
        {
            CameraManager.Instance.SetState(CameraManager.State.GoToGame);
            SetLabel(m_Headline, run.CurrentMode == KavroManager.GameMode.Survival ? SurvivalText() : HighscoreText());
            AudioManager.Instance.Play(AudioManager.GameAudio.Reload, 0f);
            return;
        }

        // Free throws start from a world picked on the stage select screen.
        m_LerpTimer = 0;
        CurrentAction = MenuAction.GoToCheckpoints;
        if (table != null)
        {
            // Limited to the fixed stages, so a checkpoint beyond them takes the last fixed one's
            // first world. A stage without worlds leaves CurrentWorld alone.
            var worlds = table[Math.Clamp(SelectedCheckpoint, 0, StageManager.FIXED_STAGES - 1)].Worlds;
            if (worlds is { Count: > 0 }) run.CurrentWorld = worlds[0];
        }
        run.CurrentLevel = 0;
    }

    /// <summary>Back into the paused run, in its own mode: the camera's move into the game resumes it.</summary>
    public void Resume()
    {
        AudioManager.Instance.PlayClick();
        CameraManager.Instance.SetState(CameraManager.State.GoToGame);
        // The menu may be showing another world's colours, so the run's own are brought back.
        TransitionManager.Instance.ChangeColours(KavroManager.Instance.CurrentWorld);
    }

    /// <summary>A new world order for every stage past the fixed ones and for each fixed stage with two worlds cleared.</summary>
    private static void ShuffleReachedStages()
    {
        var stages = StageManager.Instance;
        var table = stages.Stage;
        if (table == null) return;
        int best = Account.Instance.Highscore;
        for (int s = 0; s < table.Length; s++)
        {
            // With a StartScore of 40, a best of 49 skips the stage and 50 shuffles it. Stages
            // past the fixed ones are not held to a score.
            if (s < StageManager.FIXED_STAGES && best < table[s].StartScore + 10) continue;
            stages.ShuffleStage(s);
            table[s].Shuffled = true;
        }
    }

    private void OnShuffleTouch()
    {
        var account = Account.Instance;
        if (account.HasSeenShuffle() != 1) account.SetShuffleViewed();
        // Tells Restart that the order was settled here and need not be drawn again.
        m_ClickedShuffle = true;
        var run = KavroManager.Instance;
        if (run.Paused)
        {
            // A new order gives the paused run up.
            SetResumeButton(false);
            AudioManager.Instance.Play(AudioManager.GameAudio.Reload, 0f);
            run.Paused = false;
            // The sign goes back to the checkpoint's start score, since there is no longer a run
            // to resume.
            ShowSignScore(StartScore(SelectedCheckpoint));
        }
        AudioManager.Instance.PlayClick();
        // Extra also has Shuffled on, so a touch while extra is active turns both off instead of
        // falling back to the plain shuffle.
        ExtraShuffled = false;
        Shuffled = !Shuffled;
        SetShuffleButtons();
        var stages = StageManager.Instance;
        if (Shuffled)
        {
            // The stored preference is 0 for off, 1 for the plain shuffle and 2 for extra.
            account.SetShufflePref(1);
            AudioManager.Instance.Play(AudioManager.GameAudio.ShuffleOn, 0f);
            ShuffleReachedStages();
        }
        else
        {
            account.SetShufflePref(0);
            AudioManager.Instance.Play(AudioManager.GameAudio.ShuffleOff, 0f);
            // Order and flags are undone together; otherwise stages in their own order would still
            // be marked as shuffled.
            stages.SetupStages();
            stages.RestoreWorldOrder();
            stages.ClearShuffleFlags();
        }
        // The stage's first world may have changed, so the colours follow it.
        FadeToSelectedCheckpoint();
    }

    private void OnExtraTouch()
    {
        var account = Account.Instance;
        if (account.HasSeenShuffle() != 1) account.SetShuffleViewed();
        if (account.HasSeenExtra() != 1) account.SetExtraViewed();
        // Extra starts from the plain order; the stages themselves are marked later, in Restart.
        var stages = StageManager.Instance;
        stages.SetupStages();
        stages.RestoreWorldOrder();
        var worlds = stages.Stage?[Math.Clamp(SelectedCheckpoint, 0, StageManager.STAGES - 1)].Worlds;
        // Draws from the first five worlds at most; a stage with three draws from those three.
        if (worlds is { Count: > 0 })
            TransitionManager.Instance.ChangeColours(worlds[GameEngine.Current.Random.Range(0, Math.Min(5, worlds.Count))]);
        // Both flags go on, because the shuffle button's colours and its next touch depend on
        // Shuffled.
        Shuffled = ExtraShuffled = true;
        account.SetShufflePref(2);
        SetShuffleButtons();
        m_ExtraParticles?.Play();
        AudioManager.Instance.PlayClick();
        AudioManager.Instance.Play(AudioManager.GameAudio.ExtraOn, 0f);
    }

    private void FadeToSelectedCheckpoint()
    {
        var worlds = StageManager.Instance.Stage?[Math.Clamp(SelectedCheckpoint, 0, StageManager.STAGES - 1)].Worlds;
        if (worlds is { Count: > 0 }) TransitionManager.Instance.ChangeColours(worlds[0]);
    }

    /// <summary>The shuffle buttons show the options' state and are there only where the option can act.</summary>
    public void SetShuffleButtons()
    {
        // Reads Shuffled, ExtraShuffled and SelectedCheckpoint, so call it after changing them, as
        // both touch handlers do.
        SetScale(m_ShuffleButtons, 1f);
        SetScale(m_Shuffle, s_ShuffleScale);
        SetScale(m_ExtraShuffle, ExtraShuffled ? s_ExtraOnScale : s_ExtraScale);
        if (m_Shufflesymbol?.Material != null) m_Shufflesymbol.Material.Color = Shuffled ? new Color(0, 1, 0, 1) : Color.White;
        if (m_ShuffleText != null) m_ShuffleText.Color = Shuffled ? new Color(1, 0.92156863f, 0.015686275f, 1) : new Color(1, 1, 1, 0.6f);
        if (m_ExtraGlow != null) m_ExtraGlow.Enabled = !ExtraShuffled;
        if (m_ExtraText != null) m_ExtraText.Color = ExtraShuffled ? new Color(1, 0, 0, 1) : new Color(0.6f, 0.6f, 0.6f, 1);
        // Extra is switched off by the shuffle button only.
        if (m_ExtraCollider != null) m_ExtraCollider.Enabled = !ExtraShuffled;
        m_Shuffle?.SetActive(IsShuffleAvailable());
        m_ExtraShuffle?.SetActive(IsExtraAvailable());
    }

    /// <summary>Shuffling needs two worlds of the checkpoint's stage cleared (always there past the fixed stages).</summary>
    public bool IsShuffleAvailable() =>
        SelectedCheckpoint >= StageManager.FIXED_STAGES || Account.Instance.Highscore >= StartScore(SelectedCheckpoint) + 10;

    /// <summary>Extra needs the checkpoint's stage finished (always there past the fixed stages).</summary>
    public bool IsExtraAvailable()
    {
        var table = StageManager.Instance.Stage;
        // Tested before the table is indexed, so a missing table or a checkpoint past the fixed
        // stages never reaches the look-up below.
        if (SelectedCheckpoint >= StageManager.FIXED_STAGES || table == null) return true;
        return Account.Instance.Highscore >= table[SelectedCheckpoint].FinishScore;
    }
}
