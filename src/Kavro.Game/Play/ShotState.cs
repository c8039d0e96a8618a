using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The ball in play and its shot: one ball exists at a time, and <see cref="RubberScript"/>'s static
/// names read this. Only the ball changes it, at the moments of its shot below (the rest of the
/// game reads it, or asks the ball). One per running game (<see cref="GameRoot.Shot"/>).
/// </summary>
public sealed class ShotState
{
    /// <summary>The swipe's force: growing weaker while the finger is held, then the throw's.</summary>
    public Vector2 Force { get; private set; }
    /// <summary>The shot is under way: half a second after the release, until the ball is back on its spot.</summary>
    public bool Launched { get; private set; }
    /// <summary>The first half second after the release.</summary>
    public bool MiniTimerStarted { get; private set; }
    /// <summary>The ball has come down on its spot since it was put back (or falls with an opening floor).</summary>
    public bool Landed { get; private set; }
    public ParticleEffect? ShockWave { get; private set; }
    /// <summary>Where the ball last touched something; a goal's coins fly from there.</summary>
    public Vector3 HitPoint { get; private set; }
    /// <summary>The shot's contacts before its goal, at most 8 once the goal has paid: the pops rise with it.</summary>
    public int GoalPitch { get; private set; }
    public float VelocityY { get; private set; }
    public float AverageVelocity { get; private set; }
    /// <summary>The ball's own pace: time runs at 1 + this while it flies.</summary>
    public float SpeedBoost { get; private set; }
    /// <summary>The ball's own bounciness in flight.</summary>
    public float Bounce { get; private set; }
    /// <summary>The demonstration shot is flying.</summary>
    public bool ReplayOn { get; private set; }

    /// <summary>A new ball: nothing thrown, nothing touched, its own pace and bounce.</summary>
    internal void NewBall(float speedBoost, float bounce, ParticleEffect? shockWave)
    {
        BackOnSpot();
        AverageVelocity = 0;
        GoalPitch = 0;
        VelocityY = 0;
        SpeedBoost = speedBoost;
        Bounce = bounce;
        ShockWave = shockWave;
    }

    /// <summary>The ball is put back on its spot for the next shot.</summary>
    internal void BackOnSpot()
    {
        Launched = MiniTimerStarted = Landed = ReplayOn = false;
        Force = Vector2.Zero;
        HitPoint = Vector3.Zero;
    }

    internal void Moving(float velocityY, float averageVelocity)
    {
        VelocityY = velocityY;
        AverageVelocity = averageVelocity;
    }

    /// <summary>The force the swipe (or the demonstration) has built up.</summary>
    internal void Charge(Vector2 force) => Force = force;

    /// <summary>The ball left the finger: its first half second.</summary>
    internal void Throw() => MiniTimerStarted = true;

    /// <summary>Half a second after the release: the shot counts as under way.</summary>
    internal void UnderWay()
    {
        Launched = true;
        MiniTimerStarted = false;
    }

    internal void Land() => Landed = true;

    internal void CountContacts(int contacts) => GoalPitch = contacts;

    internal void HitAt(Vector3 point) => HitPoint = point;

    internal void StartReplay() => ReplayOn = true;

    /// <summary>
    /// Puts the shot where a stretch of play would have left it, without playing it: for tools and
    /// for tests of the level's pieces and the sounds that watch the ball. Play changes it only
    /// through the ball's moments above.
    /// </summary>
    public void Arrange(bool? launched = null, bool? landed = null, bool? miniTimerStarted = null, Vector2? force = null,
        float? speedBoost = null, float? bounce = null, float? averageVelocity = null, Vector3? hitPoint = null)
    {
        if (launched is { } l) Launched = l;
        if (landed is { } d) Landed = d;
        if (miniTimerStarted is { } m) MiniTimerStarted = m;
        if (force is { } f) Force = f;
        if (speedBoost is { } s) SpeedBoost = s;
        if (bounce is { } b) Bounce = b;
        if (averageVelocity is { } a) AverageVelocity = a;
        if (hitPoint is { } h) HitPoint = h;
    }
}
