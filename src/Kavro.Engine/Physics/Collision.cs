namespace Kavro.Engine;

/// <summary>A contact that began in the last physics step (placeholder until the physics layer lands).</summary>
public sealed class Collision
{
    public Collider Collider { get; internal set; } = null!;
    public GameObject GameObject => Collider.GameObject;
}
