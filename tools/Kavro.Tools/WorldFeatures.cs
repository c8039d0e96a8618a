/*
 * Adds a world's special pieces to one planned level. The constructor records where nothing solid
 * may go, then Build places the level's kinds in plan order through Place. Lane kinds try x
 * positions from LaneXs until one fits; the others have places of their own. Solid pieces must
 * pass Fits and are recorded by Take, so each narrows the room for the next, while zones pass
 * ZoneFits and block nothing later. The instance collects its results as it goes, so it serves a
 * single Build call.
 */
using System.Numerics;
using static Kavro.Tools.LevelPlanner;

namespace Kavro.Tools;

/// <summary>
/// The moving, breaking and zone pieces that give each world its character, placed around the shot
/// of a generated level: spinners and pulsing bumpers over the lane, shuttles and gates, planks that
/// give under a hit, brick and glass walls, paddles under the ball, wind, slow-motion, damping and
/// shrinking zones, a mirror ball, the web, the level's own gravity, and decor that moves to the
/// music. Which pieces a level gets is the world's plan below; where they go is found in the room the
/// plain level leaves (nothing solid in the cup's column, on a perch or over a ball), so a piece
/// that does not fit is left out and the level stays winnable.
/// </summary>
public sealed class WorldFeatures
{
    /// <summary>
    /// ClearLane adds no piece. Its effect is in TakesLane, which reports the lane as taken outside
    /// the worlds of s_CrowdedLanes. A new kind needs a case in Place, or it ends up as a "no room"
    /// note.
    /// </summary>
    public enum Kind { Spinner, Shuttle, Gate, Bumper, Bricks, Glass, Plank, Paddle, Wind, SlowTime, Damper, Shrinker, Mirror, Web, OwnGravity, ClearLane }

    /// <summary>
    /// Parts is the static list after Build's changes: a paddle takes the perch out, a mirror ball
    /// adds a stand. Words describes what was placed and notes each kind that found no room.
    /// </summary>
    public sealed record Result(IReadOnlyList<LevelPart> Parts, IReadOnlyList<LevelPiece> Pieces, IReadOnlyList<string> Words);

    /// <summary>
    /// Fits grows each blocked rectangle by this much before testing; zones use a smaller margin of
    /// 0.2.
    /// </summary>
    private const float CLEARANCE = 0.4f;
    public const string SHARDS_TEMPLATE = "Prefabs/LevelObjects/GlassShards";

    private static Kind[] K(params Kind[] kinds) => kinds;

    /// <summary>Per world, per level: the pieces it is about.</summary>
    private static readonly Kind[][][] s_Plan =
    {
        new[] { K(), K(), K(), K(), K() }, // 0: designed by hand
        new[] { K(Kind.Bumper), K(Kind.Shuttle), K(Kind.Damper, Kind.ClearLane), K(Kind.Spinner), K(Kind.ClearLane) },
        new[] { K(Kind.Paddle), K(Kind.Paddle, Kind.ClearLane), K(Kind.Paddle, Kind.ClearLane), K(Kind.Paddle, Kind.ClearLane), K(Kind.Paddle) },
        new[] { K(Kind.Bumper), K(Kind.Bumper, Kind.Spinner), K(Kind.Shrinker), K(Kind.Bumper, Kind.Bumper), K(Kind.Spinner, Kind.Bumper) },
        new[] { K(Kind.Plank), K(Kind.Gate), K(Kind.Plank), K(Kind.Gate), K(Kind.Plank) },
        new[] { K(Kind.Bricks), K(Kind.Bricks, Kind.Damper), K(Kind.Bricks), K(Kind.Bricks, Kind.Bumper), K(Kind.Bricks, Kind.Spinner) },
        new[] { K(Kind.Spinner), K(Kind.Gate), K(Kind.Spinner, Kind.Spinner), K(Kind.Shuttle), K(Kind.Spinner) },
        new[] { K(Kind.Bricks), K(Kind.Gate), K(Kind.Bricks, Kind.Shuttle), K(Kind.Bricks, Kind.Shuttle), K(Kind.Shuttle, Kind.Bricks) },
        new[] { K(Kind.Web, Kind.Bumper), K(Kind.Web, Kind.Plank), K(Kind.Web, Kind.Spinner), K(Kind.Web, Kind.Shuttle), K(Kind.Web) },
        new[] { K(Kind.Shrinker), K(Kind.Gate), K(Kind.Spinner, Kind.Shrinker), K(Kind.Gate), K(Kind.Shrinker, Kind.ClearLane) },
        new[] { K(Kind.Damper, Kind.Bumper), K(Kind.Bumper), K(Kind.Spinner, Kind.Damper), K(Kind.Shuttle), K(Kind.Bumper, Kind.Bumper) },
        new[] { K(Kind.Spinner), K(Kind.Bricks), K(Kind.Gate, Kind.Spinner), K(Kind.Bricks, Kind.Spinner), K(Kind.Spinner) },
        new[] { K(Kind.Wind), K(Kind.Wind, Kind.Spinner), K(Kind.Wind, Kind.Spinner), K(Kind.Wind), K(Kind.Wind, Kind.Shuttle) },
        new[] { K(Kind.Paddle, Kind.Spinner, Kind.Bumper), K(Kind.Plank), K(Kind.Paddle, Kind.Spinner), K(Kind.Paddle, Kind.Shuttle, Kind.Spinner, Kind.Bumper), K(Kind.Paddle, Kind.Shuttle, Kind.Bumper) },
        new[] { K(Kind.SlowTime, Kind.Spinner), K(Kind.Bumper, Kind.Bumper), K(Kind.SlowTime, Kind.Bumper, Kind.Spinner), K(Kind.Mirror, Kind.Bumper), K(Kind.SlowTime, Kind.Spinner) },
        new[] { K(Kind.Bricks), K(Kind.Gate), K(Kind.Bricks, Kind.Bumper), K(Kind.Bricks, Kind.Gate), K(Kind.Bricks) },
        new[] { K(Kind.Glass), K(Kind.Glass, Kind.Shuttle), K(Kind.Glass, Kind.Glass), K(Kind.Glass, Kind.Spinner), K(Kind.Glass) },
        new[] { K(Kind.Gate, Kind.Spinner, Kind.Bumper), K(Kind.Spinner), K(Kind.Gate), K(Kind.Shuttle), K(Kind.Spinner, Kind.Gate, Kind.Bumper) },
        new[] { K(Kind.OwnGravity, Kind.Bumper), K(Kind.OwnGravity, Kind.Spinner), K(Kind.OwnGravity, Kind.Gate), K(Kind.OwnGravity, Kind.Bumper), K(Kind.OwnGravity, Kind.Spinner) },
        new[] { K(Kind.Spinner, Kind.Bumper), K(Kind.Shuttle, Kind.Shrinker), K(Kind.Shrinker, Kind.Spinner), K(Kind.Bumper, Kind.Spinner), K(Kind.Bricks, Kind.Spinner, Kind.Bumper) },
    };

