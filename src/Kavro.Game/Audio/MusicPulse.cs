using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// What the music publishes to everything that moves with it: <see cref="Analysis"/>'s static
/// names read and write this. One per running game (<see cref="GameRoot.Music"/>).
/// </summary>
public sealed class MusicPulse
{
    public AudioSource? Soundtrack;
    public float SoundtrackVolume;
    public float RotatingValue = 1f;
    public float ScalingValue = 1f;
    public bool Skip;
    /// <summary>The dancing decorations stand still: the music is off.</summary>
    public bool DanceMusicOff;
}
