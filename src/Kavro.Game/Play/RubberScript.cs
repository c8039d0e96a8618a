using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The ball: reads the swipe, launches, counts contacts, pays coins after a goal.</summary>
public sealed partial class RubberScript : Behaviour
{
    public float Weight;
    public float ExtraSpeed;
    public float Bounciness;
    public bool Clones;
    public bool SavePosition;
    public bool KeepLevel;

    public static Vector2 Force;
    public static bool Launched;
    public static bool MiniTimerStarted;
    public static bool Landed;
    public static Vector3 HitPoint;
    public static int GoalPitch;
    public static float VelocityY;
    public static float AverageVelocity;
    public static float SpeedBoost;
    public static float Bounce;
    public static bool ReplayOn;

    public void Reset() { }
    public void DestroyTrail() { }
    public void EnableShadow(bool show) { _ = show; }
    public Vector3 GetForce() => new(Force.X, Force.Y, 0);
}
