/*
 * Builds the solver's sphere from a radius and a scale, resizing the shape passed in when that is
 * already a sphere.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Kavro.Engine;

/// <summary>A sphere of <see cref="Radius"/> scaled by the largest axis of the lossy scale.</summary>
public sealed class SphereCollider : Collider
{
    private float m_Radius = 0.5f;

    [Data, DataRange(0, Data.ContentLimits.MAX_SIZE, AboveMin = true)]
    public float Radius
    {
        get => m_Radius;
        set { m_Radius = value; MarkGeometryDirty(); }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, RigidBodyShape? reuse, out Quaternion axisTurn)
    {
        axisTurn = Quaternion.Identity;
        var s = Abs(scale);
        // The longest axis wins, whatever its sign: radius 0.5 under scale (1, -3, 2) gives 0.5 ·
        // 3 = 1.5 before Extent.
        float radius = Extent(MathF.Abs(m_Radius) * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
        // Null fails this test too, so a call with nothing to reuse gets a new shape.
        if (reuse is not SphereShape sphere) return new SphereShape(radius);
        sphere.Radius = radius;
        return sphere;
    }
}
