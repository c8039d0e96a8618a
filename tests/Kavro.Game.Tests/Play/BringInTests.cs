using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Play;

/// <summary>The new level drops in at a pace set by the music: rate 2 × <see cref="Analysis.ScalingValue"/>.</summary>
public class BringInTests
{
    private static readonly Vector2 s_ScoringRelease = new(2.25f, 2.5f);

    [Theory]
    [InlineData(0.97f)] // silence
    [InlineData(1.25f)] // a loud passage
    public void The_bring_in_takes_half_a_second_divided_by_the_music_scaling(float scaling)
    {
        using var play = new PlayFixture();
        play.Swipe(s_ScoringRelease, 14);
        Assert.True(play.RunUntil(() => GoalScript.Goal, 60 * 4), "no goal");
        Assert.True(play.RunUntil(() => TransitionManager.Instance.CurrentState == TransitionManager.State.BringLevel, 60 * 6), "no bring-in");

        // Hold the music's value still for the measurement.
        play.Game.Engine.Scene.Find("/MUSIC")!.GetComponent<Analysis>()!.Enabled = false;
        Analysis.ScalingValue = scaling;
        int frames = 0;
        while (TransitionManager.Instance.CurrentState == TransitionManager.State.BringLevel && frames < 200)
        {
            play.Frames(1);
            frames++;
        }
        Assert.InRange(frames, 30f / scaling - 2, 30f / scaling + 2);
    }
}
