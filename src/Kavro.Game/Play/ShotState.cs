using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The ball in play and its shot: one ball exists at a time, and <see cref="RubberScript"/>'s and
/// <see cref="GoalScript"/>'s static names read and write this. One per running game
/// (<see cref="GameRoot.Shot"/>).
/// </summary>
public sealed class ShotState
{
    public Vector2 Force;
    public bool Launched;
    public bool MiniTimerStarted;
    public bool Landed;
    public ParticleEffect? ShockWave;
    public Vector3 HitPoint;
    public int GoalPitch;
    public float VelocityY;
    public float AverageVelocity;
    public float SpeedBoost;
    public float Bounce;
    public bool ReplayOn;
    /// <summary>A coin pulse is asked for; the pulsing objects clear it when their pulse ends.</summary>
    public bool CoinPulse;
}
