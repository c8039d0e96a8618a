/*
 * Turns a LevelLayout into the text of a level file, with nesting shown by two-space indents.
 * Write puts comment lines first, then one Level object holding the parts, the pieces and finally
 * the basket. WritePart and WritePiece append to the StringBuilder that Write creates, so the
 * order of calls is the order in the file.
 */
using System.Text;
using static Kavro.Tools.LevelPlanner;

namespace Kavro.Tools;

/// <summary>Writes a generated level in the house style of the levels designed by hand.</summary>
public static class LevelWriter
{
    /// <summary>Every level object stands in the ball's plane with this depth.</summary>
    private const string DEPTH = "2";
    /// <summary>
    /// Parts and the basket share this Z; a piece brings its own in Position.
    /// </summary>
    private const string PLANE_Z = "-4.5";

    public static string Write(LevelLayout layout)
    {
        var text = new StringBuilder();
        text.Append($"# World {layout.World}, level {layout.Level}. {LevelGenerator.GENERATED_MARK}; a designed level will replace it.\n");
        // Wrapped at 96 characters, a line reaches at most 98 with its "# " prefix.
        foreach (var line in Wrap(layout.Summary, 96))
            text.Append("# ").Append(line).Append('\n');
        text.Append("Object: Level\n");
        foreach (var part in layout.Parts) WritePart(text, part);
        foreach (var piece in layout.Pieces ?? Array.Empty<LevelPiece>()) WritePiece(text, piece, "  ");
        text.Append("  Use: Prefabs/Basket\n");
        text.Append($"    Position: {F(layout.Basket.X)}, {F(layout.Basket.Y)}, {PLANE_Z}\n");
        return text.ToString();
    }

    private static void WritePart(StringBuilder text, LevelPart part)
    {
        var r = part.Rect;
        // Trim is a hair deeper than the body it sits on, so its front face shows.
        string depth = part.Solid ? DEPTH : "2.1";
        text.Append($"  Object: {part.Name}\n");
        text.Append($"    Position: {F(r.CentreX)}, {F(r.CentreY)}, {PLANE_Z}\n");
        text.Append($"    Scale: {F(r.Width)}, {F(r.Height)}, {depth}\n");
        if (part.Solid)
        {
            text.Append("    Component: BoxCollider\n");
            // A null bounciness leaves out the collider's Material block, while 0 is still
            // written. A part that is not solid gets no collider, so its bounciness is ignored.
            if (part.Bounciness is { } bounce)
                text.Append("      Material:\n").Append($"        Bounciness: {F(bounce)}\n");
        }
        text.Append("    Component: MeshRenderer\n");
        text.Append("      Mesh: Cube\n");
        text.Append($"      Material: {part.Material}\n");
        foreach (var line in part.Lines ?? Array.Empty<string>()) text.Append("    ").Append(line).Append('\n');
    }

    private static void WritePiece(StringBuilder text, LevelPiece piece, string indent)
    {
        text.Append($"{indent}Object: {piece.Name}\n");
        string inner = indent + "  ";
        var p = piece.Position;
        // Position, rotation and scale are written only when they differ from zero, zero and one,
        // so a piece without them is just its name, lines and children.
        if (p != System.Numerics.Vector3.Zero) text.Append($"{inner}Position: {F(p.X)}, {F(p.Y)}, {F(p.Z)}\n");
        if (piece.RotationZ != 0 || piece.RotationX != 0) text.Append($"{inner}Rotation: {F(piece.RotationX)}, 0, {F(piece.RotationZ)}\n");
        var s = piece.Scale;
        if (s != System.Numerics.Vector3.One) text.Append($"{inner}Scale: {F(s.X)}, {F(s.Y)}, {F(s.Z)}\n");
        foreach (var line in piece.Lines) text.Append(inner).Append(line).Append('\n');
        // Children go one level deeper: a piece at two spaces has its fields and its children's
        // Object lines at four.
        foreach (var child in piece.Children ?? Array.Empty<LevelPiece>()) WritePiece(text, child, inner);
    }

    private static IEnumerable<string> Wrap(string sentence, int width)
    {
        var line = new StringBuilder();
        foreach (var word in sentence.Split(' '))
        {
            // The extra 1 is the joining space: with width 10, "abcd" and "efghi" fit exactly (4 +
            // 1 + 5). A word longer than the width is not split but gets a line of its own.
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                yield return line.ToString();
                line.Clear();
            }
            if (line.Length > 0) line.Append(' ');
            line.Append(word);
        }
        if (line.Length > 0) yield return line.ToString();
    }
}
