using System.Numerics;
using Raylib_cs;
using Kavro.Engine;
using Camera = Kavro.Engine.Camera;

namespace Kavro.Desktop;

/// <summary>
/// Draws the render world of one frame: sky (unless a back picture covers it), solid shapes,
/// see-through shapes and sprites far to near, trails and particles, labels (those marked
/// <see cref="TextLabel.OnTop"/> last, over everything), then the screen overlay. At a render
/// scale below 1 everything but the labels and the overlay is drawn to a
/// smaller picture and stretched over the window, and the labels are drawn sharp on top. Where the
/// back buffer outlives the frame, only the rectangles that changed are redrawn
/// (<see cref="RedrawChangedOnly"/>). Reads the scene, changes nothing, and reuses every buffer,
/// so a steady frame allocates nothing.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly PrimitiveMeshes m_Meshes = new();
    private readonly LitShader m_SeeThroughShader = new();
    private readonly LitShader m_SolidShader = new(LitShader.Surface.Solid);
    private readonly LitShader m_PictureShader = new(LitShader.Surface.Picture);
    private LitShader m_Shader;
    private readonly LabelFonts m_Fonts;
    private readonly LabelPainter m_Labels;
    private readonly EffectPainter m_Effects = new();
    private readonly Comparison<SortItem> m_FarToNear = FarToNear;
    private readonly Func<int, bool> m_ShowsLabel;
    private readonly Func<string?, bool> m_IsOpaque;
    private readonly ScaledTarget m_Target = new();
    private readonly FirstUseRehearsal m_Rehearsal;
    private Raylib_cs.Material m_Material;
    private readonly Texture2D m_White;
    private SortItem[] m_Sorted = new SortItem[64];
    private int m_Drawn;
    private readonly ChangedAreas m_Changed;
    private readonly RedrawCheck m_Check = new();
    private PixelRect m_Clip;
    private bool m_Clipping;

    public TextureCache Textures { get; }

    /// <summary>The labels' fonts (the program's own overlays write with them too).</summary>
    public LabelFonts Fonts => m_Fonts;

    /// <summary>Share of the window's resolution the 3D scene is drawn at, 0.25 to 1 (the options may change it while the game runs).</summary>
    public float RenderScale
    {
        get => m_RenderScale;
        set => m_RenderScale = Math.Clamp(value, DesktopOptions.MinRenderScale, DesktopOptions.MaxRenderScale);
    }
    private float m_RenderScale = 1f;

    /// <summary>Meshes drawn in the last frame (for comparing the workload with other programs).</summary>
    public int DrawnMeshes { get; private set; }

    /// <summary>
    /// Only what changed since the last frame is redrawn; the rest of the back buffer is kept. Only
    /// for a window whose back buffer outlives the frame (see <see cref="SubBufferPresenter"/>).
    /// </summary>
    public bool RedrawChangedOnly { get; set; }

    /// <summary>Each frame redrawn in part is also drawn whole and the two compared (slow; for tests and checks).</summary>
    public bool CheckRedraw { get; set; }

    /// <summary>What the comparisons of <see cref="CheckRedraw"/> found.</summary>
    public RedrawCheck RedrawChecks => m_Check;

    /// <summary>Parts not drawn (for measuring what each costs; see <see cref="DrawParts"/>).</summary>
    public DrawParts LeftOut { get; set; }

    /// <summary>The back picture is drawn the cheaper ways of <see cref="DrawCover"/>; off only to compare pictures.</summary>
    public bool CoverShortcuts { get; set; } = true;

    /// <summary>The last frame's back picture was sampled from its full-size level alone.</summary>
    public bool CoverDrawnFromFullSizeLevel { get; private set; }

    /// <summary>The sky was left out of the last frame because a picture covered it.</summary>
    public bool SkyCovered { get; private set; }

    public SceneRenderer(string contentRoot, float renderScale = 1f) : this(new TextureCache(contentRoot), renderScale) { }

    /// <param name="fonts">Fonts started early with <see cref="LabelFonts.StartLoading"/>, or null to make them now.</param>
    public SceneRenderer(TextureCache textures, float renderScale = 1f, LabelFonts.Loading? fonts = null)
    {
        m_Fonts = new LabelFonts(fonts);
        Textures = textures;
        RenderScale = renderScale;
        m_IsOpaque = textures.IsOpaque;
        m_Labels = new LabelPainter(m_Fonts);
        m_ShowsLabel = ShowsLabel;
        m_Material = Raylib.LoadMaterialDefault();
        m_Shader = m_SeeThroughShader;
        m_Material.Shader = m_Shader.Shader;
        unsafe { m_White = m_Material.Maps[0].Texture; }
        m_Rehearsal = new FirstUseRehearsal(m_Meshes, m_Fonts, m_Effects, textures);
        m_Changed = new ChangedAreas(m_Meshes.GameBounds, m_Labels.TryLocalBox);
    }

    /// <summary>The last frame was drawn whole (not only its changed rectangles).</summary>
    public bool LastFrameWhole { get; private set; } = true;

    public void Draw(RenderWorld world, int width, int height)
    {
        LastFrameWhole = false;
        // The first frame goes to the screen as soon as it can: it takes only the pictures it shows.
        if (m_Drawn++ > 0) Textures.UploadSome();
        // Under a fully opaque overlay (a fade at full black) nothing of the scene would show.
        bool hidden = Hidden(world);
        var camera = hidden ? null : world.MainCamera;
        int cover = camera != null ? ViewCover.FindCover(world.Renderers, camera, m_IsOpaque) : -1;
        if (RedrawChangedOnly && camera != null && RenderScale >= 1f && m_Rehearsal.Done)
        {
            if (!m_Changed.Compare(world, camera, width, height, ChangedAreas.FrameState(world, camera, width, height, cover, Settings())))
            {
                DrawAreas(world, camera, cover, width, height);
                if (CheckRedraw)
                {
                    m_Check.ReadPart(width, height);
                    DrawFrame(world, camera, cover, width, height);
                    m_Check.CompareWhole(width, height);
                }
                return;
            }
        }
        else m_Changed.Forget();
        LastFrameWhole = true;
        DrawFrame(world, camera, cover, width, height, hidden);
    }

    /// <summary>The back buffer no longer holds the last frame (it was swapped): the next frame is drawn whole.</summary>
    public void ForgetLastFrame() => m_Changed.Forget();

    /// <summary>What of the renderer's own settings decides how a frame looks (see <see cref="ChangedAreas.FrameState"/>).</summary>
    private ulong Settings()
    {
        var h = new StateHash(4);
        h.Add((int)LeftOut);
        h.Add(CoverShortcuts);
        h.Add(Textures.Version);
        return h.Value;
    }

    /// <summary>
    /// Redraws the changed rectangles one at a time, each from scratch with what covers it, with the
    /// drawing held inside it; the rest of the back buffer keeps the last frame's pixels.
    /// </summary>
    private void DrawAreas(RenderWorld world, Camera camera, int cover, int width, int height)
    {
        for (int a = 0; a < m_Changed.AreaCount; a++)
        {
            m_Clip = m_Changed.Area(a);
            // GL counts scissor rows from the bottom.
            Rlgl.Scissor(m_Clip.X0, height - m_Clip.Y1, m_Clip.Width, m_Clip.Height);
            Rlgl.EnableScissorTest();
            m_Clipping = true;
            DrawFrame(world, camera, cover, width, height);
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
            m_Clipping = false;
        }
        DrawnMeshes = WholeFrameMeshes(world, cover);
    }

    /// <summary>The meshes a whole frame of this world draws, as <see cref="DrawnMeshes"/> counts them.</summary>
    private int WholeFrameMeshes(RenderWorld world, int cover)
    {
        int count = 0;
        var renderers = world.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r is SpriteRenderer) count += Leaves(DrawParts.SeeThrough) ? 0 : 1;
            else if (r is MeshRenderer mesh)
            {
                var part = i == cover ? DrawParts.BackPicture : r.IsTransparent ? DrawParts.SeeThrough : DrawParts.Solids;
                if (!Leaves(part)) count += m_Meshes[mesh.Mesh].Length;
            }
        }
        return count;
    }

    // While a changed rectangle is redrawn: whether a thing reaches into it.
    private bool ShowsRenderer(int i) => !m_Clipping || m_Changed.RendererRect(i).Intersects(m_Clip);
    private bool ShowsLabel(int i) => !m_Clipping || m_Changed.LabelRect(i).Intersects(m_Clip);
    private bool ShowsTrail(int i) => !m_Clipping || m_Changed.TrailRect(i).Intersects(m_Clip);
    private bool ShowsParticles(int i) => !m_Clipping || m_Changed.ParticlesRect(i).Intersects(m_Clip);

    private void DrawFrame(RenderWorld world, Camera? camera, int cover, int width, int height, bool hidden = false)
    {
        bool scaled = RenderScale < 1f;
        if (scaled) m_Target.Begin(Math.Max(1, (int)MathF.Round(width * RenderScale)), Math.Max(1, (int)MathF.Round(height * RenderScale)));

        // Under a back picture every pixel is painted over: only the depth needs clearing.
        if (cover >= 0 && CoverShortcuts && SystemGl.Available && !Leaves(DrawParts.BackPicture)) SystemGl.Clear(SystemGl.DepthBufferBit);
        else Raylib.ClearBackground(Space.ToRaylib(camera?.ClearColor ?? Kavro.Engine.Color.Black));
        SkyCovered = cover >= 0;
        CoverDrawnFromFullSizeLevel = false;
        if (world.Sky is { } sky && !SkyCovered && !hidden)
        {
            var (w, h) = scaled ? (m_Target.Width, m_Target.Height) : (width, height);
            Raylib.DrawRectangleGradientV(0, 0, w, h, Space.ToRaylib(sky.TopColor), Space.ToRaylib(sky.BottomColor));
        }
        Rlgl.DrawRenderBatchActive();

        DrawnMeshes = 0;
        if (camera != null)
        {
            BeginView(camera);
            DrawScene(world, camera, cover);
            if (!scaled) DrawLabels(world);
            Raylib.EndMode3D();
        }

        if (scaled)
        {
            m_Target.EndAndShow(width, height);
            if (camera != null)
            {
                // The scene's depth stayed in the smaller picture: over the window the labels are
                // drawn in their own order on top of it, without a depth test against nothing.
                BeginView(camera);
                Rlgl.DisableDepthTest();
                DrawLabels(world, depthTested: false);
                Rlgl.EnableDepthTest();
                Raylib.EndMode3D();
            }
        }

        for (int i = 0; i < world.Overlays.Count; i++)
        {
            var c = world.Overlays[i].Color;
            if (c.A > 0f) Raylib.DrawRectangle(0, 0, width, height, Space.ToRaylib(c));
        }
    }

    private bool Leaves(DrawParts part) => (LeftOut & part) != 0;

    private static bool Hidden(RenderWorld world)
    {
        for (int i = 0; i < world.Overlays.Count; i++)
            if (world.Overlays[i].Color.A >= 1f) return true;
        return false;
    }

    private static void BeginView(Camera camera)
    {
        var eyeGame = camera.Transform.Position;
        var rotation = camera.Transform.Rotation;
        var view = new Camera3D
        {
            Position = Space.ToRaylib(eyeGame),
            Target = Space.ToRaylib(eyeGame + Vector3.Transform(Vector3.UnitZ, rotation)),
            Up = Space.ToRaylib(Vector3.Transform(Vector3.UnitY, rotation)),
            FovY = camera.FieldOfView,
            Projection = Raylib_cs.CameraProjection.Perspective,
        };
        // Depth precision follows the camera's own range (the scenes fit well inside 0.3 to 300).
        Rlgl.SetClipPlanes(camera.Near, camera.Far);
        Raylib.BeginMode3D(view);
    }

    /// <param name="cover">A picture that fills the view (or −1): drawn after the other solid shapes, so the
    /// depth test spares it the pixels they hide.</param>
    private void DrawScene(RenderWorld world, Camera camera, int cover)
    {
        var eyeGame = camera.Transform.Position;
        var rotation = camera.Transform.Rotation;

        // Solid shapes first; see-through ones are collected for the sorted pass.
        int sorted = 0;
        var renderers = world.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (i != cover && !ShowsRenderer(i)) continue;
            if (r is SpriteRenderer || r.IsTransparent)
            {
                if (sorted == m_Sorted.Length) Array.Resize(ref m_Sorted, sorted * 2);
                m_Sorted[sorted++] = new SortItem(Vector3.DistanceSquared(eyeGame, r.Transform.Position), i);
            }
            else if (r is MeshRenderer mesh && i != cover && !Leaves(DrawParts.Solids)) DrawSolid(mesh);
        }
        if (cover >= 0 && renderers[cover] is MeshRenderer back && !Leaves(DrawParts.BackPicture)) DrawCover(back, camera);
        Blend(true);
        m_Rehearsal.Solid(m_Material, m_SolidShader.Shader, m_PictureShader.Shader);

        // A span with a cached comparison: sorting part of an array with a comparer allocates on every call.
        if (Leaves(DrawParts.SeeThrough)) sorted = 0;
        m_Sorted.AsSpan(0, sorted).Sort(m_FarToNear);
        Rlgl.DisableDepthMask();
        for (int i = 0; i < sorted; i++)
        {
            var r = renderers[m_Sorted[i].Index];
            if (r is MeshRenderer mesh) DrawMesh(mesh, mesh.Transform.LocalToWorld);
            else if (r is SpriteRenderer sprite) DrawSprite(sprite, rotation);
        }
        m_Rehearsal.SeeThrough(m_Material);

        // Batched things last, flushed so they do not mix with the meshes drawn at once above.
        Rlgl.DisableBackfaceCulling();
        var eye = Space.ToRaylib(eyeGame);
        var right = Space.ToRaylib(Vector3.Transform(Vector3.UnitX, rotation));
        var up = Space.ToRaylib(Vector3.Transform(Vector3.UnitY, rotation));
        if (!Leaves(DrawParts.Effects))
        {
            for (int i = 0; i < world.Trails.Count; i++)
                if (ShowsTrail(i)) m_Effects.DrawTrail(world.Trails[i], eye);
            for (int i = 0; i < world.ParticleEffects.Count; i++)
                if (ShowsParticles(i)) m_Effects.DrawParticles(world.ParticleEffects[i], right, up);
        }
        m_Rehearsal.Effects(eye);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    /// <param name="depthTested">The labels meet the scene's depth (false where the scene's depth is not in this picture).</param>
    private void DrawLabels(RenderWorld world, bool depthTested = true)
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        bool onTop = !Leaves(DrawParts.Labels) && m_Labels.DrawInScene(world.Labels, m_ShowsLabel);
        m_Rehearsal.Labels();
        Rlgl.DrawRenderBatchActive();
        if (onTop) m_Labels.DrawOnTop(world.Labels, m_ShowsLabel, depthTested);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        m_Rehearsal.EndFrame();
    }

    /// <summary>
    /// A solid shape whose every pixel is opaque is drawn with blending off and a shader without a
    /// discard: the same picture (a colour of alpha 1 replaces what was there), but software GL
    /// then neither reads the screen back nor gives up its fast path for whole tiles, which halves
    /// the cost of the full-screen back picture.
    /// </summary>
    private void DrawSolid(MeshRenderer mesh)
    {
        var texture = mesh.Material?.Texture;
        Blend(!(string.IsNullOrEmpty(texture) || Textures.IsOpaque(texture)));
        DrawMesh(mesh, mesh.Transform.LocalToWorld);
    }

    /// <summary>
    /// The back picture fills the screen, so on software GL each saving per pixel counts; two give
    /// the same picture. Drawn larger than its pixels, every pixel samples its full-size level, so
    /// sampling that level alone changes nothing (about 8 of 56 ms of processor time a frame at
    /// 1920x1080); its mipmaps stay for wherever else, or whenever in a small window, it is drawn
    /// smaller. And drawn unlit, it needs no light (see <see cref="LitShader.Surface.Picture"/>).
    /// </summary>
    private void DrawCover(MeshRenderer back, Camera camera)
    {
        Texture2D texture = default;
        if (!CoverShortcuts)
        {
            DrawSolid(back);
            return;
        }
        bool magnified = TextureLevels.Available && Textures.TryGet(back.Material?.Texture, out texture) && texture.Mipmaps > 1
                         && ViewCover.Magnified(back.Transform.LocalToWorld, camera, texture.Width, texture.Height, RenderScale);
        CoverDrawnFromFullSizeLevel = magnified;
        if (magnified) TextureLevels.ReadFullSizeOnly(texture);
        if (back.Material is { Unlit: true }) DrawPicture(back);
        else DrawSolid(back);
        if (magnified) TextureLevels.ReadAll(texture);
    }

    /// <summary>An unlit shape with an opaque picture (as every back picture is: see <see cref="ViewCover"/>), drawn with the picture shader.</summary>
    private void DrawPicture(MeshRenderer mesh)
    {
        Blend(false);
        m_Material.Shader = m_PictureShader.Shader;
        DrawMesh(mesh, mesh.Transform.LocalToWorld);
        m_Material.Shader = m_Shader.Shader;
    }

    private bool m_Blending = true;

    private void Blend(bool on)
    {
        if (on == m_Blending) return;
        m_Blending = on;
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        m_Shader = on ? m_SeeThroughShader : m_SolidShader;
        m_Material.Shader = m_Shader.Shader;
    }

    private void DrawMesh(MeshRenderer renderer, in Matrix4x4 localToWorld)
    {
        var material = renderer.Material;
        Apply(renderer.MaterialColor, material?.Texture, material is { Unlit: true });
        var model = Space.ModelMatrix(localToWorld);
        var parts = m_Meshes[renderer.Mesh];
        for (int p = 0; p < parts.Length; p++)
            Raylib.DrawMesh(parts[p].Mesh, m_Material, model * parts[p].Offset);
        DrawnMeshes += parts.Length;
    }

    private void DrawSprite(SpriteRenderer sprite, Quaternion cameraRotation)
    {
        Apply(sprite.DrawColor, sprite.TexturePath, unlit: true);
        var scale = sprite.Transform.LossyScale;
        var rows = Matrix4x4.CreateScale(sprite.Size.X * scale.X, sprite.Size.Y * scale.Y, 1f)
                   * Matrix4x4.CreateFromQuaternion(cameraRotation)
                   * Matrix4x4.CreateTranslation(sprite.Transform.Position);
        Raylib.DrawMesh(m_Meshes[PrimitiveMesh.Quad][0].Mesh, m_Material, Space.ModelMatrix(rows));
        DrawnMeshes++;
    }

    private unsafe void Apply(Kavro.Engine.Color color, string? texture, bool unlit)
    {
        m_Material.Maps[0].Color = Space.ToRaylib(color);
        m_Material.Maps[0].Texture = Textures.TryGet(texture, out var t) ? t : m_White;
        m_Shader.SetUnlit(unlit);
    }

    private readonly record struct SortItem(float DistanceSquared, int Index);

    private static int FarToNear(SortItem a, SortItem b)
    {
        int byDistance = b.DistanceSquared.CompareTo(a.DistanceSquared);
        return byDistance != 0 ? byDistance : a.Index.CompareTo(b.Index);
    }

    public void Dispose()
    {
        m_Target.Dispose();
        m_Effects.Dispose();
        m_Fonts.Dispose();
        Textures.Dispose();
        m_Meshes.Dispose();
        m_SeeThroughShader.Dispose();
        m_SolidShader.Dispose();
        m_PictureShader.Dispose();
    }
}
