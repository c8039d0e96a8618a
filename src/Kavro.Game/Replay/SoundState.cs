using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Where one sound source stands: stopped, playing or paused, at which point of its clip, at which
/// pitch, and whether it was played in this very frame (its clock then starts with the next one).
/// </summary>
public readonly record struct SoundState(byte Play, float Time, float Pitch, bool PlayedThisFrame)
{
    public const byte STOPPED = 0, PLAYING = 1, PAUSED = 2;

    public static SoundState Of(AudioSource? source) =>
        source == null ? new SoundState(STOPPED, 0, 1, false)
            : new SoundState(source.IsPlaying ? PLAYING : source.IsPaused ? PAUSED : STOPPED, source.Time, source.Pitch, source.PlayedThisFrame);

    /// <summary>Puts <paramref name="source"/> (with its clip) where this says; only its clock, no sound card voice.</summary>
    public void Apply(AudioSource? source)
    {
        if (source == null || !source.IsAlive) return;
        if (Pitch > 0 && float.IsFinite(Pitch)) source.Pitch = Pitch;
        if (Play == STOPPED) source.Stop();
        else source.ContinueAt(Play == PAUSED, Time, PlayedThisFrame);
    }
}
