using System.Text;

namespace Kavro.Tools;

/// <summary>
/// docs/levels.md: one line per level saying what it is about, read from the levels' own opening
/// comments (designed and generated alike), under each world's name and the look of its pieces.
/// </summary>
public static class DesignerSheet
{
    public static string Build(string contentRoot)
    {
        var text = new StringBuilder();
        text.Append("# The levels\n\n");
        text.Append("Written by `kavro-tools levels` from the levels' own opening comments: do not edit by hand.\n");
        text.Append("Spots and baskets are the level tables' (`LevelSettings`); where a level moves a basket, it says so.\n");
        text.Append("Difficulty (0 = every nearby throw scores, 100 = none does) is `kavro-tools difficulty`'s: 100 minus the share\n");
        text.Append("of 81 throws within ±6° and ±12 % of a scoring one that score too; a world's is its levels' mean.\n");
        var difficulty = MeasureTable.Read(MeasureTable.PathOf(contentRoot, MeasureTable.DIFFICULTY)).Rows;
        string Of(int w, int l) => difficulty.TryGetValue($"{w}.{l}", out var f) ? f[0] : "?";
        for (int w = 0; w < 20; w++)
        {
            var known = Enumerable.Range(0, 5).Select(l => Of(w, l)).Where(d => d != "?").Select(int.Parse).ToList();
            string mean = known.Count == 5 ? $", difficulty {known.Average().ToString("0.#", System.Globalization.CultureInfo.InvariantCulture)}" : "";
            text.Append($"\n## World {w}: {ThemeOf(contentRoot, w)}{mean}\n\n");
            text.Append($"Pieces: {WorldPieces.Of(w).Pieces}.\n\n");
            for (int l = 0; l < 5; l++)
                text.Append($"- **{w}.{l}** ({Of(w, l)}) {About(LevelGenerator.LevelPath(contentRoot, w, l))}\n");
        }
        return text.ToString();
    }

    /// <summary>"Candy" from the sky material's first line, "# World 3, Candy: sky tint".</summary>
    private static string ThemeOf(string contentRoot, int world)
    {
        string path = Path.Combine(contentRoot, "Levels", $"World {world}", "Materials", "BackGround.mat");
        string first = File.Exists(path) ? File.ReadLines(path).FirstOrDefault() ?? "" : "";
        int comma = first.IndexOf(',', StringComparison.Ordinal), colon = first.IndexOf(':', StringComparison.Ordinal);
        return comma > 0 && colon > comma ? first[(comma + 1)..colon].Trim() : "";
    }

    /// <summary>The level's comment lines after its title line, joined.</summary>
    private static string About(string path)
    {
        var lines = File.ReadLines(path).TakeWhile(l => l.StartsWith('#')).Select(l => l.TrimStart('#').Trim()).ToList();
        if (lines.Count == 0) return "";
        string title = lines[0];
        int dash = title.IndexOf('—', StringComparison.Ordinal);
        string name = dash >= 0 ? title[(dash + 1)..].Replace("Designed by hand.", "", StringComparison.Ordinal).Trim() + " " : "";
        return name + string.Join(" ", lines.Skip(1));
    }
}
