/*
 * Checks which colliders and bodies the physics world holds as objects are activated, disabled,
 * destroyed, moved or rescaled, and which Rigidbody owns a collider. Some tests read ColliderCount
 * and SolverBodyCount directly after a change, without stepping, so membership must update at
 * once. Others step the world and judge the change by where a ball comes to rest. Resting heights
 * follow from a ball radius of 0.5 above the surface below.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

public class WorldMembershipTests
{
    /// <summary>
    /// The pieces get colliders but no Rigidbody, so each one adds one static solver body to the
    /// world while the level is active.
    /// </summary>
    private static GameObject Level(PhysicsFixture f, string name, int pieces)
    {
        var root = f.Scene.CreateObject(name);
        for (int i = 0; i < pieces; i++)
        {
            var piece = f.Scene.CreateObject("Piece" + i, new Vector3(i * 2, 0, -4.5f), root.Transform);
            piece.AddComponent<BoxCollider>();
        }
        return root;
    }

    [Fact]
    public void Inactive_levels_cost_nothing_in_the_world_and_join_when_activated()
    {
        using var f = new PhysicsFixture();
        var levels = new List<GameObject>();
        for (int i = 0; i < 20; i++)
        {
            var level = Level(f, "Level" + i, 5);
            // The pieces were added while the level was active, so the zero counts below also show
            // that deactivating the root removes its children's colliders.
            level.SetActive(false);
            levels.Add(level);
        }
        Assert.Equal(0, f.World.ColliderCount);
        Assert.Equal(0, f.World.SolverBodyCount);

        levels[7].SetActive(true);
        Assert.Equal(5, f.World.ColliderCount);
        Assert.Equal(5, f.World.SolverBodyCount);
        levels[7].SetActive(false);
        Assert.Equal(0, f.World.SolverBodyCount);
    }

    [Theory]
    [InlineData("collider")]
    [InlineData("object")]
    [InlineData("destroy")]
    public void Disabling_removes_from_the_world(string how)
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -10, 0);
        var floor = f.Floor();
        var ball = f.Ball(new Vector3(0, 2, -4.5f));
        // The ball falls 1.5 units to reach y = 0.5, which takes about 55 steps at gravity 10, so
        // 60 is only just enough.
        f.Steps(60);
        Assert.Equal(0.5f, ball.Position.Y, 1);
        switch (how)
        {
            case "collider": floor.GetComponent<BoxCollider>()!.Enabled = false; break;
            case "object": floor.SetActive(false); break;
            default: f.Scene.Destroy(floor); break;
        }
        // Only the ball's collider is left, and this is read before the next step.
        Assert.Equal(1, f.World.ColliderCount);
        // From rest, 0.6 s at gravity 10 drops the ball 1.8 units, from 0.5 to about -1.3, just
        // past the limit of -1. Fewer steps would fail the check.
        f.Steps(60);
        Assert.True(ball.Position.Y < -1, $"the ball fell once the floor left, at {ball.Position.Y}");
    }

    [Fact]
    public void A_body_adopts_colliders_already_in_the_world_and_gives_them_back_when_removed()
    {
        using var f = new PhysicsFixture();
        var root = f.Scene.CreateObject("Crate", new Vector3(0, 5, -4.5f));
        var lid = f.Scene.CreateObject("Lid", new Vector3(0, 6, -4.5f), root.Transform);
        var rootBox = root.AddComponent<BoxCollider>();
        var lidBox = lid.AddComponent<BoxCollider>();
        Assert.Null(lidBox.AttachedRigidbody);
        Assert.Equal(2, f.World.SolverBodyCount); // two static bodies

        var body = root.AddComponent<Rigidbody>();
        Assert.Same(body, rootBox.AttachedRigidbody);
        Assert.Same(body, lidBox.AttachedRigidbody);
        // Both colliders now share the one body, so their two static bodies must be gone.
        Assert.Equal(1, f.World.SolverBodyCount);

        // A child with a body of its own keeps its colliders.
        var inner = lid.AddComponent<Rigidbody>();
        Assert.Same(inner, lidBox.AttachedRigidbody);
        Assert.Same(body, rootBox.AttachedRigidbody);

        // Ownership goes to the nearest enabled body up the hierarchy: with the inner one off, the
        // lid falls back to the crate's body, and with that off too, to none.
        inner.Enabled = false;
        Assert.Same(body, lidBox.AttachedRigidbody);
        body.Enabled = false;
        Assert.Null(lidBox.AttachedRigidbody);
        Assert.Null(rootBox.AttachedRigidbody);
        // Losing their body does not take the colliders out of the world; they turn static again,
        // and a ray at the lid's height still hits.
        Assert.Equal(2, f.World.ColliderCount);
        Assert.True(f.World.Raycast(new Vector3(0, 6, -10), Vector3.UnitZ, 100));
    }

    [Fact]
    public void A_static_platform_moved_by_game_code_carries_the_ball_along_its_new_place()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -40, 0);
        f.World.SleepThreshold = 10;
        var platform = f.Box("Platform", new Vector3(0, -0.5f, -4.5f), new Vector3(4, 1, 4));
        var ball = f.Ball(new Vector3(0, 0.6f, -4.5f));
        f.Steps(100);
        // The ball must be asleep first, or the test would not show that moving the platform wakes
        // it.
        Assert.True(ball.IsSleeping);
        platform.Transform.Position = new Vector3(0, -3.5f, -4.5f); // the floor opens: drop it away
        f.Steps(60);
        Assert.False(ball.IsSleeping);
        // The platform's top is now at -3.5 + 0.5 = -3, so the ball rests at -3 + 0.5 = -2.5.
        Assert.Equal(-2.5f, ball.Position.Y, 1);
    }

    [Fact]
    public void Scaling_the_ball_resizes_its_collider_at_the_next_step()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -40, 0);
        f.Floor();
        var ball = f.Ball(new Vector3(0, 0.5f, -4.5f));
        f.Steps(30);
        Assert.Equal(0.5f, ball.Position.Y, 1);
        ball.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f); // a shrink gate
        f.Steps(30);
        // The radius in the world is Radius times scale: 0.5 * 0.8 = 0.4 here, and 1 * 0.8 = 0.8
        // after the next change, when the grown ball starts sunk in the floor and must be pushed
        // up.
        Assert.Equal(0.4f, ball.Position.Y, 1);
        ball.GetComponent<SphereCollider>()!.Radius = 1; // and a data change of the size itself
        f.Steps(30);
        Assert.Equal(0.8f, ball.Position.Y, 1);
    }
}
