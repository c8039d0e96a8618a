/*
 * Turns typed level names into range-checked number pairs, and lists every level for when
 * DifficultyCommand is given none.
 */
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
    /// Ordered by world, then level: 3.2 sits at index 3 * 5 + 2 = 17 of 100.
    /// </summary>
    public static List<(int World, int Level)> All()
    {
        var all = new List<(int, int)>();
        for (int w = 0; w < 20; w++) for (int l = 0; l < 5; l++) all.Add((w, l));
        return all;
    }
}
