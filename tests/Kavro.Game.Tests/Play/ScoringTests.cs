using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Play;

/// <summary>A real swipe that scores, and the level change it sets off.</summary>
public class ScoringTests
{
    /// <summary>A swipe in the middle of a window of scoring swipes in world 0, level 0 (found with kavro-tools swipe-scan).</summary>
    private static readonly Vector2 s_ScoringRelease = new(2.25f, 2.5f);
    private const int SCORING_FRAMES = 14;

    [Fact]
    public void A_swipe_scores_and_the_level_change_walks_its_steps_to_the_next_level_of_the_stage()
    {
        using var play = new PlayFixture();
        var stage = StageManager.Instance.Stage![0];
        play.Swipe(s_ScoringRelease, SCORING_FRAMES);

        Assert.True(play.RunUntil(() => GoalScript.Goal, 60 * 4), $"no goal; ball at {play.BallPosition}");
        Assert.Equal(1, HUDManager.Instance.CurrentScore);
        Assert.Equal(1, play.Run.Combo);
        Assert.Equal(1, Account.Instance.Highscore);

        Assert.True(play.RunUntil(() => TransitionManager.Instance.Timer == 0 && play.Transitions.Contains(TransitionManager.State.BringLevel)
                                         && TransitionManager.Instance.CurrentState == TransitionManager.State.Idle, 60 * 6),
            "the level change never finished: " + string.Join(" ", play.Transitions));

        var steps = play.Transitions.Where(s => s != TransitionManager.State.Idle).ToArray();
        Assert.Equal(new[] { TransitionManager.State.OpenFloor, TransitionManager.State.DropLevel, TransitionManager.State.CloseFloor, TransitionManager.State.BringLevel }, steps);
        Assert.Equal(stage.Worlds[0], play.Run.CurrentWorld);
        Assert.Equal(1, play.Run.CurrentLevel);
        Assert.True(TransitionManager.Instance.LevelLanded);
        Assert.True(play.Game.RunUntilReady(), "the ball is ready on the next level's spot");
        // On its perch, not on the floor under it: the ball comes back once the level is in place.
        var spot = LevelSettings.GetBallPosition(0, 1);
        Assert.Equal(spot.X, play.BallPosition.X, 0.01f);
        Assert.Equal(spot.Y, play.BallPosition.Y, 0.1f);
    }

    [Fact]
    public void The_same_swipe_gives_bit_identical_flights()
    {
        static List<Vector3> Flight()
        {
            using var play = new PlayFixture();
            play.Swipe(s_ScoringRelease, SCORING_FRAMES);
            var path = new List<Vector3>();
            for (int i = 0; i < 90; i++)
            {
                play.Frames(1);
                path.Add(play.BallPosition);
            }
            return path;
        }

        Assert.Equal(Flight(), Flight());
    }
}
