/*
 * Joins a transform, a component list and an active flag into one node of the scene tree. The tree
 * itself lives in Transform: activity checks climb its parents, and component searches descend its
 * children. Changes to the flag or the component list are passed on to Scene at once, so that
 * components' live state can follow.
 */
namespace Kavro.Engine;

/// <summary>A named object of the scene: a transform, components and children.</summary>
public sealed class GameObject
{
    public const string Untagged = "Untagged";

    /// <summary>
    /// Kept in the order of attachment, which decides the component GetComponent finds first.
    /// </summary>
    internal readonly List<Component> m_Components = new(4);
    private bool m_ActiveSelf = true;
    internal bool m_Destroyed;
    internal bool m_Registered;

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>Physics and ray layer, 0 to 31 (0 is the default layer).</summary>
    public int Layer
    {
        get => m_Layer;
        set
        {
            // The cast turns negative values into large ones (-1 becomes 4294967295), so one
            // comparison rejects both ends.
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "layer must be 0 to 31");
            m_Layer = value;
        }
    }
    private int m_Layer;

    public Transform Transform { get; }
    public Scene Scene { get; }

    internal GameObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public bool ActiveSelf => m_ActiveSelf;

    /// <summary>Active itself and every parent active, and not destroyed.</summary>
    public bool ActiveInHierarchy
    {
        // Worked out by climbing to the root on each read, so the cost grows with depth. An object
        // whose own flag is set still reads false under an inactive parent.
        get
        {
            if (m_Destroyed) return false;
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject.m_ActiveSelf) return false;
            return true;
        }
    }

    /// <summary>False once <see cref="Scene.Destroy"/> was called on it or a parent.</summary>
    public bool IsAlive => !m_Destroyed;

    /// <summary>
    /// Changes only this object's flag. Children keep theirs, so a child switched off by itself
    /// stays off when its parent is switched on again. The flag is set before the refresh, which
    /// has to work from the new state.
    /// </summary>
    public void SetActive(bool active)
    {
        if (m_ActiveSelf == active) return;
        m_ActiveSelf = active;
        Scene.RefreshLiveTree(this);
    }

    /// <summary>
    /// A view of the live list, not a copy: components attached later show up in it.
    /// </summary>
    public IReadOnlyList<Component> Components => m_Components;

    public T AddComponent<T>() where T : Component, new() => (T)AttachComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type", nameof(type));
        return AttachComponent((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>
    /// Both AddComponent forms end here. The owner must be set before Scene is told, because the
    /// component reaches its Transform, Name and Engine through GameObject.
    /// </summary>
    internal Component AttachComponent(Component component)
    {
        component.GameObject = this;
        m_Components.Add(component);
        Scene.OnComponentAdded(component);
        return component;
    }

    /// <summary>
    /// T may be a base class or an interface; the first attached match wins, and null means there
    /// is none.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < m_Components.Count; i++)
            if (m_Components[i] is T t) return t;
        return null;
    }

    /// <summary>Depth-first: this object first, then children in order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole branch, since nothing below it can be
        // active in the hierarchy either.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var children = Transform.m_Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectComponents(result, includeInactive);
        return result;
    }

    /// <summary>
    /// Appends without clearing, so a caller can gather several trees into one list. Each object's
    /// matches come before those of its children.
    /// </summary>
    public void CollectComponents<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        for (int i = 0; i < m_Components.Count; i++)
            if (m_Components[i] is T t) into.Add(t);
        var children = Transform.m_Children;
        for (int i = 0; i < children.Count; i++)
            children[i].GameObject.CollectComponents(into, includeInactive);
    }

    /// <summary>"/ROOT/CHILD/NAME".</summary>
    public string Path => Transform.Parent == null ? "/" + Name : Transform.Parent.GameObject.Path + "/" + Name;

    public override string ToString() => Path;
}
