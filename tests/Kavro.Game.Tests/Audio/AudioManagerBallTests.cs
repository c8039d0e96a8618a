/*
 * Checks the two sounds that belong to the ball: the rolling sound, whose pitch follows the ball's
 * speed, and the bounce. For rolling, the order is AddBall, SetBallSound to point the shared entry
 * at that ball's source, Play to start it, then Update to bend its pitch; the speed is put in by
 * hand through Shot.Arrange. PlayBounce is handed its source directly and must leave the rolling
 * sound and the current sound as they were.
 */
using Kavro.Engine;
using Kavro.Game;
using static Kavro.Game.AudioManager;

namespace Kavro.Game.Tests.Audio;

[Collection(AudioManagerFixture.Collection)]
public class AudioManagerBallTests
{
    [Fact]
    public void The_ball_sound_entry_becomes_the_current_balls_own_source_at_its_level_times_the_amplifier()
    {
        using var f = new AudioManagerFixture();
        var rolling = f.AddBall(volume: 0.4f);
        f.Audio.SetBallSound();

        var entry = f.Audio.Entry(GameAudio.BallSound);
        Assert.Same(rolling, entry.Sound);
        // The ball's level of 0.4 is boosted 2.1 times, giving 0.84.
        Assert.Equal(0.84f, entry.Volume, 5);

        f.Audio.Play(GameAudio.BallSound, 0.6f);
        Assert.Equal((true, 0.6f), (rolling.IsPlaying, rolling.Pitch));
        Assert.Equal(0.84f, rolling.Volume, 5);
        Assert.False(f.Source(GameAudio.BallSound).IsPlaying); // the scene's placeholder is left alone
    }

    [Fact]
    public void Without_a_ball_the_ball_sound_goes_quiet_instead_of_keeping_the_destroyed_balls_source()
    {
        using var f = new AudioManagerFixture();
        var old = f.AddBall(volume: 0.4f);
        f.Audio.SetBallSound();
        f.Engine.Scene.Destroy(old.GameObject);
        KavroManager.Instance.Ball = null;
        // The entry does not have to notice the loss by itself: SetBallSound is called again with
        // no ball set, and that empties it. Play and Update must then cope with an entry that has
        // no source.
        f.Audio.SetBallSound();

        Assert.Null(f.Audio.Entry(GameAudio.BallSound).Sound);
        f.Audio.Play(GameAudio.BallSound, 0.6f);
        f.Audio.Update();
        Assert.False(f.Audio.FxPlaying());
    }

    [Theory]
    [InlineData(0.8f, 100f, 1.3f)] // a speed measure of 100 raises the pitch by 0.5
    [InlineData(0.57f, 0f, 0.57f)]
    [InlineData(0.6f, 20f, 0.7f)]
    [InlineData(0.9f, float.NaN, 0.9f)] // the ball moves against itself: the base pitch
    public void While_the_ball_sound_plays_its_pitch_follows_the_balls_speed(float startPitch, float speed, float expected)
    {
        using var f = new AudioManagerFixture();
        var rolling = f.AddBall(volume: 0.4f);
        f.Audio.SetBallSound();
        f.Audio.Play(GameAudio.BallSound, startPitch);
        // A first update at another speed shows that the pitch is worked out from the start pitch
        // each time. The rule is start + speed / 200, so 0.8 at speed 100 gives 1.3; adding to the
        // last pitch would give 0.8 + 0.035 + 0.5 = 1.335.
        GameRoot.Current.Shot.Arrange(averageVelocity: 7f);
        f.Audio.Update();

        GameRoot.Current.Shot.Arrange(averageVelocity: speed);
        f.Audio.Update();
        Assert.Equal(expected, rolling.Pitch, 5);
    }

