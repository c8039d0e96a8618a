using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Kavro.Engine.Data;

namespace Kavro.Tools;

/// <summary>
/// The "difficulty" command: how hard each level is to score, measured under our deterministic
/// physics. A player who has found a throw that scores repeats it only roughly, so the measure is
/// the share of the throws near a scoring one that also score: a grid of 9 × 9 throws, 1.5° apart
/// in angle and 3 % apart in strength (±6° and ±12 %), around the level's stored demonstration
/// throw, moved once or twice toward the middle of the scoring window when the throw sits off it.
/// Throws beyond a swipe's reach miss. Difficulty = 100 − that share in per cent; a world's is the
/// mean of its five levels. --write keeps the figures in content/Levels/Difficulty.txt, which the
/// designer's sheet shows.
/// </summary>
public static class DifficultyCommand
{
    public const string USAGE = "difficulty [WORLD.LEVEL ...] [--jobs N] [--write]";
    public const int HALF = 4;
    public const float ANGLE_STEP = 1.5f;
    public const float LENGTH_STEP = 0.03f;
    private const int CELLS = (2 * HALF + 1) * (2 * HALF + 1);
    /// <summary>A level this much harder than every later world's mean breaks the curve.</summary>
    public const int FAR_HARDER = 15;
    /// <summary>A world this much easier than the one before it breaks the rise.</summary>
    public const int DIP = 5;

    public sealed record Measure(int World, int Level, int Hits, int AngleCells, int LengthCells, double Seconds)
    {
        public int Difficulty => 100 - (int)MathF.Round(100f * Hits / CELLS);
    }

    public static int Run(string[] argv, TextWriter output, TextWriter errors)
    {
        var args = argv.ToList();
        if (!LevelJobs.TakeJobs(args, out int jobs, errors, "difficulty")) return 2;
        bool write = args.Remove("--write");
        if (!LevelArgs.TryParseAll(args, "difficulty", USAGE, errors, out var levels)) return 2;

        var clock = Stopwatch.StartNew();
        var measures = new List<Measure>();
        if (jobs > 1)
        {
            var lines = LevelJobs.Run("difficulty", Array.Empty<string>(), levels, jobs, errors);
            if (lines == null) return 1;
            measures.AddRange(lines.Select(Parse).OfType<Measure>());
            measures.Sort((a, b) => (a.World * 5 + a.Level).CompareTo(b.World * 5 + b.Level));
            foreach (var m in measures) output.WriteLine(Line(m));
        }
        else
        {
            var table = DemoShotTuner.StoredTable();
            foreach (var (w, l) in levels)
            {
                var m = MeasureLevel(w, l, table[w, l]);
                measures.Add(m);
                output.WriteLine(Line(m));
                output.Flush();
            }
        }
        if (measures.Count != levels.Count)
        {
            errors.WriteLine($"difficulty: {levels.Count - measures.Count} levels were not measured");
            return 1;
        }
        if (measures.Count > 1) foreach (var line in Summarise(measures)) output.WriteLine(line);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{measures.Count} levels measured in {clock.Elapsed.TotalSeconds:F0} s"));
        if (write) Write(measures, output);
        return 0;
    }

    /// <summary>The machine-readable line a level's measure is printed as (and read back from a job).</summary>
    private static string Line(Measure m) => string.Create(CultureInfo.InvariantCulture,
        $"LEVEL {m.World}.{m.Level} difficulty {m.Difficulty,3}  hits {m.Hits,2}/{CELLS}  window {m.AngleCells * ANGLE_STEP:0.#}° x {m.LengthCells * LENGTH_STEP * 100:0}%  ({m.Seconds:F0} s)");

    private static Measure? Parse(string line)
    {
        var p = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (p.Length < 9 || p[0] != "LEVEL" || !LevelArgs.TryParse(p[1], out var level)) return null;
        var inv = CultureInfo.InvariantCulture;
        int hits = int.Parse(p[5].Split('/')[0], inv);
        int angle = (int)MathF.Round(float.Parse(p[7].TrimEnd('°'), inv) / ANGLE_STEP);
        int length = (int)MathF.Round(float.Parse(p[9].TrimEnd('%'), inv) / (LENGTH_STEP * 100));
        return new Measure(level.World, level.Level, hits, angle, length, double.Parse(p[10].Trim('('), inv));
    }

