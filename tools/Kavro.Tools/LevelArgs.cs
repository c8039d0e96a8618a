namespace Kavro.Tools;

/// <summary>The WORLD.LEVEL arguments of the per-level commands.</summary>
public static class LevelArgs
{
    /// <summary>"3.2" as (3, 2); false for anything else.</summary>
    public static bool TryParse(string arg, out (int World, int Level) level)
    {
        // Failure leaves (0, 0), itself a real level, so callers must check the result.
        level = default;
        var parts = arg.Split('.');
        if (parts.Length != 2 || !int.TryParse(parts[0], out int w) || !int.TryParse(parts[1], out int l) || w is < 0 or > 19 || l is < 0 or > 4)
            return false;
        level = (w, l);
        return true;
    }

    /// <summary>
    /// The levels named by <paramref name="args"/>, or all 100 when none is; false (and the
    /// command's usage on <paramref name="errors"/>) at the first argument that is not one.
    /// </summary>
    public static bool TryParseAll(IEnumerable<string> args, string command, string usage, TextWriter errors, out List<(int World, int Level)> levels)
    {
        levels = new List<(int World, int Level)>();
        foreach (var arg in args)
        {
            if (!TryParse(arg, out var level))
            {
                errors.WriteLine($"{command}: '{arg}' is not WORLD.LEVEL (world 0-19, level 0-4)");
                errors.WriteLine("usage: " + usage);
                return false;
            }
            levels.Add(level);
        }
        if (levels.Count == 0) levels = All();
        return true;
    }

    /// <summary>
    /// Ordered by world, then level: 3.2 sits at index 3 * 5 + 2 = 17 of 100.
    /// </summary>
    public static List<(int World, int Level)> All()
    {
        var all = new List<(int, int)>();
        for (int w = 0; w < 20; w++) for (int l = 0; l < 5; l++) all.Add((w, l));
        return all;
    }
}
