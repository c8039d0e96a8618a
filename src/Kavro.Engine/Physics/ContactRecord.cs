using System.Numerics;
using System.Runtime.CompilerServices;

namespace Kavro.Engine;

/// <summary>Up to four contact points, held inline so a step's contacts need no allocation.</summary>
[InlineArray(Collision.MaxContacts)]
internal struct ContactPoints
{
    private ContactPoint m_First;
}

/// <summary>A contact that began during the step, captured when it was found (from side A).</summary>
internal struct ContactRecord
{
    public Collider A;
    public Collider B;
    public Rigidbody? BodyA;
    public Rigidbody? BodyB;
    /// <summary>A's velocity minus B's, before the solver answered the impact.</summary>
    public Vector3 RelativeVelocity;
    public int Count;
    /// <summary>Normals point from B towards A.</summary>
    public ContactPoints Points;
}
