using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The statistics page's two replay buttons: WATCH BEST RUN plays the kept best run of the mode on
/// show, WATCH LAST RUN the run played last; the host plays it (<see cref="RunReplays.TakeWatchRequest"/>).
/// The note under them says what each would show, or why there is nothing to watch.
/// </summary>
public sealed class ReplayButtons
{
    public const string WATCH_BEST = "WatchBest";
    public const string WATCH_LAST = "WatchLast";
    private const string ROOT = MenuPaths.SUBMENU + "/STATS/REPLAYS";

    private TextLabel? m_Note;

    public void Find() => m_Note = MenuObjects.Label(ROOT + "/Note");

    /// <summary>The note for a page just opened: what the two buttons would play.</summary>
    public void Refresh()
    {
        var kept = GameRoot.Current.Replays.Kept;
        var best = kept.Load(KeptRuns.BestOf(KavroManager.Instance.CurrentMode), out _);
        var last = kept.Load(KeptRun.Last, out _);
        string text = best == null && last == null ? "NO RUN RECORDED YET: PLAY ONE TO WATCH IT HERE"
            : $"BEST: {best?.Title ?? "NONE YET"}\nLAST: {last?.Title ?? "NONE YET"}";
        MenuObjects.SetLabel(m_Note, text);
    }

    /// <summary>A touch on one of the buttons asks for its run; false for any other object.</summary>
    public bool Touch(string name)
    {
        KeptRun which;
        if (name == WATCH_BEST) which = KeptRuns.BestOf(KavroManager.Instance.CurrentMode);
        else if (name == WATCH_LAST) which = KeptRun.Last;
        else return false;
        AudioManager.Instance.PlayClick();
        if (!GameRoot.Current.Replays.RequestWatch(which, out var problem))
            MenuObjects.SetLabel(m_Note, problem == KeptRuns.NONE_YET ? "NO SUCH RUN RECORDED YET" : "THAT REPLAY CANNOT BE PLAYED BY THIS GAME (THE LOG SAYS WHY)");
        return true;
    }
}
