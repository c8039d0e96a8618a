/*
 * Paints natural materials by two routes: colour fields computed for each pixel, and many small
 * strokes scattered by an Rng with a constant seed. Noise, built on Hash, gives wood and stone
 * their irregularity; the watermelon's stripes come from sines of the angle alone. A field
 * repaints the whole canvas, so it has to run before any shape that should stay visible.
 */
namespace Kavro.Tools.Art;

/// <summary>The balls of things that grow or lie about: wood, watermelon, grass, pumpkin and stone.</summary>
public static class NaturePainters
{
    /// <summary>A smooth value noise in unit coordinates, for grain and speckle.</summary>
    private static float Noise(float x, float y, int seed)
    {
        // Floor, not a plain cast, keeps fx and fy from 0 to 1 for negative input: -0.5 gives cell
        // -1 and fraction 0.5, where a cast would give cell 0 and fraction -0.5.
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float fx = x - xi, fy = y - yi;
        float a = Hash(xi, yi, seed), b = Hash(xi + 1, yi, seed), c = Hash(xi, yi + 1, seed), d = Hash(xi + 1, yi + 1, seed);
        float sx = Paints.Smooth(fx), sy = Paints.Smooth(fy);
        // Bilinear blend of the four corners, written out: sx = sy = 1 leaves only d. Neighbouring
        // cells share corner hashes, so there is no step between them.
        return a + (b - a) * sx + (c - a) * sy + (a - b - c + d) * sx * sy;
    }

    private static float Hash(int x, int y, int seed)
    {
        // Relies on integer overflow wrapping, so it must stay in an unchecked context. The low 16
        // bits, divided by 65535, give a value from 0 to 1 inclusive.
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }

    public static BallFace WoodBall()
    {
        var face = new BallFace(Rgb.Hex("#C8904E"));
        var light = Rgb.Hex("#D8A868");
        var dark = Rgb.Hex("#8A5A2A");
        face.Field((x, y) =>
        {
            // The rings centre on (-0.35, 0.3), off the middle, as in a slanted cut.
            float dx = x + 0.35f, dy = y - 0.3f;
            float r = MathF.Sqrt(dx * dx + dy * dy) + 0.08f * Noise(x * 3f, y * 3f, 5);
            // Rings repeat every 2π / 34, about 0.18 units. Squaring the value below narrows the
            // dark bands, since a half-way 0.5 becomes 0.25.
            float ring = 0.5f + 0.5f * MathF.Sin(r * 34f);
            // Noise changes eight times faster across than up, which stretches the grain into
            // upright streaks.
            float grain = Noise(x * 20f, y * 2.5f, 9) * 0.25f;
            return Rgb.Lerp(light, dark, Math.Clamp(ring * ring * 0.85f + grain, 0f, 1f));
        });
        face.Fill(BallFace.Oval(0.42f, -0.42f, 0.09f, 0.06f), Rgb.Hex("#5A3418"));
        face.Fill(BallFace.Ring(0.42f, -0.42f, 0.12f, 0.015f), Rgb.Hex("#7A4A22"));
        return face;
    }

    public static BallFace Watermelon()
    {
        var face = new BallFace(Rgb.Hex("#2E8A3A"));
        var pale = Rgb.Hex("#8CD06A");
        var dark = Rgb.Hex("#1E6A2A");
        face.Field((x, y) =>
        {
            float a = MathF.Atan2(y, x);
            float r = MathF.Sqrt(x * x + y * y);
            // Scaling by r fades the wobble to nothing at the middle. The factors 3 and 8 must
            // stay whole numbers, or a seam shows on the left where the angle jumps from π to -π.
            float wobble = 0.22f * MathF.Sin(r * 14f + a * 3f) * r;
            float s = MathF.Sin((a + wobble) * 8f);
            // The dark stripes have a hard edge at 0.15; below it the pale green deepens towards
            // that edge, reaching 0.95 of the blend.
            return s > 0.15f ? dark : Rgb.Lerp(pale, Rgb.Hex("#5CB04E"), Math.Clamp(s + 0.8f, 0f, 1f));
        });
        // Covers the point where all the stripes converge.
        face.Dot(0, 0, 0.07f, Rgb.Hex("#8A6A2A"));
        face.Dot(0, 0, 0.035f, Rgb.Hex("#5A4018"));
        return face;
    }

