namespace Kavro.Desktop;

/// <summary>Mean and worst frame time, for the figures printed after a counted run.</summary>
public sealed class FrameStats
{
    private double m_Total;
    public int Frames { get; private set; }
    public double MaxMilliseconds { get; private set; }
    public double MeanMilliseconds => Frames == 0 ? 0 : m_Total / Frames;

    public void Add(double milliseconds)
    {
        Frames++;
        m_Total += milliseconds;
        if (milliseconds > MaxMilliseconds) MaxMilliseconds = milliseconds;
    }

    public override string ToString() =>
        FormattableString.Invariant($"{Frames} frames, mean {MeanMilliseconds:0.00} ms, max {MaxMilliseconds:0.00} ms");
}
