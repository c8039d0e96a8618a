/*
 * Checks how forces, torques and drag become velocity, with gravity off and each ball far from any
 * collider, so that nothing else changes its motion. Each test builds its own fixture, pushes the
 * ball, runs steps of 0.01 s and compares the result with a formula worked out by hand. What
 * matters throughout is when a push takes effect: at the call or during the next step.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

public class ForceModeTests
{
    [Theory]
    [InlineData(2600f, 0f, 1f)]
    [InlineData(1300f, -700f, 2f)]
    [InlineData(-50f, 10f, 0.5f)]
    public void A_force_changes_velocity_by_force_times_step_over_mass_during_the_next_step_only(float fx, float fy, float mass)
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = Vector3.Zero;
        var ball = f.Ball(new Vector3(0, 10, -4.5f), mass: mass);
        f.Steps(1);

        ball.AddForce(new Vector3(fx, fy, 0), ForceMode.Force);
        Assert.Equal(Vector3.Zero, ball.Velocity); // nothing happens before the step

        f.Steps(1);
        // For 1300 and -700 on a mass of 2 this gives 1300 · 0.01 / 2 = 6.5 and -3.5. The
        // fixture's ball has zero drag, so the same value must still hold three steps later.
        var expected = new Vector3(fx, fy, 0) * PhysicsFixture.Step / mass;
        AssertNear(expected, ball.Velocity, 1e-3f);

        f.Steps(3); // and it does not keep pushing
        AssertNear(expected, ball.Velocity, 1e-3f);
    }

    [Theory]
    [InlineData(ForceMode.Impulse, 2f, 5f)]        // 10 / 2
    [InlineData(ForceMode.VelocityChange, 2f, 10f)]
    [InlineData(ForceMode.Acceleration, 2f, 0.1f)] // 10 · 0.01, in the next step
    public void The_other_modes_scale_as_documented(ForceMode mode, float mass, float expectedVx)
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = Vector3.Zero;
        var ball = f.Ball(new Vector3(0, 10, -4.5f), mass: mass);
        f.Steps(1);

        ball.AddForce(new Vector3(10, 0, 0), mode);
        bool atOnce = mode is ForceMode.Impulse or ForceMode.VelocityChange;
        // Impulse and VelocityChange show in the velocity before any step, while Acceleration must
        // still read 0 here. The second check, after one step, also proves that the immediate
        // modes are not applied twice.
        Assert.Equal(atOnce ? expectedVx : 0f, ball.Velocity.X, 4);
        f.Steps(1);
        Assert.Equal(expectedVx, ball.Velocity.X, 3);
    }

    [Fact]
    public void A_force_mode_torque_spins_through_the_inertia_of_a_sphere()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = Vector3.Zero;
        var ball = f.Ball(new Vector3(0, 10, -4.5f), radius: 0.5f, mass: 1);
        ball.Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;
        f.Steps(1);

        ball.AddTorque(new Vector3(0, 0, 10), ForceMode.Force);
        f.Steps(1);
        float inertia = 0.4f * 1 * 0.5f * 0.5f; // solid sphere: 2/5 m r²
        // The inertia is 0.4 · 0.25 = 0.1, so a torque of 10 over 0.01 s gives a spin of 1 about
        // z.
        Assert.Equal(10 * PhysicsFixture.Step / inertia, ball.AngularVelocity.Z, 2);
        Assert.Equal(0f, ball.AngularVelocity.X);
        Assert.Equal(0f, ball.AngularVelocity.Y);
    }

    [Fact]
    public void A_force_added_while_kinematic_is_kept_when_the_body_is_released_before_the_step()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = Vector3.Zero;
        var ball = f.Ball(new Vector3(0, 10, -4.5f));
        ball.IsKinematic = true;
        f.Steps(1);

        ball.IsKinematic = false; // the throw: release, then push, in the same frame
        ball.AddForce(new Vector3(1000, 0, 0));
        f.Steps(1);
        // 1000 · 0.01 / 1 = 10, the full push; a force dropped because the body was kinematic at
        // the last step would leave 0.
        Assert.Equal(10f, ball.Velocity.X, 3);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void Drag_is_per_second_and_independent_of_the_sub_steps(float drag)
    {
        foreach (int subSteps in new[] { 1, 4 })
        {
            using var f = new PhysicsFixture();
            f.World.Gravity = Vector3.Zero;
            f.World.SubSteps = subSteps;
            var ball = f.Ball(new Vector3(0, 10, -4.5f));
            ball.Drag = drag;
            ball.Velocity = new Vector3(10, 0, 0);
            f.Steps(100);
            // v' = v / (1 + d·h) per tick: over one second close to v·e^(−d).
            float expected = 10 * MathF.Pow(1 / (1 + drag * 0.01f / subSteps), 100 * subSteps);
            Assert.Equal(expected, ball.Velocity.X, 2);
            // With drag 2 and one sub-step the formula gives about 1.38, with four about 1.36, and
            // 10 · e^(−2) is about 1.353. The 3 % band therefore holds for both sub-step counts,
            // though the exact values differ slightly.
            Assert.InRange(ball.Velocity.X, 10 * MathF.Exp(-drag) * 0.97f, 10 * MathF.Exp(-drag) * 1.03f);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
