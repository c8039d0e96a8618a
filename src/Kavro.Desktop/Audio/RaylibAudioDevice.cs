using Kavro.Engine;
using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// The sound card through raylib. Each clip becomes one raylib sound; a clip wanted on several
/// voices at once gets aliases (they share the samples), kept for reuse. Raylib sounds cannot loop
/// on their own, so looping voices are restarted in <see cref="Update"/> when they run out; that is
/// the only place the device asks raylib whether something plays, and only for its own use.
/// A streamed clip (music) becomes one raylib music stream, fed from its file in <see cref="Update"/>;
/// it has one voice at a time (playing it again restarts it).
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private sealed class ClipSounds
    {
        public Sound Main;
        public bool MainInUse;
        public readonly Stack<Sound> FreeAliases = new();
    }

    private record struct Voice(int Clip, Sound Sound, bool IsAlias, bool Loop, bool Paused);

    private sealed class MusicStream
    {
        public Music Music;
        /// <summary>The voice playing it, 0 when none.</summary>
        public int Voice;
        public bool Paused;
    }

    private readonly Dictionary<int, ClipSounds> m_Clips = new();
    private readonly Dictionary<int, Voice> m_Voices = new();
    private readonly List<int> m_Scratch = new();
    private readonly Dictionary<int, MusicStream> m_Streams = new();
    private readonly Dictionary<int, int> m_StreamVoices = new(); // voice → clip handle
    private int m_LastHandle, m_LastVoice;
    private bool m_Closed;

    private RaylibAudioDevice() { }

    /// <summary>
    /// Opens the default sound card; null when there is none (or raylib cannot be loaded), and the
    /// caller runs silent.
    /// </summary>
    public static IAudioDevice? TryCreate()
    {
        try
        {
            QuietAudioOpen.Run(Raylib.InitAudioDevice);
            // Without a sound card raylib reports "not ready" and every sound would be invalid.
            if (!Raylib.IsAudioDeviceReady()) return null;
            return new RaylibAudioDevice();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Warning("audio: raylib could not be loaded: " + e.Message);
            return null;
        }
    }

    public bool IsReal => true;

    public int Load(AudioClip clip)
    {
        if (clip.IsStreamed) return LoadStream(clip);
        Sound sound;
        fixed (short* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount, // raylib counts frames here
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            // Copies the samples into the device's own buffer.
            sound = Raylib.LoadSoundFromWave(wave);
        }
        if (!Raylib.IsSoundValid(sound))
        {
            Log.Warning($"audio: the sound card cannot play {clip.Name}");
            return 0;
        }
        int handle = ++m_LastHandle;
        m_Clips.Add(handle, new ClipSounds { Main = sound });
        return handle;
    }

    public void Unload(int clipHandle)
    {
        if (m_Streams.Remove(clipHandle, out var stream))
        {
            if (stream.Voice != 0) m_StreamVoices.Remove(stream.Voice);
            Raylib.StopMusicStream(stream.Music);
            Raylib.UnloadMusicStream(stream.Music);
            return;
        }
        if (!m_Clips.TryGetValue(clipHandle, out var clip)) return;
        foreach (var (id, voice) in m_Voices)
            if (voice.Clip == clipHandle) m_Scratch.Add(id);
        foreach (int id in m_Scratch) Stop(id);
        m_Scratch.Clear();
        while (clip.FreeAliases.Count > 0) Raylib.UnloadSoundAlias(clip.FreeAliases.Pop());
        Raylib.UnloadSound(clip.Main);
        m_Clips.Remove(clipHandle);
    }

    public int Play(int clipHandle, float volume, float pitch, bool loop)
    {
        if (m_Streams.TryGetValue(clipHandle, out var stream)) return PlayStream(clipHandle, stream, volume, pitch, loop);
        if (!m_Clips.TryGetValue(clipHandle, out var clip)) return 0;
        Sound sound;
        bool isAlias = clip.MainInUse;
        if (!isAlias) { sound = clip.Main; clip.MainInUse = true; }
        else if (!clip.FreeAliases.TryPop(out sound)) sound = Raylib.LoadSoundAlias(clip.Main);

        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, pitch);
        Raylib.PlaySound(sound);
        int id = ++m_LastVoice;
        m_Voices.Add(id, new Voice(clipHandle, sound, isAlias, loop, false));
        return id;
    }

    public void Stop(int voice)
    {
        if (m_StreamVoices.Remove(voice, out int streamHandle))
        {
            var stream = m_Streams[streamHandle];
            Raylib.StopMusicStream(stream.Music);
            stream.Voice = 0;
            return;
        }
        if (!m_Voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.Sound);
        var clip = m_Clips[v.Clip];
        if (v.IsAlias) clip.FreeAliases.Push(v.Sound); else clip.MainInUse = false;
    }

    public void Pause(int voice) => SetPaused(voice, true);
    public void Resume(int voice) => SetPaused(voice, false);

    private void SetPaused(int voice, bool paused)
    {
        if (StreamOf(voice) is { } stream)
        {
            if (paused) Raylib.PauseMusicStream(stream.Music); else Raylib.ResumeMusicStream(stream.Music);
            stream.Paused = paused;
            return;
        }
        if (!m_Voices.TryGetValue(voice, out var v)) return;
        if (paused) Raylib.PauseSound(v.Sound); else Raylib.ResumeSound(v.Sound);
        m_Voices[voice] = v with { Paused = paused };
    }

    public void SetVolume(int voice, float volume)
    {
        if (StreamOf(voice) is { } stream) Raylib.SetMusicVolume(stream.Music, volume);
        else if (m_Voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.Sound, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (StreamOf(voice) is { } stream) Raylib.SetMusicPitch(stream.Music, pitch);
        else if (m_Voices.TryGetValue(voice, out var v)) Raylib.SetSoundPitch(v.Sound, pitch);
    }

    public void SetLoop(int voice, bool loop)
    {
        if (StreamOf(voice) is { } stream) stream.Music.Looping = loop;
        else if (m_Voices.TryGetValue(voice, out var v)) m_Voices[voice] = v with { Loop = loop };
    }

    public void Update()
    {
        foreach (var (id, v) in m_Voices)
            if (v.Loop && !v.Paused && !Raylib.IsSoundPlaying(v.Sound)) Raylib.PlaySound(v.Sound);
        // Streams are fed from their files here, a buffer at a time, whenever the card has used one.
        foreach (var stream in m_Streams.Values)
            if (stream.Voice != 0 && !stream.Paused) Raylib.UpdateMusicStream(stream.Music);
    }

    private int LoadStream(AudioClip clip)
    {
        var music = Raylib.LoadMusicStream(clip.StreamPath!);
        if (!Raylib.IsMusicValid(music))
        {
            Log.Warning($"audio: the sound card cannot stream {clip.Name} ({clip.StreamPath})");
            return 0;
        }
        int handle = ++m_LastHandle;
        m_Streams.Add(handle, new MusicStream { Music = music });
        return handle;
    }

    private int PlayStream(int clipHandle, MusicStream stream, float volume, float pitch, bool loop)
    {
        if (stream.Voice != 0) Stop(stream.Voice);
        stream.Music.Looping = loop;
        Raylib.SetMusicVolume(stream.Music, volume);
        Raylib.SetMusicPitch(stream.Music, pitch);
        Raylib.PlayMusicStream(stream.Music);
        int id = ++m_LastVoice;
        stream.Voice = id;
        stream.Paused = false;
        m_StreamVoices.Add(id, clipHandle);
        return id;
    }

    private MusicStream? StreamOf(int voice) => m_StreamVoices.TryGetValue(voice, out int handle) ? m_Streams[handle] : null;

    public void Dispose()
    {
        if (m_Closed) return;
        m_Closed = true;
        foreach (var handle in m_Clips.Keys.ToArray()) Unload(handle);
        foreach (var handle in m_Streams.Keys.ToArray()) Unload(handle);
        Raylib.CloseAudioDevice();
    }
}
