/*
 * Runs the whole game headless and checks that the music analysis moves the menu decor and that
 * the envelope data fits the soundtracks. The first test steps the host one frame at a time,
 * samples the static Analysis values along with two decor transforms, and judges the collected
 * ranges at the end. The second runs no frames of its own and compares the loaded SongValues with
 * the clip lengths.
 */
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Game.Tests.Audio;

/// <summary>The real game with its real soundtracks, headless: no sound card, the same dancing.</summary>
[Collection(AudioManagerFixture.Collection)]
public class MusicInGameTests
{
    [Fact]
    public void Without_a_sound_card_the_menu_decor_still_dances_to_the_first_track()
    {
        using var game = new HeadlessGame();
        var ball = game.Engine.Scene.Find(MenuPaths.MENU + "/DECOR/LeftBall")!.Transform;
        var tile = game.Engine.Scene.Find(MenuPaths.MENU + "/DECOR/RightTile")!.Transform;
        var scalings = new HashSet<float>();
        float lowest = float.MaxValue, highest = float.MinValue, start = ball.Position.Y;
        float widestSwing = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            game.Host.RunFrames(1);
            scalings.Add(Analysis.ScalingValue);
            lowest = MathF.Min(lowest, ball.Position.Y);
            highest = MathF.Max(highest, ball.Position.Y);
            // Measured as an angle away from 45 degrees about z, so a swing to either side counts.
            widestSwing = MathF.Max(widestSwing, Rotations.Angle(tile.Rotation, Rotations.Euler(0, 0, 45)));
        }

        Assert.False(game.Engine.Audio.Device.IsReal);
        Assert.Equal("Sounds/Soundtracks/0", Analysis.Soundtrack!.Clip!.Name);
        Assert.True(Analysis.Soundtrack.Clip.IsStreamed);
        Assert.InRange(Analysis.Soundtrack.Time, 9.9f, 10.1f);
        Assert.True(scalings.Count > 100, $"{scalings.Count} distinct scalings in 10 s");
        Assert.InRange(scalings.Max(), 1.02f, 1.3f);
        Assert.True(highest - lowest > 0.2f, $"the ball stepped {highest - lowest} up and down around {start}");
        Assert.True(widestSwing > 5f, $"the tile swung {widestSwing} degrees");
    }

    [Fact]
    public void Every_soundtrack_has_an_envelope_as_long_as_the_track_at_18_values_a_second()
    {
        using var game = new HeadlessGame();
        var resources = game.Engine.Resources;
        var values = resources.Load<SongValues>(SongValues.RESOURCE_PATH)!;
        for (int track = 0; track < Analysis.NUM_OF_TRACKS; track++)
        {
            var clip = resources.Load<AudioClip>(Analysis.SOUNDTRACKS_PATH + track)!;
            Assert.True(values.Songs[track].IsSet);
            // Rounding up gives a last partial tick its own value. Taking off 1e-3 first absorbs
            // float noise: a 2.5 s clip makes 45 ticks at 18 a second, and a product of 45.00001
            // still yields 45 instead of 46.
            Assert.Equal((int)Math.Ceiling(clip.Length * Analysis.VALUES_PER_SECOND - 1e-3), values.Songs[track].AverageValues.Length);
        }
        for (int effect = 0; effect < AudioManager.SCORING_EFFECT_COUNT; effect++)
            Assert.NotEmpty(values.Effects[effect].AverageValues);
        Assert.Empty(values.Effects[5].AverageValues);
    }
}