    /// <summary>World 18's gravity, level by level: lighter, heavier, and pulled sideways.</summary>
    private static readonly Vector2[] s_AuroraGravity = { new(0, -28), new(0, -52), new(6, -40), new(-5, -34), new(0, -22) };

    private readonly int m_World, m_Level;
    private readonly IReadOnlyList<Vector2> m_Spots;
    private readonly Vector2 m_Spot, m_Basket;
    private readonly List<LevelPart> m_Parts;
    /// <summary>
    /// What solid pieces must avoid. It starts with the cup's column, the solid parts and the ball
    /// rooms, and grows with each Take. A moving piece is entered with its whole sweep, not its
    /// resting shape.
    /// </summary>
    private readonly List<PlaneRect> m_KeepOut = new();
    /// <summary>
    /// Room over each ball, in the order of the spots. Paddle relies on index 0 being the main
    /// ball, and ZoneFits checks this list instead of m_KeepOut, which lets zones cross solids.
    /// </summary>
    private readonly List<PlaneRect> m_Rooms = new();
    private readonly List<LevelPiece> m_Pieces = new();
    private readonly List<string> m_Words = new();
    private readonly WorldPieces.Look m_Look;
    /// <summary>
    /// Spreads the pieces out: LaneXs picks its starting point from it. The web and the level's
    /// gravity do not raise it, as they use no lane.
    /// </summary>
    private int m_Count;

    public WorldFeatures(int world, int level, IReadOnlyList<Vector2> spots, Vector2 basket, IEnumerable<LevelPart> parts)
    {
        m_World = world;
        m_Level = level;
        m_Spots = spots;
        // There must be at least one spot, since the first is read without a check. The lane is
        // measured from this one.
        m_Spot = spots[0];
        m_Basket = basket;
        // Copied, because Paddle removes a part and Mirror adds one.
        m_Parts = parts.ToList();
        m_Look = WorldPieces.Of(world);
        m_KeepOut.Add(BasketColumn(basket));
        m_KeepOut.AddRange(m_Parts.Where(p => p.Solid).Select(p => p.Rect));
        foreach (var spot in spots)
        {
            var room = BallRoom(spot);
            // Raised by 1.5 so that nothing solid hangs low over the ball and blocks the start of
            // the throw.
            m_Rooms.Add(room with { Top = room.Top + 1.5f });
        }
        m_KeepOut.AddRange(m_Rooms);
    }

    /// <summary>Worlds whose lane gets a plain obstacle on top of their own pieces: the high drops of 17 and the savannah's paddles.</summary>
    private static readonly int[] s_CrowdedLanes = { 13, 17 };

