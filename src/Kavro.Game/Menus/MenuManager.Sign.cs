/*
 * SwitchCheckpoint runs once per frame while the sign changes, with m_LerpTimer going from 0 to 1.
 * Its first frame calls BeginSwitch, which fills the copy with the new checkpoint's text and
 * decides which shuffle buttons appear or vanish. Later frames only move and scale things. The
 * last frame gives the real sign the copy's text, puts it back in the middle and hides the copy.
 * m_PreviousCheckpoint and SelectedCheckpoint must be set beforehand and stay unchanged during the
 * slide, since the direction is worked out anew each frame.
 */
using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The checkpoint sign's change: the sign slides out and a copy showing the new checkpoint slides in.</summary>
public sealed partial class MenuManager
{
    /// <summary>
    /// BeginSwitch decides these once, the slide reads them each frame, and the last frame clears
    /// them. With both flags of a button false, its scale is left alone.
    /// </summary>
    private bool m_ShowShuffle, m_ShowExtra, m_HideShuffle, m_HideExtra;

    private void SwitchCheckpoint()
    {
        var run = KavroManager.Instance;
        bool forward = m_PreviousCheckpoint < SelectedCheckpoint;
        if (m_LerpTimer == 0) BeginSwitch(run, forward);

        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * m_SwitchSpeed, 1f);
        float u = m_LerpTimer;
        GrowOrShrink(m_Shuffle, m_ShowShuffle, m_HideShuffle, s_ShuffleScale, u);
        GrowOrShrink(m_ExtraShuffle, m_ShowExtra, m_HideExtra, s_ExtraScale, u);

