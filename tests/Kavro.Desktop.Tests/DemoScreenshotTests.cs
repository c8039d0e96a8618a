using System.Diagnostics;

namespace Kavro.Desktop.Tests;

/// <summary>Runs the program on its demo scene and reads the picture back.</summary>
[Collection(WindowCollection.Name)]
public class DemoScreenshotTests
{
    private static string Shoot(params string[] extra)
    {
        var file = Path.Combine(Path.GetTempPath(), $"kavro-demo-{Guid.NewGuid():N}.png");
        // A folder of its own: the player's own folder may be in use by a copy being played.
        var data = Path.Combine(Path.GetTempPath(), $"kavro-data-{Guid.NewGuid():N}");
        var program = Path.Combine(AppContext.BaseDirectory, "kavro.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { program, "--demo", "--screenshot", file, "--frames", "5", "--data-dir", data }) start.ArgumentList.Add(a);
        foreach (var a in extra) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        string errors = p.StandardError.ReadToEnd();
        Assert.True(p.WaitForExit(60_000), "the program did not finish");
        Assert.True(p.ExitCode == 0, $"exit code {p.ExitCode}: {errors}");
        Directory.Delete(data, recursive: true);
        return file;
    }

    [WindowFact]
    public void The_red_cube_at_positive_x_is_drawn_on_the_right_and_the_blue_sphere_on_the_left()
    {
        var file = Shoot();
        var red = ScreenshotProbe.FindDominant(file, 0);
        var blue = ScreenshotProbe.FindDominant(file, 2);
        Assert.Equal((1280, 720), (red.Width, red.Height));
        Assert.True(red.Count > 2000, $"red pixels: {red.Count}");
        Assert.True(blue.Count > 2000, $"blue pixels: {blue.Count}");
        // 640 is the middle of the 1280 pixel wide picture, so a mirrored x axis would swap the
        // two sides and fail here.
        Assert.True(red.Centre.X > 640, $"red centre {red.Centre}");
        Assert.True(blue.Centre.X < 640, $"blue centre {blue.Centre}");
        // Both sit above the floor (y = 1), which the tilted game camera shows in the upper half.
        Assert.True(red.Centre.Y < 360, $"red centre {red.Centre}");
        File.Delete(file);
    }

    [WindowFact]
    public void The_screenshot_has_the_size_asked_for()
    {
        var file = Shoot("--width", "800", "--height", "600");
        var red = ScreenshotProbe.FindDominant(file, 0);
        Assert.Equal((800, 600), (red.Width, red.Height));
        File.Delete(file);
    }
}
