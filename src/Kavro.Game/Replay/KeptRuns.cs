using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The replay files beside the player record, in its folder's "replays" folder: the last run and
/// the best run of each mode, each written whole and swapped in as the record is
/// (<see cref="AtomicFile"/>). A run is the best of its mode when it ranks higher than the kept best
/// (an equal one leaves the earlier in place) or when the kept one cannot be read by this game. A
/// record in memory keeps no files. Writing never throws into the game: a failure is logged.
/// </summary>
public sealed class KeptRuns
{
    public const string FOLDER = "replays";
    /// <summary>Why a kept run cannot be had when none was ever kept.</summary>
    public const string NONE_YET = "no run has been kept yet";

    private readonly Func<string> m_Version;
    private readonly Dictionary<KeptRun, RunReplay?> m_Known = new();

    /// <param name="folder">The folder of the files, or null to keep none.</param>
    /// <param name="version">The version of this game (asked only when a file is read or written).</param>
    public KeptRuns(string? folder, Func<string> version)
    {
        Folder = folder;
        m_Version = version;
    }

    public string? Folder { get; }

    public static string FileName(KeptRun which) => which switch
    {
        KeptRun.Last => "last" + ReplayFile.Extension,
        KeptRun.BestHighScore => "best-highscore" + ReplayFile.Extension,
        KeptRun.BestFreeThrows => "best-freethrows" + ReplayFile.Extension,
        _ => "best-survival" + ReplayFile.Extension,
    };

    public static KeptRun BestOf(KavroManager.GameMode mode) => mode switch
    {
        KavroManager.GameMode.FreeThrows => KeptRun.BestFreeThrows,
        KavroManager.GameMode.Survival => KeptRun.BestSurvival,
        _ => KeptRun.BestHighScore,
    };

    public string? PathOf(KeptRun which) => Folder == null ? null : Path.Combine(Folder, FileName(which));

    /// <summary>Keeps a finished run as the last one, and as its mode's best when it is.</summary>
    public void Keep(RunReplay replay)
    {
        var best = BestOf(replay.RankedMode);
        bool better = Load(best, out _) is not { } kept || replay.Claim.RankIn(replay.RankedMode) > kept.Claim.RankIn(kept.RankedMode);
        if (Folder == null)
        {
            m_Known[KeptRun.Last] = replay;
            if (better) m_Known[best] = replay;
            return;
        }
        var bytes = ReplayFile.Write(replay);
        if (Save(KeptRun.Last, bytes)) m_Known[KeptRun.Last] = replay;
        if (better && Save(best, bytes))
        {
            m_Known[best] = replay;
            Log.Info($"replay: {replay.Title} kept as the best {RunReplay.ModeName(replay.RankedMode)} run");
        }
    }

    /// <summary>The kept run, or null and why there is none (never kept, or a file this game refuses).</summary>
    public RunReplay? Load(KeptRun which, out string problem)
    {
        problem = "";
        if (m_Known.TryGetValue(which, out var known) && known != null) return known;
        string? path = PathOf(which);
        if (path == null || !File.Exists(path))
        {
            problem = NONE_YET;
            return null;
        }
        var replay = ReplayFile.TryLoad(path, m_Version(), out problem);
        if (replay != null) m_Known[which] = replay;
        return replay;
    }

    private bool Save(KeptRun which, byte[] bytes)
    {
        string path = PathOf(which)!;
        try
        {
            AtomicFile.Write(path, bytes);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"replay: could not save {path} ({e.GetType().Name}: {e.Message}); the run's replay is not kept");
            return false;
        }
    }
}