    /// <summary>True when the level's plan puts a solid piece in the lane, which then needs no plain obstacle.</summary>
    public static bool TakesLane(int world, int level) =>
        !s_CrowdedLanes.Contains(world) && s_Plan[world][level].Any(k => k is Kind.Spinner or Kind.Shuttle or Kind.Gate or Kind.Bumper or Kind.Bricks or Kind.Glass or Kind.Plank or Kind.ClearLane);

    public Result Build()
    {
        // Plan order matters: each piece gets the room left by those before it, and the count
        // moves the next one's starting point.
        foreach (var kind in s_Plan[m_World][m_Level]) Place(kind);
        if (m_World > 0) AddDecor();
        return new Result(m_Parts, m_Pieces, m_Words);
    }

    // ---- the lane ---------------------------------------------------------------------------------

    private float Toward => TowardBasket(m_Spot, m_Basket);

    private float LineY(float x) => LaneLineY(m_Spot, m_Basket, x);

    /// <summary>
    /// x positions for a piece: the lane between the ball and the basket first, from a point that
    /// moves with the piece's turn outward; then, where the lane is short or full, the rest of the
    /// room, nearest first (a piece over the basket or behind the thrower still plays its part).
    /// </summary>
    private IEnumerable<float> LaneXs(float halfWidth, float basketGap)
    {
        // from and to are the first and last centres in the lane: a piece there leaves 1 beside
        // the ball and basketGap beside the basket. Multiplying by Toward makes the same sums work
        // for a basket on either side.
        float from = m_Spot.X + Toward * (BALL_RADIUS + 1f + halfWidth);
        float to = m_Basket.X - Toward * (BASKET_HALF_WIDTH + basketGap + halfWidth);
        // With from at -4 and to at 4, the first piece starts at 0, the second at -2 and later
        // ones at 2. When the two ends cross there is no lane, and the search starts halfway
        // between ball and basket.
        float share = m_Count switch { 0 => 0.5f, 1 => 0.25f, _ => 0.75f };
        float start = (to - from) * Toward > 0 ? from + (to - from) * share : (m_Spot.X + m_Basket.X) / 2;
        var xs = new List<float>();
        for (float x = LEFT_FACE + halfWidth; x <= RIGHT_FACE - halfWidth; x += 0.1f) xs.Add(x);
        // The tolerance keeps end positions that adding 0.1 over and over has moved by a rounding
        // error.
        bool InLane(float x) => (to - from) * Toward > 0 && (x - from) * Toward >= -1e-4f && (to - x) * Toward >= -1e-4f;
        // Adding 100 sorts positions outside the lane after those inside, as long as distances in
        // the room stay below it. Within each group the nearest to start comes first.
        return xs.OrderBy(x => (InLane(x) ? 0 : 100) + MathF.Abs(x - start));
    }

    /// <summary>
    /// Tests the whole sweep of a solid piece, not just its resting shape. except leaves out one
    /// blocked rectangle, for the paddle that carries its own ball. The floor and ceiling
    /// tolerances admit pieces that lie exactly on the limit.
    /// </summary>
    private bool Fits(PlaneRect r, float sky = SKY, PlaneRect? except = null) =>
        r.Left >= LEFT_FACE + 0.05f && r.Right <= RIGHT_FACE - 0.05f && r.Bottom >= FLOOR_TOP - 1e-4f && r.Top <= sky + 1e-4f
        && !m_KeepOut.Any(k => k != except && k.Grow(CLEARANCE).Overlaps(r));

    /// <summary>Heights over the straight line to try, the preferred one first.</summary>
    private static readonly float[] s_Over = { 0, -0.4f, 0.4f, -0.8f, 0.8f, -1.2f, -1.6f };

    /// <summary>A zone may cross solids but never covers a resting ball or the cup.</summary>
    private bool ZoneFits(PlaneRect r) =>
        r.Left >= LEFT_FACE && r.Right <= RIGHT_FACE && r.Bottom >= FLOOR_TOP - 1e-4f
        && !m_Rooms.Any(k => k.Grow(0.2f).Overlaps(r)) && !BasketColumn(m_Basket).Grow(0.2f).Overlaps(r);

    /// <summary>
    /// Tests nothing, so the caller must have checked sweep. For a piece built from several parts,
    /// call it once and add the rest to m_Pieces directly; the whole then counts and is described
    /// once.
    /// </summary>
    private void Take(PlaneRect sweep, LevelPiece piece, string words)
    {
        m_KeepOut.Add(sweep);
        m_Pieces.Add(piece);
        m_Words.Add(words);
        m_Count++;
    }

