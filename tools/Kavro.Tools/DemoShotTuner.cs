using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;
using Kavro.Game;

namespace Kavro.Tools;

/// <summary>
/// Finds, for each level, a demonstration throw that scores with our physics: the game plays the
/// free-throw demonstration in the headless host. A level's stored force is kept when it scores at
/// 1/60 s and under uneven frame times; otherwise the search walks rings of forces outward from
/// it, within a swipe's reach, and takes the first that scores on every clock and whose near
/// neighbours score too (a throw in the middle of its window survives small changes). Levels whose
/// moving pieces block the throw may also wait longer before it. The extra throwing spots of a
/// level are checked too: some force must score from each of them.
/// Prints one "ROW w l x y z" line per level for --apply, which rewrites the level table.
/// </summary>
public static class DemoShotTuner
{
    public const int MAX_FRAMES = 540;
    /// <summary>The strongest throw a swipe gives the standard ball, per axis.</summary>
    public const float MAX_FORCE = 2600f * 2.8f;
    private const float STEP = 250f;
    private const int RINGS = 14;
    private static readonly float[] s_Waits = { 0.8f, 1.6f };
    private const string TABLE_FILE = "src/Kavro.Game/Play/LevelSettings.AutoGoals.cs";

    /// <summary>The clocks every stored throw must score on (those of the demonstration test).</summary>
    public static readonly Func<FrameClock>[] Clocks =
    {
        () => FrameClock.Fixed(1f / 60),
        () => FrameClock.Varied(1f / 60, 0.6f, 0, 0, 5),
        () => FrameClock.Varied(0.03f, 0.5f, 0.05f, 0.1f, 6),
    };

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args.Length > 0 && args[0] == "--apply") return Apply(args[1..], output, errors);
        var levels = new List<(int World, int Level)>();
        bool spots = false;
        foreach (var arg in args)
        {
            if (arg == "--spots") { spots = true; continue; }
            var parts = arg.Split('.');
            if (parts.Length != 2 || !int.TryParse(parts[0], out int w) || !int.TryParse(parts[1], out int l) || w is < 0 or > 19 || l is < 0 or > 4)
            {
                errors.WriteLine($"tune-demo: '{arg}' is not WORLD.LEVEL (world 0-19, level 0-4), --spots or --apply FILE...");
                return 2;
            }
            levels.Add((w, l));
        }
        if (levels.Count == 0)
            for (int w = 0; w < 20; w++) for (int l = 0; l < 5; l++) levels.Add((w, l));

        var table = StoredTable();
        int failed = 0;
        var all = Stopwatch.StartNew();
        foreach (var (w, l) in levels)
        {
            var clock = Stopwatch.StartNew();
            var stored = table[w, l];
            int trials = 0;
            Vector3? found = Tune(w, l, stored, ref trials);
            string time = string.Create(CultureInfo.InvariantCulture, $"{trials} throws, {clock.Elapsed.TotalSeconds:F1} s");
            if (found is { } f)
            {
                string how = f == new Vector3(stored.X, stored.Y, stored.Z) ? "kept" : "new";
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ROW {w} {l} {f.X:0.##} {f.Y:0.##} {f.Z:0.##}  # {how}, {time}"));
            }
            else
            {
                output.WriteLine($"{w}.{l}: no scoring force found ({time})");
                failed++;
            }
            if (spots) failed += CheckSpots(w, l, f: found, output);
            output.Flush();
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{levels.Count} levels, {failed} failures, {all.Elapsed.TotalSeconds:F0} s"));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The stored table as the game builds it.</summary>
    private static Vector4[,] StoredTable()
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, 0, 0));
        game.RunUntilReady(); // the tables are built by the game's start-up
        var copy = new Vector4[20, 5];
        for (int w = 0; w < 20; w++) for (int l = 0; l < 5; l++) copy[w, l] = LevelSettings.AutoGoal[w, l];
        return copy;
    }

    private static Vector3? Tune(int w, int l, Vector4 stored, ref int trials)
    {
        var start = new Vector2(stored.X, stored.Y);
        if (start == Vector2.Zero) start = new Vector2(1000, 3500);
        // Only the worlds whose moving parts are timed wait before the throw; a stored wait is kept.
        bool timed = WaitingWorlds.Contains(w);
        var waits = new List<float> { stored.Z };
        if (timed)
        {
            if (stored.Z == 0 && HasGate(w, l)) waits.Insert(0, GATE_WAIT); // show the throw that waits for the gate
            waits.AddRange(s_Waits.Where(z => !waits.Contains(z)));
        }
        foreach (float wait in waits)
        {
            foreach (var force in Rings(start))
            {
                trials++;
                if (!Scores(w, l, force, wait, 0)) continue;
                if (IsSteady(w, l, force, wait, ref trials)) return new Vector3(force.X, force.Y, wait);
            }
        }
        return null;
    }

    /// <summary>Seconds after the ball settles when a gate (rising from 0.5 s, for 2 s) stands half open.</summary>
    private const float GATE_WAIT = 1.5f;

    /// <summary>The worlds whose demonstrations may wait for their moving parts.</summary>
    public static readonly int[] WaitingWorlds = { 4, 7, 9, 11, 15, 17, 18 };

    private static bool HasGate(int w, int l)
    {
        string? root = Kavro.Engine.Data.ContentValidator.FindContentRoot(Environment.CurrentDirectory);
        return root != null && File.ReadAllText(LevelGenerator.LevelPath(root, w, l)).Contains("Object: Gate", StringComparison.Ordinal);
    }

    /// <summary>Scores on every clock, and its neighbours half a step away score at 1/60 s.</summary>
    private static bool IsSteady(int w, int l, Vector2 force, float wait, ref int trials)
    {
        for (int c = 1; c < Clocks.Length; c++)
        {
            trials++;
            if (!Scores(w, l, force, wait, c)) return false;
        }
        foreach (var d in new[] { new Vector2(STEP / 4, 0), new Vector2(-STEP / 4, 0), new Vector2(0, STEP / 4), new Vector2(0, -STEP / 4) })
        {
            trials++;
            if (!Scores(w, l, force + d, wait, 0)) return false;
        }
        return true;
    }

    /// <summary>The start, then rings of forces around it on a grid, nearest first, inside a swipe's reach.</summary>
    private static IEnumerable<Vector2> Rings(Vector2 start)
    {
        yield return start;
        var origin = new Vector2(MathF.Round(start.X / STEP) * STEP, MathF.Round(start.Y / STEP) * STEP);
        for (int r = 1; r <= RINGS; r++)
            for (int i = -r; i <= r; i++)
                for (int j = -r; j <= r; j++)
                {
                    if (Math.Max(Math.Abs(i), Math.Abs(j)) != r) continue;
                    var f = origin + new Vector2(i * STEP, j * STEP);
                    if (MathF.Abs(f.X) <= MAX_FORCE && f.Y > 0 && f.Y <= MAX_FORCE) yield return f;
                }
    }

    /// <summary>One demonstration throw with <paramref name="force"/> after <paramref name="wait"/> s, from a freshly loaded level.</summary>
    public static bool Scores(int world, int level, Vector2 force, float wait, int clock, Vector2? spot = null)
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, world, level));
        game.Host.Clock = Clocks[clock]();
        if (!game.RunUntilReady()) return false;
        var mainSpot = LevelSettings.Spot[0].Pos[world, level];
        if (spot is { } p)
        {
            // Throw from an extra spot: the ball is placed there as the main run places it.
            LevelSettings.Spot[0].Pos[world, level] = p;
            KavroManager.Instance.ReloadBall();
            if (!game.RunUntilReady()) return false;
        }
        var goal = LevelSettings.AutoGoal[world, level];
        LevelSettings.AutoGoal[world, level] = new Vector4(force.X, force.Y, wait, 0);
        try
        {
            KavroManager.Instance.Ball!.GetComponent<RubberScript>()!.HandleReplay();
            return game.Host.RunUntil(SwipeCommand.Scored, MAX_FRAMES);
        }
        catch (Exception e)
        {
            // A throw that breaks the game is a fault to fix, not a miss: say which one.
            throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture, $"level {world}.{level}, force ({force.X}, {force.Y}): {e.Message}"), e);
        }
        finally
        {
            LevelSettings.AutoGoal[world, level] = goal;
            LevelSettings.Spot[0].Pos[world, level] = mainSpot;
        }
    }

    public static bool Scores(int world, int level, Vector2 force) => Scores(world, level, force, 0, 0);

    /// <summary>Every extra spot that differs from the main one needs some force that scores from it.</summary>
    private static int CheckSpots(int w, int l, Vector3? f, TextWriter output)
    {
        int failed = 0;
        for (int s = 1; s < LevelSettings.SPOTS; s++)
        {
            var pos = SpotOf(s, w, l, out var main);
            if (Vector2.DistanceSquared(pos, main) < 1e-10f) continue;
            var start = f is { } found ? new Vector2(found.X, found.Y) : new Vector2(1000, 3500);
            int tried = 0;
            Vector2? hit = null;
            foreach (var force in Rings(start))
            {
                if (++tried > 500) break;
                if (Scores(w, l, force, f?.Z ?? 0, 0, pos)) { hit = force; break; }
            }
            output.WriteLine(hit is { } h
                ? string.Create(CultureInfo.InvariantCulture, $"SPOT {w}.{l}.{s} ({pos.X}, {pos.Y}): scores with {h.X:0}, {h.Y:0} ({tried} throws)")
                : string.Create(CultureInfo.InvariantCulture, $"SPOT {w}.{l}.{s} ({pos.X}, {pos.Y}): NO scoring force in {tried} throws"));
            if (hit == null) failed++;
        }
        return failed;
    }

    private static Vector2 SpotOf(int s, int w, int l, out Vector2 main)
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, w, l));
        game.RunUntilReady();
        main = LevelSettings.Spot[0].Pos[w, l];
        return LevelSettings.Spot[s].Pos[w, l];
    }

    /// <summary>Rewrites the rows of the level table from the ROW lines of earlier runs.</summary>
    private static int Apply(string[] files, TextWriter output, TextWriter errors)
    {
        var inv = CultureInfo.InvariantCulture;
        string path = Path.Combine(FindRepo() ?? ".", TABLE_FILE);
        if (!File.Exists(path)) { errors.WriteLine($"tune-demo: {path} not found"); return 2; }
        var rows = StoredTable();
        int applied = 0;
        foreach (var file in files)
            foreach (var line in File.ReadLines(file))
            {
                var p = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (p.Length < 6 || p[0] != "ROW") continue;
                rows[int.Parse(p[1], inv), int.Parse(p[2], inv)] = new Vector4(float.Parse(p[3], inv), float.Parse(p[4], inv), float.Parse(p[5], inv), 0);
                applied++;
            }
        var text = File.ReadAllLines(path).ToList();
        int first = text.FindIndex(t => t.Contains("// world 0", StringComparison.Ordinal));
        if (first < 0) { errors.WriteLine($"tune-demo: no table rows in {path}"); return 2; }
        for (int w = 0; w < 20; w++)
        {
            var cells = Enumerable.Range(0, 5).Select(l => string.Create(inv, $"new({rows[w, l].X:0.##}f, {rows[w, l].Y:0.##}f, {rows[w, l].Z:0.##}f, 0f)"));
            text[first + w] = $"        {{ {string.Join(", ", cells)} }}, // world {w}";
        }
        File.WriteAllLines(path, text);
        output.WriteLine($"{applied} rows applied to {TABLE_FILE}");
        return 0;
    }

    private static string? FindRepo()
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Kavro.slnx"))) return dir.FullName;
        return null;
    }
}
