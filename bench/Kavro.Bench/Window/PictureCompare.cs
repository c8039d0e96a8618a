/*
 * Loads two image files, checks that their sizes match and walks both pixel arrays together. It
 * counts the differing pixels and keeps the largest difference and the rectangle around them, then
 * prints the result. The return value serves as the process exit code: 0 for equal pictures, 1 for
 * a difference in size or colour.
 */
using Raylib_cs;

namespace Kavro.Bench;

/// <summary>Compares two screenshots pixel by pixel: the proof that leaving out hidden work kept the picture.</summary>
public static class PictureCompare
{
    public static unsafe int Run(TextWriter output, string a, string b)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var first = Raylib.LoadImage(a);
        var second = Raylib.LoadImage(b);
        try
        {
            if (first.Width != second.Width || first.Height != second.Height)
            {
                output.WriteLine($"{a} is {first.Width}x{first.Height}, {b} is {second.Width}x{second.Height}");
                return 1;
            }
            var pa = Raylib.LoadImageColors(first);
            var pb = Raylib.LoadImageColors(second);
            long differing = 0;
            int largest = 0;
            // Starts inside out, so the first differing pixel sets all four edges.
            int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
            for (int i = 0; i < first.Width * first.Height; i++)
            {
                // The largest of the three channel differences; alpha is ignored. (10, 20, 30)
                // against (12, 20, 25) gives 5.
                int d = Math.Max(Math.Max(Math.Abs(pa[i].R - pb[i].R), Math.Abs(pa[i].G - pb[i].G)), Math.Abs(pa[i].B - pb[i].B));
                if (d > 0)
                {
                    differing++;
                    // Pixels lie row by row: at width 100, index 250 is x 50, y 2.
                    int x = i % first.Width, y = i / first.Width;
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
                largest = Math.Max(largest, d);
            }
            Raylib.UnloadImageColors(pa);
            Raylib.UnloadImageColors(pb);
            output.WriteLine($"{differing} of {first.Width * first.Height} pixels differ (largest difference {largest} of 255)"
                             + (differing > 0 ? $", all within x {left}..{right}, y {top}..{bottom}" : ""));
            return differing == 0 ? 0 : 1;
        }
        finally
        {
            // Images live in native memory that the garbage collector doesn't free, so they are
            // released on the early return too.
            Raylib.UnloadImage(first);
            Raylib.UnloadImage(second);
        }
    }
}
