namespace Kavro.Tools.Sound;

/// <summary>One drum kit for a song, each drum rendered once from its own seeded stream.</summary>
public sealed class Kit(SeededRandom random)
{
    public Drum Kick { get; } = Band.Kick(random.Fork());
    public Drum Snare { get; } = Band.Snare(random.Fork());
    public Drum Clap { get; } = Band.Clap(random.Fork());
    public Drum Hat { get; } = Band.ClosedHat(random.Fork());
    public Drum OpenHat { get; } = Band.OpenHat(random.Fork());
    public Drum Shaker { get; } = Band.Shaker(random.Fork());
    public Drum Crash { get; } = Band.Crash(random.Fork());
    public Drum HighTom { get; } = Band.Tom(random.Fork(), 190);
}
