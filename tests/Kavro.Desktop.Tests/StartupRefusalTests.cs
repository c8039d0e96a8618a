/*
 * Checks two endings that give exit code 1. One test copies the content to a temp folder, damages
 * the copy and starts kavro.dll on it as a separate process; the other hands a caught exception
 * straight to CrashGuard.Report and reads the log back. Both work under m_Temp, which xUnit's new
 * instance per test makes unique and Dispose removes.
 */
using System.Diagnostics;
using Kavro.Engine;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The program stops before its window on content the game would refuse, and an error nobody
/// caught ends it with one line on stderr, the trace in the log and exit code 1.
/// </summary>
public sealed class StartupRefusalTests : IDisposable
{
    private readonly string m_Temp = Path.Combine(Path.GetTempPath(), "kavro-refusal-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // DirectoryNotFoundException is an IOException, so a test that failed before making the
        // folder still ends quietly. Other errors, such as denied access, do surface.
        try { Directory.Delete(m_Temp, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// Gives the test a full copy to break, so the content that other tests read stays as it was.
    /// </summary>
    private string CopyContent()
    {
        var source = ContentLocator.Find(null);
        var root = Path.Combine(m_Temp, "content");
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(root, Path.GetRelativePath(source, file));
            // File.Copy makes no folders, so each file's parent must exist first; CreateDirectory
            // does nothing when it already does.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return root;
    }

    [Fact]
    public void Content_with_an_error_in_the_game_scene_stops_the_program_before_any_window_with_the_validators_lines()
    {
        var content = CopyContent();
        var scene = Path.Combine(content, "Scenes", "Game.scene");
        // The match includes the line feed, so it depends on the scene's line endings. If it found
        // nothing, Replace would return the text unchanged and the expected 'Bogus' line would be
        // missing below.
        File.WriteAllText(scene, File.ReadAllText(scene).Replace("Object: Main Camera\n", "Object: Main Camera\n  Bogus: 1\n", StringComparison.Ordinal));
        File.Delete(Path.Combine(content, "Levels", "World 4", "2", "Level.tpl"));

        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "kavro.dll"), "--content", content, "--data-dir", Path.Combine(m_Temp, "data") })
            start.ArgumentList.Add(a);
        // No display at all: a program that got as far as its window would say so and exit 3.
        start.Environment["DISPLAY"] = "";
        start.Environment["WAYLAND_DISPLAY"] = "";
        using var p = Process.Start(start)!;
        string errors = p.StandardError.ReadToEnd();
        Assert.True(p.WaitForExit(60_000), "the program did not finish");

        Assert.Equal(1, p.ExitCode);
        // Only the first three lines are compared, in order, so more may follow them. The missing
        // level template must come before the scene's error, though the scene was damaged first.
        Assert.Equal(new[]
        {
            "kavro: the game's content has errors:",
            "Levels/World 4/2/Level.tpl:0: missing template: the game loads it (world 4, level 2)",
            "Scenes/Game.scene:9: /Main Camera: unknown key 'Bogus' (expected Tag, Layer, Active, Position, Rotation, Scale, Component, Object, Use)",
        }, errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Take(3));
    }

    [Fact]
    public void An_uncaught_error_leaves_one_line_on_stderr_the_trace_in_the_log_and_exit_code_1()
    {
        Directory.CreateDirectory(m_Temp);
        var logPath = Path.Combine(m_Temp, "kavro.log");
        var stderr = new StringWriter();
        Exception error;
        // An exception gets its stack trace only by being thrown, and the last assertion looks for
        // this method's name in that trace. The message has two lines to show that only the first
        // reaches stderr.
        try { throw new InvalidOperationException("the frame went wrong\nwith a second line"); }
        catch (InvalidOperationException e) { error = e; }

        int code;
        // The sink is disposed before the log is read back, so the file is closed and complete by
        // then.
        using (var log = new FileLogSink(logPath)) code = CrashGuard.Report(error, stderr, log, logPath);

        Assert.Equal(1, code);
        Assert.Equal($"kavro: stopped on an unexpected error: InvalidOperationException: the frame went wrong; the details are in {logPath}",
            Assert.Single(stderr.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)));
        var written = File.ReadAllText(logPath);
        Assert.Contains("error: the program stopped on an unexpected error: System.InvalidOperationException: the frame went wrong", written);
        Assert.Contains(nameof(An_uncaught_error_leaves_one_line_on_stderr_the_trace_in_the_log_and_exit_code_1), written);
    }
}
