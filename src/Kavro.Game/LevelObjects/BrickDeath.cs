using Kavro.Engine;

namespace Kavro.Game;

/// <summary>A brick: gone at the first touch.</summary>
public sealed class BrickDeath : Behaviour
{
    protected override void OnCollisionEnter(Collision collision) => GameObject.SetActive(false);
}
