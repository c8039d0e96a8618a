/*
 * Checks that logging an interpolated string gives the expected text, that the file sink treats
 * spans and strings alike, and that repeated lines allocate nothing. The log is shared by the
 * whole process, so a test that adds a sink removes it in a finally block, and the class joins the
 * log collection to keep other tests' lines out.
 */
using System.Numerics;

namespace Kavro.Engine.Tests.Platform;

/// <summary>Lines logged as interpolated strings are formatted into a pooled buffer: the same text as the string would be, and no allocation.</summary>
[Collection(LogCollection.Name)]
public class LogLineTests
{
    /// <summary>
    /// A fixed time makes the stamps of both files identical, and its 250 ms shows that the stamp
    /// goes down to milliseconds.
    /// </summary>
    private static readonly DateTime Clock = new(2024, 5, 17, 14, 2, 11, 250);

    [Fact]
    public void An_interpolated_line_reads_as_its_invariant_string()
    {
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            var force = new Vector2(-123.456f, 7.5f);
            int score = 1234567;
            string name = "Tutorial \"aim\"";
            Log.Info($"throw: force {force.X:0},{force.Y:0}");
            Log.Warning($"ball on its spot at {force.X:0.00},{force.Y:0.00}");
            // Covers grouping (1,234,567), padding to ten places (three spaces before 1234567),
            // quotes inside a value, and a null that prints as nothing, leaving just the bar after
            // the space.
            Log.Error($"goal: score {score}, coins {score:#,0} [{score,10}] {name} {null as string}|");
            Assert.Equal(new[]
            {
                FormattableString.Invariant($"throw: force {force.X:0},{force.Y:0}"),
                FormattableString.Invariant($"ball on its spot at {force.X:0.00},{force.Y:0.00}"),
                FormattableString.Invariant($"goal: score {score}, coins {score:#,0} [{score,10}] {name} {null as string}|"),
            }, sink.Lines);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void The_log_file_holds_the_same_entry_for_a_span_as_for_a_string()
    {
        using var temp = new TempFolder();
        string fromString = temp.File("string.log"), fromSpan = temp.File("span.log");
        // Line ends inside, at the end and alone, plus an empty line. With three levels taken in
        // turn, the last two are written as Info and Warning.
        string[] lines = { "switched to menu", "two\nlines", "windows\r\nline ends\r\n", "", "\n" };
        var levels = new[] { LogLevel.Info, LogLevel.Warning, LogLevel.Error };
        // Both sinks are closed when the loop ends, before the files are read back.
        using (var a = new FileLogSink(fromString, () => Clock))
        using (var b = new FileLogSink(fromSpan, () => Clock))
            for (int i = 0; i < lines.Length; i++)
            {
                a.Write(levels[i % 3], lines[i]);
                b.Write(levels[i % 3], lines[i].AsSpan());
            }
        Assert.Equal(File.ReadAllText(fromString), File.ReadAllText(fromSpan));
        // Equality alone would pass if both ways were wrong together, so the first three entries
        // are spelled out: Info carries no level word, \r\n becomes \n, and each further line is
        // indented by four spaces, even the empty one after a final line end.
        Assert.StartsWith("2024-05-17 14:02:11.250 switched to menu\n2024-05-17 14:02:11.250 warning: two\n    lines\n"
                          + "2024-05-17 14:02:11.250 error: windows\n    line ends\n    \n", File.ReadAllText(fromSpan));
    }

    [Fact]
    public void Lines_of_play_written_to_the_log_file_allocate_nothing()
    {
        using var temp = new TempFolder();
        using var file = new FileLogSink(temp.File("kavro.log"), () => Clock);
        Log.AddSink(file);
        try
        {
            var spot = new Vector2(-5.5f, -4.03f);
            // One line of each form goes first, so that what is made only once falls before the
            // count starts.
            Log.Info($"goal: score {0}");
            Log.Info($"ball on its spot at {spot.X:0.00},{spot.Y:0.00}");
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 1; i <= 50; i++)
            {
                Log.Info($"goal: score {i}");
                Log.Info($"ball on its spot at {spot.X:0.00},{spot.Y:0.00}");
            }
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        finally
        {
            Log.RemoveSink(file);
        }
        // The sink is still open here, so the last entry must already have reached the file.
        Assert.Contains("2024-05-17 14:02:11.250 goal: score 50\n", File.ReadAllText(temp.File("kavro.log")));
    }
}
