/*
 * Paints character faces by stacking flat shapes on a BallFace. Each public painter makes a new
 * face with a background colour, fills shapes from back to front and returns it, so the order of
 * the calls decides what hides what. Eye and Smile are shared helpers that work in the same unit
 * coordinates as the callers. Fur, bandana dots and veins take their scatter from an Rng with a
 * constant seed, where adding or moving a draw changes the values that follow.
 */
namespace Kavro.Tools.Art;

/// <summary>The balls with faces: smiley, alien, the two monsters, the pirate and the eye.</summary>
public static class FacePainters
{
    /// <summary>
    /// PatternPainters has its own Ink with the same value, so a change here does not reach the
    /// balls there.
    /// </summary>
    private static readonly Rgb Ink = Rgb.Hex("#1C1A2E");

    /// <summary>
    /// Sizes and offsets are fractions of r, so an eye scales as a whole. A positive look moves
    /// iris and pupil to the right; beyond about 0.43 either way the iris, 0.55r wide in radius,
    /// would spill over the white.
    /// </summary>
    private static void Eye(BallFace face, float x, float y, float r, Rgb iris, float look = 0.25f)
    {
        face.Dot(x, y, r, Rgb.White);
        face.Dot(x + r * look, y - r * 0.1f, r * 0.55f, iris);
        face.Dot(x + r * look, y - r * 0.1f, r * 0.3f, Ink);
        // The glint comes last and straddles the pupil's upper left edge; it is offset from the
        // shifted pupil, so it follows the gaze.
        face.Dot(x + r * look - r * 0.18f, y + r * 0.12f, r * 0.14f, Rgb.White);
    }

    /// <summary>
    /// Cuts the lower arc out of a ring: the rectangle spans from 0.25r to 1.75r below the centre.
    /// With Smiley's y = 0.05 and r = 0.52 the mouth's corners sit at y = -0.08 and its lowest
    /// point at -0.47.
    /// </summary>
    private static IShape Smile(float x, float y, float r, float half) =>
        new Intersection(BallFace.Ring(x, y, r, half), BallFace.Rect(x, y - r, r * 1.3f, r * 0.75f));

    public static BallFace Smiley()
    {
        var face = new BallFace(Rgb.Hex("#FFD42A"));
        face.Fill(BallFace.Oval(-0.3f, 0.25f, 0.1f, 0.18f), Ink);
        face.Fill(BallFace.Oval(0.3f, 0.25f, 0.1f, 0.18f), Ink);
        face.Fill(Smile(0, 0.05f, 0.52f, 0.06f), Ink);
        // The cheeks overlap the corners of the smile, so at 0.55 opacity they tint the ink there;
        // filled earlier, they would lie under it.
        face.Dot(-0.58f, -0.12f, 0.13f, Rgb.Hex("#FF8A5A"), 0.55f);
        face.Dot(0.58f, -0.12f, 0.13f, Rgb.Hex("#FF8A5A"), 0.55f);
        return face;
    }

    public static BallFace Alien()
    {
        var face = new BallFace(Rgb.Hex("#74E05A"));
        // Replaces the whole background with a vertical blend, light at y = 1 and dark at y = -1.
        // The clamp matters because canvas edges lie slightly beyond ±1.
        face.Field((x, y) => Rgb.Lerp(Rgb.Hex("#9CF07A"), Rgb.Hex("#3CA83A"), Math.Clamp(0.5f - y * 0.5f, 0, 1)));
        // Rotated works in pixels, so the pivot goes through Px and Py. It is the oval's own
        // centre, which makes the eye lean without moving; the other eye mirrors the angle.
        face.Fill(new Rotated(BallFace.Oval(-0.34f, 0.12f, 0.19f, 0.33f), BallFace.Px(-0.34f), BallFace.Py(0.12f), -0.6f), Ink);
        face.Fill(new Rotated(BallFace.Oval(0.34f, 0.12f, 0.19f, 0.33f), BallFace.Px(0.34f), BallFace.Py(0.12f), 0.6f), Ink);
        face.Dot(-0.4f, 0.25f, 0.06f, Rgb.White, 0.9f);
        face.Dot(0.28f, 0.25f, 0.06f, Rgb.White, 0.9f);
        face.Fill(Smile(0, -0.3f, 0.16f, 0.03f), Ink);
        face.Dot(-0.12f, 0.72f, 0.07f, Rgb.Hex("#3CA83A"));
        face.Dot(0.12f, 0.72f, 0.07f, Rgb.Hex("#3CA83A"));
        return face;
    }

    public static BallFace BabyMonster()
    {
        var face = new BallFace(Rgb.Hex("#B45CE0"));
        var fur = new Rng(21);
        // Strands start anywhere in the square, corners included, so the fur reaches the rim.
        for (int i = 0; i < 500; i++)
        {
            float x = fur.Range(-1, 1), y = fur.Range(-1, 1);
            face.Fill(BallFace.Line(x, y, x + 0.03f, y + 0.06f, 0.012f), Rgb.Hex("#C880F0"), 0.7f);
        }
        // Little horns at the top.
        face.Fill(BallFace.Poly((-0.5f, 0.72f), (-0.3f, 0.72f), (-0.44f, 0.98f)), Rgb.Hex("#FFE6A0"));
        // The tip lies about 1.07 from the middle, outside the unit disc, so the horn runs off the
        // rim.
        face.Fill(BallFace.Poly((0.3f, 0.72f), (0.5f, 0.72f), (0.44f, 0.98f)), Rgb.Hex("#FFE6A0"));
        Eye(face, 0, 0.18f, 0.36f, Rgb.Hex("#3AA0F0"), look: 0.2f);
        var mouth = BallFace.Oval(0, -0.45f, 0.3f, 0.14f);
        face.Fill(mouth, Rgb.Hex("#5A1438"));
        // The teeth must stay inside the mouth: at x = 0.16 its upper edge is near -0.33, just
        // above their tops at -0.34.
        face.Fill(BallFace.Poly((-0.16f, -0.34f), (-0.04f, -0.34f), (-0.1f, -0.46f)), Rgb.White);
        face.Fill(BallFace.Poly((0.04f, -0.34f), (0.16f, -0.34f), (0.1f, -0.46f)), Rgb.White);
        return face;
    }

