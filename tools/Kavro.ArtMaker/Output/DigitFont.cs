/*
 * Draws a whole number onto a canvas as small filled squares, looking up one cell pattern per
 * decimal digit.
 */
namespace Kavro.Tools.Art;

/// <summary>A 3×5 pixel digit font, only for numbering the contact sheet (the pictures carry no text).</summary>
public static class DigitFont
{
    /// <summary>
    /// Indexed by the digit; fifteen cells run row by row, so cell 7 is column 1, row 2, the
    /// centre.
    /// </summary>
    private static readonly string[] s_Glyphs =
    [
        "111101101101111", "010110010010111", "111001111100111", "111001111001111", "101101111001001",
        "111100111001111", "111100111101111", "111001001010010", "111101111101111", "111101111001111",
    ];

    /// <summary>
    /// The number must be zero or more: a minus sign has no glyph to index.
    /// </summary>
    public static void Write(Canvas canvas, int number, int left, int top, int scale, Rgb colour)
    {
        string text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (char digit in text)
        {
            string glyph = s_Glyphs[digit - '0'];
            for (int i = 0; i < 15; i++)
            {
                if (glyph[i] != '1') continue;
                int gx = left + i % 3 * scale, gy = top + i / 3 * scale;
                canvas.Fill(Box.FromEdges(gx, gy, gx + scale, gy + scale), colour);
            }
            // Three cells of digit plus one blank column.
            left += 4 * scale;
        }
    }
}
