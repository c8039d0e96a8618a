using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Play;

/// <summary>The run manager's rules on their own: level draws, challenges, the next level, misses.</summary>
public sealed class RunRulesTests : IDisposable
{
    private readonly TestGame m_Game = new();
    private readonly KavroManager m_Run;

    public RunRulesTests()
    {
        // The record is started before the manager is fetched and initialised, so Init runs with
        // the account and stage table in place.
        m_Game.StartRecord();
        m_Run = KavroManager.Instance;
        m_Run.Init();
    }

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_shuffled_stage_draws_each_of_its_levels_once_before_any_repeat()
    {
        // A level is numbered world * 5 + level here, so the 25 draws of stage 3 must cover 75
        // (world 15, level 0) to 99 (world 19, level 4).
        m_Run.CurrentStage = 3;
        var drawn = new List<int>();
        for (int i = 0; i < 25; i++)
        {
            m_Run.SetRandomLevels();
            drawn.Add(m_Run.CurrentWorld * 5 + m_Run.CurrentLevel);
        }
        // Sorting the draws makes the order irrelevant: a repeat within the 25 would leave a gap
        // elsewhere and fail the comparison.
        Assert.Equal(Enumerable.Range(75, 25), drawn.Order());
        m_Run.SetRandomLevels(); // the list refills
        Assert.InRange(m_Run.CurrentWorld * 5 + m_Run.CurrentLevel, 75, 99);
    }

    [Theory]
    [InlineData(0, 4, 5, 4, 5)]
    [InlineData(250, 8, 9, 4, 5)]
    [InlineData(400, 12, 13, 5, 5)]
    [InlineData(999, 22, 23, 5, 5)]
    public void The_challenge_target_and_bonus_shots_follow_the_score(int score, int minTarget, int maxTarget, int minShots, int maxShots)
    {
        m_Run.Arrange(score: score);
        for (int i = 0; i < 20; i++)
        {
            m_Run.ChooseMode(KavroManager.GameMode.InGameChallenge);
            m_Run.Arrange(combo: 3);
            m_Run.GenerateRandomChallenge();
            var c = m_Run.CurrentChallenge;
            Assert.InRange(c.TargetScore, minTarget, maxTarget);
            Assert.InRange(c.BonusShots, minShots, maxShots);
            Assert.Equal(c.BonusShots, c.Action.Length);
            Assert.Equal(KavroManager.BonusAction.Bomb, c.Action[0]);
            Assert.All(c.Action.Skip(1), a => Assert.Equal(KavroManager.BonusAction.Life, a));
            Assert.Equal(KavroManager.GameMode.HighScore, m_Run.CurrentMode);
            Assert.Equal(0, m_Run.Combo);
        }
    }

    [Theory]
    [InlineData(1, 0, 0, 1)]     // stage 0 plays its worlds in order, five goals a world
    [InlineData(7, 0, 1, 2)]
    [InlineData(24, 0, 4, 4)]
    [InlineData(25, 1, 0, 0)]    // a new stage
    [InlineData(137, 4, 7, 2)]   // stage 4 starts at 100: entry (137 - 100) mod 100 div 5 = 7, level 137 mod 5
    public void The_next_level_comes_from_the_stage_table(int score, int stage, int worldIndex, int level)
    {
        m_Run.ChooseMode(KavroManager.GameMode.HighScore);
        m_Run.Arrange(score: score);
        m_Run.CurrentStage = score >= 100 ? 4 : score >= 25 ? 0 : 0;

        m_Run.SetNextLevel();

        var table = StageManager.Instance.Stage!;
        Assert.Equal(stage, m_Run.CurrentStage);
        Assert.Equal(table[stage].Worlds[worldIndex], m_Run.CurrentWorld);
        Assert.Equal(level, m_Run.CurrentLevel);
    }

    [Theory]
    [InlineData(4, 3, 0)]  // from the last level back to the first
    [InlineData(2, 2, 0)]  // fewer than three stars: back to the first
    [InlineData(2, 3, 3)]  // three stars: on to the next
    public void Switching_level_in_free_throws(int level, int stars, int next)
    {
        m_Run.ChooseMode(KavroManager.GameMode.FreeThrows);
        m_Run.ChooseWorld(2);
        m_Run.ChooseLevel(level);
        Account.Instance.SetLevelScore(2, level, stars);

        m_Run.SwitchLevel();

        Assert.Equal(next, m_Run.CurrentLevel);
    }

