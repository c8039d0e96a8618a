/*
 * Drives FrameMeter through made-up frames and checks its own totals and the text that FrameReport
 * writes. BeginFrame and EndFrame enclose a frame, and bytes allocated between them are charged to
 * it; once the warm-up is over they also go into the steady totals. One test plants a single
 * allocation and looks for it in the file, the other shows that the meter adds no allocations of
 * its own to what it measures.
 */
using System.Globalization;

namespace Kavro.Desktop.Tests;

/// <summary>The frame loop's meter and the report it fills, as the benchmark reads it back.</summary>
public class FrameMeterTests
{
    [Fact]
    public void Each_frame_reports_its_own_bytes_and_the_steady_count_starts_after_the_warm_up()
    {
        var report = new FrameReport(64);
        var meter = new FrameMeter(report, () => FrameCause.Play);
        var kept = new List<byte[]>();
        for (int frame = 1; frame <= 40; frame++)
        {
            meter.BeginFrame();
            // Frame 35 allocates, the others do not.
            if (frame == 35) kept.Add(new byte[1000]);
            meter.EndFrame(drawnWhole: frame <= 2);
        }
        var file = Path.Combine(Path.GetTempPath(), $"kavro-frame-report-{Guid.NewGuid():N}.txt");
        try
        {
            Assert.True(report.Write(file, 640, 360, 1f, 7));
            var lines = File.ReadAllLines(file);
            var frames = lines.Where(l => l.StartsWith("frame ", StringComparison.Ordinal)).Select(l => l.Split(' ')).ToList();
            Assert.Equal(40, frames.Count);
            Assert.All(frames, f => Assert.Equal(9, f.Length));
            var bytes = frames.Select(f => long.Parse(f[6], CultureInfo.InvariantCulture)).ToList();
            // Index 34 is frame 35, counted from zero.
            Assert.True(bytes[34] >= 1000, $"frame 35 allocated {bytes[34]} bytes");
            Assert.All(bytes.Where((_, i) => i != 34), b => Assert.Equal(0, b));
            Assert.Equal(["whole", "whole", "part"], frames.Take(3).Select(f => f[7]));
            Assert.Contains(lines, l => l.StartsWith("steady-bytes ", StringComparison.Ordinal) && l.EndsWith(" over 10 frames", StringComparison.Ordinal));
            // 40 frames less a warm-up of 30 leaves 10, and frame 35 falls among them.
            Assert.Equal(10, meter.SteadyFrames);
            // The margin above 1000 covers the array's header and the list's first backing store,
            // which is allocated in the same frame.
            Assert.InRange(meter.SteadyBytes, 1000, 1200);
            Assert.Contains(lines, l => l.StartsWith("first-frame-clock ", StringComparison.Ordinal));
            if (OperatingSystem.IsLinux()) Assert.Contains(lines, l => l.StartsWith("resident-kb ", StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(file);
        }
        GC.KeepAlive(kept);
    }

    [Fact]
    public void Measuring_a_frame_allocates_nothing()
    {
        var meter = new FrameMeter(new FrameReport(400), () => FrameCause.Play);
        // These 50 frames outlast the warm-up and keep first-call costs out of the count. With the
        // 300 below they make 350, within the 400 given to the report.
        for (int i = 0; i < 50; i++)
        {
            meter.BeginFrame();
            meter.EndFrame(false);
        }
        // The count is for this thread alone, so tests running on other threads do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            meter.BeginFrame();
            meter.EndFrame(false);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, meter.SteadyBytes);
    }
}
