namespace Kavro.Tools.Sound;

/// <summary>A drum of the kit: one sound, rendered once, struck at any velocity.</summary>
public sealed record Drum(string Name, double[] Sound);
