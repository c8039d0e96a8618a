using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The player record: the one owner of everything kept between launches. Every value lives in
/// the engine's settings store and is read on demand; only a few are cached here. The store is
/// flushed at fixed points only: <see cref="Save"/> and <see cref="SetLivesAtStage"/>. It calls nobody:
/// whoever owns a moment of play tells the record, and tells the others what the record answers.
/// Counts are read within their limits (never negative), and what the record adds saturates, so an
/// edited or damaged value cannot crash a rule or wrap into a debt.
/// </summary>
public sealed partial class Account
{
    public static Account Instance => GameRoot.Current.Account;

    /// <summary>The lives every new player owns.</summary>
    private const int START_LIVES = 5;
    private const int NEW_PLAYER_LUCK = 50;
    public const int EYE_OF_THE_KAVRO_SCORE = 500;

    private int m_BestCombo;
    private int m_BestCoins;
    public string Id = "";
    public int Highscore;
    public int SurvivalScore;
    /// <summary>The coin balance; changes here at once and reaches the store at the next <see cref="Save"/>.</summary>
    public int Money { get; private set; }
    private readonly int[] m_LifePrices = new int[15];
    private readonly int[] m_BombPrices = new int[10];
    private readonly int[] m_LuckPrices = new int[25];
    /// <summary>The game clock at the last time-played update.</summary>
    private float m_Time;
    private readonly int m_StartLives = START_LIVES;

    /// <summary>Set by <see cref="Init"/>: before it, the cached values are not the stored ones and must not be written back.</summary>
    private bool m_Started;

    private static SettingsStore Store => GameEngine.Current.Settings;

    /// <summary>The record has been read from the store (<see cref="Init"/>), so what it caches may be written back.</summary>
    public bool Started => m_Started;

    /// <summary>Start-up: loads the cached values, prepares prices and sets up a new player.</summary>
    public void Init()
    {
        Highscore = StoredCount(HIGHSCORE);
        SurvivalScore = StoredCount(SURVIVALSCORE);
        m_Time = GameClock();
        m_BestCombo = StoredCount(COMBO_BEST);
        m_BestCoins = StoredCount(COINS_BEST);
        FillPriceTables();

        if (PermanentLives() < m_StartLives) Store.SetInt(PERMANENT_LIVES, m_StartLives);

        // An empty player id is the only mark of a first launch.
        if (Store.GetString(PLAYER_ID).Length == 0)
        {
            SetId();
            Store.SetInt(PERMANENT_LIVES, m_StartLives);
            Store.SetInt(PERMANENT_BOMBS, 0);
            Store.SetInt(COINFLIP_LUCK, NEW_PLAYER_LUCK);
            Store.SetInt(LivesAtStageKey(0), m_StartLives);
        }

        Id = Store.GetString(PLAYER_ID);
        Money = TotalMoney();
        m_Started = true;
    }

    /// <summary>Banks the balance and writes the whole record out.</summary>
    public void Save()
    {
        Store.SetInt(TOTAL_MONEY, Money);
        if (Store.Flush()) Log.Info($"record saved: {Money} coins, best score {Highscore}");
    }

    /// <summary>Credits coins in memory only; <see cref="Save"/> stores them.</summary>
    public void AddMoney(int money) => Money = SaturatingMath.Add(Money, money);

    /// <summary>The banked balance as last saved (not <see cref="Money"/>).</summary>
    public int TotalMoney() => StoredCount(TOTAL_MONEY);

    public string GetId() => Store.GetString(PLAYER_ID);

    /// <summary>Stores a fresh random id in its 36-character lower-case hyphenated form.</summary>
    public void SetId() => Store.SetString(PLAYER_ID, GameEngine.Current.System.NewUuid());

    /// <summary>Seconds since start-up, scaled by the game's time scale, so paused time does not count.</summary>
    private static float GameClock() => (float)GameEngine.Current.Time.Time;

    /// <summary>A stored count read within 0 and <paramref name="max"/>.</summary>
    private static int StoredCount(string key, int max = int.MaxValue) => Math.Clamp(Store.GetInt(key), 0, max);

    /// <summary>
    /// Adds to a stored count. The raw value is raised, so one kept above its read cap stays above it;
    /// a negative one counts from 0, and the sum stops at <see cref="int.MaxValue"/>.
    /// </summary>
    private static void AddToCount(string key, int amount) =>
        Store.SetInt(key, SaturatingMath.Add(Math.Max(0, Store.GetInt(key)), amount));
}
