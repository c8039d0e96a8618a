/*
 * Paints a spring view from back to front: sky, a snow-capped peak, three hills, a blossoming
 * bough, then drifting petals. Bough draws the wood first and only notes where blossom belongs;
 * Blossom then draws the flowers over the finished wood. All random values come from one rng in
 * call order, so a changed draw alters what follows it.
 */
namespace Kavro.Tools.Art;

/// <summary>A blossoming branch reaching in from the top corner, petals drifting, a snowy peak
/// and pink hills far away.</summary>
public sealed class CherryBlossom : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#F6C3D4")), (300, Rgb.Hex("#FDF0F4"))));

        // The summit is near x = 640 at about y = 150, since y grows downward; the small sine
        // roughens the slopes.
        float Peak(float x) => 150 + MathF.Abs(x - 640) * 0.52f + 6 * MathF.Sin(x / 37f);
        // Min keeps the slopes from sinking below y = 380, which they reach about 440 pixels
        // either side of the summit.
        var peak = new Ground(x => MathF.Min(Peak(x), 380), canvas.Width, canvas.Height + 1);
        canvas.Fill(peak, Paints.Vertical(150, Rgb.Hex("#CDB6DA"), 330, Rgb.Hex("#E6D2E6")));
        canvas.Fill(new Difference(peak, new Ground(Contours.Hills(rng, 200, 7, 60, 2), canvas.Width, canvas.Height + 1)), Rgb.Hex("#FFFFFF"));

        Scenery.Hill(canvas, Contours.Hills(rng, 340, 18, 560), Rgb.Hex("#EDBCCE"), 80, -0.05f);
        Scenery.Hill(canvas, Contours.Hills(rng, 400, 22, 640), Rgb.Hex("#DFA0BA"), 100, -0.08f);
        Scenery.Hill(canvas, Contours.Hills(rng, 460, 14, 480), Rgb.Hex("#C97A9A"), 60, -0.08f);

        Bough(canvas, rng, Rgb.Hex("#6B3F4A"));

        for (int i = 0; i < 40; i++)
        {
            float x = rng.Range(0, canvas.Width), y = rng.Range(0, 470);
            canvas.Fill(Leaf.At(x, y, rng.Range(9, 14), rng.Range(5, 8), rng.Range(0, MathF.PI)), Rgb.Hex("#FFC9DA"), 0.9f);
        }
    }

    /// <summary>A bough reaching in from the top left, bending gently, with twigs off both sides
    /// that carry clusters of blossom along and at their ends.</summary>
    private static void Bough(Canvas canvas, Rng rng, Rgb bark)
    {
        // As t runs from 0 to 1 the bough goes from x = -30, hiding its cut end off the canvas, to
        // x = 490.
        float X(float t) => -30 + 520 * t;
        float Y(float t) => 36 + 70 * t + 24 * MathF.Sin(t * 3.2f);
        const int steps = 40;
        for (int i = 0; i < steps; i++)
        {
            float t0 = i / (float)steps, t1 = (i + 1) / (float)steps;
            // Short capsules share their end points, so they read as one curve while the thickness
            // value tapers from 13 to about 4.
            canvas.Fill(new Capsule(X(t0), Y(t0), X(t1), Y(t1), 13 - 9 * t0), bark);
        }

        // Collected rather than drawn at once; otherwise a later twig could run across earlier
        // blossom.
        var clusters = new List<(float X, float Y, int Count)>();
        for (int i = 0; i < 7; i++)
        {
            // Twigs leave the bough from t = 0.28 to 0.94, alternately upward (side -1) and
            // downward.
            float t = 0.28f + i * 0.11f;
            float side = i % 2 == 0 ? -1 : 1;
            // The added 0.15 tilts both sides slightly down, and the last factor shortens twigs
            // toward the tip, from about 0.99 to 0.72.
            float angle = side * rng.Range(0.55f, 0.95f) + 0.15f, length = rng.Range(55, 95) * (1.1f - t * 0.4f);
            float sx = X(t), sy = Y(t), ex = sx + MathF.Cos(angle) * length, ey = sy + MathF.Sin(angle) * length;
            canvas.Fill(new Capsule(sx, sy, ex, ey, 3.2f), bark);
            clusters.Add(((sx + ex) * 0.5f, (sy + ey) * 0.5f, 3));
            clusters.Add((ex, ey, 6));
        }
        // The bough's own tip has no twig, so it gets a cluster here.
        clusters.Add((X(1), Y(1), 5));

        foreach (var (cx, cy, count) in clusters)
            for (int k = 0; k < count; k++)
                Blossom(canvas, cx + rng.Range(-16, 16), cy + rng.Range(-12, 12), rng.Range(10, 15), rng);
    }

    /// <summary>
    /// Petals sit 0.55 of size from the middle with radius 0.5, so neighbours overlap and the
    /// flower reaches about 1.05 times size. The centre is drawn last to cover where they meet.
    /// </summary>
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
