using System.Numerics;

namespace Kavro.Engine;

/// <summary>The keyboard's keys the game uses, as flags.</summary>
[Flags]
public enum GameKeys
{
    None = 0,
    Left = 1 << 0,
    Right = 1 << 1,
    Up = 1 << 2,
    Down = 1 << 3,
    Confirm = 1 << 4,
    Back = 1 << 5,
    Charge = 1 << 6,
    Mute = 1 << 7,
    PageBack = 1 << 8,
    PageOn = 1 << 9,
}

/// <summary>A gamepad's buttons the game uses, as flags (positions of the Xbox layout: A below, B right).</summary>
[Flags]
public enum PadButtons
{
    None = 0,
    Left = 1 << 0,
    Right = 1 << 1,
    Up = 1 << 2,
    Down = 1 << 3,
    A = 1 << 4,
    B = 1 << 5,
    Start = 1 << 6,
    ShoulderLeft = 1 << 7,
    ShoulderRight = 1 << 8,
}

/// <summary>
/// What the keyboard and the first gamepad say this frame, before any meaning is given to it
/// (<see cref="DeviceMapper"/> gives it): the desktop reads it from the devices, a test writes it.
/// </summary>
public struct DeviceState
{
    /// <summary>Keys that went down this frame (a tap pressed and let go within one frame counts).</summary>
    public GameKeys KeysPressed;
    public GameKeys KeysHeld;
    public PadButtons PadHeld;
    /// <summary>The left stick, x right and y up, −1 to 1.</summary>
    public Vector2 Stick;
    /// <summary>The further pressed of the two triggers, 0 to 1.</summary>
    public float Trigger;
}
