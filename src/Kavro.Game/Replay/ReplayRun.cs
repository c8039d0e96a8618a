using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Plays a recorded run in a game of its own, beside any other: a fresh game on the content, with
/// an in-memory copy of the record as the run found it (so nothing of it reaches the player's
/// record, coins or leaderboard), silent unless given a sound device, its log kept quiet. The
/// game boots and is sent into the run's mode; until the run starts its frames last as long as the
/// recorded run's first; from the run's start every frame is the tape's. <see cref="Step"/> plays
/// one frame; <see cref="Verify"/> plays them all and compares what the run reaches with what the
/// file claims. The thread's current game is left as it was after every call.
/// </summary>
public sealed class ReplayRun
{
    /// <summary>Game seconds the run may take to start (the game's boot, the move into the game).</summary>
    private const double START_WITHIN = 30;

    private readonly FrameTapeReader m_Tape;
    private readonly ReplayInput m_Input = new();
    private readonly RunPlayback m_Playback;
    private readonly int m_StartFrames;
    private int m_Waited;
    private TapeFrame m_Next;
    private bool m_HasNext;

    public ReplayRun(RunReplay replay, string contentRoot, IAudioDevice? audio = null)
    {
        Replay = replay;
        m_Tape = new FrameTapeReader(replay.Tape);
        if (!m_Tape.TryNext(out var first)) throw new ArgumentException("the replay's tape holds no frame", nameof(replay));
        m_Playback = new RunPlayback(replay, first);
        NextSeconds = first.Seconds;
        m_StartFrames = (int)Math.Ceiling(START_WITHIN / Math.Max(first.Seconds, 0.001f));
        var store = SettingsStore.InMemoryFrom(replay.Record, out var problem)
                    ?? throw new ArgumentException("the replay's record does not read: " + problem, nameof(replay));
        var system = new ReplaySystem(replay.Start.Clock);
        var previous = CurrentEngine();
        try
        {
            Engine = KavroGame.CreateEngine(new EngineOptions
            {
                ContentRoot = contentRoot,
                Settings = store,
                Seed = replay.Start.Seed,
                System = system,
                AudioDevice = audio,
                QuietLog = true,
            });
            system.Watch(Engine);
            var root = GameRoot.Of(Engine);
            root.Replays.Play(m_Playback);
            var s = replay.Start;
            root.Flow.PendingStart = new StartRequest(s.Mode, s.Checkpoint, s.World, s.Level);
            Engine.Screen.SetSize(first.Width, first.Height);
            m_Input.Attach(Engine, first.Input, replay.Autoplay);
            KavroGame.Start(Engine, KavroGame.GameScene);
        }
        finally
        {
            Restore(previous);
        }
    }

    public RunReplay Replay { get; }
    public GameEngine Engine { get; }
    /// <summary>The recorded run has started in this game.</summary>
    public bool Started => m_Playback.Started;
    /// <summary>Every frame of the tape is played (or the run never started: <see cref="Failure"/>).</summary>
    public bool Finished { get; private set; }
    /// <summary>Why the replay could not be played to its end, or null.</summary>
    public string? Failure { get; private set; }
    /// <summary>Frames played since the run's start, and of how many.</summary>
    public int Played => m_Playback.Played;
    public int Frames => Replay.TapeFrames - 1;

    /// <summary>How long the frame <see cref="Step"/> plays next lasts.</summary>
    public float NextSeconds { get; private set; }

    /// <summary>Plays one frame: one of the game's way into the run until it starts, then the tape's next.</summary>
    public void Step()
    {
        if (Finished) return;
        var previous = CurrentEngine();
        try
        {
            if (!Started) WaitForStart();
            else PlayNext();
        }
        finally
        {
            Restore(previous);
        }
    }

    /// <summary>Where the replayed run stands now (its end, once <see cref="Finished"/>).</summary>
    public RunOutcome Reached()
    {
        var previous = CurrentEngine();
        try
        {
            Engine.MakeCurrent();
            return m_Playback.Reached(GameRoot.Of(Engine));
        }
        finally
        {
            Restore(previous);
        }
    }

    /// <summary>The drawing surface's size the run began at.</summary>
    public static (int Width, int Height) FirstScreen(RunReplay replay)
    {
        new FrameTapeReader(replay.Tape).TryNext(out var first);
        return (first.Width, first.Height);
    }

    /// <summary>Plays a whole replay headless and compares its end with the file's claim.</summary>
    public static ReplayCheck Verify(RunReplay replay, string contentRoot)
    {
        var run = new ReplayRun(replay, contentRoot);
        while (!run.Finished) run.Step();
        return new ReplayCheck(replay.Claim, run.Failure == null ? run.Reached() : null, run.Failure);
    }

    private void WaitForStart()
    {
        var first = m_Playback.First;
        NextSeconds = first.Seconds;
        if (m_Waited++ > m_StartFrames)
        {
            Failure = $"its run never started in this game ({START_WITHIN:0} s of menu)";
            Finished = true;
            return;
        }
        Engine.Frame(first.Seconds);
        if (Started && Frames == 0) Finished = true;
        PeekNext();
    }

    private void PlayNext()
    {
        if (!m_HasNext)
        {
            Finished = true;
            return;
        }
        var frame = m_Next;
        if (frame.Width != Engine.Screen.Width || frame.Height != Engine.Screen.Height) Engine.Screen.SetSize(frame.Width, frame.Height);
        m_Input.Give(frame.Input);
        m_Playback.Played++;
        Engine.Frame(frame.Seconds);
        if (m_Playback.Played >= Frames || m_Playback.GivenUp != null) Finished = true;
        PeekNext();
    }

    /// <summary>The tape's next frame is read one ahead, so its length is known before it plays.</summary>
    private void PeekNext()
    {
        if (!Started) return;
        m_HasNext = m_Tape.TryNext(out m_Next);
        NextSeconds = m_HasNext ? m_Next.Seconds : 0;
    }

    private static GameEngine? CurrentEngine() => GameEngine.HasCurrent ? GameEngine.Current : null;

    private static void Restore(GameEngine? previous)
    {
        if (previous != null) previous.MakeCurrent();
        else GameEngine.ClearCurrent();
    }
}
