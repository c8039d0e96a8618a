using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The buttons of the open screen, in reading order (rows from the top, each from the left), found
/// when asked: a collider counts when it is a button of the screen (<see cref="FocusScreens"/>),
/// its centre is on the screen, and a click there would reach it and nothing in front of it. So
/// what the focus can land on is exactly what a mouse can click, on every window shape.
/// </summary>
public sealed class FocusCandidates
{
    /// <summary>Buttons whose centres lie within this share of the screen's height from each other are on one row.</summary>
    private const float ROW_SHARE = 0.025f;
    private const float TOUCH_RAY_LENGTH = 100f;

    private readonly GameEngine m_Engine;
    private readonly List<Collider> m_All = new(256);
    private Collider[] m_Found = new Collider[32];
    private Vector2[] m_Points = new Vector2[32];
    private Vector2[] m_Halves = new Vector2[32];

    public FocusCandidates(GameEngine engine) => m_Engine = engine;

    public int Count { get; private set; }
    public Collider this[int index] => m_Found[index];
    /// <summary>Where the button's centre is on the screen (pixels, y down).</summary>
    public Vector2 Point(int index) => m_Points[index];
    /// <summary>Half the button's width and height on the screen, in pixels.</summary>
    public Vector2 Half(int index) => m_Halves[index];

    public int IndexOf(Collider? collider)
    {
        for (int i = 0; i < Count; i++)
            if (m_Found[i] == collider) return i;
        return -1;
    }

    /// <summary>Finds the buttons of <paramref name="kind"/>'s screen as they stand now.</summary>
    public void Gather(FocusScreens.Kind kind)
    {
        Count = 0;
        var camera = Camera.Main;
        if (camera == null) return;
        m_All.Clear();
        m_Engine.Physics.CollectColliders(m_All);
        var scope = FocusScreens.Scope(kind);
        for (int i = 0; i < m_All.Count; i++)
        {
            var c = m_All[i];
            if (FocusScreens.Within(scope, c.Transform) && Reachable(kind, c, camera, out var point)) Add(c, point, HalfOnScreen(c, camera, point));
        }
        m_All.Clear();
        SortReadingOrder(m_Engine.Screen.Height * ROW_SHARE);
    }

    /// <summary>The collider is a button of the screen and a click at its centre lands on it.</summary>
    public bool Reachable(FocusScreens.Kind kind, Collider c, Camera camera, out Vector2 point)
    {
        point = default;
        if (!c.IsActiveAndEnabled || c.IsTrigger || !c.IsInWorld || !FocusScreens.IsButton(kind, c.Name)) return false;
        var screen = camera.WorldToScreenPoint(c.Bounds.Center);
        var size = m_Engine.Screen;
        if (!(screen.Z > 0) || screen.X < 0 || screen.Y < 0 || screen.X >= size.Width || screen.Y >= size.Height) return false;
        point = new Vector2(screen.X, screen.Y);
        var ray = camera.ScreenPointToRay(point);
        return m_Engine.Physics.Raycast(ray, out var hit, TOUCH_RAY_LENGTH, Physics.AllLayers) && hit.Collider == c;
    }

    private static Vector2 HalfOnScreen(Collider c, Camera camera, Vector2 point)
    {
        var bounds = c.Bounds;
        var corner = camera.WorldToScreenPoint(bounds.Center + new Vector3(bounds.Extents.X, bounds.Extents.Y, 0));
        return new Vector2(MathF.Abs(corner.X - point.X), MathF.Abs(corner.Y - point.Y));
    }

    private void Add(Collider c, Vector2 point, Vector2 half)
    {
        if (Count == m_Found.Length)
        {
            Array.Resize(ref m_Found, Count * 2);
            Array.Resize(ref m_Points, Count * 2);
            Array.Resize(ref m_Halves, Count * 2);
        }
        m_Found[Count] = c;
        m_Points[Count] = point;
        m_Halves[Count] = half;
        Count++;
    }

    /// <summary>Top to bottom, then rows of buttons about level with each other left to right.</summary>
    private void SortReadingOrder(float rowHeight)
    {
        // A handful of buttons: insertion sorts, stable and without allocating.
        for (int i = 1; i < Count; i++)
            for (int j = i; j > 0 && m_Points[j].Y < m_Points[j - 1].Y; j--) Swap(j, j - 1);
        int rowStart = 0;
        for (int i = 1; i <= Count; i++)
        {
            if (i < Count && m_Points[i].Y - m_Points[rowStart].Y <= rowHeight) continue;
            SortRow(rowStart, i);
            rowStart = i;
        }
    }

    private void SortRow(int from, int to)
    {
        for (int i = from + 1; i < to; i++)
            for (int j = i; j > from && m_Points[j].X < m_Points[j - 1].X; j--) Swap(j, j - 1);
    }

    private void Swap(int a, int b)
    {
        (m_Found[a], m_Found[b]) = (m_Found[b], m_Found[a]);
        (m_Points[a], m_Points[b]) = (m_Points[b], m_Points[a]);
        (m_Halves[a], m_Halves[b]) = (m_Halves[b], m_Halves[a]);
    }
}
