using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class AudioManager
{
    /// <summary>The last scoring effect: ids 0 to 4 have loudness envelopes in the music analysis.</summary>
    private const int LAST_SCORING_EFFECT = (int)GameAudio.OpenFloor;
    /// <summary>How many scoring effects have envelopes (ids 0 to 4).</summary>
    public const int SCORING_EFFECT_COUNT = LAST_SCORING_EFFECT + 1;

    /// <summary>Makes that entry's source the one <see cref="FxPlaying"/> judges.</summary>
    public void SetForAnalysis(GameAudio sound)
    {
        if ((uint)sound < SOUND_COUNT) CurrentSound = m_Sounds[(int)sound].Sound;
    }

    /// <summary>
    /// Whether a scoring effect (new high score, reload, sign hit, goal, open floor) is sounding;
    /// sets <see cref="FxInPlay"/> to it. An extra life counts once as the sign hit (it has no
    /// envelope of its own), and from then on the sign hit's source is judged.
    /// </summary>
    public bool FxPlaying()
    {
        var current = CurrentSound;
        if (current == null) return false;
        if (current == m_Sounds[(int)GameAudio.AddLife].Sound)
        {
            CurrentSound = m_Sounds[(int)GameAudio.SignHit].Sound;
            return true;
        }
        if (!current.IsAlive || !current.IsPlaying) return false;
        for (int i = 0; i <= LAST_SCORING_EFFECT; i++)
        {
            if (current != m_Sounds[i].Sound) continue;
            FxInPlay = i;
            return true;
        }
        return false;
    }
}
