/*
 * Checks the points a TrailRenderer records as its object moves, and the width and colour it gives
 * them by age. Point 0 is the newest, at the object, and the last index is the oldest. Tests move
 * the object and then run a frame, because points are sampled when the engine advances, not when
 * the position is set.
 */
using System.Numerics;

namespace Kavro.Engine.Tests.Rendering;

public class TrailRendererTests
{
    /// <summary>
    /// With a minimum distance of 0.1, a move of one unit adds a point and a move of 0.001 does
    /// not.
    /// </summary>
    private static TrailRenderer MovingTrail(RenderFixture f, float time = 0.5f)
    {
        var trail = f.Add<TrailRenderer>("Ball", Vector3.Zero);
        trail.Time = time;
        trail.MinVertexDistance = 0.1f;
        return trail;
    }

    [Fact]
    public void The_newest_point_follows_the_object_and_older_points_stay_where_it_was()
    {
        using var f = new RenderFixture();
        var trail = MovingTrail(f);
        for (int i = 1; i <= 5; i++)
        {
            trail.Transform.Position = new Vector3(i, 0, 0);
            f.Frames(1);
        }
        Assert.Equal(new Vector3(5, 0, 0), trail.GetPoint(0).Position);
        Assert.Equal(0f, trail.GetPoint(0).Age);
        // Five frames take about 0.08 s, far less than the 0.5 s trail time, so the first sample
        // at x = 1 is still there.
        Assert.Equal(new Vector3(1, 0, 0), trail.GetPoint(trail.PointCount - 1).Position);
        for (int i = 1; i < trail.PointCount; i++)
            Assert.True(trail.GetPoint(i).Age > trail.GetPoint(i - 1).Age);
    }

    [Fact]
    public void Small_moves_slide_the_head_instead_of_adding_points()
    {
        using var f = new RenderFixture();
        var trail = MovingTrail(f);
        // Lays down the first point at the origin before the small moves begin.
        f.Frames(1);
        for (int i = 1; i <= 20; i++)
        {
            trail.Transform.Position = new Vector3(i * 0.001f, 0, 0);
            f.Frames(1);
        }
        // The moves add up to 0.02, below the 0.1 minimum, so there is just the fixed point and
        // the head sliding away from it.
        Assert.Equal(2, trail.PointCount);
        Assert.Equal(0.02f, trail.GetPoint(0).Position.X, 5);
    }

    [Fact]
    public void Points_expire_after_the_trail_time_and_a_stopped_trail_empties()
    {
        using var f = new RenderFixture();
        var trail = MovingTrail(f, time: 0.25f);
        for (int i = 0; i < 30; i++)
        {
            trail.Transform.Position = new Vector3(i, 0, 0);
            f.Frames(1, 0.02f);
        }
        // 0.25 s at 0.02 s a frame keeps the newest 13 samples at most.
        Assert.InRange(trail.PointCount, 12, 14);
        // The small margin allows for rounding when frame times are added up.
        for (int i = 0; i < trail.PointCount; i++) Assert.True(trail.GetPoint(i).Age <= 0.25f + 1e-5f);

        trail.Emitting = false;
        // 20 frames of 0.02 s make 0.4 s, longer than the 0.25 s trail time, so even the newest
        // point expires.
        f.Frames(20, 0.02f);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void The_ring_never_holds_more_than_its_capacity_and_keeps_the_newest_points()
    {
        using var f = new RenderFixture();
        // The long trail time keeps age out of it, so points are lost only because the ring is
        // full.
        var trail = MovingTrail(f, time: 100f);
        // Enough frames to go round the ring more than three times.
        int frames = TrailRenderer.Capacity * 3 + 5;
        for (int i = 0; i < frames; i++)
        {
            trail.Transform.Position = new Vector3(i, 0, 0);
            f.Frames(1);
        }
        Assert.Equal(TrailRenderer.Capacity, trail.PointCount);
        // Each x is the number of its frame, so the newest is frames − 1 and the oldest kept is
        // frames − Capacity. A capacity of 10, for example, would give 35 frames and keep x from
        // 25 to 34.
        Assert.Equal(frames - 1, trail.GetPoint(0).Position.X);
        Assert.Equal(frames - TrailRenderer.Capacity, trail.GetPoint(TrailRenderer.Capacity - 1).Position.X);
        // Valid indexes end at PointCount − 1, even when the ring is full.
        Assert.Throws<ArgumentOutOfRangeException>(() => trail.GetPoint(TrailRenderer.Capacity));
    }

    [Fact]
    public void Clear_forgets_the_points_so_a_teleported_ball_draws_no_streak()
    {
        using var f = new RenderFixture();
        var trail = MovingTrail(f);
        trail.Transform.Position = new Vector3(10, 0, 0);
        f.Frames(3);
        // Without this the points at x = 10 would remain and the trail would stretch across to
        // −10.
        trail.Clear();
        trail.Transform.Position = new Vector3(-10, 0, 0);
        f.Frames(1);
        Assert.Equal(1, trail.PointCount);
        Assert.Equal(-10f, trail.GetPoint(0).Position.X);
    }

    /// <summary>
    /// The trail time is 0.5 s, so age 0.25 is halfway: width 0.5 + (0.1 − 0.5) × 0.5 = 0.3 and
    /// alpha 0.5. Ages beyond the trail time are held at the end values.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 1f)]
    [InlineData(0.25f, 0.3f, 0.5f)]
    [InlineData(0.5f, 0.1f, 0f)]
    [InlineData(2f, 0.1f, 0f)]
    public void Width_and_colour_run_from_start_at_the_head_to_end_at_the_oldest_point(float age, float width, float alpha)
    {
        using var f = new RenderFixture();
        var trail = MovingTrail(f);
        trail.StartWidth = 0.5f;
        trail.EndWidth = 0.1f;
        trail.Color = Color.White;
        trail.EndColor = Color.White.WithAlpha(0);
        Assert.Equal(width, trail.WidthAt(age), 4);
        Assert.Equal(alpha, trail.ColorAt(age).A, 4);
    }

}
