using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// One run being recorded: its start, the player record as it stood, the frame tape (the frame the
/// run began in first) and the tally. <see cref="RunReplays"/> feeds it a frame at every frame's
/// start and finishes it when the run ends.
/// </summary>
internal sealed class RunRecorder
{
    /// <summary>Stands in for the player's id in a replay's copy of the record: the id is the player's own, and play never reads it.</summary>
    public const string REPLAY_PLAYER_ID = "00000000-0000-4000-8000-000000000000";

    private readonly StartOfRun m_Start;
    private readonly byte[] m_Record;
    private readonly FrameTapeWriter m_Tape = new();
    private readonly ReplayTally m_Tally = new();
    private readonly DateTime m_Recorded;
    private readonly bool m_Autoplay;
    private double m_Seconds;

    private RunRecorder(GameRoot root, in TapeFrame first)
    {
        m_Start = StartOfRun.Capture(root);
        m_Record = RecordAsItStands(root);
        m_Recorded = root.Engine.System.LocalNow;
        m_Autoplay = ReplayInput.Autoplayed(root.Engine);
        m_Tape.Add(first);
    }

    /// <summary>Starts recording the run about to start in <paramref name="root"/>, which began in frame <paramref name="first"/>.</summary>
    public static RunRecorder Begin(GameRoot root, in TapeFrame first) => new(root, first);

    /// <summary>Frames played since the run began (its first frame not counted).</summary>
    public int Played => m_Tape.Count - 1;

    /// <summary>A new frame begins: what the last one did is counted, then this one is kept.</summary>
    public void Add(GameRoot root, in TapeFrame frame)
    {
        m_Tally.Observe(root);
        m_Tape.Add(frame);
        m_Seconds += Math.Min(frame.Seconds, root.Engine.Time.MaximumDeltaTime);
    }

    /// <summary>The replay of the run as it stands, which ended <paramref name="ending"/>.</summary>
    public RunReplay Finish(GameRoot root, RunEnding ending, string gameVersion)
    {
        m_Tally.Observe(root);
        return new RunReplay
        {
            GameVersion = gameVersion,
            Recorded = m_Recorded,
            Start = m_Start,
            Autoplay = m_Autoplay,
            Record = m_Record,
            Tape = m_Tape.ToArray(),
            TapeFrames = m_Tape.Count,
            Claim = RunOutcome.Of(root, ending, m_Tally, Played),
            Seconds = m_Seconds,
        };
    }

    /// <summary>
    /// The record's values with what the game holds of them in memory written in: the coin balance
    /// (it reaches the store only at the next save) and the two best scores.
    /// </summary>
    private static byte[] RecordAsItStands(GameRoot root)
    {
        var copy = SettingsStore.InMemoryFrom(root.Engine.Settings.ToRecordText(), out _) ?? SettingsStore.InMemory();
        var account = root.Account;
        copy.SetInt(Account.TOTAL_MONEY, account.Money);
        copy.SetInt(Account.HIGHSCORE, account.Highscore);
        copy.SetInt(Account.SURVIVALSCORE, account.SurvivalScore);
        if (copy.GetString(Account.PLAYER_ID).Length > 0) copy.SetString(Account.PLAYER_ID, REPLAY_PLAYER_ID);
        return copy.ToRecordText();
    }
}
