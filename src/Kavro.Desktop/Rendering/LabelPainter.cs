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

    /// <summary>What the painter keeps per label.</summary>
    private sealed class Prepared
    {
        public int Version = -1;
        public bool Bold;
        public byte[] Utf8 = [0];
        public Vector2 Size;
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
        float ox = label.Alignment switch
        {
            TextAlignment.Left => 0f,
            TextAlignment.Right => prepared.Size.X,
            _ => prepared.Size.X * 0.5f,
        };
        float s = label.FontSize / LabelFonts.BaseSize;
        // z scale 0: rlgl gives 2D vertices its own depth (−1, growing a little per glyph), which
        // would draw the text one unit in front of its label, out of place and too large.
        var local = Matrix4x4.CreateTranslation(-ox, -prepared.Size.Y * 0.5f, 0) * Matrix4x4.CreateScale(s, -s, 0);
        var rows = local * Space.ToRaylibRows(label.Transform.LocalToWorld);

        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(rows));
        fixed (byte* text = prepared.Utf8)
            Raylib.DrawTextEx(font, (sbyte*)text, Vector2.Zero, LabelFonts.BaseSize, Spacing, Space.ToRaylib(label.Color));
        Rlgl.PopMatrix();
    }

    private static unsafe Prepared Prepare(TextLabel label, Font font)
    {
        if (label.RenderData is not Prepared prepared)
        {
            prepared = new Prepared();
            label.RenderData = prepared;
        }
        if (prepared.Version == label.CommitVersion && prepared.Bold == label.Bold) return prepared;

        var text = label.CommittedText;
        var bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        prepared.Utf8 = bytes;
        fixed (byte* p = bytes)
            prepared.Size = Raylib.MeasureTextEx(font, (sbyte*)p, LabelFonts.BaseSize, Spacing);
        prepared.Version = label.CommitVersion;
        prepared.Bold = label.Bold;
        return prepared;
    }
}
