using System.Numerics;

namespace Kavro.Engine;

/// <summary>One frame's answers about the pointer, the keys and the gamepad; they do not change mid-frame.</summary>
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
    /// <summary>A page key went down this frame (Page Up/Down, a gamepad's shoulder buttons): −1 back, 1 on, 0 none.</summary>
    public int Arrow;
    /// <summary>A direction went down this frame (arrow keys, d-pad, a flick of the stick): −1 left, 1 right.</summary>
    public int NavX;
    /// <summary>A direction went down this frame: 1 up, −1 down.</summary>
    public int NavY;
    /// <summary>Enter or the gamepad's A went down this frame.</summary>
    public bool Confirm;
    /// <summary>Space or a gamepad trigger is held: the throw's strength builds.</summary>
    public bool Charge;
    /// <summary>The arrow keys and the d-pad held now: x right and y up, each −1, 0 or 1.</summary>
    public Vector2 Aim;
    /// <summary>The left stick past its dead zone, x right and y up, as far as it leans (length 0 to 1).</summary>
    public Vector2 Stick;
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
    public void Poll(ref InputFrame frame) => frame = new InputFrame { Position = frame.Position, Held = frame.Held };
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
    /// <summary>The whole frame, for the one reader that hands it on.</summary>
    public InputFrame Frame => m_Frame;

    internal void Poll() => Source.Poll(ref m_Frame);

    /// <summary>
    /// Puts a recorded frame's answers in place of this frame's for what reads them from now on: a
    /// replayed run begins inside a frame, whose input the recording holds.
    /// </summary>
    public void ReplaceThisFrame(in InputFrame frame) => m_Frame = frame;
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
    /// <summary>−1 when a page-back key went down this frame, 1 for page on, else 0.</summary>
    public static int ArrowPressed => I.ArrowPressed;
}
