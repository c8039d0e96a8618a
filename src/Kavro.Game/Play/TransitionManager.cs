using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Owns the level on screen: loads the 100 level templates, builds the current level, and plays the
/// staged level change after a goal (floor opens, level drops, floor closes, the back picture is
/// swapped on a new world, the new level comes down), the game over and the checkpoint display.
/// Every step runs on <c>m_Timer</c>: entry actions at exactly 0, exit actions at exactly 1.
/// </summary>
public sealed partial class TransitionManager
{
    public enum State { Idle = 0, OpenFloor = 1, DropLevel = 2, CloseFloor = 3, BringLevel = 4, RemoveBackPrint = 5, PlaceBackPrint = 6, GameOver = 7 }

    /// <summary>One world's look and its five level templates.</summary>
    public sealed class World
    {
        public Material? Background;
        public Material? Backprint;
        public Material? Floor;
        public string[] Level = new string[5];
    }

    public const int WORLD_COUNT = 20;
    public const int LEVELS_PER_WORLD = 5;

    public static TransitionManager Instance => GameRoot.Current.TransitionManager;

    /// <summary>The running step; others ask for a change through <see cref="RequestLevelChange"/> and <see cref="RequestGameOver"/>.</summary>
    public State CurrentState { get; private set; }
    public bool LevelLanded;
    public readonly World[] Worlds = new World[WORLD_COUNT];
    public ParticleEffect? BonusParticles;
    /// <summary>The run arrived at its checkpoint with more lives / bombs than ever: the checkpoint display says so.</summary>
    public bool NewBestLives { get; private set; }
    public bool NewBestBombs { get; private set; }

    private float m_Timer;
    private GameObject? m_Level;
    private GameObject? m_ObjectsParent;
    private Rigidbody[] m_RigidBodies = Array.Empty<Rigidbody>();
    private List<Rigidbody>? m_Bodies;
    private Vector3[]? m_SavedObjectVelocities;
    private readonly List<Dance> m_Dancers = new();
    private GameObject? m_Floor;
    private MeshRenderer? m_FloorRenderer;
    private Collider? m_FloorCollider;
    private Vector3 m_FloorPos, m_FloorTargetPos;
    /// <summary>How far left of the floor's middle its right end goes when it opens.</summary>
    private const float FLOOR_OPEN_CLEARANCE = 24f;
    private GameObject? m_Walls;
    private Vector3 m_WallsStartPos;
    private GameObject? m_Backprint;
    private MeshRenderer? m_BackprintRenderer;
    private float m_BackprintSize = 1f;
    private float m_BaseBackprintSize = 1f;
    private Vector3 m_BackPos;
    private Material? m_Skybox;
    private Color m_CurrentBackColor, m_NextBackColor, m_CurrentFloorColor, m_NextFloorColor;
    private float m_MaterialsTimer;
    private bool m_ChangeMaterials;
    private GameObject? m_PlayButton, m_PlayButtonClone;
    private TextLabel? m_LivesHud, m_BombsHud;
    private bool m_IsExtraShuffled, m_WasExtraShuffled;
    private GameObject? m_GoalShadow;
    private float m_Speed;
    private GameObject? m_Checkpoint, m_CheckpointClone;
    private ParticleEffect? m_CheckpointParticles;
    private float m_CheckpointTimer;
    private bool m_ShowingCheckpoint;
    private float m_Clock;

    internal float Timer => m_Timer;
    internal GameObject? Level => m_Level;
    internal bool ShowingCheckpoint => m_ShowingCheckpoint;
    internal IReadOnlyList<Rigidbody>? MovingBodies => m_Bodies;

    public static string LevelPath(int world, int level) => $"Levels/World {world}/{level}/Level";
    public static string WorldMaterialPath(int world, string name) => $"Levels/World {world}/Materials/{name}";
    public const string BACKGROUND = "BackGround", BACKPRINT = "BackPrint", LEVEL_FLOOR = "LevelFloor";
    /// <summary>The three materials each world has.</summary>
    public static readonly IReadOnlyList<string> WorldMaterialNames = new[] { BACKGROUND, BACKPRINT, LEVEL_FLOOR };

