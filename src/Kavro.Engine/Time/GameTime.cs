namespace Kavro.Engine;

/// <summary>
/// The engine's clocks. <see cref="DeltaTime"/> is the scaled frame time, except inside a physics
/// step, where it is the fixed step (behaviours that run from physics callbacks see 0.01 s).
/// </summary>
public sealed class GameTime
{
    public const float DefaultFixedStep = 0.01f;

    private float m_TimeScale = 1f;
    private float m_FixedDeltaTime = DefaultFixedStep;
    private float m_MaximumDeltaTime = 0.1f;
    private float m_FrameDelta;

    /// <summary>Scaled seconds of this frame (or the fixed step while physics runs).</summary>
    public float DeltaTime => InFixedStep ? m_FixedDeltaTime : m_FrameDelta;
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the engine started.</summary>
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double FixedTime { get; private set; }
    public long FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    public float TimeScale
    {
        get => m_TimeScale;
        set
        {
            if (!(value >= 0) || !float.IsFinite(value) || value > 100)
                throw new ArgumentOutOfRangeException(nameof(value), value, "time scale must be between 0 and 100");
            m_TimeScale = value;
        }
    }

    public float FixedDeltaTime
    {
        get => m_FixedDeltaTime;
        set
        {
            if (!(value >= 0.0001f) || value > 1f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "fixed step must be between 0.0001 and 1 s");
            m_FixedDeltaTime = value;
        }
    }

    /// <summary>A slower frame counts as this long, so physics catch-up cannot spiral.</summary>
    public float MaximumDeltaTime
    {
        get => m_MaximumDeltaTime;
        set
        {
            if (!(value > 0) || value > 1f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "maximum frame time must be in (0, 1] s");
            m_MaximumDeltaTime = value;
        }
    }

    /// <summary>Frames per second the desktop loop aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    private double m_Accumulator;

    /// <summary>
    /// Scaled time waiting for the next fixed step. A recorded run keeps it from its first frame
    /// and a replay puts it back, so the fixed steps fall in the same frames.
    /// </summary>
    public double StepBacklog
    {
        get => m_Accumulator;
        set
        {
            if (!(value >= 0) || !double.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "the step backlog is zero or more seconds");
            m_Accumulator = value;
        }
    }

    internal void BeginFrame(float unscaledDelta)
    {
        if (!(unscaledDelta >= 0) || !float.IsFinite(unscaledDelta)) unscaledDelta = 0;
        float dt = MathF.Min(unscaledDelta, m_MaximumDeltaTime);
        UnscaledDeltaTime = dt;
        m_FrameDelta = dt * m_TimeScale;
        Time += m_FrameDelta;
        UnscaledTime += dt;
        FrameCount++;
        m_Accumulator += m_FrameDelta;
    }

    /// <summary>
    /// Sets the three clocks to where another game's stood (a replay continues the recorded game's
    /// time, so timers that fire at a time of day fire in the same frames).
    /// </summary>
    public void ContinueFrom(double time, double unscaledTime, double fixedTime)
    {
        if (!double.IsFinite(time) || !double.IsFinite(unscaledTime) || !double.IsFinite(fixedTime) || time < 0 || unscaledTime < 0 || fixedTime < 0)
            throw new ArgumentOutOfRangeException(nameof(time), $"{time}, {unscaledTime}, {fixedTime}", "clocks are zero or more seconds");
        Time = time;
        UnscaledTime = unscaledTime;
        FixedTime = fixedTime;
    }

    /// <summary>True while the accumulator holds another fixed step; consumes it.</summary>
    internal bool TakeFixedStep()
    {
        // A hair of tolerance so 1/60 s frames give exactly the expected step pattern despite rounding.
        if (m_Accumulator + 1e-9 < m_FixedDeltaTime) return false;
        m_Accumulator -= m_FixedDeltaTime;
        FixedTime += m_FixedDeltaTime;
        return true;
    }
}
