using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// One running game: every manager and every piece of state that outlives a single object, held
/// for one engine. <c>X.Instance</c> and the static names the managers keep resolve through the
/// game of the engine whose frame runs on this thread, so two games never share anything and a
/// test or a tool can run many side by side. Managers are made on first use, as before.
/// </summary>
public sealed class GameRoot
{
    private AudioManager? m_Audio;
    private CameraManager? m_Camera;
    private BallManager? m_Balls;
    private MinigameManager? m_Minigame;
    private ShopManager? m_Shop;
    private HUDManager? m_Hud;
    private LerpButtonManager? m_LerpButtons;
    private MenuManager? m_Menu;
    private StageManager? m_Stages;
    private KavroManager? m_Run;
    private TransitionManager? m_Transition;
    private TutorialManager? m_Tutorial;
    private Account? m_Account;
    private AdsManager? m_Ads;
    private GameServicesManager? m_Services;

    private GameRoot(GameEngine engine)
    {
        Engine = engine;
        Input = new InputRouter(engine);
        Shots = new ShotEvents();
        engine.AfterFixedSteps = Shots.HandlePending;
        Replays = new RunReplays(this);
    }

    public GameEngine Engine { get; }

    /// <summary>The game of the engine whose frame runs on this thread (made with it on first use).</summary>
    public static GameRoot Current => Of(GameEngine.Current);

    public static GameRoot Of(GameEngine engine) => engine.Game as GameRoot ?? Attach(engine);

    private static GameRoot Attach(GameEngine engine)
    {
        if (engine.Game != null) throw new InvalidOperationException("the engine already runs another kind of game");
        var root = new GameRoot(engine);
        engine.Game = root;
        return root;
    }

    public AudioManager AudioManager => m_Audio ??= new AudioManager();
    public CameraManager CameraManager => m_Camera ??= new CameraManager();
    public BallManager BallManager => m_Balls ??= new BallManager();
    public MinigameManager MinigameManager => m_Minigame ??= new MinigameManager();
    public ShopManager ShopManager => m_Shop ??= new ShopManager();
    public HUDManager HUDManager => m_Hud ??= new HUDManager();
    public LerpButtonManager LerpButtonManager => m_LerpButtons ??= new LerpButtonManager();
    public MenuManager MenuManager => m_Menu ??= new MenuManager();
    public StageManager StageManager => m_Stages ??= new StageManager();
    public KavroManager KavroManager => m_Run ??= new KavroManager();
    public TransitionManager TransitionManager => m_Transition ??= new TransitionManager();
    public TutorialManager TutorialManager => m_Tutorial ??= new TutorialManager();
    public Account Account => m_Account ??= new Account();
    public AdsManager AdsManager => m_Ads ??= new AdsManager();
    public GameServicesManager GameServicesManager => m_Services ??= new GameServicesManager();

    /// <summary>The player's input, read once a frame and handed to takers in a declared order.</summary>
    public InputRouter Input { get; }

    /// <summary>Every run recorded, the last and best kept, replays watched (<see cref="RunReplays"/>).</summary>
    public RunReplays Replays { get; }

    /// <summary>The game's state machine and start-up progress (<see cref="GameManager"/> drives them).</summary>
    public GameFlow Flow { get; } = new();
    /// <summary>The ball in play and its shot (only <see cref="RubberScript"/> changes it).</summary>
    public ShotState Shot { get; } = new();
    /// <summary>What the basket and the ball report during the fixed steps, handled after them.</summary>
    public ShotEvents Shots { get; }
    /// <summary>What the music publishes to everything that moves with it (<see cref="Analysis"/>).</summary>
    public MusicPulse Music { get; } = new();
    /// <summary>The live splash, while the first scene stands.</summary>
    public Splash? Splash { get; set; }

    /// <summary>Starts the sound manager afresh (tests that rebuild its tables).</summary>
    internal void ResetAudioManager() => m_Audio = null;
    /// <summary>Starts the menu buttons' mover afresh.</summary>
    internal void ResetLerpButtonManager() => m_LerpButtons = null;
}
