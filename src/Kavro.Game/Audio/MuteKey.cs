using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The mute key (M): music and effects off together, and back to what they were, stored in the
/// player's record so the next start is as quiet as this one. A short notice says what happened. At start
/// it applies the stored effects switch (the music applies its own).
/// </summary>
public sealed class MuteKey : Behaviour
{
    /// <summary>The player's input as the global taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Global);

    public const float NOTICE_SECONDS = 1.6f;
    public const string MUTED_TEXT = "Music and sound off (M)";
    public const string UNMUTED_TEXT = "Music and sound on (M)";
    public const string SOUND_ONLY_TEXT = "Sound on (M); music stays off in Options";
    public const string MUSIC_ONLY_TEXT = "Music on (M); sound stays off in Options";

    /// <summary>The label that shows the notice; hidden while there is nothing to say.</summary>
    public TextLabel? Notice;

    private float m_NoticeTimer;
    /// <summary>What the key itself switched off at its last mute, to bring back exactly that.</summary>
    private bool m_MutedMusic, m_MutedSound;

    /// <summary>Both switches are off.</summary>
    public static bool Muted => Account.Instance.MusicOff() == 1 && Account.Instance.SoundOff() == 1;

    /// <summary>Seconds the notice stays up; 0 when it is hidden.</summary>
    public float NoticeTimeLeft => m_NoticeTimer;

    protected override void Start()
    {
        AudioManager.Instance.SfxVolume = Account.Instance.SoundOff() == 1 ? 0 : 1;
        Notice?.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (Player.MutePressed) Toggle();
        if (m_NoticeTimer <= 0f) return;
        // Real time: the notice reads the same in slow motion and in a paused game.
        m_NoticeTimer -= Time.UnscaledDeltaTime;
        if (m_NoticeTimer > 0f) return;
        m_NoticeTimer = 0f;
        Notice?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Mutes when anything sounds, remembering what did; else brings back what it muted (both
    /// when it muted nothing itself, as in a game that started muted). The options' switches
    /// follow, so the key and the options always say the same. Stored at once.
    /// </summary>
    public void Toggle()
    {
        bool mute = !Muted;
        var account = Account.Instance;
        bool music, sound;
        if (mute)
        {
            m_MutedMusic = account.MusicOff() != 1;
            m_MutedSound = account.SoundOff() != 1;
            music = sound = false;
        }
        else
        {
            bool remembered = m_MutedMusic || m_MutedSound;
            music = !remembered || m_MutedMusic;
            sound = !remembered || m_MutedSound;
            m_MutedMusic = m_MutedSound = false;
        }
        account.SetSoundOff(sound ? 0 : 1);
        AudioManager.Instance.SfxVolume = sound ? 1 : 0;
        Analysis.SwitchMusic(!music);
        account.Save();
        MenuManager.Instance.SetSoundOptions();
        string said = mute ? MUTED_TEXT : music && sound ? UNMUTED_TEXT : music ? MUSIC_ONLY_TEXT : SOUND_ONLY_TEXT;
        Log.Info(mute ? "music and sound muted" : music && sound ? "music and sound on" : music ? "music on, sound stays off" : "sound on, music stays off");

        if (Notice == null) return;
        Notice.Text = said;
        Notice.Commit();
        Notice.GameObject.SetActive(true);
        m_NoticeTimer = NOTICE_SECONDS;
    }
}
