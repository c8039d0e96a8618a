/*
 * Paints sports and pool balls as flat discs, which SphereTexture can then wrap onto a sphere. A
 * painter starts a BallFace in a base colour, lays shapes over it back to front and returns it, so
 * the order of the Fill and Dot calls decides what stays visible. Coordinates are in units of the
 * ball's radius, with (0, 0) at the middle and y pointing up. Speckles come from generators with
 * constant seeds, so a ball comes out the same on each run.
 */
namespace Kavro.Tools.Art;

/// <summary>The balls of the sports: football, basketball, tennis, baseball, golf and the numbered pool balls.</summary>
public static class SportPainters
{
    private static readonly Rgb Ink = Rgb.Hex("#1C1A2E");

    public static BallFace FootBall()
    {
        var face = new BallFace(Rgb.Hex("#F4F4F0"));
        const float spread = 0.36f;
        face.Fill(BallFace.SpherePolygon(0, 0, spread, 5, MathF.PI / 2f), Ink);
        for (int i = 0; i < 5; i++)
        {
            float heading = MathF.PI / 2f + i * MathF.Tau / 5f;
            // 1.107 radians, about 63.4 degrees, is the angle between neighbouring corners of an
            // icosahedron, where a football's dark pentagons lie; the headings step by 72 degrees.
            face.Fill(BallFace.SpherePolygon(1.107f, heading, spread, 5, MathF.PI), Ink);
        }
        return face;
    }

    public static BallFace BasketBall()
    {
        var face = new BallFace(Rgb.Hex("#E2702A"));
        var pebble = new Rng(7);
        // Dots land anywhere in the square from -1 to 1, so about a fifth are centred outside the
        // disc. The lines must come afterwards to cover the pebbles.
        for (int i = 0; i < 700; i++)
            face.Dot(pebble.Range(-1, 1), pebble.Range(-1, 1), 0.012f, Rgb.Hex("#C85E20"), 0.6f);
        var line = Rgb.Hex("#2A1A12");
        face.Fill(BallFace.Line(0, -1.1f, 0, 1.1f, 0.035f), line);
        face.Fill(BallFace.Line(-1.1f, 0, 1.1f, 0, 0.035f), line);
        // The centre lies outside the disc, so just an arc shows: it crosses the horizontal line
        // at -1.25 + 0.95 = -0.3, and its twin at 0.3.
        face.Fill(BallFace.Ring(-1.25f, 0, 0.95f, 0.035f), line);
        face.Fill(BallFace.Ring(1.25f, 0, 0.95f, 0.035f), line);
        return face;
    }

    /// <summary>
    /// The second ring is the first turned half round the ball's middle; their arcs reach in to x =
    /// -0.3 and x = 0.3.
    /// </summary>
    private static void TennisSeam(BallFace face, Rgb colour, float half)
    {
        face.Fill(BallFace.Ring(-0.92f, 0.3f, 0.62f, half), colour);
        face.Fill(BallFace.Ring(0.92f, -0.3f, 0.62f, half), colour);
    }

    public static BallFace TennisBall()
    {
        var face = new BallFace(Rgb.Hex("#D6EA2E"));
        var fuzz = new Rng(11);
        for (int i = 0; i < 900; i++)
            face.Dot(fuzz.Range(-1, 1), fuzz.Range(-1, 1), 0.01f, Rgb.Hex("#E8F66A"), 0.5f);
        TennisSeam(face, Rgb.Hex("#FAFAF0"), 0.045f);
        return face;
    }

    public static BallFace DirtyTennisBall()
    {
        var face = new BallFace(Rgb.Hex("#B8BE48"));
        var mud = new Rng(13);
        // This generator also places the mud below, so changing the count or the draws per dot
        // moves the stains too.
        for (int i = 0; i < 900; i++)
            face.Dot(mud.Range(-1, 1), mud.Range(-1, 1), 0.01f, Rgb.Hex("#CFD070"), 0.45f);
        TennisSeam(face, Rgb.Hex("#D8D2B8"), 0.045f);
        for (int i = 0; i < 9; i++)
        {
            float x = mud.Range(-0.8f, 0.8f), y = mud.Range(-0.8f, 0.8f), r = mud.Range(0.08f, 0.2f);
            face.Fill(BallFace.Oval(x, y, r * 1.3f, r), Rgb.Hex("#6E4E2A"), 0.75f);
            face.Dot(x + r * 0.9f, y - r * 0.5f, r * 0.45f, Rgb.Hex("#6E4E2A"), 0.7f);
        }
        return face;
    }

