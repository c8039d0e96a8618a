using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Play;

namespace Kavro.Game.Tests.Hud;

/// <summary>The player's stock as a run shows it: the bomb throw, the last-chance hints and the coin flip.</summary>
public class StockTests
{
    private static Vector3 BombsCounter(PlayFixture play) => HudFixture.Find(play, "/CONSTANTS/HUD/MAIN_HUD/BOMBS").Transform.Position;

    [Theory]
    [MemberData(nameof(HudFixture.Clocks), MemberType = typeof(HudFixture))]
    public void A_touch_on_the_bombs_counter_throws_a_bomb_into_the_basket_which_scores_without_combo_or_coins(string clock)
    {
        using var play = new PlayFixture(clock: HudFixture.Clock(clock));
        var hud = HUDManager.Instance;
        play.Run.Arrange(bombs: 2, combo: 2);
        var bomb = HudFixture.Find(play, "/CONSTANTS/HUD/MAIN_HUD/ExtraBomb");

        HudFixture.Tap(play, BombsCounter(play));
        Assert.Equal(HUDManager.State.RemoveBomb, hud.CurrentState);
        Assert.Equal(1, hud.BombsThrown);
        Assert.Equal(1, play.Run.Bombs);

        // Midway the bomb hangs big over the basket while time runs slow.
        Assert.True(play.RunForUpTo(() => hud.LerpTimer > 1f, 2), "the bomb never reached the basket");
        Assert.True(bomb.GetComponent<MeshRenderer>()!.Enabled);
        Assert.True(bomb.Transform.LocalScale.X > 2f);
        Assert.True(play.Game.Engine.Time.TimeScale < 0.5f);
        var basket = LevelSettings.BasketPosition[0, 0];
        Assert.Equal(basket.X, bomb.Transform.Position.X, 0.01f);

        Assert.True(play.RunForUpTo(() => hud.CurrentScore == 1, 2), "the bomb did not score");
        Assert.Equal(2, play.Run.Combo);
        Assert.Equal(1f + RubberScript.SpeedBoost, play.Game.Engine.Time.TimeScale, 3);
        Assert.False(bomb.GetComponent<MeshRenderer>()!.Enabled);
        Assert.True(play.RunForUpTo(() => play.Transitions.Contains(TransitionManager.State.OpenFloor), 4));
        Assert.Equal(0, hud.CoinsNum);
        Assert.Equal(1, Account.Instance.HasUsedBomb());
    }

    [Fact]
    public void Without_bombs_a_touch_on_the_counter_does_nothing()
    {
        using var play = new PlayFixture();
        play.Run.Arrange(bombs: 0);
        HudFixture.Tap(play, BombsCounter(play));
        Assert.Equal(HUDManager.State.Idle, HUDManager.Instance.CurrentState);
        Assert.Equal(0, HUDManager.Instance.BombsThrown);
    }

    [Fact]
    public void Out_of_lives_each_miss_points_at_the_next_rescue_then_the_coin_flip_then_the_end()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        var run = play.Run;
        Account.Instance.SetHighScore(5);
        run.Arrange(score: 5, lives: 1, bombs: 0);
        play.Game.Engine.Settings.SetInt(Account.COINFLIP_LUCK, 0);

        // The last life goes: the aid kit comes out (no bombs, a score past 4).
        MissTests.WeakThrow(play);
        Assert.True(play.RunUntil(() => RubberScript.Launched, 60));
        play.TapPlayArea();
        Assert.True(play.RunForUpTo(() => hud.BonusShowing && hud.CurrentState == HUDManager.State.Idle, 3), "the aid kit never came out");
        Assert.Equal(0, run.Lives);
        Assert.Equal("X", hud.LivesText!.CommittedText);

        // A bomb bought meanwhile: the next miss points at it.
        run.Arrange(bombs: 1);
        Assert.True(play.Game.RunUntilReady(), "the ball never came back");
        MissTests.WeakThrow(play);
        Assert.True(play.RunUntil(() => RubberScript.Launched, 60));
        play.TapPlayArea();
        Assert.True(hud.Pulse.PulsingBombs, "the bombs counter was not pointed at");
        Assert.Equal(HUDManager.State.Idle, hud.CurrentState);

