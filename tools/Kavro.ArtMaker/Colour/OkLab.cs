namespace Kavro.Tools.Art;

/// <summary>Perceptual colour coordinates; Euclidean distance here tracks how different two colours
/// look far better than distance in RGB, which is what the palette checks need.</summary>
public readonly record struct OkLab(float L, float A, float B)
{
    public static OkLab From(Rgb c)
    {
        float r = Rgb.Linear(c.R), g = Rgb.Linear(c.G), b = Rgb.Linear(c.B);
        float l = MathF.Cbrt(0.4122214708f * r + 0.5363325363f * g + 0.0514459929f * b);
        float m = MathF.Cbrt(0.2119034982f * r + 0.6806995451f * g + 0.1073969566f * b);
        float s = MathF.Cbrt(0.0883024619f * r + 0.2817188376f * g + 0.6299787005f * b);
        return new OkLab(
            0.2104542553f * l + 0.7936177850f * m - 0.0040720468f * s,
            1.9779984951f * l - 2.4285922050f * m + 0.4505937099f * s,
            0.0259040371f * l + 0.7827717662f * m - 0.8086757660f * s);
    }

    public static float Distance(Rgb x, Rgb y)
    {
        OkLab a = From(x), b = From(y);
        float dl = a.L - b.L, da = a.A - b.A, db = a.B - b.B;
        return MathF.Sqrt(dl * dl + da * da + db * db);
    }
}
