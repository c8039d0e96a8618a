/*
 * Builds one scene after another, disposing each game before the next is made, and passes each to
 * Measure, which prints a line of figures for it. Measure runs the warm-up, collects garbage, then
 * times single frames. The scenes differ in warm-up and frame count because some show a short
 * event that a warm-up would use up.
 */
using System.Diagnostics;
using Kavro.Game;

namespace Kavro.Bench;

/// <summary>
/// Headless frame benchmark of the real game: start-up time to the first frame of the game scene,
/// then, for the menu and for a run with the ball in flight, the mean and worst time per frame and
/// the bytes allocated per frame over steady frames after a warm-up.
/// </summary>
public static class FrameBench
{
    /// <summary>
    /// Set before Run, or null for no sampling. Measure switches it on only around its timed loop,
    /// so set-up and warm-up stay out of the samples.
    /// </summary>
    internal static AllocationWatch? Watch;

    public static void Run(TextWriter output, int frames)
    {
        // Started before the game is built, so the start-up figure covers construction as well as
        // the first frame.
        var clock = Stopwatch.StartNew();
        using (var menu = BenchScene.Menu())
        {
            menu.Host.Frame();
            output.WriteLine($"start-up to the first frame of the game scene: {clock.Elapsed.TotalMilliseconds:F1} ms");
            Measure(output, "menu", menu, frames);
        }
        using (var stages = BenchScene.StageScreen())
            Measure(output, "stage select screen, a finger held on the strip", stages, frames);
        using (var shelf = BallShelfScene.Create())
            Measure(output, "ball shelf, a finger held on it", shelf, frames);
        using (var shop = BenchScene.Shop())
            Measure(output, "shop, the gift box spinning", shop, frames);
        using (var board = BenchScene.ServiceBoard())
            Measure(output, "the game service's leaderboard over the ranking page", board, frames);
        using (var run = BenchScene.Run())
            Measure(output, "run, a missed throw: flight, bounces, roll, skull", run, frames);
        // Fixed counts, whatever the caller asks for: the scene queues one hold of 90 moves, and a
        // longer run would outlast it.
        using (var held = BenchScene.HeldSwipe())
            Measure(output, "run, a finger dragging on the ball: the swipe cue", held, 70, warmup: 2);
        using (var gifts = BenchScene.GiftGame())
        {
            // No warm-up, as the box was touched just before. The second call carries on with the
            // same game, after 120 more frames.
            Measure(output, "gift game, a box opening (its prize and bursts), the others spinning", gifts, Math.Min(frames, 180), warmup: 0);
            Measure(output, "gift game, after the opening: the boxes spinning", gifts, frames);
        }
        using var goal = BenchScene.Goal();
        Measure(output, "run, a goal and the level change after it", goal, frames, warmup: 0);
    }

    /// <summary>
    /// Needs frames above zero, as the mean divides by it.
    /// </summary>
    private static void Measure(TextWriter output, string what, HeadlessGame game, int frames, int warmup = 120)
    {
        game.Host.RunFrames(warmup);
        // Clears the garbage of set-up and warm-up, so that its collection is less likely to land
        // in a timed frame.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        if (Watch != null) Watch.Active = true;
        // Counts this thread's allocations only.
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        double worst = 0, total = 0;
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            game.Host.Frame();
            double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            total += ms;
            if (ms > worst) worst = ms;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (Watch != null) Watch.Active = false;
        // In milliseconds: 600 ms over 3000 frames is 0.2, printed as 200.0 us and 5000 frames/s.
        double mean = total / frames;
        output.WriteLine($"{what}: {frames} frames after {warmup} warm-up: mean {mean * 1000:F1} us ({1000 / mean:F0} frames/s headless), " +
                         $"worst {worst:F3} ms, allocated {allocated} bytes ({(double)allocated / frames:F1} bytes/frame)");
    }
}
