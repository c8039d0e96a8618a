using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

public class TunnellingTests
{
    /// <summary>Fires a ball at a wall and returns its x after a second (the wall's face is at x = 0).</summary>
    internal static float FireAtWall(float speed, float radius, float thickness, float angleDegrees, float startOffset, int subSteps = 4)
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = Vector3.Zero;
        f.World.SubSteps = subSteps;
        var wall = f.Box("Wall", new Vector3(thickness / 2, 0, -4.5f), new Vector3(thickness, 20, 3));
        wall.GetComponent<BoxCollider>()!.Material = new PhysicsMaterial(1);
        var ball = f.Ball(new Vector3(-3 - startOffset, 0, -4.5f), radius, bounciness: 1);
        ball.Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;
        float a = angleDegrees * MathF.PI / 180;
        ball.Velocity = new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * speed;
        f.Steps(100);
        return ball.Position.X;
    }

    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(0.5f, 30f)]
    [InlineData(0.6f, 0f)]
    [InlineData(0.4f, 0f)]   // a ball shrunk by a gate
    [InlineData(0.4f, 45f)]
    public void A_ball_at_70_units_per_second_does_not_pass_through_a_wall_0_4_thick(float radius, float angle)
    {
        // Every start offset within one step's travel, so the ball meets the wall at every phase of a step.
        for (float offset = 0; offset < 0.7f; offset += 0.05f)
            Assert.True(FireAtWall(70, radius, 0.4f, angle, offset) < 0, $"passed through from offset {offset}");
    }

    /// <summary>The fastest throws and boosted balls: the step must still meet the wall at every phase.</summary>
    [Theory]
    [InlineData(100f, 0.5f, 0f)]
    [InlineData(100f, 0.4f, 30f)]
    [InlineData(140f, 0.5f, 0f)]
    [InlineData(140f, 0.4f, 45f)]
    public void A_fast_ball_does_not_pass_through_a_wall_0_4_thick(float speed, float radius, float angle)
    {
        float travel = speed * 0.01f;
        for (float offset = 0; offset < travel; offset += travel / 14)
            Assert.True(FireAtWall(speed, radius, 0.4f, angle, offset) < 0, $"passed through from offset {offset}");
    }
}
