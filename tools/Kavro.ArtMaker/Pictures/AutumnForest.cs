/*
 * Paints an autumn scene from back to front: sky and sun, a far hill and a middle hill each
 * followed by its trees, a bare near hill, then drifting leaves. Trees plants along the ground
 * that Scenery.Hill returns, so a hill has to be drawn before its trees, and the next hill then
 * overlaps them.
 */
namespace Kavro.Tools.Art;

/// <summary>Round trees in red, orange and gold on amber hills, a few dark firs, leaves drifting.</summary>
public sealed class AutumnForest : IBackprint
{
    /// <summary>
    /// Shared by the round crowns and the drifting leaves, so both keep the same colours.
    /// </summary>
    private static readonly string[] s_Crowns = ["#D9582B", "#E98B2A", "#F2B632", "#C4472A"];

    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#F0AF6C")), (300, Rgb.Hex("#FBE3B2"))));
        Scenery.Sun(canvas, 300, 240, 50, Rgb.Hex("#FFF2D2"), Rgb.Hex("#FFE2A8"), 0.5f);

        var far = Scenery.Hill(canvas, Contours.Hills(rng, 300, 18, 600), Rgb.Hex("#E2A86E"), 100, -0.08f);
        Trees(canvas, rng, far, 14, 50, 80, 0.35f);
        var mid = Scenery.Hill(canvas, Contours.Hills(rng, 360, 22, 520), Rgb.Hex("#C98049"), 120, -0.1f);
        Trees(canvas, rng, mid, 10, 90, 140, 0f);
        Scenery.Hill(canvas, Contours.Hills(rng, 450, 16, 700), Rgb.Hex("#9C4A26"), 60, -0.12f);

        for (int i = 0; i < 28; i++)
        {
            float x = rng.Range(0, canvas.Width), y = rng.Range(20, 440);
            canvas.Fill(Leaf.At(x, y, rng.Range(12, 20), rng.Range(6, 9), rng.Range(0, MathF.PI)), Rgb.Hex(rng.Pick(s_Crowns)), 0.9f);
        }
    }

    /// <summary>
    /// Haze is the share of pale sky colour mixed into the trees, used to push the far row back;
    /// the middle row passes 0.
    /// </summary>
    private static void Trees(Canvas canvas, Rng rng, Ground hill, int count, float minHeight, float maxHeight, float haze)
    {
        Rgb hazeColour = Rgb.Hex("#F3C891");
        for (int i = 0; i < count; i++)
        {
            // One tree per equal slot, kept off the slot's outer tenths: 14 trees on 1024 pixels
            // get slots of about 73, so neighbours stand at least 14 apart.
            float x = (i + rng.Range(0.1f, 0.9f)) * canvas.Width / count;
            float baseY = hill.TopAt(x) + 8, h = rng.Range(minHeight, maxHeight);
            if (rng.Next() < 0.2f)
                Scenery.Pine(canvas, x, baseY, h * 1.1f, Rgb.Hex("#5C6B3A").Mix(hazeColour, haze));
            else
                Scenery.RoundTree(canvas, x, baseY, h, Rgb.Hex(rng.Pick(s_Crowns)).Mix(hazeColour, haze), Rgb.Hex("#5A3424").Mix(hazeColour, haze));
        }
    }
}
