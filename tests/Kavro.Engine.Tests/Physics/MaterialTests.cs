/*
 * Checks how the bounciness of two touching colliders is combined and what that does to a falling
 * ball. The first test feeds number pairs straight to PhysicsMaterial.Combine, while the rebound
 * tests drop a ball through ReboundHeight and judge the height it regains. The rest cover a
 * material changed in flight, a material created on first reading, and refused values.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

public class MaterialTests
{
    [Theory]
    [InlineData(1f, PhysicsCombine.Average, 0f, PhysicsCombine.Average, 0.5f)]
    [InlineData(0.8f, PhysicsCombine.Minimum, 0.2f, PhysicsCombine.Average, 0.2f)]
    [InlineData(0.8f, PhysicsCombine.Average, 0.5f, PhysicsCombine.Multiply, 0.4f)]
    [InlineData(0.8f, PhysicsCombine.Multiply, 0.3f, PhysicsCombine.Maximum, 0.8f)]
    [InlineData(0.1f, PhysicsCombine.Minimum, 0.6f, PhysicsCombine.Multiply, 0.06f)]
    public void Two_values_combine_by_the_stronger_rule(float a, PhysicsCombine ruleA, float b, PhysicsCombine ruleB, float expected)
    {
        // When the rules differ one of them wins: the cases rank them Average, Minimum, Multiply,
        // Maximum, from weakest to strongest. Swapping the two sides must not change the result,
        // since the order of a pair has no meaning.
        Assert.Equal(expected, PhysicsMaterial.Combine(a, ruleA, b, ruleB), 5);
        Assert.Equal(expected, PhysicsMaterial.Combine(b, ruleB, a, ruleA), 5);
    }

    /// <summary>Drops a ball from 5 units onto a floor and returns the top of its first rebound.</summary>
    private static float ReboundHeight(float ballBounce, float floorBounce, PhysicsCombine floorRule = PhysicsCombine.Average)
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -40, 0);
        var floor = f.Floor(floorBounce);
        floor.GetComponent<BoxCollider>()!.Material.BounceCombine = floorRule;
        var ball = f.Ball(new Vector3(0, 5.5f, -4.5f), bounciness: ballBounce);
        bool rising = false;
        float top = 0;
        for (int i = 0; i < 200; i++)
        {
            f.Steps(1);
            // The threshold keeps small upward jitter on the floor from counting as a rebound. A
            // ball that never passes it leaves top at 0, which is what the zero-bounce test relies
            // on.
            if (ball.Velocity.Y > 0.5f) rising = true;
            // Subtracting the radius measures the bottom of the ball, so the result compares
            // directly with the drop of 5 units.
            if (rising) top = MathF.Max(top, ball.Position.Y - 0.5f);
            if (rising && ball.Velocity.Y < 0) break;
        }
        return top;
    }

    [Fact]
    public void A_bounciness_of_one_on_one_keeps_most_of_the_height()
    {
        Assert.InRange(ReboundHeight(1, 1), 4.5f, 5.2f);
    }

    [Fact]
    public void A_bounciness_of_zero_stops_the_ball_on_the_floor()
    {
        Assert.True(ReboundHeight(0, 0) < 0.05f);
    }

    [Fact]
    public void Average_combine_gives_half_the_speed_back_and_maximum_gives_all_of_it()
    {
        // Half the speed back is a quarter of the height.
        Assert.InRange(ReboundHeight(1, 0), 5 * 0.25f * 0.8f, 5 * 0.25f * 1.2f);
        // Only the floor's rule is set to Maximum, yet it decides for the pair: max(1, 0) = 1
        // gives nearly the full 5 units back.
        Assert.InRange(ReboundHeight(1, 0, PhysicsCombine.Maximum), 4.5f, 5.2f);
    }

    [Fact]
    public void Changing_the_ball_material_in_flight_counts_on_the_next_contact()
    {
        using var f = new PhysicsFixture();
        f.World.Gravity = new Vector3(0, -40, 0);
        f.Floor(1);
        var ball = f.Ball(new Vector3(0, 5.5f, -4.5f), bounciness: 0);
        // Ten steps make the ball fall only about 0.2 units, so the material changes well before
        // the first contact.
        f.Steps(10);
        ball.GetComponent<SphereCollider>()!.Material.Bounciness = 1;
        float top = 0;
        for (int i = 0; i < 150; i++) { f.Steps(1); if (ball.Velocity.Y > 0) top = MathF.Max(top, ball.Position.Y); }
        // Here top is the height of the centre. Had the old bounciness of 0 been used, averaging
        // with the floor's 1 would return half the speed and a top near 1.75, far below 4.5.
        Assert.True(top > 4.5f, $"rebound top {top}");
    }

    [Fact]
    public void Reading_a_missing_material_gives_the_collider_its_own()
    {
        using var f = new PhysicsFixture();
        var a = f.Box("A", Vector3.Zero, Vector3.One).GetComponent<BoxCollider>()!;
        var b = f.Box("B", Vector3.One * 3, Vector3.One).GetComponent<BoxCollider>()!;
        a.Material.Bounciness = 0.7f;
        Assert.Equal(0f, b.Material.Bounciness);
        Assert.NotSame(a.Material, b.Material);
    }

    [Theory]
    [InlineData(-0.1f)]
    [InlineData(1.5f)]
    [InlineData(float.NaN)]
    public void Bounciness_outside_zero_to_one_is_refused(float value)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new PhysicsMaterial { Bounciness = value });
    }
}
