using System.Numerics;

namespace Kavro.Engine;

public sealed partial class Rigidbody
{
    // Force and acceleration wait for the next fixed step; the world turns them into a velocity
    // change (F·dt/m, a·dt) just before that step, so a force added once acts during exactly one step.
    internal Vector3 m_PendingForce;
    internal Vector3 m_PendingAcceleration;
    internal Vector3 m_PendingTorque;
    internal Vector3 m_PendingAngularAcceleration;
    internal bool m_HasPending;

    // A kinematic move asked for by MovePosition / MoveRotation, done by the next step.
    internal bool m_HasMoveTarget;
    internal Vector3 m_MovePosition;
    internal Quaternion m_MoveRotation = Quaternion.Identity;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (m_IsKinematic || !IsFinite(force)) return;
        switch (mode)
        {
            case ForceMode.Force: m_PendingForce += force; m_HasPending = true; break;
            case ForceMode.Acceleration: m_PendingAcceleration += force; m_HasPending = true; break;
            case ForceMode.Impulse: Velocity += force / m_Mass; break;
            default: Velocity += force; break;
        }
        WakeUp();
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>Torque about the world axes; impulse and force modes go through the body's inertia.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (m_IsKinematic || !IsFinite(torque)) return;
        switch (mode)
        {
            case ForceMode.Force: m_PendingTorque += torque; m_HasPending = true; break;
            case ForceMode.Acceleration: m_PendingAngularAcceleration += torque; m_HasPending = true; break;
            case ForceMode.Impulse: AngularVelocity += ThroughInverseInertia(torque); break;
            default: AngularVelocity += torque; break;
        }
        WakeUp();
    }

    public void AddTorque(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddTorque(new Vector3(x, y, z), mode);

    /// <summary>Moves a kinematic body to <paramref name="position"/> during the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector3 position)
    {
        if (!m_IsKinematic || m_Body == null) { Position = position; return; }
        if (!m_HasMoveTarget) m_MoveRotation = Rotation;
        m_MovePosition = position;
        m_HasMoveTarget = true;
    }

    /// <summary>Turns a kinematic body to <paramref name="rotation"/> during the next step.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (!m_IsKinematic || m_Body == null) { Rotation = rotation; return; }
        if (!m_HasMoveTarget) m_MovePosition = Position;
        m_MoveRotation = Quaternion.Normalize(rotation);
        m_HasMoveTarget = true;
    }

    /// <summary>Called by the world just before a step of <paramref name="dt"/> seconds.</summary>
    internal void ApplyPendingForces(float dt)
    {
        if (!m_HasPending) return;
        m_HasPending = false;
        var dv = m_PendingForce * (dt / m_Mass) + m_PendingAcceleration * dt;
        var dw = ThroughInverseInertia(m_PendingTorque * dt) + m_PendingAngularAcceleration * dt;
        m_PendingForce = m_PendingAcceleration = m_PendingTorque = m_PendingAngularAcceleration = Vector3.Zero;
        if (m_IsKinematic || m_Body == null) return;
        if (dv != Vector3.Zero) Velocity += dv;
        if (dw != Vector3.Zero) AngularVelocity += dw;
    }

    internal void DropPendingForces()
    {
        m_HasPending = false;
        m_PendingForce = m_PendingAcceleration = m_PendingTorque = m_PendingAngularAcceleration = Vector3.Zero;
    }

    private Vector3 ThroughInverseInertia(Vector3 torque)
    {
        if (m_Body == null) return torque / m_Mass;
        var m = m_Body.Data.InverseInertiaWorld;
        return new Vector3(
            m.M11 * torque.X + m.M12 * torque.Y + m.M13 * torque.Z,
            m.M12 * torque.X + m.M22 * torque.Y + m.M23 * torque.Z,
            m.M13 * torque.X + m.M23 * torque.Y + m.M33 * torque.Z);
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
