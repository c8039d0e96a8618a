/*
 * Turns QOA bytes into interleaved 16-bit samples by running the same predictor as the encoder.
 * Decode takes the sample count from the file header and the channels and rate from the first
 * frame, then walks the frames in order while ReadU64 moves one shared byte offset. Input that
 * fails a check ends in InvalidDataException, not in partial samples.
 */
using System.Buffers.Binary;

namespace Kavro.Tools.Sound;

/// <summary>Decodes QOA files back to 16-bit samples: what a player of the file hears.</summary>
public static class QoaDecoder
{
    public sealed record Decoded(int SampleRate, int Channels, short[] Samples)
    {
        public double Duration => Samples.Length / (double)(SampleRate * Channels);
    }

    public static Decoded Decode(ReadOnlySpan<byte> bytes)
    {
        // The 8 extra bytes cover the first frame header, so both fixed reads below stay in range.
        if (bytes.Length < QoaFormat.FileHeaderSize + 8) throw new InvalidDataException("too short for a QOA file");
        ulong header = BinaryPrimitives.ReadUInt64BigEndian(bytes);
        if (header >> 32 != QoaFormat.Magic) throw new InvalidDataException("not a QOA file (no 'qoaf' magic)");
        int perChannel = (int)(uint)header;
        // Only a peek: the offset starts at byte 8 all the same, and the loop reads this header
        // again.
        ulong firstFrame = BinaryPrimitives.ReadUInt64BigEndian(bytes[QoaFormat.FileHeaderSize..]);
        int channels = (int)(firstFrame >> 56);
        int sampleRate = (int)((firstFrame >> 32) & 0xFFFFFF);
        if (channels == 0 || sampleRate == 0) throw new InvalidDataException("QOA frame header without channels or rate");

        var samples = new short[perChannel * channels];
        var lms = new QoaLms[channels];
        int at = QoaFormat.FileHeaderSize;
        int decoded = 0;
        while (decoded < perChannel)
        {
            ulong frame = ReadU64(bytes, ref at);
            int frameLength = (int)((frame >> 16) & 0xFFFF);
            int frameSize = (int)(frame & 0xFFFF);
            // A zero length would stop the loop from advancing, and the last test keeps writes
            // inside the samples array. The offset has already passed the header, hence the minus
            // 8 in the message.
            if ((int)(frame >> 56) != channels || frameLength == 0 || frameLength > QoaFormat.FrameLength
                || frameSize != QoaFormat.FrameSize(channels, frameLength) || decoded + frameLength > perChannel)
                throw new InvalidDataException($"bad QOA frame header at byte {at - 8}");
            for (int c = 0; c < channels; c++)
            {
                ulong history = ReadU64(bytes, ref at);
                ulong weights = ReadU64(bytes, ref at);
                lms[c] = QoaLms.Unpack(history, weights);
            }
            for (int slice = 0; slice < frameLength; slice += QoaFormat.SliceLength)
            {
                int length = Math.Min(QoaFormat.SliceLength, frameLength - slice);
                for (int c = 0; c < channels; c++)
                {
                    // The top 4 bits pick the scale and the 3-bit codes follow from bit 59 down; a
                    // short last slice still takes all 8 bytes.
                    ulong bits = ReadU64(bytes, ref at);
                    int scale = (int)(bits >> 60);
                    for (int s = 0; s < length; s++)
                    {
                        int predicted = lms[c].Predict();
                        int dequantised = QoaFormat.Dequant[scale, (int)((bits >> 57) & 7)];
                        int reconstructed = Math.Clamp(predicted + dequantised, short.MinValue, short.MaxValue);
                        lms[c].Update(reconstructed, dequantised);
                        // In stereo, sample 3 of channel 1 lands at 3 * 2 + 1 = 7.
                        samples[(decoded + slice + s) * channels + c] = (short)reconstructed;
                        bits <<= 3;
                    }
                }
            }
            decoded += frameLength;
        }
        return new Decoded(sampleRate, channels, samples);
    }

    private static ulong ReadU64(ReadOnlySpan<byte> bytes, ref int at)
    {
        if (at + 8 > bytes.Length) throw new InvalidDataException("QOA file ends inside a frame");
        ulong value = BinaryPrimitives.ReadUInt64BigEndian(bytes[at..]);
        at += 8;
        return value;
    }
}
