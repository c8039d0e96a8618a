using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Kavro.Game;

namespace Kavro.Tools.Report;

/// <summary>
/// One level's figures on the player grid: the swipes tried (those that stay on the screen), the
/// goals, the goals that met a world piece, each piece with the goals that met it, and the
/// decoration without a collider that scoring balls flew through. Printed as one line, which the
/// report reads back from its jobs.
/// </summary>
public sealed record LevelMeasure(int World, int Level, int Tried, int Goals, int FeaturedGoals,
    IReadOnlyList<LevelMeasure.PieceGoals> Pieces, IReadOnlyList<string> DecorInLane, double Seconds)
{
    public sealed record PieceGoals(string Name, IReadOnlyList<string> Kinds, int Goals)
    {
        public bool Featured => Kinds.Count > 0;
    }

    /// <summary>Per cent of the grid's swipes that score.</summary>
    public double Share => Tried == 0 ? 0 : 100.0 * Goals / Tried;
    /// <summary>Per cent of the goals that met a world piece (0 without goals).</summary>
    public double FeaturedShare => Goals == 0 ? 0 : 100.0 * FeaturedGoals / Goals;
    public bool HasWorldPiece => Pieces.Any(p => p.Featured);
    public IEnumerable<string> Untouched => Pieces.Where(p => p.Goals == 0).Select(p => p.Name);
    public string Key => $"{World}.{Level}";

    /// <summary>The scoring ball's size: the standard ball is 1.15 across.</summary>
    private const float BALL_RADIUS = 0.575f;

    /// <summary>Plays the whole grid on level <paramref name="world"/>.<paramref name="level"/>.</summary>
    public static LevelMeasure Take(int world, int level, IReadOnlyList<PlayerGrid.Swipe> swipes)
    {
        var clock = Stopwatch.StartNew();
        LevelAnatomy? anatomy;
        using (var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, world, level)))
        {
            game.RunUntilReady();
            anatomy = LevelAnatomy.Read(game.Engine.Scene);
        }
        var pieces = anatomy?.Pieces ?? Array.Empty<LevelAnatomy.Piece>();
        var goalsOf = pieces.ToDictionary(p => p.Name, _ => 0, StringComparer.Ordinal);
        int tried = 0, goals = 0, featured = 0;
        var lane = new List<IReadOnlyList<Vector2>>();
        var flights = new List<IReadOnlyList<Vector2>>();
        foreach (var swipe in swipes)
        {
            var result = PlayerThrow.Play(world, level, swipe);
            if (!result.OnScreen) continue;
            tried++;
            flights.Add(result.Path);
            if (!result.Scored) continue;
            goals++;
            lane.Add(result.Path);
            foreach (var name in result.Touched) if (goalsOf.ContainsKey(name)) goalsOf[name]++;
            if (pieces.Any(p => p.Featured && result.Touched.Contains(p.Name))) featured++;
        }
        // Without a goal there is no scoring lane: the flights tried stand for it.
        var paths = lane.Count > 0 ? lane : flights;
        var decor = (anatomy?.Decors ?? Array.Empty<LevelAnatomy.Decor>())
            .Where(d => d.Floating && paths.Any(path => path.Any(p => Inside(d, p)))).Select(d => d.Name).ToList();
        return new LevelMeasure(world, level, tried, goals, featured,
            pieces.Select(p => new PieceGoals(p.Name, p.Kinds, goalsOf[p.Name])).ToList(), decor, clock.Elapsed.TotalSeconds);
    }

    private static bool Inside(LevelAnatomy.Decor d, Vector2 p) =>
        p.X >= d.Min.X - BALL_RADIUS && p.X <= d.Max.X + BALL_RADIUS && p.Y >= d.Min.Y - BALL_RADIUS && p.Y <= d.Max.Y + BALL_RADIUS;

    /// <summary>"LEVEL 4.1 tried 330 goals 20 featured 12 pieces Gate:Move=12,Step:-=3 lane Decor1 time 14.2".</summary>
    public string Line()
    {
        string pieces = Pieces.Count == 0 ? "-" : string.Join(",", Pieces.Select(p => $"{p.Name}:{(p.Featured ? string.Join("+", p.Kinds) : "-")}={p.Goals}"));
        string lane = DecorInLane.Count == 0 ? "-" : string.Join(",", DecorInLane);
        return string.Create(CultureInfo.InvariantCulture, $"LEVEL {Key} tried {Tried} goals {Goals} featured {FeaturedGoals} pieces {pieces} lane {lane} time {Seconds:F1}");
    }

    /// <summary>A <see cref="Line"/> read back; null for any other line.</summary>
    public static LevelMeasure? Parse(string line)
    {
        var p = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var inv = CultureInfo.InvariantCulture;
        if (p.Length != 14 || p[0] != "LEVEL" || !LevelArgs.TryParse(p[1], out var level) || p[2] != "tried" || p[8] != "pieces" || p[10] != "lane")
            return null;
        if (!int.TryParse(p[3], inv, out int tried) || !int.TryParse(p[5], inv, out int goals) || !int.TryParse(p[7], inv, out int featured)
            || !double.TryParse(p[13], NumberStyles.Float, inv, out double seconds))
            return null;
        var pieces = new List<PieceGoals>();
        if (p[9] != "-")
            foreach (var entry in p[9].Split(','))
            {
                var nameKinds = entry.Split('=');
                var parts = nameKinds[0].Split(':');
                if (nameKinds.Length != 2 || parts.Length != 2 || !int.TryParse(nameKinds[1], inv, out int n)) return null;
                pieces.Add(new PieceGoals(parts[0], parts[1] == "-" ? Array.Empty<string>() : parts[1].Split('+'), n));
            }
        var lane = p[11] == "-" ? Array.Empty<string>() : p[11].Split(',');
        return new LevelMeasure(level.World, level.Level, tried, goals, featured, pieces, lane, seconds);
    }
}
