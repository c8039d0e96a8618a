/*
 * Throws a ball through the ShotScene level and folds its pose after every step into one hash, so
 * whole flights can be compared bit for bit. PlayShot does this in a new scene per call, stepped
 * by the engine's frames or by hand. The tests compare the two ways, repeat each shot against
 * itself and a pinned total, and check that a shot leaves the ground and touches things.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

public class DeterminismTests
{
    private static readonly (Vector2 force, float spin)[] s_Shots =
    {
        (new Vector2(2600, 2600), -3),
        (new Vector2(4000, 1800), 12),
        (new Vector2(900, 5200), 0),
    };

    private static ulong PlayShot(int shot, bool manual, int steps = 400)
    {
        using var scene = new ShotScene();
        var f = scene.Fixture;
        f.Steps(20); // settle on the spot
        var (force, spin) = s_Shots[shot];
        scene.Throw(force, spin);
        ulong hash = ShotScene.Seed;
        // Turned off only after the settling, because Steps moves the world through Engine.Frame
        // and would leave the ball unsettled otherwise.
        if (manual) f.World.AutoSimulation = false;
        for (int i = 0; i < steps; i++)
        {
            if (manual) f.World.Simulate(PhysicsFixture.Step);
            f.Engine.Frame(manual ? 0.0137f : PhysicsFixture.Step); // frame time must not matter when stepping by hand
            hash = ShotScene.Mix(hash, scene.Ball);
        }
        return hash;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Stepping_by_hand_gives_bit_identical_results_to_automatic_stepping(int shot)
    {
        Assert.Equal(PlayShot(shot, manual: false), PlayShot(shot, manual: true));
    }

    [Fact]
    public void The_scripted_shots_give_the_pinned_positions()
    {
        ulong all = ShotScene.Seed;
        for (int shot = 0; shot < s_Shots.Length; shot++)
        {
            ulong first = PlayShot(shot, manual: false);
            Assert.Equal(first, PlayShot(shot, manual: false));
            // Multiplying by 31 makes the total depend on the order of s_Shots, so reordering or
            // adding shots changes the pinned number.
            all = all * 31 + first;
        }
        // Pinned: a change here means the simulation itself changed (solver, sub-steps, sync order).
        Assert.Equal(17679127832623284088UL, all);
    }

    [Fact]
    public void The_shots_actually_fly_and_touch_the_level()
    {
        using var scene = new ShotScene();
        var log = scene.Fixture.Listen<ContactLog>(scene.Ball.GameObject);
        scene.Fixture.Steps(20);
        scene.Throw(s_Shots[1].force, s_Shots[1].spin);
        float top = float.MinValue;
        for (int i = 0; i < 400; i++) { scene.Fixture.Steps(1); top = MathF.Max(top, scene.Ball.Position.Y); }
        // The ball settles near y = -4.45, so this asks for a climb of more than two units.
        Assert.True(top > -2, $"top of flight {top}");
        Assert.True(log.Lines.Count >= 3, string.Join(",", log.Lines));
    }
}
