namespace Kavro.Tools.Art;

/// <summary>A shape turned by an angle (radians, clockwise on screen) about a pivot.</summary>
public sealed class Rotated : IShape
{
    private readonly IShape m_Shape;
    private readonly float m_Px, m_Py, m_Cos, m_Sin;

    public Rotated(IShape shape, float pivotX, float pivotY, float angle)
    {
        m_Shape = shape;
        m_Px = pivotX;
        m_Py = pivotY;
        m_Cos = MathF.Cos(angle);
        m_Sin = MathF.Sin(angle);
        Bounds inner = shape.Bounds;
        // The turned box of the corners is enough: a little slack only costs a few pixel visits.
        Bounds = Spin(inner.MinX, inner.MinY).Union(Spin(inner.MaxX, inner.MinY))
            .Union(Spin(inner.MinX, inner.MaxY)).Union(Spin(inner.MaxX, inner.MaxY));
    }

    public Bounds Bounds { get; }

    public float Distance(float x, float y)
    {
        float dx = x - m_Px, dy = y - m_Py;
        return m_Shape.Distance(m_Px + dx * m_Cos + dy * m_Sin, m_Py - dx * m_Sin + dy * m_Cos);
    }

    private Bounds Spin(float x, float y)
    {
        float dx = x - m_Px, dy = y - m_Py;
        float sx = m_Px + dx * m_Cos - dy * m_Sin, sy = m_Py + dx * m_Sin + dy * m_Cos;
        return new Bounds(sx, sy, sx, sy);
    }
}