    [Theory]
    [InlineData("Play")]
    [InlineData("PlayClick")]
    [InlineData("PlayBasketPop")]
    public void Another_effect_ends_the_pitch_following(string call)
    {
        using var f = new AudioManagerFixture();
        var rolling = f.AddBall(volume: 0.4f);
        f.Audio.SetBallSound();
        f.Audio.Play(GameAudio.BallSound, 0.6f);
        if (call == "Play") f.Audio.Play(GameAudio.Paint, 0);
        else if (call == "PlayClick") f.Audio.PlayClick();
        else f.Audio.PlayBasketPop(1f);
        f.Audio.SetForAnalysis(GameAudio.BallSound); // even when pointed back at the ball's source

        GameRoot.Current.Shot.Arrange(averageVelocity: 100f);
        f.Audio.Update();
        // Had the following gone on, speed 100 would have raised the pitch to 0.6 + 0.5 = 1.1.
        Assert.Equal(0.6f, rolling.Pitch);
    }

    [Fact]
    public void When_the_ball_sound_has_ended_the_pitch_is_set_once_more_and_then_left()
    {
        using var f = new AudioManagerFixture();
        var rolling = f.AddBall(volume: 0.4f, seconds: 0.1f);
        f.Audio.SetBallSound();
        f.Audio.Play(GameAudio.BallSound, 0.5f);
        // The clip lasts 0.2 s at this pitch and six frames make 0.3 s, so it is over before the
        // check.
        f.Frames(6); // 0.1 s of clip at half speed
        Assert.False(rolling.IsPlaying);

        GameRoot.Current.Shot.Arrange(averageVelocity: 20f);
        f.Audio.Update();
        // The one late update gives 0.5 + 20 / 200 = 0.6. The next would give 1.0 at speed 100, so
        // a pitch still at 0.6 shows that the following has ended.
        Assert.Equal(0.6f, rolling.Pitch, 5);
        GameRoot.Current.Shot.Arrange(averageVelocity: 100f);
        f.Audio.Update();
        Assert.Equal(0.6f, rolling.Pitch, 5);
    }

    [Fact]
    public void A_ball_sound_started_at_pitch_zero_never_hands_the_engine_a_zero_pitch()
    {
        using var f = new AudioManagerFixture();
        var rolling = f.AddBall(volume: 0.4f);
        rolling.Pitch = 0.7f;
        f.Audio.SetBallSound();
        f.Audio.Play(GameAudio.BallSound, 0);
        f.Audio.Update();
        // The remembered start pitch is 0 and so is the speed, which makes the computed pitch 0;
        // it is not passed on and the source keeps its 0.7.
        Assert.Equal(0.7f, rolling.Pitch);
        GameRoot.Current.Shot.Arrange(averageVelocity: 100f);
        f.Audio.Update();
        // The sum starts from the 0 given to Play, not from the 0.7 on the source, which would
        // have led to 1.2.
        Assert.Equal(0.5f, rolling.Pitch, 5);
    }

    [Fact]
    public void A_destroyed_ball_under_the_rolling_sound_is_let_go_quietly()
    {
        using var f = new AudioManagerFixture();
        var rolling = f.AddBall(volume: 0.4f);
        f.Audio.SetBallSound();
        f.Audio.Play(GameAudio.BallSound, 0.6f);
        f.Engine.Scene.Destroy(rolling.GameObject);
        GameRoot.Current.Shot.Arrange(averageVelocity: 100f);
        // Update meets the destroyed source before any frame has run, and must not move its pitch
        // to the 1.1 that speed 100 would give.
        f.Audio.Update();
        f.Frames(1);
        Assert.Equal(0.6f, rolling.Pitch);
        Assert.False(f.Audio.FxPlaying());
    }

    /// <summary>A ball's bounce source as <see cref="BounceSound"/> makes it: its own, on the ball.</summary>
    private static AudioSource BounceSource(AudioManagerFixture f)
    {
        // The source sits on an object of its own, so a test can destroy it without touching the
        // rolling ball. No volume is set because PlayBounce is given the level.
        var source = f.Engine.Scene.CreateObject("Bounce").AddComponent<AudioSource>();
        source.Clip = AudioManagerFixture.Clip("BounceWood", 0.3f);
        return source;
    }

