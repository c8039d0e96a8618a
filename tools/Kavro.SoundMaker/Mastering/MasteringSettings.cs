namespace Kavro.Tools.Sound;

/// <summary>
/// How a finished voice is prepared for the game. The game plays effects with a 2.1x boost, so
/// we leave headroom: peaks at most <see cref="PeakDb"/>, and a loudness ceiling so a dense
/// noise sound is not louder than a sparse chime at the same peak.
/// </summary>
public sealed record MasteringSettings
{
    /// <summary>Highest sample peak, dBFS.</summary>
    public double PeakDb { get; init; } = -3.5;

    /// <summary>Ceiling for the perceived loudness (<see cref="Loudness.Perceived"/>), dBFS.</summary>
    public double LoudnessDb { get; init; } = -14.0;

    /// <summary>Fade over the last part of the sound, so it never ends on a step.</summary>
    public double FadeOutSeconds { get; init; } = 0.03;

    /// <summary>Sounds meant to loop keep their exact length: no trimming of the tail.</summary>
    public bool Loopable { get; init; }
}
