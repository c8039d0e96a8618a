using System.Numerics;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// A ball that comes to rest on top of a side of our cup (its centre 1.875 above the cup's centre)
/// is nudged in, measured from where the level's basket really stands; worlds without rim nudges
/// leave it there.
/// </summary>
public class RimNudgeTests
{
    [Theory]
    [InlineData(0, 0, 1, true)]    // right side, nudged left into the cup
    [InlineData(0, 0, -1, true)]   // left side, nudged right
    [InlineData(4, 2, 1, true)]    // a basket the level raises 1.8 above the table's
    [InlineData(12, 0, 1, false)]  // the wind world gives no nudges
    public void A_ball_resting_on_the_cups_side_is_nudged_into_it(int world, int level, int side, bool scores)
    {
        using var play = new PlayFixture(KavroManager.GameMode.FreeThrows, world, level);
        var cup = TransitionManager.Instance.BasketCentre();
        play.Body.IsKinematic = false;
        play.Ball.Transform.Position = new Vector3(cup.X + side * 1.2f, cup.Y + 1.3f + 0.575f, RubberScript.PLAY_DEPTH);
        play.Body.Velocity = Vector3.Zero;
        GameRoot.Current.Shot.Arrange(launched: true); // as 0.5 s after a throw

        bool scored = play.RunForUpTo(() => HUDManager.Instance.CurrentScore > 0, 4);
        Assert.Equal(scores, scored);
    }
}
