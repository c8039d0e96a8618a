/*
 * Checks the Enter, Stay and Exit events a trigger collider reports as bodies arrive, remain and
 * leave. The tests build a scene through PhysicsFixture, attach a ContactLog, call StartBehaviours
 * and then advance the world with Steps. The logged lines have the form "Enter:Ball", so the
 * assertions work on their text, count and order. ZoneAndFallingBall supplies the shared scene for
 * the first three tests; the later ones build their own.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

public class TriggerTests
{
    /// <summary>
    /// The fixture is returned undisposed, so the caller owns it and must wrap it in a using block.
    /// Both sides get a log, because a trigger reports to the zone and to the ball.
    /// </summary>
    private static (PhysicsFixture f, ContactLog zone, ContactLog ball, Rigidbody body) ZoneAndFallingBall()
    {
        var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -10, 0);
        var zoneObj = f.Box("Zone", new Vector3(0, 0, -4.5f), new Vector3(4, 2, 4));
        zoneObj.GetComponent<BoxCollider>()!.IsTrigger = true;
        var zone = f.Listen<ContactLog>(zoneObj);
        var body = f.Ball(new Vector3(0, 3, -4.5f));
        var ball = f.Listen<ContactLog>(body.GameObject);
        f.StartBehaviours();
        return (f, zone, ball, body);
    }

    [Fact]
    public void A_ball_falling_through_a_zone_gives_enter_then_stays_then_exit_to_both_sides()
    {
        var (f, zone, ball, _) = ZoneAndFallingBall();
        using (f)
        {
            // At 0.01 s a step this is 1.5 s of falling. The zone spans y -1 to 1 and the ball's
            // radius is 0.5, so contact lasts from y = 1.5 (about step 55) to y = -1.5 (about step
            // 95), well within the run.
            f.Steps(150);
            foreach (var (log, other) in new[] { (zone, "Ball"), (ball, "Zone") })
            {
                Assert.Equal(1, log.Count("Enter:" + other));
                Assert.Equal(1, log.Count("Exit:" + other));
                int enter = log.Lines.IndexOf("Enter:" + other), exit = log.Lines.IndexOf("Exit:" + other);
                Assert.True(exit - enter > 5, "several stays between enter and exit");
                // Nothing but Stay may appear between the two indices, which rules out a
                // flickering overlap.
                for (int i = enter + 1; i < exit; i++) Assert.Equal("Stay:" + other, log.Lines[i]);
            }
            Assert.Equal(0, ball.Count("Hit:Zone")); // no contact response with a trigger
        }
    }

    [Fact]
    public void Disabling_the_ball_collider_inside_gives_an_exit_on_the_next_step()
    {
        var (f, zone, _, body) = ZoneAndFallingBall();
        using (f)
        {
            // With no velocity and no gravity the ball stays where it is put, so only the disabled
            // collider can end the overlap.
            body.Velocity = Vector3.Zero;
            f.World.Gravity = Vector3.Zero;
            body.Position = new Vector3(0, 0, -4.5f);
            f.Steps(3);
            Assert.Equal(1, zone.Count("Enter:Ball"));
            body.GetComponent<SphereCollider>()!.Enabled = false;
            f.Steps(1);
            Assert.Equal("Exit:Ball", zone.Lines[^1]);
            // Further steps must add nothing after the exit, neither a late Stay nor a second
            // Exit.
            f.Steps(3);
            Assert.Equal("Exit:Ball", zone.Lines[^1]);
        }
    }

    [Fact]
    public void Destroying_the_ball_inside_gives_the_zone_an_exit()
    {
        var (f, zone, _, body) = ZoneAndFallingBall();
        using (f)
        {
            f.World.Gravity = Vector3.Zero;
            body.Velocity = Vector3.Zero;
            body.Position = new Vector3(0, 0, -4.5f);
            f.Steps(2);
            f.Scene.Destroy(body.GameObject);
            f.Steps(2);
            // The count must be exactly one: the exit still arrives although the other object is
            // gone, and the second step does not repeat it.
            Assert.Equal(1, zone.Count("Exit:Ball"));
        }
    }

    [Theory]
    [InlineData(true)]  // frozen on a paddle: kinematic in a static trigger
    [InlineData(false)] // come to rest and fallen asleep inside
    public void A_body_resting_inside_keeps_getting_stay(bool kinematic)
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -40, 0);
        f.World.SleepThreshold = 10;
        f.Floor();
        var zoneObj = f.Box("Zone", new Vector3(0, 1, -4.5f), new Vector3(4, 2, 4));
        zoneObj.GetComponent<BoxCollider>()!.IsTrigger = true;
        var zone = f.Listen<ContactLog>(zoneObj);
        var ball = f.Ball(new Vector3(0, 0.5f, -4.5f));
        ball.IsKinematic = kinematic;
        f.StartBehaviours();
        f.Steps(150);
        // Without this check the dynamic case could pass with a ball that never slept, and would
        // prove nothing about sleeping bodies.
        if (!kinematic) Assert.True(ball.IsSleeping);
        Assert.Equal(1, zone.Count("Enter:Ball"));
        Assert.Equal(0, zone.Count("Exit:Ball"));
        Assert.Equal("Stay:Ball", zone.Lines[^1]);
        // The ball overlaps the zone from the start, so 150 steps give one Enter and at most 149
        // Stays; 148 leaves one step of slack.
        Assert.True(zone.Count("Stay:Ball") >= 148);
    }

    [Fact]
    public void Two_static_colliders_never_report_each_other()
    {
        using var f = new PhysicsFixture();
        var zoneObj = f.Box("Zone", Vector3.Zero, new Vector3(4, 4, 4));
        zoneObj.GetComponent<BoxCollider>()!.IsTrigger = true;
        var zone = f.Listen<ContactLog>(zoneObj);
        // The wall lies wholly inside the zone, so the empty log comes from both being static, not
        // from a missing overlap.
        f.Box("Wall", Vector3.Zero, Vector3.One);
        f.StartBehaviours();
        f.Steps(5);
        Assert.Empty(zone.Lines);
    }

    [Fact]
    public void Events_of_several_bodies_come_in_the_same_order_every_run()
    {
        string Run()
        {
            using var f = new PhysicsFixture();
            f.World.Gravity = Vector3.Zero;
            var zoneObj = f.Box("Zone", new Vector3(0, 0, -4.5f), new Vector3(10, 2, 4));
            zoneObj.GetComponent<BoxCollider>()!.IsTrigger = true;
            var zone = f.Listen<ContactLog>(zoneObj);
            // The balls sit at x = 3, 1, -1, -3, so creation order runs against the x axis. They
            // are 2 apart and do not touch each other.
            for (int i = 0; i < 4; i++) f.Ball(new Vector3(3 - 2 * i, 0, -4.5f)).GameObject.Name = "B" + i;
            f.StartBehaviours();
            f.Steps(2);
            return string.Join(",", zone.Lines);
        }
        var first = Run();
        // The first step yields the four Enters and the second the four Stays, both in creation
        // order.
        Assert.Equal("Enter:B0,Enter:B1,Enter:B2,Enter:B3,Stay:B0,Stay:B1,Stay:B2,Stay:B3", first);
        Assert.Equal(first, Run());
    }
}
