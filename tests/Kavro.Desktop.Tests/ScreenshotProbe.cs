using System.Numerics;
using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// Reads a saved PNG back and finds the pixels of one colour family, for checks of the form
/// "the red cube is on the right half". Needs no window (raylib decodes the file itself).
/// </summary>
public static class ScreenshotProbe
{
    /// <summary>How many pixels matched, where their centre is, and the picture's size.</summary>
    public readonly record struct Region(int Count, Vector2 Centre, int Width, int Height);

    /// <summary>How many pixels inside the rectangle (picture pixels, the far edges left out) match.</summary>
    public static unsafe int Count(string pngFile, int x0, int y0, int x1, int y1, Func<Color, bool> match)
    {
        var image = Raylib.LoadImage(pngFile);
        if (image.Width == 0) throw new FileNotFoundException($"{pngFile}: not a readable PNG", pngFile);
        var colors = Raylib.LoadImageColors(image);
        try
        {
            int count = 0;
            for (int y = Math.Max(y0, 0); y < Math.Min(y1, image.Height); y++)
                for (int x = Math.Max(x0, 0); x < Math.Min(x1, image.Width); x++)
                    if (match(colors[y * image.Width + x])) count++;
            return count;
        }
        finally
        {
            Raylib.UnloadImageColors(colors);
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Pixels whose <paramref name="channel"/> (0 red, 1 green, 2 blue) clearly dominates the other two.</summary>
    public static unsafe Region FindDominant(string pngFile, int channel, int minimum = 120, int margin = 80)
    {
        var image = Raylib.LoadImage(pngFile);
        if (image.Width == 0) throw new FileNotFoundException($"{pngFile}: not a readable PNG", pngFile);
        var colors = Raylib.LoadImageColors(image);
        try
        {
            long count = 0;
            double sx = 0, sy = 0;
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                {
                    var c = colors[y * image.Width + x];
                    int main = channel switch { 0 => c.R, 1 => c.G, _ => c.B };
                    int other = channel switch { 0 => Math.Max(c.G, c.B), 1 => Math.Max(c.R, c.B), _ => Math.Max(c.R, c.G) };
                    if (main < minimum || main - other < margin) continue;
                    count++;
                    sx += x;
                    sy += y;
                }
            var centre = count == 0 ? new Vector2(float.NaN) : new Vector2((float)(sx / count), (float)(sy / count));
            return new Region((int)count, centre, image.Width, image.Height);
        }
        finally
        {
            Raylib.UnloadImageColors(colors);
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>How many pixels inside the rectangle differ between two pictures of one size by more than <paramref name="tolerance"/> in a channel.</summary>
    public static unsafe int Differing(string pngA, string pngB, int x0, int y0, int x1, int y1, int tolerance = 24)
    {
        var a = Raylib.LoadImage(pngA);
        var b = Raylib.LoadImage(pngB);
        if (a.Width == 0 || b.Width == 0) throw new FileNotFoundException($"{pngA} or {pngB}: not a readable PNG");
        var ca = Raylib.LoadImageColors(a);
        var cb = Raylib.LoadImageColors(b);
        try
        {
            int count = 0;
            for (int y = Math.Max(y0, 0); y < Math.Min(y1, Math.Min(a.Height, b.Height)); y++)
                for (int x = Math.Max(x0, 0); x < Math.Min(x1, Math.Min(a.Width, b.Width)); x++)
                {
                    Color p = ca[y * a.Width + x], q = cb[y * b.Width + x];
                    if (Math.Abs(p.R - q.R) > tolerance || Math.Abs(p.G - q.G) > tolerance || Math.Abs(p.B - q.B) > tolerance) count++;
                }
            return count;
        }
        finally
        {
            Raylib.UnloadImageColors(ca);
            Raylib.UnloadImageColors(cb);
            Raylib.UnloadImage(a);
            Raylib.UnloadImage(b);
        }
    }
}
