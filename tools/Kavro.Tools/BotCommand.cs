/*
 * Reads a target score and a list of seeds from the arguments, then collects one "SEED ..." text
 * line per seed, either by calling BotRun.Play in this process or, with more than one job, through
 * LevelJobs.Run. Run judges the outcome from those lines alone, so the wording built by Line is
 * what both paths depend on. Bad arguments give exit code 2, before anything is played.
 */
using System.Diagnostics;
using System.Globalization;
using Kavro.Game;

namespace Kavro.Tools;

/// <summary>
/// The "bot" command: the autoplay bot plays a high-score run from the first checkpoint for each
/// seed, headless at 60 frames a second, until it reaches 100 (or --to's score, or stops); one line per seed with
/// its frames, wall time and misses, then how many seeds got there without a miss. Exit 1 when
/// any missed or stopped short.
/// </summary>
public static class BotCommand
{
    public const string USAGE = "bot [SEED ...] [--seeds N] [--to SCORE] [--jobs N]";

    public static int Run(string[] argv, TextWriter output, TextWriter errors)
    {
        // Options are cut out of this copy as they are read, because whatever is left is parsed as
        // a seed.
        var args = argv.ToList();
        if (!LevelJobs.TakeJobs(args, out int jobs, errors, "bot")) return 2;
        int target = BotRun.TARGET;
        int to = args.IndexOf("--to");
        if (to >= 0)
        {
            // NumberStyles.None accepts digits only, so a signed or padded value is refused here,
            // before the range test.
            if (to + 1 >= args.Count || !int.TryParse(args[to + 1], NumberStyles.None, CultureInfo.InvariantCulture, out target) || target is < 1 or > 10000)
            {
                errors.WriteLine("bot: --to wants a score from 1 to 10000");
                return 2;
            }
            args.RemoveRange(to, 2);
        }
        var seeds = new List<int>();
        int at = args.IndexOf("--seeds");
        if (at >= 0)
        {
            if (at + 1 >= args.Count || !int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count is < 1 or > 10000)
            {
                errors.WriteLine("bot: --seeds wants a count from 1 to 10000");
                return 2;
            }
            // Counted seeds start at 1 and seeds named on the command line follow them: "--seeds 3
            // 7" plays 1, 2, 3, 7.
            seeds.AddRange(Enumerable.Range(1, count));
            args.RemoveRange(at, 2);
        }
        foreach (var arg in args)
        {
            // A leading sign is allowed, so -4 is a valid seed, while a mistyped option ends up
            // here and is rejected.
            if (!int.TryParse(arg, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
            {
                errors.WriteLine($"bot: '{arg}' is not a seed");
                errors.WriteLine("usage: " + USAGE);
                return 2;
            }
            seeds.Add(seed);
        }
        if (seeds.Count == 0) seeds.AddRange(Enumerable.Range(1, 50));

        var clock = Stopwatch.StartNew();
        var lines = new List<string>();
        if (jobs > 1)
        {
            var got = LevelJobs.Run("bot", new[] { "--to", target.ToString(CultureInfo.InvariantCulture) }, seeds.Select(s => s.ToString(CultureInfo.InvariantCulture)).ToList(), jobs, errors);
            if (got == null) return 1;
            lines.AddRange(got.Where(l => l.StartsWith("SEED ", StringComparison.Ordinal)));
            var order = seeds.Select((s, i) => (s, i)).ToDictionary(p => p.s.ToString(CultureInfo.InvariantCulture), p => p.i);
            // Restores the order in which the seeds were asked for, looked up by the second word
            // of each line; an unknown seed sorts last.
            lines.Sort((a, b) => order.GetValueOrDefault(a.Split(' ')[1], int.MaxValue).CompareTo(order.GetValueOrDefault(b.Split(' ')[1], int.MaxValue)));
            foreach (var line in lines) output.WriteLine(line);
        }
        else
        {
            foreach (int seed in seeds)
            {
                var line = Line(BotRun.Play(seed, target), target);
                lines.Add(line);
                output.WriteLine(line);
                output.Flush();
            }
        }
        int clean = lines.Count(l => l.EndsWith(" clean", StringComparison.Ordinal));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{clean} of {seeds.Count} seeds reached {target} without a miss, {clock.Elapsed.TotalSeconds:F0} s{(jobs > 1 ? $" ({jobs} jobs)" : "")}"));
        // Compared with the seeds asked for, not the lines received, so a seed that produced no
        // line also fails the command.
        return clean == seeds.Count ? 0 : 1;
    }

    private static string Line(BotRun run, int target)
    {
        // Run looks for " clean" at the end of the line, so the verdict has to stay last.
        string verdict = run.Misses.Count == 0 && run.Score >= target ? "clean" : $"missed: {string.Join("; ", run.Misses)}";
        // Play time is frames at 60 a second, so 5400 frames print as 90 s, whereas wall is
        // run.Seconds.
        return string.Create(CultureInfo.InvariantCulture,
            $"SEED {run.Seed} score {run.Score} frames {run.Frames} ({run.Frames / 60.0:0} s of play) throws {run.Throws} wall {run.Seconds:F1} s {verdict}");
    }
}
