namespace Kavro.Tools.Art;

/// <summary>A blossoming branch reaching in from the top corner, petals drifting, a snowy peak
/// and pink hills far away.</summary>
public sealed class CherryBlossom : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#F6C3D4")), (300, Rgb.Hex("#FDF0F4"))));

        float Peak(float x) => 150 + MathF.Abs(x - 640) * 0.52f + 6 * MathF.Sin(x / 37f);
        var peak = new Ground(x => MathF.Min(Peak(x), 330), canvas.Width, canvas.Height + 1);
        canvas.Fill(peak, Paints.Vertical(150, Rgb.Hex("#CDB6DA"), 330, Rgb.Hex("#E6D2E6")));
        canvas.Fill(new Difference(peak, new Ground(Contours.Hills(rng, 200, 7, 60, 2), canvas.Width, canvas.Height + 1)), Rgb.Hex("#FFFFFF"));

        Scenery.Hill(canvas, Contours.Hills(rng, 340, 18, 560), Rgb.Hex("#EDBCCE"), 80, -0.05f);
        Scenery.Hill(canvas, Contours.Hills(rng, 400, 22, 640), Rgb.Hex("#DFA0BA"), 100, -0.08f);
        Scenery.Hill(canvas, Contours.Hills(rng, 460, 14, 480), Rgb.Hex("#C97A9A"), 60, -0.08f);

        var tips = new List<(float X, float Y)>();
        Branch(canvas, rng, -20, 40, 0.28f, 190, 12, 4, Rgb.Hex("#6B3F4A"), tips);
        foreach (var (x, y) in tips)
            Blossom(canvas, x + rng.Range(-6, 6), y + rng.Range(-6, 6), rng.Range(9, 14), rng);

        for (int i = 0; i < 40; i++)
        {
            float x = rng.Range(0, canvas.Width), y = rng.Range(0, 470);
            canvas.Fill(Leaf.At(x, y, rng.Range(9, 14), rng.Range(5, 8), rng.Range(0, MathF.PI)), Rgb.Hex("#FFC9DA"), 0.9f);
        }
    }

    private static void Branch(Canvas canvas, Rng rng, float x, float y, float angle, float length, float width, int depth, Rgb colour, List<(float, float)> tips)
    {
        float ex = x + MathF.Cos(angle) * length, ey = y + MathF.Sin(angle) * length;
        canvas.Fill(new Capsule(x, y, ex, ey, width), colour);
        // Blossoms sit along each twig, not only at its end.
        if (depth <= 2)
            for (float t = 0.3f; t < 1f; t += 0.35f) tips.Add((x + (ex - x) * t, y + (ey - y) * t));
        if (depth == 0) { tips.Add((ex, ey)); return; }
        Branch(canvas, rng, ex, ey, angle + rng.Range(0.2f, 0.5f), length * 0.68f, width * 0.66f, depth - 1, colour, tips);
        Branch(canvas, rng, ex, ey, angle - rng.Range(0.25f, 0.6f), length * 0.62f, width * 0.66f, depth - 1, colour, tips);
    }

    private static void Blossom(Canvas canvas, float x, float y, float size, Rng rng)
    {
        Rgb petal = rng.Next() < 0.5f ? Rgb.Hex("#FFC1D6") : Rgb.Hex("#FFE3EC");
        float turn = rng.Range(0, MathF.Tau);
        for (int p = 0; p < 5; p++)
        {
            float a = turn + p * MathF.Tau / 5;
            canvas.Fill(new Circle(x + size * 0.55f * MathF.Cos(a), y + size * 0.55f * MathF.Sin(a), size * 0.5f), petal);
        }
        canvas.Fill(new Circle(x, y, size * 0.25f), Rgb.Hex("#F07FA4"));
    }
}
