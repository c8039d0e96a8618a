using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Play;

/// <summary>Many throws in a row, good and bad, through the whole loop of the game: nothing breaks.</summary>
public class LongRunTests
{
    [Theory]
    [InlineData(KavroManager.GameMode.HighScore, 7)]
    [InlineData(KavroManager.GameMode.Survival, 11)]
    public void Forty_random_throws_play_through_goals_misses_level_changes_and_game_overs(KavroManager.GameMode mode, int seed)
    {
        using var play = new PlayFixture(mode);
        var random = new Random(seed);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        int goals = 0, runs = 1;
        try
        {
            for (int shot = 0; shot < 40; shot++)
            {
                // Out of lives, a tap first points at the bombs, the shop or the gift: a player who
                // wants none of them taps again until the coin flip or the game over comes.
                for (int tap = 0; tap < 4 && !play.Game.RunUntilReady(60 * (tap == 0 ? 12 : 3)) && RubberScript.Launched && play.Body.IsKinematic; tap++)
                    play.TapPlayArea();
                if (!play.Game.RunUntilReady(60 * 12))
                {
                    // Back in the menu after a game over: start again as a player would.
                    Assert.True(play.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.Menu
                                                    && CameraManager.Instance.CurrentState == CameraManager.State.Idle
                                                    && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle, 60 * 10),
                        $"shot {shot}: neither ready nor back in the menu");
                    MenuManager.Instance.StartRun(mode, 0);
                    runs++;
                    Assert.True(play.Game.RunUntilReady(60 * 12), $"shot {shot}: the new run never became ready");
                }

                int score = HUDManager.Instance.CurrentScore;
                play.Swipe(new Vector2(random.NextSingle() * 7 - 2, random.NextSingle() * 5 + 0.5f), random.Next(1, 30));
                play.Game.Host.RunInput();
                bool settled = play.RunUntil(() => HUDManager.Instance.CurrentScore > score
                                                   || (RubberScript.Launched && play.Body.IsKinematic)
                                                   || !RubberScript.MiniTimerStarted && !RubberScript.Launched, 60 * 15);
                Assert.True(settled, $"shot {shot}: the ball neither scored nor stopped: level {play.Run.CurrentWorld}.{play.Run.CurrentLevel} at {play.BallPosition} v {play.Body.Velocity} w {play.Body.AngularVelocity} sleeping {play.Body.IsSleeping} kin {play.Body.IsKinematic} launched {RubberScript.Launched} mini {RubberScript.MiniTimerStarted} drag {play.Body.Drag} t {TransitionManager.Instance.CurrentState} state {GameManager.CurrentGameState} goal {GoalScript.Goal}");
                if (HUDManager.Instance.CurrentScore > score) goals++;
                else if (RubberScript.Launched) play.TapPlayArea();
            }
        }
        finally
        {
            Log.RemoveSink(log);
        }

        Assert.DoesNotContain(log.Lines, line => line.Contains("non-finite"));
        Assert.True(goals + runs > 1, $"{goals} goals in {runs} runs");
    }
}
