namespace Kavro.Engine.Data;

/// <summary>
/// Loaded resources by (type, path). Releasing turns every entry into a weak one: what the game
/// still refers to is found again and kept, the rest can be collected.
/// </summary>
internal sealed class ResourceCache
{
    private readonly Dictionary<(Type, string), object> m_Strong = new();
    private readonly Dictionary<(Type, string), WeakReference<object>> m_Weak = new();

    public int Count => m_Strong.Count;

    public bool TryGet(Type type, string path, out object? value)
    {
        var key = (type, path);
        if (m_Strong.TryGetValue(key, out var found)) { value = found; return true; }
        if (m_Weak.TryGetValue(key, out var weak))
        {
            m_Weak.Remove(key);
            if (weak.TryGetTarget(out var alive)) { m_Strong[key] = alive; value = alive; return true; }
        }
        value = null;
        return false;
    }

    public void Set(Type type, string path, object value) => m_Strong[(type, path)] = value;

    public void ReleaseAll()
    {
        foreach (var (key, value) in m_Strong) m_Weak[key] = new WeakReference<object>(value);
        m_Strong.Clear();
    }

    /// <summary>Forgets weak entries whose resource was collected.</summary>
    public void DropCollected()
    {
        foreach (var (key, weak) in m_Weak.ToArray())
            if (!weak.TryGetTarget(out _)) m_Weak.Remove(key);
    }
}
