using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The only reader of the player's input in the game. Each frame's pointer, keys and wheel are
/// read once, on the frame's first question, and handed to takers in the order of
/// <see cref="InputTaker"/>: a taker that shows something over the others (a board) holds the
/// input and every taker after it sees nothing; a taker that uses a press takes it, and the takers
/// after it see no press that frame. So who wins a click is decided here, in one declared order,
/// not by flags that each reader checks.
/// The keyboard and the gamepad come in here too and leave as what the takers already know: a
/// direction moves the focus over the open screen's buttons and Enter or A is a click on the
/// focused one (<see cref="ScreenFocus"/>); aiming and holding the strength button is a swipe of
/// the ball (<see cref="KeyThrow"/>). A direction the focus has no use for (past the last button
/// of a row) reaches the screens as a page step, like the page keys.
/// </summary>
public sealed class InputRouter
{
    private const int TAKERS = (int)InputTaker.Ball + 1;

    private readonly GameEngine m_Engine;
    private readonly bool[] m_Holding = new bool[TAKERS];
    /// <summary>Pixels the mouse may move between frames and still count as left alone.</summary>
    private const float MOUSE_STILL = 3f;

    private readonly KeyRepeat m_Repeat = new();
    private Vector2 m_Mouse;
    private bool m_MouseSeen;
    private long m_Frame = -1;
    private PlayerInput m_Input;
    private int m_PressTakenBy = TAKERS;

    public InputRouter(GameEngine engine)
    {
        m_Engine = engine;
        Focus = new ScreenFocus(engine);
        Throw = new KeyThrow(engine);
    }

    /// <summary>The button the keys and the gamepad point at, and its highlight.</summary>
    public ScreenFocus Focus { get; }
    /// <summary>The ball's aim and strength on the keys and the gamepad.</summary>
    public KeyThrow Throw { get; }

    /// <summary>
    /// A run begins inside this frame. What the keys carried from before it is dropped (a held
    /// direction's repeat, the aim kept for the last spot, a strength held, the focused button,
    /// where the mouse was) and the frame is read again from the engine's input, so a run plays the
    /// same from the same input whatever was done before it: a recorded run plays back in a game
    /// that did none of it. Whether the keys were in use (<see cref="KeyThrow.InUse"/>,
    /// <see cref="ScreenFocus.Visible"/>) the run keeps.
    /// </summary>
    public void StartRun()
    {
        m_Frame = -1;
        m_MouseSeen = false;
        m_Repeat.Reset();
        Throw.StartRun();
        Focus.StartRun();
    }

    /// <summary>This frame's input as <paramref name="taker"/> sees it.</summary>
    public TakerInput For(InputTaker taker)
    {
        ref readonly var input = ref Read();
        int t = (int)taker;
        if (HeldBefore(t)) return new TakerInput(input.Position, false, false, false, false, false, 0, 0);
        bool press = t <= m_PressTakenBy;
        int page = input.Page != 0 ? input.Page : input.NavX;
        return new TakerInput(input.Position, press && input.Down, press && input.Held, press && input.Up,
            input.Back, input.Mute, input.Wheel, page);
    }

    /// <summary>The pointer's screen position, whoever holds the input (rays from the camera need it).</summary>
    public Vector2 PointerPosition => Read().Position;

    /// <summary><paramref name="taker"/> used this frame's press: the takers after it see none.</summary>
    public void Take(InputTaker taker)
    {
        Read();
        m_PressTakenBy = Math.Min(m_PressTakenBy, (int)taker);
    }

    /// <summary><paramref name="taker"/> shows something over the others until it lets go (<see cref="Release"/>).</summary>
    public void Hold(InputTaker taker) => m_Holding[(int)taker] = true;

    public void Release(InputTaker taker) => m_Holding[(int)taker] = false;

    public bool IsHeldBy(InputTaker taker) => m_Holding[(int)taker];

    private bool HeldBefore(int taker)
    {
        for (int i = 0; i < taker; i++)
            if (m_Holding[i]) return true;
        return false;
    }

    /// <summary>The frame's input, the same all frame; a new frame forgets the taken press.</summary>
    private ref readonly PlayerInput Read()
    {
        long frame = m_Engine.Time.FrameCount;
        if (frame != m_Frame)
        {
            m_Frame = frame;
            m_PressTakenBy = TAKERS;
            Prepare();
        }
        return ref m_Input;
    }

    /// <summary>The engine's frame as the game reads it, with the keys and the pad turned into what they mean here.</summary>
    private void Prepare()
    {
        var f = m_Engine.Input.Frame;
        m_Input = new PlayerInput
        {
            Position = f.Position, Down = f.Down, Held = f.Held, Up = f.Up, Back = f.Back, Mute = f.Mute, Wheel = f.Wheel,
            Page = f.Arrow, NavX = f.NavX, NavY = f.NavY, Confirm = f.Confirm, Charge = f.Charge, Aim = f.Aim, Stick = f.Stick,
        };
        float seconds = m_Engine.Time.UnscaledDeltaTime;
        bool mouseUsed = f.Down || f.Wheel != 0 || (m_MouseSeen && Vector2.DistanceSquared(f.Position, m_Mouse) > MOUSE_STILL * MOUSE_STILL);
        m_Mouse = f.Position;
        m_MouseSeen = true;
        m_Repeat.Apply(ref m_Input, seconds);
        Throw.Apply(ref m_Input, seconds, mouseUsed);
        Focus.Apply(ref m_Input, m_Holding[(int)InputTaker.Board], mouseUsed);
    }
}
