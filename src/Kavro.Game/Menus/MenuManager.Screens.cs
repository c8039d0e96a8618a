/*
 * Carries out a screen change over many frames, and supplies the statistics text and free-throw
 * totals that two of the screens show. Blink is called repeatedly with the same change and
 * advances m_LerpTimer from 0 to 2. On reaching 1 it calls AtBlack, which swaps the visible
 * objects; on reaching 2 it calls AtEnd, which settles the open menu and, for several changes, the
 * game state. Both hand the changes they do not treat themselves to SubScreenAtBlack and
 * SubScreenAtEnd.
 */
using System.Globalization;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>Screen changes behind a blink of the camera, and the statistics page's text.</summary>
public sealed partial class MenuManager
{
    /// <summary>
    /// A new member needs a look at both switches: by default AtBlack passes it to
    /// SubScreenAtBlack, while AtEnd returns to the main menu.
    /// </summary>
    private enum ScreenChange
    {
        ToStats, FromStats, ToCheckpoints, FromCheckpoints, ToShop, FromShop, ToRank, FromRank,
        ToBalls, FromBalls, ToMiniGame, FromMiniGame,
    }

    /// <summary>Darken, change screens at full black, brighten: the work of the middle and of the end per change.</summary>
    private void Blink(ScreenChange change)
    {
        // Zero marks a change that has not begun, so the timer must be back at 0 before the next
        // one.
        if (m_LerpTimer == 0) CameraManager.Instance.SetState(CameraManager.State.Blink);
        if (m_LerpTimer < 1f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * m_BlinkSpeed, 1f);
            if (m_LerpTimer < 1f) return;
            AtBlack(change);
            // Jumping past 1 keeps AtBlack from running twice. With steps of 0.25, the fourth call
            // reaches 1, swaps the screens, jumps to 1.1 and goes on to 1.35; the seventh call
            // reaches 2 and ends the change.
            m_LerpTimer = change == ScreenChange.ToMiniGame ? 1.01f : 1.1f;
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * m_BlinkSpeed, 2f);
        if (m_LerpTimer < 2f) return;
        // Timer and action are reset before AtEnd, so whatever AtEnd sets is not overwritten here.
        m_LerpTimer = 0;
        CurrentAction = MenuAction.Idle;
        AtEnd(change);
    }

    private void AtBlack(ScreenChange change)
    {
        var stages = StageManager.Instance;
        switch (change)
        {
            case ScreenChange.ToStats:
                SetLabel(m_StatsText, StatisticsText());
                SetLabel(m_TimeText, "");
                ShowPage(OpenMenu.Stats);
                CurrentMenu = OpenMenu.Options; // until the change ends, no screen reads input
                ActivateMenu(false);
                ActivateBackButton(true);
                break;
            // ActivateMenu(true) runs ShowMenu, which also hides the back button and sets
            // CurrentMenu to Main.
            case ScreenChange.FromStats:
                ActivateMenu(true);
                HideSubScreens();
                CloseOptions(true);
                break;
            case ScreenChange.ToCheckpoints:
                stages.ActivateCheckpoints(true);
                SetFreeThrowStars(KavroManager.Instance.CurrentMode == KavroManager.GameMode.FreeThrows);
                // The ball is detached before the menu is deactivated, so it does not depend on
                // the menu's objects while the strip shows.
                ParentBall(false);
                ActivateMenu(false);
                break;
            case ScreenChange.FromCheckpoints:
                stages.ActivateCheckpoints(false);
                SetFreeThrowStars(false);
                ParentBall(true);
                ActivateMenu(true);
                break;
            default:
                SubScreenAtBlack(change);
                break;
        }
    }

    private void AtEnd(ScreenChange change)
    {
        switch (change)
        {
            case ScreenChange.ToStats:
                CurrentMenu = OpenMenu.Stats;
                break;
            case ScreenChange.ToCheckpoints:
                GameManager.RequestState(GameManager.GameState.Checkpoints);
                CurrentMenu = OpenMenu.Checkpoints;
                break;
            case ScreenChange.ToShop or ScreenChange.ToRank or ScreenChange.ToBalls or ScreenChange.ToMiniGame
                or ScreenChange.FromBalls:
                SubScreenAtEnd(change);
                break;
            // Reached by the changes that lead back to the main screen, except FromBalls, which is
            // handled above.
            default:
                GameManager.RequestState(GameManager.GameState.Menu);
                CurrentMenu = OpenMenu.Main;
                break;
        }
    }

    /// <summary>The statistics page, one item per line.</summary>
    public static string StatisticsText()
    {
        var account = Account.Instance;
        var c = CultureInfo.InvariantCulture;
        return "BEST SCORE : " + account.Highscore.ToString(c)
             + "\nSPOTS DISCOVERED : " + account.GetSpots().ToString(c) + "/100"
             + "\nMOST COINS IN A RUN : " + Grouped(account.GetBestCoins())
             + "\nBEST COMBO : x" + account.GetBestCombo().ToString(c)
             + "\nSHOTS : " + account.GetShots().ToString(c)
             + "\nSHOTS MISSED : " + account.GetShotsMissedPercent().ToString(c) + "%";
    }

    /// <summary>The free-throw totals over the stage select strip.</summary>
    public void SetFreeThrowStars(bool yes)
    {
        // Hiding stops after this call. Showing also checks the achievements, by exact equality:
        // 299.5 stars unlock nothing, 300 do.
        StageManager.Instance.ShowFreeThrowTotals(yes);
        if (!yes) return;
        var account = Account.Instance;
        if (account.GetTotalStars() == 300f) GameServicesManager.Instance.UnlockAchievement(GameServicesManager.STARSTRUCK);
        if (account.GetTotalThunders() == 100f) GameServicesManager.Instance.UnlockAchievement(GameServicesManager.THUNDERSTRUCK);
    }
}
