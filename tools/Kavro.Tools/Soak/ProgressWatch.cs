using System.Numerics;

namespace Kavro.Tools.Soak;

/// <summary>
/// Notices a game that no longer goes anywhere. Progress is any change of the
/// <see cref="ProgressSignature"/> or the ball moving well away from where it was at the last
/// progress. The soak's player never stays idle for long, so a minute of game time without
/// progress means none of its presses, swipes, back keys or resizes led anywhere: a dead end.
/// A player resting in the menu is not stuck, since its next press on PLAY moves the game on.
/// </summary>
public sealed class ProgressWatch
{
    public const double STUCK_SECONDS = 60;
    /// <summary>How far the ball must travel from its last place to count as going somewhere (units).</summary>
    private const float BALL_STEP = 0.5f;

    private ProgressSignature m_Last;
    private Vector3? m_BallAtLast;
    private double m_SinceProgress;
    private long m_ProgressFrame;
    private bool m_Reported;

    public long LastProgressFrame => m_ProgressFrame;
    public double SecondsWithoutProgress => m_SinceProgress;
    public ProgressSignature Last => m_Last;

    public void Reset(long frame)
    {
        m_Last = ProgressSignature.Now();
        m_BallAtLast = ProgressSignature.BallPosition();
        m_SinceProgress = 0;
        m_ProgressFrame = frame;
        m_Reported = false;
    }

    /// <summary>After each frame: true once, when a minute has passed without progress.</summary>
    public bool Observe(long frame, float frameSeconds)
    {
        var now = ProgressSignature.Now();
        var ball = ProgressSignature.BallPosition();
        bool ballMoved = ball.HasValue != m_BallAtLast.HasValue
                         || (ball.HasValue && Vector3.DistanceSquared(ball.Value, m_BallAtLast!.Value) > BALL_STEP * BALL_STEP);
        if (now != m_Last || ballMoved)
        {
            m_Last = now;
            m_BallAtLast = ball;
            m_SinceProgress = 0;
            m_ProgressFrame = frame;
            m_Reported = false;
            return false;
        }
        m_SinceProgress += frameSeconds;
        if (m_Reported || m_SinceProgress < STUCK_SECONDS) return false;
        m_Reported = true;
        return true;
    }
}
