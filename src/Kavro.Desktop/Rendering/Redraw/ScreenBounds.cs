using System.Numerics;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// Where things land in the window, as whole-pixel rectangles that surely hold every pixel they
/// draw: boxes and points of the game's world are projected through the frame's camera, the same
/// perspective the renderer draws with, and widened by a margin. Anything reaching behind the
/// camera's near plane may cover any pixel, so it gets the whole window.
/// </summary>
public sealed class ScreenBounds
{
    /// <summary>Pixels added on every side, for rounding and for the rasteriser's edge rules.</summary>
    public const int MarginPixels = 2;

    private Vector3 m_Eye;
    private Quaternion m_ToView;
    private float m_ScaleX, m_ScaleY, m_MinDepth;
    private int m_Width, m_Height;

    // The running extent of the points added since Start.
    private float m_X0, m_Y0, m_X1, m_Y1;
    private bool m_Everywhere;

    public void SetView(Camera camera, int width, int height)
    {
        m_Eye = camera.Transform.Position;
        m_ToView = Quaternion.Conjugate(camera.Transform.Rotation);
        float tanHalf = MathF.Tan(camera.FieldOfView * 0.5f * Rotations.Deg2Rad);
        float aspect = height == 0 ? 1f : (float)width / height;
        m_ScaleX = 0.5f * width / (tanHalf * aspect);
        m_ScaleY = 0.5f * height / tanHalf;
        // Half the near distance: a point nearer than that is clipped or close to it.
        m_MinDepth = camera.Near * 0.5f;
        m_Width = width;
        m_Height = height;
    }

    public PixelRect Whole => PixelRect.Whole(m_Width, m_Height);

    /// <summary>The box from min to max in an object's own space, placed by its local-to-world matrix.</summary>
    public PixelRect OfBox(in Matrix4x4 localToWorld, Vector3 min, Vector3 max)
    {
        Start();
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            Add(Vector3.Transform(local, localToWorld));
        }
        return Finish();
    }

    /// <summary>Begins a rectangle made of points (see <see cref="Add(Vector3, float)"/>).</summary>
    public void Start()
    {
        m_X0 = m_Y0 = float.MaxValue;
        m_X1 = m_Y1 = float.MinValue;
        m_Everywhere = false;
    }

    /// <summary>A world point, with a ball of the given radius around it.</summary>
    public void Add(Vector3 world, float radius = 0f)
    {
        if (radius > 0f)
        {
            for (int corner = 0; corner < 8; corner++)
                Add(world + new Vector3((corner & 1) == 0 ? -radius : radius, (corner & 2) == 0 ? -radius : radius, (corner & 4) == 0 ? -radius : radius));
            return;
        }
        var view = Vector3.Transform(world - m_Eye, m_ToView);
        // NaN fails every comparison: such a point is treated as anywhere.
        if (!(view.Z >= m_MinDepth))
        {
            m_Everywhere = true;
            return;
        }
        float x = m_Width * 0.5f + view.X / view.Z * m_ScaleX;
        float y = m_Height * 0.5f - view.Y / view.Z * m_ScaleY;
        if (!float.IsFinite(x) || !float.IsFinite(y))
        {
            m_Everywhere = true;
            return;
        }
        m_X0 = MathF.Min(m_X0, x);
        m_Y0 = MathF.Min(m_Y0, y);
        m_X1 = MathF.Max(m_X1, x);
        m_Y1 = MathF.Max(m_Y1, y);
    }

    /// <summary>The rectangle of the points added since <see cref="Start"/>, clamped to the window.</summary>
    public PixelRect Finish()
    {
        if (m_Everywhere) return Whole;
        if (m_X0 > m_X1) return PixelRect.Empty;
        // Far outside the window stays outside without overflowing an int.
        float limit = 4f * (m_Width + m_Height);
        int x0 = (int)MathF.Floor(Math.Clamp(m_X0, -limit, limit)) - MarginPixels;
        int y0 = (int)MathF.Floor(Math.Clamp(m_Y0, -limit, limit)) - MarginPixels;
        int x1 = (int)MathF.Ceiling(Math.Clamp(m_X1, -limit, limit)) + MarginPixels;
        int y1 = (int)MathF.Ceiling(Math.Clamp(m_Y1, -limit, limit)) + MarginPixels;
        return new PixelRect(x0, y0, x1, y1).ClampTo(m_Width, m_Height);
    }
}
