namespace Kavro.Engine;

internal enum TriggerPhase : byte { Enter, Stay, Exit }

/// <summary>One trigger callback pair: A and B each hear about the other.</summary>
internal readonly struct TriggerEvent(TriggerPhase phase, Collider a, Collider b, Rigidbody? bodyA, Rigidbody? bodyB)
{
    public readonly TriggerPhase Phase = phase;
    public readonly Collider A = a;
    public readonly Collider B = b;
    public readonly Rigidbody? BodyA = bodyA;
    public readonly Rigidbody? BodyB = bodyB;
}
