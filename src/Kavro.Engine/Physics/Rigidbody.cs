using System.Numerics;

namespace Kavro.Engine;

/// <summary>
/// Makes its object move under physics. The colliders on the object and on child objects without
/// a body of their own make up its shape. Dynamic bodies are moved by the solver and written back
/// to the transform after each step; setting the transform from game code teleports them.
/// Kinematic bodies follow their transform (or <see cref="MovePosition"/> / <see cref="MoveRotation"/>)
/// and push dynamic ones on the way. Every tunable is a get/set property, so data files can set it.
/// </summary>
public sealed partial class Rigidbody : Component
{
    private float m_Mass = 1f;
    private float m_Drag;
    private float m_AngularDrag = 0.05f;
    private bool m_UseGravity = true;
    private bool m_IsKinematic;
    private RigidbodyConstraints m_Constraints;
    // Held while the body is not in the world, handed to the solver when it joins.
    private Vector3 m_Velocity;
    private Vector3 m_AngularVelocity;

    // ---- kept by the world -----------------------------------------------------------------
    internal Jitter2.Dynamics.RigidBody? m_Body;
    internal readonly List<Collider> m_Colliders = new(2);
    internal uint m_SeenWorldVersion;
    // Set once the world has had to put this body back from a non-finite state (warned only once).
    internal bool m_WarnedNonFinite;
    // Put back during the current step; the step ends with it at that pose again.
    internal bool m_PutBack;

    private PhysicsWorld World => Engine.Physics;

    /// <summary>Mass in kilograms (must be positive).</summary>
    [Data, DataRange(0, Data.ContentLimits.MAX_NUMBER, AboveMin = true)]
    public float Mass
    {
        get => m_Mass;
        set
        {
            if (!(value > 0) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "mass must be a positive number");
            m_Mass = value;
            if (m_Body != null) World.RefreshMass(this);
        }
    }

    /// <summary>Linear damping per second: with no other force, v shrinks by 1/(1 + Drag·dt) each step.</summary>
    [Data, DataRange(0, Data.ContentLimits.MAX_NUMBER)]
    public float Drag
    {
        get => m_Drag;
        set
        {
            m_Drag = CheckDamping(value, nameof(Drag));
            if (m_Body != null) World.ApplyDamping(this);
        }
    }

    /// <summary>
    /// The fastest the body may spin, in radians per second (7 unless a template says otherwise);
    /// the solver scales faster spins down after every tick.
    /// </summary>
    [Data, DataRange(0, Data.ContentLimits.MAX_NUMBER)]
    public float MaxAngularVelocity
    {
        get => m_MaxAngularVelocity;
        set
        {
            if (!(value >= 0) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "the spin limit must be zero or more radians per second");
            m_MaxAngularVelocity = value;
        }
    }
    private float m_MaxAngularVelocity = 7f;

    /// <summary>Angular damping per second, the same way as <see cref="Drag"/>.</summary>
    [Data, DataRange(0, Data.ContentLimits.MAX_NUMBER)]
    public float AngularDrag
    {
        get => m_AngularDrag;
        set
        {
            m_AngularDrag = CheckDamping(value, nameof(AngularDrag));
            if (m_Body != null) World.ApplyDamping(this);
        }
    }

    [Data]
    public bool UseGravity
    {
        get => m_UseGravity;
        set
        {
            m_UseGravity = value;
            if (m_Body != null) m_Body.AffectedByGravity = value;
        }
    }

    /// <summary>
    /// A kinematic body is not moved by forces or contacts; switching to kinematic stops it, and
    /// switching back leaves it at rest, ready for the next force.
    /// </summary>
    [Data]
    public bool IsKinematic
    {
        get => m_IsKinematic;
        set
        {
            if (m_IsKinematic == value) return;
            m_IsKinematic = value;
            m_Velocity = Vector3.Zero;
            m_AngularVelocity = Vector3.Zero;
            if (m_Body != null) World.ApplyMotionType(this);
        }
    }

