/*
 * Paints a night sky with stars, lays two aurora curtains over it, then covers the lower part with
 * two snowy hills and their firs. The hills come after the curtains so that the light stays behind
 * the land. Scenery.Hill returns the ground it drew, and the firs ask that ground for its height.
 */
namespace Kavro.Tools.Art;

/// <summary>Northern lights: curtains of green fading up into violet over snowy hills and firs.</summary>
public sealed class Aurora : IBackprint
{
    public void Paint(Canvas canvas, WorldLook look, Rng rng)
    {
        canvas.FillAll(Paints.Stops((0, Rgb.Hex("#1B3156")), (280, Rgb.Hex("#2F5E7E")), (400, Rgb.Hex("#5C98A0"))));
        Scenery.Stars(canvas, rng, 200, 0, 330, Rgb.Hex("#F2FBFF"), 1.4f);

        Curtain(canvas, rng, 220, 34, 150, 0.55f);
        Curtain(canvas, rng, 170, 26, 110, 0.4f);

        // Firs start 10 pixels below the hill's top line, so their feet don't float where the
        // ground slopes.
        var far = Scenery.Hill(canvas, Contours.Hills(rng, 360, 20, 600), Rgb.Hex("#B9D8E2"), 100, -0.1f);
        for (float x = rng.Range(0, 20); x < canvas.Width; x += rng.Range(18, 50))
            Scenery.Pine(canvas, x, far.TopAt(x) + 10, rng.Range(34, 60), Rgb.Hex("#3A5F74"));
        var near = Scenery.Hill(canvas, Contours.Hills(rng, 440, 16, 500), Rgb.Hex("#E2F1F5"), 60, -0.08f);
        foreach (float x in new[] { 60f, 120f, 900f, 960f, 1000f })
            Scenery.Pine(canvas, x, near.TopAt(x) + 12, rng.Range(80, 120), Rgb.Hex("#1F3E52"));
    }

    /// <summary>One aurora band: a sharp-ish lower hem along a wavy line, light rising above it
    /// and fading out, broken into soft vertical rays.</summary>
    private static void Curtain(Canvas canvas, Rng rng, float baseY, float sway, float height, float strength)
    {
        // Random phases give the two curtains different waves and rays.
        float p1 = rng.Range(0, MathF.Tau), p2 = rng.Range(0, MathF.Tau), p3 = rng.Range(0, MathF.Tau);
        float Hem(float x) => baseY + sway * MathF.Sin(x / 170f + p1) + sway * 0.4f * MathF.Sin(x / 61f + p2);
        Rgb green = Rgb.Hex("#7DF2B4"), violet = Rgb.Hex("#B58CF0");
        // The hem strays at most 1.4 times sway from baseY, so 1.5 keeps it inside the box; the
        // extra 8 below holds the 6-pixel soft edge.
        var box = new Bounds(0, baseY - sway * 1.5f - height, canvas.Width, baseY + sway * 1.5f + 8);
        canvas.Shade(box, (x, y) =>
        {
            // Positive above the hem, since y grows downward.
            float above = Hem(x) - y;
            if (above < -6) return 0f;
            // Rises from 0 at 6 pixels below the hem to 1 on it.
            float hem = Math.Clamp((above + 6) / 6f, 0f, 1f);
            float fade = 1f - Math.Clamp(above / height, 0f, 1f);
            // The squared sine keeps the rays between 0.55 and 1, so the curtain dims between them
            // but doesn't break.
            float rays = 0.55f + 0.45f * MathF.Pow(MathF.Sin(x / 9f + p3 + 2 * MathF.Sin(x / 45f)), 2);
            return strength * hem * fade * fade * rays;
        }, (x, y) => Rgb.Lerp(green, violet, Paints.Smooth((Hem(x) - y) / height * 1.4f)));
    }
}
