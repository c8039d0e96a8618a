using System.Globalization;
using System.Numerics;

namespace Kavro.Tools;

/// <summary>
/// Lays out a plain level from the level tables alone: a perch under every throwing spot, the
/// basket where the table puts it (on a stand when it floats, on the floor when the table sinks
/// it), and one or two obstacles chosen from the room between the main spot and the basket.
/// Every rule keeps the level winnable: nothing overhangs the cup, nothing stands in a spot's
/// room, and low blocks stay under the straight line from the ball to the rim, which every
/// throw that scores passes above.
/// </summary>
public static class LevelPlanner
{
    // The scene around every level.
    public const float FLOOR_TOP = -6.5f;
    public const float LEFT_FACE = -10.1f;
    public const float RIGHT_FACE = 11.1f;
    /// <summary>Obstacles stay below this so a lob over them stays on screen.</summary>
    public const float SKY = 4.4f;

    // The ball and the basket template.
    public const float BALL_RADIUS = 0.575f;
    /// <summary>The ball rests on its spot with this gap to the perch top (it settles the rest).</summary>
    public const float PERCH_BELOW_SPOT = 0.6f;
    public const float BASKET_HALF_WIDTH = 1.4f;
    public const float BASKET_CENTRE_TO_BOTTOM = 1.3f;
    public const float BASKET_CENTRE_TO_RIM_TOP = 1.625f;
    public const float BASKET_ON_FLOOR_Y = FLOOR_TOP + BASKET_CENTRE_TO_BOTTOM;

    /// <summary>+1 when the basket lies to the right of the throwing spot, −1 when to the left.</summary>
    public static float TowardBasket(Vector2 spot, Vector2 basket) => basket.X >= spot.X ? 1 : -1;

    /// <summary>Height at x of the straight line from the resting ball to just above the basket's rim.</summary>
    public static float LaneLineY(Vector2 spot, Vector2 basket, float x)
    {
        var target = new Vector2(basket.X, basket.Y + BASKET_CENTRE_TO_RIM_TOP + BALL_RADIUS);
        float t = Math.Clamp((x - spot.X) / (target.X - spot.X), 0, 1);
        return spot.Y + (target.Y - spot.Y) * t;
    }

    // Perches.
    private const float PERCH_HALF_WIDTH = 0.8f;
    /// <summary>A perch narrower than this on either side of the ball's centre would not hold it.</summary>
    private const float PERCH_MIN_HALF_WIDTH = 0.5f;
    /// <summary>Perches taller than this become a ledge or a capped post, leaving room under them.</summary>
    private const float SOLID_PERCH_MAX_HEIGHT = 3f;
    private const float LEDGE_THICKNESS = 0.4f;
    private const float POST_WIDTH = 0.5f;
    /// <summary>A high spot this close to a side wall hangs on a ledge from that wall.</summary>
    private const float LEDGE_REACH = 4.5f;
    private const float GAP = 0.1f;

    public static LevelLayout Plan(int world, int level, IReadOnlyList<Vector2> spots, Vector2 tableBasket)
    {
        var notes = new List<string>();
        float basketY = tableBasket.Y;
        if (tableBasket.Y - BASKET_CENTRE_TO_BOTTOM < FLOOR_TOP - 1e-4f)
        {
            basketY = BASKET_ON_FLOOR_Y;
            notes.Add($"raised from the table's y {F(tableBasket.Y)} to stand on the floor");
        }
        float basketX = ClearBasketX(tableBasket.X, basketY, spots);
        if (MathF.Abs(basketX - tableBasket.X) > 1e-4f)
            notes.Add($"moved from the table's x {F(tableBasket.X)} to clear the room of a throwing spot");
        var basket = new Vector2(basketX, basketY);

        var parts = new List<LevelPart>();
        var basketColumn = BasketColumn(basket);
        float cupBottom = basket.Y - BASKET_CENTRE_TO_BOTTOM;
        if (cupBottom > FLOOR_TOP + 1e-4f)
            parts.Add(new LevelPart("BasketStand", new PlaneRect(basket.X - 1.2f, basket.X + 1.2f, FLOOR_TOP, cupBottom), "Materials/Perch"));

        for (int i = 0; i < spots.Count; i++)
            AddPerch(parts, i, spots, basketColumn);

        var obstacles = new ObstaclePicker(world, level, spots, basket, parts, WorldFeatures.TakesLane(world, level)).Pick();
        parts.AddRange(obstacles.Parts);
        var features = new WorldFeatures(world, level, spots, basket, parts).Build();

        features = features with { Parts = features.Parts.Select(p => p.Material == "Materials/Perch" ? p with { Material = WorldPieces.Perch(world) } : p).ToList() };
        string summary = Describe(spots, basket, notes, obstacles.Words.Concat(features.Words).ToList());
        var pieces = WorldDressing.Dress(world, level, features.Parts, features.Pieces);
        return new LevelLayout(world, level, spots, tableBasket, basket, features.Parts, summary, pieces);
    }

