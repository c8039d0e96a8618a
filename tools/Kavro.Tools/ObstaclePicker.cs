using System.Numerics;
using static Kavro.Tools.LevelPlanner;

namespace Kavro.Tools;

/// <summary>
/// Chooses a generated level's obstacles: one in the lane between the main spot and the basket
/// (a low block, a wall to lob over, or a roof that asks for a flatter throw) and one at the
/// basket (a board behind it to bank off, or a bouncy step in front of it). The kinds take turns
/// by world and level, so neighbouring levels differ; a kind that does not fit gives way to the next.
/// </summary>
public sealed class ObstaclePicker
{
    private enum Kind { Block, Wall, Roof, BackBoard, Step }

    public sealed record Result(IReadOnlyList<LevelPart> Parts, IReadOnlyList<string> Words);

    /// <summary>Room kept between an obstacle and the cup, a perch or a ball.</summary>
    private const float CLEARANCE = 0.4f;
    /// <summary>A wall may rise this far above the line from the ball to the rim; a lob still clears it.</summary>
    private const float WALL_OVER_LINE = 3f;
    /// <summary>A roof stays this far above that line, so a flatter throw passes under it.</summary>
    private const float ROOF_OVER_LINE = 3.5f;

    private readonly int m_World, m_Level;
    private readonly Vector2 m_Spot, m_Basket;
    private readonly List<PlaneRect> m_KeepOut = new();
    private readonly List<LevelPart> m_Placed = new();
    private readonly List<string> m_Words = new();

    private readonly bool m_LaneTaken;

    /// <param name="laneTaken">The world's own pieces fill the lane: only the basket gets an obstacle.</param>
    public ObstaclePicker(int world, int level, IReadOnlyList<Vector2> spots, Vector2 basket, IEnumerable<LevelPart> fixedParts, bool laneTaken = false)
    {
        m_LaneTaken = laneTaken;
        m_World = world;
        m_Level = level;
        m_Spot = spots[0];
        m_Basket = basket;
        m_KeepOut.Add(BasketColumn(basket));
        m_KeepOut.AddRange(fixedParts.Select(p => p.Rect));
        foreach (var spot in spots)
        {
            var room = BallRoom(spot);
            // A thrown ball leaves upward: keep the air above each spot free too.
            m_KeepOut.Add(room with { Top = room.Top + 1.5f });
        }
    }

    /// <summary>
    /// What stands at the basket, world by world, for a difficulty that rises: the first worlds
    /// put a soft board behind every basket, which turns a long throw back into the cup; the middle
    /// ones take turns; the last ones put a bouncy step in front, which a short throw bounces off.
    /// </summary>
    public enum Guard { Board, Turns, Step, Open }

    private static readonly Guard[] s_Guards =
    {
        Guard.Board, // 0: designed by hand
        Guard.Turns, Guard.Board, Guard.Turns, Guard.Turns, Guard.Turns,
        Guard.Turns, Guard.Turns, Guard.Turns, Guard.Board, Guard.Step, Guard.Board,
        Guard.Step, Guard.Step, Guard.Step, Guard.Turns, Guard.Step, Guard.Open, Guard.Step, Guard.Step,
    };

    /// <summary>
    /// Levels that leave their world's rule where the measure asked for it: a step or an open basket
    /// where a board would make the level far easier than its neighbours (3.3's and 13.3's short
    /// throws), a board where a step made 15.0 or 16.4 far harder. An open basket is the hardest for a drop
    /// from high up (world 17): a step or a board turns a ball that lands short or long back in.
    /// </summary>
    private static readonly Dictionary<(int, int), Guard> s_LevelGuards = new()
    {
        [(3, 3)] = Guard.Step, [(13, 3)] = Guard.Open, [(13, 4)] = Guard.Open, [(15, 0)] = Guard.Board, [(16, 4)] = Guard.Board,
    };

    public static Guard GuardOf(int world, int level) => s_LevelGuards.TryGetValue((world, level), out var g) ? g : s_Guards[world];

    /// <summary>The board of the first worlds is soft; later boards give the ball back livelier.</summary>
    private float BoardBounce => m_World <= 4 ? 0.15f : 0.3f;

    public Result Pick()
    {
        int turn = m_World + m_Level;
        Kind[] lane = Rotate(new[] { Kind.Wall, Kind.Block, Kind.Roof }, turn % 3);
        Kind[] atBasket = GuardOf(m_World, m_Level) switch
        {
            Guard.Open => Array.Empty<Kind>(),
            Guard.Board => new[] { Kind.BackBoard, Kind.Step },
            Guard.Step => new[] { Kind.Step, Kind.BackBoard },
            _ => turn % 2 == 0 ? new[] { Kind.BackBoard, Kind.Step } : new[] { Kind.Step, Kind.BackBoard },
        };
        if (!m_LaneTaken)
            foreach (var kind in lane)
                if (TryPlace(kind)) break;
        foreach (var kind in atBasket)
            if (TryPlace(kind)) break;
        return new Result(m_Placed, m_Words);
    }

    private static Kind[] Rotate(Kind[] kinds, int by) => kinds.Skip(by).Concat(kinds.Take(by)).ToArray();

    private float Toward => TowardBasket(m_Spot, m_Basket);

    /// <summary>Height of the straight line from the resting ball to just above the basket's rim.</summary>
    private float LineY(float x) => LaneLineY(m_Spot, m_Basket, x);

