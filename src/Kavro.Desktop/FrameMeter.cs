using System.Diagnostics;

namespace Kavro.Desktop;

/// <summary>
/// Measures the frame loop, so the loop itself stays a list of its stages: each frame's wall time
/// (the mean and worst go to the log after a counted run) and, with a frame report, what the frame
/// showed, the main thread's and the whole process's processor time in it, the bytes the main
/// thread allocated in it, whether it was drawn whole and whether a garbage collection ran in it. Nothing is allocated per frame. Bytes are also counted over the steady
/// frames, after a warm-up in which caches, pools and label layouts come into being.
/// </summary>
public sealed class FrameMeter
{
    /// <summary>Frames before the steady count starts.</summary>
    public const int WarmUpFrames = 30;

    private readonly FrameReport? m_Report;
    private readonly Func<FrameCause> m_Cause;
    private readonly FrameStats m_Stats = new();
    private long m_Start;
    private long m_BytesAtStart;
    private int m_CollectionsAtStart;
    private double m_MainThreadAtStart;
    private double m_ProcessAtStart;
    private FrameCause m_CauseAtStart;
    private long m_BytesAtWarmUp;
    private double m_ProcessAtWarmUp;
    private int m_Frames;

    /// <param name="cause">What the game is doing now (asked at each frame's start and end when there is a report).</param>
    public FrameMeter(FrameReport? report, Func<FrameCause> cause)
    {
        m_Report = report;
        m_Cause = cause;
        // The clocks' first reads set up their native calls, which allocates: done here, so the
        // first frame reports only what the game did in it.
        ThreadClock.Milliseconds();
        ThreadClock.ProcessMilliseconds();
        GC.GetAllocatedBytesForCurrentThread();
        GC.CollectionCount(0);
    }

    public FrameStats Stats => m_Stats;

    /// <summary>Frames counted after the warm-up.</summary>
    public int SteadyFrames => Math.Max(0, m_Frames - WarmUpFrames);

    /// <summary>Bytes the main thread allocated in the steady frames (read before anything after the loop allocates).</summary>
    public long SteadyBytes { get; private set; }

    public void BeginFrame()
    {
        m_Start = Stopwatch.GetTimestamp();
        m_BytesAtStart = GC.GetAllocatedBytesForCurrentThread();
        if (m_Report == null) return;
        m_CollectionsAtStart = GC.CollectionCount(0);
        m_CauseAtStart = m_Cause();
        m_MainThreadAtStart = ThreadClock.Milliseconds();
        m_ProcessAtStart = ThreadClock.ProcessMilliseconds();
    }

    /// <param name="drawnWhole">The frame was drawn whole, not only what changed in it.</param>
    public void EndFrame(bool drawnWhole)
    {
        long end = Stopwatch.GetTimestamp();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        m_Frames++;
        m_Stats.Add(Stopwatch.GetElapsedTime(m_Start, end).TotalMilliseconds);
        if (m_Frames == WarmUpFrames)
        {
            m_BytesAtWarmUp = bytes;
            m_ProcessAtWarmUp = ThreadClock.ProcessMilliseconds();
        }
        else if (m_Frames > WarmUpFrames) SteadyBytes = bytes - m_BytesAtWarmUp;
        if (m_Report == null) return;
        if (m_Frames == 1) m_Report.FirstFrameEnd(end);
        double process = ThreadClock.ProcessMilliseconds();
        m_Report.Add(Stopwatch.GetElapsedTime(m_Start, end).TotalMilliseconds, ThreadClock.Milliseconds() - m_MainThreadAtStart,
                     process - m_ProcessAtStart, bytes - m_BytesAtStart, drawnWhole, GC.CollectionCount(0) - m_CollectionsAtStart, m_CauseAtStart, m_Cause());
        if (m_Frames > WarmUpFrames) m_Report.SetSteady(SteadyBytes, SteadyFrames, (process - m_ProcessAtWarmUp) / SteadyFrames);
    }
}
