using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kavro.Engine;

/// <summary>
/// Contact normals for pairs that share a locked axis. A ball held in the plane z = −4.5 touching a
/// static floor can push along neither body in z, so the solver's effective mass along z must be
/// exactly zero, which it handles. But the contact finder hands back normals like (0, 1, 1.7e-8);
/// the solver builds its tangents from them and keeps the first tangent for the life of the
/// contact, so a tangent ends up along z give or take 1e-22. Its inverse mass is then a positive
/// subnormal (~1e-43) instead of zero, its reciprocal overflows to infinity, and the friction
/// impulse becomes ∞·0 = NaN, which poisons the whole body in one tick. Zeroing that rounding
/// before the contact is built keeps every tangent exactly on or exactly off the locked axis.
/// </summary>
internal static class LockedAxes
{
    /// <summary>A normal's part along a locked axis below this is the contact finder's rounding, not geometry.</summary>
    public const float Rounding = 1e-4f;

    /// <summary>Clears the rounding in <paramref name="normal"/> along axes neither body can move along.</summary>
    public static void CleanNormal(ref JVector normal, RigidBody a, RigidBody b)
    {
        var shared = Fixed(a) & Fixed(b);
        if (shared == MotionAxes.None) return;
        bool changed = false;
        if ((shared & MotionAxes.LinearX) != 0) changed |= Clean(ref normal.X);
        if ((shared & MotionAxes.LinearY) != 0) changed |= Clean(ref normal.Y);
        if ((shared & MotionAxes.LinearZ) != 0) changed |= Clean(ref normal.Z);
        // Zeroed parts stay exactly zero through the scaling.
        if (changed) normal *= 1f / normal.Length();
    }

    /// <summary>World axes the body cannot be moved along by a contact impulse.</summary>
    internal static MotionAxes Fixed(RigidBody body) =>
        body.MotionType != MotionType.Dynamic ? MotionAxes.Linear : ~body.AllowedMotion & MotionAxes.Linear;

    private static bool Clean(ref float part)
    {
        if (part == 0 || MathF.Abs(part) >= Rounding) return false;
        part = 0;
        return true;
    }
}
