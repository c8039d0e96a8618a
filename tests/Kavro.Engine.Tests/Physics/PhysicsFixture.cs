/*
 * Gives each physics test its own engine with a fixed seed, plus short ways to create colliders
 * and bodies in its scene. A test adds objects, then advances time with Steps, which goes through
 * the engine's normal frame rather than calling the world directly. Disposing it clears the
 * engine's current instance, so tests hold it in a using.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

/// <summary>A fresh engine and helpers to build small physics scenes.</summary>
internal sealed class PhysicsFixture : IDisposable
{
    public const float Step = 0.01f;

    public GameEngine Engine { get; } = new(new EngineOptions { Seed = 1 });
    public Scene Scene => Engine.Scene;
    public PhysicsWorld World => Engine.Physics;

    public GameObject Box(string name, Vector3 position, Vector3 size, PhysicsMaterial? material = null)
    {
        var obj = Scene.CreateObject(name, position);
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        if (material != null) box.Material = material;
        return obj;
    }

    /// <summary>
    /// The box is 1 high and centred half a unit below topY, so its upper face lies exactly at
    /// topY.
    /// </summary>
    public GameObject Floor(float bounciness = 0, float topY = 0) =>
        Box("Floor", new Vector3(0, topY - 0.5f, -4.5f), new Vector3(100, 1, 10), new PhysicsMaterial(bounciness));

    public Rigidbody Ball(Vector3 position, float radius = 0.5f, float bounciness = 0, float mass = 1)
    {
        var obj = Scene.CreateObject("Ball", position);
        var sphere = obj.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.Material = new PhysicsMaterial(bounciness);
        var body = obj.AddComponent<Rigidbody>();
        body.Mass = mass;
        // Both drags are zeroed so that velocities in tests follow from forces and contacts alone;
        // a test that wants drag sets it afterwards.
        body.Drag = 0;
        body.AngularDrag = 0;
        return body;
    }

    public T Listen<T>(GameObject obj) where T : Behaviour, new() => obj.AddComponent<T>();

    /// <summary>Runs whole frames of exactly one fixed step each (starts behaviours after the first).</summary>
    public void Steps(int count)
    {
        for (int i = 0; i < count; i++) Engine.Frame(Step);
    }

    /// <summary>Lets new behaviours start without stepping the world.</summary>
    public void StartBehaviours()
    {
        bool auto = World.AutoSimulation;
        World.AutoSimulation = false;
        Engine.Frame(0);
        // Restores the earlier value instead of true, so a test that steps by hand stays in that
        // mode.
        World.AutoSimulation = auto;
    }

    public void Dispose() => GameEngine.ClearCurrent();
}