    public static BallFace BaseBall()
    {
        var face = new BallFace(Rgb.Hex("#F6F0E2"));
        var seam = Rgb.Hex("#D8CDB6");
        // The stitch loop repeats these centres and the 0.62 radius; change them together or the
        // stitches leave the seam.
        face.Fill(BallFace.Ring(-0.92f, 0.3f, 0.62f, 0.03f), seam);
        face.Fill(BallFace.Ring(0.92f, -0.3f, 0.62f, 0.03f), seam);
        var red = Rgb.Hex("#D0262E");
        // Stitches across each seam, in V pairs.
        foreach (var (cx, cy, sign) in new[] { (-0.92f, 0.3f, 1f), (0.92f, -0.3f, -1f) })
        {
            for (int i = -11; i <= 11; i++)
            {
                // The stitches run 1.1 radians either way from the ring's side that faces the
                // ball's middle: angle 0 on the left seam, pi on the right.
                float a = (sign > 0 ? 0f : MathF.PI) + i * 0.1f;
                float x = cx + 0.62f * MathF.Cos(a), y = cy + 0.62f * MathF.Sin(a);
                // Skips stitches beyond the rim. On the left seam i = 11 gives about (-0.64,
                // 0.85), whose square sum 1.13 is dropped, while i = -11 gives 0.47 and stays.
                if (x * x + y * y > 1.02f) continue;
                float nx = MathF.Cos(a), ny = MathF.Sin(a), tx = -ny, ty = nx;
                // n points out from the ring and t along it, so the two strokes start 0.07 either
                // side of the seam and meet on it as a V.
                face.Fill(BallFace.Line(x - nx * 0.07f - tx * 0.02f, y - ny * 0.07f - ty * 0.02f, x, y, 0.012f), red);
                face.Fill(BallFace.Line(x + nx * 0.07f - tx * 0.02f, y + ny * 0.07f - ty * 0.02f, x, y, 0.012f), red);
            }
        }
        return face;
    }

    public static BallFace GolfBall()
    {
        var face = new BallFace(Rgb.Hex("#F8F8F8"));
        // Dimples on a hexagonal grid, shrunk toward the rim as the sphere turns away.
        const float step = 0.13f;
        for (int row = -9; row <= 9; row++)
            for (int col = -9; col <= 9; col++)
            {
                // Odd rows shift by half a step, negative ones too, since their remainder is -1
                // and not 0; 0.866 is the row spacing of equilateral triangles.
                float x = (col + (row % 2 == 0 ? 0 : 0.5f)) * step, y = row * step * 0.866f;
                float d2 = x * x + y * y;
                // Leaves out the rim and keeps the square root's argument at 0.03 or more.
                if (d2 > 0.97f) continue;
                float z = MathF.Sqrt(1 - d2);
                face.Fill(BallFace.Oval(x, y, 0.045f * (0.4f + 0.6f * z), 0.045f * (0.4f + 0.6f * z)), Rgb.Hex("#CCD0D8"));
                face.Dot(x - 0.012f, y + 0.012f, 0.02f * z, Rgb.Hex("#C4C6CC"), 0.6f);
            }
        return face;
    }

    /// <summary>A pool ball: the colour whole or as a band, a white circle in the middle with the number.</summary>
    private static BallFace PoolBall(string number, Rgb colour, bool stripe)
    {
        var face = new BallFace(stripe ? Rgb.Hex("#F6F4EE") : colour);
        if (stripe) face.Fill(BallFace.Rect(0, 0, 1.2f, 0.5f), colour);
        // The disc must follow the band and precede the number, or the band would run through the
        // digits' background.
        face.Dot(0, 0, 0.42f, Rgb.Hex("#F6F4EE"));
        face.Fill(Digits.Number(number, 0, 0, 0.4f, 0.045f), Ink);
        return face;
    }

    public static BallFace EightBall() => PoolBall("8", Rgb.Hex("#18181E"), stripe: false);
    public static BallFace NineBall() => PoolBall("9", Rgb.Hex("#F2C21A"), stripe: true);
    public static BallFace TenBall() => PoolBall("10", Rgb.Hex("#2452C8"), stripe: true);
}
