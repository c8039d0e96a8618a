using System.Numerics;

namespace Kavro.Engine;

/// <summary>
/// A view of the world from its object's position along its object's forward (+z) axis.
/// The picture is the whole screen; cameras are drawn in increasing <see cref="Depth"/>.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView = 60f;
    public float Near = 0.3f;
    public float Far = 300f;
    /// <summary>Draw order: lower first (a background camera draws before the main one).</summary>
    public float Depth;
    /// <summary>The colour behind everything when no sky is drawn.</summary>
    public Color ClearColor = new(0.19f, 0.30f, 0.47f);

    public int PixelWidth => Engine.Screen.Width;
    public int PixelHeight => Engine.Screen.Height;
    public float Aspect => Engine.Screen.Aspect;

    /// <summary>The live camera tagged "MainCamera", else the first live camera, else null.</summary>
    public static Camera? Main => GameEngine.Current.Rendering.MainCamera;

    /// <summary>The ray through a pixel (origin top-left, y down, as pointer positions are).</summary>
    public Ray ScreenPointToRay(Vector2 pixel) =>
        CameraProjection.ScreenToRay(pixel, Transform.Position, Transform.Rotation, FieldOfView, Near, PixelWidth, PixelHeight);

    /// <summary>Pixel x, y of a world point (origin top-left, y down) and its depth in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) =>
        CameraProjection.WorldToScreen(world, Transform.Position, Transform.Rotation, FieldOfView, PixelWidth, PixelHeight);

    protected internal override void OnEnable() => Engine.Rendering.Add(this);
    protected internal override void OnDisable() => Engine.Rendering.Remove(this);
}
