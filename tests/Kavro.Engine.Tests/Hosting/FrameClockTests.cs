/*
 * Draws frame lengths from a varied clock and checks that they depend on the seed alone and stay
 * in range, and that impossible settings throw.
 */
using Kavro.Engine.Hosting;

namespace Kavro.Engine.Tests.Hosting;

public class FrameClockTests
{
    private static float[] Draw(FrameClock clock, int count)
    {
        var lengths = new float[count];
        for (int i = 0; i < count; i++) lengths[i] = clock.Next();
        return lengths;
    }

    [Fact]
    public void A_varied_clock_repeats_itself_for_a_seed_and_stays_within_its_jitter_and_hitches()
    {
        var first = Draw(FrameClock.Varied(0.02f, 0.5f, 0.1f, 0.09f, seed: 3), 2000);
        var again = Draw(FrameClock.Varied(0.02f, 0.5f, 0.1f, 0.09f, seed: 3), 2000);
        var other = Draw(FrameClock.Varied(0.02f, 0.5f, 0.1f, 0.09f, seed: 4), 2000);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        // Jitter 0.5 spreads 0.02 by half either way, to 0.01 up to 0.03; a hitch is exactly 0.09.
        Assert.All(first, t => Assert.True(t == 0.09f || (t >= 0.01f && t <= 0.03f), $"frame of {t} s"));
        int hitches = first.Count(t => t == 0.09f);
        // 2000 draws at chance 0.1 give about 200, and the fixed seed keeps the count from varying
        // between runs.
        Assert.InRange(hitches, 150, 250); // about one frame in ten
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(2f, 0f, 0f, 0f)]
    [InlineData(0.02f, 1f, 0f, 0f)]
    [InlineData(0.02f, 0f, 1.5f, 0.1f)]
    [InlineData(0.02f, 0f, 0.1f, float.NaN)]
    public void Settings_that_make_no_frame_are_refused(float length, float jitter, float chance, float hitch)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => FrameClock.Varied(length, jitter, chance, hitch, 1));
    }
}
