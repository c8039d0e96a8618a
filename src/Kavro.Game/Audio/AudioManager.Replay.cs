namespace Kavro.Game;

public sealed partial class AudioManager
{
    /// <summary>Where every effect source stands, which one the music analysis judges, and the rolling ball's sound.</summary>
    internal EffectsState SaveEffects()
    {
        var sounds = new SoundState[SOUND_COUNT];
        int current = -1;
        for (int i = 0; i < SOUND_COUNT; i++)
        {
            sounds[i] = SoundState.Of(m_Sounds[i].Sound);
            if (CurrentSound != null && CurrentSound == m_Sounds[i].Sound && current < 0) current = i;
        }
        return new EffectsState(sounds, current, FxInPlay, m_BallSoundPlaying, m_BallStartPitch);
    }

    /// <summary>Puts the effects where <see cref="SaveEffects"/> found another game's (a replay's start).</summary>
    internal void RestoreEffects(EffectsState state)
    {
        for (int i = 0; i < SOUND_COUNT && i < state.Sounds.Count; i++) state.Sounds[i].Apply(m_Sounds[i].Sound);
        CurrentSound = state.Current >= 0 && state.Current < SOUND_COUNT ? m_Sounds[state.Current].Sound : null;
        FxInPlay = state.FxInPlay;
        m_BallSoundPlaying = state.BallSoundPlaying;
        m_BallStartPitch = state.BallStartPitch;
    }
}

