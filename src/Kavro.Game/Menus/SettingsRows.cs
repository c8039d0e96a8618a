using System.Globalization;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The options panel's rows for a desktop player: the music's and the effects' volume in steps
/// (kept in the record), fullscreen or a window and the share of the window's resolution the scene
/// is drawn at (asked of the program, which applies them and keeps them with the window's place).
/// Each row shows what is in force, also after F11 or a change from outside.
/// </summary>
public sealed class SettingsRows
{
    /// <summary>The render share moves in steps of this many percent.</summary>
    public const int RENDER_STEP = 25;

    private TextLabel? m_Music, m_Effects, m_Window, m_Scale;
    private int m_MusicShown = -1, m_EffectsShown = -1, m_ScaleShown = -1, m_WindowShown = -1;

    public void Find(string panel)
    {
        m_Music = MenuObjects.Label(panel + "/MusicVolume/Label");
        m_Effects = MenuObjects.Label(panel + "/SfxVolume/Label");
        m_Window = MenuObjects.Label(panel + "/WindowMode/Label");
        m_Scale = MenuObjects.Label(panel + "/RenderScale/Label");
    }

    /// <summary>The record's volumes reach the sound; called when the record is read.</summary>
    public static void ApplyVolumes()
    {
        AudioManager.Instance.EffectsLevel = (float)Account.Instance.SfxVolume() / Account.VOLUME_STEPS;
        Analysis.ApplyMusicVolume();
    }

    /// <summary>The labels follow what is in force; text is only built when a value changed.</summary>
    public void Refresh()
    {
        var account = Account.Instance;
        var display = GameEngine.Current.Display;
        Show(m_Music, "MUSIC", account.MusicVolume() * 100 / Account.VOLUME_STEPS, ref m_MusicShown);
        Show(m_Effects, "EFFECTS", account.SfxVolume() * 100 / Account.VOLUME_STEPS, ref m_EffectsShown);
        Show(m_Scale, "DETAIL", display.RenderPercent, ref m_ScaleShown);
        int window = display.Fullscreen ? 1 : 0;
        if (window == m_WindowShown) return;
        m_WindowShown = window;
        m_Window?.SetText(display.Fullscreen ? "FULLSCREEN: ON" : "FULLSCREEN: OFF");
    }

    private static void Show(TextLabel? label, string what, int percent, ref int shown)
    {
        if (percent == shown) return;
        shown = percent;
        label?.SetText(string.Create(CultureInfo.InvariantCulture, $"{what} {percent}%"));
    }

    /// <summary>A touch on one of the rows' buttons; false for any other object.</summary>
    public bool Touch(string name)
    {
        var account = Account.Instance;
        var display = GameEngine.Current.Display;
        switch (name)
        {
            case "MusicVolumeDown" or "MusicVolumeUp":
                account.SetMusicVolume(account.MusicVolume() + (name.EndsWith("Up", StringComparison.Ordinal) ? 1 : -1));
                account.Save();
                Analysis.ApplyMusicVolume();
                break;
            case "SfxVolumeDown" or "SfxVolumeUp":
                account.SetSfxVolume(account.SfxVolume() + (name.EndsWith("Up", StringComparison.Ordinal) ? 1 : -1));
                account.Save();
                ApplyVolumes();
                break;
            case "WindowMode":
                display.RequestFullscreen(!display.Fullscreen);
                Log.Info(display.Fullscreen ? "options: a window asked for" : "options: fullscreen asked for");
                break;
            case "RenderScaleDown" or "RenderScaleUp":
                int percent = NextPercent(display.RenderPercent, name.EndsWith("Up", StringComparison.Ordinal) ? 1 : -1);
                display.RequestRenderPercent(percent);
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"options: the scene drawn at {percent}% of the window asked for"));
                break;
            default:
                return false;
        }
        AudioManager.Instance.PlayClick();
        Refresh();
        return true;
    }

    /// <summary>The next step of <see cref="RENDER_STEP"/> up or down (a share given on the command line between steps goes to the nearer step that way).</summary>
    public static int NextPercent(int percent, int direction)
    {
        int next = direction > 0 ? (percent / RENDER_STEP + 1) * RENDER_STEP : (percent - 1) / RENDER_STEP * RENDER_STEP;
        return Math.Clamp(next, DisplaySettings.MinRenderPercent, DisplaySettings.MaxRenderPercent);
    }
}
