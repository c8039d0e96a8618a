using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// One play run: the mode, the current stage, world and level, lives, bombs and combo, the ball
/// object and the offers made to a player who has run out of lives.
/// </summary>
public sealed partial class KavroManager
{
    public enum GameMode { HighScore = 0, FreeThrows = 1, InGameChallenge = 2, Survival = 3, LevelEditor = 4 }

    public enum BonusAction { Life = 0, Bomb = 1 }

    /// <summary>The bonus round prepared for a run.</summary>
    public record struct RandomChallenge(int BonusShots, int TargetScore, BonusAction[] Action);

    public const string DEFAULT_BALL = "Kavro";
    public const string BALL_TEMPLATE_PREFIX = "Prefabs/RubberBalls/";

    public static KavroManager Instance => GameRoot.Current.KavroManager;

    public GameObject? Ball;
    public int CurrentLevel { get; private set; }
    public int CurrentWorld { get; private set; }
    public bool GameOver;
    public int CoinsTotal;
    public int BonusLives { get; private set; }
    public int BonusBombs { get; private set; }
    public GameMode CurrentMode { get; private set; }
    public RandomChallenge CurrentChallenge = new(0, 0, Array.Empty<BonusAction>());
    /// <summary>This game's level tables, made by <see cref="Init"/>.</summary>
    public LevelSettings? LevelSettings;
    public bool AvailableBombShown, AvailableGiftShown, AvailableShopShown;
    public string BallName { get; private set; } = DEFAULT_BALL;
    public string PreviousName = DEFAULT_BALL;
    public bool Paused { get; private set; }
    public int PreviousHighscore, PrevSurivalScore;
    public bool NewWorld, NewStage;
    public int CurrentStage;
    public bool SwitchedBall { get; private set; }
    public int ShotsMissed, ShotsThrown, SurvivalShots;
    /// <summary>Goals banked since the menu last sent them to the game service.</summary>
    public int GoalsToReport;
    /// <summary>Free throws: the player moved on with the score sign's level switch (cleared as each level starts).</summary>
    public bool SwitchedLevel { get; private set; }
    public bool SelectedRandom { get; private set; }

    private Vector3 m_SavedVelocity, m_SavedAngularVelocity;
    private bool m_CoinFlipGiven;
    private int m_PreviousStage, m_PreviousWorld;
    private float m_CurrentTimeScale = 1f;
    private readonly List<int> m_ListOfLevels = new(100);
    private GameObject? m_Cursor;

    /// <summary>Levels not yet drawn in the current shuffled stage (flat numbers, world × 5 + level).</summary>
    internal IReadOnlyList<int> ListOfLevels => m_ListOfLevels;
    internal bool CoinFlipGiven => m_CoinFlipGiven;

    public void Init()
    {
        var account = Account.Instance;
        PreviousHighscore = account.Highscore;
        PrevSurivalScore = account.SurvivalScore;
        BallName = DEFAULT_BALL;
        PreviousName = DEFAULT_BALL;
        LevelSettings = new LevelSettings();
        m_ListOfLevels.Clear();
        GameManager.KavroDone = true;
        var bonus = account.GetBonus();
        BonusLives = (int)bonus.Lives;
        BonusBombs = (int)bonus.Bombs;
    }

    /// <summary>The level tables; a host that plays without the start-up (a test's bare engine) gets them on first use.</summary>
    internal LevelSettings Tables => LevelSettings ??= new LevelSettings();

    /// <summary>The ball's position, or zero without a ball.</summary>
    public Vector3 GetBallPosition() => Ball != null && Ball.IsAlive ? Ball.Transform.Position : Vector3.Zero;

    private static HUDManager Hud => HUDManager.Instance;
    private static StageManager.Stages StageAt(int stage) => StageManager.Instance.Stage![Math.Clamp(stage, 0, StageManager.STAGES - 1)];
}
