using System.Globalization;

namespace Kavro.Tools.Report;

/// <summary>
/// What the level report holds the levels to. Every level scores on 2 to 35 % of the player grid,
/// the first three of world 0 on 15 % or more; world 0 is the easiest world and the worlds' means
/// fall from there, with at most three small steps back; no world zigzags from level to level; in
/// worlds 1 to 19 at least half the goals meet a world piece; every piece is met by some goal; no
/// decoration without a collider floats where scoring balls fly.
/// </summary>
public static class ReportRules
{
    public const double MIN_SHARE = 2, MAX_SHARE = 35;
    public const double WELCOME_SHARE = 15;
    public const int WELCOME_LEVELS = 3;
    public const double FEATURED_SHARE = 50;
    /// <summary>A world this many points of share easier than the one before is a small step back.</summary>
    public const double SMALL_STEP_BACK = 2;
    public const int SMALL_STEPS_ALLOWED = 3;
    /// <summary>Level-to-level changes smaller than this many points are neither up nor down.</summary>
    public const double LEVEL_STEP = 2;
    /// <summary>Four changes of direction in five levels: up, down, up, down.</summary>
    public const int ZIGZAG_TURNS = 3;

    private static readonly CultureInfo s_Inv = CultureInfo.InvariantCulture;

    public sealed record WorldMean(int World, double Share, double Lowest, double Highest, int Levels);

    public static List<WorldMean> Worlds(IEnumerable<LevelMeasure> measures) =>
        measures.GroupBy(m => m.World).OrderBy(g => g.Key)
            .Select(g => new WorldMean(g.Key, g.Average(m => m.Share), g.Min(m => m.Share), g.Max(m => m.Share), g.Count())).ToList();

    /// <summary>The rules a level breaks by itself, as short names for the table.</summary>
    public static IEnumerable<string> LevelFlags(LevelMeasure m)
    {
        if (m.Share < MIN_SHARE || m.Share > MAX_SHARE) yield return "SHARE";
        if (m.World == 0 && m.Level < WELCOME_LEVELS && m.Share < WELCOME_SHARE) yield return "WELCOME";
        if (m.World > 0 && (!m.HasWorldPiece || (m.Goals > 0 && m.FeaturedShare < FEATURED_SHARE))) yield return "FEATURE";
        if (m.Untouched.Any()) yield return "UNTOUCHED";
        if (m.DecorInLane.Count > 0) yield return "DECOR";
    }

    /// <summary>Every rule broken, one line each, levels first, then the curve across and inside the worlds.</summary>
    public static IEnumerable<string> Flags(IReadOnlyList<LevelMeasure> measures)
    {
        foreach (var m in measures)
        {
            foreach (var flag in LevelFlags(m))
                yield return flag switch
                {
                    "SHARE" => F($"SHARE {m.Key}: scores on {m.Share:0.0} % of the player grid ({MIN_SHARE}-{MAX_SHARE} % wanted)"),
                    "WELCOME" => F($"WELCOME {m.Key}: scores on {m.Share:0.0} %, the first {WELCOME_LEVELS} levels want {WELCOME_SHARE} % or more"),
                    "FEATURE" => m.HasWorldPiece
                        ? F($"FEATURE {m.Key}: {m.FeaturedShare:0} % of its goals meet a world piece ({FEATURED_SHARE} % wanted)")
                        : $"FEATURE {m.Key}: no world piece",
                    "UNTOUCHED" => $"UNTOUCHED {m.Key}: no goal meets {string.Join(", ", m.Untouched)}",
                    _ => $"DECOR {m.Key}: {string.Join(", ", m.DecorInLane)} float in the flight lane without a collider",
                };
        }

        var worlds = Worlds(measures);
        var first = worlds.FirstOrDefault(w => w.World == 0);
        if (first != null)
            foreach (var w in worlds.Where(w => w.World > 0 && w.Share >= first.Share))
                yield return F($"EASIEST world {w.World} ({w.Share:0.0} %) is as easy as world 0 ({first.Share:0.0} %)");

        int small = 0;
        var steps = new List<string>();
        for (int i = 1; i < worlds.Count; i++)
        {
            var (before, now) = (worlds[i - 1], worlds[i]);
            if (now.World != before.World + 1 || now.Share <= before.Share) continue;
            if (now.Share - before.Share > SMALL_STEP_BACK)
                yield return F($"RISE world {now.World} ({now.Share:0.0} %) is easier than world {before.World} ({before.Share:0.0} %) by more than {SMALL_STEP_BACK} points");
            else
            {
                small++;
                steps.Add(F($"{before.World}→{now.World}"));
            }
        }
        if (small > SMALL_STEPS_ALLOWED)
            yield return $"RISE {small} small steps back between worlds ({string.Join(", ", steps)}), at most {SMALL_STEPS_ALLOWED} wanted";

        foreach (var world in measures.GroupBy(m => m.World).OrderBy(g => g.Key))
        {
            var shares = world.OrderBy(m => m.Level).Select(m => m.Share).ToList();
            if (Turns(shares) >= ZIGZAG_TURNS)
                yield return $"ZIGZAG world {world.Key}: {string.Join(", ", shares.Select(s => s.ToString("0.0", s_Inv)))} % from level to level";
        }
    }

    /// <summary>How often the shares change direction, ignoring changes under <see cref="LEVEL_STEP"/>.</summary>
    private static int Turns(List<double> shares)
    {
        int turns = 0, last = 0;
        for (int i = 1; i < shares.Count; i++)
        {
            double d = shares[i] - shares[i - 1];
            int sign = Math.Abs(d) < LEVEL_STEP ? 0 : Math.Sign(d);
            if (sign == 0) continue;
            if (last != 0 && sign != last) turns++;
            last = sign;
        }
        return turns;
    }

    private static string F(FormattableString s) => s.ToString(s_Inv);
}
