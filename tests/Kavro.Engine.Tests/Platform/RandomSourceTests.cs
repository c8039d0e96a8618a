/*
 * Pins down RandomSource: its exact sequence for given seeds, how seeding and State replay it, and
 * how raw 32-bit draws become integers and floats in a range. Integer ranges leave max out while
 * float ranges include both ends, and the edge cases follow from that difference. Seeds are fixed
 * in all but the clock test, so the statistical checks give the same result on each run.
 */
namespace Kavro.Engine.Tests.Platform;

public class RandomSourceTests
{
    [Fact]
    public void Seed_42_gives_the_published_pcg32_reference_sequence()
    {
        // pcg32_srandom_r(42, 54) from the PCG reference implementation.
        var random = new RandomSource(42);
        uint[] expected = { 0xa15c02b7, 0x7b47f409, 0xba1d3330, 0x83d2f293, 0xbfa4784b, 0xcbed606e };
        // The expected array only sets the number of draws here; ToArray makes them in order.
        Assert.Equal(expected, expected.Select(_ => random.NextUInt()).ToArray());
    }

    [Fact]
    public void Game_level_draws_for_a_seed_are_pinned()
    {
        // These numbers must never change: a --seed replay depends on them.
        var random = new RandomSource(2024);
        int[] ints = Enumerable.Range(0, 8).Select(_ => random.Range(0, 100)).ToArray();
        // The floats go on from where the eight integers stopped, so a change in how many raw
        // draws an integer takes would shift these too.
        float[] floats = Enumerable.Range(0, 3).Select(_ => random.Range(-1f, 1f)).ToArray();
        Assert.Equal(new[] { 57, 18, 50, 33, 88, 25, 8, 80 }, ints);
        Assert.Equal(new[] { 0.96520865f, 0.17505062f, 0.27344954f }, floats);
    }

    /// <summary>
    /// int.MinValue has no positive counterpart in an int, so a seed cannot simply be negated or
    /// made absolute.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-7)]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    public void The_same_seed_replays_the_same_numbers(int seed)
    {
        var a = new RandomSource(seed);
        var b = new RandomSource(seed);
        // A generator that has drawn for a while and is seeded again, as at a run's start.
        var c = new RandomSource(99);
        // Moves c well away from its start, so the match below shows that Reseed leaves nothing of
        // the old sequence.
        for (int i = 0; i < 37; i++) c.NextUInt();
        c.Reseed(seed);
        // One given another's place goes on with its numbers.
        var d = new RandomSource(1) { State = a.State };
        Assert.Equal(seed, a.Seed);
        Assert.Equal(seed, c.Seed);
        for (int i = 0; i < 100; i++)
        {
            uint next = b.NextUInt();
            Assert.Equal(next, c.NextUInt());
            Assert.Equal(next, d.NextUInt());
            Assert.Equal(next, a.NextUInt());
        }
    }

    [Fact]
    public void Opposite_seeds_give_different_sequences()
    {
        // Would fail if the sign of the seed were dropped.
        Assert.NotEqual(new RandomSource(7).NextUInt(), new RandomSource(-7).NextUInt());
    }

    [Fact]
    public void A_clock_seed_is_readable_and_replays_the_run()
    {
        // With a null seed the source picks its own, and Seed alone must be enough to repeat the
        // run.
        var first = new RandomSource(null);
        var replay = new RandomSource(first.Seed);
        for (int i = 0; i < 20; i++) Assert.Equal(first.Range(0, 1000), replay.Range(0, 1000));
    }

    /// <summary>
    /// In the last row max - min wraps round to 1 in int arithmetic, so the difference cannot tell
    /// that the range is empty; comparing the bounds can.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 3)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void An_empty_integer_range_returns_min(int min, int max)
    {
        Assert.Equal(min, new RandomSource(1).Range(min, max));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(0, 101)]
    [InlineData(10, 11)]
    public void Integer_ranges_reach_every_value_from_min_and_never_max(int min, int max)
    {
        var random = new RandomSource(3);
        var seen = new HashSet<int>();
        for (int i = 0; i < 5000; i++)
        {
            int v = random.Range(min, max);
            Assert.InRange(v, min, max - 1);
            seen.Add(v);
        }
        // 5000 draws over at most 101 values leave practically no chance of missing one, so the
        // count shows that each value can come up.
        Assert.Equal(max - min, seen.Count);
    }

