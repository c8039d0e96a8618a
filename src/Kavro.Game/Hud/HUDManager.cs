using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The in-game display and its touches.</summary>
public sealed class HUDManager
{
    private static HUDManager? s_Instance;
    public static HUDManager Instance => s_Instance ??= new HUDManager();

    // Added for the player record (level scores, paying with run coins, checkpoint top-ups).
    public int CurrentScore;
    public int CoinsNum;
    public int CoinsSpent;
    public int ExtraLives;
    public int ExtraBombs;
    // Added for the level tables and the press animation; the HUD owner fills in the rest.
    public bool NewSpot;
    public GameObject? TipBulb;
    // filled in by the HUD layer (the basket pop reads it in free throws)

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    public enum State { Idle = 0, DisplayScore = 1, RemoveLife = 2, RemoveBomb = 3, LevelUnlocked = 4, WorldUnlocked = 5, Achievement = 6, RemoveHud = 7, ShowCoin = 8, FlipCoin = 9 }

    public State CurrentState;
    private float m_LerpTimer;
    public bool TipBulbShowing;
    public bool UsedBomb;
    public bool BonusShowing;
    private bool m_AddLife, m_AddBomb;
    private bool m_LerpBombs, m_LerpShop, m_LerpGift;

    public const int MAX_LIVES = 100;
    public const int MAX_BOMBS = 20;

    public void SetState(State setState)
    {
        m_LerpTimer = 0;
        CurrentState = setState;
    }

    /// <summary>Prepares the HUD for a run or a free-throw level according to the mode.</summary>
    public void Reset()
    {
        CurrentState = State.Idle;
        m_LerpTimer = 0;
    }

    /// <summary>Starts adding <see cref="ExtraLives"/> (and then <see cref="ExtraBombs"/>) one animated step at a time.</summary>
    public void AddLives()
    {
        var run = KavroManager.Instance;
        ExtraLives = Math.Min(ExtraLives, MAX_LIVES - run.Lives);
        ExtraBombs = Math.Min(ExtraBombs, MAX_BOMBS - run.Bombs);
        m_AddLife = true;
    }

    public void AddBombs()
    {
        ExtraBombs = Math.Min(ExtraBombs, MAX_BOMBS - KavroManager.Instance.Bombs);
        m_AddBomb = true;
    }

    public void ScaleBomb() => m_LerpBombs = true;
    public void ScaleGift() => m_LerpGift = true;
    public void ScaleShop() => m_LerpShop = true;

    /// <summary>On reaching a new stage with no lives left the shop sign is offered.</summary>
    public void CheckpointCheck()
    {
    }

    public void CheckLevelChangeInFT(bool missed)
    {
        _ = missed;
    }

    public void SetHideBonus()
    {
    }

    internal bool AddingLives => m_AddLife;
    internal bool AddingBombs => m_AddBomb;
    internal bool PulsingBombs => m_LerpBombs;
    internal bool PulsingShop => m_LerpShop;
    internal bool PulsingGift => m_LerpGift;

    /// <summary>The dancing figure of the bonus round.</summary>
    public GameObject? DanceDude;
    /// <summary>The lives and bombs counters of the main HUD.</summary>
    public GameObject? Lives, Bombs;
}
