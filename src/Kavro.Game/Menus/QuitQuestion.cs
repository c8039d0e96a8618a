using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The back key on the main screen never quits at once: the first press asks, the second quits, a tap anywhere stays.</summary>
public sealed class QuitQuestion
{
    private GameObject? m_Question;
    private bool m_PressDismissedQuestion;

    public bool Asked { get; private set; }

    public void Find()
    {
        m_Question = MenuObjects.Find(MenuPaths.QUIT_CONFIRM);
        m_Question?.SetActive(false);
    }

    /// <summary>The main screen's input passes here first; true when the question took it.</summary>
    public bool TakeInput(in TakerInput player)
    {
        if (player.BackPressed)
        {
            if (Asked) Quit();
            else Ask(true);
            return true;
        }
        if (player.PointerDown && Asked)
        {
            Ask(false); // a tap anywhere stays, and does nothing else
            m_PressDismissedQuestion = true;
            return true;
        }
        if (Asked) return true;
        if (!m_PressDismissedQuestion) return false;
        if (player.PointerUp || !player.PointerHeld) m_PressDismissedQuestion = false;
        return true;
    }

    public void Hide() => Show(false);

    private void Ask(bool ask)
    {
        AudioManager.Instance.PlayClick();
        Show(ask);
    }

    private void Show(bool show)
    {
        Asked = show;
        m_Question?.SetActive(show);
    }

    private void Quit()
    {
        Show(false);
        Log.Info("quit from the menu");
        GameEngine.Current.System.Quit();
    }
}
