namespace Kavro.Engine;

/// <summary>The drawable state of the scene (placeholder until the rendering model lands).</summary>
public sealed class RenderWorld
{
    private readonly GameEngine m_Engine;
    internal RenderWorld(GameEngine engine) => m_Engine = engine;
    internal void Advance(float dt) { _ = m_Engine; _ = dt; }
}
