using Jitter2.LinearMath;

namespace Kavro.Engine;

// The last line of defence: a body whose state the solver has turned into NaN or infinity is put
// back where the game last saw it, at rest, instead of letting the bad numbers reach its transform
// (which would throw in the middle of the game) or spread to what it touches in the next tick.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// After each solver tick: puts back any body that left it with a non-finite state, at once so the
    /// bad numbers cannot reach its neighbours in the next tick.
    /// </summary>
    private void RecoverNonFiniteBodies()
    {
        for (int i = 0; i < m_Bodies.Count; i++)
        {
            var rb = m_Bodies[i];
            if (!IsFinite(rb.m_Body!)) Recover(rb);
        }
    }

    private static bool IsFinite(Jitter2.Dynamics.RigidBody body)
    {
        ref var d = ref body.Data;
        return IsFinite(d.Position) && IsFinite(d.Velocity) && IsFinite(d.AngularVelocity) &&
               float.IsFinite(d.Orientation.X) && float.IsFinite(d.Orientation.Y) &&
               float.IsFinite(d.Orientation.Z) && float.IsFinite(d.Orientation.W);
    }

    private static bool IsFinite(in JVector v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>
    /// The transform still holds the body's pose from before this step (it is only written from
    /// finite states), so that is its last good pose. Setting the pose also refreshes the world
    /// inertia and the broad phase and drops the body's contacts with their poisoned impulses.
    /// </summary>
    private void Recover(Rigidbody rb)
    {
        PutBack(rb);
        rb.m_PutBack = true;
        if (rb.m_WarnedNonFinite) return;
        rb.m_WarnedNonFinite = true;
        Log.Warning($"physics: '{rb.GameObject.Name}' got a non-finite position or speed from the solver; it was put back at its last pose, at rest");
    }

    /// <summary>
    /// The ticks after the rescue move the body on from rest (gravity, contacts); the step ends with
    /// it back at its last pose, so the game sees one clean stop instead of a small jump.
    /// </summary>
    private void FinishPutBack(Rigidbody rb)
    {
        rb.m_PutBack = false;
        PutBack(rb);
    }

    private static void PutBack(Rigidbody rb)
    {
        var body = rb.m_Body!;
        var t = rb.Transform;
        body.Position = JitterMath.ToJ(t.Position);
        body.Orientation = JitterMath.ToJ(t.Rotation);
        body.Velocity = JVector.Zero;
        body.AngularVelocity = JVector.Zero;
    }
}
