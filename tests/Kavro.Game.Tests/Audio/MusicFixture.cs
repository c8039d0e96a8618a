using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Game.Tests.Audio;

/// <summary>
/// The music on a small scene: the audio manager's 32 effect sources, and a MUSIC object with a
/// source, the analysis and the mute key, over a content folder of seven short soundtracks
/// (QOA headers only: streamed clips read nothing more) and an envelope file with known values.
/// Track t lasts <see cref="TrackSeconds"/> + t × 0.5 s; its value k is <see cref="SongValue"/>(t, k).
/// The goal effect's envelope is <see cref="GoalEnvelope"/>. Frames are 1/60 s.
/// </summary>
internal sealed class MusicFixture : IDisposable
{
    public const float TrackSeconds = 2f;
    public const float SourceVolume = 0.3f;
    public static readonly float[] GoalEnvelope = [0.0001f, 0.0003f, 0.0006f, 0.0009f, 0.0004f];
    private const int Rate = 8000;

    public readonly AudioManagerFixture Audio;
    public readonly GameObject Music;
    public readonly AudioSource Source;
    public readonly Analysis Analysis;
    public readonly TextLabel Notice;
    public readonly MuteKey MuteKey;
    private readonly string m_Content;

    public GameEngine Engine => Audio.Engine;

    /// <summary>Loudness k of track t: distinct per track and per tick.</summary>
    public static float SongValue(int track, int k) => 0.0001f * (1 + k % 9) + 0.00001f * track;

    public static float TrackLength(int track) => TrackSeconds + track * 0.5f;

    public MusicFixture(int seed = 1, int best = 0, int musicOff = 0, int soundOff = 0, SettingsStore? settings = null, bool start = true)
    {
        m_Content = Path.Combine(Path.GetTempPath(), "kavro-music-" + Guid.NewGuid().ToString("N"));
        WriteContent(m_Content);
        Audio = new AudioManagerFixture(contentRoot: m_Content, seed: seed);
        GameManager.RequestState(GameManager.GameState.Menu);
        var store = Engine.Settings;
        if (settings != null) foreach (var key in settings.Keys) store.SetInt(key, settings.GetInt(key));
        store.SetInt(Account.HIGHSCORE, best);
        store.SetInt(Account.MUSIC_OFF, musicOff);
        store.SetInt(Account.SOUND_OFF, soundOff);

        var camera = Engine.Scene.CreateObject("Notice");
        Notice = camera.AddComponent<TextLabel>();
        Music = Engine.Scene.CreateObject("MUSIC");
        Source = Music.AddComponent<AudioSource>();
        Source.Volume = SourceVolume;
        MuteKey = Music.AddComponent<MuteKey>();
        MuteKey.Notice = Notice;
        Analysis = Music.AddComponent<Analysis>();
        if (start) Frames(1);
    }

    public void Frames(int count) => Audio.Frames(count, 1f / 60f);

    /// <summary>Runs frames until the music changes track (at most <paramref name="maxFrames"/>); returns the new track.</summary>
    public int RunToNextTrack(int maxFrames = 1000)
    {
        var clip = Source.Clip;
        for (int i = 0; i < maxFrames && ReferenceEquals(Source.Clip, clip); i++) Frames(1);
        Assert.NotSame(clip, Source.Clip);
        return Analysis.CurrentTrack;
    }

    private static void WriteContent(string root)
    {
        string folder = Path.Combine(root, "Sounds", "Soundtracks");
        Directory.CreateDirectory(folder);
        var text = new StringBuilder("# test envelopes\n");
        for (int t = 0; t < Analysis.NUM_OF_TRACKS; t++)
        {
            int frames = (int)(TrackLength(t) * Rate);
            var header = new byte[16];
            BinaryPrimitives.WriteUInt32BigEndian(header, 0x716f6166);
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), (uint)frames);
            header[8] = 1;
            header[9] = Rate >> 16; header[10] = (Rate >> 8) & 0xFF; header[11] = Rate & 0xFF;
            File.WriteAllBytes(Path.Combine(folder, t + ".qoa"), header);
            int values = (int)Math.Ceiling(TrackLength(t) * Analysis.VALUES_PER_SECOND);
            text.Append("track ").Append(t).Append(':');
            for (int k = 0; k < values; k++) text.Append(' ').Append(SongValue(t, k).ToString("G9", CultureInfo.InvariantCulture));
            text.Append('\n');
        }
        text.Append("effect 3:");
        foreach (float v in GoalEnvelope) text.Append(' ').Append(v.ToString("G9", CultureInfo.InvariantCulture));
        text.Append('\n');
        File.WriteAllText(Path.Combine(folder, "Envelopes.txt"), text.ToString());
    }

    public void Dispose()
    {
        Analysis.Soundtrack = null;
        GameManager.RequestState(GameManager.GameState.Menu);
        Audio.Dispose();
        try { Directory.Delete(m_Content, recursive: true); } catch (IOException) { }
    }
}
