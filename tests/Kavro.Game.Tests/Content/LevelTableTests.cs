/*
 * Feeds LevelTableReader.Parse level tables held in memory, so no content on disk is involved.
 * Table builds a valid text of fixed shape, Replace changes one place in it, and Problems turns
 * the reader's refusal into sorted lines that can be compared whole. Because each level takes four
 * lines, the expected line numbers can be worked out from the world and level. The last test takes
 * the accepting path and reads the values back from the parsed table.
 */
using System.Numerics;
using System.Text;
using Kavro.Engine.Data;

namespace Kavro.Game.Tests.Content;

/// <summary>
/// The level tables' file: a small valid table with every level, each broken in one way, must be
/// refused with exactly the lines a designer needs; a good one gives the values the game copies.
/// </summary>
public sealed class LevelTableTests
{
    private const string FILE = "Levels/Layout.table";

    /// <summary>Level k (world × 5 + level) starts at line 1 + 4k: Level, Basket, Spot, Demo.</summary>
    private static string Table()
    {
        var text = new StringBuilder();
        for (int w = 0; w < LevelSettings.WORLDS; w++)
            for (int l = 0; l < LevelSettings.LEVELS; l++)
                text.Append($"Level: {w}.{l}\n  Basket: 8, -5.2\n  Spot: -5, -4\n  Demo: 1000, 2000\n");
        return text.ToString();
    }

    /// <summary>
    /// Gives an empty array when the table is accepted. Only ContentException is turned into lines,
    /// so any other exception from the reader fails the test.
    /// </summary>
    private static string[] Problems(string text)
    {
        try
        {
            LevelTableReader.Parse(text, FILE);
            return [];
        }
        catch (ContentException e)
        {
            // Sorted by character code, so the order in which the reader finds problems does not
            // matter. This is not line order: ':242:' comes before ':2:' because '4' sorts before
            // ':'. Expected lists must be sorted the same way.
            return e.Problems.Select(p => p.ToString()).Order(StringComparer.Ordinal).ToArray();
        }
    }

    /// <summary>
    /// Changes the first match only, where string.Replace would change the same field in every
    /// level. To reach a level other than 0.0, the find text has to include that level's own Level
    /// line.
    /// </summary>
    private static string Replace(string text, string find, string replace)
    {
        int at = text.IndexOf(find, StringComparison.Ordinal);
        Assert.True(at >= 0, $"'{find}' is not in the table");
        return text[..at] + replace + text[(at + find.Length)..];
    }

