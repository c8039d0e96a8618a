namespace Kavro.Tools.Art;

/// <summary>Skyline curves y = f(x) for <see cref="Ground"/>, each made from a few seeded waves so a
/// world's hills come out the same on every run. y grows downward, as on screen.</summary>
public static class Contours
{
    /// <summary>Rolling hills: a few sine waves of falling amplitude and rising frequency.</summary>
    public static Func<float, float> Hills(Rng rng, float baseY, float amplitude, float wavelength, int waves = 3)
    {
        var parts = MakeWaves(rng, amplitude, wavelength, waves, 0.45f);
        return x =>
        {
            float y = baseY;
            foreach (var (a, k, phase) in parts) y -= a * MathF.Sin(x * k + phase);
            return y;
        };
    }

    /// <summary>Sharp peaks: inverted rectified sines give pointed tops and rounded valleys.</summary>
    public static Func<float, float> Peaks(Rng rng, float baseY, float amplitude, float wavelength, int waves = 3)
    {
        var parts = MakeWaves(rng, amplitude, wavelength, waves, 0.4f);
        return x =>
        {
            float y = baseY;
            foreach (var (a, k, phase) in parts) y -= a * (1f - MathF.Abs(MathF.Sin(x * k * 0.5f + phase)));
            return y;
        };
    }

    /// <summary>Dunes: a sine bent by its own phase, so one side is long and gentle and the
    /// other steep, as wind-blown sand lies.</summary>
    public static Func<float, float> Dunes(Rng rng, float baseY, float amplitude, float wavelength, float lean = 0.7f)
    {
        float phase = rng.Range(0, MathF.Tau);
        float k = MathF.Tau / wavelength;
        var ripple = MakeWaves(rng, amplitude * 0.25f, wavelength * 0.37f, 2, 0.5f);
        return x =>
        {
            float t = x * k + phase;
            float y = baseY - amplitude * MathF.Sin(t + lean * MathF.Sin(t));
            foreach (var (a, kk, p) in ripple) y -= a * MathF.Sin(x * kk + p);
            return y;
        };
    }

    /// <summary>Flat-topped mesas: a plateau, a steep cliff, then a long scree slope to the floor.</summary>
    public static Func<float, float> Mesas(Rng rng, float baseY, float width, int count, float minHeight, float maxHeight)
    {
        var mesas = new (float Centre, float Half, float Height, float Cliff)[count];
        for (int i = 0; i < count; i++)
        {
            float centre = (i + rng.Range(0.25f, 0.75f)) * width / count;
            mesas[i] = (centre, rng.Range(0.18f, 0.32f) * width / count, rng.Range(minHeight, maxHeight), rng.Range(8f, 14f));
        }
        var wobble = MakeWaves(rng, 2.5f, 90f, 2, 0.5f);
        return x =>
        {
            float lift = 0f;
            foreach (var (centre, half, height, cliff) in mesas)
            {
                float outside = MathF.Abs(x - centre) - half;
                float profile = outside <= 0 ? 1f
                    : outside < cliff ? 1f - 0.45f * Paints.Smooth(outside / cliff)
                    : 0.55f * (1f - Paints.Smooth((outside - cliff) / (cliff * 7f)));
                lift = MathF.Max(lift, height * profile);
            }
            float y = baseY - lift;
            foreach (var (a, k, p) in wobble) y -= a * MathF.Sin(x * k + p);
            return y;
        };
    }

    public static Func<float, float> Flat(float y) => _ => y;

    private static (float Amplitude, float Frequency, float Phase)[] MakeWaves(Rng rng, float amplitude, float wavelength, int waves, float falloff)
    {
        var parts = new (float, float, float)[waves];
        float a = amplitude, length = wavelength;
        for (int i = 0; i < waves; i++)
        {
            parts[i] = (a * rng.Range(0.7f, 1.1f), MathF.Tau / (length * rng.Range(0.8f, 1.25f)), rng.Range(0, MathF.Tau));
            a *= falloff;
            length *= 0.48f;
        }
        return parts;
    }
}
