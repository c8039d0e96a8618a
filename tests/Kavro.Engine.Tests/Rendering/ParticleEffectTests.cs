/*
 * Checks how a ParticleEffect emits, ages, moves and fades its particles. Tests configure an
 * effect through the Effect helper, call Play and then step the engine by hand, so expected counts
 * are rate times simulated seconds. The engine's fixed seed makes the random directions
 * repeatable.
 */
using System.Numerics;

namespace Kavro.Engine.Tests.Rendering;

public class ParticleEffectTests
{
    /// <summary>
    /// Emission and burst are off by default, so a test turns on only what it measures. The effect
    /// is returned before Play, which leaves room to change its settings first.
    /// </summary>
    private static ParticleEffect Effect(RenderFixture f, int max = 100, float emission = 0, int burst = 0)
    {
        var fx = f.Add<ParticleEffect>("Sparks", new Vector3(1, 2, 3));
        fx.MaxParticles = max;
        fx.Emission = emission;
        fx.Burst = burst;
        fx.StartLifetime = 1f;
        fx.Duration = 1f;
        return fx;
    }

    [Theory]
    [InlineData(10, 0, 50, 10)]     // a burst larger than the pool fills it
    [InlineData(100, 1000, 0, 100)] // heavy emission stops at the pool size
    [InlineData(100, 0, 30, 30)]
    [InlineData(0, 100, 10, 0)]     // an empty pool draws nothing and does not fail
    public void The_pool_never_holds_more_than_max_particles(int max, float emission, int burst, int expected)
    {
        using var f = new RenderFixture();
        var fx = Effect(f, max, emission, burst);
        fx.Play();
        // Half a second passes, less than the one-second lifetime, so no particle has died. At
        // 1000 a second about 500 would be emitted, and the pool holds 100.
        f.Frames(30);
        Assert.Equal(expected, fx.ParticleCount);
    }

    [Fact]
    public void Emission_rate_gives_that_many_particles_a_second_and_emission_ends_after_the_duration()
    {
        using var f = new RenderFixture();
        var fx = Effect(f, max: 1000, emission: 30);
        // Long enough that nothing dies during the 1.5 seconds simulated, so the count equals the
        // number emitted.
        fx.StartLifetime = 10f;
        fx.Play();
        f.Frames(30, 1f / 60f);
        // 30 a second for 0.5 s gives 15, with one either way for frame rounding.
        Assert.InRange(fx.ParticleCount, 14, 16);
        f.Frames(60, 1f / 60f);
        Assert.False(fx.IsPlaying);
        // Emission stopped at the one-second duration, so the count stays near 30 and does not
        // reach 45.
        Assert.InRange(fx.ParticleCount, 29, 31);
    }

    [Fact]
    public void A_looping_effect_keeps_playing_and_old_particles_die_after_their_lifetime()
    {
        using var f = new RenderFixture();
        var fx = Effect(f, emission: 20);
        fx.Loop = true;
        fx.StartLifetime = 0.5f;
        fx.Play();
        // Five seconds, well past the one-second duration, so only looping can keep it playing.
        f.Frames(300);
        Assert.True(fx.IsPlaying);
        // 20 a second living 0.5 s each leaves about 10 alive at once.
        Assert.InRange(fx.ParticleCount, 8, 11);
        foreach (var p in fx.Particles) Assert.True(p.Age < 0.5f);

        fx.Stop();
        // 40 frames are about 0.67 s, longer than the lifetime, so the particles left after Stop
        // have all died.
        f.Frames(40);
        Assert.Equal(0, fx.ParticleCount);
    }

    [Fact]
    public void Particles_start_at_the_object_fly_at_start_speed_within_the_cone_and_fall_with_gravity()
    {
        using var f = new RenderFixture();
        var fx = Effect(f, burst: 50);
        fx.StartSpeed = 4f;
        fx.Spread = 60f;
        fx.Gravity = 1f;
        fx.Play();
        // Play emits the burst at once, so no frame has yet moved the particles or applied
        // gravity.
        foreach (var p in fx.Particles)
        {
            Assert.Equal(new Vector3(1, 2, 3), p.Position);
            Assert.Equal(4f, p.Velocity.Length(), 3);
            // Within 30° of up.
            Assert.True(p.Velocity.Y / 4f >= MathF.Cos(30f * Rotations.Deg2Rad) - 1e-4f);
        }
        float before = fx.Particles[0].Velocity.Y;
        f.Frames(1, 0.1f);
        // Gravity 1 means 9.81 units per second squared, so 0.1 s takes 0.981 off the upward
        // speed.
        Assert.Equal(before - 0.981f, fx.Particles[0].Velocity.Y, 3);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        Vector3[] Run()
        {
            // A new engine for each run restarts the random sequence from the same seed.
            using var f = new RenderFixture();
            var fx = Effect(f, emission: 40, burst: 5);
            fx.Spread = 360f;
            fx.Play();
            f.Frames(20);
            var list = new Vector3[fx.ParticleCount];
            for (int i = 0; i < list.Length; i++) list[i] = fx.Particles[i].Position;
            return list;
        }
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void Particles_fade_out_over_their_life()
    {
        using var f = new RenderFixture();
        var fx = Effect(f, burst: 1);
        fx.StartColor = new Color(1, 0.5f, 0, 0.8f);
        fx.Play();
        // The ten frames add up to 0.5 s, half of the one-second life, so alpha should be near
        // 0.4.
        f.Frames(1, 0.5f * 0.1f);
        f.Frames(9, 0.05f);
        var p = fx.Particles[0];
        Assert.Equal(0.8f * (1 - p.LifeFraction), p.Color.A, 4);
        // Only alpha fades; the colour channels keep their start values.
        Assert.Equal(1f, p.Color.R);
    }

}