    /// <summary>
    /// The first of a kind keeps the plain name; later ones add one to the number of pieces whose
    /// names start with it. Extra parts count too: after Spinner and SpinnerHub the next spinner is
    /// Spinner3.
    /// </summary>
    private string Name(string kind) => m_Pieces.Any(p => p.Name == kind) ? kind + WorldPieces.I(m_Pieces.Count(p => p.Name.StartsWith(kind, StringComparison.Ordinal)) + 1) : kind;

    private void Place(Kind kind)
    {
        // For lane kinds the two numbers are about half the piece's width and its extra gap to the
        // basket. They only steer the search; the method called with x tests the exact rectangle.
        bool placed = kind switch
        {
            Kind.Spinner => Lane(1.3f, 0.6f, x => Spinner(x)),
            Kind.Shuttle => Lane(2.6f, 0.4f, x => Shuttle(x)),
            Kind.Gate => Lane(0.3f, 1.2f, x => Gate(x)),
            Kind.Bumper => Lane(0.8f, 0.6f, x => Bumper(x)),
            Kind.Bricks => Lane(0.4f, 1.5f, x => Bricks(x)),
            Kind.Glass => Lane(0.2f, 1.2f, x => Glass(x)),
            Kind.Plank => Lane(1.2f, 0.6f, x => Plank(x)),
            Kind.Paddle => Paddle(),
            Kind.Wind => Lane(1.6f, 0.2f, x => Wind(x)),
            Kind.SlowTime => SlowTime(),
            Kind.Damper => Damper(),
            Kind.Shrinker => Lane(0.4f, 0.6f, x => Shrinker(x)),
            Kind.Mirror => Mirror(),
            Kind.Web => Web(),
            Kind.OwnGravity => OwnGravity(),
            // An early level kept open: nothing in the lane, not even a plain obstacle.
            Kind.ClearLane => true,
            _ => false,
        };
        if (!placed) m_Words.Add($"(no room for a {kind.ToString().ToLowerInvariant()})");
    }

    /// <summary>
    /// Stops at the first x that tryAt accepts. tryAt must change nothing when it returns false,
    /// because it may be called for many positions.
    /// </summary>
    private bool Lane(float halfWidth, float basketGap, Func<float, bool> tryAt)
    {
        foreach (float x in LaneXs(halfWidth, basketGap))
            if (tryAt(x)) return true;
        return false;
    }

    // ---- solid pieces -------------------------------------------------------------------------------

    private static IEnumerable<string> Box(float bounciness) => new[] { "Component: BoxCollider", "  Material:", $"    Bounciness: {WorldPieces.F(bounciness)}" };
    private static IEnumerable<string> Render(string mesh, string material) => new[] { "Component: MeshRenderer", $"  Mesh: {mesh}", $"  Material: {material}" };
    private static string V(Vector3 v) => $"{WorldPieces.F(v.X)}, {WorldPieces.F(v.Y)}, {WorldPieces.F(v.Z)}";
    /// <summary>
    /// Solid pieces are centred on this depth; one that is 2 deep reaches from -5.5 to -3.5.
    /// </summary>
    private static Vector3 At(float x, float y) => new(x, y, -4.5f);

    private bool Spinner(float x)
    {
        foreach (float over in s_Over)
        {
            // Even at the lowest offset, -1.6, the sweep's bottom is 0.35 over the line, so the
            // straight path stays open.
            float y = LineY(x) + 3.2f + over;
            // Half the diagonal of the 2.4 by 0.3 bar is about 1.21, so 1.25 each way holds it at
            // every angle.
            var sweep = new PlaneRect(x - 1.25f, x + 1.25f, y - 1.25f, y + 1.25f);
            if (!Fits(sweep)) continue;
            float speed = (m_Level % 2 == 0 ? 1 : -1) * (60 + 10 * (m_World % 4));
            var lines = Box(0.5f).Concat(Render("Cube", WorldPieces.Accent(m_World)))
                .Concat(new[] { "Component: RotateScript", $"  Speed: {WorldPieces.F(speed)}" }).ToList();
            string name = Name("Spinner");
            Take(sweep, new LevelPiece(name, At(x, y), new Vector3(2.4f, 0.3f, 2), lines), "a spinning bar over the lane");
            // Only drawn, with no collider. It lies within the sweep, so it needs no Take of its
            // own.
            m_Pieces.Add(new LevelPiece(name + "Hub", new Vector3(x, y, -5.55f), new Vector3(0.55f, 0.55f, 0.55f), Render("Sphere", WorldPieces.Trim(m_World)).ToList()));
            return true;
        }
        return false;
    }

