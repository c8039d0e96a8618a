/*
 * Checks what goals, a miss and the tip's demonstration shot do to the score, lives, bombs, stars
 * and stored records. Goals are fed straight to HUDManager.HandleGoal and the miss to Retry, so
 * only the tip bulb test has a ball really thrown. After each such call the test runs frames until
 * the HUD or the transitions reach the awaited state, since the displays take time to play out.
 * PlayFixture supplies the run, and the HUD, transitions and account are read through their shared
 * instances.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Play;

namespace Kavro.Game.Tests.Hud;

/// <summary>The bonus round of a high-score run, and the free-throw rating of a level.</summary>
public class BonusAndStarsTests
{
    [Theory]
    [MemberData(nameof(HudFixture.Clocks), MemberType = typeof(HudFixture))]
    public void The_bonus_round_starts_at_the_target_ticks_an_icon_per_goal_and_hands_out_its_life_and_bomb(string clock)
    {
        using var play = new PlayFixture(clock: HudFixture.Clock(clock));
        var hud = HUDManager.Instance;
        var run = play.Run;
        // Two bonus shots, opened at a score of 1, so the very next goal starts the round. The
        // list holds one reward per shot.
        run.CurrentChallenge = new KavroManager.RandomChallenge(2, 1, new[] { KavroManager.BonusAction.Bomb, KavroManager.BonusAction.Life });
        // Read before the first goal, because opening the round already gives a life.
        int lives = run.Lives, bombs = run.Bombs;

        // The goal that reaches the target opens the round: one life for it, the icons fly in, the level comes back.
        hud.HandleGoal();
        Assert.Equal(KavroManager.GameMode.InGameChallenge, run.CurrentMode);
        Assert.True(play.RunForUpTo(() => hud.Bonus.IconsShown && TransitionManager.Instance.LevelLanded && hud.CurrentState == HUDManager.State.Idle, 4), "the icons never came");
        Assert.Equal(1, hud.CurrentScore);

        // Each bonus goal ticks its icon, from the highest down, and adds a point, a life or a bomb.
        hud.HandleGoal();
        Assert.Equal(1, run.CurrentChallenge.BonusShots);
        Assert.Same(hud.Bonus.TickMaterial, hud.Bonus.Icon(1)!.GetComponent<MeshRenderer>()!.Material);
        // The next goal waits until the reward has arrived and the HUD is idle, so the two goals
        // do not overlap.
        Assert.True(play.RunForUpTo(() => !hud.Arrivals.AddingLives && !hud.Arrivals.AddingBombs && hud.CurrentState == HUDManager.State.Idle, 6));
        hud.HandleGoal();
        Assert.Equal(0, run.CurrentChallenge.BonusShots);
        Assert.True(play.RunForUpTo(() => play.Transitions.Contains(TransitionManager.State.OpenFloor), 6), "the round never ended");
        Assert.True(hud.DanceDude!.ActiveSelf, "no dancer for a won round");
        // The totals below are compared only after the last reward has finished being added.
        Assert.True(play.RunForUpTo(() => !hud.Arrivals.AddingLives && !hud.Arrivals.AddingBombs, 6));

        // One goal to open the round and two inside it make 3. The lives rise by two, one for
        // opening and one from the Life reward; the single Bomb reward accounts for the bomb.
        Assert.Equal(3, hud.CurrentScore);
        Assert.Equal(lives + 2, run.Lives);
        Assert.Equal(bombs + 1, run.Bombs);
    }

    [Fact]
    public void A_miss_in_the_bonus_round_puts_the_icons_away_and_moves_on()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        play.Run.CurrentChallenge = new KavroManager.RandomChallenge(3, 1, new[] { KavroManager.BonusAction.Bomb, KavroManager.BonusAction.Life, KavroManager.BonusAction.Life });
        hud.HandleGoal();
        Assert.True(play.RunForUpTo(() => hud.Bonus.IconsShown && TransitionManager.Instance.LevelLanded && hud.CurrentState == HUDManager.State.Idle, 4));

        // Retry stands for the miss here: no ball is thrown, and all three bonus shots are still
        // left when the round ends.
        play.Run.Retry();

        Assert.True(play.RunForUpTo(() => !hud.Bonus.IconsShown, 2));
        Assert.True(play.RunForUpTo(() => play.Transitions.Contains(TransitionManager.State.OpenFloor), 2));
    }

    [Fact]
    public void Free_throw_stars_and_the_thunder_are_earned_by_a_streak_and_stored_for_the_level()
    {
        using var play = new PlayFixture(KavroManager.GameMode.FreeThrows, world: 2, level: 1);
        var hud = HUDManager.Instance;
        Assert.False(hud.Rating.StarIsFull(0));
        Assert.False(hud.Rating.ThunderShown);

        // Six goals in a row without a miss, each displayed before the next, so every step of the
        // rating is checked as it is reached.
        for (int goal = 1; goal <= 6; goal++)
        {
            hud.HandleGoal();
            Assert.True(play.RunForUpTo(() => hud.CurrentState == HUDManager.State.Idle, 3), $"goal {goal} never displayed");
            Assert.Equal(goal, Account.Instance.GetLevelScore(2, 1));
            // Star indexes start at 0, so star n fills at goal n + 1: after goal 2, stars 0 and 1
            // are full and star 2 is still empty.
            for (int star = 0; star < 3; star++) Assert.Equal(goal >= star + 1, hud.Rating.StarIsFull(star));
            // Goals 4 and 5 change neither stars nor thunder; only the sixth brings the thunder.
            Assert.Equal(goal == 6, hud.Rating.ThunderShown);
        }
        // The neighbouring levels of the same world must stay at 0, which shows the streak is
        // stored under its own level.
        Assert.Equal(0, Account.Instance.GetLevelScore(2, 0));
        Assert.Equal(0, Account.Instance.GetLevelScore(2, 2));
    }

    [Theory]
    [MemberData(nameof(HudFixture.Clocks), MemberType = typeof(HudFixture))]
    public void The_tip_bulb_starts_the_demonstration_shot_which_goes_in_but_counts_for_nothing(string clock)
    {
        using var play = new PlayFixture(KavroManager.GameMode.FreeThrows, world: 0, level: 0, clock: HudFixture.Clock(clock));
        var hud = HUDManager.Instance;
        var record = Account.Instance;
        // Kept from before the shot, so the later comparison would catch any coins paid for it.
        int money = record.Money;
        var bulb = hud.TipBulb!;
        Assert.True(bulb.ActiveInHierarchy, "no tip bulb in free throws");

        HudFixture.Tap(play, bulb.Transform.Position);
        Assert.True(play.RunForUpTo(() => RubberScript.ReplayOn, 5), "the demonstration never threw");
        // The HUD score stays at 0 for this shot, so the shot record is what proves the ball went
        // in.
        Assert.True(play.RunForUpTo(() => GameRoot.Current.Shots.Scored, 9), "the demonstration missed");

        // The way in was shown; the streak, the stars, the level's best and the coins are the player's alone.
        Assert.Equal(0, hud.CurrentScore);
        Assert.False(hud.Rating.StarIsFull(0));
        Assert.Equal(0, record.GetLevelScore(0, 0));
        Assert.Equal(money, record.Money);
        // Waiting for the replay to end as well makes the checks below see the state the player
        // gets back, with the level not advanced and the score still 0.
        Assert.True(play.RunForUpTo(() => HeadlessGame.BallReadyToThrow() && !RubberScript.ReplayOn, 5), "the ball did not come back for the player");
        Assert.Equal((0, 0), (play.Run.CurrentWorld, play.Run.CurrentLevel));
        Assert.Equal(0, hud.CurrentScore);
        Assert.True(bulb.ActiveInHierarchy, "the tip is not offered again");
    }
}
