using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// What of one level the player must see, as a box in the ball's plane: every throwing spot with a
/// resting ball on it, the basket's rims and the level's pieces (its colliders), cut to the room
/// between the side walls and down to the floor's lower edge. <see cref="PlayFraming"/> frames it.
/// </summary>
public readonly record struct LevelExtent(Vector2 Min, Vector2 Max, float SpotTop)
{
    /// <summary>The ball's plane, where the spots and the basket stand.</summary>
    public const float BALL_Z = -4.5f;
    public const float BALL_RADIUS = 0.575f;
    /// <summary>The picture always reaches down to 0.9 under the floor's top, so baskets and resting balls stand clear of its edge.</summary>
    public const float FLOOR_EDGE = -7.4f;
    /// <summary>The walls' inner faces: a piece reaching into a wall needs no more than the wall's face.</summary>
    public const float LEFT_WALL = -10.1f, RIGHT_WALL = 11.1f;
    /// <summary>Pieces that stand higher than this are tall poles or hanging parts: their lower end is what the throw meets.</summary>
    public const float HIGHEST_PIECE = 5f;

    /// <summary>Measures a level just built, before it is moved or scaled, together with its spots from the level tables.</summary>
    public static LevelExtent Measure(GameObject level, int world, int levelIndex, List<Collider> scratch)
    {
        var min = new Vector2(float.MaxValue, FLOOR_EDGE);
        var max = new Vector2(float.MinValue, float.MinValue);
        var ball = new Vector2(BALL_RADIUS, BALL_RADIUS);
        for (int s = 0; s < LevelSettings.Spot.Length; s++)
        {
            var spot = LevelSettings.Spot[s].Pos[world, levelIndex];
            if (s > 0 && Vector2.DistanceSquared(spot, LevelSettings.Spot[0].Pos[world, levelIndex]) < 1e-10f) continue;
            Add(ref min, ref max, spot - ball, spot + ball);
        }
        float spotTop = max.Y;

        scratch.Clear();
        level.CollectComponents(scratch, includeInactive: false);
        foreach (var collider in scratch)
        {
            var (lo, hi) = Box(collider.Transform, collider.GameObject.GetComponent<RotateScript>() != null);
            AddPiece(ref min, ref max, lo, hi);
            // A shuttling piece is met at either end of its way.
            if (collider.GameObject.GetComponent<Move>() is { } move)
            {
                var at = collider.Transform.Position;
                var toStart = new Vector2(move.StartPos.X - at.X, move.StartPos.Y - at.Y);
                var toTarget = new Vector2(move.Target.X - at.X, move.Target.Y - at.Y);
                AddPiece(ref min, ref max, lo + toStart, hi + toStart);
                AddPiece(ref min, ref max, lo + toTarget, hi + toTarget);
            }
        }
        if (min.X > max.X) return Whole;
        return new LevelExtent(min, max, spotTop);
    }

    /// <summary>The room between the walls, from the floor to the highest spot: what the view table shows.</summary>
    public static LevelExtent Whole => new(new Vector2(LEFT_WALL, FLOOR_EDGE), new Vector2(RIGHT_WALL, 3.5f + BALL_RADIUS), 3.5f + BALL_RADIUS);

    /// <summary>
    /// The box around a piece in x and y, from its place, turn and size (the level's pieces are unit
    /// primitives scaled to size); it does not wait for the physics world to take the piece up.
    /// A spinning piece sweeps the circle its ends reach.
    /// </summary>
    private static (Vector2 Lo, Vector2 Hi) Box(Transform t, bool spins)
    {
        var half = t.LossyScale * 0.5f;
        if (spins)
        {
            float reach = new Vector2(half.X, half.Y).Length();
            var at = new Vector2(t.Position.X, t.Position.Y);
            return (at - new Vector2(reach), at + new Vector2(reach));
        }
        var r = t.Rotation;
        var ax = Vector3.Abs(Vector3.Transform(new Vector3(half.X, 0, 0), r));
        var ay = Vector3.Abs(Vector3.Transform(new Vector3(0, half.Y, 0), r));
        var az = Vector3.Abs(Vector3.Transform(new Vector3(0, 0, half.Z), r));
        var e = ax + ay + az;
        var c = t.Position;
        return (new Vector2(c.X - e.X, c.Y - e.Y), new Vector2(c.X + e.X, c.Y + e.Y));
    }

    /// <summary>A piece's box, cut to the room between the walls and under <see cref="HIGHEST_PIECE"/>; one wholly outside counts for nothing.</summary>
    private static void AddPiece(ref Vector2 min, ref Vector2 max, Vector2 lo, Vector2 hi)
    {
        if (hi.Y < FLOOR_EDGE || lo.X > RIGHT_WALL || hi.X < LEFT_WALL) return;
        lo = Vector2.Max(lo, new Vector2(LEFT_WALL, FLOOR_EDGE));
        hi = Vector2.Min(hi, new Vector2(RIGHT_WALL, HIGHEST_PIECE));
        if (lo.Y <= hi.Y) Add(ref min, ref max, lo, hi);
    }

    private static void Add(ref Vector2 min, ref Vector2 max, Vector2 lo, Vector2 hi)
    {
        min = Vector2.Min(min, lo);
        max = Vector2.Max(max, hi);
    }
}
