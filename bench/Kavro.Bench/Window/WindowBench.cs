/*
 * Starts the game and the bare program as separate processes, reads the frame report each one
 * writes and condenses the results into one set of figures. Run does the measuring: it goes
 * through the variants in each round, collects one value per round in lists and takes their
 * medians at the end. Play is the single way a program is started, and it returns a parsed
 * FrameRun. Print only formats the finished figures, so it has to come after Run.
 */
using System.Diagnostics;
using System.Globalization;

namespace Kavro.Bench;

/// <summary>
/// The game in a real window against the bare library (bench/Kavro.Bare: the same window and as
/// many lit cubes as the game draws meshes), each run several times, reporting medians:
/// the steady frame on the busiest level at the given size (as the game draws it by default, and
/// drawn whole), whether redrawing only what changed gave the whole frame's picture, start-up to
/// the first frame, bytes per steady frame, and the worst frames after the first second of an
/// autoplayed high-score run with what they showed (play, level change, world change).
/// </summary>
public static class WindowBench
{
    /// <summary>The level with the most meshes on screen (found with the "busiest" command).</summary>
    public const string BusiestLevel = "8.2";

    /// <summary>
    /// SessionFrames of 0 skips the autoplayed session, and a RenderScale of 1 or more isn't passed
    /// to the game. Content is quoted when it is put on the command line; Game and Bare are program
    /// paths.
    /// </summary>
    public sealed record Options(string Game, string Bare, string Content, int Width, int Height, int Runs, string Level,
                                 int SteadyFrames, int SessionFrames, float RenderScale);

    /// <summary>
    /// Times are medians over the runs in milliseconds, but Bytes and BytesFrames come together
    /// from the one run with the highest rate. Check is null when no comparison was made, and both
    /// worst lists are empty when no session was played.
    /// </summary>
    public sealed record Figures(double GameFrame, double BareFrame, double GameCpu, double BareCpu, double GameStart, double BareStart, long Bytes, int BytesFrames,
                                 string Redraw, double WholeFrame, double WholeCpu, (int Frames, int Different)? Check,
                                 int Meshes, List<(int Frame, double Milliseconds, string Cause, double MainThread)> Worst,
                                 List<(int Frame, double Milliseconds, string Cause, double MainThread)> WorstMainThread,
                                 List<(string Part, double Frame, double Cpu)> WithoutPart);

    /// <summary>The parts the game leaves out one at a time (its --leave-out) to show where a steady frame goes.</summary>
    private static readonly string[] s_Parts = { "back-picture", "solids", "see-through", "effects", "labels" };

