/*
 * Runs a single throw in a headless game and reports whether it scores. Run parses the level and
 * the two throw values, waits for the level to be ready, puts the throw into
 * LevelSettings.AutoGoal and starts the replay. It then steps frames until a goal or the frame
 * limit. The exit code is 0 for a goal, 1 for a miss or a level that never became ready, and 2 for
 * bad arguments.
 */
using System.Globalization;
using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Tools;

/// <summary>One demonstration throw, with the ball's path printed: a sandbox for tuning the feel.</summary>
public static class ShotCommand
{
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var inv = CultureInfo.InvariantCulture;
        if (args.Length != 3 || args[0].Split('.') is not [var ws, var ls]
            || !int.TryParse(ws, out int w) || !int.TryParse(ls, out int l)
            || !float.TryParse(args[1], NumberStyles.Float, inv, out float fx) || !float.TryParse(args[2], NumberStyles.Float, inv, out float fy))
        {
            errors.WriteLine("usage: shot WORLD.LEVEL FX FY");
            return 2;
        }
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, w, l));
        if (!game.RunUntilReady())
        {
            errors.WriteLine("the level never became ready");
            return 1;
        }
        LevelSettings.AutoGoal[w, l] = new Vector4(fx, fy, 0, 0);
        var ball = KavroManager.Instance.Ball!;
        ball.GetComponent<RubberScript>()!.HandleReplay();
        // Scored is checked before each frame, so no further frame runs after a goal.
        for (int frame = 0; frame < DemoShotTuner.MAX_FRAMES && !SwipeCommand.Scored(); frame++)
        {
            game.Host.Frame();
            // Prints frames 0, 10, 20 and so on, then each one from 516. A goal in frame 57 ends
            // the table at row 50.
            if (frame % 10 == 0 || frame > 515)
                output.WriteLine(string.Create(inv, $"{frame,4}: {ball.Transform.Position.X,7:F2} {ball.Transform.Position.Y,7:F2}  v {ball.GetComponent<Rigidbody>()!.Velocity.X,7:F2} {ball.GetComponent<Rigidbody>()!.Velocity.Y,7:F2} drag {ball.GetComponent<Rigidbody>()!.Drag:F3} kin {ball.GetComponent<Rigidbody>()!.IsKinematic} w {ball.GetComponent<Rigidbody>()!.AngularVelocity.Z:F3} scale {ball.Transform.LocalScale.X:F2}"));
        }
        bool scored = SwipeCommand.Scored();
        output.WriteLine(scored ? "GOAL" : "no goal");
        return scored ? 0 : 1;
    }
}
