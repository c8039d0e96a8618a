using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Kavro.Game;

namespace Kavro.Tools;

/// <summary>
/// The "ball-reach" command: can a player score each level with each ball of the collection? For
/// every level and ball it looks for one scoring swipe, played through the real input (press near
/// the ball, drag, lift) in a free-throw game with that ball. It starts from the level's stored
/// demonstration throw, made into the swipe that gives this ball the same launch (a heavier ball
/// needs a stronger swipe), then throws near it (±6° in angle, ±12 % in strength), then a wide fan
/// of throws over every direction and strength a swipe gives. With --spots each extra throwing
/// spot of a level is played too, starting from the throw stored for it. A level (or spot) no
/// swipe scores with some ball is listed; the command then fails.
/// </summary>
public static class BallReachCommand
{
    public const string USAGE = "ball-reach [WORLD.LEVEL ...] [--balls NAME,NAME...] [--spots] [--jobs N]";
    private const int MAX_FRAMES = 480;
    private const float ANGLE_STEP = 1.5f, STRENGTH_STEP = 0.03f;
    private const int NEAR_RINGS = 4;

    public static int Run(string[] argv, TextWriter output, TextWriter errors)
    {
        var args = argv.ToList();
        if (!LevelJobs.TakeJobs(args, out int jobs, errors, "ball-reach")) return 2;
        bool spots = args.Remove("--spots");
        var balls = BallCatalogue.All.Select(b => b.Name).ToList();
        int at = args.IndexOf("--balls");
        if (at >= 0)
        {
            if (at + 1 >= args.Count) { errors.WriteLine("ball-reach: --balls wants a list of ball names"); return 2; }
            balls = args[at + 1].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();
            var unknown = balls.Where(b => BallCatalogue.IndexOf(b) < 0).ToList();
            if (unknown.Count > 0) { errors.WriteLine($"ball-reach: not balls of the collection: {string.Join(", ", unknown)}"); return 2; }
            args.RemoveRange(at, 2);
        }
        var levels = new List<(int World, int Level)>();
        foreach (var arg in args)
        {
            if (!LevelArgs.TryParse(arg, out var level))
            {
                errors.WriteLine($"ball-reach: '{arg}' is not WORLD.LEVEL (world 0-19, level 0-4)");
                errors.WriteLine("usage: " + USAGE);
                return 2;
            }
            levels.Add(level);
        }
        if (levels.Count == 0) levels = LevelArgs.All();

        var clock = Stopwatch.StartNew();
        var lines = new List<string>();
        if (jobs > 1)
        {
            var flags = new List<string> { "--balls", string.Join(',', balls) };
            if (spots) flags.Add("--spots");
            var got = LevelJobs.Run("ball-reach", flags, levels, jobs, errors);
            if (got == null) return 1;
            lines.AddRange(got.Where(l => l.StartsWith("REACH ", StringComparison.Ordinal) || l.StartsWith("UNREACHED ", StringComparison.Ordinal)));
            foreach (var line in lines) output.WriteLine(line);
        }
        else
        {
            var table = DemoShotTuner.StoredTable();
            var stored = DemoShotTuner.StoredSpotThrows();
            foreach (var (w, l) in levels)
                foreach (var (name, spot, start) in Targets(w, l, table[w, l], spots ? stored : null))
                    foreach (var ball in balls)
                    {
                        var line = Reach(w, l, name, spot, ball, start, table[w, l].Z);
                        lines.Add(line);
                        output.WriteLine(line);
                        output.Flush();
                    }
        }
        int missing = lines.Count(l => l.StartsWith("UNREACHED ", StringComparison.Ordinal));
        int places = levels.Sum(l => Targets(l.World, l.Level, default, spots ? new() : null).Count());
        int expected = places * balls.Count;
        if (lines.Count != expected) errors.WriteLine($"ball-reach: {expected - lines.Count} level and ball pairs were not played");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{lines.Count - missing} of {expected} {(spots ? "spot" : "level")} and ball pairs scored by a swipe, {missing} not, in {clock.Elapsed.TotalSeconds:F0} s"));
        return missing == 0 && lines.Count == expected ? 0 : 1;
    }

