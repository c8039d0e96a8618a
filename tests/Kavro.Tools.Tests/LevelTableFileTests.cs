using System.Numerics;

namespace Kavro.Tools.Tests;

/// <summary>The demonstration lines of one level change; the lines around them, comments included, stay.</summary>
public sealed class LevelTableFileTests
{
    private static readonly string[] s_Table =
    [
        "# the tables",
        "Level: 2.3   # a note on the level",
        "  Basket: 5, -6.2",
        "  DemoWait: 1.5  # waits for the gate",
        "  Spot: -7.7, -4",
        "  Demo: 2000, 2250  # over the bar",
        "",
        "# World 3",
        "Level: 2.4",
        "  Basket: 7.3, -2.6",
    ];

    public static TheoryData<int, int, Vector3, string[]?> Edits() => new()
    {
        // a new force keeps the comment; a wait written above the force moves under it
        { 2, 3, new Vector3(2100.5f, 2300, 0.8f), ["# the tables", "Level: 2.3   # a note on the level", "  Basket: 5, -6.2", "  Spot: -7.7, -4",
            "  Demo: 2100.5, 2300  # over the bar", "  DemoWait: 0.8", "", "# World 3", "Level: 2.4", "  Basket: 7.3, -2.6"] },
        // the default wait is not written
        { 2, 3, new Vector3(2000, 2250, 0), ["# the tables", "Level: 2.3   # a note on the level", "  Basket: 5, -6.2", "  Spot: -7.7, -4",
            "  Demo: 2000, 2250  # over the bar", "", "# World 3", "Level: 2.4", "  Basket: 7.3, -2.6"] },
        // a level without a throw yet gets one at the end of its entry
        { 2, 4, new Vector3(-500, 6750, 1), ["# the tables", "Level: 2.3   # a note on the level", "  Basket: 5, -6.2", "  DemoWait: 1.5  # waits for the gate",
            "  Spot: -7.7, -4", "  Demo: 2000, 2250  # over the bar", "", "# World 3", "Level: 2.4", "  Basket: 7.3, -2.6", "  Demo: -500, 6750", "  DemoWait: 1"] },
        // no such level: nothing changes
        { 2, 2, new Vector3(1, 2, 0), null },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void Setting_a_demonstration_touches_only_its_levels_demo_lines(int world, int level, Vector3 demo, string[]? expected)
    {
        var lines = s_Table.ToList();
        Assert.Equal(expected != null, LevelTableFile.SetDemonstration(lines, world, level, demo));
        Assert.Equal(expected ?? s_Table, lines);
    }
}
