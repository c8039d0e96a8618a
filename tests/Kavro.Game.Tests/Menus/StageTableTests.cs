/*
 * Checks the stage table behind the select screen: score bands, starting lives and bombs, and the
 * order in which worlds are dealt. A test writes its settings, calls StartWithBest to start the
 * game on them, then reads the table through the manager's instance. Orders that depend on chance
 * are dealt many times, with the fixed rules checked on every deal and the variety checked over
 * all of them.
 */
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Menus;

public sealed class StageTableTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the settings or
    /// table of another.
    /// </summary>
    private readonly TestGame m_Game = new();
    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Looked up on each use, not stored, so it follows the instance of the game now running.
    /// </summary>
    private static StageManager Stages => StageManager.Instance;
    private static StageManager.Stages[] Stage => StageManager.Instance.Stage!;

    /// <summary>
    /// Settings that the table should hold from the start must be written before this call; later
    /// ones need RefreshStageValues to show up.
    /// </summary>
    private void StartWithBest(int highscore)
    {
        m_Game.Settings.SetString(Account.PLAYER_ID, "known-player");
        m_Game.Settings.SetInt(Account.HIGHSCORE, highscore);
        m_Game.StartRecord();
    }

    /// <summary>
    /// Each band ends where the next one starts: stage 4 stops at 150 and stage 5 begins there.
    /// Stages 0 to 3 are 25 points wide, five worlds of five points.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 25)]
    [InlineData(1, 25, 50)]
    [InlineData(3, 75, 100)]
    [InlineData(4, 100, 150)]
    [InlineData(5, 150, 200)]
    [InlineData(6, 200, 300)]
    [InlineData(7, 300, 500)]
    [InlineData(8, 500, 750)]
    [InlineData(9, 750, 1000)]
    [InlineData(10, 1000, 100000)]
    public void Each_stage_covers_its_score_band_even_for_a_new_player(int stage, int start, int finish)
    {
        StartWithBest(0);
        Assert.Equal(StageManager.STAGES, Stage.Length);
        Assert.Equal(start, Stage[stage].StartScore);
        Assert.Equal(finish, Stage[stage].FinishScore);
    }

    [Fact]
    public void Stage_zero_starts_with_the_permanent_stock_the_others_with_their_stored_best()
    {
        var store = m_Game.Settings;
        store.SetInt(Account.PERMANENT_LIVES, 7);
        store.SetInt(Account.PERMANENT_BOMBS, 3);
        store.SetInt(Account.LivesAtStageKey(0), 9); // not what stage 0 shows
        store.SetInt(Account.BombsAtStageKey(0), 8);
        store.SetInt(Account.LivesAtStageKey(4), 130); // capped at 100
        store.SetInt(Account.BombsAtStageKey(4), 6);
        StartWithBest(0);

        Assert.Equal((7, 3), (Stage[0].StartLives, Stage[0].StartBombs));
        Assert.Equal((100, 6), (Stage[4].StartLives, Stage[4].StartBombs));
        Assert.Equal((0, 0), (Stage[5].StartLives, Stage[5].StartBombs));
        Assert.True(GameManager.StageDone);
    }

    [Fact]
    public void Free_throws_leave_the_stage_values_alone()
    {
        StartWithBest(0);
        // Written after the start, so the table still holds 0. The same refresh must ignore the 12
        // in free throws and take it over in high score.
        m_Game.Settings.SetInt(Account.LivesAtStageKey(2), 12);
        KavroManager.Instance.ChooseMode(KavroManager.GameMode.FreeThrows);
        Stages.RefreshStageValues();
        Assert.Equal(0, Stage[2].StartLives);

        KavroManager.Instance.ChooseMode(KavroManager.GameMode.HighScore);
        Stages.RefreshStageValues();
        Assert.Equal(12, Stage[2].StartLives);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    [InlineData(2, 10)]
    [InlineData(3, 15)]
    public void The_fixed_stages_are_built_in_order(int stage, int firstWorld)
    {
        StartWithBest(1000); // a best score does not reorder them at start
        Assert.Equal(Enumerable.Range(firstWorld, 5), Stage[stage].Worlds);
    }

    [Theory]
    [InlineData(4, 0, 10)]
    [InlineData(5, 10, 10)]
    [InlineData(6, 0, 20)]
    [InlineData(10, 0, 20)]
    public void The_later_stages_hold_a_full_random_order_of_their_worlds(int stage, int firstWorld, int count)
    {
        StartWithBest(0);
        var ascending = Enumerable.Range(firstWorld, count).ToList();
        bool everOutOfOrder = false;
        // A random deal may happen to come out ascending, so one deal out of order among ten is
        // enough. Sorting each deal shows that no world is missing or doubled.
        for (int i = 0; i < 10; i++)
        {
            Stages.SetupStages();
            var worlds = Stage[stage].Worlds;
            Assert.Equal(ascending, worlds.OrderBy(w => w));
            everOutOfOrder |= !worlds.SequenceEqual(ascending);
        }
        Assert.True(everOutOfOrder);
    }

    [Fact]
    public void Shuffling_stage_zero_with_two_worlds_cleared_swaps_them_and_keeps_the_rest()
    {
        // A best of 12 clears worlds 0 and 1, at 5 and 10 points. The lowest cleared world may not
        // lead, which leaves 1, 0 as the one possible order, and a repeated shuffle must not swap
        // them back.
        StartWithBest(12);
        for (int i = 0; i < 5; i++)
        {
            Stages.ShuffleStage(0);
            Assert.Equal(new[] { 1, 0, 2, 3, 4 }, Stage[0].Worlds);
        }
    }

    [Theory]
    [InlineData(1, 40, 5, 3)]  // worlds 5, 6, 7 cleared
    [InlineData(2, 70, 10, 4)] // worlds 10 to 13 cleared
    public void A_partly_cleared_stage_never_starts_with_its_lowest_cleared_world(int stage, int best, int firstWorld, int cleared)
    {
        // Cleared worlds follow from the stage's start: (40 - 25) / 5 = 3 for stage 1 and (70 -
        // 50) / 5 = 4 for stage 2.
        StartWithBest(best);
        var firsts = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            Stages.ShuffleStage(stage);
            var worlds = Stage[stage].Worlds;
            Assert.Equal(Enumerable.Range(firstWorld, cleared), worlds.Take(cleared).OrderBy(w => w));
            Assert.Equal(Enumerable.Range(firstWorld + cleared, 5 - cleared), worlds.Skip(cleared));
            firsts.Add(worlds[0]);
        }
        // Over the 60 shuffles every cleared world but the lowest must have led at least once: 6
        // and 7 in the first row.
        Assert.Equal(Enumerable.Range(firstWorld + 1, cleared - 1), firsts.OrderBy(w => w));
    }

    [Fact]
    public void A_fully_cleared_stage_may_start_with_any_of_its_worlds()
    {
        // 100 is the finish of stage 3, so all five worlds are cleared and the lowest, 15, may
        // lead too.
        StartWithBest(100);
        var firsts = new HashSet<int>();
        for (int i = 0; i < 80; i++)
        {
            Stages.ShuffleStage(3);
            Assert.Equal(Enumerable.Range(15, 5), Stage[3].Worlds.OrderBy(w => w));
            firsts.Add(Stage[3].Worlds[0]);
        }
        Assert.Equal(Enumerable.Range(15, 5), firsts.OrderBy(w => w));
    }

    [Theory]
    [InlineData(0)] // nothing cleared
    [InlineData(5)] // one world cleared
    public void Shuffling_a_stage_with_too_few_cleared_worlds_keeps_the_order(int best)
    {
        // With a single cleared world there is nothing to swap it with, so it keeps the first
        // place although it is the lowest.
        StartWithBest(best);
        Stages.ShuffleStage(0);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Stage[0].Worlds);
    }
}
