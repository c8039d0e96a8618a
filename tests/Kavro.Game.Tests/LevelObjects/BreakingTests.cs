using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.LevelObjects;

/// <summary>Glass panes under the ball's breaker, their shards after a goal, and the mirror ball's one push.</summary>
public sealed class BreakingTests : IDisposable
{
    private readonly LevelObjectFixture m_Level = new();

    public void Dispose() => m_Level.Dispose();

    private BreakGlass Pane(int shards = 3)
    {
        var pane = m_Level.Create("Pane", new Vector3(0, 0, -4.5f));
        pane.AddComponent<BoxCollider>();
        pane.AddComponent<MeshRenderer>();
        var glass = pane.AddComponent<BreakGlass>();
        var broken = m_Level.Create("Broken", Vector3.Zero);
        for (int i = 0; i < shards; i++)
        {
            var shard = m_Level.Create("Shard" + i, new Vector3(i, 0, -4.5f));
            shard.Transform.SetParent(broken.Transform);
            shard.AddComponent<BoxCollider>();
            shard.AddComponent<Rigidbody>();
        }
        // The parent starts inactive, so ActiveSelf turns true only if breaking the pane shows the
        // shards.
        broken.SetActive(false);
        glass.BrokenGlassInstance = broken;
        return glass;
    }

    [Theory]
    [InlineData(2f, true)]     // exactly the break velocity breaks it
    [InlineData(1.99f, false)]
    [InlineData(9f, true)]
    public void A_pane_breaks_from_its_break_velocity_and_always_slows_the_ball(float speed, bool breaks)
    {
        var glass = Pane();
        var breaker = m_Level.Ball.AddComponent<GlassBreaker>();
        // Only vel is set, not the body's velocity, so the (6, -3, 0) below must come from vel ×
        // 0.6, whether or not the pane breaks.
        breaker.vel = new Vector3(10, -5, 0);
        breaker.Strike(glass, speed);
        Assert.Equal(breaks, glass.Broken);
        Assert.Equal(!breaks, glass.GetComponent<Collider>()!.Enabled);
        Assert.Equal(breaks, glass.BrokenGlassInstance!.ActiveSelf);
        Assert.Equal(new Vector3(6, -3, 0), m_Level.BallBody.Velocity);
    }

    [Fact]
    public void After_a_goal_the_shards_are_pulled_down_once_however_many_frames_pass()
    {
        var glass = Pane();
        glass.ShardsLifetime = 0; // shards keep colliding: only the pull is watched
        glass.BreakIt();
        m_Level.Frames(2);
        GameRoot.Current.Shots.ReportGoal(); // what the basket reports when the ball settles in it
        m_Level.Frames(30);
        Assert.True(glass.ShardsPushed);
        // One pull of 100 for one 0.01 s step on a shard of the default mass 0.5, no gravity, no drag.
        foreach (Transform shard in glass.BrokenGlassInstance!.Transform.Children)
            Assert.Equal(-2f, shard.GameObject.GetComponent<Rigidbody>()!.Velocity.Y, 1e-4f);
    }

    [Fact]
    public void Shards_stop_colliding_when_their_lifetime_ends()
    {
        var glass = Pane();
        glass.BreakIt();
        // 191 frames end at 2.984 s, so a lifetime that ran out one frame early would fail here.
        m_Level.Frames(191);
        Assert.All(glass.BrokenGlassInstance!.Transform.Children, s => Assert.True(s.GameObject.GetComponent<Collider>()!.Enabled));
        m_Level.Frames(1); // 3 s = 192 frames
        Assert.All(glass.BrokenGlassInstance!.Transform.Children, s => Assert.False(s.GameObject.GetComponent<Collider>()!.Enabled));
    }

    [Fact]
    public void A_mirror_ball_is_thrown_against_the_throw_once_in_its_life()
    {
        var mirror = m_Level.Create("Mirror", new Vector3(3, 0, -4.5f));
        mirror.AddComponent<SphereCollider>();
        var body = mirror.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        mirror.AddComponent<CloneBallBehaviour>();
        GameRoot.Current.Shot.Arrange(force: new Vector2(1000, 500), miniTimerStarted: true);
        m_Level.Frames(30); // the throw's first half second: the flag stays up all along
        Assert.False(body.IsKinematic);
        Assert.Equal(-10f, body.Velocity.X, 1e-3f);
        Assert.Equal(-5f, body.Velocity.Y, 1e-3f);
    }
}
