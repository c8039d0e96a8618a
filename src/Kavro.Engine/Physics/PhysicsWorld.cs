using System.Numerics;

namespace Kavro.Engine;

/// <summary>The rigid-body world (placeholder until the physics layer lands).</summary>
public sealed class PhysicsWorld
{
    private readonly GameEngine m_Engine;
    internal PhysicsWorld(GameEngine engine) => m_Engine = engine;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public float SleepThreshold { get; set; } = 0.005f;
    /// <summary>When false the engine does not step; the game calls <see cref="Simulate"/> itself.</summary>
    public bool AutoSimulation { get; set; } = true;

    public void Simulate(float dt) => StepAndDispatch(dt);

    internal void StepAndDispatch(float dt) { _ = m_Engine; _ = dt; }
    internal void ApplyDeferredChanges() { }
}
