using System.Globalization;

namespace Kavro.Bench;

/// <summary>One frame of a report: wall time, what it showed, the main thread's and the whole process's processor time, bytes allocated, whether it was drawn whole.</summary>
internal readonly record struct Frame(int Number, double Milliseconds, string Cause, double MainThread, double Process, long Bytes, bool Whole);

/// <summary>One program run's frame report (the game's --frame-report or the bare program's), read back.</summary>
internal sealed class FrameRun
{
    public string Program = "";
    public int Renderers;
    /// <summary>From the program's start (as the system dates it, to 10 ms) to the end of its first frame.</summary>
    public double FirstFrameMilliseconds;
    /// <summary>When the first frame ended, on the system's monotonic clock (a Stopwatch timestamp), if the report says.</summary>
    public long? FirstFrameClock;
    public long SteadyBytes;
    public int SteadyFrames;
    public double CpuMillisecondsPerFrame;
    /// <summary>Resident memory at the end of the run and at its peak, in KiB.</summary>
    public long ResidentKib, PeakResidentKib;
    /// <summary>"changed" when the game redrew only what changed, else "whole" (the bare program always draws whole frames).</summary>
    public string Redraw = "whole";
    /// <summary>With the game's --redraw check: frames drawn in part and compared, and how many differed.</summary>
    public (int Frames, int Different)? RedrawCheck;
    public readonly List<Frame> Frames = new();

    public static FrameRun Read(string file)
    {
        var run = new FrameRun();
        var inv = CultureInfo.InvariantCulture;
        foreach (var line in File.ReadLines(file))
        {
            var f = line.Split(' ');
            switch (f[0])
            {
                case "program": run.Program = f[1]; break;
                case "size": run.Renderers = int.Parse(f[^1], inv); break;
                case "first-frame-ms": run.FirstFrameMilliseconds = double.Parse(f[1], inv); break;
                case "first-frame-clock": run.FirstFrameClock = long.Parse(f[1], inv); break;
                case "steady-bytes": run.SteadyBytes = long.Parse(f[1], inv); run.SteadyFrames = int.Parse(f[3], inv); break;
                case "steady-cpu-ms-per-frame": run.CpuMillisecondsPerFrame = double.Parse(f[1], inv); break;
                case "resident-kb": run.ResidentKib = long.Parse(f[1], inv); run.PeakResidentKib = long.Parse(f[3], inv); break;
                case "redraw": run.Redraw = f[1]; break;
                case "redraw-check": run.RedrawCheck = (int.Parse(f[1], inv), int.Parse(f[3], inv)); break;
                case "frame":
                    run.Frames.Add(new Frame(int.Parse(f[1], inv), double.Parse(f[2], inv), f[3],
                                             Column(f, 4), Column(f, 5), f.Length > 6 ? long.Parse(f[6], inv) : 0, f.Length <= 7 || f[7] == "whole"));
                    break;
            }
        }
        return run;
    }

    private static double Column(string[] f, int i) => f.Length > i ? double.Parse(f[i], CultureInfo.InvariantCulture) : double.NaN;

    /// <summary>
    /// The steady frames: the second half of the run. The first half holds the start, the first
    /// use of every drawing state and the warm-up of caches; a run of any length has a second half,
    /// so the steady figures always exist.
    /// </summary>
    public IEnumerable<Frame> Steady() => Frames.Skip(Frames.Count / 2);

    /// <summary>Median wall time of the steady frames.</summary>
    public double SteadyMilliseconds() => Stats.Median(Steady().Select(f => f.Milliseconds));

    /// <summary>Processor time of all threads per steady frame.</summary>
    public double SteadyCpu() => Stats.Mean(Steady().Select(f => f.Process));

    /// <summary>Frames that began more than a second after the first frame ended (the start's own hitches behind them).</summary>
    public IEnumerable<(Frame Frame, double Since)> AfterFirstSecond()
    {
        double clock = 0;
        for (int i = 1; i < Frames.Count; i++)
        {
            if (clock >= 1000) yield return (Frames[i], FirstFrameMilliseconds + clock);
            clock += Frames[i].Milliseconds;
        }
    }
}
