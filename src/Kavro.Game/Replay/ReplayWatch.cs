namespace Kavro.Game;

/// <summary>
/// A replay being watched: its run plays in a game of its own (<see cref="ReplayRun"/>) at the pace
/// of the recording, or twice or four times as fast, and can be paused and left. The way into the
/// run (the game's start and its move into the run) is played at once, so the picture starts with
/// the run itself. When the run has been played the end stays up a few seconds, then the watch is
/// over. A host calls <see cref="Tick"/> once a frame with the time that frame took and draws
/// <see cref="Run"/>'s game; nothing of it reaches the game the player watches from.
/// </summary>
public sealed class ReplayWatch
{
    public static readonly int[] Speeds = { 1, 2, 4 };
    /// <summary>Frames played at most in one tick: a slow machine plays the replay slower rather than not at all.</summary>
    public const int MAX_FRAMES_PER_TICK = 32;
    /// <summary>Seconds the end of the run stays up.</summary>
    public const float END_HOLD = 4f;
    /// <summary>Frames of the way into the run played in one tick.</summary>
    private const int START_FRAMES_PER_TICK = 4000;

    private double m_Owed;
    private float m_EndShown;
    private ReplayCheck? m_Check;

    public ReplayWatch(ReplayRun run, string title)
    {
        Run = run;
        Title = title;
    }

    public ReplayRun Run { get; }
    /// <summary>What is being watched, e.g. "BEST HIGH SCORE RUN, 57 POINTS, 4:12".</summary>
    public string Title { get; }
    public int Speed { get; private set; } = 1;
    public bool Paused { get; private set; }
    public bool Left { get; private set; }
    /// <summary>Seconds of the run played so far.</summary>
    public double Seconds { get; private set; }
    public double Progress => Run.Frames == 0 ? 1 : (double)Run.Played / Run.Frames;
    /// <summary>The watch has ended: left, or the run played and its end shown.</summary>
    public bool Over => Left || (Run.Finished && m_EndShown >= END_HOLD);
    /// <summary>Once the run has been played: whether it reached what its file claims.</summary>
    public ReplayCheck? Check => m_Check;

    public void TogglePause() => Paused = !Paused;

    /// <summary>The next speed of <see cref="Speeds"/> (after the fastest, the slowest again).</summary>
    public void Faster() => Speed = Speeds[(Array.IndexOf(Speeds, Speed) + 1) % Speeds.Length];

    public void SetSpeed(int speed)
    {
        if (!Speeds.Contains(speed)) throw new ArgumentOutOfRangeException(nameof(speed), speed, "a replay plays at 1, 2 or 4 times its pace");
        Speed = speed;
    }

    public void Leave() => Left = true;

    /// <summary>One frame of the host, <paramref name="realSeconds"/> long.</summary>
    public void Tick(float realSeconds)
    {
        if (Left) return;
        for (int i = 0; !Run.Started && !Run.Finished && i < START_FRAMES_PER_TICK; i++) Run.Step();
        if (Run.Finished)
        {
            Finish();
            m_EndShown += realSeconds;
            return;
        }
        if (Paused || !Run.Started) return;
        m_Owed += realSeconds * Speed;
        int played = 0;
        while (!Run.Finished && m_Owed >= Run.NextSeconds && played < MAX_FRAMES_PER_TICK)
        {
            double seconds = Run.NextSeconds;
            m_Owed -= seconds;
            Run.Step();
            Seconds += seconds;
            played++;
        }
        // Behind by more than a tick can play: the replay slows down instead of racing to catch up.
        if (played == MAX_FRAMES_PER_TICK) m_Owed = 0;
        if (Run.Finished) Finish();
    }

    private void Finish() => m_Check ??= new ReplayCheck(Run.Replay.Claim, Run.Failure == null ? Run.Reached() : null, Run.Failure);
}
