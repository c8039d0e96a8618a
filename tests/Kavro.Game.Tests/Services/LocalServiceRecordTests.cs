/*
 * Checks the local service's rules directly on LocalServiceRecord, ProfileName and
 * LocalGameService, without going through the menus. Records are opened with a null folder, and
 * profiles are then addressed by the index that AddProfile returns. Scores and steps go in with
 * explicit dates, so that ranking ties and unlock dates come out the same on any day the tests
 * run.
 */
using Kavro.Engine;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Services;

/// <summary>The local service's rules: safe names, best scores, ranking order, achievement steps.</summary>
public class LocalServiceRecordTests
{
    /// <summary>
    /// Base date for scores and unlocks; tests add days to it to put results in a known order.
    /// </summary>
    private static readonly DateTime s_Day = new(2026, 12, 1);

    [Theory]
    [InlineData("LUCKY OTTER", true)]
    [InlineData("AB", true)]
    [InlineData("X-1 9", true)]
    [InlineData("A", false)]
    [InlineData("", false)]
    [InlineData("lucky otter", false)]
    [InlineData("FIFTEEN LETTERS", false)]
    [InlineData("DOUBLE  SPACE", false)]
    [InlineData(" LEADING", false)]
    [InlineData("TRAILING ", false)]
    [InlineData("TAB\tNAME", false)]
    [InlineData("ÉCLAIR", false)]
    [InlineData("NAME/../X", false)]
    public void Only_capitals_digits_single_spaces_and_hyphens_make_a_name(string name, bool safe) =>
        Assert.Equal(safe, ProfileName.IsSafe(name));

    [Fact]
    public void Every_offered_name_is_safe_and_they_all_differ()
    {
        // Suggestions are taken by index from 0 up to SuggestionCount - 1, so the whole offered
        // range goes through the same rule as typed names.
        var names = Enumerable.Range(0, ProfileName.SuggestionCount).Select(ProfileName.Suggestion).ToList();
        Assert.All(names, n => Assert.True(ProfileName.IsSafe(n), n));
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void A_board_keeps_each_profiles_best_and_ranks_higher_first_then_earlier()
    {
        var r = LocalServiceRecord.Open(null);
        int a = r.AddProfile("ALPHA"), b = r.AddProfile("BRAVO"), c = r.AddProfile("CHARLIE");
        const string board = GameServicesManager.LEADERBOARD;
        // OfferScore returns true when the score becomes the profile's best. ALPHA and BRAVO tie
        // at 50 but BRAVO's date is two days earlier, so BRAVO must rank second although ALPHA was
        // offered first.
        Assert.True(r.OfferScore(a, board, 50, s_Day.AddDays(2)));
        Assert.True(r.OfferScore(b, board, 50, s_Day));
        Assert.True(r.OfferScore(c, board, 80, s_Day.AddDays(5)));
        // Not better: the best and its date stay.
        Assert.False(r.OfferScore(c, board, 80, s_Day.AddDays(9)));
        Assert.False(r.OfferScore(c, board, 10, s_Day.AddDays(9)));

        var ranking = r.Ranking(board, mine: a);
        Assert.Equal(new[] { "CHARLIE", "BRAVO", "ALPHA" }, ranking.Select(e => e.Name));
        Assert.Equal(new[] { 1, 2, 3 }, ranking.Select(e => e.Rank));
        // Five days after 1 December is the 6th. A date of the 10th would mean that the equal
        // score offered on day nine had replaced the first one.
        Assert.Equal("2026-12-06", ranking[0].Date);
        Assert.Equal(new[] { false, false, true }, ranking.Select(e => e.Mine));
        // Boards are separate: scores offered to one leave the other empty.
        Assert.Empty(r.Ranking(GameServicesManager.SURIVAL_LEADERBOARD, a));
    }

    [Theory]
    [InlineData(new[] { 499 }, 499, false)]
    [InlineData(new[] { 300, 200 }, 500, true)]
    [InlineData(new[] { 450, 450 }, 500, true)]
    [InlineData(new[] { 0, -5, 12 }, 12, false)]
    public void Steps_add_up_to_the_total_and_unlock_it_there(int[] increments, int steps, bool unlocked)
    {
        var r = LocalServiceRecord.Open(null);
        int p = r.AddProfile("ALPHA");
        var hitman = ServiceCatalogue.Find(GameServicesManager.HITMAN)!;
        // Steps build up call by call and stop at the total of 500: 450 + 450 gives 500, not 900.
        // A negative count takes nothing away, so 0, -5, 12 ends at 12, not 7.
        foreach (int n in increments) r.AddSteps(p, hitman, n, s_Day);
        Assert.Equal(steps, r.GetSteps(p, hitman));
        Assert.Equal(unlocked, r.IsUnlocked(p, hitman));
        // Once unlocked, the text shows the date in place of the count; before that it reads like
        // 499/500.
        Assert.Equal(unlocked ? "UNLOCKED 1 Dec 2026" : $"{steps}/500", AchievementScreen.ProgressText(hitman, steps, r.UnlockDate(p, hitman)));
    }

    [Fact]
    public void Nothing_is_kept_for_a_service_that_nobody_signed_in_to()
    {
        using var game = new TestGame();
        game.StartRecord();
        var service = new LocalGameService(LocalServiceRecord.Open(null));
        // These calls come before any sign-in, so there is no profile to hold them; they must
        // neither throw nor create one.
        service.ReportScore(GameServicesManager.LEADERBOARD, 40);
        service.IncrementAchievement(GameServicesManager.HITMAN, 5);
        service.UnlockAchievement(GameServicesManager.ONE_UP);
        Assert.Empty(service.Record.ProfileNames);
        // SignIn returns null on success and a problem otherwise. The lower-case name breaks the
        // naming rule, so no player is set.
        Assert.NotNull(service.SignIn("bad name"));
        Assert.Null(service.PlayerName);
    }
}
