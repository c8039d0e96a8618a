namespace Kavro.Game;

/// <summary>Banking what play has earned, so that a crash or a closed window loses at most the level in play.</summary>
public sealed partial class Account
{
    /// <summary>Set by <see cref="Init"/>: before it, the cached values are not the stored ones and must not be written back.</summary>
    private bool m_Started;

    /// <summary>
    /// Hands the run's statistics to the record and writes the whole record out: the throws and
    /// misses counted since the last bank (their counters start again from zero), the time played,
    /// the most coins of a run, and the coin balance with the coins of the run in play. Called at
    /// every level change (each checkpoint among them), whenever a run is paused towards a menu,
    /// on the return to the menu at the end of a run, and when the program closes.
    /// </summary>
    public void BankRun()
    {
        if (!m_Started) return;
        var run = KavroManager.Instance;
        var hud = HUDManager.Instance;
        SetShots(run.ShotsThrown);
        SetShotsMissed(run.ShotsMissed);
        run.GoalsToReport = SaturatingMath.Add(run.GoalsToReport, Math.Max(run.ShotsThrown - run.ShotsMissed, 0));
        run.ShotsThrown = run.ShotsMissed = 0;
        SetTimePlayed();
        // Offered before the write, so a run's coins count as its best even if the game never gets further.
        SetBestCoins(SaturatingMath.Add(hud.CoinsNum, hud.CoinsSpent));
        Save();
    }
}
