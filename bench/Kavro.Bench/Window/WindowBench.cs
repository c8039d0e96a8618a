using System.Diagnostics;
using System.Globalization;

namespace Kavro.Bench;

/// <summary>
/// The game in a real window against the bare library (bench/Kavro.Bare: the same window and as
/// many lit cubes as the game draws meshes) and against the fair bare program (the same, with a
/// picture over the whole window behind the cubes, as a level shows its back picture). Each round
/// runs every program once, back to back, and every ratio is taken inside one round, so a change
/// of the machine's load between rounds moves both sides of it; the report gives the median of the
/// rounds' ratios. A round measures the steady frame on the busiest level as drawn by default and
/// drawn whole, each part's cost (the whole frame without it, against a whole frame run just
/// before it), an autoplayed high-score session (play, level and world changes, bytes per play
/// frame) and the menu after launch; start-up is measured in pairs of launches of its own.
/// </summary>
public static class WindowBench
{
    /// <summary>The level with the most meshes on screen (found with the "busiest" command).</summary>
    public const string BusiestLevel = "8.2";

    public sealed record Options(string Game, string? Package, string Bare, string? BarePublished, string Content, int Width, int Height, int Runs,
                                 string Level, int SteadyFrames, int SessionFrames, int MenuFrames, int StartRuns, float RenderScale);

    /// <summary>The parts the game leaves out one at a time (its --leave-out) to show where a whole frame goes.</summary>
    internal static readonly string[] Parts = { "back-picture", "solids", "see-through", "effects", "labels" };

    public static WindowFigures Run(TextWriter output, Options o)
    {
        var folder = Directory.CreateTempSubdirectory("kavro-bench-");
        var figures = new WindowFigures();
        var inv = CultureInfo.InvariantCulture;
        string size = $"--width {o.Width} --height {o.Height}";
        string scale = o.RenderScale < 1 ? string.Create(inv, $" --render-scale {o.RenderScale}") : "";
        string data = $"--content \"{o.Content}\" --data-dir \"{folder.FullName}\"";
        // The busiest level with its ball waiting: the steady frame, drawn each way.
        string level = $"{size} {data} --start freethrows:{o.Level} --frames {o.SteadyFrames}{scale}";
        string picture = BackPicture(o);
        try
        {
            for (int i = 0; i < o.Runs; i++)
            {
                var round = new WindowFigures.Round();
                var (steady, gameStart) = Play(o.Game, level, folder, $"game-steady-{i}");
                figures.Meshes = steady.Renderers;
                figures.Redraw = steady.Redraw;
                var (whole, _) = Play(o.Game, $"{level} --redraw whole", folder, $"game-whole-{i}");
                var bareArgs = $"{size} --cubes {steady.Renderers} --frames {o.SteadyFrames}";
                var (bare, bareStart) = Play(o.Bare, bareArgs, folder, $"bare-{i}");
                var (fair, _) = Play(o.Bare, $"{bareArgs} --back-picture \"{picture}\"", folder, $"bare-picture-{i}");
                if (i == 0 && steady.Redraw == "changed")
                    figures.Check = Play(o.Game, $"{level} --redraw check", folder, "game-check").Run.RedrawCheck;
                round.Game = Sample.Of(steady);
                round.Whole = Sample.Of(whole);
                round.Bare = Sample.Of(bare);
                round.Fair = Sample.Of(fair);
                round.GameStart = gameStart;
                round.BareStart = bareStart;
                round.SteadyBytes = steady.Steady().Sum(f => f.Bytes);
                round.SteadyFrames = steady.Steady().Count();
                foreach (var part in Parts)
                {
                    // Each part against a whole frame measured just before it, in the same round.
                    var (baseline, _) = Play(o.Game, $"{level} --redraw whole", folder, $"game-base-{part}-{i}");
                    var (without, _) = Play(o.Game, $"{level} --redraw whole --leave-out {part}", folder, $"game-without-{part}-{i}");
                    round.PartCost[part] = (baseline.SteadyMilliseconds() - without.SteadyMilliseconds(), baseline.SteadyCpu() - without.SteadyCpu(),
                                            without.SteadyMilliseconds(), without.SteadyCpu());
                }
                if (o.SessionFrames > 0)
                {
                    string sessionArgs = $"{size} {data} --start highscore --autoplay --seed 1 --frames {o.SessionFrames}{scale}";
                    round.Session = SessionFigures.Of(Play(o.Game, sessionArgs, folder, $"game-session-{i}").Run);
                    // The same session drawn whole, as on a graphics card: a world change against play frames that also draw everything.
                    round.SessionWhole = SessionFigures.Of(Play(o.Game, $"{sessionArgs} --redraw whole", folder, $"game-session-whole-{i}").Run);
                }
                if (o.MenuFrames > 0)
                {
                    // Long enough (about 8 s at 1.3 ms a frame) for a frame that comes seconds after launch.
                    var (menu, _) = Play(o.Game, $"{size} {data} --frames {o.MenuFrames}{scale}", folder, $"game-menu-{i}");
                    round.Menu = menu.AfterFirstSecond().MaxBy(f => f.Frame.Milliseconds);
                    round.MenuMedian = Stats.Median(menu.AfterFirstSecond().Select(f => f.Frame.Milliseconds));
                }
                figures.Rounds.Add(round);
                output.WriteLine(string.Create(inv,
                    $"  round {i + 1}: steady {round.Game.Wall:0.00} ms, whole {round.Whole.Wall:0.00} ms, bare {round.Bare.Wall:0.00} ms, fair bare {round.Fair.Wall:0.00} ms; processor {round.Game.Cpu:0.0} / {round.Whole.Cpu:0.0} / {round.Bare.Cpu:0.0} / {round.Fair.Cpu:0.0} ms")
                    + (round.Session is { } s ? string.Create(inv, $"; session play {s.PlayMedian:0.00} ms, world change {s.WorldChangeMedian:0.00} ms (worst {s.WorldChangeWorst:0.0})") : ""));
            }
            if (o.Package != null && o.BarePublished != null && o.StartRuns > 0)
                figures.Starts = StartPairs(output, o, folder);
        }
        finally
        {
            folder.Delete(true);
        }
        return figures;
    }

