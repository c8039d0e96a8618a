using System.Numerics;
using Kavro.Engine;
using static Kavro.Game.HudObjects;

namespace Kavro.Game;

/// <summary>
/// Free throws: the level's rating beside the pause button (three stars for the best streak, a
/// thunder at six in a row), its best number, the level switch on the score sign, and what the
/// streak in play has earned (exactly three stars, or the thunder) until the run moves on.
/// </summary>
internal sealed class FreeThrowRating
{
    /// <summary>Goals in a row that complete a free-throw level.</summary>
    public const int MAX_FT_GOALS = 6;

    private readonly GoalBursts m_Bursts;
    private GameObject? m_FreeThrowStars, m_Thunder, m_FreeHighscore, m_LevelSwitch;
    private TextLabel? m_HighScoreText;
    private readonly MeshRenderer?[] m_Stars = new MeshRenderer?[3];
    private Material? m_StarFull, m_StarEmpty;
    private readonly List<ParticleEffect> m_Scratch = new(4);
    private bool m_ThreeStared, m_Thundered;

    public FreeThrowRating(GoalBursts bursts) => m_Bursts = bursts;

    /// <summary>This streak made the level's best exactly six: the thunder.</summary>
    public bool Thundered => m_Thundered;
    /// <summary>This streak made the level's best exactly three: its three stars.</summary>
    public bool ThreeStared => m_ThreeStared;
    /// <summary>This streak rated the level: three stars or the thunder, so the run moves on after it.</summary>
    public bool Rated => m_Thundered || m_ThreeStared;
    public bool ThunderShown => m_Thunder is { ActiveInHierarchy: true };
    public bool StarIsFull(int i) => m_Stars[i] is { } star && star.Material == m_StarFull;

    public void Find(Scene scene)
    {
        m_FreeHighscore = scene.Find("/CONSTANTS/HUD/GEAR/HIGHSCORE");
        m_HighScoreText = m_FreeHighscore?.GetComponent<TextLabel>();
        m_FreeThrowStars = scene.Find("/CONSTANTS/HUD/MAIN_HUD/STARS");
        m_LevelSwitch = scene.Find("/CONSTANTS/HUD/SCORESIGN/Level_Switch");
        m_Thunder = scene.Find("/CONSTANTS/HUD/MAIN_HUD/STARS/THUNDER_HUD");
        if (m_FreeThrowStars == null) return;
        // The first three drawn parts of the rating are its stars.
        var found = new List<MeshRenderer>();
        m_FreeThrowStars.CollectComponents(found, includeInactive: true);
        for (int i = 0; i < m_Stars.Length; i++) m_Stars[i] = i < found.Count ? found[i] : null;
    }

    public void LoadStars(Resources resources)
    {
        m_StarFull = resources.Load<Material>("Materials/Hud/Star");
        m_StarEmpty = resources.Load<Material>("Materials/Hud/StarEmpty");
    }

    /// <summary>Out of sight until a free-throw level shows it.</summary>
    public void Init()
    {
        m_FreeThrowStars?.SetActive(false);
        m_Thunder?.SetActive(false);
    }

    /// <summary>Free throws show the rating where the counters stand.</summary>
    public void Place(HudRow row)
    {
        if (m_FreeThrowStars != null) m_FreeThrowStars.Transform.Position = new Vector3(row.LivesX - 0.2f, row.Y, -7);
    }

    /// <summary>A run in another mode: no rating, no best, no switch.</summary>
    public void ResetForRun()
    {
        SetFreeThrowStars(false, false);
        m_LevelSwitch?.SetActive(false);
        m_FreeHighscore?.SetActive(false);
    }

    /// <summary>A free-throw level starts: a new streak; the switch once level 0 has more than two stars' worth.</summary>
    public void ResetForLevel(KavroManager run, Account record)
    {
        m_ThreeStared = m_Thundered = false;
        m_LevelSwitch?.SetActive(record.GetLevelScore(run.CurrentWorld, 0) > 2);
        SetFreeThrowStars(true, false);
        m_FreeHighscore?.SetActive(true);
        SetLabel(m_HighScoreText, Number(record.GetLevelScore(run.CurrentWorld, run.CurrentLevel)));
    }

