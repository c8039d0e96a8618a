using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

/// <summary>
/// What a contact needs is made with the world and its bodies: a ball's first contacts in play
/// (the floor, then a moving piece) allocate nothing, in a world renewed as a level change renews it too.
/// </summary>
public class FirstContactAllocationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_balls_first_contacts_with_the_floor_and_a_moving_box_allocate_nothing(bool renewed)
    {
        // A first engine lands a ball once, as the menus' or an earlier level's would: what the
        // runtime makes once a process is made then. Its own once-a-process work can still fall in
        // one of two later engines (it did in about one full test run in ten); what every world or
        // body makes shows in both, so the test asks that one of them allocates nothing.
        using (var first = new PhysicsFixture()) Land(first, renewed: false);
        long fewest = long.MaxValue;
        for (int i = 0; i < 2; i++)
        {
            using var f = new PhysicsFixture();
            var (bytes, heard) = Land(f, renewed);
            Assert.True(heard >= 2, $"the ball heard {heard} contacts");
            fewest = Math.Min(fewest, bytes);
        }
        Assert.Equal(0, fewest);
    }

    private static (long Bytes, int Heard) Land(PhysicsFixture f, bool renewed)
    {
        f.World.Gravity = new Vector3(0, -10, 0);
        f.Floor();
        var mover = f.Box("Mover", new Vector3(3, 0.5f, -4.5f), Vector3.One);
        mover.AddComponent<Rigidbody>().IsKinematic = true;
        var ball = f.Ball(new Vector3(0, 1.5f, -4.5f));
        var heard = f.Listen<ContactCount>(ball.GameObject);
        f.StartBehaviours();
        if (renewed) f.World.RenewBeforeNextStep();
        f.Steps(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // It falls onto the floor and rolls into the box.
        ball.Velocity = new Vector3(6, 0, 0);
        f.Steps(120);
        return (GC.GetAllocatedBytesForCurrentThread() - before, heard.Count);
    }

    private sealed class ContactCount : Behaviour
    {
        public int Count;
        protected internal override void OnCollisionEnter(Collision collision) => Count++;
    }
}