    /// <summary>The cup and the air above it, which the ball must be able to fall through.</summary>
    public static PlaneRect BasketColumn(Vector2 basket) =>
        new(basket.X - BASKET_HALF_WIDTH, basket.X + BASKET_HALF_WIDTH, basket.Y - BASKET_CENTRE_TO_BOTTOM, 100f);

    /// <summary>
    /// The table's x unless a spot would stand over the cup or crowd it from below the rim; then
    /// the nearest x, to either side, that clears every spot (away from the main spot on a tie).
    /// </summary>
    private static float ClearBasketX(float tableX, float basketY, IReadOnlyList<Vector2> spots)
    {
        float min = LEFT_FACE + BASKET_HALF_WIDTH + GAP, max = RIGHT_FACE - BASKET_HALF_WIDTH - GAP;
        float away = spots[0].X <= tableX ? 1 : -1;
        for (int step = 0; step < 400; step++)
        {
            foreach (float side in new[] { away, -away })
            {
                float x = tableX + side * step * 0.05f;
                if (x >= min && x <= max && spots.All(s => MathF.Abs(s.X - x) >= NeededClearance(s, basketY) - 1e-4f))
                    return x;
            }
        }
        return tableX;
    }

    /// <summary>
    /// A spot above the rim needs room for the narrowest perch beside the cup; one below needs its
    /// whole perch and a gap, so the ball does not start tucked against the basket's side.
    /// </summary>
    private static float NeededClearance(Vector2 spot, float basketY) =>
        spot.Y - BALL_RADIUS >= basketY + BASKET_CENTRE_TO_RIM_TOP
            ? BASKET_HALF_WIDTH + GAP + PERCH_MIN_HALF_WIDTH
            : BASKET_HALF_WIDTH + PERCH_HALF_WIDTH + 0.5f;

    /// <summary>The room a ball on its spot needs: itself and a little headroom.</summary>
    public static PlaneRect BallRoom(Vector2 spot) =>
        new(spot.X - BALL_RADIUS, spot.X + BALL_RADIUS, spot.Y - PERCH_BELOW_SPOT, spot.Y + BALL_RADIUS + 0.3f);

