using Kavro.Engine;
using Kavro.Engine.Data;

namespace Kavro.Game;

/// <summary>How a host (the desktop program, the headless test host, tools) starts the game.</summary>
public static class KavroGame
{
    public const string Title = "Kavro";
    /// <summary>Folder name of the player's data (settings record, log).</summary>
    public const string DataFolderName = "kavro";
    public const string SplashScene = "Splash";
    public const string GameScene = "Game";

    /// <summary>Makes the game's component types known to the data loader (once per process is enough).</summary>
    public static void RegisterTypes() => ComponentTypes.Register(typeof(KavroGame).Assembly);

    /// <summary>
    /// The program is closing: banks what the player has earned, a run in play included, and writes
    /// the record. Safe in any state the game is in, even after a failure; never throws.
    /// </summary>
    public static void SaveOnExit(GameEngine engine)
    {
        engine.MakeCurrent();
        // The run in play is kept as it stands, before the record banks it.
        GameRoot.Of(engine).Replays.Closing();
        try
        {
            KavroManager.Instance.BankRun();
        }
        catch (Exception e)
        {
            Log.Error($"record: could not bank the run on closing ({e.GetType().Name}: {e.Message}); saving the record as it stands");
        }
        engine.Settings.Flush();
    }

    /// <summary>An engine that knows the game's types, with an empty scene (tools, the renderer's demo).</summary>
    public static GameEngine CreateEngine(EngineOptions options)
    {
        RegisterTypes();
        var engine = new GameEngine(options);
        RegisterResourceKinds(engine.Resources);
        return engine;
    }

    /// <summary>The kinds of file only the game reads: the level tables and the music's loudness envelopes.</summary>
    public static void RegisterResourceKinds(Resources resources)
    {
        LevelTableReader.RegisterKind(resources);
        resources.RegisterKind("Sounds/Soundtracks/", ".txt", file => SongValues.Parse(file.ReadAllText(), file.Path + ".txt"));
    }

    /// <summary>
    /// The start-up's check of every file the game loads (<see cref="GameContent"/>), made before an
    /// engine or a window exists; the same rules and messages as the validator.
    /// </summary>
    public static ValidationReport CheckContent(string contentRoot)
    {
        RegisterTypes();
        var resources = new Resources(contentRoot);
        GameContent.RegisterKinds(resources);
        return ContentValidator.CheckRequired(resources, GameContent.Required);
    }

    /// <summary>
    /// Creates the engine, checks every file the game will load (<see cref="GameContent"/>, with the
    /// validator's rules) and loads the first scene: the splash, which loads the game scene in the
    /// background; the game scene replaces it as soon as it is ready. Content with errors is
    /// reported (file, line, object, field) and the game does not start on it.
    /// </summary>
    public static GameEngine Boot(EngineOptions options, string firstScene = SplashScene)
    {
        var engine = CreateEngine(options);
        Start(engine, firstScene);
        return engine;
    }

    /// <summary>
    /// The second half of <see cref="Boot"/>, for a host that does something of its own between the
    /// two: checks the content and loads the first scene into an engine from <see cref="CreateEngine"/>.
    /// </summary>
    public static void Start(GameEngine engine, string firstScene = SplashScene)
    {
        var report = ContentValidator.CheckRequired(engine.Resources, GameContent.Required);
        if (!report.Passed) throw new ContentException(report);
        foreach (var warning in report.Problems) Log.Warning(warning.ToString());
        var result = engine.Resources.LoadScene(firstScene);
        if (!result.Succeeded) throw new ContentException(result.Describe());
    }
}
