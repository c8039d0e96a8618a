using Kavro.Engine;

namespace Kavro.Game.Tests.Support;

/// <summary>
/// A fresh engine for one test: an in-memory settings store, a hand-set clock, fixed random
/// numbers, and the game's statics back at their starting values. Dispose at the end.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const int SEED = 1234;

    public GameEngine Engine { get; private set; }
    public FakeClock Clock { get; }
    public SettingsStore Settings { get; }

    public TestGame(SettingsStore? settings = null, FakeClock? clock = null)
    {
        GameStatics.Reset();
        Settings = settings ?? SettingsStore.InMemory();
        Clock = clock ?? new FakeClock();
        Engine = CreateEngine();
    }

    /// <summary>
    /// Starts a second launch over the same stored record: a new engine and fresh singletons,
    /// as after quitting and restarting the game.
    /// </summary>
    public void Relaunch(SettingsStore? settings = null)
    {
        GameStatics.Reset();
        Engine = CreateEngine(settings);
    }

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
        GameStatics.Reset();
        GameEngine.ClearCurrent();
    }
}
