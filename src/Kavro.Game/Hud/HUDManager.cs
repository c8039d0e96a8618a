using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The in-game display, made of parts that each show one thing and keep their own state: the
/// score sign, the lives and bombs counters with what flies to and from them, the bomb throw, the
/// shop sign, the aid kit, the coin counter and its rewards, the coin flip, the bonus round, the
/// free-throw rating and tip, the spot stamp, and the exit at a run's end. This class sets them up,
/// runs them each frame in a fixed order, takes the touches on the play area, and holds the one
/// exclusive state: one animation at a time among the score display, a life lost, the bomb throw,
/// the exit and the coin flip. It shows what the run says (<see cref="KavroManager"/> owns the
/// numbers) and is the way in for the rest of the game.
/// </summary>
public sealed partial class HUDManager
{
    public enum State { Idle = 0, DisplayScore = 1, RemoveLife = 2, RemoveBomb = 3, LevelUnlocked = 4, WorldUnlocked = 5, Achievement = 6, RemoveHud = 7, ShowCoin = 8, FlipCoin = 9 }

    public const int COINS_CONST = 10;
    public const int MAX_LIVES = 100;
    public const int MAX_BOMBS = 20;
    public const float TOUCH_RAY_LENGTH = 100f;

    public static HUDManager Instance => GameRoot.Current.HUDManager;

    private readonly GoalBursts m_Bursts = new();
    private readonly CoinReward m_Coins = new();
    private readonly ShopSign m_ShopSign = new();
    private readonly RunTally m_Tally = new();
    private readonly FreeThrowRating m_Rating;
    private readonly ScoreSign m_Sign;
    private readonly FreeThrowTip m_Tip;
    private readonly AidKit m_AidKit;
    private readonly StockCounters m_Counters;
    private readonly BombThrow m_BombThrow;
    private readonly BonusRoundDisplay m_Bonus;
    private readonly StockArrivals m_Arrivals;
    private readonly RescuePulse m_Pulse;
    private readonly CoinFlipSequence m_CoinFlip;
    private readonly SpotStamp m_Spot;
    private readonly HudExit m_Exit;
    private GameObject? m_MainHud;

    public HUDManager()
    {
        m_Rating = new FreeThrowRating(m_Bursts);
        m_Sign = new ScoreSign(m_Rating);
        m_Tip = new FreeThrowTip(m_Bursts);
        m_AidKit = new AidKit(AddLives);
        m_Counters = new StockCounters(m_AidKit, m_ShopSign);
        m_BombThrow = new BombThrow(m_Counters, m_AidKit, m_ShopSign);
        m_Bonus = new BonusRoundDisplay(m_Bursts, m_Sign);
        m_Arrivals = new StockArrivals(m_Counters, m_AidKit, m_ShopSign, m_Bonus, m_BombThrow);
        m_Pulse = new RescuePulse(m_Counters, m_ShopSign, m_AidKit);
        m_CoinFlip = new CoinFlipSequence(m_Tally);
        m_Spot = new SpotStamp(m_Arrivals);
        m_Exit = new HudExit(m_Counters, m_Sign, m_ShopSign, m_AidKit, m_Rating);
    }

    /// <summary>The exclusive animation; others start one through <see cref="SetState"/>.</summary>
    public State CurrentState { get; private set; }
    /// <summary>The player left the run through the score sign or the shop sign; the menu's way back reads and clears them.</summary>
    public bool WentToCheckpoints, WentToShop;

    // What the HUD shows of the run's numbers: the run owns them (KavroManager.Stock.cs).
    /// <summary>The run's score, as the score sign shows it.</summary>
    public int CurrentScore => KavroManager.Instance.Score;
    /// <summary>The throw in flight is a bomb.</summary>
    public bool UsedBomb => KavroManager.Instance.UsedBomb;
    /// <summary>The run's coins, as the coin counter shows them, and those of them spent.</summary>
    public int CoinsNum => KavroManager.Instance.CoinsNum;
    public int CoinsSpent => KavroManager.Instance.CoinsSpent;
    /// <summary>Lives and bombs on their way to the counters.</summary>
    public int ExtraLives => KavroManager.Instance.ExtraLives;
    public int ExtraBombs => KavroManager.Instance.ExtraBombs;

    // What the parts show, by the names the rest of the game knows them by.
    public GameObject? Lives => m_Counters.Lives;
    public GameObject? Bombs => m_Counters.Bombs;
    public TextLabel? LivesText => m_Counters.LivesText;
    public TextLabel? BombsText => m_Counters.BombsText;
    public GameObject? TipBulb => m_Tip.TipBulb;
    public bool TipBulbShowing => m_Tip.TipBulbShowing;
    public GameObject? DanceDude => m_Bonus.DanceDude;
    /// <summary>The spot stamp is asked for or on screen.</summary>
    public bool NewSpot => m_Spot.NewSpot;
    /// <summary>The aid kit is on screen.</summary>
    public bool BonusShowing => m_AidKit.BonusShowing;
    public bool JustReviewed => m_Arrivals.JustReviewed;
    public int CoinsToGive => m_Coins.CoinsToGive;
    public int CoinsMultiplier => m_Coins.CoinsMultiplier;
    public int CoinCounter => m_Coins.CoinCounter;
    public int BombsThrown => m_Tally.BombsThrown;
    public int HeartsCollected => m_Tally.HeartsCollected;
    public int BombsCollected => m_Tally.BombsCollected;
    public int CoinflipsWon => m_Tally.CoinflipsWon;

