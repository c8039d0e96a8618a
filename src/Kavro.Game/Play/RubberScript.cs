using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The ball in play.</summary>
public sealed class RubberScript : Behaviour
{
    // filled in by the ball layer: √(vertical × horizontal velocity) each frame, NaN when they differ in sign
    public static float AverageVelocity;
}