    private bool Shuttle(float x)
    {
        float y = 0;
        PlaneRect sweep = default;
        bool found = false;
        foreach (float over in s_Over)
        {
            // The cap keeps the sweep's top 0.1 under SKY, so under a low ceiling several offsets
            // can try the same height. The slab is 1.8 wide and travels 1.6 each way from x,
            // reaching 2.5 of the 2.6 allowed.
            y = MathF.Min(LineY(x) + 2.7f + over, SKY - 0.3f);
            sweep = new PlaneRect(x - 2.6f, x + 2.6f, y - 0.2f, y + 0.2f);
            // Assigns rather than compares: found, y and sweep keep the values that fit for use
            // after the loop.
            if (found = Fits(sweep)) break;
        }
        if (!found) return false;
        var from = At(x - 1.6f, y);
        var to = At(x + 1.6f, y);
        // Odd levels swap the two ends, and the piece itself is placed at the same end as
        // StartPos. The body is kinematic, so the Move component drives it and the ball does not
        // push it away.
        var lines = Box(0.4f).Concat(new[] { "Component: Rigidbody", "  IsKinematic: true" })
            .Concat(Render("Cube", WorldPieces.Body(m_World)))
            .Concat(new[] { "Component: Move", $"  StartPos: {V(m_Level % 2 == 0 ? from : to)}", $"  Target: {V(m_Level % 2 == 0 ? to : from)}", "  Speed: 0.4" }).ToList();
        Take(sweep, new LevelPiece(Name("Shuttle"), m_Level % 2 == 0 ? from : to, new Vector3(1.8f, 0.35f, 2), lines), "a slab shuttling over the lane");
        return true;
    }

    /// <summary>A gate across the straight line that opens after a wait and shuts again: the demonstration waits for it.</summary>
    private bool Gate(float x)
    {
        // The gate is 2.2 tall: closed, it covers from 0.9 below the line to 1.3 above it; open,
        // its lower edge is 2.5 above. There is one height per x, so a blocked gate moves on to
        // another x.
        float closed = LineY(x) + 0.2f, open = closed + 3.4f;
        var sweep = new PlaneRect(x - 0.25f, x + 0.25f, closed - 1.1f, open + 1.1f);
        // Open, the gate may stand above the obstacles' ceiling: it is out of the way up there.
        if (!Fits(sweep, sky: SKY + 2.5f)) return false;
        var lines = Box(0.3f).Concat(new[] { "Component: Rigidbody", "  IsKinematic: true" })
            .Concat(Render("Cube", WorldPieces.Accent(m_World)))
            .Concat(new[] { "Component: Move", $"  StartPos: {V(At(x, closed))}", $"  Target: {V(At(x, open))}", "  Speed: 0.5", "  Delay: 2" }).ToList();
        Take(sweep, new LevelPiece(Name("Gate"), At(x, closed), new Vector3(0.5f, 2.2f, 2), lines), "a gate that rises after half a second and falls again");
        return true;
    }

    private bool Bumper(float x)
    {
        foreach (float over in s_Over)
        {
            float y = LineY(x) + 2.4f + over;
            // The bumper's radius is 0.55 at rest; 0.8 each way leaves room for its pulse.
            var sweep = new PlaneRect(x - 0.8f, x + 0.8f, y - 0.8f, y + 0.8f);
            if (!Fits(sweep)) continue;
            var lines = new List<string> { "Component: SphereCollider", "  Radius: 0.5", "  Material:", "    Bounciness: 0.9" };
            lines.AddRange(Render("Sphere", WorldPieces.Accent(m_World)));
            lines.AddRange(new[] { "Component: ScaleScript", "  Size: 1.4", "  Speed: 0.8" });
            Take(sweep, new LevelPiece(Name("Bumper"), At(x, y), new Vector3(1.1f, 1.1f, 1.1f), lines), "a pulsing bumper");
            return true;
        }
        return false;
    }

    private bool Bricks(float x)
    {
        const float size = 0.7f;
        float top = MathF.Min(LineY(x) + 1f, FLOOR_TOP + 4 * size);
        int count = (int)MathF.Round((top - FLOOR_TOP) / size);
        if (count < 2) return false;
        var column = new PlaneRect(x - 0.35f, x + 0.35f, FLOOR_TOP, FLOOR_TOP + count * size);
        if (!Fits(column)) return false;
        string material = m_Look.SeeThrough != null ? WorldPieces.SeeThrough(m_World) : WorldPieces.Accent(m_World);
        string name = Name("Brick");
        for (int i = 0; i < count; i++)
        {
            var lines = Box(0.3f).Concat(Render("Cube", i % 2 == 0 ? material : WorldPieces.Body(m_World))).Concat(new[] { "Component: BrickDeath" }).ToList();
            var piece = new LevelPiece(name + (char)('A' + i), At(x, FLOOR_TOP + size * (i + 0.5f)), new Vector3(0.7f, size - 0.02f, 2), lines);
            // The first brick carries the whole column's rectangle and the words; the others are
            // added directly, so the column counts as one piece.
            if (i == 0) Take(column, piece, $"a column of {count} bricks that vanish when hit");
            else m_Pieces.Add(piece);
        }
        return true;
    }

