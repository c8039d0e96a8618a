using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The picture of the game view for one screen shape, in the world: where a point of the picture
/// lies on a plane of constant depth, and how to move something so it stays inside the picture.
/// Picture points are given from −1 (left, bottom) to 1 (right, top). The HUD is laid out from
/// its edges, so it stands inside at every window shape.
/// </summary>
public readonly struct GameViewFrame
{
    private readonly Vector3 m_Eye;
    private readonly Quaternion m_Rotation;
    private readonly float m_TanHalf;

    public float Aspect { get; }

    /// <summary>The view table's game view for a screen shape (the one the menu's screens are laid out from).</summary>
    public GameViewFrame(float aspect) : this(aspect, TableEye(aspect)) { }

    /// <summary>The game view's field of view and tilt for a screen shape, seen from <paramref name="eye"/>.</summary>
    public GameViewFrame(float aspect, Vector3 eye)
    {
        Aspect = aspect;
        var view = CameraManager.ViewAt(aspect);
        m_Eye = eye;
        m_Rotation = Rotations.Euler(view.Z, 0, 0);
        m_TanHalf = MathF.Tan(view.X * 0.5f * Rotations.Deg2Rad);
    }

    /// <summary>The view table's frame of the current window.</summary>
    public static GameViewFrame Current => new(GameEngine.Current.Screen.Aspect);

    /// <summary>The frame of the game view as the camera shows the level in play now.</summary>
    public static GameViewFrame Play => new(GameEngine.Current.Screen.Aspect, CameraManager.Instance.PlayEye);

    /// <summary>Where the view table puts the game view's camera for a screen shape.</summary>
    public static Vector3 TableEye(float aspect) => new(CameraManager.GAME_X, CameraManager.ViewAt(aspect).Y, CameraManager.CAMERA_Z);

    /// <summary>The world point on the plane z = <paramref name="planeZ"/> seen at picture point (x, y).</summary>
    public Vector3 OnPlane(float x, float y, float planeZ)
    {
        var direction = Vector3.Transform(new Vector3(x * m_TanHalf * Aspect, y * m_TanHalf, 1f), m_Rotation);
        return m_Eye + direction * ((planeZ - m_Eye.Z) / direction.Z);
    }

    /// <summary>The picture point of a world point (x, y from −1 to 1 inside the picture).</summary>
    public Vector2 PictureOf(Vector3 world)
    {
        var local = Vector3.Transform(world - m_Eye, Quaternion.Conjugate(m_Rotation));
        float depth = MathF.Max(local.Z, 1e-3f);
        return new Vector2(local.X / (depth * m_TanHalf * Aspect), local.Y / (depth * m_TanHalf));
    }

    /// <summary>
    /// Where a thing of half size <paramref name="half"/> (world units, in its plane) centred at
    /// <paramref name="centre"/> stands once moved the least needed to keep <paramref name="margin"/>
    /// of the picture's height clear of every edge.
    /// </summary>
    public Vector3 KeepInside(Vector3 centre, Vector2 half, float margin)
    {
        var p = PictureOf(centre);
        float depth = Depth(centre);
        float hx = half.X / (depth * m_TanHalf * Aspect) + 2f * margin / Aspect;
        float hy = half.Y / (depth * m_TanHalf) + 2f * margin;
        float x = Math.Clamp(p.X, -1f + hx, MathF.Max(-1f + hx, 1f - hx));
        float y = Math.Clamp(p.Y, -1f + hy, MathF.Max(-1f + hy, 1f - hy));
        if (x == p.X && y == p.Y) return centre;
        return OnPlane(x, y, centre.Z);
    }

    /// <summary>
    /// The centre, on the plane z = <paramref name="planeZ"/>, of a thing of half size
    /// <paramref name="half"/> set into a corner or the middle of the picture's top: side −1 left,
    /// 0 middle, 1 right; <paramref name="margin"/> of the picture's height stays clear of the edges.
    /// </summary>
    public Vector3 AtTop(int side, Vector2 half, float margin, float planeZ)
    {
        float x = 0, y = 1;
        // The size in picture units depends on the depth at the spot; two rounds settle it.
        for (int round = 0; round < 2; round++)
        {
            float depth = Depth(OnPlane(x, y, planeZ));
            y = 1f - 2f * margin - half.Y / (depth * m_TanHalf);
            x = side * (1f - 2f * margin / Aspect - half.X / (depth * m_TanHalf * Aspect));
        }
        return OnPlane(x, y, planeZ);
    }

    private float Depth(Vector3 world) =>
        MathF.Max(Vector3.Transform(world - m_Eye, Quaternion.Conjugate(m_Rotation)).Z, 1e-3f);
}
