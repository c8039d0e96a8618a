/*
 * Prints what WindowBench.Run gathered, first as a Markdown table and then as plain lines for
 * figures that have no counterpart to divide by. Print picks the two sides of each comparison and
 * Row does the arithmetic, taking ratios inside a round before summarising them. Sections whose
 * measurements were switched off are left out, which is decided from the data in the rounds and
 * not from the options. Nothing is measured or changed here.
 */
using System.Globalization;

namespace Kavro.Bench;

/// <summary>
/// The window benchmark's table: each row a figure of the game, the figure it is compared with and
/// their ratio as the median of the rounds' own ratios (lowest–highest round in brackets), and the
/// goal where one is set.
/// </summary>
public static class WindowReport
{
    /// <summary>
    /// Keeps a decimal point in the printed numbers whatever the machine's culture.
    /// </summary>
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>
    /// The goals passed to Row are only printed; no ratio is tested against them, so a missed goal
    /// does not make the run fail.
    /// </summary>
    public static void Print(TextWriter output, WindowFigures f, WindowBench.Options o)
    {
        var r = f.Rounds;
        output.WriteLine(string.Create(Inv, $"window {o.Width}x{o.Height}, level {o.Level}, {f.Meshes} meshes, render scale {o.RenderScale}, {r.Count} rounds; game: {o.Game}; bare: {o.Bare}"));
        output.WriteLine("| figure | game | compared with | ratio, median of rounds (lowest–highest) | goal |");
        output.WriteLine("|---|---|---|---|---|");
        // Redraw is the mode the game itself reported for its steady run, so the label follows
        // what was drawn.
        string how = f.Redraw == "changed" ? "as drawn (only what changed)" : "as drawn (whole)";
        Row(output, $"steady frame {how}, wall", r, x => x.Game.Wall, "bare", x => x.Bare.Wall, "ms", "");
        Row(output, $"steady frame {how}, processor (all threads)", r, x => x.Game.Cpu, "bare", x => x.Bare.Cpu, "ms", "");
        Row(output, "whole frame, wall", r, x => x.Whole.Wall, "bare", x => x.Bare.Wall, "ms", "");
        Row(output, "whole frame, processor", r, x => x.Whole.Cpu, "bare", x => x.Bare.Cpu, "ms", "");
        // The same game figures as in the two rows above, now against the bare program that also
        // draws a picture behind, and this is the pair that carries a goal.
        Row(output, "whole frame, wall", r, x => x.Whole.Wall, "fair bare (picture behind)", x => x.Fair.Wall, "ms", "≤ 1.25");
        Row(output, "whole frame, processor", r, x => x.Whole.Cpu, "fair bare (picture behind)", x => x.Fair.Cpu, "ms", "≤ 1.25");
        // Run fills Session and SessionWhole together, in every round or in none, so this one test
        // covers the null-forgiving reads of both.
        if (r.All(x => x.Session != null))
        {
            // A world change moves the picture behind every pixel, so its frames are always drawn whole; the
            // like-for-like comparison is with play frames drawn whole too. Against the default play frame,
            // which redraws only its changed rectangles, it compares a whole frame with a part.
            Row(output, "world-change frame (median), both drawn whole: like for like", r, x => x.SessionWhole!.WorldChangeMedian, "play frame (median), whole", x => x.SessionWhole!.PlayMedian, "ms", "≤ 1.5");
            Row(output, "world-change frame (worst), both drawn whole", r, x => x.SessionWhole!.WorldChangeWorst, "play frame (median), whole", x => x.SessionWhole!.PlayMedian, "ms", "");
            // The two sides come from two separate runs of one round, started with the same seed
            // and frame count.
            Row(output, "world-change frame (median) as drawn by default, against play drawn whole", r, x => x.Session!.WorldChangeMedian, "play frame (median), whole", x => x.SessionWhole!.PlayMedian, "ms", "");
            Row(output, "world-change frame (median) against the default play frame (a whole frame against a part)", r, x => x.Session!.WorldChangeMedian, "play frame (median), in part", x => x.Session!.PlayMedian, "ms", "");
            Row(output, "level-change frame (median), wall", r, x => x.Session!.LevelChangeMedian, "play frame (median), in part", x => x.Session!.PlayMedian, "ms", "");
        }
        // Starts holds launch pairs of its own, not rounds, so the ratio here is taken inside a
        // pair. It is empty when a published program was missing or --start-runs was 0.
        if (f.Starts.Count > 0)
            Row(output, "start-up to the first frame: release package", f.Starts, p => p.Package, "bare, published the same way", p => p.Bare, "ms", "≤ 1.1");
        // Unlike the package row, the game's time here includes opening the level, because it
        // comes from the steady run's launch.
        Row(output, "start-up to the first frame, on the level: the game measured", r, x => x.GameStart, "the bare program measured", x => x.BareStart, "ms", "");
        // Peaks are in KiB; dividing by 1024.0 keeps the fraction, so 1536 prints as 1.50. The
        // ratio is the same in either unit.
        Row(output, "peak resident memory (steady run)", r, x => x.Game.PeakKib / 1024.0, "bare", x => x.Bare.PeakKib / 1024.0, "MB", "≤ 1.5");
        Row(output, "peak resident memory (steady run)", r, x => x.Game.PeakKib / 1024.0, "fair bare", x => x.Fair.PeakKib / 1024.0, "MB", "");
        if (r.All(x => x.Session != null))
            Row(output, "peak resident memory (session)", r, x => x.Session!.PeakKib / 1024.0, "bare", x => x.Bare.PeakKib / 1024.0, "MB", "");
        // The blank line ends the Markdown table; without it the next line would be read as
        // another row.
        output.WriteLine();

        // Divides inside each round before summarising. The cast keeps fractions: 200 bytes over
        // 400 frames is 0.5, where integer division would give 0. A round without steady frames
        // counts as NaN.
        output.WriteLine(string.Create(Inv, $"bytes allocated per steady frame: {Stats.Spread(r.Select(x => x.SteadyFrames > 0 ? (double)x.SteadyBytes / x.SteadyFrames : double.NaN).ToList(), "0.0")} (median of rounds, lowest–highest)"));
        if (r.All(x => x.Session != null))
        {
            output.WriteLine(string.Create(Inv, $"bytes allocated per play frame in the autoplayed session: {Stats.Spread(r.Select(x => x.Session!.PlayBytesPerFrame).ToList(), "0.0")} (goal 0); over all its frames after the first second: {Stats.Spread(r.Select(x => x.Session!.BytesPerFrame).ToList(), "0.0")}"));
            // Counts and worst times come from the sessions drawn by default; those drawn whole
            // are not added in.
            output.WriteLine(string.Create(Inv, $"world-change frames: {r.Sum(x => x.Session!.WorldChangeFrames)} in all sessions; worst main-thread time in one {Stats.Max(r.Select(x => x.Session!.WorldChangeMainWorst)):0.0} ms"));
        }
        // The check runs once, in the first round, and only when the game redraws just what
        // changed; otherwise there is nothing to compare and Check stays null.
        if (f.Check is { } check)
            output.WriteLine(string.Create(Inv, $"the same picture: {check.Frames} frames of level {o.Level} redrawn in part, {check.Different} differed from the whole frame, pixel for pixel (--redraw check)"));
        if (r.All(x => x.Menu != null))
        {
            output.WriteLine("menu after launch, the slowest frame after the first second of each round (median frame in brackets):");
            // One line a round and no median over them, since a single slow frame in one round
            // would vanish in a median.
            foreach (var x in r)
            {
                // The time since launch is in milliseconds, so 4500 prints as 4.50 s.
                var (frame, since) = x.Menu!.Value;
                output.WriteLine(string.Create(Inv, $"  {frame.Milliseconds,6:0.0} ms at {since / 1000,5:0.00} s (frame {frame.Number}; main thread {frame.MainThread:0.0} ms, all threads {frame.Process:0.0} ms; median {x.MenuMedian:0.00} ms)"));
            }
        }

        output.WriteLine("where a whole frame goes: each part left out, against a whole frame run just before it (medians of rounds)");
        // Run fills PartCost from this same list, so a part added there appears here without
        // further change; a name missing from a round's dictionary would throw.
        foreach (var part in WindowBench.Parts)
        {
            var costs = r.Select(x => x.PartCost[part]).ToList();
            // The saving is the baseline minus the frame without the part: 5.00 ms against 4.20 ms
            // saves 0.80 ms. A negative saving means that the run without the part was the slower
            // one.
            output.WriteLine(string.Create(Inv,
                $"  without {part,-13} {Stats.Median(costs.Select(c => c.WithoutWall)),6:0.00} ms, saves {Stats.Spread(costs.Select(c => c.Wall).ToList(), "0.00")} ms; processor {Stats.Median(costs.Select(c => c.WithoutCpu)),5:0.0} ms, saves {Stats.Spread(costs.Select(c => c.Cpu).ToList(), "0.0")} ms"));
        }
        if (r.All(x => x.Session != null))
        {
            output.WriteLine("slowest frames after the first second of the sessions:");
            // Each session kept only its four slowest frames, so one round can fill at most four
            // of these six lines.
            foreach (var (frame, since) in r.SelectMany(x => x.Session!.Worst).OrderByDescending(w => w.Frame.Milliseconds).Take(6))
                output.WriteLine(string.Create(Inv, $"  {frame.Milliseconds,7:0.0} ms (main thread {frame.MainThread:0.0} ms, all threads {frame.Process:0.0} ms)  frame {frame.Number,5}  {frame.Cause}"));
        }
    }

    /// <summary>
    /// T is a round or a start-up pair; both selectors read the same element, which keeps each
    /// ratio inside one round or pair.
    /// </summary>
    private static void Row<T>(TextWriter output, string what, IReadOnlyCollection<T> rounds, Func<T, double> game, string reference, Func<T, double> other, string unit, string goal)
    {
        // The median of these ratios need not equal the ratio of the two medians printed beside
        // it. With game 2, 4, 9 and other 1, 4, 3 the ratios are 2, 1, 3 and their median is 2.00,
        // while the medians 4 and 3 would give 1.33.
        var ratios = rounds.Select(x => game(x) / other(x)).ToList();
        output.WriteLine(string.Create(Inv,
            $"| {what} | {Stats.Median(rounds.Select(game)):0.00} {unit} | {reference} {Stats.Median(rounds.Select(other)):0.00} {unit} | {Stats.Spread(ratios, "0.00")} | {goal} |"));
    }
}
