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
        Assert.Equal(0.6f, rolling.Pitch);
    }

    [Fact]
    public void When_the_ball_sound_has_ended_the_pitch_is_set_once_more_and_then_left()
    {
        using var f = new AudioManagerFixture();
        var rolling = f.AddBall(volume: 0.4f, seconds: 0.1f);
        f.Audio.SetBallSound();
        f.Audio.Play(GameAudio.BallSound, 0.5f);
        f.Frames(6); // 0.1 s of clip at half speed
        Assert.False(rolling.IsPlaying);

        GameRoot.Current.Shot.Arrange(averageVelocity: 20f);
        f.Audio.Update();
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
        Assert.Equal(0.7f, rolling.Pitch);
        GameRoot.Current.Shot.Arrange(averageVelocity: 100f);
        f.Audio.Update();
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
        f.Audio.Update();
        f.Frames(1);
        Assert.Equal(0.6f, rolling.Pitch);
        Assert.False(f.Audio.FxPlaying());
    }
}