    // The parts themselves, for the game's other pieces that watch one of them, and for tests.
    internal RunTally Tally => m_Tally;
    internal FreeThrowRating Rating => m_Rating;
    internal FreeThrowTip Tip => m_Tip;
    internal StockCounters Counters => m_Counters;
    internal StockArrivals Arrivals => m_Arrivals;
    internal BombThrow Bomb => m_BombThrow;
    internal ShopSign Shop => m_ShopSign;
    internal AidKit Aid => m_AidKit;
    internal RescuePulse Pulse => m_Pulse;
    internal CoinFlipSequence Flip => m_CoinFlip;
    internal CoinReward Coins => m_Coins;
    internal SpotStamp Spot => m_Spot;
    internal BonusRoundDisplay Bonus => m_Bonus;

    /// <summary>The timer of the exclusive state's animation (0 in <see cref="State.Idle"/>).</summary>
    internal float LerpTimer => CurrentState switch
    {
        State.DisplayScore => m_Sign.Timer,
        State.RemoveLife => m_Counters.Timer,
        State.RemoveBomb => m_BombThrow.Timer,
        State.RemoveHud => m_Exit.Timer,
        State.ShowCoin or State.FlipCoin => m_CoinFlip.Timer,
        _ => 0f,
    };

    public void Init()
    {
        var scene = GameEngine.Current.Scene;
        CurrentState = State.Idle;
        m_MainHud = scene.Find("/CONSTANTS/HUD/MAIN_HUD");
        m_Rating.Find(scene);
        m_Counters.Find(scene);
        m_ShopSign.Find(scene);
        m_Tip.Find(scene);
        m_Coins.Find(scene);
        m_Sign.Find(scene);
        m_CoinFlip.Find(scene);
        m_Exit.Find(scene);
        m_Bursts.Find(scene);

        m_Spot.Create();
        m_AidKit.Create(m_MainHud);
        m_ShopSign.PutAway();
        m_Rating.Init();
        m_Sign.Init(CurrentScore);

        SetHudPositions();
        m_CoinFlip.Setup();
        m_Coins.Setup();
        m_Counters.Setup(KavroManager.Instance);
        m_BombThrow.Setup(Account.Instance);
        m_Bonus.Setup();
        m_Rating.LoadStars(GameEngine.Current.Resources);
        m_Bonus.SetupDancer();
        GameManager.HudDone = true;
    }

    /// <summary>Places the HUD for the window's shape (the camera calls it again on every resize).</summary>
    public void SetHudPositions()
    {
        var positions = GameManager.ButtonPosition;
        if (positions == null) return;
        var main = positions.GetPosition(ButtonPositions.Type.HudMain);
        if (m_MainHud != null) m_MainHud.Transform.Position = main;
        var gear = positions.GetPosition(ButtonPositions.Type.HudGear);
        m_Exit.Place(gear);
        // The counters follow the pause button along the top row; the other groups line up with them.
        float livesX = gear.X + HudLayout.COUNTER_STEP;
        var row = new HudRow(main.Y, livesX, livesX + HudLayout.COUNTER_STEP);
        m_Coins.Place(row);
        m_Sign.Place(positions.GetPosition(ButtonPositions.Type.HudSign));
        m_Counters.Place(row);
        m_Rating.Place(row);
        m_Tip.Place(row);
        m_ShopSign.Place(row);
        m_AidKit.Place(row);
    }

    /// <summary>Per-frame step (only in a run): the exclusive state, then every part's running animations, in a fixed order.</summary>
    public void Update()
    {
        switch (CurrentState)
        {
            case State.Idle:
                if (!m_Arrivals.AddingBoth && TransitionManager.Instance.CurrentState == TransitionManager.State.Idle) CheckMouse();
                break;
            case State.DisplayScore: if (m_Sign.Display()) CurrentState = State.Idle; break;
            case State.RemoveLife: if (m_Counters.LoseLife()) CurrentState = State.Idle; break;
            case State.RemoveHud: if (m_Exit.Leave()) CurrentState = State.Idle; break;
            case State.RemoveBomb:
                if (!m_BombThrow.Fly()) break;
                // The throw is over before its goal is scored, so the goal counts.
                CurrentState = State.Idle;
                m_BombThrow.Land();
                break;
            case State.ShowCoin: if (m_CoinFlip.ShowCoin()) CurrentState = State.FlipCoin; break;
            case State.FlipCoin: if (m_CoinFlip.FlipCoin()) CurrentState = State.Idle; break;
        }
        m_Coins.SpawnStep();
        m_Coins.ShowCounterStep();
        m_Coins.HideCounterStep();
        m_Arrivals.AddLifeStep();
        m_Arrivals.AddBombStep();
        m_ShopSign.ShowStep();
        m_ShopSign.HideStep();
        m_AidKit.ShowStep();
        m_Pulse.Step();
        m_Bonus.ShowStep();
        m_Bonus.HideStep();
        m_Spot.Step();
        m_AidKit.HideStep();
        m_Tip.HideStep();
    }

    /// <summary>Starts an exclusive animation from its beginning.</summary>
    public void SetState(State setState)
    {
        CurrentState = setState;
        RestartState();
    }

    /// <summary>The running exclusive animation starts again from its beginning.</summary>
    private void RestartState()
    {
        switch (CurrentState)
        {
            case State.DisplayScore: m_Sign.BeginDisplay(); break;
            case State.RemoveLife: m_Counters.BeginLifeLoss(); break;
            case State.RemoveBomb: m_BombThrow.Begin(); break;
            case State.RemoveHud: m_Exit.Begin(); break;
            case State.ShowCoin or State.FlipCoin: m_CoinFlip.Begin(); break;
        }
    }
}
