using System.Diagnostics;
using Kavro.Engine;
using Kavro.Engine.Hosting;
using Kavro.Game;

namespace Kavro.Bench;

/// <summary>
/// Headless frame benchmark: start-up time to the first frame of the game scene, then mean and
/// worst time per frame and bytes allocated per frame over steady frames after a warm-up.
/// </summary>
public static class FrameBench
{
    public static int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 3000;
        int warmup = 300;

        var clock = Stopwatch.StartNew();
        var engine = BenchScene.Boot();
        var host = new HeadlessHost(engine);
        host.Frame();
        double startupMs = clock.Elapsed.TotalMilliseconds;

        host.RunFrames(warmup);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        double worst = 0, total = 0;
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Frame();
            double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            total += ms;
            if (ms > worst) worst = ms;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        double mean = total / frames;
        Console.WriteLine($"scene: {BenchScene.Description}");
        Console.WriteLine($"start-up to first frame: {startupMs:F1} ms");
        Console.WriteLine($"frames: {frames} after {warmup} warm-up");
        Console.WriteLine($"mean frame: {mean * 1000:F1} us ({1000 / mean:F0} frames/s headless)");
        Console.WriteLine($"worst frame: {worst:F3} ms");
        Console.WriteLine($"allocated: {allocated} bytes in all, {(double)allocated / frames:F1} bytes/frame");
        return 0;
    }
}
