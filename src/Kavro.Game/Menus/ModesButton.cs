using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The modes button, its mark and its hint: survival is new once the best score opens it, until the
/// player has played it; while it is shut, each round of the modes says what opens it.
/// </summary>
public sealed class ModesButton
{
    /// <summary>Best score from which survival can be played.</summary>
    public const int SURVIVAL_UNLOCK = 24;
    /// <summary>How long the hint about shut survival stays up.</summary>
    public const float LOCKED_HINT_SECONDS = 2.5f;

    public static readonly string LockedHintText =
        "SURVIVAL: SCORE " + MenuObjects.Number(SURVIVAL_UNLOCK + 1) + " TO OPEN";

    private GameObject? m_NewModeAlert;
    private RotateScript? m_Turner;
    private TextLabel? m_LockedHint;
    private float m_HintLeft;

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
        m_LockedHint = MenuObjects.Label(MenuPaths.MODES + "/LockedHint");
        HideHint();
    }

    /// <summary>The round of the modes came back to high score where survival would have come.</summary>
    public void PassedShutSurvival()
    {
        if (SurvivalUnlocked) return;
        MenuObjects.SetLabel(m_LockedHint, LockedHintText);
        m_HintLeft = LOCKED_HINT_SECONDS;
    }

    /// <summary>Each menu frame: the hint fades out with time, and at once when the main screen is left.</summary>
    public void FollowHint(float seconds, bool onMainScreen)
    {
        if (m_HintLeft <= 0) return;
        m_HintLeft -= seconds;
        if (m_HintLeft <= 0 || !onMainScreen) HideHint();
    }

    private void HideHint()
    {
        m_HintLeft = 0;
        MenuObjects.SetLabel(m_LockedHint, "");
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
        HideHint();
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