    /// <summary>The level is done (a goal's score shown, a bonus round over, a missed bonus shot): the floor opens for the next one.</summary>
    public void RequestLevelChange() => CurrentState = State.OpenFloor;

    /// <summary>The run is over: the game-over sequence starts.</summary>
    public void RequestGameOver() => CurrentState = State.GameOver;

    /// <summary>The run's new bests at the checkpoint it reached, for the checkpoint display to announce.</summary>
    public void AnnounceNewBest(bool lives, bool bombs)
    {
        NewBestLives |= lives;
        NewBestBombs |= bombs;
    }

    /// <summary>True while a step runs or the checkpoint display is on screen.</summary>
    public bool Running() => CurrentState != State.Idle || m_ShowingCheckpoint || m_Refusing;

    public void Init()
    {
        var engine = GameEngine.Current;
        var scene = engine.Scene;

        m_Floor = scene.Find("/CONSTANTS/OTHER/Floor");
        if (m_Floor != null)
        {
            m_FloorRenderer = m_Floor.GetComponent<MeshRenderer>();
            m_FloorCollider = m_Floor.GetComponent<Collider>();
            m_FloorPos = m_Floor.Transform.Position;
            // Open, the floor's right end stands well left of the level, wherever the drawn floor ends.
            m_FloorTargetPos = m_FloorPos - new Vector3(m_Floor.Transform.LocalScale.X * 0.5f + FLOOR_OPEN_CLEARANCE, 0, 0);
        }
        m_Skybox = scene.FindWithTag("SkyboxCam")?.GetComponent<Sky>()?.Material;
        m_Backprint = scene.Find("/CONSTANTS/HUD/BackPrint");
        if (m_Backprint != null)
        {
            m_BackprintSize = m_BaseBackprintSize = m_Backprint.Transform.LocalScale.X;
            m_BackprintRenderer = m_Backprint.GetComponentInChildren<MeshRenderer>(true);
        }
        m_PlayButton = scene.Find("/CONSTANTS/OTHER/PLAY_Clone");
        if (m_PlayButton != null)
        {
            m_PlayButtonClone = scene.Instantiate(m_PlayButton, m_PlayButton.Transform.Parent);
            m_PlayButton.SetActive(false);
            m_PlayButtonClone.SetActive(false);
        }
        m_Walls = scene.Find("/CONSTANTS/WALLS");
        if (m_Walls != null) m_WallsStartPos = m_Walls.Transform.Position;
        m_Checkpoint = scene.Find("/CONSTANTS/HUD/SCORESIGN/CHECKPOINT_TEXT");
        m_Checkpoint?.SetActive(false);
        BonusParticles = scene.Find("/CONSTANTS/PARTICLES/BonusParticles")?.GetComponentInChildren<ParticleEffect>(true);
        m_CheckpointParticles = scene.Find("/CONSTANTS/HUD/SCORESIGN/CheckpointParticles")?.GetComponentInChildren<ParticleEffect>(true);
        LevelLanded = true;
        m_Clock = 0;

        var resources = engine.Resources;
        for (int w = 0; w < WORLD_COUNT; w++)
        {
            Worlds[w] = new World
            {
                Background = resources.Load<Material>(WorldMaterialPath(w, BACKGROUND)),
                Backprint = resources.Load<Material>(WorldMaterialPath(w, BACKPRINT)),
                Floor = resources.Load<Material>(WorldMaterialPath(w, LEVEL_FLOOR)),
            };
        }

        // The menu shows one of the worlds the player has already seen.
        int best = Account.Instance.Highscore;
        int c = best < 20 ? engine.Random.Range(0, best / 5 + 1) : engine.Random.Range(0, 4);
        SetSkyTint(WorldColor(c));
        SetFloorMaterial(Worlds[c].Floor);

        m_LivesHud = scene.Find("/CONSTANTS/HUD/MAIN_HUD/LIVES")?.GetComponent<TextLabel>();
        m_BombsHud = scene.Find("/CONSTANTS/HUD/MAIN_HUD/BOMBS")?.GetComponent<TextLabel>();
        TintLabel(m_LivesHud, GetColor());
        TintLabel(m_BombsHud, GetColor());

        PlaceBackPrintHome();
    }

