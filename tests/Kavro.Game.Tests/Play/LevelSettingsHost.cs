using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// Tests of the press animation run one at a time, after the parallel ones. (The level tables
/// belong to each game's run, so their tests run beside the others.)
/// </summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class GameStaticsCollection
{
    public const string NAME = "Press animation (shared statics)";
}

/// <summary>
/// A fresh engine over the game's content with a seeded random source and a player record, and
/// the level tables freshly built by the run's start.
/// </summary>
internal sealed class LevelSettingsHost : IDisposable
{
    public readonly GameEngine Engine;
    public readonly SettingsStore Settings;

    public LevelSettingsHost(string storedSpots = "", int seed = 7)
    {
        Settings = SettingsStore.InMemory();
        if (storedSpots.Length > 0) Settings.SetString(Account.SPOTS_DISCOVERED, storedSpots);
        Engine = new GameEngine(new EngineOptions { ContentRoot = HeadlessGame.FindContent(), Settings = Settings, Seed = seed });
        KavroGame.RegisterResourceKinds(Engine.Resources);
        Play(KavroManager.GameMode.HighScore, 0);
        KavroManager.Instance.Init();
    }

    public void Play(KavroManager.GameMode mode, int score)
    {
        KavroManager.Instance.ChooseMode(mode);
        KavroManager.Instance.Arrange(score: score);
    }

    /// <summary>The run places its ball in level <paramref name="world"/>.<paramref name="level"/>: the spot it took.</summary>
    public Vector2 Place(int world, int level)
    {
        var run = KavroManager.Instance;
        run.ChooseWorld(world);
        run.ChooseLevel(level);
        return run.TakeThrowingSpot();
    }

    public string StoredNames => Settings.GetString(Account.SPOTS_DISCOVERED, "");
    public int StoredCount => Settings.GetInt(Account.SPOTS_NUM, 0);

    /// <summary>The spot whose position the ball got, or -1 when it matches none.</summary>
    public static int SpotAt(int world, int level, Vector2 position)
    {
        for (int s = LevelSettings.SPOTS - 1; s >= 0; s--)
            if (LevelSettings.Spot[s].Pos[world, level] == position) return s;
        return -1;
    }

    public void Dispose()
    {
        KavroManager.Instance.ChooseMode(KavroManager.GameMode.HighScore);
        KavroManager.Instance.Arrange(score: 0);
        GameEngine.ClearCurrent();
    }
}
