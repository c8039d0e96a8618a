using System.Numerics;

namespace Kavro.Engine;

/// <summary>
/// The objects of the running game. Creation is immediate (the new object's components wake at
/// once); its behaviours get <c>Start</c> and their first <c>Update</c> in the frame after the one
/// that created them. Destruction is deferred: <see cref="Destroy"/> marks the object and its
/// children dead (no further callbacks, hidden from finds) and they are removed, with
/// <c>OnDestroy</c>, in the frame's "deferred changes" stage after all updates and timers.
/// </summary>
public sealed partial class Scene
{
    private readonly List<GameObject> m_Roots = new();
    private readonly List<Behaviour> m_Behaviours = new();
    private readonly List<Behaviour> m_Arriving = new();
    private readonly List<GameObject> m_DestroyQueue = new();
    /// <summary>
    /// The components of a tree being switched on or off, one list per nesting (an Awake or
    /// OnEnable may switch another tree): kept, so a coin or a popup appearing allocates nothing.
    /// </summary>
    private readonly List<List<Component>> m_TreeLists = new();
    private int m_TreeDepth;
    private bool m_Walking;

    public GameEngine Engine { get; }

    public Scene(GameEngine engine) => Engine = engine;

    public IReadOnlyList<GameObject> Roots => m_Roots;

