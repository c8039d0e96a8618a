/*
 * Builds WAV files in memory with TestWav, setting only the properties a case is about, and gives
 * the bytes to AudioClip.ParseWav. The good files are checked by the clip's format and samples,
 * the broken ones by the AudioClipLoadException they raise. LoadWav is tested with real files in a
 * temp folder, and FromSamples with bad arguments.
 */
using Kavro.Engine;

namespace Kavro.Engine.Tests.Audio;

public class AudioClipWavTests
{
    [Theory]
    [InlineData(1, 16, 8000)]
    [InlineData(2, 16, 44100)]
    [InlineData(1, 8, 11025)]
    [InlineData(2, 8, 22050)]
    public void Pcm_files_of_each_supported_layout_read_back_rate_channels_and_length(int channels, int bits, int rate)
    {
        // A quarter of a second, rounded down to whole frames: 11025 / 4 gives 2756, which lasts
        // 0.24998 seconds and still equals 0.25 to three decimals.
        int frames = rate / 4;
        var wav = new TestWav { Channels = channels, Bits = bits, SampleRate = rate, Data = new byte[frames * channels * bits / 8] };
        // Silence in 8-bit files is 128. Bytes left at zero would read as -32768 and fail the
        // check that all samples are 0.
        if (bits == 8) Array.Fill(wav.Data, (byte)128);

        var clip = AudioClip.ParseWav(wav.Build(), "Sounds/Test", "test.wav");

        Assert.Equal((rate, channels, frames), (clip.SampleRate, clip.Channels, clip.FrameCount));
        Assert.Equal(0.25f, clip.Length, 3);
        Assert.Equal("Sounds/Test", clip.Name);
        Assert.All(clip.Samples.ToArray(), s => Assert.Equal(0, s));
    }

    [Fact]
    public void Sixteen_bit_samples_keep_sign_and_interleaving()
    {
        // Four values over two channels make two frames. The extremes and the -1 would come out
        // wrong if the bytes were read unsigned or in the wrong order.
        var wav = new TestWav { Channels = 2, Data = TestWav.Pcm16(1, -1, short.MaxValue, short.MinValue) };
        var clip = AudioClip.ParseWav(wav.Build(), "x", "x.wav");
        Assert.Equal(new short[] { 1, -1, short.MaxValue, short.MinValue }, clip.Samples.ToArray());
        Assert.Equal(2, clip.FrameCount);
    }

    [Fact]
    public void Eight_bit_samples_are_unsigned_and_widen_to_sixteen_bits()
    {
        var wav = new TestWav { Bits = 8, Data = new byte[] { 0, 128, 255, 64 } };
        var clip = AudioClip.ParseWav(wav.Build(), "x", "x.wav");
        // Each byte b becomes (b - 128) * 256, so 64 gives -64 * 256 = -16384, and the highest
        // byte, 255, gives 32512 rather than 32767.
        Assert.Equal(new short[] { -32768, 0, 32512, -16384 }, clip.Samples.ToArray());
    }

    [Theory]
    [InlineData("list chunk before the format", false, false)]
    [InlineData("odd-sized chunk padded to even", true, false)]
    [InlineData("data before the format", false, true)]
    public void Chunks_are_found_wherever_they_are_and_others_are_skipped(string why, bool oddExtra, bool dataFirst)
    {
        var wav = new TestWav { Data = TestWav.Pcm16(7, 8, 9), DataBeforeFmt = dataFirst };
        // RIFF chunks start at even offsets, so a 3-byte chunk is followed by a pad byte that its
        // size does not count. A reader that ignored it would look for the next chunk one byte too
        // early.
        wav.Extra.Add(("LIST", new byte[oddExtra ? 3 : 4]));
        var clip = AudioClip.ParseWav(wav.Build(), why, "x.wav");
        Assert.Equal(new short[] { 7, 8, 9 }, clip.Samples.ToArray());
    }

    [Fact]
    public void Extensible_header_with_pcm_inside_is_read()
    {
        // An extensible header keeps the real sample format in a sub-format field, so the reader
        // must look there. PCM passes here; the same layout with format 3 is among the refused
        // files below.
        var wav = new TestWav { Extensible = true, Channels = 2, Data = TestWav.Pcm16(5, 6) };
        var clip = AudioClip.ParseWav(wav.Build(), "x", "x.wav");
        Assert.Equal(new short[] { 5, 6 }, clip.Samples.ToArray());
    }

