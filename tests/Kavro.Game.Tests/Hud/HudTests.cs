/*
 * Calls the HUD's entry points for goals, misses and owed lives or bombs directly, then steps
 * frames until its state returns to Idle or the arrivals finish. Score, combo, lives and bombs are
 * read from the run and the HUD, the texts from the labels. Changes that are animated, such as the
 * score's flight or the counting of lives, are checked only once they have ended.
 */
using Kavro.Game.Tests.Play;

namespace Kavro.Game.Tests.Hud;

/// <summary>The HUD's part of a run: what a goal is worth by mode, the score display, lives taken and added.</summary>
public class HudTests
{
    [Theory]
    [InlineData(KavroManager.GameMode.HighScore, false, 1, 1)]
    [InlineData(KavroManager.GameMode.HighScore, true, 1, 0)]   // a bomb goal scores without combo
    [InlineData(KavroManager.GameMode.Survival, false, 1, 1)]
    [InlineData(KavroManager.GameMode.FreeThrows, false, 1, 0)]
    public void A_goal_raises_score_and_combo_by_mode(KavroManager.GameMode mode, bool bomb, int score, int combo)
    {
        using var play = new PlayFixture(mode);
        var hud = HUDManager.Instance;
        int before = hud.CurrentScore;
        if (bomb)
        {
            play.Run.Arrange(bombs: 1);
            // The bomb must be spent before the goal, since that is what makes HandleGoal treat it
            // as a bomb goal.
            Assert.True(play.Run.SpendBomb());
        }

        hud.HandleGoal();

        // Compared with the score before the goal, so the check does not depend on where the mode
        // starts counting.
        Assert.Equal(before + score, hud.CurrentScore);
        Assert.Equal(combo, play.Run.Combo);
        Assert.Equal(HUDManager.State.DisplayScore, hud.CurrentState);
    }

    [Fact]
    public void The_score_display_ends_by_opening_the_floor_in_a_high_score_run()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        hud.HandleGoal();
        Assert.True(play.RunUntil(() => hud.CurrentState == HUDManager.State.Idle, 120));
        // Find returns the first recorded state that is not Idle, so nothing else may come before
        // the floor opening.
        Assert.Equal(TransitionManager.State.OpenFloor, play.Transitions.Find(s => s != TransitionManager.State.Idle));
        Assert.True(Account.Instance.Highscore >= 1);
    }

    [Fact]
    public void The_score_lands_on_the_sign_when_the_window_is_resized_while_it_flies()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        hud.HandleGoal();
        play.Frames(3);
        // The resize only tests something if it comes mid-flight, strictly between start and end
        // of the lerp.
        Assert.True(hud.LerpTimer is > 0f and < 1f, "the score is on its way");
        play.Game.Engine.Screen.SetSize(1000, 900);
        Assert.True(play.RunUntil(() => hud.LerpTimer > 1f, 120));
        var sign = play.Game.Engine.Scene.Find("/CONSTANTS/HUD/SCORESIGN/SIGN")!.Transform.Position;
        var score = play.Game.Engine.Scene.Find("/CONSTANTS/HUD/SCORESIGN/SIGN/SCORE")!.Transform.Position;
        // The sign moves with the window, so a target position stored at the start of the flight
        // would miss it.
        Assert.True(System.Numerics.Vector3.Distance(sign, score) < 1e-3f, $"score at {score}, sign at {sign}");
    }

    [Fact]
    public void A_goal_while_paused_or_during_a_coin_flip_is_ignored()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        play.Run.PauseGame();
        hud.HandleGoal();
        Assert.Equal(0, hud.CurrentScore);
        // Resumed first, so that the second goal is ignored because of the coin state and not the
        // pause.
        play.Run.ResumeGame();
        hud.SetState(HUDManager.State.ShowCoin);
        hud.HandleGoal();
        Assert.Equal(0, hud.CurrentScore);
    }

    [Fact]
    public void A_miss_after_the_stages_first_goal_takes_a_life_and_shows_X_at_none()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        // A score of 1 makes the miss cost a life, as a retry before the first goal is free; one
        // life then leaves none.
        play.Run.Arrange(score: 1, lives: 1);
        play.Run.Retry();
        Assert.Equal(HUDManager.State.RemoveLife, hud.CurrentState);
        Assert.True(play.RunUntil(() => hud.CurrentState == HUDManager.State.Idle, 120));
        Assert.Equal(0, play.Run.Lives);
        Assert.Equal("X", hud.LivesText!.CommittedText);
        // The sign is asked for; with nothing in the shop to buy it stays away.
        Assert.True(hud.Shop.Requested || hud.Shop.NothingToShop);
    }

    [Theory]
    [InlineData(0, 1)]    // one life even when nothing was pending
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(45, 45)]
    [InlineData(200, 95)] // capped at 100 lives in all
    public void Adding_lives_counts_them_in_by_steps_and_stops_at_the_cap(int extra, int added)
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        // The run starts with 5 lives, so owing 200 can add only 95 before the cap of 100.
        int start = play.Run.Lives;
        // The first argument is owed lives, the second owed bombs.
        play.Run.OweLives(extra, 0);
        hud.AddLives();
        Assert.True(play.RunUntil(() => !hud.Arrivals.AddingLives, 60 * 60), "the adding never ended");
        Assert.Equal(start + added, play.Run.Lives);
        Assert.Equal((start + added).ToString(), hud.LivesText!.CommittedText);
        // With 0 owed one life is still added, and the debt must end at 0, not at -1.
        Assert.Equal(0, hud.ExtraLives); // nothing left owing, nor a life owed back to a later hand-out
    }

    [Fact]
    public void Pending_bombs_follow_the_lives()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        play.Run.OweLives(2, 3);
        hud.AddLives();
        // Both flags are awaited because the bombs start only after the lives are in.
        Assert.True(play.RunUntil(() => !hud.Arrivals.AddingLives && !hud.Arrivals.AddingBombs, 60 * 30));
        // The 5 lives at the start plus the 2 owed.
        Assert.Equal(7, play.Run.Lives);
        Assert.Equal(3, play.Run.Bombs);
        Assert.Equal((0, 0), (hud.ExtraLives, hud.ExtraBombs));
    }
}
