/*
 * Follows the lives and bombs of a gift to the start of a run. They come either from a gift game
 * played through with dealt prizes, or from a record written before the game starts. StartRun then
 * plays from the main menu and returns what the run holds above the first stage's start counts.
 * The gift time in the record decides whether a saved bonus outlives the start of the game, so
 * tests that write a bonus set that time too.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using Gift = Kavro.Game.MinigameManager.Gift;

namespace Kavro.Game.Tests.Economy;

/// <summary>The lives and bombs of a gift: into the next run's start, or dropped when a new gift is ready first.</summary>
public sealed class GiftBonusTests
{
    /// <summary>A gift clock reading well before the next gift: a bonus stored now is still the latest gift's.</summary>
    private static void NextGiftLater(SettingsStore record)
    {
        record.SetString(Account.PLAYER_ID, "gift-player");
        // The gift time is kept in whole seconds since the start of 2017, local time. The 5000
        // added below puts it about 83 minutes ahead, far longer than a test takes.
        int now = (int)(DateTime.Now - new DateTime(2017, 1, 1)).TotalSeconds;
        record.SetInt(Account.AD_TARGET_TIME, now + 5000);
    }

    private static (int Lives, int Bombs) StartRun(MenuFixture menu)
    {
        // The start counts are copied before the tap on play, so the result is measured against
        // the stage as it stood before the run.
        var stage = StageManager.Instance.Stage![0];
        var start = (stage.StartLives, stage.StartBombs);
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady(), "the run never became ready");
        // The bonus reaches the run bit by bit, so the counts are read after both HUD counters
        // have run out; earlier they could be too low.
        Assert.True(menu.RunForUpTo(() => HUDManager.Instance.ExtraLives <= 0 && HUDManager.Instance.ExtraBombs <= 0, 5), "the bonus never finished arriving");
        return (menu.Run.Lives - start.StartLives, menu.Run.Bombs - start.StartBombs);
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void Lives_and_bombs_won_in_the_gift_game_are_added_to_the_next_run_once(string clock)
    {
        using var game = new MiniGameFixture(clock);
        game.Deal(0, Gift.Lives, 2);
        game.Deal(1, Gift.Bombs, 3);
        game.Deal(2, Gift.Lives, 1);
        game.OpenAllAndFinish();
        game.TouchToLeave();

        // Lives from two boxes add up, 2 + 1 = 3, and the bombs of the third are counted apart.
        Assert.Equal((3, 3), StartRun(game.Menu));
        Assert.Equal((0f, 0f), Account.Instance.GetBonus());
        Assert.Equal((0, 0), (KavroManager.Instance.BonusLives, KavroManager.Instance.BonusBombs));
    }

    [Theory]
    [InlineData(3, 1, 3, 1)]
    [InlineData(0, 2, 0, 2)]
    [InlineData(2, 0, 2, 0)]
    public void A_stored_bonus_from_an_earlier_launch_reaches_the_first_run(int lives, int bombs, int moreLives, int moreBombs)
    {
        using var menu = new MenuFixture(prepare: record =>
        {
            // A bonus is dropped at the start when a new gift is ready, so the gift time must lie
            // ahead for it to reach the run.
            NextGiftLater(record);
            record.SetInt(Account.BONUS_LIVES, lives);
            record.SetInt(Account.BONUS_BOMBS, bombs);
        });
        Assert.Equal((moreLives, moreBombs), StartRun(menu));
        Assert.Equal((0f, 0f), Account.Instance.GetBonus());
    }

    [Fact]
    public void A_ready_new_gift_at_start_drops_the_bonus_no_run_took()
    {
        using var menu = new MenuFixture(prepare: record =>
        {
            record.SetString(Account.PLAYER_ID, "gift-player");
            // 1000 seconds into 2017 is long past, so the next gift is ready as the game starts.
            record.SetInt(Account.AD_TARGET_TIME, 1000);
            record.SetInt(Account.BONUS_LIVES, 3);
            record.SetInt(Account.BONUS_BOMBS, 2);
        });
        // Checked before any run starts: the bonus is dropped at launch and not by the run.
        Assert.Equal((0f, 0f), Account.Instance.GetBonus());
        Assert.Equal((0, 0), (KavroManager.Instance.BonusLives, KavroManager.Instance.BonusBombs));
        Assert.Equal((0, 0), StartRun(menu));
    }

    [Theory]
    [MemberData(nameof(MenuFixture.Clocks), MemberType = typeof(MenuFixture))]
    public void A_gift_taken_while_a_run_is_paused_waits_for_the_next_run_and_the_paused_one_resumes_as_it_was(string clock)
    {
        // The gift game stays closed for now, as a run has to be started and paused first.
        using var game = new MiniGameFixture(clock, open: false);
        var menu = game.Menu;
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady(), "the run never became ready");
        var ball = menu.Run.Ball;
        int lives = menu.Run.Lives;
        menu.Back(2);
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 3) && menu.Run.Paused, "the run did not pause to the main screen");

        game.Open();
        for (int box = 0; box < 3; box++) game.Deal(box, Gift.Lives, 1);
        game.OpenAllAndFinish();
        game.TouchToLeave();
        Assert.Equal("RESUME", menu.Text(MenuPaths.PLAY_LABEL));

        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady(), "the paused run did not resume");
        // The same ball object shows that the paused run went on and no new one was built.
        Assert.Same(ball, menu.Run.Ball);
        Assert.Equal(lives, menu.Run.Lives);
        // Three boxes with a life each are still stored, untouched by the resumed run.
        Assert.Equal((3f, 0f), Account.Instance.GetBonus());
    }
}
