using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Kavro.Engine;

/// <summary>An upright cylinder (along the local y axis) of <see cref="Radius"/> and <see cref="Height"/>.</summary>
public sealed class CylinderCollider : RoundCollider
{
    internal override RigidBodyShape CreatePrimitive(Vector3 scale, RigidBodyShape? reuse, out Quaternion axisTurn)
    {
        axisTurn = Quaternion.Identity;
        var s = Abs(scale);
        float height = Extent(MathF.Abs(Height) * s.Y), radius = Extent(MathF.Abs(Radius) * MathF.Max(s.X, s.Z));
        if (reuse is not CylinderShape cylinder) return new CylinderShape(height, radius);
        cylinder.Height = height;
        cylinder.Radius = radius;
        return cylinder;
    }
}
