namespace Kavro.Tools.Art;

/// <summary>A floating-point RGB picture that shapes are painted onto, back to front.</summary>
public sealed class Canvas
{
    private readonly float[] m_Pixels;

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        m_Pixels = new float[width * height * 3];
    }

    public int Width { get; }
    public int Height { get; }
    public Bounds Area => new(0, 0, Width, Height);

    public Rgb this[int x, int y]
    {
        get
        {
            int i = (y * Width + x) * 3;
            return new Rgb(m_Pixels[i], m_Pixels[i + 1], m_Pixels[i + 2]);
        }
        set
        {
            int i = (y * Width + x) * 3;
            m_Pixels[i] = value.R;
            m_Pixels[i + 1] = value.G;
            m_Pixels[i + 2] = value.B;
        }
    }

    public void FillAll(Paint paint) => Shade(Area, (_, _) => 1f, paint);

    /// <summary>Paints a shape with analytic anti-aliasing: coverage falls from 1 to 0 across
    /// <paramref name="softness"/> pixels around the edge (1 = crisp, larger = a blurred edge).</summary>
    public void Fill(IShape shape, Paint paint, float opacity = 1f, float softness = 1f)
    {
        float invSoft = 1f / MathF.Max(softness, 1e-3f);
        Shade(shape.Bounds.Grow(softness), (x, y) => Math.Clamp(0.5f - shape.Distance(x, y) * invSoft, 0f, 1f) * opacity, paint);
    }

    public void Fill(IShape shape, Rgb colour, float opacity = 1f, float softness = 1f) =>
        Fill(shape, Paints.Solid(colour), opacity, softness);

    /// <summary>A soft light: full strength in the middle fading to nothing at the radius.</summary>
    public void Glow(float cx, float cy, float radius, Rgb colour, float strength)
    {
        Shade(Bounds.Around(cx, cy, radius), (x, y) =>
        {
            float d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / radius;
            float fade = 1f - Paints.Smooth(d);
            return fade * fade * strength;
        }, Paints.Solid(colour));
    }

    /// <summary>Blends <paramref name="paint"/> over every pixel in the box with the opacity the
    /// field gives at the pixel's centre.</summary>
    public void Shade(Bounds box, Func<float, float, float> opacityAt, Paint paint)
    {
        Bounds clip = box.Intersect(Area);
        int x0 = Math.Max(0, (int)MathF.Floor(clip.MinX)), x1 = Math.Min(Width, (int)MathF.Ceiling(clip.MaxX));
        int y0 = Math.Max(0, (int)MathF.Floor(clip.MinY)), y1 = Math.Min(Height, (int)MathF.Ceiling(clip.MaxY));
        for (int y = y0; y < y1; y++)
        {
            float py = y + 0.5f;
            for (int x = x0; x < x1; x++)
            {
                float px = x + 0.5f;
                float a = opacityAt(px, py);
                if (a <= 0f) continue;
                Rgb c = paint(px, py);
                int i = (y * Width + x) * 3;
                if (a >= 1f)
                {
                    m_Pixels[i] = c.R;
                    m_Pixels[i + 1] = c.G;
                    m_Pixels[i + 2] = c.B;
                }
                else
                {
                    m_Pixels[i] += (c.R - m_Pixels[i]) * a;
                    m_Pixels[i + 1] += (c.G - m_Pixels[i + 1]) * a;
                    m_Pixels[i + 2] += (c.B - m_Pixels[i + 2]) * a;
                }
            }
        }
    }

    /// <summary>Copies another canvas in with its top-left corner at (left, top).</summary>
    public void Place(Canvas source, int left, int top)
    {
        for (int y = 0; y < source.Height; y++)
            for (int x = 0; x < source.Width; x++)
            {
                int tx = left + x, ty = top + y;
                if (tx >= 0 && ty >= 0 && tx < Width && ty < Height)
                    this[tx, ty] = source[x, y];
            }
    }

    /// <summary>Averages blocks of factor × factor pixels: a clean thumbnail for the contact sheet.</summary>
    public Canvas Shrink(int factor)
    {
        var small = new Canvas(Width / factor, Height / factor);
        float norm = 1f / (factor * factor);
        for (int y = 0; y < small.Height; y++)
            for (int x = 0; x < small.Width; x++)
            {
                float r = 0, g = 0, b = 0;
                for (int dy = 0; dy < factor; dy++)
                    for (int dx = 0; dx < factor; dx++)
                    {
                        Rgb c = this[x * factor + dx, y * factor + dy];
                        r += c.R; g += c.G; b += c.B;
                    }
                small[x, y] = new Rgb(r * norm, g * norm, b * norm);
            }
        return small;
    }

    public byte[] ToRgbBytes()
    {
        var bytes = new byte[Width * Height * 3];
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)Math.Clamp((int)MathF.Round(m_Pixels[i] * 255f), 0, 255);
        return bytes;
    }

    public byte[] ToPng() => PngWriter.Encode(Width, Height, ToRgbBytes());
}
