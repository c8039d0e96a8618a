using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The controls, opened from the options panel over the main screen; a tap, Enter or the back key closes it.</summary>
public sealed class ControlsPage
{
    /// <summary>The page's text; the README's controls say the same.</summary>
    public const string TEXT =
        "THROW: press on the ball, swipe toward the basket and let go,\n" +
        "or aim with LEFT and RIGHT or the stick, hold SPACE or a trigger\n" +
        "for strength and let go to throw\n" +
        "GIVE UP A SHOT: click the play area, or ENTER or A after a throw\n" +
        "IN A RUN: UP and DOWN choose the play screen's buttons,\n" +
        "ESCAPE, B or START pauses\n\n" +
        "MENUS: the arrow keys, the d-pad or the stick choose a button,\n" +
        "ENTER or A presses it, ESCAPE, BACKSPACE or B goes back,\n" +
        "PAGE UP and PAGE DOWN or the shoulder buttons turn pages\n\n" +
        "F11 fullscreen        M mute";

    private GameObject? m_Page;

    public bool IsOpen => m_Page != null && m_Page.ActiveSelf;

    public void Find()
    {
        m_Page = MenuObjects.Find(MenuPaths.CONTROLS_PAGE);
        MenuObjects.SetLabel(MenuObjects.FindLabel(m_Page, "Text"), TEXT);
        m_Page?.SetActive(false);
    }

    public void Open()
    {
        if (m_Page == null) return;
        AudioManager.Instance.PlayClick();
        m_Page.SetActive(true);
    }

    public void Close() => m_Page?.SetActive(false);

    /// <summary>The main screen's input passes here first; true while the page is open (it takes everything).</summary>
    public bool TakeInput(in TakerInput player)
    {
        if (!IsOpen) return false;
        if (player.BackPressed || player.PointerUp)
        {
            AudioManager.Instance.PlayClick();
            Close();
        }
        return true;
    }
}
