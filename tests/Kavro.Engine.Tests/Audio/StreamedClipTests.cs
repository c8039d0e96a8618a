/*
 * These tests open QOA files that hold little more than a header, and check what the clip reports,
 * which faults are refused, and that playback ends on time. Header builds the bytes, Write puts
 * them into a temporary resource folder, and the clip is then opened by resource path or directly
 * with AudioClip.OpenStream. As no audio data follows the header, length and format can come from
 * nowhere else.
 */
using System.Buffers.Binary;
using Kavro.Engine;

namespace Kavro.Engine.Tests.Audio;

/// <summary>Music is streamed: a clip knows its file and length from the QOA header and holds no samples.</summary>
public sealed class StreamedClipTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own folder, made in the
    /// constructor and deleted with its contents in Dispose.
    /// </summary>
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "kavro-stream-" + Guid.NewGuid().ToString("N"));

    public StreamedClipTests() => Directory.CreateDirectory(Path.Combine(m_Folder, "Sounds", "Soundtracks"));

    public void Dispose() => Directory.Delete(m_Folder, true);

    private string Write(string name, byte[] bytes)
    {
        string path = Path.Combine(m_Folder, "Sounds", "Soundtracks", name + ".qoa");
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>
    /// Lays out big-endian fields: magic in bytes 0 to 3, frame count in 4 to 7, channels in byte 8
    /// and a 24-bit sample rate in 9 to 11. A rate of 22050 is written as 00 56 22. The other
    /// twelve bytes stay zero.
    /// </summary>
    private static byte[] Header(uint frames, int channels, int rate, uint magic = 0x716f6166)
    {
        var bytes = new byte[24];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, magic);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4), frames);
        bytes[8] = (byte)channels;
        bytes[9] = (byte)(rate >> 16); bytes[10] = (byte)(rate >> 8); bytes[11] = (byte)rate;
        return bytes;
    }

    [Fact]
    public void A_soundtrack_loads_by_resource_path_as_a_streamed_clip_of_its_length()
    {
        string path = Write("3", Header(22050 * 90, 1, 22050));
        var resources = new Resources(m_Folder);
        // The resource kinds are registered before the load, so that a path without an extension
        // can be resolved to an AudioClip.
        GameEngine.RegisterResourceKinds(resources);

        var clip = resources.Load<AudioClip>("Sounds/Soundtracks/3")!;

        Assert.True(clip.IsStreamed);
        Assert.Equal(Path.GetFullPath(path), clip.StreamPath);
        Assert.Equal((22050, 1, 22050 * 90), (clip.SampleRate, clip.Channels, clip.FrameCount));
        // 22050 x 90 frames at 22050 per second give 90 seconds.
        Assert.Equal(90f, clip.Length, 4);
        Assert.True(clip.Samples.IsEmpty);
    }

    [Theory]
    [InlineData(0, "not a QOA file")]
    [InlineData(1, "no samples")]
    [InlineData(2, "3 channels")]
    [InlineData(3, "sample rate 300 Hz")]
    [InlineData(4, "too short")]
    [InlineData(5, "file not found")]
    public void A_bad_soundtrack_file_is_refused_saying_what_is_wrong(int fault, string expected)
    {
        // Each number breaks one thing in an otherwise good header. Fault 4 keeps nine bytes,
        // which cuts the header off just before the sample rate. Fault 5 also takes the last arm,
        // but its bytes are not written, because the path points to a file that does not exist.
        byte[] bytes = fault switch
        {
            0 => Header(1000, 1, 22050, magic: 0x52494646),
            1 => Header(0, 1, 22050),
            2 => Header(1000, 3, 22050),
            3 => Header(1000, 1, 300),
            _ => Header(1000, 1, 22050)[..9],
        };
        string path = fault == 5 ? Path.Combine(m_Folder, "none.qoa") : Write("bad", bytes);
        var error = Assert.Throws<AudioClipLoadException>(() => AudioClip.OpenStream(path, "bad"));
        Assert.Contains(expected, error.Message);
        // The message must begin with the path, so whoever reads it knows which file to look at.
        Assert.StartsWith(path, error.Message);
    }

    [Fact]
    public void A_streamed_clip_plays_on_the_engines_clock_without_a_sound_card_and_ends_on_time()
    {
        // 16000 frames at 8000 per second make a 2 s clip. The 39 frames below are 38 steps, 1.9
        // s, and three more reach 2.05 s, past the end.
        var clip = AudioClip.OpenStream(Write("1", Header(8000 * 2, 1, 8000)), "Sounds/Soundtracks/1");
        var engine = new GameEngine(new EngineOptions { AudioDevice = new SilentAudioDevice() });
        var source = engine.Scene.CreateObject("Music").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Play();
        for (int i = 0; i < 39; i++) engine.Frame(0.05f);
        Assert.True(source.IsPlaying);
        Assert.Equal(1.9f, source.Time, 3);
        for (int i = 0; i < 3; i++) engine.Frame(0.05f);
        Assert.False(source.IsPlaying);
        GameEngine.ClearCurrent();
    }
}
