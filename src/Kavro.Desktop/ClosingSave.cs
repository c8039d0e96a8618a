using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop;

/// <summary>
/// What the program keeps however it closes (the window closed, the game quit, a signal, the display
/// gone): the run in play banked and the record written, tried again a few times when the disk
/// refuses it, and the window's place. Once only, whichever way of closing comes first.
/// </summary>
public sealed class ClosingSave(GameEngine engine, Func<WindowPlacement>? placement, string folder)
{
    /// <summary>Writes of the record at closing, the first included, before the program gives up on it.</summary>
    public const int Tries = 4;
    private const int WaitMilliseconds = 250;

    private int m_Done;

    /// <param name="why">Why the program closes, for the log, when it is not the usual way.</param>
    public void Run(string? why, TextWriter stderr)
    {
        if (Interlocked.Exchange(ref m_Done, 1) == 1) return;
        if (why != null) Log.Info($"closing: {why}; saving the record first");
        KavroGame.SaveOnExit(engine);
        var store = engine.Settings;
        for (int attempt = 2; attempt <= Tries && store.LastFlushError != null; attempt++)
        {
            Thread.Sleep(WaitMilliseconds);
            store.Flush();
        }
        if (store.LastFlushError != null)
        {
            Log.Error($"record: not saved at closing after {Tries} tries ({store.LastFlushError}); what was played since the last save is lost");
            stderr.WriteLine($"kavro: your progress could not be saved: {store.SaveProblem} (the log has the details)");
        }
        placement?.Invoke().Save(folder);
    }
}
