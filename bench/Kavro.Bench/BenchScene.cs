using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Bench;

/// <summary>The scene the benchmark runs: the game scene with its driver.</summary>
internal static class BenchScene
{
    public static string Description => "game scene (driver and managers, menu state)";

    public static GameEngine Boot()
    {
        var engine = KavroGame.Boot(new EngineOptions { Settings = SettingsStore.InMemory(), Seed = 1 });
        if (engine.Scene.Roots.Count == 0)
            engine.Scene.CreateObject("GameManager").AddComponent<GameManager>();
        return engine;
    }
}
