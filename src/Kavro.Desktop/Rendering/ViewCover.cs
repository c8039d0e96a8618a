using System.Numerics;
using Kavro.Engine;
using Camera = Kavro.Engine.Camera;

namespace Kavro.Desktop;

/// <summary>
/// Finds an opaque picture that fills the whole view (the back picture of a level): whatever lies
/// behind it, the sky included, would be drawn only to be painted over, and on software GL every
/// full-screen fill costs milliseconds.
/// </summary>
public static class ViewCover
{
    private static readonly Vector3[] s_Corners =
    {
        new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0),
    };

    /// <summary>The index of a renderer that covers the whole view, or −1.</summary>
    /// <param name="isOpaque">Whether a picture (by resource path) has no see-through pixels.</param>
    public static int FindCover(IReadOnlyList<Renderer> renderers, Camera camera, Func<string?, bool> isOpaque)
    {
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i] is MeshRenderer { Mesh: PrimitiveMesh.Quad } quad && !quad.IsTransparent
                && isOpaque(quad.Material?.Texture) && Covers(quad.Transform.LocalToWorld, camera))
                return i;
        return -1;
    }

    /// <summary>True when the unit quad under <paramref name="localToWorld"/> lies in front of the camera over every pixel.</summary>
    public static bool Covers(in Matrix4x4 localToWorld, Camera camera)
    {
        int w = camera.PixelWidth, h = camera.PixelHeight;
        Span<Vector2> screen = stackalloc Vector2[4];
        for (int c = 0; c < 4; c++)
        {
            var p = camera.WorldToScreenPoint(Vector3.Transform(s_Corners[c], localToWorld));
            // A corner behind the near plane folds the picture over: too unusual to reason about.
            if (p.Z <= camera.Near) return false;
            screen[c] = new Vector2(p.X, p.Y);
        }
        // Smaller than the window it cannot cover it. This also turns away a picture scaled to
        // nothing: at a point or along a line every corner test reads "on the edge".
        if (MathF.Abs(SignedArea(screen)) < (float)w * h) return false;
        return Inside(screen, new Vector2(0, 0)) && Inside(screen, new Vector2(w, 0))
               && Inside(screen, new Vector2(w, h)) && Inside(screen, new Vector2(0, h));
    }

    /// <summary>
    /// True when a picture of <paramref name="textureWidth"/> × <paramref name="textureHeight"/>
    /// on the unit quad under <paramref name="localToWorld"/> is drawn larger than its pixels
    /// along every edge, at <paramref name="renderScale"/> of the window's resolution: then every
    /// pixel samples the full-size picture, and its smaller levels are never read.
    /// </summary>
    public static bool Magnified(in Matrix4x4 localToWorld, Camera camera, int textureWidth, int textureHeight, float renderScale = 1f)
    {
        Span<Vector2> screen = stackalloc Vector2[4];
        for (int c = 0; c < 4; c++)
        {
            var p = camera.WorldToScreenPoint(Vector3.Transform(s_Corners[c], localToWorld));
            if (p.Z <= camera.Near) return false;
            screen[c] = new Vector2(p.X, p.Y) * renderScale;
        }
        // Corners go round the quad: edges 0-1 and 2-3 run along the picture's width, 1-2 and 3-0 along its height.
        return Vector2.Distance(screen[0], screen[1]) >= textureWidth && Vector2.Distance(screen[3], screen[2]) >= textureWidth
               && Vector2.Distance(screen[1], screen[2]) >= textureHeight && Vector2.Distance(screen[0], screen[3]) >= textureHeight;
    }

    /// <summary>The area of the quadrilateral (shoelace formula), signed by its winding.</summary>
    private static float SignedArea(ReadOnlySpan<Vector2> quad)
    {
        float sum = 0;
        for (int i = 0; i < 4; i++)
        {
            var a = quad[i];
            var b = quad[(i + 1) % 4];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum * 0.5f;
    }

    /// <summary>Inside a convex quadrilateral of either winding (on an edge counts as inside).</summary>
    private static bool Inside(ReadOnlySpan<Vector2> quad, Vector2 point)
    {
        int sign = 0;
        for (int i = 0; i < 4; i++)
        {
            var a = quad[i];
            var b = quad[(i + 1) % 4];
            float cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            int s = cross > 0 ? 1 : cross < 0 ? -1 : 0;
            if (s == 0) continue;
            if (sign == 0) sign = s;
            else if (s != sign) return false;
        }
        return true;
    }
}
