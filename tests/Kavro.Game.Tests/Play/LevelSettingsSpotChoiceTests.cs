/*
 * Checks which of a level's throwing spots the run picks for a given score and mode, and how newly
 * found extra spots are recorded. Each test builds a LevelSettingsHost, sets mode and score with
 * Play, then calls Place, which selects a level and takes its spot. The results are compared with
 * the LevelSettings tables, the HUD's NewSpot flag and the names and count in the settings store.
 * The tables and managers are reached through shared statics, so a host must exist before they are
 * read and is disposed when the test ends.
 */
using System.Numerics;
using Mode = Kavro.Game.KavroManager.GameMode;

namespace Kavro.Game.Tests.Play;

public sealed class LevelSettingsSpotChoiceTests
{
    private static IEnumerable<(int W, int L)> Levels()
    {
        for (int w = 0; w < LevelSettings.WORLDS; w++)
            for (int l = 0; l < LevelSettings.LEVELS; l++)
                yield return (w, l);
    }

    /// <summary>
    /// Each level is placed three times, which gives a random draw more chances to show itself; 99
    /// is the last score that must still give spot 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(57)]
    [InlineData(99)]
    public void Below_100_points_the_ball_always_starts_on_the_main_spot(int score)
    {
        using var host = new LevelSettingsHost();
        host.Play(Mode.HighScore, score);
        foreach (var (w, l) in Levels())
            for (int i = 0; i < 3; i++)
                Assert.Equal(LevelSettings.Spot[0].Pos[w, l], host.Place(w, l));
        Assert.False(HUDManager.Instance.NewSpot);
        Assert.Equal("", host.StoredNames);
    }

    [Fact]
    public void At_exactly_100_points_every_level_uses_its_first_extra_spot_and_discovers_it_once()
    {
        using var host = new LevelSettingsHost();
        host.Play(Mode.HighScore, 100);
        foreach (var (w, l) in Levels())
            Assert.Equal(LevelSettings.Spot[1].Pos[w, l], host.Place(w, l));

        string[] names = host.StoredNames.Split(',');
        // Every stored name ends in a comma, so splitting leaves one empty element at the end:
        // "0.3.1," gives "0.3.1" and "". That is why one is subtracted from the counts below.
        Assert.Equal("", names[^1]);
        // 70 is the number of levels whose spot 1 differs from the main spot, as the table tests
        // also expect; levels where the two coincide add no name.
        Assert.Equal(70, names.Length - 1);
        Assert.Equal(70, names.Distinct().Count() - 1);
        Assert.Equal(70, host.StoredCount);

        // A second round finds nothing new.
        string before = host.StoredNames;
        foreach (var (w, l) in Levels()) host.Place(w, l);
        Assert.Equal(before, host.StoredNames);
        Assert.Equal(70, host.StoredCount);
    }

    [Fact]
    public void Choosing_a_spot_only_chooses_and_the_runs_next_step_finds_it_marks_records_and_stamps_it()
    {
        using var host = new LevelSettingsHost();
        host.Play(Mode.HighScore, 100);
        // At exactly 100 points the choice is fixed on spot 1, so the position can be stated
        // outright. The checks that follow prove that this call leaves marks, HUD and store
        // untouched.
        Assert.Equal(new Vector2(2f, -4f), LevelSettings.GetBallPosition(0, 3));
        Assert.False(LevelSettings.Spot[1].Discovered[0, 3]);
        Assert.False(HUDManager.Instance.NewSpot);
        Assert.Equal("", host.StoredNames);
        Assert.Equal(0, host.StoredCount);

        // The call names only the world and level, yet records spot 1, the one just chosen, so the
        // choice has to come first.
        KavroManager.Instance.FindNewSpot(0, 3);
        Assert.True(LevelSettings.Spot[1].Discovered[0, 3]);
        Assert.True(HUDManager.Instance.NewSpot);
        Assert.Equal("0.3.1,", host.StoredNames);
        Assert.Equal(1, host.StoredCount);
    }

    /// <summary>
    /// In level 0.1 spot 1 holds the same position as spot 0 and so has no name; taking it must not
    /// count as a find.
    /// </summary>
    [Fact]
    public void At_100_points_a_level_whose_first_extra_spot_is_the_main_spot_discovers_nothing()
    {
        using var host = new LevelSettingsHost();
        host.Play(Mode.HighScore, 100);
        Assert.Equal(LevelSettings.Spot[0].Pos[0, 1], host.Place(0, 1));
        Assert.False(LevelSettings.Spot[1].Discovered[0, 1]);
        Assert.False(HUDManager.Instance.NewSpot);
        Assert.Equal("", host.StoredNames);
        Assert.Equal(0, host.StoredCount);
    }

