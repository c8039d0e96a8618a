using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The options panel: music on and off with skipping a track, sound effects on and off, stored in the record.</summary>
public sealed partial class MenuManager
{
    /// <summary>Closes the panel (<paramref name="yes"/>) or opens it.</summary>
    public void CloseOptions(bool yes)
    {
        m_Options?.SetActive(!yes);
        if (m_SurvivalUnlocked && !Account.Instance.GetSurvivalSeen()) m_NewModeAlert?.SetActive(yes);
        if (yes)
        {
            m_SkipTrack?.SetActive(false);
            if (CurrentMenu == OpenMenu.Options) CurrentMenu = OpenMenu.Main;
            return;
        }
        CurrentMenu = OpenMenu.Options;
    }

    /// <summary>The panel's switches show what the record holds.</summary>
    public void SetSoundOptions()
    {
        var account = Account.Instance;
        bool sfxOff = account.SoundOff() == 1;
        AudioManager.Instance.SfxVolume = sfxOff ? 0 : 1;
        m_SfxOff?.SetActive(sfxOff);
        m_SfxOn?.SetActive(!sfxOff);
        int music = account.MusicOff();
        if (music is not (0 or 1)) return;
        m_MusicOff?.SetActive(music == 1);
        m_MusicOn?.SetActive(music == 0);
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
