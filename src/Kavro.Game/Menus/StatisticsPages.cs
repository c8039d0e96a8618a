using System.Globalization;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The pages behind the options' statistics button, which follow each other: the statistics (with
/// the time played a tap away), the credits with the project page, and the sound credits; and the
/// ranking page behind the main screen's ranking button.
/// </summary>
public sealed class StatisticsPages
{
    private enum Page { Statistics, Credits, SoundCredits }

    private GameObject? m_Stats, m_Credits, m_SfxCredits;
    private TextLabel? m_StatsText, m_TimeText, m_LinkNotice;
    private OutsideLinks? m_Links;

    /// <summary>The statistics page's replay buttons.</summary>
    public ReplayButtons Replays { get; } = new();

    /// <summary>The ranking page (the game service's buttons).</summary>
    public GameObject? Ranking { get; private set; }

    public void Find()
    {
        const string sub = MenuPaths.SUBMENU;
        m_Stats = MenuObjects.Find(sub + "/STATS");
        m_StatsText = MenuObjects.Label(sub + "/STATS/StatsText");
        m_TimeText = MenuObjects.Label(sub + "/STATS/Clock/Time");
        m_Credits = MenuObjects.Find(sub + "/CREDITS");
        m_Links = m_Credits?.GetComponent<OutsideLinks>();
        m_LinkNotice = MenuObjects.Label(sub + "/CREDITS/LinkNotice");
        m_SfxCredits = MenuObjects.Find(sub + "/SFX_CREDITS");
        Ranking = MenuObjects.Find(sub + "/TOP100");
        Replays.Find();
        HideAll();
    }

    /// <summary>The statistics page, filled in afresh, the time played not yet asked for.</summary>
    public void OpenStatistics()
    {
        MenuObjects.SetLabel(m_StatsText, StatisticsText());
        MenuObjects.SetLabel(m_TimeText, "");
        Replays.Refresh();
        Show(Page.Statistics);
    }

    public void ShowStatistics() => Show(Page.Statistics);
    public void ShowCredits() => Show(Page.Credits);
    public void ShowSoundCredits() => Show(Page.SoundCredits);

    public void ShowRanking(bool shown) => Ranking?.SetActive(shown);

    public void HideAll()
    {
        m_Stats?.SetActive(false);
        m_Credits?.SetActive(false);
        m_SfxCredits?.SetActive(false);
        ShowRanking(false);
    }

    /// <summary>The clock shows the time played, or nothing again.</summary>
    public void ToggleTimePlayed() =>
        MenuObjects.SetLabel(m_TimeText, m_TimeText is { CommittedText.Length: > 0 } ? "" : Account.Instance.GetTimePlayed());

    /// <summary>The credits' link buttons: the page says what happened.</summary>
    public void OpenLink() => MenuObjects.SetLabel(m_LinkNotice, m_Links?.Open() ?? "");

    /// <summary>
    /// The statistics page, one item per line. The balls count the starting ball, which the record
    /// does not: a new player has uncovered 1 of the 30.
    /// </summary>
    public static string StatisticsText()
    {
        var account = Account.Instance;
        var c = CultureInfo.InvariantCulture;
        return "BEST SCORE : " + account.Highscore.ToString(c)
             + "\nSPOTS DISCOVERED : " + account.GetSpots().ToString(c) + "/" + Account.MAX_SPOTS.ToString(c)
             + "\nBALLS UNCOVERED : " + (account.BallsUncovered() + 1).ToString(c) + "/" + BallCatalogue.COUNT.ToString(c)
             + "\nMOST COINS IN A RUN : " + MenuObjects.Grouped(account.GetBestCoins())
             + "\nBEST COMBO : x" + account.GetBestCombo().ToString(c)
             + "\nSHOTS MISSED : " + account.GetShotsMissedPercent().ToString(c) + "%";
    }

    private void Show(Page page)
    {
        m_Stats?.SetActive(page == Page.Statistics);
        m_Credits?.SetActive(page == Page.Credits);
        m_SfxCredits?.SetActive(page == Page.SoundCredits);
        if (page == Page.Credits) MenuObjects.SetLabel(m_LinkNotice, "");
    }
}
