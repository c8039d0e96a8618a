namespace Kavro.Engine.Data;

/// <summary>
/// Turns the text of a content file (a scene, a template, the level tables) into a tree of
/// <see cref="TextNode"/>s by indentation.
/// Never throws: a bad line becomes an error and parsing goes on with the next one, so a designer
/// sees every problem of the file at once.
/// </summary>
public static class TextParser
{
    public static List<TextNode> Parse(string text, string file, List<ContentError> errors)
    {
        var top = new TextNode { Key = "", Line = 0, Indent = -1 };
        var open = new List<TextNode> { top };
        char? indentChar = null;
        var lines = text.Split('\n');
        // A line nested past the bound is reported once and dropped with everything under it.
        int dropBelow = -1;

        for (int i = 0; i < lines.Length; i++)
        {
            int lineNo = i + 1;
            var raw = lines[i].TrimEnd('\r');
            int indent = 0;
            while (indent < raw.Length && (raw[indent] == ' ' || raw[indent] == '\t')) indent++;
            var content = StripComment(raw.AsSpan(indent)).TrimEnd().ToString();
            if (content.Length == 0) continue;

            var lead = raw.AsSpan(0, indent);
            if (lead.Contains(' ') && lead.Contains('\t'))
            {
                errors.Add(new ContentError(file, lineNo, null, null, "bad indentation: the line mixes tabs and spaces"));
                continue;
            }
            if (indent > 0)
            {
                indentChar ??= lead[0];
                if (lead[0] != indentChar)
                {
                    errors.Add(new ContentError(file, lineNo, null, null,
                        $"bad indentation: the file indents with {Describe(indentChar.Value)}, this line with {Describe(lead[0])}"));
                    continue;
                }
            }

            if (dropBelow >= 0 && indent > dropBelow) continue;
            dropBelow = -1;

            var node = ParseLine(content, lineNo, indent, file, errors);
            if (node == null) continue;

            while (open[^1].Indent >= indent) open.RemoveAt(open.Count - 1);
            if (open.Count > ContentLimits.MAX_INDENT_DEPTH)
            {
                errors.Add(new ContentError(file, lineNo, null, null,
                    $"nested too deep: more than {ContentLimits.MAX_INDENT_DEPTH} levels of indentation"));
                dropBelow = indent;
                continue;
            }
            var parent = open[^1];
            if (parent.ChildIndent < 0) parent.ChildIndent = indent;
            else if (parent.ChildIndent != indent)
                errors.Add(new ContentError(file, lineNo, null, null,
                    $"bad indentation: {indent} {(indentChar == '\t' ? "tabs" : "spaces")} where the lines above use {parent.ChildIndent}"));
            parent.Children.Add(node);
            open.Add(node);
        }
        return top.Children;
    }

    private static TextNode? ParseLine(string content, int line, int indent, string file, List<ContentError> errors)
    {
        if (content[0] == '-' && (content.Length == 1 || content[1] == ' '))
        {
            var item = content[1..].Trim();
            return new TextNode { Key = TextNode.ItemKey, Value = item.Length == 0 ? null : item, Line = line, Indent = indent };
        }
        int colon = content.IndexOf(':');
        var key = colon < 0 ? "" : content[..colon].Trim();
        if (colon <= 0 || key.Length == 0 || key.Contains(' '))
        {
            errors.Add(new ContentError(file, line, null, null, $"expected 'Key: value', got '{content}'"));
            return null;
        }
        var value = content[(colon + 1)..].Trim();
        return new TextNode { Key = key, Value = value.Length == 0 ? null : value, Line = line, Indent = indent };
    }

    /// <summary>
    /// A '#' opens a comment at the start of a line or after a space when a space or the line end
    /// follows it, so colours ("#FF8800") and quoted text keep their '#'.
    /// </summary>
    private static ReadOnlySpan<char> StripComment(ReadOnlySpan<char> s)
    {
        bool quoted = false;
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (c == '"' && (i == 0 || s[i - 1] != '\\')) quoted = !quoted;
            if (c != '#' || quoted) continue;
            if (i == 0) return ReadOnlySpan<char>.Empty;
            bool spaceBefore = char.IsWhiteSpace(s[i - 1]);
            bool spaceAfter = i + 1 == s.Length || char.IsWhiteSpace(s[i + 1]);
            if (spaceBefore && spaceAfter) return s[..i];
        }
        return s;
    }

    private static string Describe(char c) => c == '\t' ? "tabs" : "spaces";
}
