using System.Numerics;

namespace Kavro.Engine;

/// <summary>One point of a contact, in world space; <see cref="Normal"/> points from the other collider towards this one.</summary>
public readonly struct ContactPoint
{
    public Vector3 Point { get; }
    public Vector3 Normal { get; }
    /// <summary>Negative while the shapes overlap.</summary>
    public float Separation { get; }

    public ContactPoint(Vector3 point, Vector3 normal, float separation)
    {
        Point = point;
        Normal = normal;
        Separation = separation;
    }
}
