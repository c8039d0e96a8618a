using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Every run recorded, and replays played: the owner of the game's replays. In the player's game
/// it sees each frame begin (it is the engine's <see cref="IFrameRecorder"/>), records a run from
/// the frame it starts in (<see cref="RunStarting"/>, called just before the run is set up) to
/// its end (game over, a new run, the game closing) and keeps the last and best runs
/// (<see cref="Kept"/>). In a game made to play a replay (<see cref="ReplayRun"/>) it records
/// nothing: at the run's start it sets the game up as the recorded one was, and it counts the
/// run's tally the same way, so the two can be compared.
/// </summary>
public sealed class RunReplays : IFrameRecorder
{
    private readonly GameRoot m_Root;
    private TapeFrame m_Frame;
    private RunRecorder? m_Recording;
    private bool m_WasGameOver;
    private KeptRuns? m_Kept;
    private string? m_Version;
    private RunPlayback? m_Playback;
    private (RunReplay Replay, string Title)? m_WatchRequest;

    internal RunReplays(GameRoot root)
    {
        m_Root = root;
        root.Engine.Recorder = this;
    }

    /// <summary>The version of this game, as replays name it (worked out once, when first asked).</summary>
    public string Version => m_Version ??= PlayVersion.For(m_Root.Engine.Resources.ContentRoot);

    /// <summary>The kept runs, beside the player record (none when the record lives in memory).</summary>
    public KeptRuns Kept => m_Kept ??= new KeptRuns(FolderBeside(m_Root.Engine.Settings), () => Version);

    /// <summary>A run is being recorded.</summary>
    public bool Recording => m_Recording != null;

    /// <summary>Frames of the run being recorded played since its start (0 when none is).</summary>
    public int RecordedFrames => m_Recording?.Played ?? 0;

    /// <summary>The replay of the run that ended last in this game, or null.</summary>
    public RunReplay? Latest { get; private set; }

    /// <summary>This game plays a replay (see <see cref="ReplayRun"/>).</summary>
    internal RunPlayback? Playback => m_Playback;

    internal void Play(RunPlayback playback) => m_Playback = playback;

    public void Record(float unscaledDelta, in InputFrame input)
    {
        var screen = m_Root.Engine.Screen;
        m_Frame = new TapeFrame { Seconds = unscaledDelta, Input = input, Width = screen.Width, Height = screen.Height };
        if (m_Playback != null)
        {
            m_Playback.Observe(m_Root);
            return;
        }
        if (m_Recording == null) return;
        bool over = m_Root.KavroManager.GameOver;
        if (over && !m_WasGameOver)
        {
            Finish(RunEnding.GameOver);
            return;
        }
        m_WasGameOver = over;
        m_Recording.Add(m_Root, m_Frame);
    }

    /// <summary>
    /// A run is about to be set up (the move into the game reached full black, and no paused run
    /// resumes). A run being recorded ends here, given up for the new one; the new one's recording
    /// starts with this frame.
    /// </summary>
    public void RunStarting()
    {
        // The run owes nothing to what went before it: its physics starts in a fresh solver world,
        // and its ball is a new one made after its level, as in a game's first run (behaviours run
        // in the order they were made, so a ball kept from an earlier run would act before the
        // level's pieces instead of after them), and the keys' aim, repeat and focus start afresh.
        m_Root.Engine.Physics.RenewBeforeNextStep();
        m_Root.KavroManager.MarkBallSwitched();
        m_Root.Input.StartRun();
        if (m_Playback != null)
        {
            m_Playback.RunStarting(m_Root);
            return;
        }
        if (m_Recording != null) Finish(RunEnding.Abandoned);
        m_Recording = RunRecorder.Begin(m_Root, m_Frame);
        m_WasGameOver = false;
    }

    /// <summary>The game is closing: a run in play ends here and is kept.</summary>
    public void Closing()
    {
        if (m_Recording != null) Finish(RunEnding.Closed);
    }

    /// <summary>Asks the host to play a kept run; false and why not when it cannot be played.</summary>
    public bool RequestWatch(KeptRun which, out string problem)
    {
        var replay = Kept.Load(which, out problem);
        if (replay == null)
        {
            Log.Info($"replay: {KeptRuns.FileName(which)} not played: {problem}");
            return false;
        }
        m_WatchRequest = (replay, (which == KeptRun.Last ? "LAST " : "BEST ") + replay.Title);
        return true;
    }

    /// <summary>The run the player asked to watch and what to call it, once; the host plays it (<see cref="ReplayWatch"/>).</summary>
    public (RunReplay Replay, string Title)? TakeWatchRequest()
    {
        var request = m_WatchRequest;
        m_WatchRequest = null;
        return request;
    }

    private void Finish(RunEnding ending)
    {
        var recording = m_Recording!;
        m_Recording = null;
        try
        {
            var replay = recording.Finish(m_Root, ending, Version);
            Latest = replay;
            Kept.Keep(replay);
        }
        catch (Exception e)
        {
            // A replay is a record of the run, never a reason for the run to fail.
            Log.Error($"replay: the run's replay could not be made ({e.GetType().Name}: {e.Message})");
        }
    }

    private static string? FolderBeside(SettingsStore record) =>
        record.FilePath == null ? null : Path.Combine(Path.GetDirectoryName(record.FilePath)!, KeptRuns.FOLDER);
}
