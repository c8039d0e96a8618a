using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// raylib's log level is one setting for the whole process, and the sound card opens on a worker
/// thread while the window opens on the main one: the hush around the sound card and the window's
/// own setting take turns, so neither undoes the other halfway. Until the window is open and the
/// content has passed its check, only raylib's errors are told: what it would warn about before (a
/// picture it cannot decode, on the workers that prepare them) the check says in the program's own
/// words, and first.
/// </summary>
public static class RaylibTrace
{
    /// <summary>How much of raylib's own log reaches the console once the game runs: problems only.</summary>
    public const TraceLogLevel Level = TraceLogLevel.Warning;

    /// <summary>How much reaches it before: errors only.</summary>
    public const TraceLogLevel AtStart = TraceLogLevel.Error;

    private static readonly Lock s_Turn = new();

    /// <summary>The level once the window is open and the content passed.</summary>
    public static void SetUsual()
    {
        lock (s_Turn) Raylib.SetTraceLogLevel(Level);
    }

    /// <summary>The level for the start, before anything calls raylib.</summary>
    public static void SetAtStart()
    {
        lock (s_Turn) Raylib.SetTraceLogLevel(AtStart);
    }

    /// <summary>Runs <paramref name="action"/> (the sound card's opening, during the start) with raylib's log silent, then back to the start's level.</summary>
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
                Raylib.SetTraceLogLevel(AtStart);
            }
        }
    }
}
