using System.Numerics;
using System.Text;
using Raylib_cs;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// Draws labels as 2D text under a 3D transform, each with its rim and backing panel if it has them. The text's UTF-8 bytes and size are kept with
/// the label and rebuilt only when it commits new text, into the buffers it had (grown when a longer text needs it), so neither an unchanged label
/// nor a changing number allocates.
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
        /// <summary>Each line's UTF-8 bytes (zero-terminated) and width, so every line can take the alignment; the first <see cref="LineCount"/> are in use.</summary>
        public byte[][] Lines = [new byte[16]];
        public float[] Widths = [0f];
        public int LineCount = 1;
        public Vector2 Size;
        /// <summary>From one line's top to the next.</summary>
        public float LineAdvance;
    }

    private readonly LabelFonts m_Fonts;

    public LabelPainter(LabelFonts fonts) => m_Fonts = fonts;

    /// <summary>
    /// The labels that stand in the scene, met by its depth, in their order; true when some are
    /// left for <see cref="DrawOnTop"/>. <paramref name="shows"/> tells by index which to draw.
    /// </summary>
    public bool DrawInScene(IReadOnlyList<TextLabel> labels, Func<int, bool> shows)
    {
        bool onTop = false;
        for (int i = 0; i < labels.Count; i++)
        {
            if (labels[i].OnTop) onTop = true;
            else if (shows(i)) Draw(labels[i]);
        }
        return onTop;
    }

    /// <summary>
    /// The labels marked <see cref="TextLabel.OnTop"/>, after everything else and without the depth
    /// test, so a pole or a post in front of a prompt never hides it.
    /// </summary>
    /// <param name="depthTested">The depth test is on now (it is switched off for these and back on).</param>
    public void DrawOnTop(IReadOnlyList<TextLabel> labels, Func<int, bool> shows, bool depthTested)
    {
        if (depthTested) Rlgl.DisableDepthTest();
        for (int i = 0; i < labels.Count; i++)
            if (labels[i].OnTop && shows(i)) Draw(labels[i]);
        Rlgl.DrawRenderBatchActive();
        if (depthTested) Rlgl.EnableDepthTest();
    }

    public unsafe void Draw(TextLabel label)
    {
        if (label.CommittedChars.Length == 0 || label.Color.A <= 0f) return;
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
        if (label.Backing.A > 0f)
        {
            var (px, py) = (BackingPadX * LabelFonts.BaseSize, BackingPadY * LabelFonts.BaseSize);
            var panel = new Rectangle(-px, -py, prepared.Size.X + 2 * px, prepared.Size.Y + 2 * py);
            Raylib.DrawRectangleRounded(panel, BackingRoundness, BackingSegments, Space.ToRaylib(label.Backing));
        }
        if (label.Outline.A > 0f && label.OutlineWidth > 0f)
        {
            // The rim: the text again in the rim's colour, pushed out in eight directions under the face.
            float r = label.OutlineWidth * LabelFonts.BaseSize;
            var rim = Space.ToRaylib(label.Outline);
            for (int k = 0; k < RimDirections.Length; k++)
                DrawLines(font, prepared, label.Alignment, RimDirections[k] * r, rim);
        }
        DrawLines(font, prepared, label.Alignment, Vector2.Zero, Space.ToRaylib(label.Color));
        Rlgl.PopMatrix();
    }

    private static unsafe void DrawLines(Font font, Prepared prepared, TextAlignment alignment, Vector2 offset, Raylib_cs.Color colour)
    {
        for (int i = 0; i < prepared.LineCount; i++)
        {
            // Lines of a block stand under each other, each placed by the alignment within the block.
            float x = alignment switch
            {
                TextAlignment.Left => 0f,
                TextAlignment.Right => prepared.Size.X - prepared.Widths[i],
                _ => (prepared.Size.X - prepared.Widths[i]) * 0.5f,
            };
            fixed (byte* text = prepared.Lines[i])
                Raylib.DrawTextEx(font, (sbyte*)text, new Vector2(x, i * prepared.LineAdvance) + offset, LabelFonts.BaseSize, Spacing, colour);
        }
    }

    /// <summary>The eight ways a rim is pushed out: the sides and the corners (these a little less, to keep it round).</summary>
    private static readonly Vector2[] RimDirections =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.71f, 0.71f), new(-0.71f, 0.71f), new(0.71f, -0.71f), new(-0.71f, -0.71f),
    };

    /// <summary>How far a backing panel reaches past the text, in line heights: wider than tall, like a button.</summary>
    private const float BackingPadX = 0.45f, BackingPadY = 0.2f;
    private const float BackingRoundness = 0.9f;
    private const int BackingSegments = 8;

    /// <summary>
    /// A box in the label's own space that its glyphs stay inside, or false when it draws nothing.
    /// Glyphs may reach a little past the measured line (their own offsets and the atlas padding),
    /// hence the margin of a part of the font size on every side.
    /// </summary>
    public bool TryLocalBox(TextLabel label, out Vector3 min, out Vector3 max)
    {
        min = max = default;
        if (label.CommittedChars.Length == 0 || label.Color.A <= 0f) return false;
        var prepared = Prepare(label, label.Bold ? m_Fonts.Bold : m_Fonts.Regular);
        float ox = AnchorX(label, prepared);
        float s = MathF.Abs(label.FontSize / LabelFonts.BaseSize);
        float rim = label.Outline.A > 0f ? MathF.Max(label.OutlineWidth, 0f) : 0f;
        float padX = (GlyphOverhang + rim) * LabelFonts.BaseSize, padY = padX;
        if (label.Backing.A > 0f)
        {
            padX = MathF.Max(padX, BackingPadX * LabelFonts.BaseSize);
            padY = MathF.Max(padY, BackingPadY * LabelFonts.BaseSize);
        }
        min = new Vector3((-ox - padX) * s, (-prepared.Size.Y * 0.5f - padY) * s, 0f);
        max = new Vector3((prepared.Size.X - ox + padX) * s, (prepared.Size.Y * 0.5f + padY) * s, 0f);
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

        var text = label.CommittedChars;
        int count = text.Count('\n') + 1;
        if (prepared.Lines.Length < count)
        {
            Array.Resize(ref prepared.Lines, count);
            Array.Resize(ref prepared.Widths, count);
        }
        prepared.LineCount = count;
        float width = 0;
        for (int i = 0; i < count; i++)
        {
            int end = text.IndexOf('\n');
            var line = end < 0 ? text : text[..end];
            text = end < 0 ? default : text[(end + 1)..];
            int length = Encoding.UTF8.GetByteCount(line);
            ref var bytes = ref prepared.Lines[i];
            if (bytes == null || bytes.Length <= length) bytes = new byte[Math.Max(length + 1, 16)];
            Encoding.UTF8.GetBytes(line, bytes);
            bytes[length] = 0;
            fixed (byte* p = bytes)
                prepared.Widths[i] = Raylib.MeasureTextEx(font, (sbyte*)p, LabelFonts.BaseSize, Spacing).X;
            width = MathF.Max(width, prepared.Widths[i]);
        }
        // The block's height as raylib lays out lines: one base size each, plus its line gap between them.
        prepared.LineAdvance = LabelFonts.BaseSize + LINE_GAP;
        prepared.Size = new Vector2(width, LabelFonts.BaseSize + (count - 1) * prepared.LineAdvance);
        prepared.Version = label.CommitVersion;
        prepared.Bold = label.Bold;
        return prepared;
    }
}
