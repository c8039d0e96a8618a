/*
 * Checks three things that surround a shot: the particle effects HandleGoal starts, the size of
 * the text on the score sign, and the hint that MissHint returns for a stopped ball. Goals are
 * reported straight to the HUD and run states are set with Arrange, so no throw has to be
 * simulated. The sign tests use LabelFit both on plain strings and through a label in the scene.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Play;

namespace Kavro.Game.Tests.Hud;

/// <summary>A goal's effects, its score on the sign, and what the hint over a stopped ball promises.</summary>
public class GoalSequenceTests
{
    [Theory]
    [InlineData(KavroManager.GameMode.HighScore, true)]
    [InlineData(KavroManager.GameMode.Survival, true)]
    [InlineData(KavroManager.GameMode.FreeThrows, true)]
    public void A_goal_plays_the_goal_burst_above_the_basket_not_the_bonus_burst(KavroManager.GameMode mode, bool stream)
    {
        using var play = new PlayFixture(mode);
        var burst = HudFixture.Effect(play, "/CONSTANTS/PARTICLES/GoalParticles");
        var streamEffect = HudFixture.Effect(play, "/CONSTANTS/PARTICLES/GoalParticles/Stream");
        var bonus = HudFixture.Effect(play, "/CONSTANTS/PARTICLES/BonusParticles");

        // No frames are stepped after this call, so the effects must start within HandleGoal
        // itself.
        HUDManager.Instance.HandleGoal();

        Assert.True(burst.IsPlaying, "the goal burst did not play");
        Assert.False(bonus.IsPlaying, "the bonus burst played for a plain goal");
        Assert.Equal(stream, streamEffect.Enabled);
        var basket = LevelSettings.BasketPosition[play.Run.CurrentWorld, play.Run.CurrentLevel];
        if (play.Run.CurrentWorld is 7 or 11) return; // those baskets move: the burst starts at the ball
        // The burst belongs 5 units above the basket, at the depth the ball plays in.
        Assert.Equal(new Vector3(basket.X, basket.Y + 5, RubberScript.PLAY_DEPTH), burst.Transform.Position);
    }

    [Theory]
    [InlineData("7")]
    [InlineData("16.3")]
    [InlineData("100")]
    [InlineData("1234")]
    public void The_score_fits_the_sign_board(string text)
    {
        // The fit may shrink the text below SCORE_FONT but must not enlarge it, so a short score
        // such as 7 is not blown up.
        float font = LabelFit.FontSize(text, HudLayout.SCORE_WIDTH, HudLayout.SCORE_FONT);
        Assert.True(font <= HudLayout.SCORE_FONT);
        // In world units on the board: no wider than the board less its rim.
        float width = 0;
        // A dot counts as half a character, so 16.3 measures 3.5 characters and 1234 measures 4.
        foreach (char c in text) width += (c is '.' ? 0.5f : 1f) * LabelFit.EM_PER_CHARACTER * font * 0.27f;
        // The small margin only absorbs float rounding when the text fills the width exactly.
        Assert.True(width <= 2.3f + 1e-3f, $"{text} is {width} wide");
    }

    [Fact]
    public void A_free_throw_level_number_is_sized_to_the_board()
    {
        using var play = new PlayFixture(KavroManager.GameMode.FreeThrows, world: 15, level: 2);
        var score = HudFixture.Find(play, "/CONSTANTS/HUD/SCORESIGN/SIGN/SCORE").GetComponent<TextLabel>()!;
        // World and level are counted from 0 but shown from 1, so world 15 and level 2 read 16.3.
        Assert.Equal("16.3", score.CommittedText);
        Assert.True(score.FontSize < HudLayout.SCORE_FONT);
    }

    // mode, score, lives, bombs, the bombs already pointed at, the coin flip given, then the hint
    [Theory]
    [InlineData(KavroManager.GameMode.HighScore, 0, 5, 0, false, false, KavroManager.FREE_RETRY_HINT)] // no goal yet in the stage: free
    [InlineData(KavroManager.GameMode.HighScore, 3, 5, 0, false, false, KavroManager.LIFE_RETRY_HINT)]
    [InlineData(KavroManager.GameMode.HighScore, 3, 0, 2, false, false, KavroManager.SHOW_BOMBS_HINT)]
    [InlineData(KavroManager.GameMode.HighScore, 3, 0, 2, true, false, KavroManager.COIN_FLIP_HINT + KavroManager.OR_BOMB)]
    [InlineData(KavroManager.GameMode.HighScore, 3, 0, 2, true, true, KavroManager.END_RUN_HINT + KavroManager.OR_BOMB)] // the bomb is still there
    [InlineData(KavroManager.GameMode.HighScore, 3, 0, 0, false, false, KavroManager.COIN_FLIP_HINT)]
    [InlineData(KavroManager.GameMode.HighScore, 3, 0, 0, false, true, KavroManager.END_RUN_HINT)]
    [InlineData(KavroManager.GameMode.Survival, 3, 0, 0, false, false, KavroManager.END_RUN_HINT)]
    [InlineData(KavroManager.GameMode.FreeThrows, 3, 0, 0, false, false, KavroManager.FREE_RETRY_HINT)]
    public void The_hint_over_a_missed_ball_says_what_the_tap_will_do(KavroManager.GameMode mode, int score, int lives, int bombs,
        bool bombShown, bool flipped, string hint)
    {
        using var play = new PlayFixture(mode);
        play.Run.Arrange(score: score, lives: lives, bombs: bombs);
        play.Run.AvailableBombShown = bombShown;
        // The flip is marked after Arrange, on the run state the hint will be read from.
        if (flipped) play.Run.MarkCoinFlipGiven();

        // The cases fix an order for high score runs: a free retry before the first goal, then a
        // life, then pointing at the bombs, then the coin flip, then the end of the run. Bombs
        // already pointed at add OR_BOMB to the last two. Survival with no lives goes straight to
        // the end, and free throws always retry free here.
        Assert.Equal(hint, play.Run.MissHint());
    }
}