    /// <summary>x positions in the lane from its middle outward; the lane keeps clear of the ball and the cup.</summary>
    private IEnumerable<float> LaneXs(float halfWidth, float basketGap)
    {
        float from = m_Spot.X + Toward * (BALL_RADIUS + 1f + halfWidth);
        float to = m_Basket.X - Toward * (BASKET_HALF_WIDTH + basketGap + halfWidth);
        if ((to - from) * Toward < 0) yield break;
        float middle = (from + to) / 2, half = MathF.Abs(to - from) / 2;
        for (float d = 0; d <= half + 1e-4f; d += 0.1f)
        {
            yield return middle + d;
            if (d > 0) yield return middle - d;
        }
    }

    private bool TryPlace(Kind kind) => kind switch
    {
        Kind.Block => TryLane(0.6f, CLEARANCE, x => Block(x), "a low block in between"),
        Kind.Wall => TryLane(0.3f, 1.5f, x => Wall(x), "a wall in between to lob over"),
        Kind.Roof => TryLane(2.5f, 0.5f, x => Roof(x), "a roof over the lane"),
        Kind.BackBoard => TryParts(BackBoard(), "a board behind the basket"),
        Kind.Step => TryParts(Step(), "a bouncy step in front of the basket"),
        _ => false,
    };

    private bool TryLane(float halfWidth, float basketGap, Func<float, LevelPart[]?> make, string words)
    {
        foreach (float x in LaneXs(halfWidth, basketGap))
            if (TryParts(make(x), words)) return true;
        return false;
    }

    private bool TryParts(LevelPart[]? parts, string words)
    {
        if (parts == null) return false;
        foreach (var part in parts.Where(p => p.Solid))
        {
            var r = part.Rect;
            if (r.Left < LEFT_FACE - 1e-4f || r.Right > RIGHT_FACE + 1e-4f || r.Bottom < FLOOR_TOP - 1e-4f || r.Top > SKY + 1e-4f) return false;
            if (m_KeepOut.Any(k => k.Grow(CLEARANCE).Overlaps(r))) return false;
        }
        m_Placed.AddRange(parts);
        m_KeepOut.AddRange(parts.Where(p => p.Solid).Select(p => p.Rect));
        m_Words.Add(words);
        return true;
    }

    /// <summary>A block whose top stays under the line to the rim, so any throw that scores passes over it.</summary>
    private LevelPart[]? Block(float x)
    {
        float top = MathF.Min(LineY(x) - BALL_RADIUS - 0.8f, FLOOR_TOP + 3f);
        if (top < FLOOR_TOP + 1f) return null;
        var body = new PlaneRect(x - 0.6f, x + 0.6f, FLOOR_TOP, top);
        return new[]
        {
            new LevelPart("Block", body, WorldPieces.Body(m_World), 0.4f),
            new LevelPart("BlockCap", new PlaneRect(x - 0.65f, x + 0.65f, top - 0.06f, top + 0.06f), WorldPieces.Trim(m_World), Solid: false),
        };
    }

    private LevelPart[]? Wall(float x)
    {
        float top = MathF.Min(LineY(x) + WALL_OVER_LINE, 1f);
        if (top < FLOOR_TOP + 2f) return null;
        var body = new PlaneRect(x - 0.3f, x + 0.3f, FLOOR_TOP, top);
        return new[]
        {
            new LevelPart("Wall", body, WorldPieces.Body(m_World), 0.5f),
            new LevelPart("WallCap", new PlaneRect(x - 0.375f, x + 0.375f, top - 0.075f, top + 0.075f), WorldPieces.Trim(m_World), Solid: false),
        };
    }

    private LevelPart[]? Roof(float x)
    {
        float bottom = MathF.Max(LineY(x - 2.5f), LineY(x + 2.5f)) + ROOF_OVER_LINE;
        var body = new PlaneRect(x - 2.5f, x + 2.5f, bottom, bottom + 0.5f);
        return new[] { new LevelPart("Roof", body, WorldPieces.Body(m_World), 0.6f) };
    }

    /// <summary>A board on the far side of the basket, standing on the floor, for bank shots.</summary>
    private LevelPart[]? BackBoard()
    {
        float x = m_Basket.X + Toward * (BASKET_HALF_WIDTH + CLEARANCE + 0.05f + 0.25f);
        float top = MathF.Min(m_Basket.Y + BASKET_CENTRE_TO_RIM_TOP + 3.5f, SKY);
        var body = new PlaneRect(x - 0.25f, x + 0.25f, FLOOR_TOP, top);
        return new[] { new LevelPart("BackBoard", body, WorldPieces.Accent(m_World), BoardBounce) };
    }

    /// <summary>A low bouncy step just in front of the basket, under the line to the rim.</summary>
    private LevelPart[]? Step()
    {
        float x = m_Basket.X - Toward * (BASKET_HALF_WIDTH + CLEARANCE + 0.05f + 0.7f);
        float top = MathF.Min(FLOOR_TOP + 1.2f, LineY(x) - BALL_RADIUS - 0.8f);
        if (top < FLOOR_TOP + 0.6f) return null;
        var body = new PlaneRect(x - 0.7f, x + 0.7f, FLOOR_TOP, top);
        return new[] { new LevelPart("Step", body, WorldPieces.Accent(m_World), 0.5f) };
    }
}
