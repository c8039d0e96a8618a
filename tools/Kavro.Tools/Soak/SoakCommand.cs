/*
 * Run parses the arguments, plays the whole soak and only then prints the report, so nothing
 * appears while frames are being played. Its return value is the exit code: 2 for bad arguments, 1
 * for findings, 0 for none. Logged warnings are gathered by a sink attached just for the play;
 * they show in the report but leave the exit code alone.
 */
using System.Globalization;
using Kavro.Engine;

namespace Kavro.Tools.Soak;

/// <summary>
/// <c>kavro-tools soak --frames N --seed S</c>: plays the game with random input for N frames and
/// prints what it played and every fault it met; exit code 1 when there was any.
/// </summary>
public static class SoakCommand
{
    public const string Usage = "soak --frames N --seed S";

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (!TryParse(args, out long frames, out int seed, out string problem))
        {
            errors.WriteLine($"soak: {problem}");
            errors.WriteLine("usage: " + Usage);
            return 2;
        }

        var logged = new WarningCollector();
        Log.AddSink(logged);
        SoakResult result;
        try
        {
            result = SoakRun.Play(seed, frames);
        }
        finally
        {
            // Detached even when the play throws, so the collector does not go on listening to the
            // shared log.
            Log.RemoveSink(logged);
        }
        Print(result, logged, output);
        return result.Findings.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Options may come in either order, and a repeated one takes its last value. After false, only
    /// the problem text is meaningful.
    /// </summary>
    public static bool TryParse(string[] args, out long frames, out int seed, out string problem)
    {
        frames = 0;
        seed = 0;
        problem = "";
        bool haveFrames = false, haveSeed = false;
        for (int i = 0; i < args.Length; i++)
        {
            // Null after the last argument; parsing null fails, so a missing value is reported
            // like a malformed one.
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--frames":
                    // Digits only: a sign or a space is refused here, and 0 by the range test.
                    if (!long.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out frames) || frames < 1)
                    {
                        problem = $"--frames needs a whole number of at least 1, got \"{value}\"";
                        return false;
                    }
                    haveFrames = true;
                    // Steps over the value: in "--frames 500 --seed 7" the loop goes from index 0
                    // to 2.
                    i++;
                    break;
                case "--seed":
                    // A sign is allowed, so -7 is a valid seed; a number beyond int fails.
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed))
                    {
                        problem = $"--seed needs a whole number, got \"{value}\"";
                        return false;
                    }
                    haveSeed = true;
                    i++;
                    break;
                default:
                    problem = $"unknown argument \"{args[i]}\"";
                    return false;
            }
        }
        if (!haveFrames || !haveSeed)
        {
            problem = "both --frames and --seed are needed";
            return false;
        }
        return true;
    }

    public static void Print(SoakResult result, WarningCollector logged, TextWriter output)
    {
        var inv = CultureInfo.InvariantCulture;
        double wall = result.Wall.TotalSeconds;
        // The floor under the wall time keeps the rate from dividing by zero.
        output.WriteLine(string.Create(inv,
            $"soak seed {result.Seed}: {result.Frames} frames, {result.GameSeconds:F0} s of game time, {wall:F1} s wall, {result.Frames / Math.Max(wall, 1e-9):F0} frames/s"));
        output.WriteLine($"exceptions {result.CountOf(SoakFindingKind.Exception)}, non-finite positions {result.CountOf(SoakFindingKind.NonFinite)}, stuck states {result.CountOf(SoakFindingKind.Stuck)}");
        output.WriteLine("played: " + string.Join(", ", result.Counts.Select(c => $"{c.Key} {c.Value}")));
        if (logged.Count > 0)
        {
            output.WriteLine($"log warnings and errors: {logged.Count}, distinct {logged.Distinct.Count}");
            foreach (var line in logged.Distinct.Take(10)) output.WriteLine("  " + line);
        }
        // ToString adds the command that replays up to the finding's frame.
        foreach (var finding in result.Findings) output.WriteLine(finding);
    }
}
