using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class HUDManager
{
    /// <summary>
    /// Set by SetFreeThrowStars on a new best of three or six, and cleared by CheckLevelChangeInFT
    /// once it has chosen the next step.
    /// </summary>
    private bool m_ThreeStared, m_Thundered;
    private readonly MeshRenderer?[] m_Stars = new MeshRenderer?[3];
    private Material? m_StarFull, m_StarEmpty;
    private static readonly Vector3 s_ScoreScale = new(0.27f, 0.27f, 1);

    /// <summary>One goal, from the basket (or the end of a bomb throw): the run scores it, the HUD shows it.</summary>
    public void HandleGoal() => KavroManager.Instance.ScoreGoal();

    /// <summary>A goal can be shown now: not while the bomb flies or the coin flips.</summary>
    internal bool TakesGoal => CurrentState is not (State.RemoveBomb or State.ShowCoin or State.FlipCoin);

    /// <summary>A goal's effects start at its place: above the basket, or at the ball where the basket moves.</summary>
    internal void BeginGoal()
    {
        Hide(m_ExtraLife);
        m_LerpTimer = 0;
        var p = GoalPosition(KavroManager.Instance);
        if (m_BasketParticles != null) m_BasketParticles.Transform.Position = p;
        m_ExtraLifeWaitPos = m_ScoreStartPos = new Vector3(p.X, p.Y - 1.5f, p.Z);
    }

    /// <summary>The score number flies onto the sign (<see cref="DisplayScore"/>).</summary>
    internal void StartScoreDisplay() => CurrentState = State.DisplayScore;

    /// <summary>The common end of a goal: the basket's pop at <paramref name="pitch"/> and the burst.</summary>
    internal void ShowGoalBurst(float pitch)
    {
        AudioManager.Instance.PlayBasketPop(pitch);
        GoalBurst(true);
    }

    /// <summary>A free throw went in: the pop rises with the streak before it, the tip bulb goes.</summary>
    internal void ShowFreeThrowGoal(int streakBefore)
    {
        GoalBurst(true);
        AudioManager.Instance.PlayBasketPop(streakBefore * 0.05f + RubberScript.GoalPitch * 0.025f + 0.9f);
        m_HidingTip = true;
        CurrentState = State.DisplayScore;
    }

    /// <summary>A bonus shot went in: a quiet burst and a pop that rises with the combo before it.</summary>
    internal void ShowBonusGoal(int comboBefore)
    {
        GoalBurst(false);
        AudioManager.Instance.PlayBasketPop(comboBefore * 0.05f + 1f);
    }

    /// <summary>The goal that reached the challenge's target: the countdown burst at the ball, the round's sound.</summary>
    internal void ShowBonusRoundStart()
    {
        if (m_CountdownParticles != null)
        {
            m_CountdownParticles.MaxParticles = Math.Min(m_CountdownParticles.MaxParticles, 20);
            m_CountdownParticles.Transform.Position = KavroManager.Instance.GetBallPosition();
            m_CountdownParticles.StartSpeed = GameEngine.Current.Random.Range(1f, 20f);
            m_CountdownParticles.Play();
        }
        AudioManager.Instance.Play(AudioManager.GameAudio.BonusRound, 0.7f);
        GoalBurst(false);
    }

    /// <summary>Where the goal's effects start: above the basket, or at the ball in worlds whose basket moves.</summary>
    private static Vector3 GoalPosition(KavroManager run)
    {
        if (run.CurrentWorld is 7 or 11) return run.GetBallPosition();
        // Clamping keeps the lookup inside 20 worlds of 5 levels, so an index out of range takes
        // the nearest entry instead of throwing.
        var basket = LevelSettings.BasketPosition[Math.Clamp(run.CurrentWorld, 0, 19), Math.Clamp(run.CurrentLevel, 0, 4)];
        return new Vector3(basket.X, basket.Y + 5, RubberScript.PLAY_DEPTH);
    }

    /// <summary>The goal burst: the second effect's emission on or off, then the first one plays.</summary>
    private void GoalBurst(bool emission)
    {
        if (m_BasketParticles == null) return;
        m_BurstScratch.Clear();
        m_BasketParticles.GameObject.CollectComponents(m_BurstScratch, includeInactive: true);
        // Both effects are needed. With fewer than two found, neither is touched and no burst
        // plays. The order in which they are collected decides which is which.
        if (m_BurstScratch.Count < 2) return;
        m_BurstScratch[1].Enabled = emission;
        m_BurstScratch[0].Play();
    }

    /// <summary>Moves the goal burst to a point and plays it with emission on.</summary>
    public void PlayGoalParticles(Vector3 pos)
    {
        if (m_BasketParticles == null) return;
        m_BasketParticles.Transform.Position = pos;
        GoalBurst(true);
    }

    /// <summary>The score number flies from the goal onto the sign; its end opens the floor for the next level.</summary>
    private void DisplayScore()
    {
        var run = KavroManager.Instance;
        bool freeThrows = run.CurrentMode == KavroManager.GameMode.FreeThrows;
        if (m_LerpTimer == 0)
        {
            AudioManager.Instance.Play(AudioManager.GameAudio.SignHit, 1f);
            Show(m_ScoreClone);
            SetSignDancing(false);
            if (m_Score != null)
            {
                m_Score.Transform.LocalScale = Vector3.Zero;
                m_Score.Transform.Position = m_ScoreStartPos;
            }
            ShowScore(CurrentScore.ToString(CultureInfo.InvariantCulture));
            if (freeThrows)
            {
                var account = Account.Instance;
                if (account.GetLevelScore(run.CurrentWorld, run.CurrentLevel) < CurrentScore)
                {
                    account.SetLevelScore(run.CurrentWorld, run.CurrentLevel, CurrentScore);
                    SetLabel(m_HighScoreText, CurrentScore.ToString(CultureInfo.InvariantCulture));
                    SetFreeThrowStars(true, true);
                }
                if (!(CurrentScore == m_MaxFTGoals && m_Thundered)) TransitionManager.Instance.Reload();
            }
        }

        if (m_LerpTimer < 1f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * MathF.Max(6f * m_LerpTimer, 1f), 1f);
            if (m_Score != null)
            {
                m_Score.Transform.Position = Vector3.Lerp(m_ScoreStartPos, m_ScoreTargetPos, m_LerpTimer);
                m_Score.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, s_ScoreScale, m_LerpTimer);
            }
            if (freeThrows && CurrentScore == 1 && m_ScoreClone != null)
                m_ScoreClone.Transform.LocalScale = Vector3.Lerp(s_ScoreScale, Vector3.Zero, m_LerpTimer);
            if (m_LerpTimer == 1f)
            {
                ShowScore(CurrentScore.ToString(CultureInfo.InvariantCulture));
                SetLabel(m_LevelNumText, "");
                m_ScoreSign?.GetComponentInChildren<ParticleEffect>(true)?.Play();
                CopyScoreToClone();
                Hide(m_ScoreClone);
                if (m_ScoreClone != null) m_ScoreClone.Transform.LocalScale = s_ScoreScale;
                SetSignDancing(true, 3f, 10);
                m_LerpTimer = 1.1f;
            }
            return;
        }

        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 4.5f, 2f);
        if (m_LerpTimer < 2f) return;

        SetSignDancing(false);
        m_LerpTimer = 0;
        CurrentState = State.Idle;
        if (run.CurrentMode is KavroManager.GameMode.HighScore or KavroManager.GameMode.Survival)
        {
            TransitionManager.Instance.RequestLevelChange();
        }
        else if (freeThrows && CurrentScore == m_MaxFTGoals && m_Thundered)
        {
            if (run.CurrentLevel != 4 && !Account.Instance.GetThunder(run.CurrentWorld)) CheckLevelChangeInFT(false);
            else TransitionManager.Instance.Reload();
        }
    }

    /// <summary>One point for a bonus goal, never past the stage's last score (the run's).</summary>
    public void SkipLevel() => KavroManager.Instance.SkipLevel();

    /// <summary>After a free-throw streak: move on when the level was rated (the run picks where), else replay it.</summary>
    public void CheckLevelChangeInFT(bool reset)
    {
        if (!m_Thundered && !m_ThreeStared)
        {
            TransitionManager.Instance.Reload();
            if (reset) Reset();
            return;
        }
        KavroManager.Instance.EndFreeThrowStreak(m_Thundered, m_ThreeStared);
        m_ThreeStared = m_Thundered = false;
    }

    /// <summary>Shows or hides the free-throw rating; a new best is celebrated.</summary>
    public void SetFreeThrowStars(bool set, bool newBest)
    {
        m_FreeThrowStars?.SetActive(set);
        m_Thunder?.SetActive(set);
        if (m_FreeThrowStars != null) m_FreeThrowStars.Transform.LocalScale = Vector3.One;
        if (!set) return;
        var run = KavroManager.Instance;
        int s = Account.Instance.GetLevelScore(run.CurrentWorld, run.CurrentLevel);
        // The thunder was switched on with the stars above; it stays only from a best of 6 upward.
        m_Thunder?.SetActive(s > 5);
        PaintStars(s);
        if (!newBest) return;

        var audio = AudioManager.Instance;
        m_BurstScratch.Clear();
        m_FreeThrowStars?.CollectComponents(m_BurstScratch, includeInactive: true);
        if (CurrentScore <= 3)
        {
            if (m_BurstScratch.Count > 0)
            {
                // Puts the effect further right for each star: a best of 1 gives x 0.5 and a best
                // of 3 gives 1.5.
                m_BurstScratch[0].Transform.LocalPosition = new Vector3(s * 0.5f, 0, -2);
                m_BurstScratch[0].Play();
            }
            audio.Play(AudioManager.GameAudio.AddLife, CurrentScore * 0.1f + 0.5f);
            if (CurrentScore == 3)
            {
                m_ThreeStared = true;
                if (run.CurrentLevel == 4)
                {
                    audio.Play(AudioManager.GameAudio.BallDrums, 1f);
                    MenuManager.Instance.PlayHighscoreParticles(Vector3.Zero);
                }
            }
        }
        // Only a best of exactly 6 goes on to the thunder. Other new bests, below or above it, get
        // the high-score burst and stop here.
        if (s != 6)
        {
            if (m_CountdownParticles != null && m_FreeHighscore != null)
            {
                m_CountdownParticles.Transform.Position = m_FreeHighscore.Transform.Position;
                m_CountdownParticles.MaxParticles = Math.Min(m_CountdownParticles.MaxParticles, 20);
                m_CountdownParticles.Play();
            }
            return;
        }
        m_Thundered = true;
        m_Thunder?.SetActive(true);
        audio.Play(AudioManager.GameAudio.NewHighScore, 0f);
        if (m_BurstScratch.Count > 1) m_BurstScratch[1].Play();
        if (Account.Instance.GetThunder(run.CurrentWorld))
        {
            audio.Play(AudioManager.GameAudio.BallDrums, 1f);
            MenuManager.Instance.PlayHighscoreParticles(Vector3.Zero);
        }
    }

    /// <summary>The first three drawn parts of the rating are its stars.</summary>
    private void FindStars()
    {
        if (m_FreeThrowStars == null) return;
        var found = new List<MeshRenderer>();
        m_FreeThrowStars.CollectComponents(found, includeInactive: true);
        // Fills the slots in collection order and sets a slot to null when fewer than three
        // renderers exist; PaintStars and StarIsFull skip such slots.
        for (int i = 0; i < m_Stars.Length; i++) m_Stars[i] = i < found.Count ? found[i] : null;
    }

    /// <summary>Star i is full once the level's best streak reaches i + 1.</summary>
    private void PaintStars(int best)
    {
        for (int i = 0; i < m_Stars.Length; i++)
            if (m_Stars[i] is { } star) star.Material = best >= i + 1 ? m_StarFull : m_StarEmpty;
    }

    internal bool StarIsFull(int i) => m_Stars[i] is { } star && star.Material == m_StarFull;
    internal bool ThunderShown => m_Thunder is { ActiveInHierarchy: true };

    /// <summary>The score number on the sign, sized to stay inside the board ("16.3" as well as "7").</summary>
    private void ShowScore(string text)
    {
        if (m_ScoreText == null) return;
        m_ScoreText.SetText(text);
        m_ScoreText.FontSize = LabelFit.FontSize(text, HudLayout.SCORE_WIDTH, HudLayout.SCORE_FONT);
    }

    private void CopyScoreToClone()
    {
        if (m_ScoreCloneText == null || m_ScoreText == null) return;
        // Copies the size with the text, because ShowScore shrinks or grows the font to fit the
        // number.
        m_ScoreCloneText.SetText(m_ScoreText.Text);
        m_ScoreCloneText.FontSize = m_ScoreText.FontSize;
    }

    private void SetSignDancing(bool on, float speed = 0f, int arc = 0)
    {
        var dance = m_ScoreSign?.GetComponent<Dance>();
        if (dance == null) return;
        // Speed and arc are applied only when the dance is switched on; switching it off ignores
        // both.
        dance.Rotate = on;
        // The sign comes to rest straight, wherever its swing stopped.
        if (!on)
        {
            if (m_ScoreSign != null) m_ScoreSign.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            return;
        }
        dance.RotationSpeed = speed;
        dance.ArcLength = arc;
    }
}
