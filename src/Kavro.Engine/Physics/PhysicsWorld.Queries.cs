using System.Numerics;
using Jitter2.Collision;

namespace Kavro.Engine;

// Ray queries against every collider in the world.
public sealed partial class PhysicsWorld
{
    private readonly DynamicTree.RayCastFilterPre m_RayPre;
    private readonly DynamicTree.RayCastFilterPost m_RayPost;
    // The filters read the current query's rules from here (queries never nest).
    private int m_RayMask;
    private bool m_RayHitsTriggers;

    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, bool hitTriggers = true) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, hitTriggers);

    /// <summary>
    /// The nearest collider along the ray within <paramref name="maxDistance"/> whose object's layer
    /// is in <paramref name="layerMask"/>. A collider the ray starts inside is not hit (a ray cast
    /// down from a ball's centre sees the floor, not the ball).
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, bool hitTriggers = true)
    {
        hit = default;
        float length = direction.Length();
        if (!(length > 0) || !(maxDistance > 0) || float.IsNaN(origin.X + origin.Y + origin.Z)) return false;
        var unit = direction / length;
        m_RayMask = layerMask;
        m_RayHitsTriggers = hitTriggers;
        float limit = float.IsFinite(maxDistance) ? maxDistance : float.MaxValue;
        if (!m_World.DynamicTree.RayCast(JitterMath.ToJ(origin), JitterMath.ToJ(unit), limit, m_RayPre, m_RayPost,
                out var proxy, out var normal, out var lambda))
            return false;
        if (proxy is not ColliderShape shape) return false;
        hit = new RaycastHit(origin + unit * lambda, JitterMath.ToV(normal), lambda, shape.Owner);
        return true;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, bool hitTriggers = true) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, hitTriggers);

    /// <summary>Adds every collider in the world, static or on a body, to <paramref name="into"/> (which is not cleared).</summary>
    public void CollectColliders(List<Collider> into)
    {
        into.AddRange(m_StaticColliders);
        for (int i = 0; i < m_Bodies.Count; i++) into.AddRange(m_Bodies[i].m_Colliders);
    }

    private bool RayAccepts(IDynamicTreeProxy proxy)
    {
        if (proxy is not ColliderShape shape) return false;
        var c = shape.Owner;
        if (c.m_ScaledAway) return false;
        if (!m_RayHitsTriggers && c.IsTrigger) return false;
        return (m_RayMask & (1 << c.GameObject.Layer)) != 0;
    }

    // The tree reports a zero normal when the ray starts inside the shape.
    private static bool RayResultAccepts(DynamicTree.RayCastResult result) =>
        result.Normal.X != 0 || result.Normal.Y != 0 || result.Normal.Z != 0;
}
