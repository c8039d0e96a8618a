using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

public class SpinLimitTests
{
    [Theory]
    [InlineData(7f, 2000f, 7f)]    // a throw's torque: capped at the default limit
    [InlineData(7f, 0.5f, -1f)]    // below the limit: untouched (the speed the torque gave)
    [InlineData(30f, 2000f, 30f)]  // a template may allow more
    public void A_body_spins_no_faster_than_its_limit(float limit, float torque, float expected)
    {
        using var f = new PhysicsFixture();
        var ball = f.Ball(new Vector3(0, 10, -4.5f));
        ball.UseGravity = false;
        ball.Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;
        ball.MaxAngularVelocity = limit;
        ball.AddTorque(new Vector3(0, 0, torque));
        f.Steps(2);

        float spin = ball.AngularVelocity.Length();
        if (expected < 0) Assert.True(spin > 0 && spin < limit, $"spin {spin}");
        else Assert.Equal(expected, spin, 3);
    }
}