        if (m_Sign != null && m_SignClone != null)
        {
            // Going forward, the sign leaves to the left and the copy enters from the right; going
            // back is the mirror image. With places 3 units either side, at u = 0.5 the sign is
            // 1.5 units left of centre and the copy 1.5 right, both at half size.
            if (forward)
            {
                m_Sign.Transform.LocalPosition = Vector3.Lerp(m_SignPos, m_PrevPos, u);
                m_Sign.Transform.LocalScale = Vector3.Lerp(s_SignScale, Vector3.Zero, u);
                m_SignClone.Transform.LocalPosition = Vector3.Lerp(m_NextPos, m_SignPos, u);
                m_SignClone.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, s_SignScale, u);
            }
            else
            {
                m_Sign.Transform.LocalPosition = Vector3.Lerp(m_SignPos, m_NextPos, u);
                m_Sign.Transform.LocalScale = Vector3.Lerp(s_SignScale, Vector3.Zero, u);
                m_SignClone.Transform.LocalPosition = Vector3.Lerp(m_PrevPos, m_SignPos, u);
                m_SignClone.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, s_SignScale, u);
            }
        }
        ArrowsTowards(u);
        if (run.Paused) PlayButtonsTowards(run, u);
        if (m_LerpTimer < 1f) return;

        m_LerpTimer = 0;
        CurrentAction = MenuAction.Idle;
        m_ShowShuffle = m_ShowExtra = m_HideShuffle = m_HideExtra = false;
        // The sign takes over the text before it returns to the middle, where the copy now stands
        // at full size, so the exchange does not show.
        SetLabel(m_SignScore, m_SignCloneScore?.CommittedText ?? "");
        SetLabel(m_SignCaption, SignCaption(SelectedCheckpoint));
        if (m_Sign != null)
        {
            m_Sign.Transform.LocalPosition = m_SignPos;
            m_Sign.Transform.LocalScale = s_SignScale;
        }
        SetScale(m_SignClone, Vector3.Zero);
        m_SignClone?.SetActive(false);
        // The slide scales only the new-run button; this also settles the play button's place and
        // label.
        if (run.Paused) SetResumeButton(m_ResumeVisible);
        SetShuffleButtons();
    }

    private void BeginSwitch(KavroManager run, bool forward)
    {
        CloseOptions(true);
        // Counted before the arrows move, because ArrowsTowards compares the selection with it to
        // decide on the next arrow.
        CheckpointsAvailable = CountCheckpointsAvailable();
        FadeToSelectedCheckpoint();
        if (m_SignClone != null)
        {
            m_SignClone.SetActive(true);
            m_SignClone.Transform.LocalScale = forward ? s_SignScale : Vector3.Zero;
            m_SignClone.Transform.LocalPosition = forward ? m_NextPos : m_PrevPos;
        }
        // Must come before the score: on the paused run's own checkpoint the copy shows the run's
        // current score, on any other that checkpoint's start score.
        m_ResumeVisible = run.Paused && SelectedCheckpoint == run.CurrentStage;
        int score = m_ResumeVisible ? HUDManager.Instance.CurrentScore : StartScore(SelectedCheckpoint);
        SetLabel(m_SignCloneScore, score.ToString(CultureInfo.InvariantCulture));
        SetLabel(m_SignCloneCaption, SignCaption(SelectedCheckpoint));
        ShowCheckpointCounts(SelectedCheckpoint);

        bool shuffleShown = m_Shuffle is { ActiveSelf: true }, extraShown = m_ExtraShuffle is { ActiveSelf: true };
        bool shuffleNow = IsShuffleAvailable(), extraNow = IsExtraAvailable();
        // A button grows only if it becomes available while hidden, and shrinks only if it stops
        // being available while shown, so both flags can't be true together. The extra button also
        // stays hidden while ExtraShuffled is already on.
        m_ShowShuffle = shuffleNow && !shuffleShown;
        m_HideShuffle = !shuffleNow && shuffleShown;
        m_ShowExtra = extraNow && !extraShown && !ExtraShuffled;
        m_HideExtra = !extraNow && extraShown;
        // Activated at zero size, so it grows from nothing instead of flashing up at full size.
        if (m_ShowShuffle) { m_Shuffle?.SetActive(true); SetScale(m_Shuffle, Vector3.Zero); }
        if (m_ShowExtra) { m_ExtraShuffle?.SetActive(true); SetScale(m_ExtraShuffle, Vector3.Zero); }
    }

    private static void GrowOrShrink(GameObject? button, bool grow, bool shrink, Vector3 full, float u)
    {
        if (grow) SetScale(button, Vector3.Lerp(Vector3.Zero, full, u));
        else if (shrink) SetScale(button, Vector3.Lerp(full, Vector3.Zero, u));
    }

    /// <summary>The previous arrow is there above the first checkpoint, the next one below the last reached.</summary>
    private void ArrowsTowards(float u)
    {
        bool prevWanted = SelectedCheckpoint > 0, nextWanted = SelectedCheckpoint < CheckpointsAvailable;
        Towards(m_ArrowPrevious, prevWanted ? s_ArrowScale : Vector3.Zero, u);
        Towards(m_ArrowNext, nextWanted ? s_ArrowScale : Vector3.Zero, u);
        Towards(m_MenuLb, SelectedCheckpoint > 0 ? Vector3.One : Vector3.Zero, u);
    }

    /// <summary>
    /// Blends from the object's current scale, not from a stored start, so the steps compound and
    /// the change runs ahead of u. From 0 towards 2, u = 0.5 gives 1 and u = 0.75 then gives 1.75.
    /// At u = 1 the exact target is assigned, so the equality test above it holds afterwards.
    /// </summary>
    private static void Towards(GameObject? obj, Vector3 target, float u)
    {
        if (obj == null) return;
        var scale = obj.Transform.LocalScale;
        if (scale == target) return;
        obj.Transform.LocalScale = u >= 1f ? target : Vector3.Lerp(scale, target, u);
    }

    /// <summary>With a paused run, resume is offered only on the run's own checkpoint.</summary>
    private void PlayButtonsTowards(KavroManager run, float u)
    {
        bool own = SelectedCheckpoint == run.CurrentStage;
        Towards(m_RestartButton, own ? s_RestartScale : Vector3.Zero, u);
        // The label waits for the end of the slide, so the wording does not change while the
        // button is still moving.
        if (u >= 1f) SetLabel(m_PlayLabel, own ? "RESUME" : "PLAY");
    }
}
