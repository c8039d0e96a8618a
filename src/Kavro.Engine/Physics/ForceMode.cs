namespace Kavro.Engine;

/// <summary>How <see cref="Rigidbody.AddForce"/> and <see cref="Rigidbody.AddTorque"/> read their argument.</summary>
public enum ForceMode
{
    /// <summary>A force acting during the next fixed step: Δv = F·dt/m, applied just before that step.</summary>
    Force,
    /// <summary>An acceleration acting during the next fixed step (mass ignored): Δv = a·dt.</summary>
    Acceleration,
    /// <summary>An impulse, at once: Δv = J/m.</summary>
    Impulse,
    /// <summary>A velocity change, at once (mass ignored).</summary>
    VelocityChange,
}
