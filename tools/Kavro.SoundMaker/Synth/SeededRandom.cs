namespace Kavro.Tools.Sound;

/// <summary>
/// SplitMix64 generator. We keep our own instead of System.Random so that the bytes of every
/// effect depend only on our seed, never on the runtime's choice of algorithm.
/// </summary>
public sealed class SeededRandom
{
    private ulong _state;

    public SeededRandom(ulong seed) => _state = seed;

    public ulong NextUInt64()
    {
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextUInt64() >> 11) * (1.0 / (1UL << 53));

    public double Range(double min, double max) => min + (max - min) * NextDouble();

    /// <summary>Uniform in [-1, 1).</summary>
    public double Bipolar() => NextDouble() * 2.0 - 1.0;

    public int Next(int maxExclusive) => (int)(NextDouble() * maxExclusive);

    /// <summary>A fresh generator whose stream is independent of this one's later draws.</summary>
    public SeededRandom Fork() => new(NextUInt64());
}
