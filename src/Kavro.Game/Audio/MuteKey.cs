using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The mute key (M): music and effects off together, or on together, stored in the player's
/// record so the next start is as quiet as this one. A short notice says what happened. At start
/// it applies the stored effects switch (the music applies its own).
/// </summary>
public sealed class MuteKey : Behaviour
{
    /// <summary>The player's input as the global taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Global);

    public const float NOTICE_SECONDS = 1.6f;
    public const string MUTED_TEXT = "Music and sound off (M)";
    public const string UNMUTED_TEXT = "Music and sound on (M)";

    /// <summary>The label that shows the notice; hidden while there is nothing to say.</summary>
    public TextLabel? Notice;

    private float m_NoticeTimer;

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

    /// <summary>Mutes when anything sounds, else switches both back on; stores it at once.</summary>
    public void Toggle()
    {
        bool mute = !Muted;
        var account = Account.Instance;
        account.SetSoundOff(mute ? 1 : 0);
        AudioManager.Instance.SfxVolume = mute ? 0 : 1;
        Analysis.SwitchMusic(mute);
        account.Save();
        Log.Info(mute ? "music and sound muted" : "music and sound on");

        if (Notice == null) return;
        Notice.Text = mute ? MUTED_TEXT : UNMUTED_TEXT;
        Notice.Commit();
        Notice.GameObject.SetActive(true);
        m_NoticeTimer = NOTICE_SECONDS;
    }
}
