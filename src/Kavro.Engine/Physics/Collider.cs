using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Kavro.Engine;

/// <summary>
/// Base of every collider shape. A collider joins the physics world when it becomes live and
/// leaves when it stops being live, so inactive objects cost nothing there. It belongs to the
/// nearest live <see cref="Rigidbody"/> on its object or a parent (colliders of child objects form
/// a compound body); without one it is static and follows its transform when game code moves it.
/// Sizes are scaled by the transform's lossy scale.
/// </summary>
public abstract class Collider : Component
{
    // Below this a shape is degenerate for the solver, so sizes never go lower.
    internal const float MinExtent = 1e-3f;
    /// <summary>The largest size checked content can give a shape: its biggest size at its biggest scale.</summary>
    internal const float MaxExtent = Data.ContentLimits.MAX_SIZE * Data.ContentLimits.MAX_SCALE;

    private bool m_IsTrigger;
    private Vector3 m_Center;
    private PhysicsMaterial? m_Material;

    // ---- kept by the world -----------------------------------------------------------------
    internal int m_Id;
    internal ColliderShape? m_Shape;
    internal Rigidbody? m_Owner;
    /// <summary>The solver body this collider's shape lives on: its own static body or its owner's.</summary>
    internal Jitter2.Dynamics.RigidBody? m_Body;
    internal uint m_SeenWorldVersion;
    internal Vector3 m_BuiltScale;
    internal Vector3 m_BuiltOffset;
    internal Quaternion m_BuiltTurn = Quaternion.Identity;
    internal bool m_GeometryDirty;
    /// <summary>Scaled to (near) zero, the way hidden menu items are: no contacts, triggers or ray hits.</summary>
    internal bool m_ScaledAway;

    /// <summary>Overlaps without a collision response; reported through the trigger callbacks.</summary>
    [Data]
    public bool IsTrigger
    {
        get => m_IsTrigger;
        set
        {
            if (m_IsTrigger == value) return;
            m_IsTrigger = value;
            if (m_Shape != null) Engine.Physics.OnTriggerFlagChanged(this);
        }
    }

    /// <summary>Centre of the shape in the object's local space (before scale).</summary>
    [Data, DataRange(-Data.ContentLimits.MAX_SIZE, Data.ContentLimits.MAX_SIZE)]
    public Vector3 Center
    {
        get => m_Center;
        set { m_Center = value; MarkGeometryDirty(); }
    }

    /// <summary>
    /// This collider's material. Reading it when none was given creates one for this collider alone,
    /// so changing it never changes another collider by surprise.
    /// </summary>
    [Data]
    public PhysicsMaterial Material
    {
        get => m_Material ??= new PhysicsMaterial();
        set => m_Material = value ?? throw new ArgumentNullException(nameof(value), "give a PhysicsMaterial; colliders always have one");
    }

    /// <summary>The material if one was given or read, else null (the default values apply).</summary>
    internal PhysicsMaterial? MaterialOrNull => m_Material;

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => m_Owner;

    /// <summary>True while the collider is part of the physics world.</summary>
    public bool IsInWorld => m_Shape != null;

    /// <summary>World-space box around the shape (empty when the collider is not in the world).</summary>
    public Bounds Bounds
    {
        get
        {
            if (m_Shape == null) return new Bounds(Transform.Position, Vector3.Zero);
            var box = m_Shape.WorldBoundingBox;
            var min = JitterMath.ToV(box.Min);
            var max = JitterMath.ToV(box.Max);
            return new Bounds((min + max) * 0.5f, max - min);
        }
    }

    /// <summary>A size setter changed the shape: rebuild it now, so rays see it before the next step.</summary>
    protected void MarkGeometryDirty()
    {
        m_GeometryDirty = true;
        if (m_Shape != null) Engine.Physics.RebuildNow(this);
    }

    /// <summary>
    /// The primitive for the given world scale, in the collider's own axes, and its turn in those
    /// axes: <paramref name="reuse"/> resized when it is of this collider's kind (a piece scaling in
    /// or out over a level change then makes no new shapes), else a new one.
    /// </summary>
    internal abstract RigidBodyShape CreatePrimitive(Vector3 scale, RigidBodyShape? reuse, out Quaternion axisTurn);

    protected internal override void OnEnable() => Engine.Physics.AddCollider(this);
    protected internal override void OnDisable() => Engine.Physics.RemoveCollider(this);

    internal static Vector3 Abs(Vector3 v) => Vector3.Abs(v);

    /// <summary>
    /// A size the solver can take: a degenerate (or not-a-number) one grows to the smallest, and one
    /// past what any checked content can make shrinks to the largest, since the solver's tree
    /// throws on an endless box. Scene files never get here (their limits are checked at load).
    /// </summary>
    internal static float Extent(float v) => v > MinExtent ? MathF.Min(v, MaxExtent) : MinExtent;
}
