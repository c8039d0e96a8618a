using Kavro.Engine;

namespace Kavro.Game;

/// <summary>How a host (the desktop program, the headless test host, tools) starts the game.</summary>
public static class KavroGame
{
    public const string Title = "Kavro";
    /// <summary>Folder name of the player's data (settings record, log).</summary>
    public const string DataFolderName = "kavro";

    /// <summary>Creates the engine and loads the first scene (the splash, which then loads the game scene).</summary>
    public static GameEngine Boot(EngineOptions options)
    {
        var engine = new GameEngine(options);
        return engine;
    }
}
