/*
 * Checks how AudioManager tells the music analysis whether a scoring effect is sounding. Play and
 * SetForAnalysis choose CurrentSound; FxPlaying then judges that source and, when it is a scoring
 * effect that sounds, writes its id to FxInPlay. Because FxPlaying changes state, the tests call
 * it before reading FxInPlay, and a second call can give another answer.
 */
using Kavro.Engine;
using Kavro.Game;
using static Kavro.Game.AudioManager;

namespace Kavro.Game.Tests.Audio;

/// <summary>What the music analysis is told: which scoring effect sounds now.</summary>
[Collection(AudioManagerFixture.Collection)]
public class AudioManagerAnalysisTests
{
    public static TheoryData<GameAudio, bool> EveryOtherId()
    {
        var data = new TheoryData<GameAudio, bool>();
        // Ids 0 to 4 are the scoring effects. AddLife is left out because it follows its own rule,
        // tested separately below.
        foreach (var id in Enum.GetValues<GameAudio>())
            if (id != GameAudio.AddLife) data.Add(id, (int)id <= 4);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryOtherId))]
    public void Only_the_five_scoring_effects_count_while_they_sound(GameAudio id, bool scoring)
    {
        using var f = new AudioManagerFixture();
        // A preset value shows whether FxPlaying wrote to FxInPlay: an effect that does not score
        // must leave the 4 in place.
        f.Audio.FxInPlay = 4;
        f.Audio.Play(id, 0);

        Assert.Equal(scoring, f.Audio.FxPlaying());
        Assert.Equal(scoring ? (int)id : 4, f.Audio.FxInPlay);
    }

    [Fact]
    public void A_scoring_effect_stops_counting_when_it_has_ended_or_was_stopped()
    {
        using var f = new AudioManagerFixture();
        f.Audio.Play(GameAudio.Goal, 0);
        f.Frames(10);
        Assert.True(f.Audio.FxPlaying());
        f.Frames(15);
        Assert.False(f.Audio.FxPlaying()); // the one-second clip has ended

        f.Audio.Play(GameAudio.OpenFloor, 0);
        f.Source(GameAudio.OpenFloor).Stop();
        Assert.False(f.Audio.FxPlaying());
    }

    [Fact]
    public void Nothing_played_yet_is_no_effect()
    {
        using var f = new AudioManagerFixture();
        Assert.Null(f.Audio.CurrentSound);
        Assert.False(f.Audio.FxPlaying());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void An_extra_life_counts_once_and_then_the_sign_hit_is_judged(bool signHitPlaying, bool laterAnswer)
    {
        using var f = new AudioManagerFixture();
        f.Audio.FxInPlay = 3;
        // This starts the sign hit without making it the current sound; only the first FxPlaying
        // call after AddLife moves CurrentSound there.
        if (signHitPlaying) f.Audio.PlayScoreFlying();
        f.Audio.Play(GameAudio.AddLife, 0);
        f.Source(GameAudio.AddLife).Stop(); // counts even when it no longer sounds

        Assert.True(f.Audio.FxPlaying());
        Assert.Equal(3, f.Audio.FxInPlay);
        Assert.Same(f.Source(GameAudio.SignHit), f.Audio.CurrentSound);

        Assert.Equal(laterAnswer, f.Audio.FxPlaying());
        // A sounding sign hit writes its id, 2; a silent one leaves the preset 3.
        Assert.Equal(signHitPlaying ? 2 : 3, f.Audio.FxInPlay);
    }

    [Fact]
    public void The_analysis_can_be_pointed_at_an_entry_without_playing_it()
    {
        using var f = new AudioManagerFixture();
        f.Audio.Play(GameAudio.NewHighScore, 0);
        f.Audio.Play(GameAudio.Fireworks, 0);
        // The high score sound was started too, but Fireworks is now current and only the current
        // sound is judged.
        Assert.False(f.Audio.FxPlaying());

        f.Audio.SetForAnalysis(GameAudio.NewHighScore);
        Assert.Same(f.Source(GameAudio.NewHighScore), f.Audio.CurrentSound);
        Assert.True(f.Audio.FxPlaying());
        Assert.Equal(0, f.Audio.FxInPlay);
        Assert.True(f.Source(GameAudio.Fireworks).IsPlaying); // pointing does not stop anything
    }
}
