/*
 * Compresses interleaved 16-bit samples into one QOA byte array whose size is worked out before
 * anything is written. Encode writes the file header, then for each frame a header, the predictor
 * state of each channel and the slices, with channels taking turns slice by slice. EncodeSlice
 * searches the scale factors on copies of the predictor and hands the winning state back by
 * reference, so slices must be encoded in stream order.
 */
using System.Buffers.Binary;

namespace Kavro.Tools.Sound;

/// <summary>
/// Writes QOA files: lossy, about 3.2 bits per sample, decoded by raylib's music streamer. For
/// each slice every scale factor is tried and the one with the least squared error kept, with a
/// penalty on runaway predictor weights (they make pops in hard passages). Deterministic: the
/// same samples always give the same bytes.
/// </summary>
public static class QoaEncoder
{
    /// <param name="samples">Interleaved 16-bit samples.</param>
    public static byte[] Encode(ReadOnlySpan<short> samples, int channels, int sampleRate)
    {
        if (channels is < 1 or > 8) throw new ArgumentOutOfRangeException(nameof(channels), channels, "QOA holds 1 to 8 channels");
        if (sampleRate is < 1 or > 0xFFFFFF) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "QOA holds rates up to 16777215 Hz");
        if (samples.Length % channels != 0) throw new ArgumentException("samples do not make whole frames", nameof(samples));

        int perChannel = samples.Length / channels;
        // Rounds up so that a short last frame counts. With 6000 mono samples there are 2 frames,
        // of 5120 and 880 samples, taking 2072 and 376 bytes, so the output is 8 + 2072 + 376 =
        // 2456 bytes.
        int frames = (perChannel + QoaFormat.FrameLength - 1) / QoaFormat.FrameLength;
        long size = QoaFormat.FileHeaderSize;
        for (int f = 0; f < frames; f++) size += QoaFormat.FrameSize(channels, Math.Min(QoaFormat.FrameLength, perChannel - f * QoaFormat.FrameLength));
        var output = new byte[size];
        int at = 0;
        WriteU64(output, ref at, ((ulong)QoaFormat.Magic << 32) | (uint)perChannel);

        var lms = new QoaLms[channels];
        var previousScale = new int[channels];
        for (int c = 0; c < channels; c++) lms[c] = QoaLms.Initial;

        for (int start = 0; start < perChannel; start += QoaFormat.FrameLength)
        {
            int frameLength = Math.Min(QoaFormat.FrameLength, perChannel - start);
            int frameSize = QoaFormat.FrameSize(channels, frameLength);
            WriteU64(output, ref at, ((ulong)channels << 56) | ((ulong)sampleRate << 32) | ((ulong)frameLength << 16) | (uint)frameSize);
            for (int c = 0; c < channels; c++)
            {
                // The state runs on from the previous frame instead of being reset; storing it
                // before the slices lets the decoder load it at each frame start.
                WriteU64(output, ref at, lms[c].PackedHistory);
                WriteU64(output, ref at, lms[c].PackedWeights);
            }
            for (int slice = 0; slice < frameLength; slice += QoaFormat.SliceLength)
            {
                int length = Math.Min(QoaFormat.SliceLength, frameLength - slice);
                for (int c = 0; c < channels; c++)
                    WriteU64(output, ref at, EncodeSlice(samples, (start + slice) * channels + c, channels, length, ref lms[c], ref previousScale[c]));
            }
        }
        return output;
    }

    private static ulong EncodeSlice(ReadOnlySpan<short> samples, int first, int stride, int length, ref QoaLms lms, ref int previousScale)
    {
        long bestError = long.MaxValue;
        ulong bestSlice = 0;
        int bestScale = 0;
        QoaLms bestLms = lms;
        for (int i = 0; i < 16; i++)
        {
            // Starting from the last slice's factor finds a good one early; the order does not change the result.
            int scale = (i + previousScale) % 16;
            // A struct copy, so each scale factor starts from the same state and a losing trial
            // leaves no trace in the caller's predictor.
            var trial = lms;
            ulong slice = (ulong)scale;
            long error = 0;
            // Stopping early is harmless: the error only grows, so an unfinished slice can't pass
            // the test below and be kept.
            for (int s = 0; s < length && error < bestError; s++)
            {
                int sample = samples[first + s * stride];
                int predicted = trial.Predict();
                int residual = sample - predicted;
                int scaled = Math.Clamp(Divide(residual, scale), -8, 8);
                int quantised = QoaFormat.QuantTable[scaled + 8];
                int dequantised = QoaFormat.Dequant[scale, quantised];
                // Follows the decoder's arithmetic exactly; the predictor must learn from the
                // decoded value, not the input sample, or the two would diverge.
                int reconstructed = Math.Clamp(predicted + dequantised, short.MinValue, short.MaxValue);
                long difference = sample - reconstructed;
                error += difference * difference + WeightsPenalty(trial);
                trial.Update(reconstructed, dequantised);
                slice = (slice << 3) | (uint)quantised;
            }
            if (error < bestError)
            {
                bestError = error;
                // Left-aligns a short slice so the scale stays in the top 4 bits. With 5 samples,
                // 4 + 15 bits are filled and the shift is 45.
                bestSlice = slice << ((QoaFormat.SliceLength - length) * 3);
                bestScale = scale;
                bestLms = trial;
            }
        }
        lms = bestLms;
        previousScale = bestScale;
        return bestSlice;
    }

    /// <summary>Divides by the scale factor, rounding away from zero (as the format's reference does).</summary>
    private static int Divide(int value, int scale)
    {
        // Rounds to nearest in 16.16 fixed point; the next line then pushes a nonzero value that
        // came out as 0 to 1 or -1. At scale 1 (factor 7, reciprocal 9363), 3 gives 0 and becomes
        // 1, while 10 gives 1 and stays.
        int n = (int)(((long)value * QoaFormat.Reciprocals[scale] + (1 << 15)) >> 16);
        return n + (Math.Sign(value) - Math.Sign(n));
    }

    private static long WeightsPenalty(in QoaLms lms)
    {
        // The initial weights give an energy of 1280, under the limit of 2303, so they cost
        // nothing; beyond it the cost grows with the square of the excess.
        long energy = ((long)lms.W0 * lms.W0 + (long)lms.W1 * lms.W1 + (long)lms.W2 * lms.W2 + (long)lms.W3 * lms.W3) >> 18;
        long over = Math.Max(0, energy - 0x8ff);
        return over * over;
    }

    private static void WriteU64(byte[] output, ref int at, ulong value)
    {
        BinaryPrimitives.WriteUInt64BigEndian(output.AsSpan(at), value);
        at += 8;
    }
}
