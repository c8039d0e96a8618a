using System.Numerics;

namespace Kavro.Game;

/// <summary>
/// One frame's input as one taker sees it (<see cref="InputRouter.For"/>): everything false and
/// still when a taker before it holds the input or took the press.
/// </summary>
public readonly struct TakerInput
{
    public TakerInput(Vector2 position, bool down, bool held, bool up, bool back, bool mute, float wheel, int arrow)
    {
        PointerPosition = position;
        PointerDown = down;
        PointerHeld = held;
        PointerUp = up;
        BackPressed = back;
        MutePressed = mute;
        Wheel = wheel;
        ArrowPressed = arrow;
    }

    /// <summary>Screen pixels, origin top-left, y down (always the real pointer: a ray needs it).</summary>
    public Vector2 PointerPosition { get; }
    public bool PointerDown { get; }
    public bool PointerHeld { get; }
    public bool PointerUp { get; }
    public bool BackPressed { get; }
    public bool MutePressed { get; }
    /// <summary>Mouse wheel notches this frame, positive up.</summary>
    public float Wheel { get; }
    /// <summary>−1 when the left arrow key went down this frame, 1 for the right one, else 0.</summary>
    public int ArrowPressed { get; }
}
