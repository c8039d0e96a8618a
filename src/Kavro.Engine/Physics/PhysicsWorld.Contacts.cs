using System.Numerics;
using Jitter2.Dynamics;

namespace Kavro.Engine;

// Contacts: materials combined per pair, new contacts noticed as the solver makes them and
// captured after each tick, so callbacks later in the step see what the impact was.
public sealed partial class PhysicsWorld
{
    private readonly struct NewArbiter(Arbiter arbiter, ulong key1, ulong key2, Vector3 relativeVelocity)
    {
        public readonly Arbiter Arbiter = arbiter;
        public readonly ulong Key1 = key1;
        public readonly ulong Key2 = key2;
        public readonly Vector3 RelativeVelocity = relativeVelocity;
    }

    /// <summary>
    /// Room for the contacts of a busy level (a ball among a few dozen pieces, many at once), made
    /// with the world so that the first contacts in play do not grow the tables.
    /// </summary>
    private const int ContactRoom = 64;

    private readonly Action<Arbiter> m_OnBeginCollide;
    private readonly HashSet<Arbiter> m_SeenArbiters = new(ContactRoom, ReferenceEqualityComparer.Instance);
    private readonly List<NewArbiter> m_NewArbiters = new(ContactRoom);
    private readonly List<ContactRecord> m_Contacts = new(ContactRoom);

    private static readonly PhysicsMaterial s_DefaultMaterial = new();

    /// <summary>Writes the pair's combined bounciness and friction onto its contact.</summary>
    internal void CombineMaterials(ColliderShape a, ColliderShape b)
    {
        if (!m_World.GetArbiter(a.ShapeId, b.ShapeId, out var arbiter))
            m_World.GetOrCreateArbiter(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, out arbiter);
        var ma = a.Owner.MaterialOrNull ?? s_DefaultMaterial;
        var mb = b.Owner.MaterialOrNull ?? s_DefaultMaterial;
        ref var data = ref arbiter.Handle.Data;
        data.Restitution = PhysicsMaterial.Combine(ma.Bounciness, ma.BounceCombine, mb.Bounciness, mb.BounceCombine);
        data.Friction = PhysicsMaterial.Combine(ma.DynamicFriction, ma.FrictionCombine, mb.DynamicFriction, mb.FrictionCombine);
    }

    /// <summary>Raised by the solver on both bodies of a new contact, before it resolves the impact.</summary>
    private void OnBeginCollide(Arbiter arbiter)
    {
        if (!m_SeenArbiters.Add(arbiter)) return;
        ref var data = ref arbiter.Handle.Data;
        var relative = JitterMath.ToV(arbiter.Body1.Velocity) - JitterMath.ToV(arbiter.Body2.Velocity);
        m_NewArbiters.Add(new NewArbiter(arbiter, data.Key.Key1, data.Key.Key2, relative));
    }

    /// <summary>After a tick: reads the points of the contacts that began in it.</summary>
    private void HarvestNewContacts()
    {
        for (int i = 0; i < m_NewArbiters.Count; i++)
        {
            var pending = m_NewArbiters[i];
            // The contact may already be gone again; then its data is no longer ours to read.
            if (!m_World.GetArbiter(pending.Key1, pending.Key2, out var live) || live != pending.Arbiter) continue;
            if (!m_ShapesById.TryGetValue(pending.Key1, out var shape1) || !m_ShapesById.TryGetValue(pending.Key2, out var shape2)) continue;
            var arbiter = pending.Arbiter;
            bool swapped = shape1.RigidBody != arbiter.Body1;
            var record = new ContactRecord
            {
                A = swapped ? shape2.Owner : shape1.Owner,
                B = swapped ? shape1.Owner : shape2.Owner,
                RelativeVelocity = pending.RelativeVelocity,
            };
            record.BodyA = record.A.m_Owner;
            record.BodyB = record.B.m_Owner;
            ReadPoints(arbiter, ref record);
            m_Contacts.Add(record);
        }
        m_NewArbiters.Clear();
    }

    private static void ReadPoints(Arbiter arbiter, ref ContactRecord record)
    {
        ref var data = ref arbiter.Handle.Data;
        var p1 = JitterMath.ToV(arbiter.Body1.Position);
        var p2 = JitterMath.ToV(arbiter.Body2.Position);
        int n = 0;
        for (int k = 0; k < Collision.MaxContacts; k++)
        {
            if ((data.UsageMask & (1u << k)) == 0) continue;
            ref var c = ref ContactAt(ref data, k);
            var onA = p1 + JitterMath.ToV(c.RelativePosition1);
            var onB = p2 + JitterMath.ToV(c.RelativePosition2);
            // The solver's normal points from body 1 to body 2; ours points towards side A (body 1).
            var normal = -JitterMath.ToV(c.Normal);
            record.Points[n++] = new ContactPoint((onA + onB) * 0.5f, normal, Vector3.Dot(onA - onB, normal));
        }
        record.Count = n;
    }

    private static ref ContactData.Contact ContactAt(ref ContactData data, int k)
    {
        switch (k)
        {
            case 0: return ref data.Contact0;
            case 1: return ref data.Contact1;
            case 2: return ref data.Contact2;
            default: return ref data.Contact3;
        }
    }
}
