namespace Kavro.Tools.Sound;

/// <summary>A pitched voice of the band: renders one note (frequency, seconds held) with its own release tail.</summary>
public sealed record Instrument(string Name, Func<double, double, double[]> Render);
