using System.Numerics;

namespace Kavro.Engine.Hosting;

/// <summary>
/// Pointer input from a script: each queued step is one frame's change (press, move, release,
/// back key); frames with nothing queued keep the pointer where it is (held or not).
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private enum Kind { Press, Move, Release, Lift, Back, Mute, Idle, Wheel, Arrow }

    private readonly record struct Step(Kind Kind, Vector2 Position);

    private readonly Queue<Step> m_Steps = new();
    private Vector2 m_Position;
    private bool m_Held;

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
        frame.Arrow = 0;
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
                    frame.Back = true;
                    break;
                case Kind.Mute:
                    frame.Mute = true;
                    break;
                case Kind.Wheel:
                    frame.Wheel = step.Position.X;
                    break;
                case Kind.Arrow:
                    frame.Arrow = (int)step.Position.X;
                    break;
            }
        }
        frame.Held = m_Held;
        frame.Position = m_Position;
    }
}
