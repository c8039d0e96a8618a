using System.Globalization;
using System.Text;

namespace Kavro.Engine;

/// <summary>
/// Escaping of keys and strings so that every entry stays on one line of the settings file:
/// backslash, line breaks, tabs, other control characters and unpaired surrogates (which UTF-8
/// cannot carry) become backslash sequences. Keys also escape the space that ends them.
/// </summary>
internal static class SettingsText
{
    public static void AppendEscaped(StringBuilder sb, string text, bool escapeSpace)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            switch (c)
            {
                case '\\': sb.Append(@"\\"); continue;
                case '\n': sb.Append(@"\n"); continue;
                case '\r': sb.Append(@"\r"); continue;
                case '\t': sb.Append(@"\t"); continue;
                case ' ' when escapeSpace: sb.Append(@"\s"); continue;
            }
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                sb.Append(c).Append(text[i + 1]);
                i++;
            }
            else if (char.IsControl(c) || char.IsSurrogate(c) || c == '\u2028' || c == '\u2029')
            {
                sb.Append(@"\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            }
            else
            {
                sb.Append(c);
            }
        }
    }

    /// <summary>Reverses <see cref="AppendEscaped"/>; null with a reason when a sequence is malformed.</summary>
    public static string? Unescape(ReadOnlySpan<char> text, out string? problem)
    {
        problem = null;
        if (text.IndexOf('\\') < 0) return text.ToString();
        var sb = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c != '\\') { sb.Append(c); continue; }
            if (i + 1 >= text.Length) { problem = "a backslash ends the line"; return null; }
            char e = text[++i];
            switch (e)
            {
                case '\\': sb.Append('\\'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 't': sb.Append('\t'); break;
                case 's': sb.Append(' '); break;
                case 'u':
                    if (i + 4 >= text.Length
                        || !ushort.TryParse(text.Slice(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code))
                    { problem = @"\u needs four hex digits"; return null; }
                    sb.Append((char)code);
                    i += 4;
                    break;
                default:
                    problem = $"unknown escape \\{e}";
                    return null;
            }
        }
        return sb.ToString();
    }

    /// <summary>Why a key cannot be used, or null when it can.</summary>
    public static string? KeyProblem(string? key)
    {
        if (key is null) return "a settings key must not be null";
        if (key.Length == 0) return "a settings key must not be empty";
        foreach (char c in key)
            if (char.IsControl(c))
                return $"settings key \"{Printable(key)}\" contains control character U+{(int)c:X4}; use letters, digits and underscores";
        return null;
    }

    private static string Printable(string key)
    {
        var sb = new StringBuilder();
        AppendEscaped(sb, key, escapeSpace: false);
        return sb.ToString();
    }
}
