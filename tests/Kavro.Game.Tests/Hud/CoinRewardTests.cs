/*
 * Drives coin rewards through a PlayFixture and reads the results from the HUDManager and Account
 * singletons. A reward starts either directly with SetCoinsToGive or by a scoring throw, and the
 * tests then step frames until Coins.Running falls. The counter and purse change as coins arrive,
 * so totals are read only after that point. Arrange sets the combo before SetCoinsToGive, because
 * the reward takes its worth per coin and its combo mark from the run.
 */
using System.Numerics;
using Kavro.Game.Tests.Play;

namespace Kavro.Game.Tests.Hud;

/// <summary>The coins of a goal fly into the counter one by one; the counter and the purse follow each arrival.</summary>
public class CoinRewardTests
{

    [Theory]
    [InlineData(10, false, 6f, 1)]
    [InlineData(100, false, 15f, 2)]
    [InlineData(100, true, 15f, 5)]  // the goal that opens the bonus round pays double per coin
    public void A_reward_launches_at_its_pace_with_its_coins_per_arrival(int coins, bool opensBonus, float pace, int perCoin)
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        // A combo equal to the challenge's target score makes this the goal that opens the bonus
        // round.
        play.Run.Arrange(combo: opensBonus ? play.Run.CurrentChallenge.TargetScore : 1);
        hud.SetCoinsToGive(coins);
        Assert.Equal(perCoin, hud.CoinsMultiplier);

        // The first coin leaves one launch interval after the reward starts.
        float interval = 1f / pace;
        // The 0.05 s on top is slack for frame steps: at pace 6 the limit is about 0.167 + 0.05 =
        // 0.217 s.
        Assert.True(play.RunForUpTo(() => hud.Coins.CoinsInFlight > 0, interval + 0.05f), "no coin left in time");
        Assert.True(play.RunForUpTo(() => !hud.Coins.Running, 10), "the reward never finished");
        // Every coin of the reward is paid; the last arrival may round up by less than one coin's worth.
        Assert.InRange(hud.CoinsNum, coins, coins + perCoin - 1);
    }

    [Theory]
    [MemberData(nameof(HudFixture.Clocks), MemberType = typeof(HudFixture))]
    public void A_scoring_swipe_sends_coins_flying_into_the_counter_and_the_purse(string clock)
    {
        using var play = new PlayFixture(clock: HudFixture.Clock(clock));
        var hud = HUDManager.Instance;
        var counter = HudFixture.Find(play, "/CONSTANTS/HUD/MAIN_HUD/COMBOHUD").Transform;
        int purse = Account.Instance.Money;
        new Finger(play).ScoringThrow();

        Assert.True(play.RunForUpTo(() => hud.Coins.CoinsInFlight > 0, 6), "no coin flew");
        // Coins are in the air but none has landed, so a launch alone must not count.
        Assert.Equal(0, hud.CoinsNum);
        Assert.True(play.RunForUpTo(() => counter.LocalScale.X > 0.99f, 3), "the counter never popped up");
        Assert.True(play.RunForUpTo(() => !hud.Coins.Running, 10), "the coins never all landed");

        Assert.True(hud.CoinsNum > 0);
        Assert.Equal(purse + hud.CoinsNum, Account.Instance.Money);
        Assert.Equal(CoinText.Format(hud.CoinsNum), hud.Coins.CoinsLabel);
        Assert.True(play.RunForUpTo(() => counter.LocalScale.X == 0, 4), "the counter never went away");
    }

    [Fact]
    public void Paying_with_coins_of_this_run_redraws_the_run_counter()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        play.Run.Arrange(combo: 1);
        hud.SetCoinsToGive(30);
        Assert.True(play.RunForUpTo(() => !hud.Coins.Running, 10));
        // Read back instead of assumed to be 30, since the last arrival may round the total up.
        int earned = hud.CoinsNum;
        // This equality also relies on the purse being empty when the run starts.
        Assert.Equal(earned, Account.Instance.Money);

        ShopManager.Instance.Pay(20);

        Assert.Equal(earned - 20, hud.CoinsNum);
        Assert.Equal(CoinText.Format(earned - 20), hud.Coins.CoinsLabel);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(1234567, "1,234,567")]
    public void Coin_amounts_carry_a_comma_every_three_digits(int coins, string text) => Assert.Equal(text, CoinText.Format(coins));

    [Fact]
    public void The_combo_mark_is_empty_at_one_and_left_as_it_was_after_a_bomb_goal()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        var counter = HudFixture.Find(play, "/CONSTANTS/HUD/MAIN_HUD/COMBOHUD").Transform;
        void Reward(int combo, string mark)
        {
            play.Run.Arrange(combo: combo);
            hud.SetCoinsToGive(10);
            play.Frames(2);
            Assert.Equal(mark, hud.Coins.ComboMark);
            // The counter must shrink away completely before the next reward, so that each one
            // pops it up afresh.
            Assert.True(play.RunForUpTo(() => !hud.Coins.Running && counter.LocalScale.X == 0, 10));
        }

        Reward(3, "x3");
        Reward(1, "");
        Reward(3, "x3");
        play.Run.Arrange(bombs: 1);
        Assert.True(play.Run.SpendBomb());
        // The combo passed is 5, so a redrawn mark would not read x3; the spent bomb keeps the
        // mark of the reward before.
        Reward(5, "x3");
    }
}