    private bool Glass(float x)
    {
        float top = MathF.Min(LineY(x) + 2.2f, SKY);
        var pane = new PlaneRect(x - 0.15f, x + 0.15f, FLOOR_TOP, top);
        // The pane stands on the floor and can reach 2.2 over the line, in the way of a straight
        // throw. One shorter than 2 is refused.
        if (top - FLOOR_TOP < 2f || !Fits(pane)) return false;
        var lines = Box(0.2f).Concat(Render("Cube", WorldPieces.SeeThrough(m_World)))
            .Concat(new[] { "Component: BreakGlass", "  BrokenGlassGO:", $"    - {SHARDS_TEMPLATE}", $"  ShardMaterial: {WorldPieces.SeeThrough(m_World)}" }).ToList();
        Take(pane, new LevelPiece(Name("Pane"), At(x, (FLOOR_TOP + top) / 2), new Vector3(0.3f, top - FLOOR_TOP, 2), lines), "a glass pane the ball breaks through, losing speed");
        return true;
    }

    private bool Plank(float x)
    {
        foreach (float over in s_Over)
        {
            float y = LineY(x) + 2.4f + over;
            // The plank is 0.3 thick, so this adds 0.05 above and below. At the lowest offset its
            // bottom is still 0.6 over the line.
            var rect = new PlaneRect(x - 1.2f, x + 1.2f, y - 0.2f, y + 0.2f);
            if (!Fits(rect)) continue;
            var lines = Box(0.6f).Concat(Render("Cube", WorldPieces.Body(m_World))).Concat(new[] { "Component: MoveUpFromHit" }).ToList();
            Take(rect, new LevelPiece(Name("Plank"), At(x, y), new Vector3(2.4f, 0.3f, 2), lines), "a plank that gives a little under each hit");
            return true;
        }
        return false;
    }

    /// <summary>The main perch becomes a paddle that carries the ball toward the basket and back until it is thrown.</summary>
    private bool Paddle()
    {
        int index = m_Parts.FindIndex(p => p.Name == "Perch");
        if (index < 0) return false;
        var perch = m_Parts[index].Rect;
        if (perch.Bottom > FLOOR_TOP + 1e-3f) return false; // only a solid perch from the floor
        var sweep = Toward > 0 ? perch with { Right = perch.Right + 1.2f } : perch with { Left = perch.Left - 1.2f };
        // The ball rides along: its own room moves with the paddle.
        var ownRoom = m_Rooms[0];
        // The perch would block its own sweep, so it leaves the blocked list for the test and goes
        // back if the test fails. Otherwise later pieces could be placed through it.
        m_KeepOut.Remove(perch);
        if (!Fits(sweep, except: ownRoom)) { m_KeepOut.Add(perch); return false; }
        // From here the perch is a moving piece. Left in m_Parts as well, it would stand as a
        // second slab in the same place.
        m_Parts.RemoveAt(index);
        var home = At(perch.CentreX, perch.CentreY);
        var away = home + new Vector3(Toward * 1.2f, 0, 0);
        var lines = new List<string> { "Component: BoxCollider", "Component: Rigidbody", "  IsKinematic: true" };
        lines.AddRange(Render("Cube", WorldPieces.Accent(m_World)));
        lines.AddRange(new[] { "Component: Move", $"  StartPos: {V(home)}", $"  Target: {V(away)}" });
        // The trigger reaches up over the ball on the perch (sizes are in the perch's own units).
        float h = perch.Height;
        // The offset puts the trigger's centre at the ball's resting height, PERCH_BELOW_SPOT over
        // the top. Dividing by h undoes the parent's scale: for a perch 3 high, 2.4 / 3 gives 0.8,
        // which is 2.4 tall in the world.
        var rider = new LevelPiece("Rider", new Vector3(0, (h / 2 + PERCH_BELOW_SPOT) / h, 0), Vector3.One,
            new[] { "Component: BoxCollider", $"  Size: 1, {WorldPieces.F(2.4f / h)}, 1", "  IsTrigger: true", "Component: PaddleRide" });
        Take(sweep, new LevelPiece("Perch", home, new Vector3(perch.Width, h, 2), lines, Children: new[] { rider }), "a paddle that carries the ball to and fro");
        return true;
    }

    // ---- zones --------------------------------------------------------------------------------------

    private static IEnumerable<string> Zone(string component) => new[] { "Component: BoxCollider", "  IsTrigger: true", $"Component: {component}" };

