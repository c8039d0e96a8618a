using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kavro.Engine;

// Joining and leaving: colliders find their body (or get a static one of their own), bodies adopt
// the colliders below them, and shapes are rebuilt when a collider's size or placement changes.
public sealed partial class PhysicsWorld
{
    private readonly List<Rigidbody> m_Bodies = new();
    private readonly List<Collider> m_StaticColliders = new();
    /// <summary>
    /// Leads from a solver shape id to its shape; HarvestNewContacts uses it to find the two
    /// colliders. A rebuilt shape replaces its entry, so the old id must be removed first.
    /// </summary>
    private readonly Dictionary<ulong, ColliderShape> m_ShapesById = new();
    /// <summary>
    /// Holds a copy of a body's colliders while Detach removes them from the body's own list.
    /// </summary>
    private readonly List<Collider> m_ScratchColliders = new();

    /// <summary>
    /// A non-null m_Shape marks a collider as joined, so a second call does nothing and
    /// ColliderCount stays right.
    /// </summary>
    internal void AddCollider(Collider c)
    {
        if (c.m_Shape != null) return;
        EnsureId(c);
        ColliderCount++;
        Home(c);
        if (c.IsTrigger) m_Triggers.Add(c);
    }

    internal void RemoveCollider(Collider c)
    {
        if (c.m_Shape == null) return;
        ColliderCount--;
        m_Triggers.Remove(c);
        Detach(c);
    }

    /// <summary>
    /// Rejoining gives the collider a fresh shape and files it by the new flag. RemoveCollider
    /// takes it out of m_Triggers without reading IsTrigger, so it works although the flag has
    /// already changed.
    /// </summary>
    internal void OnTriggerFlagChanged(Collider c)
    {
        RemoveCollider(c);
        AddCollider(c);
    }

    internal void AddRigidbody(Rigidbody rb)
    {
        if (rb.m_Body != null) return;
        var t = rb.Transform;
        var body = m_World.CreateRigidBody();
        ContactWarmup.MakeRoom(body);
        rb.m_Body = body;
        body.Position = JitterMath.ToJ(t.Position);
        body.Orientation = JitterMath.ToJ(t.Rotation);
        body.AllowedMotion = ToMotionAxes(rb.Constraints);
        body.AffectedByGravity = rb.UseGravity;
        body.BeginCollide += m_OnBeginCollide;
        ApplyDamping(rb);
        ApplySleepSettings(rb);
        m_Bodies.Add(rb);
        Adopt(rb.GameObject, rb);
        RefreshMass(rb);
        ApplyMotionType(rb);
        if (!rb.IsKinematic)
        {
            body.Velocity = JitterMath.ToJ(rb.StoredVelocity);
            body.AngularVelocity = JitterMath.ToJ(rb.StoredAngularVelocity);
        }
        MarkSynced(rb);
    }

    internal void RemoveRigidbody(Rigidbody rb)
    {
        var body = rb.m_Body;
        if (body == null) return;
        // Saved while the body still exists, so AddRigidbody can give a non-kinematic body its
        // motion back.
        rb.StoreVelocities(JitterMath.ToV(body.Velocity), JitterMath.ToV(body.AngularVelocity));
        rb.m_HasMoveTarget = false;
        m_Bodies.Remove(rb);
        m_ScratchColliders.Clear();
        m_ScratchColliders.AddRange(rb.m_Colliders);
        foreach (var c in m_ScratchColliders) Detach(c);
        body.BeginCollide -= m_OnBeginCollide;
        m_World.Remove(body);
        // Must be null before the loop below: FindOwner skips a Rigidbody without a body, and
        // would otherwise hand the colliders back to this one.
        rb.m_Body = null;
        // Colliders that stay live move to the next body up the tree, or become static.
        foreach (var c in m_ScratchColliders)
            if (c.IsActiveAndEnabled && c.GameObject.ActiveInHierarchy) Home(c);
        m_ScratchColliders.Clear();
    }

