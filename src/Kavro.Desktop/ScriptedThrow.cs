using System.Globalization;
using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop;

/// <summary>
/// A throw played by script once the ball is ready: press on the ball, move to the ball plus an
/// offset in the touch plane over some frames, lift. The pointer is the real one before and after.
/// For designers and for pictures of a shot (the desktop's --throw option).
/// </summary>
public sealed class ScriptedThrow : IInputSource
{
    public const string Syntax = "DX,DY[,FRAMES] (the release point relative to the ball, in world units)";

    /// <summary>The swipe has not started: the ball was not ready yet.</summary>
    private const int WAITING = -1;

    private readonly IInputSource m_Pointer;
    private readonly Vector2 m_Offset;
    private readonly int m_Frames;
    private Vector2 m_From;
    private Vector2 m_To;
    /// <summary>The swipe's next frame: 0 presses on the ball, 1 to FRAMES move, FRAMES + 1 lifts, beyond that it is over.</summary>
    private int m_Step = WAITING;

    public ScriptedThrow(IInputSource pointer, Vector2 offset, int frames)
    {
        m_Pointer = pointer;
        m_Offset = offset;
        m_Frames = Math.Max(1, frames);
    }

    public static bool TryParse(string text, out Vector2 offset, out int frames, out string error)
    {
        offset = default;
        frames = 3;
        error = "";
        var parts = text.Split(',', StringSplitOptions.TrimEntries);
        var inv = CultureInfo.InvariantCulture;
        if (parts.Length is < 2 or > 3
            || !float.TryParse(parts[0], NumberStyles.Float, inv, out float dx) || !float.IsFinite(dx)
            || !float.TryParse(parts[1], NumberStyles.Float, inv, out float dy) || !float.IsFinite(dy)
            || (parts.Length == 3 && (!int.TryParse(parts[2], NumberStyles.None, inv, out frames) || frames is < 1 or > 600)))
        {
            error = $"expected {Syntax}, got \"{text}\"";
            return false;
        }
        offset = new Vector2(dx, dy);
        return true;
    }

    public void Poll(ref InputFrame frame)
    {
        if (m_Step == WAITING && ThrowStart.BallReady()) Aim();
        if (m_Step >= 0 && m_Step <= m_Frames + 1) Swipe(ref frame);
        else m_Pointer.Poll(ref frame);
    }

    private void Aim()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        var ball = KavroManager.Instance.Ball!.Transform.Position;
        var from = camera.WorldToScreenPoint(ball);
        var to = camera.WorldToScreenPoint(new Vector3(ball.X + m_Offset.X, ball.Y + m_Offset.Y, ThrowStart.TOUCH_PLANE_Z));
        m_From = new Vector2(from.X, from.Y);
        m_To = new Vector2(to.X, to.Y);
        m_Step = 0;
    }

    /// <summary>One frame of the swipe; the real pointer's keys and wheel wait until it is over.</summary>
    private void Swipe(ref InputFrame frame)
    {
        frame.Back = frame.Mute = false;
        frame.Wheel = 0;
        frame.Arrow = frame.NavX = frame.NavY = 0;
        frame.Confirm = frame.Charge = false;
        frame.Aim = frame.Stick = Vector2.Zero;
        frame.Down = m_Step == 0;
        frame.Up = m_Step == m_Frames + 1;
        frame.Held = !frame.Up;
        frame.Position = Vector2.Lerp(m_From, m_To, (float)Math.Min(m_Step, m_Frames) / m_Frames);
        m_Step++;
    }
}
