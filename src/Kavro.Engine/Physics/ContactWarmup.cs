using System.Reflection;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kavro.Engine;

/// <summary>
/// The solver makes what a contact needs the first time one happens: the arbiter objects and their
/// table, the lists its solver and islands sort contacts into, and once in a process the paths a
/// first contact runs through. In play that was the ball's first touch (some 36 KB in one frame).
/// A new world is given them ahead: arbiters it keeps for reuse, and a ball that lands once on a
/// box, both taken away again before anything of the game joins.
/// </summary>
internal static class ContactWarmup
{
    /// <summary>Arbiters a new world keeps ready: more contacts at once than a level of this game holds.</summary>
    public const int Arbiters = 64;

    /// <summary>Contacts and touching bodies a body has room for from the start.</summary>
    public const int BodyRoom = 8;

    // A body's own sets of its contacts and of the bodies it touches, which the library keeps
    // internal; when a later version changes them, bodies simply grow them at their first contacts.
    private static readonly FieldInfo? s_BodyContacts =
        typeof(RigidBody).GetField("InternalContacts", BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance);

    private static readonly FieldInfo? s_BodyConnections =
        typeof(RigidBody).GetField("InternalConnections", BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance);

    /// <summary>Pairs each of the world's tables of arbiters (one per shard of keys) has room for.</summary>
    public const int ShardRoom = 16;

    private static readonly FieldInfo? s_WorldArbiters =
        typeof(World).GetField("arbiters", BindingFlags.NonPublic | BindingFlags.Instance);

    private static readonly FieldInfo? s_Shards =
        s_WorldArbiters?.FieldType.GetField("dictionaries", BindingFlags.NonPublic | BindingFlags.Instance);

    /// <summary>Gives a new body room for its first contacts, so touching something in play does not grow its sets.</summary>
    public static void MakeRoom(RigidBody body)
    {
        (s_BodyContacts?.GetValue(body) as HashSet<Arbiter>)?.EnsureCapacity(BodyRoom);
        (s_BodyConnections?.GetValue(body) as List<RigidBody>)?.EnsureCapacity(BodyRoom);
    }

    /// <summary>Readies a new, empty world's contacts; it is left empty.</summary>
    public static void Stock(World world)
    {
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(4, 1, 4));
        floor.MotionType = MotionType.Static;
        var ball = world.CreateRigidBody();
        ball.AddShape(new SphereShape(0.5f));
        ball.Position = new JVector(0, 0.95f, 0);
        ball.BeginCollide += static _ => { };
        world.Step(1f / 240, false);

        // Removed arbiters are kept by the world for its next contacts. Their keys lie far above
        // any shape's number, so no real pair can meet them.
        var made = new Arbiter[Arbiters];
        for (int i = 0; i < Arbiters; i++)
            world.GetOrCreateArbiter(ulong.MaxValue - (ulong)(2 * i), ulong.MaxValue - (ulong)(2 * i + 1), floor, ball, out made[i]);
        foreach (var arbiter in made) world.Remove(arbiter);
        // Which table a pair lands in follows its shapes' numbers, so every table gets room.
        var table = s_WorldArbiters?.GetValue(world);
        if (table != null && s_Shards?.GetValue(table) is Dictionary<ArbiterKey, Arbiter>[] shards)
            foreach (var shard in shards) shard.EnsureCapacity(ShardRoom);
        world.Remove(ball);
        world.Remove(floor);
    }
}
