/*
 * Pins down the WAV format from both ends. The header test reads WavWriter's bytes at fixed
 * offsets without using WavReader, so a mistake shared by writer and reader cannot pass there. The
 * other tests then rely on the reader for round trips, for refusing a cut file and for checking
 * the format of the rendered catalog.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kavro.Tools.Sound.Tests;

public class WavFileTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(1001)]
    public void Header_describes_16_bit_mono_pcm_and_the_exact_data_length(int sampleCount)
    {
        // The ramp stays inside the range of a short: the last of 1001 samples is 1000 * 37 -
        // 16000 = 21000.
        var samples = Enumerable.Range(0, sampleCount).Select(i => (short)(i * 37 - 16000)).ToArray();
        byte[] bytes = WavWriter.Encode(samples, 22050);
        var span = bytes.AsSpan();

        Assert.Equal(44 + sampleCount * 2, bytes.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(span[..4]));
        // The RIFF size leaves out its own 8-byte preamble: 1001 samples make a 2046-byte file
        // that declares 2038.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(span[8..16]));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(span[16..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));      // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));      // mono
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(span[28..]));  // byte rate
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(span[32..]));      // block align
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        Assert.Equal("data", Encoding.ASCII.GetString(span[36..40]));
        Assert.Equal(sampleCount * 2, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));
    }

    [Fact]
    public void Samples_read_back_unchanged_including_the_extremes()
    {
        // The negative extreme has no positive counterpart in 16 bits, so code that negates or
        // scales samples would show up here.
        short[] samples = [0, 1, -1, short.MaxValue, short.MinValue, 12345, -23456];
        var wav = WavReader.Decode(WavWriter.Encode(samples, 44100));

        Assert.Equal(44100, wav.SampleRate);
        Assert.Equal(1, wav.Channels);
        Assert.Equal(16, wav.BitsPerSample);
        Assert.Equal(samples, wav.Samples);
        Assert.Equal(samples.Length / 44100.0, wav.Duration, 12);
    }

    [Fact]
    public void Reader_rejects_a_file_whose_riff_size_does_not_match_its_length()
    {
        byte[] bytes = WavWriter.Encode([1, 2, 3], 22050);
        // Dropping two bytes removes one whole sample, so the rest is still aligned: the header
        // declares 42 while only 40 bytes follow the preamble.
        Assert.Throws<InvalidDataException>(() => WavReader.Decode(bytes[..^2]));
    }

    [Fact]
    public void Every_shipped_sound_is_22050_hz_mono_16_bit()
    {
        foreach (var recipe in SoundCatalog.All)
        {
            var wav = WavReader.Decode(RenderedSounds.Wav(recipe.Name));
            Assert.True(wav is { SampleRate: Audio.SampleRate, Channels: 1, BitsPerSample: 16 }, recipe.Name);
        }
    }
}