    /// <summary>
    /// Each row holds a label, a change to a good 8-byte mono file, and part of the expected
    /// problem. Rows that change the frame size also replace the data, so only the intended fault
    /// remains: 6 bytes are two whole 24-bit frames, and 12 are one six-channel frame. For "half a
    /// frame", 6 bytes make one and a half stereo frames.
    /// </summary>
    public static TheoryData<string, Action<TestWav>, string> BrokenFiles => new()
    {
        { "not RIFF", w => w.RiffId = "RIFX", "not a RIFF file (starts with 'RIFX')" },
        { "not WAVE", w => w.FormId = "AVI ", "RIFF file of type 'AVI ', not WAVE" },
        { "no fmt", w => w.WriteFmt = false, "no 'fmt ' chunk" },
        { "no data", w => w.WriteData = false, "no 'data' chunk" },
        { "float samples", w => w.Format = 3, "sample format 3 is not integer PCM" },
        { "extensible float", w => { w.Extensible = true; w.Format = 3; }, "sample format 3 is not integer PCM" },
        { "24-bit", w => { w.Bits = 24; w.Data = new byte[6]; }, "24-bit samples" },
        { "surround", w => { w.Channels = 6; w.Data = new byte[12]; }, "6 channels" },
        { "sample rate", w => w.SampleRate = 100, "sample rate 100 Hz" },
        { "block align", w => w.BlockAlign = 4, "block align 4" },
        { "half a frame", w => { w.Channels = 2; w.Data = new byte[6]; }, "not a whole number of 4-byte frames" },
        { "cut short", w => w.Truncate = 2, "'data' chunk declares 8 bytes but only 6 follow" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void Broken_files_are_refused_with_the_file_and_the_reason(string why, Action<TestWav> breakIt, string problem)
    {
        var wav = new TestWav { Data = new byte[8] };
        breakIt(wav);
        var e = Assert.Throws<AudioClipLoadException>(() => AudioClip.ParseWav(wav.Build(), why, "Sounds/Bad.wav"));
        // The path and the reason are kept apart in FilePath and Problem, and Message puts the
        // path in front.
        Assert.Equal("Sounds/Bad.wav", e.FilePath);
        Assert.Contains(problem, e.Problem);
        Assert.StartsWith("Sounds/Bad.wav: ", e.Message);
    }

    /// <summary>
    /// The RIFF header alone takes 12 bytes (id, size and form type), so 11 is the longest input
    /// that cannot hold one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(11)]
    public void Too_short_to_be_a_wav_file(int length)
    {
        var e = Assert.Throws<AudioClipLoadException>(() => AudioClip.ParseWav(new byte[length], "x", "x.wav"));
        Assert.Equal($"too short for a WAV file ({length} bytes)", e.Problem);
    }

    [Fact]
    public void Loading_from_disk_names_the_clip_after_the_file_and_reports_a_missing_file()
    {
        var folder = Directory.CreateTempSubdirectory("kavro-wav-");
        try
        {
            string path = Path.Combine(folder.FullName, "GoalSound.wav");
            File.WriteAllBytes(path, new TestWav { Data = TestWav.Pcm16(1, 2) }.Build());
            // Without a given name, the clip takes the file's name without folder or extension; a
            // given name is used as it is.
            Assert.Equal("GoalSound", AudioClip.LoadWav(path).Name);
            Assert.Equal("Sounds/GoalSound", AudioClip.LoadWav(path, "Sounds/GoalSound").Name);

            string missing = Path.Combine(folder.FullName, "POP_9.wav");
            var e = Assert.Throws<AudioClipLoadException>(() => AudioClip.LoadWav(missing));
            Assert.Equal((missing, "file not found"), (e.FilePath, e.Problem));
        }
        finally { folder.Delete(true); }
    }

    /// <summary>
    /// Each row has one bad argument, and ParamName shows which was blamed. The three samples
    /// divide evenly into 3 channels or 1, but leave half a frame with 2, so only the last row is
    /// refused for its samples.
    /// </summary>
    [Theory]
    [InlineData(3, 1000, "channels")]
    [InlineData(1, 10, "sampleRate")]
    [InlineData(2, 1000, "samples")]
    public void Clips_made_in_code_are_checked(int channels, int rate, string badArgument)
    {
        var e = Assert.ThrowsAny<ArgumentException>(() => AudioClip.FromSamples("x", rate, channels, new short[3]));
        Assert.Equal(badArgument, e.ParamName);
    }
}
