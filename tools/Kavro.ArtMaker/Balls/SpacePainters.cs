/*
 * Paints glowing, starry and mirrored faces in layers, from a background or field up to the
 * brightest details. Soft light goes straight to the face's Canvas, which takes pixels, so those
 * calls convert with Px, Py and Len, while the shapes use unit coordinates. Scattered stars come
 * from an Rng with a constant seed, and the disco tiles get their variation from a hash of their
 * grid position.
 */
namespace Kavro.Tools.Art;

/// <summary>The balls of the night sky and the dance floor: cosmic, star and disco.</summary>
public static class SpacePainters
{
    public static BallFace Cosmic()
    {
        var face = new BallFace(Rgb.Hex("#1A1040"));
        face.Field((x, y) => Rgb.Lerp(Rgb.Hex("#3A1E88"), Rgb.Hex("#0A0A28"), Math.Clamp(MathF.Sqrt(x * x + y * y), 0, 1)));
        // Two spiral arms of soft light.
        for (int arm = 0; arm < 2; arm++)
            for (int i = 0; i < 60; i++)
            {
                float t = i / 60f;
                // The second arm starts half a turn round, and each winds through 5.2 radians,
                // about 0.83 of a turn.
                float a = arm * MathF.PI + t * 5.2f;
                float r = 0.06f + t * 0.85f;
                // Glows shrink from 0.19 to about 0.035 along the arm, so it tapers outward.
                face.Canvas.Glow(BallFace.Px(r * MathF.Cos(a)), BallFace.Py(r * MathF.Sin(a)), BallFace.Len(0.16f * (1.2f - t)), Rgb.Hex("#C08AFF"), 0.22f);
            }
        face.Canvas.Glow(BallFace.Px(0), BallFace.Py(0), BallFace.Len(0.3f), Rgb.Hex("#FFE8FF"), 0.9f);
        var stars = new Rng(71);
        // The arguments draw x, y, radius and opacity in that order; reordering them changes the
        // sky.
        for (int i = 0; i < 70; i++)
            face.Dot(stars.Range(-1, 1), stars.Range(-1, 1), stars.Range(0.006f, 0.02f), Rgb.White, stars.Range(0.6f, 1f));
        face.Fill(BallFace.Star(0.55f, 0.5f, 0.07f, 0.025f, 4), Rgb.Hex("#9FF0FF"));
        return face;
    }

    public static BallFace StarBall()
    {
        var face = new BallFace(Rgb.Hex("#1E2A6A"));
        var gold = Rgb.Hex("#FFD23A");
        // The grown star goes first so that the gold one leaves a pale 0.03 outline; keep the
        // arguments of both stars equal.
        face.Fill(new Grown(BallFace.Star(0, 0.02f, 0.62f, 0.27f, 5, -MathF.PI / 2f), BallFace.Len(0.03f)), Rgb.Hex("#FFF2B0"));
        face.Fill(BallFace.Star(0, 0.02f, 0.62f, 0.27f, 5, -MathF.PI / 2f), gold);
        var rng = new Rng(81);
        for (int i = 0; i < 16; i++)
        {
            // At least 0.72 out, the small stars stay roughly clear of the big one.
            float a = rng.Range(0, MathF.Tau), r = rng.Range(0.72f, 0.95f);
            face.Fill(BallFace.Star(r * MathF.Cos(a), r * MathF.Sin(a), 0.07f, 0.03f, 5, rng.Range(0, 1)), Rgb.Hex("#FFF0A0"));
        }
        return face;
    }

    public static BallFace DiscoBall()
    {
        var face = new BallFace(Rgb.Hex("#A8B0C0"));
        face.Field((x, y) =>
        {
            var (lon, lat) = BallFace.OnSphere(x, y);
            const float tile = 0.16f;
            int a = (int)MathF.Floor(lon / tile), b = (int)MathF.Floor(lat / tile);
            float fa = lon / tile - a, fb = lat / tile - b;
            // Darkening only the left and lower tenth of each tile is enough, as the neighbours
            // supply the other two sides.
            if (fa < 0.1f || fb < 0.1f) return Rgb.Hex("#4A5060");
            // The hash depends only on the tile, so its tint and base brightness are uniform.
            uint h = (uint)(a * 73856093 ^ b * 19349663);
            h = (h ^ (h >> 13)) * 1274126177u;
            float v = ((h >> 8) & 0xFF) / 255f;
            // Tint uses the low three bits and brightness bits 8 to 15, so neither reuses the
            // other's. One value in eight gives cyan, one pink, the rest pale.
            var tint = (h & 7) == 0 ? Rgb.Hex("#8FF0FF") : (h & 7) == 1 ? Rgb.Hex("#FF9FE8") : Rgb.Hex("#E8ECF4");
            // Brighter toward the upper left, where the light is.
            float lit = Math.Clamp(0.45f + 0.35f * (y - x) * 0.5f + v * 0.45f, 0f, 1f);
            return Rgb.Lerp(Rgb.Hex("#5A6070"), tint, lit);
        });
        face.Fill(BallFace.Star(-0.35f, 0.4f, 0.14f, 0.03f, 4), Rgb.White);
        return face;
    }
}