    /// <summary>
    /// Where a level is thrown from: its main spot ("w.l") with its demonstration throw, and with
    /// <paramref name="spots"/> each extra spot ("w.l.s") with the throw stored for it (else the
    /// level's).
    /// </summary>
    private static IEnumerable<(string Name, Vector2? Spot, Vector2 Start)> Targets(int w, int l, Vector4 demo, Dictionary<string, Vector2>? spots)
    {
        var start = new Vector2(demo.X, demo.Y);
        yield return ($"{w}.{l}", null, start);
        if (spots == null) yield break;
        foreach (var (s, pos) in LevelTables.Read().ExtraSpots(w, l))
            yield return ($"{w}.{l}.{s}", pos, spots.TryGetValue($"{w}.{l}.{s}", out var kept) ? kept : start);
    }

    /// <summary>The first scoring swipe for one place and ball, as a REACH line, or an UNREACHED line.</summary>
    public static string Reach(int world, int level, string place, Vector2? spot, string ball, Vector2 start, float wait)
    {
        var inv = CultureInfo.InvariantCulture;
        var (weight, mass) = HeftOf(world, level, ball);
        if (wait <= 0) wait = RubberScript.DEFAULT_REPLAY_WAIT;
        int tries = 0;
        // The standard ball weighs 1: the same launch needs the force times this ball's mass.
        foreach (var force in Candidates(start * mass, weight))
        {
            if (PlayerSwipe.For(force, weight) is not { } swipe) continue;
            tries++;
            if (Scores(world, level, spot, ball, swipe, wait, out var thrown))
                return string.Create(inv, $"REACH {place} {ball} after {tries} swipes: {swipe}, force {thrown.X:0},{thrown.Y:0}");
        }
        return string.Create(inv, $"UNREACHED {place} {ball}: none of {tries} swipes scores");
    }

    /// <summary>
    /// The demonstration's launch first, then throws near it, nearest first; when that launch is
    /// beyond this ball's reach, the strongest throws in its direction; then a fan over all
    /// directions (10° to 170°) and strengths a swipe gives this ball.
    /// </summary>
    private static IEnumerable<Vector2> Candidates(Vector2 start, float weight)
    {
        float angle0 = MathF.Atan2(start.Y, start.X), length0 = start.Length();
        float max = PlayerSwipe.MaxForce(weight);
        for (int r = 0; r <= NEAR_RINGS; r++)
            for (int i = -r; i <= r; i++)
                for (int j = -r; j <= r; j++)
                {
                    if (Math.Max(Math.Abs(i), Math.Abs(j)) != r) continue;
                    float a = angle0 + i * ANGLE_STEP * MathF.PI / 180f, s = length0 * (1 + j * STRENGTH_STEP);
                    yield return s * new Vector2(MathF.Cos(a), MathF.Sin(a));
                }
        if (length0 * (1 - NEAR_RINGS * STRENGTH_STEP) > max)
            for (int j = 0; j <= 2 * NEAR_RINGS; j++)
                for (int i = -NEAR_RINGS; i <= NEAR_RINGS; i++)
                {
                    float a = angle0 + i * ANGLE_STEP * MathF.PI / 180f, s = max * (0.995f - j * STRENGTH_STEP);
                    yield return s * new Vector2(MathF.Cos(a), MathF.Sin(a));
                }
        for (float s = 0.2f * max; s <= max; s += 0.05f * max)
            for (int degrees = 10; degrees <= 170; degrees += 4)
                yield return s * new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));
    }

    /// <summary>One swipe, released when the level's demonstration would be thrown, from the main spot or <paramref name="spot"/>.</summary>
    public static bool Scores(int world, int level, Vector2? spot, string ball, PlayerSwipe swipe, float wait, out Vector2 force)
    {
        force = default;
        using var game = BallGame.FreeThrows(world, level, ball);
        if (!game.RunUntilReady()) return false;
        if (spot is { } p)
        {
            // The level is built anew with the ball on the extra spot, as a run brings in a level.
            LevelSettings.Spot[0].Pos[world, level] = p;
            TransitionManager.Instance.Restart();
            if (!game.RunUntilReady()) return false;
        }
        int before = (int)MathF.Round(wait * 60f) - (swipe.Frames + 1);
        if (before > 0) game.Host.RunFrames(before);
        if (!HeadlessGame.BallReadyToThrow()) return false;
        force = swipe.Play(game);
        return game.Host.RunUntil(SwipeCommand.Scored, MAX_FRAMES);
    }

    private static (float Weight, float Mass) HeftOf(int world, int level, string ball)
    {
        using var game = BallGame.FreeThrows(world, level, ball);
        game.RunUntilReady();
        return BallGame.Heft();
    }
}