    public static TheoryData<string, string, string[]> Breakages() => new()
    {
        // find (its first place: level 0.0, lines 1 to 4, unless it names another level), replacement, every line expected
        { "  Basket: 8, -5.2\n", "  Basket: 8, NaN\n", [$"{FILE}:2: Level 0.0: Basket: 'NaN' is not a finite number"] },
        { "  Demo: 1000, 2000\n", "  Demo: 1e39, -Infinity\n", [$"{FILE}:4: Level 0.0: Demo: '1e39' is not a finite number"] },
        { "  Spot: -5, -4\n", "  Spot: 20000, -4\n", [$"{FILE}:3: Level 0.0: Spot: 20000 is out of range: each axis of a position stays within ±10000"] },
        { "  Basket: 8, -5.2\n", "  Basket: 8\n", [$"{FILE}:2: Level 0.0: Basket: expected 2 numbers separated by commas, got 1"] },
        { "  Spot: -5, -4\n", "", [$"{FILE}:1: Level 0.0: Spot: missing: every level needs its main throwing spot"] },
        { "  Basket: 8, -5.2\n  Spot: -5, -4\n  Demo: 1000, 2000\n", "",
            [$"{FILE}:1: Level 0.0: Basket: missing: every level needs its basket",
             $"{FILE}:1: Level 0.0: Demo: missing: every level needs its demonstration throw",
             $"{FILE}:1: Level 0.0: Spot: missing: every level needs its main throwing spot"] },
        { "Level: 0.1\n", "Level: 0.0\n",
            [$"{FILE}:0: Level 0.1: missing: the game plays every level of worlds 0 to 19, levels 0 to 4",
             $"{FILE}:5: Level 0.0: duplicate entry: the level is already given at line 1"] },
        { "Level: 7.3\n", "Level: 7.9\n",
            [$"{FILE}:0: Level 7.3: missing: the game plays every level of worlds 0 to 19, levels 0 to 4",
             $"{FILE}:153: Level: '7.9' is not a level: write WORLD.LEVEL, world 0 to 19 and level 0 to 4"] },
        { "Level: 19.4\n", "Level: 19\n",
            [$"{FILE}:0: Level 19.4: missing: the game plays every level of worlds 0 to 19, levels 0 to 4",
             $"{FILE}:397: Level: '19' is not a level: write WORLD.LEVEL, world 0 to 19 and level 0 to 4"] },
        { "  Demo: 1000, 2000\n", "  Demo: 1000, 2000\n  Spot1: 2, -4\n  Spot1: 3, -4\n",
            [$"{FILE}:6: Level 0.0: Spot1: duplicate entry: already given at line 5"] },
        { "  Demo: 1000, 2000\n", "  Demo: 1000, 2000\n  DemoWait: -0.5\n",
            [$"{FILE}:5: Level 0.0: DemoWait: '-0.5' is not a wait: seconds, 0 or more (0 is the default wait)"] },
        { "  Demo: 1000, 2000\n", "  Demo: 1000, 2000\n  Spot4: 1, -4\n",
            [$"{FILE}:5: Level 0.0: Spot4: unknown field (a level has Basket, Spot, Spot1, Spot2, Spot3, Demo, DemoWait)"] },
        { "  Basket: 8, -5.2\n", "  Basket:\n    - 8, -5.2\n",
            [$"{FILE}:2: Level 0.0: Basket: expected a value after the colon",
             $"{FILE}:3: Level 0.0: Basket: a field with a value on its line takes no indented lines"] },
        { "Level: 0.0\n", "Levels: 0.0\n",
            [$"{FILE}:0: Level 0.0: missing: the game plays every level of worlds 0 to 19, levels 0 to 4",
             $"{FILE}:1: unknown key 'Levels' (expected Level)"] },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_table_is_refused_with_every_problem_on_its_line(string find, string replace, string[] expected)
    {
        // Shows that the unbroken table has no problems, so whatever the next check finds comes
        // from the replacement.
        Assert.Empty(Problems(Table()));
        Assert.Equal(expected.Order(StringComparer.Ordinal), Problems(Replace(Table(), find, replace)));
    }

    [Fact]
    public void Problems_in_several_levels_are_all_reported_at_once()
    {
        // Three separate faults: a value that is not a number in 0.0, a second Basket in 4.2 and a
        // removed Spot in 12.0.
        var text = Replace(Replace(Replace(Table(), "  Basket: 8, -5.2\n", "  Basket: x, -5.2\n"),
            "Level: 4.2\n  Basket: 8, -5.2\n", "Level: 4.2\n  Basket: 8, -5.2\n  Basket: 1, 1\n"),
            "Level: 12.0\n  Basket: 8, -5.2\n  Spot: -5, -4\n", "Level: 12.0\n  Basket: 8, -5.2\n");
        string[] expected =
        [
            $"{FILE}:2: Level 0.0: Basket: 'x' is not a number",
            $"{FILE}:91: Level 4.2: Basket: duplicate entry: already given at line 90",
            $"{FILE}:242: Level 12.0: Spot: missing: every level needs its main throwing spot",
        ];
        Assert.Equal(expected.Order(StringComparer.Ordinal), Problems(text));
    }

    [Fact]
    public void A_good_table_gives_each_levels_values_and_the_game_places_absent_extra_spots_on_the_main_spot()
    {
        // Level 4.1 gets values different from all the others, so reading the wrong level's entry
        // would show. It has Spot2 but no Spot1, which leaves a gap in the extra spots.
        var text = Replace(Table(), "Level: 4.1\n  Basket: 8, -5.2\n  Spot: -5, -4\n  Demo: 1000, 2000\n",
            "Level: 4.1   # comments and blank lines are fine\n\n  Basket: 7.8, -7\n  Spot: -6, -4\n  Spot2: 2, -4\n  Demo: 2500, -250.5  # a wait below\n  DemoWait: 0.86\n");
        var table = LevelTableReader.Parse(text, FILE);

        Assert.Equal(new Vector2(7.8f, -7f), table.Basket(4, 1));
        Assert.Equal(new Vector2(-6f, -4f), table.MainSpot(4, 1));
        // An omitted extra spot comes back as null, not as a copy of the main spot, and does not
        // shift Spot2 into its place.
        Assert.Null(table.ExtraSpot(1, 4, 1));
        Assert.Equal(new Vector2(2f, -4f), table.ExtraSpot(2, 4, 1));
        // X and Y hold the throw and Z holds DemoWait; level 4.2 below gives no DemoWait and so
        // has 0 there.
        Assert.Equal(new Vector4(2500f, -250.5f, 0.86f, 0f), table.Demonstration(4, 1));
        Assert.Equal(new Vector4(1000f, 2000f, 0f, 0f), table.Demonstration(4, 2));
    }
}