    private static void AddPerch(List<LevelPart> parts, int index, IReadOnlyList<Vector2> spots, PlaneRect basketColumn)
    {
        var spot = spots[index];
        string name = index == 0 ? "Perch" : "Perch" + index.ToString(CultureInfo.InvariantCulture);
        float top = spot.Y - PERCH_BELOW_SPOT;
        bool low = top - FLOOR_TOP <= SOLID_PERCH_MAX_HEIGHT;
        float bottom = low ? FLOOR_TOP : top - LEDGE_THICKNESS;

        // Things the perch keeps clear of: the cup, the other perches and the other balls.
        var avoid = new List<PlaneRect> { basketColumn };
        avoid.AddRange(parts.Select(p => p.Rect));
        for (int j = 0; j < spots.Count; j++)
            if (j != index) avoid.Add(BallRoom(spots[j]));

        float left = Reach(spot.X, -1, bottom, top, avoid);
        float right = Reach(spot.X, +1, bottom, top, avoid);
        if (!low)
        {
            // A ledge over another ball keeps its open side short, so that ball can still rise past it.
            bool overBall = spots.Where((s, j) => j != index && s.Y < spot.Y).Any(s => MathF.Abs(s.X - spot.X) < 1.6f);
            bool wallOnLeft = spot.X - LEFT_FACE <= RIGHT_FACE - spot.X;
            if (overBall)
            {
                if (wallOnLeft) right = MathF.Min(right, PERCH_MIN_HALF_WIDTH);
                else left = MathF.Min(left, PERCH_MIN_HALF_WIDTH);
            }
            var ledge = wallOnLeft
                ? new PlaneRect(LEFT_FACE, spot.X + right, bottom, top)
                : new PlaneRect(spot.X - left, RIGHT_FACE, bottom, top);
            float toWall = wallOnLeft ? spot.X - LEFT_FACE : RIGHT_FACE - spot.X;
            if (toWall <= LEDGE_REACH && !avoid.Any(a => a.Grow(GAP).Overlaps(ledge)))
            {
                parts.Add(new LevelPart(name, ledge, "Materials/Perch"));
                return;
            }
        }
        var perch = new PlaneRect(spot.X - left, spot.X + right, bottom, top);
        parts.Add(new LevelPart(name, perch, "Materials/Perch"));
        if (!low) parts.Add(new LevelPart(name + "Post", PostUnder(perch, avoid), "Materials/Perch"));
    }

    /// <summary>How far the perch may reach to one side before it comes within a gap of something.</summary>
    private static float Reach(float x, float side, float bottom, float top, List<PlaneRect> avoid)
    {
        float reach = PERCH_HALF_WIDTH;
        while (reach > PERCH_MIN_HALF_WIDTH)
        {
            var strip = side < 0 ? new PlaneRect(x - reach, x, bottom, top) : new PlaneRect(x, x + reach, bottom, top);
            if (!avoid.Any(a => a.Grow(GAP).Overlaps(strip))) break;
            reach -= 0.05f;
        }
        return MathF.Max(reach, PERCH_MIN_HALF_WIDTH);
    }

    /// <summary>A post from the floor to the ledge, as near its middle as the other perches allow.</summary>
    private static PlaneRect PostUnder(PlaneRect ledge, List<PlaneRect> avoid)
    {
        float span = ledge.Width - POST_WIDTH;
        for (int step = 0; step * 0.05f <= span / 2; step++)
            foreach (float side in new[] { 1f, -1f })
            {
                float x = ledge.CentreX + side * step * 0.05f;
                var post = new PlaneRect(x - POST_WIDTH / 2, x + POST_WIDTH / 2, FLOOR_TOP, ledge.Bottom);
                if (!avoid.Any(a => a.Grow(GAP).Overlaps(post))) return post;
            }
        return new PlaneRect(ledge.CentreX - POST_WIDTH / 2, ledge.CentreX + POST_WIDTH / 2, FLOOR_TOP, ledge.Bottom);
    }

    private static string Describe(IReadOnlyList<Vector2> spots, Vector2 basket, List<string> notes, IReadOnlyList<string> obstacles)
    {
        string text = $"Ball at {P(spots[0])}";
        if (spots.Count > 1) text += ", extra spots at " + string.Join(", ", spots.Skip(1).Select(P));
        text += $"; basket at {P(basket)}";
        if (notes.Count > 0) text += " (" + string.Join(", ", notes) + ")";
        if (obstacles.Count > 0) text += "; " + string.Join(" and ", obstacles);
        return text + ".";
    }

    public static string F(float value)
    {
        float rounded = MathF.Round(value, 3);
        if (rounded == 0) rounded = 0; // no "-0"
        return rounded.ToString("0.###", CultureInfo.InvariantCulture);
    }

    private static string P(Vector2 p) => $"({F(p.X)}, {F(p.Y)})";
}