    /// <summary>Takes over the colliders of <paramref name="obj"/> and its children, down to objects with a body of their own.</summary>
    private void Adopt(GameObject obj, Rigidbody rb)
    {
        var components = obj.m_Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Colliders that have not joined are passed over; they find their owner in
            // AddCollider. The others leave their static body or a body further up.
            if (components[i] is not Collider c || c.m_Shape == null || c.m_Owner == rb) continue;
            Detach(c);
            AttachTo(c, rb);
        }
        var children = obj.Transform.m_Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            var own = child.GetComponent<Rigidbody>();
            // A child with a live body keeps its whole subtree. A Rigidbody component with no
            // solver body does not stop the descent.
            if (own != null && own.m_Body != null) continue;
            Adopt(child, rb);
        }
    }

    private void Home(Collider c)
    {
        var owner = FindOwner(c.Transform);
        if (owner != null) AttachTo(c, owner);
        else MakeStatic(c);
    }

    /// <summary>
    /// The search starts at the collider's own object and goes up, so the nearest live body wins
    /// over a farther one.
    /// </summary>
    private static Rigidbody? FindOwner(Transform t)
    {
        for (var x = t; x != null; x = x.Parent)
        {
            var rb = x.GameObject.GetComponent<Rigidbody>();
            if (rb != null && rb.m_Body != null) return rb;
        }
        return null;
    }

    private void MakeStatic(Collider c)
    {
        var t = c.Transform;
        var body = m_World.CreateRigidBody();
        ContactWarmup.MakeRoom(body);
        body.Position = JitterMath.ToJ(t.Position);
        body.Orientation = JitterMath.ToJ(t.Rotation);
        body.MotionType = MotionType.Static;
        c.m_Body = body;
        c.m_Owner = null;
        body.AddShape(BuildShape(c, t.Position, t.Rotation), MassInertiaUpdateMode.Preserve);
        m_StaticColliders.Add(c);
        c.m_SeenWorldVersion = t.WorldVersion;
    }

    /// <summary>
    /// The body must already be live. The shape is placed relative to the Rigidbody's transform,
    /// not the pose held by the solver.
    /// </summary>
    private void AttachTo(Collider c, Rigidbody rb)
    {
        var body = rb.m_Body!;
        c.m_Body = body;
        c.m_Owner = rb;
        var t = rb.Transform;
        body.AddShape(BuildShape(c, t.Position, t.Rotation), MassInertiaUpdateMode.Preserve);
        rb.m_Colliders.Add(c);
        RefreshMass(rb);
        c.m_SeenWorldVersion = c.Transform.WorldVersion;
    }

    /// <summary>Takes the collider's shape off its body (and removes its own static body).</summary>
    private void Detach(Collider c)
    {
        var shape = c.m_Shape!;
        m_ShapesById.Remove(shape.ShapeId);
        // An owned collider leaves a body that lives on, so its mass is worked out again; a static
        // one takes its private body with it.
        if (c.m_Owner != null)
        {
            var rb = c.m_Owner;
            rb.m_Colliders.Remove(c);
            rb.m_Body!.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            RefreshMass(rb);
        }
        else
        {
            m_StaticColliders.Remove(c);
            m_World.Remove(c.m_Body!);
        }
        c.m_Shape = null;
        c.m_Owner = null;
        c.m_Body = null;
    }

    /// <summary>The collider's shape placed in the frame of a body at <paramref name="bodyPosition"/>, <paramref name="bodyRotation"/>.</summary>
    /// <remarks><paramref name="reuse"/>, a shape of this collider taken off its body, is resized and placed anew rather than replaced.</remarks>
    private ColliderShape BuildShape(Collider c, Vector3 bodyPosition, Quaternion bodyRotation, ColliderShape? reuse = null)
    {
        var t = c.Transform;
        var scale = t.LossyScale;
        var toBody = Quaternion.Inverse(bodyRotation);
        var offset = Vector3.Transform(t.TransformPoint(c.Center) - bodyPosition, toBody);
        var turn = Quaternion.Normalize(toBody * t.Rotation);
        var primitive = c.CreatePrimitive(scale, reuse?.OriginalShape, out var axisTurn);
        var matrix = JMatrix.CreateFromQuaternion(JitterMath.ToJ(Quaternion.Normalize(turn * axisTurn)));
        ColliderShape shape;
        if (reuse != null && ReferenceEquals(primitive, reuse.OriginalShape))
        {
            shape = reuse;
            shape.Translation = JitterMath.ToJ(offset);
            shape.Transformation = matrix;
        }
        else shape = new ColliderShape(c, primitive, JitterMath.ToJ(offset), matrix);
        c.m_Shape = shape;
        c.m_BuiltScale = scale;
        c.m_BuiltOffset = offset;
        c.m_BuiltTurn = turn;
        c.m_GeometryDirty = false;
        c.m_ScaledAway = scale.LengthSquared() < 1e-10f;
        m_ShapesById[shape.ShapeId] = shape;
        return shape;
    }

    /// <summary>Rebuilds the shape when the collider's size, scale or place on its body changed.</summary>
    private void RefreshGeometry(Collider c, Vector3 bodyPosition, Quaternion bodyRotation)
    {
        var t = c.Transform;
        if (!c.m_GeometryDirty)
        {
            var toBody = Quaternion.Inverse(bodyRotation);
            var offset = Vector3.Transform(t.TransformPoint(c.Center) - bodyPosition, toBody);
            var turn = Quaternion.Normalize(toBody * t.Rotation);
            if (t.LossyScale == c.m_BuiltScale && Near(offset, c.m_BuiltOffset) && Near(turn, c.m_BuiltTurn)) return;
        }
        var body = c.m_Body!;
        var old = c.m_Shape!;
        m_ShapesById.Remove(old.ShapeId);
        body.RemoveShape(old, MassInertiaUpdateMode.Preserve);
        body.AddShape(BuildShape(c, bodyPosition, bodyRotation, old), MassInertiaUpdateMode.Preserve);
        if (c.m_Owner != null) RefreshMass(c.m_Owner);
    }

    /// <summary>
    /// Uses the same frame the shape was built in: the owner's transform, or the collider's own
    /// when static. Nothing is rebuilt if the geometry is unchanged.
    /// </summary>
    internal void RebuildNow(Collider c)
    {
        var t = c.m_Owner != null ? c.m_Owner.Transform : c.Transform;
        RefreshGeometry(c, t.Position, t.Rotation);
    }

    // The pose of a child relative to its body is recomputed from world values, which round a
    // little differently each time; only a real move should rebuild the shape.
    private static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;
    /// <summary>
    /// q and -q are the same rotation, hence the absolute value. The dot is the cosine of half the
    /// angle between them, so the limit is about 0.001 radians.
    /// </summary>
    private static bool Near(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 1 - 1e-7f;

    internal void RefreshMass(Rigidbody rb)
    {
        var body = rb.m_Body!;
        try
        {
            body.SetMassInertia(rb.Mass);
        }
        catch (InvalidOperationException)
        {
            // Shapes squeezed to nothing give no usable inertia; a unit one keeps the body sane.
            var inertia = JSymmetricMatrix.Identity;
            body.SetMassInertia(in inertia, rb.Mass, false);
        }
    }

    /// <summary>
    /// Stops the body, drops its move target and wakes it. A caller that wants to keep the velocity
    /// must set it again afterwards.
    /// </summary>
    internal void ApplyMotionType(Rigidbody rb)
    {
        var body = rb.m_Body!;
        rb.m_HasMoveTarget = false;
        body.MotionType = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.Velocity = JVector.Zero;
        body.AngularVelocity = JVector.Zero;
        body.SetActivationState(true);
    }

    /// <summary>Per-second drag as the solver's per-tick factor: v·1/(1 + d·h) is v·(1 − d·h/(1 + d·h)).</summary>
    internal void ApplyDamping(Rigidbody rb)
    {
        float h = m_TickLength;
        // With drag 5 and a 0.02 s tick this is 0.1 / 1.1 ≈ 0.091, leaving 91% of the speed. It
        // stays below 1 for any non-negative finite drag. The result depends on m_TickLength, so a
        // new tick length needs a new call.
        float linear = rb.Drag * h / (1 + rb.Drag * h);
        float angular = rb.AngularDrag * h / (1 + rb.AngularDrag * h);
        rb.m_Body!.Damping = (linear, angular);
    }

    private void ApplySleepSettings(Rigidbody rb)
    {
        // ½v² < threshold  ⇔  |v| < √(2·threshold); the same bound is used for the spin.
        float speed = MathF.Sqrt(2 * m_SleepThreshold);
        // A threshold of 0.005, for example, gives a speed of 0.1.
        var body = rb.m_Body!;
        body.DeactivationThreshold = (speed, speed);
        body.DeactivationTime = TimeSpan.FromSeconds(SleepDelay);
    }

    /// <summary>
    /// Bodies linked by contacts share an island and go to sleep together; with no island this does
    /// nothing.
    /// </summary>
    internal void Sleep(Rigidbody rb)
    {
        var island = rb.m_Body!.Island;
        if (island != null) m_World.ForceSleepIsland(island);
    }

    /// <summary>
    /// Copies the transform's pose straight to the solver and leaves the velocities alone. A
    /// pending move target is dropped, since it belonged to the old place.
    /// </summary>
    internal void Teleport(Rigidbody rb)
    {
        var body = rb.m_Body!;
        var t = rb.Transform;
        body.Position = JitterMath.ToJ(t.Position);
        body.Orientation = JitterMath.ToJ(t.Rotation);
        rb.m_HasMoveTarget = false;
        MarkSynced(rb);
    }

    /// <summary>
    /// Notes the transform versions the solver now matches, including those of the body's
    /// colliders, whose world pose changes along with the body.
    /// </summary>
    private static void MarkSynced(Rigidbody rb)
    {
        rb.m_SeenWorldVersion = rb.Transform.WorldVersion;
        var list = rb.m_Colliders;
        for (int i = 0; i < list.Count; i++) list[i].m_SeenWorldVersion = list[i].Transform.WorldVersion;
    }
}
