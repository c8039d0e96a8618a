using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Tools.Report;

/// <summary>
/// What a level on screen is made of, for the level report: its pieces (every part of the level
/// the ball can meet, but the spots' perches and the basket with its stand) with the behaviours
/// that make them the world's own, and its decoration (parts drawn without a collider) with the
/// room it takes up. Read once per level from a game at rest, before any throw.
/// </summary>
public sealed class LevelAnatomy
{
    /// <summary>A part of the level the ball can meet; <see cref="Kinds"/> names its world behaviours (none for a plain block).</summary>
    public sealed record Piece(string Name, IReadOnlyList<string> Kinds)
    {
        public bool Featured => Kinds.Count > 0;
        /// <summary>A pane counts as met only when it breaks: hitting it is not getting through it.</summary>
        public bool IsGlass => Kinds.Contains(nameof(BreakGlass));
    }

    /// <summary>A drawn part without a collider: its box seen from the camera (x, y) and whether it rests on something solid.</summary>
    public sealed record Decor(string Name, Vector2 Min, Vector2 Max, bool Floating);

    /// <summary>The behaviours that make a piece the world's own: movers, turners, pulsers, planks, paddles, locks, bricks, glass, zones, mirror balls.</summary>
    public static readonly IReadOnlySet<string> WorldKinds = new HashSet<string>(StringComparer.Ordinal)
    {
        nameof(Move), nameof(RotateScript), nameof(ScaleScript), nameof(MoveUpFromHit), nameof(PaddleRide), nameof(LockBalls),
        nameof(BrickDeath), nameof(BreakGlass), nameof(Vacuum), nameof(SlowTime), nameof(AntiBounce), nameof(Shrink),
        nameof(CloneBallBehaviour), nameof(AlienAI),
    };

    /// <summary>Parts that only hold a ball on its spot or the basket up: furniture, not pieces, unless they move.</summary>
    private static readonly string[] s_Furniture = { "Perch", "BasketStand" };

    /// <summary>
    /// Drawn signs of something the ball does meet without touching it: the web that catches a slow
    /// ball in the middle, the streaks of the wind. They belong where the force acts, lane or not.
    /// </summary>
    private static readonly string[] s_Signs = { "Web", "Streak" };

    /// <summary>Decor this close to the play plane (in depth) reads as standing in it.</summary>
    private const float NEAR_PLAY_PLANE = 4f;
    /// <summary>A gap this small between decor and a solid part still counts as resting on it.</summary>
    private const float RESTING_GAP = 0.05f;

    public GameObject Root { get; }
    public IReadOnlyList<Piece> Pieces { get; }
    public IReadOnlyList<Decor> Decors { get; }
    private readonly Dictionary<GameObject, Piece> m_PieceOf = new();
    private readonly Dictionary<GameObject, Piece> m_Panes = new();

    private LevelAnatomy(GameObject root, List<Piece> pieces, List<Decor> decors)
    {
        Root = root;
        Pieces = pieces;
        Decors = decors;
    }

