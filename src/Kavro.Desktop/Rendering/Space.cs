using System.Numerics;
using RColor = Raylib_cs.Color;

namespace Kavro.Desktop;

/// <summary>
/// The one place where the game's left-handed world meets raylib's right-handed one: z flips.
/// Meshes keep their winding because a model matrix is mirrored on both sides (F·M·F).
/// </summary>
public static class Space
{
    private static readonly Matrix4x4 s_Flip = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 ToRaylib(Vector3 game) => new(game.X, game.Y, -game.Z);

    /// <summary>
    /// A game-space row-vector matrix as the raylib model matrix DrawMesh expects
    /// (mesh vertices are in raylib's own space, so they are mirrored in and out).
    /// </summary>
    public static Matrix4x4 ModelMatrix(in Matrix4x4 gameLocalToWorld) =>
        Matrix4x4.Transpose(s_Flip * gameLocalToWorld * s_Flip);

    /// <summary>A row-vector matrix from game space into raylib space (for drawing flat things).</summary>
    public static Matrix4x4 ToRaylibRows(in Matrix4x4 gameLocalToWorld) => gameLocalToWorld * s_Flip;

    public static RColor ToRaylib(Kavro.Engine.Color c) =>
        new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