    /// <summary>
    /// The width here is 4294967295, which does not fit an int and would read as -1.
    /// </summary>
    [Fact]
    public void The_widest_integer_range_does_not_overflow()
    {
        var random = new RandomSource(9);
        bool negative = false, positive = false;
        for (int i = 0; i < 200; i++)
        {
            int v = random.Range(int.MinValue, int.MaxValue);
            Assert.NotEqual(int.MaxValue, v);
            negative |= v < 0;
            positive |= v > 0;
        }
        Assert.True(negative && positive);
    }

    /// <summary>
    /// The rows fit dropping the low 8 bits and dividing the other 24 by 16777215: 0xFF becomes 0,
    /// and 0xFFFFFF00 becomes 16777215 / 16777215 = 1.
    /// </summary>
    [Theory]
    [InlineData(0x00000000u, 0f)]
    [InlineData(0x000000FFu, 0f)]
    [InlineData(0xFFFFFFFFu, 1f)]
    [InlineData(0xFFFFFF00u, 1f)]
    [InlineData(0x80000000u, 8388608f / 16777215f)]
    public void Unit_values_include_both_ends(uint bits, float expected)
    {
        Assert.Equal(expected, RandomSource.UnitFromBits(bits));
    }

    /// <summary>
    /// From -float.MaxValue to float.MaxValue the difference max - min overflows to infinity, and
    /// for unlike sizes such as -3.3 and 1e-7 adding it back to min can miss max by rounding.
    /// Reversed bounds are allowed too.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.7f)]
    [InlineData(-3.3f, 1e-7f)]
    [InlineData(-float.MaxValue, float.MaxValue)]
    [InlineData(5f, -5f)]
    [InlineData(2.5f, 2.5f)]
    public void Float_ranges_map_the_unit_ends_exactly_onto_min_and_max(float min, float max)
    {
        Assert.Equal(min, RandomSource.Lerp(min, max, 0f));
        Assert.Equal(max, RandomSource.Lerp(min, max, 1f));
        // These bits give 16777214 / 16777215, the largest unit value below 1, where rounding is
        // likeliest to overshoot max.
        float middle = RandomSource.Lerp(min, max, RandomSource.UnitFromBits(0xFFFFFEFFu));
        Assert.InRange(middle, Math.Min(min, max), Math.Max(min, max));
        Assert.True(float.IsFinite(middle));
    }

    [Fact]
    public void Floats_stay_inside_their_range()
    {
        var random = new RandomSource(11);
        for (int i = 0; i < 10000; i++)
        {
            Assert.InRange(random.Range(0.1f, 0.7f), 0.1f, 0.7f);
            Assert.InRange(random.Value, 0f, 1f);
        }
    }

    [Fact]
    public void Draws_are_roughly_uniform()
    {
        // Chi-square over 10 buckets, 9 degrees of freedom: 27.9 is the 0.1% point.
        var random = new RandomSource(12345);
        const int draws = 100_000;
        int[] ints = new int[10], floats = new int[10];
        for (int i = 0; i < draws; i++)
        {
            ints[random.Range(0, 10)]++;
            // Value can be exactly 1, which would give index 10, so that case is counted in the
            // last bucket.
            floats[Math.Min(9, (int)(random.Value * 10))]++;
        }
        Assert.InRange(ChiSquare(ints, draws), 0, 27.9);
        Assert.InRange(ChiSquare(floats, draws), 0, 27.9);
    }

    private static double ChiSquare(int[] counts, int draws)
    {
        // With 100,000 draws each of the 10 buckets expects 10,000; one holding 10,100 adds 100 *
        // 100 / 10,000 = 1 to the sum.
        double expected = (double)draws / counts.Length;
        return counts.Sum(c => (c - expected) * (c - expected) / expected);
    }
}
