using System.Text;

namespace Kavro.Tools;

/// <summary>
/// A table the tools keep beside the levels (content/Levels/*.txt): comment lines starting with
/// "#", then one row per level or spot, its key first and its level mark last, fields split by spaces.
/// </summary>
public sealed class MeasureTable
{
    public const string DIFFICULTY = "Difficulty.txt";
    public const string SPOT_THROWS = "SpotThrows.txt";

    private readonly SortedDictionary<string, string[]> m_Rows = new(Comparer<string>.Create(CompareKeys));

    public IReadOnlyDictionary<string, string[]> Rows => m_Rows;

    public static string PathOf(string contentRoot, string name) => Path.Combine(contentRoot, "Levels", name);

    public static MeasureTable Read(string path)
    {
        var table = new MeasureTable();
        if (!File.Exists(path)) return table;
        foreach (var line in File.ReadLines(path))
        {
            if (line.StartsWith('#') || string.IsNullOrWhiteSpace(line)) continue;
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            table.m_Rows[fields[0]] = fields[1..];
        }
        return table;
    }

    public void Set(string key, params string[] fields) => m_Rows[key] = fields;

    public void Write(string path, IEnumerable<string> header)
    {
        var text = new StringBuilder();
        foreach (var line in header) text.Append("# ").Append(line).Append('\n');
        foreach (var (key, fields) in m_Rows) text.Append(key).Append(' ').Append(string.Join(' ', fields)).Append('\n');
        File.WriteAllText(path, text.ToString(), new UTF8Encoding(false));
    }

    /// <summary>Keys as numbers part by part: 2.4 before 10.0, 3.2.1 before 3.2.2.</summary>
    private static int CompareKeys(string a, string b)
    {
        var pa = a.Split('.');
        var pb = b.Split('.');
        for (int i = 0; i < Math.Min(pa.Length, pb.Length); i++)
        {
            int c = int.TryParse(pa[i], out int x) && int.TryParse(pb[i], out int y) ? x.CompareTo(y) : string.CompareOrdinal(pa[i], pb[i]);
            if (c != 0) return c;
        }
        return pa.Length.CompareTo(pb.Length);
    }
}