    public static BallFace GrassBall()
    {
        var face = new BallFace(Rgb.Hex("#3E9A34"));
        var blades = new Rng(51);
        Rgb[] greens = { Rgb.Hex("#2E7A28"), Rgb.Hex("#58B848"), Rgb.Hex("#78CC5A"), Rgb.Hex("#4AA83C") };
        for (int i = 0; i < 420; i++)
        {
            float x = blades.Range(-1.05f, 1.05f), y = blades.Range(-1.05f, 1.05f);
            // Blades point outward from the middle, give or take 0.5 radians.
            float a = MathF.Atan2(y, x) + blades.Range(-0.5f, 0.5f);
            float len = blades.Range(0.07f, 0.14f);
            face.Fill(BallFace.Line(x, y, x + MathF.Cos(a) * len, y + MathF.Sin(a) * len, 0.014f), greens[blades.Int(greens.Length)]);
        }
        foreach (var (x, y, c) in new[] { (-0.4f, 0.3f, "#FFFFFF"), (0.35f, -0.25f, "#FFE23A"), (0.1f, 0.55f, "#FF8AC8") })
        {
            for (int p = 0; p < 5; p++)
            {
                float a = p * MathF.Tau / 5f;
                face.Dot(x + MathF.Cos(a) * 0.06f, y + MathF.Sin(a) * 0.06f, 0.05f, Rgb.Hex(c));
            }
            // Petals begin 0.01 from the flower's centre, so this dot closes the gap.
            face.Dot(x, y, 0.04f, Rgb.Hex("#FFB020"));
        }
        return face;
    }

    public static BallFace Pumpkin()
    {
        var face = new BallFace(Rgb.Hex("#F08A1E"));
        var rib = Rgb.Hex("#C86A10");
        // Ribs from top to bottom, bowed as the ball curves away.
        for (int i = -2; i <= 2; i++)
        {
            float lon = i * 0.55f;
            float sx = MathF.Sin(lon);
            face.Fill(new Difference(BallFace.Oval(0, 0, MathF.Abs(sx) + 0.025f, 1.0f), BallFace.Oval(0, 0, MathF.Max(MathF.Abs(sx) - 0.025f, 0.001f), 1.0f)), rib);
        }
        var glow = Rgb.Hex("#FFD84A");
        face.Fill(BallFace.Poly((-0.48f, 0.12f), (-0.16f, 0.12f), (-0.32f, 0.42f)), glow);
        face.Fill(BallFace.Poly((0.16f, 0.12f), (0.48f, 0.12f), (0.32f, 0.42f)), glow);
        face.Fill(BallFace.Poly((-0.08f, -0.04f), (0.08f, -0.04f), (0, 0.1f)), glow);
        // Points run round the outline, the jagged top from left to right and then the lower edge
        // back; reordering them would make the edges cross.
        face.Fill(BallFace.Poly((-0.55f, -0.22f), (-0.35f, -0.32f), (-0.25f, -0.22f), (-0.1f, -0.34f), (0.05f, -0.22f), (0.2f, -0.34f), (0.32f, -0.22f),
            (0.55f, -0.22f), (0.4f, -0.5f), (0.15f, -0.6f), (-0.15f, -0.6f), (-0.4f, -0.5f)), glow);
        face.Fill(BallFace.Rect(0, 0.92f, 0.08f, 0.12f, 0.03f), Rgb.Hex("#4A7A22"));
        return face;
    }

    public static BallFace StoneBall()
    {
        var face = new BallFace(Rgb.Hex("#8A8A8E"));
        face.Field((x, y) =>
        {
            // Three layers from coarse to fine with separate seeds. Their weights add up to 1.15,
            // hence the clamp.
            float n = Noise(x * 4f, y * 4f, 3) * 0.6f + Noise(x * 11f, y * 11f, 4) * 0.3f + Noise(x * 40f, y * 40f, 6) * 0.25f;
            return Rgb.Lerp(Rgb.Hex("#6A6A70"), Rgb.Hex("#B4B2B0"), Math.Clamp(n, 0f, 1f));
        });
        var crack = Rgb.Hex("#3A3A40");
        var rng = new Rng(61);
        for (int c = 0; c < 3; c++)
        {
            float x = rng.Range(-0.6f, 0.6f), y = rng.Range(-0.6f, 0.6f), a = rng.Range(0, MathF.Tau);
            for (int s = 0; s < 7; s++)
            {
                // The turn adds to the current heading, so a crack can curl, unlike a vein of the
                // eyeball.
                a += rng.Range(-0.8f, 0.8f);
                float nx = x + MathF.Cos(a) * 0.1f, ny = y + MathF.Sin(a) * 0.1f;
                face.Fill(BallFace.Line(x, y, nx, ny, 0.012f), crack);
                x = nx; y = ny;
            }
        }
        face.Fill(BallFace.Oval(-0.5f, -0.55f, 0.2f, 0.12f), Rgb.Hex("#5A8A3A"), 0.8f);
        face.Dot(-0.35f, -0.62f, 0.09f, Rgb.Hex("#6A9A44"), 0.8f);
        return face;
    }
}
