namespace Kavro.Game;

/// <summary>
/// Sizes a one-line label so its text fits a box: the font stays at its full size for short
/// texts and shrinks for longer ones ("16.3" on the score sign, a five-digit coin count).
/// </summary>
public static class LabelFit
{
    /// <summary>A generous width of one glyph of the bold label font, in line heights (digits are about 0.7).</summary>
    public const float EM_PER_CHARACTER = 0.72f;

    /// <summary>The font size (line height) at which <paramref name="text"/> is at most <paramref name="width"/> wide, never above <paramref name="maxFont"/>.</summary>
    public static float FontSize(ReadOnlySpan<char> text, float width, float maxFont)
    {
        int longest = 0, run = 0;
        foreach (char c in text)
        {
            if (c == '\n') { run = 0; continue; }
            // A point or comma is narrow.
            run += c is '.' or ',' ? 1 : 2;
            if (run > longest) longest = run;
        }
        if (longest == 0) return maxFont;
        return MathF.Min(maxFont, width / (longest * 0.5f * EM_PER_CHARACTER));
    }
}
