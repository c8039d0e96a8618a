using System.Runtime.InteropServices;

namespace Kavro.Desktop;

/// <summary>
/// Processor time of the calling thread, and of all the program's threads (the software
/// rasteriser's included). A frame that is slow because the main thread worked (compiling,
/// loading) shows in the first; one that is slow because the machine was busy in neither. Read
/// without allocating. Linux only (elsewhere 0).
/// </summary>
public static partial class ThreadClock
{
    private const int CLOCK_PROCESS_CPUTIME_ID = 2;
    private const int CLOCK_THREAD_CPUTIME_ID = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    public static double Milliseconds() => Read(CLOCK_THREAD_CPUTIME_ID);

    public static double ProcessMilliseconds() => Read(CLOCK_PROCESS_CPUTIME_ID);

    private static double Read(int clock)
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(clock, out var t) != 0) return 0;
        return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
    }
}
