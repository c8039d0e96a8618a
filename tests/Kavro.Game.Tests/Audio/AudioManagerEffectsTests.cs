/*
 * Checks the effects that the audio manager plays from the scene's fixed sound objects: their
 * level, pitch, restart and stopping, which of them becomes the current sound, and which sample
 * the basket pop picks. Start turns a call's name into the call and returns the entry whose source
 * should sound, so one theory can cover several ways of playing. The fixture gives each sound
 * object a level of its own, 0.1 + 0.01 × id, so a level taken from the wrong entry shows up in
 * the numbers.
 */
using Kavro.Engine;
using Kavro.Game;
using static Kavro.Game.AudioManager;

namespace Kavro.Game.Tests.Audio;

[Collection(AudioManagerFixture.Collection)]
public class AudioManagerEffectsTests
{
    /// <summary>Each way of starting an effect, and the entry whose source it starts.</summary>
    private static GameAudio Start(AudioManager audio, string call)
    {
        // Calls are named by strings because attribute arguments must be constants. The entry
        // returned is not always evident from the name: the basket pop sounds on the goal's source
        // and the flying score on the sign hit's. An unknown name throws, so a mistyped row fails
        // instead of testing nothing.
        switch (call)
        {
            case "Play": audio.Play(GameAudio.Purchase, 0); return GameAudio.Purchase;
            case "PlayClick": audio.PlayClick(); return GameAudio.Click;
            case "PlayBasketPop": audio.PlayBasketPop(1f); return GameAudio.Goal;
            case "PlayScoreFlying": audio.PlayScoreFlying(); return GameAudio.SignHit;
            case "PlaySpin": audio.PlaySpin(); return GameAudio.SpinSound;
            default: throw new ArgumentException(call);
        }
    }

    [Theory]
    [InlineData("Play", 1)]
    [InlineData("Play", 0)]
    [InlineData("PlayClick", 1)]
    [InlineData("PlayClick", 0)]
    [InlineData("PlayBasketPop", 1)]
    [InlineData("PlayBasketPop", 0)]
    [InlineData("PlayScoreFlying", 1)]
    [InlineData("PlayScoreFlying", 0)]
    [InlineData("PlaySpin", 1)]
    [InlineData("PlaySpin", 0)]
    public void Every_effect_starts_at_its_boosted_level_times_the_effects_switch(string call, int sfx)
    {
        using var f = new AudioManagerFixture();
        f.Audio.SfxVolume = sfx;
        var id = Start(f.Audio, call);
        var source = f.Source(id);
        // This holds for the rows with the switch at 0 as well: the effect runs silently instead
        // of being skipped.
        Assert.True(source.IsPlaying);
        Assert.Equal(AudioManagerFixture.BaseVolume((int)id) * 2.1f * sfx, source.Volume, 5);
    }

    [Fact]
    public void Switching_effects_off_leaves_a_playing_sound_at_its_level_and_silences_the_next()
    {
        using var f = new AudioManagerFixture();
        var reload = f.Source(GameAudio.Reload);
        f.Audio.Play(GameAudio.Reload, 0);
        f.Audio.SfxVolume = 0;
        f.Frames(3);
        Assert.True(reload.IsPlaying);
        // 0.11 is the fixture's level for this object. The switch is read when a sound starts, so
        // the three frames after switching off leave 0.231 in place and only the next Play brings
        // it to zero.
        Assert.Equal(0.11f * 2.1f, reload.Volume, 5);
        f.Audio.Play(GameAudio.Reload, 0);
        Assert.Equal(0f, reload.Volume);
    }

    [Theory]
    [InlineData(0f, 1.3f)]
    [InlineData(1.75f, 1.75f)]
    [InlineData(-1f, 1.3f)] // the engine has no backwards play: the pitch is kept
    [InlineData(float.NaN, 1.3f)]
    public void A_pitch_of_zero_keeps_the_sources_pitch_and_any_other_stays_for_later_plays(float pitch, float expected)
    {
        using var f = new AudioManagerFixture();
        var source = f.Source(GameAudio.Purchase);
        // A pitch other than the usual 1 shows that the source's own value is kept, not reset to a
        // default.
        source.Pitch = 1.3f;
        f.Audio.Play(GameAudio.Purchase, pitch);
        Assert.Equal(expected, source.Pitch);
        // The second play passes 0 and must find the pitch the first one left: 1.75 stays 1.75 and
        // does not fall back to 1.3.
        f.Audio.Play(GameAudio.Purchase, 0);
        Assert.Equal(expected, source.Pitch);
    }

    [Fact]
    public void Play_starts_again_from_the_beginning()
    {
        using var f = new AudioManagerFixture();
        var source = f.Source(GameAudio.Drumroll);
        f.Audio.Play(GameAudio.Drumroll, 0);
        f.Frames(6);
        // Six frames of 0.05 s make 0.3 s, but the position is 0.25 s because the clock starts the
        // frame after the play.
        Assert.Equal(0.25f, source.Time, 4);
        f.Audio.Play(GameAudio.Drumroll, 0);
        Assert.Equal((true, 0f), (source.IsPlaying, source.Time));
    }

