/*
 * Pins how DesktopOptions.TryParse turns an argument array into option values, or into a message
 * when it refuses. Each test makes one call, then reads the options after true or the error text
 * after false. The cases cover defaults, values given as the next argument or after an equals
 * sign, ranges, lists of names, and switches. Only parsing is tested here: whether a path can be
 * used is a separate check, made on the parsed options by CommandLineCheck.
 */
namespace Kavro.Desktop.Tests;

public class DesktopOptionsTests
{
    [Fact]
    public void No_arguments_give_a_1280_by_720_window_that_runs_until_closed()
    {
        Assert.True(DesktopOptions.TryParse([], out var o, out _));
        Assert.Equal((1280, 720), (o.Width, o.Height));
        // Null means the switch was not given, which differs from the false that --fullscreen=no
        // gives.
        Assert.Null(o.Fullscreen);
        Assert.Null(o.Frames);
        Assert.Null(o.ScreenshotFile);
        Assert.Null(o.Seed);
    }

    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        // The array mixes both spellings in one call. The -5 is taken as the seed's value despite
        // its dash, while a following --fullscreen is not (see the refused cases), and
        // --fullscreen does not swallow the --data-dir after it.
        string[] args = ["--width", "1600", "--height=900", "--fullscreen", "--data-dir", "/tmp/k", "--seed", "-5",
                         "--screenshot=out/a.png", "--frames", "30", "--content", "c"];
        Assert.True(DesktopOptions.TryParse(args, out var o, out var error), error);
        Assert.Equal((1600, 900, true, "/tmp/k", -5), (o.Width, o.Height, o.Fullscreen, o.DataDir, o.Seed!.Value));
        Assert.Equal(("out/a.png", 30, "c"), (o.ScreenshotFile, o.Frames!.Value, o.ContentDir));
    }

    /// <summary>
    /// 0.25 and 1 are the two ends of the accepted range and both are allowed; 0.1 and 2 are
    /// refused further down. The three values are exact in binary, so comparing floats for equality
    /// works.
    /// </summary>
    [Theory]
    [InlineData("0.5", 0.5f)]
    [InlineData("1", 1f)]
    [InlineData("0.25", 0.25f)]
    public void A_render_scale_is_read_as_a_share_of_the_window(string value, float scale)
    {
        Assert.True(DesktopOptions.TryParse(["--render-scale", value, "--autoplay", "--frame-report", "f.txt"], out var o, out var error), error);
        Assert.Equal((scale, true, "f.txt"), (o.RenderScale!.Value, o.Autoplay, o.FrameReportFile));
    }

    /// <summary>
    /// Names joined by commas become flags combined with OR: "labels,see-through" gives Labels |
    /// SeeThrough. The last case feeds DrawPartNames.List back in as a value, so that text has to
    /// stay readable by the parser and name exactly the five parts written out here.
    /// </summary>
    [Theory]
    [InlineData("back-picture", DrawParts.BackPicture)]
    [InlineData("labels,see-through", DrawParts.Labels | DrawParts.SeeThrough)]
    [InlineData(DrawPartNames.List, DrawParts.BackPicture | DrawParts.Solids | DrawParts.SeeThrough | DrawParts.Effects | DrawParts.Labels)]
    public void Parts_to_leave_out_are_read_by_name(string value, DrawParts parts)
    {
        Assert.True(DesktopOptions.TryParse(["--leave-out", value], out var o, out var error), error);
        Assert.Equal(parts, o.LeaveOut);
    }

    [Theory]
    [InlineData(null, RedrawMode.Changed)]
    [InlineData("changed", RedrawMode.Changed)]
    [InlineData("whole", RedrawMode.Whole)]
    [InlineData("check", RedrawMode.Check)]
    public void How_much_of_each_frame_is_redrawn_is_read_by_name(string? value, RedrawMode mode)
    {
        // A null value stands for leaving --redraw out altogether, which has to give Changed, the
        // same as asking for it by name.
        Assert.True(DesktopOptions.TryParse(value == null ? [] : ["--redraw", value], out var o, out var error), error);
        Assert.Equal(mode, o.Redraw);
    }

    /// <summary>
    /// The parser itself fills in the 120, and only because a screenshot was asked for: with no
    /// arguments Frames stays null, and an explicit --frames 30 beside a screenshot is kept.
    /// </summary>
    [Fact]
    public void A_screenshot_without_a_frame_count_waits_120_frames()
    {
        Assert.True(DesktopOptions.TryParse(["--screenshot", "s.png"], out var o, out _));
        Assert.Equal(120, o.Frames);
    }

    /// <summary>
    /// In each row the first string is how the message has to begin and the rest are the arguments.
    /// Some rows mark fine distinctions: 99999999999 does not fit an int, yet is reported as out of
    /// range and not as a bad number; 1e9 is refused as not a whole number; NaN is not a number for
    /// the scale; an empty value after an equals sign counts as missing; and --redraw 1 is refused,
    /// so the number of an enum member cannot stand in for its name.
    /// </summary>
    [Theory]
    [InlineData("unknown option --bogus", "--bogus")]
    [InlineData("unexpected argument \"stray\"", "stray")]
    [InlineData("--width needs a value", "--width")]
    [InlineData("--width needs a whole number, got \"wide\"", "--width", "wide")]
    [InlineData("--height must be between 200 and 16384, got 10", "--height", "10")]
    [InlineData("--frames must be between 1", "--frames", "0")]
    [InlineData("--seed needs a value", "--seed", "--fullscreen")]
    [InlineData("--screenshot needs a value", "--screenshot=")]
    [InlineData("--render-scale must be between 0.25 and 1, got 2", "--render-scale", "2")]
    [InlineData("--render-scale must be between 0.25 and 1, got 0.1", "--render-scale=0.1")]
    [InlineData("--render-scale needs a number such as 0.5, got \"half\"", "--render-scale", "half")]
    [InlineData("--render-scale needs a number such as 0.5, got \"NaN\"", "--render-scale", "NaN")]
    [InlineData("--frame-report needs a value", "--frame-report")]
    [InlineData("--leave-out: unknown part \"sky\" (the parts are back-picture, solids", "--leave-out", "labels,sky")]
    [InlineData("--leave-out: \",\" has an empty name between its commas", "--leave-out", ",")]
    [InlineData("--leave-out: \"solids,,labels\" has an empty name between its commas", "--leave-out", "solids,,labels")]
    [InlineData("--leave-out: \"solids,\" has an empty name", "--leave-out", "solids,")]
    [InlineData("--width must be between 320 and 16384, got 99999999999", "--width", "99999999999")]
    [InlineData("--seed must be between -2147483648 and 2147483647, got -99999999999", "--seed", "-99999999999")]
    [InlineData("--width needs a whole number, got \"1e9\"", "--width", "1e9")]
    [InlineData("--fullscreen is a switch: give it alone, or as --fullscreen=yes or --fullscreen=no, not \"maybe\"", "--fullscreen=maybe")]
    [InlineData("--help is a switch", "--help=")]
    [InlineData("unknown option --Bogus", "--Bogus")]
    [InlineData("--redraw: \"1\" is not a mode (changed, whole or check)", "--redraw", "1")]
    [InlineData("--redraw needs a value", "--redraw")]
    public void Bad_arguments_are_refused_with_a_message_naming_the_argument(string message, params string[] args)
    {
        // Only the beginning is compared, so a row may stop early, as "--frames must be between 1"
        // does before the upper limit.
        Assert.False(DesktopOptions.TryParse(args, out _, out var error));
        Assert.StartsWith(message, error);
    }

    [Fact]
    public void Help_is_recognised_and_the_usage_lists_every_option()
    {
        Assert.True(DesktopOptions.TryParse(["--help"], out var o, out _));
        Assert.True(o.ShowHelp);
        // The names are kept by hand: add a new option here to have its place in the usage text
        // checked.
        foreach (var name in new[] { "--width", "--height", "--fullscreen", "--data-dir", "--seed", "--screenshot", "--frames", "--render-scale", "--autoplay", "--frame-report", "--leave-out", "--redraw", "--version", "--help" })
            Assert.Contains(name, DesktopOptions.Usage);
    }

    /// <summary>Every switch: alone it is on, "=no" (in any of its spellings) turns it off, "=yes" on.</summary>
    [Theory]
    [InlineData("--fullscreen", null, true)]
    [InlineData("--fullscreen=0", null, false)]
    [InlineData("--fullscreen=false", null, false)]
    [InlineData("--fullscreen=No", null, false)]
    [InlineData("--fullscreen=off", null, false)]
    [InlineData("--fullscreen=1", null, true)]
    [InlineData("--fullscreen=yes", null, true)]
    [InlineData("--autoplay=no", "autoplay", false)]
    [InlineData("--autoplay=TRUE", "autoplay", true)]
    [InlineData("--help=no", "help", false)]
    [InlineData("--help=on", "help", true)]
    [InlineData("--demo=0", "demo", false)]
    [InlineData("--version=false", "version", false)]
    [InlineData("--version", "version", true)]
    public void A_switch_is_on_alone_and_as_its_value_says(string arg, string? which, bool on)
    {
        Assert.True(DesktopOptions.TryParse([arg], out var o, out var error), error);
        // A null name falls to the last arm and reads Fullscreen. As that one is nullable,
        // --fullscreen=0 has to give a real false: a switch left unset would be null and fail the
        // comparison.
        bool? read = which switch { "autoplay" => o.Autoplay, "help" => o.ShowHelp, "demo" => o.Demo, "version" => o.ShowVersion, _ => o.Fullscreen };
        Assert.Equal(on, read);
    }

    /// <summary>Names are read without regard to case everywhere: options, modes, parts, start modes.</summary>
    [Fact]
    public void Names_are_read_whatever_their_case()
    {
        // HIGHSCORE:3 carries two things, a start mode and, after the colon, the checkpoint that
        // is compared below as 3.
        Assert.True(DesktopOptions.TryParse(["--WIDTH", "1000", "--Redraw", "WHOLE", "--leave-out", "Labels,SEE-THROUGH", "--start", "HIGHSCORE:3", "--AutoPlay"], out var o, out var error), error);
        Assert.Equal((1000, RedrawMode.Whole, DrawParts.Labels | DrawParts.SeeThrough, 3, true),
            (o.Width, o.Redraw, o.LeaveOut, o.Start!.Checkpoint, o.Autoplay));
    }

    [Fact]
    public void Paths_keep_their_case()
    {
        // Only the option's name is matched without regard to case. The value has to come back as
        // typed, since /tmp/Kavro and /tmp/kavro are different folders on a case-sensitive file
        // system.
        Assert.True(DesktopOptions.TryParse(["--DATA-DIR", "/tmp/Kavro", "--screenshot=Shots/A.PNG"], out var o, out var error), error);
        Assert.Equal(("/tmp/Kavro", "Shots/A.PNG"), (o.DataDir, o.ScreenshotFile));
    }
}
