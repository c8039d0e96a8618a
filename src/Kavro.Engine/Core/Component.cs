namespace Kavro.Engine;

/// <summary>
/// Something attached to a <see cref="GameObject"/>. A component is "live" when it is enabled and
/// its object is active in the hierarchy; <see cref="OnEnable"/> / <see cref="OnDisable"/> fire on
/// every change of that, so colliders, renderers and sound sources can join and leave their systems.
/// </summary>
public abstract class Component
{
    private bool m_Enabled = true;
    internal bool m_Awoken;
    internal bool m_Live;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    /// <summary>The engine that owns this component's scene.</summary>
    public GameEngine Engine => GameObject.Scene.Engine;

    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            if (m_Enabled == value) return;
            m_Enabled = value;
            GameObject.Scene.RefreshLive(this);
        }
    }

    /// <summary>True when enabled and its object is active in the hierarchy and not destroyed.</summary>
    public bool IsActiveAndEnabled => m_Live;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>
    /// Once the object and its data are made, active or not (an object made hidden wakes only when
    /// it first shows): for what a component can make ahead, so that its first show in play does not.
    /// </summary>
    protected internal virtual void Built() { }

    /// <summary>Once, the first time the object is active in the hierarchy (all siblings exist by then).</summary>
    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    /// <summary>When the object is removed at the end of the frame it was destroyed in.</summary>
    protected internal virtual void OnDestroy() { }
}
