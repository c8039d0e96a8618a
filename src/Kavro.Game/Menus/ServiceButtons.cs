using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The game service's buttons: the ranking button on the main screen, and sign-in, leaderboard and achievements on the pages that show them.</summary>
public static class ServiceButtons
{
    /// <summary>A service screen is over the menu and takes the input.</summary>
    public static bool ScreenOpen => GameServicesManager.Instance.TakesInput;

    /// <summary>
    /// The main screen's ranking button: in survival it opens the service's survival board (or asks
    /// to sign in); in the other modes it asks for the ranking page (true).
    /// </summary>
    public static bool OnRankingButton()
    {
        LerpButtonManager.Instance.Set(LerpButtonManager.Button.Leaderboard);
        AudioManager.Instance.PlayClick();
        var services = GameServicesManager.Instance;
        if (KavroManager.Instance.CurrentMode != KavroManager.GameMode.Survival) return true;
        if (services.LoggedIn) services.ShowSurvivalLeaderboard();
        else services.LoginFromButton();
        return false;
    }

    public static void Touch(GameObject target)
    {
        var services = GameServicesManager.Instance;
        switch (target.Name)
        {
            case "PlayIcon":
                LerpButtonManager.Instance.Set(LerpButtonManager.Button.PlayIcon);
                AudioManager.Instance.PlayClick();
                if (!services.LoggedIn) services.LoginFromButton();
                break;
            case "GoogleLb":
                AudioManager.Instance.PlayClick();
                LerpButtonManager.Instance.Set(LerpButtonManager.Button.GoogleLb);
                if (services.LoggedIn) services.ShowLeaderboard();
                else services.LoginFromButton();
                break;
            case "GoogleAchiev":
                AudioManager.Instance.PlayClick();
                LerpButtonManager.Instance.Set(LerpButtonManager.Button.GoogleAchiev);
                if (services.LoggedIn) services.ShowAchievements();
                else services.LoginFromButton();
                break;
        }
    }
}
