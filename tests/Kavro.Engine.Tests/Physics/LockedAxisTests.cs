using System.Numerics;
using Jitter2.LinearMath;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

public class LockedAxisTests
{
    private const RigidbodyConstraints PlaneXY =
        RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;

    /// <summary>
    /// The game's ball (radius 0.5 scaled 1.15, held in the plane) dropped on a floor and slowed the
    /// way a shot is at its end: drag grows by (1 + dt) each frame and a torque damps the spin,
    /// stepped by hand. These drops used to turn the ball into NaN in a single solver tick.
    /// </summary>
    [Theory]
    [InlineData(2.2f, -3f, 4f, 46)]
    [InlineData(5f, -0.7f, 9f, 69)]
    [InlineData(-3f, 2f, 9f, 378)]
    public void A_ball_held_in_the_plane_rolls_to_rest_without_the_solver_losing_it(float x, float speed, float drop, int usedToBeLostAt)
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -40, 0);
        f.World.SleepThreshold = 10;
        f.World.AutoSimulation = false;
        f.Box("Floor", new Vector3(0, -7.5f, -4.5f), new Vector3(30, 2, 4));
        var obj = f.Scene.CreateObject("Ball", new Vector3(x, -6.5f + 0.575f + drop, -4.5f));
        obj.Transform.LocalScale = new Vector3(1.15f);
        obj.AddComponent<SphereCollider>().Radius = 0.5f;
        var ball = obj.AddComponent<Rigidbody>();
        ball.Drag = 0.1f;
        ball.Constraints = PlaneXY;
        ball.Velocity = new Vector3(speed, 0, 0);
        ball.AngularVelocity = new Vector3(0, 0, -speed / 0.575f);

        for (int i = 0; i < usedToBeLostAt + 200; i++)
        {
            if (ball.Drag < 10) ball.Drag *= 1 + PhysicsFixture.Step;
            ball.AddTorque(-ball.AngularVelocity * PhysicsFixture.Step * 20);
            f.World.Simulate(PhysicsFixture.Step);
            Assert.False(ball.m_WarnedNonFinite, $"the solver lost the ball at step {i}");
            AssertFramesKeepOutOfTheLockedAxis(ball);
        }
        Assert.Equal(-4.5f, ball.Position.Z);
        Assert.InRange(ball.Position.Y, -6.5f + 0.575f - 0.02f, -6.5f + 0.575f + 0.001f); // resting on the floor
        Assert.True(ball.Velocity.Length() < 0.5f, $"still moving at {ball.Velocity}");
    }

    /// <summary>Neither body can move in z, so no contact direction may lean into z by mere rounding.</summary>
    private static void AssertFramesKeepOutOfTheLockedAxis(Rigidbody ball)
    {
        foreach (var arbiter in ball.m_Body!.Contacts)
        {
            ref var c = ref arbiter.Handle.Data.Contact0;
            Assert.Equal(0f, c.Normal.Z);
            float t = MathF.Abs(c.Tangent1.Z);
            Assert.True(t == 0 || t == 1, $"first tangent {c.Tangent1} leans into z");
        }
    }

    [Theory]
    [InlineData(PlaneXY, false, 1.7e-8f, true)]  // rounding across the plane is dropped
    [InlineData(PlaneXY, false, -3e-5f, true)]
    [InlineData(PlaneXY, false, 0.2f, false)]    // a real slope in z is geometry: kept
    [InlineData(PlaneXY, true, 1.7e-8f, false)]  // the other body moves in z: the contact may lean
    [InlineData(RigidbodyConstraints.None, false, 1.7e-8f, false)]
    public void Contact_normals_lose_only_rounding_along_axes_neither_body_can_move(
        RigidbodyConstraints constraints, bool otherIsFree, float z, bool cleared)
    {
        using var f = new PhysicsFixture();
        var floor = f.Floor().GetComponent<BoxCollider>()!;
        var ball = f.Ball(new Vector3(0, 3, -4.5f));
        ball.Constraints = constraints;
        var other = otherIsFree ? f.Ball(new Vector3(0, 6, -4.5f)).m_Body! : floor.m_Body!;

        var normal = new JVector(0.6f, 0.8f, z);
        normal *= 1f / normal.Length();
        var given = normal;
        LockedAxes.CleanNormal(ref normal, ball.m_Body!, other);

        if (cleared)
        {
            Assert.Equal(0f, normal.Z);
            Assert.Equal(1f, normal.Length(), 1e-6f);
        }
        else Assert.Equal(given, normal);
    }
}

[Collection(LogCollection.Name)]
public class NonFiniteBodyTests
{
    [Fact]
    public void A_body_the_solver_makes_non_finite_is_put_back_at_rest_with_one_warning()
    {
        using var log = new LogCapture();
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -40, 0);
        f.Floor(topY: -5);
        var ball = f.Ball(new Vector3(1, 2, -4.5f));
        f.Steps(5);
        var before = ball.Position;
        var turn = ball.Rotation;

        for (int poisoned = 0; poisoned < 2; poisoned++)
        {
            before = ball.Position;
            ball.m_Body!.Velocity = new JVector(float.NaN, 0, 0);
            f.Steps(1);
            Assert.Equal(before, ball.Position);
            Assert.Equal(before, ball.Transform.Position);
            Assert.Equal(turn, ball.Rotation);
            Assert.Equal(Vector3.Zero, ball.Velocity);
        }
        Assert.Single(log.Lines(LogLevel.Warning), line => line.Contains("'Ball'"));

        // Still a working body: it falls again and lands on the floor.
        f.Steps(150);
        Assert.Equal(-4.5f, ball.Position.Y, 1);
        Assert.Single(log.Lines(LogLevel.Warning));
    }
}
