using Kavro.Engine;

namespace Kavro.Game;

/// <summary>A brick: gone at the first touch, back for the next attempt.</summary>
public sealed class BrickDeath : Behaviour, IFreshAttempt
{
    protected override void OnCollisionEnter(Collision collision) => GameObject.SetActive(false);

    public void BeginAttempt() => GameObject.SetActive(true);
}
