/*
 * Captures the playlist, envelope positions, published loudness and next Read time as one
 * MusicState, and writes it back so later Read calls carry on from there.
 */
namespace Kavro.Game;

public sealed partial class Analysis
{
    /// <summary>Where the music and its analysis stand now.</summary>
    internal MusicState SaveMusic() =>
        new(m_PlaylistIterator, m_AvailableTracks.ToArray(), m_Random.State, m_SongAverageIterator, m_EffectAverageIterator,
            m_PreviousEffect, m_SpectrumAverage, RotatingValue, ScalingValue, Skip, Engine.Timers.NextTime(m_Timer), SoundState.Of(Soundtrack));

    /// <summary>Puts the music where <see cref="SaveMusic"/> found another game's (a replay's start); the sound card's voice is not moved.</summary>
    internal void RestoreMusic(MusicState state)
    {
        m_PlaylistIterator = Math.Clamp(state.Track, 0, NUM_OF_TRACKS - 1);
        m_AvailableTracks.Clear();
        // Order matters too: NextTrack draws an index into this list, so the restored random state
        // repeats its picks only over the same sequence.
        foreach (int track in state.AvailableTracks)
            if (track >= 0 && track < NUM_OF_TRACKS) m_AvailableTracks.Add(track);
        m_Random.State = state.Random;
        m_SongAverageIterator = state.SongIterator;
        m_EffectAverageIterator = state.EffectIterator;
        m_PreviousEffect = state.PreviousEffect;
        m_SpectrumAverage = state.Spectrum;
        RotatingValue = state.Rotating;
        ScalingValue = state.Scaling;
        Skip = state.Skip;
        var source = Soundtrack;
        if (source != null && source.IsAlive)
        {
            source.Clip = m_Soudtracks[m_PlaylistIterator];
            state.Soundtrack.Apply(source);
        }
        // A timer left from Start would keep calling Read beside the restored one, stepping effect
        // envelopes twice as fast.
        Engine.Timers.Cancel(m_Timer);
        // NextRead is absolute game time: with 120 saved and the clock at 3, Read would wait 117
        // s, so the clocks must be continued too. NaN, a cancelled or unset timer, starts none.
        m_Timer = double.IsNaN(state.NextRead) ? null : Engine.Timers.RepeatAt(Read, state.NextRead, READ_INTERVAL);
    }
}
