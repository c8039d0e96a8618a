/*
 * Checks a recorded run by playing it again. Run settles the content folder first, because the
 * version a replay is loaded against is computed from that folder. It then loads the file, prints
 * its header, replays it through ReplayRun.Verify and prints claim and outcome side by side. A
 * refused replay is an answer, so it goes to output; only command-line and content-folder problems
 * go to errors.
 */
using System.Diagnostics;
using System.Globalization;
using Kavro.Engine.Data;
using Kavro.Game;

namespace Kavro.Tools;

/// <summary>
/// The "verify-replay" command: reads a replay file (refusing one of another version or a damaged
/// one), plays it headless in a game of its own and prints what it claims, what it reaches and
/// whether the two agree. Exit 0 when verified, 1 when refused, 2 for a bad command line.
/// </summary>
public static class VerifyReplayCommand
{
    public const string USAGE = "verify-replay FILE [--content DIR]";

    public static int Run(string[] argv, TextWriter output, TextWriter errors)
    {
        var args = argv.ToList();
        string? content = null;
        // The option and its value are cut out wherever they stand, so "--content data run" leaves
        // just "run". Only the first occurrence is taken; a second one stays in the list and fails
        // the count check below.
        int at = args.IndexOf("--content");
        if (at >= 0)
        {
            if (at + 1 >= args.Count)
            {
                errors.WriteLine("verify-replay: --content needs a folder");
                return 2;
            }
            content = args[at + 1];
            args.RemoveRange(at, 2);
        }
        if (args.Count != 1)
        {
            errors.WriteLine("usage: " + USAGE);
            return 2;
        }
        // A folder given by hand skips the search but must still exist. Otherwise the search
        // starts from the working directory, then from the program's own folder.
        content ??= ContentValidator.FindContentRoot(Directory.GetCurrentDirectory()) ?? ContentValidator.FindContentRoot(AppContext.BaseDirectory);
        if (content == null || !Directory.Exists(content))
        {
            errors.WriteLine("verify-replay: no content folder found (give one with --content DIR)");
            return 2;
        }

        string file = args[0];
        // Depends on the content found above, so the same file can be accepted with one folder and
        // refused with another.
        string version = PlayVersion.For(content);
        output.WriteLine($"replay: {file}");
        var replay = ReplayFile.TryLoad(file, version, out var problem);
        if (replay == null)
        {
            output.WriteLine($"refused: {problem}");
            return 1;
        }
        var s = replay.Start;
        var inv = CultureInfo.InvariantCulture;
        output.WriteLine(string.Create(inv, $"  recorded {replay.Recorded:yyyy-MM-dd HH:mm:ss} by {replay.GameVersion}"));
        output.WriteLine(string.Create(inv,
            $"  {RunReplay.ModeName(s.Mode)} run from checkpoint {s.Checkpoint}, world {s.World} level {s.Level}, ball {s.Ball}{(s.RandomBall ? " (random)" : "")}{(replay.Autoplay ? ", thrown by the demonstration bot" : "")}; {replay.Claim.Frames} frames, {replay.Seconds:0.0} s of play"));

        // Started after loading, so the time covers only the verification.
        var clock = Stopwatch.StartNew();
        var check = ReplayRun.Verify(replay, content);
        double wall = clock.Elapsed.TotalSeconds;
        output.WriteLine("claims:  " + check.Claimed);
        // Reached is null when the replay came to no result; Failure then stands in for it.
        output.WriteLine("reaches: " + (check.Reached?.ToString() ?? "nothing (" + check.Failure + ")"));
        // Play time over wall time: 90 s played in 1.5 s prints 60x. A wall time of zero prints 0x
        // instead of dividing by it.
        output.WriteLine(string.Create(inv, $"  played in {wall:0.00} s ({(wall > 0 ? replay.Seconds / wall : 0):0}x real time)"));
        if (check.Verified)
        {
            output.WriteLine("verified: the replay reaches what the file claims");
            return 0;
        }
        output.WriteLine("refused: " + check.Why);
        return 1;
    }
}
