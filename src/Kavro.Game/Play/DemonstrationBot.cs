using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Plays a run by itself for measurements: whenever the ball is ready it throws the level's stored
/// demonstration shot, so a high-score run goes through goals, level changes and world changes
/// with no one at the mouse. The real pointer still reaches the game between throws.
/// </summary>
public sealed class DemonstrationBot : IInputSource
{
    /// <summary>A gentle drop, for a ball a bonus-round bomb has set over the basket instead of on its spot.</summary>
    private static readonly Vector4 s_LetGo = new(0, 400, 0, 0);

    private readonly IInputSource m_Pointer;
    private bool m_Thrown;
    private (int World, int Level, Vector4 Stored)? m_Borrowed;

    public DemonstrationBot(IInputSource pointer) => m_Pointer = pointer;

    /// <summary>Throws started so far.</summary>
    public int Throws { get; private set; }

    public void Poll(ref InputFrame frame)
    {
        bool ready = ThrowStart.BallReady();
        if (!ready) m_Thrown = false;
        else if (!m_Thrown) Throw();
        if (!ready || RubberScript.ReplayOn) GiveBack();
        m_Pointer.Poll(ref frame);
    }

    private void Throw()
    {
        GiveBack();
        var run = KavroManager.Instance;
        var ball = run.Ball;
        var script = ball?.GetComponent<RubberScript>();
        if (ball == null || script == null) return;
        int w = Math.Clamp(run.CurrentWorld, 0, LevelSettings.WORLDS - 1), l = Math.Clamp(run.CurrentLevel, 0, LevelSettings.LEVELS - 1);
        var spot = LevelSettings.Spot[0].Pos[w, l];
        var at = ball.Transform.Position;
        if (Vector2.Distance(new Vector2(at.X, at.Y), spot) >= 0.5f)
        {
            m_Borrowed = (w, l, LevelSettings.AutoGoal[w, l]);
            LevelSettings.AutoGoal[w, l] = s_LetGo;
        }
        script.HandleReplay();
        m_Thrown = true;
        Throws++;
    }

    /// <summary>The stored shot goes back once the borrowed one is under way.</summary>
    private void GiveBack()
    {
        if (m_Borrowed is not { } b) return;
        LevelSettings.AutoGoal[b.World, b.Level] = b.Stored;
        m_Borrowed = null;
    }
}
