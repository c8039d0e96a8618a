/*
 * Sets the ball's bounciness from the shared RubberScript.Bounce on entry and again on exit, not
 * from its current value, so repeated visits never compound the cut.
 */
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>A zone where the ball bounces a fifth less.</summary>
public sealed class AntiBounce : Behaviour
{
    public const float BOUNCE_KEPT = 0.8f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Ball") other.Material.Bounciness = RubberScript.Bounce * BOUNCE_KEPT;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == "Ball") other.Material.Bounciness = RubberScript.Bounce;
    }
}
