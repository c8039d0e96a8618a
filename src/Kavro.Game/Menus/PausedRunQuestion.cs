using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// A menu choice that would give a paused run up (a new world order, another mode) asks first:
/// "THIS ENDS YOUR PAUSED RUN", END THE RUN or KEEP IT. Without a paused run the choice is made at once.
/// While it asks, the board holds the input: a tap on END THE RUN (or Enter, which taps the middle of
/// the screen where END THE RUN stands) makes the choice; KEEP IT, Escape or a tap anywhere else leaves
/// everything as it was.
/// </summary>
public sealed class PausedRunQuestion
{
    public const string ROOT = "/Main Camera/PausedRunQuestion";

    /// <summary>The buttons' half sizes in the board's own units, a little larger than their labels.</summary>
    private static readonly Vector2 s_ButtonHalf = new(0.8f, 0.2f);

    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Board);

    private GameObject? m_Board;
    private Transform? m_GoOn;
    private Action? m_Choice;
    // The press that opened the board may still be under way (the stage screen asks on the press
    // itself, before this step runs in the same frame): only a press that starts on a later frame,
    // while the board shows, can answer it.
    private long m_AskedFrame;
    private bool m_PressSeen;

    public bool Asked => m_Choice != null;

    public void Find()
    {
        m_Board = MenuObjects.Find(ROOT);
        m_GoOn = m_Board?.Transform.Find("GoOn");
        m_Board?.SetActive(false);
    }

    /// <summary>Makes <paramref name="choice"/> now when no run is paused, else once the player says go on.</summary>
    public void Ask(Action choice)
    {
        if (!KavroManager.Instance.Paused || m_Board == null)
        {
            choice();
            return;
        }
        m_Choice = choice;
        m_PressSeen = false;
        m_AskedFrame = Time.FrameCount;
        m_Board.SetActive(true);
        GameRoot.Current.Input.Hold(InputTaker.Board);
    }

    /// <summary>One frame while the board shows; true while it holds the input.</summary>
    public bool Step()
    {
        if (m_Choice == null) return false;
        if (Time.FrameCount == m_AskedFrame) return true;
        var player = Player;
        if (player.BackPressed)
        {
            Answer(false);
            return true;
        }
        if (player.PointerDown) m_PressSeen = true;
        if (!player.PointerUp || !m_PressSeen) return true;
        Answer(Within(m_GoOn, player.PointerPosition));
        return true;
    }

    /// <summary>The board goes without an answer (the menu is left some other way): the run stays paused.</summary>
    public void Dismiss()
    {
        if (m_Choice != null) Close();
    }

    private void Answer(bool goOn)
    {
        var choice = m_Choice;
        AudioManager.Instance.PlayClick();
        Close();
        if (goOn) choice?.Invoke();
    }

    private void Close()
    {
        m_Choice = null;
        m_Board?.SetActive(false);
        GameRoot.Current.Input.Release(InputTaker.Board);
    }

    /// <summary>The pointer over a button: its box on screen, from two of its corners.</summary>
    private static bool Within(Transform? button, Vector2 pointer)
    {
        var camera = Camera.Main;
        if (button == null || camera == null) return false;
        var a = camera.WorldToScreenPoint(button.TransformPoint(new Vector3(-s_ButtonHalf.X, -s_ButtonHalf.Y, 0)));
        var b = camera.WorldToScreenPoint(button.TransformPoint(new Vector3(s_ButtonHalf.X, s_ButtonHalf.Y, 0)));
        return pointer.X >= MathF.Min(a.X, b.X) && pointer.X <= MathF.Max(a.X, b.X)
            && pointer.Y >= MathF.Min(a.Y, b.Y) && pointer.Y <= MathF.Max(a.Y, b.Y);
    }
}
