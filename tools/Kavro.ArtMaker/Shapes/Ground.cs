namespace Kavro.Tools.Art;

/// <summary>Everything below a skyline curve y = top(x): hills, dunes, waves, mountain ranges.
/// Heights are computed once per pixel column; the distance is the vertical gap divided by the
/// slope factor, which is the true distance to the curve for smooth skylines.</summary>
public sealed class Ground : IShape
{
    private readonly float[] m_Top;
    private readonly float[] m_SlopeFactor;
    private readonly Func<float, float> m_Curve;
    private readonly float m_Bottom;

    public Ground(Func<float, float> top, int width, float bottom)
    {
        m_Curve = top;
        m_Bottom = bottom;
        m_Top = new float[width];
        m_SlopeFactor = new float[width];
        float highest = float.MaxValue;
        for (int x = 0; x < width; x++)
        {
            float cx = x + 0.5f;
            m_Top[x] = top(cx);
            float slope = (top(cx + 0.5f) - top(cx - 0.5f));
            m_SlopeFactor[x] = 1f / MathF.Sqrt(1f + slope * slope);
            highest = MathF.Min(highest, m_Top[x]);
        }
        Bounds = new Bounds(0, highest - 2, width, bottom);
    }

    public Bounds Bounds { get; }

    /// <summary>The skyline height at a column, for placing things on the ground.</summary>
    public float TopAt(float x) => m_Curve(x);

    public float Distance(float x, float y)
    {
        int column = (int)x;
        float above = column >= 0 && column < m_Top.Length
            ? (m_Top[column] - y) * m_SlopeFactor[column]
            : m_Curve(x) - y;
        return MathF.Max(above, y - m_Bottom);
    }
}
