using Kavro.Engine;

namespace Kavro.Game;

/// <summary>Scores and achievements: sent while signed in, dropped otherwise; the service's answer is not awaited.</summary>
public sealed partial class GameServicesManager
{
    public void UnlockAchievement(string id)
    {
        if (LoggedIn) Service.UnlockAchievement(id);
    }

    /// <summary>Adds steps; a count of nothing is not sent (a run without hearts adds no heart).</summary>
    public void IncrementAchievement(string id, int steps)
    {
        if (LoggedIn && steps > 0) Service.IncrementAchievement(id, steps);
    }

    /// <summary>The best high score, when the record holding it is plausible.</summary>
    public void PostScore()
    {
        if (!LoggedIn) return;
        var account = Account.Instance;
        if (!ScorePlausibility.HighscorePlausible(account, GameEngine.Current.Settings))
        {
            Log.Warning($"game service: best score {account.Highscore} not posted: the record does not add up to it");
            return;
        }
        Service.ReportScore(LEADERBOARD, account.Highscore);
    }

    /// <summary>The best survival score, unless it is past what play can give.</summary>
    public void PostSurvivalScore()
    {
        if (!LoggedIn) return;
        var account = Account.Instance;
        if (!ScorePlausibility.SurvivalPlausible(account))
        {
            Log.Warning($"game service: survival best {account.SurvivalScore} not posted: above {ScorePlausibility.SURVIVAL_CAP}");
            return;
        }
        Service.ReportScore(SURIVAL_LEADERBOARD, account.SurvivalScore);
    }

    /// <summary>
    /// What the run since the last return to the menu did, in the service's order: the five
    /// counts, then the two unlocks when due. The counters start again from zero whether or not
    /// anyone is signed in, so a later sign-in never sends an old run. The goals are those the
    /// record banked from the run's throws and misses (it clears those two counters itself at each
    /// bank, so it keeps their difference for this report).
    /// </summary>
    public void ReportRun()
    {
        var run = KavroManager.Instance;
        var hud = HUDManager.Instance;
        IncrementAchievement(HITMAN, run.GoalsToReport);
        IncrementAchievement(THE_HEART_COLLECTOR, hud.HeartsCollected);
        IncrementAchievement(MAD_BOMBER, hud.BombsThrown);
        IncrementAchievement(BOMBASTIC, hud.BombsCollected);
        IncrementAchievement(GAMBLER, hud.CoinflipsWon);
        if (hud.HeartsCollected > 0) UnlockAchievement(ONE_UP);
        if (hud.BombsCollected > 0) UnlockAchievement(LA_BOMBA);
        run.GoalsToReport = 0;
        hud.Tally.Clear();
    }
}
