/*
 * Covers the lives and bombs stored per stage, the checkpoints: how a purchase spreads over them,
 * how their caps act on reading, and what arriving at one returns. The tests fill the settings
 * store first, then call StartRecord, act through Account and compare the raw stored numbers with
 * what Account answers. The raw count may exceed the cap that the getters apply, so the two are
 * checked separately.
 */
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Record;

public sealed class AccountCheckpointTests : IDisposable
{
    private readonly TestGame m_Game = new();
    public void Dispose() => m_Game.Dispose();

    private static Account Account => Account.Instance;
    private static StageManager.Stages[] Stage => StageManager.Instance.Stage!;

    [Theory]
    [InlineData(ShopManager.ShopType.Life, 0, 0)]
    [InlineData(ShopManager.ShopType.Life, 24, 0)]
    [InlineData(ShopManager.ShopType.Life, 25, 1)]
    [InlineData(ShopManager.ShopType.Life, 120, 4)]
    [InlineData(ShopManager.ShopType.Life, 150, 5)]
    [InlineData(ShopManager.ShopType.Life, 5000, 10)]
    [InlineData(ShopManager.ShopType.Bomb, 0, 0)]
    [InlineData(ShopManager.ShopType.Bomb, 120, 4)]
    [InlineData(ShopManager.ShopType.Bomb, 999, 9)]
    public void A_purchase_reaches_every_checkpoint_up_to_the_highest_reached(ShopManager.ShopType type, int highscore, int highestStage)
    {
        var store = m_Game.Settings;
        store.SetString(Account.PLAYER_ID, "known-player");
        store.SetInt(Account.HIGHSCORE, highscore);
        for (int s = 0; s < StageManager.STAGES; s++)
        {
            // Lives and bombs get different values that also change with the stage, so a write to
            // the wrong key shows up.
            store.SetInt(Account.LivesAtStageKey(s), 10 + s);
            store.SetInt(Account.BombsAtStageKey(s), s);
        }
        m_Game.StartRecord();
        Account.SetBalance(100_000);

        Account.Buy(type);

        bool life = type == ShopManager.ShopType.Life;
        for (int s = 0; s < StageManager.STAGES; s++)
        {
            // With Life and a high score of 120, stages 0 to 4 gain one: stage 4 goes from 14 to
            // 15, while stage 5 stays at its own 15. The bombs must then be unchanged, and the
            // other way round for Bomb.
            int added = s <= highestStage ? 1 : 0;
            int lives = 10 + s + (life ? added : 0);
            int bombs = s + (life ? 0 : added);
            Assert.Equal(lives, store.GetInt(Account.LivesAtStageKey(s)));
            Assert.Equal(bombs, store.GetInt(Account.BombsAtStageKey(s)));
        }
    }

    [Fact]
    public void Adding_to_a_checkpoint_at_its_cap_raises_the_stored_count_while_the_read_stays_capped()
    {
        m_Game.Settings.SetInt(Account.LivesAtStageKey(3), 100);
        m_Game.Settings.SetInt(Account.BombsAtStageKey(3), 20);
        m_Game.StartRecord();

        Account.AddPermanentsAtStage(3, 1, 1);

        // The addition starts from the stored number, 100 + 1 = 101; the getters then cut the
        // answers to 100 lives and 20 bombs.
        Assert.Equal(101, m_Game.Settings.GetInt(Account.LivesAtStageKey(3)));
        Assert.Equal((100, 20), (Account.GetLivesAtStage(3), Account.GetBombsAtStage(3)));
    }

    //  stored lives/bombs, arriving lives/bombs, then: stored after, new-best flags, the run's top-up
    [Theory]
    [InlineData(8, 3, 8, 3, 8, 3, false, false, 0, 0)]    // equal: nothing
    [InlineData(8, 3, 11, 5, 11, 5, true, true, 0, 0)]    // more: new bests
    [InlineData(8, 3, 5, 1, 8, 3, false, false, 3, 2)]    // fewer: the HUD tops the run up
    [InlineData(8, 3, 12, 1, 12, 3, true, false, 0, 2)]   // more lives, fewer bombs
    [InlineData(0, 0, 4, 0, 4, 0, true, false, 0, 0)]     // first arrival at a stage
    [InlineData(150, 30, 120, 20, 120, 30, true, false, 0, 0)] // compared with the capped read (100, 20)
    public void Reaching_a_checkpoint_keeps_the_best_and_tops_up_a_poorer_run(
        int storedLives, int storedBombs, int lives, int bombs,
        int livesAfter, int bombsAfter, bool newBestLives, bool newBestBombs, int extraLives, int extraBombs)
    {
        const int stage = 6;
        m_Game.Settings.SetInt(Account.LivesAtStageKey(stage), storedLives);
        m_Game.Settings.SetInt(Account.BombsAtStageKey(stage), storedBombs);
        m_Game.StartRecord();
        // Taken before the call, to show further down that an arrival leaves the stage's start
        // values alone.
        int entryLives = Stage[stage].StartLives, entryBombs = Stage[stage].StartBombs;

        // Lives and bombs are judged separately. With 8 and 3 stored, arriving with 5 and 1 leaves
        // the store as it is and returns a top-up of 8 - 5 = 3 lives and 3 - 1 = 2 bombs. In the
        // capped case 120 lives beat the read of 100 and are stored, while 20 bombs merely equal
        // the read of 20, so the stored 30 stays.
        var arrival = Account.SetLivesAtStage(stage, lives, bombs);

        Assert.Equal(livesAfter, m_Game.Settings.GetInt(Account.LivesAtStageKey(stage)));
        Assert.Equal(bombsAfter, m_Game.Settings.GetInt(Account.BombsAtStageKey(stage)));
        Assert.Equal(new Account.StageArrival(newBestLives, newBestBombs, extraLives, extraBombs), arrival);
        // The record answers and tells nobody: the run passes the answer on.
        Assert.False(TransitionManager.Instance.NewBestLives || TransitionManager.Instance.NewBestBombs);
        // The top-up is found in the returned value alone; the run's own fields are still zero.
        Assert.Equal((0, 0), (KavroManager.Instance.ExtraLives, KavroManager.Instance.ExtraBombs));
        Assert.Equal((entryLives, entryBombs), (Stage[stage].StartLives, Stage[stage].StartBombs));
    }

    [Fact]
    public void The_bonus_waits_as_a_pair()
    {
        m_Game.StartRecord();
        Account.SetBonus(3, 2);
        // Whole numbers go in and come back as floats.
        Assert.Equal((3f, 2f), Account.GetBonus());
    }
}
