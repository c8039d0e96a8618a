namespace Kavro.Engine;

// A fresh solver world with the same bodies. The solver's results depend on more than where the
// bodies are: on the order they joined it, the numbers it gave their shapes, the slots of its
// table of overlapping pairs and the contacts it remembers. A world that has run for an hour and
// one just made place the same bodies alike but step them a hair apart, and a hair grows. Renewed
// at the start of a run, the world holds only what the run's own start put there, every body and
// shape joining in an order that depends on the scene alone, so a run plays the same steps
// whatever came before it (a recorded run and its replay in a fresh game, bit for bit).
public sealed partial class PhysicsWorld
{
    private bool m_RenewPending;
    private readonly List<Rigidbody> m_RenewBodies = new();
    private readonly List<Collider> m_RenewColliders = new();
    private readonly List<(string Key, Component Part)> m_RenewOrder = new();

    /// <summary>Before the next step, everything moves into a fresh solver world (see above).</summary>
    public void RenewBeforeNextStep() => m_RenewPending = true;

    /// <summary>How many times the solver world was renewed.</summary>
    public int Renewals { get; private set; }

    private void RenewIfAsked()
    {
        if (!m_RenewPending) return;
        m_RenewPending = false;
        Renewals++;
        CollectInOrder();
        foreach (var rb in m_RenewBodies)
        {
            var body = rb.m_Body!;
            rb.StoreVelocities(JitterMath.ToV(body.Velocity), JitterMath.ToV(body.AngularVelocity));
            body.BeginCollide -= m_OnBeginCollide;
            rb.m_Body = null;
            rb.m_Colliders.Clear();
        }
        foreach (var c in m_RenewColliders)
        {
            c.m_Shape = null;
            c.m_Owner = null;
            c.m_Body = null;
        }
        m_Bodies.Clear();
        m_StaticColliders.Clear();
        m_ShapesById.Clear();
        m_SeenArbiters.Clear();
        m_NewArbiters.Clear();
        m_World = NewSolverWorld();

        foreach (var rb in m_RenewBodies) AddRigidbody(rb);
        // Every body starts awake in the new world; one at rest falls asleep again as it would.
        foreach (var c in m_RenewColliders) Home(c);
        m_RenewBodies.Clear();
        m_RenewColliders.Clear();
    }

    /// <summary>Every body and collider in the world, ordered by their place in the scene by name (see <see cref="SceneKey"/>).</summary>
    private void CollectInOrder()
    {
        m_RenewOrder.Clear();
        foreach (var rb in m_Bodies) m_RenewOrder.Add((SceneKey(rb), rb));
        m_RenewOrder.Sort((a, b) => string.CompareOrdinal(a.Key, b.Key));
        foreach (var (_, part) in m_RenewOrder) m_RenewBodies.Add((Rigidbody)part);

        m_RenewOrder.Clear();
        foreach (var c in m_StaticColliders) m_RenewOrder.Add((SceneKey(c), c));
        foreach (var rb in m_Bodies)
            foreach (var c in rb.m_Colliders) m_RenewOrder.Add((SceneKey(c), c));
        m_RenewOrder.Sort((a, b) => string.CompareOrdinal(a.Key, b.Key));
        foreach (var (_, part) in m_RenewOrder) m_RenewColliders.Add((Collider)part);
        m_RenewOrder.Clear();
    }

    /// <summary>
    /// The path of names from the top of the scene, each with its place among same-named siblings,
    /// and the component's place on its object: the same in any game that built the same objects,
    /// whatever order they were made in.
    /// </summary>
    private string SceneKey(Component part)
    {
        var names = new List<string>();
        for (var t = part.Transform; t != null; t = t.Parent)
        {
            int same = 0;
            string name = t.GameObject.Name;
            if (t.Parent is { } parent)
            {
                for (int i = 0; i < parent.ChildCount && parent.GetChild(i) != t; i++)
                    if (parent.GetChild(i).GameObject.Name == name) same++;
            }
            else
            {
                var roots = m_Engine.Scene.Roots;
                for (int i = 0; i < roots.Count && roots[i] != t.GameObject; i++)
                    if (roots[i].Name == name) same++;
            }
            names.Add(name + "#" + same);
        }
        names.Reverse();
        var components = part.GameObject.m_Components;
        return string.Join('/', names) + "@" + components.IndexOf(part);
    }
}
