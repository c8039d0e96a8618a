using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class AudioManager
{
    /// <summary>One entry of the sound table: the source that plays it and the level it plays at.</summary>
    public sealed class AudioFile
    {
        /// <summary>The scene's sound source (null when the scene lacks it: the entry then stays silent).</summary>
        public AudioSource? Sound;
        /// <summary>The source's own level × the amplifier; what a play sets when effects are on.</summary>
        public float Volume;
    }
}
