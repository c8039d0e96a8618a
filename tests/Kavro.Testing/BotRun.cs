using System.Diagnostics;
using System.Globalization;
using Kavro.Engine.Hosting;

namespace Kavro.Game;

/// <summary>
/// A high-score run from the first checkpoint played by the <see cref="DemonstrationBot"/> in the
/// headless host until it reaches a score: how far it got, in how many frames, and where it missed.
/// The tests and kavro-tools' bot command play it over many seeds.
/// </summary>
public sealed record BotRun(int Seed, int Score, long Frames, int Throws, IReadOnlyList<string> Misses, double Seconds)
{
    public const int TARGET = 100;
    /// <summary>Play allowed per point of the target at 60 frames a second: a run to 100 takes about seven minutes.</summary>
    public const int FRAMES_PER_POINT = 60 * 12;

    public static BotRun Play(int seed, int target = TARGET, FrameClock? clock = null)
    {
        var wall = Stopwatch.StartNew();
        using var game = new HeadlessGame(seed: seed, start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        if (clock != null) game.Host.Clock = clock;
        var bot = new DemonstrationBot(game.Engine.Input.Source);
        game.Engine.Input.Source = bot;
        var hud = HUDManager.Instance;
        var misses = new List<string>();
        int missesSeen = 0;
        for (int frame = 0; frame < FRAMES_PER_POINT * target && hud.CurrentScore < target; frame++)
        {
            game.Host.Frame();
            if (bot.Misses == missesSeen) continue;
            missesSeen = bot.Misses;
            var run = KavroManager.Instance;
            misses.Add(string.Create(CultureInfo.InvariantCulture, $"{run.CurrentWorld}.{run.CurrentLevel} at score {hud.CurrentScore} ({run.CurrentMode})"));
        }
        return new BotRun(seed, hud.CurrentScore, game.Engine.Time.FrameCount, bot.Throws, misses, wall.Elapsed.TotalSeconds);
    }
}
