namespace Kavro.Tools.Art;

/// <summary>SplitMix64. Our own generator rather than System.Random so the pictures can never
/// change under us when the runtime's generator does.</summary>
public sealed class Rng
{
    private ulong m_State;

    public Rng(ulong seed) => m_State = seed;

    /// <summary>A generator for one world, independent of the others, from the tool's fixed seed.</summary>
    public static Rng ForWorld(ulong seed, int world) => new(seed ^ (0x9E3779B97F4A7C15UL * (ulong)(world + 1)));

    public ulong NextULong()
    {
        ulong z = m_State += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Next() => (NextULong() >> 40) / (float)(1UL << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    public int Int(int maxExclusive) => (int)((NextULong() >> 33) % (ulong)maxExclusive);

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(items.Count)];
}
