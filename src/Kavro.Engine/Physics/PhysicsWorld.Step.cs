using System.Numerics;
using Jitter2.LinearMath;

namespace Kavro.Engine;

// One game step, as a straight run of stages: settle the step length, bring game-side moves into
// the solver, turn queued forces into velocity, run the solver ticks (putting back any body the
// solver left non-finite), write poses back, find trigger overlaps, then deliver the callbacks
// the step produced.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// A kinematic body asked to move further than this in one step is teleported instead of swept,
    /// so a level object put somewhere new does not fling what it lands on.
    /// </summary>
    public float KinematicTeleportDistance { get; set; } = 2f;

    private float m_TickLength = 0.01f / 4;

    internal void StepAndDispatch(float dt)
    {
        if (m_Stepping)
            throw new InvalidOperationException("the physics world is already stepping; step it from Update or FixedUpdate, not from a contact or trigger callback");
        RenewIfAsked();
        m_Stepping = true;
        try
        {
            SetTickLength(dt / m_SubSteps);
            SyncStaticColliders();
            for (int i = 0; i < m_Bodies.Count; i++) SyncBodyIn(m_Bodies[i], dt);
            for (int i = 0; i < m_SubSteps; i++)
            {
                m_World.Step(m_TickLength, false);
                if (PairTableShrunk) PairTableSize.Fit(m_World);
                RecoverNonFiniteBodies();
                LimitSpin();
                HarvestNewContacts();
            }
            for (int i = 0; i < m_Bodies.Count; i++) SyncBodyOut(m_Bodies[i]);
            m_Triggers.Update(m_World.DynamicTree);
            DispatchCallbacks();
        }
        finally
        {
            m_Stepping = false;
            m_SeenArbiters.Clear();
            m_Contacts.Clear();
        }
    }

    private void SetTickLength(float h)
    {
        if (h == m_TickLength) return;
        m_TickLength = h;
        for (int i = 0; i < m_Bodies.Count; i++) ApplyDamping(m_Bodies[i]);
    }

    /// <summary>Static colliders follow their transforms when game code moves them.</summary>
    private void SyncStaticColliders()
    {
        for (int i = 0; i < m_StaticColliders.Count; i++)
        {
            var c = m_StaticColliders[i];
            var t = c.Transform;
            uint version = t.WorldVersion;
            if (version == c.m_SeenWorldVersion && !c.m_GeometryDirty) continue;
            c.m_SeenWorldVersion = version;
            var body = c.m_Body!;
            var position = t.Position;
            var rotation = t.Rotation;
            // Moving a static body drops its contacts and wakes what touches it: only when it really moved.
            var jp = JitterMath.ToJ(position);
            var jq = JitterMath.ToJ(rotation);
            if (body.Position != jp) body.Position = jp;
            if (body.Orientation != jq) body.Orientation = jq;
            RefreshGeometry(c, position, rotation);
        }
    }

    private void SyncBodyIn(Rigidbody rb, float dt)
    {
        var t = rb.Transform;
        var body = rb.m_Body!;
        uint version = t.WorldVersion;
        bool moved = version != rb.m_SeenWorldVersion;
        if (moved)
        {
            rb.m_SeenWorldVersion = version;
            if (rb.IsKinematic)
            {
                // Game code moved a kinematic body's transform: sweep it there during this step.
                rb.m_MovePosition = t.Position;
                rb.m_MoveRotation = t.Rotation;
                rb.m_HasMoveTarget = true;
            }
            else
            {
                body.Position = JitterMath.ToJ(t.Position);
                body.Orientation = JitterMath.ToJ(t.Rotation);
            }
        }

        var colliders = rb.m_Colliders;
        if (moved || rb.m_HasMoveTarget)
        {
            var position = rb.m_HasMoveTarget ? rb.m_MovePosition : t.Position;
            var rotation = rb.m_HasMoveTarget ? rb.m_MoveRotation : t.Rotation;
            for (int i = 0; i < colliders.Count; i++)
            {
                var c = colliders[i];
                uint cv = c.Transform.WorldVersion;
                if (cv == c.m_SeenWorldVersion && !c.m_GeometryDirty) continue;
                c.m_SeenWorldVersion = cv;
                RefreshGeometry(c, position, rotation);
            }
        }
        else
        {
            for (int i = 0; i < colliders.Count; i++)
            {
                var c = colliders[i];
                uint cv = c.Transform.WorldVersion;
                if (cv == c.m_SeenWorldVersion && !c.m_GeometryDirty) continue;
                c.m_SeenWorldVersion = cv;
                RefreshGeometry(c, t.Position, t.Rotation);
            }
        }

        if (rb.IsKinematic)
        {
            rb.DropPendingForces();
            if (rb.m_HasMoveTarget) BeginKinematicMove(rb, body, dt);
        }
        else rb.ApplyPendingForces(dt);
    }

    private void BeginKinematicMove(Rigidbody rb, Jitter2.Dynamics.RigidBody body, float dt)
    {
        var from = JitterMath.ToV(body.Position);
        var delta = rb.m_MovePosition - from;
        if (delta.LengthSquared() > KinematicTeleportDistance * KinematicTeleportDistance)
        {
            body.Position = JitterMath.ToJ(rb.m_MovePosition);
            body.Orientation = JitterMath.ToJ(rb.m_MoveRotation);
            rb.m_HasMoveTarget = false;
            return;
        }
        body.Velocity = JitterMath.ToJ(delta / dt);
        body.AngularVelocity = JitterMath.ToJ(AngularVelocityBetween(JitterMath.ToQ(body.Orientation), rb.m_MoveRotation, dt));
    }

    /// <summary>The spin that turns <paramref name="from"/> into <paramref name="to"/> in <paramref name="dt"/> seconds.</summary>
    internal static Vector3 AngularVelocityBetween(Quaternion from, Quaternion to, float dt)
    {
        var d = Quaternion.Normalize(to * Quaternion.Inverse(from));
        if (d.W < 0) d = -d;
        var axis = new Vector3(d.X, d.Y, d.Z);
        float sinHalf = axis.Length();
        if (sinHalf < 1e-6f) return axis * (2 / dt);
        float angle = 2 * MathF.Atan2(sinHalf, d.W);
        return axis * (angle / (sinHalf * dt));
    }

    private void SyncBodyOut(Rigidbody rb)
    {
        var body = rb.m_Body!;
        var t = rb.Transform;
        if (rb.m_PutBack) FinishPutBack(rb);
        // A body that has fallen asleep is at rest: the solver keeps the speed it had when it dozed
        // off, which would read as motion (and come back on waking), so it is cleared here.
        if (!body.IsActive && !rb.IsKinematic && (body.Velocity != JVector.Zero || body.AngularVelocity != JVector.Zero))
        {
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
        }
        if (rb.IsKinematic)
        {
            if (!rb.m_HasMoveTarget) return;
            rb.m_HasMoveTarget = false;
            // The sweep ends where it was asked to; the body keeps its contacts (no teleport) and stops.
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
            if (t.Position != rb.m_MovePosition) t.Position = rb.m_MovePosition;
            if (t.Rotation != rb.m_MoveRotation) t.Rotation = rb.m_MoveRotation;
            MarkSynced(rb);
            return;
        }
        if (!body.IsActive) return;
        var position = JitterMath.ToV(body.Position);
        var rotation = JitterMath.ToQ(body.Orientation);
        if (t.Position != position) t.Position = position;
        if (t.Rotation != rotation) t.Rotation = rotation;
        MarkSynced(rb);
    }
}
