using System.Numerics;
using Raylib_cs;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// Trails as ribbons turned toward the camera and particles as soft round billboards, both
/// through raylib's batch (no per-frame allocation). Call between flushes with depth writes off.
/// </summary>
public sealed class EffectPainter : IDisposable
{
    private readonly Texture2D m_Dot;

    public EffectPainter()
    {
        var image = Raylib.GenImageGradientRadial(32, 32, 0.2f, new Raylib_cs.Color(255, 255, 255, 255), new Raylib_cs.Color(255, 255, 255, 0));
        m_Dot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(m_Dot, TextureFilter.Bilinear);
    }

    /// <param name="eye">Camera position in raylib space.</param>
    public void DrawTrail(TrailRenderer trail, Vector3 eye)
    {
        int count = trail.PointCount;
        if (count < 2) return;
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        var a = trail.GetPoint(0);
        var pa = Space.ToRaylib(a.Position);
        var sideA = Side(pa, Space.ToRaylib(trail.GetPoint(1).Position), eye) * (trail.WidthAt(a.Age) * 0.5f);
        var colorA = Space.ToRaylib(trail.ColorAt(a.Age));
        for (int i = 1; i < count; i++)
        {
            var b = trail.GetPoint(i);
            var pb = Space.ToRaylib(b.Position);
            var sideB = Side(Space.ToRaylib(trail.GetPoint(i - 1).Position), pb, eye) * (trail.WidthAt(b.Age) * 0.5f);
            var colorB = Space.ToRaylib(trail.ColorAt(b.Age));
            Vertex(pa + sideA, colorA);
            Vertex(pa - sideA, colorA);
            Vertex(pb - sideB, colorB);
            Vertex(pb + sideB, colorB);
            pa = pb;
            sideA = sideB;
            colorA = colorB;
        }
        Rlgl.End();
    }

    /// <param name="right">Camera right in raylib space.</param>
    /// <param name="up">Camera up in raylib space.</param>
    public void DrawParticles(ParticleEffect effect, Vector3 right, Vector3 up)
    {
        var particles = effect.Particles;
        if (particles.Length == 0) return;
        Rlgl.SetTexture(m_Dot.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            var c = Space.ToRaylib(p.Color);
            var centre = Space.ToRaylib(p.Position);
            var r = right * (p.Size * 0.5f);
            var u = up * (p.Size * 0.5f);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(centre.X - r.X + u.X, centre.Y - r.Y + u.Y, centre.Z - r.Z + u.Z);
            Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(centre.X - r.X - u.X, centre.Y - r.Y - u.Y, centre.Z - r.Z - u.Z);
            Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(centre.X + r.X - u.X, centre.Y + r.Y - u.Y, centre.Z + r.Z - u.Z);
            Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(centre.X + r.X + u.X, centre.Y + r.Y + u.Y, centre.Z + r.Z + u.Z);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A trail and a particle of no size, so the first real ones find their drawing state ready.</summary>
    public void Rehearse(Vector3 at)
    {
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < 4; i++) Vertex(at, new Raylib_cs.Color(255, 255, 255, 0));
        Rlgl.End();
        Rlgl.SetTexture(m_Dot.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < 4; i++) Vertex(at, new Raylib_cs.Color(255, 255, 255, 0));
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Unit vector across the segment, as wide as possible as seen from the eye.</summary>
    private static Vector3 Side(Vector3 from, Vector3 to, Vector3 eye)
    {
        var along = to - from;
        var side = Vector3.Cross(along, eye - from);
        float len = side.Length();
        return len < 1e-6f ? Vector3.UnitY : side / len;
    }

    private static void Vertex(Vector3 p, Raylib_cs.Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(0.5f, 0.5f);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    public void Dispose() => Raylib.UnloadTexture(m_Dot);
}
