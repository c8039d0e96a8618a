using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The ball: reads the player's swipe, launches with a force set by how quick and how long the
/// swipe was, counts its contacts, splits once for clone balls, pays the coins of a goal, and
/// watches a ball that has stopped. One ball exists at a time; the static fields describe it.
/// </summary>
public sealed partial class RubberScript : Behaviour
{
    // The template's tunables.
    public float Weight;
    public float ExtraSpeed;
    public float Bounciness;
    public bool Clones;
    public bool SavePosition;
    public bool KeepLevel;

    public const float PLAY_DEPTH = -4.5f;
    public const int SAMPLE_COUNT = 20;
    /// <summary>The layer of balls: the shadow's downward ray looks at the default layer only, so it never sees the ball.</summary>
    public const int BALL_LAYER = 8;
    public static readonly Vector3 GRAVITY = new(0, -40, 0);
    public const string MISS_PROMPT = "Prefabs/MissPrompt";
    public const string SWIPE_CUE = "Prefabs/SwipeCue";

    // The shot's state, as the rest of the game reads it; only the ball changes it (ShotState).
    public static Vector2 Force => Shot.Force;
    public static bool Launched => Shot.Launched;
    public static bool MiniTimerStarted => Shot.MiniTimerStarted;
    public static bool Landed => Shot.Landed;
    public static ParticleEffect? ShockWave => Shot.ShockWave;
    public static Vector3 HitPoint => Shot.HitPoint;
    public static int GoalPitch => Shot.GoalPitch;
    public static float VelocityY => Shot.VelocityY;
    public static float AverageVelocity => Shot.AverageVelocity;
    public static float SpeedBoost => Shot.SpeedBoost;
    public static float Bounce => Shot.Bounce;
    public static bool ReplayOn => Shot.ReplayOn;

    private static ShotState Shot => GameRoot.Current.Shot;

    /// <summary>A throw has left the spot: the first half second after the release or the flight after it.</summary>
    public static bool Thrown => MiniTimerStarted || Launched;

    private Vector2 m_TargetForce;
    private float m_DistanceCoef = 0.12f;
    private float m_TimeCoef = 0.8f;
    private float m_ConstForce = 2600f;
    private float m_Angle;
    private float m_Spin;
    private float m_SwipeTimer;
    private Vector3 m_TouchPoint, m_ReleasePoint;
    /// <summary>Where the held finger is (on the touch plane): the swipe cue runs from the touch point to it.</summary>
    private Vector3 m_HoldPoint;
    private Vector2 m_Distance;
    private Vector2 m_BasketPos;
    private bool m_Charge;
    private int m_NumCollisions;
    private int m_CoinsToGive;
    private bool m_GaveCoins;
    private string m_ColliderName = "";
    private float m_StartDrag;
    private Vector3 m_StartScale;
    private Rigidbody? m_Body;
    private Collider? m_Collider;
    private TrailRenderer? m_Trail;
    private GameObject? m_Fingertrail;
    private TrailRenderer? m_FingertrailRenderer;
    private GameObject? m_Shadow;
    private MeshRenderer? m_ShadowRenderer;
    private Collider? m_FloorCollider;
    private GameObject? m_Skull;
    private GameObject? m_Prompt;
    private GameObject? m_SwipeCue;
    private GameObject? m_Clone;
    private float m_MiniTimer;

    internal Rigidbody? Body => m_Body;
    internal bool Charging => m_Charge;
    /// <summary>How far the held swipe has counted toward a full charge (grows with held time).</summary>
    internal float SwipeTimer => m_SwipeTimer;
    internal Vector3 TouchPoint => m_TouchPoint;
    internal Vector3 HoldPoint => m_HoldPoint;
    /// <summary>
    /// The ball's own colour: its surface's where it is one colour, else (a ball with a picture on
    /// it) the colour of its trail.
    /// </summary>
    internal Color OwnColor
    {
        get
        {
            var surface = GetComponent<MeshRenderer>()?.Material;
            if (surface != null && string.IsNullOrEmpty(surface.Texture)) return surface.Color.WithAlpha(1f);
            return m_Trail?.Color.WithAlpha(1f) ?? Color.White;
        }
    }
    internal float DistanceCoef => m_DistanceCoef;
    internal float AimAngle => m_Angle;
    internal int NumCollisions => m_NumCollisions;
    internal GameObject? Skull => m_Skull;
    internal MissPrompt? Prompt => m_Prompt?.GetComponent<MissPrompt>();
    internal SwipeCue? Cue => m_SwipeCue?.GetComponent<SwipeCue>();
    internal GameObject? CloneBall => m_Clone;

