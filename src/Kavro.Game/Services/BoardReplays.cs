using System.Diagnostics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The proof of the local leaderboard's bests: when a profile sets a new best, the replay of the run
/// that set it (the run just played, or the mode's kept best with that score) is kept beside the
/// service's file, and played back headless in a game of its own, a few milliseconds each frame so
/// the menu never waits for it. An entry whose replay reaches exactly the score it claims is marked
/// verified; one with no such replay, or whose replay does not hold, is shown without the mark. A
/// check cut short by the game closing is taken up again at the next start.
/// </summary>
public sealed class BoardReplays
{
    public const string CHECKING = "checking";
    public const string VERIFIED = "verified";
    /// <summary>A frame's share of the checking.</summary>
    public static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(3);

    private readonly LocalServiceRecord m_Record;
    private readonly Queue<(int Profile, string Board)> m_Waiting = new();
    private (int Profile, string Board, ReplayRun Run)? m_Checking;
    /// <summary>Replays kept this launch, checked from memory rather than read back from their files.</summary>
    private readonly Dictionary<(int, string), RunReplay> m_Fresh = new();

    public BoardReplays(LocalServiceRecord record)
    {
        m_Record = record;
        foreach (var entry in record.ProofsToCheck()) m_Waiting.Enqueue(entry);
    }

    /// <summary>Checks waiting or under way.</summary>
    public int Pending => m_Waiting.Count + (m_Checking != null ? 1 : 0);

    /// <summary>The folder the replays live in, or null when the service lives in memory.</summary>
    private string? Folder => m_Record.FilePath is { } file ? Path.Combine(Path.GetDirectoryName(file)!, KeptRuns.FOLDER) : null;

    public static string FileName(int profile, string board) =>
        $"board-{profile}-{(board == GameServicesManager.SURIVAL_LEADERBOARD ? "survival" : "highscore")}{ReplayFile.Extension}";

    /// <summary>The profile's new best on the board: its run's replay is kept and checked (or the mark cleared when there is none).</summary>
    public void Keep(int profile, string board, int score)
    {
        var replays = GameRoot.Current.Replays;
        var mode = board == GameServicesManager.SURIVAL_LEADERBOARD ? KavroManager.GameMode.Survival : KavroManager.GameMode.HighScore;
        var replay = replays.Latest is { } latest && latest.RankedMode == mode && latest.Claim.Score == score ? latest
            : replays.Kept.Load(KeptRuns.BestOf(mode), out _) is { } best && best.Claim.Score == score ? best : null;
        if (replay == null)
        {
            m_Record.SetProof(profile, board, "");
            Log.Info($"game service: no replay of the run that scored {score}; the best is kept unproven");
            return;
        }
        if (Folder is { } folder)
        {
            try
            {
                AtomicFile.Write(Path.Combine(folder, FileName(profile, board)), ReplayFile.Write(replay));
            }
            catch (Exception e)
            {
                Log.Warning($"game service: the replay of the best could not be kept ({e.GetType().Name}: {e.Message})");
                m_Record.SetProof(profile, board, "");
                return;
            }
        }
        m_Record.SetProof(profile, board, CHECKING);
        if (m_Checking is { } c && c.Profile == profile && c.Board == board) m_Checking = null;
        m_Waiting.Enqueue((profile, board));
        m_Fresh[(profile, board)] = replay;
    }

    /// <summary>A frame's share of the checking; true when a mark changed (the service's file is then written).</summary>
    public bool Advance()
    {
        long start = Stopwatch.GetTimestamp();
        bool changed = false;
        while (Stopwatch.GetElapsedTime(start) < Budget)
        {
            if (m_Checking == null && !StartNext(ref changed)) break;
            var (profile, board, run) = m_Checking!.Value;
            run.Step();
            if (!run.Finished) continue;
            var check = new ReplayCheck(run.Replay.Claim, run.Failure == null ? run.Reached() : null, run.Failure);
            Finish(profile, board, check.Verified ? VERIFIED : "refused: " + check.Why);
            changed = true;
        }
        return changed;
    }

    private bool StartNext(ref bool changed)
    {
        while (m_Waiting.Count > 0)
        {
            var (profile, board) = m_Waiting.Dequeue();
            if (m_Record.GetProof(profile, board) != CHECKING) continue;
            var replay = Replay(profile, board, out var problem);
            if (replay == null)
            {
                Finish(profile, board, "refused: " + problem);
                changed = true;
                continue;
            }
            try
            {
                m_Checking = (profile, board, new ReplayRun(replay, GameEngine.Current.Resources.ContentRoot));
                return true;
            }
            catch (Exception e)
            {
                // A replay that cannot even start is no proof; the menu goes on.
                Finish(profile, board, $"refused: it could not be played ({e.GetType().Name}: {e.Message})");
                changed = true;
            }
        }
        return false;
    }

    private RunReplay? Replay(int profile, string board, out string problem)
    {
        problem = "";
        if (m_Fresh.Remove((profile, board), out var kept)) return kept;
        if (Folder is not { } folder)
        {
            problem = "the replay was not kept";
            return null;
        }
        return ReplayFile.TryLoad(Path.Combine(folder, FileName(profile, board)), GameRoot.Current.Replays.Version, out problem);
    }

    private void Finish(int profile, string board, string proof)
    {
        m_Checking = null;
        m_Record.SetProof(profile, board, proof);
        Log.Info($"game service: the replay of {m_Record.NameOf(profile)}'s best on {board}: {proof}");
    }
}
