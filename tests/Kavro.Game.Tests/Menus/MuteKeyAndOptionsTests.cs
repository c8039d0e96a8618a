/*
 * Checks that the mute key lies over the player's own choices and does not overwrite them. The
 * test switches music off in the options, then presses the key twice: the first press mutes and
 * turns the sound switch to off, the second brings back only what the options had left on.
 */
using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>The mute key and the options' switches say the same thing, whichever was used last.</summary>
public class MuteKeyAndOptionsTests
{
    private const string Music = MenuPaths.OPTIONS + "/OPTIONS/MusicButton";
    private const string Sound = MenuPaths.OPTIONS + "/OPTIONS/SoundButton";

    private static void PressM(MenuFixture menu)
    {
        menu.Game.Host.Input.Mute();
        menu.Game.Host.RunInput();
    }

    [Fact]
    public void Music_switched_off_in_the_options_stays_off_through_the_mute_key_and_the_switches_follow_the_key()
    {
        using var menu = new MenuFixture();
        menu.Tap(MenuPaths.OPTIONS + "/OptionsButton");
        menu.Tap(Music + "/MusicOn");
        menu.Tap(Music + "/MusicOn"); // the second touch switches the music off
        Assert.Equal(1, Account.Instance.MusicOff());

        PressM(menu);
        Assert.True(MuteKey.Muted);
        Assert.True(menu.Find(Sound + "/SfxOff").ActiveSelf, "the sound switch does not show the key's mute");

        // The second press lifts the mute: sound is on again (SoundOff is 0), while music keeps
        // its MusicOff of 1 and a soundtrack volume of 0.
        PressM(menu);
        Assert.Equal(1, Account.Instance.MusicOff());
        Assert.Equal(0, Account.Instance.SoundOff());
        Assert.Equal(0f, Analysis.Soundtrack!.Volume);
        Assert.True(menu.Find(Music + "/MusicOff").ActiveSelf);
        Assert.False(menu.Find(Music + "/MusicOn").ActiveSelf);
        Assert.True(menu.Find(Sound + "/SfxOn").ActiveSelf);
        Assert.False(menu.Find(Sound + "/SfxOff").ActiveSelf);
    }
}
