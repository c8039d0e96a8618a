using System.Globalization;

namespace Kavro.Bench;

/// <summary>One program run's frame report (the game's --frame-report or the bare program's), read back.</summary>
internal sealed class FrameRun
{
    public string Program = "";
    public int Renderers;
    public double FirstFrameMilliseconds;
    public long SteadyBytes;
    public int SteadyFrames;
    public double CpuMillisecondsPerFrame;
    /// <summary>"changed" when the game redrew only what changed, else "whole" (the bare program always draws whole frames).</summary>
    public string Redraw = "whole";
    /// <summary>With the game's --redraw check: frames drawn in part and compared, and how many differed.</summary>
    public (int Frames, int Different)? RedrawCheck;
    /// <summary>Each frame: wall time, what it showed, and the main thread's own processor time.</summary>
    public readonly List<(int Frame, double Milliseconds, string Cause, double MainThread)> Frames = new();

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
                case "steady-bytes": run.SteadyBytes = long.Parse(f[1], inv); run.SteadyFrames = int.Parse(f[3], inv); break;
                case "steady-cpu-ms-per-frame": run.CpuMillisecondsPerFrame = double.Parse(f[1], inv); break;
                case "redraw": run.Redraw = f[1]; break;
                case "redraw-check": run.RedrawCheck = (int.Parse(f[1], inv), int.Parse(f[3], inv)); break;
                case "frame": run.Frames.Add((int.Parse(f[1], inv), double.Parse(f[2], inv), f[3], f.Length > 4 ? double.Parse(f[4], inv) : double.NaN)); break;
            }
        }
        return run;
    }

    /// <summary>Frames that began more than a second after the first frame ended.</summary>
    public IEnumerable<(int Frame, double Milliseconds, string Cause, double MainThread)> AfterFirstSecond()
    {
        double clock = 0;
        for (int i = 0; i < Frames.Count; i++)
        {
            if (i > 0 && clock >= 1000) yield return Frames[i];
            if (i > 0) clock += Frames[i].Milliseconds;
        }
    }

    /// <summary>Median frame time after the first second: the steady frame.</summary>
    public double SteadyMilliseconds()
    {
        var times = AfterFirstSecond().Select(f => f.Milliseconds).Order().ToList();
        return times.Count == 0 ? double.NaN : times[times.Count / 2];
    }
}
