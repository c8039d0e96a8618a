using Kavro.Engine;

namespace Kavro.Game;

/// <summary>Makes an object move to the music.</summary>
public sealed class Dance : Behaviour
{
    public bool Rotate;
    public float RotationSpeed = 1f;
    public float ArcLength = 1f;
}
