using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The options panel: music on and off with skipping a track, sound effects on and off, stored in
/// the record; the desktop's rows (<see cref="SettingsRows"/>) and the controls page beside them.
/// The open panel stands over the main screen's left column: the buttons it would cover hide
/// while it is open (a touch beside the panel closes it, so none of them could be used anyway).
/// </summary>
public sealed class OptionsPanel
{
    private readonly ModesButton m_Modes;
    private GameObject? m_Options, m_OptionsButton, m_MusicOn, m_MusicOff, m_SkipTrack, m_SfxOn, m_SfxOff;
    /// <summary>The shuffle buttons and the menu's ball with its caption: where the open panel stands.</summary>
    private static readonly string[] s_UnderPanel = { MenuPaths.MAIN + "/MAIN_SHUFFLE", MenuPaths.MENU_BALLS };
    private readonly GameObject?[] m_UnderPanel = new GameObject?[s_UnderPanel.Length];
    private readonly bool[] m_HiddenByPanel = new bool[s_UnderPanel.Length];

    public OptionsPanel(ModesButton modes) => m_Modes = modes;

    public SettingsRows Settings { get; } = new();
    public ControlsPage Controls { get; } = new();

    /// <summary>The options group on the main screen (its button and the panel).</summary>
    public GameObject? Group { get; private set; }
    public bool IsOpen { get; private set; }
    /// <summary>Where the options button stands in the world.</summary>
    public Vector3 ButtonPosition => m_OptionsButton?.Transform.Position ?? Vector3.Zero;

    public void Find()
    {
        const string options = MenuPaths.OPTIONS;
        Group = MenuObjects.Find(options);
        m_Options = MenuObjects.Find(options + "/OPTIONS");
        m_OptionsButton = MenuObjects.Find(options + "/OptionsButton");
        m_MusicOn = MenuObjects.Find(options + "/OPTIONS/MusicButton/MusicOn");
        m_MusicOff = MenuObjects.Find(options + "/OPTIONS/MusicButton/MusicOff");
        m_SkipTrack = MenuObjects.Find(options + "/OPTIONS/MusicButton/SkipTrack");
        m_SfxOn = MenuObjects.Find(options + "/OPTIONS/SoundButton/SfxOn");
        m_SfxOff = MenuObjects.Find(options + "/OPTIONS/SoundButton/SfxOff");
        Settings.Find(options + "/OPTIONS");
        Controls.Find();
        for (int i = 0; i < s_UnderPanel.Length; i++) m_UnderPanel[i] = MenuObjects.Find(s_UnderPanel[i]);
    }

    /// <summary>Closes the panel (<paramref name="yes"/>) or opens it.</summary>
    public void Close(bool yes)
    {
        m_Options?.SetActive(!yes);
        m_Modes.FollowPanel(yes);
        if (yes) m_SkipTrack?.SetActive(false);
        if (yes) Controls.Close();
        else Settings.Refresh();
        if (IsOpen != !yes) HideUnderPanel(!yes);
        IsOpen = !yes;
    }

    /// <summary>Hides what the opening panel would cover; on closing, shows again only what it hid.</summary>
    private void HideUnderPanel(bool hide)
    {
        for (int i = 0; i < m_UnderPanel.Length; i++)
        {
            var under = m_UnderPanel[i];
            if (under == null) continue;
            if (hide)
            {
                m_HiddenByPanel[i] = under.ActiveSelf;
                under.SetActive(false);
            }
            else if (m_HiddenByPanel[i])
            {
                under.SetActive(true);
                m_HiddenByPanel[i] = false;
            }
        }
    }

    /// <summary>A touch on the options button leaves the offer of the next track behind.</summary>
    public void HideSkipTrack() => m_SkipTrack?.SetActive(false);

    /// <summary>The panel's switches show what the record holds.</summary>
    public void SetSoundOptions()
    {
        var account = Account.Instance;
        bool sfxOff = account.SoundOff() == 1;
        AudioManager.Instance.SfxVolume = sfxOff ? 0 : 1;
        m_SfxOff?.SetActive(sfxOff);
        m_SfxOn?.SetActive(!sfxOff);
        SettingsRows.ApplyVolumes();
        int music = account.MusicOff();
        if (music is not (0 or 1)) return;
        m_MusicOff?.SetActive(music == 1);
        m_MusicOn?.SetActive(music == 0);
    }

    /// <summary>A touch on one of the panel's switches; false for any other object.</summary>
    public bool Touch(string name)
    {
        switch (name)
        {
            case "MusicOff":
                AudioManager.Instance.PlayClick();
                SetMusic(true);
                return true;
            case "MusicOn":
                AudioManager.Instance.PlayClick();
                // The first touch offers the next track; a second one switches the music off.
                if (m_SkipTrack == null || !m_SkipTrack.ActiveSelf) m_SkipTrack?.SetActive(true);
                else SetMusic(false);
                return true;
            case "SkipTrack":
                AudioManager.Instance.PlayClick();
                Analysis.PlayNext();
                return true;
            case "SfxOff":
                SetSoundEffects(true);
                return true;
            case "SfxOn":
                SetSoundEffects(false);
                return true;
            case "ControlsButton":
                Controls.Open();
                return true;
            default:
                return Settings.Touch(name);
        }
    }

    private void SetMusic(bool on)
    {
        var account = Account.Instance;
        Analysis.SwitchMusic(!on);
        account.Save();
        m_SkipTrack?.SetActive(false);
        m_MusicOn?.SetActive(on);
        m_MusicOff?.SetActive(!on);
        Log.Info(on ? "music on" : "music off");
    }

    private void SetSoundEffects(bool on)
    {
        var account = Account.Instance;
        AudioManager.Instance.SfxVolume = on ? 1 : 0;
        account.SetSoundOff(on ? 0 : 1);
        account.Save();
        m_SfxOn?.SetActive(on);
        m_SfxOff?.SetActive(!on);
        Log.Info(on ? "sound effects on" : "sound effects off");
        // Off: the click of this very touch would not be heard; on: it says so.
        if (on) AudioManager.Instance.PlayClick();
    }
}
