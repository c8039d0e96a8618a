using System.Numerics;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// The autoplay bot goes on wherever a player would tap: a shot that stopped without a goal is
/// given up and the next one thrown, and a run that ended is started again from the menu, so an
/// autoplayed game never stands still.
/// </summary>
public sealed class DemonstrationBotTests
{
    /// <summary>Every level's demonstration becomes a throw into the left wall, far from any basket.</summary>
    private static void EveryThrowMisses()
    {
        for (int w = 0; w < LevelSettings.WORLDS; w++)
            for (int l = 0; l < LevelSettings.LEVELS; l++)
                LevelSettings.AutoGoal[w, l] = new Vector4(-2500, 2500, 0, 0);
    }

    private static DemonstrationBot Autoplay(PlayFixture play)
    {
        var bot = new DemonstrationBot(play.Game.Engine.Input.Source);
        play.Game.Engine.Input.Source = bot;
        return bot;
    }

    [Fact]
    public void After_a_shot_that_stops_without_a_goal_it_taps_and_throws_again()
    {
        using var play = new PlayFixture();
        var bot = Autoplay(play);
        EveryThrowMisses();

        Assert.True(play.RunForUpTo(() => bot.Throws == 1 && RubberScript.Launched, 3), "the bot never threw");
        Assert.True(play.RunForUpTo(() => play.Body.IsKinematic, 20), $"the shot never stopped; ball at {play.BallPosition}");
        Assert.Equal(0, bot.Misses); // a player needs a moment to see the skull
        Assert.True(play.RunForUpTo(() => bot.Misses == 1, DemonstrationBot.REACTION + 0.5), "the bot never gave the shot up");
        Assert.Equal(1, play.Run.ShotsMissed);
        Assert.True(play.RunForUpTo(() => bot.Throws == 2, 5), "the bot never threw the next ball");
    }

    [Fact]
    public void A_run_that_ended_is_started_again_from_the_menu()
    {
        using var play = new PlayFixture(KavroManager.GameMode.Survival);
        var bot = Autoplay(play);
        EveryThrowMisses();

        Assert.True(play.RunForUpTo(() => bot.Misses == 1, 25), "the bot never gave the shot up");
        Assert.True(play.RunForUpTo(() => GameManager.CurrentGameState == GameManager.GameState.Menu, 10), "the survival run never ended");
        Assert.True(play.RunForUpTo(() => bot.RunsRestarted == 1, 10 + DemonstrationBot.MENU_PAUSE), "the bot stayed in the menu");
        Assert.True(play.RunForUpTo(() => bot.Throws == 2, 10), "the new run's first ball was never thrown");
        Assert.Equal(KavroManager.GameMode.Survival, play.Run.CurrentMode);
    }

    [Fact]
    public void From_an_extra_spot_it_throws_the_spots_stored_throw()
    {
        using var play = new PlayFixture();
        // At exactly 100 a high-score run puts the ball on the level's first extra spot.
        play.Run.Arrange(score: 100);
        TransitionManager.Instance.Reload();
        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 5));
        var spot = LevelSettings.Spot[1].Pos[0, 0];
        Assert.True(Vector2.Distance(new Vector2(play.BallPosition.X, play.BallPosition.Y), spot) < 0.1f, $"the ball rests at {play.BallPosition}, not on {spot}");
        var main = LevelSettings.AutoGoal[0, 0];

        var bot = Autoplay(play);
        Assert.True(play.RunForUpTo(() => GoalScript.Goal || HUDManager.Instance.CurrentScore > 100, 8), $"no goal from the extra spot; ball at {play.BallPosition}");
        Assert.Equal(0, bot.Misses);
        Assert.Equal(main, LevelSettings.AutoGoal[0, 0]); // the level's own demonstration is given back
    }

    [Fact]
    public void A_run_paused_to_the_menu_by_the_player_is_left_to_the_player()
    {
        using var play = new PlayFixture();
        var bot = Autoplay(play);
        play.Run.PauseGame();
        GameManager.RequestState(GameManager.GameState.Menu);
        play.Frames(60 * 5);
        Assert.Equal(0, bot.RunsRestarted);
        Assert.True(play.Run.Paused);
    }
}
