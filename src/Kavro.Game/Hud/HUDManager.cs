using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The in-game display, made of parts that each show one thing and keep their own state (below).
/// This class makes them, runs them each frame in a fixed order, and holds the one exclusive state:
/// one animation at a time among the score display, a life lost, the bomb throw, the exit and the
/// coin flip. It shows what the run says (<see cref="KavroManager"/> owns the numbers) and is the
/// way in for the rest of the game; the parts never call it.
/// </summary>
public sealed partial class HUDManager
{
    public enum State { Idle = 0, DisplayScore = 1, RemoveLife = 2, RemoveBomb = 3, LevelUnlocked = 4, WorldUnlocked = 5, Achievement = 6, RemoveHud = 7, ShowCoin = 8, FlipCoin = 9 }

    public const int COINS_CONST = CoinReward.COINS_CONST;
    public const int MAX_LIVES = StockCounters.MAX_LIVES;
    public const int MAX_BOMBS = StockCounters.MAX_BOMBS;
    public const float TOUCH_RAY_LENGTH = HudTouches.TOUCH_RAY_LENGTH;

    public static HUDManager Instance => GameRoot.Current.HUDManager;

    // The parts, each with its own state; the game's other pieces that watch one of them, and tests, reach them here.
    internal RunTally Tally { get; } = new();
    internal CoinReward Coins { get; } = new();
    internal ShopSign Shop { get; } = new();
    internal FreeThrowRating Rating { get; }
    internal FreeThrowTip Tip { get; }
    internal AidKit Aid { get; }
    internal StockCounters Counters { get; }
    internal BombThrow Bomb { get; }
    internal BonusRoundDisplay Bonus { get; }
    internal StockArrivals Arrivals { get; }
    internal RescuePulse Pulse { get; }
    internal CoinFlipSequence Flip { get; }
    internal SpotStamp Spot { get; }
    private GoalBursts Bursts { get; } = new();
    private ScoreSign Sign { get; }
    private HudExit Exit { get; }
    private GoalDisplay Goal { get; }
    private HudTouches Touches { get; }
    private GameObject? m_MainHud;

    public HUDManager()
    {
        Rating = new FreeThrowRating(Bursts);
        Sign = new ScoreSign(Rating);
        Tip = new FreeThrowTip(Bursts);
        Aid = new AidKit(AddLives);
        Counters = new StockCounters(Aid, Shop);
        Bomb = new BombThrow(Counters, Aid, Shop);
        Bonus = new BonusRoundDisplay(Bursts, Sign);
        Arrivals = new StockArrivals(Counters, Aid, Shop, Bonus, Bomb);
        Pulse = new RescuePulse(Counters, Shop, Aid);
        Flip = new CoinFlipSequence(Tally);
        Spot = new SpotStamp(Arrivals);
        Exit = new HudExit(Counters, Sign, Shop, Aid, Rating);
        Goal = new GoalDisplay(Bursts, Sign, Counters, Tip);
        Touches = new HudTouches(Arrivals, Bomb, Tip, Aid, Shop, Tally, () => SetState(State.RemoveBomb));
    }

    /// <summary>The exclusive animation; others start one through <see cref="SetState"/>.</summary>
    public State CurrentState { get; private set; }
    /// <summary>The player left the run through the score sign or the shop sign; the menu's way back reads them.</summary>
    public bool WentToCheckpoints => Touches.WentToCheckpoints;
    public bool WentToShop => Touches.WentToShop;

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
    public GameObject? Lives => Counters.Lives;
    public GameObject? Bombs => Counters.Bombs;
    public TextLabel? LivesText => Counters.LivesText;
    public TextLabel? BombsText => Counters.BombsText;
    public GameObject? TipBulb => Tip.TipBulb;
    public bool TipBulbShowing => Tip.TipBulbShowing;
    public GameObject? DanceDude => Bonus.DanceDude;
    /// <summary>The spot stamp is asked for or on screen.</summary>
    public bool NewSpot => Spot.NewSpot;
    /// <summary>The aid kit is on screen.</summary>
    public bool BonusShowing => Aid.BonusShowing;
    public int CoinsToGive => Coins.CoinsToGive;
    public int CoinsMultiplier => Coins.CoinsMultiplier;
    public int CoinCounter => Coins.CoinCounter;
    public int BombsThrown => Tally.BombsThrown;
    public int HeartsCollected => Tally.HeartsCollected;
    public int BombsCollected => Tally.BombsCollected;
    public int CoinflipsWon => Tally.CoinflipsWon;

