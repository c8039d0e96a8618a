using System.Numerics;
using Raylib_cs;
using Kavro.Engine;
using Camera = Kavro.Engine.Camera;

namespace Kavro.Desktop;

/// <summary>
/// Draws the render world of one frame: sky, solid shapes, see-through shapes and sprites far to
/// near, trails and particles, labels, then the screen overlay. Reads the scene, changes nothing,
/// and reuses every buffer, so a steady frame allocates nothing.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly PrimitiveMeshes m_Meshes = new();
    private readonly LitShader m_Shader = new();
    private readonly LabelFonts m_Fonts = new();
    private readonly LabelPainter m_Labels;
    private readonly EffectPainter m_Effects = new();
    private readonly FarToNear m_Order = new();
    private Raylib_cs.Material m_Material;
    private readonly Texture2D m_White;
    private SortItem[] m_Sorted = new SortItem[64];

    public TextureCache Textures { get; }

    public SceneRenderer(string contentRoot)
    {
        Textures = new TextureCache(contentRoot);
        m_Labels = new LabelPainter(m_Fonts);
        m_Material = Raylib.LoadMaterialDefault();
        m_Material.Shader = m_Shader.Shader;
        unsafe { m_White = m_Material.Maps[0].Texture; }
    }

    public void Draw(RenderWorld world, int width, int height)
    {
        var camera = world.MainCamera;
        Raylib.ClearBackground(Space.ToRaylib(camera?.ClearColor ?? Kavro.Engine.Color.Black));
        if (world.Sky is { } sky)
            Raylib.DrawRectangleGradientV(0, 0, width, height, Space.ToRaylib(sky.TopColor), Space.ToRaylib(sky.BottomColor));
        Rlgl.DrawRenderBatchActive();

        if (camera != null) DrawWorld(world, camera);

        for (int i = 0; i < world.Overlays.Count; i++)
        {
            var c = world.Overlays[i].Color;
            if (c.A > 0f) Raylib.DrawRectangle(0, 0, width, height, Space.ToRaylib(c));
        }
    }

    private void DrawWorld(RenderWorld world, Camera camera)
    {
        var eyeGame = camera.Transform.Position;
        var rotation = camera.Transform.Rotation;
        var eye = Space.ToRaylib(eyeGame);
        var view = new Camera3D
        {
            Position = eye,
            Target = Space.ToRaylib(eyeGame + Vector3.Transform(Vector3.UnitZ, rotation)),
            Up = Space.ToRaylib(Vector3.Transform(Vector3.UnitY, rotation)),
            FovY = camera.FieldOfView,
            Projection = Raylib_cs.CameraProjection.Perspective,
        };
        // Depth precision follows the camera's own range (the scenes fit well inside 0.3 to 300).
        Rlgl.SetClipPlanes(camera.Near, camera.Far);
        Raylib.BeginMode3D(view);

        // Solid shapes first; see-through ones are collected for the sorted pass.
        int sorted = 0;
        var renderers = world.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r is SpriteRenderer || r.IsTransparent)
            {
                if (sorted == m_Sorted.Length) Array.Resize(ref m_Sorted, sorted * 2);
                m_Sorted[sorted++] = new SortItem(Vector3.DistanceSquared(eyeGame, r.Transform.Position), i);
            }
            else if (r is MeshRenderer mesh) DrawMesh(mesh, mesh.Transform.LocalToWorld);
        }

        Array.Sort(m_Sorted, 0, sorted, m_Order);
        Rlgl.DisableDepthMask();
        for (int i = 0; i < sorted; i++)
        {
            var r = renderers[m_Sorted[i].Index];
            if (r is MeshRenderer mesh) DrawMesh(mesh, mesh.Transform.LocalToWorld);
            else if (r is SpriteRenderer sprite) DrawSprite(sprite, rotation);
        }

        // Batched things last, flushed so they do not mix with the meshes drawn at once above.
        Rlgl.DisableBackfaceCulling();
        var right = Space.ToRaylib(Vector3.Transform(Vector3.UnitX, rotation));
        var up = Space.ToRaylib(Vector3.Transform(Vector3.UnitY, rotation));
        for (int i = 0; i < world.Trails.Count; i++) m_Effects.DrawTrail(world.Trails[i], eye);
        for (int i = 0; i < world.ParticleEffects.Count; i++) m_Effects.DrawParticles(world.ParticleEffects[i], right, up);
        Rlgl.DrawRenderBatchActive();
        for (int i = 0; i < world.Labels.Count; i++) m_Labels.Draw(world.Labels[i]);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();

        Raylib.EndMode3D();
    }

    private void DrawMesh(MeshRenderer renderer, in Matrix4x4 localToWorld)
    {
        var material = renderer.Material;
        Apply(renderer.MaterialColor, material?.Texture, material is { Unlit: true });
        var model = Space.ModelMatrix(localToWorld);
        var parts = m_Meshes[renderer.Mesh];
        for (int p = 0; p < parts.Length; p++)
            Raylib.DrawMesh(parts[p].Mesh, m_Material, model * parts[p].Offset);
    }

    private void DrawSprite(SpriteRenderer sprite, Quaternion cameraRotation)
    {
        Apply(sprite.DrawColor, sprite.TexturePath, unlit: true);
        var scale = sprite.Transform.LossyScale;
        var rows = Matrix4x4.CreateScale(sprite.Size.X * scale.X, sprite.Size.Y * scale.Y, 1f)
                   * Matrix4x4.CreateFromQuaternion(cameraRotation)
                   * Matrix4x4.CreateTranslation(sprite.Transform.Position);
        Raylib.DrawMesh(m_Meshes[PrimitiveMesh.Quad][0].Mesh, m_Material, Space.ModelMatrix(rows));
    }

    private unsafe void Apply(Kavro.Engine.Color color, string? texture, bool unlit)
    {
        m_Material.Maps[0].Color = Space.ToRaylib(color);
        m_Material.Maps[0].Texture = Textures.TryGet(texture, out var t) ? t : m_White;
        m_Shader.SetUnlit(unlit);
    }

    private readonly record struct SortItem(float DistanceSquared, int Index);

    private sealed class FarToNear : IComparer<SortItem>
    {
        public int Compare(SortItem a, SortItem b)
        {
            int byDistance = b.DistanceSquared.CompareTo(a.DistanceSquared);
            return byDistance != 0 ? byDistance : a.Index.CompareTo(b.Index);
        }
    }

    public void Dispose()
    {
        m_Effects.Dispose();
        m_Fonts.Dispose();
        Textures.Dispose();
        m_Meshes.Dispose();
        m_Shader.Dispose();
    }
}
