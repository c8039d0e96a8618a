/*
 * Turns Size and world scale into the solver's box; setting Size marks the geometry dirty, which
 * rebuilds a live shape at once.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kavro.Engine;

/// <summary>A box of <see cref="Size"/> (before scale) around <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 m_Size = Vector3.One;

    [Data, DataRange(0, Data.ContentLimits.MAX_SIZE, AboveMin = true)]
    public Vector3 Size
    {
        get => m_Size;
        set { m_Size = value; MarkGeometryDirty(); }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, RigidBodyShape? reuse, out Quaternion axisTurn)
    {
        axisTurn = Quaternion.Identity;
        // Sides are made positive, then clamped: -2 at scale 1 gives 2, and 0 gives 0.001.
        var s = Abs(m_Size * scale);
        var size = new JVector(Extent(s.X), Extent(s.Y), Extent(s.Z));
        if (reuse is not BoxShape box) return new BoxShape(size);
        // Returning the same instance lets BuildShape keep its ColliderShape.
        box.Size = size;
        return box;
    }
}
