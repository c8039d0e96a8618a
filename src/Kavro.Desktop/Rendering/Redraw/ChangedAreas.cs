using System.Numerics;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// What changed on screen since the last frame, as a few rectangles of the window. Each thing
/// drawn (shape, sprite, label, trail, particle effect) leaves a fingerprint of how it is drawn and
/// the rectangle it covers; a thing whose fingerprint changed, or that came or went, marks both its
/// old and its new rectangle. Everything else about the frame (window size, camera, sky, overlays,
/// what the renderer leaves out) is one more fingerprint: when it changes, the whole window is
/// redrawn. Redrawing the rectangles, each from scratch with everything that covers it, gives the
/// very pixels a whole frame would, while the rest of the window keeps last frame's.
/// </summary>
public sealed class ChangedAreas
{
    /// <summary>Rectangles redrawn one at a time at most; more are merged.</summary>
    public const int MaxAreas = 4;
    /// <summary>Above this share of the window, the whole frame is drawn instead.</summary>
    public const float WholeShare = 0.55f;
    /// <summary>Two rectangles whose union is at most this much larger than both are drawn as one.</summary>
    private const long MergeSlackPixels = 64 * 64 * 2;
    /// <summary>With more changed things than this, the whole frame is drawn.</summary>
    private const int MaxChanges = 96;

    private struct Record
    {
        public object? Item;
        public ulong State;
        public PixelRect Rect;
    }

    /// <summary>One kind of thing drawn: this frame's records and the last frame's, in the world's order.</summary>
    private sealed class Track
    {
        public Record[] Current = new Record[64];
        public Record[] Previous = new Record[64];
        public int CurrentCount, PreviousCount;

        public void NextFrame(int count)
        {
            (Current, Previous) = (Previous, Current);
            PreviousCount = CurrentCount;
            if (Current.Length < count) Current = new Record[Math.Max(count, Current.Length * 2)];
            CurrentCount = count;
        }

        public void Forget() => CurrentCount = 0;
    }

    private readonly Track m_Renderers = new();
    private readonly Track m_Labels = new();
    private readonly Track m_Trails = new();
    private readonly Track m_Particles = new();
    private readonly ScreenBounds m_Bounds = new();
    private readonly List<PixelRect> m_Areas = new(MaxChanges * 2);
    private readonly Func<PrimitiveMesh, (Vector3 Min, Vector3 Max)> m_MeshBounds;
    private readonly LabelBox m_LabelBox;
    private readonly Dictionary<object, int> m_Before = new(ReferenceEqualityComparer.Instance);
    private bool[] m_Matched = new bool[64];
    private ulong m_FrameState;
    private bool m_Known;
    private int m_Frame;

    /// <summary>A box in a label's own space that its glyphs stay inside; false when it draws nothing.</summary>
    public delegate bool LabelBox(TextLabel label, out Vector3 min, out Vector3 max);

    /// <param name="meshBounds">The box each built-in shape's vertices stay in, in its own space.</param>
    /// <param name="labelBox">Where a label's glyphs stay (the painter knows its fonts).</param>
    public ChangedAreas(Func<PrimitiveMesh, (Vector3 Min, Vector3 Max)> meshBounds, LabelBox labelBox)
    {
        m_MeshBounds = meshBounds;
        m_LabelBox = labelBox;
    }

    /// <summary>The rectangles to redraw after <see cref="Compare"/> answered false.</summary>
    public int AreaCount => m_Areas.Count;
    public PixelRect Area(int index) => m_Areas[index];

    /// <summary>Where each thing of this frame lands, by its index in the world's list.</summary>
    public PixelRect RendererRect(int index) => m_Renderers.Current[index].Rect;
    public PixelRect LabelRect(int index) => m_Labels.Current[index].Rect;
    public PixelRect TrailRect(int index) => m_Trails.Current[index].Rect;
    public PixelRect ParticlesRect(int index) => m_Particles.Current[index].Rect;

    /// <summary>The next frame is drawn whole (its back buffer is not last frame's, or this one was drawn otherwise).</summary>
    public void Forget()
    {
        m_Known = false;
        m_Renderers.Forget();
        m_Labels.Forget();
        m_Trails.Forget();
        m_Particles.Forget();
    }

