using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Checks a record before its best scores go to a leaderboard, so that a hand-edited record does
/// not post a score no play could give. A high score above <see cref="CHECKED_ABOVE"/> must come
/// with lives or bombs recorded at a checkpoint from <see cref="LATE_CHECKPOINT"/> on (a run that
/// got there records them) and with enough shots and misses in the statistics.
/// </summary>
public static class ScorePlausibility
{
    /// <summary>High scores up to this are posted after the shop limits check alone.</summary>
    public const int CHECKED_ABOVE = 100;
    /// <summary>Checkpoint 3 begins at 75: a run past 100 went through it.</summary>
    public const int LATE_CHECKPOINT = 3;
    /// <summary>Every goal is a throw, so a high score needs at least as many shots; and never fewer than this.</summary>
    public const int MIN_SHOTS = 100;
    public const int MIN_MISSES = 10;
    /// <summary>Survival plays one random level after another until a miss; beyond this no one has the patience.</summary>
    public const int SURVIVAL_CAP = 1000;

    public static bool HighscorePlausible(Account account, SettingsStore store)
    {
        // The raw stored counts: the record's getters cap them, which would hide an edited file.
        if (store.GetInt(Account.PERMANENT_LIVES) > ShopManager.MAXLIVES) return false;
        if (store.GetInt(Account.PERMANENT_BOMBS) > ShopManager.MAXBOMBS) return false;
        int best = account.Highscore;
        if (best <= CHECKED_ABOVE) return true;
        bool reachedLate = false;
        for (int s = LATE_CHECKPOINT; s < StageManager.STAGES && !reachedLate; s++)
            reachedLate = account.GetLivesAtStage(s) > 0 || account.GetBombsAtStage(s) > 0;
        return reachedLate && account.GetShots() >= Math.Max(MIN_SHOTS, best) && account.GetShotsMissed() >= MIN_MISSES;
    }

    public static bool SurvivalPlausible(Account account) => account.SurvivalScore <= SURVIVAL_CAP;
}