    /// <summary>The streak's score reached the sign: a streak longer than the level's best becomes its best.</summary>
    public void RateStreak(KavroManager run, int streak)
    {
        var record = Account.Instance;
        if (record.GetLevelScore(run.CurrentWorld, run.CurrentLevel) >= streak) return;
        record.SetLevelScore(run.CurrentWorld, run.CurrentLevel, streak);
        SetLabel(m_HighScoreText, Number(streak));
        SetFreeThrowStars(true, true);
    }

    /// <summary>
    /// The streak has ended: after a rated one the run picks the level that comes next and a new
    /// streak starts (true); otherwise the level comes back as it is.
    /// </summary>
    public bool EndStreak()
    {
        if (!Rated)
        {
            TransitionManager.Instance.Reload();
            return false;
        }
        KavroManager.Instance.EndFreeThrowStreak(m_Thundered, m_ThreeStared);
        m_ThreeStared = m_Thundered = false;
        return true;
    }

    /// <summary>Shows or hides the rating; a new best is celebrated.</summary>
    public void SetFreeThrowStars(bool set, bool newBest)
    {
        m_FreeThrowStars?.SetActive(set);
        m_Thunder?.SetActive(set);
        if (m_FreeThrowStars != null) m_FreeThrowStars.Transform.LocalScale = Vector3.One;
        if (!set) return;
        var run = KavroManager.Instance;
        int s = Account.Instance.GetLevelScore(run.CurrentWorld, run.CurrentLevel);
        m_Thunder?.SetActive(s > 5);
        PaintStars(s);
        if (!newBest) return;

        var audio = AudioManager.Instance;
        int streak = run.Score;
        m_Scratch.Clear();
        m_FreeThrowStars?.CollectComponents(m_Scratch, includeInactive: true);
        if (streak <= 3)
        {
            if (m_Scratch.Count > 0)
            {
                m_Scratch[0].Transform.LocalPosition = new Vector3(s * 0.5f, 0, -2);
                m_Scratch[0].Play();
            }
            audio.Play(AudioManager.GameAudio.AddLife, streak * 0.1f + 0.5f);
            if (streak == 3)
            {
                m_ThreeStared = true;
                if (run.CurrentLevel == 4)
                {
                    audio.Play(AudioManager.GameAudio.BallDrums, 1f);
                    MenuManager.Instance.PlayHighscoreParticles(Vector3.Zero);
                }
            }
        }
        if (s != MAX_FT_GOALS)
        {
            if (m_FreeHighscore != null) m_Bursts.Countdown(m_FreeHighscore.Transform.Position, 20);
            return;
        }
        m_Thundered = true;
        m_Thunder?.SetActive(true);
        audio.Play(AudioManager.GameAudio.NewHighScore, 0f);
        if (m_Scratch.Count > 1) m_Scratch[1].Play();
        if (Account.Instance.GetThunder(run.CurrentWorld))
        {
            audio.Play(AudioManager.GameAudio.BallDrums, 1f);
            MenuManager.Instance.PlayHighscoreParticles(Vector3.Zero);
        }
    }

    /// <summary>The end of a free-throw run: the rating shrinks away with the HUD.</summary>
    public void Leave(float t)
    {
        if (m_FreeThrowStars != null) m_FreeThrowStars.Transform.LocalScale = Vector3.Lerp(Vector3.One, Vector3.Zero, t);
    }

    /// <summary>Star i is full once the level's best streak reaches i + 1.</summary>
    private void PaintStars(int best)
    {
        for (int i = 0; i < m_Stars.Length; i++)
            if (m_Stars[i] is { } star) star.Material = best >= i + 1 ? m_StarFull : m_StarEmpty;
    }
}
