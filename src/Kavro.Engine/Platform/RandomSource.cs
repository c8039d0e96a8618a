namespace Kavro.Engine;

/// <summary>Uniform random numbers (placeholder until the platform layer lands).</summary>
public sealed class RandomSource
{
    private readonly Random m_Random;
    public RandomSource(int? seed) => m_Random = seed.HasValue ? new Random(seed.Value) : new Random();
    /// <summary>Integer in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : m_Random.Next(min, max);
    /// <summary>Float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (float)m_Random.NextDouble() * (max - min);
}
