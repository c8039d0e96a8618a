using System.Numerics;

namespace Kavro.Engine;

/// <summary>
/// The game's uniform random numbers: PCG32 (O'Neill's XSH-RR output on a 64-bit linear
/// congruential state), written out here so a seed gives the same sequence on every machine and
/// runtime version — the library's generator is free to change between releases. No call allocates.
/// </summary>
public sealed class RandomSource
{
    private const ulong Multiplier = 6364136223846793005UL;

    /// <summary>Stream selector shared by every game; only the seed varies between runs.</summary>
    private const ulong Stream = 54;

    private ulong m_State;
    private readonly ulong m_Increment;

    /// <summary>Seeded generator; null picks a seed from the clock (read it back from <see cref="Seed"/> to replay a run).</summary>
    public RandomSource(int? seed)
    {
        m_Increment = (Stream << 1) | 1UL;
        Reseed(seed ?? SeedFromClock());
    }

    /// <summary>The seed in use; pass it back with --seed to replay the same numbers.</summary>
    public int Seed { get; private set; }

    /// <summary>Starts the sequence of <paramref name="seed"/> afresh, as a new generator of that seed would (a run's start does).</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        m_State = 0;
        NextUInt();
        // Sign-extended, so seed 42 gives the published PCG32 reference sequence for (42, 54).
        m_State += unchecked((ulong)(long)seed);
        NextUInt();
    }

    /// <summary>Where the sequence stands: a generator given another's state goes on with the same numbers.</summary>
    public ulong State
    {
        get => m_State;
        set => m_State = value;
    }

    /// <summary>Next 32 uniformly distributed bits.</summary>
    public uint NextUInt()
    {
        ulong old = m_State;
        m_State = unchecked(old * Multiplier + m_Increment);
        uint xorShifted = (uint)(((old >> 18) ^ old) >> 27);
        int rotation = (int)(old >> 59);
        return BitOperations.RotateRight(xorShifted, rotation);
    }

    /// <summary>Integer in [min, max); min when max ≤ min. Unbiased for every span.</summary>
    public int Range(int min, int max)
    {
        if (max <= min) return min;
        uint span = (uint)((long)max - min);
        // Reject the few low values that would make some results more likely than others.
        uint threshold = unchecked(0u - span) % span;
        uint r;
        do r = NextUInt(); while (r < threshold);
        return (int)(min + (long)(r % span));
    }

    /// <summary>Float in [min, max] with both ends reachable (a swapped pair gives [max, min]).</summary>
    public float Range(float min, float max) => Lerp(min, max, Value);

    /// <summary>Float in [0, 1], both ends included: one of 2^24 evenly spaced values.</summary>
    public float Value => UnitFromBits(NextUInt());

    /// <summary>The top 24 bits over 2^24 − 1, so both 0 and 1 come out exactly.</summary>
    internal static float UnitFromBits(uint bits) => (bits >> 8) / 16777215f;

    /// <summary>min at t = 0 and max at t = 1 exactly, and never outside the two.</summary>
    internal static float Lerp(float min, float max, float t)
    {
        if (t <= 0f) return min;
        if (t >= 1f) return max;
        // Double arithmetic keeps spans as wide as float.MaxValue − (−float.MaxValue) finite.
        float result = (float)(min + ((double)max - min) * t);
        float low = Math.Min(min, max), high = Math.Max(min, max);
        return result < low ? low : result > high ? high : result;
    }

    private static int SeedFromClock()
    {
        ulong mixed = unchecked((ulong)DateTime.UtcNow.Ticks ^ ((ulong)Environment.TickCount64 << 32));
        // SplitMix64 finaliser spreads nearby clock readings over the whole seed range.
        mixed = unchecked((mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9UL);
        mixed = unchecked((mixed ^ (mixed >> 27)) * 0x94D049BB133111EBUL);
        return unchecked((int)(mixed ^ (mixed >> 31)));
    }
}