    [Theory]
    [InlineData("Play", GameAudio.Purchase)]
    [InlineData("PlayBasketPop", GameAudio.Goal)]
    [InlineData("PlayClick", GameAudio.Reload)]
    [InlineData("PlayScoreFlying", GameAudio.Reload)]
    [InlineData("PlaySpin", GameAudio.Reload)]
    public void Only_play_and_the_basket_pop_change_the_current_sound(string call, GameAudio current)
    {
        using var f = new AudioManagerFixture();
        // Reload is made current first, so a call that leaves the current sound alone has a known
        // one to leave. Those calls do start a source of their own, but CurrentSound must still be
        // Reload's.
        f.Audio.Play(GameAudio.Reload, 0);
        Start(f.Audio, call);
        Assert.Same(f.Source(current), f.Audio.CurrentSound);
    }

    [Theory]
    [InlineData(GameAudio.SpinSound)]
    [InlineData(GameAudio.CoinsGoUp)]
    public void The_spin_and_the_coin_count_can_be_stopped(GameAudio id)
    {
        using var f = new AudioManagerFixture();
        f.Audio.Play(id, 1.2f);
        // Claps plays alongside as a witness: stopping the spin or the coin count must end that
        // one source and not the other effects.
        f.Audio.Play(GameAudio.Claps, 0);
        if (id == GameAudio.SpinSound) f.Audio.StopSpin(); else f.Audio.StopCoinCount();
        Assert.False(f.Source(id).IsPlaying);
        Assert.True(f.Source(GameAudio.Claps).IsPlaying);
    }

    [Theory]
    [InlineData(KavroManager.GameMode.HighScore, 0, 0, 0)]
    [InlineData(KavroManager.GameMode.HighScore, 3, 0, 0)]
    [InlineData(KavroManager.GameMode.HighScore, 4, 0, 1)]
    [InlineData(KavroManager.GameMode.HighScore, 5, 0, 1)]
    [InlineData(KavroManager.GameMode.HighScore, 6, 0, 2)]
    [InlineData(KavroManager.GameMode.HighScore, 40, 0, 2)]
    [InlineData(KavroManager.GameMode.HighScore, 3, 9, 0)] // the score does not count here
    [InlineData(KavroManager.GameMode.InGameChallenge, 4, 0, 1)]
    [InlineData(KavroManager.GameMode.InGameChallenge, 6, 0, 2)]
    [InlineData(KavroManager.GameMode.Survival, 5, 0, 1)]
    [InlineData(KavroManager.GameMode.Survival, 7, 0, 2)]
    [InlineData(KavroManager.GameMode.FreeThrows, 9, 3, 0)] // in free throws the level's score counts
    [InlineData(KavroManager.GameMode.FreeThrows, 0, 4, 1)]
    [InlineData(KavroManager.GameMode.FreeThrows, 0, 5, 1)]
    [InlineData(KavroManager.GameMode.FreeThrows, 0, 6, 2)]
    [InlineData(KavroManager.GameMode.LevelEditor, 9, 9, -1)] // keeps the goal's own sample
    public void The_basket_pop_sample_grows_with_the_streak(KavroManager.GameMode mode, int combo, int score, int pop)
    {
        // A count of 0 to 3 picks POP_0, 4 and 5 pick POP_1, and 6 or more picks POP_2. The count
        // is the combo, except in free throws, where it is the score: combo 9 with score 3 still
        // gives POP_0. A pop of -1 in the rows means that no sample is swapped in.
        using var f = new AudioManagerFixture();
        KavroManager.Instance.ChooseMode(mode);
        KavroManager.Instance.Arrange(combo: combo);
        KavroManager.Instance.Arrange(score: score);
        var goal = f.Source(GameAudio.Goal);

        f.Audio.PlayBasketPop(1.2f);

        // The fixture names each clip after its sound object, so "GoalSound" means the goal still
        // has the clip it was built with.
        Assert.Equal(pop < 0 ? "GoalSound" : "POP_" + pop, goal.Clip!.Name);
        Assert.Equal((true, 1.2f), (goal.IsPlaying, goal.Pitch));
        Assert.Same(goal, f.Audio.CurrentSound);
        Assert.Equal(0.13f * 2.1f, goal.Volume, 5);
    }

    [Fact]
    public void The_chosen_pop_stays_on_the_goal_for_later_goal_plays_and_changes_with_the_next_pop()
    {
        using var f = new AudioManagerFixture();
        var goal = f.Source(GameAudio.Goal);
        KavroManager.Instance.Arrange(combo: 5);
        f.Audio.PlayBasketPop(1.3f);
        // Play chooses no sample and a pitch of 0 changes nothing, so what the pop wrote to the
        // source, POP_1 for a combo of 5 and pitch 1.3, is heard again.
        f.Audio.Play(GameAudio.Goal, 0);
        Assert.Equal(("POP_1", 1.3f), (goal.Clip!.Name, goal.Pitch));

        KavroManager.Instance.Arrange(combo: 0);
        f.Audio.PlayBasketPop(1f);
        Assert.Equal("POP_0", goal.Clip!.Name);
    }

    [Fact]
    public void Without_pop_samples_the_basket_pop_plays_the_goals_own_sample()
    {
        // Here the fixture's loader returns null for the pop samples. A combo of 6 would ask for
        // POP_2, so the goal's own clip shows the fallback at work, and the sound must still
        // start.
        using var f = new AudioManagerFixture(withPops: false);
        KavroManager.Instance.Arrange(combo: 6);
        f.Audio.PlayBasketPop(1f);
        var goal = f.Source(GameAudio.Goal);
        Assert.Equal(("GoalSound", true), (goal.Clip!.Name, goal.IsPlaying));
    }
}