    /// <summary>The level of the running game; null when it has no basket to find it by.</summary>
    public static LevelAnatomy? Read(Scene scene)
    {
        var goals = new List<GoalScript>();
        scene.FindAll(goals);
        var goal = goals.FirstOrDefault(g => g.GameObject.IsAlive);
        if (goal == null) return null;
        var root = goal.Transform;
        while (root.Parent != null) root = root.Parent;

        // What decor may rest on: the level's solid parts and the floor.
        var solids = new List<Bounds>();
        var colliders = new List<Collider>();
        root.GameObject.CollectComponents(colliders, includeInactive: false);
        if (scene.FindByName(RubberScript.FLOOR)?.GetComponent<Collider>() is { } floor) colliders.Add(floor);
        foreach (var c in colliders) if (!c.IsTrigger && c.Enabled) solids.Add(c.Bounds);

        var pieces = new List<Piece>();
        var decors = new List<Decor>();
        var anatomy = new LevelAnatomy(root.GameObject, pieces, decors);
        // A pane's shattered copy waits, hidden, beside it: part of the pane, not a piece of its own.
        var panes = new List<BreakGlass>();
        root.GameObject.CollectComponents(panes, includeInactive: true);
        var shards = panes.Select(p => p.BrokenGlassInstance).OfType<GameObject>().ToHashSet();
        foreach (var part in root.Children)
        {
            if (shards.Contains(part.GameObject)) continue;
            colliders.Clear();
            part.GameObject.CollectComponents(colliders, includeInactive: true);
            if (colliders.Count == 0)
            {
                bool sign = s_Signs.Any(f => part.GameObject.Name.StartsWith(f, StringComparison.Ordinal));
                if (!sign && DrawnBox(part) is { } box && Near(box))
                    decors.Add(new Decor(part.GameObject.Name.Replace(' ', '_'), Flat(box.Min), Flat(box.Max), !RestsOnAny(box, solids)));
                continue;
            }
            if (part.GameObject.GetComponentInChildren<GoalScript>(true) != null) continue;
            var behaviours = new List<Behaviour>();
            part.GameObject.CollectComponents(behaviours, includeInactive: true);
            var kinds = behaviours.Select(b => b.GetType().Name).Where(WorldKinds.Contains).Distinct().Order(StringComparer.Ordinal).ToList();
            // A perch that moves (a paddle carrying the ball) is a piece; a still one is furniture.
            if (kinds.Count == 0 && s_Furniture.Any(f => part.GameObject.Name.StartsWith(f, StringComparison.Ordinal))) continue;
            var piece = new Piece(part.GameObject.Name.Replace(' ', '_'), kinds);
            pieces.Add(piece);
            anatomy.m_PieceOf[part.GameObject] = piece;
            foreach (var pane in behaviours.OfType<BreakGlass>())
                if (pane.BrokenGlassInstance != null) anatomy.m_Panes[pane.BrokenGlassInstance] = piece;
        }
        return anatomy;
    }

    /// <summary>The piece <paramref name="obj"/> belongs to (a shard belongs to its pane); null for anything else.</summary>
    public Piece? PieceOf(GameObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            if (m_PieceOf.TryGetValue(t.GameObject, out var piece)) return piece;
            if (m_Panes.TryGetValue(t.GameObject, out var pane)) return pane;
        }
        return null;
    }

    /// <summary>The panes that lie broken now.</summary>
    public IEnumerable<Piece> BrokenPanes()
    {
        foreach (var (instance, piece) in m_Panes)
            if (instance.IsAlive && instance.ActiveSelf) yield return piece;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static bool Near(Bounds box) => MathF.Abs(box.Center.Z - RubberScript.PLAY_DEPTH) <= NEAR_PLAY_PLANE + box.Extents.Z;

    private static bool RestsOnAny(Bounds box, List<Bounds> solids)
    {
        var min = box.Min - new Vector3(RESTING_GAP);
        var max = box.Max + new Vector3(RESTING_GAP);
        foreach (var s in solids)
            if (min.X <= s.Max.X && max.X >= s.Min.X && min.Y <= s.Max.Y && max.Y >= s.Min.Y && min.Z <= s.Max.Z && max.Z >= s.Min.Z) return true;
        return false;
    }

    /// <summary>The world box of everything drawn in <paramref name="part"/>, from its meshes' own sizes.</summary>
    private static Bounds? DrawnBox(Transform part)
    {
        var renderers = new List<MeshRenderer>();
        part.GameObject.CollectComponents(renderers, includeInactive: false);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var r in renderers)
        {
            var half = HalfSize(r.Mesh) * r.Transform.LossyScale;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
                var p = r.Transform.Position + Vector3.Transform(local, r.Transform.Rotation);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return renderers.Count == 0 ? null : new Bounds((min + max) / 2, max - min);
    }

    private static Vector3 HalfSize(PrimitiveMesh mesh) => mesh switch
    {
        PrimitiveMesh.Cylinder or PrimitiveMesh.Capsule => new Vector3(0.5f, 1f, 0.5f),
        PrimitiveMesh.Plane => new Vector3(5f, 0f, 5f),
        PrimitiveMesh.Quad => new Vector3(0.5f, 0.5f, 0f),
        _ => new Vector3(0.5f),
    };
}
