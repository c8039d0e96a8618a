using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// raylib's log level is one setting for the whole process, and the sound card opens on a worker
/// thread while the window opens on the main one: the hush around the sound card and the window's
/// own setting take turns, so neither undoes the other halfway.
/// </summary>
public static class RaylibTrace
{
    /// <summary>How much of raylib's own log reaches the console: problems only.</summary>
    public const TraceLogLevel Level = TraceLogLevel.Warning;

    private static readonly Lock s_Turn = new();

    public static void SetUsual()
    {
        lock (s_Turn) Raylib.SetTraceLogLevel(Level);
    }

    /// <summary>Runs <paramref name="action"/> with raylib's log silent, then back to the usual level.</summary>
    public static void Hushed(Action action)
    {
        lock (s_Turn)
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            try
            {
                action();
            }
            finally
            {
                Raylib.SetTraceLogLevel(Level);
            }
        }
    }
}
