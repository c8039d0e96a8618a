/*
 * Paints back to front, each layer going over the earlier ones: sky, distant hills, glow, cone,
 * lava, crater, smoke, embers and dark peaks. The local function Cone gives the mountain's skyline
 * and also places the lava, so the streams follow the flank if its shape changes. All randomness
 * comes from the one rng, so adding or moving a draw shifts every later one.
 */
namespace Kavro.Tools.Art;

/// <summary>A smoking volcano glowing at its crater, lava streams, embers, dark rocks in front.</summary>
public sealed class Volcano : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#E27A5C")), (200, Rgb.Hex("#F2A272")), (340, Rgb.Hex("#F9CD92"))));
        Scenery.Hill(canvas, Contours.Hills(rng, 340, 18, 400), Rgb.Hex("#C27B5F"), 100, -0.1f);

        const float cx = 560, rim = 168, foot = 400;
        float Cone(float x)
        {
            // Y grows downward. Inside 46 pixels the rim sags, from 168 at the lip to 175 in the
            // centre; outside, the flank flattens as it drops and reaches 400 at d = 466.
            float d = MathF.Abs(x - cx);
            if (d < 46) return rim + 7 * (1 - (d / 46) * (d / 46));
            return MathF.Min(foot, rim + 232 * MathF.Pow((d - 46) / 420f, 0.75f));
        }
        canvas.Glow(cx, rim, 150, Rgb.Hex("#FFC066"), 0.7f);
        Scenery.Hill(canvas, Cone, Paints.Vertical(rim, Rgb.Hex("#7A423A"), foot, Rgb.Hex("#52302C")));

        Rgb lava = Rgb.Hex("#F47A35");
        foreach (float side in new[] { -1f, 1f, 0.35f })
        {
            float x = cx + side * 20, y = Cone(x) + 2;
            for (int s = 0; s < 8; s++)
            {
                // A side of 0.35 shortens the steps to 3.5 to 9.1 pixels, so that stream runs
                // nearly straight down.
                float nx = x + side * rng.Range(10, 26), ny = Cone(nx) + 6 + s * 6;
                canvas.Fill(new Capsule(x, y, nx, ny, 4.5f - s * 0.35f), lava, 0.9f);
                x = nx; y = ny;
            }
        }
        canvas.Fill(new Ellipse(cx, rim + 4, 44, 6), Rgb.Hex("#FFD27A"));

        Rgb smoke = Rgb.Hex("#9A6660");
        for (int i = 0; i < 9; i++)
        {
            float t = i / 8f;
            canvas.Fill(new Circle(cx + 30 * t + 60 * t * t + rng.Range(-10, 10), rim - 30 - t * 130, 26 + t * 40), smoke, 0.45f - t * 0.2f, 10);
        }
        for (int i = 0; i < 36; i++)
            canvas.Fill(new Circle(cx + rng.Range(-120, 140), rim - rng.Range(0, 160), rng.Range(1f, 2.2f)), Rgb.Hex("#FFE08A"), rng.Range(0.5f, 1f));

        Scenery.Hill(canvas, Contours.Peaks(rng, 470, 34, 220), Rgb.Hex("#4A2B28"), 60, -0.15f);
    }
}