    /// <summary>
    /// Plays the variants one after the other, never side by side, so that they don't compete for
    /// the processor. It throws as soon as one program fails, and no figures are returned then.
    /// </summary>
    public static Figures Run(TextWriter output, Options o)
    {
        // Holds the reports and also serves as the game's data directory, so all the game runs
        // here share their saved data.
        var folder = Directory.CreateTempSubdirectory("kavro-bench-");
        var gameFrames = new List<double>();
        var wholeFrames = new List<double>();
        var wholeCpu = new List<double>();
        string redraw = "whole";
        (int Frames, int Different)? check = null;
        var bareFrames = new List<double>();
        var gameCpu = new List<double>();
        var bareCpu = new List<double>();
        var gameStarts = new List<double>();
        var bareStarts = new List<double>();
        // Rates are compared by cross-multiplying, which avoids dividing by zero frames. 300 bytes
        // over 100 frames stay ahead of 500 over 200, as 500 * 100 = 50000 is less than 300 * 200
        // = 60000. The first run is taken as it is, since against the starting zeros both products
        // would be 0.
        long bytes = 0;
        int bytesFrames = 0;
        int meshes = 0;
        var worst = new List<(int Frame, double Milliseconds, string Cause, double MainThread)>();
        // One list per left-out part, each getting one value per run.
        var withoutFrames = s_Parts.ToDictionary(p => p, _ => new List<double>());
        var withoutCpu = s_Parts.ToDictionary(p => p, _ => new List<double>());
        string size = $"--width {o.Width} --height {o.Height}";
        // The invariant culture keeps the decimal point: 0.5 becomes 0.5 even where the system
        // would write 0,5.
        string scale = o.RenderScale < 1 ? string.Create(CultureInfo.InvariantCulture, $" --render-scale {o.RenderScale}") : "";
        // The busiest level with its ball waiting: the steady frame, drawn each way.
        string level = $"{size} --content \"{o.Content}\" --data-dir \"{folder.FullName}\" --start freethrows:{o.Level} --frames {o.SteadyFrames}{scale}";
        // Each round plays every variant once, so a slow spell of the machine is spread over them
        // and doesn't hit one alone.
        for (int i = 0; i < o.Runs; i++)
        {
            var steady = Play(o.Game, level, folder, $"game-steady-{i}");
            // Must be known before the bare program starts, which is told to draw this many cubes.
            meshes = steady.Renderers;
            redraw = steady.Redraw;
            // Every frame drawn whole, as on a graphics card or with --redraw whole.
            var whole = Play(o.Game, $"{level} --redraw whole", folder, $"game-whole-{i}");
            wholeFrames.Add(whole.SteadyMilliseconds());
            wholeCpu.Add(whole.CpuMillisecondsPerFrame);
            // One comparison is enough for the report, and it makes sense only if the game redraws
            // in part at all; otherwise check stays null.
            if (i == 0 && redraw == "changed")
                check = Play(o.Game, $"{level} --redraw check", folder, "game-check").RedrawCheck;
            // Same window size and frame count as the game, so the two reports cover the same
            // steady stretch.
            var bare = Play(o.Bare, $"{size} --cubes {meshes} --frames {o.SteadyFrames}", folder, $"bare-{i}");
            gameFrames.Add(steady.SteadyMilliseconds());
            bareFrames.Add(bare.SteadyMilliseconds());
            gameCpu.Add(steady.CpuMillisecondsPerFrame);
            bareCpu.Add(bare.CpuMillisecondsPerFrame);
            gameStarts.Add(steady.FirstFrameMilliseconds);
            bareStarts.Add(bare.FirstFrameMilliseconds);
            // The run that allocated the most in its steady frames.
            if (i == 0 || steady.SteadyBytes * bytesFrames > bytes * steady.SteadyFrames) (bytes, bytesFrames) = (steady.SteadyBytes, steady.SteadyFrames);
            foreach (var part in s_Parts)
            {
                // Drawn whole so that it can be set against the whole frame. With partial redraw,
                // a part that didn't change would seem to cost nothing.
                var without = Play(o.Game, $"{level} --redraw whole --leave-out {part}", folder, $"game-without-{part}-{i}");
                withoutFrames[part].Add(without.SteadyMilliseconds());
                withoutCpu[part].Add(without.CpuMillisecondsPerFrame);
            }
            // Index ^1 is the value this round just added, so the text must be built after all the
            // Add calls above.
            string run = string.Create(CultureInfo.InvariantCulture,
                $"  run {i + 1}: steady {gameFrames[^1]:0.00} ms (whole {wholeFrames[^1]:0.00}) vs bare {bareFrames[^1]:0.00} ms (processor {gameCpu[^1]:0.0}, whole {wholeCpu[^1]:0.0}, vs {bareCpu[^1]:0.0} ms); first frame {gameStarts[^1]:0} ms vs {bareStarts[^1]:0} ms");
            if (o.SessionFrames == 0)
            {
                output.WriteLine(run);
                continue;
            }
            // The fixed seed gives each round the same session settings, so its worst frames can
            // be pooled with those of the other rounds.
            var session = Play(o.Game, $"{size} --content \"{o.Content}\" --data-dir \"{folder.FullName}\" --start highscore --autoplay --seed 1 --frames {o.SessionFrames}{scale}", folder, $"game-session-{i}");
            worst.AddRange(session.AfterFirstSecond());
            // Max needs at least one frame, so the session has to last longer than its first
            // second.
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{run}; session worst {session.AfterFirstSecond().Max(f => f.Milliseconds):0.0} ms"));
        }
        // The reports are already in memory by now; Play has read each one to its end.
        folder.Delete(true);
        var top = worst.OrderByDescending(f => f.Milliseconds).Take(6).ToList();
        // A frame whose report line had no main thread time carries NaN, which sorts below the
        // numbers and so lands last here.
        var topMain = worst.OrderByDescending(f => f.MainThread).Take(6).ToList();
        // One line per cause over the pooled frames. The two maxima in it may come from different
        // frames.
        foreach (var group in worst.GroupBy(f => f.Cause).OrderBy(g => g.Key))
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  worst {group.Key} frame: {group.Max(f => f.Milliseconds):0.0} ms wall, {group.Max(f => f.MainThread):0.0} ms of the main thread ({group.Count()} frames)"));
        return new Figures(Median(gameFrames), Median(bareFrames), Median(gameCpu), Median(bareCpu), Median(gameStarts), Median(bareStarts), bytes, bytesFrames,
                           redraw, Median(wholeFrames), Median(wholeCpu), check, meshes, top, topMain,
                           s_Parts.Select(p => (p, Median(withoutFrames[p]), Median(withoutCpu[p]))).ToList());
    }