    //  level, the world's stored streaks, thunder / three stars in this streak, then: next level (-1: the world's run ends)
    [Theory]
    [InlineData(1, new[] { 6, 6, 0, 6, 0 }, true, false, 2)]   // a thunder: on to the next level still without one
    [InlineData(3, new[] { 0, 6, 6, 6, 6 }, true, false, 0)]   // none after it: the first one of the world
    [InlineData(2, new[] { 6, 6, 6, 6, 6 }, true, false, -1)]  // the world has every thunder
    [InlineData(4, new[] { 0, 0, 0, 0, 6 }, true, true, -1)]   // thunder and stars on the last level
    [InlineData(2, new[] { 3, 3, 3, 0, 0 }, false, true, 3)]   // three stars: the next level
    [InlineData(4, new[] { 3, 3, 3, 3, 3 }, false, true, -1)]  // three stars on the last level
    public void A_rated_free_throw_streak_moves_on_or_ends_the_worlds_run(int level, int[] streaks, bool thundered, bool threeStared, int next)
    {
        m_Run.ChooseMode(KavroManager.GameMode.FreeThrows);
        m_Run.ChooseWorld(7);
        m_Run.ChooseLevel(level);
        for (int l = 0; l < 5; l++) Account.Instance.SetLevelScore(7, l, streaks[l]);

        m_Run.EndFreeThrowStreak(thundered, threeStared);

        var transition = TransitionManager.Instance.CurrentState;
        Assert.Equal(next < 0 ? TransitionManager.State.GameOver : TransitionManager.State.OpenFloor, transition);
        if (next >= 0) Assert.Equal(next, m_Run.CurrentLevel);
    }

    [Fact]
    public void Out_of_lives_each_miss_offers_one_last_chance_then_the_run_ends()
    {
        m_Run.ChooseMode(KavroManager.GameMode.HighScore);
        m_Run.CurrentStage = 0;
        m_Run.Arrange(score: 3, lives: 0, bombs: 2); // past the stage's first goal
        var hud = HUDManager.Instance;
        var transitions = TransitionManager.Instance;

        m_Run.Retry();
        Assert.True(hud.Pulse.PulsingBombs);
        m_Run.Retry(); // nothing affordable in the shop, no gift showing: the coin flip
        Assert.Equal(HUDManager.State.ShowCoin, hud.CurrentState);
        Assert.Equal(TransitionManager.State.Idle, transitions.CurrentState);
        m_Run.Retry();
        Assert.Equal(TransitionManager.State.GameOver, transitions.CurrentState);
        Assert.Equal(3, m_Run.ShotsMissed);
        Assert.Equal(0, m_Run.Lives);
    }

    [Fact]
    public void A_miss_before_the_first_goal_of_a_stage_costs_nothing_even_without_lives()
    {
        m_Run.ChooseMode(KavroManager.GameMode.HighScore);
        m_Run.CurrentStage = 1;
        m_Run.Arrange(score: StageManager.Instance.Stage![1].StartScore, lives: 0, combo: 4);

        m_Run.Retry();

        Assert.Equal(0, m_Run.Combo);
        Assert.Equal(HUDManager.State.Idle, HUDManager.Instance.CurrentState);
        Assert.Equal(TransitionManager.State.Idle, TransitionManager.Instance.CurrentState);
    }

    [Theory]
    [InlineData(KavroManager.GameMode.Survival, TransitionManager.State.GameOver)]
    [InlineData(KavroManager.GameMode.InGameChallenge, TransitionManager.State.OpenFloor)]
    public void A_miss_ends_a_survival_run_and_a_bonus_level(KavroManager.GameMode mode, TransitionManager.State next)
    {
        m_Run.ChooseMode(mode);
        m_Run.Retry();
        Assert.Equal(next, TransitionManager.Instance.CurrentState);
    }
}
