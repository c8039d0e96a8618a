using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Hud;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// The prompt over a missed shot: it comes soon after a throw that has plainly missed, says what a
/// tap on the play area will do at each step of a run without lives, and stands over the level.
/// </summary>
public class MissPromptTests
{
    private static RubberScript Ball(PlayFixture play) => play.Ball.GetComponent<RubberScript>()!;
    private static MissPrompt Prompt(PlayFixture play) => Ball(play).Prompt!;

    [Theory]
    [MemberData(nameof(HudFixture.Clocks), MemberType = typeof(HudFixture))]
    public void A_throw_that_plainly_missed_offers_the_tap_within_two_seconds_long_before_its_skull(string clock)
    {
        using var play = new PlayFixture(clock: HudFixture.Clock(clock));
        var ball = Ball(play);
        new Finger(play).WeakThrow();
        double released = play.Game.Engine.Time.UnscaledTime;

        Assert.True(play.RunForUpTo(() => Prompt(play).Shown.Length > 0, 2.0), $"no prompt 2 s after the throw; ball at {play.BallPosition}");
        Assert.Equal(KavroManager.FREE_RETRY_HINT, Prompt(play).Shown);
        Assert.True(play.Game.Engine.Time.UnscaledTime - released <= 2.0);
        Assert.Equal(Vector3.Zero, ball.Skull!.Transform.LocalScale);
        // Over the ball, and drawn over the level.
        var label = Prompt(play).GetComponent<TextLabel>()!;
        Assert.True(label.OnTop);
        Assert.True(Prompt(play).Transform.Position.Y > play.BallPosition.Y);

        play.TapPlayArea();
        Assert.True(play.Game.RunUntilReady(), "the tap did not give the shot up");
        Assert.Equal("", Prompt(play).Shown);
    }

    // free-throw level, goals in a row before the miss, what the prompt says, the level the tap leads to (-1: the world ends)
    [Theory]
    [InlineData(1, 2, KavroManager.FREE_RETRY_HINT, 1)]
    [InlineData(1, 3, KavroManager.NEXT_LEVEL_HINT, 2)]
    [InlineData(4, 3, KavroManager.WORLD_DONE_HINT, -1)]
    public void In_free_throws_the_prompt_says_whether_the_tap_retries_moves_on_or_ends_the_world(int level, int goals, string hint, int leadsTo)
    {
        using var play = new PlayFixture(KavroManager.GameMode.FreeThrows, world: 2, level: level);
        var hud = HUDManager.Instance;
        for (int goal = 1; goal <= goals; goal++)
        {
            hud.HandleGoal();
            Assert.True(play.RunForUpTo(() => hud.CurrentState == HUDManager.State.Idle, 3), $"goal {goal} never displayed");
        }
        Assert.True(play.Game.RunUntilReady(), "the ball did not come back after the goals");
        MissTests.WeakThrow(play);
        Assert.True(play.RunForUpTo(() => Prompt(play).Shown.Length > 0, 3), "no prompt");
        Assert.Equal(hint, Prompt(play).Shown);

        play.TapPlayArea();
        if (leadsTo < 0)
            Assert.True(play.RunForUpTo(() => play.Run.GameOver || GameManager.CurrentGameState != GameManager.GameState.MainGame, 5), "the world did not end");
        else
            Assert.True(play.RunForUpTo(() => play.Run.CurrentLevel == leadsTo && HeadlessGame.BallReadyToThrow(), 8),
                $"the tap led to level {play.Run.CurrentLevel}, not {leadsTo}");
    }

    [Fact]
    public void A_paused_run_hides_the_prompt_which_would_stand_over_the_menu()
    {
        using var play = new PlayFixture();
        MissTests.WeakThrow(play);
        Assert.True(play.RunForUpTo(() => Prompt(play).Shown.Length > 0, 3), "no prompt");

        play.Run.PauseGame();
        play.Frames(1);
        Assert.Equal("", Prompt(play).Shown);
        play.Run.ResumeGame();
        play.Frames(1);
        Assert.Equal(KavroManager.FREE_RETRY_HINT, Prompt(play).Shown);
    }

    [Fact]
    public void A_scoring_throw_never_shows_the_prompt()
    {
        using var play = new PlayFixture();
        new Finger(play).ScoringThrow();
        bool shown = false;
        Assert.True(play.RunUntil(() =>
        {
            shown |= Prompt(play).Shown.Length > 0;
            return GameRoot.Current.Shots.Scored;
        }, 60 * 6), "the throw did not score");
        Assert.False(shown);
    }

