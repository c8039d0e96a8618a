namespace Kavro.Bench;

/// <summary>A steady frame's wall time (median), processor time of all threads (mean) and peak resident memory (KiB).</summary>
internal readonly record struct Sample(double Wall, double Cpu, long PeakKib)
{
    public static Sample Of(FrameRun run) => new(run.SteadyMilliseconds(), run.SteadyCpu(), run.PeakResidentKib);
}

/// <summary>What an autoplayed high-score session showed: its play frames against its world changes, and what play allocated.</summary>
internal sealed record SessionFigures(double PlayMedian, double WorldChangeMedian, double WorldChangeWorst, double WorldChangeMainWorst,
                                      int WorldChangeFrames, double LevelChangeMedian, double PlayBytesPerFrame, int PlayFrames,
                                      double BytesPerFrame, long PeakKib, List<(Frame Frame, double Since)> Worst)
{
    public static SessionFigures Of(FrameRun run)
    {
        var after = run.AfterFirstSecond().ToList();
        var play = after.Where(f => f.Frame.Cause == "Play").Select(f => f.Frame).ToList();
        var world = after.Where(f => f.Frame.Cause == "WorldChange").Select(f => f.Frame).ToList();
        var levels = after.Where(f => f.Frame.Cause == "LevelChange").Select(f => f.Frame.Milliseconds);
        return new SessionFigures(
            Stats.Median(play.Select(f => f.Milliseconds)),
            Stats.Median(world.Select(f => f.Milliseconds)),
            Stats.Max(world.Select(f => f.Milliseconds)),
            Stats.Max(world.Select(f => f.MainThread)),
            world.Count,
            Stats.Median(levels),
            play.Count == 0 ? double.NaN : (double)play.Sum(f => f.Bytes) / play.Count,
            play.Count,
            after.Count == 0 ? double.NaN : (double)after.Sum(f => f.Frame.Bytes) / after.Count,
            run.PeakResidentKib,
            after.OrderByDescending(f => f.Frame.Milliseconds).Take(4).ToList());
    }
}

/// <summary>Every round's figures; each ratio is taken inside a round and the rounds' ratios are summarised.</summary>
public sealed class WindowFigures
{
    internal sealed class Round
    {
        public Sample Game, Whole, Bare, Fair;
        public double GameStart, BareStart;
        public long SteadyBytes;
        public int SteadyFrames;
        /// <summary>Each part: what leaving it out saved (wall, processor) and the frame without it.</summary>
        public readonly Dictionary<string, (double Wall, double Cpu, double WithoutWall, double WithoutCpu)> PartCost = new();
        public SessionFigures? Session, SessionWhole;
        public (Frame Frame, double Since)? Menu;
        public double MenuMedian = double.NaN;
    }

    internal readonly List<Round> Rounds = new();
    internal int Meshes;
    internal string Redraw = "whole";
    internal (int Frames, int Different)? Check;
    internal List<(double Package, double Bare)> Starts = new();
}
