using System.Numerics;

namespace Kavro.Engine;

/// <summary>
/// A contact that began in the last physics step, seen from one side. The instance is reused for
/// every callback: read what you need inside <c>OnCollisionEnter</c>, do not keep it.
/// </summary>
public sealed class Collision
{
    internal const int MaxContacts = 4;
    private readonly ContactPoint[] m_Contacts = new ContactPoint[MaxContacts];

    /// <summary>The other collider.</summary>
    public Collider Collider { get; internal set; } = null!;
    /// <summary>This side's collider.</summary>
    public Collider ThisCollider { get; internal set; } = null!;
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    /// <summary>The other body, or null when the other collider is static.</summary>
    public Rigidbody? Rigidbody { get; internal set; }
    /// <summary>This side's velocity relative to the other's, just before the impact.</summary>
    public Vector3 RelativeVelocity { get; internal set; }
    public int ContactCount { get; internal set; }

    public ContactPoint GetContact(int index)
    {
        if ((uint)index >= (uint)ContactCount)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"this collision has {ContactCount} contact points");
        return m_Contacts[index];
    }

    internal void SetContact(int index, ContactPoint point) => m_Contacts[index] = point;
}
