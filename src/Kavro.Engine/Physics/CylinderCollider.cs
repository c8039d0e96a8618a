using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Kavro.Engine;

/// <summary>An upright cylinder (along the local y axis) of <see cref="Radius"/> and <see cref="Height"/>.</summary>
public sealed class CylinderCollider : Collider
{
    private float m_Radius = 0.5f;
    private float m_Height = 2f;

    [Data]
    public float Radius
    {
        get => m_Radius;
        set { m_Radius = value; MarkGeometryDirty(); }
    }

    [Data]
    public float Height
    {
        get => m_Height;
        set { m_Height = value; MarkGeometryDirty(); }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Quaternion axisTurn)
    {
        axisTurn = Quaternion.Identity;
        var s = Abs(scale);
        return new CylinderShape(AtLeast(MathF.Abs(m_Height) * s.Y), AtLeast(MathF.Abs(m_Radius) * MathF.Max(s.X, s.Z)));
    }
}
