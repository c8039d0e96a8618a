using System.Diagnostics;
using System.Globalization;
using Kavro.Game;

namespace Kavro.Desktop;

/// <summary>
/// Every frame's time and cause of a run, kept in arrays sized up front (nothing allocated per
/// frame) and written at the end for the benchmark: start-up to the first frame, bytes and
/// processor time over the steady frames, the resident memory, how frames were drawn, then one
/// line per frame ("frame N MS CAUSE MAIN-THREAD-MS PROCESS-MS BYTES whole|part COLLECTIONS").
/// </summary>
public sealed class FrameReport
{
    private readonly double[] m_Milliseconds;
    private readonly FrameCause[] m_Causes;
    private readonly double[] m_MainThreadMilliseconds;
    private readonly double[] m_ProcessMilliseconds;
    private readonly int[] m_Bytes;
    private readonly bool[] m_Whole;
    private readonly byte[] m_Collections;
    private int m_Count;
    private double m_FirstFrameMilliseconds;
    private long m_FirstFrameClock;

    public FrameReport(int frames)
    {
        m_Milliseconds = new double[frames];
        m_Causes = new FrameCause[frames];
        m_MainThreadMilliseconds = new double[frames];
        m_ProcessMilliseconds = new double[frames];
        m_Bytes = new int[frames];
        m_Whole = new bool[frames];
        m_Collections = new byte[frames];
    }

    /// <summary>Bytes the main thread allocated over the <see cref="SteadyFrames"/> after the warm-up.</summary>
    public long SteadyBytes { get; private set; }
    public int SteadyFrames { get; private set; }
    /// <summary>Processor time of all the program's threads (the rasteriser's included) per steady frame.</summary>
    public double CpuMillisecondsPerSteadyFrame { get; private set; }
    /// <summary>"changed" when frames redrew only what changed, else "whole".</summary>
    public string Redraw { get; set; } = "whole";
    /// <summary>With --redraw check: frames drawn in part and compared, and how many differed from the whole frame.</summary>
    public (int Frames, int Different)? RedrawCheck { get; set; }

    /// <summary>What the game is doing now, read from its states.</summary>
    public static FrameCause CauseNow()
    {
        if (GameManager.CurrentGameState != GameManager.GameState.MainGame) return FrameCause.Menu;
        return TransitionManager.Instance.CurrentState switch
        {
            TransitionManager.State.Idle => FrameCause.Play,
            TransitionManager.State.RemoveBackPrint or TransitionManager.State.PlaceBackPrint => FrameCause.WorldChange,
            TransitionManager.State.GameOver => FrameCause.GameOver,
            _ => FrameCause.LevelChange,
        };
    }

    /// <summary>
    /// The first frame ended at <paramref name="clock"/> (a <see cref="Stopwatch"/> timestamp: on
    /// Linux the system's monotonic clock, which the benchmark reads too when it starts the program).
    /// </summary>
    public void FirstFrameEnd(long clock)
    {
        m_FirstFrameClock = clock;
        m_FirstFrameMilliseconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    public void SetSteady(long bytes, int frames, double cpuMillisecondsPerFrame)
    {
        SteadyBytes = bytes;
        SteadyFrames = frames;
        CpuMillisecondsPerSteadyFrame = cpuMillisecondsPerFrame;
    }

    /// <summary>A frame that began in one kind and ended in another counts as the busier kind (a change over play).</summary>
    /// <param name="mainThreadMilliseconds">The main thread's own processor time in the frame.</param>
    /// <param name="processMilliseconds">The processor time of all the program's threads in the frame.</param>
    /// <param name="bytes">What the main thread allocated in the frame.</param>
    /// <param name="whole">The frame was drawn whole rather than only what changed.</param>
    /// <param name="collections">Garbage collections (of the youngest generation, so of any) that ran in the frame.</param>
    public void Add(double milliseconds, double mainThreadMilliseconds, double processMilliseconds, long bytes, bool whole, int collections, FrameCause atStart, FrameCause atEnd)
    {
        if (m_Count == m_Milliseconds.Length) return;
        m_Collections[m_Count] = (byte)Math.Min(collections, byte.MaxValue);
        m_Whole[m_Count] = whole;
        m_Milliseconds[m_Count] = milliseconds;
        m_MainThreadMilliseconds[m_Count] = mainThreadMilliseconds;
        m_ProcessMilliseconds[m_Count] = processMilliseconds;
        m_Bytes[m_Count] = (int)Math.Min(bytes, int.MaxValue);
        m_Causes[m_Count] = atStart == FrameCause.Play ? atEnd : atStart;
        m_Count++;
    }

    public bool Write(string file, int width, int height, float renderScale, int drawnRenderers)
    {
        try
        {
            using var writer = new StreamWriter(file);
            var inv = CultureInfo.InvariantCulture;
            writer.WriteLine(string.Create(inv, $"program game"));
            writer.WriteLine(string.Create(inv, $"size {width}x{height} render-scale {renderScale} renderers {drawnRenderers}"));
            writer.WriteLine(string.Create(inv, $"first-frame-ms {m_FirstFrameMilliseconds:0.0}"));
            writer.WriteLine(string.Create(inv, $"first-frame-clock {m_FirstFrameClock} per-second {Stopwatch.Frequency}"));
            writer.WriteLine(string.Create(inv, $"steady-bytes {SteadyBytes} over {SteadyFrames} frames"));
            writer.WriteLine(string.Create(inv, $"steady-cpu-ms-per-frame {CpuMillisecondsPerSteadyFrame:0.00}"));
            writer.WriteLine($"redraw {Redraw}");
            if (ResidentMemory.Read() is { } memory) writer.WriteLine(string.Create(inv, $"resident-kb {memory.Now} peak {memory.Peak}"));
            writer.WriteLine(string.Create(inv, $"managed-heap-kb {GC.GetGCMemoryInfo().HeapSizeBytes / 1024} committed {GC.GetGCMemoryInfo().TotalCommittedBytes / 1024}"));
            if (RedrawCheck is { } check) writer.WriteLine(string.Create(inv, $"redraw-check {check.Frames} frames {check.Different} different"));
            for (int i = 0; i < m_Count; i++)
                writer.WriteLine(string.Create(inv, $"frame {i + 1} {m_Milliseconds[i]:0.000} {m_Causes[i]} {m_MainThreadMilliseconds[i]:0.000} {m_ProcessMilliseconds[i]:0.000} {m_Bytes[i]} {(m_Whole[i] ? "whole" : "part")} {m_Collections[i]}"));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Kavro.Engine.Log.Error($"{file}: could not write the frame report: {e.Message}");
            return false;
        }
    }
}
