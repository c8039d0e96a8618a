using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Bench;

/// <summary>The scenes the benchmark runs: the real game scene in the menu, and a run with the ball thrown.</summary>
internal static class BenchScene
{
    /// <summary>The game scene straight from the content folder, in the menu.</summary>
    public static HeadlessGame Menu() => new(seed: 1);

    /// <summary>A high-score run in world 0, level 0, with a throw under way (physics, ball, HUD, camera all busy).</summary>
    public static HeadlessGame Run()
    {
        var game = new HeadlessGame(seed: 1, start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        if (!game.RunUntilReady()) throw new InvalidOperationException("the run never became ready");
        var ball = KavroManager.Instance.Ball!.Transform.Position;
        game.Host.Input.Swipe(game.ScreenOf(ball), game.ScreenOf(ball + new Vector3(2.6f, 3f, -2f)), 3);
        game.Host.RunInput();
        return game;
    }
}
