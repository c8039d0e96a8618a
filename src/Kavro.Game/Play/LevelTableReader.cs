/*
 * Turns level text into a filled LevelTable, or throws one exception that carries the whole
 * problem list. ReadFrom and the registered loader both end in Parse, which takes the entries in
 * file order: TryLevel reads the heading, ReadLevel checks which fields are there, and ReadField
 * converts and stores each value. They share one error list, handed down inside Entry, and go on
 * after a problem. The table is filled in place meanwhile, so it can be half filled until Parse
 * has found the list empty.
 */
using System.Globalization;
using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Data;

namespace Kavro.Game;

/// <summary>
/// Reads the level tables' file: "Level: WORLD.LEVEL" entries with their fields indented under
/// them, in the line rules of every content file. Every problem is collected, each as
/// "file:line: Level W.L: field: problem", and a file with any is refused whole: the validator,
/// the game's start-up and the game itself load it through the same resource kind.
/// </summary>
public static class LevelTableReader
{
    private const string LEVEL_KEY = "Level";
    private const string BASKET = "Basket", SPOT = "Spot", DEMO = "Demo", DEMO_WAIT = "DemoWait";
    /// <summary>
    /// ReadField must know each name listed here: one it doesn't handle is taken for an extra spot
    /// and its last character becomes the spot index.
    /// </summary>
    private static readonly string[] s_Fields = { BASKET, SPOT, "Spot1", "Spot2", "Spot3", DEMO, DEMO_WAIT };

    /// <summary>Teaches resources to load table files.</summary>
    public static void RegisterKind(Resources resources) =>
        resources.RegisterKind("Levels/", LevelTable.EXTENSION, file => Parse(file.ReadAllText(), file.Path + LevelTable.EXTENSION));

    /// <summary>The table of a content folder, read straight from its file (for tools); throws as <see cref="Parse"/> does.</summary>
    public static LevelTable ReadFrom(string contentRoot)
    {
        string path = Path.Combine(contentRoot, LevelTable.FILE);
        if (!File.Exists(path))
            throw new ContentException([new ContentError(LevelTable.FILE, 0, null, null, $"missing: no level tables in {contentRoot}")]);
        return Parse(File.ReadAllText(path), LevelTable.FILE);
    }

    /// <summary>Reads a table file; throws <see cref="ContentException"/> with every problem when it has any.</summary>
    public static LevelTable Parse(string text, string file)
    {
        var errors = new List<ContentError>();
        var table = new LevelTable();
        // Line of each level's first entry; 0 means none seen yet.
        var entryLines = new int[LevelTable.WORLDS, LevelTable.LEVELS];
        foreach (var node in TextParser.Parse(text, file, errors))
        {
            if (node.Key != LEVEL_KEY)
            {
                errors.Add(new ContentError(file, node.Line, null, null, $"unknown key '{node.Key}' (expected {LEVEL_KEY})"));
                continue;
            }
            if (!TryLevel(node.Value, out int w, out int l))
            {
                errors.Add(new ContentError(file, node.Line, null, LEVEL_KEY,
                    $"'{node.Value}' is not a level: write WORLD.LEVEL, world 0 to {LevelTable.WORLDS - 1} and level 0 to {LevelTable.LEVELS - 1}"));
                continue;
            }
            var entry = new Entry(file, $"{LEVEL_KEY} {w}.{l}", w, l, errors);
            if (entryLines[w, l] > 0)
            {
                entry.Error(node.Line, null, $"duplicate entry: the level is already given at line {entryLines[w, l]}");
                continue;
            }
            // Recorded before the fields are read, so a level with bad fields is not reported as
            // missing too. A heading TryLevel refuses never gets here, so the level it meant is
            // also listed as missing.
            entryLines[w, l] = node.Line;
            ReadLevel(node, entry, table);
        }
        for (int w = 0; w < LevelTable.WORLDS; w++)
            for (int l = 0; l < LevelTable.LEVELS; l++)
                if (entryLines[w, l] == 0)
                    errors.Add(new ContentError(file, 0, $"{LEVEL_KEY} {w}.{l}", null,
                        $"missing: the game plays every level of worlds 0 to {LevelTable.WORLDS - 1}, levels 0 to {LevelTable.LEVELS - 1}"));
        // Past this point every level has had its required fields stored, which
        // LevelTable.MainSpot relies on when it unwraps spot 0 without a check.
        if (errors.Count > 0) throw new ContentException(errors);
        return table;
    }

