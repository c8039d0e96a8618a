/*
 * Checks which contact messages objects receive, with what data, and that game code may change the
 * world while receiving them. The fixture attaches a log component that writes a line such as
 * "Hit:Floor" for a contact; the tests start the behaviours, run steps or whole frames, and
 * compare the lines. Contacts are expected once on landing, on both objects involved, and also on
 * the body's object when a child's collider is the one that touches.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

public class CollisionTests
{
    [Fact]
    public void A_landing_ball_reports_one_contact_to_both_sides_with_the_impact_speed_and_an_upward_normal()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -10, 0);
        var floor = f.Listen<ContactLog>(f.Floor());
        var body = f.Ball(new Vector3(2, 5.5f, -4.5f));
        var ball = f.Listen<ContactLog>(body.GameObject);
        f.StartBehaviours();
        f.Steps(200);

        // The fall takes about one of the two seconds, so the ball lies on the floor for the rest,
        // and that lasting contact must not be reported again.
        Assert.Equal(new[] { "Hit:Floor" }, ball.Lines);
        Assert.Equal(new[] { "Hit:Ball" }, floor.Lines);
        // The ball's centre falls from 5.5 to 0.5, where its radius meets the floor, so the impact
        // speed is the root of 2 * 10 * 5, which is 10.
        float impact = MathF.Sqrt(2 * 10 * 5f); // free fall of 5 units
        Assert.InRange(ball.RelativeSpeeds[0], impact * 0.95f, impact * 1.05f);
        var p = ball.FirstPoints[0];
        Assert.Equal(2f, p.Point.X, 1);
        Assert.Equal(0f, p.Point.Y, 1);
        Assert.True(p.Normal.Y > 0.99f, $"the ball is pushed up, normal {p.Normal}");
        // The same contact is given to each side with its own normal, pointing the way that side
        // is pushed.
        Assert.True(floor.FirstPoints[0].Normal.Y < -0.99f, "the floor is pushed down");
    }

    [Theory]
    [InlineData(1f / 240)]
    [InlineData(1f / 60)]
    [InlineData(0.04f)]
    [InlineData(0.1f)] // one long frame holds ten steps
    public void A_body_made_during_a_frame_hears_its_first_contact_whatever_the_next_frame_holds(float nextFrame)
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -40, 0);
        f.Floor();
        // Made in a behaviour's update, as game code makes a ball: it joins at the end of that frame
        // and lands 0.02 below its start within the next frame's first steps.
        ContactLog? log = null;
        // The ball must come from an update, not from the test body, so that it joins the physics
        // in the middle of a running frame. The frame lengths then range from less than one step
        // to ten steps.
        var spawner = f.Scene.CreateObject("Spawner").AddComponent<Spawner>();
        spawner.Make = () => log = f.Listen<ContactLog>(f.Ball(new Vector3(0, 0.52f, -4.5f)).GameObject);
        f.StartBehaviours(); // the spawner starts and makes the ball in its first update
        Assert.NotNull(log);
        while (f.Engine.Time.Time < 0.5) f.Engine.Frame(nextFrame);

        Assert.Equal(new[] { "Hit:Floor" }, log!.Lines);
    }

    private sealed class Spawner : Behaviour
    {
        public Action? Make;
        /// <summary>
        /// Clearing the action after the first call limits it to one ball; otherwise each update
        /// would make another at the same place.
        /// </summary>
        protected internal override void Update() { Make?.Invoke(); Make = null; }
    }

    [Fact]
    public void The_body_object_hears_contacts_of_colliders_on_its_children()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -10, 0);
        f.Floor();
        var root = f.Scene.CreateObject("Cart", new Vector3(0, 3, -4.5f));
        var body = root.AddComponent<Rigidbody>();
        // The wheel has a collider but no body of its own, so it belongs to the body of its
        // parent, Cart, and both objects hear its contact.
        var wheel = f.Scene.CreateObject("Wheel", new Vector3(0, 2, -4.5f), root.Transform);
        wheel.AddComponent<SphereCollider>();
        var rootLog = f.Listen<ContactLog>(root);
        var wheelLog = f.Listen<ContactLog>(wheel);
        f.StartBehaviours();
        f.Steps(150);
        Assert.Equal(new[] { "Hit:Floor" }, wheelLog.Lines);
        Assert.Equal(new[] { "Hit:Floor" }, rootLog.Lines);
        Assert.Same(body, wheel.GetComponent<SphereCollider>()!.AttachedRigidbody);
        Assert.Equal(0.5f + 1f, body.Position.Y, 1); // resting on the child sphere, a unit below the root
    }

    [Fact]
    public void An_ignored_pair_passes_through_and_collides_again_once_restored()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -10, 0);
        var floor = f.Floor().GetComponent<BoxCollider>()!;
        var ball = f.Ball(new Vector3(0, 2, -4.5f));
        var log = f.Listen<ContactLog>(ball.GameObject);
        f.World.IgnoreCollision(floor, ball.GetComponent<SphereCollider>()!);
        // Asked with the two colliders swapped, since the pair has no order.
        Assert.True(f.World.GetIgnoreCollision(ball.GetComponent<SphereCollider>()!, floor));
        f.StartBehaviours();
        f.Steps(100);
        // One second of free fall is 5 units, from 2 to about -3, so -2 is reached only if nothing
        // held the ball.
        Assert.True(ball.Position.Y < -2, $"fell through, at {ball.Position.Y}");
        Assert.Empty(log.Lines);

        f.World.IgnoreCollision(floor, ball.GetComponent<SphereCollider>()!, false);
        // The ball is below the floor by now, so it has to be put back above it and stopped before
        // it can land.
        ball.Position = new Vector3(0, 2, -4.5f);
        ball.Velocity = Vector3.Zero;
        f.Steps(100);
        Assert.Equal(0.5f, ball.Position.Y, 1);
        Assert.Equal(new[] { "Hit:Floor" }, log.Lines);
    }

    [Fact]
    public void Objects_destroyed_and_created_inside_callbacks_are_safe()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -10, 0);
        f.Floor();
        var bricks = new List<GameObject>();
        // The bricks are centred at -1, 0 and 1 and are 0.9 wide, so the ball at X 0 comes down on
        // Brick1 alone.
        for (int i = 0; i < 3; i++) bricks.Add(f.Box("Brick" + i, new Vector3(i - 1, 0.25f, -4.5f), new Vector3(0.9f, 0.5f, 1)));
        var ball = f.Ball(new Vector3(0, 3, -4.5f));
        var log = f.Listen<ContactLog>(ball.GameObject);
        int spawned = 0;
        // Runs during contact reporting and does the awkward things together: switches off and
        // destroys the object being reported, and adds a new body. The new balls start at X 10 and
        // beyond, away from the first, and carry no log, so they don't set off more.
        log.OnHit = c =>
        {
            if (c.GameObject.Name.StartsWith("Brick")) c.GameObject.SetActive(false);
            f.Scene.Destroy(c.GameObject);
            f.Ball(new Vector3(10 + spawned++, 3, -4.5f));
        };
        f.StartBehaviours();
        f.Steps(200);
        Assert.Contains("Hit:Brick1", log.Lines);
        Assert.Contains("Hit:Floor", log.Lines); // fell through the removed brick onto the floor
        Assert.True(ball.Position.Y < 1);
        // One ball for the brick and one for the floor, which is destroyed in its turn.
        Assert.True(spawned >= 2);
    }
}
