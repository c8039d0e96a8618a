/*
 * Turns the physics callbacks of the object it sits on into text lines, kept in the order they
 * arrive, so a test can count or compare them. Solid collisions are logged as "Hit:", trigger
 * contacts as "Enter:", "Stay:" and "Exit:". A test's delegate runs after its line is stored, so
 * it already sees that line in the log.
 */
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

/// <summary>Records every physics callback its object hears, as "Enter:Other" lines.</summary>
internal sealed class ContactLog : Behaviour
{
    public readonly List<string> Lines = new();
    public readonly List<float> RelativeSpeeds = new();
    public readonly List<ContactPoint> FirstPoints = new();
    public Action<Collision>? OnHit { get; set; }
    public Action<Collider>? OnEnterTrigger { get; set; }

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Lines.Add("Hit:" + collision.GameObject.Name);
        RelativeSpeeds.Add(collision.RelativeVelocity.Length());
        // A collision without contact points adds a speed but no point, so indexes in FirstPoints
        // need not match those in RelativeSpeeds.
        if (collision.ContactCount > 0) FirstPoints.Add(collision.GetContact(0));
        OnHit?.Invoke(collision);
    }

    protected internal override void OnTriggerEnter(Collider other)
    {
        Lines.Add("Enter:" + other.GameObject.Name);
        OnEnterTrigger?.Invoke(other);
    }

    protected internal override void OnTriggerStay(Collider other) => Lines.Add("Stay:" + other.GameObject.Name);
    protected internal override void OnTriggerExit(Collider other) => Lines.Add("Exit:" + other.GameObject.Name);

    public int Count(string line)
    {
        int n = 0;
        foreach (var l in Lines) if (l == line) n++;
        return n;
    }
}