    /// <summary>Where a level's problems go, named as the file names it.</summary>
    private readonly record struct Entry(string File, string Name, int World, int Level, List<ContentError> Errors)
    {
        public void Error(int line, string? field, string problem) => Errors.Add(new ContentError(File, line, Name, field, problem));
    }

    private static void ReadLevel(TextNode node, Entry entry, LevelTable table)
    {
        // Ordinal keys match the exact search in s_Fields: "basket" is an unknown field, and
        // Basket then counts as missing.
        var given = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var line in node.Children)
        {
            if (Array.IndexOf(s_Fields, line.Key) < 0)
            {
                entry.Error(line.Line, line.Key, $"unknown field (a level has {string.Join(", ", s_Fields)})");
                continue;
            }
            if (given.TryGetValue(line.Key, out int first))
            {
                entry.Error(line.Line, line.Key, $"duplicate entry: already given at line {first}");
                continue;
            }
            // Noted before the value is checked, so a bad value gives its own error and not a
            // "missing" one as well.
            given[line.Key] = line.Line;
            foreach (var under in line.Children)
                entry.Error(under.Line, line.Key, "a field with a value on its line takes no indented lines");
            if (line.Value == null) entry.Error(line.Line, line.Key, "expected a value after the colon");
            else ReadField(line.Key, line.Value, line.Line, entry, table);
        }
        // Only these three are required. Without Spot1 to Spot3 the extra spot stays null, and
        // without DemoWait the wait stays 0.
        foreach (var (field, what) in new[] { (BASKET, "its basket"), (SPOT, "its main throwing spot"), (DEMO, "its demonstration throw") })
            if (!given.ContainsKey(field)) entry.Error(node.Line, field, $"missing: every level needs {what}");
    }

    private static void ReadField(string field, string text, int line, Entry entry, LevelTable table)
    {
        int w = entry.World, l = entry.Level;
        string? problem;
        if (field == DEMO_WAIT)
        {
            if (ContentValues.TryNumber(text, out float wait, out problem) && wait < 0)
                problem = $"'{text}' is not a wait: seconds, 0 or more (0 is the default wait)";
            if (problem == null) table.DemoWaits[w, l] = wait;
        }
        else if (ContentValues.TryNumbers(text, 2, out var n, out problem))
        {
            var value = new Vector2(n[0], n[1]);
            // A throw's force is no place in the level, so only baskets and spots go through the
            // position check.
            if (field == DEMO) table.DemoForces[w, l] = value;
            else if ((problem = ContentValues.PositionProblem(n)) == null)
            {
                if (field == BASKET) table.Baskets[w, l] = value;
                else table.Spots[field == SPOT ? 0 : field[^1] - '0', w, l] = value;
            }
        }
        if (problem != null) entry.Error(line, field, problem);
    }

    /// <summary>"3.2": world 3, level 2, both in range.</summary>
    private static bool TryLevel(string? text, out int world, out int level)
    {
        world = level = -1;
        var parts = (text ?? "").Split('.');
        // NumberStyles.None refuses signs and spaces, so only the upper bounds need a test. "3.2"
        // passes; "-1.2", "3.2.1" and "20.0" fail. "03.2" reads as 3.2 and so counts as its
        // duplicate.
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out world)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out level)
            && world < LevelTable.WORLDS && level < LevelTable.LEVELS;
    }
}