    /// <summary>The release package's start against the bare program published the same way, launched in turns.</summary>
    private static List<(double Package, double Bare)> StartPairs(TextWriter output, Options o, DirectoryInfo folder)
    {
        var pairs = new List<(double, double)>();
        string size = $"--width {o.Width} --height {o.Height}";
        for (int i = 0; i < o.StartRuns; i++)
        {
            // The menu, as a player's launch shows it.
            var (_, package) = Play(o.Package!, $"{size} --data-dir \"{folder.FullName}\" --frames 1", folder, $"start-package-{i}");
            var (_, bare) = Play(o.BarePublished!, $"{size} --cubes 40 --frames 1", folder, $"start-bare-{i}");
            pairs.Add((package, bare));
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  start-up, {pairs.Count} pairs: package {Stats.Median(pairs.Select(p => p.Item1)):0} ms, bare published the same way {Stats.Median(pairs.Select(p => p.Item2)):0} ms"));
        return pairs;
    }

    /// <summary>The level's own back picture, for the fair bare program.</summary>
    private static string BackPicture(Options o)
    {
        string world = o.Level.Split('.')[0];
        var file = Path.Combine(o.Content, "Textures", "Backprints", $"World{world}.png");
        return File.Exists(file) ? file : Directory.GetFiles(Path.Combine(o.Content, "Textures", "Backprints"), "*.png").Order().First();
    }

    /// <summary>Runs a program to its frame report; the start-up is from just before the launch to the end of its first frame.</summary>
    private static (FrameRun Run, double StartMilliseconds) Play(string program, string arguments, DirectoryInfo folder, string name)
    {
        var report = Path.Combine(folder.FullName, name + ".txt");
        var start = new ProcessStartInfo(program, $"{arguments} --frame-report \"{report}\"")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        long launched = Stopwatch.GetTimestamp();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"could not start {program}");
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0 || !File.Exists(report))
            throw new InvalidOperationException($"{program} {arguments} ended with {process.ExitCode}:\n{errors.Result}");
        var run = FrameRun.Read(report);
        double startUp = run.FirstFrameClock is { } clock ? (clock - launched) * 1000.0 / Stopwatch.Frequency : run.FirstFrameMilliseconds;
        return (run, startUp);
    }
}
