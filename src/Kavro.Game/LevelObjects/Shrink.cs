using Kavro.Engine;

namespace Kavro.Game;

/// <summary>A gate that shrinks the ball by a fifth and quickens time a little on every pass; the next throw's ball is whole again.</summary>
public sealed class Shrink : Behaviour
{
    public const float SIZE_KEPT = 0.8f;
    public const float TIME_ADDED = 0.05f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Ball" || !RubberScript.Landed) return;
        other.Transform.LocalScale *= SIZE_KEPT;
        Engine.Time.TimeScale += TIME_ADDED;
    }
}
