namespace Kavro.Tools.Art;

/// <summary>
/// Wraps a ball's face onto the game's sphere. The sphere's texture runs from the pole that faces
/// the camera (left edge) to the far pole (right edge) across, and once round the view axis
/// down, starting at the right of the face and turning counter-clockwise; so each texel is the
/// face's colour at the point of the sphere it lands on. The far half, never seen in play, shows
/// the face again as if through the ball.
/// </summary>
public static class SphereTexture
{
    public const int Width = 256, Height = 256;

    public static Canvas Wrap(BallFace face)
    {
        var texture = new Canvas(Width, Height);
        for (int j = 0; j < Height; j++)
        {
            float around = (j + 0.5f) / Height * MathF.Tau;
            for (int i = 0; i < Width; i++)
            {
                float fromPole = (i + 0.5f) / Width * MathF.PI;
                float r = MathF.Sin(fromPole);
                texture[i, j] = face.Sample(r * MathF.Cos(around), r * MathF.Sin(around));
            }
        }
        return texture;
    }

    /// <summary>The ball as a lit sphere on a background, as the contact sheet shows it.</summary>
    public static Canvas Preview(BallFace face, int size, Rgb background)
    {
        var picture = new Canvas(size, size);
        picture.FillAll(Paints.Solid(background));
        float c = size / 2f, radius = size / 2f - 3f;
        picture.Shade(new Bounds(0, 0, size, size), (px, py) =>
        {
            float d = MathF.Sqrt((px - c) * (px - c) + (py - c) * (py - c));
            return Math.Clamp(radius - d + 0.5f, 0f, 1f);
        }, (px, py) =>
        {
            float x = (px - c) / radius, y = (c - py) / radius;
            float z = MathF.Sqrt(MathF.Max(0f, 1f - x * x - y * y));
            // Light from the upper left and in front, as the game's light falls.
            float light = 0.55f + 0.45f * MathF.Max(0f, -0.35f * x + 0.45f * y + 0.82f * z);
            var colour = face.Sample(x, y);
            return new Rgb(colour.R * light, colour.G * light, colour.B * light);
        });
        return picture;
    }
}