    /// <summary>
    /// Takes this frame's records and compares them with the last frame's. True when the whole
    /// window is to be drawn; otherwise <see cref="AreaCount"/> rectangles (possibly none).
    /// </summary>
    /// <param name="frameState">The fingerprint of everything about the frame that is not one thing's.</param>
    public bool Compare(RenderWorld world, Camera camera, int width, int height, ulong frameState)
    {
        m_Frame++;
        m_Bounds.SetView(camera, width, height);
        RecordRenderers(world.Renderers);
        RecordLabels(world.Labels);
        RecordTrails(world.Trails);
        RecordParticles(world.ParticleEffects);

        bool whole = !m_Known || frameState != m_FrameState;
        m_FrameState = frameState;
        m_Known = true;
        m_Areas.Clear();
        if (whole) return true;
        if (!Collect(m_Renderers) || !Collect(m_Labels) || !Collect(m_Trails) || !Collect(m_Particles)) return true;
        MergeAreas();
        long changed = 0;
        for (int i = 0; i < m_Areas.Count; i++) changed += m_Areas[i].Area;
        return changed > WholeShare * width * height;
    }

    /// <summary>
    /// The fingerprint of everything about a frame that is no single thing's (window size, camera,
    /// sky, overlays, the back picture's place in the list, the renderer's settings): when any of it
    /// changes, every pixel may.
    /// </summary>
    public static ulong FrameState(RenderWorld world, Camera camera, int width, int height, int cover, ulong rendererSettings)
    {
        var h = new StateHash(3);
        h.Add(width);
        h.Add(height);
        h.Add(camera);
        h.Add(camera.Transform.Position);
        h.Add(camera.Transform.Rotation);
        h.Add(camera.FieldOfView);
        h.Add(camera.Near);
        h.Add(camera.Far);
        h.Add(camera.ClearColor);
        var sky = world.Sky;
        h.Add(sky);
        if (sky != null)
        {
            h.Add(sky.TopColor);
            h.Add(sky.BottomColor);
        }
        h.Add(world.Overlays.Count);
        for (int i = 0; i < world.Overlays.Count; i++) h.Add(world.Overlays[i].Color);
        h.Add(cover);
        h.Add(rendererSettings);
        return h.Value;
    }

