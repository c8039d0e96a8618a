/*
 * Taps the rows of the options panel and compares the label with the place where the setting ends
 * up: the record and the audio level for volumes, the engine's display for fullscreen and render
 * share. Volumes are kept as whole steps from 0 to 10, each worth 10%. Display settings go another
 * way: a tap only leaves a request, the host takes it, and the labels follow what the host reports
 * back.
 */
using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>The options panel's desktop rows: volumes in steps kept in the record, fullscreen and the render share asked of the program, the controls page.</summary>
public sealed class SettingsRowsTests
{
    private const string Panel = MenuPaths.OPTIONS + "/OPTIONS";

    /// <summary>
    /// The optional prepare action gets the settings store through the fixture, so a test can plant
    /// values that the menu then starts with.
    /// </summary>
    private static MenuFixture OpenPanel(Action<SettingsStore>? prepare = null)
    {
        var menu = new MenuFixture(prepare: prepare);
        menu.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        Assert.Equal(MenuManager.OpenMenu.Options, menu.Menu.CurrentMenu);
        return menu;
    }

    [Fact]
    public void The_volumes_step_between_silent_and_full_and_the_record_keeps_them()
    {
        using var menu = OpenPanel();
        // Three steps down from the full 10 leave 7 in the record, which the label shows as 70%.
        for (int i = 0; i < 3; i++) menu.Tap(Panel + "/MusicVolume/MusicVolumeDown");
        Assert.Equal(7, menu.Record.GetInt(Account.MUSIC_VOLUME));
        Assert.Equal("MUSIC 70%", menu.Text(Panel + "/MusicVolume/Label"));

        // Twelve taps are more than the ten steps there are, so the last ones must stop at 0. Had
        // the count run on to -2, the single tap up below would give -1 and not the 0.1 expected.
        for (int i = 0; i < 12; i++) menu.Tap(Panel + "/SfxVolume/SfxVolumeDown");
        Assert.Equal(0, menu.Record.GetInt(Account.SFX_VOLUME));
        Assert.Equal(0f, AudioManager.Instance.EffectsLevel);
        menu.Tap(Panel + "/SfxVolume/SfxVolumeUp");
        Assert.Equal(0.1f, AudioManager.Instance.EffectsLevel, 5);
        Assert.Equal("EFFECTS 10%", menu.Text(Panel + "/SfxVolume/Label"));
        // Still open: a row's touch is no touch beside the panel.
        Assert.Equal(MenuManager.OpenMenu.Options, menu.Menu.CurrentMenu);
    }

    [Theory]
    [InlineData(-5, 99, "MUSIC 0%", "EFFECTS 100%")]
    [InlineData(4, 6, "MUSIC 40%", "EFFECTS 60%")]
    public void A_record_with_volumes_out_of_range_plays_them_at_the_nearest_step(int music, int effects, string musicLabel, string effectsLabel)
    {
        // Values outside 0 to 10 are held at the nearer end: -5 shows as 0% and 99 as 100%. Values
        // inside pass unchanged, so 4 shows as 40%.
        using var menu = OpenPanel(r =>
        {
            r.SetInt(Account.MUSIC_VOLUME, music);
            r.SetInt(Account.SFX_VOLUME, effects);
        });
        Assert.Equal(musicLabel, menu.Text(Panel + "/MusicVolume/Label"));
        Assert.Equal(effectsLabel, menu.Text(Panel + "/SfxVolume/Label"));
    }

    [Fact]
    public void Fullscreen_and_the_render_share_are_asked_of_the_program_and_shown_as_it_answers()
    {
        using var menu = OpenPanel();
        var display = menu.Game.Engine.Display;
        // From here the test plays the host's part: it takes the requests itself and later answers
        // them with Report.
        display.HostApplies = true;
        menu.Tap(Panel + "/WindowMode");
        menu.Tap(Panel + "/RenderScale/RenderScaleDown");
        // Two things must hold: a request was waiting, and it asks for fullscreen to be on.
        Assert.True(display.TakeFullscreenRequest(out bool fullscreen) && fullscreen);
        Assert.True(display.TakeRenderPercentRequest(out int percent));
        Assert.Equal(75, percent);
        // Nothing changed until the program says so.
        Assert.Equal("FULLSCREEN: OFF", menu.Text(Panel + "/WindowMode/Label"));
        display.Report(true, 75);
        menu.Game.Host.RunFrames(2);
        Assert.Equal("FULLSCREEN: ON", menu.Text(Panel + "/WindowMode/Label"));
        Assert.Equal("DETAIL 75%", menu.Text(Panel + "/RenderScale/Label"));
    }

    /// <summary>
    /// A step goes to the next quarter in its direction and does not just add or take 25: from 60
    /// it goes down to 50 or up to 75. At 25 and 100 it stays where it is.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 100)]
    [InlineData(100, -1, 75)]
    [InlineData(60, -1, 50)]
    [InlineData(60, 1, 75)]
    [InlineData(25, -1, 25)]
    [InlineData(50, 1, 75)]
    public void The_render_share_moves_in_quarters(int from, int direction, int to) =>
        Assert.Equal(to, SettingsRows.NextPercent(from, direction));

    [Fact]
    public void The_controls_page_opens_from_the_panel_and_the_keys_close_it_and_then_the_panel()
    {
        using var menu = OpenPanel();
        menu.Tap(Panel + "/ControlsButton");
        var page = menu.Find(MenuPaths.CONTROLS_PAGE);
        Assert.True(page.ActiveSelf);
        Assert.Contains("hold SPACE", menu.Text(MenuPaths.CONTROLS_PAGE + "/Text"));
        var input = menu.Game.Host.Input;
        // The focus can land on the page alone, and Enter on it closes it.
        input.Tap(GameKeys.Down);
        input.Tap(GameKeys.Confirm);
        menu.Game.Host.RunInput();
        menu.Game.Host.RunFrames(2);
        Assert.False(page.ActiveSelf);
        Assert.Equal(MenuManager.OpenMenu.Options, menu.Menu.CurrentMenu);
        // The page is already closed, so this Back closes the panel. The last check makes sure
        // that it was not also taken as a wish to quit from the main menu.
        menu.Back();
        Assert.Equal(MenuManager.OpenMenu.Main, menu.Menu.CurrentMenu);
        Assert.False(menu.Game.Engine.System.QuitRequested);
    }
}
