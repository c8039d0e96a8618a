using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kavro.Engine;

/// <summary>
/// Finds trigger overlaps itself after each step, by testing every trigger's box against the
/// world's shapes. The solver's own pair search skips sleeping, static and kinematic pairs, and a
/// resting ball frozen kinematic on a paddle must still be "inside"; testing here keeps such pairs
/// for as long as the shapes overlap. Pairs are kept sorted by collider id, so enter / stay / exit
/// come in the same order every run.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly PhysicsWorld m_Physics;
    private readonly List<Collider> m_Triggers = new();
    private readonly List<IDynamicTreeProxy> m_Candidates = new();
    private List<OverlapPair> m_Previous = new();
    private List<OverlapPair> m_Current = new();
    private readonly List<TriggerEvent> m_Events = new();
    /// <summary>Exits of pairs whose collider left the world; delivered with the next step's events.</summary>
    private readonly List<TriggerEvent> m_LeftWorld = new();

    private readonly struct OverlapPair(long key, Collider a, Collider b) : IComparable<OverlapPair>
    {
        public readonly long Key = key;
        public readonly Collider A = a;
        public readonly Collider B = b;
        public int CompareTo(OverlapPair other) => Key.CompareTo(other.Key);
    }

    public TriggerTracker(PhysicsWorld physics) => m_Physics = physics;

    /// <summary>The callbacks of the last <see cref="Update"/>, in order.</summary>
    public List<TriggerEvent> Events => m_Events;

    public int TriggerCount => m_Triggers.Count;

    public void Add(Collider trigger) => m_Triggers.Add(trigger);

    /// <summary>Forgets the collider and queues exits for every pair it was part of.</summary>
    public void Remove(Collider c)
    {
        m_Triggers.Remove(c);
        for (int i = m_Previous.Count - 1; i >= 0; i--)
        {
            var p = m_Previous[i];
            if (p.A != c && p.B != c) continue;
            m_LeftWorld.Add(new TriggerEvent(TriggerPhase.Exit, p.A, p.B, p.A.m_Owner, p.B.m_Owner));
            m_Previous.RemoveAt(i);
        }
    }

    public void Update(DynamicTree tree)
    {
        m_Events.Clear();
        m_Events.AddRange(m_LeftWorld);
        m_LeftWorld.Clear();

        m_Current.Clear();
        for (int i = 0; i < m_Triggers.Count; i++) Collect(m_Triggers[i], tree);
        m_Current.Sort();
        RemoveDuplicates(m_Current);

        // Walk both sorted lists together: only in current = enter, in both = stay, only in previous = exit.
        int a = 0, b = 0;
        while (a < m_Current.Count || b < m_Previous.Count)
        {
            if (b >= m_Previous.Count || (a < m_Current.Count && m_Current[a].Key < m_Previous[b].Key))
                Emit(TriggerPhase.Enter, m_Current[a++]);
            else if (a >= m_Current.Count || m_Previous[b].Key < m_Current[a].Key)
                Emit(TriggerPhase.Exit, m_Previous[b++]);
            else
            {
                Emit(TriggerPhase.Stay, m_Current[a++]);
                b++;
            }
        }
        (m_Previous, m_Current) = (m_Current, m_Previous);
    }

    private void Emit(TriggerPhase phase, OverlapPair p) =>
        m_Events.Add(new TriggerEvent(phase, p.A, p.B, p.A.m_Owner, p.B.m_Owner));

    private void Collect(Collider trigger, DynamicTree tree)
    {
        var shape = trigger.m_Shape!;
        if (trigger.m_ScaledAway) return;
        var box = shape.WorldBoundingBox;
        m_Candidates.Clear();
        tree.Query(m_Candidates, box);
        var bodyA = shape.RigidBody;
        var posA = bodyA.Position;
        var oriA = bodyA.Orientation;
        for (int i = 0; i < m_Candidates.Count; i++)
        {
            if (m_Candidates[i] is not ColliderShape other || other == shape) continue;
            var c = other.Owner;
            if (c.m_ScaledAway) continue;
            var bodyB = other.RigidBody;
            if (bodyB == bodyA) continue;
            // Two colliders without a body never report each other (a static zone over a static wall).
            if (trigger.m_Owner == null && c.m_Owner == null) continue;
            if (m_Physics.IsIgnored(trigger, c)) continue;
            var posB = bodyB.Position;
            var oriB = bodyB.Orientation;
            var sa = shape;
            if (!NarrowPhase.Overlap(in sa, in other, in oriA, in oriB, in posA, in posB)) continue;
            bool triggerFirst = trigger.m_Id < c.m_Id;
            m_Current.Add(new OverlapPair(PhysicsWorld.PairKey(trigger.m_Id, c.m_Id), triggerFirst ? trigger : c, triggerFirst ? c : trigger));
        }
    }

    private static void RemoveDuplicates(List<OverlapPair> sorted)
    {
        // Two overlapping triggers each find the other.
        int write = 0;
        for (int read = 0; read < sorted.Count; read++)
            if (write == 0 || sorted[read].Key != sorted[write - 1].Key) sorted[write++] = sorted[read];
        sorted.RemoveRange(write, sorted.Count - write);
    }
}
