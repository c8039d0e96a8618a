/*
 * Checks how a rigid body moves and how it stays in step with its object's transform: kinematic
 * and dynamic behaviour, frozen axes, sleeping, teleports and triggers. A test builds a small
 * world from the fixture, sets gravity and the bodies' state, advances a fixed number of steps and
 * compares positions. The expected numbers rest on a step of 0.01 seconds, so 100 steps are one
 * second.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

public class BodyTests
{
    /// <summary>
    /// Leaves a ball free to move in X and Y and to spin about Z, which keeps it in a plane of
    /// constant Z.
    /// </summary>
    private const RigidbodyConstraints PlaneXY =
        RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;

    [Fact]
    public void A_kinematic_body_stays_put_under_gravity_and_when_hit()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -40, 0);
        var target = f.Ball(new Vector3(0, 2, -4.5f));
        target.IsKinematic = true;
        // Ten times as heavy as a mass of 1 and fast, so a target that could be pushed would
        // clearly move.
        var bullet = f.Ball(new Vector3(-5, 2, -4.5f), mass: 10);
        bullet.UseGravity = false;
        bullet.Velocity = new Vector3(30, 0, 0);
        f.Steps(100);
        Assert.Equal(new Vector3(0, 2, -4.5f), target.Position);
        Assert.Equal(new Vector3(0, 2, -4.5f), target.Transform.Position);
        // The two balls touch when their centres are 1 apart, so the bullet must be left of about
        // -1; the limit of -0.9 allows for slight overlap.
        Assert.True(bullet.Position.X < -0.9f, $"the bullet bounced back off the frozen ball, it is at {bullet.Position}");
    }

    [Fact]
    public void A_kinematic_platform_moved_by_its_transform_pushes_a_dynamic_ball()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = Vector3.Zero;
        var pusher = f.Box("Pusher", new Vector3(-2, 0, -4.5f), new Vector3(1, 3, 1));
        var body = pusher.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var ball = f.Ball(new Vector3(0, 0, -4.5f));
        for (int i = 0; i < 100; i++)
        {
            // The platform is moved through its transform and not through the body, so the physics
            // has to pick up the change at the next step and turn it into a push.
            pusher.Transform.Position += new Vector3(0.03f, 0, 0); // 3 units/s
            f.Steps(1);
        }
        Assert.Equal(1f, pusher.Transform.Position.X, 3);
        // The platform ends at -2 + 100 * 0.03 = 1 with its front face at 1.5, so a ball that was
        // carried along can't be behind 1.4.
        Assert.True(ball.Position.X > 1.4f, $"the ball was pushed ahead of the platform, at {ball.Position.X}");
    }

    [Fact]
    public void Switching_to_kinematic_stops_the_body_and_switching_back_lets_it_fall()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -40, 0);
        var ball = f.Ball(new Vector3(0, 10, -4.5f));
        f.Steps(10);
        ball.IsKinematic = true;
        // Read before another step runs: the switch itself clears the speed gained in ten steps of
        // falling.
        Assert.Equal(Vector3.Zero, ball.Velocity);
        var frozen = ball.Position;
        f.Steps(10);
        Assert.Equal(frozen, ball.Position);
        ball.IsKinematic = false;
        f.Steps(10);
        // From rest, 0.1 seconds at 40 is a fall of about 0.2, well past the 0.1 asked for. It
        // also shows that the old speed was not needed to start again.
        Assert.True(ball.Position.Y < frozen.Y - 0.1f);
    }

    [Fact]
    public void Game_code_setting_a_dynamic_transform_teleports_the_body()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = Vector3.Zero;
        var ball = f.Ball(new Vector3(0, 0, -4.5f));
        ball.Velocity = new Vector3(1, 0, 0);
        f.Steps(1);
        ball.Transform.Position = new Vector3(20, 5, -4.5f);
        f.Steps(1);
        // The body takes the new place and keeps its velocity: 20 plus one step at 1 unit per
        // second is 20.01.
        Assert.Equal(20.01f, ball.Position.X, 3);
        Assert.Equal(5f, ball.Position.Y, 4);
        Assert.Equal(ball.Position, ball.Transform.Position);
    }

    [Fact]
    public void The_ball_plane_constraint_keeps_z_exact_through_bounces_off_slanted_boxes()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -40, 0);
        f.Floor(0.8f);
        var wedge = f.Box("Wedge", new Vector3(3, 1, -4.5f), new Vector3(2, 0.4f, 3));
        wedge.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.3f, 0.5f);
        var ball = f.Ball(new Vector3(0, 4, -4.5f), bounciness: 0.8f);
        // Set before the force and the torque, whose X and Y spin parts must then have no effect.
        ball.Constraints = PlaneXY;
        ball.AddForce(new Vector3(300, 100, 0));
        ball.AddTorque(new Vector3(3, 4, 5), ForceMode.VelocityChange);
        for (int i = 0; i < 300; i++)
        {
            f.Steps(1);
            // Compared exactly and after each step: with a tolerance, a tiny drift in Z per bounce
            // could build up unseen.
            Assert.Equal(-4.5f, ball.Position.Z);
            Assert.Equal(-4.5f, ball.Transform.Position.Z);
        }
        Assert.Equal(0f, ball.AngularVelocity.X);
        Assert.Equal(0f, ball.AngularVelocity.Y);
    }

    [Theory]
    [InlineData(RigidbodyConstraints.FreezePositionX, 0f, 1f)]
    [InlineData(RigidbodyConstraints.FreezePositionY, 1f, 0f)]
    [InlineData(RigidbodyConstraints.FreezePosition, 0f, 0f)]
    public void Frozen_axes_do_not_move(RigidbodyConstraints constraints, float movesX, float movesY)
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = Vector3.Zero;
        var ball = f.Ball(new Vector3(0, 0, -4.5f));
        ball.Constraints = constraints;
        ball.AddForce(new Vector3(5, 5, 0), ForceMode.VelocityChange);
        f.Steps(10);
        // The factor is 1 for a free axis and 0 for a frozen one; 5 units per second over ten
        // steps is 0.5.
        Assert.Equal(movesX * 0.5f, ball.Position.X, 3);
        Assert.Equal(movesY * 0.5f, ball.Position.Y, 3);
    }

    [Fact]
    public void A_resting_ball_sleeps_soon_but_a_thrown_one_never_sleeps_in_flight()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -40, 0);
        // A high threshold makes bodies fall asleep readily, which is what tempts the thrown ball
        // to sleep at the top of its arc.
        f.World.SleepThreshold = 10;
        f.Floor();
        var resting = f.Ball(new Vector3(-20, 0.6f, -4.5f));
        var thrown = f.Ball(new Vector3(0, 0.5f, -4.5f));
        thrown.UseGravity = true;
        f.Steps(1);
        // A steep, slow lob: its speed is near zero at the top of the arc.
        thrown.AddForce(new Vector3(20, 1500, 0));
        // "&&" binds tighter than "||": the loop runs at least five steps, because the ball starts
        // below 0.6 and would end it at once, and after that until it lands or 150 steps have
        // passed.
        for (int i = 0; i < 150 && thrown.Position.Y > 0.6f || i < 5; i++)
        {
            f.Steps(1);
            Assert.False(thrown.IsSleeping, $"asleep in flight at step {i}, y {thrown.Position.Y}");
        }
        Assert.True(resting.IsSleeping);
    }

    [Fact]
    public void A_slow_roller_that_falls_asleep_is_at_rest_and_stays_there_when_woken()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -40, 0);
        f.World.SleepThreshold = 10;
        f.Floor();
        var ball = f.Ball(new Vector3(0, 0.5f, -4.5f));
        ball.Constraints = PlaneXY;
        ball.Velocity = new Vector3(2f, 0, 0);
        ball.Drag = 10;
        for (int i = 0; i < 200 && !ball.IsSleeping; i++) f.Steps(1);
        Assert.True(ball.IsSleeping);

        // Sleeping must clear the remaining speed. Were it merely hidden, the ball would roll on
        // when woken, which the distance check after 20 more steps would catch.
        Assert.Equal(Vector3.Zero, ball.Velocity);
        Assert.Equal(Vector3.Zero, ball.AngularVelocity);
        var restsAt = ball.Position;
        ball.WakeUp();
        f.Steps(20);
        Assert.True(Vector3.Distance(restsAt, ball.Position) < 0.05f, $"moved from {restsAt} to {ball.Position}");
    }

    [Fact]
    public void Sleep_and_wake_up_are_at_once_and_next_step()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -10, 0);
        var ball = f.Ball(new Vector3(0, 10, -4.5f));
        f.Steps(5);
        ball.Sleep();
        // Sleep takes effect at once, with no step in between, and the height then stays exactly
        // the same under gravity.
        Assert.True(ball.IsSleeping);
        Assert.Equal(Vector3.Zero, ball.Velocity);
        var y = ball.Position.Y;
        f.Steps(5);
        Assert.Equal(y, ball.Position.Y);
        ball.WakeUp();
        f.Steps(5);
        Assert.False(ball.IsSleeping);
        Assert.True(ball.Position.Y < y);
    }

    [Fact]
    public void MovePosition_brings_a_kinematic_body_there_by_the_next_step_and_writes_its_transform()
    {
        using var f = new PhysicsFixture();
        var ball = f.Ball(new Vector3(0, 0, -4.5f));
        ball.IsKinematic = true;
        f.Steps(1);
        ball.MovePosition(new Vector3(1, 0.5f, -4.5f));
        ball.MoveRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f));
        // Nothing has moved yet: the request waits for the next step. Z is masked out because the
        // ball starts at -4.5 there.
        Assert.Equal(Vector3.Zero, ball.Transform.Position with { Z = 0 });
        f.Steps(1);
        Assert.Equal(new Vector3(1, 0.5f, -4.5f), ball.Transform.Position);
        Assert.True(Vector3.Distance(new Vector3(1, 0.5f, -4.5f), ball.Position) < 1e-4f);
        // For a turn about Z by an angle a, the quaternion's Z is sin(a / 2), so twice the arcsine
        // gives back 0.3.
        Assert.Equal(0.3f, 2 * MathF.Asin(ball.Rotation.Z), 3);
        Assert.Equal(Vector3.Zero, ball.Velocity);
        // Further steps show that the move was made once and doesn't carry on.
        f.Steps(5);
        Assert.True(Vector3.Distance(new Vector3(1, 0.5f, -4.5f), ball.Position) < 1e-4f);
    }

    [Fact]
    public void Making_a_collider_a_trigger_at_run_time_lets_the_ball_through()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -10, 0);
        var floor = f.Floor();
        var log = f.Listen<ContactLog>(floor);
        var ball = f.Ball(new Vector3(0, 0.5f, -4.5f));
        f.StartBehaviours();
        f.Steps(20);
        // Switched while the ball is resting on it, so an existing contact has to give way to a
        // trigger overlap.
        floor.GetComponent<BoxCollider>()!.IsTrigger = true;
        f.Steps(40);
        Assert.True(ball.Position.Y < 0);
        // The solid hit comes first, then the trigger entry. Lines after these two are left
        // unchecked.
        Assert.Equal(new[] { "Hit:Ball", "Enter:Ball" }, log.Lines.GetRange(0, 2));
    }
}
