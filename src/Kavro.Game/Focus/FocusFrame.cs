using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The frame around the focused button: four bright bars on four dark ones, so it reads on a light
/// sky and on a dark one alike, a little in front of the button and as thick on the screen at any
/// depth and window size. Made from "Prefabs/FocusFrame" the first time it shows.
/// </summary>
public sealed class FocusFrame
{
    public const string TEMPLATE = "Prefabs/FocusFrame";
    /// <summary>The bright bars' thickness as a share of the view's height at the button's depth; the dark ones are twice as thick.</summary>
    private const float THICKNESS = 0.008f;
    /// <summary>How far the frame stands off the button's edge, in bar thicknesses.</summary>
    private const float MARGIN = 1.5f;

    private GameObject? m_Root;
    private readonly Transform?[] m_Bars = new Transform?[8];
    private bool m_Missing;

    public void Show(Collider? button, Camera? camera)
    {
        if (button == null || camera == null)
        {
            if (m_Root != null && m_Root.IsAlive && m_Root.ActiveSelf) m_Root.SetActive(false);
            return;
        }
        if (!Make()) return;
        var bounds = button.Bounds;
        float depth = camera.WorldToScreenPoint(bounds.Center).Z;
        float t = 2f * depth * MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f) * THICKNESS;
        var min = bounds.Min;
        var max = bounds.Max;
        // In front of the button's face, toward the camera (which looks along +z).
        float z = min.Z - 0.05f;
        m_Root!.SetActive(true);
        Place(0, min, max, z, t * 2, (MARGIN + 0.5f) * t, 0.01f);
        Place(4, min, max, z, t, (MARGIN + 0.5f) * t, 0f);
    }

    /// <summary>Four bars starting at <paramref name="first"/>, <paramref name="thickness"/> thick, their middles <paramref name="off"/> outside the box.</summary>
    private void Place(int first, Vector3 min, Vector3 max, float z, float thickness, float off, float behind)
    {
        float left = min.X - off, right = max.X + off, bottom = min.Y - off, top = max.Y + off;
        float width = right - left + thickness, height = top - bottom + thickness;
        float cx = (left + right) * 0.5f, cy = (bottom + top) * 0.5f;
        z += behind;
        Set(first, new Vector3(cx, top, z), new Vector3(width, thickness, 0.02f));
        Set(first + 1, new Vector3(cx, bottom, z), new Vector3(width, thickness, 0.02f));
        Set(first + 2, new Vector3(left, cy, z), new Vector3(thickness, height, 0.02f));
        Set(first + 3, new Vector3(right, cy, z), new Vector3(thickness, height, 0.02f));
    }

    private void Set(int bar, Vector3 position, Vector3 scale)
    {
        var t = m_Bars[bar];
        if (t == null) return;
        t.Position = position;
        t.LocalScale = scale;
    }

    private bool Make()
    {
        if (m_Root != null && m_Root.IsAlive) return true;
        if (m_Missing) return false;
        var engine = GameEngine.Current;
        m_Missing = !engine.Resources.Exists(TEMPLATE);
        if (m_Missing) return false;
        m_Root = engine.Scene.Instantiate(TEMPLATE);
        m_Root.Name = "FocusFrame";
        for (int i = 0; i < 4; i++)
        {
            m_Bars[i] = m_Root.Transform.Find("Dark" + i);
            m_Bars[4 + i] = m_Root.Transform.Find("Light" + i);
        }
        return true;
    }
}
