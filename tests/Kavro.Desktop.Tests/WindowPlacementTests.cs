/*
 * Checks how the window's size, corner, fullscreen state and render scale are saved, read back and
 * combined with the command line. Each test writes to its own temporary folder or builds a
 * WindowPlacement in memory, then passes it through Load or For and compares the result. Tests
 * about warnings attach a LogLines sink to the process-wide log before the call and detach it when
 * they end.
 */
using Kavro.Engine;

namespace Kavro.Desktop.Tests;

/// <summary>The window opens where it was left, unless the command line says otherwise; a bad file gives the defaults.</summary>
public sealed class WindowPlacementTests : IDisposable
{
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "kavro-window-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Tests write the placement file straight into this folder, so it must exist before they
    /// start. It also lets Dispose delete without a check.
    /// </summary>
    public WindowPlacementTests() => Directory.CreateDirectory(m_Folder);
    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    /// <summary>
    /// Goes through the real parser, so the cases are spelled as a player would type them.
    /// Arguments it rejects fail the test with the parser's own message.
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
        // Save must not leave its ".new" file beside the finished one.
        Assert.False(File.Exists(Path.Combine(m_Folder, WindowPlacement.FileName + ".new")));
    }

    /// <summary>
    /// A size on the command line sets aside the whole remembered window, not just one side:
    /// --width 1000 gives height 720, not the remembered 800, with no corner and no fullscreen.
    /// --fullscreen alone keeps the remembered size and corner.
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

    /// <summary>Each line stands on its own: a wrong one is named and left out, the others are kept.</summary>
    [Theory]
    [InlineData("width 1500\nheight\n", 1500, 720, "line 2: expected \"name number\", found \"height\"")]
    [InlineData("width wide\nheight 900\n", 1280, 900, "line 1: expected \"name number\", found \"width wide\"")]
    [InlineData("width 90\nheight 900\n", 1280, 900, "line 1: width 90 is out of range (640 to 16384)")]
    [InlineData("width 1500\nheight 99999\n", 1500, 720, "line 2: height 99999 is out of range (360 to 16384)")]
    [InlineData("depth 3\nwidth 1500\n", 1500, 720, "line 1: \"depth\" is not a window setting this game knows")]
    [InlineData("fullscreen 2\nwidth 1500\n", 1500, 720, "line 1: fullscreen 2 is out of range (0 to 1)")]
    [InlineData("render-percent 10\nwidth 1500\n", 1500, 720, "line 1: render-percent 10 is out of range (25 to 100)")]
    [InlineData("width 1500\r\nheight 900\r\nrender-percent 150\r\n", 1500, 900, "line 3: render-percent 150 is out of range (25 to 100)")]
    public void A_wrong_line_is_named_and_the_rest_is_kept(string text, int width, int height, string problem)
    {
        File.WriteAllText(Path.Combine(m_Folder, WindowPlacement.FileName), text);
        // Must be attached before Load, or the warning would go by unseen.
        using var log = new LogLines();

        var loaded = WindowPlacement.Load(m_Folder);

        // Render scale 100 and no fullscreen are the defaults, and no case sets them validly. For
        // "width 1500" followed by a bare "height", the width is kept and the height falls back to
        // 720.
        Assert.Equal((width, height, 100, false), (loaded.Width, loaded.Height, loaded.RenderPercent, loaded.Fullscreen));
        var warning = Assert.Single(log.Lines);
        Assert.Contains(problem, warning);
        Assert.EndsWith("the other lines are used", warning);
        // Parse returns the same problem without the log's wording around it, so here the text
        // must start with it, while the logged line only contains it.
        WindowPlacement.Parse(text, out var problems);
        Assert.StartsWith(problem, Assert.Single(problems));
    }

    /// <summary>What an earlier screen allowed is cut to this one; a size the command line asks for is not.</summary>
    [Theory]
    [InlineData(16384, 16384, new string[0], 1280, 720, "the remembered size 16384x16384 is larger than the screen (1280x720); the window opens at 1280x720")]
    [InlineData(1500, 700, new string[0], 1280, 700, "the remembered size 1500x700 is larger than the screen (1280x720); the window opens at 1280x700")]
    [InlineData(1200, 700, new string[0], 1200, 700, null)]
    [InlineData(16384, 16384, new[] { "--width", "2000" }, 2000, 720, null)]
    public void A_remembered_size_larger_than_the_screen_is_cut_to_it(int width, int height, string[] args, int openedWidth, int openedHeight, string? warning)
    {
        using var log = new LogLines();
        // The last argument is the screen size. Each side is cut separately: 1500x700 on 1280x720
        // becomes 1280x700. With --width 2000 the remembered size is not used, so nothing is cut
        // or warned about, and the height is the default 720.
        var opened = WindowPlacement.For(Options(args), new WindowPlacement(width, height, 40, 60, false), (1280, 720));

        Assert.Equal((openedWidth, openedHeight), (opened.Width, opened.Height));
        if (warning == null) Assert.Empty(log.Lines);
        else
        {
            Assert.Equal("window placement: " + warning, Assert.Single(log.Lines));
            // The remembered corner belonged to the larger window.
            Assert.Null(opened.X);
        }
    }

    /// <summary>
    /// The option has three states: yes, no and not given. Only the last lets the remembered value
    /// through.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "--fullscreen=no" }, false)]
    [InlineData(false, new[] { "--fullscreen=yes" }, true)]
    [InlineData(true, new string[0], true)]
    public void Fullscreen_from_the_command_line_wins_either_way(bool remembered, string[] args, bool opened)
    {
        Assert.Equal(opened, WindowPlacement.For(Options(args), new WindowPlacement(1500, 800, 40, 60, remembered)).Fullscreen);
    }

    /// <summary>
    /// The command line takes a fraction and the file keeps a percentage, so 0.75 becomes 75.
    /// Unlike corner and fullscreen, the scale survives a new --width.
    /// </summary>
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
        // Saving what was opened makes a scale from the command line the remembered one for the
        // next launch.
        opened.Save(m_Folder);
        Assert.Equal(expected, WindowPlacement.Load(m_Folder).RenderPercent);
    }

    /// <summary>The window placement's warnings while it lives (the log is the whole process's: other lines are left out).</summary>
    private sealed class LogLines : ILogSink, IDisposable
    {
        /// <summary>
        /// Also serves as the lock, since any thread of the process may write to the log while a
        /// test reads.
        /// </summary>
        private readonly List<string> m_Lines = [];
        /// <summary>
        /// From here on the log holds this sink until Dispose removes it, so each use needs a
        /// using.
        /// </summary>
        public LogLines() => Log.AddSink(this);
        /// <summary>
        /// Returns a copy taken under the lock, so a later write cannot disturb an assertion going
        /// through it.
        /// </summary>
        public IReadOnlyList<string> Lines { get { lock (m_Lines) return m_Lines.ToArray(); } }
        public void Write(LogLevel level, string line) { if (level == LogLevel.Warning && line.StartsWith("window placement: ", StringComparison.Ordinal)) lock (m_Lines) m_Lines.Add(line); }
        public void Dispose() => Log.RemoveSink(this);
    }

    [Fact]
    public void No_file_is_the_default_window()
    {
        // The folder exists but is empty, so this covers a first launch: Load gives the defaults
        // instead of throwing.
        Assert.Equal(WindowPlacement.Default, WindowPlacement.Load(m_Folder));
    }
}
