/*
 * Checks the log file writer: line format, appending, rolling over at open, and going quiet on
 * failure. A fixed clock is passed in so that whole lines can be compared exactly. The sink
 * reports trouble only through Enabled; once that is false, Write and Dispose must still be
 * harmless to call.
 */
namespace Kavro.Engine.Tests.Platform;

public class FileLogSinkTests
{
    private static readonly DateTime Clock = new(2024, 5, 17, 14, 2, 11, 250);

    [Fact]
    public void Lines_are_appended_with_timestamp_and_level()
    {
        using var temp = new TempFolder();
        string path = temp.File("kavro.log");
        File.WriteAllText(path, "earlier run\n");

        // The sink is disposed before the file is read back, so the comparison sees the finished
        // file.
        using (var sink = new FileLogSink(path, () => Clock))
        {
            sink.Write(LogLevel.Info, "switched to menu");
            sink.Write(LogLevel.Warning, "settings: something");
            // A line break inside a message is followed by four spaces, so continuation lines
            // cannot be taken for new entries.
            sink.Write(LogLevel.Error, "two\nlines");
        }

        Assert.Equal(
            "earlier run\n" +
            "2024-05-17 14:02:11.250 switched to menu\n" +
            "2024-05-17 14:02:11.250 warning: settings: something\n" +
            "2024-05-17 14:02:11.250 error: two\n    lines\n",
            File.ReadAllText(path));
    }

    [Fact]
    public void Lines_are_readable_while_the_sink_is_open()
    {
        using var temp = new TempFolder();
        string path = temp.File("kavro.log");
        using var sink = new FileLogSink(path, () => Clock);
        sink.Write(LogLevel.Info, "NOW COLLIDE");
        // The sink still has the file open for writing, so the reader must share write access or
        // the open can fail. Finding the line also shows that it reaches the file without waiting
        // for Dispose.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.EndsWith("NOW COLLIDE\n", reader.ReadToEnd());
    }

    [Theory]
    [InlineData(FileLogSink.RollBytes + 1, true)]
    [InlineData(FileLogSink.RollBytes, false)]
    public void A_log_over_the_limit_at_open_rolls_to_dot_one(long existingBytes, bool rolls)
    {
        using var temp = new TempFolder();
        string path = temp.File("kavro.log");
        File.WriteAllText(path + ".1", "oldest");
        // SetLength gives the file its size without writing that much content.
        using (var f = File.Create(path)) f.SetLength(existingBytes);

        using (var sink = new FileLogSink(path, () => Clock)) sink.Write(LogLevel.Info, "fresh");

        if (rolls)
        {
            // The size shows that the old log became ".1", replacing the "oldest" file that was
            // there.
            Assert.Equal(existingBytes, new FileInfo(path + ".1").Length);
            Assert.Equal("2024-05-17 14:02:11.250 fresh\n", File.ReadAllText(path));
        }
        else
        {
            Assert.Equal("oldest", File.ReadAllText(path + ".1"));
            Assert.True(new FileInfo(path).Length > existingBytes);
        }
    }

    [Fact]
    public void A_log_that_cannot_be_opened_disables_the_sink_without_throwing()
    {
        using var temp = new TempFolder();
        var sink = new FileLogSink(temp.Path, () => Clock); // a folder, not a file
        Assert.False(sink.Enabled);
        sink.Write(LogLevel.Error, "goes nowhere");
        sink.Dispose();
    }

    [Fact]
    public void A_failing_write_disables_the_sink_without_throwing()
    {
        if (!File.Exists("/dev/full")) return; // the full device exists on Linux only
        var sink = new FileLogSink("/dev/full", () => Clock);
        // Opening the device works and only writing to it fails, so this separates a write failure
        // from the open failure tested above.
        Assert.True(sink.Enabled);
        sink.Write(LogLevel.Info, "disk is full");
        Assert.False(sink.Enabled);
        sink.Write(LogLevel.Info, "still quiet");
        sink.Dispose();
    }
}
