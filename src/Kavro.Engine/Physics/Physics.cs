using System.Numerics;

namespace Kavro.Engine;

/// <summary>Shortcut to the current engine's physics world, and the layer masks.</summary>
public static class Physics
{
    /// <summary>The bit of layer 0, the default layer.</summary>
    public const int DefaultLayerMask = 1 << 0;
    /// <summary>Layer whose colliders rays skip unless a mask names it.</summary>
    public const int IgnoreRaycastLayer = 2;
    public const int AllLayers = ~0;
    /// <summary>What a ray looks at when no mask is given: every layer but <see cref="IgnoreRaycastLayer"/>.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    private static PhysicsWorld W => GameEngine.Current.Physics;

    public static Vector3 Gravity { get => W.Gravity; set => W.Gravity = value; }
    public static float SleepThreshold { get => W.SleepThreshold; set => W.SleepThreshold = value; }
    public static bool AutoSimulation { get => W.AutoSimulation; set => W.AutoSimulation = value; }

    public static void Simulate(float dt) => W.Simulate(dt);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool hitTriggers = true) =>
        W.Raycast(ray, out hit, maxDistance, layerMask, hitTriggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool hitTriggers = true) =>
        W.Raycast(origin, direction, out hit, maxDistance, layerMask, hitTriggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool hitTriggers = true) =>
        W.Raycast(origin, direction, maxDistance, layerMask, hitTriggers);

    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => W.IgnoreCollision(a, b, ignore);

    public static bool GetIgnoreCollision(Collider a, Collider b) => W.GetIgnoreCollision(a, b);
}
