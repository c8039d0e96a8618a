/*
 * Runs the desktop program and its crash reporter into failures and checks what the user is told.
 * Two tests copy the real content into a temporary folder, damage the copy, then start the program
 * as a child process without a display and compare its exit code and stderr with the expected
 * problem lines. The third calls CrashGuard.Report directly and compares the short line on stderr
 * with the full trace in the log. Whatever a test writes lies under one folder, which Dispose
 * removes.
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
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder name and never sees
    /// another test's damage. Nothing is created here: CopyContent or the test itself does that.
    /// </summary>
    private readonly string m_Temp = Path.Combine(Path.GetTempPath(), "kavro-refusal-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A folder that was never created raises DirectoryNotFoundException, which is an
        // IOException, so cleanup stays silent then, as it does for a file still in use.
        try { Directory.Delete(m_Temp, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// Gives the test a private copy of the content it may damage, since ContentLocator finds the
    /// one other tests read too.
    /// </summary>
    private string CopyContent()
    {
        var source = ContentLocator.Find(null);
        var root = Path.Combine(m_Temp, "content");
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(root, Path.GetRelativePath(source, file));
            // File.Copy does not create folders, and CreateDirectory does nothing when the folder
            // is already there, so it can run for each file.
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
        // The two-space indent makes Bogus a key of Main Camera. The match needs a bare \n after
        // the name; without a match the scene stays valid and the line comparison below fails.
        File.WriteAllText(scene, File.ReadAllText(scene).Replace("Object: Main Camera\n", "Object: Main Camera\n  Bogus: 1\n", StringComparison.Ordinal));
        // A second, unrelated error shows that one run reports both instead of stopping at the
        // first. A file that is gone has no line to point at, hence the 0 in its message.
        File.Delete(Path.Combine(content, "Levels", "World 4", "2", "Level.tpl"));

        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "kavro.dll"), "--content", content, "--data-dir", Path.Combine(m_Temp, "data") })
            start.ArgumentList.Add(a);
        // No display at all: a program that got as far as its window would say so and exit 3.
        start.Environment["DISPLAY"] = "";
        start.Environment["WAYLAND_DISPLAY"] = "";
        using var p = Process.Start(start)!;
        // Reading to the end before waiting keeps the child from blocking on a full stderr pipe.
        string errors = p.StandardError.ReadToEnd();
        Assert.True(p.WaitForExit(60_000), "the program did not finish");

        Assert.Equal(1, p.ExitCode);
        // The order counts too: the level comes before the scene although the scene was damaged
        // first. Take(3) leaves out whatever is printed after the two problems.
        Assert.Equal(new[]
        {
            "kavro: the game's content has errors:",
            "Levels/World 4/2/Level.tpl:0: missing template: the game loads it (world 4, level 2)",
            "Scenes/Game.scene:9: /Main Camera: unknown key 'Bogus' (expected Tag, Layer, Active, Position, Rotation, Scale, Component, Object, Use)",
        }, errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Take(3));
    }

    /// <summary>
    /// Before, both passed these: the game drew a plain colour for each picture and could never win
    /// the level. Now the program and the validator refuse them with the same lines.
    /// </summary>
    [Fact]
    public void Pictures_that_would_not_load_and_a_level_without_a_basket_stop_the_program_with_the_validators_lines()
    {
        var content = CopyContent();
        // Sorted by ordinal so the same three pictures are damaged whatever order the file system
        // lists them in.
        var pictures = Directory.GetFiles(Path.Combine(content, "Textures", "Backprints"), "*.png").Order(StringComparer.Ordinal).ToArray();
        // 5000 bytes drawn from all 256 values, with a fixed seed so each run writes the same
        // noise: not a PNG at all.
        File.WriteAllBytes(pictures[0], new Random(3).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), 5000));
        // Keeps the true header but ends the file after 3000 bytes, so the picture data breaks
        // off.
        File.WriteAllBytes(pictures[1], File.ReadAllBytes(pictures[1])[..3000]);
        var huge = File.ReadAllBytes(pictures[2]);
        // In a PNG the header chunk's type starts at byte 12, width is at 16, height at 20 and the
        // checksum at 29. The checksum covers type and data, 4 + 13 = 17 bytes, and is recomputed
        // so that the size is what gets refused, not a bad checksum.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(16), 60000);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(20), 60000);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(huge.AsSpan(29), Crc(huge.AsSpan(12, 17)));
        File.WriteAllBytes(pictures[2], huge);
        var level = Path.Combine(content, "Levels", "World 0", "0", "Level.tpl");
        File.WriteAllText(level, File.ReadAllText(level).Replace("Use: Prefabs/Basket", "Use: Prefabs/Spot", StringComparison.Ordinal));

        Kavro.Game.KavroGame.RegisterTypes();
        // The validator runs here on the same damaged copy, and its problems become the lines
        // expected from the child process.
        var validator = Kavro.Engine.Data.ContentValidator.ValidateAll(content, Kavro.Game.GameContent.RegisterKinds, Kavro.Game.GameContent.Required).Problems.Select(p => p.ToString()).ToArray();
        var run = ProgramRun.WithoutDisplay("--content", content, "--data-dir", Path.Combine(m_Temp, "data"));

        Assert.Equal(DesktopProgram.ExitFailed, run.ExitCode);
        var said = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal("kavro: the game's content has errors:", said[0]);
        // Drops the heading and the program's closing line; what remains must equal the
        // validator's problems in text and order.
        Assert.Equal(validator, said[1..^1]);
        // Three pictures and one level. Without this count, two equally empty lists would pass the
        // comparison above.
        Assert.Equal(4, validator.Length);
        Assert.Contains("Levels/World 0/0/Level.tpl:3: /Level: no basket: the game needs an active GoalScript in it or in a template it uses (world 0, level 0)", validator);
        Assert.Contains($"Textures/Backprints/{Path.GetFileName(pictures[2])}:1: cannot load Picture: it is 60000x60000 pixels, larger than a picture may be (4096 on each side at most)", validator);
    }

    /// <summary>PNG's checksum (the standard CRC-32).</summary>
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        // Works bit by bit from the low end: a set low bit shifts and mixes in the reversed
        // polynomial, a clear one only shifts. Starting from all ones and inverting at the end are
        // part of the standard; empty input gives 0.
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
        }
        return ~crc;
    }

    [Fact]
    public void An_uncaught_error_leaves_one_line_on_stderr_the_trace_in_the_log_and_exit_code_1()
    {
        Directory.CreateDirectory(m_Temp);
        var logPath = Path.Combine(m_Temp, "kavro.log");
        var stderr = new StringWriter();
        Exception error;
        // Thrown and caught, not just constructed, because an exception gets its stack trace only
        // when thrown. The message has two lines to show that stderr keeps just the first.
        try { throw new InvalidOperationException("the frame went wrong\nwith a second line"); }
        catch (InvalidOperationException e) { error = e; }

        int code;
        // The sink is disposed before the log file is read back below.
        using (var log = new FileLogSink(logPath)) code = CrashGuard.Report(error, stderr, log, logPath);

        Assert.Equal(1, code);
        Assert.Equal($"kavro: stopped on an unexpected error: InvalidOperationException: the frame went wrong; the details are in {logPath}",
            Assert.Single(stderr.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)));
        var written = File.ReadAllText(logPath);
        Assert.Contains("error: the program stopped on an unexpected error: System.InvalidOperationException: the frame went wrong", written);
        // This test's name can reach the log only through the stack trace, as the method that
        // threw.
        Assert.Contains(nameof(An_uncaught_error_leaves_one_line_on_stderr_the_trace_in_the_log_and_exit_code_1), written);
    }
}
