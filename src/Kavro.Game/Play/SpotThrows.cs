using System.Globalization;
using System.Numerics;

namespace Kavro.Game;

/// <summary>
/// The scoring throw kept for every extra throwing spot (content/Levels/SpotThrows.txt, written by
/// the level tools): "W.L.S x y force-x force-y wait mark" per row, "#" lines are comments. The
/// autoplay bot throws them when the run puts the ball on an extra spot.
/// </summary>
public sealed class SpotThrows
{
    public const string FILE = "Levels/SpotThrows.txt";

    private readonly Dictionary<(int World, int Level, int Spot), Vector4> m_Rows = new();

    public int Count => m_Rows.Count;

    /// <summary>The throw from spot <paramref name="spot"/> of a level: force x, y and the wait (z), as a level's demonstration.</summary>
    public bool TryGet(int world, int level, int spot, out Vector4 demonstration) => m_Rows.TryGetValue((world, level, spot), out demonstration);

    /// <summary>The table under <paramref name="contentRoot"/>; rows it cannot read are named in <paramref name="problems"/> and left out.</summary>
    public static SpotThrows Read(string contentRoot, List<string> problems)
    {
        var table = new SpotThrows();
        string path = Path.Combine(contentRoot, FILE);
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.Add($"{path}: {e.Message}");
            return table;
        }
        var inv = CultureInfo.InvariantCulture;
        for (int n = 0; n < lines.Length; n++)
        {
            var line = lines[n];
            if (line.StartsWith('#') || string.IsNullOrWhiteSpace(line)) continue;
            var f = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var key = f[0].Split('.');
            if (f.Length < 6 || key.Length != 3
                || !int.TryParse(key[0], NumberStyles.None, inv, out int w) || !int.TryParse(key[1], NumberStyles.None, inv, out int l)
                || !int.TryParse(key[2], NumberStyles.None, inv, out int s)
                || !float.TryParse(f[3], NumberStyles.Float, inv, out float fx) || !float.TryParse(f[4], NumberStyles.Float, inv, out float fy)
                || !float.TryParse(f[5], NumberStyles.Float, inv, out float wait)
                || !float.IsFinite(fx) || !float.IsFinite(fy) || !float.IsFinite(wait) || wait < 0)
            {
                problems.Add($"{path}:{n + 1}: expected \"W.L.S x y force-x force-y wait mark\", got \"{line}\"");
                continue;
            }
            table.m_Rows[(w, l, s)] = new Vector4(fx, fy, wait, 0);
        }
        return table;
    }
}
