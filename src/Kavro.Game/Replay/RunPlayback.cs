using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The replay side of <see cref="RunReplays"/> in a game that plays a recorded run: at the run's
/// start it sets the game up as the recorded one was and hands the run its first frame's input;
/// from then on it counts the tally as the recording did. A second run starting ends the replayed
/// one where the recorded one was given up.
/// </summary>
internal sealed class RunPlayback
{
    private readonly ReplayTally m_Tally = new();

    public RunPlayback(RunReplay replay, in TapeFrame first)
    {
        Replay = replay;
        First = first;
    }

    public RunReplay Replay { get; }
    /// <summary>The frame the run began in.</summary>
    public TapeFrame First { get; }
    public bool Started { get; private set; }
    /// <summary>Frames of the tape played since the run began.</summary>
    public int Played { get; set; }
    /// <summary>Where the run stood when a new one began over it, or null.</summary>
    public RunOutcome? GivenUp { get; private set; }

    public void RunStarting(GameRoot root)
    {
        if (!Started)
        {
            Replay.Start.Apply(root);
            ReplayInput.BeginWith(root.Engine, First.Input);
            (root.Engine.System as ReplaySystem)?.RunBegins();
            Started = true;
            return;
        }
        GivenUp ??= Outcome(root, RunEnding.Abandoned);
    }

    public void Observe(GameRoot root)
    {
        if (Started && GivenUp == null) m_Tally.Observe(root);
    }

    /// <summary>Where the replayed run stands: the recorded ending when the game shows nothing against it.</summary>
    public RunOutcome Reached(GameRoot root)
    {
        if (GivenUp != null) return GivenUp;
        var ending = root.KavroManager.GameOver ? RunEnding.GameOver
            : Replay.Claim.Ending == RunEnding.GameOver ? RunEnding.Playing : Replay.Claim.Ending;
        return Outcome(root, ending);
    }

    private RunOutcome Outcome(GameRoot root, RunEnding ending)
    {
        m_Tally.Observe(root);
        return RunOutcome.Of(root, ending, m_Tally, Played);
    }
}
