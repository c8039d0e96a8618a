using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class AudioManager
{
    /// <summary>How much the ball sound's pitch rises per unit of the ball's speed measure.</summary>
    public const float BALL_PITCH_PER_SPEED = 0.005f;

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
