using System.Numerics;

namespace Kavro.Game;

/// <summary>
/// One frame of the player's input inside the router, before it is handed to the takers: the
/// pointer, the back, mute and page keys, and what the keyboard and the gamepad say. The focus and
/// the keyboard throw rewrite it (a confirmed button becomes a click on it, a throw becomes a swipe),
/// so every taker reads the same frame whatever the device.
/// </summary>
public struct PlayerInput
{
    /// <summary>Screen pixels, origin top-left, y down.</summary>
    public Vector2 Position;
    public bool Down, Held, Up;
    public bool Back, Mute;
    public float Wheel;
    /// <summary>A page step: −1 back, 1 on.</summary>
    public int Page;
    /// <summary>A direction pressed this frame (or repeated while held): x right, y up, each −1, 0 or 1.</summary>
    public int NavX, NavY;
    public bool Confirm;
    /// <summary>The strength button is held.</summary>
    public bool Charge;
    /// <summary>Arrow keys and d-pad held (whole directions); the stick as far as it leans.</summary>
    public Vector2 Aim, Stick;

    /// <summary>The keyboard or the gamepad did something this frame (the mouse aside).</summary>
    public readonly bool KeysUsed => NavX != 0 || NavY != 0 || Confirm || Charge || Aim != Vector2.Zero || Stick != Vector2.Zero;

    /// <summary>A click at <paramref name="screen"/>: pressed and let go within this frame.</summary>
    public void ClickAt(Vector2 screen)
    {
        Position = screen;
        Down = Held = Up = true;
    }
}
