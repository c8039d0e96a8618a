using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;

namespace Kavro.Engine;

/// <summary>
/// The rigid-body world of one engine, on the Jitter2 solver. It steps at the engine's fixed rate,
/// always single-threaded, so the same inputs give bit-identical results. Each game step is
/// <see cref="SubSteps"/> solver ticks, which keeps a fast ball from passing through thin walls.
/// Contact and trigger callbacks are collected during a step and delivered after it.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly GameEngine m_Engine;
    private World m_World;
    private Vector3 m_Gravity = new(0, -9.81f, 0);
    private float m_SleepThreshold = 0.005f;
    private int m_SubSteps = 4;
    private int m_NextColliderId;
    private bool m_Stepping;

    internal PhysicsWorld(GameEngine engine)
    {
        m_Engine = engine;
        m_Filter = new ContactFilter(this);
        m_World = NewSolverWorld();
        m_OnBeginCollide = OnBeginCollide;
        m_RayPre = RayAccepts;
        m_RayPost = RayResultAccepts;
        m_Triggers = new TriggerTracker(this);
    }

    public Vector3 Gravity
    {
        get => m_Gravity;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
                throw new ArgumentException($"gravity must be finite, got {value}", nameof(value));
            m_Gravity = value;
            m_World.Gravity = JitterMath.ToJ(value);
        }
    }

    /// <summary>
    /// Mass-normalised kinetic energy (½v², per axis of motion) below which a body may fall asleep,
    /// once it has stayed below it for <see cref="SleepDelay"/> seconds.
    /// </summary>
    public float SleepThreshold
    {
        get => m_SleepThreshold;
        set
        {
            if (!(value >= 0) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "sleep threshold must be zero or more");
            m_SleepThreshold = value;
            for (int i = 0; i < m_Bodies.Count; i++) ApplySleepSettings(m_Bodies[i]);
        }
    }

    /// <summary>
    /// How long a body must stay below the threshold before it sleeps. 0.4 s lets a resting ball
    /// settle quickly, yet a thrown ball under the game's gravity is slower than the threshold of
    /// 10 only for about 0.2 s around the top of its arc, so it never sleeps in flight.
    /// </summary>
    public float SleepDelay
    {
        get => m_SleepDelay;
        set
        {
            if (!(value >= 0) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "sleep delay must be zero or more seconds");
            m_SleepDelay = value;
            for (int i = 0; i < m_Bodies.Count; i++) ApplySleepSettings(m_Bodies[i]);
        }
    }

    private float m_SleepDelay = 0.4f;

    /// <summary>When false the engine does not step; the game calls <see cref="Simulate"/> itself.</summary>
    public bool AutoSimulation { get; set; } = true;

    /// <summary>Solver ticks per game step (1 to 16). More ticks stop faster objects at thinner walls.</summary>
    public int SubSteps
    {
        get => m_SubSteps;
        set
        {
            if (value < 1 || value > 16) throw new ArgumentOutOfRangeException(nameof(value), value, "sub-steps must be 1 to 16");
            m_SubSteps = value;
        }
    }

    /// <summary>Whether the solver's pair table was given its small start (see <see cref="PairTableSize"/>).</summary>
    internal bool PairTableShrunk { get; private set; }

    private readonly ContactFilter m_Filter;

    /// <summary>A solver world set up as this game's are.</summary>
    private World NewSolverWorld()
    {
        // Contacts are solved in the order of their shapes' numbers, not in the order the solver
        // happened to find them (which follows a hash seeded afresh by every process): the same
        // steps then give the same numbers in any process.
        var world = new World();
        SetUp(world);
        PairTableShrunk = PairTableSize.TryShrink(world);
        ContactWarmup.Stock(world);
        return world;
    }

    private void SetUp(World world)
    {
        world.Gravity = JitterMath.ToJ(m_Gravity);
        world.SolveMode = SolveMode.Deterministic;
        world.BroadPhaseFilter = m_Filter;
        world.NarrowPhaseFilter = m_Filter;
        // The tree's own re-balancing cost more per tick than it saved: a level is a few dozen
        // shapes that do not move, and only the ball and a few movers are updated.
        world.DynamicTree.EnableAutomaticOptimization = false;
    }

    /// <summary>Slots in the solver's table of overlapping pairs.</summary>
    internal int PairTableSlots => m_World.DynamicTree.HashSetInfo.TotalSize;

    /// <summary>Pairs held in the solver's table of overlapping pairs.</summary>
    internal int PairTableCount => m_World.DynamicTree.HashSetInfo.Count;

    /// <summary>Live bodies in the world (dynamic and kinematic).</summary>
    public int RigidbodyCount => m_Bodies.Count;

    /// <summary>Live colliders in the world.</summary>
    public int ColliderCount { get; private set; }

    /// <summary>Solver bodies, static ones included (what the world really holds; not its fixed null body).</summary>
    internal int SolverBodyCount => m_World.RigidBodies.Count - 1;

    /// <summary>Advances the world by one step of <paramref name="dt"/> seconds and delivers its callbacks at once.</summary>
    public void Simulate(float dt)
    {
        if (!(dt > 0) || !float.IsFinite(dt)) throw new ArgumentOutOfRangeException(nameof(dt), dt, "step length must be a positive number of seconds");
        StepAndDispatch(dt);
    }

    /// <summary>Stops (or restarts) contacts between two colliders; both stay in the world.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (a == b) return;
        long key = PairKey(EnsureId(a), EnsureId(b));
        if (ignore)
        {
            if (m_IgnoredPairs.Add(key)) DropContact(a, b);
        }
        else m_IgnoredPairs.Remove(key);
    }

    public bool GetIgnoreCollision(Collider a, Collider b) =>
        a.m_Id != 0 && b.m_Id != 0 && m_IgnoredPairs.Contains(PairKey(a.m_Id, b.m_Id));

    private readonly HashSet<long> m_IgnoredPairs = new();

    internal bool IsIgnored(Collider a, Collider b) =>
        m_IgnoredPairs.Count != 0 && m_IgnoredPairs.Contains(PairKey(a.m_Id, b.m_Id));

    internal static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    internal int EnsureId(Collider c)
    {
        if (c.m_Id == 0) c.m_Id = ++m_NextColliderId;
        return c.m_Id;
    }

    /// <summary>Removes a live contact between the two at once, so ignoring takes effect this step.</summary>
    private void DropContact(Collider a, Collider b)
    {
        if (a.m_Shape == null || b.m_Shape == null) return;
        if (m_World.GetArbiter(a.m_Shape.ShapeId, b.m_Shape.ShapeId, out var arbiter) ||
            m_World.GetArbiter(b.m_Shape.ShapeId, a.m_Shape.ShapeId, out arbiter))
            m_World.Remove(arbiter);
    }

    internal static MotionAxes ToMotionAxes(RigidbodyConstraints c)
    {
        var axes = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    /// <summary>Stage "deferred changes". Bodies already leave the world the moment their component
    /// stops being live (callbacks run outside the solver's step, so that is safe); nothing waits here.</summary>
    internal void ApplyDeferredChanges() { }
}