    private bool Wind(float x)
    {
        float y = LineY(x);
        var rect = new PlaneRect(x - 1.6f, x + 1.6f, MathF.Max(y - 1.5f, FLOOR_TOP), MathF.Min(y + 4.5f, SKY + 1f));
        if (!ZoneFits(rect)) return false;
        // Levels 0 to 4 give -26, 30, -34, 38 and -42: the side alternates and the strength grows.
        float push = (m_Level % 2 == 0 ? -1 : 1) * (26 + 4 * m_Level);
        // WorldDressing.Streaks reads the Force line back to aim its arrows and finds the zone by
        // its Wind name, so both must keep this form.
        var lines = Zone("Vacuum").Concat(new[] { $"  Force: {WorldPieces.F(push)}, 0", "  Bounciness: 0.8" })
            .Concat(Render("Cube", WorldPieces.SeeThrough(m_World))).ToList();
        m_Pieces.Add(new LevelPiece(Name("Wind"), new Vector3(rect.CentreX, rect.CentreY, -4.5f), new Vector3(rect.Width, rect.Height, 2.2f), lines));
        m_Words.Add(push < 0 ? "a gust blowing back toward the thrower" : "a gust blowing toward the basket");
        m_Count++;
        return true;
    }

    private bool SlowTime()
    {
        // The field is centred on the room's origin, not on the lane, so only its size can vary:
        // the largest that clears the balls and the cup is used.
        foreach (float half in new[] { 2.4f, 2f, 1.6f })
        {
            var rect = new PlaneRect(-half, half, -half, half);
            if (!ZoneFits(rect)) continue;
            var lines = Zone("SlowTime").Concat(Render("Sphere", WorldPieces.SeeThrough(m_World))).ToList();
            m_Pieces.Add(new LevelPiece("SlowField", new Vector3(0, 0, -4.5f), new Vector3(2 * half, 2 * half, 2.2f), lines));
            m_Words.Add("a slow-motion field that deepens toward the middle");
            m_Count++;
            return true;
        }
        return false;
    }

    private bool Damper()
    {
        // The patch is 3 wide and starts 0.3 from the basket's side that faces the ball. near is
        // the larger x when the basket is on the right and the smaller when it is on the left, so
        // the rectangle sorts the two.
        float near = m_Basket.X - Toward * (BASKET_HALF_WIDTH + 0.3f), far = m_Basket.X - Toward * (BASKET_HALF_WIDTH + 3.3f);
        var rect = new PlaneRect(MathF.Min(near, far), MathF.Max(near, far), FLOOR_TOP, m_Basket.Y + 3.5f);
        if (!ZoneFits(rect)) return false;
        var lines = Zone("AntiBounce").Concat(Render("Cube", WorldPieces.SeeThrough(m_World))).ToList();
        m_Pieces.Add(new LevelPiece("Damper", new Vector3(rect.CentreX, rect.CentreY, -4.5f), new Vector3(rect.Width, rect.Height, 2.2f), lines));
        m_Words.Add("a soft patch before the basket where the ball bounces less");
        m_Count++;
        return true;
    }

    private bool Shrinker(float x)
    {
        // The zone runs from 0.2 below the line to 3.4 above it, so a flat throw passes near its
        // foot. ZoneFits tests no ceiling, hence the separate limit on rect.Top.
        float y = LineY(x) + 1.6f;
        var rect = new PlaneRect(x - 0.4f, x + 0.4f, y - 1.8f, y + 1.8f);
        if (!ZoneFits(rect) || rect.Top > SKY + 1f) return false;
        var lines = Zone("Shrink").Concat(Render("Cube", WorldPieces.SeeThrough(m_World))).ToList();
        m_Pieces.Add(new LevelPiece(Name("Shrinker"), At(x, y), new Vector3(0.8f, 3.6f, 2.2f), lines));
        m_Pieces.Add(new LevelPiece(Name("ShrinkerTop"), At(x, y + 1.85f), new Vector3(1f, 0.1f, 2.3f), Render("Cube", WorldPieces.Trim(m_World)).ToList()));
        m_Pieces.Add(new LevelPiece(Name("ShrinkerFoot"), At(x, y - 1.85f), new Vector3(1f, 0.1f, 2.3f), Render("Cube", WorldPieces.Trim(m_World)).ToList()));
        m_Words.Add("a gate that shrinks the ball on every pass");
        m_Count++;
        return true;
    }

    /// <summary>A ball on a stand behind the thrower: locked until the throw, then thrown the other way.</summary>
    private bool Mirror()
    {
        foreach (float d in new[] { 2.4f, 3.2f, 1.8f, 4f })
        {
            float x = m_Spot.X - Toward * d;
            float top = MathF.Min(m_Spot.Y - PERCH_BELOW_SPOT, FLOOR_TOP + 2f);
            var stand = new PlaneRect(x - 0.6f, x + 0.6f, FLOOR_TOP, top);
            var ball = new PlaneRect(x - 0.5f, x + 0.5f, top, top + 1.2f);
            // Both are tested before either is recorded. With the stand already in m_KeepOut, its
            // clearance would reject the ball that rests on it.
            if (!Fits(stand) || !Fits(ball)) continue;
            m_Parts.Add(new LevelPart("MirrorStand", stand, WorldPieces.Body(m_World), 0.2f));
            m_KeepOut.Add(stand);
            var lines = new List<string> { "Component: SphereCollider", "  Radius: 0.5", "Component: Rigidbody", "  Mass: 1", "  Drag: 0.1",
                "  Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY" };
            lines.AddRange(Render("Sphere", WorldPieces.Accent(m_World)));
            lines.AddRange(new[] { "Component: LockBalls", "Component: CloneBallBehaviour", "Component: AlienAI" });
            Take(ball, new LevelPiece("MirrorBall", At(x, top + 0.5f), Vector3.One, lines), "a mirror ball behind the thrower, thrown the other way");
            return true;
        }
        return false;
    }

