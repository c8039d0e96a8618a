using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class RubberScript
{
    private bool m_WaitForReplay;
    private float m_WaitTime;
    private float m_ReplayTime;
    /// <summary>Frame time not yet consumed by manual physics steps.</summary>
    private float timer;

    public const float DEFAULT_REPLAY_WAIT = 0.25f;

    /// <summary>The demonstration shot of free throws: the game throws this ball itself after a short wait.</summary>
    public void HandleReplay()
    {
        var run = KavroManager.Instance;
        var physics = Engine.Physics;
        // In this level automatic physics stops already during the wait, and FixUpdate takes over
        // only once ReplayOn is set.
        if (run.CurrentWorld == 5 && run.CurrentLevel == 4 && physics.AutoSimulation) physics.AutoSimulation = false;
        m_WaitForReplay = true;
        float wait = LevelSettings.AutoGoal[Math.Clamp(run.CurrentWorld, 0, 19), Math.Clamp(run.CurrentLevel, 0, 4)].Z;
        m_ReplayTime = wait == 0 ? DEFAULT_REPLAY_WAIT : wait;
    }

    private void WaitForReplay()
    {
        m_WaitTime = MathF.Min(m_WaitTime + Time.DeltaTime, m_ReplayTime);
        if (m_WaitTime > DEFAULT_REPLAY_WAIT) HUDManager.Instance.TurnTipBulb(m_WaitTime);
        if (m_WaitTime >= m_ReplayTime)
        {
            m_WaitForReplay = false;
            m_WaitTime = 0;
            Shot.StartReplay();
            AutoScore();
        }
    }

    /// <summary>The demonstration throw, with the level's stored force.</summary>
    public void AutoScore()
    {
        var run = KavroManager.Instance;
        // The throw's own steps start now, from nothing left over: the throw meets the level at
        // the same step of its flight whatever earlier throws and frames left in the clocks.
        Engine.Physics.AutoSimulation = false;
        timer = 0;
        Shot.Land();
        if (m_Trail != null) m_Trail.Emitting = true;
        Engine.Time.TimeScale = 1f + SpeedBoost;
        if (m_Body != null) m_Body.IsKinematic = false;
        var goal = LevelSettings.AutoGoal[Math.Clamp(run.CurrentWorld, 0, 19), Math.Clamp(run.CurrentLevel, 0, 4)];
        Shot.Charge(new Vector2(goal.X, goal.Y));
        SetBounciness(Bounce);
        m_Body?.AddForce(new Vector3(Force.X, Force.Y, 0), ForceMode.Force);
        m_Body?.AddTorque(new Vector3(0, 0, -Force.X), ForceMode.Force);
        Shot.Throw();
        AudioManager.Instance.Play(AudioManager.GameAudio.BallSound, MathF.Sqrt(Force.X * Force.X + Force.Y * Force.Y) * 0.00015f + 0.57f);
        if (run.PreviousName != KavroManager.DEFAULT_BALL)
        {
            run.UseBall(run.PreviousName);
        }
    }

    /// <summary>While the demonstration runs the ball steps the physics itself, in exact fixed steps.</summary>
    private void FixUpdate()
    {
        var engine = Engine;
        if (engine.Physics.AutoSimulation) engine.Physics.AutoSimulation = false;
        timer += Time.DeltaTime;
        float step = engine.Time.FixedDeltaTime;
        while (timer >= step)
        {
            timer -= step;
            engine.Physics.Simulate(step);
        }
        // These steps end like the frame's own: what they reported is handled now.
        GameRoot.Current.Shots.HandlePending();
    }
}
