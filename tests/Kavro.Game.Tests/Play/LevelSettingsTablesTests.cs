/*
 * Checks the tables LevelSettings holds for each world and level: throwing spots, their names,
 * basket positions and demonstration throws. Some tests pin single entries to exact values, others
 * sweep all levels for rules such as spacing, bounds and naming. An extra spot that a level does
 * not have is stored as a copy of the main spot, so Differs decides whether a spot really exists,
 * and most of the sweeps build on it. The tables are static and are filled when the host is built,
 * so the host field must be in place before a test reads them.
 */
using System.Numerics;

namespace Kavro.Game.Tests.Play;

public sealed class LevelSettingsTablesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets freshly
    /// built tables and an empty player record.
    /// </summary>
    private readonly LevelSettingsHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// The squared limit of 1e-10 means a distance of 0.00001, so rounding noise does not turn a
    /// copied position into an extra spot.
    /// </summary>
    private static bool Differs(int s, int w, int l) =>
        Vector2.DistanceSquared(LevelSettings.Spot[s].Pos[w, l], LevelSettings.Spot[0].Pos[w, l]) >= 1e-10f;

    private static IEnumerable<(int W, int L)> Levels()
    {
        for (int w = 0; w < LevelSettings.WORLDS; w++)
            for (int l = 0; l < LevelSettings.LEVELS; l++)
                yield return (w, l);
    }

    /// <summary>
    /// Together these make 99 extra spots. Changing a position in the tables can alter these
    /// counts, and the 70 is also relied on by the discovery test at 100 points.
    /// </summary>
    [Theory]
    [InlineData(1, 70)]
    [InlineData(2, 26)]
    [InlineData(3, 3)]
    public void Each_extra_spot_differs_from_the_main_spot_in_the_expected_number_of_levels(int spot, int expected)
    {
        Assert.Equal(expected, Levels().Count(p => Differs(spot, p.W, p.L)));
    }

    [Fact]
    public void Extra_spots_appear_only_where_the_level_design_allows_them()
    {
        int[] secondSpotWorlds = { 4, 6, 7, 8, 9, 10, 12, 15, 16, 17, 18, 19 };
        (int, int)[] thirdSpotLevels = { (10, 3), (12, 4), (17, 3) };
        foreach (var (w, l) in Levels())
        {
            if (w == 11) Assert.False(Differs(1, w, l) || Differs(2, w, l) || Differs(3, w, l), $"world 11 level {l}");
            // This works one way only: a second extra spot must lie in a listed world, but a
            // listed world need not have one in each level. The check on the third spot below
            // works both ways.
            if (Differs(2, w, l)) Assert.Contains(w, secondSpotWorlds);
            Assert.Equal(thirdSpotLevels.Contains((w, l)), Differs(3, w, l));
        }
    }

    [Theory]
    // spot, world, level, x, y
    [InlineData(1, 0, 3, 2f, -4f)]
    [InlineData(1, 2, 2, 5.6f, 1f)]
    [InlineData(1, 6, 2, -3f, 2f)]
    [InlineData(1, 17, 0, 3f, 2f)]
    [InlineData(1, 19, 3, -1.5f, 3.5f)]
    [InlineData(2, 12, 3, -6.8f, 2f)]
    [InlineData(2, 19, 0, -4f, 0f)]
    [InlineData(3, 10, 3, 4f, -4f)]
    [InlineData(3, 12, 4, -6.8f, 2f)]
    [InlineData(3, 17, 3, 2f, 2.2f)]
    [InlineData(0, 0, 0, -5.5f, -4f)]
    [InlineData(0, 12, 1, 8f, -0.5f)]
    [InlineData(0, 13, 2, -7.8f, -4.4f)]
    [InlineData(0, 19, 3, 5.75f, -4f)]
    public void Spot_positions_match_the_level_layouts(int spot, int world, int level, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), LevelSettings.Spot[spot].Pos[world, level]);
    }

    [Theory]
    [InlineData(0, 1, 8f, -1.5f)]
    [InlineData(2, 4, 7.3f, -2.6f)]
    [InlineData(11, 3, 0f, 0f)]
    [InlineData(13, 2, 0.756f, -7.7f)]
    [InlineData(16, 4, 2.75f, -5f)]
    [InlineData(17, 0, -7f, -8.5f)]
    [InlineData(19, 4, 8f, -6f)]
    public void Basket_positions_match_the_level_layouts(int world, int level, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), LevelSettings.BasketPosition[world, level]);
    }

    /// <summary>
    /// Since the name is null, a stored "6.1.2" matches nothing when a player's record is restored.
    /// </summary>
    [Fact]
    public void The_second_spot_of_world_6_level_1_sits_on_the_main_spot_and_has_no_name()
    {
        Assert.Equal(LevelSettings.Spot[0].Pos[6, 1], LevelSettings.Spot[2].Pos[6, 1]);
        Assert.Null(LevelSettings.Spot[2].Name[6, 1]);
    }

    [Fact]
    public void Exactly_the_differing_extra_spots_are_named_world_level_spot()
    {
        foreach (var (w, l) in Levels())
        {
            Assert.Null(LevelSettings.Spot[0].Name[w, l]);
            // A name exists exactly where the position differs: spot 3 of level 10.3 is "10.3.3",
            // while spot 1 of level 0.1 stays null. These strings are what the player's record
            // stores.
            for (int s = 1; s < LevelSettings.SPOTS; s++)
                Assert.Equal(Differs(s, w, l) ? $"{w}.{l}.{s}" : null, LevelSettings.Spot[s].Name[w, l]);
        }
    }

    [Theory]
    [InlineData(1, 0, 3, "0.3.1")]
    [InlineData(1, 19, 3, "19.3.1")]
    [InlineData(2, 12, 3, "12.3.2")]
    [InlineData(3, 10, 3, "10.3.3")]
    [InlineData(3, 17, 3, "17.3.3")]
    public void Names_use_plain_decimal_numbers(int spot, int world, int level, string name)
    {
        Assert.Equal(name, LevelSettings.Spot[spot].Name[world, level]);
    }

    [Fact]
    public void Every_position_lies_inside_the_play_area()
    {
        foreach (var (w, l) in Levels())
        {
            AssertInside(LevelSettings.BasketPosition[w, l], $"basket {w}.{l}");
            for (int s = 0; s < LevelSettings.SPOTS; s++)
                AssertInside(LevelSettings.Spot[s].Pos[w, l], $"spot {w}.{l}.{s}");
        }
    }

    private static void AssertInside(Vector2 p, string what)
    {
        // The limits are inclusive and some entries lie right on them: the main spot of 13.2 at x
        // = -7.8, the basket of 17.0 at y = -8.5 and spot 1 of 19.3 at y = 3.5.
        Assert.True(p.X >= -7.8f && p.X <= 9f && p.Y >= -8.5f && p.Y <= 3.5f, $"{what} at {p}");
    }

    [Fact]
    public void Extra_spots_stand_apart_from_the_basket_and_from_the_other_spots_and_fill_up_in_order()
    {
        foreach (var (w, l) in Levels())
            for (int s = 1; s < LevelSettings.SPOTS; s++)
            {
                // A copied spot lies at distance 0 from the main one and would fail the spacing
                // check, so only real extra spots are measured.
                if (!Differs(s, w, l)) continue;
                Vector2 p = LevelSettings.Spot[s].Pos[w, l];
                Assert.True(Vector2.Distance(p, LevelSettings.BasketPosition[w, l]) >= 2.5f, $"{w}.{l}.{s} too close to the basket");
                for (int other = 0; other < s; other++)
                {
                    // Spots must fill up without gaps, because the score opens them by number:
                    // 12.4.3 may exist only if 12.4.1 and 12.4.2 do. Spot 0 is exempt, as it never
                    // differs from itself.
                    Assert.True(other == 0 || Differs(other, w, l), $"{w}.{l}.{s} exists without spot {other}");
                    Assert.True(Vector2.Distance(p, LevelSettings.Spot[other].Pos[w, l]) >= 1.5f, $"{w}.{l}.{s} too close to spot {other}");
                }
            }
    }

    [Theory]
    // world, level, wait: the levels whose demonstration waits before the throw
    [InlineData(4, 1, 0.86f)]
    [InlineData(7, 1, 1.76f)]
    [InlineData(11, 2, 1.74f)]
    [InlineData(18, 4, 1f)]
    public void Demonstration_waits_are_kept(int world, int level, float wait)
    {
        // The wait is in Z; X and Y hold the sideways and upward force of the throw, and W stays
        // 0.
        Assert.Equal(wait, LevelSettings.AutoGoal[world, level].Z);
    }

    [Fact]
    public void Every_demonstration_throw_is_a_plausible_upward_shot_with_a_sensible_wait()
    {
        int[] worldsWithWaits = { 4, 7, 9, 11, 15, 17, 18 };
        foreach (var (w, l) in Levels())
        {
            Vector4 g = LevelSettings.AutoGoal[w, l];
            // Within what a swipe gives the standard ball: 2600 × 2.8 per axis.
            Assert.True(MathF.Abs(g.X) <= 7280f, $"{w}.{l} sideways force {g.X}");
            // Only the upward force has a lower limit and must be positive; the sideways force is
            // checked by size, as a throw may go left or right.
            Assert.True(g.Y >= 346f && g.Y <= 7280f, $"{w}.{l} upward force {g.Y}");
            Assert.Equal(0f, g.W);
            // A Z of 0 means no wait and is allowed in any world. Other values must lie between
            // 0.4 and 1.89 and in a listed world, such as the 1.76 of level 7.1.
            if (g.Z != 0f)
            {
                Assert.Contains(w, worldsWithWaits);
                Assert.InRange(g.Z, 0.4f, 1.89f);
            }
        }
    }

    [Fact]
    public void Rebuilding_the_tables_clears_discovered_marks_not_in_the_record()
    {
        // Sets the mark in the table only, not in the stored record. Init rebuilds the marks from
        // that record, which is empty here, so this one must vanish while the position comes back
        // unchanged.
        LevelSettings.Spot[1].Discovered[0, 3] = true;
        KavroManager.Instance.Init();
        Assert.False(LevelSettings.Spot[1].Discovered[0, 3]);
        Assert.Equal(new Vector2(2f, -4f), LevelSettings.Spot[1].Pos[0, 3]);
    }
}
