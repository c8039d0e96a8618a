using System.Globalization;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The word on the main screen when a high-score or survival run has just ended: "RUN OVER", the
/// run's score, the coins it earned and "NEW BEST!" when it was one. The numbers are the ended
/// run's own, asked of the run when the menu comes back over it; the note stays while the player
/// looks at the main screen and goes for good when they start the next run, change the mode or
/// open another screen.
/// </summary>
public sealed class RunOverNote
{
    private TextLabel? m_Label;

    /// <summary>The note is up.</summary>
    public bool Showing { get; private set; }

    public void Find()
    {
        m_Label = MenuObjects.Label(MenuPaths.RUN_OVER);
        Hide();
    }

    /// <summary>The run that just ended, as its owner tells it.</summary>
    public void Show(KavroManager run)
    {
        Showing = true;
        MenuObjects.SetLabel(m_Label, Text(run.Score, SaturatingMath.Add(run.CoinsNum, run.CoinsSpent), IsNewBest(run)));
    }

    public void Hide()
    {
        Showing = false;
        MenuObjects.SetLabel(m_Label, "");
    }

    /// <summary>Each menu frame: the note lasts while the main screen is left as the ended run found it.</summary>
    public void Follow(bool mainScreenUntouched)
    {
        if (Showing && !mainScreenUntouched) Hide();
    }

    /// <summary>The run beat the best its mode had when it started.</summary>
    public static bool IsNewBest(KavroManager run) => run.CurrentMode == KavroManager.GameMode.Survival
        ? run.PrevSurivalScore < run.Score
        : run.PreviousHighscore < run.Score;

    public static string Text(int score, int coins, bool newBest)
    {
        var c = CultureInfo.InvariantCulture;
        string text = "RUN OVER\nSCORE " + score.ToString(c) + "   +" + MenuObjects.Grouped(coins) + (coins == 1 ? " COIN" : " COINS");
        return newBest ? text + "\nNEW BEST!" : text;
    }
}