    /// <summary>One level's share of scoring throws near its stored one.</summary>
    public static Measure MeasureLevel(int w, int l, Vector4 stored)
    {
        var clock = Stopwatch.StartNew();
        var start = new Vector2(stored.X, stored.Y);
        float angle0 = MathF.Atan2(start.Y, start.X), length0 = start.Length();
        var cache = new Dictionary<(int, int), bool>();
        bool Hit(int i, int j)
        {
            if (cache.TryGetValue((i, j), out bool hit)) return hit;
            float a = angle0 + i * ANGLE_STEP * MathF.PI / 180, r = length0 * (1 + j * LENGTH_STEP);
            var f = new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
            hit = r > 0 && MathF.Abs(f.X) <= DemoShotTuner.MAX_FORCE && f.Y > 0 && f.Y <= DemoShotTuner.MAX_FORCE
                && DemoShotTuner.Scores(w, l, f, stored.Z, 0);
            return cache[(i, j)] = hit;
        }

        (int Hits, int I, int J) best = (-1, 0, 0);
        (int I, int J) centre = (0, 0);
        for (int move = 0; move < 3; move++)
        {
            int hits = 0;
            double si = 0, sj = 0;
            for (int i = centre.I - HALF; i <= centre.I + HALF; i++)
                for (int j = centre.J - HALF; j <= centre.J + HALF; j++)
                    if (Hit(i, j)) { hits++; si += i; sj += j; }
            if (hits > best.Hits) best = (hits, centre.I, centre.J);
            if (hits == 0) break;
            var middle = ((int)Math.Round(si / hits), (int)Math.Round(sj / hits));
            if (middle == centre) break;
            centre = middle;
        }
        return new Measure(w, l, best.Hits, Run(best.I, best.J, 1, 0, Hit), Run(best.I, best.J, 0, 1, Hit), clock.Elapsed.TotalSeconds);
    }

    /// <summary>Scoring cells in a row through the grid's middle scoring cell, along one axis of the grid.</summary>
    private static int Run(int ci, int cj, int di, int dj, Func<int, int, bool> hit)
    {
        // The middle itself may miss in a ragged window: start from the nearest scoring cell on the line.
        int from = Enumerable.Range(0, HALF + 1).SelectMany(k => new[] { k, -k }).FirstOrDefault(k => hit(ci + k * di, cj + k * dj), int.MinValue);
        if (from == int.MinValue) return 0;
        int count = 1;
        for (int k = from + 1; k <= HALF && hit(ci + k * di, cj + k * dj); k++) count++;
        for (int k = from - 1; k >= -HALF && hit(ci + k * di, cj + k * dj); k--) count++;
        return count;
    }

    /// <summary>Each world's mean, and the levels and worlds that break a fair curve.</summary>
    public static IEnumerable<string> Summarise(IReadOnlyList<Measure> measures)
    {
        var inv = CultureInfo.InvariantCulture;
        var worlds = measures.GroupBy(m => m.World).OrderBy(g => g.Key)
            .Select(g => (World: g.Key, Mean: g.Average(m => m.Difficulty), Min: g.Min(m => m.Difficulty), Max: g.Max(m => m.Difficulty))).ToList();
        foreach (var x in worlds)
            yield return string.Create(inv, $"WORLD {x.World,2} difficulty {x.Mean,5:F1}  (levels {x.Min} to {x.Max})");
        foreach (var m in measures)
        {
            var later = worlds.Where(x => x.World > m.World).ToList();
            if (later.Count > 0 && m.Difficulty > later.Max(x => x.Mean) + FAR_HARDER)
                yield return string.Create(inv, $"STEEP {m.World}.{m.Level}: difficulty {m.Difficulty}, more than {FAR_HARDER} above every later world's mean");
        }
        for (int i = 1; i < worlds.Count; i++)
            if (worlds[i].Mean < worlds[i - 1].Mean - DIP)
                yield return string.Create(inv, $"DIP world {worlds[i].World} ({worlds[i].Mean:F1}) is easier than world {worlds[i - 1].World} ({worlds[i - 1].Mean:F1})");
        foreach (var m in measures.Where(m => m.Hits == 0))
            yield return $"UNSCORABLE {m.World}.{m.Level}: no throw near its stored one scores";
    }

    private static void Write(List<Measure> measures, TextWriter output)
    {
        string root = ContentValidator.FindContentRoot(Environment.CurrentDirectory) ?? "content";
        string path = MeasureTable.PathOf(root, MeasureTable.DIFFICULTY);
        var table = MeasureTable.Read(path);
        var goals = DemoShotTuner.StoredTable();
        foreach (var m in measures)
            table.Set($"{m.World}.{m.Level}", m.Difficulty.ToString(CultureInfo.InvariantCulture), $"{m.Hits}/{CELLS}",
                LevelFingerprint.Of(root, m.World, m.Level, goals[m.World, m.Level].X, goals[m.World, m.Level].Y, goals[m.World, m.Level].Z));
        table.Write(path, Header);
        output.WriteLine($"{measures.Count} rows written to content/Levels/{MeasureTable.DIFFICULTY}");
    }

    public static readonly string[] Header =
    {
        "How hard each level is: 100 minus the share, in per cent, of the 81 throws around a scoring one",
        "(±6° in angle, ±12 % in strength) that score too. Written by \"kavro-tools difficulty --write\".",
        "level difficulty hits mark-of-the-level-and-its-demonstration",
    };
}
