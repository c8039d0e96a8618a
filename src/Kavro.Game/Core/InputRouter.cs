using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The only reader of the player's input in the game. Each frame's pointer, keys and wheel are
/// read once, on the frame's first question, and handed to takers in the order of
/// <see cref="InputTaker"/>: a taker that shows something over the others (a board) holds the
/// input and every taker after it sees nothing; a taker that uses a press takes it, and the takers
/// after it see no press that frame. So who wins a click is decided here, in one declared order,
/// not by flags that each reader checks.
/// </summary>
public sealed class InputRouter
{
    private const int TAKERS = (int)InputTaker.Ball + 1;

    private readonly GameEngine m_Engine;
    private readonly bool[] m_Holding = new bool[TAKERS];
    private long m_Frame = -1;
    private PointerInput? m_Read;
    private int m_PressTakenBy = TAKERS;

    public InputRouter(GameEngine engine) => m_Engine = engine;

    /// <summary>This frame's input as <paramref name="taker"/> sees it.</summary>
    public TakerInput For(InputTaker taker)
    {
        var input = Read();
        int t = (int)taker;
        if (HeldBefore(t)) return new TakerInput(input.Position, false, false, false, false, false, 0, 0);
        bool press = t <= m_PressTakenBy;
        return new TakerInput(input.Position, press && input.PointerDown, press && input.PointerHeld, press && input.PointerUp,
            input.BackPressed, input.MutePressed, input.Wheel, input.ArrowPressed);
    }

    /// <summary>The pointer's screen position, whoever holds the input (rays from the camera need it).</summary>
    public System.Numerics.Vector2 PointerPosition => Read().Position;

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

    /// <summary>The engine's input, the same all frame; a new frame forgets the taken press.</summary>
    private PointerInput Read()
    {
        long frame = m_Engine.Time.FrameCount;
        if (frame != m_Frame)
        {
            m_Frame = frame;
            m_PressTakenBy = TAKERS;
        }
        return m_Read ??= m_Engine.Input;
    }
}
