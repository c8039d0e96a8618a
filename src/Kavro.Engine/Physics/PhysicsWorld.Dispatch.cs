namespace Kavro.Engine;

// Delivery: after the step, each new contact and each trigger event is told to the behaviours of
// both sides — the collider's object and, when the body sits on another object, the body's object
// too. Everything is captured beforehand, so callbacks may destroy, disable or create objects.
public sealed partial class PhysicsWorld
{
    private readonly TriggerTracker m_Triggers;
    private readonly Collision m_Collision = new();
    private readonly List<Behaviour> m_Listeners = new(16);

    private void DispatchCallbacks()
    {
        for (int i = 0; i < m_Contacts.Count; i++)
        {
            var r = m_Contacts[i];
            TellCollision(r.A, r.BodyA, r.B, r.BodyB, ref r, 1f);
            TellCollision(r.B, r.BodyB, r.A, r.BodyA, ref r, -1f);
        }
        var events = m_Triggers.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            TellTrigger(e.Phase, e.A, e.BodyA, e.B);
            TellTrigger(e.Phase, e.B, e.BodyB, e.A);
        }
    }

    private void TellCollision(Collider self, Rigidbody? selfBody, Collider other, Rigidbody? otherBody, ref ContactRecord r, float side)
    {
        var c = m_Collision;
        c.ThisCollider = self;
        c.Collider = other;
        c.Rigidbody = otherBody;
        c.RelativeVelocity = r.RelativeVelocity * side;
        c.ContactCount = r.Count;
        for (int k = 0; k < r.Count; k++)
        {
            var p = r.Points[k];
            c.SetContact(k, side > 0 ? p : new ContactPoint(p.Point, -p.Normal, p.Separation));
        }
        Tell(self.GameObject, c, null, TriggerPhase.Enter);
        if (selfBody != null && selfBody.GameObject != self.GameObject) Tell(selfBody.GameObject, c, null, TriggerPhase.Enter);
    }

    private void TellTrigger(TriggerPhase phase, Collider self, Rigidbody? selfBody, Collider other)
    {
        Tell(self.GameObject, null, other, phase);
        if (selfBody != null && selfBody.GameObject != self.GameObject) Tell(selfBody.GameObject, null, other, phase);
    }

    /// <summary>Calls the started, live behaviours of <paramref name="obj"/>: a collision, or a trigger phase.</summary>
    private void Tell(GameObject obj, Collision? collision, Collider? other, TriggerPhase phase)
    {
        var listeners = m_Listeners;
        listeners.Clear();
        var components = obj.m_Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && b.m_Live && b.m_Started) listeners.Add(b);
        for (int i = 0; i < listeners.Count; i++)
        {
            var b = listeners[i];
            if (!b.m_Live) continue; // an earlier callback switched it off
            if (collision != null) b.OnCollisionEnter(collision);
            else if (phase == TriggerPhase.Enter) b.OnTriggerEnter(other!);
            else if (phase == TriggerPhase.Stay) b.OnTriggerStay(other!);
            else b.OnTriggerExit(other!);
        }
        listeners.Clear();
    }
}
