using System.Numerics;

namespace Kavro.Engine;

/// <summary>
/// A ribbon behind a moving object. While <see cref="Emitting"/>, the object's world position is
/// sampled each frame into a fixed ring of points; a point lives <see cref="Time"/> seconds. The
/// ribbon is <see cref="StartWidth"/> wide at the object and narrows to <see cref="EndWidth"/>,
/// fading from <see cref="Color"/> to <see cref="EndColor"/>.
/// </summary>
public sealed class TrailRenderer : Component
{
    /// <summary>Most points a trail keeps; at 60 frames a second that is over two seconds of samples.</summary>
    public const int Capacity = 128;

    public float StartWidth = 0.5f;
    public float EndWidth = 0f;
    /// <summary>Seconds a point lives.</summary>
    public float Time = 0.5f;
    public Color Color = Color.White;
    public Color EndColor = Color.White.WithAlpha(0f);
    public bool Emitting = true;
    /// <summary>A new point is started once the head has moved this far from the last one.</summary>
    public float MinVertexDistance = 0.1f;

    private readonly Vector3[] m_Positions = new Vector3[Capacity];
    private readonly float[] m_Births = new float[Capacity];
    private int m_Oldest;
    private int m_Count;
    private float m_Clock;

    /// <summary>Points currently alive (the head included).</summary>
    public int PointCount => m_Count;

    /// <summary>Point <paramref name="index"/>, 0 being the newest (the head at the object).</summary>
    public TrailPoint GetPoint(int index)
    {
        if ((uint)index >= (uint)m_Count) throw new ArgumentOutOfRangeException(nameof(index), index, $"a trail of {m_Count} points");
        int slot = (m_Oldest + m_Count - 1 - index) % Capacity;
        return new TrailPoint(m_Positions[slot], m_Clock - m_Births[slot]);
    }

    /// <summary>Width at a point of the given age.</summary>
    public float WidthAt(float age) => StartWidth + (EndWidth - StartWidth) * Fraction(age);

    public Color ColorAt(float age) => Color.Lerp(Color, EndColor, Fraction(age));

    private float Fraction(float age) => Time <= 0 ? 1f : Math.Clamp(age / Time, 0f, 1f);

    /// <summary>Forgets every point (a ball put back on its spot should not draw a streak there).</summary>
    public void Clear()
    {
        m_Count = 0;
        m_Oldest = 0;
    }

    /// <summary>Ages the points, drops the expired ones and samples the object's position.</summary>
    internal void Advance(float dt)
    {
        m_Clock += dt;
        while (m_Count > 0 && m_Clock - m_Births[m_Oldest] > Time)
        {
            m_Oldest = (m_Oldest + 1) % Capacity;
            m_Count--;
        }
        if (Emitting) Sample(Transform.Position);
    }

    private void Sample(Vector3 position)
    {
        if (m_Count >= 2)
        {
            // The head follows the object; it is left behind as a fixed point once far enough
            // from the point before it.
            int head = (m_Oldest + m_Count - 1) % Capacity;
            int previous = (m_Oldest + m_Count - 2) % Capacity;
            if (Vector3.DistanceSquared(m_Positions[previous], position) < MinVertexDistance * MinVertexDistance)
            {
                m_Positions[head] = position;
                m_Births[head] = m_Clock;
                return;
            }
        }
        Push(position);
    }

    private void Push(Vector3 position)
    {
        if (m_Count == Capacity)
        {
            m_Oldest = (m_Oldest + 1) % Capacity;
            m_Count--;
        }
        int slot = (m_Oldest + m_Count) % Capacity;
        m_Positions[slot] = position;
        m_Births[slot] = m_Clock;
        m_Count++;
    }

    protected internal override void OnEnable() => Engine.Rendering.Add(this);
    protected internal override void OnDisable() => Engine.Rendering.Remove(this);
}
