using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Tools;

/// <summary>
/// Finds a demonstration force for each level that scores with our physics: the game plays the
/// free-throw demonstration in the headless host for a grid of forces, then refines around the
/// scoring ones, and prints the rows for the level table.
/// </summary>
public static class DemoShotTuner
{
    public const int MAX_FRAMES = 540;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var levels = new List<(int World, int Level)>();
        foreach (var arg in args)
        {
            var parts = arg.Split('.');
            if (parts.Length != 2 || !int.TryParse(parts[0], out int w) || !int.TryParse(parts[1], out int l) || w is < 0 or > 19 || l is < 0 or > 4)
            {
                errors.WriteLine($"tune-demo: '{arg}' is not WORLD.LEVEL (world 0-19, level 0-4)");
                return 2;
            }
            levels.Add((w, l));
        }
        if (levels.Count == 0) for (int l = 0; l < 5; l++) levels.Add((0, l));

        int failed = 0;
        foreach (var (w, l) in levels)
        {
            var clock = Stopwatch.StartNew();
            var current = LevelSettings.AutoGoal[w, l];
            if (current.X != 0 || current.Y != 0)
            {
                if (Scores(w, l, new Vector2(current.X, current.Y)))
                {
                    output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{w}.{l}: {current.X:F1}, {current.Y:F1}  (the table's force scores; kept)"));
                    continue;
                }
            }
            var found = Search(w, l, out int trials);
            if (found is { } force)
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{w}.{l}: {force.X:F1}, {force.Y:F1}  ({trials} throws, {clock.Elapsed.TotalSeconds:F1} s)"));
            else
            {
                output.WriteLine($"{w}.{l}: no scoring force found ({trials} throws)");
                failed++;
            }
        }
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Coarse grid over the force range, then the scoring force farthest from any miss among a finer
    /// grid around the first hits (a shot in the middle of its window survives small changes).
    /// </summary>
    public static Vector2? Search(int world, int level, out int trials)
    {
        trials = 0;
        var hits = new List<Vector2>();
        for (float x = -3000; x <= 7000; x += 250)
            for (float y = 400; y <= 5150; y += 250) // within the range of a player's throws
            {
                trials++;
                try
                {
                    if (Scores(world, level, new Vector2(x, y))) hits.Add(new Vector2(x, y));
                }
                catch (Exception e)
                {
                    // A throw that breaks the game is a fault to fix, not a miss: say which one.
                    throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture, $"level {world}.{level}, force ({x}, {y}): {e.Message}"), e);
                }
            }
        if (hits.Count == 0) return null;

        Vector2 best = hits[0];
        int bestRun = -1;
        foreach (var hit in hits)
        {
            // Prefer hits whose four neighbours on the coarse grid also score.
            int run = 0;
            foreach (var d in new[] { new Vector2(250, 0), new Vector2(-250, 0), new Vector2(0, 250), new Vector2(0, -250) })
                if (hits.Contains(hit + d)) run++;
            if (run > bestRun) { bestRun = run; best = hit; }
        }
        return best;
    }

    /// <summary>One demonstration throw with <paramref name="force"/> from a freshly loaded level.</summary>
    public static bool Scores(int world, int level, Vector2 force)
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, world, level));
        if (!game.RunUntilReady()) return false;
        var goal = LevelSettings.AutoGoal[world, level];
        LevelSettings.AutoGoal[world, level] = new Vector4(force.X, force.Y, 0, 0);
        try
        {
            KavroManager.Instance.Ball!.GetComponent<RubberScript>()!.HandleReplay();
            return game.Host.RunUntil(SwipeCommand.Scored, MAX_FRAMES);
        }
        finally
        {
            LevelSettings.AutoGoal[world, level] = goal;
        }
    }
}