    // ---- world pieces without a body ----------------------------------------------------------------

    /// <summary>World 8: the web in the middle, where slow balls are caught, and its thread from the top of the screen.</summary>
    private bool Web()
    {
        string silk = WorldPieces.SeeThrough(m_World);
        // Four bars through the origin, 45 degrees apart, show eight spokes, each 3 long.
        for (int i = 0; i < 4; i++)
            m_Pieces.Add(new LevelPiece($"WebSpoke{i}", new Vector3(0, 0, -2f), new Vector3(6f, 0.06f, 0.06f), Render("Cube", silk).ToList(), RotationZ: 45 * i));
        foreach (float r in new[] { 1.2f, 2.3f })
            for (int i = 0; i < 8; i++)
            {
                // Each ring is an eight-sided outline. The middle of a side lies at distance r,
                // halfway between two spokes, so the corners fall on the spokes.
                float a = (22.5f + 45 * i) * MathF.PI / 180;
                // The side of a regular octagon whose sides lie r from the centre, so neighbours
                // just meet: 1.2 gives about 0.99, 2.3 about 1.91.
                float side = 2 * r * MathF.Tan(MathF.PI / 8);
                m_Pieces.Add(new LevelPiece($"WebRing{WorldPieces.F(r * 10)}_{i}", new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), -2f),
                    new Vector3(0.05f, side, 0.05f), Render("Cube", silk).ToList(), RotationZ: 22.5f + 45 * i));
            }
        // It is 6 long and centred 3 below its parent, so its upper end sits on the anchor and
        // follows it.
        var thread = new LevelPiece("Thread", new Vector3(0, -3f, -2f), new Vector3(0.04f, 6f, 0.04f), Render("Cube", silk).ToList());
        m_Pieces.Add(new LevelPiece("WebAnchor", Vector3.Zero, Vector3.One, new[] { "Component: WebPos" }, Children: new[] { thread }));
        m_Words.Add("the spider's web in the middle, which catches a slow ball");
        return true;
    }

    /// <summary>
    /// Has no body or place, so it needs no room test and blocks nothing. The table is indexed by
    /// level, 0 to 4; level 2, for example, pulls with (6, -40).
    /// </summary>
    private bool OwnGravity()
    {
        var g = s_AuroraGravity[m_Level];
        m_Pieces.Add(new LevelPiece("OwnGravity", Vector3.Zero, Vector3.One, new[] { "Component: Gravity", $"  Grav: {WorldPieces.F(g.X)}, {WorldPieces.F(g.Y)}" }));
        m_Words.Add($"its own gravity ({WorldPieces.F(g.X)}, {WorldPieces.F(g.Y)})");
        return true;
    }

    /// <summary>Two pieces of the world's scenery behind the level that move to the music, clear of the HUD's corners.</summary>
    private void AddDecor()
    {
        var places = new[] { new Vector3(-8.7f, -0.6f + 0.3f * (m_Level % 3), -1.5f), new Vector3(9.6f, 0.8f + 0.4f * (m_Level % 2), -1.5f) };
        for (int i = 0; i < places.Length; i++)
        {
            // A turning sphere looks the same at every angle, so only a right-hand piece of
            // another shape turns; the rest change scale.
            bool swing = m_Look.Mesh != "Sphere" && i == 1;
            var lines = Render(m_Look.Mesh, i == 0 ? WorldPieces.Trim(m_World) : WorldPieces.Accent(m_World)).ToList();
            lines.Add("Component: Dance");
            lines.Add(swing ? "  Rotate: true" : "  Scale: true");
            if (swing) lines.Add("  RotationAxis: 0, 0, 1");
            float s = m_Look.Mesh == "Cylinder" ? 0.7f : 0.9f;
            // WorldDressing.ReplaceDecor finds these pieces by the names Decor0 and Decor1, so the
            // names must match there. The tilt of 15 reaches only a right-hand piece that does not
            // turn.
            m_Pieces.Add(new LevelPiece($"Decor{i}", places[i], new Vector3(s, m_Look.Mesh == "Cylinder" ? 1.6f : s, s), lines, RotationZ: swing ? 0 : 15 * i));
        }
    }
}
