using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kavro.Engine;

/// <summary>
/// The solver's shape for one collider: the primitive placed in its body's frame, with a link back
/// to the collider so contacts, triggers and rays find their component without a lookup table.
/// </summary>
internal sealed class ColliderShape : TransformedShape
{
    public Collider Owner { get; }

    public ColliderShape(Collider owner, RigidBodyShape primitive, JVector translation, JMatrix rotation)
        : base(primitive, translation, rotation)
    {
        Owner = owner;
    }
}