    private void RecordRenderers(IReadOnlyList<Renderer> renderers)
    {
        m_Renderers.NextFrame(renderers.Count);
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            var localToWorld = r.Transform.LocalToWorld;
            var h = new StateHash(1);
            h.Add(i > 0 ? renderers[i - 1] : null);
            h.Add(localToWorld);
            var material = r.Material;
            h.Add(material);
            h.Add(material?.Version ?? 0);
            h.Add(material?.Texture);
            h.Add(material is { Unlit: true });
            h.Add(r.MaterialColor);
            h.Add(r.IsTransparent);
            PixelRect rect;
            if (r is MeshRenderer mesh)
            {
                h.Add((int)mesh.Mesh);
                var (min, max) = m_MeshBounds(mesh.Mesh);
                rect = m_Bounds.OfBox(localToWorld, min, max);
            }
            else if (r is SpriteRenderer sprite)
            {
                h.Add(sprite.DrawColor);
                h.Add(sprite.Size);
                h.Add(sprite.TexturePath);
                var scale = sprite.Transform.LossyScale;
                // It turns with the camera: a ball around its middle holds it in any turn.
                float radius = 0.5f * new Vector2(sprite.Size.X * scale.X, sprite.Size.Y * scale.Y).Length();
                m_Bounds.Start();
                m_Bounds.Add(sprite.Transform.Position, radius);
                rect = m_Bounds.Finish();
            }
            else rect = m_Bounds.Whole;
            m_Renderers.Current[i] = new Record { Item = r, State = h.Value, Rect = rect };
        }
    }

    private void RecordLabels(IReadOnlyList<TextLabel> labels)
    {
        m_Labels.NextFrame(labels.Count);
        for (int i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            var localToWorld = label.Transform.LocalToWorld;
            var h = new StateHash(2);
            h.Add(i > 0 ? labels[i - 1] : null);
            h.Add(localToWorld);
            h.Add(label.CommitVersion);
            h.Add(label.CommittedChars);
            h.Add(label.Bold);
            h.Add(label.Color);
            h.Add(label.FontSize);
            h.Add((int)label.Alignment);
            h.Add(label.OnTop);
            h.Add(label.Outline);
            h.Add(label.OutlineWidth);
            h.Add(label.Backing);
            var rect = m_LabelBox(label, out var min, out var max) ? m_Bounds.OfBox(localToWorld, min, max) : PixelRect.Empty;
            m_Labels.Current[i] = new Record { Item = label, State = h.Value, Rect = rect };
        }
    }

    private void RecordTrails(IReadOnlyList<TrailRenderer> trails)
    {
        m_Trails.NextFrame(trails.Count);
        for (int i = 0; i < trails.Count; i++)
        {
            var trail = trails[i];
            m_Bounds.Start();
            int count = trail.PointCount;
            if (count >= 2)
                for (int p = 0; p < count; p++)
                {
                    var point = trail.GetPoint(p);
                    m_Bounds.Add(point.Position, MathF.Abs(trail.WidthAt(point.Age)) * 0.5f);
                }
            // A trail ages every frame: any points at all are a change.
            m_Trails.Current[i] = new Record { Item = trail, State = EffectState(i > 0 ? trails[i - 1] : null, count >= 2), Rect = m_Bounds.Finish() };
        }
    }

    private void RecordParticles(IReadOnlyList<ParticleEffect> effects)
    {
        m_Particles.NextFrame(effects.Count);
        for (int i = 0; i < effects.Count; i++)
        {
            var particles = effects[i].Particles;
            m_Bounds.Start();
            // A billboard of size s reaches s/√2 from its middle in any turn.
            for (int p = 0; p < particles.Length; p++) m_Bounds.Add(particles[p].Position, MathF.Abs(particles[p].Size) * 0.71f);
            m_Particles.Current[i] = new Record { Item = effects[i], State = EffectState(i > 0 ? effects[i - 1] : null, particles.Length > 0), Rect = m_Bounds.Finish() };
        }
    }

    /// <summary>An effect that shows anything changes every frame; one that shows nothing, only when its place in the order does.</summary>
    private ulong EffectState(object? before, bool showing)
    {
        var h = new StateHash(5);
        h.Add(before);
        if (showing) h.Add(m_Frame);
        return h.Value;
    }

    /// <summary>
    /// Adds the rectangles of what changed in one track; false when there are too many to be worth
    /// it. Things are matched by identity, so one that leaves the list does not make all those after
    /// it look changed; each record's fingerprint holds the thing before it in the list, so one whose
    /// place in the drawing order changed is redrawn in that order.
    /// </summary>
    private bool Collect(Track track)
    {
        m_Before.Clear();
        for (int j = 0; j < track.PreviousCount; j++) m_Before[track.Previous[j].Item!] = j;
        if (m_Matched.Length < track.PreviousCount) m_Matched = new bool[Math.Max(track.PreviousCount, m_Matched.Length * 2)];
        Array.Clear(m_Matched, 0, track.PreviousCount);
        for (int i = 0; i < track.CurrentCount; i++)
        {
            ref readonly var now = ref track.Current[i];
            var rect = now.Rect;
            if (m_Before.TryGetValue(now.Item!, out int j))
            {
                m_Matched[j] = true;
                if (track.Previous[j].State == now.State) continue;
                rect = rect.Union(track.Previous[j].Rect);
            }
            if (!Add(rect)) return false;
        }
        for (int j = 0; j < track.PreviousCount; j++)
            if (!m_Matched[j] && !Add(track.Previous[j].Rect)) return false;
        return true;
    }

    private bool Add(PixelRect rect)
    {
        if (rect.IsEmpty) return true;
        if (m_Areas.Count == MaxChanges) return false;
        m_Areas.Add(rect);
        return true;
    }

    /// <summary>Joins rectangles that overlap or nearly touch, then the closest pairs, down to <see cref="MaxAreas"/>.</summary>
    private void MergeAreas()
    {
        for (bool again = true; again;)
        {
            again = false;
            for (int i = 0; i < m_Areas.Count && !again; i++)
                for (int j = i + 1; j < m_Areas.Count; j++)
                {
                    var union = m_Areas[i].Union(m_Areas[j]);
                    if (union.Area > m_Areas[i].Area + m_Areas[j].Area + MergeSlackPixels) continue;
                    m_Areas[i] = union;
                    m_Areas.RemoveAt(j);
                    again = true;
                    break;
                }
        }
        while (m_Areas.Count > MaxAreas)
        {
            int bestI = 0, bestJ = 1;
            long bestGrowth = long.MaxValue;
            for (int i = 0; i < m_Areas.Count; i++)
                for (int j = i + 1; j < m_Areas.Count; j++)
                {
                    long growth = m_Areas[i].Union(m_Areas[j]).Area - m_Areas[i].Area - m_Areas[j].Area;
                    if (growth < bestGrowth) (bestGrowth, bestI, bestJ) = (growth, i, j);
                }
            m_Areas[bestI] = m_Areas[bestI].Union(m_Areas[bestJ]);
            m_Areas.RemoveAt(bestJ);
        }
    }
}
