/*
 * Paints an underwater scene from back to front: water and light shafts, a distant bank, corals
 * and weed, the sand, then fish and bubbles. Corals grow by recursion in Branch, while Seaweed
 * chains short capsules along a sine curve. The sand follows both so that it covers their feet.
 * One rng serves all of it, so the order of draws shapes the result.
 */
namespace Kavro.Tools.Art;

/// <summary>Under the sea: light shafts from the surface, branching corals and swaying weed on
/// sand, rising bubbles, a few small fish.</summary>
public sealed class CoralReef : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#93E4DF")), (260, Rgb.Hex("#55BFC8")), (512, Rgb.Hex("#3A93AE"))));
        for (int i = 0; i < 6; i++)
        {
            // Even steps of 170 with a jitter of 30 spread the shafts without letting them bunch
            // up.
            float x = 80 + i * 170 + rng.Range(-30, 30), w = rng.Range(26, 50);
            // The lower edge is 40 pixels wider than the upper one, so the light spreads as it
            // slants right.
            canvas.Fill(new Polygon((x, -5), (x + w, -5), (x + w + 150, 470), (x + 110, 470)), Rgb.White, 0.1f, 14);
        }

        Scenery.Hill(canvas, Contours.Hills(rng, 400, 12, 500), Rgb.Hex("#6FB9B4"), 80, -0.05f);
        string[] corals = ["#FF8A73", "#FFB36B", "#C984F0", "#FF7FA6"];
        for (int i = 0; i < 7; i++)
        {
            float x = 60 + i * 150 + rng.Range(-30, 30);
            // An angle of -PI/2 points up, because y grows downward. Depth 4 gives 1 + 2 + 4 + 8 +
            // 16 = 31 capsules per coral.
            Branch(canvas, rng, x, 470, -MathF.PI / 2 + rng.Range(-0.2f, 0.2f), rng.Range(42, 60), 9, 4, Rgb.Hex(corals[i % corals.Length]));
        }
        Rgb weed = Rgb.Hex("#3FA57A");
        for (int i = 0; i < 9; i++)
            Seaweed(canvas, rng, rng.Range(20, canvas.Width - 20), 480, rng.Range(90, 170), weed);

        Scenery.Hill(canvas, Contours.Hills(rng, 462, 10, 420), Rgb.Hex("#F1D8A6"), 50, -0.08f);
        for (int i = 0; i < 14; i++)
            canvas.Fill(new Circle(rng.Range(0, canvas.Width), rng.Range(475, 505), rng.Range(2, 4)), Rgb.Hex("#E1C28C"), 0.8f);

        Fish(canvas, 260, 170, 1, Rgb.Hex("#FFD166"));
        Fish(canvas, 300, 196, 1, Rgb.Hex("#FFD166"));
        Fish(canvas, 760, 250, -1, Rgb.Hex("#FF8F6B"));

        for (int i = 0; i < 30; i++)
        {
            float x = rng.Range(0, canvas.Width), y = rng.Range(20, 430), r = rng.Range(3, 10);
            canvas.Fill(new Ring(x, y, r, 1.6f), Rgb.White, 0.55f);
            canvas.Fill(new Circle(x - r * 0.35f, y - r * 0.35f, r * 0.22f), Rgb.White, 0.6f);
        }
    }

    /// <summary>
    /// Draws one limb, then two smaller ones from its end, turned to either side. Lengths shrink by
    /// 0.72 a level, so a 60-pixel trunk ends in twigs of about 16.
    /// </summary>
    private static void Branch(Canvas canvas, Rng rng, float x, float y, float angle, float length, float width, int depth, Rgb colour)
    {
        float ex = x + MathF.Cos(angle) * length, ey = y + MathF.Sin(angle) * length;
        canvas.Fill(new Capsule(x, y, ex, ey, width), colour);
        // Tested after the fill, so the last level is still drawn.
        if (depth == 0) return;
        Branch(canvas, rng, ex, ey, angle - rng.Range(0.3f, 0.6f), length * 0.72f, width * 0.72f, depth - 1, colour);
        // Only this side is lightened, and the shade adds up along the way, which sets overlapping
        // limbs apart.
        Branch(canvas, rng, ex, ey, angle + rng.Range(0.3f, 0.6f), length * 0.72f, width * 0.72f, depth - 1, colour.Shade(0.06f));
    }

    private static void Seaweed(Canvas canvas, Rng rng, float x, float baseY, float height, Rgb colour)
    {
        float phase = rng.Range(0, MathF.Tau);
        // A segment's end and the next one's start use the same function, so the swaying strand
        // has no gaps.
        float X(float y) => x + 9 * MathF.Sin((baseY - y) / 26f + phase);
        // Thickness falls from 4.5 at the foot toward 1.8 at the tip. Height must be above zero
        // for a strand to appear.
        for (float y = baseY; y > baseY - height; y -= 6)
            canvas.Fill(new Capsule(X(y), y, X(y - 6), y - 6, 4.5f * (0.4f + 0.6f * (y - baseY + height) / height)), colour);
    }

    /// <summary>
    /// Facing is 1 for right or -1 for left; it mirrors the tail and the eye about x. The tail goes
    /// first, and its point, 14 pixels from the centre, is hidden under the body.
    /// </summary>
    private static void Fish(Canvas canvas, float x, float y, float facing, Rgb colour)
    {
        canvas.Fill(new Polygon((x - facing * 14, y), (x - facing * 30, y - 10), (x - facing * 30, y + 10)), colour.Shade(-0.1f));
        canvas.Fill(new Ellipse(x, y, 20, 10), colour);
        canvas.Fill(new Circle(x + facing * 10, y - 2, 2.2f), Rgb.Hex("#2B3A4A"));
    }
}
