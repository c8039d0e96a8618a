using Kavro.Engine;
using Kavro.Engine.Hosting;

namespace Kavro.Game.Tests.Support;

/// <summary>
/// A fresh engine for one test: an in-memory settings store, a hand-set clock, fixed random
/// numbers, and a game of its own. Dispose at the end.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const int SEED = 1234;

    public GameEngine Engine { get; private set; }
    /// <summary>The headless frame loop with scripted input over <see cref="Engine"/>.</summary>
    public HeadlessHost Host { get; private set; }
    public FakeClock Clock { get; }
    public SettingsStore Settings { get; }

    public TestGame(SettingsStore? settings = null, FakeClock? clock = null, int width = 1280, int height = 720)
    {
        Width = width;
        Height = height;
        Settings = settings ?? SettingsStore.InMemory();
        Clock = clock ?? new FakeClock();
        Engine = CreateEngine();
        Host = new HeadlessHost(Engine, 1f / 60f, Width, Height);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Starts a second launch over the same stored record: a new engine and fresh singletons,
    /// as after quitting and restarting the game.
    /// </summary>
    public void Relaunch(SettingsStore? settings = null)
    {
        Engine = CreateEngine(settings);
        Host = new HeadlessHost(Engine, 1f / 60f, Width, Height);
    }

    /// <summary>An object carrying the game's driver, as the game scene has.</summary>
    public GameManager AddGameManager() => Engine.Scene.CreateObject("GameManager").AddComponent<GameManager>();

    /// <summary>Start-up of the player record and the stage table, in the game's order.</summary>
    public void StartRecord()
    {
        Account.Instance.Init();
        StageManager.Instance.Init();
    }

    /// <summary>Runs frames of the given length (seconds).</summary>
    public void Frames(int count, float seconds = 1f / 60f)
    {
        for (int i = 0; i < count; i++) Engine.Frame(seconds);
    }

    private GameEngine CreateEngine(SettingsStore? settings = null) =>
        new(new EngineOptions { Settings = settings ?? Settings, System = Clock, Seed = SEED });

    public void Dispose()
    {
        GameEngine.ClearCurrent();
    }
}
