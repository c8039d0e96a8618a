/*
 * Encodes generated signals to QOA, decodes them again and checks closeness, file size,
 * determinism and the refusal of damaged input. The codec is lossy, so closeness is a
 * signal-to-noise ratio in decibels rather than equality. Expected sizes are calculated from the
 * format's frame layout, independently of the bytes the encoder returns.
 */
namespace Kavro.Tools.Sound.Tests.Music;

public class QoaTests
{
    /// <summary>A chord with a little seeded noise, loud enough to exercise large scale factors.</summary>
    private static short[] Signal(int frames, int channels)
    {
        // The fixed seed gives the same samples on each call, which the determinism test relies on
        // only for its input.
        var random = new SeededRandom(5);
        var samples = new short[frames * channels];
        for (int i = 0; i < frames; i++)
            for (int c = 0; c < channels; c++)
            {
                double t = i / 22050.0;
                // The first tone is 220 Hz in channel 0 and 330 Hz in channel 1, so swapped
                // channels would not pass as a match. The amplitudes add up to 0.68, about 22282
                // of 32767, which leaves headroom in a short.
                double v = 0.4 * Math.Sin(2 * Math.PI * (220 + 110 * c) * t) + 0.25 * Math.Sin(2 * Math.PI * 1318.5 * t) + 0.03 * random.Bipolar();
                samples[i * channels + c] = (short)Math.Round(v * 32767);
            }
        return samples;
    }

    private static double SignalToNoiseDb(short[] original, short[] decoded)
    {
        double signal = 0, noise = 0;
        for (int i = 0; i < original.Length; i++)
        {
            signal += (double)original[i] * original[i];
            double e = original[i] - decoded[i];
            noise += e * e;
        }
        // At 30 dB the error has a thousandth of the signal's energy. A perfect copy of a
        // non-silent signal divides by zero and gives positive infinity, which passes any floor.
        return 10 * Math.Log10(signal / noise);
    }

    [Theory]
    [InlineData(1, 20)]              // one slice
    [InlineData(1, 37)]              // a partial last slice
    [InlineData(1, 5120 * 2 + 333)]  // frames, then a partial frame
    [InlineData(2, 5120 + 1)]        // stereo, a one-sample last frame
    public void A_signal_comes_back_close_with_the_layout_the_format_gives(int channels, int frames)
    {
        var samples = Signal(frames, channels);
        var bytes = QoaEncoder.Encode(samples, channels, 22050);
        var decoded = QoaDecoder.Decode(bytes);

        Assert.Equal((22050, channels, samples.Length), (decoded.SampleRate, decoded.Channels, decoded.Samples.Length));
        // The predictor needs a few dozen samples to learn a signal; after that it holds above 30 dB.
        double floor = frames < 100 ? 20 : 30;
        Assert.True(SignalToNoiseDb(samples, decoded.Samples) > floor, $"SNR {SignalToNoiseDb(samples, decoded.Samples):0.0} dB");
        // With 10573 mono frames and 5120 to a full frame, this gives two full frames and a rest
        // of 333. The leading 8 in the sum below is the file header, and a rest of 0 adds no
        // frame.
        int fullFrames = frames / QoaFormat.FrameLength, rest = frames % QoaFormat.FrameLength;
        long expected = 8 + fullFrames * QoaFormat.FrameSize(channels, QoaFormat.FrameLength) + (rest > 0 ? QoaFormat.FrameSize(channels, rest) : 0);
        Assert.Equal(expected, bytes.Length);
        Assert.Equal("qoaf"u8.ToArray(), bytes[..4]);
    }

    [Fact]
    public void About_three_point_two_bits_a_sample()
    {
        var bytes = QoaEncoder.Encode(Signal(22050 * 4, 1), 1, 22050);
        // A 64-bit slice holds 20 samples, which is 3.2 bits each. A full mono frame takes 2072
        // bytes for 5120 samples, about 3.24 with its header and predictor state, hence the narrow
        // range.
        Assert.InRange(bytes.Length * 8.0 / (22050 * 4), 3.2, 3.25);
    }

    [Fact]
    public void Encoding_is_deterministic_and_silence_stays_silent()
    {
        var samples = Signal(9000, 1);
        Assert.Equal(QoaEncoder.Encode(samples, 1, 22050), QoaEncoder.Encode(samples, 1, 22050));
        // The quantizer need not hit zero exactly, so one step either way still counts as silence.
        Assert.All(QoaDecoder.Decode(QoaEncoder.Encode(new short[6000], 1, 22050)).Samples, s => Assert.InRange((int)s, -1, 1));
    }

    [Theory]
    [InlineData(0, "not a QOA file")]
    [InlineData(1, "ends inside a frame")]
    [InlineData(2, "too short")]
    public void Damaged_files_are_refused_saying_why(int damage, string expected)
    {
        var bytes = QoaEncoder.Encode(Signal(3000, 1), 1, 22050);
        // Case 0 spoils the first byte of the magic. Case 1 cuts 9 bytes, the last 8-byte slice
        // and one byte of the slice before it. The last case keeps the 8-byte file header and only
        // 2 bytes of the frame.
        bytes = damage switch
        {
            0 => [(byte)'x', .. bytes[1..]],
            1 => bytes[..^9],
            _ => bytes[..10],
        };
        var error = Assert.Throws<InvalidDataException>(() => QoaDecoder.Decode(bytes));
        Assert.Contains(expected, error.Message);
    }
}
