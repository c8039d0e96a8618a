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
    /// <summary>Depth of the "Front" touch plane in the game scene.</summary>
    public const float TOUCH_PLANE_Z = -6.5f;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var inv = CultureInfo.InvariantCulture;
        if (args.Length != 4 || args[0].Split('.') is not [var ws, var ls] || !int.TryParse(ws, out int w) || !int.TryParse(ls, out int l)
            || !float.TryParse(args[1], NumberStyles.Float, inv, out float dx) || !float.TryParse(args[2], NumberStyles.Float, inv, out float dy)
            || !int.TryParse(args[3], out int frames))
        {
            errors.WriteLine("usage: swipe WORLD.LEVEL DX DY FRAMES");
            return 2;
        }
        bool goal = Throw(w, l, new Vector2(dx, dy), frames, out var force);
        output.WriteLine(string.Create(inv, $"force {force.X:F0}, {force.Y:F0}: {(goal ? "GOAL" : "no goal")}"));
        return goal ? 0 : 1;
    }

    public static bool Throw(int world, int level, Vector2 offset, int frames, out Vector2 force)
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, world, level));
        force = default;
        if (!game.RunUntilReady()) return false;
        var ball = KavroManager.Instance.Ball!.Transform.Position;
        var release = new Vector3(ball.X + offset.X, ball.Y + offset.Y, TOUCH_PLANE_Z);
        game.Host.Input.Swipe(game.ScreenOf(ball), game.ScreenOf(release), frames);
        game.Host.RunInput();
        force = RubberScript.Force;
        return game.Host.RunUntil(() => GoalScript.Goal, 480);
    }
}
