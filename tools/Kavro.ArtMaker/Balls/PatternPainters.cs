/*
 * Paints geometric patterns, mostly as colour fields that turn a pixel's position into an angle, a
 * radius or a longitude and latitude and pick a colour from that. Angle serves the radial
 * patterns, and BallFace.OnSphere serves the checks. Shapes are filled after the field, which
 * would otherwise erase them, and several painters end with a central disc that hides where the
 * sectors or arms meet.
 */
namespace Kavro.Tools.Art;

/// <summary>Balls of pure pattern: stripes, slices, checks, swirls, the yin-yang, the bouncy ball and "Random".</summary>
public static class PatternPainters
{
    private static readonly Rgb Ink = Rgb.Hex("#1C1A2E");

    /// <summary>
    /// Runs from -π to π, counter-clockwise from the right, with the jump on the left.
    /// </summary>
    private static float Angle(float x, float y) => MathF.Atan2(y, x);

    public static BallFace BeachBall()
    {
        var face = new BallFace(Rgb.White);
        Rgb[] slices = { Rgb.Hex("#F0403A"), Rgb.Hex("#FAFAF6"), Rgb.Hex("#2F7CF0"), Rgb.Hex("#FFD23A"), Rgb.Hex("#FAFAF6"), Rgb.Hex("#3CC060") };
        face.Field((x, y) =>
        {
            // Maps the angle to 0 to 6, starting at the left. Straight up gives 4.5, so slice 4;
            // an angle of exactly π gives 6, which the clamp brings back to 5.
            float a = (Angle(x, y) + MathF.PI) / MathF.Tau * slices.Length;
            return slices[Math.Clamp((int)a, 0, slices.Length - 1)];
        });
        face.Dot(0, 0, 0.2f, Rgb.Hex("#FAFAF6"));
        face.Fill(BallFace.Ring(0, 0, 0.2f, 0.012f), Rgb.Hex("#D8D8D0"));
        return face;
    }

    public static BallFace YinYang()
    {
        var face = new BallFace(Ink);
        var light = Rgb.Hex("#F8F6F0");
        // The rectangle covers x from -1.2 to 0, so the left half turns light.
        face.Fill(new Intersection(BallFace.Circle(0, 0, 1.05f), BallFace.Rect(-0.6f, 0, 0.6f, 1.2f)), light);
        // The two half-size discs meet at the centre and bend the straight divide into an S: light
        // bulges right above, ink bulges left below. The small dots must follow, or these would
        // cover them.
        face.Dot(0, 0.5f, 0.5f, light);
        face.Dot(0, -0.5f, 0.5f, Ink);
        face.Dot(0, 0.5f, 0.16f, Ink);
        face.Dot(0, -0.5f, 0.16f, light);
        return face;
    }

    public static BallFace RedStripes()
    {
        var face = new BallFace(Rgb.Hex("#FAF6EE"));
        var red = Rgb.Hex("#E02A36");
        // Circles of latitude about the upright axis look straight from the front.
        for (int i = -2; i <= 2; i++)
        {
            float lat = i * 0.52f;
            float y = MathF.Sin(lat);
            // Stripes thin with latitude as they would on a sphere: half-height 0.13 at the
            // middle, about 0.076 at the outermost.
            face.Fill(BallFace.Rect(0, y, 1.2f, 0.11f * MathF.Cos(lat) + 0.02f), red);
        }
        return face;
    }

    public static BallFace Checkers()
    {
        var face = new BallFace(Ink);
        var red = Rgb.Hex("#D8303A");
        var black = Rgb.Hex("#22202A");
        face.Field((x, y) =>
        {
            var (lon, lat) = BallFace.OnSphere(x, y);
            // Floor keeps the cells even across zero; a cast would merge the two cells beside it
            // into one of double width. The parity test also holds for negative sums.
            int a = (int)MathF.Floor(lon / 0.4f), b = (int)MathF.Floor(lat / 0.4f);
            return ((a + b) & 1) == 0 ? red : black;
        });
        return face;
    }

    public static BallFace Candy()
    {
        var face = new BallFace(Rgb.White);
        var red = Rgb.Hex("#E8283C");
        var white = Rgb.Hex("#FBF6F2");
        face.Field((x, y) =>
        {
            float r = MathF.Sqrt(x * x + y * y);
            // Adding 2.6 radians per unit of radius twists the straight arms into a swirl.
            float a = Angle(x, y) + 2.6f * r;
            // Four arms; a whole factor hides the jump in the angle. The blend below is solid
            // colour wherever s is beyond ±1/6.
            float s = MathF.Sin(a * 4f);
            // Soft-edged bands, so the swirl stays smooth when the texture is small.
            return Rgb.Lerp(white, red, Math.Clamp(0.5f + s * 3f, 0f, 1f));
        });
        face.Dot(0, 0, 0.12f, white);
        return face;
    }

    public static BallFace Bouncy()
    {
        var face = new BallFace(Rgb.Hex("#FF3C96"));
        face.Field((x, y) =>
        {
            float r = MathF.Sqrt(x * x + y * y);
            // The inner sine shifts the rings in and out by up to 1.2 / 18, about 0.07 units, in
            // six lobes.
            float wave = MathF.Sin(r * 18f + MathF.Sin(Angle(x, y) * 6f) * 1.2f);
            return wave > 0.55f ? Rgb.Hex("#FFE23A") : wave > -0.2f ? Rgb.Hex("#FF3C96") : Rgb.Hex("#D0207A");
        });
        face.Dot(-0.32f, 0.36f, 0.16f, Rgb.White, 0.35f);
        return face;
    }

    public static BallFace Random()
    {
        var face = new BallFace(Rgb.White);
        Rgb[] colours = { Rgb.Hex("#F0403A"), Rgb.Hex("#FF9A2A"), Rgb.Hex("#FFD23A"), Rgb.Hex("#3CC060"), Rgb.Hex("#2F9CF0"), Rgb.Hex("#8A5CF0") };
        face.Field((x, y) =>
        {
            float a = (Angle(x, y) + MathF.PI) / MathF.Tau * colours.Length;
            int i = Math.Clamp((int)a, 0, colours.Length - 1);
            // The modulo lets the last colour blend into the first, closing the wheel on the left.
            return Rgb.Lerp(colours[i], colours[(i + 1) % colours.Length], Paints.Smooth(a - i));
        });
        face.Dot(0, 0, 0.62f, Rgb.Hex("#FBF8F0"));
        // A question mark: the hook, the stem and the dot.
        var hook = new Difference(new Intersection(BallFace.Ring(0, 0.17f, 0.22f, 0.07f), new Union(BallFace.Rect(0, 0.45f, 0.4f, 0.28f), BallFace.Rect(0.2f, 0.1f, 0.2f, 0.2f))), BallFace.Rect(-0.2f, 0.05f, 0.12f, 0.1f));
        // The hook keeps the ring's upper half and its lower right quarter, ending at the bottom,
        // where the stem takes over with the same half-width.
        face.Fill(hook, Ink);
        face.Fill(BallFace.Line(0.02f, -0.05f, 0.02f, -0.17f, 0.07f), Ink);
        face.Dot(0.02f, -0.36f, 0.08f, Ink);
        return face;
    }
}
