/*
 * Turns material text into a Material in two stages: Parse splits each line at its first colon,
 * and Apply matches the key and writes the value into the material being built. Apply answers null
 * for success or a problem text, which Parse prefixes with file and line number and collects.
 * Since the throw comes after the loop, a caller gets a fully read material or an exception, not a
 * half-filled one.
 */
using System.Globalization;

namespace Kavro.Engine;

public sealed partial class Material
{
    /// <summary>
    /// Reads a material file: one "key: value" per line, '#' at the start of a line for a note.
    /// Keys: Color (or any "_Name" colour property) as #RRGGBB[AA], Texture (a resource path),
    /// Transparent and Unlit (true/false). The material is named after the file. Every bad line is
    /// reported, as "file:line: problem", in one exception.
    /// </summary>
    public static Material Parse(string text, string file)
    {
        var material = new Material(Path.GetFileNameWithoutExtension(file));
        var problems = new List<string>();
        var lines = text.Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            // Trimming also removes the '\r' that splitting on '\n' leaves in files with Windows
            // line ends.
            var line = lines[n].Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            int colon = line.IndexOf(':');
            // A colon at index 0 means an empty key, so it is refused like a missing colon.
            if (colon <= 0) { problems.Add($"{file}:{n + 1}: expected \"key: value\", got \"{line}\""); continue; }
            var key = line[..colon].Trim();
            var value = line[(colon + 1)..].Trim();
            var problem = Apply(material, key, value);
            if (problem != null) problems.Add($"{file}:{n + 1}: {key}: {problem}");
        }
        if (problems.Count > 0) throw new FormatException(string.Join(Environment.NewLine, problems));
        return material;
    }

    private static string? Apply(Material material, string key, string value)
    {
        // Keys match case-sensitively, and a repeated key overwrites the earlier value.
        switch (key)
        {
            case "Color":
                return ReadColor(value, out var main) ? Set(material, ColorProperty, main) : BadColor(value);
            case "Tint":
                return ReadColor(value, out var tint) ? Set(material, TintProperty, tint) : BadColor(value);
            case "Texture":
                if (value.Length == 0) return "needs a resource path such as Textures/Back3";
                material.Texture = value;
                return null;
            case "Transparent":
                // TryParse ignores case, so "True" passes while "1" or "yes" is reported.
                if (!bool.TryParse(value, out var transparent)) return $"expected true or false, got \"{value}\"";
                material.Transparent = transparent;
                return null;
            case "Unlit":
                if (!bool.TryParse(value, out var unlit)) return $"expected true or false, got \"{value}\"";
                material.Unlit = unlit;
                return null;
            default:
                // "_Glow" becomes a property of that name; a lone "_" falls through to the
                // unknown-key message.
                if (key.StartsWith('_') && key.Length > 1)
                    return ReadColor(value, out var other) ? Set(material, key, other) : BadColor(value);
                return "unknown key (known: Color, Tint, _Name colours, Texture, Transparent, Unlit)";
        }
    }

    /// <summary>
    /// Returns null, Apply's success value, so a colour case fits in one conditional expression.
    /// </summary>
    private static string? Set(Material material, string name, Color color)
    {
        material.SetColor(name, color);
        return null;
    }

    private static bool ReadColor(string value, out Color color) => Color.TryParseHex(value, out color);

    private static string BadColor(string value) =>
        string.Create(CultureInfo.InvariantCulture, $"expected a colour #RRGGBB or #RRGGBBAA, got \"{value}\"");
}
