using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;

namespace Kavro.Game;

/// <summary>
/// A player made of input only, driven by one seed: it swipes the ball when it is ready (toward
/// release points scattered around a usual good throw, so some score and many miss), taps the play
/// area to give up a stopped ball, starts a new run from the menu when one has ended, and, when
/// told, pauses to the menu once and comes back. Every gesture is a pointer or key of the frame,
/// so a recording of its run holds all it did.
/// </summary>
public sealed class SwipeBot : IInputSource
{
    private readonly ScriptedInput m_Script = new();
    private readonly Random m_Random;
    private readonly HeadlessGame m_Game;
    private int m_Wait;

    public SwipeBot(HeadlessGame game, int seed)
    {
        m_Game = game;
        m_Random = new Random(seed);
    }

    /// <summary>The throw after which it pauses to the menu once (and resumes); -1 for never.</summary>
    public int PauseAfterThrow { get; init; } = -1;
    /// <summary>It starts another run from the menu once a run has ended.</summary>
    public bool PlayAgain { get; init; }

    public int Throws { get; private set; }
    public bool Paused { get; private set; }

    public void Poll(ref InputFrame frame)
    {
        if (m_Script.Pending == 0 && !m_Script.IsHeld && m_Wait-- <= 0) Decide();
        m_Script.Poll(ref frame);
    }

    private void Decide()
    {
        m_Wait = m_Random.Next(2, 20);
        var run = KavroManager.Instance;
        if (GameManager.CurrentGameState == GameManager.GameState.Menu)
        {
            if (CameraManager.Instance.CurrentState != CameraManager.State.Idle || MenuManager.Instance.CurrentAction != MenuManager.MenuAction.Idle) return;
            if (run.Paused || PlayAgain) Press(m_Game.Host.ScreenOf(MenuPaths.PLAY));
            return;
        }
        if (ThrowStart.BallReady())
        {
            if (Throws == PauseAfterThrow && !Paused)
            {
                Paused = true;
                m_Script.Back();
                return;
            }
            Swipe();
            return;
        }
        if (RubberScript.Launched && run.Ball?.GetComponent<Rigidbody>() is { IsKinematic: true }) Press(m_Game.ScreenOf(new Vector3(0, 0, ThrowStart.TOUCH_PLANE_Z)));
    }

    private void Swipe()
    {
        var ball = KavroManager.Instance.Ball!.Transform.Position;
        var offset = new Vector2(2.25f + (float)(m_Random.NextDouble() * 2 - 1) * 1.2f, 2.5f + (float)(m_Random.NextDouble() * 2 - 1) * 1.2f);
        var release = new Vector3(ball.X + offset.X, ball.Y + offset.Y, ThrowStart.TOUCH_PLANE_Z);
        m_Script.Swipe(m_Game.ScreenOf(ball), m_Game.ScreenOf(release), m_Random.Next(8, 18));
        Throws++;
    }

    private void Press(Vector2 at)
    {
        m_Script.Press(at);
        m_Script.Wait(m_Random.Next(1, 4));
        m_Script.Release();
    }
}
