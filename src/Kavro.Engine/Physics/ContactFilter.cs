using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kavro.Engine;

/// <summary>
/// The solver asks this about every candidate shape pair, every tick. Triggers, shapes scaled to
/// nothing and ignored pairs are turned away before the solver runs its shape test on them, since
/// they get no response anyway (triggers are tracked by <see cref="TriggerTracker"/>). Pairs that
/// do touch get their bounciness and friction combined from the two materials now, so a material
/// changed at run time counts from the next contact on, and their normal is cleaned of rounding
/// along axes neither body can move along (see <see cref="LockedAxes"/>).
/// </summary>
internal sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    private readonly PhysicsWorld m_Physics;

    public ContactFilter(PhysicsWorld physics) => m_Physics = physics;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return true;
        var ca = a.Owner;
        var cb = b.Owner;
        if (ca.IsTrigger || cb.IsTrigger || ca.m_ScaledAway || cb.m_ScaledAway) return false;
        return !m_Physics.IsIgnored(ca, cb);
    }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (shapeA is not ColliderShape a || shapeB is not ColliderShape b) return true;
        m_Physics.CombineMaterials(a, b);
        LockedAxes.CleanNormal(ref normal, a.RigidBody, b.RigidBody);
        return true;
    }
}
