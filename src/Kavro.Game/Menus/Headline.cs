using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The headline over the play button: what a run of the mode is about (the best score, free
/// throws, the survival best), typed out when the mode changes, with the new-best mark beside it
/// and the way to the ranking below it.
/// </summary>
public sealed class Headline
{
    public const string FREE_THROWS_TEXT = "Free Throws";

    private TextLabel? m_Headline, m_NewBest;
    private string m_ModeText = "";

    /// <summary>The headline's group on the main screen.</summary>
    public GameObject? Group { get; private set; }
    /// <summary>The ranking button (not in free throws, which have no ranking).</summary>
    public GameObject? LeaderboardIcon { get; private set; }
    /// <summary>The full headline of the mode shown.</summary>
    public string ModeText => m_ModeText;

    public void Find()
    {
        Group = MenuObjects.Find(MenuPaths.HEADLINE);
        m_Headline = MenuObjects.Label(MenuPaths.HEADLINE + "/HEADLINE");
        m_NewBest = MenuObjects.Label(MenuPaths.HEADLINE + "/NEW_BEST");
        LeaderboardIcon = MenuObjects.Find(MenuPaths.LEADERBOARD_ICON);
    }

    /// <summary>The headline of a mode, in its colour, and the ranking button where the mode has a ranking.</summary>
    public void Show(KavroManager.GameMode mode)
    {
        m_ModeText = TextFor(mode);
        MenuObjects.SetLabel(m_Headline, m_ModeText);
        LeaderboardIcon?.SetActive(mode != KavroManager.GameMode.FreeThrows);
        if (m_Headline != null)
            m_Headline.Color = mode switch
            {
                KavroManager.GameMode.Survival => new Color(0, 1, 0, 1),
                KavroManager.GameMode.FreeThrows => new Color(0.2f, 0.75f, 1f, 1),
                _ => new Color(0.2734375f, 0.734375f, 0, 1),
            };
    }

    /// <summary>The first <paramref name="characters"/> of the mode's headline, as it is typed out.</summary>
    public void ShowTyped(int characters) =>
        MenuObjects.SetLabel(m_Headline, m_ModeText[..Math.Clamp(characters, 0, m_ModeText.Length)]);

    public void ShowNewBest(bool shown) => MenuObjects.SetLabel(m_NewBest, shown ? "NEW!" : "");

    public static string TextFor(KavroManager.GameMode mode) => mode switch
    {
        KavroManager.GameMode.FreeThrows => FREE_THROWS_TEXT,
        KavroManager.GameMode.Survival => "Survival\n" + MenuObjects.Number(Account.Instance.SurvivalScore),
        _ => "Best : " + MenuObjects.Number(Account.Instance.Highscore),
    };
}
