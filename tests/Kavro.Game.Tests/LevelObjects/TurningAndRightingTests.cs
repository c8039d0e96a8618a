using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.LevelObjects;

public sealed class TurningAndRightingTests : IDisposable
{
    private readonly LevelObjectFixture m_Level = new();

    public void Dispose() => m_Level.Dispose();

    [Theory]
    [InlineData(0f, false, 0f)]
    [InlineData(0f, true, 0f)]     // a mode button with no speed does nothing, even when pressed
    [InlineData(64f, false, -64f)] // a positive speed makes the angle fall: 64 degrees in a second
    [InlineData(-32f, false, 32f)]
    public void A_rotator_turns_about_z_at_its_speed(float speed, bool modeSwitch, float expectedDegrees)
    {
        var obj = m_Level.Create("Spinner", Vector3.Zero);
        var rotor = obj.AddComponent<RotateScript>();
        rotor.Speed = speed;
        rotor.ModeSwitch = modeSwitch;
        rotor.ModesPressed = modeSwitch;
        m_Level.Frames(64);
        float z = obj.Transform.EulerAngles.Z;
        float signed = z > 180 ? z - 360 : z;
        Assert.Equal(expectedDegrees, signed, 0.01f);
    }

    [Fact]
    public void A_still_ball_like_object_over_the_rim_is_pushed_toward_the_basket_harder_each_window()
    {
        // World 0, level 0: the basket's centre is (8, -5.2); the object rests left of it and above its rim.
        var obj = m_Level.Create("Alien", new Vector3(6, -2, -4.5f));
        obj.AddComponent<SphereCollider>().Radius = 0.5f;
        var body = obj.AddComponent<Rigidbody>();
        body.Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionZ; // no spin: the pushes grow
        var alien = obj.AddComponent<AlienAI>();
        GameRoot.Current.Shot.Arrange(launched: true);

        // A window is 20 looks at 60 a second of game time, whatever the frames are.
        FramesUntil(() => alien.StuckIterations == 1, 22);
        Assert.Equal(1, alien.StuckIterations);
        m_Level.Frames(1);
        Assert.Equal(0.1f, body.Velocity.X, 1e-4f);  // 10 for one 0.01 s step on a mass of 1
        FramesUntil(() => alien.StuckIterations == 2, 22);
        Assert.Equal(2, alien.StuckIterations);
        m_Level.Frames(1);
        Assert.Equal(0.5f, body.Velocity.X, 1e-4f);  // then 40
    }

    private void FramesUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) m_Level.Frames(1);
    }
}
