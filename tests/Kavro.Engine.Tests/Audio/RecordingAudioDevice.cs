/*
 * Stands in for a sound card by turning the calls it gets into short text lines that tests compare
 * word for word. Load and Play hand out numbers in order, and later calls name those numbers, so a
 * test can follow one voice from start to stop. Update writes nothing and Dispose only sets a
 * flag.
 */
using System.Globalization;
using Kavro.Engine;

namespace Kavro.Engine.Tests.Audio;

/// <summary>A device that writes down every call, so tests can see what the system asked for.</summary>
internal sealed class RecordingAudioDevice : IAudioDevice
{
    /// <summary>
    /// Both are raised before use, so the first number is 1 and 0 stays free to mean a refused
    /// clip. Numbers are not reused after a stop or unload.
    /// </summary>
    private int m_LastHandle, m_LastVoice;
    public readonly List<string> Calls = new();
    /// <summary>
    /// Play looks up the clip name here, so a handle that Load never gave out, 0 included, throws
    /// KeyNotFoundException and fails the test. Unload leaves the entry in place.
    /// </summary>
    public readonly Dictionary<int, AudioClip> Loaded = new();
    public bool Disposed;
    /// <summary>Handle Load returns for clips with this name (0 = the device refuses them).</summary>
    public string? RefuseClip;

    public bool IsReal => true;

    public int Load(AudioClip clip)
    {
        // A refusal uses up no handle, so the next accepted clip still gets the next number in
        // order.
        if (clip.Name == RefuseClip) { Calls.Add($"load {clip.Name} -> 0"); return 0; }
        int handle = ++m_LastHandle;
        Loaded[handle] = clip;
        Calls.Add($"load {clip.Name} -> {handle}");
        return handle;
    }

    public void Unload(int clipHandle) => Calls.Add($"unload {clipHandle}");

    public int Play(int clipHandle, float volume, float pitch, bool loop)
    {
        int voice = ++m_LastVoice;
        // The invariant culture keeps the decimal point the same on every machine. At most three
        // decimals are written, so 1 appears as "1" and 0.8 x 0.5 as "0.4".
        Calls.Add(string.Create(CultureInfo.InvariantCulture, $"play {Loaded[clipHandle].Name} v={volume:0.###} p={pitch:0.###}{(loop ? " loop" : "")} -> {voice}"));
        return voice;
    }

    public void Stop(int voice) => Calls.Add($"stop {voice}");
    public void Pause(int voice) => Calls.Add($"pause {voice}");
    public void Resume(int voice) => Calls.Add($"resume {voice}");
    public void SetVolume(int voice, float volume) => Calls.Add(string.Create(CultureInfo.InvariantCulture, $"volume {voice} {volume:0.###}"));
    public void SetPitch(int voice, float pitch) => Calls.Add(string.Create(CultureInfo.InvariantCulture, $"pitch {voice} {pitch:0.###}"));
    public void SetLoop(int voice, bool loop) => Calls.Add($"loop {voice} {loop}");
    public void Update() { }
    public void Dispose() => Disposed = true;

    /// <summary>The calls since the last time this was asked.</summary>
    public string[] Take()
    {
        var taken = Calls.ToArray();
        Calls.Clear();
        return taken;
    }
}
