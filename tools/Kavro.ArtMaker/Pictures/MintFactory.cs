/*
 * Paints the room from back to front, so the order of the calls decides what hides what. Gear and
 * Pipe each combine a few shapes and fill them straight onto the canvas. The generator sets
 * nothing but the gears' turns. Heights are fixed numbers that suit a canvas 512 pixels high,
 * while the wall, low pipe and belt follow its width.
 */
namespace Kavro.Tools.Art;

/// <summary>A clean machine room in mint: a soft hexagon wall, turning gears, pipes and a
/// conveyor along the bottom.</summary>
public sealed class MintFactory : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Vertical(0, Rgb.Hex("#A8E6CD"), canvas.Height, Rgb.Hex("#D2F4E6")));
        const float r = 34;
        float dx = r * MathF.Sqrt(3f), dy = r * 1.5f;
        for (int row = 0; row * dy < canvas.Height + r; row++)
            for (int col = -1; col * dx < canvas.Width + dx; col++)
            {
                // Odd rows shift by half a column, about 29 of 59 pixels, so the hexagons nest;
                // the radius r - 3 leaves thin seams of gradient between them.
                float x = col * dx + (row % 2) * dx * 0.5f, y = row * dy;
                canvas.Fill(Polygon.Regular(x, y, r - 3, 6, MathF.PI / 6), Rgb.White, 0.16f);
            }

        // Each gear draws one value for its turn in radians, so adding, dropping or reordering
        // these calls changes the angles of the gears after them.
        Gear(canvas, 180, 170, 110, 16, rng.Range(0, 1), Rgb.Hex("#7ECAB1"));
        Gear(canvas, 330, 300, 62, 10, rng.Range(0, 1), Rgb.Hex("#5DB39A"));
        Gear(canvas, 880, 120, 80, 12, rng.Range(0, 1), Rgb.Hex("#8FD6BF"));

        Pipe(canvas, 420, 90, 1080, 90, 16, Rgb.Hex("#6E9EA6"));
        Pipe(canvas, 640, 90, 640, 330, 14, Rgb.Hex("#6E9EA6"));
        // The low pipe runs the whole width, through the joint where the upright one comes down.
        Pipe(canvas, -40, 380, canvas.Width + 40, 380, 12, Rgb.Hex("#7FAFB4"));
        canvas.Fill(new Box(640, 380, 24, 24, 6), Rgb.Hex("#5E8D93"));
        canvas.Fill(new Circle(640, 380, 9), Rgb.Hex("#A9D9D4"));

        const float belt = 440;
        canvas.Fill(Box.FromEdges(-10, belt, canvas.Width + 10, canvas.Height + 10), Rgb.Hex("#4F6F78"));
        canvas.Fill(Box.FromEdges(-10, belt, canvas.Width + 10, belt + 26), Rgb.Hex("#6D8F96"));
        for (float x = -30; x < canvas.Width + 30; x += 34)
            canvas.Fill(new Polygon((x, belt), (x + 14, belt), (x + 26, belt + 26), (x + 12, belt + 26)), Rgb.Hex("#86A8AC"), 0.8f);
        for (float x = 40; x < canvas.Width; x += 96)
        {
            canvas.Fill(new Circle(x, belt + 46, 16), Rgb.Hex("#3E5A62"));
            canvas.Fill(new Circle(x, belt + 46, 5), Rgb.Hex("#8FB3B6"));
        }
    }

    private static void Gear(Canvas canvas, float cx, float cy, float radius, int teeth, float turn, Rgb colour)
    {
        var parts = new List<IShape> { new Circle(cx, cy, radius * 0.86f) };
        // A tooth takes 45% of its pitch: with radius 110 and 16 teeth the pitch is about 43
        // pixels and toothHalf about 9.7.
        float toothHalf = MathF.PI * radius / teeth * 0.45f;
        for (int i = 0; i < teeth; i++)
        {
            float a = turn + i * MathF.Tau / teeth;
            parts.Add(new Rotated(new Box(cx + radius * 0.92f, cy, radius * 0.14f, toothHalf, 3), cx, cy, a));
        }
        // The hole is cut from the joined disc and teeth, so whatever was painted earlier shows
        // through the hub.
        IShape gear = new Difference(new Union([.. parts]), new Circle(cx, cy, radius * 0.22f));
        canvas.Fill(gear, Paints.Vertical(cy - radius, colour.Shade(0.08f), cy + radius, colour.Shade(-0.08f)));
        canvas.Fill(new Ring(cx, cy, radius * 0.6f, radius * 0.08f), colour.Shade(-0.12f), 0.6f);
    }

    private static void Pipe(Canvas canvas, float x0, float y0, float x1, float y1, float radius, Rgb colour)
    {
        canvas.Fill(new Capsule(x0, y0, x1, y1, radius), colour);
        // A thin highlight along the pipe's upper or left side reads as a round tube.
        bool level = MathF.Abs(y1 - y0) < MathF.Abs(x1 - x0);
        // For an upright pipe of radius 14 the highlight moves 6.3 pixels left; a level one moves
        // it up instead.
        float ox = level ? 0 : -radius * 0.45f, oy = level ? -radius * 0.45f : 0;
        canvas.Fill(new Capsule(x0 + ox, y0 + oy, x1 + ox, y1 + oy, radius * 0.18f), colour.Shade(0.35f), 0.7f);
    }
}