    /// <summary>World axes the body may not move along or turn about (exactly: a frozen axis never drifts).</summary>
    [Data]
    public RigidbodyConstraints Constraints
    {
        get => m_Constraints;
        set
        {
            m_Constraints = value;
            if (m_Body != null) m_Body.AllowedMotion = PhysicsWorld.ToMotionAxes(value);
        }
    }

    /// <summary>Linear velocity in units per second. Ignored for kinematic bodies.</summary>
    public Vector3 Velocity
    {
        get => m_Body != null ? JitterMath.ToV(m_Body.Velocity) : m_Velocity;
        set
        {
            if (m_IsKinematic) return;
            CheckFinite(value, nameof(Velocity));
            if (m_Body != null) m_Body.Velocity = JitterMath.ToJ(Mask(value, true));
            else m_Velocity = Mask(value, true);
        }
    }

    /// <summary>Angular velocity in radians per second. Ignored for kinematic bodies.</summary>
    public Vector3 AngularVelocity
    {
        get => m_Body != null ? JitterMath.ToV(m_Body.AngularVelocity) : m_AngularVelocity;
        set
        {
            if (m_IsKinematic) return;
            CheckFinite(value, nameof(AngularVelocity));
            if (m_Body != null) m_Body.AngularVelocity = JitterMath.ToJ(Mask(value, false));
            else m_AngularVelocity = Mask(value, false);
        }
    }

    /// <summary>True for a dynamic body the solver has put to sleep (it wakes when touched or pushed).</summary>
    public bool IsSleeping => m_Body != null && !m_IsKinematic && !m_Body.IsActive;

    /// <summary>Puts the body (and what rests on it) to sleep at once; its velocity becomes zero.</summary>
    public void Sleep()
    {
        if (m_Body != null && !m_IsKinematic) World.Sleep(this);
    }

    /// <summary>Wakes the body for the next step.</summary>
    public void WakeUp() => m_Body?.SetActivationState(true);

    /// <summary>Where the body is (the transform's position while it is not in the world).</summary>
    public Vector3 Position
    {
        get => m_Body != null ? JitterMath.ToV(m_Body.Position) : Transform.Position;
        set { Transform.Position = value; if (m_Body != null) World.Teleport(this); }
    }

    public Quaternion Rotation
    {
        get => m_Body != null ? JitterMath.ToQ(m_Body.Orientation) : Transform.Rotation;
        set { Transform.Rotation = value; if (m_Body != null) World.Teleport(this); }
    }

    internal Vector3 StoredVelocity => m_Velocity;
    internal Vector3 StoredAngularVelocity => m_AngularVelocity;

    internal void StoreVelocities(Vector3 linear, Vector3 angular)
    {
        m_Velocity = linear;
        m_AngularVelocity = angular;
    }

    protected internal override void OnEnable() => World.AddRigidbody(this);
    protected internal override void OnDisable() => World.RemoveRigidbody(this);

    /// <summary>Clears the components of <paramref name="v"/> that the constraints freeze.</summary>
    internal Vector3 Mask(Vector3 v, bool linear)
    {
        int shift = linear ? 0 : 3;
        var c = (int)m_Constraints >> shift;
        if ((c & (int)RigidbodyConstraints.FreezePositionX) != 0) v.X = 0;
        if ((c & (int)RigidbodyConstraints.FreezePositionY) != 0) v.Y = 0;
        if ((c & (int)RigidbodyConstraints.FreezePositionZ) != 0) v.Z = 0;
        return v;
    }

    private static float CheckDamping(float value, string what)
    {
        if (!(value >= 0) || !float.IsFinite(value))
            throw new ArgumentOutOfRangeException(what, value, $"{what} must be zero or more");
        return value;
    }

    private static void CheckFinite(Vector3 v, string what)
    {
        if (!float.IsFinite(v.X) || !float.IsFinite(v.Y) || !float.IsFinite(v.Z))
            throw new ArgumentException($"{what} must be finite, got {v}", what);
    }
}
