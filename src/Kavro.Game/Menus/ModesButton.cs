using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The modes button and its mark: survival is new once the best score opens it, until the player has played it.</summary>
public sealed class ModesButton
{
    /// <summary>Best score from which survival can be played.</summary>
    public const int SURVIVAL_UNLOCK = 24;

    private GameObject? m_NewModeAlert;
    private RotateScript? m_Turner;

    /// <summary>The button's group on the main screen.</summary>
    public GameObject? Group { get; private set; }
    /// <summary>Survival is in the mode cycle (the best score is above <see cref="SURVIVAL_UNLOCK"/>).</summary>
    public bool SurvivalUnlocked { get; private set; }

    public void Find()
    {
        Group = MenuObjects.Find(MenuPaths.MODES);
        m_NewModeAlert = MenuObjects.Find(MenuPaths.MODES + "/ModeAlert");
        m_NewModeAlert?.SetActive(false);
        m_Turner = MenuObjects.Find(MenuPaths.MODES + "/ChangeMode/Turner")?.GetComponent<RotateScript>();
    }

    /// <summary>A press: the button's arrows make their one full turn while the new mode's name is typed.</summary>
    public void Turn()
    {
        if (m_Turner != null) m_Turner.ModesPressed = true;
    }

    /// <summary>The arrows are turning.</summary>
    public bool Turning => m_Turner is { Turning: true };

    public void ReadRecord()
    {
        var account = Account.Instance;
        SurvivalUnlocked = account.Highscore > SURVIVAL_UNLOCK;
        if (SurvivalUnlocked && !account.GetSurvivalSeen()) m_NewModeAlert?.SetActive(true);
    }

    /// <summary>A run's new best opened survival: the mark calls the player to it.</summary>
    public void UnlockSurvival()
    {
        SurvivalUnlocked = true;
        m_NewModeAlert?.SetActive(true);
    }

    /// <summary>While survival is new, the mark shows whenever the options panel is closed (it would stand on the panel).</summary>
    public void FollowPanel(bool closed)
    {
        if (SurvivalUnlocked && !Account.Instance.GetSurvivalSeen()) m_NewModeAlert?.SetActive(closed);
    }

    public void MarkSurvivalSeen()
    {
        var account = Account.Instance;
        if (!account.GetSurvivalSeen()) account.SetSurvivalSeen();
        m_NewModeAlert?.SetActive(false);
    }
}
