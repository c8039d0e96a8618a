using System.Globalization;
using Kavro.Game;

namespace Kavro.Tools;

/// <summary>
/// Says which of the measures kept beside the levels no longer fit them: a spot throw or a
/// difficulty taken on an older level (its mark differs), an extra spot with no throw, a row
/// for a spot that no longer exists. Each stale entry is one line, with the command that renews it.
/// </summary>
public static class MeasureCheck
{
    public static int Run(string contentRoot, LevelTables tables, TextWriter output)
    {
        var inv = CultureInfo.InvariantCulture;
        int stale = 0;
        void Stale(string table, string what, string fix)
        {
            output.WriteLine($"out of date: Levels/{table}: {what}; {fix}");
            stale++;
        }

        var spots = MeasureTable.Read(MeasureTable.PathOf(contentRoot, MeasureTable.SPOT_THROWS));
        var wanted = new HashSet<string>();
        for (int w = 0; w < LevelSettings.WORLDS; w++)
            for (int l = 0; l < LevelSettings.LEVELS; l++)
                foreach (var (s, pos) in tables.ExtraSpots(w, l))
                {
                    string key = $"{w}.{l}.{s}";
                    wanted.Add(key);
                    string fix = $"run \"tune-demo --spots {w}.{l}\" and --apply its lines";
                    if (!spots.Rows.TryGetValue(key, out var f) || f.Length < 6) { Stale(MeasureTable.SPOT_THROWS, $"no throw for spot {key}", fix); continue; }
                    float x = float.NaN, y = float.NaN, wait = float.NaN;
                    bool samePlace = float.TryParse(f[0], inv, out x) && float.TryParse(f[1], inv, out y) && x == pos.X && y == pos.Y;
                    _ = float.TryParse(f[4], inv, out wait);
                    if (!samePlace) Stale(MeasureTable.SPOT_THROWS, $"spot {key} has moved", fix);
                    else if (f[5] != LevelFingerprint.Of(contentRoot, w, l, x, y, wait)) Stale(MeasureTable.SPOT_THROWS, $"level {w}.{l} changed since the throw from spot {key} was found", fix);
                }
        foreach (var key in spots.Rows.Keys.Where(k => !wanted.Contains(k)))
            Stale(MeasureTable.SPOT_THROWS, $"spot {key} is no extra spot", "run \"tune-demo --spots\" and --apply its lines");

        var difficulty = MeasureTable.Read(MeasureTable.PathOf(contentRoot, MeasureTable.DIFFICULTY));
        for (int w = 0; w < LevelSettings.WORLDS; w++)
            for (int l = 0; l < LevelSettings.LEVELS; l++)
            {
                var g = tables.Goals[w, l];
                string fix = $"run \"difficulty --write {w}.{l}\"";
                if (!difficulty.Rows.TryGetValue($"{w}.{l}", out var f) || f.Length < 3) Stale(MeasureTable.DIFFICULTY, $"level {w}.{l} was never measured", fix);
                else if (f[2] != LevelFingerprint.Of(contentRoot, w, l, g.X, g.Y, g.Z)) Stale(MeasureTable.DIFFICULTY, $"level {w}.{l} or its demonstration changed since it was measured", fix);
            }
        return stale;
    }
}
