using Kavro.Engine;
using Kavro.Game.Tests.Play;

namespace Kavro.Game.Tests.Hud;

/// <summary>
/// A high-score run played goal after goal with the levels' stored throws, through the first
/// checkpoint: a record of lives is announced, and a run short of the record is topped up to it.
/// </summary>
public class CheckpointDisplayTests
{
    private const int FIRST_CHECKPOINT_SCORE = 25;

    /// <summary>Throws each level's stored demonstration as soon as the ball is ready, until the run enters checkpoint 1.</summary>
    private static void PlayToTheFirstCheckpoint(PlayFixture play, Action<PlayFixture> eachFrame)
    {
        var hud = HUDManager.Instance;
        // Goals of a bonus round on the way count for the round, not the score: play on until the stage changes.
        while (play.Run.CurrentStage == 0)
        {
            Assert.True(play.RunUntil(() => { eachFrame(play); return HeadlessGame.BallReadyToThrow() || play.Run.CurrentStage > 0; }, 60 * 30),
                $"the ball never came back at score {hud.CurrentScore}");
            if (play.Run.CurrentStage > 0) break;
            play.Ball.GetComponent<RubberScript>()!.HandleReplay();
            Assert.True(play.RunUntil(() => { eachFrame(play); return GoalScript.Goal; }, 60 * 12),
                $"the stored throw of {play.Run.CurrentWorld}.{play.Run.CurrentLevel} missed at score {hud.CurrentScore} ({play.Run.CurrentMode})");
        }
        Assert.Equal(FIRST_CHECKPOINT_SCORE, hud.CurrentScore);
    }

    private static readonly List<TextLabel> s_Labels = new();

    /// <summary>The "New Best !" label, once it has grown into view.</summary>
    private static TextLabel? ShownNewBest(PlayFixture play)
    {
        foreach (var root in play.Game.Engine.Scene.Roots)
        {
            s_Labels.Clear();
            root.CollectComponents(s_Labels, includeInactive: false);
            foreach (var label in s_Labels)
                if (label.Text == "New Best !" && label.Transform.LossyScale.X > 1f) return label;
        }
        return null;
    }

    [Fact]
    public void The_first_run_through_a_checkpoint_shows_New_Best_and_keeps_its_lives_as_the_record()
    {
        using var play = new PlayFixture(KavroManager.GameMode.HighScore);
        TextLabel? seen = null;
        PlayToTheFirstCheckpoint(play, p => seen ??= ShownNewBest(p));
        int lives = play.Run.Lives;
        Assert.True(play.RunUntil(() => (seen ??= ShownNewBest(play)) != null, 60 * 5), "no \"New Best !\" at the checkpoint");
        Assert.True(play.RunUntil(HeadlessGame.BallReadyToThrow, 60 * 10), "the run never went on after the checkpoint");

        Assert.Equal(lives, Account.Instance.GetLivesAtStage(1));
        Assert.Equal(lives, play.Run.Lives);
        Assert.Null(ShownNewBest(play)); // the announcement has gone again
    }

    [Fact]
    public void A_run_short_of_the_checkpoint_record_is_topped_up_to_it_without_New_Best()
    {
        using var play = new PlayFixture(KavroManager.GameMode.HighScore);
        const int record = 60;
        play.Game.Engine.Settings.SetInt(Account.LivesAtStageKey(1), record);
        TextLabel? seen = null;
        PlayToTheFirstCheckpoint(play, p => seen ??= ShownNewBest(p));
        Assert.True(play.Run.Lives < record);

        Assert.True(play.RunUntil(() => play.Run.Lives == record && HeadlessGame.BallReadyToThrow(), 60 * 20),
            $"topped up to {play.Run.Lives} of {record}");
        Assert.Null(seen ?? ShownNewBest(play));
        Assert.Equal(record, Account.Instance.GetLivesAtStage(1));
    }
}
