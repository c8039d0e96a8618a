using System.Numerics;
using Kavro.Engine;
using static Kavro.Game.HudObjects;

namespace Kavro.Game;

/// <summary>
/// The score sign in the top right corner: the run's score (or the free-throw level's number under
/// its "Lvl" caption), and after a goal the number flying from the goal onto the board, which
/// swings once it lands; in free throws the previous streak's number shrinks away meanwhile.
/// </summary>
internal sealed class ScoreSign
{
    private static readonly Vector3 s_ScoreScale = new(0.27f, 0.27f, 1);

    private readonly FreeThrowRating m_Rating;
    private GameObject? m_MainSign, m_Board, m_Score, m_ScoreClone;
    private TextLabel? m_ScoreText, m_ScoreCloneText, m_LevelNumText;
    private Vector3 m_ScoreSignStartPos, m_ScoreStartPos, m_ScoreTargetPos;
    private float m_Timer;

    public ScoreSign(FreeThrowRating rating) => m_Rating = rating;

    /// <summary>The score display's progress: to 1 while the number flies, to 2 while the board swings.</summary>
    public float Timer => m_Timer;

    public void Find(Scene scene)
    {
        m_MainSign = scene.Find("/CONSTANTS/HUD/SCORESIGN");
        m_Score = scene.Find("/CONSTANTS/HUD/SCORESIGN/SIGN/SCORE");
        m_ScoreText = m_Score?.GetComponent<TextLabel>();
        m_ScoreClone = scene.Find("/CONSTANTS/HUD/SCORESIGN/SIGN/SCORECLONE");
        m_ScoreCloneText = m_ScoreClone?.GetComponent<TextLabel>();
        m_Board = scene.Find("/CONSTANTS/HUD/SCORESIGN/SIGN");
        m_LevelNumText = scene.Find("/CONSTANTS/HUD/SCORESIGN/SIGN/LevelNum")?.GetComponent<TextLabel>();
    }

    /// <summary>Before the first run: no caption, the score as it stands.</summary>
    public void Init(int score)
    {
        SetLabel(m_LevelNumText, "");
        SetLabel(m_ScoreText, Number(score));
    }

    /// <summary>The sign in its corner; the number lands where the board stands.</summary>
    public void Place(Vector3 corner)
    {
        m_ScoreSignStartPos = corner;
        if (m_MainSign != null) m_MainSign.Transform.Position = m_ScoreSignStartPos;
        m_ScoreTargetPos = m_Board?.Transform.Position ?? m_ScoreSignStartPos;
    }

    /// <summary>A run that counts goals: the score, no caption.</summary>
    public void ShowRunScore(int score)
    {
        SetLabel(m_LevelNumText, "");
        ShowScore(score);
        PutNumbers(0f);
    }

    /// <summary>
    /// A free-throw level: "Lvl" in the world's colour over world.level, counted from 1 ("3.2"); the
    /// number is smaller and lower than a score, so the caption above it can be read.
    /// </summary>
    public void ShowLevel(int world, int level)
    {
        if (m_LevelNumText != null)
        {
            m_LevelNumText.Color = TransitionManager.Instance.GetColor(world);
            m_LevelNumText.SetText("Lvl");
        }
        ShowScore(Number(world + 1) + "." + Number(level + 1), HudLayout.LEVEL_NUMBER_FONT);
        PutNumbers(-HudLayout.LEVEL_NUMBER_DROP);
    }

    /// <summary>Every mode: the sign back in its corner at full size, its copy showing the same.</summary>
    public void Rest()
    {
        if (m_MainSign != null)
        {
            m_MainSign.Transform.Position = m_ScoreSignStartPos;
            m_MainSign.Transform.LocalScale = Vector3.One;
        }
        CopyScoreToClone();
    }

    /// <summary>The next score display starts at the goal.</summary>
    public void StartFrom(Vector3 goal) => m_ScoreStartPos = goal;

    public void BeginDisplay() => m_Timer = 0;

