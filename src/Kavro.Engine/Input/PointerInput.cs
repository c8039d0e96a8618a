using System.Numerics;

namespace Kavro.Engine;

/// <summary>One frame's answers about the pointer and the back key; they do not change mid-frame.</summary>
public struct InputFrame
{
    /// <summary>Screen pixels, origin top-left, y down.</summary>
    public Vector2 Position;
    public bool Down;
    public bool Held;
    public bool Up;
    public bool Back;
    /// <summary>The mute key (M on a keyboard) went down this frame.</summary>
    public bool Mute;
    /// <summary>Mouse wheel turned this frame: positive away from the player (up), in notches.</summary>
    public float Wheel;
    /// <summary>An arrow key went down this frame: −1 left, 1 right, 0 none.</summary>
    public int Arrow;
}

/// <summary>Where the pointer comes from: the desktop's mouse or a test script.</summary>
public interface IInputSource
{
    /// <summary>Called once at the start of each frame.</summary>
    void Poll(ref InputFrame frame);
}

/// <summary>No input at all (tools, the benchmark).</summary>
public sealed class NoInput : IInputSource
{
    public void Poll(ref InputFrame frame) => frame = frame with { Down = false, Up = false, Back = false, Mute = false, Wheel = 0, Arrow = 0 };
}

/// <summary>The pointer state the game reads.</summary>
public sealed class PointerInput
{
    private InputFrame m_Frame;
    public IInputSource Source { get; set; } = new NoInput();

    public Vector2 Position => m_Frame.Position;
    public bool PointerDown => m_Frame.Down;
    public bool PointerHeld => m_Frame.Held;
    public bool PointerUp => m_Frame.Up;
    public bool BackPressed => m_Frame.Back;
    public bool MutePressed => m_Frame.Mute;
    public float Wheel => m_Frame.Wheel;
    public int ArrowPressed => m_Frame.Arrow;

    internal void Poll() => Source.Poll(ref m_Frame);
}

/// <summary>Shortcut to the current engine's input.</summary>
public static class Input
{
    private static PointerInput I => GameEngine.Current.Input;
    public static Vector2 PointerPosition => I.Position;
    public static bool PointerDown => I.PointerDown;
    public static bool PointerHeld => I.PointerHeld;
    public static bool PointerUp => I.PointerUp;
    public static bool BackPressed => I.BackPressed;
    public static bool MutePressed => I.MutePressed;
    /// <summary>Mouse wheel notches this frame, positive up.</summary>
    public static float Wheel => I.Wheel;
    /// <summary>−1 when the left arrow key went down this frame, 1 for the right one, else 0.</summary>
    public static int ArrowPressed => I.ArrowPressed;
}
