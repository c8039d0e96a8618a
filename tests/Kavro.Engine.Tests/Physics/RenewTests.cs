using System.Numerics;
using Kavro.Engine;

namespace Kavro.Engine.Tests.PhysicsLayer;

/// <summary>
/// A renewed solver world holds the same bodies where they were and as they moved, and two worlds
/// that built the same scene in different orders, one after a history of its own, step alike once
/// renewed: to the bit.
/// </summary>
public sealed class RenewTests
{
    /// <summary>Two balls that will meet on a floor between walls, made in the order asked; some bodies made and gone first when asked.</summary>
    private static PhysicsFixture Scene(bool ballsFirst, bool history)
    {
        var f = new PhysicsFixture();
        if (history)
        {
            for (int i = 0; i < 12; i++) f.Scene.Destroy(f.Box("Gone" + i, new Vector3(i, 20, -4.5f), Vector3.One));
            f.Steps(3);
        }
        void Balls()
        {
            f.Ball(new Vector3(-1.2f, 1, -4.5f), bounciness: 0.6f).Velocity = new Vector3(3, 0, 0);
            f.Ball(new Vector3(1.2f, 1.5f, -4.5f), bounciness: 0.6f).Velocity = new Vector3(-3, 1, 0);
        }
        if (ballsFirst) Balls();
        f.Floor(bounciness: 0.2f);
        f.Box("WallLeft", new Vector3(-3, 2, -4.5f), new Vector3(0.5f, 4, 2));
        f.Box("WallRight", new Vector3(3, 2, -4.5f), new Vector3(0.5f, 4, 2));
        if (!ballsFirst) Balls();
        return f;
    }

    private static ulong Play(bool ballsFirst, bool history)
    {
        using var f = Scene(ballsFirst, history);
        f.World.RenewBeforeNextStep();
        ulong hash = 0;
        for (int i = 0; i < 300; i++)
        {
            f.Steps(1);
            hash = hash * 31 + f.World.StateHash();
        }
        Assert.Equal(1, f.World.Renewals);
        return hash;
    }

    [Fact]
    public void Renewing_keeps_every_body_where_it_is_and_as_it_moves()
    {
        using var f = Scene(ballsFirst: true, history: true);
        f.Steps(10);
        var bodies = new List<Rigidbody>();
        f.Scene.FindAll(bodies);
        var before = bodies.Select(b => (b.Position, b.Velocity)).ToList();
        (int rigid, int colliders, int solver) counts = (f.World.RigidbodyCount, f.World.ColliderCount, f.World.SolverBodyCount);
        f.World.RenewBeforeNextStep();
        f.World.Simulate(0.0001f);
        Assert.Equal(counts, (f.World.RigidbodyCount, f.World.ColliderCount, f.World.SolverBodyCount));
        for (int i = 0; i < bodies.Count; i++)
        {
            Assert.Equal(before[i].Position.X, bodies[i].Position.X, 3);
            Assert.Equal(before[i].Velocity.X, bodies[i].Velocity.X, 2);
        }
    }

    [Fact]
    public void Worlds_built_in_other_orders_and_histories_step_alike_once_renewed()
    {
        ulong fresh = Play(ballsFirst: true, history: false);
        Assert.Equal(fresh, Play(ballsFirst: false, history: false));
        Assert.Equal(fresh, Play(ballsFirst: false, history: true));
    }
}
