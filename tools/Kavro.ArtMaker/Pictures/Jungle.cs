/*
 * Stacks four canopy layers over a pale sky, hangs vines from the top edge, then frames the
 * corners with leaf fans and adds two flowers. Vine and LeafFan draw their variation from the
 * shared generator, so the order of these calls is part of the result. The fans come after the
 * vines so that the big leaves lie in front.
 */
namespace Kavro.Tools.Art;

/// <summary>Misty layers of canopy, hanging vines, and big leaves framing the corners.</summary>
public sealed class Jungle : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#C9E7A2")), (330, Rgb.Hex("#EEF7CF"))));
        canvas.Glow(512, -60, 420, Rgb.Hex("#FFFBE0"), 0.6f);

        string[] canopy = ["#B1D693", "#8EC178", "#6AA65F", "#4E8C4E"];
        for (int i = 0; i < canopy.Length; i++)
            Scenery.Hill(canvas, Contours.Hills(rng, 250 + i * 62, 14 + i * 3, 150 + i * 30, 3), Rgb.Hex(canopy[i]), 120, -0.1f);

        Rgb vine = Rgb.Hex("#3F7A46");
        foreach (float x0 in new[] { 300f, 420f, 640f, 760f })
            Vine(canvas, rng, x0, rng.Range(110, 220), vine);

        Rgb dark = Rgb.Hex("#2F6B3A"), light = Rgb.Hex("#478A47");
        // With y growing downward, negative angles point up. This fan opens from almost straight
        // up to almost level right, into the picture from its bottom left corner; the other three
        // are aimed inward likewise.
        LeafFan(canvas, rng, -20, canvas.Height + 20, -1.45f, -0.05f, dark, light);
        LeafFan(canvas, rng, canvas.Width + 20, canvas.Height + 20, -3.1f, -1.7f, dark, light);
        LeafFan(canvas, rng, -30, -30, 0.1f, 1.4f, dark.Shade(0.1f), light.Shade(0.1f));
        LeafFan(canvas, rng, canvas.Width + 30, -30, 1.75f, 3.0f, dark.Shade(0.1f), light.Shade(0.1f));

        foreach (var (x, y) in new[] { (120f, 400f), (930f, 420f) })
        {
            // Five petals of radius 11 sit on a circle of radius 11. Neighbours are about 13
            // apart, so they overlap, and the yellow disc must come last to cover the middle.
            for (int p = 0; p < 5; p++)
            {
                float a = p * MathF.Tau / 5;
                canvas.Fill(new Circle(x + 11 * MathF.Cos(a), y + 11 * MathF.Sin(a), 11), Rgb.Hex("#F06E5A"));
            }
            canvas.Fill(new Circle(x, y, 5), Rgb.Hex("#FFD36B"));
        }
    }

    private static void Vine(Canvas canvas, Rng rng, float x0, float length, Rgb colour)
    {
        float phase = rng.Range(0, MathF.Tau);
        // The stem sways 7 to each side of x0. Segments and leaves both call this function, which
        // keeps the leaves attached to the curve.
        float X(float y) => x0 + 7 * MathF.Sin(y / 28f + phase);
        for (float y = 0; y < length; y += 6)
            canvas.Fill(new Capsule(X(y), y, X(y + 6), y + 6, 2.2f), colour);
        for (float y = 24; y < length; y += 26)
        {
            // Leaves alternate sides: y = 24, 50 and 76 divide to 0, 1 and 2, giving right, left,
            // right.
            float side = (int)(y / 26) % 2 == 0 ? 1 : -1;
            canvas.Fill(Leaf.At(X(y) + side * 10, y, 22, 10, side * 0.5f), colour.Shade(0.08f));
        }
    }

    /// <summary>Leaves radiating from a point outside the picture between two angles.</summary>
    private static void LeafFan(Canvas canvas, Rng rng, float ox, float oy, float fromAngle, float toAngle, Rgb dark, Rgb light)
    {
        const int leaves = 6;
        for (int i = 0; i < leaves; i++)
        {
            // Each leaf stays in its own sixth of the fan, between 0.2 and 0.8 of it, so
            // neighbours are at least 0.4 of a slice apart and no large gap opens.
            float a = fromAngle + (toAngle - fromAngle) * (i + rng.Range(0.2f, 0.8f)) / leaves;
            float length = rng.Range(200, 270), width = length * rng.Range(0.28f, 0.34f);
            // The leaf is placed 0.55 of its length out from the origin. The pale rib drawn after
            // it runs along the same angle from 0.1 to 0.95 of that length.
            float cx = ox + MathF.Cos(a) * length * 0.55f, cy = oy + MathF.Sin(a) * length * 0.55f;
            Rgb colour = i % 2 == 0 ? dark : light;
            canvas.Fill(Leaf.At(cx, cy, length, width, a), colour);
            canvas.Fill(new Capsule(ox + MathF.Cos(a) * length * 0.1f, oy + MathF.Sin(a) * length * 0.1f,
                cx + MathF.Cos(a) * length * 0.4f, cy + MathF.Sin(a) * length * 0.4f, 1.6f), colour.Shade(0.25f), 0.8f);
        }
    }
}