    /// <summary>Behaviours currently receiving callbacks, in creation order.</summary>
    internal List<Behaviour> Behaviours => m_Behaviours;

    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var obj = new GameObject(this, name);
        if (parent == null) m_Roots.Add(obj);
        else
        {
            if (parent.GameObject.Scene != this) throw new InvalidOperationException("parent belongs to another scene");
            parent.m_Children.Add(obj.Transform);
            obj.Transform.Parent = parent;
        }
        obj.m_Registered = true;
        return obj;
    }

    public GameObject CreateObject(string name, Vector3 position, Transform? parent = null)
    {
        var obj = CreateObject(name, parent);
        obj.Transform.Position = position;
        return obj;
    }

    internal void AddRoot(GameObject obj) { if (!m_Roots.Contains(obj)) m_Roots.Add(obj); }
    internal void RemoveRoot(GameObject obj) => m_Roots.Remove(obj);

    // ---- liveness -------------------------------------------------------------------------

    /// <summary>Suspends waking while a hierarchy is being built, so components see their siblings.</summary>
    private int m_BuildDepth;

    private void BeginBuild() => m_BuildDepth++;

    internal void OnComponentAdded(Component component)
    {
        if (component is Behaviour b && !m_Behaviours.Contains(b) && !m_Arriving.Contains(b))
            m_Arriving.Add(b);
        if (m_BuildDepth == 0) RefreshLive(component);
    }

    internal void RefreshLiveTree(GameObject root)
    {
        if (m_BuildDepth > 0) return;
        // Awake of the whole tree first, then enables, so every component of a new object exists and is awake
        // before anything starts to use it.
        if (m_TreeDepth == m_TreeLists.Count) m_TreeLists.Add(new List<Component>());
        var list = m_TreeLists[m_TreeDepth++];
        try
        {
            CollectTree(root, list);
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (!c.m_Awoken && c.GameObject.ActiveInHierarchy) { c.m_Awoken = true; c.Awake(); }
            }
            for (int i = 0; i < list.Count; i++) RefreshLive(list[i]);
        }
        finally
        {
            list.Clear();
            m_TreeDepth--;
        }
    }

    private static void CollectTree(GameObject obj, List<Component> into)
    {
        into.AddRange(obj.m_Components);
        foreach (var child in obj.Transform.m_Children) CollectTree(child.GameObject, into);
    }

    internal void RefreshLive(Component c)
    {
        if (m_BuildDepth > 0) return;
        bool live = c.Enabled && c.GameObject.ActiveInHierarchy;
        if (live && !c.m_Awoken) { c.m_Awoken = true; c.Awake(); live = c.Enabled && c.GameObject.ActiveInHierarchy; }
        if (live == c.m_Live) return;
        c.m_Live = live;
        if (live) c.OnEnable(); else c.OnDisable();
    }

    // ---- finding ----------------------------------------------------------------------------

    /// <summary>
    /// "/A/B/C" from a root, or "A/B" (first root named A). Finds inactive objects too (managers
    /// look up hidden panels at start-up); destroyed objects are never found.
    /// </summary>
    public GameObject? Find(string path)
    {
        var trimmed = path.AsSpan().TrimStart('/');
        int slash = trimmed.IndexOf('/');
        var rootName = slash < 0 ? trimmed : trimmed[..slash];
        foreach (var root in m_Roots)
        {
            if (!root.IsAlive || !rootName.SequenceEqual(root.Name)) continue;
            if (slash < 0) return root;
            var found = root.Transform.Find(trimmed[(slash + 1)..].ToString());
            if (found != null) return found.GameObject;
        }
        return null;
    }

    /// <summary>The first live object with this name anywhere (depth-first, roots in order).</summary>
    public GameObject? FindByName(string name)
    {
        foreach (var root in m_Roots)
        {
            var found = FindByName(root, name);
            if (found != null) return found;
        }
        return null;
    }

    private static GameObject? FindByName(GameObject obj, string name)
    {
        if (!obj.IsAlive) return null;
        if (obj.Name == name) return obj;
        foreach (var child in obj.Transform.m_Children)
        {
            var found = FindByName(child.GameObject, name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first live, active object with this tag.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var root in m_Roots)
        {
            var found = FindWithTag(root, tag);
            if (found != null) return found;
        }
        return null;
    }

    private static GameObject? FindWithTag(GameObject obj, string tag)
    {
        if (!obj.IsAlive || !obj.ActiveSelf) return null;
        if (obj.Tag == tag) return obj;
        foreach (var child in obj.Transform.m_Children)
        {
            var found = FindWithTag(child.GameObject, tag);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every live component of type T in the scene (active or not), in tree order.</summary>
    public void FindAll<T>(List<T> into, bool includeInactive = true) where T : class
    {
        foreach (var root in m_Roots)
            if (root.IsAlive) root.CollectComponents(into, includeInactive);
    }

    // ---- destruction ------------------------------------------------------------------------

    /// <summary>Marks the object and its children dead now; they are removed at the end of the frame.</summary>
    public void Destroy(GameObject? obj)
    {
        if (obj == null || obj.m_Destroyed) return;
        MarkDestroyed(obj);
        m_DestroyQueue.Add(obj);
    }

    public void Destroy(Component? component)
    {
        if (component == null) return;
        component.Enabled = false;
        component.GameObject.m_Components.Remove(component);
        if (component is Behaviour b) { m_Behaviours.Remove(b); m_Arriving.Remove(b); }
        if (component.m_Awoken) component.OnDestroy();
    }

    private void MarkDestroyed(GameObject obj)
    {
        foreach (var child in obj.Transform.m_Children) MarkDestroyed(child.GameObject);
        // Disable while the tree still stands, so systems can let go of the parts.
        foreach (var c in obj.m_Components)
            if (c.m_Live) { c.m_Live = false; c.OnDisable(); }
        obj.m_Destroyed = true;
    }

    /// <summary>Stage "deferred changes": removes destroyed objects and lets new behaviours in.</summary>
    internal void ApplyDeferredChanges()
    {
        for (int i = 0; i < m_DestroyQueue.Count; i++)
        {
            var obj = m_DestroyQueue[i];
            var parent = obj.Transform.Parent;
            if (parent != null) parent.m_Children.Remove(obj.Transform); else m_Roots.Remove(obj);
            RemoveTree(obj);
        }
        m_DestroyQueue.Clear();

        MergeArrivals();
    }

    private void MergeArrivals()
    {
        if (m_Arriving.Count == 0) return;
        for (int i = 0; i < m_Arriving.Count; i++)
            if (m_Arriving[i].GameObject.IsAlive) m_Behaviours.Add(m_Arriving[i]);
        m_Arriving.Clear();
    }

    private void RemoveTree(GameObject obj)
    {
        foreach (var child in obj.Transform.m_Children) RemoveTree(child.GameObject);
        foreach (var c in obj.m_Components)
        {
            if (c is Behaviour b) { m_Behaviours.Remove(b); m_Arriving.Remove(b); }
            if (c.m_Awoken) c.OnDestroy();
        }
    }

    /// <summary>Everything, at once (test and tool teardown).</summary>
    public void Clear()
    {
        foreach (var root in m_Roots.ToArray()) Destroy(root);
        ApplyDeferredChanges();
    }

    // ---- per-frame walks (no allocation) ----------------------------------------------------

    internal void RunStarts()
    {
        MergeArrivals();
        m_Walking = true;
        var list = m_Behaviours;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (!b.m_Started && b.m_Live) { b.m_Started = true; b.Start(); }
        }
        m_Walking = false;
    }

    internal void RunUpdates()
    {
        m_Walking = true;
        var list = m_Behaviours;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (b.m_Live && b.m_Started) b.Update();
        }
        m_Walking = false;
    }

    internal void RunFixedUpdates()
    {
        var list = m_Behaviours;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (b.m_Live && b.m_Started) b.FixedUpdate();
        }
    }

    internal bool IsWalking => m_Walking;
}