    [Theory]
    [InlineData(2f, false, 0f, 1f)]          // a graze is silent
    [InlineData(2.5f, true, 0.168f, 0.96f)]  // the softest bounce heard: a fifth of the level, a shade low
    [InlineData(16.25f, true, 0.643f, 1f)]   // half as hard as the hardest: a fifth plus sqrt(1/2) of the rest
    [InlineData(30f, true, 0.84f, 1.04f)]    // full level (0.4 boosted 2.1 times), a shade bright
    [InlineData(90f, true, 0.84f, 1.04f)]    // no louder beyond
    public void A_bounce_sounds_louder_and_brighter_the_harder_the_hit(float impact, bool heard, float volume, float pitch)
    {
        using var f = new AudioManagerFixture();
        var bounce = BounceSource(f);
        // Hardness runs from 0 at impact 2.5 to 1 at 30, and stays at 1 beyond. For 16.25 it is
        // 13.75 / 27.5 = 0.5, so the volume is 0.84 × (0.2 + 0.8 × √0.5) ≈ 0.643, and the pitch,
        // going evenly from 0.96 to 1.04, is 1.
        f.Audio.PlayBounce(bounce, 0.4f, 1f, impact);
        Assert.Equal(heard, bounce.IsPlaying);
        if (!heard) return;
        Assert.Equal(volume, bounce.Volume, 3);
        Assert.Equal(pitch, bounce.Pitch, 3);
    }

    [Fact]
    public void A_bounce_leaves_the_rolling_sound_and_what_the_music_follows_alone_and_obeys_the_effects_switch()
    {
        using var f = new AudioManagerFixture();
        var rolling = f.AddBall(volume: 0.4f);
        f.Audio.SetBallSound();
        f.Audio.Play(GameAudio.BallSound, 0.6f);
        var bounce = BounceSource(f);
        f.Audio.SfxVolume = 0;
        f.Audio.PlayBounce(bounce, 0.4f, 1f, 20f);

        Assert.True(bounce.IsPlaying);
        // Switched off, a bounce still plays, but at level zero.
        Assert.Equal(0f, bounce.Volume);
        Assert.Same(rolling, f.Audio.CurrentSound);
        GameRoot.Current.Shot.Arrange(averageVelocity: 100f);
        f.Audio.Update();
        Assert.Equal(1.1f, rolling.Pitch, 5); // still following the ball
    }

    [Fact]
    public void A_rattle_of_touches_is_one_bounce_unless_a_later_one_is_harder()
    {
        using var f = new AudioManagerFixture();
        var bounce = BounceSource(f);
        f.Audio.PlayBounce(bounce, 0.4f, 1f, 20f);
        // The play counter is compared because IsPlaying stays true through a restart and could
        // not tell one bounce from two.
        int plays = bounce.m_PlayGeneration;
        f.Audio.PlayBounce(bounce, 0.4f, 1f, 10f);
        Assert.Equal(plays, bounce.m_PlayGeneration);
        f.Audio.PlayBounce(bounce, 0.4f, 1f, 28f);
        Assert.Equal(plays + 1, bounce.m_PlayGeneration);

        // Three frames are 0.15 s, less than the 0.3 s clip, so it is the time passed and not the
        // end of the sound that lets the softer bounce through.
        f.Frames(3); // past the gap (the clock starts the frame after the play): a softer bounce is a bounce of its own
        f.Audio.PlayBounce(bounce, 0.4f, 1f, 5f);
        Assert.Equal(plays + 2, bounce.m_PlayGeneration);
    }

    [Fact]
    public void A_bounce_without_a_source_or_on_a_destroyed_ball_is_silent_and_harmless()
    {
        using var f = new AudioManagerFixture();
        f.Audio.PlayBounce(null, 0.5f, 1f, 20f);
        var bounce = BounceSource(f);
        f.Engine.Scene.Destroy(bounce.GameObject);
        f.Frames(1);
        f.Audio.PlayBounce(bounce, 0.4f, 1f, 20f);
        Assert.False(bounce.IsPlaying);
    }
}
