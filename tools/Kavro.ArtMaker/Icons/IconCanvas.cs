namespace Kavro.Tools.Art;

/// <summary>
/// A see-through picture for the HUD: colour painted as on a <see cref="Canvas"/>, and a coverage
/// that every fill raises. The colour under the first (outline) fill is the outline's own, so the
/// soft edge never shows a fringe of another colour.
/// </summary>
public sealed class IconCanvas
{
    private readonly Canvas m_Colour;
    private readonly float[] m_Alpha;

    public IconCanvas(int size, Rgb edge)
    {
        Size = size;
        m_Colour = new Canvas(size, size);
        m_Colour.FillAll(Paints.Solid(edge));
        m_Alpha = new float[size * size];
    }

    public int Size { get; }

    public void Fill(IShape shape, Rgb colour, float opacity = 1f) => Fill(shape, Paints.Solid(colour), opacity);

    public void Fill(IShape shape, Paint paint, float opacity = 1f)
    {
        m_Colour.Fill(shape, paint, opacity);
        var box = shape.Bounds.Grow(1f);
        int x0 = Math.Max(0, (int)MathF.Floor(box.MinX)), x1 = Math.Min(Size, (int)MathF.Ceiling(box.MaxX));
        int y0 = Math.Max(0, (int)MathF.Floor(box.MinY)), y1 = Math.Min(Size, (int)MathF.Ceiling(box.MaxY));
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float a = Math.Clamp(0.5f - shape.Distance(x + 0.5f, y + 0.5f), 0f, 1f) * opacity;
                ref float alpha = ref m_Alpha[y * Size + x];
                alpha += (1f - alpha) * a;
            }
    }

    /// <summary>Colour only, inside what is already covered: highlights and shading.</summary>
    public void Tint(IShape shape, Rgb colour, float opacity) => m_Colour.Fill(shape, colour, opacity);

    public byte[] ToPng()
    {
        byte[] rgb = m_Colour.ToRgbBytes();
        var rgba = new byte[Size * Size * 4];
        for (int i = 0; i < Size * Size; i++)
        {
            rgba[i * 4] = rgb[i * 3];
            rgba[i * 4 + 1] = rgb[i * 3 + 1];
            rgba[i * 4 + 2] = rgb[i * 3 + 2];
            rgba[i * 4 + 3] = (byte)Math.Clamp((int)MathF.Round(m_Alpha[i] * 255f), 0, 255);
        }
        return PngWriter.Encode(Size, Size, rgba, 4);
    }
}
