/*
 * Runs the program with no display and checks its exit code and what it wrote to the output and
 * error streams. Having no display is what makes the cases tell apart: a refused command line ends
 * with ExitUsage, while an accepted one that goes on to start the game ends with ExitNoDisplay.
 * Each case has a temporary folder of its own, made in the constructor and removed in Dispose, and
 * runs that could start the game get their data folder inside it.
 */
using System.Reflection;

namespace Kavro.Desktop.Tests;

/// <summary>The program's answers to its command line, as a player's terminal shows them: the message and the exit code.</summary>
public sealed class CommandLineRunTests : IDisposable
{
    private readonly string m_Temp = Path.Combine(Path.GetTempPath(), "kavro-cli-" + Guid.NewGuid().ToString("N"));

    public CommandLineRunTests() => Directory.CreateDirectory(m_Temp);

    public void Dispose() => Directory.Delete(m_Temp, recursive: true);

    /// <summary>
    /// The constructor makes only the parent, so if this folder exists after a run, the program
    /// made it.
    /// </summary>
    private string Data => Path.Combine(m_Temp, "data");

    /// <summary>Every one ends before the display is asked for: exit code 2, one line that names the option, nothing kept.</summary>
    [Theory]
    [InlineData("kavro: --content: there is no folder /nonexistent", "--content", "/nonexistent")]
    [InlineData("kavro: --width must be between 320 and 16384, got 99999999999", "--width", "99999999999")]
    [InlineData("kavro: --fullscreen is a switch: give it alone, or as --fullscreen=yes or --fullscreen=no, not \"maybe\"", "--fullscreen=maybe")]
    [InlineData("kavro: --leave-out: \"solids,,labels\" has an empty name between its commas", "--leave-out", "solids,,labels")]
    [InlineData("kavro: --screenshot: cannot write /proc/shot.png", "--screenshot", "/proc/shot.png", "--frames", "3")]
    [InlineData("kavro: --frame-report: cannot write /proc/report.txt", "--frame-report", "/proc/report.txt", "--frames", "3")]
    public void A_bad_command_line_ends_at_once_with_exit_code_2(string message, params string[] args)
    {
        var run = ProgramRun.WithoutDisplay([.. args, "--data-dir", Data]);

        Assert.Equal(DesktopProgram.ExitUsage, run.ExitCode);
        Assert.StartsWith(message, run.Errors);
        Assert.False(Directory.Exists(Data), "the data folder was made for a run that never started");
    }

    [Theory]
    [InlineData("--version")]
    [InlineData("--VERSION")]
    public void The_version_is_the_one_the_build_stamped(string option)
    {
        // The expected version is read from the program's own assembly, so a new version number
        // needs no change here.
        var stamped = typeof(DesktopProgram).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

        var run = ProgramRun.WithoutDisplay(option);

        Assert.Equal(0, run.ExitCode);
        Assert.Equal($"kavro {stamped}", run.Output.Trim());
    }

    [Fact]
    public void A_switch_turned_off_is_off_help_no_starts_the_game()
    {
        var run = ProgramRun.WithoutDisplay("--help=no", "--data-dir", Data);

        // Reaching the display is the proof that --help=no was taken as off and the start went
        // ahead.
        Assert.Equal(DesktopProgram.ExitNoDisplay, run.ExitCode);
        Assert.DoesNotContain("usage:", run.Output);
    }

    /// <summary>Before, the pictures' loaders told raylib's own INFO lines first: 15 of them.</summary>
    [Fact]
    public void Without_a_display_the_message_is_the_first_and_only_thing_said()
    {
        var run = ProgramRun.WithoutDisplay("--data-dir", Data);

        Assert.Equal(DesktopProgram.ExitNoDisplay, run.ExitCode);
        // Both streams are compared whole, not by their start, so one extra line on either fails;
        // Trim only drops the line ending.
        Assert.Equal("", run.Output);
        Assert.Equal("kavro: no display: DISPLAY is not set (run inside a desktop session, or under Xvfb with DISPLAY=:99)", run.Errors.Trim());
    }
}
