/*
 * Checks the camera's mapping from world to pixels and back, and which camera Camera.Main picks.
 * Each test takes a RenderFixture, whose 1280 × 720 screen puts the centre at pixel (640, 360),
 * with y growing downward. GameCamera stands at z = −41 and looks toward +z, so expected depths
 * and edges follow from that distance and the field of view.
 */
using System.Numerics;

namespace Kavro.Engine.Tests.Rendering;

public class CameraProjectionTests
{
    /// <summary>
    /// A null means the point lies on that axis, so the side is not checked for it.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, true, null)]      // right of the axis: right half
    [InlineData(-3f, 0f, false, null)]    // left of the axis: left half
    [InlineData(0f, 2f, null, true)]      // above: upper half (small pixel y)
    [InlineData(0f, -2f, null, false)]    // below: lower half
    public void A_point_lands_on_the_side_of_the_screen_it_is_on_in_the_world(float x, float y, bool? right, bool? upper)
    {
        using var f = new RenderFixture();
        var cam = f.GameCamera();
        var p = cam.WorldToScreenPoint(new Vector3(x, y, 0));
        if (right is bool r) Assert.Equal(r, p.X > 640f);
        if (upper is bool u) Assert.Equal(u, p.Y < 360f);
        // Depth runs along the view axis, from −41 to 0, so moving the point sideways or up leaves
        // it at 41.
        Assert.Equal(41f, p.Z, 3);
    }

    [Fact]
    public void A_point_on_the_view_axis_is_at_the_centre_and_one_at_the_edge_of_the_view_at_the_border()
    {
        using var f = new RenderFixture();
        var cam = f.GameCamera(fov: 20f);
        var centre = cam.WorldToScreenPoint(new Vector3(0, 0, 10));
        Assert.Equal(640f, centre.X, 2);
        Assert.Equal(360f, centre.Y, 2);

        // Half the vertical field of view up from the axis is the top row of pixels.
        float top = MathF.Tan(10f * Rotations.Deg2Rad) * 41f;
        // With tan 10° ≈ 0.1763 the top edge is about 7.23 units up at distance 41.
        Assert.Equal(0f, cam.WorldToScreenPoint(new Vector3(0, top, 0)).Y, 1);
        // The field of view is vertical, so the half width is the half height times 1280/720,
        // about 12.85 units.
        Assert.Equal(1280f, cam.WorldToScreenPoint(new Vector3(top * 1280f / 720f, 0, 0)).X, 1);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(100f, 650f)]
    [InlineData(1279f, 1f)]
    [InlineData(900.5f, 333.25f)]
    public void A_ray_through_a_pixel_passes_through_points_that_project_back_onto_that_pixel(float px, float py)
    {
        using var f = new RenderFixture();
        // Tilt and an off-centre position make the round trip depend on the camera's whole
        // transform, not just its field of view.
        var cam = f.GameCamera(fov: 17.5f, tiltDegrees: 10f, x: 0.5f, y: 6f);
        var ray = cam.ScreenPointToRay(new Vector2(px, py));
        Assert.Equal(1f, ray.Direction.Length(), 4);
        foreach (float distance in new[] { 1f, 41f, 90f })
        {
            var back = cam.WorldToScreenPoint(ray.GetPoint(distance));
            Assert.Equal(px, back.X, 1);
            Assert.Equal(py, back.Y, 1);
        }
    }

    [Fact]
    public void The_ray_starts_on_the_near_plane_and_the_centre_ray_looks_along_plus_z()
    {
        using var f = new RenderFixture();
        var cam = f.GameCamera();
        cam.Near = 0.5f;
        var ray = cam.ScreenPointToRay(new Vector2(640, 360));
        // The camera's z of −41 plus the near distance of 0.5.
        Assert.Equal(-40.5f, ray.Origin.Z, 4);
        Assert.Equal(1f, ray.Direction.Z, 4);
    }

    [Fact]
    public void A_camera_tilted_down_sees_a_point_straight_ahead_in_the_upper_half()
    {
        // Positive tilt about x turns +z toward −y in this world: the camera looks down.
        using var f = new RenderFixture();
        var cam = f.GameCamera(tiltDegrees: 5f);
        Assert.True(cam.Transform.Forward.Y < 0);
        // The origin is level with the camera, so it lies 5° above the lowered view axis, still
        // inside the 8.25° half angle.
        Assert.True(cam.WorldToScreenPoint(new Vector3(0, 0, 0)).Y < 360f);
    }

    [Fact]
    public void A_point_behind_the_camera_has_negative_depth()
    {
        using var f = new RenderFixture();
        var cam = f.GameCamera();
        // The point is 19 units behind the camera at z = −41.
        Assert.True(cam.WorldToScreenPoint(new Vector3(0, 0, -60)).Z < 0);
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_and_otherwise_the_first_live_camera()
    {
        using var f = new RenderFixture();
        Assert.Null(Camera.Main);
        var sky = f.Add<Camera>("Sky Camera", Vector3.Zero, "SkyboxCam");
        sky.Depth = -1;
        // No camera carries the main tag yet, so the only live one is used.
        Assert.Same(sky, Camera.Main);
        var main = f.GameCamera();
        Assert.Same(main, Camera.Main);
        Assert.Equal(new[] { sky, main }, f.Engine.Rendering.Cameras);
        // A deactivated camera no longer counts as live, even with the main tag, so the choice
        // falls back to the sky camera.
        main.GameObject.SetActive(false);
        Assert.Same(sky, Camera.Main);
    }
}