    /// <summary>
    /// One frame of the score display; true when it has ended. Its end opens the floor for the next
    /// level in the counting modes; in free throws the level comes back at the start instead, unless
    /// the streak just earned the thunder, which moves the run on at the end.
    /// </summary>
    public bool Display()
    {
        var run = KavroManager.Instance;
        int score = run.Score;
        bool freeThrows = run.CurrentMode == KavroManager.GameMode.FreeThrows;
        bool thunderStreak = freeThrows && score == FreeThrowRating.MAX_FT_GOALS;
        if (m_Timer == 0)
        {
            AudioManager.Instance.Play(AudioManager.GameAudio.SignHit, 1f);
            Show(m_ScoreClone);
            StopDancing();
            if (m_Score != null)
            {
                m_Score.Transform.LocalScale = Vector3.Zero;
                m_Score.Transform.Position = m_ScoreStartPos;
            }
            ShowScore(score);
            if (freeThrows)
            {
                m_Rating.RateStreak(run, score);
                if (!(thunderStreak && m_Rating.Thundered)) TransitionManager.Instance.Reload();
            }
        }

        if (m_Timer < 1f)
        {
            m_Timer = MathF.Min(m_Timer + Time.DeltaTime * MathF.Max(6f * m_Timer, 1f), 1f);
            if (m_Score != null)
            {
                m_Score.Transform.Position = Vector3.Lerp(m_ScoreStartPos, m_ScoreTargetPos, m_Timer);
                m_Score.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, s_ScoreScale, m_Timer);
            }
            if (freeThrows && score == 1 && m_ScoreClone != null)
                m_ScoreClone.Transform.LocalScale = Vector3.Lerp(s_ScoreScale, Vector3.Zero, m_Timer);
            if (m_Timer == 1f)
            {
                ShowScore(score);
                SetLabel(m_LevelNumText, "");
                m_Board?.GetComponentInChildren<ParticleEffect>(true)?.Play();
                CopyScoreToClone();
                Hide(m_ScoreClone);
                if (m_ScoreClone != null) m_ScoreClone.Transform.LocalScale = s_ScoreScale;
                PutNumbers(0f);
                StartDancing(3f, 10);
                m_Timer = 1.1f;
            }
            return false;
        }

        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 4.5f, 2f);
        if (m_Timer < 2f) return false;

        StopDancing();
        m_Timer = 0;
        if (run.CurrentMode is KavroManager.GameMode.HighScore or KavroManager.GameMode.Survival)
        {
            TransitionManager.Instance.RequestLevelChange();
        }
        else if (thunderStreak && m_Rating.Thundered)
        {
            if (run.CurrentLevel != 4 && !Account.Instance.GetThunder(run.CurrentWorld)) m_Rating.EndStreak();
            else TransitionManager.Instance.Reload();
        }
        return true;
    }

    /// <summary>The end of a run: the sign rises out of the picture.</summary>
    public void Leave(float t)
    {
        if (m_MainSign != null) m_MainSign.Transform.Position = Vector3.Lerp(m_ScoreSignStartPos, m_ScoreSignStartPos + new Vector3(0, 20, 0), t);
    }

    /// <summary>The board comes to rest straight, wherever its swing stopped.</summary>
    public void StopDancing()
    {
        if (m_Board?.GetComponent<Dance>() == null) return;
        Swing(m_Board, rotate: false);
        m_Board.Transform.LocalRotation = Quaternion.Identity;
    }

    private void StartDancing(float speed, int arc) => Swing(m_Board, rotate: true, speed: speed, arc: arc);

    /// <summary>The score number on the sign, sized to stay inside the board ("16.3" as well as "7").</summary>
    private void ShowScore(string text, float largest = HudLayout.SCORE_FONT)
    {
        if (m_ScoreText == null) return;
        m_ScoreText.SetText(text);
        m_ScoreText.FontSize = LabelFit.FontSize(text, HudLayout.SCORE_WIDTH, largest);
    }

    /// <summary>The number and its copy at this height on the board (0: its middle, where a score lands).</summary>
    private void PutNumbers(float y)
    {
        var at = new Vector3(0, y, 0);
        if (m_Score != null) m_Score.Transform.LocalPosition = at;
        if (m_ScoreClone != null) m_ScoreClone.Transform.LocalPosition = at;
    }

    /// <summary>A score, written into the label without a string (a goal is in the middle of play).</summary>
    private void ShowScore(int score)
    {
        if (m_ScoreText == null) return;
        m_ScoreText.SetNumber(score);
        m_ScoreText.FontSize = LabelFit.FontSize(m_ScoreText.CommittedChars, HudLayout.SCORE_WIDTH, HudLayout.SCORE_FONT);
    }

    private void CopyScoreToClone()
    {
        if (m_ScoreCloneText == null || m_ScoreText == null) return;
        m_ScoreCloneText.SetText(m_ScoreText.CommittedChars);
        m_ScoreCloneText.FontSize = m_ScoreText.FontSize;
    }
}
