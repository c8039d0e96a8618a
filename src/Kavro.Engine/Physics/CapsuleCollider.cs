/*
 * Fits the solver's y-aligned capsule to the chosen local axis: CreatePrimitive sizes it from the
 * world scale and hands back the turn that BuildShape applies. Changing Direction rebuilds a live
 * shape.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Kavro.Engine;

/// <summary>
/// A capsule along the local axis <see cref="Direction"/> (0 = x, 1 = y, 2 = z); <see cref="Height"/>
/// is the whole length including both caps.
/// </summary>
public sealed class CapsuleCollider : RoundCollider
{
    private int m_Direction = 1;

    [Data, DataRange(0, 2)]
    public int Direction
    {
        get => m_Direction;
        set
        {
            // As uint a negative value becomes huge, so one test rejects both ends.
            if ((uint)value > 2) throw new ArgumentOutOfRangeException(nameof(value), value, "capsule direction is 0 (x), 1 (y) or 2 (z)");
            m_Direction = value;
            MarkGeometryDirty();
        }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, RigidBodyShape? reuse, out Quaternion axisTurn)
    {
        var s = Abs(scale);
        float along, across;
        switch (m_Direction)
        {
            case 0:
                // The cross-section must stay round, so the larger side scale wins: scale (1, 2,
                // 3) gives along 1, across 3.
                along = s.X; across = MathF.Max(s.Y, s.Z);
                axisTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2); // the solver's y axis onto x
                break;
            case 2:
                along = s.Z; across = MathF.Max(s.X, s.Y);
                axisTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2); // y onto z
                break;
            default:
                along = s.Y; across = MathF.Max(s.X, s.Z);
                axisTurn = Quaternion.Identity;
                break;
        }
        float radius = Extent(MathF.Abs(Radius) * across);
        // The solver's length leaves out the caps: height 2 with radius 0.5 gives 1, while height
        // 1 gives 0, raised to 0.001.
        float length = Extent(MathF.Abs(Height) * along - 2 * radius);
        if (reuse is not CapsuleShape capsule) return new CapsuleShape(radius, length);
        capsule.Radius = radius;
        capsule.Length = length;
        return capsule;
    }
}
