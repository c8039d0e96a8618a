using System.Numerics;
using Kavro.Engine;

namespace Kavro.Desktop.Tests;

/// <summary>The sky is left out only under a picture that really fills the view.</summary>
public sealed class ViewCoverTests : IDisposable
{
    private readonly GameEngine m_Engine = new(new EngineOptions { Seed = 3 });
    private readonly Camera m_Camera;

    public ViewCoverTests()
    {
        m_Engine.Screen.SetSize(1920, 1080);
        var obj = m_Engine.Scene.CreateObject("Main Camera", new Vector3(0, 0, -41));
        obj.Tag = Camera.MainCameraTag;
        m_Camera = obj.AddComponent<Camera>();
        m_Camera.FieldOfView = 30;
    }

    /// <summary>A picture facing the camera at depth z, of the given size, centred at (x, y), turned about y.</summary>
    private static Matrix4x4 Picture(float width, float height, float x = 0, float y = 0, float z = 0, float turnDegrees = 0) =>
        Matrix4x4.CreateScale(width, height, 1) * Matrix4x4.CreateRotationY(turnDegrees * MathF.PI / 180) * Matrix4x4.CreateTranslation(x, y, z);

    // At 41 units a 30° view is about 22 units tall and 39 wide on a 16:9 window.
    [Theory]
    [InlineData(62f, 31f, 0f, 0f, 0f, 0f, true)]    // the back picture: larger than the view
    [InlineData(41f, 23f, 0f, 0f, 0f, 0f, true)]    // just larger
    [InlineData(36f, 23f, 0f, 0f, 0f, 0f, false)]   // the sky shows at the sides
    [InlineData(62f, 31f, 0f, 10f, 0f, 0f, false)]  // moved up: the bottom edge shows
    [InlineData(62f, 31f, 0f, 0f, -60f, 0f, false)] // behind the camera
    [InlineData(62f, 31f, 0f, 0f, 0f, 60f, false)]  // turned away enough to show an edge
    [InlineData(4f, 2f, 0f, 0f, -40f, 0f, true)]    // small but right in front of the eye
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, false)]     // scaled to nothing (a world change hides it so): a point covers nothing
    [InlineData(62f, 0f, 0f, 0f, 0f, 0f, false)]    // flattened to a line
    [InlineData(0f, 31f, 0f, 0f, 0f, 0f, false)]
    public void A_picture_covers_the_view_only_when_every_pixel_lies_on_it(float w, float h, float x, float y, float z, float turn, bool covers)
    {
        Assert.Equal(covers, ViewCover.Covers(Picture(w, h, x, y, z, turn), m_Camera));
    }

    // The 62-unit picture spans about 3050 of the window's 1920 pixels across and 1530 down.
    [Theory]
    [InlineData(1024, 512, 1f, 0f, true)]     // a level's back picture at 1920x1080
    [InlineData(3000, 1500, 1f, 0f, true)]    // just below the drawn size
    [InlineData(3200, 1000, 1f, 0f, false)]   // wider than it is drawn
    [InlineData(1000, 1600, 1f, 0f, false)]   // taller than it is drawn
    [InlineData(1024, 512, 0.25f, 0f, false)] // the scene at a quarter of the resolution: 760 pixels across
    [InlineData(2400, 1200, 1f, 40f, false)]  // turned: its far edge is drawn smaller than the near one
    public void A_picture_counts_as_magnified_only_when_every_edge_is_drawn_larger_than_its_pixels(int texWidth, int texHeight, float scale, float turn, bool magnified)
    {
        Assert.Equal(magnified, ViewCover.Magnified(Picture(62, 31, turnDegrees: turn), m_Camera, texWidth, texHeight, scale));
    }

    [Fact]
    public void Only_an_opaque_quad_counts()
    {
        var back = m_Engine.Scene.CreateObject("Back", Vector3.Zero);
        back.Transform.LocalScale = new Vector3(62, 31, 1);
        var renderer = back.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Quad;
        renderer.Material = new Material("Back") { Texture = "Textures/Back" };
        var renderers = m_Engine.Rendering.Renderers;

        Assert.Equal(0, ViewCover.FindCover(renderers, m_Camera, _ => true));
        Assert.Equal(-1, ViewCover.FindCover(renderers, m_Camera, _ => false)); // a picture with see-through pixels
        renderer.Material.Color = new Color(1, 1, 1, 0.5f);
        Assert.Equal(-1, ViewCover.FindCover(renderers, m_Camera, _ => true));
        renderer.Material.Color = Color.White;
        renderer.Mesh = PrimitiveMesh.Cube;
        Assert.Equal(-1, ViewCover.FindCover(renderers, m_Camera, _ => true));
    }

    public void Dispose() => GameEngine.ClearCurrent();
}
