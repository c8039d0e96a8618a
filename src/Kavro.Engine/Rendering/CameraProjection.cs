using System.Numerics;

namespace Kavro.Engine;

/// <summary>
/// Perspective maths of the game's left-handed world: the camera looks along its rotated +z,
/// with +x to the right and +y up in the picture. Pixels have their origin at the top-left
/// corner with y growing downward, like pointer positions.
/// </summary>
public static class CameraProjection
{
    /// <summary>
    /// Where a world point lands: x, y in pixels; z = the distance in front of the camera along
    /// its view axis (negative behind it).
    /// </summary>
    public static Vector3 WorldToScreen(Vector3 world, Vector3 cameraPosition, Quaternion cameraRotation,
                                        float verticalFovDegrees, int pixelWidth, int pixelHeight)
    {
        var local = Vector3.Transform(world - cameraPosition, Quaternion.Conjugate(cameraRotation));
        float tanHalf = MathF.Tan(verticalFovDegrees * 0.5f * Rotations.Deg2Rad);
        float aspect = pixelHeight == 0 ? 1f : (float)pixelWidth / pixelHeight;
        // A point exactly in the camera's plane has no image; keep it finite and far off-screen.
        float depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        float ndcX = local.X / (depth * tanHalf * aspect);
        float ndcY = local.Y / (depth * tanHalf);
        return new Vector3((ndcX + 1f) * 0.5f * pixelWidth, (1f - ndcY) * 0.5f * pixelHeight, local.Z);
    }

    /// <summary>
    /// The ray from the camera through a pixel, starting on the near plane, with a unit direction.
    /// </summary>
    public static Ray ScreenToRay(Vector2 pixel, Vector3 cameraPosition, Quaternion cameraRotation,
                                  float verticalFovDegrees, float near, int pixelWidth, int pixelHeight)
    {
        float tanHalf = MathF.Tan(verticalFovDegrees * 0.5f * Rotations.Deg2Rad);
        float aspect = pixelHeight == 0 ? 1f : (float)pixelWidth / pixelHeight;
        float ndcX = pixelWidth == 0 ? 0 : pixel.X / pixelWidth * 2f - 1f;
        float ndcY = pixelHeight == 0 ? 0 : 1f - pixel.Y / pixelHeight * 2f;
        // Through the point at unit depth; scaling it by near gives the near-plane point.
        var local = new Vector3(ndcX * tanHalf * aspect, ndcY * tanHalf, 1f);
        var world = Vector3.Transform(local, cameraRotation);
        return new Ray(cameraPosition + world * near, world);
    }
}