    // lives before the miss, what the prompt says, what the lives counter reads once the tap took the life
    [Theory]
    [InlineData(2, KavroManager.LIFE_RETRY_HINT, "1")]
    [InlineData(1, KavroManager.LAST_LIFE_HINT, "X")]
    public void The_last_life_s_prompt_says_the_X_on_the_counter_still_leaves_a_throw(int lives, string hint, string counter)
    {
        using var play = new PlayFixture();
        play.Run.Arrange(score: 3, lives: lives, bombs: 0);
        MissTests.WeakThrow(play);
        Assert.True(play.RunForUpTo(() => Prompt(play).Shown.Length > 0, 3), "no prompt");
        Assert.Equal(hint, Prompt(play).Shown);

        play.TapPlayArea();
        Assert.True(play.Game.RunUntilReady(), "the retry brought no throw");
        Assert.Equal(lives - 1, play.Run.Lives);
        play.Frames(30);
        Assert.Equal(counter, HudFixture.Find(play, "/CONSTANTS/HUD/MAIN_HUD/LIVES").GetComponent<TextLabel>()!.CommittedText);
    }

    [Fact]
    public void Out_of_lives_with_a_bomb_the_prompt_follows_each_step_and_the_first_tap_points_at_the_bomb_button()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        var run = play.Run;
        run.Arrange(score: 3, lives: 0, bombs: 1);
        play.Game.Engine.Settings.SetInt(Account.COINFLIP_LUCK, 0);
        MissTests.WeakThrow(play);
        Assert.True(play.RunForUpTo(() => Prompt(play).Shown.Length > 0, 3), "no prompt");
        Assert.Equal(KavroManager.SHOW_BOMBS_HINT, Prompt(play).Shown);

        // The tap does what the prompt said: the bombs counter pulses and says it is a button.
        play.TapPlayArea();
        Assert.True(hud.Pulse.PulsingBombs);
        play.Frames(2);
        var pointer = hud.Bomb.BombCursor;
        Assert.True(pointer != null && pointer.IsAlive, "no pointer at the bombs counter");
        Assert.Equal("TAP THE BOMB ABOVE", pointer.GetComponentInChildren<TextLabel>()!.CommittedText);
        // Nothing in the shop, no aid kit: the next tap is the coin flip, and the bomb can still score.
        Assert.Equal(KavroManager.COIN_FLIP_HINT + KavroManager.OR_BOMB, Prompt(play).Shown);
        // Long enough to be seen, and over by the time a player taps again.
        play.RunForUpTo(() => false, 1.4);
        Assert.True(hud.Pulse.PulsingBombs, "the pulse was over in under 1.4 s");
        Assert.True(play.RunForUpTo(() => !hud.Pulse.PulsingBombs, 1), "the pulse went on past 2.4 s");

        play.TapPlayArea();
        Assert.Equal(HUDManager.State.ShowCoin, hud.CurrentState);
        play.Frames(1);
        Assert.Equal("", Prompt(play).Shown); // while the coin spins a tap does nothing
        Assert.True(play.RunForUpTo(() => play.Transitions.Contains(TransitionManager.State.GameOver), 10), "the flip was not lost");
        play.Frames(2);
        Assert.Equal("", Prompt(play).Shown);
    }

    [Fact]
    public void The_prompt_stays_whole_inside_the_picture_on_two_lines_at_the_edges()
    {
        using var play = new PlayFixture();
        var prompt = play.Game.Engine.Scene.Instantiate(RubberScript.MISS_PROMPT);
        var label = prompt.GetComponent<TextLabel>()!;
        label.SetText(KavroManager.SHOW_SHOP_HINT + KavroManager.OR_BOMB);
        var half = MissPrompt.HalfSize(label.CommittedText, label.FontSize);
        Assert.Equal(label.FontSize * (1f + 0.45f), half.Y, 3); // two lines and the panel

        var frame = GameViewFrame.Current;
        foreach (var at in new[] { new Vector3(-11, -5.9f, -4.5f), new Vector3(11, -5.9f, -4.5f), new Vector3(0, 6, -4.5f) })
        {
            MissPrompt.Place(prompt.Transform, label, at);
            var centre = frame.PictureOf(prompt.Transform.Position);
            var corner = frame.PictureOf(prompt.Transform.Position + new Vector3(half.X, half.Y, 0));
            var extent = corner - centre;
            Assert.True(MathF.Abs(centre.X) + extent.X <= 1f && MathF.Abs(centre.Y) + extent.Y <= 1f, $"cut at {at}: {centre} ± {extent}");
        }
    }
}