    public static BallFace BlueMonkey()
    {
        var face = new BallFace(Rgb.Hex("#3A78E0"));
        var skin = Rgb.Hex("#F2D2B0");
        face.Dot(-0.86f, 0.1f, 0.2f, skin);
        face.Dot(0.86f, 0.1f, 0.2f, skin);
        face.Fill(new Union(BallFace.Circle(-0.26f, 0.16f, 0.3f), BallFace.Circle(0.26f, 0.16f, 0.3f), BallFace.Oval(0, -0.3f, 0.5f, 0.36f)), skin);
        // Both eyes get the same look, not a mirrored one, so they gaze in parallel.
        Eye(face, -0.24f, 0.18f, 0.15f, Rgb.Hex("#6A4020"), look: 0.1f);
        Eye(face, 0.24f, 0.18f, 0.15f, Rgb.Hex("#6A4020"), look: 0.1f);
        face.Dot(-0.07f, -0.14f, 0.035f, Ink);
        face.Dot(0.07f, -0.14f, 0.035f, Ink);
        face.Fill(Smile(0, -0.22f, 0.24f, 0.025f), Ink);
        // A tuft on top.
        face.Fill(BallFace.Poly((-0.12f, 0.62f), (0.0f, 0.95f), (0.05f, 0.64f), (0.18f, 0.86f), (0.16f, 0.58f)), Rgb.Hex("#2A5CB8"));
        return face;
    }

    public static BallFace Pirate()
    {
        var face = new BallFace(Rgb.Hex("#F0C49A"));
        // The bandana over the top, red with white dots.
        var band = new Intersection(BallFace.Circle(0, 0, 1.05f), BallFace.Rect(0, 0.8f, 1.2f, 0.36f));
        // The band's lower edge is straight at 0.8 - 0.36 = 0.44, and its circle is wider than the
        // face, so no skin shows at the rim.
        face.Fill(band, Rgb.Hex("#D8282E"));
        var dots = new Rng(31);
        for (int i = 0; i < 12; i++)
        {
            // Both values are drawn before the test, so a rejected dot does not shift the later
            // ones. With y at least 0.5 and radius 0.04, dots stay above the band's edge.
            float x = dots.Range(-0.8f, 0.8f), y = dots.Range(0.5f, 0.95f);
            if (x * x + y * y < 0.95f) face.Dot(x, y, 0.04f, Rgb.White);
        }
        // The patch and its strap.
        face.Fill(BallFace.Line(-0.95f, 0.5f, 0.95f, -0.05f, 0.035f), Ink);
        face.Fill(BallFace.Oval(0.3f, 0.12f, 0.2f, 0.17f), Ink);
        // Drawn after the strap, whose edge it slightly overlaps.
        Eye(face, -0.3f, 0.14f, 0.15f, Rgb.Hex("#2A6A3A"), look: -0.1f);
        // Moustache and grin.
        face.Fill(new Union(BallFace.Oval(-0.16f, -0.22f, 0.17f, 0.07f), BallFace.Oval(0.16f, -0.22f, 0.17f, 0.07f)), Rgb.Hex("#4A2A14"));
        face.Fill(Smile(0, -0.25f, 0.22f, 0.03f), Ink);
        face.Dot(0.68f, -0.02f, 0.06f, Rgb.Hex("#FFD23A"));
        return face;
    }

    public static BallFace EyeBall()
    {
        var face = new BallFace(Rgb.Hex("#FAF6F2"));
        var red = Rgb.Hex("#E04848");
        var vein = new Rng(41);
        // Veins creep in from the rim, thinning as they go; the iris covers their ends.
        for (int v = 0; v < 11; v++)
        {
            // The veins start 0.57 radians apart and each moves by at most 0.2, so their starting
            // points keep their order round the rim.
            float a = v * MathF.Tau / 11f + vein.Range(-0.2f, 0.2f);
            float x = MathF.Cos(a) * 1.02f, y = MathF.Sin(a) * 1.02f;
            for (int s = 0; s < 7; s++)
            {
                // Each step heads within 0.7 radians of straight inward from the starting angle,
                // not from the last heading, so a vein wiggles but cannot turn back.
                float na = a + MathF.PI + vein.Range(-0.7f, 0.7f);
                float nx = x + MathF.Cos(na) * 0.08f, ny = y + MathF.Sin(na) * 0.08f;
                // The half-width falls from 0.014 to 0.0038 at the seventh step, where the floor
                // of 0.004 takes over.
                face.Fill(BallFace.Line(x, y, nx, ny, MathF.Max(0.004f, 0.014f - s * 0.0017f)), red, 0.85f);
                x = nx; y = ny;
            }
        }
        face.Fill(BallFace.Circle(0, 0, 0.46f), Paints.Radial(BallFace.Px(0), BallFace.Py(0), BallFace.Len(0.46f), Rgb.Hex("#7AD07A"), Rgb.Hex("#1E6A8A")));
        face.Fill(BallFace.Ring(0, 0, 0.46f, 0.02f), Rgb.Hex("#123040"));
        face.Dot(0, 0, 0.2f, Ink);
        face.Dot(-0.12f, 0.12f, 0.07f, Rgb.White, 0.9f);
        return face;
    }
}
