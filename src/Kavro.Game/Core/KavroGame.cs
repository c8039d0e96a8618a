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

    /// <summary>An engine that knows the game's types, with an empty scene (tools, the renderer's demo).</summary>
    public static GameEngine CreateEngine(EngineOptions options)
    {
        RegisterTypes();
        var engine = new GameEngine(options);
        RegisterResourceKinds(engine.Resources);
        return engine;
    }

    /// <summary>The kinds of file only the game reads: the music's loudness envelopes.</summary>
    public static void RegisterResourceKinds(Resources resources) =>
        resources.RegisterKind("Sounds/Soundtracks/", ".txt", file => SongValues.Parse(file.ReadAllText(), file.Path + ".txt"));

    /// <summary>
    /// Creates the engine and loads the first scene: the splash, which loads the game scene in the
    /// background; the game scene replaces it as soon as it is ready. Content with errors is
    /// reported (file, line, object, field) and the game does not start on it.
    /// </summary>
    public static GameEngine Boot(EngineOptions options, string firstScene = SplashScene)
    {
        var engine = CreateEngine(options);
        var result = engine.Resources.LoadScene(firstScene);
        if (!result.Succeeded) throw new ContentException(result.Describe());
        return engine;
    }
}
