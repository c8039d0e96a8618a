using System.Numerics;
using System.Text;
using Raylib_cs;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// Draws labels as 2D text under a 3D transform. The text's UTF-8 bytes and size are kept with
/// the label and rebuilt only when it commits new text, so an unchanged label allocates nothing.
/// </summary>
public sealed class LabelPainter
{
    private const float Spacing = 2f;
    /// <summary>raylib's own gap between lines of text (its default text line spacing).</summary>
    private const float LINE_GAP = 2f;

    /// <summary>What the painter keeps per label.</summary>
    private sealed class Prepared
    {
        public int Version = -1;
        public bool Bold;
        /// <summary>Each line's UTF-8 bytes (zero-terminated) and width, so every line can take the alignment.</summary>
        public byte[][] Lines = [[0]];
        public float[] Widths = [0f];
        public Vector2 Size;
        /// <summary>From one line's top to the next.</summary>
        public float LineAdvance;
    }

    private readonly LabelFonts m_Fonts;

    public LabelPainter(LabelFonts fonts) => m_Fonts = fonts;

    public unsafe void Draw(TextLabel label)
    {
        if (label.CommittedText.Length == 0 || label.Color.A <= 0f) return;
        var font = label.Bold ? m_Fonts.Bold : m_Fonts.Regular;
        var prepared = Prepare(label, font);

        // Glyph pixels (x right, y down, base size tall) → the label's plane: centred vertically,
        // anchored horizontally by the alignment, one line = FontSize world units.
        float ox = AnchorX(label, prepared);
        float s = label.FontSize / LabelFonts.BaseSize;
        // z scale 0: rlgl gives 2D vertices its own depth (−1, growing a little per glyph), which
        // would draw the text one unit in front of its label, out of place and too large.
        var local = Matrix4x4.CreateTranslation(-ox, -prepared.Size.Y * 0.5f, 0) * Matrix4x4.CreateScale(s, -s, 0);
        var rows = local * Space.ToRaylibRows(label.Transform.LocalToWorld);

        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(rows));
        var colour = Space.ToRaylib(label.Color);
        for (int i = 0; i < prepared.Lines.Length; i++)
        {
            // Lines of a block stand under each other, each placed by the alignment within the block.
            float x = label.Alignment switch
            {
                TextAlignment.Left => 0f,
                TextAlignment.Right => prepared.Size.X - prepared.Widths[i],
                _ => (prepared.Size.X - prepared.Widths[i]) * 0.5f,
            };
            fixed (byte* text = prepared.Lines[i])
                Raylib.DrawTextEx(font, (sbyte*)text, new Vector2(x, i * prepared.LineAdvance), LabelFonts.BaseSize, Spacing, colour);
        }
        Rlgl.PopMatrix();
    }

    /// <summary>
    /// A box in the label's own space that its glyphs stay inside, or false when it draws nothing.
    /// Glyphs may reach a little past the measured line (their own offsets and the atlas padding),
    /// hence the margin of a part of the font size on every side.
    /// </summary>
    public bool TryLocalBox(TextLabel label, out Vector3 min, out Vector3 max)
    {
        min = max = default;
        if (label.CommittedText.Length == 0 || label.Color.A <= 0f) return false;
        var prepared = Prepare(label, label.Bold ? m_Fonts.Bold : m_Fonts.Regular);
        float ox = AnchorX(label, prepared);
        float s = MathF.Abs(label.FontSize / LabelFonts.BaseSize);
        float pad = GlyphOverhang * LabelFonts.BaseSize;
        min = new Vector3((-ox - pad) * s, (-prepared.Size.Y * 0.5f - pad) * s, 0f);
        max = new Vector3((prepared.Size.X - ox + pad) * s, (prepared.Size.Y * 0.5f + pad) * s, 0f);
        return true;
    }

    /// <summary>Where in the text block, in glyph pixels from its left, the label's position lies.</summary>
    private static float AnchorX(TextLabel label, Prepared prepared) => label.Alignment switch
    {
        TextAlignment.Left => 0f,
        TextAlignment.Right => prepared.Size.X,
        _ => prepared.Size.X * 0.5f,
    };

    /// <summary>How far past its measured box a label's glyphs may reach, in font sizes.</summary>
    private const float GlyphOverhang = 0.35f;

    private static unsafe Prepared Prepare(TextLabel label, Font font)
    {
        if (label.RenderData is not Prepared prepared)
        {
            prepared = new Prepared();
            label.RenderData = prepared;
        }
        if (prepared.Version == label.CommitVersion && prepared.Bold == label.Bold) return prepared;

        var lines = label.CommittedText.Split('\n');
        prepared.Lines = new byte[lines.Length][];
        prepared.Widths = new float[lines.Length];
        float width = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            var bytes = new byte[Encoding.UTF8.GetByteCount(lines[i]) + 1];
            Encoding.UTF8.GetBytes(lines[i], bytes);
            prepared.Lines[i] = bytes;
            fixed (byte* p = bytes)
                prepared.Widths[i] = Raylib.MeasureTextEx(font, (sbyte*)p, LabelFonts.BaseSize, Spacing).X;
            width = MathF.Max(width, prepared.Widths[i]);
        }
        // The block's height as raylib lays out lines: one base size each, plus its line gap between them.
        prepared.LineAdvance = LabelFonts.BaseSize + LINE_GAP;
        prepared.Size = new Vector2(width, LabelFonts.BaseSize + (lines.Length - 1) * prepared.LineAdvance);
        prepared.Version = label.CommitVersion;
        prepared.Bold = label.Bold;
        return prepared;
    }
}
