using System.Globalization;
using System.Text;

namespace Kavro.Engine;

/// <summary>
/// The text form of the settings record, UTF-8 without a byte-order mark:
/// <code>
/// kavro-settings 1
/// i HIGHSCORE 120
/// s PLAYER_ID 3f0c…
/// end 2 9a1b2c3d
/// </code>
/// One line per key, sorted by ordinal key order so two records diff cleanly. The last line
/// carries the entry count and the CRC-32 (lower-case hex) of every byte before it, so a
/// truncated or damaged file is recognised instead of being half-loaded. A record that went
/// through a Windows editor (a byte-order mark in front, CRLF line ends) reads as the one it was:
/// the checksum is taken over the text as this game writes it.
/// </summary>
internal static class SettingsFileFormat
{
    public const string Header = "kavro-settings";
    public const int Version = 1;

    private static readonly UTF8Encoding s_Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Write(IReadOnlyDictionary<string, SettingsValue> values)
    {
        var keys = new List<string>(values.Keys);
        keys.Sort(StringComparer.Ordinal);

        var sb = new StringBuilder();
        sb.Append(Header).Append(' ').Append(Version.ToString(CultureInfo.InvariantCulture)).Append('\n');
        foreach (string key in keys)
        {
            SettingsValue value = values[key];
            sb.Append(value.IsString ? "s " : "i ");
            SettingsText.AppendEscaped(sb, key, escapeSpace: true);
            sb.Append(' ');
            if (value.IsString) SettingsText.AppendEscaped(sb, value.Text, escapeSpace: false);
            else sb.Append(value.Int.ToString(CultureInfo.InvariantCulture));
            sb.Append('\n');
        }

        byte[] body = s_Utf8.GetBytes(sb.ToString());
        string end = $"end {keys.Count.ToString(CultureInfo.InvariantCulture)} {Crc32.Compute(body):x8}\n";
        byte[] file = new byte[body.Length + Encoding.ASCII.GetByteCount(end)];
        body.CopyTo(file, 0);
        Encoding.ASCII.GetBytes(end, 0, end.Length, file, body.Length);
        return file;
    }

    /// <summary>Reads a whole record; on any fault returns a one-line description and no values.</summary>
    public static string? TryRead(byte[] bytes, out Dictionary<string, SettingsValue> values)
    {
        values = new Dictionary<string, SettingsValue>(StringComparer.Ordinal);
        bytes = AsWritten(bytes);
        if (bytes.Length == 0) return "the file is empty";

        string text;
        try { text = s_Utf8.GetString(bytes); }
        catch (DecoderFallbackException) { return "the file is not valid UTF-8 text"; }

        string[] lines = text.Split('\n');
        string header = lines[0];
        string expectedHeader = $"{Header} {Version}";
        if (lines.Length == 1 && expectedHeader.StartsWith(header, StringComparison.Ordinal))
            return "the file is truncated (it stops inside the first line)";
        if (header != expectedHeader)
        {
            if (header.StartsWith(Header + " ", StringComparison.Ordinal))
                return $"unsupported version \"{Shorten(header[(Header.Length + 1)..])}\" (this build reads version {Version})";
            return $"first line is \"{Shorten(header)}\", not \"{expectedHeader}\"";
        }

        // A complete file ends with "\n", so Split leaves an empty last piece after the end line.
        if (lines.Length < 3 || lines[^1].Length != 0 || !lines[^2].StartsWith("end ", StringComparison.Ordinal))
            return "the file is truncated (no end line)";

        string problem = CheckEndLine(bytes, lines[^2], out int expectedCount);
        if (problem.Length > 0) return problem;

        int entries = lines.Length - 3;
        for (int i = 1; i <= entries; i++)
        {
            string? lineProblem = ReadEntry(lines[i], values);
            if (lineProblem != null) { values.Clear(); return $"line {i + 1}: {lineProblem}"; }
        }
        if (entries != expectedCount)
        {
            values.Clear();
            return $"the end line counts {expectedCount} entries but the file has {entries}";
        }
        return null;
    }

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The record without an editor's byte-order mark and with its CRLF line ends back to LF.</summary>
    private static byte[] AsWritten(byte[] bytes)
    {
        var text = bytes.AsSpan();
        if (text.StartsWith(ByteOrderMark)) text = text[ByteOrderMark.Length..];
        if (text.IndexOf("\r\n"u8) < 0) return text.Length == bytes.Length ? bytes : text.ToArray();
        // The writer escapes every carriage return inside a value, so each one left ends a line.
        var plain = new byte[text.Length];
        int length = 0;
        for (int i = 0; i < text.Length; i++)
            if (text[i] != (byte)'\r' || i + 1 >= text.Length || text[i + 1] != (byte)'\n') plain[length++] = text[i];
        return plain[..length];
    }

    private static string CheckEndLine(byte[] bytes, string endLine, out int count)
    {
        count = 0;
        string[] parts = endLine.Split(' ');
        if (parts.Length != 3
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out count)
            || parts[2].Length != 8
            || !uint.TryParse(parts[2], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint stored))
            return $"malformed end line \"{Shorten(endLine)}\"";

        // The end line is pure ASCII, so its byte length is its character length (+1 for "\n").
        int bodyLength = bytes.Length - endLine.Length - 1;
        uint actual = Crc32.Compute(bytes.AsSpan(0, bodyLength));
        if (actual != stored) return $"checksum mismatch (file says {stored:x8}, contents give {actual:x8})";
        return "";
    }

    private static string? ReadEntry(string line, Dictionary<string, SettingsValue> values)
    {
        if (line.Length < 3 || (line[0] != 'i' && line[0] != 's') || line[1] != ' ')
            return $"expected \"i KEY number\" or \"s KEY text\", found \"{Shorten(line)}\"";

        ReadOnlySpan<char> rest = line.AsSpan(2);
        int space = rest.IndexOf(' ');
        if (space < 0) return "the entry has no value";
        string? key = SettingsText.Unescape(rest[..space], out string? keyProblem);
        if (key == null) return "key: " + keyProblem;
        string? badKey = SettingsText.KeyProblem(key);
        if (badKey != null) return badKey;
        if (values.ContainsKey(key)) return $"key \"{Shorten(key)}\" appears twice";

        ReadOnlySpan<char> raw = rest[(space + 1)..];
        if (line[0] == 'i')
        {
            if (!int.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
                return $"\"{Shorten(raw.ToString())}\" is not a 32-bit integer";
            values[key] = SettingsValue.Of(number);
        }
        else
        {
            string? textValue = SettingsText.Unescape(raw, out string? textProblem);
            if (textValue == null) return textProblem;
            values[key] = SettingsValue.Of(textValue);
        }
        return null;
    }

    /// <summary>A damaged fragment made safe for a one-line log message.</summary>
    private static string Shorten(string s)
    {
        var sb = new StringBuilder();
        SettingsText.AppendEscaped(sb, s.Length <= 40 ? s : s[..40], escapeSpace: false);
        if (s.Length > 40) sb.Append('…');
        return sb.ToString();
    }
}
