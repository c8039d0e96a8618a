namespace Kavro.Engine;

/// <summary>Base of every collider shape (placeholder until the physics layer lands).</summary>
public abstract class Collider : Component
{
    public bool IsTrigger;
}
