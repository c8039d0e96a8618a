using System.Numerics;
using Kavro.Engine;

namespace Kavro.Tools.Soak;

/// <summary>
/// Looks for an object anywhere in the scene with a position or scale that is not a finite number,
/// or a rigid body whose speed is not. Transforms refuse such values today (the setter throws, which
/// the soak reports as an exception); the walk stays so no later shortcut can slip one in unseen.
/// </summary>
public static class NonFiniteCheck
{
    /// <summary>The first such object in tree order, or null when every number is finite.</summary>
    public static GameObject? FindFirst(Scene scene)
    {
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            var found = Walk(roots[i].Transform);
            if (found != null) return found;
        }
        return null;
    }

    // Local positions are checked: a non-finite one makes every world position below it non-finite
    // too, and they are read without the matrix work of world positions.
    private static GameObject? Walk(Transform transform)
    {
        var obj = transform.GameObject;
        if (!obj.IsAlive) return null;
        if (!IsFinite(transform.LocalPosition) || !IsFinite(transform.LocalScale)) return obj;
        if (obj.GetComponent<Rigidbody>() is { } body && (!IsFinite(body.Velocity) || !IsFinite(body.AngularVelocity))) return obj;
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = Walk(children[i]);
            if (found != null) return found;
        }
        return null;
    }

    public static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
