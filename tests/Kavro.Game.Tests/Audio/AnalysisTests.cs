/*
 * Runs the music side of the game on a simulated clock and checks which track plays, how loud it
 * is and which loudness values are published from it. Each test builds its own MusicFixture,
 * advances it by frames, then compares the playing source and the Analysis values with the
 * envelope the fixture holds for a track and tick. Skip requests, the volume and the published
 * values are reached through the Analysis type itself rather than through an instance, so the
 * tests belong to a collection that does not run in parallel.
 */
using Kavro.Engine;
using Kavro.Game;
using static Kavro.Game.AudioManager;

namespace Kavro.Game.Tests.Audio;

/// <summary>The playlist, the music's level and the loudness everything dances to.</summary>
[Collection(AudioManagerFixture.Collection)]
public class AnalysisTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(77)]
    [InlineData(4242)]
    public void The_playlist_plays_all_seven_before_any_repeats_and_never_one_twice_in_a_row(int seed)
    {
        using var f = new MusicFixture(seed);
        var heard = new List<int> { f.Analysis.CurrentTrack };
        // After the loop the list holds 21 tracks: the one playing at the start, then 20 found by
        // running on to each change.
        for (int i = 0; i < 20; i++) heard.Add(f.RunToNextTrack());

        Assert.Equal(0, heard[0]); // a new player starts with track 0
        // Sorting removes the order of play, which depends on the seed: 0, 3, 1, 6, 2, 5, 4
        // passes, while a track heard twice among the seven leaves another one out and fails.
        Assert.Equal(Enumerable.Range(0, 7), heard.Take(7).Order());
        // Neighbours are compared over the whole list, so the seam between two cycles is covered
        // too, where a new draw could otherwise begin with the track just heard.
        for (int i = 1; i < heard.Count; i++) Assert.NotEqual(heard[i - 1], heard[i]);
        // Every later cycle of draws is again free of repeats.
        Assert.Equal(heard.Skip(7).Take(6).Count(), heard.Skip(7).Take(6).Distinct().Count());
    }

    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(24, new[] { 0 })]
    [InlineData(25, new[] { 0, 2 })]
    [InlineData(50, new[] { 0, 2, 5 })]
    [InlineData(400, new[] { 0, 2, 5, 1 })]
    public void The_first_track_depends_on_the_best_score(int best, int[] possible)
    {
        // One run shows one start, so the starts of 40 seeds are gathered in a set. The set must
        // equal the expected one, which catches a track that is missing as well as one offered too
        // early: at 24 only track 0 may appear, at 25 track 2 joins it.
        var first = new HashSet<int>();
        for (int seed = 1; seed <= 40; seed++)
        {
            // Declared inside the loop, so each game is disposed before the next seed builds its
            // own.
            using var f = new MusicFixture(seed, best);
            first.Add(f.Analysis.CurrentTrack);
        }
        Assert.Equal(possible.Order(), first.Order());
    }

    [Fact]
    public void Skip_starts_another_track_at_the_next_tick_and_restarts_its_envelope()
    {
        using var f = new MusicFixture();
        f.Frames(40);
        int before = f.Analysis.CurrentTrack;
        // The old track must be well past 0.2 s here, or the check for a time below 0.2 s further
        // down would prove nothing about a restart.
        Assert.True(f.Source.Time > 0.5f);

        Analysis.PlayNext();
        f.Frames(4); // a tick is 1/18 s
        // PlayNext only leaves a request in Skip; a tick carries it out and clears it.
        Assert.False(Analysis.Skip);
        int track = f.Analysis.CurrentTrack;
        Assert.NotEqual(before, track);

        f.Frames(6);
        Assert.True(f.Source.Time < 0.2f);
        // The test does not pin down which tick published last, so any of the new track's first
        // three values will do.
        Assert.Contains(f.Analysis.SpectrumAverage, new[] { MusicFixture.SongValue(track, 0), MusicFixture.SongValue(track, 1), MusicFixture.SongValue(track, 2) });
    }

    [Theory]
    [InlineData(0, 0, 0.75f)]
    [InlineData(1, 0, 0f)]
    [InlineData(0, 1, 0.75f)] // the effects switch does not touch the music
    public void The_music_plays_at_its_level_times_two_and_a_half_unless_music_is_off(int musicOff, int soundOff, float expected)
    {
        using var f = new MusicFixture(musicOff: musicOff, soundOff: soundOff);
        Assert.Equal(MusicFixture.SourceVolume, Analysis.SoundtrackVolume, 5);
        Assert.Equal(expected, f.Source.Volume, 5);

        Analysis.SetVolume(1f);
        // SetVolume(1f) replaces the factor of 2.5 instead of multiplying it, so 0.75 drops to
        // 0.3. With music off the expected value is zero on both sides.
        Assert.Equal(expected / 2.5f, f.Source.Volume, 5);
    }

    [Fact]
    public void With_music_off_the_tracks_still_advance_and_the_values_still_follow_them()
    {
        using var f = new MusicFixture(musicOff: 1);
        f.Frames(30);
        Assert.Equal(0f, f.Source.Volume);
        Assert.True(f.Source.IsPlaying);
        Assert.Equal(f.Analysis.SpectrumAverage * 10000f, Analysis.RotatingValue, 3);
        // Without this the equality above could hold as 0 = 0 and hide values that stopped
        // following the track.
        Assert.True(Analysis.RotatingValue > 0);
        f.RunToNextTrack();
    }

    [Theory]
    [InlineData(0f, 0.97f)]
    [InlineData(0.0003f, 1.03f)]
    [InlineData(0.001f, 1.17f)]
    public void Scaling_grows_by_about_200_per_unit_of_loudness(float average, float scaling)
    {
        Assert.Equal(scaling, Analysis.ScalingFor(average), 2);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(25)]
    public void The_published_values_are_those_of_the_envelope_at_the_tracks_play_time(int frames)
    {
        using var f = new MusicFixture();
        f.Frames(frames);
        int k = (int)(f.Source.Time * Analysis.VALUES_PER_SECOND);
        // The last tick may have fallen up to one tick before this frame.
        float a = f.Analysis.SpectrumAverage;
        Assert.True(a == MusicFixture.SongValue(0, k) || a == MusicFixture.SongValue(0, k - 1), $"published {a} at tick {k}");
        Assert.Equal(a * 10000f, Analysis.RotatingValue, 4);
        Assert.Equal(Analysis.ScalingFor(a), Analysis.ScalingValue, 5);
    }

    [Fact]
    public void A_scoring_effects_envelope_takes_over_while_it_sounds_and_hands_back_after()
    {
        using var f = new MusicFixture();
        // The count matters: the first reading after the goal starts must already be its first
        // envelope value. With another count a leftover value of the song could be collected
        // first.
        f.Frames(6);
        f.Audio.Audio.Play(GameAudio.Goal, 0);
        // One value per tick: what each frame shows, without the frames between ticks.
        var published = new List<float>();
        for (int frame = 0; frame < 22; frame++)
        {
            f.Frames(1);
            // Only changes are recorded, so two equal neighbours in the envelope would merge into
            // one entry and shift the sequence expected below.
            if (published.Count == 0 || published[^1] != f.Analysis.SpectrumAverage) published.Add(f.Analysis.SpectrumAverage);
        }
        // Ticks step through the goal's envelope, wrapping before its last value.
        var goal = MusicFixture.GoalEnvelope;
        Assert.Equal(new[] { goal[0], goal[1], goal[2], goal[3], goal[0], goal[1] }, published.Take(6));

        f.Audio.Source(GameAudio.Goal).Stop();
        f.Frames(4);
        // The index comes from the music's own play time, which ran on under the goal, so the
        // values must rejoin the song where it is now and not where the goal interrupted it.
        int k = (int)(f.Source.Time * Analysis.VALUES_PER_SECOND);
        Assert.Contains(f.Analysis.SpectrumAverage, new[] { MusicFixture.SongValue(0, k), MusicFixture.SongValue(0, k - 1) });
    }

    [Fact]
    public void Nothing_moves_on_while_the_game_is_globally_paused()
    {
        using var f = new MusicFixture();
        f.Frames(10);
        float value = f.Analysis.SpectrumAverage;
        // The pause comes before the skip request, so the request has to stay pending: Skip is
        // still true after 20 frames and the track is still 0.
        GameManager.RequestState(GameManager.GameState.GlobalPause);
        Analysis.PlayNext();
        f.Frames(20);
        Assert.Equal(value, f.Analysis.SpectrumAverage);
        Assert.True(Analysis.Skip);
        Assert.Equal(0, f.Analysis.CurrentTrack);
    }
}
