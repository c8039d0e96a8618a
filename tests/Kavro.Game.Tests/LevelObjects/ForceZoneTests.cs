using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.LevelObjects;

/// <summary>The zones' per-step rules, called as the physics calls them (one call per step inside).</summary>
public sealed class ForceZoneTests : IDisposable
{
    private readonly LevelObjectFixture m_Level = new();
    private GameEngine Engine => m_Level.Engine;
    private Collider BallCollider => m_Level.Ball.GetComponent<Collider>()!;

    public void Dispose() => m_Level.Dispose();

    [Theory]
    [InlineData(53, -0.25f)]
    [InlineData(54, 0f)]
    [InlineData(80, 0f)]
    public void Slow_time_fades_gravity_to_nothing_after_54_steps(int steps, float expectedGravityY)
    {
        Engine.Physics.Gravity = RubberScript.GRAVITY;
        m_Level.Ball.Transform.Position = new Vector3(5, 5, -4.5f); // far out: time does not slow, so every step counts
        var zone = m_Level.Create("Slow", Vector3.Zero).AddComponent<SlowTime>();
        for (int i = 0; i < steps; i++) zone.OnTriggerStay(BallCollider);
        Assert.Equal(new Vector3(0, expectedGravityY, 0), Engine.Physics.Gravity);

        GameRoot.Current.Shot.Arrange(speedBoost: 0.25f);
        zone.OnTriggerExit(BallCollider);
        Assert.Equal(RubberScript.GRAVITY, Engine.Physics.Gravity);
        Assert.Equal(1.25f, Engine.Time.TimeScale);
    }

    [Theory]
    [InlineData(0f, 0f, 0.09f)] // at the origin time slows 0.02 a step until it is 0.1 or less (0.08 after rounding)
    [InlineData(1f, 1f, 1f)]    // |x| + |y| = 2: the distance gives back all it takes
    [InlineData(-3f, 0f, 1f)]
    public void Slow_time_deepens_near_the_origin(float x, float y, float expectedScale)
    {
        m_Level.Ball.Transform.Position = new Vector3(x, y, -4.5f);
        var zone = m_Level.Create("Slow", Vector3.Zero).AddComponent<SlowTime>();
        for (int i = 0; i < 100; i++) zone.OnTriggerStay(BallCollider);
        Assert.Equal(expectedScale, Engine.Time.TimeScale, 0.011f);
    }

    [Fact]
    public void Two_passes_through_a_shrink_gate_leave_the_ball_at_0_64_and_time_0_1_quicker()
    {
        m_Level.Ball.Transform.LocalScale = Vector3.One;
        var gate = m_Level.Create("Gate", Vector3.Zero).AddComponent<Shrink>();
        gate.OnTriggerEnter(BallCollider);
        gate.OnTriggerEnter(BallCollider);
        Assert.Equal(0.64f, m_Level.Ball.Transform.LocalScale.X, 1e-5f);
        Assert.Equal(1.1f, Engine.Time.TimeScale, 1e-5f);

        GameRoot.Current.Shot.Arrange(landed: false); // the ball on its way back to the spot is left alone
        gate.OnTriggerEnter(BallCollider);
        Assert.Equal(0.64f, m_Level.Ball.Transform.LocalScale.X, 1e-5f);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_vacuum_pushes_only_a_landed_ball_in_a_still_level(bool landed, bool levelChanging, bool pushed)
    {
        GameRoot.Current.Shot.Arrange(landed: landed);
        if (levelChanging) TransitionManager.Instance.RequestLevelChange();
        var zone = m_Level.Create("Vacuum", Vector3.Zero).AddComponent<Vacuum>();
        zone.Force = new Vector2(200, 0);
        zone.OnTriggerStay(BallCollider);
        m_Level.Frames(1);
        Assert.Equal(pushed ? 2f : 0f, m_Level.BallBody.Velocity.X, 1e-4f); // 200 × 0.01 s on a mass of 1
    }
}