    /// <summary>
    /// The highest spot is the score divided by 100, rounded down and capped at 3: 299 gives 2 and
    /// 5000 gives 3. Unlike at exactly 100, the lower spots, the main one included, stay in the
    /// draw.
    /// </summary>
    [Theory]
    [InlineData(101, 1)]
    [InlineData(199, 1)]
    [InlineData(200, 2)]
    [InlineData(299, 2)]
    [InlineData(300, 3)]
    [InlineData(5000, 3)]
    public void Each_hundred_points_opens_one_more_spot_and_every_placement_draws_anew(int score, int highest)
    {
        using var host = new LevelSettingsHost();
        host.Play(Mode.HighScore, score);
        var seen = new HashSet<int>();
        // Level 10.3 has four different positions, so SpotAt can tell every spot apart. The host's
        // default seed is fixed, which makes the 400 draws repeatable.
        for (int i = 0; i < 400; i++)
            seen.Add(LevelSettingsHost.SpotAt(10, 3, host.Place(10, 3)));
        // The set must match exactly, so a spot opened too early fails, and so does the -1 that
        // SpotAt returns for an unknown position.
        Assert.Equal(Enumerable.Range(0, highest + 1), seen.Order());
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence_of_spots()
    {
        int[] Run()
        {
            // The host is built inside the local function, so both runs start from seed 42 with
            // fresh tables, and the first is disposed before the second begins.
            using var host = new LevelSettingsHost(seed: 42);
            host.Play(Mode.HighScore, 350);
            return Enumerable.Range(0, 50).Select(_ => LevelSettingsHost.SpotAt(17, 3, host.Place(17, 3))).ToArray();
        }
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void A_bonus_round_keeps_the_spot_of_the_last_placement_and_discovers_nothing()
    {
        using var host = new LevelSettingsHost();
        host.Play(Mode.HighScore, 100);
        host.Place(10, 3);
        string stored = host.StoredNames;

        // The spot number carries over, not the position: placing at 10.3 chose spot 1, so 12.4
        // and 17.3 now use their own spot 1, although neither is marked as found.
        host.Play(Mode.InGameChallenge, 100);
        Assert.Equal(LevelSettings.Spot[1].Pos[12, 4], host.Place(12, 4));
        Assert.Equal(LevelSettings.Spot[1].Pos[17, 3], host.Place(17, 3));
        Assert.False(LevelSettings.Spot[1].Discovered[12, 4]);
        Assert.Equal(stored, host.StoredNames);

        // Back on the main spot once another mode has placed the ball.
        host.Play(Mode.FreeThrows, 0);
        // Placing in free throws sets the remembered spot back to 0, which the next bonus round
        // then keeps.
        host.Place(0, 0);
        host.Play(Mode.InGameChallenge, 100);
        Assert.Equal(LevelSettings.Spot[0].Pos[12, 4], host.Place(12, 4));
    }

    /// <summary>
    /// In high score mode 400 points would open all the extra spots, so staying on spot 0 here can
    /// only come from the mode.
    /// </summary>
    [Theory]
    [InlineData(Mode.FreeThrows)]
    [InlineData(Mode.Survival)]
    [InlineData(Mode.LevelEditor)]
    public void Other_modes_always_use_the_main_spot_whatever_the_score(Mode mode)
    {
        using var host = new LevelSettingsHost();
        host.Play(mode, 400);
        foreach (var (w, l) in Levels())
            Assert.Equal(LevelSettings.Spot[0].Pos[w, l], host.Place(w, l));
        Assert.Equal("", host.StoredNames);
        Assert.False(HUDManager.Instance.NewSpot);
    }

    /// <summary>
    /// Empty pieces are skipped and a name must match whole, so "0.3.1x" restores nothing. "0.1.1",
    /// "11.0.1" and "6.1.2" are well formed but rejected, because those spots coincide with the
    /// main one and have no name.
    /// </summary>
    [Theory]
    [InlineData("", new string[0])]
    [InlineData("0.3.1,", new[] { "0.3.1" })]
    [InlineData(",,0.3.1,,,10.3.3,", new[] { "0.3.1", "10.3.3" })]
    [InlineData("nope,0.1.1,12.4.3,11.0.1,0.3.1", new[] { "12.4.3", "0.3.1" })]
    [InlineData("6.1.2,19.0.2,0.3.1x,", new[] { "19.0.2" })]
    public void Stored_names_restore_exactly_the_matching_spots(string stored, string[] expected)
    {
        using var host = new LevelSettingsHost(stored);
        var marked = new List<string>();
        for (int s = 1; s < LevelSettings.SPOTS; s++)
            foreach (var (w, l) in Levels())
                if (LevelSettings.Spot[s].Discovered[w, l]) marked.Add($"{w}.{l}.{s}");
        Assert.Equal(expected.Order(), marked.Order());
        Assert.False(LevelSettings.Spot[0].Discovered[0, 3]);
    }

    [Fact]
    public void A_restored_spot_is_not_discovered_again()
    {
        using var host = new LevelSettingsHost("0.3.1,");
        // The constructor stores only the names, so the count is set here to agree with them; a
        // second discovery would then raise it to 2.
        host.Settings.SetInt(Kavro.Game.Account.SPOTS_NUM, 1);
        host.Play(Mode.HighScore, 100);
        Assert.Equal(new Vector2(2f, -4f), host.Place(0, 3));
        Assert.False(HUDManager.Instance.NewSpot);
        Assert.Equal("0.3.1,", host.StoredNames);
        Assert.Equal(1, host.StoredCount);
    }

    [Fact]
    public void Discovering_a_spot_appends_its_name_and_a_comma()
    {
        using var host = new LevelSettingsHost("0.3.1,");
        LevelSettings.DiscoverSpot("12.4.3");
        Assert.Equal("0.3.1,12.4.3,", host.StoredNames);
    }

}
