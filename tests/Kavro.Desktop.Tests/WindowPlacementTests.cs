/*
 * Sends window placements through a file and back, and checks how WindowPlacement.For combines a
 * remembered placement with parsed command-line options. The constructor and Dispose give each
 * test case its own empty folder, which the case with no file relies on.
 */
namespace Kavro.Desktop.Tests;

/// <summary>The window opens where it was left, unless the command line says otherwise; a bad file gives the defaults.</summary>
public sealed class WindowPlacementTests : IDisposable
{
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "kavro-window-" + Guid.NewGuid().ToString("N"));

    public WindowPlacementTests() => Directory.CreateDirectory(m_Folder);
    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    /// <summary>
    /// Stops the test with the parser's own error if the arguments are refused, so the cases only
    /// go on with options that parsed.
    /// </summary>
    private static DesktopOptions Options(params string[] args)
    {
        Assert.True(DesktopOptions.TryParse(args, out var options, out var error), error);
        return options;
    }

    [Fact]
    public void A_saved_placement_comes_back_on_the_next_launch()
    {
        new WindowPlacement(1500, 800, 40, 60, true).Save(m_Folder);
        Assert.Equal(new WindowPlacement(1500, 800, 40, 60, true), WindowPlacement.Load(m_Folder));
        // A finished save must leave no ".new" file beside the real one.
        Assert.False(File.Exists(Path.Combine(m_Folder, WindowPlacement.FileName + ".new")));
    }

    /// <summary>
    /// Giving either size drops the whole remembered placement: with --width 1000 the height is
    /// 720, not the remembered 800, the position is null and fullscreen is off. With --fullscreen
    /// alone, the remembered size and position stay.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 1500, 800, 40, true)]
    [InlineData(new[] { "--width", "1000" }, 1000, 720, null, false)]
    [InlineData(new[] { "--height", "900", "--width", "900" }, 900, 900, null, false)]
    [InlineData(new[] { "--fullscreen" }, 1500, 800, 40, true)]
    [InlineData(new[] { "--width", "1000", "--fullscreen" }, 1000, 720, null, true)]
    public void The_command_line_wins_over_what_was_remembered(string[] args, int width, int height, int? x, bool fullscreen)
    {
        var opened = WindowPlacement.For(Options(args), new WindowPlacement(1500, 800, 40, 60, true));
        Assert.Equal((width, height, x, fullscreen), (opened.Width, opened.Height, opened.X, opened.Fullscreen));
    }

    /// <summary>
    /// One bad line discards the whole file: in the first case the good width of 1500 is lost too.
    /// Load turns this into the default placement, while Parse returns null and a problem that
    /// mentions the line.
    /// </summary>
    [Theory]
    [InlineData("width 1500\nheight\n")]
    [InlineData("width wide\n")]
    [InlineData("width 10\n")]
    [InlineData("depth 3\n")]
    [InlineData("fullscreen 2\n")]
    [InlineData("render-percent 10\n")]
    [InlineData("render-percent 150\n")]
    public void A_damaged_file_opens_the_default_window(string text)
    {
        File.WriteAllText(Path.Combine(m_Folder, WindowPlacement.FileName), text);
        Assert.Equal(WindowPlacement.Default, WindowPlacement.Load(m_Folder));
        Assert.Null(WindowPlacement.Parse(text, out var problem));
        Assert.Contains("line", problem);
    }

    [Theory]
    [InlineData(new string[0], 50, 50)]
    [InlineData(new[] { "--render-scale", "0.75" }, 50, 75)]
    [InlineData(new[] { "--render-scale", "1" }, 50, 100)]
    [InlineData(new[] { "--width", "1000" }, 50, 50)] // a new size keeps the chosen scale
    public void The_render_scale_is_remembered_and_the_command_line_wins(string[] args, int remembered, int expected)
    {
        new WindowPlacement(1500, 800, 40, 60, false, remembered).Save(m_Folder);
        var opened = WindowPlacement.For(Options(args), WindowPlacement.Load(m_Folder));
        Assert.Equal(expected, opened.RenderPercent);
        // Saving what was opened makes a scale from the command line the remembered one: 50 with
        // --render-scale 0.75 opens at 75, and the next load gives 75 as well.
        opened.Save(m_Folder);
        Assert.Equal(expected, WindowPlacement.Load(m_Folder).RenderPercent);
    }

    [Fact]
    public void No_file_is_the_default_window()
    {
        Assert.Equal(WindowPlacement.Default, WindowPlacement.Load(m_Folder));
    }
}
