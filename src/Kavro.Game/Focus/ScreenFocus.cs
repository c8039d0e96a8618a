using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The keyboard's and the gamepad's pointer on the open screen: one focused button, shown by a
/// frame around it. On a menu screen the four directions move it to the nearest button that way;
/// during a run up and down step through the play screen's buttons in reading order (left and
/// right aim the ball). Enter or A is a click at the focused button's centre, the very click a
/// mouse would make. The focus shows from the first key or pad press and hides again when the
/// mouse moves or clicks; it picks the button nearest the middle of a screen that comes up.
/// </summary>
public sealed class ScreenFocus
{
    private readonly GameEngine m_Engine;
    private readonly FocusCandidates m_Buttons;
    private readonly FocusFrame m_Frame = new();
    private Collider? m_Focused;
    private FocusScreens.Kind m_Kind;
    private bool m_Told;
    /// <summary>Where the focused button last stood on the screen: a button that gives way to another (a sign swapped for its copy) hands the focus to the one nearest it.</summary>
    private Vector2? m_LastPoint;
    /// <summary>The game state and the menu's open screen the last point belongs to.</summary>
    private int m_Screen = -1;

    public ScreenFocus(GameEngine engine)
    {
        m_Engine = engine;
        m_Buttons = new FocusCandidates(engine);
    }

    /// <summary>The keys or the pad are in use: the focus is shown.</summary>
    public bool Visible { get; set; }

    /// <summary>The focused button while the focus shows, else null.</summary>
    public GameObject? Focused => Visible && m_Focused != null ? m_Focused.GameObject : null;

    /// <summary>The open screen's buttons in reading order, as they stand now (for tests and the log).</summary>
    public IReadOnlyList<string> ButtonNames()
    {
        m_Buttons.Gather(FocusScreens.Current(GameRoot.Current.Input.IsHeldBy(InputTaker.Board)));
        var names = new List<string>(m_Buttons.Count);
        for (int i = 0; i < m_Buttons.Count; i++) names.Add(m_Buttons[i].Name);
        return names;
    }

    /// <summary>A run begins: no button is focused until a key or the pad picks one on the screen that comes up.</summary>
    public void StartRun()
    {
        m_Focused = null;
        m_LastPoint = null;
        m_Screen = -1;
    }

    /// <summary>The frame's keys and pad on the open screen; <paramref name="mouseUsed"/>: the mouse moved or pressed this frame.</summary>
    public void Apply(ref PlayerInput input, bool boardHolds, bool mouseUsed)
    {
        if (mouseUsed) Visible = false;
        var kind = FocusScreens.Current(boardHolds);
        if (kind != m_Kind)
        {
            m_Kind = kind;
            m_Focused = null;
        }
        // Another screen starts from its middle.
        int screen = ((int)GameManager.CurrentGameState << 8) | (kind == FocusScreens.Kind.Menu ? (int)MenuManager.Instance.CurrentMenu : 0xFF);
        if (screen != m_Screen)
        {
            m_Screen = screen;
            m_LastPoint = null;
        }
        switch (kind)
        {
            case FocusScreens.Kind.Board:
                // A board turns its page on a tap anywhere.
                if (input.Confirm) input.ClickAt(Middle());
                input.NavX = input.NavY = 0;
                Visible = Visible && !input.Confirm;
                break;
            case FocusScreens.Kind.Play:
                ApplyPlay(ref input);
                break;
            case FocusScreens.Kind.Menu:
                ApplyMenu(ref input);
                break;
        }
        ShowFrame();
    }

    private void ApplyMenu(ref PlayerInput input)
    {
        bool asked = input.NavX != 0 || input.NavY != 0 || input.Confirm;
        if (!asked && !(Visible && m_Focused == null)) return;
        if (!ScreenAtRest())
        {
            // The screens take no touches while the camera flies or a screen change runs; a direction waits with them.
            input.NavX = input.NavY = 0;
            input.Confirm = false;
            return;
        }
        m_Buttons.Gather(m_Kind);
        int at = m_Buttons.IndexOf(m_Focused);
        if (!Visible || at < 0)
        {
            // The first press only shows where the focus is; a screen that changed under it hands it on.
            Visible = m_Buttons.Count > 0;
            m_Focused = Visible ? m_Buttons[Nearest(m_LastPoint ?? Middle())] : null;
            TellOnce();
            input.NavX = input.NavY = 0;
            input.Confirm = false;
            return;
        }
        if (input.Confirm)
        {
            input.ClickAt(m_Buttons.Point(at));
            input.Confirm = false;
        }
        if (input.NavY != 0 || (input.NavX != 0 && !FocusScreens.TakesLeftRight(m_Kind, m_Focused!.Name)))
        {
            int next = FocusMove.Toward(m_Buttons, at, new Vector2(input.NavX, -input.NavY), m_Engine.Screen.Height);
            if (next >= 0) m_Focused = m_Buttons[next];
            // Past the last button that way, left and right go on to the screen as a page step.
            if (next >= 0 || input.NavY != 0) input.NavX = 0;
        }
        input.NavY = 0;
    }

    private void ApplyPlay(ref PlayerInput input)
    {
        if (input.Confirm)
        {
            input.Confirm = false;
            if (Visible && m_Focused != null)
            {
                m_Buttons.Gather(m_Kind);
                int at = m_Buttons.IndexOf(m_Focused);
                if (at >= 0) input.ClickAt(m_Buttons.Point(at));
            }
            // After a throw Enter gives up the shot, as a tap on the play area does.
            else if (RubberScript.Launched) input.ClickAt(Middle());
        }
        // A stick leaning aims the ball; its flicks are no steps through the buttons.
        if (input.NavY == 0 || input.Stick != Vector2.Zero) return;
        m_Buttons.Gather(m_Kind);
        int index = m_Buttons.IndexOf(Visible ? m_Focused : null);
        // Down steps on through the buttons and past the last one back to none (the ball); up steps back.
        int count = m_Buttons.Count + 1;
        int slot = index < 0 ? m_Buttons.Count : index;
        slot = ((slot - input.NavY) % count + count) % count;
        Visible = slot < m_Buttons.Count;
        m_Focused = Visible ? m_Buttons[slot] : null;
        input.NavY = 0;
    }

    /// <summary>A bug report says whether the player used the keys or a pad, once a game.</summary>
    private void TellOnce()
    {
        if (m_Told || !Visible) return;
        m_Told = true;
        Log.Info("input: the keys or a gamepad choose the buttons");
    }

    private int Nearest(Vector2 point)
    {
        int best = 0;
        for (int i = 1; i < m_Buttons.Count; i++)
            if (Vector2.DistanceSquared(m_Buttons.Point(i), point) < Vector2.DistanceSquared(m_Buttons.Point(best), point)) best = i;
        return best;
    }

    private static bool ScreenAtRest() => MenuObjects.CameraAtRest && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle;

    private Vector2 Middle() => new(m_Engine.Screen.Width * 0.5f, m_Engine.Screen.Height * 0.5f);

    /// <summary>The frame follows the focused button while it shows and stands where a click reaches it.</summary>
    private void ShowFrame()
    {
        var camera = Camera.Main;
        var point = Vector2.Zero;
        bool show = Visible && m_Focused != null && camera != null && m_Buttons.Reachable(m_Kind, m_Focused, camera, out point);
        if (show) m_LastPoint = point;
        else if (Visible && m_Focused != null && m_Kind == FocusScreens.Kind.Menu && ScreenAtRest()) m_Focused = null;
        m_Frame.Show(show ? m_Focused : null, camera);
    }
}
