using System.Numerics;

namespace Kavro.Engine;

/// <summary>
/// Passes another source's frames through, except while it plays a tap it was asked for: a press
/// at a screen point on one frame, the lift there on the next. Keys and the wheel of the other
/// source wait until the tap is over. For whatever plays in the player's place (autoplay).
/// </summary>
public sealed class TapSource : IInputSource
{
    /// <summary>The tap's next frame: 0 presses, 1 lifts, from 2 on there is no tap.</summary>
    private const int OVER = 2;

    private readonly IInputSource m_Inner;
    private Vector2 m_At;
    private int m_Step = OVER;

    public TapSource(IInputSource inner) => m_Inner = inner;

    /// <summary>A tap asked for is still being played.</summary>
    public bool Tapping => m_Step < OVER;

    /// <summary>Plays a tap at <paramref name="screen"/> (pixels, origin top-left) over the next two frames.</summary>
    public void Tap(Vector2 screen)
    {
        m_At = screen;
        m_Step = 0;
    }

    public void Poll(ref InputFrame frame)
    {
        if (m_Step >= OVER)
        {
            m_Inner.Poll(ref frame);
            return;
        }
        frame.Back = frame.Mute = false;
        frame.Wheel = 0;
        frame.Arrow = 0;
        frame.Down = m_Step == 0;
        frame.Up = m_Step == 1;
        frame.Held = frame.Down;
        frame.Position = m_At;
        m_Step++;
    }
}
