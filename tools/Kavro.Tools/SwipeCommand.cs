using System.Globalization;
using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Tools;

/// <summary>
/// Plays one player swipe in a high-score run: from the ball to a release point given relative to the
/// ball (in the touch plane), over a number of frames; says whether it scores. For finding test shots.
/// </summary>
public static class SwipeCommand
{

    public static int Run(string[] argv, TextWriter output, TextWriter errors)
    {
        var inv = CultureInfo.InvariantCulture;
        var args = argv.ToList();
        string ball = KavroManager.DEFAULT_BALL;
        int at = args.IndexOf("--ball");
        if (at >= 0)
        {
            if (at + 1 >= args.Count || BallCatalogue.IndexOf(args[at + 1]) < 0)
            {
                errors.WriteLine($"swipe: --ball wants the name of a ball of the collection, got '{(at + 1 < args.Count ? args[at + 1] : "")}'");
                return 2;
            }
            ball = args[at + 1];
            args.RemoveRange(at, 2);
        }
        if (args.Count != 4 || args[0].Split('.') is not [var ws, var ls] || !int.TryParse(ws, out int w) || !int.TryParse(ls, out int l)
            || !float.TryParse(args[1], NumberStyles.Float, inv, out float dx) || !float.TryParse(args[2], NumberStyles.Float, inv, out float dy)
            || !int.TryParse(args[3], out int frames))
        {
            errors.WriteLine("usage: swipe WORLD.LEVEL DX DY FRAMES [--ball NAME]");
            return 2;
        }
        Trace = output;
        bool goal = Throw(w, l, new Vector2(dx, dy), frames, out var force, ball);
        Trace = null;
        output.WriteLine(string.Create(inv, $"force {force.X:F0}, {force.Y:F0}: {(goal ? "GOAL" : "no goal")}"));
        return goal ? 0 : 1;
    }

    /// <summary>Every release offset on a grid and a few swipe lengths in time: the ones that score.</summary>
    public static int Scan(string[] args, TextWriter output, TextWriter errors)
    {
        var inv = CultureInfo.InvariantCulture;
        if (args.Length is not (1 or 6) || args[0].Split('.') is not [var ws, var ls] || !int.TryParse(ws, out int w) || !int.TryParse(ls, out int l))
        {
            errors.WriteLine("usage: swipe-scan WORLD.LEVEL [DX0 DX1 DY0 DY1 STEP]");
            return 2;
        }
        float x0 = -4, x1 = 4, y0 = 0.5f, y1 = 5, step = 0.5f;
        if (args.Length == 6)
        {
            x0 = float.Parse(args[1], inv); x1 = float.Parse(args[2], inv);
            y0 = float.Parse(args[3], inv); y1 = float.Parse(args[4], inv); step = float.Parse(args[5], inv);
        }
        int hits = 0;
        foreach (int frames in new[] { 2, 4, 8, 14, 24 })
            for (float dx = x0; dx <= x1 + 1e-3f; dx += step)
                for (float dy = y0; dy <= y1 + 1e-3f; dy += step)
                {
                    if (MathF.Abs(dx) < 0.6f && dy < 1f) continue;
                    if (!Throw(w, l, new Vector2(dx, dy), frames, out var force)) continue;
                    hits++;
                    output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"GOAL dx {dx} dy {dy} frames {frames} force {force.X:F0}, {force.Y:F0}"));
                }
        output.WriteLine($"{hits} scoring swipes");
        return hits > 0 ? 0 : 1;
    }

    /// <summary>
    /// A goal was scored in the run. The basket's flag alone is not enough: in free throws the
    /// ball is reloaded in the same frame as the goal, which clears the flag again.
    /// </summary>
    public static bool Scored() => HUDManager.Instance.CurrentScore > 0;

    /// <summary>Where the swipe command prints the ball's path (null: no path).</summary>
    public static TextWriter? Trace;

    public static bool Throw(int world, int level, Vector2 offset, int frames, out Vector2 force, string ballName = KavroManager.DEFAULT_BALL)
    {
        using var game = BallGame.FreeThrows(world, level, ballName);
        force = default;
        if (!game.RunUntilReady()) return false;
        var ball = KavroManager.Instance.Ball!.Transform.Position;
        var release = new Vector3(ball.X + offset.X, ball.Y + offset.Y, ThrowStart.TOUCH_PLANE_Z);
        game.Host.Input.Swipe(game.ScreenOf(ball), game.ScreenOf(release), frames);
        game.Host.RunInput();
        force = RubberScript.Force;
        if (Trace == null) return game.Host.RunUntil(Scored, 480);
        var body = KavroManager.Instance.Ball!.GetComponent<Rigidbody>()!;
        for (int frame = 0; frame < 480 && !Scored(); frame++)
        {
            game.Host.Frame();
            if (frame % 10 == 0)
                Trace.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{frame,4}: {body.Position.X,7:F2} {body.Position.Y,7:F2}  v {body.Velocity.X,7:F2} {body.Velocity.Y,7:F2} w {body.AngularVelocity.Z:F2} kin {body.IsKinematic} ts {GameEngine.Current.Time.TimeScale}"));
        }
        return Scored();
    }
}
