namespace Kavro.Game;

/// <summary>The free-throw totals on the stage select screen; all the stars or all the thunders win their achievement.</summary>
public static class FreeThrowTotals
{
    public static void Show(bool yes)
    {
        StageManager.Instance.ShowFreeThrowTotals(yes);
        if (!yes) return;
        var account = Account.Instance;
        if (account.GetTotalStars() == 300f) GameServicesManager.Instance.UnlockAchievement(GameServicesManager.STARSTRUCK);
        if (account.GetTotalThunders() == 100f) GameServicesManager.Instance.UnlockAchievement(GameServicesManager.THUNDERSTRUCK);
    }
}
