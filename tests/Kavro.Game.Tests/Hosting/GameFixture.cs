using Kavro.Engine;
using Kavro.Engine.Hosting;
using Kavro.Game;

namespace Kavro.Game.Tests;

/// <summary>A fresh engine and game statics for one test; the game scene is whatever the test builds.</summary>
public sealed class GameFixture : IDisposable
{
    public GameEngine Engine { get; }
    public HeadlessHost Host { get; }

    public GameFixture(int width = 1280, int height = 720, SettingsStore? settings = null)
    {
        GameStatics.ResetAll();
        Engine = new GameEngine(new EngineOptions { Settings = settings ?? SettingsStore.InMemory(), Seed = 1234 });
        Host = new HeadlessHost(Engine, 1f / 60f, width, height);
    }

    /// <summary>An object carrying the game's driver, as the game scene has.</summary>
    public GameManager AddGameManager() => Engine.Scene.CreateObject("GameManager").AddComponent<GameManager>();

    public void Dispose()
    {
        GameManager.Trace = null;
        GameStatics.ResetAll();
        GameEngine.ClearCurrent();
    }
}
