/*
 * Runs the levels, tune-demo and validate commands on a temporary copy of the real content, so
 * tests can break or rewrite files freely. xUnit builds a new instance for each test, so the
 * constructor makes a fresh copy and Dispose deletes it. A test typically changes files under
 * m_Root, calls Run, then checks the exit code and the printed lines or the rewritten table.
 */
using Kavro.Engine.Data;
using Kavro.Game;

namespace Kavro.Tools.Tests;

/// <summary>
/// The content commands judge levels the way the game loads them: a level the game would refuse
/// fails them with the game's own message.
/// </summary>
public sealed class ContentCommandsTests : IDisposable
{
    /// <summary>
    /// The unique folder is the parent of "content", so Dispose has to delete one level above this
    /// path.
    /// </summary>
    private readonly string m_Root = Path.Combine(Path.GetTempPath(), "kavro-tools-" + Guid.NewGuid().ToString("N"), "content");

    public ContentCommandsTests()
    {
        KavroGame.RegisterTypes();
        var source = ContentValidator.FindContentRoot(AppContext.BaseDirectory)!;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            // Keeping the relative path lets the commands find each file where they expect it;
            // File.Copy doesn't create folders, so the target's folder is made first.
            var target = Path.Combine(m_Root, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose()
    {
        // A file still in use leaves the temporary folder behind instead of failing the test.
        try { Directory.Delete(Path.GetDirectoryName(m_Root)!, recursive: true); } catch (IOException) { }
    }

    private (int Code, string[] Lines) Run(params string[] args)
    {
        var output = new StringWriter();
        int code = ToolCommands.Run(args, output, new StringWriter());
        // Splitting on the platform's own line ending leaves no stray '\r', so tests can match
        // whole lines. The error writer is dropped: messages must arrive on the normal output to
        // be seen.
        return (code, output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void The_levels_command_fails_when_a_level_it_leaves_in_place_would_be_refused_by_the_game()
    {
        // Scale is the third line of this text, hence the ":3:" in the expected message.
        File.WriteAllText(LevelGenerator.LevelPath(m_Root, 3, 2), "# World 3, level 2. Designed by hand.\nObject: Level\n  Scale: 1, 1, 5000\n  Use: Prefabs/Basket\n");

        var (code, lines) = Run("levels", "--out", m_Root);

        Assert.Equal(1, code);
        Assert.Contains("Levels/World 3/2/Level.tpl:3: /Level: Scale: 5000 is out of range: each axis of a scale stays within ±1000", lines);
    }

    [Fact]
    public void The_levels_command_passes_on_the_shipped_levels()
    {
        var (code, lines) = Run("levels", "--out", m_Root, "--check");
        Assert.True(code == 0, string.Join("\n", lines));
    }

    /// <summary>A level edited after its measures were taken: both tables kept beside the levels say so.</summary>
    [Fact]
    public void The_levels_check_says_when_the_spot_throws_and_difficulties_were_taken_on_an_older_level()
    {
        string path = LevelGenerator.LevelPath(m_Root, 0, 3);
        // The level must contain this text, or the file stays unchanged and nothing is out of
        // date.
        File.WriteAllText(path, File.ReadAllText(path).Replace("Bounciness: 0.6", "Bounciness: 0.65", StringComparison.Ordinal));

        var (code, lines) = Run("levels", "--out", m_Root, "--check");

        Assert.Equal(1, code);
        Assert.Contains("out of date: Levels/SpotThrows.txt: level 0.3 changed since the throw from spot 0.3.1 was found; run \"tune-demo --spots 0.3\" and --apply its lines", lines);
        Assert.Contains("out of date: Levels/Difficulty.txt: level 0.3 or its demonstration changed since it was measured; run \"difficulty --write 0.3\"", lines);
    }

    [Fact]
    public void The_levels_check_wants_a_stored_throw_for_every_extra_spot()
    {
        string table = Path.Combine(m_Root, "Levels", "SpotThrows.txt");
        // The space after the spot number keeps longer numbers from matching. ReadAllLines has
        // finished reading before the same file is written.
        File.WriteAllLines(table, File.ReadAllLines(table).Where(l => !l.StartsWith("12.4.3 ", StringComparison.Ordinal)));

        var (code, lines) = Run("levels", "--out", m_Root, "--check");

        Assert.Equal(1, code);
        Assert.Contains("out of date: Levels/SpotThrows.txt: no throw for spot 12.4.3; run \"tune-demo --spots 12.4\" and --apply its lines", lines);
    }

    [Fact]
    public void Applying_tuned_rows_rewrites_only_those_levels_demonstration_lines_in_the_level_tables()
    {
        string path = Path.Combine(m_Root, LevelTable.FILE);
        var before = File.ReadAllLines(path).ToList();
        string rows = Path.Combine(m_Root, "rows.txt");
        // The rows carry world, level, throw x, throw y and wait; the lines around them must be
        // passed over. Level 4.1 gets a wait of 0, which must remove its DemoWait line.
        File.WriteAllLines(rows, ["0.0: tuned", "ROW 0 0 1800.5 2100 0.5  # new, 40 throws, 3.0 s", "ROW 4 1 2400 2600 0  # new", "2 levels, 0 failures, 9 s"]);

        var (code, lines) = Run("tune-demo", "--apply", rows, "--out", m_Root);

        Assert.True(code == 0, string.Join("\n", lines));
        var expected = before.ToList();
        int at00 = expected.IndexOf("Level: 0.0"), at41 = expected.IndexOf("Level: 4.1");
        // The search starts at the level's own heading, and the colon keeps DemoWait lines from
        // matching.
        int demo00 = expected.FindIndex(at00, l => l.StartsWith("  Demo:", StringComparison.Ordinal));
        int demo41 = expected.FindIndex(at41, l => l.StartsWith("  Demo:", StringComparison.Ordinal));
        Assert.Equal("  DemoWait: 0.86", expected[demo41 + 1]);
        // The later level is edited first, so removing its line doesn't shift the index found for
        // level 0.0.
        expected[demo41] = "  Demo: 2400, 2600";
        expected.RemoveAt(demo41 + 1);
        expected[demo00] = "  Demo: 1800.5, 2100";
        expected.Insert(demo00 + 1, "  DemoWait: 0.5");
        Assert.Equal(expected, File.ReadAllLines(path));

        var table = LevelTableReader.ReadFrom(m_Root);
        Assert.Equal(new System.Numerics.Vector4(1800.5f, 2100, 0.5f, 0), table.Demonstration(0, 0));
        // With no DemoWait line left, the wait reads back as 0.
        Assert.Equal(new System.Numerics.Vector4(2400, 2600, 0, 0), table.Demonstration(4, 1));
    }

    [Fact]
    public void The_validate_command_wants_every_file_the_game_loads_by_name()
    {
        File.Delete(LevelGenerator.LevelPath(m_Root, 9, 4));
        File.Delete(Path.Combine(m_Root, "Prefabs", "RubberBalls", "Kavro.tpl"));

        var (code, lines) = Run("validate", m_Root);

        Assert.Equal(1, code);
        Assert.Contains("Levels/World 9/4/Level.tpl:0: missing template: the game loads it (world 9, level 4)", lines);
        Assert.Contains("Prefabs/RubberBalls/Kavro.tpl:0: missing template: the game loads it (the ball)", lines);
    }
}
