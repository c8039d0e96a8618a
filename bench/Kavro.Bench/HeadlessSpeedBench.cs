using System.Diagnostics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Bench;

/// <summary>
/// How many times faster than real time the game plays headless: a high-score run from the first
/// checkpoint, every level's demonstration shot thrown by the bot, frames of 1/60 s.
/// </summary>
public static class HeadlessSpeedBench
{
    public static double Run(TextWriter output, int frames = 20000)
    {
        using var game = new HeadlessGame(seed: 1, start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        game.Engine.Input.Source = new DemonstrationBot(game.Engine.Input.Source);
        var wall = Stopwatch.StartNew();
        game.Host.RunFrames(frames);
        double seconds = wall.Elapsed.TotalSeconds;
        double speed = frames / 60.0 / seconds;
        output.WriteLine($"headless: {frames} frames ({frames / 60.0:0} s of play, score {HUDManager.Instance.CurrentScore}) in {seconds:0.00} s: {speed:0} x real time");
        return speed;
    }

    /// <summary>The level with the most renderers once its ball is ready, for the window benchmark.</summary>
    public static void FindBusiest(TextWriter output)
    {
        (int count, string level) best = (0, "");
        for (int w = 0; w < 20; w++)
            for (int l = 0; l < 5; l++)
            {
                using var game = new HeadlessGame(seed: 1, start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, w, l));
                game.RunUntilReady();
                int count = game.Engine.Rendering.Renderers.Count;
                if (count > best.count) best = (count, $"{w}.{l}");
            }
        output.WriteLine($"busiest level: {best.level} with {best.count} renderers");
    }
}
