using Kavro.Game;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>
/// A level's back picture is drawn larger than its pixels and unlit and covers the whole view, so
/// the renderer samples it from its full-size level alone with a shader without light, and clears
/// only the depth under it (cheaper on software GL): the picture must stay the same, pixel for pixel.
/// </summary>
[Collection(WindowCollection.Name)]
public class BackPictureTests
{
    [WindowFact]
    public void The_back_picture_drawn_the_cheaper_way_is_the_same_picture()
    {
        using var folder = new ShotFolder("back-picture");
        Directory.CreateDirectory(folder.Path);
        using var window = new DrawnWindow(1280, 720, start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, 8, 2));
        Assert.True(window.Game.RunUntilReady(), "the level never became ready");
        window.Frames(3);

        string fast = Path.Combine(folder.Path, "back-full-size-level.png");
        string usual = Path.Combine(folder.Path, "back-all-levels.png");
        // Over a colour no level shows: a pixel the cheaper way left unpainted would keep it.
        window.DrawAgain(fast, new Color(255, 0, 255, 255));
        Assert.True(window.Renderer.CoverDrawnFromFullSizeLevel, "the back picture was not drawn from its full-size level");
        window.Renderer.CoverShortcuts = false;
        window.DrawAgain(usual, Color.Black);
        Assert.False(window.Renderer.CoverDrawnFromFullSizeLevel);

        Assert.Equal(0, DifferingPixels(fast, usual));
    }

    public static TheoryData<int, int, string, int> ShapesAndWorlds()
    {
        var cases = new TheoryData<int, int, string, int>();
        foreach (var shape in RunWindow.Shapes())
            foreach (int world in new[] { 0, 5, 16 })
                cases.Add((int)shape[0], (int)shape[1], (string)shape[2], world);
        return cases;
    }

    /// <summary>
    /// In play the back picture covers the whole window, and the floor's far edge runs past both
    /// sides of it: a floor that ends inside the view shows as a trapezoid on the back picture.
    /// </summary>
    [WindowTheory]
    [MemberData(nameof(ShapesAndWorlds))]
    public void The_back_picture_and_the_floor_fill_the_view(int width, int height, string shape, int world)
    {
        using var folder = new ShotFolder("fill");
        using var window = new RunWindow(width, height, new StartRequest(KavroManager.GameMode.FreeThrows, 0, world, 0));
        window.Frames(5);
        folder.Picture(window, $"fill_world{world}_{shape}");
        var scene = window.Game.Engine.Scene;
        var camera = Kavro.Engine.Camera.Main!;
        var picture = scene.Find("/CONSTANTS/HUD/BackPrint/Picture")!.Transform.LocalToWorld;
        Assert.True(ViewCover.Covers(picture, camera), $"world {world} at {shape}: the back picture leaves part of the window bare");

        var floor = scene.Find("/CONSTANTS/OTHER/Floor")!.Transform.LocalToWorld;
        foreach (float z in new[] { -0.5f, 0.5f })
        {
            var left = camera.WorldToScreenPoint(System.Numerics.Vector3.Transform(new System.Numerics.Vector3(-0.5f, 0.5f, z), floor));
            var right = camera.WorldToScreenPoint(System.Numerics.Vector3.Transform(new System.Numerics.Vector3(0.5f, 0.5f, z), floor));
            Assert.True(left.X < 0 && right.X > width, $"world {world} at {shape}: the floor's top edge at depth {z} runs from x {left.X:0} to {right.X:0} in a window {width} wide");
        }
    }

    private static unsafe int DifferingPixels(string a, string b)
    {
        var first = Raylib.LoadImage(a);
        var second = Raylib.LoadImage(b);
        var pa = Raylib.LoadImageColors(first);
        var pb = Raylib.LoadImageColors(second);
        int differing = 0;
        for (int i = 0; i < first.Width * first.Height; i++)
            if (pa[i].R != pb[i].R || pa[i].G != pb[i].G || pa[i].B != pb[i].B) differing++;
        Raylib.UnloadImageColors(pa);
        Raylib.UnloadImageColors(pb);
        Raylib.UnloadImage(first);
        Raylib.UnloadImage(second);
        return differing;
    }
}
