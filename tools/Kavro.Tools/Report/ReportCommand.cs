using System.Diagnostics;
using System.Globalization;

namespace Kavro.Tools.Report;

/// <summary>
/// The "report" command: every level played on the player grid, as a table for the level
/// designers (scoring share, goals meeting a world piece, the share of goals that met each piece,
/// pieces no goal met, floating decoration in the flight lane), then the worlds' means and one
/// line for every rule a level or the curve breaks. --jobs shares the levels over processes.
/// </summary>
public static class ReportCommand
{
    public const string USAGE = "report [WORLD.LEVEL ...] [--jobs N]";
    /// <summary>Asked of the jobs: only the levels' lines, the parent writes the table.</summary>
    private const string LINES_ONLY = "--lines";

    public static int Run(string[] argv, TextWriter output, TextWriter errors)
    {
        var args = argv.ToList();
        if (!LevelJobs.TakeJobs(args, out int jobs, errors, "report")) return 2;
        bool linesOnly = args.Remove(LINES_ONLY);
        if (!LevelArgs.TryParseAll(args, "report", USAGE, errors, out var levels)) return 2;

        var clock = Stopwatch.StartNew();
        var measures = new List<LevelMeasure>();
        if (jobs > 1)
        {
            var lines = LevelJobs.Run("report", new[] { LINES_ONLY }, levels, jobs, errors);
            if (lines == null) return 1;
            measures.AddRange(lines.Select(LevelMeasure.Parse).OfType<LevelMeasure>());
            measures.Sort((a, b) => (a.World * 5 + a.Level).CompareTo(b.World * 5 + b.Level));
        }
        else
        {
            foreach (var (w, l) in levels)
            {
                var m = LevelMeasure.Take(w, l, PlayerGrid.All);
                measures.Add(m);
                if (!linesOnly) continue;
                output.WriteLine(m.Line());
                output.Flush();
            }
        }
        if (linesOnly) return 0;
        if (measures.Count != levels.Count)
        {
            errors.WriteLine($"report: {levels.Count - measures.Count} levels were not measured");
            return 1;
        }
        Write(measures, output);
        var flags = ReportRules.Flags(measures).ToList();
        foreach (var flag in flags) output.WriteLine(flag);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{measures.Count} levels, {PlayerGrid.All.Count} swipes each, {flags.Count} flags, {clock.Elapsed.TotalSeconds:F0} s{(jobs > 1 ? $" ({jobs} jobs)" : "")}"));
        return 0;
    }

    /// <summary>The table, one row a level, and the worlds' means.</summary>
    public static void Write(IReadOnlyList<LevelMeasure> measures, TextWriter output)
    {
        var inv = CultureInfo.InvariantCulture;
        output.WriteLine("| level | scores | goals / swipes | goals meeting a world piece | share of goals meeting each piece | met by no goal | floating decor in the lane | flags |");
        output.WriteLine("|---|---|---|---|---|---|---|---|");
        foreach (var m in measures)
        {
            string featured = m.World == 0 ? "" : !m.HasWorldPiece ? "no world piece" : m.Goals == 0 ? "-" : string.Create(inv, $"{m.FeaturedShare:0} %");
            string pieces = string.Join(", ", m.Pieces.Select(p => string.Create(inv, $"{p.Name}{(p.Featured ? "*" : "")} {(m.Goals == 0 ? 0 : 100.0 * p.Goals / m.Goals):0} %")));
            output.WriteLine(string.Create(inv,
                $"| {m.Key} | {m.Share:0.0} % | {m.Goals} / {m.Tried} | {featured} | {pieces} | {string.Join(", ", m.Untouched)} | {string.Join(", ", m.DecorInLane)} | {string.Join(" ", ReportRules.LevelFlags(m))} |"));
        }
        output.WriteLine("(* a world piece: a mover, turner, pulser, plank, paddle, lock, brick, pane, zone or mirror ball)");
        output.WriteLine();
        foreach (var w in ReportRules.Worlds(measures))
            output.WriteLine(string.Create(inv, $"WORLD {w.World,2} scores {w.Share,5:0.0} %  (levels {w.Lowest:0.0} to {w.Highest:0.0})"));
    }
}
