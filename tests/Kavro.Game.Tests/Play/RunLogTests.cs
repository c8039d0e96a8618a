/*
 * Plays scripted runs in the headless game and checks the text lines they write to the log. A test
 * hands its play to Logged, which attaches a memory sink before the fixture starts the run, so the
 * opening "run started" line is caught too. Events then cuts whatever came before that line, and
 * AssertLines compares the rest with patterns in order; the aid kit test looks for its single line
 * instead. The log's sinks are shared static state, so the sink comes off again even when an
 * assertion inside the play throws.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Kavro.Engine;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// The log tells a run's story for a player's bug report: one line per event, in the order they
/// happened, and nothing per frame.
/// </summary>
public class RunLogTests
{
    /// <summary>The lines from the run's start on, without the camera's fixed line.</summary>
    private static string[] Events(MemoryLogSink log) =>
        log.Lines.SkipWhile(l => !l.StartsWith("run started", StringComparison.Ordinal))
            .Where(l => l != "BlackToAlpha").ToArray();

    [Fact]
    public void A_goal_logs_the_run_start_the_ball_on_its_spot_the_throw_the_goal_and_the_next_level()
    {
        var log = Logged(sink =>
        {
            using var play = new PlayFixture();
            play.Swipe(new Vector2(2.25f, 2.5f), 14);
            // The last expected line is the ball's new spot, so the wait runs past the level
            // change until a ball is ready; stopping at level 1 alone could cut the log short.
            Assert.True(play.RunUntil(() => play.Run.CurrentLevel == 1 && HeadlessGame.BallReadyToThrow(), 60 * 10), "no goal and level change");
        });

        AssertLines(Events(log),
            @"run started: highscore, checkpoint 0, world 0 level 0",
            @"ball on its spot at -?\d+\.\d\d,-?\d+\.\d\d",
            @"throw: force \d+,\d+",
            @"goal: score 1",
            @"next level: world 0 level 1, checkpoint 0",
            @"record saved: \d+ coins, best score 1", // the run is banked at every level change
            @"ball on its spot at -?\d+\.\d\d,-?\d+\.\d\d");
    }

    [Fact]
    public void A_survival_miss_logs_the_stopped_shot_the_miss_the_game_over_and_the_saved_record()
    {
        var log = Logged(sink =>
        {
            using var play = new PlayFixture(KavroManager.GameMode.Survival);
            MissTests.WeakThrow(play);
            // A launched ball whose body has turned kinematic has stopped without scoring. The tap
            // waits for that, so the stopped shot is logged ahead of the miss.
            Assert.True(play.RunUntil(() => RubberScript.Launched && play.Body.IsKinematic, 60 * 15), "the weak throw never stopped");
            play.TapPlayArea();
            // The save is the last line expected, after the game over, so the sink itself is
            // polled while frames run.
            Assert.True(play.RunUntil(() => sink.Lines.Any(l => l.StartsWith("record saved", StringComparison.Ordinal)), 60 * 10), "no save after the game over");
        });

        AssertLines(Events(log).Where(l => !l.StartsWith("ball on its spot", StringComparison.Ordinal)).ToArray(),
            @"run started: survival, checkpoint 10, world \d+ level \d",
            @"throw: force \d+,\d+",
            @"shot stopped without a goal",
            @"miss: survival, score 0, lives 0",
            @"game over: score 0",
            @"record saved: 0 coins, best score 0");
    }

    [Fact]
    public void Without_lives_the_log_gives_the_lives_left_after_each_miss_the_bomb_thrown_and_the_coin_flips_outcome()
    {
        var log = Logged(sink =>
        {
            using var play = new PlayFixture();
            // Score 3 is past the stage's first goal, before which a miss is free, so the first
            // miss really takes the one life.
            play.Run.Arrange(score: 3, lives: 1, bombs: 1);
            play.Game.Engine.Settings.SetInt(Account.COINFLIP_LUCK, 0);
            // The same steps give three outcomes, because what the tap does depends on the lives
            // and bombs left. Waiting for the prompt makes sure the miss has been recognised
            // before the tap.
            void Miss()
            {
                Assert.True(play.Game.RunUntilReady(), "the ball never came back");
                MissTests.WeakThrow(play);
                Assert.True(play.RunForUpTo(() => play.Ball.GetComponent<RubberScript>()!.Prompt!.Shown.Length > 0, 3), "no prompt");
                play.TapPlayArea();
            }
            Miss();                 // the last life
            Miss();                 // points at the bomb
            Hud.HudFixture.Tap(play, Hud.HudFixture.Find(play, "/CONSTANTS/HUD/MAIN_HUD/BOMBS").Transform.Position);
            // The bomb's goal takes the score from 3 to 4, and the opening stage plays five goals
            // a world, so the run moves to level 4 of the same world.
            Assert.True(play.RunForUpTo(() => play.Run.CurrentLevel == 4 && HeadlessGame.BallReadyToThrow(), 8), "the bomb's goal did not move on");
            Miss();                 // the coin flip, lost at a luck of 0
            Assert.True(play.RunForUpTo(() => play.Run.GameOver, 12), "the run did not end");
        });

        // Throws, ball spots, level changes and saves are left out. The two equal miss lines both
        // belong: the first takes lives from 1 to 0, the second finds none and stays at 0.
        AssertLines(Events(log).Where(l => Regex.IsMatch(l, "^(miss|bomb|goal|coin|game over)")).ToArray(),
            @"miss: highscore, score 3, lives 0",
            @"miss: highscore, score 3, lives 0",
            @"bomb thrown: score 3, bombs 0",
            @"goal: score 4",
            @"miss: highscore, score 4, lives 0",
            @"coin flip offered",
            @"coin flip: lost",
            @"game over: score 4");
    }

    [Fact]
    public void The_aid_kits_gift_is_logged()
    {
        var log = Logged(sink =>
        {
            using var play = new PlayFixture();
            var hud = HUDManager.Instance;
            Account.Instance.SetHighScore(5);
            play.Run.Arrange(score: 5, lives: 1, bombs: 0);
            MissTests.WeakThrow(play);
            Assert.True(play.RunUntil(() => RubberScript.Launched, 60));
            play.TapPlayArea();
            // The tap aims at the kit's position, so it waits until the kit is showing and the HUD
            // is idle.
            Assert.True(play.RunForUpTo(() => hud.BonusShowing && hud.CurrentState == HUDManager.State.Idle, 3), "the aid kit never came out");
            Hud.HudFixture.Tap(play, hud.Aid.Kit!.Transform.Position);
            Assert.True(play.RunForUpTo(() => sink.Lines.Any(l => l.StartsWith("aid kit", StringComparison.Ordinal)), 3), "no line for the kit");
        });
        // Single throws on no match and on two, so this also proves the gift is logged exactly
        // once.
        Assert.Matches(@"^aid kit: [1-3] lives, [01] bombs$", log.Lines.Single(l => l.StartsWith("aid kit", StringComparison.Ordinal)));
    }

    /// <summary>What the log took in while <paramref name="play"/> ran (which may read it as it goes).</summary>
    private static MemoryLogSink Logged(Action<MemoryLogSink> play)
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            play(log);
        }
        finally
        {
            Log.RemoveSink(log);
        }
        return log;
    }

    /// <summary>Each line matches its pattern whole (numbers that depend on the level and the view are patterns).</summary>
    private static void AssertLines(string[] lines, params string[] patterns)
    {
        // Comparing lengths first keeps the loop within both arrays and prints the whole log on a
        // mismatch, including when no run start was found and the array is empty.
        Assert.True(lines.Length == patterns.Length, "the log has other lines than expected:\n" + string.Join("\n", lines));
        // The anchors reject extra text around a match. A pattern with a bare | would need its own
        // group, since ^a|b$ anchors only one end of each half.
        for (int i = 0; i < lines.Length; i++) Assert.Matches("^" + patterns[i] + "$", lines[i]);
    }
}
