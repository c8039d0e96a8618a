/*
 * Taps the tip bulb in a free-throw level and follows the demonstration from its throw, through
 * its goal, to the ball's return. The run and the account are compared with their state before the
 * tap, so a demonstration goal that leaked into score, record or money would show.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Play;

namespace Kavro.Game.Tests.Hud;

/// <summary>The free-throw tip: its demonstration goes in but counts for nothing, and the player then throws from the level's spot.</summary>
public class FreeThrowTipTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    public void The_demonstration_goal_scores_no_streak_star_best_or_coin_and_the_ball_comes_back(int world, int level)
    {
        using var play = new PlayFixture(KavroManager.GameMode.FreeThrows, world: world, level: level);
        var record = Account.Instance;
        int money = record.Money;
        var bulb = HudFixture.Find(play, "/CONSTANTS/HUD/MAIN_HUD/Tip/TipBulb");
        Assert.True(bulb.ActiveInHierarchy);

        HudFixture.Tap(play, bulb.Transform.Position);
        Assert.True(play.RunForUpTo(() => RubberScript.ReplayOn, 5), "the demonstration never threw");
        // The demonstration has to really score; after a miss the zero checks below would prove
        // nothing.
        Assert.True(play.RunForUpTo(() => GameRoot.Current.Shots.Scored, 10), "the demonstration missed: its force needs tuning again");

        Assert.Equal(0, play.Run.Score);
        Assert.Equal(0, record.GetLevelScore(world, level));
        Assert.Equal(money, record.Money);
        Assert.Equal(KavroManager.GameMode.FreeThrows, play.Run.CurrentMode);
        Assert.Equal((world, level), (play.Run.CurrentWorld, play.Run.CurrentLevel));

        // Both conditions are needed: a ball at rest while the replay flag is still on is not yet
        // the player's.
        Assert.True(play.RunForUpTo(() => HeadlessGame.BallReadyToThrow() && !RubberScript.ReplayOn, 5), "the ball did not come back for the player");
        Assert.Equal(0, play.Run.Score);
        Assert.True(bulb.ActiveInHierarchy, "the tip is not offered again");
    }
}
