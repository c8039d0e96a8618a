namespace Kavro.Tools.Art;

/// <summary>Round-ended seven-stroke numerals for the numbered balls (unit coordinates).</summary>
public static class Digits
{
    // Segments a..g: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly string[] s_Segments =
    {
        "abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg",
    };

    /// <summary>The strokes of a number centred at (x, y), each digit <paramref name="height"/> tall.</summary>
    public static IShape Number(string text, float x, float y, float height, float stroke)
    {
        float w = height * 0.5f, gap = height * 0.28f;
        float total = text.Length * w + (text.Length - 1) * gap;
        float left = x - total / 2f;
        var parts = new List<IShape>();
        foreach (char c in text)
        {
            string segs = s_Segments[c - '0'];
            float l = left, r = left + w, t = y + height / 2f, m = y, b = y - height / 2f;
            if (c == '1') { l = r = left + w / 2f; segs = "bc"; }
            foreach (char s in segs)
            {
                parts.Add(s switch
                {
                    'a' => BallFace.Line(l, t, r, t, stroke),
                    'b' => BallFace.Line(r, t, r, m, stroke),
                    'c' => BallFace.Line(r, m, r, b, stroke),
                    'd' => BallFace.Line(l, b, r, b, stroke),
                    'e' => BallFace.Line(l, m, l, b, stroke),
                    'f' => BallFace.Line(l, t, l, m, stroke),
                    _ => BallFace.Line(l, m, r, m, stroke),
                });
            }
            left += w + gap;
        }
        return new Union(parts.ToArray());
    }
}
