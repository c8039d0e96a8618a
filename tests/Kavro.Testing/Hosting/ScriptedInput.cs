using System.Numerics;

namespace Kavro.Engine.Hosting;

/// <summary>
/// Pointer input from a script: each queued step is one frame's change (press, move, release,
/// back key, keys and the gamepad); frames with nothing queued keep the pointer where it is (held
/// or not), and the keys and pad buttons held stay held. Keys and pad go through the same
/// <see cref="DeviceMapper"/> as the desktop's devices.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private enum Kind { Press, Move, Release, Lift, Back, Mute, Idle, Wheel, Arrow, KeyTap, KeyHold, KeyLet, PadHold, PadLet, Stick, Trigger }

    private readonly record struct Step(Kind Kind, Vector2 Position, int Flags = 0);

    private readonly Queue<Step> m_Steps = new();
    private Vector2 m_Position;
    private bool m_Held;
    private readonly DeviceMapper m_Mapper = new();
    private DeviceState m_Devices;

    public bool IsHeld => m_Held;
    public int Pending => m_Steps.Count;

    public void Press(Vector2 screen) => m_Steps.Enqueue(new Step(Kind.Press, screen));
    public void Move(Vector2 screen) => m_Steps.Enqueue(new Step(Kind.Move, screen));
    public void Release() => m_Steps.Enqueue(new Step(Kind.Release, default));
    /// <summary>Lifts the finger at <paramref name="screen"/> within one frame, as a mouse-up carries its own position.</summary>
    public void LiftAt(Vector2 screen) => m_Steps.Enqueue(new Step(Kind.Lift, screen));
    public void Back() => m_Steps.Enqueue(new Step(Kind.Back, default));
    /// <summary>A press of the mute key.</summary>
    public void Mute() => m_Steps.Enqueue(new Step(Kind.Mute, default));
    /// <summary>A turn of the mouse wheel by <paramref name="notches"/> (positive up) over the pointer.</summary>
    public void Wheel(float notches) => m_Steps.Enqueue(new Step(Kind.Wheel, new Vector2(notches, 0)));
    /// <summary>A press of the left (−1) or right (1) arrow key.</summary>
    public void Arrow(int direction) => m_Steps.Enqueue(new Step(Kind.Arrow, new Vector2(Math.Sign(direction), 0)));
    /// <summary>A key pressed and let go within one frame.</summary>
    public void Tap(GameKeys keys) => m_Steps.Enqueue(new Step(Kind.KeyTap, default, (int)keys));
    /// <summary>Keys go down this frame and stay held until <see cref="LetGo(GameKeys)"/>.</summary>
    public void Hold(GameKeys keys) => m_Steps.Enqueue(new Step(Kind.KeyHold, default, (int)keys));
    public void LetGo(GameKeys keys) => m_Steps.Enqueue(new Step(Kind.KeyLet, default, (int)keys));
    /// <summary>Gamepad buttons go down this frame and stay down until <see cref="LetGo(PadButtons)"/>.</summary>
    public void Hold(PadButtons buttons) => m_Steps.Enqueue(new Step(Kind.PadHold, default, (int)buttons));
    public void LetGo(PadButtons buttons) => m_Steps.Enqueue(new Step(Kind.PadLet, default, (int)buttons));
    /// <summary>A gamepad button pressed one frame and let go the next.</summary>
    public void Press(PadButtons buttons)
    {
        Hold(buttons);
        LetGo(buttons);
    }
    /// <summary>The left stick leans to <paramref name="lean"/> (x right, y up) and stays there.</summary>
    public void Stick(Vector2 lean) => m_Steps.Enqueue(new Step(Kind.Stick, lean));
    /// <summary>The triggers are pulled to <paramref name="pull"/> (0 to 1) and stay there.</summary>
    public void Trigger(float pull) => m_Steps.Enqueue(new Step(Kind.Trigger, new Vector2(pull, 0)));

    /// <summary>A frame in which nothing changes (the pointer stays as it is).</summary>
    public void Wait(int frames = 1) { for (int i = 0; i < frames; i++) m_Steps.Enqueue(new Step(Kind.Idle, default)); }

    /// <summary>Press at <paramref name="from"/>, move in <paramref name="frames"/> equal steps to <paramref name="to"/>, release there.</summary>
    public void Swipe(Vector2 from, Vector2 to, int frames)
    {
        Press(from);
        for (int i = 1; i <= frames; i++) Move(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void Poll(ref InputFrame frame)
    {
        frame.Down = frame.Up = frame.Back = frame.Mute = false;
        frame.Wheel = 0;
        m_Devices.KeysPressed = GameKeys.None;
        int page = 0;
        bool back = false, mute = false;
        if (m_Steps.Count > 0)
        {
            var step = m_Steps.Dequeue();
            switch (step.Kind)
            {
                case Kind.Press:
                    m_Position = step.Position;
                    if (!m_Held) { frame.Down = true; m_Held = true; }
                    break;
                case Kind.Move:
                    m_Position = step.Position;
                    break;
                case Kind.Release:
                    if (m_Held) { frame.Up = true; m_Held = false; }
                    break;
                case Kind.Lift:
                    m_Position = step.Position;
                    if (m_Held) { frame.Up = true; m_Held = false; }
                    break;
                case Kind.Back:
                    back = true;
                    break;
                case Kind.Mute:
                    mute = true;
                    break;
                case Kind.Wheel:
                    frame.Wheel = step.Position.X;
                    break;
                case Kind.Arrow:
                    page = (int)step.Position.X;
                    break;
                case Kind.KeyTap:
                    m_Devices.KeysPressed = (GameKeys)step.Flags;
                    break;
                case Kind.KeyHold:
                    m_Devices.KeysPressed = (GameKeys)step.Flags;
                    m_Devices.KeysHeld |= (GameKeys)step.Flags;
                    break;
                case Kind.KeyLet:
                    m_Devices.KeysHeld &= ~(GameKeys)step.Flags;
                    break;
                case Kind.PadHold:
                    m_Devices.PadHeld |= (PadButtons)step.Flags;
                    break;
                case Kind.PadLet:
                    m_Devices.PadHeld &= ~(PadButtons)step.Flags;
                    break;
                case Kind.Stick:
                    m_Devices.Stick = step.Position;
                    break;
                case Kind.Trigger:
                    m_Devices.Trigger = step.Position.X;
                    break;
            }
        }
        m_Mapper.Map(m_Devices, ref frame);
        if (page != 0) frame.Arrow = page;
        frame.Back |= back;
        frame.Mute |= mute;
        frame.Held = m_Held;
        frame.Position = m_Position;
    }
}