    /// <summary>Set-up when the ball object is created.</summary>
    protected override void Awake()
    {
        var engine = Engine;
        engine.Physics.AutoSimulation = true;
        if (Bounciness == 0) Bounciness = 1;
        if (Weight == 0) Weight = 1;
        Shot.NewBall(ExtraSpeed, Bounciness, GetComponentInChildren<ParticleEffect>(true));

        m_DistanceCoef = 0.12f;
        m_TimeCoef = 0.8f;
        m_ConstForce = 2600f / Weight;
        m_Body = GetComponent<Rigidbody>();
        m_Collider = GetComponent<Collider>();
        GameObject.Layer = BALL_LAYER;
        if (m_Body != null)
        {
            m_StartDrag = m_Body.Drag;
            m_Body.Drag = 0.5f;
        }
        SetBounciness(0);

        m_Trail = GetComponentInChildren<TrailRenderer>(true);
        m_StartScale = StartScaleOf(Transform.LocalScale);
        if (ShockWave != null) ShockWave.StartSize = Transform.LocalScale.X * 0.14f;

        var spot = PlaceOnSpot();

        if (m_Trail != null)
        {
            m_Trail.Transform.SetParent(Transform, keepWorldPose: false);
            m_Trail.Transform.LocalPosition = Vector3.Zero;
            m_Trail.Emitting = false;
            m_Fingertrail = engine.Scene.Instantiate(m_Trail.GameObject, null);
            m_Fingertrail.Name = "BallTrail(Clone)";
            m_FingertrailRenderer = m_Fingertrail.GetComponent<TrailRenderer>();
            if (m_FingertrailRenderer != null) m_FingertrailRenderer.Emitting = false;
        }

        ResetSamples();
        m_Shadow = engine.Scene.FindByName("BallShadow");
        if (m_Shadow != null)
        {
            m_Shadow.Transform.SetParent(null);
            m_ShadowRenderer = m_Shadow.GetComponent<MeshRenderer>();
        }
        m_FloorCollider = engine.Scene.FindByName("Floor")?.GetComponent<Collider>();

        engine.Physics.Gravity = TransitionManager.Instance.LevelGravity();

        m_Charge = false;
        m_TargetForce = new Vector2(m_ConstForce, m_ConstForce);
        m_ColliderName = "";
        m_Skull = engine.Scene.Instantiate("Prefabs/Skull");
        m_Skull.Transform.LocalScale = Vector3.Zero;
        m_Prompt = engine.Scene.Instantiate(MISS_PROMPT);
        m_Prompt.GetComponent<MissPrompt>()?.Follow(this);
        m_SwipeCue = engine.Scene.Instantiate(SWIPE_CUE);
        m_SwipeCue.GetComponent<SwipeCue>()?.Follow(this);

        Transform.Position = spot;
    }

    /// <summary>Puts the existing ball back on its throwing spot, ready for the next shot.</summary>
    public void Reset()
    {
        var engine = Engine;
        engine.Physics.AutoSimulation = true;
        if (m_Clone != null) engine.Scene.Destroy(m_Clone);
        m_Clone = null;
        Transform.Rotation = Quaternion.Identity;
        if (m_Body != null)
        {
            m_Body.Drag = 0.5f;
            m_Body.IsKinematic = false;
            m_Body.Velocity = Vector3.Zero;
            m_Body.AngularVelocity = Vector3.Zero;
        }
        SetBounciness(0);
        m_ConstForce = 2600f / Weight;
        if (m_Trail != null)
        {
            m_Trail.Transform.SetParent(Transform, keepWorldPose: false);
            m_Trail.Transform.LocalPosition = Vector3.Zero;
            m_Trail.StartWidth = 0.5f;
            m_Trail.EndWidth = 0.2f;
            m_Trail.Emitting = false;
            m_Trail.Clear();
        }
        if (m_FingertrailRenderer != null) m_FingertrailRenderer.Emitting = false;

        PlaceOnSpot();
        m_IterationTimer = m_SkullTimer = m_SpiderTimer = m_WatchClock = 0;
        if (m_Skull != null) m_Skull.Transform.LocalScale = Vector3.Zero;
        m_StartScale = StartScaleOf(m_StartScale);
        Transform.LocalScale = m_StartScale;

        Shot.BackOnSpot();
        m_Angle = 0;
        m_CoinsToGive = 0;
        m_SwipeTimer = 0;
        m_Distance = Vector2.Zero;
        m_TouchPoint = m_ReleasePoint = m_HoldPoint = Vector3.Zero;
        m_Charge = false;
        m_GaveCoins = false;
        m_Tilting = false;
        m_MiniTimer = 0;
        m_StuckIterations = 0;
        m_NumCollisions = 0;
        m_WaitForReplay = false;
        m_WaitTime = 0;
        ResetSamples();
        // A level with its own gravity keeps it for every throw, not only the first.
        engine.Physics.Gravity = TransitionManager.Instance.LevelGravity();
        m_TargetForce = new Vector2(m_ConstForce, m_ConstForce);
        m_ColliderName = "";
        if (ShockWave != null)
        {
            ShockWave.StartSize = Transform.LocalScale.X * 0.14f;
            ShockWave.Play();
        }
    }

    /// <summary>Moves the ball to this level's throwing spot and reads where the basket is.</summary>
    private Vector3 PlaceOnSpot()
    {
        var spot = KavroManager.Instance.TakeThrowingSpot();
        m_BasketPos = TransitionManager.Instance.BasketCentre();
        var position = new Vector3(spot.X, spot.Y, PLAY_DEPTH);
        Transform.Position = position;
        return position;
    }

    private static Vector3 StartScaleOf(Vector3 scale) => scale.X < 0.8f ? new Vector3(1.15f, 1.15f, 1.15f) : scale;

    /// <summary>The ball's physics material; each ball has its own, so changing it touches nothing else.</summary>
    internal void SetBounciness(float value)
    {
        if (m_Collider?.Material != null) m_Collider.Material.Bounciness = value;
    }

    public Vector3 GetForce() => new(Force.X, Force.Y, 0);

    /// <summary>The game is over and the floor opens: the ball falls with it, marked landed so that no touch on the way freezes it as on its spot.</summary>
    internal void FallWithFloor()
    {
        if (m_Body == null) return;
        m_Body.WakeUp();
        m_Body.Drag = 0.5f;
        m_Body.IsKinematic = false;
        m_Body.AddForce(new Vector3(100, 100, 0), ForceMode.Force);
        Shot.Land();
    }
}