    /// <summary>Records the 100 level templates; they are built from data when a level is needed.</summary>
    public void LoadLevels()
    {
        var resources = GameEngine.Current.Resources;
        for (int w = 0; w < WORLD_COUNT; w++)
        {
            Worlds[w] ??= new World();
            for (int l = 0; l < LEVELS_PER_WORLD; l++)
            {
                Worlds[w].Level[l] = LevelPath(w, l);
                resources.LoadTemplate(LevelPath(w, l));
            }
        }
        GameManager.LevelsLoaded = true;
    }

    /// <summary>Per-frame step: the running step, then the checkpoint display, then the colour fade.</summary>
    public void Update()
    {
        float dt = Time.DeltaTime;
        if (LevelLanded) m_Clock += dt;
        switch (CurrentState)
        {
            case State.OpenFloor: OpenFloor(dt); break;
            case State.DropLevel: DropLevel(dt); break;
            case State.CloseFloor: CloseFloor(dt); break;
            case State.BringLevel: BringLevel(dt); break;
            case State.RemoveBackPrint: RemoveBackPrint(dt); break;
            case State.PlaceBackPrint: PlaceBackPrint(dt); break;
            case State.GameOver: SetGameOver(dt); break;
        }
        if (m_ShowingCheckpoint) ShowCheckpoint(dt);
        if (m_Refusing) ContinueRefusal();
        if (m_ChangeMaterials) FadeColours(dt);
    }

    private void PlaceBackPrintHome()
    {
        if (m_Backprint == null) return;
        float y = GameManager.ButtonPosition?.GetPosition(ButtonPositions.Type.MenuMain).Y ?? 0f;
        m_BackPos = new Vector3(0, y + 0.5f, 0);
        m_Backprint.Transform.Position = m_BackPos;
        FitBackPrint();
    }

    /// <summary>
    /// The back picture's full size (twice as wide as tall) covers the game view's picture at its
    /// depth around where it stands: the scene's size where that is enough, larger on windows
    /// whose wider view, or a level framed off the middle, would show its edges.
    /// </summary>
    /// <summary>How much larger than the view the picture is drawn: a little short of its full size it still covers it.</summary>
    private const float BACKPRINT_MARGIN = 1.15f;

    public void FitBackPrint()
    {
        if (m_Backprint == null) return;
        float halfWidth = 0, halfHeight = 0;
        // The view table's view (the menu's) and the camera's framing of the level in play.
        for (int corner = 0; corner < 8; corner++)
        {
            var frame = corner < 4 ? GameViewFrame.Current : GameViewFrame.Play;
            var p = frame.OnPlane(corner % 2 == 0 ? -1f : 1f, corner % 4 < 2 ? -1f : 1f, m_BackPos.Z);
            halfWidth = MathF.Max(halfWidth, MathF.Abs(p.X - m_BackPos.X));
            halfHeight = MathF.Max(halfHeight, MathF.Abs(p.Y - m_BackPos.Y));
        }
        float size = MathF.Max(m_BaseBackprintSize, MathF.Max(2f * halfHeight, halfWidth) * BACKPRINT_MARGIN + 1f);
        bool atFullSize = MathF.Abs(m_Backprint.Transform.LocalScale.X - m_BackprintSize) < 1e-4f;
        m_BackprintSize = size;
        if (atFullSize) m_Backprint.Transform.LocalScale = BackprintFull;
    }

    private static float Advance(ref float timer, float dt, float rate, float end = 1f)
    {
        timer = MathF.Min(timer + dt * rate, end);
        return timer;
    }
}
