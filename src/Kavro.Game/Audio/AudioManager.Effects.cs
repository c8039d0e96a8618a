using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class AudioManager
{
    /// <summary>Plays an effect from its start; a pitch of 0 keeps the source's current pitch.</summary>
    public void Play(GameAudio sound, float pitch)
    {
        m_BallSoundPlaying = false;
        if ((uint)sound >= SOUND_COUNT) return;
        var entry = m_Sounds[(int)sound];
        CurrentSound = entry.Sound;
        if (pitch != 0f && Exists(entry.Sound)) SetPitch(entry.Sound!, pitch);
        Start(entry);

        if (sound == GameAudio.BallSound)
        {
            m_BallStartPitch = pitch;
            m_BallSoundPlaying = true;
        }
    }

    /// <summary>The button click; the music analysis keeps following the effect it followed.</summary>
    public void PlayClick()
    {
        m_BallSoundPlaying = false;
        Start(m_Sounds[(int)GameAudio.Click]);
    }

    /// <summary>The purse's "uh-uh" when a purchase costs more than it holds; the music analysis keeps following what it followed.</summary>
    public void PlayNotEnoughCoins()
    {
        m_BallSoundPlaying = false;
        Start(m_NotEnoughCoins);
    }

    /// <summary>The refusal's source and level (tests look at it).</summary>
    internal AudioFile NotEnoughCoinsEntry => m_NotEnoughCoins;

    /// <summary>The score sign flying in.</summary>
    public void PlayScoreFlying() => Start(m_Sounds[(int)GameAudio.SignHit]);

    /// <summary>The coin flip's spin.</summary>
    public void PlaySpin() => Start(m_Sounds[(int)GameAudio.SpinSound]);

    public void StopSpin() => m_Sounds[(int)GameAudio.SpinSound].Sound?.Stop();

    /// <summary>Stops the coin counting sound.</summary>
    public void StopCoinCount() => m_Sounds[(int)GameAudio.CoinsGoUp].Sound?.Stop();

    /// <summary>
    /// The basket pop on the goal source. Its sample grows with the streak: the combo in the
    /// high-score, challenge and survival runs, the level's score in free throws; the chosen
    /// sample stays on the goal source for later plays of <see cref="GameAudio.Goal"/> too.
    /// </summary>
    public void PlayBasketPop(float pitch)
    {
        m_BallSoundPlaying = false;
        var entry = m_Sounds[(int)GameAudio.Goal];
        var goal = entry.Sound;
        CurrentSound = goal;
        if (!Exists(goal)) return;

        var pop = PopForRun();
        if (pop != null) goal!.Clip = pop;
        SetPitch(goal!, pitch);
        Start(entry);
    }

    /// <summary>The pop for the run's streak, or null to keep the goal source's sample.</summary>
    private AudioClip? PopForRun()
    {
        var run = KavroManager.Instance;
        return run.CurrentMode switch
        {
            KavroManager.GameMode.HighScore or KavroManager.GameMode.InGameChallenge or KavroManager.GameMode.Survival
                => m_Pops[PopIndex(run.Combo)],
            KavroManager.GameMode.FreeThrows => m_Pops[PopIndex(HUDManager.Instance.CurrentScore)],
            _ => null,
        };
    }

    /// <summary>Below 4 in a row the first pop, 4 or 5 the second, from 6 on the third.</summary>
    internal static int PopIndex(int streak) => streak < 4 ? 0 : streak < 6 ? 1 : 2;
}
