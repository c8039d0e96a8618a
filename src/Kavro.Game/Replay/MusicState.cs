namespace Kavro.Game;

/// <summary>
/// The music analysis as a run found it (see <see cref="Analysis.SaveMusic"/>): the track and its
/// clock, the playlist still to come and its random numbers, the place in the envelopes, the
/// values published last and when it reads next. Levels come in at the pace of the music, so a
/// replay must start with the music where the recording's was.
/// </summary>
public sealed record MusicState(int Track, IReadOnlyList<int> AvailableTracks, ulong Random, int SongIterator, int EffectIterator,
    int PreviousEffect, float Spectrum, float Rotating, float Scaling, bool Skip, double NextRead, SoundState Soundtrack);
