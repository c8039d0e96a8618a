using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

/// <summary>
/// A small level like the game's: floor, walls, a ledge, a slanted plank, a basket zone; a ball in
/// the plane z = −4.5 thrown with a force and spin. Hashes the ball's pose after every step.
/// </summary>
internal sealed class ShotScene : IDisposable
{
    private readonly PhysicsFixture m_Fixture = new();
    public Rigidbody Ball { get; }
    public PhysicsFixture Fixture => m_Fixture;

    public ShotScene()
    {
        var f = m_Fixture;
        f.World.Gravity = new Vector3(0, -40, 0);
        f.World.SleepThreshold = 10;
        f.Floor(0.5f, topY: -5);
        f.Box("LeftWall", new Vector3(-12, 5, -4.5f), new Vector3(0.4f, 30, 4), new PhysicsMaterial(0.6f));
        f.Box("RightWall", new Vector3(12, 5, -4.5f), new Vector3(0.4f, 30, 4), new PhysicsMaterial(0.6f));
        f.Box("Ceiling", new Vector3(0, 14, -4.5f), new Vector3(30, 0.4f, 4));
        f.Box("Ledge", new Vector3(4, 2, -4.5f), new Vector3(3, 0.4f, 4), new PhysicsMaterial(0.3f));
        var plank = f.Box("Plank", new Vector3(-4, 0, -4.5f), new Vector3(4, 0.4f, 4), new PhysicsMaterial(0.9f));
        plank.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.35f);
        var cylinder = f.Scene.CreateObject("Post", new Vector3(7, -3, -4.5f));
        cylinder.AddComponent<CylinderCollider>().Height = 4;
        var zone = f.Box("Basket", new Vector3(8, 4, -4.5f), new Vector3(2, 1, 4));
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;

        Ball = f.Ball(new Vector3(-8, -4.4f, -4.5f), radius: 0.55f, bounciness: 0.8f);
        Ball.Drag = 0.5f;
        Ball.Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;
    }

    public void Throw(Vector2 force, float spin)
    {
        Ball.AddForce(new Vector3(force, 0));
        Ball.AddTorque(new Vector3(0, 0, spin));
    }

    /// <summary>FNV-1a over the raw bits of position and rotation.</summary>
    public static ulong Mix(ulong hash, Rigidbody body)
    {
        var p = body.Position;
        var q = body.Rotation;
        Span<float> values = stackalloc float[] { p.X, p.Y, p.Z, q.X, q.Y, q.Z, q.W };
        foreach (var v in values)
        {
            hash ^= BitConverter.SingleToUInt32Bits(v);
            hash *= 1099511628211UL;
        }
        return hash;
    }

    public const ulong Seed = 14695981039346656037UL;

    public void Dispose() => m_Fixture.Dispose();
}
