/*
 * Presses the mute key on a MusicFixture and checks the stored switches, the volumes that follow
 * from them and the notice on screen. The fixture writes the starting switches into the settings
 * before it adds the music components, then runs one frame, so each test begins with a scene that
 * has already taken them up. The tests share a collection because mute state such as
 * Dance._musicOff is static, and classes in one xUnit collection do not run in parallel.
 */
using Kavro.Engine;
using Kavro.Engine.Hosting;
using Kavro.Game;

namespace Kavro.Game.Tests.Audio;

/// <summary>M switches music and effects off together and on together, says so briefly, and is remembered.</summary>
[Collection(AudioManagerFixture.Collection)]
public class MuteKeyTests
{
    /// <summary>
    /// Installs a fresh scripted input for each press and runs one frame, in which the key is
    /// handled; callers can therefore assert straight after it returns.
    /// </summary>
    private static void PressM(MusicFixture f)
    {
        var input = new ScriptedInput();
        f.Engine.Input.Source = input;
        input.Mute();
        f.Frames(1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)] // anything still sounding: the key mutes everything
    [InlineData(0, 1)]
    public void M_mutes_music_and_effects_together_and_stores_it(int musicOff, int soundOff)
    {
        using var f = new MusicFixture(musicOff: musicOff, soundOff: soundOff);
        PressM(f);

        Assert.Equal(1, f.Engine.Settings.GetInt(Account.MUSIC_OFF));
        Assert.Equal(1, f.Engine.Settings.GetInt(Account.SOUND_OFF));
        Assert.Equal(0, f.Audio.Audio.SfxVolume);
        Assert.Equal(0f, f.Source.Volume);
        Assert.True(Dance._musicOff);
        Assert.True(f.Notice.GameObject.ActiveSelf);
        Assert.Equal(MuteKey.MUTED_TEXT, f.Notice.CommittedText);
        // The press itself must save the switches, since nothing else here runs that could.
        Assert.False(f.Engine.Settings.HasUnsavedChanges);
    }

    [Fact]
    public void M_again_brings_both_back_and_the_notice_goes_after_a_moment()
    {
        using var f = new MusicFixture();
        PressM(f);
        PressM(f);

        Assert.Equal(0, f.Engine.Settings.GetInt(Account.MUSIC_OFF));
        Assert.Equal(0, f.Engine.Settings.GetInt(Account.SOUND_OFF));
        Assert.Equal(1, f.Audio.Audio.SfxVolume);
        Assert.Equal(MusicFixture.SourceVolume * Analysis.START_VOLUME, f.Source.Volume, 5);
        Assert.Equal(MuteKey.UNMUTED_TEXT, f.Notice.CommittedText);

        // The two counts straddle the end of the notice: two frames short of its time it still
        // shows, and three frames later it must be gone.
        f.Frames((int)(MuteKey.NOTICE_SECONDS * 60) - 2);
        Assert.True(f.Notice.GameObject.ActiveSelf);
        f.Frames(3);
        Assert.False(f.Notice.GameObject.ActiveSelf);
    }

    // the switches before (music off, sound off), then after M twice
    [Theory]
    [InlineData(0, 0, 0, 0, MuteKey.UNMUTED_TEXT)]
    [InlineData(1, 0, 1, 0, MuteKey.SOUND_ONLY_TEXT)] // music switched off in the options stays off
    [InlineData(0, 1, 0, 1, MuteKey.MUSIC_ONLY_TEXT)]
    [InlineData(1, 1, 0, 0, MuteKey.UNMUTED_TEXT)]    // started muted: the key brings both back
    public void M_twice_brings_back_what_it_muted_and_nothing_else(int musicOff, int soundOff, int musicAfter, int soundAfter, string notice)
    {
        using var f = new MusicFixture(musicOff: musicOff, soundOff: soundOff);
        // The row that starts with both switches off-set to 1 is already muted, so it gets a
        // single press, the one that unmutes. The other rows get two: from (1, 0) the first press
        // leads to (1, 1) and the second back to (1, 0).
        if (!MuteKey.Muted) PressM(f);
        PressM(f);

        Assert.Equal(musicAfter, f.Engine.Settings.GetInt(Account.MUSIC_OFF));
        Assert.Equal(soundAfter, f.Engine.Settings.GetInt(Account.SOUND_OFF));
        Assert.Equal(soundAfter == 0 ? 1 : 0, f.Audio.Audio.SfxVolume);
        Assert.Equal(musicAfter == 1, f.Source.Volume == 0f);
        Assert.Equal(notice, f.Notice.CommittedText);
    }

    [Fact]
    public void A_game_started_muted_is_silent_from_its_first_frame()
    {
        using var f = new MusicFixture(musicOff: 1, soundOff: 1);
        Assert.Equal(0, f.Audio.Audio.SfxVolume);
        Assert.Equal(0f, f.Source.Volume);
        Assert.False(f.Notice.GameObject.ActiveSelf);
        Assert.True(MuteKey.Muted);
    }
}
