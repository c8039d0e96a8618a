namespace Kavro.Engine;

/// <summary>Loads content by resource path (placeholder until the data layer lands).</summary>
public sealed class Resources
{
    private readonly GameEngine m_Engine;
    public string ContentRoot { get; }
    internal Resources(GameEngine engine, string contentRoot) { m_Engine = engine; ContentRoot = contentRoot; _ = m_Engine; }

    /// <summary>Releases cached resources that nothing refers to any more.</summary>
    public void UnloadUnused() { }
}
