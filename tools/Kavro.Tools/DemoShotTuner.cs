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
/// level are checked too: some force must score from each of them, as steadily.
/// Prints one "ROW w l x y z" line per level for --apply, which rewrites the level's demonstration
/// throw in the level tables' file (content/Levels/Layout.table).
/// </summary>
public static class DemoShotTuner
{
    public const int MAX_FRAMES = 540;
    /// <summary>The strongest throw a swipe gives the standard ball, per axis.</summary>
    public const float MAX_FORCE = 2600f * 2.8f;
    private const float STEP = 250f;
    private const int RINGS = 14;
    /// <summary>Forces tried from an extra spot: the stored one and every ring around the level's own.</summary>
    private const int SPOT_TRIES = (2 * RINGS + 1) * (2 * RINGS + 1) + 1;
    private static readonly float[] s_Waits = { 0.8f, 1.6f };

    /// <summary>The clocks every stored throw must score on (those of the demonstration test).</summary>
    public static readonly Func<FrameClock>[] Clocks =
    {
        () => FrameClock.Fixed(1f / 60),
        () => FrameClock.Varied(1f / 60, 0.6f, 0, 0, 5),
        () => FrameClock.Varied(0.03f, 0.5f, 0.05f, 0.1f, 6),
    };

    public static int Run(string[] argv, TextWriter output, TextWriter errors)
    {
        if (argv.Length > 0 && argv[0] == "--apply") return Apply(argv[1..], output, errors);
        var args = argv.ToList();
        if (!LevelJobs.TakeJobs(args, out int jobs, errors, "tune-demo")) return 2;
        var levels = new List<(int World, int Level)>();
        bool spots = false, fresh = false;
        foreach (var arg in args)
        {
            if (arg == "--spots") { spots = true; continue; }
            if (arg == "--fresh") { fresh = true; continue; }
            if (!LevelArgs.TryParse(arg, out var level))
            {
                errors.WriteLine($"tune-demo: '{arg}' is not WORLD.LEVEL (world 0-19, level 0-4), --spots, --jobs N or --apply FILE... [--out CONTENT-DIR]");
                return 2;
            }
            levels.Add(level);
        }
        if (levels.Count == 0) levels = LevelArgs.All();
        if (jobs > 1) return RunJobs(levels, spots, fresh, jobs, output, errors);

        var table = StoredTable();
        var spotThrows = StoredSpotThrows();
        int failed = 0;
        var all = Stopwatch.StartNew();
        foreach (var (w, l) in levels)
        {
            var clock = Stopwatch.StartNew();
            var stored = table[w, l];
            int trials = 0;
            Vector3? found = Tune(w, l, fresh ? new Vector4(Lob(w, l), stored.Z, 0) : stored, ref trials);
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
            if (spots) failed += CheckSpots(w, l, found, spotThrows, output);
            output.Flush();
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{levels.Count} levels, {failed} failures, {all.Elapsed.TotalSeconds:F0} s"));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The levels shared out over several processes; their lines in level order and one total.</summary>
    private static int RunJobs(List<(int World, int Level)> levels, bool spots, bool fresh, int jobs, TextWriter output, TextWriter errors)
    {
        var all = Stopwatch.StartNew();
        var flags = new List<string>();
        if (spots) flags.Add("--spots");
        if (fresh) flags.Add("--fresh");
        var lines = LevelJobs.Run("tune-demo", flags, levels, jobs, errors);
        if (lines == null) return 1;
        int Order(string line)
        {
            var key = line.Split(' ', 4);
            if (key.Length < 3) return int.MaxValue;
            if (key[0] == "ROW" && int.TryParse(key[1], out int w) && int.TryParse(key[2], out int l)) return (w * 5 + l) * 4;
            var spot = key[1].Split('.');
            return key[0] == "SPOT" && spot.Length == 3 && int.TryParse(spot[0], out w) && int.TryParse(spot[1], out l) && int.TryParse(spot[2], out int s)
                ? (w * 5 + l) * 4 + s : int.MaxValue - 1;
        }
        var results = lines.Where(l => !l.Contains(" levels, ", StringComparison.Ordinal)).OrderBy(Order).ToList();
        foreach (var line in results) output.WriteLine(line);
        int unscored = results.Count(l => l.Contains("no scoring force", StringComparison.Ordinal));
        int spotless = results.Count(l => l.Contains("NO scoring force", StringComparison.Ordinal));
        int rows = results.Count(l => l.StartsWith("ROW ", StringComparison.Ordinal));
        // A level a job never reported (it crashed) counts as a failure too.
        int failed = unscored + spotless + (levels.Count - rows - unscored);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{levels.Count} levels, {failed} failures, {all.Elapsed.TotalSeconds:F0} s ({jobs} jobs)"));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The stored demonstration throws, from the level tables' file.</summary>
    public static Vector4[,] StoredTable() => LevelTables.Read().Goals;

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

    /// <summary>
    /// The throw a player would try first: a lob from the main spot that peaks 3 above the higher
    /// of the ball and the rim and comes down on the cup, under the normal gravity. The ball takes
    /// about 0.0079 units a second per unit of force (a force is applied for one 0.01 s step).
    /// </summary>
    public static Vector2 Lob(int w, int l)
    {
        const float gravity = 40, perForce = 0.0079f, over = 3;
        var (spot, basket) = SpotAndBasket(w, l);
        var target = new Vector2(basket.X, basket.Y + LevelPlanner.BASKET_CENTRE_TO_RIM_TOP + LevelPlanner.BALL_RADIUS);
        float apex = MathF.Max(spot.Y, target.Y) + over;
        float vy = MathF.Sqrt(2 * gravity * (apex - spot.Y));
        float time = vy / gravity + MathF.Sqrt(2 * (apex - target.Y) / gravity);
        var v = new Vector2((target.X - spot.X) / time, vy);
        return new Vector2(MathF.Round(v.X / perForce / STEP) * STEP, MathF.Round(v.Y / perForce / STEP) * STEP);
    }

    /// <summary>The main spot and where the level file really puts the basket.</summary>
    private static (Vector2 Spot, Vector2 Basket) SpotAndBasket(int w, int l)
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, w, l));
        game.RunUntilReady();
        var goals = new List<GoalScript>();
        game.Engine.Scene.FindAll(goals);
        var cup = goals.Count > 0 ? goals[0].Transform.Parent!.Position : new Vector3(LevelSettings.BasketPosition[w, l], 0);
        return (LevelSettings.Spot[0].Pos[w, l], new Vector2(cup.X, cup.Y));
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

    /// <summary>Scores on every clock, and its neighbours half a step away score at 1/60 s (from <paramref name="spot"/> when given).</summary>
    private static bool IsSteady(int w, int l, Vector2 force, float wait, ref int trials, Vector2? spot = null)
    {
        for (int c = 1; c < Clocks.Length; c++)
        {
            trials++;
            if (!Scores(w, l, force, wait, c, spot)) return false;
        }
        foreach (var d in new[] { new Vector2(STEP / 4, 0), new Vector2(-STEP / 4, 0), new Vector2(0, STEP / 4), new Vector2(0, -STEP / 4) })
        {
            trials++;
            if (!Scores(w, l, force + d, wait, 0, spot)) return false;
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
            // Throw from an extra spot: the level is built anew with the ball there, as a run brings in a level.
            LevelSettings.Spot[0].Pos[world, level] = p;
            TransitionManager.Instance.Restart();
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

    /// <summary>
    /// Every extra spot that differs from the main one needs some force that scores from it: the
    /// one stored for it, the level's own, or the nearest on the rings around that. Each is printed
    /// as a "SPOT w.l.s x y fx fy wait" line, which --apply keeps in the spot table.
    /// </summary>
    private static int CheckSpots(int w, int l, Vector3? f, Dictionary<string, Vector2> stored, TextWriter output)
    {
        int failed = 0;
        var inv = CultureInfo.InvariantCulture;
        foreach (var (s, pos) in LevelTables.Read().ExtraSpots(w, l))
        {
            var start = f is { } found ? new Vector2(found.X, found.Y) : new Vector2(1000, 3500);
            float wait = f?.Z ?? 0;
            var tries = Rings(start);
            if (stored.TryGetValue($"{w}.{l}.{s}", out var kept)) tries = tries.Prepend(kept);
            int tried = 0, trials = 0;
            Vector2? hit = null, first = null;
            foreach (var force in tries)
            {
                if (++tried > SPOT_TRIES) break;
                if (!Scores(w, l, force, wait, 0, pos)) continue;
                first ??= force;
                if (IsSteady(w, l, force, wait, ref trials, pos)) { hit = force; break; }
            }
            // A spot whose every scoring force sits on the edge of its window keeps the first one, said so.
            string note = hit == null && first != null ? ", none steady: it scores only as tuned" : "";
            output.WriteLine((hit ?? first) is { } h
                ? string.Create(inv, $"SPOT {w}.{l}.{s} {pos.X} {pos.Y} {h.X:0.##} {h.Y:0.##} {wait:0.##}  # {tried} throws{note}")
                : string.Create(inv, $"SPOT {w}.{l}.{s} ({pos.X}, {pos.Y}): NO scoring force in {tried} throws"));
            if (hit == null && first == null) failed++;
        }
        return failed;
    }

    /// <summary>The spot table's forces by spot name ("w.l.s").</summary>
    public static Dictionary<string, Vector2> StoredSpotThrows()
    {
        string? root = Kavro.Engine.Data.ContentValidator.FindContentRoot(Environment.CurrentDirectory);
        var rows = new Dictionary<string, Vector2>();
        if (root == null) return rows;
        foreach (var (key, f) in MeasureTable.Read(MeasureTable.PathOf(root, MeasureTable.SPOT_THROWS)).Rows)
            if (f.Length >= 4 && float.TryParse(f[2], CultureInfo.InvariantCulture, out float x) && float.TryParse(f[3], CultureInfo.InvariantCulture, out float y))
                rows[key] = new Vector2(x, y);
        return rows;
    }

    /// <summary>
    /// Keeps what earlier runs printed: each ROW line rewrites its level's demonstration throw in
    /// the level tables' file, each SPOT line its row of the spot throws. "--out CONTENT-DIR" names
    /// the content folder (default: the one here or above).
    /// </summary>
    private static int Apply(string[] args, TextWriter output, TextWriter errors)
    {
        var inv = CultureInfo.InvariantCulture;
        var files = args.ToList();
        int outAt = files.IndexOf("--out");
        string? root = Kavro.Engine.Data.ContentValidator.FindContentRoot(Environment.CurrentDirectory);
        if (outAt >= 0)
        {
            if (outAt + 1 >= files.Count) { errors.WriteLine("tune-demo: --out needs a content folder"); return 2; }
            root = files[outAt + 1];
            files.RemoveRange(outAt, 2);
        }
        string? path = root == null ? null : Path.Combine(root, LevelTable.FILE);
        if (path == null || !File.Exists(path)) { errors.WriteLine($"tune-demo: no level tables at {path ?? "content/" + LevelTable.FILE}"); return 2; }
        var table = File.ReadAllLines(path).ToList();
        int applied = 0, spotRows = 0;
        string spotPath = MeasureTable.PathOf(root!, MeasureTable.SPOT_THROWS);
        var spots = MeasureTable.Read(spotPath);
        foreach (var file in files)
            foreach (var line in File.ReadLines(file))
            {
                var p = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (p.Length >= 7 && p[0] == "SPOT" && float.TryParse(p[2], inv, out float sx) && float.TryParse(p[3], inv, out float sy)
                    && float.TryParse(p[6], inv, out float wait) && p[1].Split('.') is [var ws, var ls, _]
                    && int.TryParse(ws, out int sw) && int.TryParse(ls, out int sl))
                {
                    spots.Set(p[1], p[2], p[3], p[4], p[5], p[6], LevelFingerprint.Of(root!, sw, sl, sx, sy, wait));
                    spotRows++;
                    continue;
                }
                if (p.Length < 6 || p[0] != "ROW") continue;
                var demo = new Vector3(float.Parse(p[3], inv), float.Parse(p[4], inv), float.Parse(p[5], inv));
                if (!LevelTableFile.SetDemonstration(table, int.Parse(p[1], inv), int.Parse(p[2], inv), demo))
                {
                    errors.WriteLine($"tune-demo: {LevelTable.FILE} has no level {p[1]}.{p[2]}; nothing written");
                    return 1;
                }
                applied++;
            }
        // What is written must still be a table the game accepts.
        string text = string.Join('\n', table) + "\n";
        LevelTableReader.Parse(text, LevelTable.FILE);
        File.WriteAllText(path, text, new System.Text.UTF8Encoding(false));
        output.WriteLine($"{applied} rows applied to content/{LevelTable.FILE}");
        if (spotRows > 0)
        {
            spots.Write(spotPath, SpotHeader);
            output.WriteLine($"{spotRows} spot throws applied to content/Levels/{MeasureTable.SPOT_THROWS}");
        }
        return 0;
    }

    public static readonly string[] SpotHeader =
    {
        "A throw that scores from every extra spot (the main spots' are the level table's demonstrations).",
        "Found by \"kavro-tools tune-demo --spots\" and kept by \"tune-demo --apply\"; the game tests replay each one.",
        "spot x y force-x force-y wait mark-of-the-level-spot-and-wait",
    };
}
