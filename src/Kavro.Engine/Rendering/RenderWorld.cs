namespace Kavro.Engine;

/// <summary>
/// Everything that is drawn, kept as lists that components join when they become live and leave
/// when they stop, so neither the effects step nor the draw pass walks the scene tree.
/// </summary>
public sealed class RenderWorld
{
    private readonly GameEngine m_Engine;
    private readonly List<Renderer> m_Renderers = new();
    private readonly List<TextLabel> m_Labels = new();
    private readonly List<TrailRenderer> m_Trails = new();
    private readonly List<ParticleEffect> m_Particles = new();
    private readonly List<Camera> m_Cameras = new();
    private readonly List<Sky> m_Skies = new();
    private readonly List<ScreenOverlay> m_Overlays = new();

    internal RenderWorld(GameEngine engine) => m_Engine = engine;

    public GameEngine Engine => m_Engine;
    public IReadOnlyList<Renderer> Renderers => m_Renderers;
    public IReadOnlyList<TextLabel> Labels => m_Labels;
    public IReadOnlyList<TrailRenderer> Trails => m_Trails;
    public IReadOnlyList<ParticleEffect> ParticleEffects => m_Particles;
    /// <summary>Live cameras, in increasing depth (stable for equal depths).</summary>
    public IReadOnlyList<Camera> Cameras => m_Cameras;
    public IReadOnlyList<ScreenOverlay> Overlays => m_Overlays;

    /// <summary>The first live sky, or null (then the main camera's clear colour shows).</summary>
    public Sky? Sky => m_Skies.Count > 0 ? m_Skies[0] : null;

    /// <summary>The live camera tagged "MainCamera", else the first live camera, else null.</summary>
    public Camera? MainCamera
    {
        get
        {
            for (int i = 0; i < m_Cameras.Count; i++)
                if (m_Cameras[i].Tag == Camera.MainCameraTag) return m_Cameras[i];
            return m_Cameras.Count > 0 ? m_Cameras[0] : null;
        }
    }

    internal void Add(Renderer r) => AddOnce(m_Renderers, r);
    internal void Remove(Renderer r) => m_Renderers.Remove(r);
    internal void Add(TextLabel l) => AddOnce(m_Labels, l);
    internal void Remove(TextLabel l) => m_Labels.Remove(l);
    internal void Add(TrailRenderer t) => AddOnce(m_Trails, t);
    internal void Remove(TrailRenderer t) => m_Trails.Remove(t);
    internal void Add(ParticleEffect p) => AddOnce(m_Particles, p);
    internal void Remove(ParticleEffect p) => m_Particles.Remove(p);
    internal void Add(Sky s) => AddOnce(m_Skies, s);
    internal void Remove(Sky s) => m_Skies.Remove(s);
    internal void Add(ScreenOverlay o) => AddOnce(m_Overlays, o);
    internal void Remove(ScreenOverlay o) => m_Overlays.Remove(o);
    internal void Remove(Camera c) => m_Cameras.Remove(c);

    internal void Add(Camera c)
    {
        if (m_Cameras.Contains(c)) return;
        int at = m_Cameras.Count;
        while (at > 0 && m_Cameras[at - 1].Depth > c.Depth) at--;
        m_Cameras.Insert(at, c);
    }

    private static void AddOnce<T>(List<T> list, T item) where T : class
    {
        if (!list.Contains(item)) list.Add(item);
    }

    /// <summary>Effects that move with time: trails sample their objects, particles fly.</summary>
    internal void Advance(float dt)
    {
        for (int i = 0; i < m_Trails.Count; i++) m_Trails[i].Advance(dt);
        for (int i = 0; i < m_Particles.Count; i++) m_Particles[i].Advance(dt);
    }
}
