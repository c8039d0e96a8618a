namespace Kavro.Game;

/// <summary>The effects' part of a run's start (see <see cref="AudioManager.SaveEffects"/>).</summary>
public sealed record EffectsState(IReadOnlyList<SoundState> Sounds, int Current, int FxInPlay, bool BallSoundPlaying, float BallStartPitch);
