/*
 * Fills the settings store with chosen totals, starts the record on them, and checks whether a
 * best gets posted. High scores are tested twice, first through ScorePlausibility and then through
 * GameServicesManager, so that the rule and its use at posting time cannot drift apart. A
 * RecordingService stands in for the real service and shows what was sent. The store has to be
 * filled before StartRecord.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Services;

/// <summary>A record is checked before its bests reach a leaderboard.</summary>
public class PlausibilityTests
{
    /// <summary>
    /// Rows at 100 need no shots or checkpoint, while rows at 150 must pass those checks too. The
    /// last three each spoil one figure of the plausible 150 row: no late lives, 140 shots for 150
    /// goals, or 9 misses in 2000 shots instead of 300.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, 0, 0, 0, true)]      // at the threshold: only the shop limits count
    [InlineData(100, 21, 0, 0, 0, 0, false)]    // more permanent lives than the shop sells
    [InlineData(100, 5, 11, 0, 0, 0, false)]    // more permanent bombs than the shop sells
    [InlineData(150, 5, 0, 2000, 300, 4, true)]
    [InlineData(150, 5, 0, 2000, 300, 0, false)] // never reached a late checkpoint
    [InlineData(150, 5, 0, 140, 30, 4, false)]   // fewer shots than goals
    [InlineData(150, 5, 0, 2000, 9, 4, false)]   // almost never missed
    public void The_best_score_is_posted_only_from_a_record_that_adds_up(int best, int lives, int bombs, int shots, int misses, int lateLives, bool plausible)
    {
        using var game = new TestGame();
        var store = game.Settings;
        store.SetString(Account.PLAYER_ID, "someone");
        store.SetInt(Account.HIGHSCORE, best);
        store.SetInt(Account.PERMANENT_LIVES, lives);
        store.SetInt(Account.PERMANENT_BOMBS, bombs);
        store.SetInt(Account.SHOTS, shots);
        store.SetInt(Account.SHOTS_MISSED, misses);
        // The checkpoint evidence is the lives stored one stage past LATE_CHECKPOINT; zero there
        // counts as never having reached it.
        store.SetInt(Account.LivesAtStageKey(ScorePlausibility.LATE_CHECKPOINT + 1), lateLives);
        game.StartRecord();
        Assert.Equal(plausible, ScorePlausibility.HighscorePlausible(Account.Instance, store));

        var recorder = new RecordingService();
        GameServicesManager.Instance.Service = recorder;
        // Set by hand instead of signing in, so that the recorder holds nothing but what PostScore
        // sends.
        GameServicesManager.Instance.LoggedIn = true;
        GameServicesManager.Instance.PostScore();
        Assert.Equal(plausible ? new[] { $"score leaderboard.highscore {best}" } : Array.Empty<string>(), recorder.Calls);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(1001, false)]
    public void A_survival_best_past_the_cap_is_not_posted(int survival, bool posted)
    {
        using var game = new TestGame();
        game.Settings.SetInt(Account.SURVIVALSCORE, survival);
        game.StartRecord();
        var recorder = new RecordingService();
        GameServicesManager.Instance.Service = recorder;
        GameServicesManager.Instance.LoggedIn = true;
        GameServicesManager.Instance.PostSurvivalScore();
        // The cap is inclusive: 1000 is still sent, 1001 is dropped without a call.
        Assert.Equal(posted ? 1 : 0, recorder.Calls.Count);
    }
}
