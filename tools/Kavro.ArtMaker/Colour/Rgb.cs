using System.Globalization;

namespace Kavro.Tools.Art;

/// <summary>An sRGB colour with components in 0..1. Pictures are blended in this space on purpose:
/// the art is flat and stylised, and designers pick the hex values by eye in sRGB.</summary>
public readonly record struct Rgb(float R, float G, float B)
{
    public static readonly Rgb White = new(1f, 1f, 1f);
    public static readonly Rgb Black = new(0f, 0f, 0f);

    /// <summary>Parses "#RRGGBB" (the leading '#' is optional).</summary>
    public static Rgb Hex(string hex)
    {
        string digits = hex.StartsWith('#') ? hex[1..] : hex;
        if (digits.Length != 6)
            throw new ArgumentException($"colour '{hex}' must be six hex digits like #A1B2C3", nameof(hex));
        int value = int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return FromBytes((byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    public static Rgb FromBytes(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);

    public byte RByte => ToByte(R);
    public byte GByte => ToByte(G);
    public byte BByte => ToByte(B);

    public string ToHex() => $"#{RByte:X2}{GByte:X2}{BByte:X2}";

    public static Rgb Lerp(Rgb a, Rgb b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t);

    /// <summary>Moves toward white (amount &gt; 0) or black (amount &lt; 0).</summary>
    public Rgb Shade(float amount) => amount >= 0 ? Lerp(this, White, amount) : Lerp(this, Black, -amount);

    public Rgb Mix(Rgb other, float t) => Lerp(this, other, t);

    /// <summary>Relative luminance as used for contrast ratios (linearised sRGB, Rec. 709 weights).</summary>
    public float Luminance => 0.2126f * Linear(R) + 0.7152f * Linear(G) + 0.0722f * Linear(B);

    /// <summary>Contrast ratio between two colours, 1 (same) to 21 (black on white).</summary>
    public static float Contrast(Rgb a, Rgb b)
    {
        float la = a.Luminance, lb = b.Luminance;
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    public static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    private static byte ToByte(float c) => (byte)Math.Clamp((int)MathF.Round(c * 255f), 0, 255);

    public override string ToString() => ToHex();
}