    /// <summary>The timer of the exclusive state's animation (0 in <see cref="State.Idle"/>).</summary>
    internal float LerpTimer => CurrentState switch
    {
        State.DisplayScore => Sign.Timer, State.RemoveLife => Counters.Timer, State.RemoveBomb => Bomb.Timer,
        State.RemoveHud => Exit.Timer, State.ShowCoin or State.FlipCoin => Flip.Timer, _ => 0f,
    };

    public void Init()
    {
        var scene = GameEngine.Current.Scene;
        CurrentState = State.Idle;
        m_MainHud = scene.Find("/CONSTANTS/HUD/MAIN_HUD");
        Rating.Find(scene);
        Counters.Find(scene);
        Shop.Find(scene);
        Tip.Find(scene);
        Coins.Find(scene);
        Sign.Find(scene);
        Flip.Find(scene);
        Exit.Find(scene);
        Bursts.Find(scene);

        Spot.Create();
        Aid.Create(m_MainHud);
        Shop.PutAway();
        Rating.Init();
        Sign.Init(CurrentScore);

        SetHudPositions();
        Flip.Setup();
        Coins.Setup();
        Counters.Setup(KavroManager.Instance);
        Bomb.Setup(Account.Instance);
        Bonus.Setup();
        Rating.LoadStars(GameEngine.Current.Resources);
        Bonus.SetupDancer();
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
        Exit.Place(gear);
        // The counters follow the pause button along the top row; the other groups line up with them.
        float livesX = gear.X + HudLayout.COUNTER_STEP;
        var row = new HudRow(main.Y, livesX, livesX + HudLayout.COUNTER_STEP, MathF.Max(main.X, livesX + HudLayout.COIN_COUNT_FROM_LIVES));
        Coins.Place(row);
        Sign.Place(positions.GetPosition(ButtonPositions.Type.HudSign));
        Counters.Place(row);
        Rating.Place(row);
        Tip.Place(row);
        Shop.Place(row);
        Aid.Place(row);
    }

    /// <summary>Per-frame step (only in a run): the exclusive state, then every part's running animations, in a fixed order.</summary>
    public void Update()
    {
        switch (CurrentState)
        {
            case State.Idle: Touches.Check(); break;
            case State.DisplayScore: if (Sign.Display()) Ended(State.DisplayScore); break;
            case State.RemoveLife: if (Counters.LoseLife()) Ended(State.RemoveLife); break;
            case State.RemoveHud:
                if (!Exit.Leave()) break;
                // The HUD's frame stops with the run: nothing of it may stay over the menu.
                Flip.PutAway();
                Ended(State.RemoveHud);
                break;
            case State.RemoveBomb:
                if (!Bomb.Fly()) break;
                // The throw is over before its goal is scored, so the goal counts.
                Ended(State.RemoveBomb);
                Bomb.Land();
                break;
            case State.ShowCoin: if (Flip.ShowCoin()) CurrentState = State.FlipCoin; break;
            case State.FlipCoin: if (Flip.FlipCoin()) Ended(State.FlipCoin); break;
        }
        Coins.SpawnStep();
        Coins.ShowCounterStep();
        Coins.HideCounterStep();
        Arrivals.AddLifeStep();
        Arrivals.AddBombStep();
        Shop.ShowStep();
        Shop.HideStep();
        Aid.ShowStep();
        Pulse.Step();
        Bonus.ShowStep();
        Bonus.HideStep();
        Spot.Step();
        Flip.OutcomeStep();
        Aid.HideStep();
        Tip.HideStep();
        Tip.DemonstrationStep();
    }

    /// <summary>Starts an exclusive animation from its beginning.</summary>
    public void SetState(State setState)
    {
        CurrentState = setState;
        RestartState();
    }

    /// <summary>An animation has ended: the HUD is idle, unless its end already started another.</summary>
    private void Ended(State ended)
    {
        if (CurrentState == ended) CurrentState = State.Idle;
    }

    /// <summary>The running exclusive animation starts again from its beginning.</summary>
    private void RestartState()
    {
        switch (CurrentState)
        {
            case State.DisplayScore: Sign.BeginDisplay(); break;
            case State.RemoveLife: Counters.BeginLifeLoss(); break;
            case State.RemoveBomb: Bomb.Begin(); break;
            case State.RemoveHud: Exit.Begin(); break;
            case State.ShowCoin or State.FlipCoin: Flip.Begin(); break;
        }
    }
}
