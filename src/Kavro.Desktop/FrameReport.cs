using System.Globalization;
using Kavro.Game;

namespace Kavro.Desktop;

/// <summary>
/// Every frame's time and cause of a counted run, kept in arrays sized up front (nothing allocated
/// per frame) and written at the end for the benchmark: start-up to the first frame, bytes over
/// the steady frames, how frames were drawn, then one line per frame ("frame N MS CAUSE MAIN-THREAD-MS").
/// </summary>
public sealed class FrameReport
{
    private readonly double[] m_Milliseconds;
    private readonly FrameCause[] m_Causes;
    private readonly double[] m_MainThreadMilliseconds;
    private int m_Count;

    public FrameReport(int frames)
    {
        m_Milliseconds = new double[frames];
        m_Causes = new FrameCause[frames];
        m_MainThreadMilliseconds = new double[frames];
    }

    public double FirstFrameMilliseconds { get; set; }
    /// <summary>Bytes the main thread allocated over the <see cref="SteadyFrames"/> after the warm-up.</summary>
    public long SteadyBytes { get; set; }
    public int SteadyFrames { get; set; }
    /// <summary>Processor time of all the program's threads (the rasteriser's included) per steady frame.</summary>
    public double CpuMillisecondsPerSteadyFrame { get; set; }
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

    /// <summary>A frame that began in one kind and ended in another counts as the busier kind (a change over play).</summary>
    /// <param name="mainThreadMilliseconds">The main thread's own processor time in the frame.</param>
    public void Add(double milliseconds, double mainThreadMilliseconds, FrameCause atStart, FrameCause atEnd)
    {
        if (m_Count == m_Milliseconds.Length) return;
        m_Milliseconds[m_Count] = milliseconds;
        m_MainThreadMilliseconds[m_Count] = mainThreadMilliseconds;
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
            writer.WriteLine(string.Create(inv, $"first-frame-ms {FirstFrameMilliseconds:0.0}"));
            writer.WriteLine(string.Create(inv, $"steady-bytes {SteadyBytes} over {SteadyFrames} frames"));
            writer.WriteLine(string.Create(inv, $"steady-cpu-ms-per-frame {CpuMillisecondsPerSteadyFrame:0.00}"));
            writer.WriteLine($"redraw {Redraw}");
            if (RedrawCheck is { } check) writer.WriteLine(string.Create(inv, $"redraw-check {check.Frames} frames {check.Different} different"));
            for (int i = 0; i < m_Count; i++)
                writer.WriteLine(string.Create(inv, $"frame {i + 1} {m_Milliseconds[i]:0.000} {m_Causes[i]} {m_MainThreadMilliseconds[i]:0.000}"));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Kavro.Engine.Log.Error($"{file}: could not write the frame report: {e.Message}");
            return false;
        }
    }
}
