using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The HUD's two bursts: the goal's, over the basket, and the countdown burst that marks the bonus
/// round, a new best and the tip's replay.
/// </summary>
internal sealed class GoalBursts
{
    private ParticleEffect? m_BasketParticles, m_CountdownParticles;
    private readonly List<ParticleEffect> m_Scratch = new(4);

    public void Find(Scene scene)
    {
        m_BasketParticles = scene.Find("/CONSTANTS/PARTICLES/GoalParticles")?.GetComponentInChildren<ParticleEffect>(true);
        m_CountdownParticles = scene.Find("/CONSTANTS/PARTICLES/BONUSROUND")?.GetComponentInChildren<ParticleEffect>(true);
    }

    /// <summary>Where the last goal's burst stands (the bonus icons and the dancer start there).</summary>
    public Vector3 GoalPosition => m_BasketParticles?.Transform.Position ?? Vector3.Zero;

    public void MoveGoalBurst(Vector3 position)
    {
        if (m_BasketParticles != null) m_BasketParticles.Transform.Position = position;
    }

    /// <summary>The goal burst: the second effect's emission on or off, then the first one plays.</summary>
    public void GoalBurst(bool emission)
    {
        if (m_BasketParticles == null) return;
        m_Scratch.Clear();
        m_BasketParticles.GameObject.CollectComponents(m_Scratch, includeInactive: true);
        if (m_Scratch.Count < 2) return;
        m_Scratch[1].Enabled = emission;
        m_Scratch[0].Play();
    }

    /// <summary>The bonus round begins: a burst of at most 20 at the ball, at a speed of its own.</summary>
    public void CountdownAtBall(Vector3 ball)
    {
        if (m_CountdownParticles == null) return;
        m_CountdownParticles.MaxParticles = Math.Min(m_CountdownParticles.MaxParticles, 20);
        m_CountdownParticles.Transform.Position = ball;
        m_CountdownParticles.StartSpeed = GameEngine.Current.Random.Range(1f, 20f);
        m_CountdownParticles.Play();
    }

    /// <summary>The countdown burst at <paramref name="position"/> (or where it stands), with at most <paramref name="maxParticles"/>.</summary>
    public void Countdown(Vector3? position, int maxParticles = int.MaxValue)
    {
        if (m_CountdownParticles == null) return;
        if (position is { } p) m_CountdownParticles.Transform.Position = p;
        m_CountdownParticles.MaxParticles = Math.Min(m_CountdownParticles.MaxParticles, maxParticles);
        m_CountdownParticles.Play();
    }
}
