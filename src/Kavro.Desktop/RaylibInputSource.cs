using System.Numerics;
using Kavro.Engine;
using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// The mouse is the finger; Escape and Backspace are the back key, M the mute key, the wheel and
/// the left and right arrow keys page through the stage select strip. Positions are in render
/// pixels (the same pixels the camera uses), origin top-left.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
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
        ReadKeys(out frame.Back, out frame.Mute, out frame.Arrow);
    }

    private static void ReadKeys(out bool back, out bool mute, out int arrow)
    {
        back = mute = false;
        arrow = 0;
        // Drain the key queue once per frame so presses do not pile up for later frames.
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (key == (int)KeyboardKey.Escape || key == (int)KeyboardKey.Backspace) back = true;
            else if (key == (int)KeyboardKey.M) mute = true;
            else if (key == (int)KeyboardKey.Left) arrow = -1;
            else if (key == (int)KeyboardKey.Right) arrow = 1;
        }
    }

    /// <summary>Mouse positions are in window points; on a high-density screen render pixels are more.</summary>
    private static Vector2 RenderPixels(Vector2 mouse)
    {
        int sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
        if (sw <= 0 || sh <= 0) return mouse;
        return new Vector2(mouse.X * Raylib.GetRenderWidth() / sw, mouse.Y * Raylib.GetRenderHeight() / sh);
    }
}
