using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class AudioManager
{
    /// <summary>How much the ball sound's pitch rises per unit of the ball's speed measure.</summary>
    public const float BALL_PITCH_PER_SPEED = 0.005f;
    /// <summary>Touches that change the ball's speed by less than this (units a second) are silent: grazes, rolling, nudges.</summary>
    public const float BOUNCE_MIN_IMPACT = 2.5f;
    /// <summary>A bounce that changes the ball's speed this much or more sounds at the ball's full level.</summary>
    public const float BOUNCE_FULL_IMPACT = 30f;
    /// <summary>A new bounce this soon after the last one is heard only if it is louder (a rattle on a rim is one sound, not a buzz).</summary>
    public const float BOUNCE_GAP = 0.06f;
    /// <summary>How far apart, in pitch, the ball's bounces take turns.</summary>
    public const float BOUNCE_PITCH_SPREAD = 0.03f;

    /// <summary>Makes the current ball's own source the <see cref="GameAudio.BallSound"/> entry (each new ball).</summary>
    public void SetBallSound()
    {
        var ball = KavroManager.Instance.Ball;
        AudioSource? source = null;
        if (ball != null && ball.IsAlive)
            source = ball.GetComponent<AudioSource>() ?? ball.GetComponentInChildren<AudioSource>(true);

        // Without a ball the entry goes quiet rather than keep a destroyed ball's source.
        var entry = m_Sounds[(int)GameAudio.BallSound];
        entry.Sound = source;
        entry.Volume = source != null ? source.Volume * m_Amplifier : 0f;
    }

    /// <summary>
    /// A bounce of a ball on its own <paramref name="source"/>, <paramref name="impact"/> being the
    /// change of speed the hit gave it: quiet for a soft touch, the ball's <paramref name="level"/>
    /// for a hard hit, boosted and switched like every effect, a touch brighter the harder it lands.
    /// It is no effect of the table: what the music follows and the rolling sound's pitch are left
    /// as they are.
    /// </summary>
    public void PlayBounce(AudioSource? source, float level, float pitch, float impact)
    {
        if (!Exists(source) || !(impact >= BOUNCE_MIN_IMPACT)) return;
        float hardness = MathF.Min((impact - BOUNCE_MIN_IMPACT) / (BOUNCE_FULL_IMPACT - BOUNCE_MIN_IMPACT), 1f);
        float volume = level * m_Amplifier * SfxVolume * (0.2f + 0.8f * MathF.Sqrt(hardness));
        if (source!.IsPlaying && source.Time < BOUNCE_GAP && volume <= source.Volume) return;
        SetPitch(source, pitch * (0.96f + 0.08f * hardness));
        source.Volume = volume;
        source.Play();
    }

    /// <summary>Each frame of play: the rolling sound's pitch follows the ball's speed until it ends.</summary>
    public void Update()
    {
        var source = CurrentSound;
        if (!m_BallSoundPlaying || !Exists(source)) return;

        // The pitch is still set on the frame the end is noticed.
        if (!source!.IsPlaying) m_BallSoundPlaying = false;

        // The speed measure is NaN while the ball moves up-left or down-right; keep the base pitch then.
        float pitch = m_BallStartPitch + BALL_PITCH_PER_SPEED * RubberScript.AverageVelocity;
        if (float.IsNaN(pitch)) pitch = m_BallStartPitch;
        SetPitch(source, pitch);
    }
}
