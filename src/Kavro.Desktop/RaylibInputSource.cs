using System.Numerics;
using Kavro.Engine;
using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// The mouse is the finger; Escape and Backspace are the back key, M the mute key, the wheel and
/// Page Up and Page Down page through the stage select strip and the ball shelf. The arrow keys,
/// Enter and Space, and the first gamepad (d-pad or left stick, A, B, Start, the shoulder buttons
/// and the triggers) are read as they stand and given their meaning by <see cref="DeviceMapper"/>.
/// Positions are in render pixels (the same pixels the camera uses), origin top-left.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private const int PAD = 0;
    private readonly DeviceMapper m_Mapper = new();

    public void Poll(ref InputFrame frame)
    {
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        bool held = Raylib.IsMouseButtonDown(MouseButton.Left);

        // A release with no press seen before it (the press fell between frames, or happened
        // outside the window) still counts as a whole click: report both edges in this frame.
        if (released && !frame.Held && !pressed) pressed = true;

        frame.Position = RenderPixels(Raylib.GetMousePosition());
        frame.Down = pressed;
        frame.Up = released;
        frame.Held = held || (pressed && !released);
        frame.Wheel = Raylib.GetMouseWheelMove();
        var devices = new DeviceState { KeysPressed = PressedKeys(), KeysHeld = HeldKeys() };
        ReadPad(ref devices);
        m_Mapper.Map(devices, ref frame);
    }

    /// <summary>Drains the key queue once per frame so presses do not pile up for later frames.</summary>
    private static GameKeys PressedKeys()
    {
        var keys = GameKeys.None;
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed()) keys |= Meaning((KeyboardKey)key);
        return keys;
    }

    private static GameKeys Meaning(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape or KeyboardKey.Backspace => GameKeys.Back,
        KeyboardKey.M => GameKeys.Mute,
        KeyboardKey.Left => GameKeys.Left,
        KeyboardKey.Right => GameKeys.Right,
        KeyboardKey.Up => GameKeys.Up,
        KeyboardKey.Down => GameKeys.Down,
        KeyboardKey.Enter or KeyboardKey.KpEnter => GameKeys.Confirm,
        KeyboardKey.Space => GameKeys.Charge,
        KeyboardKey.PageUp => GameKeys.PageBack,
        KeyboardKey.PageDown => GameKeys.PageOn,
        _ => GameKeys.None,
    };

    private static GameKeys HeldKeys()
    {
        var keys = GameKeys.None;
        if (Raylib.IsKeyDown(KeyboardKey.Left)) keys |= GameKeys.Left;
        if (Raylib.IsKeyDown(KeyboardKey.Right)) keys |= GameKeys.Right;
        if (Raylib.IsKeyDown(KeyboardKey.Up)) keys |= GameKeys.Up;
        if (Raylib.IsKeyDown(KeyboardKey.Down)) keys |= GameKeys.Down;
        if (Raylib.IsKeyDown(KeyboardKey.Space)) keys |= GameKeys.Charge;
        return keys;
    }

    private static void ReadPad(ref DeviceState devices)
    {
        if (!Raylib.IsGamepadAvailable(PAD)) return;
        var buttons = PadButtons.None;
        if (Raylib.IsGamepadButtonDown(PAD, GamepadButton.LeftFaceLeft)) buttons |= PadButtons.Left;
        if (Raylib.IsGamepadButtonDown(PAD, GamepadButton.LeftFaceRight)) buttons |= PadButtons.Right;
        if (Raylib.IsGamepadButtonDown(PAD, GamepadButton.LeftFaceUp)) buttons |= PadButtons.Up;
        if (Raylib.IsGamepadButtonDown(PAD, GamepadButton.LeftFaceDown)) buttons |= PadButtons.Down;
        if (Raylib.IsGamepadButtonDown(PAD, GamepadButton.RightFaceDown)) buttons |= PadButtons.A;
        if (Raylib.IsGamepadButtonDown(PAD, GamepadButton.RightFaceRight)) buttons |= PadButtons.B;
        if (Raylib.IsGamepadButtonDown(PAD, GamepadButton.MiddleRight)) buttons |= PadButtons.Start;
        if (Raylib.IsGamepadButtonDown(PAD, GamepadButton.LeftTrigger1)) buttons |= PadButtons.ShoulderLeft;
        if (Raylib.IsGamepadButtonDown(PAD, GamepadButton.RightTrigger1)) buttons |= PadButtons.ShoulderRight;
        devices.PadHeld = buttons;
        // raylib's y axis points down; the game's up.
        devices.Stick = new Vector2(Raylib.GetGamepadAxisMovement(PAD, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(PAD, GamepadAxis.LeftY));
        // Triggers rest at −1 and go to 1 when pulled; some pads only report them as buttons.
        float left = (Raylib.GetGamepadAxisMovement(PAD, GamepadAxis.LeftTrigger) + 1) / 2;
        float right = (Raylib.GetGamepadAxisMovement(PAD, GamepadAxis.RightTrigger) + 1) / 2;
        float trigger = MathF.Max(left, right);
        if (Raylib.IsGamepadButtonDown(PAD, GamepadButton.LeftTrigger2) || Raylib.IsGamepadButtonDown(PAD, GamepadButton.RightTrigger2)) trigger = 1;
        devices.Trigger = trigger;
    }

    /// <summary>Mouse positions are in window points; on a high-density screen render pixels are more.</summary>
    internal static Vector2 RenderPixels(Vector2 mouse)
    {
        int sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
        if (sw <= 0 || sh <= 0) return mouse;
        return new Vector2(mouse.X * Raylib.GetRenderWidth() / sw, mouse.Y * Raylib.GetRenderHeight() / sh);
    }
}