    /// <summary>
    /// Writes with the invariant culture, so the figures look the same on each machine. Ratios are
    /// game over bare: 3.00 ms against 2.00 ms prints 1.50, and above 1 the game is the slower one.
    /// </summary>
    public static void Print(TextWriter output, Figures f, Options o)
    {
        var inv = CultureInfo.InvariantCulture;
        output.WriteLine(string.Create(inv, $"window {o.Width}x{o.Height}, level {o.Level}, {f.Meshes} meshes, render scale {o.RenderScale}, median of {o.Runs}"));
        string how = f.Redraw == "changed" ? "only what changed redrawn" : "drawn whole";
        output.WriteLine(string.Create(inv, $"steady frame: game {f.GameFrame:0.00} ms ({how}), bare {f.BareFrame:0.00} ms, ratio {f.GameFrame / f.BareFrame:0.00}"));
        output.WriteLine(string.Create(inv, $"processor time per steady frame (all threads): game {f.GameCpu:0.0} ms, bare {f.BareCpu:0.0} ms, ratio {f.GameCpu / f.BareCpu:0.00}"));
        output.WriteLine(string.Create(inv, $"steady frame drawn whole (--redraw whole, as on a graphics card): game {f.WholeFrame:0.00} ms, ratio {f.WholeFrame / f.BareFrame:0.00}; processor {f.WholeCpu:0.0} ms, ratio {f.WholeCpu / f.BareCpu:0.00}"));
        // Left out when Run made no comparison.
        if (f.Check is { } check)
            output.WriteLine(string.Create(inv, $"the same picture: {check.Frames} frames of level {o.Level} redrawn in part, {check.Different} differed from the whole frame, pixel for pixel (--redraw check)"));
        output.WriteLine(string.Create(inv, $"start-up to the first frame: game {f.GameStart:0} ms, bare {f.BareStart:0} ms, ratio {f.GameStart / f.BareStart:0.00}"));
        // The test for zero frames keeps a run without steady frames from dividing by zero; it
        // prints 0.0 per frame.
        output.WriteLine(string.Create(inv, $"bytes allocated in the steady frames: {f.Bytes} over {f.BytesFrames} frames ({(f.BytesFrames > 0 ? (double)f.Bytes / f.BytesFrames : 0):0.0} per frame, the worst run)"));
        output.WriteLine("where a whole frame goes: the game's whole frame with one part left out (medians), and what that part costs");
        // A part's cost is the whole frame less the frame without it: 4.00 ms against 3.25 ms
        // gives 0.75 ms. As these are medians of separate runs, a cheap part can come out slightly
        // negative.
        foreach (var (part, frame, cpu) in f.WithoutPart)
            output.WriteLine(string.Create(inv, $"  without {part,-13} {frame,5:0.00} ms ({f.WholeFrame - frame,5:0.00} ms), processor {cpu,5:0.0} ms ({f.WholeCpu - cpu,5:0.0} ms)"));
        output.WriteLine("worst frames after the first second (all runs of the autoplayed session), by wall time:");
        foreach (var (frame, ms, cause, main) in f.Worst) output.WriteLine(string.Create(inv, $"  {ms,7:0.0} ms (main thread {main:0.0} ms)  frame {frame,5}  {cause}"));
        output.WriteLine("and by the main thread's own processor time (compiling and loading show here, a busy machine does not):");
        foreach (var (frame, ms, cause, main) in f.WorstMainThread) output.WriteLine(string.Create(inv, $"  {ms,7:0.0} ms (main thread {main:0.0} ms)  frame {frame,5}  {cause}"));
    }

    /// <summary>
    /// Runs one program to its end and reads its report. The name must be unique within the folder,
    /// because the report's existence is part of the test for success and an older file would pass
    /// it.
    /// </summary>
    private static FrameRun Play(string program, string arguments, DirectoryInfo folder, string name)
    {
        var report = Path.Combine(folder.FullName, name + ".txt");
        var start = new ProcessStartInfo(program, $"{arguments} --frame-report \"{report}\"")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"could not start {program}");
        // Read in the background while standard output is drained. Reading one stream to its end
        // first could hang: the child would block on the other once its pipe was full.
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // An exit code of 0 isn't enough, as the report must be there too. The message includes
        // what the program wrote to standard error.
        if (process.ExitCode != 0 || !File.Exists(report))
            throw new InvalidOperationException($"{program} {arguments} ended with {process.ExitCode}:\n{errors.Result}");
        return FrameRun.Read(report);
    }

    /// <summary>
    /// For an even count this takes the upper of the two middle values, so 1, 2, 3, 4 gives 3. An
    /// empty list gives NaN.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }
}
