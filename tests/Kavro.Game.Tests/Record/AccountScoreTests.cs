/*
 * Checks how level scores turn into stars and thunders, and how the survival best and high score
 * are kept. Level scores go into the settings store under a key built from world and level, and
 * the averages and totals are worked out from those entries. The scene is set by writing the store
 * directly after the constructor has started the record.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Record;

public sealed class AccountScoreTests : IDisposable
{
    private readonly TestGame m_Game = new();
    public AccountScoreTests() => m_Game.StartRecord();
    public void Dispose() => m_Game.Dispose();

    private static Account Account => Account.Instance;

    /// <summary>
    /// Fills levels from 0 up; levels beyond the given scores are left untouched, which in a new
    /// game means they count as 0.
    /// </summary>
    private void SetWorld(int world, params int[] scores)
    {
        for (int l = 0; l < scores.Length; l++) m_Game.Settings.SetInt(Account.LevelScoreKey(world, l), scores[l]);
    }

    [Theory]
    [InlineData(0, 0, "WORLD0LEVEL_SCORE0")]
    [InlineData(3, 4, "WORLD3LEVEL_SCORE4")]
    [InlineData(12, 0, "WORLD12LEVEL_SCORE0")]
    [InlineData(19, 4, "WORLD19LEVEL_SCORE4")]
    public void Level_scores_are_stored_under_world_and_level(int world, int level, string key)
    {
        Account.SetLevelScore(world, level, 4);

        Assert.Equal(4, m_Game.Settings.GetInt(key));
        Assert.Equal(4, Account.GetLevelScore(world, level));
    }

    [Theory]
    [InlineData(new[] { 6, 6, 6, 6, 6 }, 3.0f, true)]
    [InlineData(new[] { 6, 6, 6, 6, 5 }, 3.0f, false)]
    [InlineData(new[] { 6, 6, 6, 6, 1 }, 2.6f, false)]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 0.0f, false)]
    [InlineData(new[] { 9, 9, 9, 9, 9 }, 3.0f, true)]   // above the aim still counts as six
    [InlineData(new[] { 12, 6, 6, 6, 0 }, 2.4f, false)] // one huge score cannot make up for a missing level
    [InlineData(new[] { 1, 2, 3, 0, 2 }, 1.6f, false)]
    public void World_score_averages_stars_and_thunder_needs_every_level(int[] scores, float worldScore, bool thunder)
    {
        SetWorld(7, scores);

        // A level gives one star per point up to three, and the world score is the mean over five
        // levels: 6, 6, 6, 6, 1 gives (3 * 4 + 1) / 5 = 2.6. Thunder asks for six on all five, so
        // a single 5 loses it although the mean is still 3.0.
        Assert.Equal(worldScore, Account.GetWorldScore(7), 5);
        Assert.Equal(thunder, Account.GetThunder(7));
    }

    [Fact]
    public void Totals_count_stars_and_thunders_over_all_worlds()
    {
        SetWorld(0, 6, 5, 3, 2, 1); // stars 3+3+3+2+1, one thunder
        SetWorld(19, 0, 0, 0, 0, 9); // last level of the last world: 3 stars, a thunder
        SetWorld(10, 4, 4);         // 6 stars, no thunder

        Assert.Equal(12f + 3f + 6f, Account.GetTotalStars());
        // The total counts levels that reached six, not whole worlds: one in world 0 and one in
        // world 19, though neither world has its own thunder.
        Assert.Equal(2f, Account.GetTotalThunders());
    }

    [Fact]
    public void Every_level_at_six_gives_the_full_totals()
    {
        for (int w = 0; w < Account.WORLDS; w++) SetWorld(w, 6, 6, 6, 6, 6);

        // 20 worlds of 5 levels make 100 levels, with three stars and one thunder apiece.
        Assert.Equal(300f, Account.GetTotalStars());
        Assert.Equal(100f, Account.GetTotalThunders());
    }

    [Theory]
    [InlineData(12, 13, 0)]  // a miss somewhere in the run: nothing stored
    [InlineData(12, 12, 12)]
    [InlineData(3, 2, 0)]
    public void Survival_best_is_stored_only_when_every_throw_scored(int score, int shots, int stored)
    {
        // The sink listens during this one call and is removed in the finally, because Log is
        // static and would keep feeding it in later tests.
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            Account.SetSurvivalScore(score, shots);
        }
        finally { Log.RemoveSink(log); }

        // Score and shots must be equal; 3 scored from 2 shots stores nothing either. The call
        // still logs both numbers when it stores nothing.
        Assert.Equal(stored, m_Game.Settings.GetInt(Account.SURVIVALSCORE));
        Assert.Equal(stored, Account.SurvivalScore);
        Assert.True(log.Contains("score " + score));
        Assert.True(log.Contains("shots thrown " + shots));
    }

    [Fact]
    public void High_score_is_stored_and_cached()
    {
        Account.SetHighScore(42);
        Assert.Equal(42, Account.Highscore);
        Assert.Equal(42, m_Game.Settings.GetInt(Account.HIGHSCORE));
    }
}
