namespace Kavro.Tools.Sound;

/// <summary>
/// The tables and the predictor of the QOA format ("Quite OK Audio"): 20 samples per 64-bit
/// slice, 256 slices per frame, a four-tap sign-sign LMS predictor per channel whose state is
/// stored at the start of every frame. Encoder and decoder share these so they cannot drift.
/// </summary>
public static class QoaFormat
{
    public const uint Magic = 0x716f6166; // "qoaf"
    public const int SliceLength = 20;
    public const int SlicesPerFrame = 256;
    public const int FrameLength = SliceLength * SlicesPerFrame;
    public const int LmsLength = 4;
    public const int FileHeaderSize = 8;

    /// <summary>Quantised residual (index by the scaled residual + 8, clamped to -8..8) → 3-bit code.</summary>
    internal static readonly int[] QuantTable = [7, 7, 7, 5, 5, 3, 3, 1, 0, 0, 2, 2, 4, 4, 6, 6, 6];

    /// <summary>round((s + 1)^2.75) for the 16 scale factors.</summary>
    internal static readonly int[] ScaleFactors = BuildScaleFactors();

    /// <summary>Fixed-point 1/scalefactor (16.16), rounded up.</summary>
    internal static readonly int[] Reciprocals = ScaleFactors.Select(sf => ((1 << 16) + sf - 1) / sf).ToArray();

    /// <summary>What each 3-bit code stands for, per scale factor.</summary>
    internal static readonly int[,] Dequant = BuildDequant();

    /// <summary>Bytes of one frame holding <paramref name="samplesPerChannel"/> samples of each channel.</summary>
    public static int FrameSize(int channels, int samplesPerChannel) =>
        8 + LmsLength * 4 * channels + 8 * ((samplesPerChannel + SliceLength - 1) / SliceLength) * channels;

    private static int[] BuildScaleFactors()
    {
        var table = new int[16];
        for (int s = 0; s < 16; s++) table[s] = (int)Math.Round(Math.Pow(s + 1, 2.75), MidpointRounding.AwayFromZero);
        return table;
    }

    private static int[,] BuildDequant()
    {
        double[] steps = [0.75, -0.75, 2.5, -2.5, 4.5, -4.5, 7, -7];
        var table = new int[16, 8];
        for (int s = 0; s < 16; s++)
            for (int q = 0; q < 8; q++)
                table[s, q] = (int)Math.Round(ScaleFactors[s] * steps[q], MidpointRounding.AwayFromZero);
        return table;
    }
}

/// <summary>The QOA predictor: four past samples and four weights, nudged by the sign of each residual.</summary>
internal struct QoaLms
{
    public int H0, H1, H2, H3;
    public int W0, W1, W2, W3;

    /// <summary>The state every stream starts from (the format's default weights).</summary>
    public static QoaLms Initial => new() { W2 = -(1 << 13), W3 = 1 << 14 };

    public readonly int Predict() => (W0 * H0 + W1 * H1 + W2 * H2 + W3 * H3) >> 13;

    public void Update(int sample, int residual)
    {
        int delta = residual >> 4;
        W0 += H0 < 0 ? -delta : delta;
        W1 += H1 < 0 ? -delta : delta;
        W2 += H2 < 0 ? -delta : delta;
        W3 += H3 < 0 ? -delta : delta;
        H0 = H1; H1 = H2; H2 = H3; H3 = sample;
    }

    public readonly ulong PackedHistory => Pack(H0, H1, H2, H3);
    public readonly ulong PackedWeights => Pack(W0, W1, W2, W3);

    public static QoaLms Unpack(ulong history, ulong weights) => new()
    {
        H0 = (short)(history >> 48), H1 = (short)(history >> 32), H2 = (short)(history >> 16), H3 = (short)history,
        W0 = (short)(weights >> 48), W1 = (short)(weights >> 32), W2 = (short)(weights >> 16), W3 = (short)weights,
    };

    private static ulong Pack(int a, int b, int c, int d) =>
        ((ulong)(ushort)a << 48) | ((ulong)(ushort)b << 32) | ((ulong)(ushort)c << 16) | (ushort)d;
}
