namespace Kavro.Engine;

/// <summary>The drawable state of the scene (placeholder until the rendering model lands).</summary>
public sealed class RenderWorld
{
    private readonly Engine m_Engine;
    internal RenderWorld(Engine engine) => m_Engine = engine;
    internal void Advance(float dt) { _ = m_Engine; _ = dt; }
}
