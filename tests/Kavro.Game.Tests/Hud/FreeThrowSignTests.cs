using Kavro.Engine;
using Kavro.Game.Tests.Play;

namespace Kavro.Game.Tests.Hud;

/// <summary>
/// The score sign in free throws: the level switch under it, there once level 0 of the world is
/// rated, and where its tap leads; and what the board reads through a streak and after a miss.
/// </summary>
public class FreeThrowSignTests
{
    private const string SWITCH = "/CONSTANTS/HUD/SCORESIGN/Level_Switch";

    private static TextLabel Label(PlayFixture play, string path) => HudFixture.Find(play, path).GetComponent<TextLabel>()!;

    /// <summary>The level starts again with the record as given, as a player's next visit finds it.</summary>
    private static void Record(PlayFixture play, int world, params (int Level, int Score)[] scores)
    {
        foreach (var (level, score) in scores) Account.Instance.SetLevelScore(world, level, score);
        play.Run.StartAgain();
        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 10), "the level never came back");
    }

    // the level played, level 0's best, that level's best, then the level a tap on the switch leads to (-1: no switch)
    [Theory]
    [InlineData(0, 2, 2, -1)]   // level 0 not rated yet
    [InlineData(0, 3, 3, 1)]    // rated: on to the next level
    [InlineData(2, 3, 1, 0)]    // this level short of three stars: back to the first
    [InlineData(2, 6, 4, 3)]
    [InlineData(4, 6, 6, 0)]    // the last level leads back to the first
    public void The_level_switch_shows_once_level_0_is_rated_and_its_tap_moves_to_another_level(int level, int firstBest, int best, int leadsTo)
    {
        const int world = 3;
        using var play = new PlayFixture(KavroManager.GameMode.FreeThrows, world: world, level: level);
        Record(play, world, (0, firstBest), (level, level == 0 ? firstBest : best));
        var button = HudFixture.Find(play, SWITCH);
        Assert.Equal(leadsTo >= 0, button.ActiveInHierarchy);
        if (leadsTo < 0) return;

        HudFixture.Tap(play, button.Transform.Position);

        Assert.True(play.RunForUpTo(() => play.Run.CurrentLevel == leadsTo && HeadlessGame.BallReadyToThrow(), 10),
            $"the switch led to level {play.Run.CurrentLevel}, not {leadsTo}");
        Assert.Equal(KavroManager.GameMode.FreeThrows, play.Run.CurrentMode);
        Assert.Equal((world + 1) + "." + (leadsTo + 1), Label(play, "/CONSTANTS/HUD/SCORESIGN/SIGN/SCORE").CommittedText);
    }

    [Theory]
    [InlineData(KavroManager.GameMode.HighScore)]
    [InlineData(KavroManager.GameMode.Survival)]
    public void Runs_that_count_goals_have_no_level_switch(KavroManager.GameMode mode)
    {
        using var play = new PlayFixture(mode);
        Account.Instance.SetLevelScore(0, 0, 6);
        play.Run.StartAgain();
        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 10));
        Assert.False(HudFixture.Find(play, SWITCH).ActiveInHierarchy);
    }

    [Fact]
    public void The_board_reads_the_level_then_the_goals_in_a_row_and_the_level_again_after_a_miss()
    {
        using var play = new PlayFixture(KavroManager.GameMode.FreeThrows, world: 0, level: 0);
        var hud = HUDManager.Instance;
        var score = Label(play, "/CONSTANTS/HUD/SCORESIGN/SIGN/SCORE");
        var caption = Label(play, "/CONSTANTS/HUD/SCORESIGN/SIGN/LevelNum");
        var best = Label(play, "/CONSTANTS/HUD/GEAR/HIGHSCORE");
        Assert.Equal(("Lvl", "1.1"), (caption.CommittedText, score.CommittedText));

        for (int goal = 1; goal <= 2; goal++)
        {
            play.Ball.GetComponent<RubberScript>()!.HandleReplay();
            Assert.True(play.RunForUpTo(() => hud.CurrentState == HUDManager.State.DisplayScore, 12), $"throw {goal} missed");
            Assert.True(play.RunForUpTo(() => hud.CurrentState == HUDManager.State.Idle && HeadlessGame.BallReadyToThrow(), 10));
            // The streak on the board, its level's best under the pause button.
            Assert.Equal(("", goal.ToString()), (caption.CommittedText, score.CommittedText));
            Assert.Equal(goal.ToString(), best.CommittedText);
        }

        play.Run.Retry();
        Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 10));
        Assert.Equal(("Lvl", "1.1"), (caption.CommittedText, score.CommittedText));
        Assert.Equal("2", best.CommittedText);
    }
}
