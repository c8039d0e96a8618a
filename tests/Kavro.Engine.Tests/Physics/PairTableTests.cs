using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

/// <summary>
/// The solver's table of overlapping pairs starts small, since scanning it every tick was most of
/// the physics cost; a crowd must still grow it and be solved, the grown table is fitted back to
/// what it holds, and it comes back small afterwards.
/// </summary>
public class PairTableTests
{
    [Fact]
    public void A_new_world_starts_with_the_small_table()
    {
        // Fails when a new version of the physics library changes the table's shape: then see PairTableSize.
        using var f = new PhysicsFixture();
        Assert.True(f.World.PairTableShrunk);
        Assert.Equal(PairTableSize.Slots, f.World.PairTableSlots);
    }

    [Fact]
    public void A_crowd_of_touching_balls_grows_the_table_is_pushed_apart_and_the_table_shrinks_once_it_has_gone()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = Vector3.Zero;
        // 40 balls on top of each other: 780 touching pairs, more than the small table holds.
        var balls = new List<Rigidbody>();
        for (int i = 0; i < 40; i++)
            balls.Add(f.Ball(new Vector3(i * 0.01f, (i % 5) * 0.01f, -4.5f), radius: 0.5f));
        f.Steps(1);
        Assert.True(f.World.PairTableSlots > PairTableSize.Slots, $"table still {f.World.PairTableSlots} slots");
        // The library grows it straight to 16,384 slots; it is fitted back to the pairs it holds.
        Assert.Equal(PairTableSize.FittedSlots(f.World.PairTableCount), f.World.PairTableSlots);

        f.Steps(200);
        float closest = float.MaxValue;
        for (int i = 0; i < balls.Count; i++)
        {
            Assert.True(float.IsFinite(balls[i].Position.X) && float.IsFinite(balls[i].Position.Y));
            for (int j = i + 1; j < balls.Count; j++)
                closest = MathF.Min(closest, Vector3.Distance(balls[i].Position, balls[j].Position));
        }
        Assert.True(closest > 0.8f, $"two balls still {closest:F2} apart");

        foreach (var ball in balls) f.Scene.Destroy(ball.GameObject);
        // The library drops the pairs of removed bodies a slice of the table at a time.
        f.Steps(100);
        Assert.Equal(PairTableSize.Slots, f.World.PairTableSlots);
    }
}