        // The shop has nothing to sell yet, so the next tap points at the aid kit.
        Assert.True(play.RunForUpTo(() => !hud.Pulse.PulsingBombs, 2));
        play.TapPlayArea();
        Assert.True(hud.Pulse.PulsingGift, "the aid kit was not pointed at");

        // Then the coin flip, which a luck of 0 loses here, and the run ends.
        Assert.True(play.RunForUpTo(() => !hud.Pulse.PulsingGift, 2));
        play.TapPlayArea();
        Assert.Equal(HUDManager.State.ShowCoin, hud.CurrentState);
        Assert.True(play.RunForUpTo(() => play.Transitions.Contains(TransitionManager.State.GameOver), 10), string.Join(" ", play.Transitions));
        Assert.Equal(0, hud.CoinflipsWon);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void The_coin_flip_spins_and_lands_by_the_luck_draw(int luck, bool wins)
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        play.Game.Engine.Settings.SetInt(Account.COINFLIP_LUCK, luck);
        var coin = HudFixture.Find(play, "/CONSTANTS/HUD/COINFLIP");
        var win = HudFixture.Find(play, "/CONSTANTS/HUD/COINFLIP/Win");

        hud.SetState(HUDManager.State.ShowCoin);
        Assert.True(play.RunForUpTo(() => hud.CurrentState == HUDManager.State.FlipCoin, 2), "the coin never arrived");
        Assert.Equal(wins, hud.Flip.Turns % 2 == 0);
        Assert.True(coin.GetComponentInChildren<MeshRenderer>()!.Enabled);
        var start = coin.Transform.Rotation;
        play.Frames(3);
        Assert.NotEqual(start, coin.Transform.Rotation);
        Assert.True(play.Game.Engine.Time.TimeScale < 0.5f, "the spin plays in slow motion");

        // At the end of the spin the face the draw chose looks at the player: the heart for a win.
        Assert.True(play.RunForUpTo(() => hud.LerpTimer > 1f, 10), "the spin never ended");
        float facing = Vector3.Transform(-Vector3.UnitZ, win.Transform.Rotation).Z;
        Assert.True(wins ? facing < -0.9f : facing > 0.9f, $"the heart's face points {facing} along z");

        // Once it has landed the outcome is said in words too, and they outstay the coin a moment.
        string said = wins ? CoinFlipSequence.WON_TEXT : CoinFlipSequence.LOST_TEXT;
        Assert.True(play.RunForUpTo(() => hud.Flip.OutcomeShown == said, 2), $"the outcome reads \"{hud.Flip.OutcomeShown}\"");
        Assert.True(play.RunForUpTo(() => hud.CurrentState == HUDManager.State.Idle, 4), "the coin never left");
        Assert.Equal(said, hud.Flip.OutcomeShown);
        Assert.Equal(1f, play.Game.Engine.Time.TimeScale);
        Assert.Equal(wins ? 1 : 0, hud.CoinflipsWon);
        Assert.Equal(!wins, play.Transitions.Contains(TransitionManager.State.GameOver));
        Assert.False(coin.GetComponentInChildren<MeshRenderer>()!.Enabled);
        // They go after their moment, or with the HUD when the lost flip ends the run.
        Assert.True(play.RunForUpTo(() => hud.Flip.OutcomeShown == "", 6), "the outcome's words never went");
    }

    [Fact]
    public void The_aid_kit_touched_spins_away_and_hands_out_its_lives()
    {
        using var play = new PlayFixture();
        var hud = HUDManager.Instance;
        Account.Instance.SetHighScore(5);
        play.Run.Arrange(score: 5, lives: 1, bombs: 0);
        play.Run.Retry(); // a miss takes the last life
        Assert.True(play.RunForUpTo(() => hud.BonusShowing && hud.CurrentState == HUDManager.State.Idle, 3), "the aid kit never came out");
        var kit = hud.Aid.Kit!;

        HudFixture.Tap(play, kit.Transform.Position);

        Assert.True(play.RunForUpTo(() => !kit.ActiveSelf, 6), "the kit never went away");
        Assert.True(play.RunForUpTo(() => !hud.Arrivals.AddingLives && !hud.Arrivals.AddingBombs, 10));
        Assert.InRange(play.Run.Lives, 1, 3);
        Assert.InRange(play.Run.Bombs, 0, 1);
        Assert.True(play.Run.Lives + play.Run.Bombs >= 2);
    }
}
